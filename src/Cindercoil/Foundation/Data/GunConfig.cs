namespace Cindercoil.Foundation;

public sealed class GunNumbers
{
    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.2f;
    public float speedBullet = 3;
    public int damageBullet = 2;

    /// <summary>The magazine; gun M has none.</summary>
    public int Ammo = 1;

    public void Set(float newFireRate, float newSpeed, int newDamage) =>
        (fireRate, speedBullet, damageBullet) = (newFireRate, newSpeed, newDamage);
}

/// <summary>The numbers of the eleven guns that are in effect, by id through <see cref="Of"/> or by name.</summary>
public static partial class GunConfig
{
    private static readonly Dictionary<int, GunNumbers> Groups = [];

    static GunConfig() => RestoreStartUpValues();

    public static GunNumbers Of(int gunID) => Groups[gunID];

    /// <summary>Null for an id that is no gun's.</summary>
    public static GunNumbers? Find(int gunID) => Groups.GetValueOrDefault(gunID);

    /// <summary>Only for ids up to L Plus.</summary>
    public static void SetGun(int GunID, float fireRate, float speedBullet, int damage)
    {
        if (GunID <= GameContext.GUN_L_PLUS)
            Find(GunID)?.Set(fireRate, speedBullet, damage);
    }

    internal static void RestoreStartUpValues()
    {
        for (var id = GameContext.GUN_M; id <= GameContext.GUN_C_PLUS; id++)
            Groups[id] = new GunNumbers();
        F_speedBullet = 0;
        (HPlus_fireRate, HPlus_damageBullet) = (0.1f, 4);
    }
}
