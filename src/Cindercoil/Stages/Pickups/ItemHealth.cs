namespace Cindercoil.Stages;

/// <summary>A health pack.</summary>
public sealed class ItemHealth : Pickup
{
    public int addHealth = 10;
    public required RigidBody rig;

    /// <summary>Leaves the pack hanging where it is.</summary>
    public void SetGravity() => (rig.Velocity, rig.GravityScale) = (Vector2.Zero, 0);

    protected override void Give() => GameScreenManager.current.AddHealth(addHealth);
}
