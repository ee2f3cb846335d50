namespace Cindercoil.Players;

/// <summary>A flash in the colour and size of the gun in hand. It switches itself off.</summary>
public sealed class MuzzleFlash : Component
{
    private const float Seconds = 0.07f;
    private const float Flicker = 0.15f;

    public required Sprite flare;

    /// <summary>The colour and size of the flash, by gun id.</summary>
    public required IReadOnlyDictionary<int, (Color Tint, Vector2 Scale)> looks;

    private float age;

    protected override void OnEnable()
    {
        (age, Node.Opacity) = (0, 1);
        var (tint, scale) = looks.GetValueOrDefault(GameContext.currentGun, (Color.White, Vector2.One));
        flare.Tint = tint;
        flare.Node.LocalScale = scale * Chance.Looks.Range(1 - Flicker, 1 + Flicker);
    }

    protected override void Step()
    {
        age += Time.Delta;
        Node.Opacity = Maths.Clamp01(2 * (1 - age / Seconds));
        Node.SetActive(age < Seconds);
    }
}
