using System.Runtime.InteropServices;

namespace Cindercoil.Desktop;

/// <summary>Some habits of Linux's native libraries, tamed. On other systems these change nothing.</summary>
internal static class Linux
{
    private const int MapThreshold = -3;
    private const int LargeBlockBytes = 256 * 1024;
    private const int StandardError = 2;

    private delegate int UnaryCall(int first);

    private delegate int WordCall(nuint first);

    private delegate int BinaryCall(int first, int second);

    /// <summary>
    /// Has freed bitmaps and textures go back to the system. Left alone, the allocator learns to keep blocks of that size, in
    /// a heap for each thread, and the process grows with every scene.
    /// </summary>
    public static void ReturnLargeBlocks() => Find<BinaryCall>("mallopt")?.Invoke(MapThreshold, LargeBlockBytes);

    /// <summary>Has the small blocks that were freed go back to the system too.</summary>
    public static void TrimHeaps() => Find<WordCall>("malloc_trim")?.Invoke(0);

    /// <summary>Looks for a device with standard error shut, where each driver that finds none would complain.</summary>
    public static T Quietly<T>(Func<T> probe)
    {
        var calls = (Find<UnaryCall>("dup"), Find<BinaryCall>("dup2"), Find<UnaryCall>("close"));
        if (calls is not ({ } copy, { } redirect, { } close))
            return probe();

        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        int saved = copy(StandardError);
        redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return probe();
        }
        finally
        {
            redirect(saved, StandardError);
            close(saved);
        }
    }

    private static T? Find<T>(string name) where T : Delegate =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint export)
            ? Marshal.GetDelegateForFunctionPointer<T>(export)
            : null;
}
