using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cindercoil.Platform;

/// <summary>The contents of profile.json. A preference is a <see cref="double"/> or a <see cref="string"/>.</summary>
internal sealed record ProfileDocument(Dictionary<string, object> Preferences, Dictionary<string, JsonElement> Records)
{
    private static readonly JsonWriterOptions Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ProfileDocument Empty() => new([], []);

    /// <summary>Null when the bytes are not a profile. A single value of a type that no preference has is left out.</summary>
    public static ProfileDocument? Parse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var document = Empty();
            foreach (var entry in json.RootElement.GetProperty("preferences").EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    document.Preferences[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
                    document.Preferences[entry.Name] = number;
            }
            if (json.RootElement.TryGetProperty("records", out var records))
            {
                foreach (var entry in records.EnumerateObject())
                    document.Records[entry.Name] = entry.Value.Clone();
            }
            return document;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    public ProfileDocument Copy() => new(new(Preferences), new(Records));

    public ReadOnlyMemory<byte> ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Format))
        {
            writer.WriteStartObject();
            writer.WriteStartObject("preferences");
            foreach (var (key, value) in Preferences)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
            writer.WriteStartObject("records");
            foreach (var (name, record) in Records)
            {
                writer.WritePropertyName(name);
                record.WriteTo(writer);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.WrittenMemory;
    }
}
