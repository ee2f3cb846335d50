/*
 * Turns its node steadily, taking the remainder by 360 so the stored angle cannot keep growing.
 */
namespace Cindercoil.Foundation;

public sealed class RotateScript : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed = 1;

    protected override void Step() => Node.LocalRotation = (Node.LocalRotation + speed * Time.Delta) % 360;
}
