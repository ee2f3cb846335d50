/*
 * Plays the chase boss through its introduction and its endless tunnel, checking its moves, the
 * handover to the chosen character, the signs on screen and the body hit. Tests of the
 * introduction build BossFight directly and step until HasBegun; the others take a fight that has
 * begun. Anything short-lived, such as shots and words, is gathered into a set on each step and
 * judged at the end.
 */
namespace Cindercoil.Tests;

public sealed class ChaseBossTests
{
    [Fact]
    public void ItPouncesFiresAFanAndBreathesInTurn()
    {
        using var fight = BossFight.Begun(BossFight.Chase);
        // The first move must hold off for at least this long.
        fight.Game.Wait(4.9);
        Assert.Empty(fight.Moves);

        Assert.Equal("pounce volley beam pounce volley", fight.Next(5, "pounce", "volley", "beam"));

        // The fifth move above was a volley that had just begun, so running on to the next beam
        // covers its shots. The sorted set keeps each rotation once and in ascending order, which
        // the exact comparison relies on.
        var angles = new SortedSet<float>();
        fight.Game.Stepped += () => angles.UnionWith(fight.Game.Active<BulletHowler>().Select(shot => shot.Node.Rotation));
        fight.Next(1, "beam");
        Assert.Equal([-35, -25, -15, -5, 0], angles);
    }

    /// <summary>
    /// The third character has no figure of its own and is expected to use the first one's.
    /// </summary>
    [Theory]
    [InlineData(GameContext.ID_CHARACTER_MEII, "Stand-in meii")]
    [InlineData(GameContext.ID_CHARACTER_GORDON, "Stand-in gordon")]
    [InlineData(GameContext.ID_CHARACTER_SIA, "Stand-in meii")]
    public void EveryCharacterHasAFigureToStartTheChase(int character, string figure)
    {
        using var fight = new BossFight(BossFight.Chase, character);

        fight.Game.Until(() => fight.HasBegun && fight.HasControls);

        Assert.Equal(figure, fight.Game.Active<SetPlayerIntro>().Single().Figure.Name);
        Assert.True(fight.Hero.IsActive);
        Assert.Equal(0, fight.Count<PlayerMoveIntro>());
    }

    [Fact]
    public void TheCharacterTakesOverToTheReadySignAndTheChaseStartsToTheGoSign()
    {
        // Words shown once the beast is in and the character has taken over from its stand-in.
        var seen = new HashSet<string>();
        using var fight = new BossFight(BossFight.Chase, watch: () =>
        {
            var hero = GameScreenManager.current.playerTransform;
            if (hero.IsActive && Scenes.Root.All<HellHowlerBoss>().Any(boss => boss.Node.IsActive))
                seen.UnionWith(Words());
        });

        fight.Game.Until(() => fight.HasBegun);
        fight.Game.Wait(3);

        Assert.Contains("READY!", seen);
        Assert.Contains("GO", seen);
        Assert.DoesNotContain("WARNING", seen);
        Assert.DoesNotContain("RUN! >>", seen);
    }

    [Fact]
    public void AnIntroductionThatEndsOverADeadCharacterStartsTheChaseAtTheRevive()
    {
        using var fight = new BossFight(BossFight.Chase);
        // The hero dies while the introduction still runs. Two seconds later the chase must still
        // be waiting, and after the revive two steps have to be enough to start it.
        fight.Game.Wait(2.8);
        fight.KillHero();
        fight.Game.Wait(2);
        Assert.False(fight.HasBegun);

        fight.Revive();
        fight.Game.Step(2);

        Assert.True(fight.HasBegun);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void TheTunnelNeverEndsAndNeverLetsTheCharacterOut(Key held)
    {
        using var fight = BossFight.Begun(BossFight.Chase);
        fight.Game.Keys = held;
        // Ninety seconds let the tunnel and the shots reach their working numbers before the
        // counts are taken. Growth during the following two minutes then shows as a difference.
        fight.Game.Wait(90);
        var (tiles, shots, from) = (Stock<SetObjPool>(), Stock<BulletHowler>(), fight.Hero.X);

        for (var second = 0; second < 120; second++)
        {
            fight.Game.Wait(1);
            var view = Camera.current.View;
            Assert.True(view.Contains(fight.Hero.Position));
            // A short vertical cast at the left and right edges of the view must strike ground, so
            // a gap in the tiles fails as soon as it reaches the picture.
            foreach (var x in (float[])[view.Min.X, view.Max.X])
                Assert.True(Physics.LineCast(new(x, 1), new(x, -1), Layers.GroundMask).IsHit);
        }

        // Over 120 seconds this is roughly one unit a second, whichever key is held.
        Assert.InRange(fight.Hero.X - from, 110, 130);
        Assert.Equal((tiles, shots), (Stock<SetObjPool>(), Stock<BulletHowler>()));

        static int Stock<T>() => Scenes.Root.All<T>().Count();
    }

    [Fact]
    public void ItsBodyThrowsTheCharacterAhead()
    {
        using var fight = BossFight.Begun(BossFight.Chase);

        fight.Game.Until(() => fight.Hits.Count > 0);
        // The landing place counts only once the knockback is over, and no second hit may come
        // during the throw.
        fight.Game.Until(() => !GameContext.playerKnockBack);

        Assert.Single(fight.Hits);
        Assert.True(fight.Hero.X > Camera.current.Node.X + 5);
    }
}
