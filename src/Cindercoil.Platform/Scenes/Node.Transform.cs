namespace Cindercoil.Platform;

public sealed partial class Node
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 matrix;
    private bool stale = true;

    /// <summary>The layer has changed, or the transform has for the first time since it was last read.</summary>
    internal event Action? Disturbed;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>A negative x mirrors the node, and its children's positions, colliders and angles with it.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public float LocalScaleX
    {
        get => localScale.X;
        set => LocalScale = localScale with { X = value };
    }

    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Degrees in the world, counter-clockwise.</summary>
    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + Parent.Handedness * localRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of this node's and its parents' scales.</summary>
    public Vector2 Scale
    {
        get => Parent is null ? localScale : Parent.Scale * localScale;
        private set
        {
            var outer = Parent?.Scale ?? Vector2.One;
            LocalScale = new(outer.X == 0 ? value.X : value.X / outer.X, outer.Y == 0 ? value.Y : value.Y / outer.Y);
        }
    }

    /// <summary>The node's own x axis. It comes from the rotation alone, never from the scale.</summary>
    public Vector2 Right => Maths.Direction(Rotation);

    public Vector2 Up => Maths.Direction(Rotation + 90);

    /// <summary>From local coordinates to the world's.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    private float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector2 offset) => Position += Maths.Rotate(offset, Rotation);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : world - Position;

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Below a stale node everything is stale already.
        if (stale)
            return;
        stale = true;
        Disturbed?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        matrix = Maths.Compose(localPosition, localRotation, localScale);
        if (Parent is not null)
            matrix *= Parent.Matrix;
        stale = false;
    }
}
