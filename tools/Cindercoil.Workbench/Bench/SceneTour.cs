using System.Diagnostics;

namespace Cindercoil.Workbench;

/// <summary>Goes from Home into each stage and back by way of the loading screen, in real time, twice over.</summary>
internal static class SceneTour
{
    /// <summary>Two readings of the same memory differ by about this much.</summary>
    public const double NoiseMb = 16;

    private const int FramesInScene = 5;

    /// <returns>The slowest load, from leaving a scene to the next one's first frame, and what the second lap added.</returns>
    public static (double SlowestMs, double GrownMb) Measure(BenchWindow window, string[] stages)
    {
        using var game = window.StartGame();
        Shortcut.To(ScenesIndex.Splash, GameContext.HELL);
        window.FinishPreloading(game);

        string[] lap = [.. stages.SelectMany(stage => (string[])[stage, ScenesIndex.Home])];
        var loads = new List<(string Scene, double Ms)> { Visit(ScenesIndex.Home) };
        loads.AddRange(lap.Select(Visit));
        var before = Memory.SettledMb();
        loads.AddRange(lap.Select(Visit));

        var slowest = loads.MaxBy(load => load.Ms);
        Report.Progress($"The slowest to load was {slowest.Scene}; the mean was {loads.Average(load => load.Ms):0} ms.");
        Report.Progress($"The tour's peak of memory was {Memory.PeakMb:0} MB.");
        return (slowest.Ms, Memory.SettledMb() - before);

        (string, double) Visit(string scene)
        {
            var watch = Stopwatch.StartNew();
            ScenesIndex.sceneIndex = game.World.Options.Scenes.First(known => known.Name == scene).BuildIndex!.Value;
            Scenes.Load(ScenesIndex.Loading);
            PlayUntil(window, game, () => Scenes.Name == scene);
            var took = watch.Elapsed.TotalMilliseconds;

            var arrival = Time.Frame;
            PlayUntil(window, game, () => Time.Frame >= arrival + FramesInScene);
            return (scene, took);
        }
    }

    // Paced as the real window is, since the loading screen lasts a least number of steps.
    private static void PlayUntil(BenchWindow window, HeadlessGame game, Func<bool> condition)
    {
        var pacer = new StepPacer();
        var last = Stopwatch.GetTimestamp();
        while (!condition())
        {
            var now = Stopwatch.GetTimestamp();
            var steps = pacer.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;
            game.Step(steps);
            if (steps > 0)
                window.Show(game);
            else
                Thread.Sleep(1);
        }
    }
}
