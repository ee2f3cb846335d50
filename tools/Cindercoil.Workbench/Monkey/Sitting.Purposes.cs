namespace Cindercoil.Workbench;

// Chance alone never wins a stage, and cannot tell a dead end from bad luck; so now and then the monkey plays with a purpose.
public sealed partial class Sitting
{
    private const float WayOutSeconds = 120, LongestStageSeconds = 480;
    private const float ShopReach = 2;

    /// <summary>The buttons that lead out of a scene or close what covers them, most direct first.</summary>
    private static readonly string[] Exits = ["Start", "Home", "Continue", "Play", "Pause", "Close", "No", "Back"];

    private readonly List<Collider> nearby = [];

    private static bool IsFightOn =>
        GameScreenManager.Existing is { IsLeaving: false, playerTransform.IsActive: true } && !GameContext.isPause;

    private void LetBotPlay()
    {
        tally.Count("the bot plays a while");
        Fight(chance.Range(0, 12f));
    }

    /// <summary>Whatever has been done to a stage, it can be fought on to a result, a revive offer or the shop.</summary>
    private void FightOn()
    {
        tally.Count("the bot plays on");
        if (!GameContext.isTryRoom && !Fight(LongestStageSeconds))
        {
            var place = $"{GameScreenManager.current.playerTransform.Position:0.0} in way {StateControl.current.currentWay}";
            throw new StuckException($"The stage does not end; the character is at {place}.");
        }
    }

    /// <summary>Runs ahead, firing at the sky behind, which is the way to the revive offer.</summary>
    private void CourtDeath()
    {
        tally.Count("walk into danger");
        var sky = new Vector2(-500, 200);
        Fight(45, _ => new InputSnapshot(Key.D | (Time.Frame % 90 == 0 ? Key.Space : 0), sky, PointerHeld: true));
    }

    /// <summary>Stops by the shop's crate, which the bot runs past, and shoots it open.</summary>
    private InputSnapshot StopAtShop(InputSnapshot hands)
    {
        var feet = GameScreenManager.current.playerTransform.Position;
        return Physics.OverlapCircle(feet, ShopReach, Layers.ShopMask, nearby) && Time.Frame % 600 < 300
            ? new InputSnapshot(Time.Frame % 20 == 0 ? Key.J : Key.None, -Canvas.Size)
            : hands;
    }

    /// <summary>False if the fight is still on when the time is up.</summary>
    private bool Fight(float seconds, Func<InputSnapshot, InputSnapshot>? overrule = null)
    {
        var (bot, scene, end) = (new Bot(chance.Range(0, 1000)), Scenes.Root, Time.Frame + seconds * Time.FramesPerSecond);
        for (overrule ??= StopAtShop; Scenes.Root == scene && IsFightOn; game.Step())
        {
            if (Time.Frame >= end)
                return false;
            game.Hands = overrule(bot.Play());
        }
        game.Hands = default;
        return true;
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
}
