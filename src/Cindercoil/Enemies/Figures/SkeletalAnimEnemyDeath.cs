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
        // Named as the default, the idle pose is where a hurt event returns; nothing else gives the reaper one.
        SetAnimationName(idleAnim);
        skeletonAnimation.EventRaised += On_Event;
    }

    private void On_Event(string name)
    {
        if (name == eventAttack)
            death.ActiveBoxDamage();
        if (name == eventEndAttack)
            death.DisableBoxDamage();
        if (name == eventHurt)
            SetAnimation(currentAnimationName);
        if (name == eventEndSkill)
            death.isAttacking = false;
        if (name == eventEndDie)
            death.DestroyObj();
    }
}
