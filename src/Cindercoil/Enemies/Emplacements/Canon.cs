namespace Cindercoil.Enemies;

/// <summary>
/// The turning barrel of a wall cannon, whose parent is the whole assembly. Once the stage reaches it, it tracks the player
/// in coarse steps and fires twin bursts. No mode scales it, and it cannot be frozen.
/// </summary>
public sealed class Canon : Hostile, ITakeDamage, ITriggerEnter
{
    private static readonly float[] arrAnlge = [-60, -30, 0, 30, 60];

    public required Node posSpawBullet1;
    public required Node posSpawBullet2;
    public required Node effectBullet1;
    public required Node effectBullet2;
    public required Node healthBG;

    /// <summary>The hit box.</summary>
    public required Node positionObj;

    public float health = 30;
    public float startHealth;
    public float rotateSpeed = 10;

    /// <summary>Volleys in a burst.</summary>
    public int numberBulletSpaw = 2;
    public float timeDelayFire = 2;
    public float fireRate = 0.25f;

    public bool isActive;

    public override bool ReportsDeathToWay => true;

    /// <summary>A burst is under way.</summary>
    public bool isFire;
    public float nextFire;
    public int countSpawBullet;

    public StateAnimator anim => field ??= Node.Get<StateAnimator>();

    /// <summary>1 when it points left, as it is drawn; -1 in a mirrored assembly.</summary>
    private float Mirror => MathF.Sign(Node.Scale.X);

    /// <summary>The nearest angle that the barrel can take; of two as near, the lower.</summary>
    public static float getAngle(float angle)
    {
        var nearest = arrAnlge[0];
        foreach (var allowed in arrAnlge)
        {
            if (MathF.Abs(allowed - angle) < MathF.Abs(nearest - angle))
                nearest = allowed;
        }
        return nearest;
    }

    public void LookRotation()
    {
        var fromPlayer = (Node.Position - tranformPlayer.Position) * new Vector2(Mirror, 1);
        Node.TurnToward(getAngle(Maths.Angle(fromPlayer)), rotateSpeed);
    }

    public void Fire()
    {
        if (!FallsDue(ref nextFire, fireRate))
            return;
        if (countSpawBullet < numberBulletSpaw)
            anim.Play("fire");
        else
            Run(DelayFire());
    }

    public void SpawBullet()
    {
        countSpawBullet++;
        Shoot(posSpawBullet1, effectBullet1);
        Shoot(posSpawBullet2, effectBullet2);
    }

    public void TakeDamage(int damage)
    {
        if (health <= 0)
            return;
        health = MathF.Max(health - damage, 0);
        healthBG.SetActive(true);
        ShowHealth(health / startHealth);
        if (health > 0)
            return;

        SetKillAchievement();
        RetargetPlayer();
        StateControl.current.CheckEndWay();
        Explode();
        Node.Parent?.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isActive || other.Node.Tag != Tags.ActiveEnemy)
            return;
        isActive = true;
        Run(DelayFire());
    }

    protected override void Start() => (startHealth, positionObj.Name) = (health, Node.Name);

    protected override void Step()
    {
        if (!isActive)
            return;
        LookRotation();
        if (isFire)
            Fire();
    }

    private void Shoot(Node muzzle, Node flash)
    {
        flash.SetActive(true);
        var shot = GameUtil.objectPoolSpawnBulletEnemy(EnemyNames.CannonShot, muzzle.Position, muzzle.Rotation);
        shot.Get<Bullet>().vectorMove = new(-Mirror, 0);
    }

    private IEnumerator<Wait> DelayFire()
    {
        anim.Play("idle");
        (isFire, countSpawBullet) = (false, 0);
        yield return Wait.Seconds(timeDelayFire);
        isFire = true;
    }
}
