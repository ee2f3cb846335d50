/*
 * Keeps two counts in memory, starting at 0, beside one constant name.
 */
namespace Cindercoil.Meta;

// PENDING
public static class DailyMissionContext
{
    public static int numberSkill;
    public static int numberGrenade;
    public const string stDailyMissionSuccess = "stDailyMissionSuccess";
}
