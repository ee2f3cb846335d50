namespace Cindercoil.Enemies;

/// <summary>The gantries' gunship: side lasers, then rockets or aimed shots (both once wounded), then the big laser.</summary>
public sealed class FlyBoss : FlyBossGeneral
{
    /// <summary>Its death ends the stage. Otherwise it shows <see cref="objCamera"/>, the way on.</summary>
    public bool stWinMap = true;
    public Node? objCamera;

    protected override void Step()
    {
        if (startActiveBoss && !die)
            Fight(probesWalls: true);
    }

    protected override void OnSideLasersOpened() =>
        After(SecondWeaponDelay, !IsWounded && Chance.Play.Range(1, 3) == 1 ? SetSkill3 : SetSkill2);

    protected override void OnLaunchersClosed()
    {
        if (IsWounded)
            SetSkill3();
        else
            CloseSideLasersSoon();
    }

    protected override void OnGunClosed()
    {
        setRotateGun = false;
        CloseSideLasersSoon();
    }

    protected override void OnBigLaserClosed()
    {
        speed /= xSpeed;
        stSkill1 = false;
    }

    protected override void OnWreckGone()
    {
        if (stWinMap)
            StateControl.current.MissionComplete();
        else
            objCamera?.SetActive(true);
    }
}
