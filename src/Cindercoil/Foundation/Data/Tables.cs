using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cindercoil.Foundation;

/// <summary>Moves data tables from Resources/Data, through their working copies in the preferences, into memory.</summary>
public static partial class Tables
{
    private static readonly JsonSerializerOptions Shipped = new(Json.Fields)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Null when the text is not such a table.</summary>
    public static T? Parse<T>(string json) where T : class, ITable<object> =>
        JsonForm.Fault(json) is null && Json.TryRead<T>(json) is { } table && table.Rows.All(row => row is not null)
            ? table
            : null;

    /// <summary>The table as it ships; the path has no extension.</summary>
    /// <exception cref="ResourceException">It breaks one of <see cref="TableRules"/>.</exception>
    public static T ReadResource<T>(string path) where T : class, ITable<object>
    {
        var text = ReadSound(path, typeof(T));
        try
        {
            return JsonSerializer.Deserialize<T>(text, Shipped)!;
        }
        catch (JsonException error)
        {
            throw new ResourceException(path + ".json", Resources.Described(error));
        }
    }

    /// <summary>The text of a shipped table that keeps every rule; <paramref name="root"/> is its kind.</summary>
    /// <exception cref="ResourceException">The first rule that it breaks, naming the line, the row and the field.</exception>
    public static string ReadSound(string path, Type root)
    {
        var text = Resources.ReadText(path + ".json");
        return TableRules.Problems(root, text) is [var first, ..] ? throw new ResourceException(path + ".json", first) : text;
    }

    /// <summary>Writes the shipped table over its working copy.</summary>
    public static T Replace<T>(string key, string path) where T : class, ITable<object>
    {
        var table = ReadResource<T>(path);
        Prefs.SetString(key, Json.Write(table));
        return table;
    }

    /// <summary>The working copy, filled from the shipped table if it is missing, unsound or short of rows.</summary>
    public static T WorkingCopy<T>(string key, string path, int leastRows = 1) where T : class, ITable<object> =>
        Stored<T>(key, path) is { } table && table.Rows.Count >= leastRows ? table : Replace<T>(key, path);
}
