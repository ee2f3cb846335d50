namespace Cindercoil.Stages;

/// <summary>The ammunition of the special guns S, F and C between stages. Guns go by the id of their base form.</summary>
public static class SpecialAmmo
{
    public static bool IsSpecial(int gunID) => gunID is GameContext.GUN_S or GameContext.GUN_F or GameContext.GUN_C;

    public static bool OwnsPlus(int gunID) => gunID switch
    {
        GameContext.GUN_S => GameContext.isUnlockGunSPlus,
        GameContext.GUN_F => GameContext.isUnlockGunFPlus,
        GameContext.GUN_C => GameContext.isUnlockGunCPlus,
        GameContext.GUN_L => GameContext.isUnlockGunLPlus,
        GameContext.GUN_H => GameContext.isUnlockGunHPlus,
        _ => false,
    };

    /// <summary>The stored count, which also becomes the shared one.</summary>
    public static int Load(int gunID) => Shared(gunID) = Math.Max(Prefs.GetInt(Of(gunID).Key), 0);

    public static void Store(int gunID, int count) => Prefs.SetInt(Of(gunID).Key, Shared(gunID) = count);

    /// <summary>The magazine of the form that the player owns.</summary>
    public static int Capacity(int gunID) => GunConfig.Of(OwnsPlus(gunID) ? Of(gunID).PlusID : gunID).Ammo;

    /// <summary>Coins for one bullet at the loadout.</summary>
    public static int Price(int gunID) => Of(gunID).Price;

    public static string UnlockHint(int gunID) => GameContext.GetStringUnlockGun(GameContext.NORMAL, Of(gunID).UnlockLevel);

    private static (string Key, int PlusID, int Price, int UnlockLevel) Of(int gunID) => gunID switch
    {
        GameContext.GUN_S =>
            (PrefKeyContext.CURRENT_AMMOR_GUN_S, GameContext.GUN_S_PLUS, ShopContext.priceAmmoGunS,
                GameContext.LEVEL_UNLOCK_GUN_S),
        GameContext.GUN_F =>
            (PrefKeyContext.CURRENT_AMMOR_GUN_F, GameContext.GUN_F_PLUS, ShopContext.priceAmmoGunF,
                GameContext.LEVEL_UNLOCK_GUN_F),
        GameContext.GUN_C =>
            (PrefKeyContext.CURRENT_AMMOR_GUN_C, GameContext.GUN_C_PLUS, ShopContext.priceAmmoGunC,
                GameContext.LEVEL_UNLOCK_GUN_C),
        _ => throw new ArgumentOutOfRangeException(nameof(gunID), gunID, "This gun needs no ammunition."),
    };

    private static ref int Shared(int gunID) => ref gunID == GameContext.GUN_S ? ref GameContext.currentBulletGunS
        : ref gunID == GameContext.GUN_F ? ref GameContext.currentBulletGunF
        : ref GameContext.currentBulletGunC;
}
