namespace Cindercoil.Enemies;

/// <summary>The pieces of the scene that either gunship works with.</summary>
public sealed class GunshipParts
{
    public required Node uiGame;
    public required Node parenthealthBar;
    public required List<Node> listHealthBoss;

    /// <summary>The ends of the wall probe.</summary>
    public required Node posCheckwall1, posCheckwall2;
    public LayerMask layerWall = Layers.BoundaryMask;

    /// <summary>The lines that announce the lasers.</summary>
    public required Node fireSmallLeft, fireSmallRight, fireBig;

    /// <summary>The lasers themselves.</summary>
    public required Node damageLeft, damageRight, damageBig;

    /// <summary>The ends of the row that the rockets fall from, and its height.</summary>
    public required Node boundaryLeft, boundaryRight, posSpawBullet;

    /// <summary>The launchers' flash.</summary>
    public required Node expBulletRocket;

    /// <summary>Drawn pointing left, so it is turned to the direction from the player to itself.</summary>
    public required Node gun;

    /// <summary>The gun's muzzle, and its flash.</summary>
    public required Node posBullet, expBullet;
}
