/*
 * Steers a rocket toward a target for a few seconds, then lets it drift on its last turn until it
 * hits something or leaves the view. Launch sets the side, the target and whether the rocket
 * splits, and starts the follow timer; Step does the steering. On contact the rocket goes back to
 * the pool, deals its blast and, if it splits, asks PlayerShooting for two small ones. The target
 * search and the blast share the list found, so each overwrites the other's results.
 */
namespace Cindercoil.Players;

/// <summary>The C gun's rocket, and the two small missiles that a C Plus rocket bursts into.</summary>
public sealed class HomingMissile : Bullet, IViewListener
{
    private const float FollowSeconds = 3;
    private const float FollowGain = 5;
    private const float BlastRadius = 1.1f;
    private const float SmallBlastRadius = 0.7f;
    private const float SplitAngle = 45;
    private const float rangeAttack = 6;

    public required Node posSpawnSmallMissile;
    public LayerMask layerEnemy;
    public float rotatingSpeed = 150;
    public float rotatingSpeedNotarget = 10;
    public Node? target;

    private readonly List<Collider> found = [];
    private bool isLeft;
    private bool gunCUnlocked;
    private bool isSmallMissile;
    /// <summary>
    /// Cleared by the timer in FollowFor; while it is false, Step ignores even a live target.
    /// </summary>
    private bool needFollow = true;

    // The last steering, from -1 to 1. A rocket that has lost its target drifts on by it.
    private float value;

    private RigidBody rb => field ??= Node.Get<RigidBody>();

    /// <summary>
    /// Clears isSmallMissile, because a pooled rocket may have been a small one in its last flight.
    /// </summary>
    public void Launch(bool left, Node? target, bool splits)
    {
        (isLeft, this.target, gunCUnlocked, isSmallMissile) = (left, target, splits, false);
        Node.LocalScaleX = left ? -1 : 1;
        SetDelayDisableFollowTarget();
    }

    /// <summary>
    /// Call it after Launch, which would undo the small flag. The halving is in whole numbers, so
    /// 15 gives 7.
    /// </summary>
    public void SetMoveSmallMisile()
    {
        isSmallMissile = true;
        damage = GunConfig.CPlus_damageBullet / 2;
    }

    public void SetDelayDisableFollowTarget() => Run(DelayDisableFollowTarget(FollowSeconds));

    /// <summary>
    /// Follows at once and stops after the given time; DelayActiveFollowTarget is the reverse,
    /// drifting first and then following.
    /// </summary>
    public IEnumerator<Wait> DelayDisableFollowTarget(float time) => FollowFor(time, follows: true);

    public IEnumerator<Wait> DelayActiveFollowTarget(float time) => FollowFor(time, follows: false);

    public void FindRandomTarget()
    {
        // Crates are searched only when no enemy is in range; with neither, target becomes null
        // and the rocket drifts.
        var hasChoice = FindEnemies(rangeAttack) || Targets.FindCrates(Node.Position, rangeAttack, found);
        target = hasChoice ? Chance.Play.Pick(found).Node : null;
    }

    /// <summary>A blast that reaches no enemy breaks the crates round about instead.</summary>
    public void TakeDamageEnemy()
    {
        // The small blast reaches 0.7 and the large one 1.1, but the crate search below uses the
        // full 6 of rangeAttack.
        var reachesEnemy = FindEnemies(isSmallMissile ? SmallBlastRadius : BlastRadius);
        if (!reachesEnemy)
            Targets.FindCrates(Node.Position, rangeAttack, found);
        foreach (var hit in found)
        {
            // Enemies are hurt directly, crates through their health box; a crate without one is
            // passed over.
            if ((reachesEnemy ? hit.Node : Targets.CrateHealthBox(hit.Node)) is { } victim)
                SendDamage(victim);
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!Node.IsActive || !Targets.StopsShots(other.Node))
            return;

        // Despawning first makes the node inactive, so a second contact in the same step stops at
        // the check above.
        DespawBullet();
        SpawEffectExplosion();
        CameraManager.current.ShakeExplosion();
        SoundManager.current.PlaySound(AudioClips.current.cHit);
        TakeDamageEnemy();
        if (!gunCUnlocked)
            return;
        PlayerShooting.current.SpawnSmallRocket(posSpawnSmallMissile, SplitAngle);
        PlayerShooting.current.SpawnSmallRocket(posSpawnSmallMissile, -SplitAngle);
    }

    public void OnBecameInvisible() => DespawBullet();

    protected override void Start() => ApplyData();

    protected override void Step()
    {
        // A rocket fired to the left is mirrored by its scale and not turned, so its forward is
        // the opposite of Right.
        var forward = isLeft ? -Node.Right : Node.Right;
        if (target is { IsActive: true } && needFollow)
        {
            var point2Target = (Node.Position - target.Position).Normalized();
            // The cross product gives the sine of the angle to the target. Flying along (1, 0)
            // with the target straight above, point2Target is (0, -1) and value is 1, for an
            // angular velocity of 150 * 1 * 5 = 750. A target dead ahead gives 0.
            value = point2Target.X * forward.Y - point2Target.Y * forward.X;
            rb.AngularVelocity = rotatingSpeed * value * FollowGain;
        }
        else
        {
            // Uses the value of the last followed step: after a 1 the rocket keeps turning at 10.
            rb.AngularVelocity = rotatingSpeedNotarget * value;
        }
        rb.Velocity = forward * speedMove;
    }

    private bool FindEnemies(float radius) =>
        Physics.OverlapCircle(Node.Position, radius, layerEnemy | Targets.ShopsAndBosses, found);

    private IEnumerator<Wait> FollowFor(float seconds, bool follows)
    {
        needFollow = follows;
        yield return Wait.Seconds(seconds);
        needFollow = !follows;
    }
}
