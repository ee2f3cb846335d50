namespace Cindercoil.Foundation;

/// <summary>The rows of Data/enemys that enemy templates read, by their EnemyID. The game starts only with all of them.</summary>
public static class EnemyRows
{
    public const int Spider = 1;
    public const int Gunner = 2;
    public const int Death = 3;
    public const int CaveSpider = 4;
    public const int HeavyGunner = 5;

    public static readonly int[] All = [Spider, Gunner, Death, CaveSpider, HeavyGunner];

    /// <summary>The rows of enemies that fire shots, whose speed is their SpeedBullet.</summary>
    public static readonly int[] Shooting = [Gunner, HeavyGunner];
}
