using static Cindercoil.Foundation.GameContext;
using Dot = Cindercoil.Meta.WarningManager.WarningUpgrade;

namespace Cindercoil.Meta;

/// <summary>A gun together with its Plus form, which shares its levels and takes its place once it is owned.</summary>
/// <param name="PlusID">The base id again for the gun that has no Plus form.</param>
public sealed record GunLine(
    string Letter, int BaseID, int PlusID, Dot Dot, int UnlockPrice = 0, int UnlockLevel = 0, int UnlockMode = NORMAL)
{
    public static readonly GunLine M = new("M", GUN_M, GUN_M, Dot.GunM);
    public static readonly GunLine H =
        new("H", GUN_H, GUN_H_PLUS, Dot.GunH, ShopContext.PRICE_COIN_UNLOCK_GUN_H, LEVEL_UNLOCK_GUN_H);
    public static readonly GunLine S =
        new("S", GUN_S, GUN_S_PLUS, Dot.GunS, ShopContext.PRICE_COIN_UNLOCK_GUN_S, LEVEL_UNLOCK_GUN_S);
    public static readonly GunLine F =
        new("F", GUN_F, GUN_F_PLUS, Dot.GunF, ShopContext.PRICE_COIN_UNLOCK_GUN_F, LEVEL_UNLOCK_GUN_F);
    public static readonly GunLine C =
        new("C", GUN_C, GUN_C_PLUS, Dot.GunC, ShopContext.PRICE_COIN_UNLOCK_GUN_C, LEVEL_UNLOCK_GUN_C);

    public static readonly GunLine L =
        new("L", GUN_L, GUN_L_PLUS, Dot.GunL, ShopContext.PRICE_COIN_UNLOCK_GUN_L, LEVEL_UNLOCK_GUN_L, HARD);

    /// <summary>In the order of the inventory's slots.</summary>
    public static readonly IReadOnlyList<GunLine> All = [M, H, S, F, L, C];

    /// <summary>Special guns spend ammunition; the others are the primary guns, of which one is equipped.</summary>
    public bool IsSpecial => SpecialAmmo.IsSpecial(BaseID);

    public int OwnedID => SpecialAmmo.OwnsPlus(BaseID) ? PlusID : BaseID;
    public bool IsUnlocked => this == M || CacheGame.GetStateUnlockGun(BaseID) == 1;
    public string UnlockHint => GetStringUnlockGun(UnlockMode, UnlockLevel);

    /// <summary>The stage that unlocks the gun has been won.</summary>
    public bool IsEarned => CacheGame.GetMaxLevel3Difficult(UnlockMode) > UnlockLevel;

    public UpgradeTrack<Ammo> Magazine => new(this == M ? null : $"NumberAmmoUpgradeGun{Letter}", Upgrades.MaxLevel,
        () => UpgradeManager.LoadAmmoUpgrade().listAmmoUpgrade);

    /// <summary>The best that this gun can become.</summary>
    public GunUpgrade Summit => Damage(PlusID).Ladder[Upgrades.MaxLevel];

    /// <summary>The line of a gun in either form; null for an id that is no gun's.</summary>
    public static GunLine? Find(int gunID) => All.FirstOrDefault(line => line.BaseID == gunID || line.PlusID == gunID);

    /// <summary>"GunS" or "GunSPlus".</summary>
    public string NameOf(int gunID) => gunID == BaseID ? $"Gun{Letter}" : $"Gun{Letter}Plus";

    /// <summary>The shared level on the ladder of one form.</summary>
    public UpgradeTrack<GunUpgrade> Damage(int gunID) => new($"NumberDamageUpgradeGun{Letter}", Upgrades.MaxLevel,
        () => UpgradeManager.LoadDataGunUprade($"{NameOf(gunID)}UpGrade", LadderPath(gunID)).listGunUpgrade);

    public string LadderPath(int gunID) =>
        $"Data/Upgrade/Guns/guns_{Letter.ToLowerInvariant()}{(gunID == BaseID ? "" : "_plus")}";
}
