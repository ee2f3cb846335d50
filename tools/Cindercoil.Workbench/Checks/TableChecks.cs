using System.Text.Json;

namespace Cindercoil.Workbench;

/// <summary>The numbers of the shipped tables: each must be one that the game can play with.</summary>
public static class TableChecks
{
    // By a word in a field's name. Anything else may be zero (an id, a level, a skill with no reach, the shots of a flame or
    // of an enemy that never fires) but never negative. The first row of an upgrade ladder is the level that the player starts
    // at, and costs nothing.
    private static readonly (string Word, double Least, string Rule)[] Rules =
    [
        ("Ammo", 1, "is below one"),
        ("Rate", double.Epsilon, "is not above zero"),
        ("SpeedBullet", 0, "is negative"),
        ("Speed", double.Epsilon, "is not above zero"),
        ("Health", double.Epsilon, "is not above zero"),
        ("Duration", double.Epsilon, "is not above zero"),
        ("Price", double.Epsilon, "is not above zero"),
        ("", 0, "is negative"),
    ];

    internal static IEnumerable<Check> All() => Resources.Names("Data", ".json").Select(name =>
        new Check($"table {name}", () => Problems($"Data/{name}.json", Resources.ReadText($"Data/{name}.json"))));

    /// <summary>A line for each number of the table that breaks its rule, naming the file, the row and the field.</summary>
    public static List<string> Problems(string path, string text)
    {
        using var table = JsonDocument.Parse(text);
        var rows = table.RootElement.EnumerateObject().Single().Value.EnumerateArray().ToList();
        return [..
            from row in rows.Select((row, i) => (Fields: row.EnumerateObject().ToList(), Number: i + 1))
            from field in row.Fields
            where field.Value.ValueKind == JsonValueKind.Number
            let rule = Rules.First(rule => field.Name.Contains(rule.Word, StringComparison.Ordinal))
            where field.Value.GetDouble() < (IsStartLevel(row.Fields) && rule.Word == "Price" ? 0 : rule.Least)
            select $"Resources/{path}: row {row.Number}{Named(row.Fields)}, {field.Name} {field.Value} {rule.Rule}"];
    }

    private static bool IsStartLevel(List<JsonProperty> fields) =>
        fields.Any(field => field.Name.StartsWith("NoU", StringComparison.Ordinal) && field.Value.GetDouble() == 0);

    private static string Named(List<JsonProperty> fields) =>
        fields.FirstOrDefault(field => field.Name.EndsWith("ID", StringComparison.Ordinal)) is { Value.ValueKind: not 0 } id
            ? $" ({id.Name} {id.Value})"
            : "";
}
