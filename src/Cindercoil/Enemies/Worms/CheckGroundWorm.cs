namespace Cindercoil.Enemies;

/// <summary>A falling worm's ground sensor. It reports the landing once and switches itself off.</summary>
public sealed class CheckGroundWorm : Component
{
    public required Node worm;

    /// <summary>The end of the probe, below the worm.</summary>
    public required Node checkGround;
    public LayerMask layerWall = Layers.FloorMask;

    protected override void Step()
    {
        if (!Physics.LineCast(Node.Position, checkGround.Position, layerWall).IsHit)
            return;
        worm.SendTakeGround();
        Node.SetActive(false);
    }
}
