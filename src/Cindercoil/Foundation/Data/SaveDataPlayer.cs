/*
 * Names the characters table's one shared store and forwards to it, with PlayerID as the key of a
 * row.
 */
namespace Cindercoil.Foundation;

/// <summary>The characters table.</summary>
public static class SaveDataPlayer
{
    /// <summary>
    /// TableRules wants exactly the three characters here, in order, because they are matched by
    /// place with the base table.
    /// </summary>
    public const string ResourcePath = "Data/players";

    public static readonly TableStore<PlayersContainer, PlayerData> Store =
        new("PlayerData", ResourcePath, "players", row => row.PlayerID);

    public static ref PlayersContainer playerContainer => ref Store.Table;

    public static void Init() => Store.Init();
    public static void Load(string path) => Store.Load(path);
    public static void LoadDataPlayers() => Store.ParseWorkingCopy();
    public static void SaveOveridePlayer(PlayersContainer table) => Store.SaveWorkingCopy(table);
    public static void Save(PlayersContainer table) => Store.Save(table);
    public static void AddPlayerData(PlayerData data) => Store.Add(data);
    /// <summary>
    /// Empties the characters' rows, whatever its name says.
    /// </summary>
    public static void ClearGunsList() => Store.Rows.Clear();
}
