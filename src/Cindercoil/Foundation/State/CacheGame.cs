namespace Cindercoil.Foundation;

/// <summary>The wallet, support items, progress and gun unlocks, straight from the preferences.</summary>
public static class CacheGame
{
    private const int Unlocked = 1;

    public static int GetCurrentLevel() => GameContext.currentLevel;

    public static int GetMaxLevel3Difficult() => GetMaxLevel3Difficult(GameContext.numHard);

    /// <summary>The highest stage reached in a mode: 16 once the last is won.</summary>
    public static int GetMaxLevel3Difficult(int modeGame) => MaxLevelKey(modeGame) is { } key ? Prefs.GetInt(key) : 0;

    public static string? MaxLevelKey(int modeGame) => modeGame switch
    {
        GameContext.NORMAL => PrefKeyContext.NORMAL_MAX_LEVEL,
        GameContext.HARD => PrefKeyContext.HARD_MAX_LEVEL,
        GameContext.HELL => PrefKeyContext.HELL_MAX_LEVEL,
        _ => null,
    };

    /// <summary>1 for an unlocked base gun. Gun M and the Plus forms have no such flag.</summary>
    public static int GetStateUnlockGun(int gunID) => UnlockKey(gunID) is { } key && Prefs.GetInt(key) == Unlocked ? 1 : 0;

    public static void SetStateUnlockGun(int gunID)
    {
        if (UnlockKey(gunID) is { } key)
            Prefs.SetInt(key, Unlocked);
    }

    public static int GetTotalCoins() => Prefs.GetInt(PrefKeyContext.TOTAL_COIN);

    public static void SaveCoin(int numberCoin) => Prefs.SetInt(PrefKeyContext.TOTAL_COIN, numberCoin);

    public static int GetTotalGems() => Prefs.GetInt(PrefKeyContext.TOTAL_GEM);

    public static void SaveGem(int numbeGems) => Prefs.SetInt(PrefKeyContext.TOTAL_GEM, numbeGems);

    /// <summary>
    /// The time of day as the game is left. No wait of this version reads it: the reward clock starts from it only for a
    /// profile that has no clock of its own, such as one of an earlier version, which counted its waits from it.
    /// </summary>
    public static void SaveTimeQuitGame() => Prefs.SetTime(PrefKeyContext.TIME_QUIT_GAME, Time.LocalNow);

    /// <summary>In the stored form of a time; now, if the game has never been left. No reward goes by it.</summary>
    public static string GetTimeQuitGame() => Prefs.GetString(PrefKeyContext.TIME_QUIT_GAME, StoredTime.Format(Time.LocalNow));

    public static void AddHealPotion(int number)
    {
        Prefs.Add(PrefKeyContext.TOTAL_HP, number);
        Notification.Instance.ShowMessenger($"Number HP +{number}");
    }

    public static void AddGrenade(int number)
    {
        Prefs.Add(PrefKeyContext.TOTAL_GRENADE, number);
        Notification.Instance.ShowMessenger($"Number Grenade +{number}");
    }

    private static string? UnlockKey(int gunID) => gunID switch
    {
        GameContext.GUN_S => PrefKeyContext.GUN_S_UNLOCK,
        GameContext.GUN_F => PrefKeyContext.GUN_F_UNLOCK,
        GameContext.GUN_C => PrefKeyContext.GUN_C_UNLOCK,
        GameContext.GUN_L => PrefKeyContext.GUN_L_UNLOCK,
        GameContext.GUN_H => PrefKeyContext.GUN_H_UNLOCK,
        _ => null,
    };
}
