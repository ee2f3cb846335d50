namespace Cindercoil.Players;

/// <summary>A box that freezes the first enemy to touch it, and is then spent until it is armed again.</summary>
public sealed class Skill1Meii : Component, ITriggerEnter
{
    public float timeFreezing = 3;

    private BoxCollider Box => field ??= Node.Get<BoxCollider>();

    public void ActiveBox() => Box.Enabled = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!Box.Enabled || other.Node.Tag != Tags.Enemy)
            return;
        Box.Enabled = false;
        other.Node.SendTakeFreezing(timeFreezing);
    }

    // Armed at every take from the pool, so that every super shot freezes and not only the first of each burst.
    protected override void OnEnable() => ActiveBox();
}
