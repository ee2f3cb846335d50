/*
 * Holds the monkey's single inputs and the table of how often each is made. The numbers in
 * Gestures are weights: in a fight ChangeKeys has 600 of 859, about 70%, while the gestures played
 * by the bot have 0 in menus. The gestures here tell the tally before the game moves on, so a
 * trace ends with the input that led to a failure.
 */
namespace Cindercoil.Workbench;

public sealed partial class Sitting
{
    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.Escape))];

    private static readonly string[] Typings = ["a", "\b", "<b>é", "😀"];
    /// <summary>
    /// Runs from 3.6 seconds to 400 days, with values just past one and two days.
    /// </summary>
    private static readonly double[] HoursAway = [0.001, 0.02, 0.3, 3, 13, 25, 49, 24 * 8, 24 * 40, 24 * 400];

    /// <summary>How often each thing is done, in menus and in a fight.</summary>
    private static readonly (int InMenus, int InFight, Action<Sitting> Make)[] Gestures =
    [
        (500, 30, sitting => sitting.ClickControl(times: 1)),
        (120, 10, sitting => sitting.ClickControl(times: 2)),
        (40, 20, sitting => sitting.ClickAnywhere()),
        (40, 70, sitting => sitting.Drag()),
        (20, 2, sitting => sitting.TurnWheel()),
        (40, 600, sitting => sitting.ChangeKeys()),
        (70, 10, sitting => sitting.Back()),
        (15, 10, sitting => sitting.LoseFocus()),
        (10, 4, sitting => sitting.SetClock()),
        (5, 3, sitting => sitting.Restart()),
        (15, 25, sitting => sitting.Idle()),
        (0, 50, sitting => sitting.LetBotPlay()),
        (0, 14, sitting => sitting.FightOn()),
        (0, 10, sitting => sitting.CourtDeath()),
        (2, 1, sitting => sitting.FindWayOut()),
    ];

    /// <summary>
    /// Each read draws a new point, so a caller that needs the same one twice must keep it. Factors
    /// up to 0.55 reach past half the canvas: 550 for a width of 1000.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(chance.Range(-0.55f, 0.55f), chance.Range(-0.55f, 0.55f)) * Canvas.Size;

    private void ClickControl(int times)
    {
        if (Choose(LookAround()) is not var (control, point))
            return;
        // Both clicks of a double go to the same point, whatever the first has opened there, and
        // none follows once the game has quit.
        for (var i = 0; i < times && !game.World.HasQuit; i++)
        {
            tally.Count($"click {control.Node.Path}");
            game.Click(point);
            game.Step(chance.Range(0, times * times * 3));
        }
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint;
        tally.Count($"click {point:0}");
        game.Click(point);
    }

    // Now and then the button stays down while the next thing happens.
    private void Drag()
    {
        var (from, to) = (chance.Value < 0.5f ? AnyPoint : Choose(LookAround())?.Point ?? AnyPoint, AnyPoint);
        var (frames, holdsOn) = (chance.Range(2, 40), chance.Value < 0.2f);
        tally.Count($"drag {from:0} to {to:0}{(holdsOn ? " and hold" : "")}");
        // Takes frames + 1 steps: with frames at 2 the pointer is at the start, half way and the
        // end, and the button comes up on the last unless holdsOn.
        for (var frame = 0; frame <= frames; frame++)
        {
            var pointer = Vector2.Lerp(from, to, (float)frame / frames);
            game.Hands = game.Hands with { Pointer = pointer, PointerHeld = frame < frames || holdsOn };
            game.Step();
        }
    }

    private void TurnWheel()
    {
        game.Hands = game.Hands with { Pointer = AnyPoint / 2, Wheel = chance.Range(-8, 9), Typed = chance.Pick(Typings) };
        tally.Count($"turn the wheel by {game.Hands.Wheel} and type");
        game.Step();
    }

    private void ChangeKeys()
    {
        // The random mask lets go of about half the keys held so far; then one or two are added,
        // as both picks can be the same.
        game.Keys &= (Key)chance.Range(0, int.MaxValue);
        game.Keys |= chance.Pick(AnyKey) | chance.Pick(AnyKey);
        tally.Count($"hold {game.Keys}");
        game.Step();
    }

    private void Back()
    {
        tally.Count("Escape");
        game.Tap(Key.Escape);
    }

    private void LoseFocus()
    {
        var hours = chance.Pick(HoursAway) * chance.Value;
        tally.Count($"lose the focus for {hours:0.###} h");
        game.Hands = default;
        game.World.SetPaused(true);
        // The clock moves while the world is paused, so the whole absence is met at once on
        // resuming.
        game.Clock.Advance(TimeSpan.FromHours(hours));
        game.World.SetPaused(false);
    }

    private void SetClock()
    {
        var hours = chance.Pick(HoursAway) * (chance.Value < 0.4f ? -1 : 1);
        tally.Count($"move the clock by {hours} h");
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours));
    }

    private void Restart()
    {
        var isOrderly = chance.Value < 0.5f;
        tally.Count(isOrderly ? "quit" : "crash");
        if (isOrderly)
            game.World.Quit();
        // The clock is moved before Relaunch, so that the new run starts at the changed time.
        if (chance.Value < 0.5f)
            SetClock();
        Relaunch();
    }

    private void Idle()
    {
        tally.Count("let go");
        game.Hands = default;
        game.Wait(chance.Range(0.5f, 8));
    }
}
