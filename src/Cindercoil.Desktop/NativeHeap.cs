using System.Runtime.InteropServices;

namespace Cindercoil.Desktop;

internal static class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>
    /// Has freed bitmaps and textures go back to the system. Left alone, the Linux allocator learns to keep blocks of that
    /// size, in a heap for each thread, and the process grows with every scene.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint export))
            Marshal.GetDelegateForFunctionPointer<SetOption>(export)(MapThreshold, LargeBlockBytes);
    }

    private delegate int SetOption(int option, int value);
}
