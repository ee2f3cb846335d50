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

    /// <summary>The kind of entry last shown and the key of its row: an edit saves that row.</summary>
    private (Type Entry, int Key)? picked;

    private void Pick<TEntry>(int key) => picked = (typeof(TEntry), key);

    /// <summary>Makes an edit of the tables and writes it whole, or throws and writes nothing.</summary>
    /// <exception cref="WorkbenchException">A table that it needs is broken, or the edit would break one.</exception>
    private void Edit(Action<TableEdit> change)
    {
        var edit = new TableEdit(resources);
        try
        {
            change(edit);
        }
        catch (ResourceException broken)
        {
            throw new WorkbenchException($"{broken.Message}. Nothing was written.");
        }
        edit.Commit();
    }

    /// <summary>
    /// The row that an edit replaces, or null for a new one. An edit keeps its row's key, takes no name that another row
    /// has, and adds only a row that a reader looks up.
    /// </summary>
    private TRow? Before<TEntry, TRoot, TRow>(TableEdit edit, string path, int key, Func<TRow, int> keyOf,
        Func<TRow, string>? nameOf = null, string? name = null)
        where TRoot : class, ITable<TRow>
        where TRow : class
    {
        var rows = edit.Read<TRoot>(path).Rows;
        var field = TableRules.KeyOf(typeof(TRow));
        var old = rows.FirstOrDefault(row => keyOf(row) == key);
        if (picked is var (kind, from) && kind == typeof(TEntry) && from != key && old is not null)
        {
            throw new WorkbenchException(
                $"{path}.json: {field} {key} is another row's; an edit keeps the {field} of its row, {from}. "
                + "Nothing was written.");
        }
        if (nameOf is not null && rows.FirstOrDefault(row => keyOf(row) != key && nameOf(row) == name) is { } named)
            throw new WorkbenchException($"{path}.json: \"{name}\" is the name of {field} {keyOf(named)}. Nothing was written.");
        if (old is null && TableRules.Unread(typeof(TRoot), key) is { } unread)
            throw new WorkbenchException($"{path}.json takes no row that nothing reads: {unread}. Nothing was written.");
        return old;
    }

    /// <summary>Play takes its numbers from the upgrade tables, so the values that an edit changes reach them too.</summary>
    /// <param name="nameThere">The name of a field in that table.</param>
    private static void CarryInto<TRoot, TRow>(TableEdit edit, string path, Func<TRow, bool> isRow,
        List<(string Name, object? Value)> changed, Func<string, string>? nameThere = null)
        where TRoot : class, ITable<TRow>, new()
        where TRow : class
    {
        if (changed.Count == 0)
            return;
        var row = edit.Read<TRoot>(path).Rows.First(isRow);
        edit.Put<TRoot, TRow>(path, row, Fields.With(row, changed, nameThere ?? (name => name)));
    }

    private static List<(string Name, object? Value)> Changed<TRow>(TRow? before, TRow after, params string[] names)
        where TRow : class =>
        [.. (before is null ? Fields.Of(after) : Fields.Changed(before, after)).Where(field => names.Contains(field.Name))];
}
