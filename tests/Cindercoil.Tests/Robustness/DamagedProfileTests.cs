/*
 * Spoils the stored profile of a headless game, restarts it and checks that progress survives and
 * that a stage can still be played. PlayedGame makes a profile with keys and records in it, the
 * test damages it, ComeHome restarts and walks to the home screen, and Fight goes on into a stage.
 * The damage has to be done before ComeHome, because the restart is what makes the game read the
 * profile again.
 */
using static Cindercoil.Foundation.PrefKeyContext;

namespace Cindercoil.Tests;

public sealed class DamagedProfileTests
{
    /// <summary>
    /// These keys are left out of the spoiling and compared afterwards, so they show whether damage
    /// elsewhere costs progress.
    /// </summary>
    private static readonly (string Key, object Value)[] Earned =
        [(TOTAL_COIN, 900.0), (TOTAL_GEM, 40.0), (NORMAL_MAX_LEVEL, 3.0), (NUMBER_DAMAGE_UPGRADE_GUN_M, 2.0)];

    /// <summary>Without these the game rightly starts with the story and the first lesson.</summary>
    private static readonly string[] SeenMarks = ["StoryGame", NewProfile.IntroKey];

    /// <summary>
    /// Rows hold an index instead of the value itself; a value added to ProfileDamage.Values gets
    /// its own row without a change here.
    /// </summary>
    public static TheoryData<int> EveryValue => [.. Enumerable.Range(0, ProfileDamage.Values.Count)];

    [Theory, MemberData(nameof(EveryValue))]
    public void GarbageUnderEveryOtherKeyAndInEveryRecordCostsNoProgressAndEndsInPlay(int which)
    {
        var garbage = ProfileDamage.Values[which];
        using var game = PlayedGame();
        // A stored string that begins with a brace is treated as a table and spoilt inside, so its
        // outer form survives. Anything else, an empty string included, is replaced whole by the
        // garbage.
        foreach (var key in ProfileDamage.KeysOf(game.Profile).Except(Earned.Select(entry => entry.Key)).Except(SeenMarks))
            game.Profile[key] = game.Profile[key] is string and ['{', ..] ? Everywhere((string)game.Profile[key]!) : garbage;
        // The names are copied to a list first, so that changing a record cannot disturb the loop
        // over the collection.
        foreach (var name in game.Profile.Records.Keys.ToList())
            ProfileDamage.SpoilRecord(game.Profile, name, garbage, () => true);

        ComeHome(game);
        Assert.All(Earned, entry => Assert.Equal(entry.Value, game.Profile[entry.Key]));

        Fight(game);
        Assert.InRange(GameScreenManager.current.totalHPPlayer, 20, 5000);

        string Everywhere(string table) => ProfileDamage.Spoilt(table, garbage, () => true);
    }

    /// <summary>
    /// Numbers are cut to a whole number and held within range: -5 becomes 0, 120.5 becomes 120 and
    /// 1e30 the largest int. Text that reads as a number counts as one, and an unknown character or
    /// gun falls back to a fixed one.
    /// </summary>
    [Theory]
    [InlineData(TOTAL_COIN, -5.0, 0)]
    [InlineData(TOTAL_COIN, 120.5, 120)]
    [InlineData(TOTAL_COIN, 1e30, int.MaxValue)]
    [InlineData(TOTAL_GEM, "75", 75)]
    [InlineData(TOTAL_HP, "lots", 0)]
    [InlineData(NORMAL_MAX_LEVEL, 99.0, GameContext.MAX_LEVEL + 1)]
    [InlineData(CURRENT_CHAR_EQUIPED, 7.0, GameContext.ID_CHARACTER_MEII)]
    [InlineData(GUN_EQIPED, 99.0, GameContext.GUN_M)]
    public void AnAbsurdValueBecomesTheNearestThatMakesSense(string key, object stored, int expected)
    {
        using var game = HeadlessGame.At(ScenesIndex.Home);
        game.Profile[key] = stored;

        ComeHome(game);

        // A missing key would read as -1, so the rows that expect 0 also show that a value is
        // there.
        Assert.Equal(expected, Prefs.GetInt(key, fallback: -1));
    }

    [Fact]
    public void AchievementsOutliveTheMarkThatSaysTheyWereSaved()
    {
        using var game = PlayedGame();
        AchievementManager.current.AddAchievementRankingA(1);
        // Only the mark is made unreadable. The count of 1 after the restart must therefore come
        // from the achievement's own record.
        game.Profile[AchievementContext.stringSaveDataAchievement] = "?";

        ComeHome(game);

        var ranks = AchievementManager.current.Group(Achievement.NumberOf(AchievementKind.RankA, GameContext.NORMAL));
        Assert.Equal(1, ranks.data.numberFinish);
    }

    /// <summary>A game that has written its keys and records.</summary>
    private static HeadlessGame PlayedGame()
    {
        var game = HeadlessGame.At(ScenesIndex.Home, Earned);
        game.Wait(1);
        // Pausing and quitting let the game write what it saves on leaving, so the profile has
        // something to spoil. The game is not played on from here until ComeHome restarts it.
        game.World.SetPaused(true);
        game.World.Quit();
        return game;
    }

    private static void ComeHome(HeadlessGame game)
    {
        game.Restart();
        // The watchdog is attached after the restart, so it watches the run that reads the damaged
        // profile.
        Watchdog.Watch(game, isDamaged: true);
        game.UntilScene(ScenesIndex.Splash);
        game.Wait(2);
        game.Tap(Key.Enter);
        game.UntilScene(ScenesIndex.Home);
        game.Wait(2);
    }

    private static void Fight(HeadlessGame game)
    {
        // The order is a priority: each turn clicks the first of these that can be found, so Start
        // wins over Play, and Play over the answers that close a dialog. With none in sight the
        // click goes to the zero point.
        string[] waysOn = ["Start", "Play", "Close", "No", "NotGood", "Yes"];
        for (var turn = 0; turn < 30 && Scenes.Name == ScenesIndex.Home; turn++)
        {
            game.Click(waysOn.Select(Clickables.Find).FirstOrDefault(point => point is not null) ?? Vector2.Zero);
            game.Wait(1);
        }
        game.UntilScene("1-3");
        var killed = AchievementContext.numberKillEnemyNormal;
        game.Keys = Key.D;
        // The counter is compared with its value before the walk, so earlier kills do not count.
        game.Until(() => AchievementContext.numberKillEnemyNormal > killed, within: 30);
    }
}
