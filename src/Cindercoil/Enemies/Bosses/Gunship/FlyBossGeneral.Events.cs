/*
 * Drives the gunship's fight from the named events of its animations. Each weapon runs as a chain:
 * the event that ends its opening clip starts the fire, and the event that ends its closing clip
 * leads on, through an abstract method or, for the side lasers, straight to the big laser. The
 * waits between links are calls made with After, which Die cancels.
 */
namespace Cindercoil.Enemies;

public abstract partial class FlyBossGeneral
{
    // Each weapon moves its own limbs, so they open and close independently of the body on track 0.
    protected const int WeaponTrack = 1, SideLaserTrack = 2, BigLaserTrack = 3, DeathTrack = 5;

    private const string idle = "idle", introAnim = "intro", dieAnim = "die";
    private const string openSkill1 = "openPods", shotAnim1 = "firePods", closeSkill1 = "closePods";
    private const string openSkill2 = "openRacks", shotAnim2 = "fireRacks", closeSkill2 = "closeRacks";
    private const string openSkill3 = "openTurret", shotAnim3 = "fireTurret", closeSkill3 = "closeTurret";
    private const string openSkill4 = "openCore", shotAnim4 = "fireCore", closeSkill4 = "closeCore";

    private const string endIntro = "endIntro", endDieEvent = "endDie", shakeAnim = "shake";
    private const string endOpenSkill1 = "openedPods", endCloseSkill1 = "closedPods";
    private const string endOpenSkill2 = "openedRacks", endSkill2 = "firedRacks", endCloseSkill2 = "closedRacks";
    private const string startSkill2Event = "launchOn", shotSkill2Event = "launch", endSkill2Event = "launchOff";
    private const string endOpenSkill3 = "openedTurret", endCloseSkill3 = "closedTurret";
    private const string endOpenSkill4 = "openedCore", endCloseSkill4 = "closedCore";

    /// <summary>Seconds from the opening of the side lasers to the next weapon.</summary>
    protected const float SecondWeaponDelay = 1;

    /// <summary>
    /// Exactly half health already counts as wounded. FlyBoss then fires the gun after the rockets
    /// instead of choosing one of the two.
    /// </summary>
    protected bool IsWounded => HealthFraction <= 0.5f;

    // The two gunships differ in what follows each weapon.
    protected abstract void OnSideLasersOpened();

    protected abstract void OnLaunchersClosed();

    /// <summary>
    /// BeginShots leaves setRotateGun on, and FlyBoss turns it off here before it has the side
    /// lasers closed.
    /// </summary>
    protected abstract void OnGunClosed();

    /// <summary>
    /// FlyBoss divides the speed by xSpeed here. With speed 1, xSpeed 2, xSpeedSum 0.5 and half
    /// health, the laser raises the speed to 2.25 and this leaves 1.125, so part of the gain for
    /// lost health stays.
    /// </summary>
    protected abstract void OnBigLaserClosed();

    protected abstract void OnWreckGone();

    private void HandleEvent(string name)
    {
        // Comes before the test of die, because die is already set when the death clip raises this
        // event.
        if (name == endDieEvent)
        {
            Node.SetActive(false);
            OnWreckGone();
        }
        // Clips on the weapon tracks may still raise events after death, and acting on one could
        // light a laser or schedule a call after Die has cancelled them.
        if (die)
            return;

        switch (name)
        {
            case endIntro:
                BeginFight();
                break;
            case shakeAnim:
                CameraManager.current.Shake();
                break;
            case endOpenSkill1:
                LightSideLasers();
                OnSideLasersOpened();
                break;
            case endOpenSkill2:
                skeAnim.Play(WeaponTrack, shotAnim2, loop: false);
                break;
            case startSkill2Event or endSkill2Event:
                parts.expBulletRocket.SetActive(name == startSkill2Event);
                break;
            case shotSkill2Event:
                LaunchRockets();
                break;
            case endSkill2:
                skeAnim.Play(WeaponTrack, closeSkill2, loop: false);
                break;
            case endCloseSkill2:
                OnLaunchersClosed();
                break;
            case endOpenSkill3:
                BeginShots();
                break;
            case endCloseSkill3:
                OnGunClosed();
                break;
            case endCloseSkill1:
                StandAtRest();
                After(timeOpenSkin4, SetSkill4);
                break;
            case endOpenSkill4:
                LightBigLaser();
                break;
            case endCloseSkill4:
                StandAtRest();
                OnBigLaserClosed();
                break;
        }
    }

    // The weapons' closing poses stay on their tracks until the figure lets go of them.
    private void StandAtRest()
    {
        skeAnim.SetToSetupPose();
        skeAnim.AnimationName = idle;
    }
}
