/*
 * Pauses a running stage and checks what stands still, what carries on and how play resumes. Back
 * resumes at once, whereas the Resume button runs a three-second countdown first, and leaving
 * through Replay or Home keeps the fight stopped. GameContext.isPause and Time.Scale tell whether
 * play is running, and the tests wait on them before measuring movement, fuel or the clock. A last
 * group opens the panels of a stage and looks for text that outgrows its box.
 */
using static Cindercoil.Tests.Yard;

namespace Cindercoil.Tests;

public class PauseTests
{
    [Theory]
    [InlineData(0.05)]
    [InlineData(1)]
    public void BackResumesAtOnceAndLetsGoOfTheControls(double pausedFor)
    {
        using var game = Enter();
        game.Keys = Key.D;
        game.Wait(0.1);
        game.Tap(Key.Escape);
        // The key is let go during the pause, so the stage never sees the release in play. The
        // player must still be standing when play resumes.
        game.Keys = Key.None;
        game.Wait(pausedFor);
        game.Tap(Key.Escape);
        game.Wait(0.5);

        Assert.Equal((1, false), (Time.Scale, GameContext.isPause));
        var x = Stage.playerTransform.X;
        game.Wait(0.5);
        Assert.Equal(x, Stage.playerTransform.X, 0.01);
    }

    [Fact]
    public void ResumeCountsDownThreeSecondsThatBackCannotSkipAndTheClockIgnores()
    {
        using var game = Enter();
        game.Click("Pause");
        game.Wait(5);
        game.Click("Resume");
        game.Wait(1);
        game.Tap(Key.Escape);

        // One of the three seconds has passed, so about two remain despite Escape.
        Assert.InRange(game.Until(() => !GameContext.isPause), 2, 2.3);
        // The clock still reads one second after the pause and the countdown; 64 more make 65,
        // shown as 1:05.
        Assert.Equal((1, 1), (Time.Scale, TimeManager.current.totalSecond));
        game.Wait(64);
        Assert.Equal("1:05", TimeManager.current.lblTime.Value);
    }

    [Fact]
    public void TheCountdownShowsItsNumbersStillAndSilentAndEndsOnZeroOverTheWholeBackdrop()
    {
        using var game = Enter();
        game.Click("Pause");
        game.Wait(0.5);
        var (number, fade) = (UIGameScreenManager.current.textNumberReady, UIGameScreenManager.current.fade);
        List<(string, bool, float, Vector2, float)> shown = [];
        List<string> sounds = [];
        game.World.Get<Mixer>().Started += clip =>
        {
            if (number.Node.IsActive)
                sounds.Add(clip.Name);
        };
        // Records the look of the number and backdrop on each step while the number is visible.
        // Any animated scale or opacity would add a tuple that Distinct cannot fold away, so four
        // tuples mean four still pictures.
        game.Stepped += () =>
        {
            if (number.Node.IsActive)
                shown.Add((number.Value, fade.IsActive, fade.Opacity, number.Node.LocalScale, number.Node.Opacity));
        };

        game.Click("Resume");
        game.Until(() => !GameContext.isPause);

        Assert.Equal(
            [("3", true, 1, Vector2.One, 1), ("2", true, 1, Vector2.One, 1), ("1", true, 1, Vector2.One, 1), ("0", true, 1, Vector2.One, 1)],
            shown.Distinct());
        // The hidden number is back at 3, ready for the next countdown.
        Assert.Equal(("3", false), (number.Value, number.Node.IsActive || fade.IsActive));
        Assert.Equal([], sounds);
    }

    [Theory]
    [InlineData("Replay")]
    [InlineData("Home")]
    public void NothingHurtsAPlayerWhoIsLeaving(string button)
    {
        using var game = Enter();
        game.Tap(Key.Escape);
        game.ClickWhenShown(button);
        game.Wait(0.3);
        // Escape would normally resume at once. While leaving it must do nothing, and the deadly
        // blow must leave the health at 100.
        game.Tap(Key.Escape);
        Health.TakeDamage(1000);

        Assert.Equal((100, true), (Health.healPlayer, GameContext.isPause));
        Assert.False(CanClick("Resume"));
    }

    [Fact]
    public void TheFlameDoesNotBurnOnUnderTheLoadout()
    {
        using var game = Enter((PrefKeyContext.CURRENT_AMMOR_GUN_F, 500));
        // The target gets practically endless health so that the flame keeps burning on it. The
        // drop in ammunition confirms that the gun was firing before the pause.
        game.Active<ItemSupport>().Single().health = float.MaxValue;
        Stage.playerTransform.Position = new(28, 0);
        game.Until(() => Stage.currentNumberBullet < 500);
        game.Tap(Key.Escape);
        game.ClickWhenShown("Replay");

        var fuel = Stage.currentNumberBullet;
        game.Wait(2);
        Assert.Equal(fuel, Stage.currentNumberBullet);
    }

    [Fact]
    public void TheFightDoesNotResumeUnderTheOfferToRemoveAds()
    {
        using var game = Enter();
        game.Clock.Advance(TimeSpan.FromDays(2));
        // With the clock two days ahead, the third resume brings up the offer. Twelve seconds are
        // ample for a countdown, so a scale of 0 afterwards means that the offer is holding it
        // back.
        for (var pause = 1; pause <= 3; pause++)
        {
            game.ClickWhenShown("Pause");
            game.ClickWhenShown("Resume");
            game.Wait(12);
        }
        Assert.Equal(0, Time.Scale);

        game.Click("Close");
        Assert.InRange(game.Until(() => !GameContext.isPause), 2.9, 3.5);
    }

    [Fact]
    public void AHeldKeyTakesUpAgainAfterAPause()
    {
        using var game = Enter();
        game.Tap(Key.Escape);
        // The key goes down while the game is paused, so no fresh press arrives after the
        // countdown; the held state alone has to move the player.
        game.Keys = Key.D;
        game.ClickWhenShown("Resume");
        game.Until(() => !GameContext.isPause);
        game.Wait(0.5);

        Assert.True(Stage.playerTransform.X > 7);
    }

    /// <summary>
    /// Pairs a panel's name with the steps that open it. The delegates cannot be serialised for
    /// test discovery, so the theory below turns enumeration off.
    /// </summary>
    public static TheoryData<string, Action<HeadlessGame>> StagePanels => new()
    {
        { "pause", game => game.Tap(Key.Escape) },
        { "crate shop", game => game.ShootCrateOpen() },
        { "revive offer", game => game.Die() },
        { "defeat", game => { game.Die(); game.Click("No"); } },
        { "victory", game => game.Win() },
        { "loadout", game => { game.Tap(Key.Escape); game.ClickWhenShown("Replay"); } },
    };

    [Theory]
    [MemberData(nameof(StagePanels), DisableDiscoveryEnumeration = true)]
    public void NoTextOutgrowsItsBoxInAStage(string panel, Action<HeadlessGame> open)
    {
        // Seven-digit coins and five-digit gems give the counters long texts to fit.
        using var game = Enter(("TotalCoin", 9_999_999), ("TotalGem", 99_999));
        open(game);
        game.Wait(4);

        // Confirms that the panel did open, since an empty list of overflows would otherwise prove
        // nothing. The victory dialog is checked by itself, as it need not pause the game.
        Assert.True(GameContext.isPause || Hud.dialogVictory.Node.IsActive, panel);
        Assert.Empty(game.Active<Text>().Where(text => text.Overflows).Select(text => text.Value));
    }
}
