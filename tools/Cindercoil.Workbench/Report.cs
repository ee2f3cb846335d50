using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cindercoil.Workbench;

/// <summary>What was asked for cannot be done. The message is shown alone.</summary>
public sealed class WorkbenchException(string message) : Exception(message);

/// <summary>Results go to standard output as one JSON object a line; everything else goes to standard error.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web)
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        };

    public static void Result(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    public static void Progress(string line) => Console.Error.WriteLine(line);
}
