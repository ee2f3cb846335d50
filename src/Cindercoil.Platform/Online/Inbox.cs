namespace Cindercoil.Platform;

/// <summary>Hands answers to the game on its own thread, at the start of a frame and never inside the call.</summary>
internal sealed class Inbox : WorldSystem
{
    private readonly List<(Task Work, Action Deliver)> expected = [];

    protected internal override Phase Phase => Phase.Input;

    public static void Post(Action deliver) => Expect(Task.CompletedTask, deliver);

    public static void Expect(Task work, Action deliver) => World.Current.Get<Inbox>().expected.Add((work, deliver));

    protected internal override void Step()
    {
        for (int i = 0, count = expected.Count; i < count; i++)
        {
            var (work, deliver) = expected[i];
            if (!work.IsCompleted)
                continue;
            expected.RemoveAt(i--);
            count--;
            deliver();
        }
    }
}
