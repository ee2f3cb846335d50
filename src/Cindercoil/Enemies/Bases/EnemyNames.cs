/*
 * Holds the string keys that enemies pass to the pool spawns in GameUtil, so the compiler cannot
 * catch a misspelt one.
 */
namespace Cindercoil.Enemies;

/// <summary>The pooled templates that enemies spawn by name.</summary>
public static class EnemyNames
{
    public const string Spider = "EnemySpider";
    public const string FloorWorm = "SmallWorm";
    public const string CeilingWorm = "SmallWorm2";

    public const string GunnerShot = "Bullet enemy normal";
    public const string CannonShot = "Bullet Canon 1";
    public const string FlierRocket = "BulletFlyShooter";
    public const string TurretShot = "bulletTurret";

    public const string Explosion = "Explosion1";
    public const string AirBurst = "Explosion C";
    public const string Splatter = "DeadWorm";

    public const string Coin = "Coin";
    /// <summary>
    /// EnemyGeneral.DropCoin spawns this, CoinRight or both by its flags, and the base drop if
    /// neither is set.
    /// </summary>
    public const string CoinLeft = "CoinLeft";
    public const string CoinRight = "CoinRight";
}
