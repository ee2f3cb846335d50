using System.Text.Json.Nodes;

namespace Cindercoil.Platform;

/// <summary>Takes events that measure how the game is played. Nobody waits for an answer.</summary>
public interface IAttribution
{
    void SendEvent(string name, IEnumerable<(string Name, string Value)> parameters);
}

/// <summary>Appends each event to events.jsonl in the profile's folder, if it has one.</summary>
internal sealed class AttributionFile(AttributionSettings settings) : IAttribution
{
    private const string FileName = "events.jsonl";

    public void SendEvent(string name, IEnumerable<(string Name, string Value)> parameters)
    {
        var values = new JsonObject(parameters.Select(pair => KeyValuePair.Create(pair.Name, (JsonNode?)pair.Value)));
        Log.Write($"Event {name} {values.ToJsonString()}");
        if (World.Current.Profile.Folder is not { } folder)
            return;

        var line = new JsonObject
        {
            ["event"] = name,
            ["parameters"] = values,
            ["at"] = World.Current.Options.Clock.GetUtcNow().UtcDateTime.ToString("s") + "Z",
            ["app"] = settings.AndroidAppId,
            ["devKey"] = settings.DevKey,
        };
        try
        {
            File.AppendAllText(Path.Combine(folder, FileName), line.ToJsonString() + "\n");
        }
        catch (Exception error) when (ProfileFolder.IsDiskError(error))
        {
            Log.Write($"{FileName} cannot be written: {error.Message}");
        }
    }
}
