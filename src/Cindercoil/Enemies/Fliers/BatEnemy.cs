namespace Cindercoil.Enemies;

/// <summary>
/// The swooping flier. It holds its height until the player is just ahead, dives once, and turns for another pass when it
/// has left the player well behind. A positive x scale flies right.
/// </summary>
public sealed class BatEnemy : EnemyFlyGeneral, ITriggerEnter
{
    private const float FirstPassPace = 1.5f;

    /// <summary>How far above the player's feet a dive bottoms out.</summary>
    private const float Clearance = 0.2f;

    public string fly = "fly";
    public string flydown = "dive";

    /// <summary>With <see cref="speedAttack"/>, the horizontal speed of a dive.</summary>
    public float dxfTime = 2;
    public required float speedAttack;

    /// <summary>Radians of the dive's curve for each unit flown.</summary>
    public float sinDx = 1.2f;

    public float distancePlayer = 2;
    public float distanceRotate = 5;

    /// <summary>Seconds that a dive lasts.</summary>
    public float timeReset = 2;

    /// <summary>It goes back to the pool after death; otherwise it is switched off.</summary>
    public bool stPool;

    /// <summary>It holds where its dive begins instead of following the dive's curve.</summary>
    public bool isAxisY;

    /// <summary>The height of the flight line.</summary>
    public float yObj;

    /// <summary>Where the dive began.</summary>
    public Vector2 firstPos;

    /// <summary>Seconds since the dive began.</summary>
    public float fTime;

    /// <summary>The depth of the dive.</summary>
    public float dySin;

    /// <summary>It has dived on this pass.</summary>
    public bool checkPlayer;

    /// <summary>It is diving.</summary>
    public bool stAttack;

    private float dxstartime;

    public Skeleton ske => field ??= Node.Get<Skeleton>();

    private float Heading => MathF.Sign(Node.LocalScaleX);

    public void SetObjSpawn(Node tranSpawn, bool leftPlayer)
    {
        yObj = tranSpawn.Y;
        BeginPass(right: leftPlayer);
        dxfTime = FirstPassPace;
    }

    public void SetDefault()
    {
        (stAttack, dxfTime) = (false, dxstartime);
        ske.AnimationName = fly;
    }

    public void OnTriggerEnter(Collider other) => other.HurtIfPlayer(damageStart);

    protected override void Wake() => (yObj, dxstartime) = (Node.Y, dxfTime);

    protected override void Step()
    {
        fTime += Time.Delta;
        var ahead = ToPlayer * Heading;
        if (!checkPlayer && ahead < distancePlayer)
            Dive();
        if (!stAttack && ahead < -distanceRotate)
            BeginPass(right: Heading < 0);

        if (stAttack)
            FollowDive();
        else
            Move();
        if (die)
            Vanish();
    }

    private void BeginPass(bool right)
    {
        (checkPlayer, Node.Y) = (false, yObj);
        SetScaleSign(right);

        // Its spawn turns it too: with a pace of one sign for both sides, a bat from one of them would fly off for good.
        speed = MathF.CopySign(speed, Heading);
    }

    private void Dive()
    {
        (checkPlayer, stAttack, fTime) = (true, true, 0);
        dxfTime *= speedAttack;
        firstPos = new(Node.X, yObj);
        dySin = yObj - tranformPlayer.Y - Clearance;
        ske.AnimationName = flydown;
        After(timeReset, SetDefault);
    }

    private void FollowDive()
    {
        if (isAxisY)
            return;
        var flown = fTime * dxfTime;
        Node.Position = firstPos + new Vector2(flown * Heading, -MathF.Max(dySin * MathF.Sin(flown * sinDx), 0));
    }

    private void Vanish()
    {
        Splatter();
        if (stPool)
            ReturnToPool();
        else
            Node.SetActive(false);
        RetargetPlayer();
        ResetHealth();

        // Sent again soon, it would go on with the dead bat's dive, and that dive's end would cut its own short.
        CancelCalls();
        SetDefault();
    }
}
