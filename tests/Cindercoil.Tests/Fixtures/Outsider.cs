using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Cindercoil.Tests;

/// <summary>
/// Runs code as a user who owns none of the game's files, so that a folder without rights is shut to it even when the tests
/// run as root. Only the files are another user's: on Linux the file-system user belongs to the one thread that sets it.
/// </summary>
internal static class Outsider
{
    private const uint Nobody = 65534;

    public static T Run<T>(Func<T> work)
    {
        (T Result, Exception? Failure) outcome = default;
        var thread = new Thread(() =>
        {
            var own = SetFileSystemUser(Nobody);
            try
            {
                outcome.Result = work();
            }
            catch (Exception failure)
            {
                outcome.Failure = failure;
            }
            finally
            {
                SetFileSystemUser((uint)own);
            }
        });
        thread.Start();
        thread.Join();
        if (outcome.Failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
        return outcome.Result;
    }

    // Answers the user before; for anyone but root it changes nothing, and the folder is shut to them anyway.
    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFileSystemUser(uint user);
}
