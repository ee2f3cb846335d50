/*
 * Runs the bot once for each chosen pair of mode and stage, each time in a new game. Run fills in
 * the profile, enters the stage, attaches the optional film and sound, and only then lets StageRun
 * play it through. Results are reported one by one, and unclean ones are counted to set the exit
 * code. The frame capture, if there is one, is shared by the runs.
 */
namespace Cindercoil.Workbench;

/// <summary>Has the bot play stages with the upgrades expected there. It falls short if any is lost or needs a revive.</summary>
internal sealed class PlayVerb : Command
{
    private const string All = "all";

    private readonly Argument<string> stage = new("STAGE") { Description = "1-1 to 3-5, \"Stage 0\", or all." };
    private readonly Option<string> mode = new Option<string>("--mode") { DefaultValueFactory = _ => StageRun.ModeNames[0] }
        .AcceptOnlyFromAmong([.. StageRun.ModeNames, All]);

    private readonly Option<string> film = new("--film") { HelpName = "DIR", Description = "Save frames there." };
    private readonly Option<double> every = new("--every")
    {
        HelpName = "S",
        Description = "Seconds between the film's frames.",
        DefaultValueFactory = _ => 2,
    };

    private readonly Option<string> record = new("--record") { HelpName = "DIR", Description = "Save the sound there." };
    private readonly ReflexesOption reflexes = new();
    private readonly GameSetup setup;

    public PlayVerb() : base("play", "Let the bot play a stage.")
    {
        Add(stage);
        Array.ForEach<Option>([mode, film, every, record, reflexes], Add);
        setup = new GameSetup(this);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var campaign = Enumerable.Range(1, GameContext.MAX_LEVEL).Select(ScenesIndex.StageName).ToList();
        var name = given.GetRequiredValue(stage);
        // The intro stage is let through by name; "all" covers just the campaign list.
        if (name is not (All or ScenesIndex.IntroStage) && !campaign.Contains(name))
            throw new WorkbenchException($"There is no stage \"{name}\".");

        using var capture = given.GetValue(film) is null ? null : FrameCapture.Open();
        var shortfalls = 0;
        foreach (var (index, modeName) in StageRun.ModeNames.Index()
            .Where(known => given.GetValue(mode) is var m && (m == All || m == known.Item)))
        {
            foreach (var scene in name == All ? campaign : [name])
            {
                // The options are built anew for each run, so progress stored in one does not
                // carry into the next.
                using var game = new HeadlessGame(setup.Options(given));
                // The third campaign stage has index 2 and gives 3; a name outside the list gives
                // -1 + 1 = 0, raised to 1. Values already set by --profile or --set win, because
                // ??= fills only gaps.
                foreach (var (key, value) in ExpectedProgress.At(Math.Max(campaign.IndexOf(scene) + 1, 1), index + 1))
                    game.Profile[key] ??= value;
                Shortcut.To(scene, index + 1);
                if (capture is not null)
                    Film(game, capture, Path.Combine(given.GetRequiredValue(film), $"{scene}-{modeName}"), given.GetValue(every));

                var recording = given.GetValue(record) is null ? null : new SoundRecording(game);
                var result = StageRun.Play(game, new Bot(game.World.Options.Seed, reflexes.In(given)).Play);
                recording?.Save(Path.Combine(given.GetRequiredValue(record), $"{scene}-{modeName}.wav"));
                Report.Result(result);
                shortfalls += result.IsClean ? 0 : 1;
            }
        }
        return shortfalls == 0 ? 0 : 1;
    }

    private static void Film(HeadlessGame game, FrameCapture capture, string prefix, double seconds)
    {
        // At least one frame, as the handler divides by it. With an interval of 120, frames 120
        // and 240 become 001 and 002.
        var interval = Math.Max(1, InputScript.Frames(seconds));
        game.Stepped += () =>
        {
            if (Time.Frame % interval == 0)
                capture.Save(game.World, $"{prefix}-{Time.Frame / interval:000}.png");
        };
    }
}
