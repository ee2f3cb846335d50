namespace Cindercoil.Workbench;

// Chance alone never wins a stage, and cannot tell a dead end from bad luck; so now and then the monkey plays with a purpose.
public sealed partial class Sitting
{
    private const float WayOutSeconds = 120;

    /// <summary>The buttons that lead out of a scene or close what covers them, most direct first.</summary>
    private static readonly string[] Exits = ["Start", "Home", "Continue", "Play", "Pause", "Close", "No", "Back"];

    private void LetBotPlay()
    {
        tally.Count("the bot plays a while");
        var (bot, scene) = (new Bot(chance.Range(0, 1000)), Scenes.Root);
        for (var frames = chance.Range(1, 12 * Time.FramesPerSecond); frames > 0 && Scenes.Root == scene && IsFightOn; frames--)
        {
            game.Hands = bot.Play();
            game.Step();
        }
    }

    /// <summary>Whatever has been done to a stage, it can still be fought to one end or the other.</summary>
    private void FinishStage()
    {
        if (GameContext.isTryRoom || !IsFightOn)
            return;
        tally.Count("the bot plays to the end");
        if (StageRun.Play(game).Stalled is { } place)
            throw new StuckException($"The stage does not end; the character is at {place}.");
    }

    /// <summary>A patient player can always get to another scene without closing the game.</summary>
    private void FindWayOut()
    {
        var scene = Scenes.Root;
        if (Scenes.Name == ScenesIndex.IntroStage)
            return;
        game.Hands = default;
        for (var end = Time.Real + WayOutSeconds; Scenes.Root == scene && !game.World.HasQuit; game.Wait(0.5))
        {
            if (Time.Real > end)
                throw new StuckException($"No way out in {WayOutSeconds} s. These can be clicked: {Clickables.Names()}.");

            var showing = LookAround();
            var exit = Exits.SelectMany(name => showing.Where(found => found.Control.Node.Name == name)).Take(1).ToList();
            if (chance.Value > 0.15f && Choose(exit.Count > 0 && chance.Value < 0.8f ? exit : showing) is var (control, point))
            {
                tally.Count($"look for a way out at {control.Node.Path}");
                game.Click(point);
            }
            else
            {
                Back();
            }
        }
    }

    private static bool IsFightOn =>
        GameScreenManager.Existing is { IsLeaving: false, playerTransform.IsActive: true } && !GameContext.isPause;
}
