/*
 * Names the enemies table's one shared store and forwards to it, with EnemyID as the key of a row.
 */
namespace Cindercoil.Foundation;

/// <summary>The enemies table.</summary>
public static class SaveDataEnemy
{
    public const string ResourcePath = "Data/enemys";

    public static readonly TableStore<EnemyContainer, EnemyData> Store =
        new("EnemysData", ResourcePath, "enemys", row => row.EnemyID);

    public static ref EnemyContainer enemyContainer => ref Store.Table;

    public static void Init() => Store.Init();
    /// <summary>
    /// LoadDataManager.InitData calls this outright, where the other three game tables go through
    /// LoadUnlessStored.
    /// </summary>
    public static void Load(string path) => Store.Load(path);
    public static void LoadDataEnemys() => Store.ParseWorkingCopy();
    /// <summary>
    /// Does the same as Save, with no separate call for the working copy.
    /// </summary>
    public static void SaveOverideEnemy(EnemyContainer table) => Store.Save(table);
    public static void Save(EnemyContainer table) => Store.Save(table);
    public static void AddEnemyData(EnemyData data) => Store.Add(data);
    public static void ClearEnemysList() => Store.Rows.Clear();
}
