namespace Cindercoil.Players;

/// <summary>What the character's weapons can hit, and how each kind of target takes its damage.</summary>
internal static class Targets
{
    public static readonly LayerMask ShopsAndBosses = Layers.ShopMask | Layers.BossMask;

    public static bool IsHurtable(Node node) => node.Tag is Tags.Enemy or Tags.HealthBoneBoss;

    public static bool StopsShots(Node node) => IsHurtable(node) || node.Tag == Tags.Ground;

    /// <summary>Replaces the list's contents with the wooden crates in the circle, and says if there are any.</summary>
    public static bool FindCrates(Vector2 center, float radius, List<Collider> crates)
    {
        Physics.OverlapCircle(center, radius, Layers.GroundMask, crates);
        crates.RemoveAll(static collider => collider.Node.Tag != Tags.BoxWood);
        return crates.Count > 0;
    }

    public static Node? CrateHealthBox(Node? crate) => crate?.Tag == Tags.BoxWood ? crate.FindChild("HealthBox") : null;

    /// <summary>Area damage, which a boss's weak point takes by its own rule.</summary>
    public static void HurtByTag(Node target, int damage)
    {
        if (target.Tag == Tags.Enemy)
            target.SendTakeDamage(damage);
        else if (target.Tag == Tags.HealthBoneBoss)
            target.SendTakeDamageBoss(damage);
    }
}
