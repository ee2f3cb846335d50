namespace Cindercoil.Enemies;

public abstract partial class FlyBossGeneral
{
    /// <summary>Seconds for which each laser shows its harmless sight before it burns.</summary>
    internal const float SideLaserWarning = 2, BigLaserWarning = 1;

    /// <summary>Seconds from the last shot to the closing of the side lasers.</summary>
    public float timeOffSkill1 = 2;

    /// <summary>Seconds from there to the big laser, and how long that burns.</summary>
    public float timeOpenSkin4 = 1, timeOffSkill4 = 5;

    /// <summary>The big laser multiplies the speed by the first, and adds the second for the health lost.</summary>
    public float xSpeed = 2, xSpeedSum = 0.5f;

    public void SetDamage2Laze() => ShowSideLasers(true);

    public void SetOffDamage2Laze() => ShowSideLasers(false);

    public void SetDamageBigLaze()
    {
        speed = speed * xSpeed + (1 - HealthFraction) * xSpeedSum;
        parts.damageBig.SetActive(true);
    }

    public void SetOffDamageBigLaze() => parts.damageBig.SetActive(false);

    public void SetCloseSkill1()
    {
        if (stPath2)
            return;
        ShowSideFires(false);
        SetOffDamage2Laze();
        skeAnim.Play(SideLaserTrack, closeSkill1, loop: false);
    }

    public void SetSkill4()
    {
        skeAnim.SetToSetupPose();
        skeAnim.Play(BigLaserTrack, openSkill4, loop: false);
    }

    public void SetOffSkill4()
    {
        parts.fireBig.SetActive(false);
        SetOffDamageBigLaze();
        skeAnim.Play(BigLaserTrack, closeSkill4, loop: false);
    }

    protected void ShowSideFires(bool shown)
    {
        parts.fireSmallLeft.SetActive(shown);
        parts.fireSmallRight.SetActive(shown);
    }

    protected void CloseSideLasersSoon() => After(timeOffSkill1, SetCloseSkill1);

    private void ShowSideLasers(bool shown)
    {
        parts.damageLeft.SetActive(shown);
        parts.damageRight.SetActive(shown);
    }

    private void LightSideLasers()
    {
        skeAnim.Play(SideLaserTrack, shotAnim1, loop: true);
        ShowSideFires(true);
        After(SideLaserWarning, SetDamage2Laze);
    }

    private void LightBigLaser()
    {
        skeAnim.Play(BigLaserTrack, shotAnim4, loop: false);
        parts.fireBig.SetActive(true);
        After(BigLaserWarning, SetDamageBigLaze);
        After(timeOffSkill4, SetOffSkill4);
    }
}
