namespace Cindercoil.Enemies;

/// <summary>Sends a tower's bomb bouncing along the ground, and sets it off when it is stopped or its fuse runs out.</summary>
public sealed class RollingBomb : Component
{
    private const float Fuse = 4.5f;

    public required Vector2 launch;

    private float age;

    private RigidBody Body => field ??= Node.Get<RigidBody>();

    protected override void OnEnable() => (age, Body.Velocity) = (0, launch);

    protected override void Step()
    {
        age += Time.Delta;
        if (age >= Fuse || Body.Velocity.X * launch.X <= 0)
            Node.Get<BomBomber>().Explode();
    }
}
