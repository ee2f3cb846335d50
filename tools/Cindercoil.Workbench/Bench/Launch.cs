/*
 * Starts the program several times in a row, each on a new profile folder, and polls the log in
 * that folder until the title scene is named there.
 */
using System.Diagnostics;

namespace Cindercoil.Workbench;

/// <summary>Times the published program from the outside, as a returning player starts it.</summary>
internal static class Launch
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <returns>The median of milliseconds until the title screen is drawn. A black frame before it does not count.</returns>
    public static double Measure(string program)
    {
        var work = Directory.CreateTempSubdirectory("cindercoil-bench-");
        try
        {
            // Select is lazy, so the launches run one after another inside Order below, while the
            // work folder still exists.
            var times = Enumerable.Range(0, Launches).Select(i => UntilTitle(program, work.CreateSubdirectory($"{i}").FullName));
            return times.Order().ElementAt(Launches / 2);
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static double UntilTitle(string program, string folder)
    {
        // The block closes the profile before the program opens the same folder.
        using (var profile = Profile.Open(folder))
            profile["StoryGame"] = "story";

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program, ["--profile", folder]);
        try
        {
            while (!ReadLog(Path.Combine(folder, "cindercoil.log")).Contains($"Scene: {ScenesIndex.Splash}"))
            {
                // The wait doubles as the pause between two looks at the log, and returns true
                // early if the program has ended by itself.
                if (game.WaitForExit(milliseconds: 5) || watch.Elapsed > Patience)
                    throw new WorkbenchException($"{program} never showed its title screen.");
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Waiting after the kill lets go of the log before Measure deletes the folder.
            game.Kill();
            game.WaitForExit();
        }
    }

    private static string ReadLog(string path)
    {
        if (!File.Exists(path))
            return "";
        // Sharing for writing lets the log be opened while the program still has it open to write.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
