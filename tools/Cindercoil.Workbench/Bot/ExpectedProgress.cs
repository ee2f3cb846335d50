/*
 * Looks up upgrade levels in tables with a row for each mode and a column for each stage, and
 * returns them as profile keys with their values. The caller writes them into a profile before it
 * opens the stage. Local functions share the stage and mode, and decide what is still locked or
 * not yet learned.
 */
namespace Cindercoil.Workbench;

/// <summary>What a player is expected to own on reaching a stage: what the verb `campaign` has bought by then.</summary>
public static class ExpectedProgress
{
    private const int TwoRevivesInGems = 30;

    // The levels by mode and stage.
    private static readonly int[][] Rifle =
    [
        [0, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 6, 6, 6, 7],
        [7, 7, 7, 8, 8, 8, 8, 8, 8, 8, 9, 9, 9, 9, 9],
        [9, 9, 9, 9, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10],
    ];

    /// <summary>
    /// As in the other tables, no level falls from one stage to the next, nor from the end of a row
    /// to the start of the next.
    /// </summary>
    private static readonly int[][] Health =
    [
        [0, 2, 3, 3, 4, 4, 5, 5, 5, 6, 6, 6, 6, 7, 7],
        [7, 8, 8, 8, 8, 8, 8, 8, 9, 9, 9, 9, 9, 9, 10],
        [10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10],
    ];

    private static readonly int[][] Skill =
    [
        [0, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 3, 3],
        [3, 3, 3, 3, 3, 3, 4, 4, 4, 4, 4, 4, 4, 4, 4],
        [4, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5],
    ];

    /// <summary>Of each special gun, once it is unlocked.</summary>
    private static readonly int[][] Special =
    [
        [0, 0, 0, 2, 2, 2, 2, 3, 3, 3, 3, 3, 4, 4, 4],
        [4, 4, 4, 4, 4, 4, 5, 5, 5, 5, 5, 5, 5, 5, 5],
        [6, 6, 6, 6, 6, 6, 6, 7, 7, 8, 8, 8, 8, 9, 9],
    ];

    /// <summary>
    /// Stage and mode both count from 1. A stage above 15 or a mode above 3 runs off the tables and
    /// throws.
    /// </summary>
    public static (string Key, object Value)[] At(int stage, int mode)
    {
        return
        [
            (PrefKeyContext.NUMBER_DAMAGE_UPGRADE_GUN_M, Level(Rifle)),
            (PrefKeyContext.NUMBER_DAMAGE_UPGRADE_GUN_S, SpecialLevel(GunLine.S)),
            (PrefKeyContext.NUMBER_DAMAGE_UPGRADE_GUN_F, SpecialLevel(GunLine.F)),
            (PrefKeyContext.NUMBER_DAMAGE_UPGRADE_GUN_C, SpecialLevel(GunLine.C)),
            (PrefKeyContext.NUMBER_HP_CHARACTER_MEII_UPGRADE, Level(Health)),
            (PrefKeyContext.NUMBER_SKILL_CHARACTER_MEII_UPGRADE, Level(Skill)),
            (PrefKeyContext.TOTAL_GRENADE, IsPast(1) ? 0 : GameContext.NUMBER_GRENADE),
            (PrefKeyContext.TOTAL_GEM, mode == GameContext.NORMAL ? 0 : TwoRevivesInGems),
            (CacheGame.MaxLevelKey(mode)!, stage),
            ("TutorialLevel1", IsPast(1) ? 2 : 0),
            ("TutorialLevel2", IsPast(2) ? 2 : 0),
        ];

        // The stage itself does not count as past, but in a later mode every normal stage does.
        bool IsPast(int normalStage) => mode > GameContext.NORMAL || stage > normalStage;
        // Rifle in mode 2 at stage 1 reads row 1, column 0, which is 7.
        int Level(int[][] table) => table[mode - 1][stage - 1];
        // A gun with an unlock level of 3 is still at 0 in normal stage 3, and gets level 2 from
        // stage 4.
        int SpecialLevel(GunLine gun) => IsPast(gun.UnlockLevel) ? Level(Special) : 0;
    }
}
