/*
 * Turns stick commands into motion and keeps the lying stance consistent. Commands such as
 * MoveLeft, Lay and SetPlayerIdle move nothing themselves: they set the commanded direction, the
 * flags, the pose and the hurt box, and Step later turns the direction into velocity and hands it
 * to the controller. Step checks the boundary first, so a blocked direction is cancelled before it
 * adds speed. While a skill plays, commands are refused, and a stop is only remembered until
 * ResumeAfterSkill.
 */
namespace Cindercoil.Players;

/// <summary>Moves the character on its controller, and picks the running, jumping and lying poses.</summary>
public sealed partial class PlayerMovement : CharacterPart
{
    /// <summary>
    /// Share of the speed gap closed per second, before the frame time is applied. In a frame of
    /// 0.02 s that is 20 * 0.02 = 0.4 on the ground and 5 * 0.02 = 0.1 in the air, so from rest
    /// towards 3.5 the first frame gives 1.4 or 0.35.
    /// </summary>
    internal const float groundDamping = 20;
    internal const float inAirDamping = 5;
    internal const float walkSpeed = 2;

    internal static readonly Vector2 offsetBoxHealthLay = new(0, 0.3f), sizeBoxHealthLay = new(1, 0.7f);

    public required Node effectJumpComplete;
    public required BoxCollider boxHealth;

    /// <summary>The far end of the wall probe, kept on the side that the character moves to.</summary>
    public required Node posCheckWall;

    public LayerMask layerBoundary;
    public float runSpeed = 3.5f;
    /// <summary>
    /// The full running speed, which Halt puts back after walking backwards has lowered runSpeed.
    /// </summary>
    public float saveRunSpeed;

    /// <summary>The commanded direction: -1, 0 or 1.</summary>
    public float normalizedHorizontalSpeed;

    public bool faceIsLeft;
    public bool isMoving;
    public bool isLay;
    /// <summary>
    /// False while a boundary blocks the way. Move then leaves the commanded direction alone, until
    /// the wall probe hits nothing.
    /// </summary>
    public bool canMove = true;

    private Vector2 defaulOffsetBoxHealth, defaulSizeBoxHealth;
    private Vector2 velocity;
    /// <summary>
    /// Set when a stop arrives during a skill, and cleared by the next SetPlayerIdle outside one.
    /// </summary>
    private bool stopsAfterSkill;

    /// <summary>
    /// Must run while the character stands at full speed, because what it records here is what
    /// StandUp and Halt restore.
    /// </summary>
    public void InitStart()
    {
        saveRunSpeed = runSpeed;
        (defaulOffsetBoxHealth, defaulSizeBoxHealth) = (boxHealth.Offset, boxHealth.Size);
    }

    public void MoveLeft() => Move(left: true);

    public void MoveRight() => Move(left: false);

    public void Lay()
    {
        if (!_controller.IsGrounded || GameContext.playingSkill)
            return;
        normalizedHorizontalSpeed = 0;
        (isMoving, isLay) = (false, true);
        playerShooting.SetLayPositionBulletForGun();
        if (!GameContext.isShooting)
            animPlayer.SetWholeBody(animPlayer.lieIdleAnimation);
        else if (GameContext.currentGun == GameContext.GUN_F)
            animPlayer.SetAnimation(animPlayer.lieFireFlameAnimation, timeScale: 1);
        else
            animPlayer.SetAnimation(animPlayer.lieFireAnimation, timeScale: 1);
        // Offset and size change together, and StandUp restores both. Code that leaves the lying
        // stance has to go through it, or the hurt box stays low.
        SetOffsetBoxHealth(offsetBoxHealthLay);
        SetSizeBoxHealth(sizeBoxHealthLay);
    }

    public void SetPlayerIdle()
    {
        // During a skill nothing else changes, so the skill's pose and stance survive. Outside
        // one, this same line clears the flag.
        stopsAfterSkill = GameContext.playingSkill;
        if (stopsAfterSkill)
            return;
        Halt();
        // Walking backwards leaves the probe behind the character, so it is turned to the facing
        // side again.
        SetDefaulPosCheckWall();
        StandUp();
        if (!IsOutOfPlay && _controller.IsGrounded)
            animPlayer.SetAnimationIdle();
    }

    /// <summary>
    /// Stops without StandUp, so the low hurt box and the lying muzzle stay as Lay set them.
    /// </summary>
    public void SetPlayerLayIdle()
    {
        Halt();
        if (!IsOutOfPlay)
            animPlayer.SetWholeBody(animPlayer.lieIdleAnimation);
    }

    /// <summary>Returns to the stance from before the skill, unless the stick was let go meanwhile.</summary>
    public void ResumeAfterSkill()
    {
        // Call this once playingSkill is false, or SetPlayerIdle would only record the stop again.
        // A character that is still moving, with no stop remembered, matches neither branch and
        // runs on.
        if (isLay && !stopsAfterSkill)
            SetPlayerLayIdle();
        else if (!isMoving || stopsAfterSkill)
            SetPlayerIdle();
    }

    public void SetFlipPlayer(bool left)
    {
        faceIsLeft = left;
        SetAnimationFollowDirrection(left);
    }

    protected override void Wake() => InitStart();

    protected override void Step()
    {
        StopAtBoundary();
        if (!_controller.IsGrounded)
            Fly();
        else if (needUpdate)
            Land();

        var damping = _controller.IsGrounded ? groundDamping : inAirDamping;
        // Only the horizontal speed is eased. Gravity adds up in full below.
        velocity.X = Maths.Lerp(velocity.X, normalizedHorizontalSpeed * runSpeed, damping * Time.Delta);
        velocity.Y += gravity * Time.Delta;
        if (Time.Delta <= 0)
            return;
        _controller.Move(velocity * Time.Delta);
        // Takes over what the controller made of the move, so the next frame starts from that and
        // not from the requested speed.
        velocity = _controller.Velocity;
    }

    private void Move(bool left)
    {
        if (GameContext.playingSkill)
            return;
        // Turned even while canMove is false. Otherwise the probe would keep hitting the boundary,
        // and the character could not walk away from it.
        PointWallProbe(left);
        if (canMove)
            normalizedHorizontalSpeed = left ? -1 : 1;
        if (isLay)
        {
            StandUp();
            playerController.SetFireWhenLayIsFail();
        }
        // In the air only the direction counts. The pose, isMoving and runSpeed are left as they
        // are.
        if (!_controller.IsGrounded)
            return;

        isMoving = true;
        if (GameContext.isShooting)
        {
            // Facing right and moving left is backwards: the character keeps its aim and walks at
            // 2 instead of the saved speed.
            var backwards = left != faceIsLeft;
            animPlayer.SetAnimationName(backwards ? animPlayer.walkBackAnimation : animPlayer.runAnimation2);
            runSpeed = backwards ? walkSpeed : saveRunSpeed;
        }
        else if (GameContext.isDisableShooting && !GameContext.isBomb && !isJumping)
        {
            SetAnimationFollowDirrection(left);
        }
    }

    private void SetAnimationFollowDirrection(bool left)
    {
        animPlayer.SetWholeBody(animPlayer.runAnimation);
        playerShooting.Face(left);
    }

    private void StopAtBoundary()
    {
        var hit = Physics.LineCast(Node.Position, posCheckWall.Position, layerBoundary, hitInside: false);
        // A hit never clears canMove here. Only a boundary recognised by name does so, below.
        canMove |= !hit.IsHit;
        var away = hit.Collider?.Node.Name switch
        {
            "BoundaryLeft" or "Boundary Left" => 1,
            "BoundaryRight" or "Boundary Right" => -1,
            _ => 0,
        };
        // At the left boundary away is 1, so a command of -1 or 0 is stopped and blocked, while 1
        // passes. A miss or another name gives 0 and stops nothing.
        if (away != 0 && normalizedHorizontalSpeed != away)
            (velocity.X, normalizedHorizontalSpeed, canMove) = (0, 0, false);
    }

    private void PointWallProbe(bool left)
    {
        var probe = posCheckWall.LocalPosition;
        // Only the sign changes, so the reach is kept: 0.4 becomes -0.4 to the left, and a second
        // call to the left leaves it at -0.4.
        posCheckWall.LocalPosition = probe with { X = float.CopySign(probe.X, left ? -1 : 1) };
    }

    private void SetDefaulPosCheckWall() => PointWallProbe(faceIsLeft);

    private void Halt() => (normalizedHorizontalSpeed, isMoving, runSpeed) = (0, false, saveRunSpeed);

    private void StandUp()
    {
        isLay = false;
        playerShooting.SetDefaulPosBullet();
        SetDefaulSizeBoxHealth();
    }

    private void SetDefaulSizeBoxHealth()
    {
        SetOffsetBoxHealth(defaulOffsetBoxHealth);
        SetSizeBoxHealth(defaulSizeBoxHealth);
    }

    private void SetOffsetBoxHealth(Vector2 offset) => boxHealth.Offset = offset;

    private void SetSizeBoxHealth(Vector2 size) => boxHealth.Size = size;
}
