namespace Cindercoil.Stages;

/// <summary>A box or circle that hurts on contact, scaled by the mode, and then pauses.</summary>
public sealed class HealthBoxTrap : Component, ITriggerEnter
{
    public int damageStart = 10;

    /// <summary>Seconds that it stays harmless after a hit.</summary>
    public float timeBox = 1.5f;

    /// <summary>Its collider is a box rather than a circle.</summary>
    public bool stBox = true;

    private Collider box => field ??= stBox ? Node.Get<BoxCollider>() : Node.Get<CircleCollider>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.HealPlayer)
            return;

        other.Node.SendTakeDamage(HardLevel.current.SetDamageStart(damageStart));
        box.Enabled = false;
        After(timeBox, SetBox);
    }

    private void SetBox() => box.Enabled = true;
}
