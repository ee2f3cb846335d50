/*
 * Checks that the game's tables survive a reload, that bad copies in a profile give way to the
 * shipped data, and that the gun ladders are balanced. Stored copies are passed as preferences
 * when the game is launched, and the results are read from the live stores. The shipped tables are
 * read directly and serve as the yardstick.
 */
namespace Cindercoil.Tests;

public sealed class TableTests
{
    [Fact]
    public void AnUpgradedTableOutlivesTheLoader()
    {
        using var game = HeadlessGame.At("Splash", ("NumberAmmoUpgradeGunS", 2));
        var upgraded = SaveDataAmmo.Store.Find(GameContext.GUN_S);

        LoadDataManager.InitData();

        // Comparing null with null gives false, so this also fails when the row is missing.
        Assert.True(upgraded?.CurrentAmmo > upgraded?.BaseAmmo);
        Assert.Equal(upgraded, SaveDataAmmo.Store.Find(GameContext.GUN_S));
    }

    /// <summary>
    /// The cases break the copy at different depths: the syntax, a missing list, a null list and a
    /// null row.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("""{"guns": null}""")]
    [InlineData("""{"guns": [null]}""")]
    public void AnUnreadableWorkingCopyIsFilledAgain(string stored)
    {
        using var game = HeadlessGame.At("Splash", ("GunData", stored));
        var shipped = Tables.ReadResource<GunsContainer>(SaveDataGun.ResourcePath).guns;

        // Assert.All passes on an empty list, so the count is checked first.
        Assert.Equal(11, shipped.Count);
        Assert.All(shipped, gun => Assert.Equal(gun.DamageBullet, GunConfig.Of(gun.GunID).damageBullet));
    }

    /// <summary>A profile's copies may each look sound, and still give together a skill that never cools down.</summary>
    [Theory]
    [InlineData(@"""PercentIncrease"": 15", @"""PercentIncrease"": 100", null)]
    [InlineData(@"""PercentIncrease"": 15", @"""PercentIncrease"": 90", @"""BaseCoolDownSkill"": 5")]
    public void CopiesInAProfileThatGiveANumberOutOfItsRangeAreNotPlayed(string rung, string edited, string? baseCooldown)
    {
        var shipped = Path.Combine(Resources.Folder, "Data");
        var ladder = File.ReadAllText(Path.Combine(shipped, "Upgrade/Characters/Gordon.json")).Replace(rung, edited);
        var bases = File.ReadAllText(Path.Combine(shipped, "Base/BasePlayers.json"));
        // With null the base table stays as shipped, and the ladder alone is at fault.
        if (baseCooldown is not null)
            bases = bases.Replace(@"""BaseCoolDownSkill"": 20", baseCooldown);
        (string, object) level = ("NumberSkillCharacterGordonUpgrade", 1);
        float played;
        // This launch gets the level but no stored tables, so it gives the cooldown of the shipped
        // data. It is closed before the second game starts. As the level is the same in both, a
        // different result would mean that the edited copies were used.
        using (HeadlessGame.At("Splash", level))
            played = SaveDataPlayer.Store.Find(GameContext.ID_CHARACTER_GORDON)!.CoolDownSkill;

        using var game = HeadlessGame.At("Splash", ("DataSkillUpgradeCharacterGordon", ladder), ("BaseDataPlayer", bases), level);

        Assert.Equal(played, SaveDataPlayer.Store.Find(GameContext.ID_CHARACTER_GORDON)!.CoolDownSkill);
    }

    [Theory]
    [InlineData("m", 1, null)]
    [InlineData("s", 2, null)]
    [InlineData("f", 4, null)]
    [InlineData("c", 6, null)]
    [InlineData("l", 7, null)]
    [InlineData("h", 9, null)]
    [InlineData("s_plus", 3, "s")]
    [InlineData("f_plus", 5, "f")]
    [InlineData("l_plus", 8, "l")]
    [InlineData("h_plus", 10, "h")]
    [InlineData("c_plus", 11, "c")]
    public void ALadderStartsAtItsGunRisesAndBeatsItsBase(string name, int id, string? baseName)
    {
        // Single also demands that exactly one shipped gun has this id.
        var gun = Tables.ReadResource<GunsContainer>(SaveDataGun.ResourcePath).guns.Single(row => row.GunID == id);
        var ladder = Ladder(name);

        Assert.Equal(Enumerable.Range(0, 11), ladder.Select(rung => rung.NoUpgrade));
        Assert.Equal(
            (gun.DamageBullet, gun.FireRate, gun.SpeedBullet),
            (ladder[0].DamageBullet, ladder[0].FireRate, ladder[0].SpeedBullet));
        // Pairs each rung with the next, 0 with 1 up to 9 with 10, so an equal step fails as well
        // as a falling one.
        Assert.All(ladder.Zip(ladder.Skip(1)), step => Assert.True(Power(step.Second) > Power(step.First)));
        if (baseName is not null)
            Assert.All(ladder.Zip(Ladder(baseName)), pair => Assert.True(Power(pair.First) > Power(pair.Second)));

        // FireRate divides, so a smaller one makes a stronger gun: damage 10 at 0.5 counts as 20,
        // at 0.25 as 40.
        static float Power(GunUpgrade rung) => rung.DamageBullet / rung.FireRate;
        static List<GunUpgrade> Ladder(string gun) =>
            Tables.ReadResource<GunUpgradeContainer>($"Data/Upgrade/Guns/guns_{gun}").listGunUpgrade;
    }
}
