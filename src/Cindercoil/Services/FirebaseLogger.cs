/*
 * Accepts reports of failed levels, shop visits, purchases and ratings, and records nothing, since
 * no method reads its arguments.
 */
namespace Cindercoil.Services;

// PENDING
public static class FirebaseLogger
{
    public static void LogLevelFail(int level, int modeLevel, string currentPosition) { }
    public static void LogEventShop(string tabShop, string? buttonBuyName) { }
    public static void LogEventShopBuySuccess(string itemName) { }
    public static void LogStateRating(int stateRate) { }
}
