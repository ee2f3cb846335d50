namespace Cindercoil.Enemies;

/// <summary>The rocket flier. It weaves back and forth across the view while its belly gun tracks the player.</summary>
public sealed class FlyShooterRocket : FlyFrameGeneral, IViewListener
{
    /// <summary>Drawn pointing left.</summary>
    public required Node gun;
    public required Node posBullet;
    public required float rotateSpeed;

    public float timeRate = 2;
    public float timeFire;

    /// <summary>It is on screen, and may fire.</summary>
    public bool start;

    public void OnBecameVisible() => start = true;

    public void OnBecameInvisible()
    {
        start = false;
        var hasPassedPlayer = ToPlayer * Node.LocalScaleX > 0;
        if (Node.IsActive && hasPassedPlayer)
        {
            (fTime, Node.Y) = (0, yObj);
            firstPos = Node.Position;
            Node.LocalScaleX = -Node.LocalScaleX;
        }
        ReleaseTarget();
    }

    protected override void Step()
    {
        MoveSin();
        Aim();
        if (die)
        {
            ReturnToPool();
            ResetFlight();
        }
        else if (start && FallsDue(ref timeFire, timeRate))
        {
            GameUtil.ObjectPoolSpawnBulletEnemy(EnemyNames.FlierRocket, posBullet.Position, gun.Rotation);
        }
    }

    // The gun undoes the flier's mirroring, so that its world angle is the shot's whichever way the flier heads.
    private void Aim()
    {
        var mirror = MathF.Sign(Node.LocalScaleX);
        gun.LocalScaleX = mirror;
        gun.TurnToward(mirror * GameUtil.AngleInDeg(tranformPlayer.Position, gun.Position), rotateSpeed);
    }
}
