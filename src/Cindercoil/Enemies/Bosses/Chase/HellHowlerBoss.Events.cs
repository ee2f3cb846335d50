/*
 * Turns the named events of the boss's animations into effects, shots, beams and state changes, so
 * the clips set the timing of the intro, the fight and the death. The end of an attack frees the
 * boss for the next one. At death, Step calls ShowDeath for the camera shot, the startDie event
 * runs BeginDeath, and the enddie event runs OpenExit, which brings back the HUD and turns the
 * camera to the player.
 */
namespace Cindercoil.Enemies;

public sealed partial class HellHowlerBoss
{
    private const string startAnimName = "intro", startheathBarEvent = "showBar", endIntro = "endIntro";
    private const string shakeMoveRight = "stepRight", shakeMoveLeft = "stepLeft";
    private const string skillJumpAttack = "pounce", shakeJumpAttack = "smash", endSkillJumpAttack = "endPounce";
    private const string shotFive = "volley", eventshotFive = "fanShot", startLongAttack = "shot", endShotFive = "endVolley";
    private const string lazebean = "beam", effectLaze = "aimBeam", startLazeBean = "fireBeam", endLazeBean = "endBeam";
    private const string startdie = "startDie", expDieEvent = "blast";

    private const float ExitDistance = 25;
    private const float DeathShotEaseIn = 1;
    private const float DeathShotHold = 2.5f;
    private const int DeathShake = 3;

    public required Node possSmokeRight, possSmokeLeft;
    public required Node posExp, posExp2;
    public required Template expBoss;

    /// <summary>What the camera looks at while it lives, and as it dies.</summary>
    public required Node targetCinimaticBoss, targetCinimaticBossDie;

    /// <summary>The tunnel's end, with the exit.</summary>
    public required Node caveWin;

    private bool checkCinimatic;

    protected override void HandleEvent(string name)
    {
        switch (name)
        {
            case startheathBarEvent:
                parenthealthBar?.SetActive(true);
                break;
            // Once this is set, Step no longer calls CheckStart and starts the chase as soon as
            // the player is alive.
            case endIntro:
                introHasEnded = true;
                break;
            case shakeMoveRight or shakeMoveLeft:
                PoolHellHowler.Instance.smokeEffect.ShowAt((name == shakeMoveRight ? possSmokeRight : possSmokeLeft).Position);
                break;
            case shakeJumpAttack:
                posEffSmash.SetActive(true);
                posexpSmash.SetActive(true);
                CameraManager.current.ShakeExplosion();
                break;
            // Fires like the shot event, on the same running fan index, but also puts out the
            // charge effect that AttackSkillShot lit.
            case eventshotFive:
                particleChargeShot.SetActive(false);
                SpawBulletBoss();
                break;
            case startLongAttack:
                SpawBulletBoss();
                break;
            case effectLaze:
                lazeT.SetActive(true);
                break;
            case startLazeBean:
                lazeB.SetActive(true);
                break;
            // The three attacks end alike. Clearing sttAtack lets the attack timer run again, and
            // setting speed to xspeed ends the stand that StandAndPlay began with a speed of 0.
            case endSkillJumpAttack or endShotFive or endLazeBean:
                EndBeam();
                (sttAtack, speed) = (false, xspeed);
                break;
            case startdie:
                BeginDeath();
                break;
            case expDieEvent:
                cam.Get<CameraShaker>().Shake(DeathShake);
                break;
            case var _ when name == enddie:
                OpenExit();
                break;
        }
    }

    /// <summary>
    /// Step calls this on each frame after death, so checkCinimatic keeps the shot from being added
    /// and played again.
    /// </summary>
    private void ShowDeath()
    {
        if (checkCinimatic)
            return;
        checkCinimatic = true;
        cinematics.RemoveTarget(targetCinimaticBoss);
        cinematics.AddTarget(targetCinimaticBossDie, DeathShotEaseIn, DeathShotHold, zoom: 1, ShotEasing.Linear);
        cinematics.Play();
    }

    /// <summary>
    /// Death can cut an attack short before its end event, so the charge, beam and blast are put
    /// out here. SetWin keeps the tiles marked poolMapBoss in place, and disabling MoveCamera stops
    /// the rig from running on.
    /// </summary>
    private void BeginDeath()
    {
        DailyMissionManager.current.SetKillBossMission();
        MapHowler.current.SetWin();
        particleChargeShot.SetActive(false);
        EndBeam();
        posexpSmash.SetActive(false);
        UIGameScreenManager.current.HideHUD();
        GameScreenManager.current.OnJoystickMoveEnd2();
        expBoss.Instantiate(posExp.Position);
        expBoss.Instantiate(posExp2.Position);
        CameraManager.current.ShakeExplosion();
        posCamera.Get<MoveCamera>().Enabled = false;
    }

    private void OpenExit()
    {
        (skeAnimGeneral.Loop, skeAnimGeneral.TimeScale) = (false, 0);
        cinematics.Stop();
        cameraController.RemoveTarget(posCamera);
        cameraController.AddTarget(tranformPlayer);
        // Measured from where the boss fell: a wreck at 100 puts the exit at 125.
        caveWin.X = Node.X + ExitDistance;
        caveWin.SetActive(true);
        UIGameScreenManager.current.ShowHUD();
    }
}
