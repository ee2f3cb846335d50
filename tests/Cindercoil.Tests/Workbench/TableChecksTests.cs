namespace Cindercoil.Tests;

/// <summary>The game and check read the tables by the same rules, and say what is wrong in the same line.</summary>
public sealed class TableChecksTests
{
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
        "line 3, row 1 (GunID 1): SpeedBullet is 1e39, and must be a number from 0 to 100")]
    [InlineData("guns.json", @"""FireRate"": 0.2", @"""FireRate"": ""NaN""",
        @"line 3, row 1 (GunID 1): FireRate is ""NaN"", and must be a number from 0.02 to 10")]
    [InlineData("guns.json", @"""FireRate"": 0.2", @"""FireRate"": NaN",
        "line 3: 'N' is an invalid start of a value.")]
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
        "the list has 2 rows, and must have 3: PlayerID 1 to 3, in order")]
    [InlineData("Upgrade/Guns/guns_s.json", @",\n.*""NoUpgrade"": 10,.*$", "",
        "the list has 10 rows, and must have 11: NoUpgrade 0 to 10, in order")]
    [InlineData("Upgrade/Characters/Meii.json", @"""NoUgrade"": 3,", @"""NoUgrade"": 2,",
        "line 6, row 4 (NoUgrade 2): this place is for NoUgrade 3")]
    [InlineData("guns.json", @"""guns""", @"""gun""", @"line 2: the list must be named ""guns"", not ""gun""")]
    [InlineData("guns.json", @"(?s)(?<=^.{200}).*", "", "line 4: Expected end of string, but instead reached end of data.")]
    public void ABrokenTableStopsTheStartWithTheLineThatCheckGives(string table, string pattern, string edit, string problem)
    {
        using var copy = new ShippedCopy();
        copy.Edit(table, pattern, edit);

        var refusal = Assert.Throws<ResourceException>(() => new HeadlessGame());

        Assert.Equal($"Resources/Data/{table}: {problem}", refusal.Message);
        Assert.Contains(refusal.Message, TableChecks.Problems($"Data/{table[..^".json".Length]}"));
    }

    [Theory]
    [InlineData("guns.json", @"""FireRate"": 0.2,", @"""FireRate"": 0.25,",
        "row 1 (GunID 1): FireRate 0.25 is never played; play takes 0.2 from Data/Upgrade/Guns/guns_m.json, row 1. Edit that file.")]
    [InlineData("players.json", @"""Speed"": 3.8", @"""Speed"": 5",
        "row 1 (PlayerID 1): Speed 5 is never played; play takes 3.8 from Data/Base/BasePlayers.json. Edit that file.")]
    [InlineData("AmmoData.json", @"""CurrentAmmo"": 90", @"""CurrentAmmo"": 99",
        "row 1 (GunID 2): CurrentAmmo 99 is never played; play takes 90 from BaseAmmo and Data/Upgrade/Guns/ammo.json, row 1. Edit that file.")]
    public void ANumberThatTheLaddersOverrideIsNamedWithTheFileToEdit(string table, string pattern, string edit, string problem)
    {
        using var copy = new ShippedCopy();
        copy.Edit(table, pattern, edit);

        Assert.Equal([$"Resources/Data/{table}: {problem}"], TableChecks.Unplayed());
    }
}
