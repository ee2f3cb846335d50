namespace Cindercoil.Players;

/// <summary>The dust of a landing. It stays for a moment, then rejoins the character's feet, switched off.</summary>
public sealed class LandingEffect : Component
{
    private const float Seconds = 0.45f;

    protected override void OnEnable() => After(Seconds, Node.Get<DisableSceneObject>().DisableObj);
}
