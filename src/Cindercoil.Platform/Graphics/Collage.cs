namespace Cindercoil.Platform;

/// <summary>Many pictures that never move against each other, such as terrain, drawn without a node for each.</summary>
public sealed class Collage : Visual
{
    private readonly List<(Picture Picture, Rect Source, Matrix3x2 Matrix)> pieces = [];
    private Rect? bounds;

    public override Rect? Bounds => bounds;
    public override IEnumerable<Picture> Pictures => pieces.Select(piece => piece.Picture).Distinct();

    /// <summary>Puts a picture's pivot at a local position, over the others, cut off below <paramref name="cutAt"/>.</summary>
    public void Paste(Picture picture, Vector2 at, float scaleX = 1, float cutAt = float.NegativeInfinity)
    {
        var matrix = picture.ToUnits * Matrix3x2.CreateScale(scaleX, 1) * Matrix3x2.CreateTranslation(at);
        var height = Math.Min(picture.Size.Y, picture.Pivot.Y + (at.Y - cutAt) * picture.PixelsPerUnit);
        var source = new Rect(0, 0, picture.Size.X, height);
        pieces.Add((picture, source, matrix));

        var covered = source.Transform(matrix);
        bounds = bounds?.Union(covered) ?? covered;
    }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        foreach (var (picture, source, matrix) in pieces)
            list.Add(picture, source, matrix * context.Matrix, context);
    }
}
