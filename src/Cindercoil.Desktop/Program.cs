using System.CommandLine;
using System.Runtime.InteropServices;

namespace Cindercoil.Desktop;

internal static class Program
{
    private const int Failed = 1, BadUsage = 2;

    private static int Main(string[] arguments)
    {
        var profile = new Option<string>("--profile") { HelpName = "DIR", Description = "Keep the profile in this folder." };
        var mute = new Option<bool>("--mute") { Description = "Play without sound." };
        var command = new RootCommand("Cindercoil, a run-and-gun shooter. F11 fills the screen.") { profile, mute };
        profile.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: "" or ['-', '-', ..] }])
                given.AddError("--profile needs a folder.");
        });
        command.SetAction(given => Run(given.GetValue(profile) ?? DefaultProfile(), given.GetValue(mute)));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See cindercoil --help.", exitCode: BadUsage);
        if (!OperatingSystem.IsWindows())
            return parsed.Invoke();

        // The windowed program starts with no console, so what --help and --version say is shown where it can be seen.
        var said = new StringWriter();
        int exitCode = parsed.Invoke(new InvocationConfiguration { Output = said });
        if (said.GetStringBuilder().Length > 0)
            WindowsConsole.Say(said.ToString());
        return exitCode;
    }

    private static string DefaultProfile() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cindercoil");

    private static int Run(string folder, bool mute)
    {
        using var log = new LogFile(folder);
        try
        {
            var profile = Profile.Open(folder);
            using (profile)
                Play(profile, log, mute);
            return profile.WriteFailure is { } failure ? Fail(failure.Message, log) : 0;
        }
        catch (ProfileException error)
        {
            // The profile is not ours, nor is the log beside it.
            return Fail(error.Message);
        }
        catch (HostException error)
        {
            return Fail(error.Message, log);
        }
        catch (Exception error) when (BrokenResource(error) is { } broken)
        {
            return Fail($"{broken.Message.TrimEnd('.')}. Mend the file or install the game again.", log);
        }
        catch (Exception error)
        {
            log.Write(error.ToString());
            return Fail($"The game stopped on an error ({error.Message}); please report it with {log.Location}, "
                + $"which the next launch keeps as {LogFile.LastRunName}.", log);
        }
    }

    /// <summary>A table that a static initialiser reads arrives wrapped in the type's failure.</summary>
    private static ResourceException? BrokenResource(Exception error) => error switch
    {
        ResourceException broken => broken,
        TypeInitializationException { InnerException: { } inner } => BrokenResource(inner),
        _ => null,
    };

    private static void Play(Profile profile, LogFile log, bool mute)
    {
        // Building the first scene and opening the window each take a few tenths of a second, so they are done side by side.
        Renderer? renderer = null;
        var starting = Task.Run(() => CindercoilGame.Start(new WorldOptions
        {
            Profile = profile,
            Seed = Environment.TickCount,
            Log = log.Write,
            Device = new DesktopDevice(),
            Preload = scene => renderer?.Preload(scene) ?? 1,
        }));
        // A failure leaves the window to the end of the process: the software driver's shutdown can hang for ever, and the line
        // and the profile must not wait for it.
        var window = OpenWindowDuring(starting);
        try
        {
            using (PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit))
            using (PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit))
            using (var world = starting.GetAwaiter().GetResult())
            {
                renderer = window.Painter.Renderer;
                window.Play(mute);
            }
        }
        catch when (OperatingSystem.IsWindows())
        {
            // The failure's box comes next, and stands alone.
            window.HideWindow();
            throw;
        }
        window.Dispose();

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.RequestQuit();
        }
    }

    // The work uses the profile and the log, so it must be over before a failure here closes them.
    private static MainWindow OpenWindowDuring(Task work)
    {
        try
        {
            return MainWindow.Open();
        }
        finally
        {
            Task.WaitAny(work);
        }
    }

    /// <summary>Says the line on standard error, in the log when it is ours, and on Windows, which has no console, in a box.</summary>
    private static int Fail(string message, LogFile? log = null, int exitCode = Failed)
    {
        message = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"cindercoil: {message}");
        log?.Write(message);
        if (OperatingSystem.IsWindows())
            Sdl.ShowError("Cindercoil", message);
        return exitCode;
    }
}
