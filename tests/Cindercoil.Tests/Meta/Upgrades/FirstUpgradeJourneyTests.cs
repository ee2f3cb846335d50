/*
 * Plays one long journey from a new save: win two stages, buy a damage upgrade, quit, restart and
 * fire a shot with the upgraded gun. The helpers wait for a scene or widget before acting on it,
 * because the steps depend on the screens arriving in this order. Patience limits those waits.
 */
using static Cindercoil.Tests.ArmouryVisit;

namespace Cindercoil.Tests;

public sealed class FirstUpgradeJourneyTests
{
    private const float Patience = 60;

    [Fact]
    public void ANewPlayerEarnsAnUpgradeAndStillHasItAfterARestart()
    {
        using var game = new HeadlessGame();
        ClickWhenShown(game, "Skip", "Start");
        Win(game, "Stage 0");
        game.Tap(Key.Enter);
        game.Wait(3);
        Assert.True(LoadoutManager.current.loadout.IsActive, "The key that leaves the result must not also leave the loadout.");
        game.Tap(Key.Enter);
        Win(game, "1-1");
        ClickWhenShown(game, "Home");
        ArriveHome(game);
        ClickWhenShown(game, "Inventory", "UpgradeDamage");
        Assert.Equal($"Upgrade success, {Rung("m", 1).UpgradeInfo}", Toast);

        game.World.Quit();
        game.Restart();
        ClickWhenShown(game, "Start");
        ArriveHome(game);
        ClickWhenShown(game, "1-1", "Start");
        game.UntilScene("1-1", Patience);
        game.Wait(3);
        // Holding the pointer down makes the player fire, so the damage is read from a real bullet
        // and not from a table.
        game.Hands = new(Pointer: new(300, 0), PointerHeld: true);
        game.Until(() => game.Active<Bullet>().Any());
        game.Step();

        Assert.Equal(Rung("m", 1).DamageBullet, game.Active<Bullet>().First().damage);
        // Without this, two equal rungs would let the check above pass even if the upgrade had
        // been lost.
        Assert.True(Rung("m", 1).DamageBullet > Rung("m", 0).DamageBullet);
    }

    private static void Win(HeadlessGame game, string stage)
    {
        game.UntilScene(stage, Patience);
        game.Step();
        Assert.True(StageRun.Play(game).Won);
    }

    /// <summary>
    /// Gives home two seconds to open a window over itself, and closes it only if there is one.
    /// </summary>
    private static void ArriveHome(HeadlessGame game)
    {
        game.UntilScene("Home", Patience);
        game.Wait(2);
        if (CanClick("Close"))
            game.Go("Close");
    }

    private static void ClickWhenShown(HeadlessGame game, params string[] widgets)
    {
        foreach (var widget in widgets)
        {
            game.Until(() => CanClick(widget), Patience, $"{widget} can be clicked");
            game.Go("", widget);
        }
    }
}
