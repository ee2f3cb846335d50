namespace Cindercoil.Services;

public static class NewBehaviourScript
{
    /// <summary>Whether the system's package manager lists exactly that name. A desktop has no such list.</summary>
    public static bool isInstall(string packName) => World.Current.Options.Device?.InstalledPackages?.Contains(packName) == true;
}
