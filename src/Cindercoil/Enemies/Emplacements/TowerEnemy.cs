namespace Cindercoil.Enemies;

/// <summary>
/// The mortar tower. Once seen, it lobs shells and rolls bombs until it is brought down. A positive x scale faces left.
/// </summary>
public sealed class TowerEnemy : Combatant, ITakeDamage, IViewListener
{
    private static readonly Vector2 BlastOffset = new(0, 1.5f);

    public required Node parenthealthBar;
    public required Node posbulletTower;

    /// <summary>The wall that keeps the player from walking past while it stands.</summary>
    public required Collider boudary;
    public required Template expDie;

    public string idleAnim = "idle";
    public string shotAnim = "shot";
    public string dieAnim = "die";
    public string shot = "shot";
    public string shotBom = "shotBom";
    public string endShot = "endShot";
    public string endDie = "endDie";

    public float timeRate = 2;
    public float timeFire;

    /// <summary>Shells are aimed at the player; otherwise they are thrown with the random forces below.</summary>
    public bool stBulletFollow;
    public float minX = 80;
    public float maxX = 20;
    public float yBullet = 0.8f;

    /// <summary>Its fall counts toward the end of the way.</summary>
    public bool checkEndWayEnemy = true;

    public override bool ReportsDeathToWay => checkEndWayEnemy;

    /// <summary>Its fall completes the mission.</summary>
    public bool stWinStage;

    /// <summary>It has been seen.</summary>
    public bool stStart;

    public bool stDie => die;

    public Skeleton skeAnim => field ??= Node.Get<Skeleton>();

    private bool FacesLeft => Node.LocalScaleX > 0;

    public void OnBecameVisible() => stStart = true;

    public void SetColorWhite() => skeAnim.Tint = Color.White;

    public void TakeDamage(int damage)
    {
        parenthealthBar.SetActive(true);
        if (Wound(damage))
            Collapse();
    }

    protected override void ShowWound()
    {
        base.ShowWound();
        skeAnim.Tint = HitTint.Red;
        After(HitTint.Seconds, SetColorWhite);
    }

    protected override void Start()
    {
        base.Start();
        skeAnim.EventRaised += HandleEvent;
    }

    protected override void Step()
    {
        if (stStart && !stDie && FallsDue(ref timeFire, timeRate))
            skeAnim.AnimationName = shotAnim;
    }

    private void Collapse()
    {
        DropCoins();
        SoundManager.current.PlaySound(AudioClips.current.grenadeHit);
        (die, boudary.Enabled) = (true, false);
        targetEnemy?.SetActive(false);
        skeAnim.AnimationName = dieAnim;
        if (ReportsDeathToWay)
            StateControl.current.CheckEndWay();
        expDie.Instantiate(Node.Position + BlastOffset);
    }

    private void HandleEvent(string name)
    {
        if (name == shot)
        {
            Lob();
        }
        else if (name == shotBom)
        {
            var pools = PoolTowerBullet.Instance;
            (FacesLeft ? pools.bomtowerLeft : pools.bomtowerRight).ShowAt(posbulletTower.Position);
        }
        else if (name == endShot)
        {
            skeAnim.AnimationName = idleAnim;
        }
        else if (name == endDie)
        {
            if (stWinStage)
                StateControl.current.MissionComplete();
            Node.SetActive(false);
        }
    }

    private void Lob()
    {
        if (PoolTowerBullet.Instance.bullet.ShowAt(posbulletTower.Position)?.Get<BulletTowerBoss>() is not { } shell)
            return;
        if (stBulletFollow)
        {
            shell.AimAtPlayer(Node);
            return;
        }
        (shell.stFollowPlayer, shell.isLeft) = (false, FacesLeft);
        (shell.XminRandom, shell.XmaxRandom, shell.yRamdom) = (minX, maxX, yBullet);
    }
}
