using System.Diagnostics;

namespace Cindercoil.Workbench;

/// <summary>What a stage costs in HELL.</summary>
/// <param name="MostActors">The most enemy hit boxes and shots that were about at once.</param>
/// <param name="Fps">Over the busiest seconds, with a step for each frame. So are the draw calls and the longest frame.</param>
internal sealed record FightCost(
    string Stage, int Seconds, int MostActors, int RealTimeFactor, double StepP99Ms, int BytesPerFrame,
    int Fps, int DrawCalls, double LongestFrameMs);

/// <summary>The bot's run through a stage in HELL, kept as its inputs, so that it can be timed without the bot.</summary>
internal sealed class Fight
{
    private const int Replays = 3;
    private const int BusyFrames = 5 * Time.FramesPerSecond;
    private const int LeadInFrames = Time.FramesPerSecond;
    private const float Reach = 20;

    private static readonly LayerMask Actors = LayerMask.Of(Layers.Enemy, Layers.Boss, Layers.EnemyShot, Layers.PlayerShot);

    private readonly int level;
    private readonly List<(InputSnapshot Hands, bool IsFighting, int Actors)> frames = [];
    private (Vector2 Position, int Kills) ending;

    private Fight(int level) => this.level = level;

    private static (Vector2, int) Situation =>
        (GameScreenManager.current.playerTransform.Position, GameContext.totalEnemyDieInStage);

    public static Fight Record(int level)
    {
        var fight = new Fight(level);
        var nearby = new List<Collider>();
        using var game = Begin(level);
        game.Stepped += () =>
        {
            Physics.OverlapCircle(Camera.current.View.Center, Reach, Actors, nearby);
            fight.frames.Add((game.Hands, !GameContext.isPause, nearby.Count));
        };
        if (!StageRun.Play(game).Won)
            Report.Progress($"The bot did not win {Scenes.Name}, so only a part of it is measured.");
        fight.ending = Situation;
        return fight;
    }

    /// <summary>Opens a stage in HELL with the upgrades expected there.</summary>
    public static HeadlessGame Begin(int level, BenchWindow? window = null)
    {
        // Or the worlds of earlier replays would count toward the peak of memory.
        Memory.Settle();
        var game = window?.StartGame() ?? new HeadlessGame();
        foreach (var (key, value) in ExpectedProgress.At(level, GameContext.HELL))
            game.Profile[key] = value;
        Shortcut.To(ScenesIndex.StageName(level), GameContext.HELL);
        return game;
    }

    public FightCost Measure(BenchWindow window)
    {
        // A step does the same work in every replay, so its least time is the one that no other process disturbed.
        var replays = Enumerable.Range(0, Replays).Select(_ => Replay()).ToArray();
        var fighting = Enumerable.Range(0, frames.Count).Where(i => frames[i].IsFighting).ToArray();
        var steps = fighting.Select(i => replays.Min(replay => replay[i].Ms)).Order().ToArray();
        var drawn = ReplayBusiest(window);
        return new FightCost(
            ScenesIndex.StageName(level),
            Seconds: steps.Length / Time.FramesPerSecond,
            MostActors: frames.Max(frame => frame.Actors),
            RealTimeFactor: (int)(1000 * Time.FrameSeconds / steps.Average()),
            StepP99Ms: Math.Round(steps[steps.Length * 99 / 100], 3),
            BytesPerFrame: (int)Math.Ceiling(fighting.Average(i => replays[^1][i].Bytes)),
            Fps: (int)(1000 / drawn.Average(frame => frame.Ms)),
            DrawCalls: drawn.Max(frame => frame.DrawCalls),
            LongestFrameMs: Math.Round(drawn.Max(frame => frame.Ms), 1));
    }

    private (double Ms, long Bytes)[] Replay()
    {
        var steps = new (double, long)[frames.Count];
        using var game = Begin(level);
        for (var i = 0; i < steps.Length; i++)
        {
            game.Hands = frames[i].Hands;
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Step();
            steps[i] = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        return Situation == ending ? steps : throw new WorkbenchException($"The replay of {Scenes.Name} went another way.");
    }

    private List<(double Ms, int DrawCalls)> ReplayBusiest(BenchWindow window)
    {
        var first = Enumerable.Range(0, frames.Count / LeadInFrames).Select(second => second * LeadInFrames)
            .MaxBy(start => frames.Skip(start).Take(BusyFrames).Sum(frame => frame.IsFighting ? frame.Actors : 0));
        var drawn = new List<(double, int)>();
        using var game = Begin(level, window);
        window.FinishPreloading(game);
        for (var i = 0; i < Math.Min(first + BusyFrames, frames.Count); i++)
        {
            game.Hands = frames[i].Hands;
            var start = Stopwatch.GetTimestamp();
            game.Step();
            if (i >= first - LeadInFrames)
                window.Show(game);
            if (i >= first)
                drawn.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, window.Painter.DrawCalls));
        }
        return drawn;
    }
}
