namespace Cindercoil.Workbench;

/// <summary>Clicks and key presses on a timetable that starts with the scene.</summary>
internal sealed class InputScript
{
    private readonly List<(string Target, int Frame)> clicks = [];
    private readonly List<(Key Key, int From, int To)> holds = [];
    private Vector2 pointer = -Canvas.Size;

    /// <param name="clicked">Each "NAME" or "X,Y", a second after the one before, or with "@SECONDS" for its time.</param>
    /// <param name="held">Each "KEY:FROM-TO" in seconds, or "KEY:AT" for a tap.</param>
    public InputScript(IEnumerable<string> clicked, IEnumerable<string> held)
    {
        foreach (var parts in clicked.Select(click => click.Split('@', 2)))
            clicks.Add((parts[0], parts is [_, var time] ? ParseTime(time) : LastClickFrame + Time.FramesPerSecond));

        foreach (string hold in held)
        {
            if (hold.Split(':', '-') is not [var name, var from, ..] parts || !Enum.TryParse(name, ignoreCase: true, out Key key))
                throw new WorkbenchException($"--hold takes KEY:FROM-TO, with one of {string.Join(", ", Enum.GetNames<Key>())}.");
            holds.Add((key, ParseTime(from), Math.Max(ParseTime(parts[^1]), ParseTime(from) + 1)));
        }
    }

    public int LastClickFrame => clicks.Count == 0 ? 0 : clicks.Max(click => click.Frame);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Time.FramesPerSecond);

    public InputSnapshot At(int frame)
    {
        // The pointer arrives a frame before it presses, and lets go a frame after.
        foreach (var click in clicks.Where(click => Math.Max(0, click.Frame - 1) == frame))
            pointer = Locate(click.Target);

        var keys = holds.Where(hold => frame >= hold.From && frame < hold.To).Aggregate(Key.None, (all, hold) => all | hold.Key);
        return new InputSnapshot(keys, pointer, PointerHeld: clicks.Exists(click => click.Frame == frame));
    }

    private static int ParseTime(string text) =>
        double.TryParse(text, out double seconds) ? Frames(seconds) : throw new WorkbenchException($"\"{text}\" is not a time.");

    public static Vector2 Locate(string target)
    {
        if (target.Split(',') is [var left, var top] && float.TryParse(left, out float x) && float.TryParse(top, out float y))
            return new Vector2(x - Canvas.Width / 2, Canvas.Height / 2 - y);

        return Clickables.Find(target) ?? throw new WorkbenchException(
            $"\"{target}\" cannot be clicked in {Scenes.Name} at that time. These can: {Clickables.Names()}.");
    }
}
