using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Cindercoil.Platform;

/// <summary>An SVG file under Resources/Art and the pictures in it.</summary>
public sealed partial class ArtFile
{
    private const float DefaultPixelsPerUnit = 100;
    private const int LongestPngSide = 2048;

    private static readonly ConcurrentDictionary<string, ArtFile> Cache = new();

    private readonly OrderedDictionary<string, Picture> pictures = [];
    private readonly string path;
    private readonly Func<string> text;
    private readonly WeakReference<SvgCutter?> cutter = new(null);

    private ArtFile(string name, string path, string svg) : this(name, path, () => svg) { }

    private ArtFile(string name, string path, Func<string> text)
    {
        (Name, this.path, this.text) = (name, path, text);
        try
        {
            var root = XElement.Parse(Svg);
            Whole = Describe(root, null, DefaultPixelsPerUnit);
            foreach (var element in root.Elements())
            {
                if (element.Attribute("id")?.Value is { } id && element.Name.LocalName is "svg" or "g")
                    pictures.Add(id, Describe(element.Name.LocalName == "g" ? root : element, id, Whole.PixelsPerUnit));
            }
        }
        catch (Exception error) when (error is XmlException or FormatException or ArgumentException)
        {
            throw new ResourceException(path, error.Message);
        }
    }

    public string Name { get; }

    /// <summary>The file's text, recoloured if this is a variant.</summary>
    public string Svg => text();

    public Picture Whole { get; }

    /// <summary>A sheet's pictures or a figure's limbs, in painting order.</summary>
    public IReadOnlyList<Picture> Pictures => pictures.Values;

    public Picture this[string id] => Find(id) ?? throw new ResourceException(path, $"there is no picture \"{id}\"");

    public static ArtFile Load(string name) =>
        Cache.GetOrAdd(name, static name => new ArtFile(name, $"Art/{name}.svg", Resources.ReadText($"Art/{name}.svg")));

    /// <summary>Art that is not a shipped file.</summary>
    public static ArtFile Parse(string name, string svg) => new(name, name, svg);

    public Picture? Find(string id) => pictures.GetValueOrDefault(id);

    /// <summary>A variant of this file in which colours, written "#rrggbb", are swapped for others.</summary>
    public ArtFile Recolor(IReadOnlyDictionary<string, string> swaps)
    {
        var table = new Dictionary<string, string>(swaps, StringComparer.OrdinalIgnoreCase);
        return Cache.GetOrAdd($"{Name} {string.Concat(swaps)}", name =>
            new ArtFile(name, path, () => HexColor().Replace(Svg, hex => table.GetValueOrDefault(hex.Value, hex.Value))));
    }

    /// <summary>The bytes of an image file of any common kind as those of a PNG file; null if they are not an image.</summary>
    public static byte[]? EncodePng(byte[] bytes)
    {
        // The header is read first, since a tiny file from the network can claim an enormous size.
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        if (codec is not { Info: { Width: <= LongestPngSide, Height: <= LongestPngSide } })
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        using var png = bitmap?.Encode(SKEncodedImageFormat.Png, 100);
        return png?.ToArray();
    }

    internal static ArtFile? FromPng(byte[] bytes)
    {
        if (EncodePng(bytes) is not { } png)
            return null;

        var bounds = SKBitmap.DecodeBounds(png);
        var size = $"width='{bounds.Width}' height='{bounds.Height}'";
        var image = $"<image {size} href='data:image/png;base64,{Convert.ToBase64String(png)}'/>";
        return Parse("download", $"<svg xmlns='http://www.w3.org/2000/svg' {size}>{image}</svg>");
    }

    /// <summary>One picture as an SVG document of its own.</summary>
    internal string Cut(Picture picture) => picture.Id is { } id ? Cutter().Cut(id, picture.Size) : Svg;

    internal ResourceException Problem(string problem) => new(path, problem);

    // Files are kept for the whole run, but their XML trees only while a scene is cutting pictures from them.
    private SvgCutter Cutter()
    {
        lock (cutter)
        {
            if (!cutter.TryGetTarget(out var ready))
                cutter.SetTarget(ready = new SvgCutter(XElement.Parse(Svg)));
            return ready;
        }
    }

    private Picture Describe(XElement element, string? id, float pixelsPerUnit)
    {
        float[]? Numbers(string attribute, int count)
        {
            var numbers = element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            return numbers is null ? null
                : numbers.Length == count ? Array.ConvertAll(numbers, float.Parse)
                : throw new FormatException($"{attribute} of \"{id ?? Name}\" needs {count} numbers");
        }

        var size = Numbers("width", 1) is [var width] && Numbers("height", 1) is [var height]
            ? new Vector2(width, height)
            : throw new FormatException($"\"{id ?? Name}\" needs a width and a height");
        return new Picture(this, id)
        {
            Size = size,
            Pivot = Numbers("data-pivot", 2) is { } pivot ? new Vector2(pivot) : size / 2,
            PixelsPerUnit = Numbers("data-ppu", 1)?[0] ?? pixelsPerUnit,
            Slice = Numbers("data-slice", 4) is { } slice ? new Vector4(slice) : default,
        };
    }

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex HexColor();
}
