namespace Cindercoil.Players;

/// <summary>A fast-beating damage area that spares a boss's weak points.</summary>
public sealed class Skill2Meii() : DamageArea(takeDamageRate: 0.05f)
{
    protected override bool Hurts(Node node) => node.Tag == Tags.Enemy;
}
