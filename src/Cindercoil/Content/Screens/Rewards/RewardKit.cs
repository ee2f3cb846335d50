namespace Cindercoil.Content;

/// <summary>What the panels of missions, achievements, the wheel and the gifts share.</summary>
public static class RewardKit
{
    /// <summary>A picture of the sheet rewards/signs.</summary>
    public static Picture Sign(string id) => ArtFile.Load("rewards/signs")[id];

    public static string ModeName(int mode) =>
        mode switch { GameContext.HARD => "HARD", GameContext.HELL => "HELL", _ => "NORMAL" };

    /// <summary>A bar to be filled, with its count written over it.</summary>
    public static (Image Fill, Text Count) ProgressBar(this Node parent, float x, float y, float width)
    {
        const float height = 24;
        var track = parent.Image(Theme.Frame("bar"), x, y, width, height).Node;
        // Deeper than the usual cyan, so that the count can be read on it.
        var fill = track.Image(Theme.Frame("bar-cyan"), 0, 0, width, height, Color.Rgb(0x58a0d8));
        return (fill, track.Heading("", 0, 0.5f, 17));
    }

    /// <summary>A green seal on what has been claimed. It is hidden at first.</summary>
    public static Node Seal(this Node parent, float x, float y, float size) =>
        parent.Icon(Sign("seal"), x, y, size).Node.Hidden();
}
