namespace Cindercoil.Enemies;

/// <summary>Has every laser beam of the scene hurt this node, by the same amount in all modes.</summary>
public sealed class CheckDamageLazeBossFly : Component
{
    public int heath = 20;

    protected override void Start()
    {
        foreach (var laser in Scenes.Root.All<LaserBeam>().Where(static laser => laser.Node.IsActive))
        {
            laser.Hit += OnLaserHit;
            laser.IsOn = true;
        }
    }

    private void OnLaserHit(Collider struck)
    {
        if (struck.Node == Node)
            Node.SendTakeDamage(heath);
    }
}
