/*
 * Opens the inventory or loadout by clicking through from a starting scene, and checks that an
 * upgrade level reached both the live gun settings and the saved row.
 */
namespace Cindercoil.Tests;

/// <summary>Ways into the inventory and the loadout, and what can be read there.</summary>
internal static class ArmouryVisit
{
    public static HeadlessGame Inventory(params (string Key, object Value)[] preferences) =>
        HeadlessGame.At("Home", preferences).Go("", "Inventory");

    public static HeadlessGame Loadout(bool inStage, params (string Key, object Value)[] preferences) => inStage
        ? HeadlessGame.At("1-1", preferences).Go("", "", "", "", "Pause", "Replay")
        : HeadlessGame.At("Home", preferences).Go("", "Play");

    /// <summary>
    /// Levels count from 0, as they index the list directly.
    /// </summary>
    public static GunUpgrade Rung(string gun, int level) =>
        Tables.ReadResource<GunUpgradeContainer>($"Data/Upgrade/Guns/guns_{gun}").listGunUpgrade[level];

    /// <summary>
    /// Compares damage, fire rate and bullet speed; the gun must already have a saved row, or
    /// reading it fails.
    /// </summary>
    public static void AssertInEffect(GunUpgrade rung, int gunID)
    {
        var (live, row) = (GunConfig.Of(gunID), SaveDataGun.Store.Find(gunID)!);
        Assert.Equal((rung.DamageBullet, rung.FireRate, rung.SpeedBullet), (live.damageBullet, live.fireRate, live.speedBullet));
        Assert.Equal((rung.DamageBullet, rung.FireRate, rung.SpeedBullet), (row.DamageBullet, row.FireRate, row.SpeedBullet));
    }
}
