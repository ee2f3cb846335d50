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

    private protected override void Outline(in Matrix3x2 axes)
    {
        var scale = MathF.Max(new Vector2(axes.M11, axes.M12).Length(), new Vector2(axes.M21, axes.M22).Length());
        Shape.SetCircle(Vector2.Transform(Offset, axes), Radius * scale);
    }
}
