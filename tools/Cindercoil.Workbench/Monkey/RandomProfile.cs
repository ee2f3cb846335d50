/*
 * Fills a profile with a made-up player's progress and returns the stage and mode reached. Fill
 * first writes what ExpectedProgress gives for that point and then overrides or adds to it, so
 * that step must stay ahead of the others. The draws come from the Chance passed in, so adding or
 * moving one changes the player that a given seed produces.
 */
using static Cindercoil.Foundation.PrefKeyContext;

namespace Cindercoil.Workbench;

/// <summary>Players of every kind: new, poor, rich, half way and through to the end.</summary>
internal static class RandomProfile
{
    private const float ChanceOfNewPlayer = 0.1f, ChanceOfFrailHero = 0.35f, ChanceOfRatingReminder = 0.1f;

    private static readonly string[] Belongings =
    [
        CHAR_GORDON_UNLOCK, CHAR_SIA_UNLOCK, DailyMissionContext.stDailyMissionSuccess,
        GUN_S_UNLOCK, GUN_F_UNLOCK, GUN_C_UNLOCK, GUN_L_UNLOCK, GUN_H_UNLOCK,
        GUN_S_PLUS_UNLOCK, GUN_F_PLUS_UNLOCK, GUN_C_PLUS_UNLOCK, GUN_L_PLUS_UNLOCK, GUN_H_PLUS_UNLOCK,
    ];

    private static readonly string[] KillCounts =
    [
        AchievementContext.stringNumberKillEnemyNormal,
        AchievementContext.stringNumberKillEnemyHard,
        AchievementContext.stringNumberKillEnemyHell,
    ];

    /// <summary>Returns where the player has got to, or null for one who has never played.</summary>
    public static (int Stage, int Mode)? Fill(Profile profile, Chance chance)
    {
        // A new player's profile is left untouched.
        if (chance.Value < ChanceOfNewPlayer)
            return null;

        var (stage, mode) = (chance.Range(1, GameContext.MAX_LEVEL + 1), chance.Range(GameContext.NORMAL, GameContext.HELL + 1));
        foreach (var (key, value) in ExpectedProgress.At(stage, mode))
            profile[key] = value;
        if (chance.Value < ChanceOfFrailHero)
            profile[NUMBER_HP_CHARACTER_MEII_UPGRADE] = profile[NUMBER_DAMAGE_UPGRADE_GUN_M] = 0;
        // Modes below the chosen one count as finished: their highest level is set one past the
        // last stage. For NORMAL the loop does not run.
        for (var easier = GameContext.NORMAL; easier < mode; easier++)
            profile[CacheGame.MaxLevelKey(easier)!] = GameContext.MAX_LEVEL + 1;

        profile[TOTAL_COIN] = chance.Pick([0, 150, 3000, 40_000, 2_000_000, int.MaxValue]);
        profile[TOTAL_GEM] = chance.Pick([0, 9, 25, 300, 50_000, int.MaxValue]);
        // A share below zero adds none of the Belongings; that is 0.3 of a range 1.3 wide, about
        // 23% of players.
        var shareOwned = chance.Range(-0.3f, 1);
        foreach (var key in Belongings.Where(_ => chance.Value < shareOwned))
            profile[key] = 1;
        // The draw can land on either end of the range, so both unlocks must be there first;
        // otherwise the equipped character stays as it was.
        if (profile[CHAR_SIA_UNLOCK] is not null && profile[CHAR_GORDON_UNLOCK] is not null)
            profile[CURRENT_CHAR_EQUIPED] = chance.Range(GameContext.ID_CHARACTER_MEII, GameContext.ID_CHARACTER_SIA + 1);
        if (chance.Value < 0.5f)
            (profile[TimedOffer.StarterPack1.AnswerKey], profile[TimedOffer.StarterPack2.AnswerKey]) = (0, 0);
        if (chance.Value < ChanceOfRatingReminder)
            profile[FIRST_TIME_SHOW_POPUP_RATE] = StoredTime.Format(Time.LocalNow.AddDays(-10));
        foreach (var kills in KillCounts)
            profile[kills] = chance.Pick([0, 95, 100_000]);
        return (stage, mode);
    }
}
