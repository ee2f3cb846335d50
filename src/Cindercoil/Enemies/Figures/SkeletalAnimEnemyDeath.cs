namespace Cindercoil.Enemies;

/// <summary>The figure of <see cref="Death"/>, whose animations time the scythe.</summary>
public sealed class SkeletalAnimEnemyDeath : SkeletalAnimEnemy
{
    public string attackAnim1 = "reap";
    public string attackAnim2 = "sweep";
    public string idleAnim = "idle";
    public string runAnim = "run";
    public string dieAnim = "die";

    public string eventAttack = "attack";
    public string eventEndAttack = "endAttack";
    public string eventHurt = "endHurt";
    public string eventEndSkill = "endSkill";
    public string eventEndDie = "endDie";

    public Death death => field ??= Node.Parent?.Get<Death>() ?? Node.Get<Death>();

    public void SetAnimation(string animationName, float timeScale) =>
        skeletonAnimation.Play(ActionTrack, animationName, true, timeScale);

    protected override void Start()
    {
        SetAnimationName(idleAnim);
        skeletonAnimation.EventRaised += On_Event;
    }

    private void On_Event(string name)
    {
        if (name == eventAttack)
            death.ActiveBoxDamage();
        else if (name == eventEndAttack)
            death.DisableBoxDamage();
        else if (name == eventHurt)
            SetAnimation(currentAnimationName);
        else if (name == eventEndSkill)
            death.isAttacking = false;
        else if (name == eventEndDie)
            death.DestroyObj();
    }
}
