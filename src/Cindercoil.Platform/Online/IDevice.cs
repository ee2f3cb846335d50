namespace Cindercoil.Platform;

/// <summary>All that the game may ask of the machine beyond its window and its profile.</summary>
public interface IDevice
{
    /// <summary>The names of the installed programs, or null on a system that keeps no such list.</summary>
    IReadOnlyList<string>? InstalledPackages { get; }

    /// <summary>Whether there is a network by which the address might be reached.</summary>
    bool CanReach(Uri address);

    /// <summary>The body of a successful GET; null after any failure.</summary>
    Task<byte[]?> Download(Uri address, TimeSpan timeout);

    /// <summary>Hands the link to the program that handles its kind. False when there is none.</summary>
    bool Open(Uri link);
}
