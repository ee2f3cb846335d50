namespace Cindercoil.Players;

/// <summary>A pooled projectile that flies along its own axis and is spent on the first thing that it hits.</summary>
public class Bullet : Component, ITriggerEnter
{
    /// <summary>The gun whose numbers <see cref="ApplyData"/> takes.</summary>
    public int bulletID;

    public int damage = 2;
    public float speedMove = 15;

    /// <summary>The direction of travel in the projectile's own axes.</summary>
    public Vector2 vectorMove;

    public bool isBulletEnemy;

    /// <summary>The colour of the hit sparks, if not that of the shooter's side.</summary>
    public Color? impactTint;

    public Sprite? spriteRenderer => field ??= Node.Find<Sprite>();
    public BoxCollider? myBox => field ??= Node.Find<BoxCollider>();

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!Node.IsActive)
            return;
        // The first thing reported spends the shot, so one that meets an enemy and the ground in one step acts on one of them.
        if (Targets.IsHurtable(other.Node))
        {
            SetBullet(other.Node);
        }
        else if (other.Node.Tag == Tags.Ground)
        {
            SpawEffectBulletTrigger();
            DespawBullet();
        }
    }

    public void MoveBullet() => Node.Translate(vectorMove * speedMove * Time.Delta);

    public void DespawBullet()
    {
        if (!Node.IsActive)
            return;
        if (isBulletEnemy)
            GameUtil.ObjectPoolDespawnBulletEnemy(Node);
        else
            GameUtil.ObjectPoolDespawn(Node);
    }

    public void DespawBulletEnemy() => DespawBullet();

    public void SpawEffectExplosion() => GameUtil.ObjectPoolSpawn(PlayerPool.AirBlast, Node.Position);

    public void SpawEffectBulletTrigger()
    {
        var parts = GameUtil.objectPoolSpawn(PlayerPool.Impact, Node.Position).Components;
        for (var i = 0; i < parts.Count; i++)
            (parts[i] as Visual)?.Tint = impactTint ?? (isBulletEnemy ? Hues.EnemyShot : Hues.Player);
    }

    public void SendDamage(Node enemy) => enemy.SendTakeDamage(damage);

    public void SetBullet(Node obj)
    {
        DespawBullet();
        SpawEffectBulletTrigger();
        SendDamage(obj);
    }

    /// <summary>Sets the direction. The hit box trails the pivot, so it changes sides too.</summary>
    public void SetFlipBullet(bool isLeft)
    {
        vectorMove = new(isLeft ? -1 : 1, 0);
        spriteRenderer?.FlipX = isLeft;
        myBox?.Offset = myBox.Offset with { X = float.CopySign(myBox.Offset.X, -vectorMove.X) };
    }

    public void ApplyData()
    {
        if (GunConfig.Find(bulletID) is { } gun)
            (damage, speedMove) = (gun.damageBullet, gun.speedBullet);
    }
}
