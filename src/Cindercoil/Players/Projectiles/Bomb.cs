/*
 * Throws a pooled grenade and handles its burst. ThrowBomb frees the body and pushes it; the first
 * contact that stops shots picks an effect and calls DestroyBomb, which returns the node to the
 * pool and then hurts what lies within rangeTakeDamage. playerIsLeft has to be set before
 * ThrowBomb, which reads it for the direction.
 */
namespace Cindercoil.Players;

/// <summary>The grenade. It has no fuse: the first contact with the ground or an enemy sets it off.</summary>
public sealed class Bomb : Component, ITriggerEnter
{
    private static readonly Vector2 ThrowForce = new(90, 150);

    public float rangeTakeDamage = 1.5f;
    public float damage = 10;
    public LayerMask layerEnemy;
    public bool playerIsLeft;

    private readonly List<Collider> caught = [];

    private RigidBody myRigid => field ??= Node.Get<RigidBody>();

    public void ThrowBomb()
    {
        // A kinematic body ignores forces, so this must come before AddForce.
        myRigid.IsKinematic = false;
        // Only X is mirrored: a throw to the left uses (-90, 150).
        myRigid.AddForce(playerIsLeft ? ThrowForce with { X = -ThrowForce.X } : ThrowForce);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Touching two things at once bursts once.
        if (!Node.IsActive || !Targets.StopsShots(other.Node))
            return;
        if (other.Node.Tag == Tags.Ground)
            SpawEffectExpolosion();
        else
            SpawEffectExpolosion2();
        DestroyBomb();
    }

    public void SpawEffectExpolosion() => GameUtil.ObjectPoolSpawn(PlayerPool.GroundBlast, Node.Position);

    public void SpawEffectExpolosion2() => GameUtil.ObjectPoolSpawn(PlayerPool.AirBlast, Node.Position);

    public void DestroyBomb()
    {
        // Goes first so that the node is inactive by the time another contact is reported, which
        // OnTriggerEnter then ignores.
        DesSpawnObj();
        CameraManager.current.ShakeExplosion();
        TakeDamageEnemy();
        GameContext.isBomb = false;
        SoundManager.current.PlaySound(AudioClips.current.grenadeHit);
    }

    public void DesSpawnObj()
    {
        if (Node.IsActive)
            GameUtil.ObjectPoolDespawn(Node);
        // Holds the body still until the next ThrowBomb.
        myRigid.IsKinematic = true;
    }

    public void TakeDamageEnemy()
    {
        Physics.OverlapCircle(Node.Position, rangeTakeDamage, layerEnemy | Targets.ShopsAndBosses, caught);
        foreach (var collider in caught)
            SendDamage(collider.Node);
    }

    /// <summary>
    /// The cast drops the fraction, so a damage of 10.9 hurts for 10.
    /// </summary>
    public void SendDamage(Node enemy) => Targets.HurtByTag(enemy, (int)damage);
}
