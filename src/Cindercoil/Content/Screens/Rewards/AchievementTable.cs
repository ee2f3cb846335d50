/*
 * Defines the achievements and turns them into the records that the game tracks. AddTo goes
 * through Groups, and Record builds one record per kind and mode from the tiers that TiersOf
 * lists. All modes share the same tiers, and the mode's number multiplies the rewards.
 */
namespace Cindercoil.Content;

/// <summary>The tiers of each kind of achievement. HARD pays twice what NORMAL does, and HELL three times.</summary>
public static class AchievementTable
{
    /// <summary>In the order of their numbers.</summary>
    public static IEnumerable<(AchievementKind Kind, int Mode)> Groups =>
        from kind in Enum.GetValues<AchievementKind>()
        from mode in new[] { GameContext.NORMAL, GameContext.HARD, GameContext.HELL }
        /// <summary>
        /// The mode changes fastest: one kind in NORMAL, HARD and HELL, then the next kind.
        /// </summary>
        select (kind, mode);

    private static IEnumerable<int> Stages => Enumerable.Range(1, GameContext.MAX_LEVEL);

    public static void AddTo(Node parent)
    {
        var achievements = parent.Child("Achievements");
        // The list is worked out before the manager is added, so the Achievement components are on
        // the node before it.
        achievements.Add(new AchievementManager
        {
            groups = [.. Groups.Select(group => achievements.Add(new Achievement(Record(group))))],
        });
    }

    // Kills and cleared stages must ascend: their tiers are finished in the order given.
    private static Tier[] TiersOf(AchievementKind kind) => kind switch
    {
        AchievementKind.Kills =>
        [
            Kills(50) with { Coins = 300 },
            Kills(150) with { Coins = 700 },
            Kills(400) with { Gems = 10 },
            Kills(800) with { Coins = 3000 },
            Kills(1500) with { Gems = 25 },
            Kills(3000) with { Gems = 50 },
        ],
        AchievementKind.Clear =>
        [
            new("Clear stage 1-1", Stage: 1, Coins: 200),
            new("Clear stage 1-3", Stage: 3, Coins: 500),
            new("Free Ashfall: clear 1-5", Stage: 5, Gems: 10),
            new("Down the gunship: clear 2-3", Stage: 8, Coins: 1500),
            new("Free the Foundry: clear 2-5", Stage: 10, Gems: 20),
            new("Cross the chasm: clear 3-3", Stage: 13, Coins: 3000),
            new("Take back the Coil: clear 3-5", Stage: 15, Gems: 50),
        ],
        AchievementKind.RankA =>
            [.. Stages.Select(n => new Tier($"Rank A or better in {ScenesIndex.StageName(n)}", Stage: n, Coins: 100 + 50 * n))],
        _ => [.. Stages.Select(n => new Tier($"Rank SS in {ScenesIndex.StageName(n)}", Stage: n, Gems: 3 + n / 5))],
    };

    /// <summary>
    /// The count is both the text and the target. Stage stays 0, as kills belong to no stage.
    /// </summary>
    private static Tier Kills(int enemies) => new($"Destroy {enemies} enemies", enemies);

    private static Achievement.DataAchivement Record((AchievementKind Kind, int Mode) group)
    {
        // The arrays below run in parallel, so index i means the same tier in each, and progress
        // starts at 0. Multiplying by the mode makes the 300 coins for 50 kills 600 in HARD and
        // 900 in HELL. For rank SS the division drops the remainder before that: stage 4 gives 3
        // gems, stage 5 gives 4.
        var tiers = TiersOf(group.Kind);
        return new()
        {
            numberAchie = Achievement.NumberOf(group.Kind, group.Mode),
            numberAchievenment = tiers.Length,
            achievenmentID = [.. tiers.Select(tier => tier.Stage)],
            description = [.. tiers.Select(tier => tier.Text)],
            progress = new int[tiers.Length],
            progressed = [.. tiers.Select(tier => tier.Target)],
            rewardCoin = [.. tiers.Select(tier => tier.Coins * group.Mode)],
            rewardGem = [.. tiers.Select(tier => tier.Gems * group.Mode)],
        };
    }

    /// <summary>
    /// The defaults suit a stage tier, which is done after one success. A reward that is not named
    /// is 0 and stays 0 in every mode.
    /// </summary>
    private sealed record Tier(string Text, int Target = 1, int Stage = 0, int Coins = 0, int Gems = 0);
}
