/*
 * Connects the on-screen sticks and buttons to the player. BindControls subscribes the handlers,
 * which pass presses on to the player controller, the movement, the potions and the guns. Both
 * move sticks end in Steer, which turns a direction into right, left or down; they differ only in
 * whether down may first try JumpDown. Stick input is ignored during knock-back, a pause or after
 * the mission is complete, while releases still get through.
 */
namespace Cindercoil.Stages;

public sealed partial class GameScreenManager
{
    // The bands of the move stick, in degrees counter-clockwise from the right.
    private const float StraightUp = 90;
    /// <summary>
    /// Both ends belong to the down band: 220 and 300 are down, 219 is left and 301 is right.
    /// </summary>
    private const float DownFrom = 220;
    private const float DownTo = 300;

    /// <summary>The controls that the first stages hide until they have been taught.</summary>
    public enum ButtonControl { Skill, Grenade, Fire, Jump, Heal }

    public required StageControls controls;

    /// <summary>
    /// Asked for moving and aiming but not for letting go, so a stick released in such a moment
    /// does not leave the player walking or firing.
    /// </summary>
    private static bool IgnoresSticks => GameContext.playerKnockBack || GameContext.isMissionComplete || GameContext.isPause;

    public void OnJoystickMove(Vector2 move) => Steer(move, dropsThrough: true);

    public void OnJoystickMove2(Vector2 move) => Steer(move, dropsThrough: false);

    public void OnJoystickMoveEnd()
    {
        if (playerController.IsRunning)
            playerController.OnJoystickMoveEnd();
        // Cleared even when the controller is not running, so no direction stays lit.
        controls.Highlight(StageControls.Heading.None);
    }

    public void OnJoystickMoveEnd2() => OnJoystickMoveEnd();

    public void OnJoystickFire(Vector2 rotate)
    {
        if (!IgnoresSticks)
            playerController.OnJoystickFire(rotate);
    }

    public void OnJoystickFireTouchStart() => playerController.OnJoystickFireTouchStart();

    public void OnJoystickFireTouchUp()
    {
        if (playerController.IsRunning)
            playerController.OnJoystickFireTouchUp();
    }

    /// <summary>Lets go of both sticks after a pause, in which their release went unheard.</summary>
    public void ReleaseControls()
    {
        // The release handlers are called by hand because their events never came. The fire stick
        // is then reset itself, so that it does not stay deflected.
        OnJoystickMoveEnd2();
        OnJoystickFireTouchUp();
        controls.joystickFire.Reset();
    }

    public void OnDownButtonBomb()
    {
        // Without grenades the press does nothing. The count is not lowered here but by MinusBomb.
        if (numberBomb > 0)
            playerController.OnDownButtonBomb();
    }

    public void OnDownButtonSkill() => playerController.OnDownButtonSkill2();

    public void OnDownButtonJump() => playerController.OnDownButtonJump();

    public void ActiveJoystickMove() => controls.ShowPad(false);

    public void ActiveButtonMove() => controls.ShowPad(true);

    public void ActiveButton(ButtonControl button) => ShowButton(button, true);

    public void DeactiveButton(ButtonControl button) => ShowButton(button, false);

    /// <summary>
    /// Call it once for a set of controls: a second call would subscribe every handler again, and
    /// one press would then act twice.
    /// </summary>
    private void BindControls()
    {
        controls.joystickMove.Moved += OnJoystickMove;
        controls.joystickMove.MoveEnded += OnJoystickMoveEnd;
        controls.joystickMove2.Moved += OnJoystickMove2;
        controls.joystickMove2.MoveEnded += OnJoystickMoveEnd2;
        controls.joystickFire.TouchStarted += OnJoystickFireTouchStart;
        controls.joystickFire.Moved += OnJoystickFire;
        controls.joystickFire.TouchUp += OnJoystickFireTouchUp;
        controls.btnJump.Pressed += OnDownButtonJump;
        controls.btnBomb.Pressed += OnDownButtonBomb;
        controls.btnSkill.Pressed += OnDownButtonSkill;
        controls.btnHealing.Pressed += AddHealth;
        controls.btnChangeGun.Pressed += SwicthGun2;
    }

    private void HideUntaughtButtons()
    {
        // Level 1 hides healing and grenades until tutorial 1 is done, and the skill until
        // tutorial 2 is done. Level 2 hides only the skill, and later levels hide nothing.
        if (GameContext.currentLevel == 1 && !Tutorials.IsDone(1))
        {
            DeactiveButton(ButtonControl.Heal);
            DeactiveButton(ButtonControl.Grenade);
        }
        if (GameContext.currentLevel is 1 or 2 && !Tutorials.IsDone(2))
            DeactiveButton(ButtonControl.Skill);
    }

    private void ShowButton(ButtonControl button, bool shown)
    {
        // A control for which no button is found is passed over.
        controls.Named(button)?.Node.SetActive(shown);
        if (button == ButtonControl.Fire)
            uiGameScreen.ShowHUD2();
    }

    private void Steer(Vector2 move, bool dropsThrough)
    {
        // The bands need an angle counted upwards from 0: straight down must be 270, because -90
        // would be below 90 and pass for right. Exactly 90 has no side and is ignored.
        var angle = PosSpawBullet.Positive(Maths.Angle(move));
        if (IgnoresSticks || angle == StraightUp)
            return;

        // Right wraps around zero, so it takes two ranges: 45 and 330 are both right, while 150
        // falls through to left and 270 to down.
        if (angle is < StraightUp or > DownTo)
        {
            playerMovement.MoveRight();
            controls.Highlight(StageControls.Heading.Right);
        }
        else if (angle < DownFrom)
        {
            playerMovement.MoveLeft();
            controls.Highlight(StageControls.Heading.Left);
        }
        else if (!dropsThrough || !playerMovement.JumpDown())
        {
            // Reached when this stick may not drop or when JumpDown returned false. A drop that
            // succeeds skips both the lying down and the highlight.
            playerMovement.Lay();
            controls.Highlight(StageControls.Heading.Down);
        }
    }
}
