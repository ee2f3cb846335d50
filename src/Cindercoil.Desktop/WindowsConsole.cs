using System.Runtime.InteropServices;

namespace Cindercoil.Desktop;

/// <summary>
/// Where the windowed program on Windows says a text, such as its help: on its standard output where it has one, else in the
/// console that started it, else in a box.
/// </summary>
internal static class WindowsConsole
{
    private const int StandardOutput = -11;
    private const uint ParentProcess = uint.MaxValue;
    private const uint UnknownFileType = 0;

    public static void Say(string text)
    {
        if (GetFileType(GetStdHandle(StandardOutput)) != UnknownFileType)
        {
            Console.Out.Write(text);
        }
        else if (AttachConsole(ParentProcess))
        {
            // The console has already shown its prompt, since it does not wait for a windowed program.
            using var console = new StreamWriter(Console.OpenStandardOutput());
            console.Write(Environment.NewLine + text);
        }
        else
        {
            Sdl.ShowInformation("Cindercoil", text.TrimEnd());
        }
    }

    [DllImport("kernel32.dll")]
    private static extern nint GetStdHandle(int which);

    [DllImport("kernel32.dll")]
    private static extern uint GetFileType(nint file);

    [DllImport("kernel32.dll")]
    private static extern bool AttachConsole(uint process);
}
