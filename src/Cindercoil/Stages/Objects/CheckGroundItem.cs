namespace Cindercoil.Stages;

/// <summary>Notes that a dropped item has met the ground.</summary>
public sealed class CheckGroundItem : Component, ITriggerEnter
{
    public bool HasLanded { get; private set; }

    public void OnTriggerEnter(Collider other) => HasLanded |= other.Node.Tag == Tags.Ground;
}
