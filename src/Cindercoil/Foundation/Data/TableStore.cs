namespace Cindercoil.Foundation;

/// <summary>Holds one table for the whole run, and keeps its working copy under <paramref name="key"/>.</summary>
/// <param name="noun">What the log calls the rows; null logs nothing.</param>
public sealed class TableStore<TRoot, TRow>(string key, string resourcePath, string? noun, Func<TRow, int> idOf)
    where TRoot : class, ITable<TRow>, new()
    where TRow : class
{
    public TRoot Table = new();

    /// <summary>The development file: the shipped table itself, which only the design tool writes.</summary>
    public string pathFile = Path.Combine(Resources.Folder, resourcePath + ".json");

    public List<TRow> Rows => (List<TRow>)Table.Rows;

    /// <summary>The first row with that id.</summary>
    public TRow? Find(int id) => Rows.Find(row => idOf(row) == id);

    public void Init() => Table ??= new();

    /// <summary>Takes the shipped table, replacing the working copy.</summary>
    public void Load(string path) => Table = Tables.Replace<TRoot>(key, path);

    /// <summary>Keeps the working copy, unless it is missing, unsound or has other rows than the shipped table.</summary>
    public void LoadUnlessStored(string path) => Table = Tables.WorkingCopy<TRoot>(key, path);

    public void ParseWorkingCopy()
    {
        Table = Tables.Parse<TRoot>(Prefs.GetString(key)) ?? new();
        if (noun is not null)
            Log.Write($"Load success, number {noun} loaded: {Rows.Count}");
    }

    public void SaveWorkingCopy(TRoot table) => Prefs.SetString(key, Json.Write(table));

    /// <summary>Writes the working copy and the development file.</summary>
    public void Save(TRoot table)
    {
        SaveWorkingCopy(table);
        File.WriteAllText(pathFile, Json.Write(table) + "\n");
    }

    /// <summary>Replaces every row, given it and its place, and writes the working copy.</summary>
    public void Rewrite(Func<TRow, int, TRow> change)
    {
        for (var i = 0; i < Rows.Count; i++)
            Rows[i] = change(Rows[i], i);
        SaveWorkingCopy(Table);
    }

    public void Add(TRow row)
    {
        if (!Rows.Contains(row, ReferenceEqualityComparer.Instance))
            Rows.Add(row);
        else if (noun is not null)
            Log.Write($"exits {idOf(row)}");
    }
}
