namespace Cindercoil.Players;

public sealed partial class PlayerController
{
    private const float joystickFireRotateX = 0.9f;
    private const float UndecidedSeconds = 0.005f;
    private const float RetargetSeconds = 0.25f;
    private const float LowerGunSeconds = 0.5f;

    /// <summary>The aim, in degrees counter-clockwise from the right.</summary>
    public float angle;

    public Node? currentTarget;
    public bool isAutoFire = true;
    public bool isManualFire;

    private bool isJoystickFireMove;
    private bool isTouchDown;

    public float FacingAngle => playerMovement.faceIsLeft ? 180 : 0;

    public bool IsAimingByHand => isJoystickFireMove;

    private Node? LiveTarget => currentTarget is { IsActive: true } ? currentTarget : null;

    public static float AngleInRad(Vector2 from, Vector2 to) => GameUtil.AngleInRad(from, to);

    public static float AngleInDeg(Vector2 from, Vector2 to) => GameUtil.AngleInDeg(from, to);

    /// <summary>Every touch starts undecided: a push to the edge aims by hand, anything less leaves it to auto-aim.</summary>
    public void OnJoystickFireTouchStart()
    {
        RaiseGun();
        isTouchDown = true;
        // Manual aim kept past its touch would leave a later aim by hand moving only the line, the gun on auto-aim's target.
        isManualFire = isJoystickFireMove = false;
        Run(DelaySetAutoFire());
    }

    public void OnJoystickFire(Vector2 stick)
    {
        if (playerMovement.isLay)
        {
            isAutoFire = false;
            return;
        }
        if (!isManualFire && (MathF.Abs(stick.X) > joystickFireRotateX || MathF.Abs(stick.Y) > joystickFireRotateX))
        {
            // Auto-aim may have found no target and lowered the gun while the stick was on its way out.
            RaiseGun();
            isAutoFire = autoFire.needSetNextTargetAttack = false;
            isManualFire = isJoystickFireMove = true;
        }
        // The aim follows the stick from the drag that hands it over: a stick then held still would fire the old way.
        if (!isAutoFire)
            angle = PosSpawBullet.Positive(Maths.Angle(stick));
        if (isManualFire)
            drawLine.GetEnemy();
    }

    public void OnJoystickFireTouchUp()
    {
        GameContext.isShooting = false;
        drawLine.DisableObjLine();
        isJoystickFireMove = false;
        StopRoutines(nameof(DelayFindNextTarget));
        Run(DelayFindNextTarget(), nameof(DelayFindNextTarget));
        playerMovement.runSpeed = playerMovement.saveRunSpeed;
        // A throw still holding its grenade goes on: letting go of the aim as G goes down would drop it.
        if (!IsOutOfPlay && !playerMovement.isJumping && !playerMovement.isLay && !(IsThrowing && grenadeOwed))
            playerShooting.SetAnimFireGunFlame(LiveTarget is null ? FacingAngle : angle, PosSpawBullet.posGunL);
        playerShooting.DisableFire();
        Run(DelayDisableShooting(), nameof(DelayDisableShooting));
    }

    public void SetAngle() =>
        angle = LiveTarget is { } target ? AngleInDeg(positionPlayer.Position, target.Position) : FacingAngle;

    public void AutoFire()
    {
        if (LiveTarget is null)
        {
            OnJoystickFireTouchUp();
            return;
        }
        SetAngle();
        playerShooting.Fire(angle);
    }

    /// <summary>In automatic mode a living target is fired at without any touch.</summary>
    public void CureentAutoFire() => GameContext.isShooting |= LiveTarget is not null;

    public void StopFire()
    {
        GameContext.isDisableShooting = autoFire.needSetNextTargetAttack = true;
        GameContext.isShooting = isAutoFire = isManualFire = isJoystickFireMove = isTouchDown = false;
        angle = FacingAngle;
        playerShooting.SetAnglePosSpawBullet(0);
        drawLine.DisableObjLine();
        playerMovement.runSpeed = playerMovement.saveRunSpeed;
    }

    public void SetFireWhenLayIsFail() => isAutoFire |= !isManualFire;

    protected override void Step()
    {
        if (GameContext.isMissionComplete || GameContext.isPause || GameContext.playerKnockBack)
            return;

        // A throw cut short leaves auto-aim resting, as one in the air does, until a touch or a released move key.
        if (isThrowing && !IsThrowing)
            isThrowing = false;
        if (GameContext.isShooting && !GameContext.playingSkill && !IsThrowing)
        {
            if (playerMovement.isLay)
                playerShooting.LayFire();
            else if (isAutoFire)
                AutoFire();
            else if (isManualFire)
                playerShooting.Fire(angle);
        }
        if (isAutoFire)
            CureentAutoFire();
    }

    private void RaiseGun()
    {
        StopRoutines(nameof(DelayDisableShooting));
        GameContext.isShooting = true;
        GameContext.isDisableShooting = false;
    }

    private IEnumerator<Wait> DelaySetAutoFire()
    {
        yield return Wait.Seconds(UndecidedSeconds);
        isAutoFire |= !playerMovement.isLay && isTouchDown && !isJoystickFireMove;
    }

    private IEnumerator<Wait> DelayFindNextTarget()
    {
        yield return Wait.Seconds(RetargetSeconds);
        autoFire.needSetNextTargetAttack = true;
        autoFire.FindVisibleTargets();
    }

    private IEnumerator<Wait> DelayDisableShooting()
    {
        GameContext.isDisableShooting |= !playerMovement.isMoving;
        yield return Wait.Seconds(LowerGunSeconds);

        GameContext.isDisableShooting = true;
        angle = FacingAngle;
        if (playerMovement.isLay)
            playerMovement.SetPlayerLayIdle();
        // Standing idle now would cut short a throw begun since the let-go, and its grenade would never leave.
        else if (!playerMovement.isMoving && !IsThrowing)
            SetPlayerIdle();
        playerShooting.SetAnglePosSpawBullet(0);
    }
}
