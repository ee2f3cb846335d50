/*
 * Writes the address to the log and opens no page.
 */
namespace Cindercoil.Services;

// PENDING
public static class Links
{
    public static void Open(string address) => Log.Write($"open {address}");
}
