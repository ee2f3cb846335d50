namespace Cindercoil.Stages;

/// <summary>Tells a crumbling platform, once, that the player is on it.</summary>
public sealed class PlatformCheckPlayer : Component, ITriggerEnter
{
    public required Node platformObj;

    private BoxCollider boxCheck => Node.Get<BoxCollider>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        platformObj.SendTakeBreak();
        boxCheck.Enabled = false;
    }
}
