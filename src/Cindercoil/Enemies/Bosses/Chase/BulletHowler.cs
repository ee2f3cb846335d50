namespace Cindercoil.Enemies;

/// <summary>Makes a shot of the chase boss hurt the player and burst.</summary>
public sealed class BulletHowler : Component, ITriggerEnter
{
    public int damageStart = 10;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.StopsMissile(damageStart))
            return;
        Node.SetActive(false);
        PoolHellHowler.Instance.expbullet.ShowAt(Node.Position);
    }
}
