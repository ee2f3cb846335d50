namespace Cindercoil.Enemies;

/// <summary>A body part of a walking boss: it hands hits on to the boss, and hurts the player who touches it.</summary>
public sealed class BoneHealthBox : Component, ITriggerEnter, ITakeDamage, ITakeDamageBoss, ITargetNow
{
    private const float KnockBackInset = 2;
    private const float PauseSeconds = 0.5f;

    public required Node king;
    public int damage = 10;

    /// <summary>Knock the player back, to the chase boss's markers.</summary>
    public bool stHowler = true;

    /// <summary>Knock toward the left marker instead of the right one.</summary>
    public bool dirBon;

    /// <summary>Tell the boss of every touch, so that all its parts pause together.</summary>
    public bool boss = true;

    private BoxCollider box => field ??= Node.Get<BoxCollider>();
    private EnemyGeneral? ene => field ??= king.Find<EnemyGeneral>();
    private Node leftcamBone => king.Get<HellHowlerBoss>().leftcam;
    private Node rightcamBone => king.Get<HellHowlerBoss>().rightcam;

    public void TakeDamage(int damage) => king.SendTakeDamage(damage);

    public void TakeDamageBoss(int damage) => king.SendTakeDamageBoss(damage);

    public void TargetNow() { }

    public void SetBox() => box.Enabled = true;

    public void OnTriggerEnter(Collider other)
    {
        if (GameContext.playerDie || other.Node.Tag != Tags.HealPlayer)
            return;
        if (stHowler)
            other.Node.SendTakeKnockBack(dirBon ? leftcamBone.X + KnockBackInset : rightcamBone.X - KnockBackInset);
        other.HurtIfPlayer(damage);
        box.Enabled = false;
        if (boss)
            king.SendDamagePlayer();
        After(PauseSeconds, SetBox);
    }

    protected override void Step()
    {
        if (ene is { } owner)
            box.Enabled = !owner.die && !owner.damagePlayer;
    }
}
