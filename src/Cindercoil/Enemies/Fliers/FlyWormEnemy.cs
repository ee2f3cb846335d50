namespace Cindercoil.Enemies;

/// <summary>A flier with no behaviour of its own: it hangs where it is put and takes hits.</summary>
public sealed class FlyWormEnemy : EnemyFlyGeneral;
