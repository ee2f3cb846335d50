/*
 * Splits the requested game time into sittings that share one tally. Sitting.Play adds to the
 * tally's counts, and the loop in Run reads its frames back to decide whether another sitting is
 * due. Afterwards the same tally supplies the report and the exit code, which is 1 once any kind
 * of failure was counted.
 */
namespace Cindercoil.Workbench;

/// <summary>Plays at random, in sittings of a few minutes. It falls short if anything throws, goes negative or sticks.</summary>
internal sealed class MonkeyVerb : Command
{
    private const double SittingMinutes = 3;

    private readonly Option<double> minutes = new("--minutes") { HelpName = "M", Description = "Game minutes.", Required = true };
    private readonly Option<int> seed = new("--seed")
    {
        HelpName = "N",
        Description = "The seed of the first sitting; each later one takes the next.",
    };

    private readonly Option<bool> damage = new("--damage") { Description = "Spoil some of the profile at every launch." };
    private readonly Option<bool> trace = new("--trace") { Description = "Show every input, and the controls never reached." };

    public MonkeyVerb() : base("monkey", "Play with random keys, clicks, focus changes, clock jumps and restarts.")
    {
        Array.ForEach<Option>([minutes, seed, damage, trace], Add);
        // Infinity must be turned away because the loop in Run would have no end. NaN fails both
        // comparisons, so it is rejected too.
        minutes.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<double>() is not (> 0 and < double.PositiveInfinity))
                given.AddError("--minutes takes a number above 0.");
        });
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var tally = new MonkeyTally { Trace = given.GetValue(trace) ? Report.Progress : null };
        var framesWanted = given.GetValue(minutes) * Sitting.FramesPerMinute;
        for (var next = given.GetValue(seed); tally.Frames < framesWanted; next++)
        {
            // With --minutes 7 and --seed 10, full sittings run 3, 3 and 1 minutes on seeds 10, 11
            // and 12. A sitting that stops early leaves its unplayed frames to be made up under
            // further seeds.
            var length = Math.Min(SittingMinutes, (framesWanted - tally.Frames) / Sitting.FramesPerMinute);
            if (Sitting.Play(next, length, tally, given.GetValue(damage)) is { } finding)
                Report.Progress($"Seed {next}: {finding}\n");
        }

        Report.Result(new
        {
            Minutes = Math.Round((double)tally.Frames / Sitting.FramesPerMinute, 1),
            tally.Inputs,
            tally.Exceptions,
            tally.Stuck,
            tally.WrongValues,
            Screens = tally.Coverage.Screens.Count,
            Controls = tally.Coverage.Controls.Count,
            tally.Coverage.MissedScreens,
            MissedControls = given.GetValue(trace) ? tally.Coverage.MissedControls : null,
        });
        return tally.Exceptions + tally.Stuck + tally.WrongValues == 0 ? 0 : 1;
    }
}
