/*
 * Names the guns table's one shared store and forwards to it; LoadDataManager then copies its rows
 * into GunConfig.
 */
namespace Cindercoil.Foundation;

/// <summary>The guns table.</summary>
public static class SaveDataGun
{
    public const string ResourcePath = "Data/guns";

    public static readonly TableStore<GunsContainer, Gun> Store = new("GunData", ResourcePath, "guns", row => row.GunID);

    public static ref GunsContainer gunContainer => ref Store.Table;

    public static void Init() => Store.Init();
    public static void Load(string path) => Store.Load(path);
    public static void LoadDataGuns() => Store.ParseWorkingCopy();
    /// <summary>
    /// Goes to SaveWorkingCopy, and so takes another path through the store than Save.
    /// </summary>
    public static void SaveOverideGun(GunsContainer table) => Store.SaveWorkingCopy(table);
    public static void Save(GunsContainer table) => Store.Save(table);
    public static void AddGunData(Gun data) => Store.Add(data);
    public static void ClearGunsList() => Store.Rows.Clear();
    /// <summary>
    /// Takes the JSON itself, not an address, and leaves Store alone; the result may be null.
    /// </summary>
    public static GunsContainer? LoadGunsFromUrl(string json) => Tables.Parse<GunsContainer>(json);
}
