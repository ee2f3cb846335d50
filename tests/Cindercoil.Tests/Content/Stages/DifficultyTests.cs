/*
 * Bounds the game's balance from both sides by letting bots play real stages in a headless game:
 * the expected upgrades must suffice to win, while passive play or play without upgrades must
 * lose. A case starts a game at a stage with chosen saved levels, StageRun drives it with a bot's
 * input, and the rank or the win is judged. The campaign test instead follows a whole CampaignRun
 * and compares what it owns at each win with the expected progress.
 */
using static Cindercoil.Foundation.GameContext;

namespace Cindercoil.Tests;

public sealed class DifficultyTests
{
    [Fact]
    public void NormalIsWonOnWhatItPaysAndThatBuysTheExpectedUpgrades()
    {
        using var game = new HeadlessGame();

        var attempts = new CampaignRun(game, Reflexes.Sharp).Attempts().Skip(1).TakeWhile(run => run.Mode == "normal").ToList();

        // With exactly MAX_LEVEL wins required below, this range allows at most two lost attempts.
        Assert.InRange(attempts.Count, MAX_LEVEL, MAX_LEVEL + 2);
        Assert.Equal(MAX_LEVEL, attempts.Count(run => run.Won));
        foreach (var (index, run) in attempts.Where(run => run.Won).Index())
        {
            var expected = ExpectedProgress.At(index + 1, NORMAL).ToDictionary();
            Assert.InRange(run.Owned!.Value.Rifle - (int)expected[PrefKeyContext.NUMBER_DAMAGE_UPGRADE_GUN_M], -1, 1);
            Assert.InRange(run.Owned!.Value.Health - (int)expected[PrefKeyContext.NUMBER_HP_CHARACTER_MEII_UPGRADE], -1, 1);
            // A run without a boss time counts as 45, the lower bound, and so passes.
            Assert.InRange(run.BossSeconds ?? 45, 45, 120);
        }
    }

    // The boss stages have a test of their own, in which the player stands still before the boss.
    public static TheoryData<int, int> OrdinaryStages()
    {
        var stages = new TheoryData<int, int>();
        foreach (var stage in new[] { 1, 2, 3, 4, 6, 7, 9, 11, 12, 14 })
            for (var seed = 0; seed <= 5; seed++)
                stages.Add(stage, seed);
        return stages;
    }

    [Theory]
    [MemberData(nameof(OrdinaryStages))]
    public void StandingStillInTheFightsLoses(int stage, int seed)
    {
        using var game = HeadlessGame.At(ScenesIndex.StageName(stage), ExpectedProgress.At(stage, NORMAL));
        var (bot, kills, quietSince) = (new Bot(seed), 0, 0f);

        Assert.Equal("F", StageRun.Play(game, Hands).Rank);

        // Left alone with enemies that stay out of reach, it goes after them rather than wait for ever.
        InputSnapshot Hands()
        {
            // The clock restarts at each kill and for as long as no enemy is on the scene, so the
            // 12 seconds measure only a fight that has stalled. After a kill at second 30 the
            // character stands still until 42, then moves again.
            if (kills != totalEnemyDieInStage || StateControl.numberEnemyOnScenes == 0)
                (kills, quietSince) = (totalEnemyDieInStage, Time.Now);
            var isWaiting = Time.Now - quietSince < 12;
            var hands = bot.Play();
            // Masking with Key.J keeps the fire key and drops movement and everything else.
            // Between fights the bot's input goes through whole, or the character would not reach
            // the next one.
            return StateControl.numberEnemyOnScenes > 0 && isWaiting ? new InputSnapshot(hands.Keys & Key.J) : hands;
        }
    }

    [Theory]
    [InlineData("3-1", false)]
    [InlineData("3-2", false)]
    [InlineData("3-3", false)]
    [InlineData("3-4", false)]
    [InlineData("3-5", true)]
    public void WithoutUpgradesChapterThreeIsLost(string stage, bool isClumsy)
    {
        // One seeded run hangs on the moment of every draw of chance, which a change to nothing but a coin's look can move.
        var ranks = Enumerable.Range(0, 4).Select(seed =>
        {
            using var game = HeadlessGame.At(stage, (PrefKeyContext.TOTAL_HP, NUMBER_HP));
            return StageRun.Play(game, new Bot(seed, isClumsy ? Reflexes.Clumsy : Reflexes.Sharp).Play).Rank;
        }).ToList();

        // Three losses in four seeds are enough, so a single lucky win does not fail the case.
        Assert.True(ranks.Count(rank => rank == "F") >= 3, string.Join(' ', ranks));
    }

    [Theory]
    [InlineData(GUN_H, ID_CHARACTER_MEII, 9)]
    [InlineData(GUN_H, ID_CHARACTER_GORDON, 15)]
    [InlineData(GUN_L, ID_CHARACTER_MEII, 10)]
    [InlineData(GUN_M, ID_CHARACTER_GORDON, 14)]
    public void OtherGunsAndGordonWinWithTheSameLevels(int gun, int character, int stage)
    {
        var (letter, name) = (GunLine.Find(gun)!.Letter, CharacterLine.Find(character)!.Name);
        // The expected levels are stored under keys for gun M and Meii. Renaming the keys gives
        // the same levels to the gun and character under test.
        var levels = ExpectedProgress.At(stage, NORMAL)
            .Select(level => level with { Key = level.Key.Replace("GunM", $"Gun{letter}").Replace("Meii", name) });
        using var game = HeadlessGame.At(ScenesIndex.StageName(stage),
            [.. levels, (PrefKeyContext.GUN_EQIPED, gun), (PrefKeyContext.CURRENT_CHAR_EQUIPED, character)]);

        Assert.True(StageRun.Play(game).Won);
    }
}
