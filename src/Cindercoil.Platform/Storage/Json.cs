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
