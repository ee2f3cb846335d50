/*
 * Puts one trap or platform at a time into a small stage and moves the hero into, over or onto it.
 * With and Play build the stage, RunTo, Tap and Until drive it, and the tests compare the hero's
 * health and footing before and after. Sound is checked through the list that Heard returns, which
 * has to be requested before the trap is set off.
 */
using static Cindercoil.Tests.SmallStage;

namespace Cindercoil.Tests;

public sealed class TrapTests
{
    /// <summary>
    /// The hero stops at the given x. A mine costs 25 when he stops at 7 but nothing when he runs
    /// on to 12, since he has left the blast behind by then.
    /// </summary>
    [Theory]
    [InlineData("Barrel", 7, GameContext.HELL, 20)]
    [InlineData("Clamp", 7, GameContext.NORMAL, 15)]
    [InlineData("Mine", 7, GameContext.NORMAL, 25)]
    [InlineData("Mine", 12, GameContext.NORMAL, 0)]
    [InlineData("Spikes", 12, GameContext.HARD, 20)]
    public void WalkingIntoATrapCostsItsDamage(string trap, float stopAt, int mode, int damage)
    {
        using var game = With(trap, mode: mode);
        var full = HeroHealth;

        game.RunTo(stopAt);
        // Leaves time for a delayed blast to land and for the sprung trap to disappear, which the
        // last check needs.
        game.Wait(2);

        Assert.Equal(full - damage, HeroHealth);
        Assert.Empty(game.Active<Traps>());
    }

    [Theory]
    [InlineData("Clamp")]
    [InlineData("Mine")]
    public void ATrapSpringsUnheard(string trap)
    {
        using var game = With(trap);
        var heard = Heard(game);

        game.RunTo(7);
        game.Wait(2);

        // Shows that the trap did spring; without this, silence would prove nothing.
        Assert.Empty(game.Active<Traps>());
        Assert.Empty(heard);
    }

    [Fact]
    public void ABarrelShotToPiecesHurtsNobody()
    {
        using var game = With("Barrel");
        var full = HeroHealth;

        // The pointer works in canvas coordinates, so the barrel's place in the world is converted
        // first. Holding the pointer there keeps the hero firing at it from a distance.
        game.Hands = game.Hands with { Pointer = Camera.current.ToCanvas(new Vector2(9, 0.8f)), PointerHeld = true };
        game.Until(() => !game.Active<TrapExp>().Any());
        // Walks to where the barrel stood, so anything harmful left behind would show in the
        // hero's health.
        game.RunTo(9);
        Assert.Equal(full, HeroHealth);
    }

    [Fact]
    public void ALaserIsCrossedWhileItRestsAndBurnsWhoeverStaysInIt()
    {
        using var game = With("LaserGate", at: "4");
        var (laser, full) = (game.Active<TrapDamage>().Single(), HeroHealth);
        // Starting from a resting phase lets the hero walk up to the beam before it lights again.
        game.Until(() => !laser.sttLaze);

        game.RunTo(3.9f);
        game.Until(() => laser.sttLaze);
        // The beam does no harm for its first 0.6 seconds. After a full second one burn of 15 has
        // landed, and not two.
        game.Wait(0.6);
        Assert.Equal(full, HeroHealth);

        game.Wait(0.4);
        Assert.Equal(full - 15, HeroHealth);
    }

    [Fact]
    public void ACrumblingPlatformBearsThePlayerForAMomentOnly()
    {
        using var game = With("CrumblingPlatform", at: "[3, 2.5]");
        var feet = Hero.Get<CharacterController>();
        var heard = Heard(game);
        game.Tap(Key.Space);
        game.Until(() => feet.IsGrounded);
        // Landing at 2.5 proves that the jump ended on the platform and not back on the floor.
        Assert.Equal(2.5f, Hero.Y, 0.01f);

        Assert.InRange(game.Until(() => !feet.IsGrounded), 0.5f, 1.1f);
        game.Until(() => !game.Active<PlatformBreak>().Any());
        Assert.Empty(heard);
    }

    [Fact]
    public void AMovingPlatformCarriesThePlayerThereAndBack()
    {
        // The travel is an offset: from height 1, a rise of 2 ends at 3. The heights 2.95 and 1.05
        // awaited below lie just short of the two ends.
        using var game = Play(""" "movingPlatforms": [{ "at": [1, 1], "travel": [6, 2], "speed": 1 }] """);
        var feet = Hero.Get<CharacterController>();
        game.Tap(Key.Space);
        game.Until(() => feet.IsGrounded);

        // Added after the landing, because the jump itself leaves the ground. From here on a
        // single step without footing fails the test.
        game.Stepped += () => Assert.True(feet.IsGrounded);
        game.Until(() => Hero.Y > 2.95f);
        game.Until(() => Hero.Y < 1.05f);
    }

    /// <summary>
    /// Hands back a live list that keeps filling as clips start, so callers may hold it and look
    /// later. Music is left out, as it would play with or without a trap.
    /// </summary>
    private static List<string> Heard(HeadlessGame game)
    {
        List<string> heard = [];
        game.World.Get<Mixer>().Started += clip => heard.AddRange(clip.IsMusic ? [] : [clip.Name]);
        return heard;
    }
}
