namespace Cindercoil.Enemies;

/// <summary>The base of the hive's rank and file, spiders and gunners. Every death of theirs is reported to the way.</summary>
public abstract class Enemys : TableWalker, ITakeDie, IViewListener, ITriggerEnter
{
    private const float CoinHeight = 0.5f;

    public required SkeletalAnimationEnemy skeletalAnimationEnemy;

    /// <summary>It can be hurt, and acts.</summary>
    public bool isActive;
    public bool isVisible;

    /// <summary>It goes back to the pool after death; otherwise it is destroyed.</summary>
    public bool needPool = true;
    public bool spawnCoin = true;

    /// <summary>The chance of a coin, in percent.</summary>
    public float rateSpawCoin = 50;

    /// <summary>The next time it leaves the ground it hops, which carries it over small gaps.</summary>
    public bool isJump2;

    protected override SkeletalAnimEnemy Figure => skeletalAnimationEnemy;

    public virtual void SetDirectionEnemy(bool isLeft)
    {
        faceIsLeft = isLeft;
        FlipEnemy();
    }

    public abstract void FlipEnemy();

    public abstract void CheckJump();

    public void UpdateCharacter()
    {
        if (!canMove)
            return;

        if (!_controller.IsGrounded)
        {
            needUpdate = isJumping = true;
            if (isJump2)
                Jump2();
            Figure.ShowFlight(_velocity.Y);
        }
        else if (needUpdate)
        {
            (isJumping, needUpdate, isJump2, _velocity.Y) = (false, false, true, 0);
            PlayRun();
        }
        CheckJump();
        Walk();
    }

    public void Jump2() => (isJumping, isJump2, _velocity.Y) = (true, false, Locomotion.LaunchSpeed(jumpHeight / 2, gravity));

    public override void TakeDamage(int damage)
    {
        if (!isActive || health <= 0)
            return;
        Figure.SetAnimation(skeletalAnimationEnemy.hurtAnimation);
        Wound(damage);
    }

    public override void TargetNow()
    {
        isTargeting = isVisible;
        if (!isVisible)
            SendMesengerToPlayer();
    }

    public void SendMesengerToPlayer() => RetargetPlayer();

    public override void Die()
    {
        if (!Node.IsActive || isDie)
            return;

        SetAlive(false);
        isActive = isTargeting = false;
        StateControl.current.CheckEndWay();
        StopAttacking();
        SendMesengerToPlayer();
        SetKillAchievement();
        if (spawnCoin)
            SpawCoin();
        skeletalAnimationEnemy.SetAnimation(skeletalAnimationEnemy.dieAnimation, loop: false);
        Burst();
    }

    public void SpawCoin()
    {
        if (Chance.Play.Range(0f, 100f) < rateSpawCoin)
            GameUtil.ObjectPoolSpawn(PoolNames.Coins, EnemyNames.Coin, Node.Position + new Vector2(0, CoinHeight));
    }

    public void TakeDie() => DeSpawEnemy();

    public virtual void DeSpawEnemy()
    {
        if (!needPool)
        {
            Node.Destroy();
            return;
        }
        ReturnToPool();

        // It comes out again as a fresh one does, at rest and with no hop in the air on its first fall.
        SetAlive(true);
        isJump2 = false;
        PlayRun();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.ActiveEnemy)
            isActive = true;
        // An active spider dies in a pit too: its death is always reported, and one left falling would hold its way open.
        else if (other.Node.Tag == Tags.Abyss)
            Die();
    }

    public virtual void OnBecameVisible() => isVisible = true;

    public virtual void OnBecameInvisible()
    {
        isVisible = false;
        ReleaseTarget();
    }

    protected abstract void StopAttacking();

    protected override void Start()
    {
        base.Start();
        positionObj.Name = Node.Name;
    }

    protected void PlayRun() => Figure.SetAnimation(skeletalAnimationEnemy.runAnimation);
}
