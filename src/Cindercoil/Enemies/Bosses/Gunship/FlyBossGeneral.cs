namespace Cindercoil.Enemies;

/// <summary>A gunship: it patrols from wall to wall above the arena while it works through a cycle of weapons.</summary>
public abstract partial class FlyBossGeneral : Combatant, ITakeDamage
{
    /// <summary>A gunship has died, which bursts the rockets and shots in the air. The next introduction clears it.</summary>
    public static bool stBossFlyDie;

    public required GunshipParts parts;

    public float speed = 1;
    public Vector2 direction = Vector2.UnitX;

    /// <summary>Seconds between chances to begin a cycle.</summary>
    public float timeRate = 2;

    /// <summary>The introduction is over.</summary>
    public bool startActiveBoss;

    /// <summary>A cycle is running.</summary>
    public bool stSkill1;

    /// <summary>It is attacking from the side of the arena, as only the super gunship does.</summary>
    public bool stPath2;

    private bool isShot;
    private float timeFire;

    // The probe was in a wall in the last frame. It holds while the probe stays in, or a probe deep in a wall would turn the
    // gunship back and forth there for good.
    private bool check;

    protected Skeleton skeAnim => field ??= Node.Get<Skeleton>();

    public void Move()
    {
        if (!GameContext.playerDie)
            Node.Translate(speed * direction * Time.Delta);
    }

    // It turns once for each wall that it meets, so that one deep in a wall flies out instead of shaking there.
    public void CheckDontMove()
    {
        var isTouching = Physics.LineCast(parts.posCheckwall1.Position, parts.posCheckwall2.Position, parts.layerWall).IsHit;
        if (isTouching && !check)
            direction = new(-direction.X, 0);
        check = isTouching;
    }

    public void SetStateEnm() => isShot |= FallsDue(ref timeFire, timeRate);

    protected override void Start()
    {
        base.Start();
        skeAnim.AnimationName = introAnim;
        skeAnim.EventRaised += HandleEvent;
        SetLocalSpawBullet();
    }

    protected void Fight(bool probesWalls)
    {
        SetStateEnm();
        Move();
        if (probesWalls)
            CheckDontMove();
        if (isShot && !stSkill1)
        {
            skeAnim.Play(SideLaserTrack, openSkill1, loop: false);
            stSkill1 = true;
        }
        isShot = false;
        if (setRotateGun)
            LookRotation();
    }

    private void BeginFight()
    {
        stBossFlyDie = false;
        parts.uiGame.SetActive(true);
        targetEnemy?.SetActive(true);
        isShot = false;
        skeAnim.Loop = true;
        skeAnim.AnimationName = idle;
        parts.parenthealthBar.SetActive(true);
        startActiveBoss = true;
    }
}
