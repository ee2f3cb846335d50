namespace Cindercoil.Platform;

/// <summary>
/// A backdrop that slides past more slowly than the world and repeats without end. It stands on its node when the camera
/// looks at <see cref="Anchor"/>; the node's scale applies, its rotation does not.
/// </summary>
public sealed class ParallaxLayer(Picture picture) : Visual
{
    public ParallaxLayer(string picture) : this(Picture.Load(picture)) { }

    /// <summary>On each axis: 0 is fixed to the view like a sky, 1 belongs to the world, above 1 is a foreground.</summary>
    public Vector2 Factor { get; set; }

    public Vector2 Anchor { get; set; }

    /// <summary>Units a second that it moves by itself, as clouds do.</summary>
    public Vector2 Drift { get; set; }

    public bool TilesAcross { get; set; } = true;

    public bool TilesUpward { get; set; }

    /// <summary>World units between one copy and the next; below zero they overlap.</summary>
    public Vector2 Gap { get; set; }

    public override IEnumerable<Picture> Pictures => [picture];

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (Camera.Existing is not { } camera)
            return;

        var shape = picture.ToUnits * Matrix3x2.CreateScale(Node.Scale);
        var origin = Node.Position + (camera.Node.Position - Anchor) * (Vector2.One - Factor) + Drift * Time.Now;
        var tile = picture.Area.Transform(shape).Shift(origin);
        var pitch = tile.Size + Gap;
        if (pitch.X <= 0 || pitch.Y <= 0)
            return;

        var view = camera.View.Shift(camera.Offset);
        var (firstColumn, lastColumn) = Copies(TilesAcross, view.Min.X - tile.Max.X, view.Max.X - tile.Min.X, pitch.X);
        var (firstRow, lastRow) = Copies(TilesUpward, view.Min.Y - tile.Max.Y, view.Max.Y - tile.Min.Y, pitch.Y);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var place = Matrix3x2.CreateTranslation(origin + pitch * new Vector2(column, row));
                list.Add(picture, shape * place * context.WorldToView, context);
            }
        }
    }

    private static (int First, int Last) Copies(bool tiles, float from, float to, float pitch) =>
        tiles ? ((int)MathF.Ceiling(from / pitch), (int)MathF.Floor(to / pitch)) : (0, 0);
}
