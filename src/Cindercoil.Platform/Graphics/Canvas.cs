namespace Cindercoil.Platform;

/// <summary>
/// The root of a piece of interface, drawn over the world. Below it positions are layout pixels from the centre of the view,
/// y up. Sprites, skeletons and particles measure in world units, so under a canvas their node takes a scale of about 100.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>From canvas coordinates to the view.</summary>
    public static readonly Matrix3x2 ToView = new(1, 0, 0, -1, Width / 2, Height / 2);

    public static Vector2 Size => new(Width, Height);

    /// <summary>A canvas of a higher order is in front. One canvas may sit under another.</summary>
    public int Order { get; init; }

    private static List<Canvas> Running => World.Current.Get<PointerSystem>().Targets.Canvases;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
