/*
 * Unlocks guns and moves on the highest-stage record after a win. Guns are earned by an exact
 * match with the stored record, so RecordWin calls CheckUnlockGun first and CheckMaxLevel
 * afterwards; in the other order the match would be tested against the raised record.
 */
namespace Cindercoil.Stages;

public sealed partial class GameScreenManager
{
    /// <summary>A gun is unlocked by a win while the highest stage of a mode is exactly this one.</summary>
    private static readonly (int GunID, int Mode, int Level)[] GunUnlocks =
    [
        (GameContext.GUN_S, GameContext.NORMAL, GameContext.LEVEL_UNLOCK_GUN_S),
        (GameContext.GUN_H, GameContext.NORMAL, GameContext.LEVEL_UNLOCK_GUN_H),
        (GameContext.GUN_F, GameContext.NORMAL, GameContext.LEVEL_UNLOCK_GUN_F),
        (GameContext.GUN_C, GameContext.NORMAL, GameContext.LEVEL_UNLOCK_GUN_C),
        (GameContext.GUN_L, GameContext.HARD, GameContext.LEVEL_UNLOCK_GUN_L),
    ];

    public required PopupUnlockGun panelUnlockGun;

    public static void CheckMaxLevel(int level)
    {
        // Without a key for the current mode nothing is stored, and a lower level never overwrites
        // a higher one, so replaying an old stage leaves the record alone.
        if (CacheGame.MaxLevelKey(GameContext.numHard) is { } key && level >= Prefs.GetInt(key))
            Prefs.SetInt(key, level);
    }

    /// <summary>To be called before the win raises the highest stage.</summary>
    public void CheckUnlockGun()
    {
        foreach (var gun in ListGuns.Where(gun => CacheGame.GetStateUnlockGun(gun.gunID) == 0 && IsEarned(gun.gunID)))
        {
            panelUnlockGun.Node.SetActive(true);
            panelUnlockGun.SetGunUnlock(gun.spriteGunPLus, gun.gunName);
            panelUnlockGun.ShowPopup();
            // Marks the gun as unlocked, so the filter above skips it after later wins.
            CacheGame.SetStateUnlockGun(gun.gunID);
        }
    }

    private static bool IsEarned(int gunID) =>
        GunUnlocks.Any(unlock => unlock.GunID == gunID && CacheGame.GetMaxLevel3Difficult(unlock.Mode) == unlock.Level);
}
