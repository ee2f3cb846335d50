namespace Cindercoil.Platform;

/// <summary>Stays a circle under any scale, taking the larger of the two.</summary>
public sealed class CircleCollider() : Collider(WorldShape.Circle())
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    internal override void Project()
    {
        var world = Node.Matrix;
        var scale = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        Shape.SetCircle(Vector2.Transform(Offset, world), Radius * scale);
    }
}
