using System.Diagnostics;

namespace Cindercoil.Workbench;

/// <summary>The workbench published beside the game, where it runs the very code that players get.</summary>
internal static class PublishedCopy
{
    /// <summary>Whether this process is such a copy.</summary>
    public static bool IsRunning => Directory.Exists(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public static string Game => Path.Combine(AppContext.BaseDirectory, "cindercoil");

    /// <summary>Publishes the checkout to a temporary folder, runs a verb there and returns its exit code.</summary>
    public static int Run(string[] arguments)
    {
        var work = Directory.CreateTempSubdirectory("cindercoil-published-");
        try
        {
            using var copy = Process.Start(Publish(work.FullName), arguments);
            copy.WaitForExit();
            return copy.ExitCode;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static string Publish(string folder)
    {
        const string Name = "Cindercoil.Workbench";

        Report.Progress("Publishing.");
        string[] arguments =
        [
            "publish", Path.Combine(Resources.Folder, "..", "tools", Name), "--output", Path.Combine(folder, "game"),
            "--artifacts-path", folder, "--self-contained", "-p:IsPublishable=true", "-p:PublishReadyToRun=true",
            "--disable-build-servers",
        ];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? Path.Combine(folder, "game", Name) : throw new WorkbenchException(output);
    }
}
