namespace Cindercoil.Platform;

public sealed class BoxCollider() : Collider(WorldShape.Polygon(4))
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector2.One;

    internal override void Project()
    {
        var world = Node.Matrix;
        var center = Vector2.Transform(Offset, world);
        var across = new Vector2(world.M11, world.M12) * (0.5f * Size.X);
        var up = new Vector2(world.M21, world.M22) * (0.5f * Size.Y);
        Shape.SetPolygon([center - across - up, center + across - up, center + across + up, center - across + up]);
    }
}
