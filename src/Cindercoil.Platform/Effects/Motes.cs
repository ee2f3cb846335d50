namespace Cindercoil.Platform;

/// <summary>Specks that fill the air wherever the camera looks: ash, sparks, rain. They wrap round the view.</summary>
public sealed class Motes(Picture picture, int count) : Visual
{
    private const float Margin = 1;
    private const float Farthest = 0.5f;
    private const float Nearest = 1.3f;

    private Mote[] motes = [];

    /// <summary>In units a second. Near motes are faster and larger than far ones.</summary>
    public Vector2 Wind { get; init; }

    /// <summary>How far a mote wanders off its line.</summary>
    public float Wander { get; init; }

    public override IEnumerable<Picture> Pictures => [picture];

    protected override void Wake()
    {
        var chance = Chance.Looks;
        motes = new Mote[count];
        for (var i = 0; i < count; i++)
            motes[i] = new Mote(new(chance.Value, chance.Value), chance.Range(Farthest, Nearest), chance.Range(0, MathF.Tau));
    }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (Camera.Existing is not { } camera)
            return;

        var air = camera.View.Grow(Margin);
        foreach (var (home, nearness, phase) in motes)
        {
            var beat = Time.Now * nearness + phase;
            var wandered = Wander * new Vector2(MathF.Sin(beat), MathF.Cos(0.7f * beat));
            var travel = (Wind * Time.Now - air.Center) * nearness + wandered;
            var share = home + travel / air.Size;
            var place = air.Min + (share - Vector2.Round(share, MidpointRounding.ToNegativeInfinity)) * air.Size;

            var matrix = picture.ToUnits * Matrix3x2.CreateScale(nearness) * Matrix3x2.CreateTranslation(place);
            var twinkle = 0.7f + 0.3f * MathF.Sin(3 * beat);
            list.Add(picture, matrix * context.WorldToView, context with { Tint = context.Tint.Fade(twinkle) });
        }
    }

    private readonly record struct Mote(Vector2 Home, float Nearness, float Phase);
}
