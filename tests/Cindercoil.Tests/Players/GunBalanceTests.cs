/*
 * Measures the guns against one another by the damage they deal in a FiringRange, and checks which
 * guns a crate offers for a given equipped gun and upgrade level. Measure runs Rate once for each
 * layout of targets, and each run uses a fresh range, so no hits or ammunition carry over.
 */
using Xunit.Abstractions;
using static Cindercoil.Foundation.GameContext;

namespace Cindercoil.Tests;

public sealed class GunBalanceTests(ITestOutputHelper output)
{
    private const float Seconds = 6;

    /// <summary>
    /// Places of the targets, relative to the range's origin.
    /// </summary>
    private static readonly Vector2[] Near = [new(2.5f, 1)], Far = [new(5.6f, 1.4f)];
    private static readonly Vector2[] Crowd = [new(3, 1), new(3.6f, 0.6f), new(4.2f, 1), new(4.4f, 1.9f), new(5, 0.6f)];

    /// <summary>Damage a second with automatic aim.</summary>
    private sealed record Rates(int Near, int Far, int Crowd);

    [Theory]
    [InlineData(0)]
    [InlineData(Upgrades.MaxLevel)]
    public void EachSpecialGunIsBestAtOneThingAndNoGunIsFarBehind(int level)
    {
        var rates = GunLine.All.ToDictionary(gun => gun.Letter, gun => Measure(gun, level));
        foreach (var (letter, rate) in rates)
            output.WriteLine($"{letter} {rate}");

        Assert.Equal(("S", "C", "F"), (Best(rate => rate.Near), Best(rate => rate.Far), Best(rate => rate.Crowd)));
        // Up close, each gun must deal more than a quarter of what S does.
        Assert.All(rates.Values, rate => Assert.True(rate.Near > rates["S"].Near / 4));

        string Best(Func<Rates, int> measure) => rates.MaxBy(gun => measure(gun.Value)).Key;
    }

    /// <summary>
    /// The better the equipped gun, the shorter the list: rifle level 3 drops H, and level 10 drops
    /// L as well.
    /// </summary>
    [Theory]
    [InlineData(GUN_M, 0, "H S F L C")]
    [InlineData(GUN_M, 3, "S F L C")]
    [InlineData(GUN_M, 10, "S F C")]
    [InlineData(GUN_L, 0, "S F C")]
    public void APrimaryGunIsFoundOnlyIfItBeatsTheEquippedOne(int equipped, int rifleLevel, string letters)
    {
        using var game = HeadlessGame.At("1-1",
            (PrefKeyContext.GUN_EQIPED, equipped), (PrefKeyContext.NUMBER_DAMAGE_UPGRADE_GUN_M, rifleLevel));

        var crate = Scenes.Root.All<BoxWood>().First(box => box.listItem.Count > 1);

        Assert.Equal(letters.Split(' ').Select(PickupTemplates.Ammo), crate.listItem);
    }

    private static Rates Measure(GunLine gun, int level) =>
        new(Rate(gun, level, Near), Rate(gun, level, Far), Rate(gun, level, Crowd));

    private static int Rate(GunLine gun, int level, Vector2[] places)
    {
        using var range = new FiringRange(ID_CHARACTER_MEII, ($"NumberDamageUpgradeGun{gun.Letter}", level));
        // Ammunition enough that no gun should run dry while it is measured.
        range.Screen.AddBulletForGun(gun.BaseID, 1000);
        var targets = Array.ConvertAll(places, place => FiringRange.Target(place.X, place.Y));
        range.Game.Tap(Key.J);
        range.Game.Wait(1);
        // Hits of the first second are dropped, so getting ready to fire does not lower the rate.
        Array.ForEach(targets, target => target.Hits.Clear());

        range.Game.Wait(Seconds);

        // Damage over all targets for each second, cut to a whole number: 100 in 6 seconds gives
        // 16.
        return (int)(targets.Sum(target => target.Hits.Sum()) / Seconds);
    }
}
