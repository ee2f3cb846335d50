/*
 * Holds the starting values of a profile and tells whether the intro has been won.
 * HomeScreenManager.InitFirstGame writes a default only where the profile has no value, so
 * existing progress is kept.
 */
namespace Cindercoil.Meta;

/// <summary>What a profile starts with, and the marks of how far a new player has come.</summary>
public static class NewProfile
{
    public const string FirstGameKey = "FirstGame";
    public const string IntroKey = "IntroGame";

    /// <summary>
    /// InitFirstGame deletes FirstGameKey before it applies these, so the first entry is what marks
    /// the profile as set up.
    /// </summary>
    public static readonly IReadOnlyList<(string Key, object Value)> Defaults =
    [
        (FirstGameKey, "InGame"),
        (PrefKeyContext.TOTAL_COIN, 0),
        (PrefKeyContext.TOTAL_GEM, 0),
        (PrefKeyContext.TOTAL_GRENADE, GameContext.NUMBER_GRENADE),
        (PrefKeyContext.TOTAL_HP, GameContext.NUMBER_HP),
        (PrefKeyContext.NORMAL_MAX_LEVEL, 1),
        (PrefKeyContext.HARD_MAX_LEVEL, 1),
        (PrefKeyContext.HELL_MAX_LEVEL, 1),
        (PrefKeyContext.VOLUME_MUSIC, 1),
        (PrefKeyContext.VOLUME_SOUND, 1),
        (PrefKeyContext.STATE_MUSIC, PrefKeyContext.MUSIC_SOUND_ON),
        (PrefKeyContext.STATE_SOUND, PrefKeyContext.MUSIC_SOUND_ON),
    ];

    public static bool HasWonIntro => Prefs.GetString(IntroKey) != "";
}
