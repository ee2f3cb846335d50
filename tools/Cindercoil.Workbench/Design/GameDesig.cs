using System.Text.RegularExpressions;

namespace Cindercoil.Workbench;

/// <summary>The design tool's editing of the shipped tables. It needs a running world.</summary>
/// <param name="resources">The folder whose Data it works on.</param>
public sealed partial class GameDesig(string resources)
{
    public GunsContainer LoadGun()
    {
        var table = Reload(SaveDataGun.Store, SaveDataGun.ResourcePath);
        Log.Write($"Load success, number gun loaded: {table.guns.Count}");
        Log.Write($"{resources} {World.Current.Profile.Folder ?? "(profile in memory)"}");
        InitGuns(table.guns);
        return table;
    }

    public EnemyContainer LoadEnemy()
    {
        var table = Reload(SaveDataEnemy.Store, SaveDataEnemy.ResourcePath);
        Log.Write($"Load success, number enemy loaded: {table.enemys.Count}");
        return table;
    }

    public PlayersContainer LoadPlayer()
    {
        var table = Reload(SaveDataPlayer.Store, SaveDataPlayer.ResourcePath);
        Log.Write($"Load success, number player loaded: {table.players.Count}");
        return table;
    }

    private static void InitGuns(List<Gun> guns)
    {
        foreach (var gun in guns)
            GunConfig.SetGun(gun.GunID, gun.FireRate, gun.SpeedBullet, gun.DamageBullet);
        Log.Write(guns.Count == 0 ? "arr gun is null" : "Init gun complete");
    }

    private TRoot Reload<TRoot, TRow>(TableStore<TRoot, TRow> store, string path)
        where TRoot : class, ITable<TRow>, new()
        where TRow : class
    {
        store.pathFile = Path.GetFullPath(path + ".json", resources);
        store.Load(Path.GetFullPath(path, resources));
        return store.Table;
    }

    /// <summary>The row that an entry's selector picks, from the table as it is on disk.</summary>
    private TRow? Select<TRoot, TRow>(TableStore<TRoot, TRow> store, string path, string whenEmpty, Predicate<TRow> isSelected)
        where TRoot : class, ITable<TRow>, new()
        where TRow : class
    {
        if (Reload(store, path).Rows.Count == 0)
            Log.Write(whenEmpty);
        return store.Rows.Find(isSelected);
    }

    /// <summary>The row whose name is that, from the table as it is on disk.</summary>
    /// <exception cref="WorkbenchException">There is none: the message lists the names there are.</exception>
    private TRow Named<TRoot, TRow>(TableStore<TRoot, TRow> store, string path, string name, Func<TRow, string> nameOf)
        where TRoot : class, ITable<TRow>, new()
        where TRow : class
    {
        var rows = Reload(store, path).Rows;
        var names = string.Join(", ", rows.Select(row => $"\"{nameOf(row)}\""));
        return rows.FirstOrDefault(row => nameOf(row) == name)
            ?? throw new WorkbenchException($"{path}.json has no row named \"{name}\". Its rows are {names}.");
    }

    /// <summary>
    /// Replaces or adds the row with that id. The file is always written, or the next reload would undo it. A new row must be
    /// one that a reader looks up.
    /// </summary>
    /// <returns>The line to say once every table of the edit is written.</returns>
    private string Save<TRoot, TRow>(TableStore<TRoot, TRow> store, string path, string noun, int id, Func<TRow?, TRow> build)
        where TRoot : class, ITable<TRow>, new()
        where TRow : class
    {
        Reload(store, path);
        var old = store.Find(id);
        if (old is null && TableRules.Unread(typeof(TRoot), id) is { } unread)
            throw new WorkbenchException($"{path}.json takes no row that nothing reads: {unread}. Nothing was written.");
        if (old is null)
            store.Add(build(null));
        else
            store.Rows[store.Rows.IndexOf(old)] = build(old);
        Write(store, path);
        return $"{(old is null ? "add" : "save")} {noun} success";
    }

    /// <summary>Writes the table, if the game can still play with it; else nothing is written.</summary>
    /// <exception cref="WorkbenchException">The edit breaks a rule of <see cref="TableRules"/>.</exception>
    private void Write<TRoot, TRow>(TableStore<TRoot, TRow> store, string path)
        where TRoot : class, ITable<TRow>, new()
        where TRow : class
    {
        if (TableRules.Problems(typeof(TRoot), Json.Write(store.Table)) is [var first, ..])
        {
            Reload(store, path);
            // Its line would be one of the text that is not written.
            var problem = Regex.Replace(first, @"^line \d+, ", "");
            throw new WorkbenchException($"{path}.json would break: {problem}. Nothing was written.");
        }
        store.Save(store.Table);
    }

    /// <summary>Play takes its numbers from the upgrade tables, so an edit has to reach their rows as well.</summary>
    private void CarryInto<TRoot, TRow>(string path, Func<TRow, TRow> change)
        where TRoot : class, ITable<TRow>, new()
        where TRow : class
    {
        var store = new TableStore<TRoot, TRow>(path, path, noun: null, idOf: _ => 0);
        Reload(store, path);
        store.Rewrite((row, _) => change(row));
        Write(store, path);
    }
}
