using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cindercoil.Platform;

/// <summary>The two ways in which the game reads JSON.</summary>
public static class Json
{
    /// <summary>
    /// For authored files: camel-case keys, comments allowed, an unknown or repeated key an error. Enumerations are names,
    /// a vector is [x, y], a colour "#rrggbb" and a picture its name.
    /// </summary>
    public static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters =
        {
            new Finite(),
            new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false),
            new Written<Vector2, float[]>(xy => xy is [var x, var y] ? new(x, y) : throw new FormatException("expected [x, y]")),
            new Written<Color, string>(text => Color.Parse(text)),
            new Written<Picture, string>(Picture.Load),
        },
    };

    /// <summary>For tables and saved records: keys are the exact names of fields, and unknown keys are passed over.</summary>
    public static readonly JsonSerializerOptions Fields = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Fields);

    /// <summary>Null when the text is empty or is not such a value.</summary>
    public static T? TryRead<T>(string text) where T : class
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, Fields);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A number of an authored file that is read by hand, refused as <see cref="Strict"/> refuses it.</summary>
    /// <exception cref="FormatException">It is too large for a float.</exception>
    /// <exception cref="InvalidOperationException">It is no number.</exception>
    public static float Number(JsonElement json) =>
        Finite.Refusal(json.GetSingle(), json.GetRawText()) is { } refusal ? throw new FormatException(refusal) : json.GetSingle();

    /// <summary>A number too large for a float would be read as infinity, which no place, size or time can be.</summary>
    private sealed class Finite : JsonConverter<float>
    {
        public static string? Refusal(float number, string written) =>
            float.IsFinite(number) ? null : $"{written} is too large a number";

        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Refusal(reader.GetSingle(), Encoding.UTF8.GetString(reader.ValueSpan)) is { } refusal
                ? throw new JsonException(refusal)
                : reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    /// <summary>Reads a <typeparamref name="T"/> that authors write as a simpler <typeparamref name="TForm"/>.</summary>
    public sealed class Written<T, TForm>(Func<TForm, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return convert(JsonSerializer.Deserialize<TForm>(ref reader, options)!);
            }
            catch (Exception error) when (error is FormatException or ResourceException or JsonException)
            {
                throw new JsonException(error.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
