namespace Cindercoil.Enemies;

/// <summary>The base of the fliers that cross the stage on a sine wave. A positive x scale flies left.</summary>
public abstract class FlyFrameGeneral : Combatant, ITakeDamage
{
    /// <summary>Horizontal speed, in units a second.</summary>
    public float dxfTime = 3;

    /// <summary>How far the wave rises above its line.</summary>
    public float dySin = 1.2f;

    /// <summary>Radians of the wave for each unit flown.</summary>
    public float sinDx = 1.2f;

    /// <summary>Seconds since it left <see cref="firstPos"/>.</summary>
    public float fTime;
    public Vector2 firstPos;

    /// <summary>The height of the flight line.</summary>
    public float yObj;

    public Node? parentBar;

    /// <summary>The death does not count toward the end of the way.</summary>
    public bool setEndway;
    public bool checkSpeedStart;

    protected FlyFrameGeneral() => startHealth = 10;

    public override bool ReportsDeathToWay => !setEndway;

    /// <summary>Begins the path at a spawn point, heading away from that side.</summary>
    public virtual void SetObj(Node objSpawn, bool leftPlayer)
    {
        (firstPos, yObj) = (objSpawn.Position, objSpawn.Y);
        SetScaleSign(!leftPlayer);
    }

    public void MoveSin()
    {
        fTime += Time.Delta;
        var flown = fTime * dxfTime;
        Node.Position = firstPos + new Vector2(Node.LocalScaleX > 0 ? -flown : flown, dySin * MathF.Sin(flown * sinDx));
    }

    public void TakeDamage(int damage)
    {
        parentBar?.SetActive(true);
        if (!Wound(damage))
            return;
        Die();
        if (ReportsDeathToWay)
            StateControl.current.CheckEndWay();
    }

    public void Die()
    {
        SetKillAchievement();
        SoundManager.current.PlaySound(AudioClips.current.enemyDie);
        DropCoins();
        die = true;
        GameUtil.ObjectPoolSpawn(EnemyNames.AirBurst, Node.Position);
        RetargetPlayer();
    }

    protected override void Start()
    {
        base.Start();
        (firstPos, yObj) = (Node.Position, Node.Y);
        if (checkSpeedStart)
            dxfTime = HardLevel.current.SetSpeedStart(dxfTime);
    }

    protected void ResetFlight()
    {
        Revive();
        fTime = 0;
        parentBar?.SetActive(false);
        RetargetPlayer();
    }
}
