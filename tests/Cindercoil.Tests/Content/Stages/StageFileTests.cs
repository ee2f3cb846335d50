/*
 * Tests the reading of stage files and the rules that their layouts must keep. Stage fills a small
 * JSON template with the parts a test wants to vary and parses it, and StageRules or CampaignRules
 * then list the problems as sentences. Misspelt entries fail earlier, in the parsing, with a
 * JsonException. The template leaves a comma after the ways even when nothing follows, so the
 * parser has to accept trailing commas. The stages that ship with the game go through the same
 * rules.
 */
using System.Text.Json;

namespace Cindercoil.Tests;

public class StageFileTests
{
    /// <summary>
    /// One stretch of ground from 0 to 80 at height 0.
    /// </summary>
    private const string Flat = "[[0, 80, 0]]";
    private const string Spider = "{ 'from': 'right', 'send': 'EnemySpider' }";

    /// <summary>A stage with one arena, from 20 to 40. Single quotes stand for double ones.</summary>
    internal static StageFile Stage(string ground = Flat, string waves = Spider, string more = "", string opening = "") =>
        StageFile.Parse($$"""
        {
          'look': 'main-street', 'start': 3, 'exit': 50, 'ground': {{ground}},
          'ways': [{ 'arena': [20, 40], 'opening': [{{opening}}], 'waves': [{{waves}}] }],
          {{more}}
        }
        """.Replace('\'', '"'));

    [Fact]
    public void EveryStageOfTheGameKeepsTheRules()
    {
        Assert.NotEmpty(StageScenes.All);
        Assert.All(StageScenes.All, scene => Assert.Empty(new StageRules(StageFile.Load(scene.Name)).Problems()));
    }

    [Fact]
    public void TheCampaignUsesEverythingAndWhatItLeavesOutIsNamed()
    {
        Assert.Empty(CampaignRules.Problems(CampaignRules.Stages));

        // A campaign of this one stage has only the default wave's EnemySpider and the added Mine,
        // so those two must go unreported while the other names are listed as missing.
        var problems = CampaignRules.Problems([Stage(more: "'objects': [{ 'put': 'Mine', 'at': [9] }]")]).ToList();
        Assert.All(["Tank", "Clamp", "AmmoL", "elevator"], name => Assert.Contains($"no stage has any {name}", problems));
        Assert.All(["EnemySpider", "Mine"], name => Assert.DoesNotContain($"no stage has any {name}", problems));
    }

    /// <summary>
    /// Each row breaks one rule, and Assert.Single fails if the layout draws a second complaint, so
    /// a new row must be sound in every other respect. For example, the ground [0, 30, 0], [33, 80,
    /// 0] leaves a pit from 30 to 33, and a Tank placed at 31 has nothing to stand on.
    /// </summary>
    [Theory]
    [InlineData(Flat, "", "", "never ends")]
    [InlineData(Flat, Spider + ", { 'after': 3, 'from': 'left', 'height': 4, 'send': 'FlyBomber' }", "", "does not wait for")]
    [InlineData(Flat, "{ 'from': 'right', 'send': 'FlyWorm' }", "", "need a height")]
    [InlineData(Flat, "{ 'from': 'right', 'send': 'EnemyShooter1', 'stand': true }", "", "stands outside")]
    [InlineData("[[0, 40, 4], [40, 80, 0]]", Spider, "", "stopped by a pit or a wall")]
    [InlineData("[[0, 30, 0], [33, 80, 0]]", "{ 'from': [31, 9], 'send': 'Tank' }", "", "nothing to stand on")]
    [InlineData("[[0, 22, 0], [22, 80, 1]]", Spider, "", "knock-back")]
    [InlineData("[[0, 5, 0], [17, 25, 0], [27, 80, 0]]", Spider, "'platforms': [[9, 13, 1]]", "beyond an arena's wall")]
    [InlineData("[[0, 8, 0], [10, 80, 0]]", Spider, "'rebornAt': [[6.5, 3]]", "stacked")]
    [InlineData(Flat, Spider, "'skirmishes': [{ 'at': 15, 'waves': [{ 'from': 30, 'send': '5 EnemySpider' }] }]", "still be sending")]
    [InlineData(Flat, Spider, "'skirmishes': [{ 'at': 5, 'waves': [{ 'from': 'right', 'height': 4, 'send': 'FlyWorm' }] }]",
        "way 1: the skirmish at 5 sends FlyWorm, which can follow the character into it")]
    [InlineData(Flat, "{ 'from': 'right', 'send': 'EnemySpider', 'health': 0 }", "", "health of 0, so its enemies cannot be killed")]
    [InlineData(Flat, "{ 'from': 'right', 'send': '3 EnemySpider', 'every': -2 }", "", "time below 0")]
    [InlineData(Flat, Spider, "'skirmishes': [{ 'at': 5, 'waves': [{ 'after': -1, 'from': 'right', 'send': 'EnemySpider' }] }]",
        "the skirmish at 5: its wave after -1 s has a time below 0")]
    [InlineData(Flat, Spider, "'objects': [{ 'put': 'Crate', 'at': [30, 40.5] }]", "held up")]
    [InlineData(Flat, Spider, "'objects': [{ 'put': 'Sentry', 'at': [10, 60] }]", "at 60 dies")]
    [InlineData(Flat, Spider, "'objects': [{ 'put': 'WallCannon', 'at': [30, 60] }]", "at 30 can be shot")]
    [InlineData(Flat, Spider, "'props': { 'car': [[10, 1]] }", "floats")]
    [InlineData(Flat, Spider, "'blocks': [[8, 12, 7, 5]], 'objects': [{ 'put': 'CeilingWormLair', 'at': [10, 15] }]",
        "at 15 has no block")]
    [InlineData(Flat, "{ 'from': 'right', 'send': 'SmallWorm2, Tank' }", "", "ceiling worms")]
    [InlineData("[[0, 40, 1], [40, 80, 0]]", "{ 'from': 'right', 'send': 'Berseker' }", "", "a step turns back")]
    [InlineData(Flat, "{ 'from': 'left', 'send': 'Berseker' }", "", "walks away from the fight")]
    public void AFaultInTheLayoutIsReported(string ground, string waves, string more, string problem) =>
        Assert.Contains(problem, Assert.Single(new StageRules(Stage(ground, waves, more)).Problems()));

    /// <summary>
    /// A way without an opening begins as its arena closes, with the view's edge on the arena's; one with an opening begins as
    /// the character comes in, and it may walk back as far as the stage's start.
    /// </summary>
    [Theory]
    [InlineData("", 18, true)]
    [InlineData("", 16.5, false)]
    [InlineData("", 42.5, true)]
    [InlineData(Spider, 10, true)]
    [InlineData(Spider, 44, false)]
    public void AWayRefusesAPlacedEnemyThatReportsItsDeathWhereTheCharacterCanShootItWhileTheWayRuns(
        string opening, float cannon, bool isRefused)
    {
        // The arena runs from 20 to 40. Without an opening a cannon at 18 is still within reach
        // and one at 16.5 is not. With an opening the one at 10 is refused as well, because the
        // character can walk back to it, while 44 is too far beyond the right wall.
        var more = $"'objects': [{{ 'put': 'WallCannon', 'at': [[{cannon}, 1]] }}]";
        var stage = Stage(waves: "{ 'after': 2, 'from': 'right', 'send': 'EnemySpider' }", more: more, opening: opening);

        var problems = new StageRules(stage).Problems().ToList();

        // Comparing the whole list checks the exact sentence and also that the layout has no other
        // problem.
        Assert.Equal(isRefused ? [$"way 1: the WallCannon at {cannon} can be shot during it, and reports a death that it never counted"] : [], problems);
    }

    /// <summary>
    /// A pit from 6 to 16 is too wide to cross alone. A platform at 10 to 12 makes it passable, but
    /// a crumbling one at 11 does not count. A moving platform that travels 9 from 6 carries the
    /// character over the pit from 4 to 17. In the last row the floor between 6 and 9 lies 6 below
    /// both sides, so the exit cannot be reached from there.
    /// </summary>
    [Theory]
    [InlineData("[[0, 6, 0], [16, 80, 0]]", "'objects': [{ 'put': 'CrumblingPlatform', 'at': [[11, 0]] }]", false)]
    [InlineData("[[0, 6, 0], [16, 80, 0]]", "'platforms': [[10, 12, 1]]", true)]
    [InlineData("[[0, 4, 0], [17, 80, 0]]", "'movingPlatforms': [{ 'at': [6, 0], 'travel': [9, 0] }]", true)]
    [InlineData("[[0, 6, 6], [6, 9, 0], [9, 80, 6]]", "", false)]
    public void TheExitMustStayWithinReachOfAllTheGround(string ground, string more, bool isSound) =>
        Assert.Equal(isSound, !new StageRules(Stage(ground, Spider, more)).Problems().Any());

    /// <summary>
    /// Both unknown names and bad values are refused: "platfroms" fails even with an empty list,
    /// and [9, 4, 2] fails because it ends left of where it starts.
    /// </summary>
    [Theory]
    [InlineData("'platfroms': []", "platfroms")]
    [InlineData("'platforms': [[9, 4, 2]]", "from left to right")]
    [InlineData("'objects': [{ 'put': 'Create', 'at': [4] }]", "no object \"Create\"")]
    [InlineData("'pieces': [{ 'put': 'dragon', 'at': 4 }]", "no set piece \"dragon\"")]
    [InlineData("'skirmishes': [{ 'at': 4, 'waves': [{ 'from': 'up', 'send': 'Tank' }] }]", "expected \"left\"")]
    [InlineData("'skirmishes': [{ 'at': 4, 'waves': [{ 'from': 9, 'send': '3' }] }]", "no enemy \"3\"")]
    public void AMisspellingIsRefusedWithItsLine(string entry, string complaint)
    {
        var error = Assert.Throws<JsonException>(() => Stage(more: entry));

        Assert.Contains(complaint, error.Message);
        Assert.Equal(3, error.LineNumber);
    }
}
