namespace Cindercoil.Enemies;

/// <summary>The tank. It drives just into the view, digs in and lobs shells; its wreck blasts the enemies around it.</summary>
public sealed class TankEnemy : EnemyGeneral, ITakeDamage
{
    public required Node posbullet;
    public required Template expDie;

    public string attackAnim = "attack";
    public string shot = "shot";
    public string endShot = "endShot";
    public string startdieEvent = "startDie";

    /// <summary>How far inside the edge of the view it stops.</summary>
    public float xMove = 1;

    /// <summary>How far behind it the player must be before it turns.</summary>
    public float xDirection = 1;
    public bool stStop;
    public float timeRate = 2;
    public float timeFire;

    public float rangeTakeDamage = 2.5f;

    /// <summary>What the wreck's blast deals, in every mode.</summary>
    public int damage = 10;
    public LayerMask layerEnemy = Layers.EnemyMask | Layers.BossMask;

    public float xMoveStop => FacesLeft ? ViewEdges.Right - xMove : ViewEdges.Left + xMove;

    public void SetStart(int isLeft) => SetDirStart(isLeft == 1);

    public void TakeDamage(int damage) => SetHealthBar(damage);

    public void CheckStopMove()
    {
        // A stopped tank no longer falls, so it must not stop in the air.
        stStop = _controller.IsGrounded && (FacesLeft ? Node.X < xMoveStop : Node.X > xMoveStop);
        if (stStop)
            SetIdleAnim();
    }

    public void CheckDirectionTank()
    {
        if (MathF.Abs(ToPlayer) > xDirection)
            SetDir();
    }

    public void SetStateEnm()
    {
        if (FallsDue(ref timeFire, timeRate))
            skeAnimGeneral.AnimationName = attackAnim;
    }

    public void TakeDamageEnemy()
    {
        List<Collider> caught = [];
        Physics.OverlapCircle(Node.Position, rangeTakeDamage, layerEnemy, caught);
        foreach (var collider in caught)
            SendDamage(collider.Node);
    }

    public void SendDamage(Node victim)
    {
        if (victim.Tag == Tags.Enemy)
            victim.SendTakeDamage(damage);
        else if (victim.Tag == Tags.HealthBoneBoss)
            victim.SendTakeDamageBoss(damage);
    }

    protected override void Start()
    {
        base.Start();
        skeAnimGeneral.EventRaised += HandleEvent;
    }

    protected override void Step()
    {
        if (die)
            return;

        if (stStop)
        {
            CheckDirectionTank();
            SetStateEnm();
        }
        else
        {
            UpdateCharacter();
            Move();
            CheckStopMove();
        }
    }

    private void HandleEvent(string name)
    {
        if (name == shot)
        {
            PoolTowerBullet.Instance.bullet.ShowAt(posbullet.Position)?.Get<BulletTowerBoss>().AimAtPlayer(Node);
        }
        else if (name == endShot)
        {
            SetIdleAnim();
        }
        else if (name == startdieEvent)
        {
            CameraManager.current.ShakeExplosion();
            TakeDamageEnemy();
            SoundManager.current.PlaySound(AudioClips.current.grenadeHit);

            // Its origin is at its tracks; the wreck burns round its body.
            expDie.Instantiate(box.Bounds.Center);
        }
        else if (name == enddie)
        {
            Node.SetActive(false);
        }
    }
}
