namespace Cindercoil.Foundation;

/// <summary>Lets clicks through the transparent parts of a button's picture.</summary>
public sealed class AlphaButton : Component
{
    protected override void Start() => Node.Get<Image>().AlphaHitThreshold = 0.5f;
}
