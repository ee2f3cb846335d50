namespace Cindercoil.Stages;

/// <summary>A probe under a block that, once seen, lets the block fall whenever nothing holds it up.</summary>
public sealed class BarrierScript : Component, IViewListener
{
    public required Node boxWood;

    /// <summary>The probe's lower end.</summary>
    public required Node checkGround;

    public LayerMask layerWall;

    /// <summary>It has been seen.</summary>
    public bool startg;

    public RayHit hit;

    private RigidBody rig => field ??= boxWood.Get<RigidBody>();

    public void OnBecameVisible() => startg = true;

    protected override void Step()
    {
        if (!startg)
            return;

        hit = Physics.LineCast(Node.Position, checkGround.Position, layerWall);
        rig.IsKinematic = hit.IsHit;
        if (hit.IsHit)
            rig.Velocity = Vector2.Zero;
    }
}
