namespace Cindercoil.Tests;

/// <summary>Notes the damage of every hit that reaches its node.</summary>
internal sealed class HitLog : Component, ITakeDamage
{
    public List<int> Hits { get; } = [];

    public void TakeDamage(int damage) => Hits.Add(damage);
}
