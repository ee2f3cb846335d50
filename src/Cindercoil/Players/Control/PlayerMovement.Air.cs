namespace Cindercoil.Players;

public sealed partial class PlayerMovement
{
    internal const float jumpHeight = 3;
    internal const float DoubleJumpShare = 0.6f;
    internal const float DoubleJumpDelay = 0.2f;
    internal const float TakeOffGravity = -15;
    internal const float FallGravity = -30;
    private const float DropThroughDepth = 0.3f;
    private const float JumpAnimationSpeed = 2;

    private static readonly Vector2 offsetBoxHealthJump = new(0.2f, 0.6f), sizeBoxHealthJump = new(0.5f, 0.8f);

    public float gravity = -25;
    public bool isJumping;

    // Set in the air, so that the next frame on the ground lands.
    private bool needUpdate = true;
    private bool canDoubleJump;

    /// <summary>Space is the jump button's key, so it keeps the button's rules: no jump while dead, won, paused or pushed.</summary>
    public void JumpNow() => Jump();

    public void Jump()
    {
        if (GameContext.playingSkill)
            return;
        if (_controller.IsGrounded)
        {
            TakeOff();
        }
        else if (canDoubleJump)
        {
            Leap(jumpHeight * DoubleJumpShare);
            canDoubleJump = false;
        }
    }

    /// <summary>Drops through the one-way platform underfoot, and says whether there was one.</summary>
    public bool JumpDown()
    {
        if (GameContext.playingSkill || !_controller.moveCustmVertically(Node.Position))
            return false;
        Node.Y -= DropThroughDepth;
        return true;
    }

    public void IgnoreOneWay() => _controller.IgnoreOneWayPlatformsThisFrame = true;

    public void SetAnimJump() => animPlayer.SetAnimation(animPlayer.jumpAnimation, JumpAnimationSpeed);

    private void TakeOff()
    {
        // A press on the very frame of touching down must not be wiped out by the landing.
        if (needUpdate)
            Land();
        SetOffsetBoxHealth(offsetBoxHealthJump);
        SetSizeBoxHealth(sizeBoxHealthJump);
        (canDoubleJump, isJumping) = (false, true);
        Leap(jumpHeight);
        SetAnimJump();
        After(DoubleJumpDelay, EnableDoubleJump);
        gravity = TakeOffGravity;
    }

    private void EnableDoubleJump() => (gravity, canDoubleJump) = (FallGravity, true);

    private void Leap(float height)
    {
        velocity.Y = MathF.Sqrt(-2 * gravity * height);
    }

    private void Fly()
    {
        needUpdate = true;
        if (GameContext.isShooting)
            playerShooting.DisableEffecSpawBullet();
        if (!GameContext.playerDie)
            SetAnimJump();
        else if (!GameContext.isPlayAnimDie)
            animPlayer.SetAnimation(animPlayer.die2Animation, loop: false);
    }

    private void Land()
    {
        velocity.Y = 0;
        needUpdate = isJumping = false;
        if (!IsOutOfPlay)
            animPlayer.SetWholeBody(isMoving ? animPlayer.runAnimation : animPlayer.idleAnimation);
        else if (!GameContext.playerDie)
            animPlayer.SetAnimation(animPlayer.winAnimation, loop: false);

        effectJumpComplete.SetParent(null);
        effectJumpComplete.SetActive(true);
        SetDefaulSizeBoxHealth();
    }
}
