/*
 * Runs the measurements in a published copy of the game and compares the worst results with fixed
 * limits. Run checks the stage names, hands the work over if it is not yet in that copy, and
 * otherwise measures launch, scene loading and each fight in turn. Each fight is reported as soon
 * as it is measured, then one summary of all targets. The exit code is 0 only if every target is
 * met.
 */
namespace Cindercoil.Workbench;

/// <summary>Measures the game against the targets of docs/performance.md. It falls short if one is missed.</summary>
internal sealed class BenchVerb : Command
{
    private readonly Argument<string[]> stages = new("STAGE") { Description = "Only these stages' fights; by default all." };

    public BenchVerb() : base("bench", "Measure speed and memory. Needs a display and a quiet machine.")
    {
        Add(stages);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var campaign = Enumerable.Range(1, GameContext.MAX_LEVEL).Select(ScenesIndex.StageName).ToList();
        // An empty list means the whole campaign, so there is a fight for Min and Max below to
        // work on.
        var names = given.GetValue(stages) is [_, ..] chosen ? chosen : [.. campaign];
        if (names.Except(campaign).FirstOrDefault() is { } unknown)
            throw new WorkbenchException($"There is no stage \"{unknown}\".");
        // The names are already checked here, so a misspelt stage fails before the copy is
        // started. The copy gets this verb's name and the full list.
        if (!PublishedCopy.IsRunning)
            return PublishedCopy.Run([Name, .. names]);

        using var window = BenchWindow.Open();
        var launch = Launch.Measure(PublishedCopy.Game);
        Report.Progress("Loading every scene.");
        var tour = SceneTour.Measure(window, names);
        var fights = new List<FightCost>();
        foreach (var name in names)
        {
            // The campaign list is in level order from 1, so index 0 is level 1 whatever order the
            // stages were asked for.
            fights.Add(Fight.Record(level: campaign.IndexOf(name) + 1).Measure(window));
            Report.Result(fights[^1]);
        }

        // The worst fight decides: the minimum where more is better, the maximum where less is.
        // The entries are evaluated from top to bottom, so peak memory is read before the crowd
        // measurement runs.
        Target[] targets =
        [
            Target.AtLeast("realTimeFactor", 150, fights.Min(fight => fight.RealTimeFactor)),
            Target.AtMost("stepP99Ms", 1, fights.Max(fight => fight.StepP99Ms)),
            Target.AtMost("bytesPerFrame", 256, fights.Max(fight => fight.BytesPerFrame)),
            Target.AtLeast("fps", 90, fights.Min(fight => fight.Fps)),
            Target.AtMost("drawCalls", 40, fights.Max(fight => fight.DrawCalls)),
            Target.AtMost("firstFrameMs", 1000, launch),
            Target.AtMost("loadMs", 1000, tour.SlowestMs),
            Target.AtMost("peakMb", 400, Memory.PeakMb),
            Target.AtMost("grownMb", SceneTour.NoiseMb, tour.GrownMb),
            Target.AtMost("growth10x", 12, Crowd.Growth(times: 10)),
        ];
        // Rounding is for show only. A step of 1.004 ms is printed as 1 and still misses the limit
        // of 1.
        Report.Result(targets.ToDictionary(target => target.Key, target => Math.Round(target.Measured, 2)));

        var missed = Array.FindAll(targets, target => !target.IsMet);
        foreach (var target in missed)
            Report.Progress($"Missed: {target.Key} is {target.Measured:0.##}, and the target is {target.Limit}.");
        return missed is [] ? 0 : 1;
    }

    private sealed record Target(string Key, double Limit, double Measured, bool IsMet)
    {
        /// <summary>
        /// Reaching the limit exactly is enough, here and in AtMost; a NaN measurement meets
        /// neither.
        /// </summary>
        public static Target AtLeast(string key, double limit, double measured) => new(key, limit, measured, measured >= limit);

        public static Target AtMost(string key, double limit, double measured) => new(key, limit, measured, measured <= limit);
    }
}
