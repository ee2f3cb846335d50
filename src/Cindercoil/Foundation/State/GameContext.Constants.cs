/*
 * Fixes the numbers that tell guns, characters, modes and stages apart, along with rates and
 * starting amounts, and builds a locked gun's hint from a mode and a stage.
 */
namespace Cindercoil.Foundation;

public static partial class GameContext
{
    public const int GUN_M = 1;
    public const int GUN_S = 2;
    public const int GUN_S_PLUS = 3;
    public const int GUN_F = 4;
    public const int GUN_F_PLUS = 5;
    public const int GUN_C = 6;
    public const int GUN_L = 7;
    public const int GUN_L_PLUS = 8;
    public const int GUN_H = 9;
    public const int GUN_H_PLUS = 10;
    /// <summary>
    /// A Plus form is not always its base number plus one: S goes from 2 to 3, but C goes from 6 to
    /// 11.
    /// </summary>
    public const int GUN_C_PLUS = 11;

    public const int ID_CHARACTER_MEII = 1;
    public const int ID_CHARACTER_GORDON = 2;
    public const int ID_CHARACTER_SIA = 3;

    /// <summary>
    /// The modes must stay 1 to 3 in a row, because achievement groups are numbered by adding the
    /// mode to a multiple of three.
    /// </summary>
    public const int NORMAL = 1;
    public const int HARD = 2;
    public const int HELL = 3;

    public const int MAX_LEVEL = 15;
    public const float COOLDOWN_BOMB = 0.2f;
    public const float PERCENT_BONUS_COIN_NORMAL = 1;
    public const float PERCENT_BONUS_COIN_HARD = 1.2f;
    public const float PERCENT_BONUS_COIN_HELL = 1.5f;

    // What a new profile holds.
    public const int NUMBER_GRENADE = 3;
    public const int NUMBER_HP = 2;

    // The stages whose win unlocks a gun.
    public const int LEVEL_UNLOCK_GUN_S = 3;
    public const int LEVEL_UNLOCK_GUN_H = 5;
    public const int LEVEL_UNLOCK_GUN_F = 8;
    public const int LEVEL_UNLOCK_GUN_L = 10;
    public const int LEVEL_UNLOCK_GUN_C = 13;

    /// <summary>What a rewarded video is watched for.</summary>
    public enum ACTION_VIDEO_ADS { REVIVE, SHOW_SHOP, FREE_GIF, LUCKY_WHEEL, RECOVERY_HP, ADSX2COIN }

    /// <summary>The hint on a locked gun.</summary>
    public static string GetStringUnlockGun(int gameMode, int level)
    {
        var mode = gameMode switch { NORMAL => "Normal", HARD => "Hard", HELL => "Hell", _ => "" };
        // Stage 8 in hard mode gives "Complete level 2-3 Hard"; a stage outside 1 to 15 gives an
        // empty text.
        return level is >= 1 and <= MAX_LEVEL ? $"Complete level {ScenesIndex.StageName(level)} {mode}" : "";
    }
}
