/*
 * Turns the player's preferences and records into JSON bytes and back. Parse starts from an empty
 * document and lets ReadEntries hand each entry to ReadPreference or ReadRecord, so that one bad
 * entry is dropped while the rest are kept. ToBytes writes the two sections that Parse looks for.
 * Copy gives a save its own dictionaries, so that the game can go on changing these while the copy
 * is written.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cindercoil.Platform;

/// <summary>The contents of profile.json. A preference is a <see cref="double"/> or a <see cref="string"/>.</summary>
internal sealed record ProfileDocument(Dictionary<string, object> Preferences, Dictionary<string, JsonElement> Records)
{
    private static readonly JsonWriterOptions Format =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ProfileDocument Empty() => new([], []);

    /// <summary>Null when the bytes are not a profile. A single entry that cannot be read is left out.</summary>
    public static ProfileDocument? Parse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var document = Empty();
            // The preferences must be there and be an object, or the exception makes the whole
            // result null; records that are missing or of another kind are only skipped.
            ReadEntries(json.RootElement.GetProperty("preferences"), document.ReadPreference);
            if (json.RootElement.TryGetProperty("records", out var records) && records.ValueKind == JsonValueKind.Object)
                ReadEntries(records, document.ReadRecord);
            return document;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Copying the dictionaries is enough, since numbers, texts and JSON elements cannot be changed
    /// in place.
    /// </summary>
    public ProfileDocument Copy() => new(new(Preferences), new(Records));

    public ReadOnlyMemory<byte> ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, as that flushes its last bytes.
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

    private static void ReadEntries(JsonElement section, Action<string, JsonElement> read)
    {
        foreach (var entry in section.EnumerateObject())
        {
            try
            {
                read(entry.Name, entry.Value);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
            {
                // Broken Unicode only comes to light when a text is read or written.
            }
        }
    }

    private void ReadPreference(string key, JsonElement value)
    {
        // Other kinds, such as true or a list, are left out without an error. A number such as
        // 1e999 can be read as infinity, which is refused.
        if (value.ValueKind == JsonValueKind.String)
            Preferences[key] = value.GetString()!;
        else if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number))
            Preferences[key] = number;
    }

    // Copied by writing it, since one record that cannot be written would stop every save.
    private void ReadRecord(string name, JsonElement value) => Records[name] = JsonSerializer.SerializeToElement(value);
}
