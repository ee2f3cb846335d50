using System.Security.Cryptography;
using System.Text;

namespace Cindercoil.Services;

public sealed partial class RecommendGame
{
    private const string CacheFolder = "GameIcon";

    /// <summary>Makes a file name of an address. Nothing rests on the digest being hard to forge.</summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>In a folder beside the profile's document; null for a profile in memory, which keeps no files.</summary>
    public static string? PathForFile(string filename, string dic) =>
        World.Current.Profile.Folder is { } folder ? Path.Combine(folder, dic, filename) : null;

    public static void SaveNativeFile(byte[] bytes, string path) => TryDisk(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    });

    /// <summary>A file that holds no picture is deleted, so that the icon is downloaded afresh next time.</summary>
    public static Picture? GetNativeFile(string FileName)
    {
        if (Picture.FromPng(ReadFile(FileName)) is { } picture)
            return picture;
        Log.Write($"The cached icon {FileName} cannot be read.");
        TryDisk(() => File.Delete(FileName));
        return null;
    }

    public static byte[] ReadFile(string path)
    {
        byte[] bytes = [];
        TryDisk(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    private static void TryDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The icon cache cannot be used: {error.Message}");
        }
    }
}
