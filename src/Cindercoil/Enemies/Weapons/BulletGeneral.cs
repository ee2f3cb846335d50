namespace Cindercoil.Enemies;

/// <summary>A straight enemy shot that ends on the player or on the ground. A kind, or an emitter, moves it.</summary>
public class BulletGeneral : Component, ITriggerEnter
{
    /// <summary>Units a second; its sign is the direction of travel along <see cref="direction"/>.</summary>
    public float speed = 2;
    public Vector2 direction = Vector2.UnitX;

    /// <summary>Before the mode scales it.</summary>
    public int damage = 2;

    public void Move() => Node.Translate(speed * direction * Time.Delta);

    public void DespawBullet()
    {
        if (Node.IsActive)
            GameUtil.ObjectPoolDespawnBulletEnemy(Node);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.StopsMissile(damage))
            DespawBullet();
    }
}
