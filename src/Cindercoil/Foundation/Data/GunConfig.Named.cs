/*
 * Gives the guns' numbers names, so that code can use S_Ammo without looking a gun up by id. A
 * group property such as S indexes Groups at each read, and the properties under it return refs
 * into that object's fields, so a write through one changes the same numbers that Of and Find hand
 * out. RestoreStartUpValues puts new GunNumbers objects into Groups, so a group or ref kept from
 * before that call points at numbers no longer in effect.
 */
namespace Cindercoil.Foundation;

public static partial class GunConfig
{
    /// <summary>
    /// M has no ammo property because it has no magazine; LoadDataManager passes over its row when
    /// it copies capacities.
    /// </summary>
    public static GunNumbers M => Groups[GameContext.GUN_M];
    /// <summary>
    /// There is no setter: an assignment goes through the ref into the field. A plain local takes a
    /// copy, and only a ref local follows later changes.
    /// </summary>
    public static ref float M_fireRate => ref M.fireRate;
    public static ref float M_speedBullet => ref M.speedBullet;
    public static ref int M_damageBullet => ref M.damageBullet;

    public static GunNumbers S => Groups[GameContext.GUN_S];
    public static ref float S_fireRate => ref S.fireRate;
    public static ref float S_speedBullet => ref S.speedBullet;
    public static ref int S_damageBullet => ref S.damageBullet;
    /// <summary>
    /// Stays at 1 until LoadDataManager.ApplyData copies in CurrentAmmo, the capacity after
    /// upgrades.
    /// </summary>
    public static ref int S_Ammo => ref S.Ammo;

    public static GunNumbers SPlus => Groups[GameContext.GUN_S_PLUS];
    public static ref float SPlus_fireRate => ref SPlus.fireRate;
    public static ref float SPlus_speedBullet => ref SPlus.speedBullet;
    public static ref int SPlus_damageBullet => ref SPlus.damageBullet;
    public static ref int SPlus_Ammo => ref SPlus.Ammo;

    public static GunNumbers L => Groups[GameContext.GUN_L];
    public static ref float L_fireRate => ref L.fireRate;
    public static ref float L_speedBullet => ref L.speedBullet;
    public static ref int L_damageBullet => ref L.damageBullet;
    public static ref int L_Ammo => ref L.Ammo;

    /// <summary>
    /// The last id that SetGun accepts; it ignores greater ones, whose numbers are changed through
    /// these refs or through Of and Find.
    /// </summary>
    public static GunNumbers LPlus => Groups[GameContext.GUN_L_PLUS];
    public static ref float LPlus_fireRate => ref LPlus.fireRate;
    public static ref float LPlus_speedBullet => ref LPlus.speedBullet;
    public static ref int LPlus_damageBullet => ref LPlus.damageBullet;
    public static ref int LPlus_Ammo => ref LPlus.Ammo;

    public static GunNumbers C => Groups[GameContext.GUN_C];
    public static ref float C_fireRate => ref C.fireRate;
    public static ref float C_speedBullet => ref C.speedBullet;
    public static ref int C_damageBullet => ref C.damageBullet;
    public static ref int C_Ammo => ref C.Ammo;

    public static GunNumbers CPlus => Groups[GameContext.GUN_C_PLUS];
    public static ref float CPlus_fireRate => ref CPlus.fireRate;
    public static ref float CPlus_speedBullet => ref CPlus.speedBullet;
    public static ref int CPlus_damageBullet => ref CPlus.damageBullet;
    public static ref int CPlus_Ammo => ref CPlus.Ammo;

    public static GunNumbers F => Groups[GameContext.GUN_F];
    public static ref float F_fireRate => ref F.fireRate;
    /// <summary>
    /// Starts at 0, not 3: RestoreStartUpValues writes through this ref, which works only after its
    /// loop has put the group in place.
    /// </summary>
    public static ref float F_speedBullet => ref F.speedBullet;
    public static ref int F_damageBullet => ref F.damageBullet;
    public static ref int F_Ammo => ref F.Ammo;

    public static GunNumbers FPlus => Groups[GameContext.GUN_F_PLUS];
    public static ref float FPlus_fireRate => ref FPlus.fireRate;
    public static ref float FPlus_speedBullet => ref FPlus.speedBullet;
    public static ref int FPlus_damageBullet => ref FPlus.damageBullet;
    public static ref int FPlus_Ammo => ref FPlus.Ammo;

    public static GunNumbers H => Groups[GameContext.GUN_H];
    public static ref float H_fireRate => ref H.fireRate;
    public static ref float H_speedBullet => ref H.speedBullet;
    public static ref int H_damageBullet => ref H.damageBullet;
    public static ref int H_Ammo => ref H.Ammo;

    public static GunNumbers HPlus => Groups[GameContext.GUN_H_PLUS];
    /// <summary>
    /// Starts at 0.1 seconds, ten shots a second, where the default of 0.2 gives five.
    /// </summary>
    public static ref float HPlus_fireRate => ref HPlus.fireRate;
    public static ref float HPlus_speedBullet => ref HPlus.speedBullet;
    public static ref int HPlus_damageBullet => ref HPlus.damageBullet;
    public static ref int HPlus_Ammo => ref HPlus.Ammo;
}
