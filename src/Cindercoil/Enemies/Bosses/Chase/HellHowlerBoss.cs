namespace Cindercoil.Enemies;

/// <summary>
/// The rail tunnel's boss. It stands still for each attack, so the running camera leaves it behind, and sprints back to its
/// place in the view before the next: a pounce, a fan of shots and a beam, in turn.
/// </summary>
public sealed partial class HellHowlerBoss : WalkingBoss
{
    private const float SprintMargin = 0.5f;
    private const float SprintAnimationSpeed = 1.2f;
    private const float FirstAttackDelay = 5;

    /// <summary>The line past which it stops to introduce itself.</summary>
    public required Node posCheckStart;

    /// <summary>The rig that the camera follows.</summary>
    public required Node posCamera;

    /// <summary>The edges of the view, to which its body knocks the player.</summary>
    public required Node leftcam, rightcam;
    public required Node objGo;

    /// <summary>The speed of its sprint.</summary>
    public float xspeed = 1;

    /// <summary>The chase is on.</summary>
    public bool stStart;
    public bool startAttack;

    private float speedDefault;
    private bool introHasEnded;

    public void SetStartAttack() => startAttack = true;

    public void CheckStart()
    {
        if (Node.X > posCheckStart.X)
            StartBoss();
    }

    public void StartBoss()
    {
        speed = 0;
        skeAnimGeneral.AnimationName = startAnimName;
    }

    public void MoveFast()
    {
        skeAnimGeneral.TimeScale = SprintAnimationSpeed;
        skeAnimGeneral.AnimationName = walkAnimName;
        if (!GameContext.playerDie)
            Node.Translate(xspeed * direction * Time.Delta);
    }

    protected override void Start()
    {
        MapHowler.current.SetStart();
        base.Start();
        speedDefault = speed;
    }

    protected override void Step()
    {
        if (die)
        {
            ShowDeath();
            return;
        }

        SetStateEnm();
        if (speed != 0)
            Pursue();
        if (stStart)
            Fight();
        else if (!introHasEnded)
            CheckStart();
        // An introduction that ends over a dead player starts the chase at the revive, or the chase would never start.
        else if (!GameContext.playerDie)
            StartChase();
    }

    private void Pursue()
    {
        if (speed >= xspeed - SprintMargin)
        {
            MoveFast();
            return;
        }
        skeAnimGeneral.TimeScale = 1;
        Move();
    }

    private void StartChase()
    {
        After(FirstAttackDelay, SetStartAttack);
        cinematics.Stop();
        stStart = true;
        speed = speedDefault;
        posCamera.SendStartMove();
        objGo.SetActive(true);
    }
}
