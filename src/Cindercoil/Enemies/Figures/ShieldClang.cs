namespace Cindercoil.Enemies;

/// <summary>Rings and throws sparks when a shot strikes a raised shield, so that a blocked hit reads as one.</summary>
public sealed class ShieldClang(Particles sparks) : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.PlayerShot)
            return;
        sparks.Play();
        SoundManager.current.PlaySound(AudioClips.current.bomberShieldHit);
    }
}
