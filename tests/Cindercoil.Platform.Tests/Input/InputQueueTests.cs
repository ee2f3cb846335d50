/*
 * Checks how queued key and pointer changes come out as one snapshot per Take: quick changes to
 * the same key or button are spread over successive snapshots instead of being merged, and Reset
 * forgets what is held. The tests queue first and drain afterwards, because the order of the
 * snapshots is what they compare.
 */
namespace Cindercoil.Platform.Tests;

public sealed class InputQueueTests
{
    private readonly InputQueue queue = new();

    [Fact]
    public void TapsBetweenTwoStepsAreEachSeenAndRepeatsAreNot()
    {
        queue.SetKey(Key.D, true);
        foreach (bool isDown in (bool[])[true, true, true, false, true, false])
            queue.SetKey(Key.Space, isDown);

        // Without the repeated downs, Space changes four times, so four snapshots alternate and
        // the fifth repeats the last state. D is another key, so its change shares the first
        // snapshot.
        var seen = Enumerable.Range(0, 5).Select(_ => queue.Take().Keys);
        Assert.Equal([Key.D | Key.Space, Key.D, Key.D | Key.Space, Key.D, Key.D], seen);
    }

    [Fact]
    public void AQuickClickLandsWhereItWasMade()
    {
        queue.SetButton(true, new Vector2(10, 20));
        queue.SetButton(false, new Vector2(11, 20));
        queue.Pointer = new Vector2(300, 0);

        Assert.Equal(new InputSnapshot(Pointer: new Vector2(10, 20), PointerHeld: true), queue.Take());
        Assert.Equal(new InputSnapshot(Pointer: new Vector2(11, 20)), queue.Take());
        Assert.Equal(new InputSnapshot(Pointer: new Vector2(300, 0)), queue.Take());
    }

    [Fact]
    public void NoKeySticksAfterTheFocusIsLost()
    {
        queue.SetKey(Key.D, true);
        queue.Take();
        queue.Reset();
        Assert.Equal(Key.None, queue.Take().Keys);

        queue.SetKey(Key.D, true);
        Assert.Equal(Key.D, queue.Take().Keys);
    }
}
