namespace Cindercoil.Enemies;

/// <summary>The homing flier. It aims just past the player and turns before it gets there, so it keeps flying through.</summary>
public sealed class BatFollowEnemy : EnemyFlyGeneral
{
    private const float Overshoot = 1;
    private const float TurnDistance = 0.5f;

    public required DamageEnemyBone objDamage;
    public bool checkSpeedStart;

    protected override void Start()
    {
        base.Start();
        objDamage.damageStart = damageStart;
        if (checkSpeedStart)
            speed = HardLevel.current.SetSpeedStart(speed);
    }

    // The direction points away from the mark and is as long as the way there, so a negative speed closes in and slows.
    protected override void Step()
    {
        FacePlayer(TurnDistance);
        direction = Node.Position - tranformPlayer.Position + new Vector2(Node.LocalScaleX > 0 ? Overshoot : -Overshoot, 0);
        Move();
        if (!die)
            return;
        Splatter();
        Node.SetActive(false);
        RetargetPlayer();
    }
}
