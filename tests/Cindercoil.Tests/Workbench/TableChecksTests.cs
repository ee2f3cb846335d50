/*
 * Breaks a copy of the shipped tables and stages in one place at a time and compares what the game
 * and the checks say about it. The usual path is to make a ShippedCopy, edit, delete or re-encode
 * a file in it, start a HeadlessGame, and then ask TableChecks or StageChecks about the same data.
 * The messages are compared as whole text in nearly every test, so rewording one on either side
 * shows up here. The copy has to be made before anything is read and must live until the last
 * read, because both sides find their files through shared resources. Faults that stop play are
 * expected as a ResourceException, while data that play never uses is expected as a note that
 * leaves the check command's result at 0.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Cindercoil.Tests;

/// <summary>The game and check read the tables by the same rules, and say what is wrong in the same line.</summary>
public sealed class TableChecksTests
{
    /// <summary>
    /// Stricter than the check command: a number that play never takes is only a note there and
    /// leaves its result at 0, but here it fails the test, so the shipped copies of a number must
    /// be kept equal by hand.
    /// </summary>
    [Fact]
    public void TheShippedTablesBreakNoRuleAndHoldOnlyNumbersThatArePlayed()
    {
        var problems = Resources.Names("Data", ".json").SelectMany(name => TableChecks.Problems($"Data/{name}"));
        Assert.Empty(problems.Concat(TableChecks.Unplayed()));
    }

    [Theory]
    [InlineData("Upgrade/Guns/guns_m.json", @", ""FireRate"": 0.2 }", " }",
        "line 3, row 1 (NoUpgrade 0): FireRate is missing")]
    [InlineData("Upgrade/Guns/guns_m.json", @"""DamageBullet"": 12, ", "",
        "line 4, row 2 (NoUpgrade 1): DamageBullet is missing")]
    [InlineData("Base/BasePlayers.json", @"""BaseSpeed"": 3.8, ", "",
        "line 3, row 1 (PlayerID 1): BaseSpeed is missing")]
    [InlineData("enemys.json", @"""HealthEnemy"": 30, ", "",
        "line 3, row 1 (EnemyID 1): HealthEnemy is missing")]
    [InlineData("enemys.json", @"""HealthEnemy"": 30", @"""HealthEnemy"": 0",
        "line 3, row 1 (EnemyID 1): HealthEnemy is 0, and must be a number from 1 to 1000000")]
    [InlineData("enemys.json", @"""HealthEnemy"": 30", @"""HealthEnemy"": 1e30",
        "line 3, row 1 (EnemyID 1): HealthEnemy is 1e30, and must be a number from 1 to 1000000")]
    [InlineData("guns.json", @"""SpeedBullet"": 16", @"""SpeedBullet"": 1e39",
        "line 3, row 1 (GunID 1): SpeedBullet is 1e39, and must be a number from 2 to 100")]
    [InlineData("guns.json", @"""FireRate"": 0.2", @"""FireRate"": ""NaN""",
        @"line 3, row 1 (GunID 1): FireRate is ""NaN"", and must be a number from 0.02 to 10")]
    [InlineData("guns.json", @"""FireRate"": 0.2", @"""FireRate"": NaN",
        "line 3: a number or a text in double quotes must come here, not 'N'")]
    [InlineData("guns.json", @"""FireRate"": 0.2", @"""fireRate"": 0.2",
        @"line 3, row 1 (GunID 1): ""fireRate"" is no field of this table, whose fields are GunID, GunName, FireRate, SpeedBullet, DamageBullet")]
    [InlineData("Upgrade/Guns/guns_l.json", @"""FireRate"": 0.43", @"""FireRate"": 0",
        "line 3, row 1 (NoUpgrade 0): FireRate is 0, and must be a number from 0.02 to 10")]
    [InlineData("AmmoData.json", @"""BaseAmmo"": 90", @"""BaseAmmo"": 0",
        "line 3, row 1 (GunID 2): BaseAmmo is 0, and must be a whole number from 1 to 100000")]
    [InlineData("Upgrade/Guns/ammo.json", @"""Price"": 120", @"""Price"": -120",
        "line 4, row 2 (NoUpgrade 1): Price is -120, and must be a whole number from 1 to 1000000")]
    [InlineData("Upgrade/Characters/Sia.json", @"""Price"": 480", @"""Price"": 4.5",
        "line 4, row 2 (NoUgrade 1): Price is 4.5, and must be a whole number from 1 to 1000000")]
    [InlineData("guns.json", @"""GunID"": 2,", @"""GunID"": 1,", "line 4, row 2 (GunID 1): row 1 has GunID 1 already")]
    [InlineData("enemys.json", @"""EnemyID"": 2,", @"""EnemyID"": 1,", "line 4, row 2 (EnemyID 1): row 1 has EnemyID 1 already")]
    [InlineData("players.json", @"""PlayerID"": 2,", @"""PlayerID"": 1,", "line 4, row 2 (PlayerID 1): this place is for PlayerID 2")]
    [InlineData("guns.json", @"^.*""GunID"": 9,.*\n", "", "there is no row with GunID 9")]
    [InlineData("Base/BasePlayers.json", @",\n.*""PlayerID"": 3,.*$", "",
        "the list has 2 rows, and must have 3: PlayerID 1 to 3, in order; PlayerID 3 is missing")]
    [InlineData("Upgrade/Guns/guns_s.json", @",\n.*""NoUpgrade"": 10,.*$", "",
        "the list has 10 rows, and must have 11: NoUpgrade 0 to 10, in order; NoUpgrade 10 is missing")]
    [InlineData("Upgrade/Guns/guns_m.json", @"^.*""NoUpgrade"": 4,.*\n", "",
        "the list has 10 rows, and must have 11: NoUpgrade 0 to 10, in order; NoUpgrade 4 is missing")]
    [InlineData("Upgrade/Characters/Meii.json", @"""NoUgrade"": 3,", @"""NoUgrade"": 2,",
        "line 6, row 4 (NoUgrade 2): this place is for NoUgrade 3")]
    [InlineData("guns.json", @"""guns""", @"""gun""", @"line 2: the list must be named ""guns"", not ""gun""")]
    [InlineData("guns.json", @"(?s)(?<=^.{200}).*", "", "line 4: a text in double quotes is not closed; the file may have been cut short")]
    [InlineData("enemys.json", @"^.*""EnemyID"": 3,.*\n", "", "there is no row with EnemyID 3")]
    [InlineData("guns.json", @"""DamageBullet"": 10 }", @"""DamageBullet"": 10, }",
        "line 3: a comma follows the last item of this object; take it away")]
    [InlineData("guns.json", @"(?s).+", "", "line 1: the file is empty")]
    [InlineData("enemys.json", @"""HealthEnemy"": 30, ", @"""HealthEnemy"": 30, // was 25
", "line 3: a table holds no comments, and no '/'; take it away")]
    [InlineData("enemys.json", @"""HealthEnemy"": 30", @"""HealthEnemy"": /* was 25 */ 30",
        "line 3: a table holds no comments, and no '/'; take it away")]
    [InlineData("enemys.json", @"(?<=""EnemyID"": 1,.*),$", "", "line 4: a comma is missing before '{'")]
    [InlineData("enemys.json", @"""HealthEnemy"": 30,", @"HealthEnemy: 30,",
        "line 3: a name in double quotes must come here, not 'H'")]
    [InlineData("enemys.json", @"""HealthEnemy"": 30,", @"""HealthEnemy"": ,",
        "line 3: a number or a text in double quotes must come here, not ','")]
    [InlineData("enemys.json", @"\s*}\s*\z", "", "line 8: the file ends with a list or an object still open; close it")]
    [InlineData("enemys.json", @" }$(?=\s*])", "", "line 8: ']' does not close what is open here, the object begun on line 7")]
    [InlineData("Upgrade/Guns/guns_s.json", @"""Price"": 160,", @"""Price"": 160.0,",
        "line 4, row 2 (NoUpgrade 1): Price is 160.0; write it as the whole number 160")]
    [InlineData("enemys.json", @"""SpeedEnemy"": 2.5", @"""SpeedEnemy"": 2,5",
        "line 3: a number is written with a point, not a comma, such as 2.5")]
    [InlineData("enemys.json", @"""SpeedBullet"": 6.5 }", @"""SpeedBullet"": 6.5 },",
        "line 7: a comma follows the last item of this list; take it away")]
    [InlineData("enemys.json", @"""SpeedBullet"": 0 },", @"""SpeedBullet"": 0 },,", "line 3: two commas follow each other; take one away")]
    [InlineData("Upgrade/Guns/guns_s.json", @"""Price"": 160", @"""Price"" = 160", "line 4: a colon must follow a name, not '='")]
    [InlineData("Upgrade/Guns/guns_s.json", @"""Price"": 160", @"""Price"": 0160", "line 4: 0160 is no number; leave out the 0 at its start")]
    [InlineData("Upgrade/Guns/guns_s.json", @"""SpeedBullet"": 14.0", @"""SpeedBullet"": 14.",
        "line 3: 14. is no number; a digit must follow its point")]
    [InlineData("enemys.json", @"\z", "}", "line 10: '}' follows the end of what the file holds; take it away")]
    [InlineData("enemys.json", @"\A", "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[",
        "line 1: lists and objects are nested more than 64 deep")]
    [InlineData("players.json", @"""Meii""", @"""Me\ud800ii""", @"line 3: \ud800 is half of a letter; write the letter whole")]
    [InlineData("Upgrade/Characters/Sia.json", @"""UpgradeInfo"": """, @"""UpgradeInfo"": ""\q", @"line 3: a backslash in a text must begin an escape such as \n or \u00e9; write \\ for one backslash")]
    [InlineData("Upgrade/Guns/ammo.json", @"(?s)(?<=""Price"": 12).*", "", "line 4: the file ends with a list or an object still open; close it")]
    [InlineData("enemys.json", @"(?s)(?<=""SpeedBullet"": 0 },).*", "", "line 3: the file ends with a list or an object still open; close it")]
    [InlineData("guns.json", @"""Ember Rifle""", @"""""", "line 3, row 1 (GunID 1): GunName is empty, and must have a letter at least")]
    [InlineData("guns.json", @"""Ember Rifle""", @"""Ember\u0000Rifle""",
        @"line 3, row 1 (GunID 1): GunName holds the control character \u0000; take it away")]
    [InlineData("guns.json", @"""Ember Rifle""", @"""Ember \ud83d\udd25""",
        "line 3, row 1 (GunID 1): GunName holds \"\U0001F525\", a letter that the game cannot draw; take it away")]
    [InlineData("players.json", @"""Meii""", @"""<size=200>Meii""",
        @"line 3, row 1 (PlayerID 1): Name holds ""<size=200>"", which the screen takes for a style; take it away")]
    [InlineData("players.json", @"""Meii""", @"""Meii of the Long Ember Road""",
        "line 3, row 1 (PlayerID 1): Name has 27 letters, and must have at most 20, or it runs out of its place on the screen")]
    [InlineData("Upgrade/Guns/guns_s.json", @"""Damage 18""", @"""Damage 18, and a great deal more besides that""",
        "line 3, row 1 (NoUpgrade 0): UpgradeInfo has 45 letters, and must have at most 28, or it runs out of its place on the screen")]
    [InlineData("guns.json", @"""SpeedBullet"": 16", @"""SpeedBullet"": 0",
        "line 3, row 1 (GunID 1): SpeedBullet is 0, and must be a number from 2 to 100")]
    [InlineData("enemys.json", @"""SpeedBullet"": 5.5", @"""SpeedBullet"": 0",
        "line 4, row 2 (EnemyID 2): SpeedBullet is 0, and must be a number from 2 to 100")]
    public void ABrokenTableStopsTheStartWithTheLineThatCheckGives(string table, string pattern, string edit, string problem)
    {
        // Made before the game starts, so that the game reads the edited table, and disposed only
        // after the check has read it too.
        using var copy = new ShippedCopy();
        copy.Edit(table, pattern, edit);

        // The refusal must come from the constructor, before any stage is opened. Assert.Throws
        // accepts exactly ResourceException, so another exception that escapes from the parser
        // fails the test.
        var refusal = Assert.Throws<ResourceException>(() => new HeadlessGame());

        Assert.Equal($"Resources/Data/{table}: {problem}", refusal.Message);
        // The check takes a name without its extension, so guns.json is asked for as Data/guns.
        // Contains is enough here because the game stops at one fault, while the check returns a
        // list that may hold others caused by the same edit.
        Assert.Contains(refusal.Message, TableChecks.Problems($"Data/{table[..^".json".Length]}"));
    }


    /// <summary>The game refuses a table without a row that an enemy reads, and demands no row that none reads.</summary>
    [Fact]
    public void TheEnemyRowsThatTheGameDemandsAreThoseThatEnemiesRead()
    {
        using var game = HeadlessGame.At("Splash");

        // A template without a TableWalker gives null, which OfType drops: 2, null, 1, 2 becomes
        // 1, 2. The query is deferred, so each assertion below creates the templates again, and
        // the game above has to stay alive until the last of them.
        var read = EnemyTemplates.EnemyPool.Concat(EnemyTemplates.Placed)
            .Select(template => template.Create().Find<TableWalker>()?.enemyID).OfType<int>().Distinct().Order();

        // Null from Unread means that the row is read. This guards against a row that an enemy
        // needs being noted as having no effect.
        Assert.All(read, id => Assert.Null(TableRules.Unread(typeof(EnemyContainer), id)));
        // Compares in both directions: an enemy that reads a new row fails this, and so does a
        // listed row that no enemy reads. The IDs found are sorted, so EnemyRows.All must be in
        // ascending order.
        Assert.Equal(EnemyRows.All, read);
    }

    /// <summary>
    /// Each number edited here is judged by what it grows to: a base of 90000 with 60 percent more
    /// is 144000, over the limit of 100000. Results are whole numbers, so a cut of 96 percent
    /// already brings Gordon's CoolDownSkill to 0, and BaseAmmo 40001 ends at 100002, just past its
    /// limit at the last level only. The SpeedBullet cases need no growth, but are found by the
    /// same pass over the levels.
    /// </summary>
    [Theory]
    [InlineData("Upgrade/Characters/Gordon.json", @"""PercentIncrease"": 15", @"""PercentIncrease"": 100",
        "line 4, row 2 (NoUgrade 1): PercentIncrease 100 gives Gordon a CoolDownSkill of 0, which must be a number from 1 to 3600")]
    [InlineData("Upgrade/Characters/Gordon.json", @"""PercentIncrease"": 30", @"""PercentIncrease"": 96",
        "line 6, row 4 (NoUgrade 3): PercentIncrease 96 gives Gordon a CoolDownSkill of 0, which must be a number from 1 to 3600")]
    [InlineData("Base/BasePlayers.json", @"""BaseDamageSkill"": 15", @"""BaseDamageSkill"": 90000",
        "line 4, row 2 (NoUgrade 1): PercentIncrease 60 gives Meii a DamageSkill of 144000, which must be a number from 0 to 100000")]
    // A ladder shared by every character or gun is sound where the others keep their range: the base number is at fault.
    [InlineData("Base/BasePlayers.json", @"""BaseHealth"": 90,", @"""BaseHealth"": 900000,",
        "Base/BasePlayers.json: line 5, row 3 (PlayerID 3): BaseHealth 900000 grows to a Health of 1260000 at NoUpgrade 1 of "
        + "Data/Upgrade/Characters/HPCharacterUpgradeData.json, which must be a number from 1 to 1000000")]
    [InlineData("AmmoData.json", @"""BaseAmmo"": 30,", @"""BaseAmmo"": 90000,",
        "AmmoData.json: line 7, row 5 (GunID 6): BaseAmmo 90000 grows to a CurrentAmmo of 103500 at NoUpgrade 1 of "
        + "Data/Upgrade/Guns/ammo.json, which must be a number from 1 to 100000")]
    [InlineData("AmmoData.json", @"""BaseAmmo"": 90", @"""BaseAmmo"": 40001",
        "AmmoData.json: line 3, row 1 (GunID 2): BaseAmmo 40001 grows to a CurrentAmmo of 100002 at NoUpgrade 10 of "
        + "Data/Upgrade/Guns/ammo.json, which must be a number from 1 to 100000")]
    [InlineData("Upgrade/Guns/guns_m.json", @"""SpeedBullet"": 16.0", @"""SpeedBullet"": 0",
        "line 3, row 1 (NoUpgrade 0): SpeedBullet is 0, and must be a number from 2 to 100, or its shots hang in the air")]
    [InlineData("Upgrade/Guns/guns_c_plus.json", @"""SpeedBullet"": 10.9", @"""SpeedBullet"": 1.5",
        "line 6, row 4 (NoUpgrade 3): SpeedBullet is 1.5, and must be a number from 2 to 100, or its shots hang in the air")]
    public void ANumberThatPlayWorksOutFromTheLaddersKeepsItsRuleAtEveryLevel(
        string table, string pattern, string edit, string problem)
    {
        using var copy = new ShippedCopy();
        copy.Edit(table, pattern, edit);

        var refusal = Assert.Throws<ResourceException>(() => new HeadlessGame());

        // Only the end is compared, because some cases give the table's path in their expected
        // text and others leave it out.
        Assert.EndsWith(problem, refusal.Message);
        // The game stops at the first bad level, while Levels can go on to later ones. Both must
        // therefore walk the tables and levels in the same order, or the first lines differ.
        Assert.Equal(refusal.Message, TableChecks.Levels().First());
    }

    /// <summary>The levels are worked out from these tables, so a fault in one is said once, by the table's own line.</summary>
    [Theory]
    [InlineData("Upgrade/Guns/ammo.json")]
    [InlineData("Upgrade/Characters/HPCharacterUpgradeData.json")]
    [InlineData("Upgrade/Characters/Meii.json")]
    [InlineData("Upgrade/Characters/Gordon.json")]
    [InlineData("Upgrade/Characters/Sia.json")]
    [InlineData("Base/BasePlayers.json")]
    [InlineData("AmmoData.json")]
    [InlineData("players.json")]
    public void ABrokenTableThatTheLevelsComeFromIsSaidOnce(string table)
    {
        using var copy = new ShippedCopy();
        // Puts a stray x after a number, as in "Price": 120 x, so the table cannot be parsed at
        // all. The alternatives in the pattern are there so that one expression finds a field in
        // each of the tables listed above.
        copy.Edit(table, @"""(Price|BaseHealth|BaseAmmo|Health)"": \d+", "$0 x");

        // Assert.Single also returns the one line, which is then the text that the levels must
        // fail with.
        var line = Assert.Single(TableChecks.Problems($"Data/{table[..^".json".Length]}"));
        // ToList makes the sequence run inside Record.Exception; without it a lazy sequence could
        // be returned unread and its exception missed.
        var levels = Record.Exception(() => TableChecks.Levels().ToList());

        Assert.Equal(line, Assert.IsType<ResourceException>(levels).Message);
    }

    /// <summary>
    /// The JSON edited here stays well formed and the fault lies in its meaning: a hint given by x
    /// alone takes its height from the ground, and there is none at x = 150. The message offers [x,
    /// y] as the way to place such a hint.
    /// </summary>
    [Fact]
    public void AStageThatItsRulesCannotReadIsSaidInTheLineThatPlayGives()
    {
        using var copy = new ShippedCopy();
        // EditFile takes a path from the resources folder, unlike Edit, whose path starts below
        // Data. The brackets are escaped in the pattern but not in the replacement, where they are
        // plain text.
        copy.EditFile("Stages/1-2.json", @"""hints#skill"": \[90\]", @"""hints#skill"": [90], ""hints#change-gun"": [150]");

        // Single demands exactly one check for the stage. Listing the checks must not read the
        // stage, since the exception is expected later, from FindProblems.
        var check = StageChecks.Stages().Single(check => check.Subject == "stage 1-2");
        var refusal = Record.Exception(() => HeadlessGame.At("1-2"));

        Assert.Equal("Resources/Stages/1-2.json: no ground at x = 150; write [x, y]", refusal?.Message);
        // FindProblems is called but its result is not enumerated, so it has to throw during the
        // call itself. If it became a lazy iterator, nothing would be recorded and IsType would
        // fail on null.
        Assert.Equal(refusal?.Message, Assert.IsType<ResourceException>(Record.Exception(() => check.FindProblems())).Message);
    }

    /// <summary>A number too large for the game is refused where it is written, not played as infinity.</summary>
    [Theory]
    [InlineData(@"""exit"": 186", @"""exit"": 1e39", "line 5, $.exit: 1e39 is too large a number")]
    [InlineData(@"""start"": 3.5", @"""start"": [3.5, -1e400]", "line 4, $.start: -1e400 is too large a number")]
    [InlineData(@"\[0, 44, 0\]", "[0, 44, 1e308]", "line 8, $.ground[0]: 1e308 is too large a number")]
    public void AStageNumberTooLargeIsSaidAtItsLineByTheGameAndByCheck(string pattern, string edit, string problem)
    {
        // 1e39 and 1e308 fit a double but exceed the largest float, about 3.4e38, and -1e400
        // exceeds a double as well. The message repeats the number as it was written, and its path
        // stops at the enclosing entry: the third number of the first ground entry is reported as
        // $.ground[0].
        using var copy = new ShippedCopy();
        copy.EditStage("1-1", pattern, edit);

        var check = StageChecks.Stages().Single(check => check.Subject == "stage 1-1");
        var refusal = Record.Exception(() => HeadlessGame.At("1-1"));

        Assert.Equal($"Resources/Stages/1-1.json: {problem}", refusal?.Message);
        Assert.Equal(refusal?.Message, Assert.IsType<ResourceException>(Record.Exception(() => check.FindProblems())).Message);
    }

    /// <summary>A stage's file deleted, or a folder in its place, is named by the game as it opens the stage, and by check.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("folder")]
    public void AStageWhoseFileIsGoneIsNamedInOneLineByTheGameAndByCheck(string change)
    {
        using var copy = new ShippedCopy();
        var file = Path.Combine(Resources.Folder, "Stages", "1-1.json");
        // The file has to go first, because a directory cannot be created where a file has the
        // same name. With the folder in place the path exists but cannot be read as a file, and
        // the message must be the same as for a missing one.
        File.Delete(file);
        if (change == "folder")
            Directory.CreateDirectory(file);

        // The check for stage 1-1 must still be listed with its file gone, so the list of stages
        // cannot depend on which files are present.
        var check = StageChecks.Stages().Single(check => check.Subject == "stage 1-1");
        var refusal = Record.Exception(() => HeadlessGame.At("1-1"));

        Assert.Equal("Resources/Stages/1-1.json: the file is missing or cannot be read", refusal?.Message);
        Assert.Equal(refusal?.Message, Assert.IsType<ResourceException>(Record.Exception(() => check.FindProblems())).Message);
    }

    /// <summary>
    /// The note names the stale copy and the place that play reads instead, whichever of the two
    /// was edited. Raising DamageBullet to 11 in Upgrade/Guns/guns_m.json therefore gives two
    /// notes, one for guns.json and one for the other guns_m.json directly under Data, which both
    /// still say 10. CurrentAmmo is compared with a worked-out number: BaseAmmo 100 at the first
    /// ammo row gives 100, so the 90 beside it is stale.
    /// </summary>
    [Theory]
    [InlineData("guns.json", @"""FireRate"": 0.2,", @"""FireRate"": 0.25,",
        "guns.json: row 1 (GunID 1): FireRate 0.25 is not played; play takes 0.2 from Data/Upgrade/Guns/guns_m.json, row 1")]
    [InlineData("players.json", @"""Speed"": 3.8", @"""Speed"": 5",
        "players.json: row 1 (PlayerID 1): Speed 5 is not played; play takes 3.8 from Data/Base/BasePlayers.json")]
    [InlineData("AmmoData.json", @"""CurrentAmmo"": 90", @"""CurrentAmmo"": 99",
        "AmmoData.json: row 1 (GunID 2): CurrentAmmo 99 is not played; play takes 90 from BaseAmmo and Data/Upgrade/Guns/ammo.json, row 1")]
    [InlineData("Base/BasePlayers.json", @"""BaseHealth"": 100", @"""BaseHealth"": 110",
        "players.json: row 1 (PlayerID 1): Health 100 is not played; play takes 110 from Data/Base/BasePlayers.json")]
    [InlineData("Upgrade/Guns/guns_m.json", @"""DamageBullet"": 10", @"""DamageBullet"": 11",
        "guns.json: row 1 (GunID 1): DamageBullet 10 is not played; play takes 11 from Data/Upgrade/Guns/guns_m.json, row 1\n"
        + "guns_m.json: row 1 (NoUpgrade 0): DamageBullet 10 is not played; play takes 11 from Data/Upgrade/Guns/guns_m.json, row 1")]
    [InlineData("AmmoData.json", @"""BaseAmmo"": 90", @"""BaseAmmo"": 100",
        "AmmoData.json: row 1 (GunID 2): CurrentAmmo 90 is not played; play takes 100 from BaseAmmo and Data/Upgrade/Guns/ammo.json, row 1")]
    [InlineData("guns_m.json", @"""Price"": 720", @"""Price"": 5",
        "guns_m.json: row 4 (NoUpgrade 3): Price 5 is not played; play takes 720 from Data/Upgrade/Guns/guns_m.json, row 4")]
    public void ANumberThatPlayNeverTakesIsNamedWithWherePlayTakesItAndFailsNothing(
        string table, string pattern, string edit, string notes)
    {
        using var copy = new ShippedCopy();
        copy.Edit(table, pattern, edit);

        // A case with several notes joins them by a line break. The comparison keeps their order
        // and allows no extra note.
        Assert.Equal(notes.Split('\n').Select(note => $"Resources/Data/{note}"), TableChecks.Unplayed());
        // Runs the command as a user would, because the result it returns, not only the list of
        // notes, has to stay 0.
        Assert.Equal(0, new CheckVerb().Parse(["table"]).Invoke());
    }

    [Fact]
    public void ARowThatNothingReadsIsNamedWithTheRowsThatAreReadAndFailsNothing()
    {
        using var copy = new ShippedCopy();
        // Writes the row of EnemyID 5 twice, the second time as 6. It is the last row and has no
        // comma after it, so the replacement adds one between the two. The braces in ${2}5 are
        // needed, since $25 could be read as group 25.
        copy.Edit("enemys.json", @"^( *)(\{ ""EnemyID"": )5(.*)$", "${1}${2}5${3},\n${1}${2}6${3}");

        Assert.Equal(
            ["Resources/Data/enemys.json: row 6 has no effect: nothing reads EnemyID 6; the rows read are EnemyID 1, 2, 3, 4, 5"],
            TableChecks.Unread());
        Assert.Equal(0, new CheckVerb().Parse(["table"]).Invoke());
    }

    /// <summary>What play never reads cannot stop it: check notes it, and fails nothing.</summary>
    [Theory]
    [InlineData("copy", "Resources/Data/guns (copy).json: the game reads no such table, so it has no effect")]
    [InlineData("delete", "Resources/Data/guns_m.json: the file is missing or cannot be read; " + NeverPlayed)]
    [InlineData("break", "Resources/Data/guns_m.json: line 4, row 2 (NoUpgrade 1): Price is -240, and must be a whole number "
        + "from 1 to 1000000; " + NeverPlayed)]
    public void AFileThatPlayNeverReadsIsNotedByCheckAndTheGamePlays(string change, string note)
    {
        using var copy = new ShippedCopy();
        // Resources.Folder is asked for only after the copy is made, so that the files copied or
        // deleted below are the copy's and not the shipped ones.
        var data = Path.Combine(Resources.Folder, "Data");
        if (change == "copy")
            File.Copy(Path.Combine(data, "guns.json"), Path.Combine(data, "guns (copy).json"));
        else if (change == "delete")
            File.Delete(Path.Combine(data, "guns_m.json"));
        else
            copy.Edit("guns_m.json", @"""Price"": 240", @"""Price"": -240");

        // The empty body is enough: the test fails if starting the game or opening the stage
        // throws.
        using (HeadlessGame.At("1-1"))
        {
        }
        var checks = TableChecks.All().Where(check => check.Subject.StartsWith("table")).ToList();
        // Pairs each line with the kind of check it came from, so the comparison below proves both
        // that there is just one line and that it is a note rather than a problem.
        var lines = checks.SelectMany(check => check.FindProblems().Select(line => (line, check.IsNote))).ToList();

        Assert.Equal([(note, true)], lines);
        Assert.Equal(0, new CheckVerb().Parse(["table"]).Invoke());
    }

    /// <summary>
    /// A constant because attribute arguments must be known at compile time. The check adds it
    /// after the fault itself, so a broken copy still says what is wrong with it.
    /// </summary>
    private const string NeverPlayed = "it is the design tool's own copy, which play never reads";

    /// <summary>A table is UTF-8, with or without its mark; the game and check refuse any other in the same line.</summary>
    [Theory]
    [InlineData("latin-1", false)]
    [InlineData("UTF-16 without its mark", false)]
    [InlineData("UTF-16", false)]
    [InlineData("UTF-16 big-endian", false)]
    [InlineData("UTF-32", false)]
    [InlineData("UTF-8 with its mark", true)]
    public void ATableSavedInAnotherEncodingThanUtf8IsRefused(string encoding, bool isRead)
    {
        using var copy = new ShippedCopy();
        // The ï gives the encodings something to differ in. Plain ASCII has the same bytes in
        // Latin-1 and UTF-8, so such a file would be read without complaint. In Latin-1 the ï is
        // the single byte EF, and in little-endian UTF-16 it is EF 00; neither is valid UTF-8.
        copy.Edit("players.json", @"""Meii""", @"""Meïi""");
        // The last arm serves the UTF-16 case without its mark, but it also takes any name not
        // listed, so a misspelt case would quietly run as that one. Encoding.Unicode differs from
        // it in offering a byte order mark.
        copy.Encode("players.json", encoding switch
        {
            "latin-1" => Encoding.Latin1,
            "UTF-16" => Encoding.Unicode,
            "UTF-16 big-endian" => Encoding.BigEndianUnicode,
            "UTF-32" => Encoding.UTF32,
            "UTF-8 with its mark" => Encoding.UTF8,
            _ => new UnicodeEncoding(bigEndian: false, byteOrderMark: false),
        });

        // Dispose is needed for the one encoding that is accepted, where the game does start.
        var refusal = Record.Exception(() => new HeadlessGame().Dispose());
        // Wrong encoding is thrown by Problems as it is called, unlike a syntax or rule fault,
        // which it returns as a line.
        var found = Record.Exception(() => TableChecks.Problems("Data/players"));

        const string Refused = "Resources/Data/players.json: the file is not UTF-8 text; save it as UTF-8";
        Assert.Equal(isRead ? null : Refused, refusal?.Message);
        Assert.Equal(refusal?.Message, found?.Message);
        // Equal messages are both null here, which would not show what was read. Reading the name
        // back proves that the ï survived and that the mark did not disturb the parsing.
        if (isRead)
            Assert.Equal("Meïi", Tables.ReadResource<PlayersContainer>(SaveDataPlayer.ResourcePath).players[0].Name);
    }

    /// <summary>The game names the first table that it cannot read, and check names each of them and goes on.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AFolderWithoutRightsIsNamedInOneLineByTheGameAndByCheck()
    {
        const string Unreadable = "the file is missing or cannot be read";
        using var copy = new ShippedCopy();
        copy.Shut("Upgrade/Characters");

        var refusal = Outsider.Run(() => Record.Exception(() => new HeadlessGame()));
        // ToDictionary runs every check at once, inside Outsider.Run; a deferred query would be
        // run only after it had returned. The inner ToList does the same for each check's lines,
        // and one exception is recorded per table so that the rest still run. Subjects must be
        // unique, or ToDictionary throws.
        var found = Outsider.Run(() => TableChecks.All().Where(check => check.Subject.StartsWith("table "))
            .ToDictionary(check => check.Subject, check => Record.Exception(() => check.FindProblems().ToList())?.Message));

        // The game reports HPCharacterUpgradeData although Gordon comes first by name, so this
        // line depends on the order in which the game reads its tables and changes with it.
        Assert.Equal($"Resources/Data/Upgrade/Characters/HPCharacterUpgradeData.json: {Unreadable}", refusal?.Message);
        // Tables that can be read are counted too, with null as their message, which shows that
        // the check did not stop at the first failure.
        Assert.Equal(ShippedTables.All.Count, found.Count);
        // The slice only removes the length of the prefix and does not test for it, so a failed
        // table from another folder would appear under a cut-off name, or throw if its subject is
        // shorter, and fail the test either way.
        Assert.Equal(
            ["Gordon", "HPCharacterUpgradeData", "Meii", "Sia"],
            found.Where(check => check.Value is not null).Select(check => check.Key["table Upgrade/Characters/".Length..]));
        Assert.All(found.Values.OfType<string>(), line => Assert.EndsWith(Unreadable, line));
    }
}
