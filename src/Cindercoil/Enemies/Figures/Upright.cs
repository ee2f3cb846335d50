namespace Cindercoil.Enemies;

/// <summary>Undoes its parent's mirroring, so that a health bar empties the same way whichever way its owner is turned.</summary>
public sealed class Upright : Component
{
    protected override void LateStep()
    {
        var outer = Node.Parent?.Scale ?? Vector2.One;
        Node.LocalScale = Vector2.CopySign(Node.LocalScale, outer);
    }
}
