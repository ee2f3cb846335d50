namespace Cindercoil.Enemies;

/// <summary>Lets the auto-aim go when a wall cannon scrolls out of the view.</summary>
public sealed class CanonBody : Hostile, IViewListener
{
    public void OnBecameInvisible() => ReleaseTarget();
}
