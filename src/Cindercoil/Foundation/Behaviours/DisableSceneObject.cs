namespace Cindercoil.Foundation;

/// <summary>Brings an effect that was left in the world back to the character, switched off.</summary>
public sealed class DisableSceneObject : Component
{
    public required Node currentPlayer;

    public void DisableObj()
    {
        Node.SetParent(currentPlayer);
        Node.LocalPosition = Vector2.Zero;
        Node.SetActive(false);
    }
}
