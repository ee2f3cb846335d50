/*
 * Names the ammunition table's one shared store and forwards to it, so callers here and users of
 * Store work on the same rows.
 */
namespace Cindercoil.Foundation;

/// <summary>The ammunition table.</summary>
public static class SaveDataAmmo
{
    public const string ResourcePath = "Data/AmmoData";

    public static readonly TableStore<AmmoContainer, AmmoData> Store = new("AmmoData", ResourcePath, "ammo", row => row.GunID);

    /// <summary>
    /// Returned by ref, so assigning to it replaces the store's own table.
    /// </summary>
    public static ref AmmoContainer ammoDataContainer => ref Store.Table;

    public static void Init() => Store.Init();
    public static void Load(string path) => Store.Load(path);
    /// <summary>
    /// Must come before LoadDataManager.InitAmmo, which copies these rows into GunConfig.
    /// </summary>
    public static void LoadDataAmmo() => Store.ParseWorkingCopy();
    public static void SaveOverideAmmoData(AmmoContainer table) => Store.SaveWorkingCopy(table);
    public static void Save(AmmoContainer table) => Store.Save(table);
    public static void AddAmmoData(AmmoData data) => Store.Add(data);
    public static void ClearAmmoList() => Store.Rows.Clear();
}
