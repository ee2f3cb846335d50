using System.Text.Json;

namespace Cindercoil.Platform;

/// <summary>Switches and documents that can be changed after the game has shipped.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised once for each fetch, on a later frame.</summary>
    event Action<RemoteAnswer>? FetchCompleted;

    bool IsNetworkReachable { get; }
    string CustomUserId { get; set; }
    string EnvironmentId { get; set; }

    /// <summary>The fields of the two records tell the server who is asking.</summary>
    void Fetch<TUser, TApp>(TUser userAttributes, TApp appAttributes);
}

public enum AnswerOrigin
{
    /// <summary>The fetch failed, and every key reads as its fallback.</summary>
    Default,
    Server,
}

public sealed class RemoteAnswer
{
    private readonly JsonElement values;

    /// <param name="document">A JSON object; anything else is a failed fetch.</param>
    internal RemoteAnswer(byte[]? document)
    {
        try
        {
            values = JsonSerializer.Deserialize<JsonElement>(new MemoryStream(document ?? []), Json.Strict);
        }
        catch (JsonException) { }
    }

    public AnswerOrigin Origin => values.ValueKind == JsonValueKind.Object ? AnswerOrigin.Server : AnswerOrigin.Default;

    /// <summary>A document, which the server may give in place or as a string.</summary>
    public string GetJson(string key, string fallback)
    {
        try
        {
            if (Find(key) is not { } value)
                return fallback;
            return value.ValueKind == JsonValueKind.String ? value.ToString() : Json.Write(value);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or JsonException)
        {
            // Broken Unicode only comes to light when the text is read.
            return fallback;
        }
    }

    public bool GetBool(string key, bool fallback) =>
        Find(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    private JsonElement? Find(string key) =>
        Origin == AnswerOrigin.Server && values.TryGetProperty(key, out var value) ? value : null;
}
