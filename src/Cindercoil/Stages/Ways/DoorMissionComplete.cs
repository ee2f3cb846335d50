namespace Cindercoil.Stages;

/// <summary>Takes the go-arrow away once the exit is in sight.</summary>
public sealed class DoorMissionComplete : Component, IViewListener
{
    public void OnBecameVisible() => UIGameScreenManager.current.DeactiveObjGo();
}
