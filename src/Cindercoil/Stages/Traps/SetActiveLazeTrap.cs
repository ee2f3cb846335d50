namespace Cindercoil.Stages;

/// <summary>Arms a laser a while after it comes into view.</summary>
public sealed class SetActiveLazeTrap : Component, IViewListener
{
    public float timeActiveLaze = 2;
    public required Node laze;

    public void OnBecameVisible() => After(timeActiveLaze, Set);

    private void Set() => laze.SetActive(true);
}
