/*
 * Edits a JSON document held as UTF-8 bytes, without turning it into objects. Find walks a path
 * with a Utf8JsonReader and returns the byte range of the value there; Replace and Insert hand
 * such ranges to Splice. A splice moves the bytes behind it, so ranges must be looked up again
 * after an edit.
 */
using System.Text;
using System.Text.Json;

namespace Cindercoil.Workbench;

/// <summary>Edits JSON in place, so that comments and layout survive. A path is a list of keys and indices.</summary>
internal sealed class JsonText(string json)
{
    private static readonly JsonReaderOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private byte[] bytes = Encoding.UTF8.GetBytes(json);

    public override string ToString() => Encoding.UTF8.GetString(bytes);

    public void Replace(object[] path, string value)
    {
        var (start, end) = Find(path) ?? throw new JsonException($"there is no {string.Join('/', path)}");
        Splice(start, end, value);
    }

    /// <summary>Puts an item into the list under a key, at the end unless told where, making the list if need be.</summary>
    public void Insert(object[] owner, string key, string item, int index = int.MaxValue)
    {
        if (Find([.. owner, key]) is not var (list, _))
        {
            // The new list goes first in its owner, which must exist. The comma after it is needed
            // before other keys, and Lenient accepts it where none follow.
            var start = Find(owner)!.Value.Start + 1;
            Splice(start, start, $"{(owner.Length == 0 ? "\n  " : " ")}\"{key}\": [{item}],");
            return;
        }

        (int Start, int End)? before = null;
        // Ends with the last item before the index, or the last of all if the list is shorter;
        // null means index 0 or an empty list.
        for (var i = 0; i < index && Find([.. owner, key, i]) is { } earlier; i++)
            before = earlier;
        if (before is var (previous, end))
            Splice(end, end, $",\n{IndentAt(previous)}{item}");
        else
            Splice(list + 1, list + 1, Find([.. owner, key, 0]) is null ? item : $"\n{IndentAt(list)}  {item},");
    }

    private string IndentAt(int position)
    {
        var line = bytes.AsSpan(bytes.AsSpan(0, position).LastIndexOf((byte)'\n') + 1);
        return new string(' ', line.IndexOfAnyExcept((byte)' '));
    }

    private void Splice(int start, int end, string text) =>
        bytes = [.. bytes[..start], .. Encoding.UTF8.GetBytes(text), .. bytes[end..]];

    private (int Start, int End)? Find(object[] path)
    {
        var reader = new Utf8JsonReader(bytes, Lenient);
        reader.Read();
        foreach (var step in path)
        {
            for (var i = 0; ; i++)
            {
                reader.Read();
                if (reader.TokenType is JsonTokenType.EndArray or JsonTokenType.EndObject)
                    return null;
                if (step is string key ? reader.ValueTextEquals(key) && reader.Read() : step.Equals(i))
                    break;
                // On a key, Skip passes over its value too, so the next Read lands on the next key
                // or the end.
                reader.Skip();
            }
        }

        var start = (int)reader.TokenStartIndex;
        reader.Skip();
        return (start, (int)reader.BytesConsumed);
    }
}
