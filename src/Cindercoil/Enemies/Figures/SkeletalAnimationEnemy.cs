namespace Cindercoil.Enemies;

/// <summary>The figure of a spider or a gunner: a child that passes its shot and the end of its death up as messages.</summary>
public sealed class SkeletalAnimationEnemy : SkeletalAnimEnemy
{
    public string runAnimation = "run";
    public string dieAnimation = "die";
    public string hurtAnimation = "hurt";

    public string shootAnimation = "shoot";
    public string shootAnimation45 = "shoot45";
    public string shootAnimation90 = "shoot90";
    public string shootAnimation315 = "shoot315";
    public string shootAnimation270 = "shoot270";

    public string idleShootAnimation = "aim";
    public string idleShootAnimation45 = "aim45";
    public string idleShootAnimation90 = "aim90";
    public string idleShootAnimation315 = "aim315";
    public string idleShootAnimation270 = "aim270";

    public string eventEndHurt = "endHurt";
    public string eventShoot = "shoot";
    public string eventEndDie = "endDie";

    public Node? objParent => Node.Parent;

    /// <summary>The firing and the holding pose for a gun raised so many degrees above the level.</summary>
    public (string Shoot, string Aim) PosesAt(float elevation) => elevation switch
    {
        90 => (shootAnimation90, idleShootAnimation90),
        45 => (shootAnimation45, idleShootAnimation45),
        -45 => (shootAnimation315, idleShootAnimation315),
        -90 => (shootAnimation270, idleShootAnimation270),
        _ => (shootAnimation, idleShootAnimation),
    };

    /// <summary>Restarts the action even when it is the current one.</summary>
    public void SetAnimation(string animationName, bool loop) =>
        skeletonAnimation.Play(ActionTrack, currentAnimation = animationName, loop);

    public void SetAnimation(int trackyIndex, string animationName, bool loop)
    {
        if (animationName != currentAnimation)
            skeletonAnimation.Play(trackyIndex, currentAnimation = animationName, loop);
    }

    public void SetAnimation(float timeScale, string animationName, bool loop)
    {
        if (animationName != currentAnimation)
            skeletonAnimation.Play(ActionTrack, currentAnimation = animationName, loop, timeScale);
    }

    public void CheckFlip(bool flipX) => SetFlip(flipX);

    protected override void Start()
    {
        currentAnimationName = skeletonAnimation.AnimationName;
        skeletonAnimation.EventRaised += On_Event;
    }

    private void On_Event(string name)
    {
        if (name == eventEndHurt)
            SetAnimation(currentAnimationName);
        else if (name == eventShoot)
            objParent?.SendSpawBullet();

        if (name == eventEndDie)
            objParent?.SendTakeDie();
    }
}
