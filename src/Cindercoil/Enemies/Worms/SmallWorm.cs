namespace Cindercoil.Enemies;

/// <summary>
/// A grub that crawls up to the player and bursts into saliva, as it also does when shot. The ceiling form crawls upside
/// down, and drops when it is overhead.
/// </summary>
public sealed class SmallWorm : EnemyFlyGeneral, ITakeGround, IViewListener
{
    private const float FallingGravity = 0.5f;
    private const float ClingingGravity = -1;
    private static readonly Vector2 SprayOffset = Vector2.UnitY;

    public required CheckGroundWorm checkBG;
    public required Node posCheckWall;
    public LayerMask layerWall = Layers.EnemyMarkerMask;

    public string run = "run";
    public string fall = "fall";
    public string groundDown = "land";
    public string dieAnimName = "burst";
    public string endDown = "endDown";
    public string exp = "burst";

    /// <summary>The gap to the player, along x, at which it drops or bursts.</summary>
    public float distance = 0.5f;
    public int numSaliva = 5;

    /// <summary>It is of the ceiling form, to which it returns for each use.</summary>
    public bool worm2;

    /// <summary>It is crawling on the ceiling.</summary>
    public bool wormMove;

    /// <summary>It is crawling on the floor.</summary>
    public bool stmove;

    public Skeleton _skeAnim => field ??= Node.Get<Skeleton>();

    public RigidBody rig => field ??= Node.Get<RigidBody>();

    private bool IsAtPlayer => MathF.Abs(ToPlayer) < distance;

    public void OnBecameVisible() => targetEnemy?.SetActive(!die);

    public void OnBecameInvisible() => targetEnemy?.SetActive(false);

    public void TakeGround() => Show(groundDown, loop: false);

    public void SetPlayerUp()
    {
        if (IsAtPlayer || Physics.LineCast(Node.Position, posCheckWall.Position, layerWall).Tag() == Tags.CanotJump)
            SetFall();
    }

    public void SetPlayer()
    {
        if (IsAtPlayer)
            Show(dieAnimName, loop: false);
    }

    public void SetDistance() => SetScaleSign(ToPlayer < 0);

    public void SetFall() => SetClinging(false);

    public void ResetWorm1() => Reset(clinging: false);

    public void ResetWorm2() => Reset(clinging: true);

    protected override void Start()
    {
        base.Start();
        _skeAnim.EventRaised += HandleEvent;
        worm2 = wormMove;
        SetClinging(worm2);
    }

    protected override void Step()
    {
        CheckTargetEnemy();
        SetActionEnemy();
    }

    private void CheckTargetEnemy()
    {
        if (die)
            targetEnemy?.SetActive(false);
    }

    private void SetActionEnemy()
    {
        if (die)
        {
            Show(dieAnimName, loop: false);
            return;
        }

        if (wormMove)
            SetPlayerUp();
        else if (stmove)
            SetPlayer();
        else
            return;

        SetSpeed();
        if (_skeAnim.AnimationName != dieAnimName)
            Move();
        SetDistance();
    }

    private void SetClinging(bool clinging)
    {
        wormMove = clinging;
        rig.GravityScale = clinging ? ClingingGravity : FallingGravity;

        // The sign is set, not turned, so that two reasons to drop in one frame still land it upright.
        Node.LocalScale = Node.LocalScale with { Y = MathF.CopySign(Node.LocalScale.Y, clinging ? -1 : 1) };
        checkBG.Node.SetActive(!clinging);
        Show(clinging ? run : fall, loop: true);
    }

    private void Reset(bool clinging)
    {
        // Its mode's full health: the template's alone would leave it half-wounded in HARD. Like a new worm, it shows its bar
        // at its first wound and its mark once in view, or it would come back with its last life's bar and a mark out of view.
        ResetHealth();
        stmove = false;
        SetClinging(clinging);
    }

    private void Show(string animation, bool loop) => (_skeAnim.Loop, _skeAnim.AnimationName) = (loop, animation);

    private void HandleEvent(string name)
    {
        if (name == endDown)
        {
            stmove = true;
            Show(run, loop: true);
        }
        else if (name == exp)
        {
            Spray();
            ReturnToPool();
            RetargetPlayer();
            Reset(worm2);
        }
    }

    private void Spray()
    {
        var pools = PoolSavila.Instance;
        pools.salivaEffect.ShowAt(Node.Position + SprayOffset);
        for (var i = 0; i < numSaliva; i++)
        {
            if (wormMove)
                pools.salivaBulletMiniBelow.ShowAt(Node.Position)?.Get<SalivaBullet>().SetSpeed();
            else
                pools.salivaBulletMini.ShowAt(Node.Position + SprayOffset)?.Get<SalivaBullet>().SetObj();
        }
    }
}
