using System.Globalization;
using System.Text.Json;

namespace Cindercoil.Workbench;

/// <summary>
/// An edit of one or more tables, written whole or not at all. Only the values that change are rewritten, so each file keeps
/// its layout, and the edit is tried on a copy of the tables before any file is touched.
/// </summary>
/// <param name="resources">The folder whose Data is edited.</param>
internal sealed class TableEdit(string resources)
{
    private readonly Dictionary<string, (Type Root, string Before, JsonText Text)> files = [];

    /// <summary>The table as it is on disk, through the game's own reader.</summary>
    /// <exception cref="ResourceException">It breaks a rule of its own.</exception>
    public TRoot Read<TRoot>(string path) where TRoot : class, ITable<object> =>
        Tables.ReadResource<TRoot>(Path.GetFullPath(path, resources));

    /// <summary>Puts <paramref name="after"/> in the place of <paramref name="before"/>, or at the end if that is null.</summary>
    public void Put<TRoot, TRow>(string path, TRow? before, TRow after)
        where TRoot : class, ITable<TRow>, new()
        where TRow : class
    {
        var text = TextOf<TRoot>(path);
        var list = typeof(TRoot).GetFields().Single().Name;
        if (before is null)
        {
            var cells = Fields.Of(after).Select(field => $"\"{field.Name}\": {Written(field.Value)}");
            text.Insert([], list, $"{{ {string.Join(", ", cells)} }}");
            return;
        }
        var at = Read<TRoot>(path).Rows.ToList().IndexOf(before);
        foreach (var (name, value) in Fields.Changed(before, after))
            text.Replace([list, at, name], Written(value));
    }

    /// <summary>Writes every table of the edit, if the game can still play with them; else nothing is written.</summary>
    /// <exception cref="WorkbenchException">The edit breaks a rule, or a file cannot be written.</exception>
    public void Commit()
    {
        Try();
        var written = new List<(string File, string Before)>();
        var temporary = files.Keys.ToDictionary(path => path, path => FileOf(path) + ".editing");
        try
        {
            foreach (var (path, (_, _, text)) in files)
                File.WriteAllText(temporary[path], text.ToString());
            foreach (var (path, (_, before, _)) in files)
            {
                File.Move(temporary[path], FileOf(path), overwrite: true);
                written.Add((FileOf(path), before));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            foreach (var (file, before) in written)
                File.WriteAllText(file, before);
            foreach (var file in temporary.Values.Where(File.Exists))
                File.Delete(file);
            throw new WorkbenchException($"{error.Message} Nothing was written.");
        }
    }

    /// <summary>The edit on a copy of the tables, by the rules of each table and of the numbers that play works out.</summary>
    private void Try()
    {
        foreach (var (path, (root, _, text)) in files)
        {
            if (TableRules.Problems(root, text.ToString()) is [var first, ..])
                throw new WorkbenchException($"{path}.json would break: {first}. Nothing was written.");
        }
        var copy = Directory.CreateTempSubdirectory().FullName;
        try
        {
            foreach (var table in ShippedTables.All.Select(table => table.Path).Where(table => File.Exists(FileOf(table))))
            {
                var file = Path.Combine(copy, table + ".json");
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                var text = files.TryGetValue(table, out var edited) ? edited.Text.ToString() : File.ReadAllText(FileOf(table));
                File.WriteAllText(file, text);
            }
            if (LevelRules.Problems(copy).FirstOrDefault() is { File: not null } found)
                throw new WorkbenchException($"{found.File} would break: {found.Problem}. Nothing was written.");
        }
        catch (ResourceException broken)
        {
            throw new WorkbenchException($"{broken.Message.Replace(copy, resources)}. Nothing was written.");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private JsonText TextOf<TRoot>(string path)
    {
        if (!files.TryGetValue(path, out var file))
        {
            var before = File.ReadAllText(FileOf(path));
            files[path] = file = (typeof(TRoot), before, new JsonText(before));
        }
        return file.Text;
    }

    private string FileOf(string path) => Path.GetFullPath(path + ".json", resources);

    /// <summary>A value as a table holds it: numbers with a point, whatever the culture.</summary>
    private static string Written(object? value) => value switch
    {
        string text => JsonSerializer.Serialize(text, Json.Fields),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => throw new ArgumentException($"a table holds no {value?.GetType().Name}"),
    };
}

/// <summary>The fields of a row, in the order in which a table writes them.</summary>
internal static class Fields
{
    public static IEnumerable<(string Name, object? Value)> Of<TRow>(TRow row) =>
        typeof(TRow).GetConstructors().Single().GetParameters()
            .Select(parameter => (parameter.Name!, typeof(TRow).GetProperty(parameter.Name!)!.GetValue(row)));

    /// <summary>The fields whose value is not the same in both rows, with the value of <paramref name="after"/>.</summary>
    public static IEnumerable<(string Name, object? Value)> Changed<TRow>(TRow before, TRow after) =>
        Of(after).Zip(Of(before)).Where(pair => !Equals(pair.First.Value, pair.Second.Value)).Select(pair => pair.First);

    /// <summary>A copy of a row with some fields set; <paramref name="values"/> names them as its own row does.</summary>
    public static TRow With<TRow>(TRow row, IEnumerable<(string Name, object? Value)> values, Func<string, string> nameHere)
    {
        var given = values.ToDictionary(value => nameHere(value.Name), value => value.Value);
        var constructor = typeof(TRow).GetConstructors().Single();
        var arguments = Of(row).Select(field => given.TryGetValue(field.Name, out var value) ? value : field.Value);
        return (TRow)constructor.Invoke([.. arguments]);
    }
}
