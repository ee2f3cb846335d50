/*
 * Checks the daily missions from draw to payment: when they unlock, what is drawn, how long a draw
 * lasts, what feeds progress, and that each reward is paid once. Most tests start from a home
 * where the missions are unlocked, several of them with the drawn ones already finished, then use
 * the panel, move the clock or relaunch. Results are read from the manager's records, the badge
 * and the wallet, so the stored state and the screen are held to the same answer.
 */
using static Cindercoil.Meta.DailyMissionContext;
using static Cindercoil.Tests.RewardVisit;

namespace Cindercoil.Tests;

public sealed class MissionTests
{
    private static DailyMissionManager Missions => DailyMissionManager.current;
    /// <summary>
    /// Searched for at each use, because a relaunch may build a new scene; Single also requires
    /// that there is exactly one.
    /// </summary>
    private static DailyMissionWarning Badge => World.Current.Root.All<DailyMissionWarning>().Single();

    [Fact]
    public void TheFirstBossUnlocksTheMissions()
    {
        using var game = Home(("NormalMaxLevel", 5)).Go("Missions");
        Assert.Equal("Daily Mission: Clear level 1-5 Normal to unlock", Toast);
        Assert.False(Badge.dailymission.IsActive || Badge.warning.IsActive);

        // The stored level is the one reached: 5 means that 1-5 is still to be won, and 6 that it
        // has been.
        Prefs.SetInt("NormalMaxLevel", 6);
        game.ComeBack().Go("Missions");
        Assert.True(Badge.dailymission.IsActive && Badge.warning.ActiveSelf);
    }

    [Fact]
    public void ADrawIsThreeDifferentKindsAndEveryPlayableTierComesUp()
    {
        using var game = Home();
        var seen = new HashSet<(int Kind, int Tier)>();
        for (var day = 0; day < 300; day++)
        {
            Missions.SetDataOpen();
            Assert.Equal(3, Slots.DistinctBy(slot => slot.Kind).Count());
            seen.UnionWith(Slots.Select(slot => (slot.Kind, slot.Tier)));
        }
        Assert.DoesNotContain(seen, drawn => drawn.Kind == DAILY_MISSION_DOUBLEFUN);
        // The progress expected after a won stage, further down, has 16 tiers over eight kinds;
        // one more than the 15 pairs that can be drawn here.
        Assert.Equal(15, seen.Count);
    }

    /// <summary>
    /// The launch is at noon, so two in the morning is 14 hours away: 13.5 keeps the missions and
    /// 14.1 does not. In the last case, 24 back and 38.1 on come to 14.1 as well.
    /// </summary>
    [Theory]
    [InlineData(11.5, true)]
    [InlineData(13.5, true)] // 01:30
    [InlineData(14.1, false)]
    [InlineData(31 * 24, false)] // the same day of the next month
    [InlineData(31 * 24 + 13.5, false)] // 01:30, a month later
    [InlineData(-24, true)] // the clock set back a day
    [InlineData(-24, true, 24)] // and then put right
    [InlineData(-24, false, 38.1)] // and then right, on the next morning
    public void MissionsLastUntilTwoInTheNextMorning(double hoursAway, bool kept, double hoursAwayAfter = 0)
    {
        using var game = WithMissionsDone().Go("Missions", "Mission1/Claim").ComeBack(hoursAway);
        if (hoursAwayAfter != 0)
            game.ComeBack(hoursAwayAfter);
        // One of the three has been claimed, so a kept draw leaves 2 on the badge and a new draw
        // shows 3.
        Assert.Equal(kept ? "2" : "3", Badge.txtnumber.Value);

        game.Go("Missions");
        // Mission1 cannot be claimed either way, being already paid or newly drawn and unfinished;
        // only Mission2 tells the two apart.
        Assert.Equal((false, kept), (CanClick("Mission1/Claim"), CanClick("Mission2/Claim")));
    }

    [Fact]
    public void EachClaimAndTheBonusArePaidOnce()
    {
        using var game = WithMissionsDone().Go("Missions");
        var pay = Slots.Sum(slot => Record(slot.Kind).rewardCoin[slot.Tier]);
        // The point is taken before the first click, so that the second lands on the same spot
        // even if the button can no longer be found by name.
        var first = Clickables.PointOf("Mission1/Claim");
        game.Click(first);
        game.Click(first);
        // The toast names one payment, so a second one would put the wallet ahead of it.
        Assert.Equal($"+{Wallet.Coins}Coin", Toast);

        game.Go("Mission2/Claim", "Mission3/Claim", "");
        Assert.Equal(((pay, 5), "Daily Missions Complete : 5 Gem"), (Wallet, Toast));

        game.Escape().Go("Missions", "").ComeBack(killed: true).Go("Missions", "");
        Assert.Equal((pay, 5), Wallet);
        Assert.False(CanClick("Claim") || Badge.warning.ActiveSelf);
    }

    [Fact]
    public void LeavingWhileTheBarFillsPaysTodaysBonusAndNotTomorrows()
    {
        using var game = WithMissionsDone().Go("Missions", "Mission1/Claim", "Mission2/Claim");
        // Click is followed by Escape at once, so the panel is left before the bonus has been
        // shown, and the gems must already be there.
        game.Click("Mission3/Claim");
        game.Escape();
        Assert.Equal(5, Wallet.Gems);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Go("Missions", "", "");
        Assert.Equal((5, 0, "3"), (Wallet.Gems, Prefs.GetInt(stringGetGemDaily), Badge.txtnumber.Value));
        Assert.Equal(
            Slots.Select(slot => Record(slot.Kind).description[slot.Tier]),
            Badge.listViewDailyMission.Select(row => row.textContent.Value));
    }

    /// <summary>
    /// Each tier allows a greater loss of health: the first fails between 10 and 11, the second
    /// between 11 and 55, the third between 55 and 61.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 1, 1, 1 })]
    [InlineData(11, new[] { 0, 1, 1 })]
    [InlineData(55, new[] { 0, 0, 1 })]
    [InlineData(61, new[] { 0, 0, 0 })]
    public void AWonStageFeedsEveryKindAndTheProgressIsKept(float healthLost, int[] endurance)
    {
        using var game = Yard.Enter("1-4", GameContext.HARD);
        (GameContext.totalEnemyDieInStage, numberGrenade, numberSkill) = (70, 9, 2);
        HealPlayerManager.percentHealthLost = healthLost;
        Missions.SetKillBossMission();
        Yard.Win(game);
        // Progress is compared after a restart, so it must have been stored and not only held in
        // memory.
        game.Restart();
        Shortcut.To("1-4");
        game.Step();

        // Progress stops at a tier's goal: 70 kills count as 60 in the first tier and as 70 in the
        // others, and the 9 set above is held at 5.
        int[][] expected = [[60, 70, 70], [0, 1, 0], [0], [0, 1, 0], endurance, [0], [5], [2]];
        Assert.Equal(expected, Missions.listDailyMission.Select(mission => mission.data.progress));
    }

    [Fact]
    public void AnUpgradeCountsAsThePanelOpens()
    {
        using var game = Home(("NormalMaxLevel", 6), ("TotalCoin", 5000)).Go("Inventory", "UpgradeDamage", "Back", "Missions");
        Assert.True(Record(DAILY_MISSION_WEAPONMASTERY).IsDone(0));
    }

    [Fact]
    public void ADamagedProfileStillGivesThreeMissions()
    {
        using var game = WithMissionsDone();
        SaveGame.Save("exterminate.txt", "rubbish");
        // Unlike the rubbish above, this can be parsed but has no progress array; both must come
        // back as three zeros.
        SaveGame.Save("edurance.txt", new { numberDailyMission = 4, numberQuest = 3, progress = (int[]?)null });
        game.ComeBack();
        Assert.All([DAILY_MISSION_EXTERMINATE, DAILY_MISSION_EDURANCE], kind => Assert.Equal([0, 0, 0], Record(kind).progress));

        // No kind has the number 40, as the list holds eight, yet each row must still have a text.
        Prefs.SetInt("strIDMission2", 40);
        game.ComeBack().Go("Missions");
        Assert.All(Badge.listViewDailyMission, row => Assert.NotEmpty(row.textContent.Value));
    }

    private static DailyMission.DataDailyMission Record(int kind) => Missions.listDailyMission[kind].data;

    /// <summary>
    /// Marks the tier drawn in each slot as finished but claims nothing. The caller owns the game
    /// and must dispose of it.
    /// </summary>
    private static HeadlessGame WithMissionsDone()
    {
        var game = Home(("NormalMaxLevel", 6));
        foreach (var slot in Slots)
            Missions.SetMissionFinish(slot.Kind, slot.Tier);
        return game;
    }
}
