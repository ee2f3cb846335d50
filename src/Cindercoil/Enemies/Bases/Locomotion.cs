namespace Cindercoil.Enemies;

/// <summary>The movement rules that the enemy families share.</summary>
public static class Locomotion
{
    /// <summary>Eases toward a horizontal speed, falls, and returns the velocity that the body achieved.</summary>
    public static Vector2 Walk(this CharacterController controller, Vector2 velocity, float speed, float damping, float gravity)
    {
        // A move takes no time while the game stands still, so the controller would not know of a hop begun then.
        if (Time.Delta <= 0)
            return velocity;
        velocity.X = Maths.Lerp(velocity.X, speed, damping * Time.Delta);
        velocity.Y += gravity * Time.Delta;
        controller.Move(velocity * Time.Delta);
        return controller.Velocity;
    }

    /// <summary>The upward speed that just reaches a height.</summary>
    public static float LaunchSpeed(float height, float gravity) => MathF.Sqrt(2 * height * MathF.Abs(gravity));

    /// <summary>Turns a share of the remaining way toward a local angle, the short way round.</summary>
    public static void TurnToward(this Node node, float degrees, float rate) =>
        node.LocalRotation += Maths.DeltaAngle(node.LocalRotation, degrees) * Maths.Clamp01(rate * Time.Delta);

    /// <summary>Mirrors a child to the left or the right of its parent.</summary>
    public static void PutOnSide(this Node child, bool left) =>
        child.LocalPosition = child.LocalPosition with { X = MathF.CopySign(child.LocalPosition.X, left ? -1 : 1) };

    /// <summary>The tag of what a probe met, or the empty text.</summary>
    public static string Tag(this RayHit hit) => hit.Collider?.Node.Tag ?? "";
}
