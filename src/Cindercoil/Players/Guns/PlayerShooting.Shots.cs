/*
 * Fires the gun in hand, along two separate paths. CheckGunSpawBullet picks a method by gun id,
 * and all guns but the flamethrower pass through PullTrigger, which enforces the wait between
 * shots and plays the shared effects before anything is spawned. The flame is a lasting object
 * instead: SpawBulletF switches it on, and DisableFire stops it and hides it after a delay.
 * Spreads and rockets take their ammunition here, after spawning.
 */
namespace Cindercoil.Players;

public sealed partial class PlayerShooting
{
    /// <summary>
    /// Charged per pull and not worked out from arrPosBulletS, so a change to the number of points
    /// needs a matching change here.
    /// </summary>
    private const int SpreadCost = 3;
    private const int WideSpreadCost = 5;
    /// <summary>
    /// How long the flame's node stays active after it stops burning, so that its last particles
    /// can be seen.
    /// </summary>
    private const float FlameFadeSeconds = 0.521f;

    /// <summary>The points of the spread. S uses all but the outermost two.</summary>
    public required IReadOnlyList<Node> arrPosBulletS;

    public required Node objBulletF;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.2f;

    /// <summary>
    /// Shared by the guns that use PullTrigger, so switching between them does not cut the wait
    /// short.
    /// </summary>
    private float nextFire;

    private BoxBulletF bulletF => field ??= objBulletF.Get<BoxBulletF>();

    private static AudioClips Clips => AudioClips.current;

    public void SetFireRate(float fireRate) => this.fireRate = fireRate;

    /// <summary>
    /// Can be called again and again while firing: PullTrigger drops the calls that come too early,
    /// and SpawBulletF those that find the flame still there.
    /// </summary>
    public void CheckGunSpawBullet()
    {
        switch (GameContext.currentGun)
        {
            case GameContext.GUN_M: SpawBulletM(); break;
            case GameContext.GUN_S: SpawBulletS(); break;
            case GameContext.GUN_S_PLUS: SpawBulletSPlus(); break;
            case GameContext.GUN_F: SpawBulletF(); break;
            case GameContext.GUN_C: SpawRocket(); break;
            case GameContext.GUN_C_PLUS: SpawRocketPlus(); break;
            case GameContext.GUN_L: SpawBulletL(); break;
            case GameContext.GUN_L_PLUS: SpawBulletLPlus(); break;
            case GameContext.GUN_H: SpawBulletH(); break;
            case GameContext.GUN_H_PLUS: SpawBulletHPlus(); break;
        }
    }

    public void SpawBulletM() => FireRound(PlayerPool.BulletM, Clips.gunM);

    public void SpawBulletH() => FireRound(PlayerPool.BulletH, Clips.gunH);

    public void SpawBulletHPlus() => FireRound(PlayerPool.BulletHPlus, Clips.gunH);

    public void SpawBulletS() => FireSpread(PlayerPool.BulletS, unusedEachSide: 1, SpreadCost);

    public void SpawBulletSPlus() => FireSpread(PlayerPool.BulletSPlus, unusedEachSide: 0, WideSpreadCost);

    public void SpawBulletL() => FireLance(PlayerPool.BulletL);

    public void SpawBulletLPlus() => FireLance(PlayerPool.BulletLPlus);

    public void SpawRocket() => FireRocket(PlayerPool.Rocket, splits: false);

    public void SpawRocketPlus() => FireRocket(PlayerPool.RocketPlus, splits: true);

    /// <summary>
    /// Skips PullTrigger and MinusBullet, so it neither waits, delays the next shot nor costs
    /// ammunition.
    /// </summary>
    public void SpawnSmallRocket(Node positionSpawn, float deltaPosZ)
    {
        // The offset is added to the muzzle's rotation: 30 with -15 gives a heading of 15.
        var heading = posBullet.Rotation + deltaPosZ;
        var missile = PlayerPool.Spawn<HomingMissile>(PlayerPool.SmallMissile, positionSpawn.Position, heading);
        CameraManager.current.Shake();
        // Launched without a target, which FindRandomTarget is then asked to supply.
        missile.Launch(playerMovement.faceIsLeft, target: null, splits: false);
        missile.SetMoveSmallMisile();
        missile.FindRandomTarget();
        SoundManager.current.PlaySound(Clips.gunC);
    }

    /// <summary>Lights the flame, which then burns, hurts and drains by itself until <see cref="DisableFire"/>.</summary>
    public void SpawBulletF()
    {
        // A flame that is fading out is still active, so a new one can start only after
        // HideBulletF.
        if (objBulletF.ActiveSelf)
            return;
        // Clears isDisable before the node wakes, or the jet's Step would return without hurting
        // or draining.
        bulletF.SetBurning(true);
        objBulletF.SetActive(true);
    }

    public void DisableFire()
    {
        // Goes by the flame itself and not by the gun in hand, so that a switch away from the flamethrower puts it out.
        if (objBulletF.ActiveSelf && !bulletF.isDisable)
        {
            // Also marks the flame as disabled, so repeated calls during the fade do not schedule
            // a second hiding.
            bulletF.SetBurning(false);
            After(FlameFadeSeconds, HideBulletF);
        }
        // Runs for every gun, since LayFire may have left the flash lit.
        DisableEffecSpawBullet();
    }

    public void HideBulletF() => objBulletF.SetActive(false);

    /// <param name="clip">The base gun's sound, which its Plus form shares.</param>
    private bool PullTrigger(AudioClip clip)
    {
        // A true result has already used up the shot, so callers must spawn after it. With a rate
        // of 0.2, a shot at 10.0 blocks calls up to and including 10.2.
        if (Time.Now <= nextFire)
            return false;
        nextFire = Time.Now + fireRate;
        CameraManager.current.Shake();
        // Shots in the air do not light the flash.
        if (_controller.IsGrounded)
            effectSpawBullet.SetActive(true);
        SoundManager.current.PlaySound(clip);
        return true;
    }

    private void FireRound(string template, AudioClip clip)
    {
        if (!PullTrigger(clip))
            return;
        // A random point between the two ends scatters the rounds in height, while each still
        // flies along the muzzle's rotation.
        var ranPos = Maths.Lerp(e1.Position, e2.Position, Chance.Play.Value);
        PlayerPool.Spawn<Bullet>(template, ranPos, posBullet.Rotation).SetFlipBullet(playerMovement.faceIsLeft);
    }

    private void FireSpread(string template, int unusedEachSide, int cost)
    {
        if (!PullTrigger(Clips.gunS))
            return;
        // Trims the same number of points from both ends. With five points, S fires from indices 1
        // to 3 and S Plus from 0 to 4.
        for (var i = unusedEachSide; i < arrPosBulletS.Count - unusedEachSide; i++)
            PlayerPool.Spawn<Bullet>(template, arrPosBulletS[i]).SetFlipBullet(playerMovement.faceIsLeft);
        GameScreenManager.current.MinusBullet(cost);
    }

    private void FireLance(string template)
    {
        // The lance's hit box trails it whichever way it flies, as every other shot's does.
        if (PullTrigger(Clips.gunL))
            PlayerPool.Spawn<Bullet>(template, posBullet).SetFlipBullet(playerMovement.faceIsLeft);
    }

    private void FireRocket(string template, bool splits)
    {
        if (!PullTrigger(Clips.gunC))
            return;
        var rocket = PlayerPool.Spawn<HomingMissile>(template, posBullet);
        // The target is read at launch, after the wait has been passed, so it is the one current
        // at that moment.
        rocket.Launch(playerMovement.faceIsLeft, playerController.currentTarget, splits);
        GameScreenManager.current.MinusBullet(1);
    }
}
