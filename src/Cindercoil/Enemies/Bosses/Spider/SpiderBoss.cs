namespace Cindercoil.Enemies;

/// <summary>
/// The plaza's boss. It leaps across the arena, turns, and fires a laser low along the ground or high from its hind legs.
/// Below half health it always fires high, and then hatches a brood.
/// </summary>
public sealed partial class SpiderBoss : WalkingBoss
{
    /// <summary>The edges of the view during the fight.</summary>
    public required Node leftCam, rightCam;

    /// <summary>What the camera looks at during the introduction.</summary>
    public required Node posCinimatic;
    public required Node uiGame;

    public float timeIntro = 2;
    public float timeStart = 2;
    public float delayRotateTime = 1;
    public float attackTime = 1;
    public float jumpTime = 1;

    /// <summary>How far inside the edge of the view it stands to attack.</summary>
    public float distanceAttack = 1;

    /// <summary>The fight has not begun.</summary>
    public bool stRun = true;

    /// <summary>A jump is due.</summary>
    public bool stmove = true;
    public bool stJump;

    /// <summary>It is walking back into view.</summary>
    public bool checkDistance;

    protected override bool RefusesHits => stRun;

    public void StartActionBoss()
    {
        if (!stRun)
            return;
        targetEnemy?.SetActive(false);
        uiGame.SetActive(false);
        TakeCamera();
        skeAnimGeneral.TimeScale = 0;
        After(timeIntro, StartIntro);
    }

    public void StartIntro()
    {
        skeAnimGeneral.TimeScale = 1;
        skeAnimGeneral.AnimationName = introAnimName;
    }

    public void StartGame()
    {
        cinematics.Stop();
        cinematics.RemoveTarget(posCinimatic);
        cameraController.AddTarget(tranformPlayer);
        stRun = false;
    }

    public void SetJump() => stmove = true;

    public void SetScale()
    {
        if (die)
            return;
        ChangeLocalScale();
        checkDistance = true;
    }

    public void CheckDistance()
    {
        if (FacesLeft ? Node.X > rightCam.X - distanceAttack : Node.X < leftCam.X + distanceAttack)
        {
            SetSpeed();
            Move();
            return;
        }
        checkDistance = false;
        IdleThen(attackTime, SetAttack);
    }

    protected override void Step()
    {
        if (stRun)
            return;

        // Gravity goes on after death, or one killed in a leap would hang in the air.
        if (!die)
            Fight();
        UpdateCharacter();
    }

    private void Fight()
    {
        if (stmove)
        {
            stmove = false;
            skeAnimGeneral.AnimationName = startJump;
        }
        if (_controller.IsGrounded && stJump)
        {
            Play(endJump, loop: false);
            stJump = false;
        }
        if (checkDistance)
            CheckDistance();
    }

    private void IdleThen(float seconds, Action next)
    {
        Play(idleAnimName, loop: true);
        After(seconds, next);
    }
}
