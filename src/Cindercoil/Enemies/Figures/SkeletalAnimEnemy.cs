namespace Cindercoil.Enemies;

/// <summary>Drives the skeleton on its node: actions play on a track of their own, over the default animation.</summary>
public class SkeletalAnimEnemy : Component
{
    protected const int ActionTrack = 1;

    public string jumpUpAnimation = "jumpUp";
    public string jumpDownAnimation = "jumpDown";

    /// <summary>The last action played.</summary>
    public string currentAnimation = "";

    /// <summary>The default animation.</summary>
    public string currentAnimationName = "";

    public Skeleton skeletonAnimation => field ??= Node.Get<Skeleton>();

    /// <summary>Loops an action, unless it is the current one.</summary>
    public void SetAnimation(string animationName)
    {
        if (animationName != currentAnimation)
            skeletonAnimation.Play(ActionTrack, currentAnimation = animationName, loop: true);
    }

    public void SetAnimationName(string aniamtionName) => skeletonAnimation.AnimationName = currentAnimationName = aniamtionName;

    public void ShowFlight(float verticalSpeed)
    {
        if (verticalSpeed != 0)
            SetAnimation(verticalSpeed > 0 ? jumpUpAnimation : jumpDownAnimation);
    }

    public void SetFlip(bool flipX) => skeletonAnimation.FlipX = flipX;

    public void ActiveFreezing() => skeletonAnimation.TimeScale = 0;

    public void DisableFreezing() => skeletonAnimation.TimeScale = 1;
}
