namespace Cindercoil.Enemies;

public abstract partial class EnemyGeneral
{
    public float gravity = -25;
    public float runSpeed = 8;
    public float groundDamping = 20;
    public float inAirDamping = 5;
    public float jumpHeight = 3;

    /// <summary>The horizontal push of a hop, in multiples of <see cref="runSpeed"/>.</summary>
    public float norSpeed = 1.5f;

    /// <summary>Units a second; its sign is the direction of travel.</summary>
    public float speed = 1;
    public Vector2 direction = Vector2.UnitX;

    public Vector2 _velocity;
    public float normalizedHorizontalSpeed;
    public bool isJumping;

    public LayerMask layerWall = Layers.EnemyMarkerMask;

    /// <summary>The end of the wall probe, in front of the figure.</summary>
    public Node? posCheckWall;
    public RayHit hit;
    public bool stCanJump = true;

    /// <summary>The next jump marker is skipped.</summary>
    public bool sttDestroyObj;

    /// <summary>Hops go backwards.</summary>
    public bool feralObject;

    /// <summary>The walk animation plays in the air too.</summary>
    public bool hellHowler;

    public bool stmoveleft = true;
    public bool stmoveright = true;

    /// <summary>It stands to the right of the player.</summary>
    public bool stRight;

    public CharacterController _controller => field ??= Node.Get<CharacterController>();

    public bool FacesLeft => Node.LocalScaleX > 0;

    public void Move()
    {
        if (hellHowler || _controller.IsGrounded)
            skeAnimGeneral.AnimationName = walkAnimName;
        Advance();
    }

    /// <summary>Walks toward the player, unless a marker has closed that side.</summary>
    public void SetMove()
    {
        if (stRight ? stmoveleft : stmoveright)
            Move();
        else
            SetIdleAnim();
    }

    public void UpdateCharacter()
    {
        if (_controller.IsGrounded)
            (_velocity.Y, isJumping, normalizedHorizontalSpeed) = (0, false, 0);

        // A hop would replace the death animation, whose end takes the corpse away.
        if (stCanJump && !die)
            CheckJump();
        Fall();
    }

    public void CheckJump()
    {
        if (posCheckWall is null)
            return;

        hit = Physics.LineCast(Node.Position, posCheckWall.Position, layerWall);
        switch (hit.Tag())
        {
            case Tags.CanJump when sttDestroyObj:
                sttDestroyObj = false;
                break;
            case Tags.CanJump when _controller.IsGrounded:
                Jump();
                break;
            case Tags.CanotJump when Node.X > posCheckWall.X:
                stmoveleft = false;
                break;
            case Tags.CanotJump:
                stmoveright = false;
                break;
        }
    }

    public void Jump()
    {
        if (!isJumping)
            Launch();
    }

    /// <summary>A hop from anywhere, which leaves the ground in the same call.</summary>
    public void JumpSpider()
    {
        Launch();
        Fall();
    }

    /// <summary>Faces the player.</summary>
    public void SetDir() => SetScaleSign(ToPlayer <= 0);

    /// <summary>Makes the travel follow the facing.</summary>
    public void SetSpeed() => speed = MathF.CopySign(speed, FacesLeft ? -1 : 1);

    public void ChangeLocalScale() => Node.LocalScaleX = -Node.LocalScaleX;

    /// <summary>Faces and walks away from the side that it was spawned on.</summary>
    public void SetDirStart(bool isLeft)
    {
        SetScaleSign(!isLeft);
        SetSpeed();
    }

    protected void Advance()
    {
        if (!GameContext.playerDie)
            Node.Translate(speed * direction * Time.Delta);
    }

    /// <summary>
    /// Notes the player's side, opening it again if the walker has its back to it, and returns the gap along x.
    /// </summary>
    protected float LookForPlayer()
    {
        stRight = ToPlayer < 0;
        stmoveleft |= stRight && !FacesLeft;
        stmoveright |= !stRight && FacesLeft;
        return MathF.Abs(ToPlayer);
    }

    /// <summary>Turns to the player, which it can only do with its feet on the ground.</summary>
    protected void TurnToPlayer()
    {
        if (!_controller.IsGrounded)
            return;
        SetDir();
        SetSpeed();
    }

    private void Launch()
    {
        normalizedHorizontalSpeed = FacesLeft != feralObject ? -norSpeed : norSpeed;
        _velocity.Y = Locomotion.LaunchSpeed(jumpHeight, gravity);
        isJumping = true;
        skeAnimGeneral.AnimationName = jumpAnimName;
    }

    private void Fall()
    {
        var damping = _controller.IsGrounded ? groundDamping : inAirDamping;
        _velocity = _controller.Walk(_velocity, normalizedHorizontalSpeed * runSpeed, damping, gravity);
    }
}
