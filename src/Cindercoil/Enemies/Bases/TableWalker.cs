namespace Cindercoil.Enemies;

/// <summary>
/// A walker whose numbers come from its row of the enemy table. It faces by flipping its skeleton, can be frozen, and dies
/// when a new way clears the stage.
/// </summary>
public abstract class TableWalker : Hostile, ITakeDamage, ITakeFreezing
{
    public required int enemyID;
    public required Node healthBG;
    public required Node objFreezing;

    /// <summary>The hit box that the auto-aim and the player's shots find.</summary>
    public required Node positionObj;

    /// <summary>The end of the wall probe, kept on the side that it faces.</summary>
    public required Node posCheckWall;
    public LayerMask layerWall = Layers.EnemyMarkerMask;

    public float gravity = -25;
    public float runSpeed = 8;
    public float groundDamping = 20;
    public float inAirDamping = 5;
    public float jumpHeight = 3;

    public float health;

    /// <summary>The health of a full bar.</summary>
    public float startHealth;

    /// <summary>Contact damage, scaled for the mode.</summary>
    public int damage;

    public Vector2 _velocity;

    /// <summary>The way it wants to walk: -1, 0 or 1.</summary>
    public float normalizedHorizontalSpeed;
    public bool faceIsLeft;
    public bool canMove = true;
    public bool isJumping;
    public bool isFreezing;
    public bool isDie;

    /// <summary>It has been in the air, and the next step on the ground is a landing.</summary>
    public bool needUpdate = true;

    private EnemyData? row;

    /// <summary>The spawn's factor on the row's health. Setting it fills the bar, so it holds for a reused enemy too.</summary>
    public float percentHP
    {
        get;
        set
        {
            field = value;
            SetHPFollowPercent();
        }
    } = 1;

    public CharacterController _controller => field ??= Node.Get<CharacterController>();

    public BoxCollider myBox => field ??= Node.Get<BoxCollider>();

    protected float Facing => faceIsLeft ? -1 : 1;

    protected bool IsHalted => isDie || isFreezing || GameContext.isPause;

    protected abstract SkeletalAnimEnemy Figure { get; }

    public abstract void TakeDamage(int damage);

    public abstract void Die();

    public virtual void TakeFreezing(float seconds) => Run(Freeze(seconds));

    /// <summary>Without a row of its id the template's numbers stand.</summary>
    public void LoadData()
    {
        row = SaveDataEnemy.Store.Find(enemyID);
        if (row is null)
            return;
        runSpeed = row.SpeedEnemy;
        damage = HardLevel.current.SetDamageStart(row.DamageEnemy);
        SetHPFollowPercent();
        TakeRow(row);
    }

    public void SetHPFollowPercent()
    {
        if (row is not null)
            health = startHealth = HardLevel.current.SetHealthStart(row.HealthEnemy * percentHP);
    }

    public void Jump()
    {
        isJumping = true;
        _velocity.Y = Locomotion.LaunchSpeed(jumpHeight, gravity);
        normalizedHorizontalSpeed = Facing;
    }

    public override bool ReportsDeathToWay => true;

    protected abstract void TakeRow(EnemyData data);

    protected override void Start()
    {
        startHealth = health;
        LoadData();
        EventDispatcher.Instance.RegisterListener(EventID.DestroyEnemy, (_, _) => Die());
    }

    protected string ProbeWall() => Physics.LineCast(Node.Position, posCheckWall.Position, layerWall).Tag();

    protected void Walk()
    {
        var damping = _controller.IsGrounded ? groundDamping : inAirDamping;
        _velocity = _controller.Walk(_velocity, normalizedHorizontalSpeed * runSpeed, damping, gravity);
    }

    protected void ShowFacing()
    {
        posCheckWall.PutOnSide(faceIsLeft);
        Figure.SetFlip(faceIsLeft);
    }

    protected void Wound(int amount)
    {
        health = MathF.Max(health - amount, 0);
        healthBG.SetActive(true);
        ShowHealth(health / startHealth);
        if (health == 0)
            Die();
    }

    /// <summary>Kills it, or brings it back to life at rest for its next use.</summary>
    protected void SetAlive(bool alive)
    {
        isDie = !alive;
        myBox.Enabled = alive;
        positionObj.SetActive(alive);
        healthBG.SetActive(false);
        if (!alive)
            return;
        (health, _velocity, needUpdate, isJumping) = (startHealth, Vector2.Zero, true, false);
        ShowHealth(1);
    }

    private IEnumerator<Wait> Freeze(float seconds)
    {
        Figure.ActiveFreezing();
        objFreezing.SetActive(isFreezing = true);
        yield return Wait.Seconds(seconds);
        objFreezing.SetActive(isFreezing = false);
        Figure.DisableFreezing();
    }
}
