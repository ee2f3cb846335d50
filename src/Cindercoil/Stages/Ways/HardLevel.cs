/*
 * Multiplies a base number by a percentage chosen from GameContext.numHard. ByMode gives null for
 * a mode it does not list, and the callers then keep the base number. The practice room is tested
 * ahead of the mode for health and damage, but speed follows the mode there too.
 */
namespace Cindercoil.Stages;

/// <summary>Scales enemies' and traps' numbers by the mode. In the practice room enemies are tough and harmless.</summary>
public sealed class HardLevel : Manager<HardLevel>
{
    private const int PracticeHealthFactor = 10;

    public int percentDamageEasy = 100, percentDamageMedium = 200, percentDamageHard = 300;
    public int percentHealthEasy = 100, percentHealthMedium = 150, percentHealthHard = 200;
    public float percentSpeedEasy = 100, percentSpeedMedium = 110, percentSpeedHard = 130;

    public float SetHealthStart(float startHealth) =>
        GameContext.isTryRoom ? startHealth * PracticeHealthFactor
        : ByMode(percentHealthEasy, percentHealthMedium, percentHealthHard) is { } percent ? percent * startHealth / 100
        : startHealth;

    /// <summary>
    /// Whole-number arithmetic, so the order counts: 10 in HARD gives 10 * 200 / 100 = 20, while
    /// dividing first would give 0.
    /// </summary>
    public int SetDamageStart(int startDamage) =>
        GameContext.isTryRoom ? 0
        : startDamage * (ByMode(percentDamageEasy, percentDamageMedium, percentDamageHard) ?? 100) / 100;

    public float SetSpeedStart(float startSpeed) =>
        ByMode(percentSpeedEasy, percentSpeedMedium, percentSpeedHard) is { } percent ? percent * startSpeed / 100 : startSpeed;

    private static T? ByMode<T>(T normal, T hard, T hell) where T : struct => GameContext.numHard switch
    {
        GameContext.NORMAL => normal,
        GameContext.HARD => hard,
        GameContext.HELL => hell,
        _ => null,
    };
}
