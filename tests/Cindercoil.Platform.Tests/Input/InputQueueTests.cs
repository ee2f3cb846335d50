namespace Cindercoil.Platform.Tests;

public sealed class InputQueueTests
{
    private readonly InputQueue queue = new();

    [Fact]
    public void Taps_between_two_steps_are_each_seen_and_repeats_are_not()
    {
        queue.SetKey(Key.D, true);
        foreach (bool isDown in (bool[])[true, true, true, false, true, false])
            queue.SetKey(Key.Space, isDown);

        var seen = Enumerable.Range(0, 5).Select(_ => queue.Take().Keys);
        Assert.Equal([Key.D | Key.Space, Key.D, Key.D | Key.Space, Key.D, Key.D], seen);
    }

    [Fact]
    public void A_quick_click_lands_where_it_was_made()
    {
        queue.SetButton(true, new Vector2(10, 20));
        queue.SetButton(false, new Vector2(11, 20));
        queue.Pointer = new Vector2(300, 0);

        Assert.Equal(new InputSnapshot(Pointer: new Vector2(10, 20), PointerHeld: true), queue.Take());
        Assert.Equal(new InputSnapshot(Pointer: new Vector2(11, 20)), queue.Take());
        Assert.Equal(new InputSnapshot(Pointer: new Vector2(300, 0)), queue.Take());
    }

    [Fact]
    public void No_key_sticks_after_the_focus_is_lost()
    {
        queue.SetKey(Key.D, true);
        queue.Take();
        queue.Reset();
        Assert.Equal(Key.None, queue.Take().Keys);

        queue.SetKey(Key.D, true);
        Assert.Equal(Key.D, queue.Take().Keys);
    }
}
