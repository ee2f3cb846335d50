/*
 * Walking and shooting hang on three flags that Step tests in order. The gunner's place in the
 * view sets needCheckDistance, which lets the range be measured; the range or an obstacle sets
 * needFire, which lets it aim; isFire drops after a full burst until DelayFire restores it.
 * UpdateCharacter moves it last, and its CheckJump can set needFire for the next step.
 */
namespace Cindercoil.Enemies;

/// <summary>The gunner. It walks into the view until the player is in range, then stands and fires bursts.</summary>
public sealed partial class EnemyShooter1 : Enemys
{
    private const float ShortestRange = 5;
    private const float LongestRange = 7;
    private const float ViewMargin = 1;

    public float distanceAttack = ShortestRange;

    /// <summary>The player is in range.</summary>
    public bool needFire;

    /// <summary>It has come far enough into the view to open fire.</summary>
    public bool needCheckDistance;

    public override void SetDirectionEnemy(bool isLeft)
    {
        base.SetDirectionEnemy(isLeft);
        PlayRun();
    }

    public override void FlipEnemy()
    {
        groupPosBullet.LocalScaleX = Facing;
        ShowFacing();
    }

    public void CheckDir()
    {
        // The base version turns it without PlayRun, which would cut into an aiming or firing
        // pose.
        base.SetDirectionEnemy(ToPlayer <= 0);
        normalizedHorizontalSpeed = Facing;
    }

    public void CheckPosCam()
    {
        CheckDir();
        var fromCentre = Node.X - Camera.current.Node.X;
        // Measured from the edge behind it: with a sizeBoundCam of 8, a gunner facing left passes
        // at 6 right of centre (-6 > -7) but not at 7.5.
        needCheckDistance = fromCentre * Facing > ViewMargin - GameContext.sizeBoundCam;
    }

    public void CheckDistancePlayer()
    {
        CheckDir();
        needFire = MathF.Abs(ToPlayer) <= distanceAttack;

        // Held up at a brink, it stands rather than run on the spot.
        if (!_controller.IsGrounded || (!needFire && ProbeWall() != Tags.CanotJump))
        {
            PlayRun();
            return;
        }

        normalizedHorizontalSpeed = 0;
        if (!needFire)
            Figure.SetAnimation(Figure.currentAnimationName);
        else if (!isFire)
            SetIdleFireAnimationFollowAngle(angle);
    }

    public override void CheckJump()
    {
        switch (ProbeWall())
        {
            case Tags.CanJump:
                Jump();
                break;
            case Tags.CanotJump:
                // Blocked before needCheckDistance is set, it fires from where it stands;
                // afterwards the next range check overwrites needFire.
                base.SetDirectionEnemy(ToPlayer < 0);
                (needFire, normalizedHorizontalSpeed) = (true, 0);
                break;
        }
    }

    /// <summary>
    /// Dying stops DelayFire, which would have set isFire again, so without this reset a pooled
    /// gunner killed during that pause would return unable to fire.
    /// </summary>
    public override void DeSpawEnemy()
    {
        (isActive, needFire, isFire) = (false, false, true);
        PickRange();
        base.DeSpawEnemy();
    }

    public override void OnBecameVisible()
    {
        base.OnBecameVisible();
        isActive = true;
    }

    protected override void Start()
    {
        base.Start();
        base.SetDirectionEnemy(ToPlayer < 0);
        PickRange();
    }

    protected override void Step()
    {
        if (IsHalted)
            return;

        if (isActive)
        {
            if (!needFire)
                CheckPosCam();
            if (needCheckDistance)
                CheckDistancePlayer();
            if (isFire && needFire)
                CheckAnglePlayer();
        }
        UpdateCharacter();
    }

    private void PickRange() => distanceAttack = Chance.Play.Range(ShortestRange, LongestRange);
}
