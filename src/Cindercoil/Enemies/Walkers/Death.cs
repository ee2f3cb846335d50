namespace Cindercoil.Enemies;

/// <summary>The reaper. It stalks the player with a scythe, and its nearness alone hurts. It gives no kill and no coin.</summary>
public sealed class Death : TableWalker, ITriggerEnter
{
    public enum Direction { Infinity, Left, Right }

    private const float FreezeSeconds = 3;

    /// <summary>One attack in this many is the heavy one.</summary>
    private const int HeavyAttackOdds = 4;
    private const int HeavyAttackFactor = 2;

    public required SkeletalAnimEnemyDeath skeletalAnim;

    /// <summary>The scythe's box.</summary>
    public required DamageEnemy damageEnemy;
    public required BoxDameEnemyDeath boxDame;

    public float distanceAttack = 2;
    public bool isAttacking;

    /// <summary>The facing last shown; none before it has first looked for the player.</summary>
    private Direction direction;

    public Node boxDamage => damageEnemy.Node;

    public BoxCollider colliderBoxDamage => field ??= boxDame.Node.Get<BoxCollider>();

    protected override SkeletalAnimEnemy Figure => skeletalAnim;

    public void ActiveBoxDamage() => boxDamage.SetActive(true);

    public void DisableBoxDamage() => boxDamage.SetActive(false);

    public override void TakeDamage(int damage)
    {
        if (!isDie)
            Wound(damage);
    }

    public override void TakeFreezing(float seconds) => base.TakeFreezing(FreezeSeconds);

    public override void Die()
    {
        // A reaper waiting in the pool, or one already dying, has had its death reported.
        if (!Node.IsActive || isDie)
            return;
        var wounded = healthBG.ActiveSelf;
        SetAlive(false);
        healthBG.SetActive(wounded);
        colliderBoxDamage.Enabled = false;

        // A swing cut short by death would leave the scythe live in the corpse.
        BreakOffAttack();
        Figure.SetAnimation(skeletalAnim.dieAnim);
        StateControl.current.CheckEndWay();
    }

    public void DestroyObj()
    {
        Log.Write("enemy die");
        ReturnToPool();
        SetAlive(true);
        (colliderBoxDamage.Enabled, normalizedHorizontalSpeed, direction) = (true, 0, Direction.Infinity);
        Figure.SetAnimation(skeletalAnim.runAnim);
    }

    // Out of the player's reach, a living reaper would hold its way open for good.
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Abyss)
            Die();
    }

    protected override void TakeRow(EnemyData data) => boxDame.damage = damage;

    protected override void Start()
    {
        base.Start();
        FacePlayer();
        EventDispatcher.Instance.RegisterListener(EventID.ChangeData, (_, _) => Die());
    }

    protected override void Step()
    {
        if (IsHalted)
            return;

        if (!_controller.IsGrounded)
        {
            needUpdate = true;
            Figure.ShowFlight(_velocity.Y);

            // The falling pose replaces the swing, and with it the event that would have ended the attack.
            if (_velocity.Y != 0)
                BreakOffAttack();
        }
        else if (needUpdate)
        {
            (_velocity.Y, isJumping, needUpdate, normalizedHorizontalSpeed) = (0, false, false, 0);
        }
        CheckJump();
        Walk();
        if (!isJumping)
            Stalk();
    }

    private void CheckJump()
    {
        switch (ProbeWall())
        {
            case Tags.CanJump:
                BreakOffAttack();
                Jump();
                break;
            case Tags.CanotJump:
                canMove = false;
                break;
        }
    }

    private void Stalk()
    {
        if (!isAttacking)
        {
            normalizedHorizontalSpeed = canMove ? Facing : 0;
            FacePlayer();
        }
        if (MathF.Abs(ToPlayer) > distanceAttack)
            return;
        normalizedHorizontalSpeed = 0;
        if (!isAttacking)
            Attack();
    }

    private void FacePlayer()
    {
        Figure.SetAnimation(skeletalAnim.runAnim);
        faceIsLeft = ToPlayer < 0;
        var curDirection = faceIsLeft ? Direction.Left : Direction.Right;
        if (curDirection == direction)
            return;
        (direction, canMove) = (curDirection, true);
        boxDamage.PutOnSide(faceIsLeft);
        ShowFacing();
    }

    private void Attack()
    {
        isAttacking = true;
        var isHeavy = Chance.Play.Range(0, HeavyAttackOdds) == 0;
        damageEnemy.SetScaledDamage(isHeavy ? HeavyAttackFactor * damage : damage);
        Figure.SetAnimation(isHeavy ? skeletalAnim.attackAnim1 : skeletalAnim.attackAnim2);
    }

    private void BreakOffAttack()
    {
        isAttacking = false;
        DisableBoxDamage();
    }
}
