using static Cindercoil.Foundation.PrefKeyContext;

namespace Cindercoil.Meta;

/// <summary>
/// Brings the numbers of a damaged or edited profile back to what the game could have written, keeping as much as it can.
/// A value of the wrong type needs no repair: it reads as missing.
/// </summary>
public static class ProfileRepair
{
    // Far enough from the largest integer that counting on cannot wrap.
    private const int LargestCount = 1_000_000_000;

    /// <summary>What a player has earned, which is worth reading even from a fraction or a text.</summary>
    private static readonly (string Key, int Least, int Most)[] Earnings =
    [
        (TOTAL_COIN, 0, int.MaxValue),
        (TOTAL_GEM, 0, int.MaxValue),
        (TOTAL_HP, 0, LargestCount),
        (TOTAL_GRENADE, 0, LargestCount),
        (NORMAL_MAX_LEVEL, 1, GameContext.MAX_LEVEL + 1),
        (HARD_MAX_LEVEL, 1, GameContext.MAX_LEVEL + 1),
        (HELL_MAX_LEVEL, 1, GameContext.MAX_LEVEL + 1),
    ];

    public static bool MayBeNegative(string key) => key == TimedOffer.RemoveAds.AnswerKey
        || key == TimedOffer.StarterPack1.AnswerKey || key == TimedOffer.StarterPack2.AnswerKey;

    /// <summary>Changes nothing in a sound profile.</summary>
    public static void Run()
    {
        var profile = World.Current.Profile;
        foreach (var (key, value) in profile.Preferences.ToArray())
        {
            if (Array.Find(Earnings, earning => earning.Key == key) is (not null, var least, var most))
                profile[key] = Math.Clamp(WholeNumber(value), least, most);
            else if (value is double number && !MayBeNegative(key))
                profile[key] = Math.Clamp(number, 0, LargestCount);
        }

        if (CharacterLine.Find(Prefs.GetInt(CURRENT_CHAR_EQUIPED)) is null)
            Prefs.DeleteKey(CURRENT_CHAR_EQUIPED);
        if (GunLine.Find(Prefs.GetInt(GUN_EQIPED)) is not { IsSpecial: false })
            Prefs.DeleteKey(GUN_EQIPED);
    }

    private static int WholeNumber(object value) =>
        int.CreateSaturating(value as double? ?? (double.TryParse(value as string, out var number) ? number : 0));
}
