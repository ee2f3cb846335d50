/*
 * Places coins, crates, drones and packs in a small stage and checks what the player gains from
 * them and when they disappear. Play builds the stage from a JSON fragment and With adds a single
 * named object; both come from SmallStage. The tests then walk, shoot or send damage directly, and
 * read the wallet, the health or the node's active state. Coins come from a pool, so a node that
 * has gone inactive may be handed out again and must behave like a new one.
 */
using static Cindercoil.Tests.SmallStage;

namespace Cindercoil.Tests;

public sealed class PickupTests
{
    [Fact]
    public void ACoinIsCreditedOnceHoweverOftenItIsTouchedAndAgainWhenReused()
    {
        using var game = Play(""" "exitOpen": true """);
        var wallet = Coins;
        var hurtBox = Hero.FindInChildren<HealPlayerManager>()!.Node.Get<BoxCollider>();

        for (var use = 1; use <= 2; use++)
        {
            var coin = GameUtil.objectPoolSpawn(PoolNames.Coins, "Coin", Hero.Position + new Vector2(0, 0.3f));
            for (var touch = 0; touch < 4; touch++)
            {
                // Turning the hurt box off and on makes the touch begin anew, four times for each
                // use. The wallet may still grow by only 8, and by 16 in total once the coin has
                // been reused.
                hurtBox.Enabled = false;
                hurtBox.Enabled = true;
                game.Step();
            }
            game.Until(() => !coin.IsActive, within: 1);
            Assert.Equal(wallet + 8 * use, Coins);
        }
    }

    [Fact]
    public void ACoinThatFallsIntoTheAbyssReturnsToItsPoolUnpaid()
    {
        // The ground has a gap between 6 and 12, and the coin is dropped into it at 9.
        using var game = Play(""" "exitOpen": true """, ground: "[0, 6, 0], [12, 70, 0]");
        var coin = GameUtil.objectPoolSpawn(PoolNames.Coins, "Coin", new Vector2(9, 0));

        game.Until(() => !coin.IsActive, within: 5);
        Assert.Equal(0, Coins);
        // Getting the same node back proves that it was returned to the pool and not merely
        // hidden.
        Assert.Same(coin, GameUtil.objectPoolSpawn(PoolNames.Coins, "Coin", new Vector2(9, 0)));
    }

    [Fact]
    public void ACollectedCoinThatComesBackIntoViewStillVanishes()
    {
        using var game = Play(""" "exitOpen": true """);
        var coin = GameUtil.objectPoolSpawn(PoolNames.Coins, "Coin", Hero.Position + new Vector2(0, 0.3f));
        game.Until(() => coin.Get<Skeleton>().Playing() == "off", within: 1);

        // The coin has been credited and is playing its "off" animation. Leaving the view for one
        // step must not interrupt that for good, or the node would never be released.
        coin.Y += 30;
        game.Step();
        coin.Y -= 30;
        game.Until(() => !coin.IsActive, within: 1);
    }

    [Theory]
    [InlineData("CoinCrate", 48)]
    [InlineData("Strongbox", 200)]
    public void AShotCratesCoinsLandWithinReach(string crate, int worth)
    {
        using var game = With(crate, at: "9");
        var wallet = Coins;

        game.RunTo(5);
        game.FireUntil(() => !game.Active<BoxWood>().Any());
        game.Wait(3);
        // Walking first left to 3 and then right to 15 sweeps both sides of the crate at 9, so
        // coins that flew either way are collected.
        game.RunTo(3);
        game.RunTo(15);
        Assert.Equal(wallet + worth, Coins);
    }

    [Theory]
    [InlineData("Crate")]
    [InlineData("CoinCrate")]
    [InlineData("Strongbox")]
    [InlineData("Barrier")]
    public void ACrateBreaksAtTenDamage(string crate)
    {
        using var game = With(crate, at: "9");
        var hitBox = game.Active<BoxWood>().Single().Node;

        // Damage adds up: 9 leaves the crate standing and 1 more brings it to 10.
        hitBox.SendTakeDamage(9);
        game.Wait(0.5);
        Assert.True(hitBox.IsActive);

        hitBox.SendTakeDamage(1);
        game.Step();
        Assert.False(hitBox.IsActive);
    }

    [Fact]
    public void ABarrierDropsWhenTheOneUnderItIsShotAway()
    {
        using var game = With("Barrier", at: "10, [10, 1.2]");
        var upper = game.Active<BoxWood>().MaxBy(block => block.Node.Y)!;
        // The upper barrier is placed at 1.2 and its centre is 0.6 higher, at 1.8. Once the lower
        // one is gone it comes to rest with its centre at 0.6.
        Assert.Equal(1.8f, upper.Node.Y, 0.001f);

        game.Active<BoxWood>().Single(block => block != upper).Node.SendTakeDamage(1000);
        game.Wait(1);
        Assert.Equal(0.6f, upper.Node.Y, 0.02f);
    }

    [Fact]
    public void AShotDroneDropsTheGunItCarries()
    {
        // A chance of 100 makes the drop certain, so the test does not depend on luck.
        using var game = Play(""" "drones": [{ "at": 5, "guns": ["h"], "chance": 100 }] """);
        game.RunTo(8);
        game.FireUntil(() => game.Active<ItemBullet>().Any());
        game.Wait(3);

        game.RunTo(game.Active<ItemBullet>().Single().Node.X);
        Assert.Equal(GameContext.GUN_H, GameContext.currentGun);
        Assert.Empty(game.Active<ItemBullet>());
    }

    [Fact]
    public void AHealthPackHealsOnce()
    {
        using var game = With("Health");
        // The damage leaves far more room than one heal of 10 fills, so a second heal would show
        // and not be cut off at full health.
        Hero.FindInChildren<HealPlayerManager>()!.Node.SendTakeDamage(70);
        var hurt = HeroHealth;

        game.RunTo(9);
        Assert.Equal(hurt + 10, HeroHealth);
    }

    /// <summary>What the player takes or breaks in passing is heard only as the gunfire that broke it.</summary>
    [Theory]
    [InlineData("Coin")]
    [InlineData("AmmoS")]
    [InlineData("Health")]
    [InlineData("Crate")]
    [InlineData("Barrel")]
    [InlineData("Drone")]
    public void TakingOrBreakingAThingMakesNoSoundOfItsOwn(string thing)
    {
        using var game = thing == "Drone"
            ? Play(""" "drones": [{ "at": 5, "guns": ["s"], "chance": 100 }] """)
            : With(thing, at: "9");
        if (thing == "Drone")
        {
            game.RunTo(8);
            // The drone is approached and must be in view before it is hit.
            game.Until(() => game.Active<DromeItem>().Any(drone => drone.isVisible));
        }
        var part = game.Active<Component>().First(part => part is BoxWood or TrapExp or DromeItem or Pickup or ItemCoin);
        var target = part.Node;
        List<string> sounds = [];
        // Listening starts after the approach, so only sounds from the taking or breaking are
        // collected.
        game.World.Get<Mixer>().Started += clip => sounds.Add(clip.Name);

        // Pickups are taken by moving the hero onto them; the rest break through direct damage,
        // without a shot whose gunfire would be heard.
        if (part is Pickup or ItemCoin)
            Hero.X = target.X;
        else
            target.SendTakeDamage(1000);
        game.Wait(1);

        Assert.False(target.IsActive);
        Assert.Empty(sounds);
        Assert.DoesNotContain(Scenes.Root.Children, node => node.Name == "Pickup taken");
    }
}
