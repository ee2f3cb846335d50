namespace Cindercoil.Workbench;

/// <summary>What a player is expected to own on reaching a stage.</summary>
public static class ExpectedProgress
{
    private const int TwoRevivesInGems = 30;

    /// <summary>The level of the gun and of health, by mode and stage.</summary>
    private static readonly int[][] Levels =
    [
        [0, 1, 1, 2, 2, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6],
        [6, 6, 6, 6, 7, 7, 7, 7, 7, 7, 8, 8, 8, 8, 8],
        [9, 9, 9, 9, 9, 9, 9, 10, 10, 10, 10, 10, 10, 10, 10],
    ];

    public static (string Key, object Value)[] At(int stage, int mode)
    {
        var level = Levels[mode - 1][stage - 1];
        return
        [
            (PrefKeyContext.NUMBER_DAMAGE_UPGRADE_GUN_M, level),
            (PrefKeyContext.NUMBER_HP_CHARACTER_MEII_UPGRADE, level),
            (PrefKeyContext.NUMBER_SKILL_CHARACTER_MEII_UPGRADE, level / 2),
            (PrefKeyContext.TOTAL_GEM, mode == GameContext.NORMAL ? 0 : TwoRevivesInGems),
            (CacheGame.MaxLevelKey(mode)!, stage),
            ("TutorialLevel1", mode > GameContext.NORMAL || stage > 1 ? 2 : 0),
            ("TutorialLevel2", mode > GameContext.NORMAL || stage > 2 ? 2 : 0),
        ];
    }
}
