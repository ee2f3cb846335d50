namespace Cindercoil.Enemies;

/// <summary>Starts the spider's introduction when it first comes into view.</summary>
public sealed class CheckStartBossGeneral : Component, IViewListener
{
    public required SpiderBoss boss;
    public bool check;

    public void OnBecameVisible()
    {
        if (check)
            return;
        check = true;
        GameScreenManager.current.OnJoystickMoveEnd2();
        boss.StartActionBoss();
        UIGameScreenManager.current.DeactiveObjGo();
    }
}
