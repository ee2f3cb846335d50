using static Cindercoil.Foundation.GameContext;

namespace Cindercoil.Meta;

/// <summary>The better form of a gun, which the shop sells for gems.</summary>
public sealed class PlusGun(string letter, int id, int baseID, string key, int price, PlusGun.FlagInMemory flag)
{
    public static readonly PlusGun H =
        new("H", GUN_H_PLUS, GUN_H, PrefKeyContext.GUN_H_PLUS_UNLOCK, ShopContext.PRICE_GUN_H_PLUS, () => ref isUnlockGunHPlus);
    public static readonly PlusGun S =
        new("S", GUN_S_PLUS, GUN_S, PrefKeyContext.GUN_S_PLUS_UNLOCK, ShopContext.PRICE_GUN_S_PLUS, () => ref isUnlockGunSPlus);
    public static readonly PlusGun F =
        new("F", GUN_F_PLUS, GUN_F, PrefKeyContext.GUN_F_PLUS_UNLOCK, ShopContext.PRICE_GUN_F_PLUS, () => ref isUnlockGunFPlus);
    public static readonly PlusGun L =
        new("L", GUN_L_PLUS, GUN_L, PrefKeyContext.GUN_L_PLUS_UNLOCK, ShopContext.PRICE_GUN_L_PLUS, () => ref isUnlockGunLPlus);
    public static readonly PlusGun C =
        new("C", GUN_C_PLUS, GUN_C, PrefKeyContext.GUN_C_PLUS_UNLOCK, ShopContext.PRICE_GUN_C_PLUS, () => ref isUnlockGunCPlus);

    /// <summary>In the order of the shop's rows.</summary>
    public static readonly IReadOnlyList<PlusGun> All = [H, S, F, L, C];

    public delegate ref bool FlagInMemory();

    public string Letter => letter;
    public int ID => id;
    public int BaseID => baseID;
    public int Price => price;
    public bool IsOwned => Prefs.GetInt(key) == PrefKeyContext.GUN_PLUS_UNLOCK;

    /// <summary>Brings the flag that play reads in line with the profile.</summary>
    public void LoadFlag() => flag() = IsOwned;

    /// <summary>Its base gun comes with it.</summary>
    public void Unlock()
    {
        Prefs.SetInt(key, PrefKeyContext.GUN_PLUS_UNLOCK);
        LoadFlag();
        CacheGame.SetStateUnlockGun(baseID);
    }
}
