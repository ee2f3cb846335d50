/*
 * Drives achievements from the moment progress is recorded to the moment a reward is claimed.
 * Kills and ranks go in through the AchievementManager or a played stage, the achievements screen
 * is opened by clicks, and the results are read from the wallet, the rows and the badge on the
 * home screen. Several tests restart the game in between, so they also check what was stored.
 * GameContext holds static state such as the mode, which has to be set before a rank is recorded.
 */
using static Cindercoil.Tests.RewardVisit;

namespace Cindercoil.Tests;

public sealed class AchievementTests
{
    private static AchievementManager Achievements => AchievementManager.current;
    /// <summary>
    /// Single throws unless the scene holds exactly one OpenAchivement, so this can only be read
    /// while the home screen is loaded.
    /// </summary>
    private static bool HasBadge => World.Current.Root.All<OpenAchivement>().Single().warning.ActiveSelf;

    [Fact]
    public void AStagePlayedAndWonIsClaimedAtHome()
    {
        using var game = HeadlessGame.At("1-1");
        var result = StageRun.Play(game);
        game.ComeBack();
        Assert.True(result.Won && HasBadge);
        Assert.Equal((result.Kills, 0), (AchievementContext.numberKillEnemyNormal, AchievementContext.numberKillEnemyHard));

        var before = Wallet.Coins;
        game.Go("Achievements", "Group4/Claim");
        Assert.Equal(before + 200, Wallet.Coins);
        // The claim just paid must not be offered twice, and group 5 must not have gained anything
        // from this win.
        Assert.False(CanClick("Group4/Claim") || CanClick("Group5/Claim"));
    }

    [Fact]
    public void KillsCarryOverARestartAndThoseInTheTryRoomDoNotCount()
    {
        using var game = Home();
        Kill(49);
        // The five kills made under this flag must be ignored. After the restart one more kill
        // gives 49 + 1 = 50, the first tier, where counting them would have shown the badge too
        // early.
        GameContext.isTryRoom = true;
        Kill(5);
        game.ComeBack(killed: true);
        Assert.False(HasBadge);

        Kill(1);
        game.Go("Achievements");
        Assert.Equal((true, "50/50"), (HasBadge, Row(1).line.txtProgress.Value));
    }

    [Fact]
    public void TiersArePaidInOrderAndOnceAcrossReopeningAndRestarts()
    {
        using var game = Home();
        // 410 kills pass the tiers at 50, 150 and 400 together, yet each claim pays only one: 300
        // coins, then 700 coins, then 10 gems. The row is left at 410/800.
        Kill(410);
        game.Go("Achievements", "Group1/Claim");
        Assert.Equal((300, 0), Wallet);

        game.Escape().Go("Achievements", "Group1/Claim").ComeBack(killed: true).Go("Achievements");
        Assert.Equal(((1000, 0), Icons.Gem), (Wallet, Row(1).line.stCoinGem.Picture));

        game.Go("Group1/Claim");
        Assert.Equal(((1000, 10), "410/800"), (Wallet, Row(1).line.txtProgress.Value));
        Assert.False(CanClick("Group1/Claim") || HasBadge);
        Assert.Equal(["50/50", "150/150", "400/400"], ClaimedTexts().Where(text => text.Contains('/')));
    }

    [Fact]
    public void RanksEarnedOutOfOrderKeepTheirOwnRewards()
    {
        using var game = Home();
        GameContext.numHard = GameContext.HARD;
        // Stage 9 is 2-4 and stage 2 is 1-2. The repeated 9 must not add a third reward, so after
        // 1100 and 400 coins nothing is left to claim.
        foreach (var stage in new[] { 9, 2, 9 })
            Achievements.AddAchievementRankingA(stage);

        game.Go("Achievements");
        Assert.Equal("Rank A or better in 2-4", Row(8).line.txtDecription.Value);
        game.Go("Group8/Claim");
        Assert.Equal((1100, "Rank A or better in 1-2"), (Wallet.Coins, Row(8).line.txtDecription.Value));
        game.Go("Group8/Claim");
        Assert.Equal(1500, Wallet.Coins);
        Assert.False(CanClick("Claim") || HasBadge);
    }

    [Fact]
    public void EveryTierCanBeEarnedAndClaimedAndItsTextFits()
    {
        using var game = Home();
        for (var mode = GameContext.NORMAL; mode <= GameContext.HELL; mode++)
        {
            GameContext.numHard = mode;
            AchievementManager.SetKillEnemy(Achievements.Group(mode), 3000);
            for (var stage = 1; stage <= GameContext.MAX_LEVEL; stage++)
            {
                Achievements.AddAchievementClearChapter(stage);
                Achievements.AddAchievementRankingA(stage);
                // The SS ranks run from the last stage down to the first, so this group is also
                // filled against stage order.
                Achievements.AddAchievementRankingSS(GameContext.MAX_LEVEL + 1 - stage);
            }
        }

        game.Go("Achievements");
        // Claiming one tier can bring up the next in the same row, so the loop goes on until no
        // claim button is left.
        while (CanClick("Claim"))
            game.Click("Claim");

        var records = Achievements.groups.Select(group => group.data).ToList();
        // The wallet must equal the sum of the reward tables, so a tier skipped or paid twice
        // shows up here.
        Assert.Equal((records.Sum(data => data.rewardCoin.Sum()), records.Sum(data => data.rewardGem.Sum())), Wallet);
        Assert.All(game.Active<LoadInfoRowAchievement>(), row => Assert.True(row.allClaimed.IsActive));
        Assert.DoesNotContain(game.Active<Text>(), text => text.Overflows);
        Assert.False(HasBadge);
    }

    [Fact]
    public void ARecordThatCannotBeRightFallsBackToItsDefault()
    {
        using var game = Home();
        // The impossible count is saved and then read back by the return home, which must show 0/1
        // and offer no claim.
        Achievements.Group(4).data.numberFinish = 99;
        Achievements.Group(4).SaveAchievementFuntion();

        game.ComeBack().Go("Achievements");
        Assert.Equal(("0/1", false), (Row(4).line.txtProgress.Value, CanClick("Claim")));
    }

    private static void Kill(int enemies)
    {
        for (var i = 0; i < enemies; i++)
            Achievements.AddKillEnemyNormal();
    }

    private static LoadInfoRowAchievement Row(int group) =>
        World.Current.Root.All<LoadInfoRowAchievement>().Single(row => row.numberAchievement == group);

    private static IEnumerable<string> ClaimedTexts() =>
        Row(1).achiePanel.Tree().Single(node => node.Name == "Claimed").All<Text>().Select(text => text.Value);
}
