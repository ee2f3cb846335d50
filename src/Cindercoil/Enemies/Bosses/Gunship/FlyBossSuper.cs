namespace Cindercoil.Enemies;

/// <summary>
/// The chasm's gunship. It adds two storms of bullets to the cycle, and after every big laser it climbs away to attack from the
/// side of the arena. Shot down, it falls to the ground.
/// </summary>
public sealed partial class FlyBossSuper : FlyBossGeneral, ITriggerEnter
{
    private const int StormTrack = 7, CrashTrack = 10;
    private const string skill5 = "storm", die2 = "crash";
    private const float FallSpeed = 2;

    public required BulletEmitter objSkill5, objSkill52;
    public float timeEndSkill5 = 2, timeEndSkill52 = 2;

    /// <summary>The far end of the probe that finds the ground as it falls.</summary>
    public required Node posCheckWall;
    public required LayerMask layerWall2;

    /// <summary>Shown while shots cannot hurt it.</summary>

    public bool checkGround;

    public void SetSkill5()
    {
        skeAnim.Play(StormTrack, skill5, loop: false);
        Storm(objSkill5, timeEndSkill5, SetEndSkill5);
    }

    public void SetEndSkill5()
    {
        if (stPath2 || IsWounded)
            Storm(objSkill52, timeEndSkill52, SetEndSkill52);
        else
            CloseSideLasersSoon();
        objSkill5.Node.SetActive(false);
    }

    public void SetEndSkill52()
    {
        if (stPath2)
            SetSkill3();
        else
            CloseSideLasersSoon();
        objSkill52.Node.SetActive(false);
    }

    public override void Die()
    {
        base.Die();

        // A wreck fires no storm.
        objSkill5.Node.SetActive(false);
        objSkill52.Node.SetActive(false);
        skeAnim.ClearTrack(StormTrack);
        (speed, direction) = (FallSpeed, -Vector2.UnitY);
    }

    public void CheckWall()
    {
        if (Physics.LineCast(Node.Position, posCheckWall.Position, layerWall2).Collider?.Node.Tag == Tags.Ground)
            Land();
    }

    /// <summary>A wreck whose body meets the ground lands there, whatever its probe has found.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (die && other.Node.Tag == Tags.Ground)
            Land();
    }

    protected override void Start()
    {
        base.Start();
        (speedStart, posStart) = (speed, Node.Position);
        ShowSideFires(true);
    }

    protected override void Step()
    {
        if (die)
        {
            CheckWall();
            Move();
        }
        else if (startActiveBoss)
        {
            Fight(probesWalls: !stBoss2);
            FollowRoute();
        }
    }

    protected override void OnSideLasersOpened() => After(SecondWeaponDelay, SetSkill2);

    protected override void OnLaunchersClosed()
    {
        if (stPath2 && !IsWounded)
            SetSkill3();
        else
            SetSkill5();
    }

    protected override void OnWreckGone() => StateControl.current.MissionComplete();

    // Once: the crash carries the event that ends the fight, and playing it again would end it twice.
    private void Land()
    {
        if (checkGround)
            return;
        (speed, checkGround) = (0, true);
        skeAnim.ClearTrack(DeathTrack);
        skeAnim.SetToSetupPose();
        skeAnim.Play(CrashTrack, die2, loop: false);
    }

    private void Storm(BulletEmitter emitter, float seconds, Action end)
    {
        emitter.Node.SetActive(true);
        emitter.StartShotRoutine();
        After(seconds, end);
    }
}
