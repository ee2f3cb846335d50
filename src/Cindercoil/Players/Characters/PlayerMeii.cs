namespace Cindercoil.Players;

/// <summary>Her skill is the super shot: a moment of slow motion, then a bolt that leaves a field of frost.</summary>
public sealed class PlayerMeii : Player
{
    private const float SlowMotion = 0.5f;
    private const float ChargeSeconds = 0.1f;
    private const float RecoverSeconds = 0.05f;

    public required Node effectHoldSkill2;

    public void ActiveSkill2()
    {
        playerController.SetAngle();
        // The flame goes out for the bolt, and a bolt fired lying leaves from the muzzle where it lies.
        playerShooting.DisableFire();
        changeWeapon.ChangeSuperGun();
        if (playerMovement.isLay)
            playerShooting.SetLayPositionBulletForGun();
        GameContext.isShooting = true;
        GameContext.isDisableShooting = false;
        if (playerMovement.isMoving)
            playerController.SetRunAnimation2();

        var aim = playerController.angle != 0 ? playerController.angle : playerController.FacingAngle;
        playerShooting.CheckFlipPlayer(aim);
        playerShooting.SetAnimFireForGun(aim);
        SpawBulletSkill2();
    }

    public void SpawBulletSkill2()
    {
        GameContext.playingSkill = true;
        CameraManager.current.Shake();
        effectHoldSkill2.SetActive(!playerMovement.isJumping);
        Time.Scale = SlowMotion;
        Run(SuperShot());
    }

    private IEnumerator<Wait> SuperShot()
    {
        yield return Wait.Seconds(ChargeSeconds);
        // A death has slow motion of its own.
        if (!GameContext.playerDie)
            Time.Scale = 1;
        Launch();
        if (!IsOutOfPlay && !playerMovement.isJumping && !playerMovement.isLay)
            playerShooting.SetAnimFireGunFlame(playerController.angle, PosSpawBullet.posGunL);
        GameContext.isDisableShooting |= !playerMovement.isMoving;

        yield return Wait.Seconds(RecoverSeconds);
        effectHoldSkill2.SetActive(false);
        GameContext.playingSkill = false;
        // A hand still on the aim goes on firing; the gun comes back even after a death, so that a revive holds it.
        GameContext.isShooting = playerController.IsAimingByHand;
        GameContext.isDisableShooting = true;
        changeWeapon.ChangeGun();
        playerMovement.ResumeAfterSkill();
    }

    private void Launch()
    {
        var shot = PlayerPool.Spawn<BulletSkillMeii>(PlayerPool.SuperShot, playerShooting.posBullet);
        shot.startPosition = shot.Node.Position;
        shot.damage = damageSkill;
        shot.SetNeedUpdate();
        shot.SetFlipBullet(playerMovement.faceIsLeft);
    }
}
