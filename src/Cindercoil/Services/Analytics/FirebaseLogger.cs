/*
 * Gives the game one set of calls for levels, videos, shop, coins, inventory and ratings, each of
 * which returns at once without effect. Only FormatLevelName computes anything, and it depends on
 * no state. Callers may pass null wherever the signature allows it, because no argument is read.
 */
namespace Cindercoil.Services;

/// <summary>
/// The points at which the game would report to an analytics service. None is attached, so nothing is recorded.
/// </summary>
public static partial class FirebaseLogger
{
    /// <summary>
    /// Pads to four digits so that names sort in level order up to 9999: level 7 gives "level_0007"
    /// and 123 gives "level_0123". A longer number is kept whole, so 12345 gives "level_12345".
    /// </summary>
    public static string FormatLevelName(int level) => LEVEL_PREFIX + level.ToString().PadLeft(4, '0');

    public static void LogLevelStart(int level) { }
    public static void LogLevelComplete(int level, int modeLevel) { }
    public static void LogLevelFail(int level, int modeLevel, string? currentPosition) { }
    /// <summary>
    /// Takes the event name as an argument, where the three methods above have it fixed by their
    /// own names.
    /// </summary>
    public static void LogLevelStatus(int level, string? eventName, int modeLevel, string? currentPosition) { }

    public static void LogVideoShow(int level, string? video_type, string? screen_name, string? view_for_reason) { }
    public static void LogVideoComplete(int level, string? video_type, string? screen_name, string? view_for_reason) { }
    public static void LogVideoCancel(int level, string? video_type, string? screen_name, string? view_for_reason) { }
    /// <summary>
    /// Likewise the general form of the three video methods above, with the event name passed in.
    /// </summary>
    public static void LogVideoStatus(
        string? eventName, int level, string? video_type, string? screen_name, string? view_for_reason)
    { }
    public static void LogShowFullScreenAds(string? screen_name) { }

    public static void LogEventShop(string? tabShop, string? buttonBuyName = null) { }
    public static void LogEventShopBuySuccess(string? itemName) { }
    public static void LogCoinChange(
        string? coin_name, int coin_change_amount, int coin_total_after_change, string? coin_change_type)
    { }

    public static void LogEventInventoryClickButton(string? buttonName) { }
    public static void LogEventUpgradeSuccess(string? itemName) { }
    public static void LogeEventInventory(string? paramName, string? itemName) { }
    public static void LogUpgrade(string? player_id, string? upgrade_name, float upgrade_value, int level) { }

    public static void LogFreeGift(bool isRewardCoin, int numberCoin) { }
    public static void LogLuckyWheel(string? buttonName) { }
    public static void LogButtonClick(string? screen_name, string? button_name) { }
    public static void LogStateRating(int stateRate) { }
}
