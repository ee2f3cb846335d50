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
        Json.TryRead<T>(json) is { } table && table.Rows.All(row => row is not null) ? table : null;

    /// <summary>The table as it ships; the path has no extension.</summary>
    public static T ReadResource<T>(string path) => Resources.ReadJson<T>(path + ".json", Shipped);

    /// <summary>Writes the shipped table over its working copy.</summary>
    public static T Replace<T>(string key, string path)
    {
        var table = ReadResource<T>(path);
        Prefs.SetString(key, Json.Write(table));
        return table;
    }

    /// <summary>The working copy, filled from the shipped table if it is missing, unsound or short of rows.</summary>
    public static T WorkingCopy<T>(string key, string path, int leastRows = 1) where T : class, ITable<object> =>
        Stored<T>(key, path) is { } table && table.Rows.Count >= leastRows ? table : Replace<T>(key, path);
}
