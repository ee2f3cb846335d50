namespace Cindercoil.Players;

/// <summary>
/// Plays the character's animations and turns their events into actions. The base track drives the legs; poses on the
/// track above override what they key. Asking for what already plays is free, so callers ask every frame.
/// </summary>
public sealed partial class SkeletalAnimationPlayer : CharacterPart
{
    private const int PoseTrack = 1;
    private const float FirePoseSpeed = 4;
    private const float InterruptSeconds = 0.25f;
    private const float BlinkPeriod = 0.05f;
    private const float BlinkOpacity = 0.5f;

    public string currentAnimation = "";
    public string currentAnimationName = "";
    public bool isHurt;

    private bool dimsNext = true;
    private bool hasWon;

    private Skeleton Skeleton => field ??= Node.Get<Skeleton>();

    public void SetAnimation(string name, bool loop) => PlayPose(name, loop, 1);

    public void SetAnimation(string name, float timeScale = FirePoseSpeed) => PlayPose(name, loop: true, timeScale);

    /// <summary>Plays a pose for a moment, then returns to the one before.</summary>
    public void SetAnimation(string name, float timeScale, bool loop)
    {
        var previous = currentAnimation;
        if (PlayPose(name, loop, timeScale))
            Skeleton.Queue(PoseTrack, previous, loop: true, InterruptSeconds);
    }

    public void SetAnimationName(string name)
    {
        if (name != currentAnimationName)
            Skeleton.AnimationName = currentAnimationName = name;
    }

    /// <summary>Loops one animation on both tracks.</summary>
    public void SetWholeBody(string name)
    {
        SetAnimationName(name);
        SetAnimation(name, timeScale: 1);
    }

    public void SetAnimationIdle()
    {
        if (GameContext.isShooting)
            SetAnimationName(idleAnimation);
        else
            SetAnimationIdle(idleAnimation);
    }

    public void SetAnimationIdle(string name)
    {
        SetAnimationName(name);
        Restart(name, loop: true);
    }

    /// <summary>Plays a pose from its start even if it is the current one.</summary>
    public void Restart(string name, bool loop)
    {
        currentAnimation = "";
        SetAnimation(name, loop);
    }

    public void SetFlipX(bool flip) => playerMovement.faceIsLeft = Skeleton.FlipX = flip;

    public void SetAnimationHurt(float seconds)
    {
        if (isHurt)
            return;
        isHurt = true;
        Every(0, BlinkPeriod, SetAlphaSkeleton);
        After(seconds, EndBlink);
    }

    protected override void Wake()
    {
        Skeleton.AnimationStarted += OnStart;
        Skeleton.EventRaised += OnEvent;
        currentAnimationName = Skeleton.AnimationName;
    }

    private bool PlayPose(string name, bool loop, float timeScale)
    {
        if (name == currentAnimation)
            return false;
        currentAnimation = name;
        Skeleton.Play(PoseTrack, name, loop, timeScale);
        return true;
    }

    private void OnStart(string name)
    {
        if (name == idleAnimation)
            currentAnimation = idleAnimation;
        GameContext.isBomb = name == throwBombAnimation;
    }

    private void OnEvent(string name)
    {
        if (name == BombEvent)
        {
            playerController.SpawBomb();
            GameContext.isBomb = false;
        }
        else if (name == EndBombEvent)
        {
            playerController.ThrowBombComplete();
        }
        else if (name == eventEndSkill)
        {
            Log.Write("end skill");
            playerController.ActiveSkillNow();
            GameContext.playingSkill = false;
            playerController.SetPlayerIdle();
        }
        else if (name == eventEndAnimWin)
        {
            EndWin();
        }
        else if (name == eventEndDie)
        {
            UIGameScreenManager.current.ShowDialogRevive();
        }
    }

    // Landing again replays the win, but the stage is paid out once.
    private void EndWin()
    {
        if (!hasWon)
            UIGameScreenManager.current.ShowDialogWin();
        hasWon = true;
        SetAnimation(winIdleAnimation, loop: true);
    }

    private void SetAlphaSkeleton()
    {
        Node.Opacity = dimsNext ? BlinkOpacity : 1;
        dimsNext = !dimsNext;
    }

    private void EndBlink()
    {
        isHurt = false;
        CancelCalls(SetAlphaSkeleton);
        Node.Opacity = 1;
    }
}
