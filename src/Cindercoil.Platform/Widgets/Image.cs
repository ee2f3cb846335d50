namespace Cindercoil.Platform;

public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top. For discs and rings: the picture must look the same however it is turned.</summary>
    Clockwise,
}

/// <summary>
/// A picture in a box centred on the node. One with slice borders fills the box; any other keeps its shape and fits inside.
/// </summary>
public sealed partial class Image(Picture? picture = null) : Widget
{
    public Image(string picture) : this(Picture.Load(picture)) { }

    public Picture? Picture { get; set; } = picture;
    public Vector2 Size { get; set; } = picture?.Size ?? default;

    /// <summary>Fills the box even if that distorts the picture.</summary>
    public bool Stretch { get; init; }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; init; }

    /// <summary>The pointer passes through pixels more transparent than this.</summary>
    public float AlphaHitThreshold { get; set; }

    public override Rect Area => Rect.Around(Vector2.Zero, Size);
    public override IEnumerable<Picture> Pictures => Picture is null ? [] : [Picture];

    /// <summary>Shown in place of the picture while a button is hovered, pressed or disabled.</summary>
    internal Picture? StateLook { get; set; }

    /// <summary>How much light is added on top, from 0 to 1.</summary>
    internal float Highlight { get; set; }

    public void SetNativeSize() => Size = Picture?.Size ?? Size;

    internal override bool Hits(Vector2 local)
    {
        if (!base.Hits(local))
            return false;
        if (AlphaHitThreshold <= 0 || Picture is null)
            return true;
        return Matrix3x2.Invert(ToBox(Picture), out var toArt)
            && AlphaMask.Of(Picture).At(Vector2.Transform(local, toArt)) >= AlphaHitThreshold;
    }

    /// <summary>From art pixels to the node's coordinates.</summary>
    private Matrix3x2 ToBox(Picture shown)
    {
        var scale = Size / shown.Size;
        if (!Stretch && shown.Slice == default)
            scale = new(Math.Min(scale.X, scale.Y));
        return Matrix3x2.CreateTranslation(-shown.Size / 2) * Matrix3x2.CreateScale(scale.X, -scale.Y);
    }
}
