namespace Cindercoil.Players;

/// <summary>Turns the stage's controls into the character's actions.</summary>
public sealed partial class PlayerController : CharacterPart
{
    public enum Character { Meii, Gordon, Sia, Lucas }

    public required Node healthBG;
    public required Node healthBar;
    public required Node posSpawBomb;
    public required Node shield;

    /// <summary>The point from which aim angles are measured.</summary>
    public required Node positionPlayer;

    public Character currentCharacter;

    private PlayerMeii? playerMeii;
    private PlayerGordon? playerGordon;
    private bool isThrowing;
    private bool grenadeOwed;

    private static bool IgnoresControls => IsOutOfPlay || GameContext.isPause;

    // A jump, a stop, a run or a blow can cut the throw short, and then its closing event never comes.
    private bool IsThrowing => isThrowing && animPlayer.currentAnimation == animPlayer.throwBombAnimation;

    public void OnJoystickMoveEnd()
    {
        if (IgnoresControls)
            return;
        if (!GameContext.isShooting)
            GameContext.isDisableShooting = true;
        SetPlayerIdle();
        animPlayer.SetAnimationIdle();
        SetFireWhenLayIsFail();
    }

    public void OnDownButtonJump()
    {
        if (!IgnoresControls && !GameContext.playerKnockBack)
            playerMovement.JumpNow();
    }

    public void OnDownButtonBomb()
    {
        if (!IgnoresControls && !GameContext.playerKnockBack && !GameContext.isCooldownBomb)
            ThrowBomb();
    }

    public void OnDownButtonSkill2()
    {
        if (!IgnoresControls && !GameContext.isCooldownSkill2)
            ActiveSkill();
    }

    public void SetPlayerIdle() => playerMovement.SetPlayerIdle();

    public void SetRunAnimation2() => animPlayer.SetAnimationName(animPlayer.runAnimation2);

    public void ThrowBomb()
    {
        if (GameContext.playingSkill || (_controller.IsGrounded ? playerMovement.isLay : GameContext.isBomb))
            return;

        // Auto-aim rests until something turns it on again. No gun fires during a throw: its pose would cut the throw short.
        isAutoFire = false;
        playerShooting.DisableFire();
        var released = !grenadeOwed;
        grenadeOwed = true;
        if (!_controller.IsGrounded)
        {
            SpawBomb();
            return;
        }
        SetAngle();
        playerShooting.CheckFlipPlayer(angle);
        // A throw whose grenade has already left winds up afresh: its closing event would idle the character first.
        if (!IsThrowing || released)
            animPlayer.Restart(animPlayer.throwBombAnimation, loop: true);
        isThrowing = true;
    }

    public void SpawBomb()
    {
        // One grenade a press: the throw loops until something takes over from it, and each round comes to its release.
        if (playerMovement.isLay || !grenadeOwed)
            return;
        grenadeOwed = false;
        DailyMissionContext.numberGrenade++;
        UIGameScreenManager.current.SetCooldown(UIGameScreenManager.ACTION_PLAYER.throw_bomb);
        var bomb = GameUtil.objectPoolSpawn(PlayerPool.Grenade, posSpawBomb.Position).Get<Bomb>();
        bomb.playerIsLeft = playerMovement.faceIsLeft;
        bomb.ThrowBomb();
        GameScreenManager.current.MinusBomb();
    }

    public void ThrowBombComplete()
    {
        // A hand still on the aim keeps it: auto-aim would pull the gun away from where the player points.
        (isThrowing, isAutoFire) = (false, !isJoystickFireMove);
        if (!playerMovement.isMoving)
            SetPlayerIdle();
    }

    public void ActiveSkill()
    {
        playerMeii?.ActiveSkill2();
        ActiveSkillNow();
        DailyMissionContext.numberSkill++;
        UIGameScreenManager.current.SetCooldown(UIGameScreenManager.ACTION_PLAYER.skill);
    }

    public void ActiveSkillNow() => playerGordon?.ActiveSkillNow();

    protected override void Start()
    {
        playerMeii = currentCharacter == Character.Meii ? Node.Get<PlayerMeii>() : null;
        playerGordon = currentCharacter == Character.Gordon ? Node.Get<PlayerGordon>() : null;
        healManager.UpdateHeal += UpdateHeal;
    }
}
