namespace Cindercoil.Stages;

/// <summary>An item that is used up when the player's hurt box touches it.</summary>
public abstract class Pickup : Component, ITriggerEnter
{
    private bool isTaken;

    public void OnTriggerEnter(Collider other)
    {
        // The item lingers to the end of the frame, and may have more than one collider.
        if (isTaken || other.Node.Tag != Tags.HealPlayer)
            return;

        isTaken = true;
        Node.Destroy();
        Give();
    }

    protected abstract void Give();
}
