namespace Cindercoil.Platform;

/// <summary>What the world is seen through. A scene without one draws only its canvases.</summary>
public sealed class Camera : Manager<Camera>
{
    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>In degrees. It may be eased, but the view is flat: only <see cref="Size"/> changes the picture.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Moves the picture and nothing else: for shakes.</summary>
    public Vector2 Offset { get; set; }

    public Color Background { get; set; } = Color.Black;

    public Rect View => Rect.Around(Node.Position, new Vector2(Canvas.Width / Canvas.Height, 1) * (2 * Size));

    public Matrix3x2 WorldToCanvas =>
        Matrix3x2.CreateTranslation(-Node.Position - Offset) * Matrix3x2.CreateScale(Canvas.Height / (2 * Size));

    public Vector2 ToCanvas(Vector2 world) => Vector2.Transform(world, WorldToCanvas);

    public Vector2 ToWorld(Vector2 canvas) => Node.Position + Offset + canvas * (2 * Size / Canvas.Height);
}
