/*
 * Defines the kinds of daily mission in one table and turns them into the records that the game
 * runs on. Kinds is the single source: AddTo makes one DailyMission node per kind under a
 * DailyMissionManager, and Emblems takes the pictures from the same list. A change to the table's
 * order therefore moves the missions and their emblems together.
 */
using static Cindercoil.Meta.DailyMissionContext;

namespace Cindercoil.Content;

/// <summary>The kinds of daily mission and their tiers. Missions pay in coins.</summary>
public static class MissionTable
{
    private const int Wins = DailyMissionManager.WinsToClear;

    /// <summary>By kind.</summary>
    public static Picture[] Emblems => [.. Kinds().Select(kind => kind.Emblem)];

    public static void AddTo(Node parent)
    {
        var missions = parent.Child("Missions");
        missions.Add(new DailyMissionManager
        {
            listDailyMission = [.. Kinds().Select(kind => missions.Child(kind.Title).Add(new DailyMission(kind.ToRecord())))],
        });
    }

    /// <summary>
    /// Tiers are listed in order, and a kind may have only one. Where a text is written out, as in
    /// "Throw 5 grenades", the target beside it repeats the number, so change both together.
    /// </summary>
    private static Kind[] Kinds() =>
    [
        new(DAILY_MISSION_EXTERMINATE, "EXTERMINATE", Icons.Damage, [Kills(60, 600), Kills(120, 1100), Kills(200, 1800)]),
        new(DAILY_MISSION_CLEARRANCE, "CLEARANCE", Icons.Medal,
            [Clear(GameContext.NORMAL, 1000), Clear(GameContext.HARD, 1800), Clear(GameContext.HELL, 3000)]),
        new(DAILY_MISSION_WEAPONMASTERY, "WEAPON MASTERY", Icons.Ammo, [new("Buy an upgrade for a gun or a character", 1, 500)]),
        new(DAILY_MISSION_KILLBOSS, "BOSS HUNT", Icons.Skull,
            [Boss(GameContext.NORMAL, 1200), Boss(GameContext.HARD, 2200), Boss(GameContext.HELL, 3500)]),
        new(DAILY_MISSION_EDURANCE, "ENDURANCE", Icons.Heart, [Endure(0, 1500), Endure(1, 800), Endure(2, 600)]),
        new(DAILY_MISSION_DOUBLEFUN, "DOUBLE FUN", Icons.CoinsStack, [new("Double the coins of a won stage", 1, 500)]),
        new(DAILY_MISSION_GRENADE, "DEMOLITION", Icons.Grenade, [new("Throw 5 grenades, then win a stage", 5, 900)]),
        new(DAILY_MISSION_SKILL, "OVERCHARGE", Icons.Bolt, [new("Use your skill 8 times, then win a stage", 8, 700)]),
    ];

    /// <summary>
    /// The count goes into both the text and the target, so the two agree.
    /// </summary>
    private static Tier Kills(int enemies, int coins) => new($"Destroy {enemies} enemies in stages that you win", enemies, coins);

    private static Tier Clear(int mode, int coins) => new($"Win {Wins} stages in {RewardKit.ModeName(mode)}", Wins, coins);

    // The gunships do not count.
    private static Tier Boss(int mode, int coins) =>
        new($"Defeat the boss of 1-5, 2-5 or 3-5 in {RewardKit.ModeName(mode)}", 1, coins);

    /// <summary>
    /// The tier is an index into HealthToKeep, which must have an entry for each of 0, 1 and 2. The
    /// target is 1 because a single win is enough.
    /// </summary>
    private static Tier Endure(int tier, int coins) =>
        new($"Win a stage with {DailyMissionManager.HealthToKeep[tier]}% of your health or more", 1, coins);

    private sealed record Tier(string Text, int Target, int Coins);

    private sealed record Kind(int Number, string Title, Picture Emblem, Tier[] Tiers)
    {
        /// <summary>
        /// Splits the tiers into parallel arrays, where one index means one tier: for EXTERMINATE,
        /// index 1 holds the target 120 and the reward 1100. Progress starts at zero, and the
        /// arrays are new on each call.
        /// </summary>
        public DailyMission.DataDailyMission ToRecord() => new()
        {
            numberDailyMission = Number,
            titleDailyMission = Title,
            numberQuest = Tiers.Length,
            description = [.. Tiers.Select(tier => tier.Text)],
            progress = new int[Tiers.Length],
            progressed = [.. Tiers.Select(tier => tier.Target)],
            rewardCoin = [.. Tiers.Select(tier => tier.Coins)],
            rewardGem = new int[Tiers.Length],
        };
    }
}
