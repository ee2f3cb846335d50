using System.Diagnostics;

namespace Cindercoil.Workbench;

/// <summary>This process's resident memory, textures of a software driver included.</summary>
internal static class Memory
{
    private const double Megabyte = 1 << 20;

    public static double PeakMb
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / Megabyte;
        }
    }

    /// <summary>With the garbage gone, so that two readings differ by what was kept.</summary>
    public static double SettledMb()
    {
        Settle();
        return Environment.WorkingSet / Megabyte;
    }

    /// <summary>Gives back all garbage, as the game does at each change of scene.</summary>
    public static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
