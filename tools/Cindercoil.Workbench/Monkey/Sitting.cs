namespace Cindercoil.Workbench;

/// <summary>A few minutes of random play on one profile. Its seed decides all of it, so a finding can be played again.</summary>
public sealed partial class Sitting
{
    public const int FramesPerMinute = 60 * Time.FramesPerSecond;

    private const float ChanceOfStartingInStage = 0.45f;
    private const int SittingsPerPatchyNetwork = 5;

    /// <summary>How many turns on one screen it takes to suspect a dead end.</summary>
    private const int Patience = 40;

    private readonly HeadlessGame game;
    private readonly MonkeyTally tally;
    private readonly Chance chance;
    private readonly bool damages;
    private readonly Dictionary<string, int> timesClicked = [];
    private readonly DrawList drawn = new();
    private HashSet<Control> lastView = [];
    private int turnsInView;

    private Sitting(HeadlessGame game, int seed, MonkeyTally tally, bool damages)
    {
        (this.game, this.tally, this.damages) = (game, tally, damages);
        chance = new Chance(seed);
        Watchdog.Watch(game, damages);
        game.Stepped += () => tally.Frames++;
    }

    /// <summary>Plays until the time is up or something is wrong, and returns what that was.</summary>
    /// <param name="damages">Whether each launch finds some of the profile spoilt.</param>
    public static string? Play(int seed, double minutes, MonkeyTally tally, bool damages = false)
    {
        var options = new WorldOptions { Seed = seed };
        using var game = new HeadlessGame(seed % SittingsPerPatchyNetwork == 0 ? PatchyNetwork.Behind(options) : options);
        var end = tally.Frames + minutes * FramesPerMinute;
        try
        {
            var sitting = new Sitting(game, seed, tally, damages);
            sitting.Begin();
            while (tally.Frames < end)
                sitting.Act();
            return null;
        }
        catch (Exception error)
        {
            tally.Frames++; // or a game that fails at launch would be tried for ever
            return $"in {Scenes.Name} at {Time.Real:0.00} s: {tally.Count(error)}";
        }
    }

    private void Begin()
    {
        if (RandomProfile.Fill(game.Profile, chance) is not var (stage, mode))
            return;
        Shortcut.To(chance.Value < ChanceOfStartingInStage ? ScenesIndex.StageName(stage) : ScenesIndex.Home, mode);

        // Damage needs keys to work on; and the network is asked for at launch, which the shortcut has skipped.
        if (damages || game.World.Options.Device is not null)
        {
            game.Wait(0.5);
            Relaunch();
        }
    }

    private void Act()
    {
        var isFighting = GameScreenManager.Existing is not null && !GameContext.isPause;
        var gestures = Array.ConvertAll(Gestures, known => (Weight: isFighting ? known.InFight : known.InMenus, known.Make));
        var lot = chance.Range(0, gestures.Sum(gesture => gesture.Weight));
        gestures.First(gesture => (lot -= gesture.Weight) < 0).Make(this);

        // Mostly sooner than a panel takes to open or close, which is when the faults are.
        game.Step((int)(MathF.Pow(chance.Value, 3) * Time.FramesPerSecond));
        if (game.World.HasQuit)
            Relaunch();

        // A dead end must be found out before a restart comes to the rescue.
        var view = LookAround().Select(found => found.Control).ToHashSet();
        (lastView, turnsInView) = (view, view.Overlaps(lastView) && !isFighting ? turnsInView + 1 : 0);
        if (turnsInView == Patience)
            FindWayOut();
    }

    private void Relaunch()
    {
        if (damages)
            tally.Count($"damage {string.Join(", ", ProfileDamage.SpoilSome(game.Profile, chance))}");
        game.Hands = default;
        game.Restart();
    }

    private IReadOnlyList<Clickable> LookAround()
    {
        var showing = Clickables.All();
        tally.Coverage.Note(showing);
        game.World.Draw(drawn); // nobody sees it, but drawing can throw too
        return showing;
    }

    /// <summary>Prefers what has been clicked least, or a shop's many buttons would hide its few exits.</summary>
    private Clickable? Choose(IReadOnlyList<Clickable> showing)
    {
        if (showing.Count == 0)
            return null;
        var chosen = showing.MinBy(found => Weariness(found.Control.Node) * chance.Value);
        timesClicked[chosen.Control.Node.Path] = Weariness(chosen.Control.Node);
        return chosen;
    }

    // Erasing the profile is worth trying, but it wastes the rest of a sitting.
    private int Weariness(Node control) => timesClicked.GetValueOrDefault(control.Path, control.Name == "ClearData" ? 5 : 0) + 1;
}
