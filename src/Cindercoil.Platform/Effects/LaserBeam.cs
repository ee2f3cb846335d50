namespace Cindercoil.Platform;

/// <summary>A beam along the node's x axis that ends at the first collider of its mask, and reports it every frame.</summary>
public sealed class LaserBeam : Visual
{
    private const float OpeningSeconds = 0.08f;
    private const float FlickerRate = 47;

    private float openness;

    public bool IsOn { get; set; } = true;

    public float MaxLength { get; set; } = 20;

    public float Width { get; set; } = 0.5f;

    public LayerMask Mask { get; set; }

    /// <summary>Stretched along the beam, once in the tint and once, narrower, in white.</summary>
    public required Picture Beam { get; init; }

    /// <summary>Drawn at both ends.</summary>
    public Picture? Flare { get; init; }

    /// <summary>Kept at the far end while the beam strikes something, and inactive otherwise.</summary>
    public Node? Impact { get; init; }

    public float Length { get; private set; }

    public override IEnumerable<Picture> Pictures => Flare is null ? [Beam] : [Beam, Flare];

    public event Action<Collider>? Hit;

    // A mirrored parent turns the beam round, as it would a drawn barrel.
    private Vector2 Direction => Vector2.TransformNormal(Vector2.UnitX, Node.Matrix).Normalized();

    protected override void OnEnable() => openness = 0;

    protected override void LateStep()
    {
        openness = Maths.MoveTowards(openness, IsOn ? 1 : 0, Time.Delta / OpeningSeconds);
        var hit = IsOn ? Physics.LineCast(Node.Position, Node.Position + Direction * MaxLength, Mask) : default;
        if (IsOn)
            Length = hit.IsHit ? hit.Distance : MaxLength;

        Impact?.SetActive(hit.IsHit);
        if (!hit.IsHit)
            return;

        Impact?.Position = hit.Point;
        if (Time.Delta > 0)
            Hit?.Invoke(hit.Collider);
    }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        var width = Width * openness * (1 + 0.12f * MathF.Sin(Time.Now * FlickerRate));
        var toView = Maths.Compose(Node.Position, Maths.Angle(Direction), Vector2.One) * context.WorldToView;
        var glow = context with { Additive = true };
        DrawLayer(list, width, toView, glow);
        DrawLayer(list, 0.45f * width, toView, glow with { Tint = Color.White.Fade(context.Tint.A) });
    }

    private void DrawLayer(DrawList list, float width, in Matrix3x2 toView, in DrawContext context)
    {
        list.Add(Beam, Fit(Beam, new Rect(0, -width / 2, Length, width)) * toView, context);
        if (Flare is null)
            return;

        list.Add(Flare, Fit(Flare, Rect.Around(Vector2.Zero, new Vector2(2.5f * width))) * toView, context);
        list.Add(Flare, Fit(Flare, Rect.Around(new Vector2(Length, 0), new Vector2(3 * width))) * toView, context);
    }

    private static Matrix3x2 Fit(Picture picture, Rect area) =>
        Matrix3x2.CreateScale(area.Size / picture.Size) * Matrix3x2.CreateTranslation(area.Min);
}
