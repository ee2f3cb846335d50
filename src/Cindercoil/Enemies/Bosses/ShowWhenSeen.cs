namespace Cindercoil.Enemies;

/// <summary>Switches something on once its node comes into view: the walls of an arena.</summary>
public sealed class ShowWhenSeen(Node target) : Component, IViewListener
{
    public void OnBecameVisible() => target.SetActive(true);
}
