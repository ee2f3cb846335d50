using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cindercoil.Workbench;

/// <summary>Spoils a profile as a failing disk, another version of the game or a player with a text editor might.</summary>
public static class ProfileDamage
{
    /// <summary>Wrong types, garbage, absurd numbers, and the first and last points in time.</summary>
    public static readonly IReadOnlyList<object> Values =
    [
        "", "\0 <b>garbage", "{}", "[null]", "NaN", "1e308", "-1",
        StoredTime.Format(DateTime.MinValue), StoredTime.Format(DateTime.MaxValue),
        0.0, 1.0, -1.0, 0.5, 7.0, 99.0, (double)int.MaxValue, (double)int.MinValue, 1e30, 1e300,
    ];

    /// <summary>The keys that have a name in the game's table, and all others that the profile holds.</summary>
    public static IReadOnlyList<string> KeysOf(Profile profile) =>
    [
        .. typeof(PrefKeyContext).GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => key.GetValue(null))
            .OfType<string>().Union(profile.Preferences.Keys).Order(StringComparer.Ordinal),
    ];

    /// <summary>Spoils a few preferences, and a few values inside stored tables and records, and says which.</summary>
    public static List<string> SpoilSome(Profile profile, Chance chance)
    {
        List<string> done = [];
        var share = chance.Pick([0.02f, 0.1f, 0.4f]);
        foreach (var key in KeysOf(profile).Where(_ => chance.Value < share))
        {
            var value = chance.Pick(Values);
            var isInside = profile[key] is string and ['{', ..] && chance.Value < 0.8f;
            profile[key] = isInside ? Spoilt((string)profile[key]!, value, Sometimes) : value;
            done.Add($"{key}{(isInside ? " in part" : "")} = {JsonSerializer.Serialize(value)}");
        }
        foreach (var name in profile.Records.Keys.ToList().Where(_ => chance.Value < share))
        {
            var value = chance.Pick(Values);
            SpoilRecord(profile, name, value, Sometimes);
            done.Add($"{name} in part = {JsonSerializer.Serialize(value)}");
        }
        return done;

        bool Sometimes() => chance.Value < 0.3f;
    }

    /// <inheritdoc cref="Spoilt"/>
    public static void SpoilRecord(Profile profile, string name, object value, Func<bool> isChosen) =>
        profile.SetRecord(name, JsonElement.Parse(Spoilt(profile.Records[name].GetRawText(), value, isChosen)));

    /// <summary>Puts the value in place of the chosen numbers of a JSON document.</summary>
    public static string Spoilt(string json, object value, Func<bool> isChosen)
    {
        var root = JsonNode.Parse(json)!;
        foreach (var leaf in Leaves(root).Where(leaf => leaf.GetValueKind() == JsonValueKind.Number && isChosen()).ToList())
            leaf.ReplaceWith(JsonSerializer.SerializeToNode(value));
        return root.ToJsonString();
    }

    private static IEnumerable<JsonNode> Leaves(JsonNode? node) => node switch
    {
        JsonObject fields => fields.SelectMany(entry => Leaves(entry.Value)),
        JsonArray items => items.SelectMany(Leaves),
        null => [],
        _ => [node],
    };
}
