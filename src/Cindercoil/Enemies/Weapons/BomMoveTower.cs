namespace Cindercoil.Enemies;

/// <summary>Marks a bomb as the tower's. It has no behaviour of its own.</summary>
public sealed class BomMoveTower : Component;
