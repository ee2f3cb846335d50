using System.Runtime.InteropServices;

namespace Cindercoil.Desktop;

/// <summary>The little that the window library knows and MonoGame does not pass on.</summary>
internal static partial class Sdl
{
    public const uint WindowEvent = 0x200, MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    public const byte LeftButton = 1, Minimised = 7, Maximised = 8, Restored = 9;

    private const string Library = "SDL2";
    private const uint Video = 0x20, ErrorBox = 0x10, InformationBox = 0x40;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, assembly, path) => NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        assembly, path));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatcher(nint unused, in Event received);

    /// <summary>Starts the video system, and says whether anyone could see its windows.</summary>
    public static bool FindDisplay()
    {
        // The program handles Ctrl+C and SIGTERM itself, the same way on every system.
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        return Init(Video) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatcher watcher, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatcher watcher, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_HideWindow")]
    public static extern void HideWindow(nint window);

    /// <summary>Waits until the player closes it. Needs no window and no started system.</summary>
    public static void ShowError(string title, string message) => ShowSimpleMessageBox(ErrorBox, title, message, window: 0);

    /// <inheritdoc cref="ShowError"/>
    public static void ShowInformation(string title, string message) =>
        ShowSimpleMessageBox(InformationBox, title, message, window: 0);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowSimpleMessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    [DllImport(Library, EntryPoint = "SDL_Init")]
    private static extern int Init(uint systems);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    private static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    /// <summary>The fields of window and mouse events that are read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        [FieldOffset(0)] public readonly uint Type;
        [FieldOffset(12)] public readonly byte WindowChange;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
    }
}
