using Cindercoil.Workbench;

namespace Cindercoil.Tests;

public sealed class TableChecksTests
{
    [Fact]
    public void TheShippedTablesBreakNoRule()
    {
        var problems = Resources.Names("Data", ".json")
            .SelectMany(name => TableChecks.Problems(name, Resources.ReadText($"Data/{name}.json")));
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("""{"guns": [{"GunID": 2, "FireRate": -0.2, "SpeedBullet": 14, "DamageBullet": 18}]}""", "row 1 (GunID 2), FireRate -0.2 is not above zero")]
    [InlineData("""{"guns": [{"GunID": 1, "FireRate": 0.2, "SpeedBullet": -9, "DamageBullet": 1}]}""", "row 1 (GunID 1), SpeedBullet -9 is negative")]
    [InlineData("""{"players": [{"PlayerID": 2, "Health": 90, "Speed": 0}]}""", "row 1 (PlayerID 2), Speed 0 is not above zero")]
    [InlineData("""{"guns": [{"GunID": 1, "FireRate": 0.2, "SpeedBullet": 1, "DamageBullet": -3}]}""", "row 1 (GunID 1), DamageBullet -3 is negative")]
    [InlineData("""{"enemys": [{"EnemyID": 1, "HealthEnemy": 5}, {"EnemyID": 7, "HealthEnemy": 0}]}""", "row 2 (EnemyID 7), HealthEnemy 0 is not above zero")]
    [InlineData("""{"ammos": [{"GunID": 4, "BaseAmmo": 0, "CurrentAmmo": 30}]}""", "row 1 (GunID 4), BaseAmmo 0 is below one")]
    [InlineData("""{"listAmmoUpgrade": [{"NoUpgrade": 0, "Price": 0}, {"NoUpgrade": 1, "Price": 0}]}""", "row 2, Price 0 is not above zero")]
    public void AnImpossibleNumberIsNamedByFileRowAndField(string table, string problem)
    {
        Assert.Equal([$"Resources/Data/t.json: {problem}"], TableChecks.Problems("Data/t.json", table));
    }
}
