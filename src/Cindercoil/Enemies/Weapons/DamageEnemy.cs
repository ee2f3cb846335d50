namespace Cindercoil.Enemies;

/// <summary>
/// A contact box. It hurts a living player once for each entry, and may throw the player toward an edge of the view.
/// </summary>
public sealed class DamageEnemy : Component, ITriggerEnter
{
    private const float EdgeMargin = 1.5f;

    /// <summary>The template's damage, which the mode scales at each contact.</summary>
    public int _damage = 10;
    public bool takeKnockBack;

    private int? scaledDamage;

    /// <summary>
    /// For an owner that has scaled its own damage: contacts deal just this, in place of <see cref="_damage"/>.
    /// </summary>
    public void SetScaledDamage(int damage) => scaledDamage = damage;

    public void OnTriggerEnter(Collider other)
    {
        var player = other.Node;
        if (GameContext.playerDie || player.Tag != Tags.HealPlayer)
            return;

        player.SendTakeDamage(scaledDamage ?? HardLevel.current.SetDamageStart(_damage));
        if (takeKnockBack)
            player.SendTakeKnockBack(Node.X < player.X ? ViewEdges.Right - EdgeMargin : ViewEdges.Left + EdgeMargin);
    }
}
