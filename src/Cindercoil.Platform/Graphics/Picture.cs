namespace Cindercoil.Platform;

/// <summary>A piece of vector art, known by its measures alone: only a renderer ever turns it into pixels.</summary>
public sealed class Picture
{
    internal Picture(ArtFile file, string? id) => (File, Id) = (file, id);

    /// <summary>A plain square, for bars and fades.</summary>
    public static Picture White => field ??= Load("white");

    public ArtFile File { get; }

    /// <summary>The sheet's picture or the figure's limb; null for a whole file.</summary>
    public string? Id { get; }

    public string Name => Id is null ? File.Name : $"{File.Name}#{Id}";

    /// <summary>In art pixels. A limb has the size of its whole figure.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>In art pixels from the top left.</summary>
    public required Vector2 Pivot { get; init; }

    public required float PixelsPerUnit { get; init; }

    /// <summary>The borders that do not stretch: left, top, right, bottom.</summary>
    public Vector4 Slice { get; init; }

    /// <summary>From art pixels (y down) to world units round the pivot (y up).</summary>
    public Matrix3x2 ToUnits =>
        Matrix3x2.CreateTranslation(-Pivot) * Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    /// <summary>The picture's box in art pixels.</summary>
    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>The picture's box in world units round its pivot.</summary>
    public Rect Bounds => Area.Transform(ToUnits);

    /// <summary>Finds "scenery/sky" or "ui/icons#coin" under Resources/Art. A name always gives the same object.</summary>
    public static Picture Load(string name) =>
        name.Split('#') is [var file, var id] ? ArtFile.Load(file)[id] : ArtFile.Load(name).Whole;

    /// <summary>A picture from the bytes of an image file, such as a downloaded icon; null if they are not one.</summary>
    public static Picture? FromPng(byte[] bytes) => ArtFile.FromPng(bytes)?.Whole;

    public override string ToString() => Name;
}
