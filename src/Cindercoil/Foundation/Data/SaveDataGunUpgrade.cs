/*
 * Names the one shared store of the design tool's ladder and forwards to it, with the level,
 * NoUpgrade, as the key of a row.
 */
namespace Cindercoil.Foundation;

/// <summary>The M gun's upgrade ladder, for the design tool.</summary>
public static class SaveDataGunUpgrade
{
    /// <summary>
    /// ShippedTables.IsPlayed compares paths with this one, so Vet passes the table over before
    /// play.
    /// </summary>
    public const string ResourcePath = "Data/guns_m";

    public static readonly TableStore<GunUpgradeContainer, GunUpgrade> Store =
        new(PrefKeyContext.GUN_M_UPGRADE, ResourcePath, null, row => row.NoUpgrade);

    public static ref GunUpgradeContainer gunContainer => ref Store.Table;

    public static void Init() => Store.Init();
    public static void Load(string path) => Store.Load(path);
    public static void LoadDataGuns() => Store.ParseWorkingCopy();
    /// <summary>
    /// The same call as Save.
    /// </summary>
    public static void SaveOverideGunUpgade(GunUpgradeContainer table) => Store.Save(table);
    public static void Save(GunUpgradeContainer table) => Store.Save(table);
    public static void AddGunData(GunUpgrade data) => Store.Add(data);
    public static void ClearGunsList() => Store.Rows.Clear();
}
