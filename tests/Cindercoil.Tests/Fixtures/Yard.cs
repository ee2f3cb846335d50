/*
 * Opens a small fixed stage under a chosen name and plays its main events: dying, winning and
 * opening the crate. Enter must come first, since the other helpers act on whatever stage is
 * current. They wait on the game's own flags and on a stopped clock rather than on fixed times, so
 * each returns when its dialog or pause has been reached.
 */
namespace Cindercoil.Tests;

/// <summary>
/// A quiet stage under a real stage's name: the open exit to the left, a pit and then a supply crate to the right.
/// </summary>
internal static class Yard
{
    public static GameScreenManager Stage => GameScreenManager.current;
    public static UIGameScreenManager Hud => UIGameScreenManager.current;
    public static HealPlayerManager Health => Stage.playerController.healManager;

    public static HeadlessGame Enter(params (string Key, object Value)[] preferences) =>
        Enter("1-3", GameContext.NORMAL, preferences);

    public static HeadlessGame Enter(string name, int mode, params (string Key, object Value)[] preferences)
    {
        var file = StageFile.Parse("""
            {
              "look": "main-street", "start": 6, "exit": 2.5, "exitOpen": true,
              "ground": [[0, 12, 0], [15, 40, 0]],
              "objects": [{ "put": "ShopCrate", "at": [30] }]
            }
            """);
        // Home exists here as a scene that builds nothing, so going there brings none of the real
        // home screen.
        SceneDefinition emptyHome = new(ScenesIndex.Home, _ => { }, ScenesIndex.HOME);
        // The preferences go into the profile after the world is made but before the stage opens,
        // so the stage is built with them in place.
        var game = new HeadlessGame(new WorldOptions { Scenes = [new(name, root => StageBuilder.Build(root, file)), emptyHome] });
        foreach (var (key, value) in preferences)
            game.Profile[key] = value;
        Shortcut.To(name, mode);
        game.Wait(1);
        return game;
    }

    public static void Die(this HeadlessGame game)
    {
        // The blow waits until the hero is neither immortal nor in the hurt animation.
        game.Until(() => !Stage.playerController.isImmortal && !Stage.playerController.animPlayer.isHurt);
        Health.TakeDamage(1000);
        game.UntilOffer();
    }

    public static void UntilOffer(this HeadlessGame game) => game.Until(() => Hud.isShowDialogRevive && Time.Scale == 0);

    /// <summary>Walks out through the exit, up to the moment when the result opens.</summary>
    public static void Win(this HeadlessGame game)
    {
        // The exit at 2.5 lies to the left of the start at 6, hence the key for left.
        game.HoldUntil(Key.A, () => GameContext.isMissionComplete);
        game.Until(() => Hud.dialogVictory.Node.IsActive);
    }

    public static void ShootCrateOpen(this HeadlessGame game)
    {
        // Puts the hero down past the pit, 2 short of the crate at 30. No key is pressed; the
        // stopped clock is the sign that the crate has opened.
        Stage.playerTransform.Position = new(28, 0);
        game.Until(() => Time.Scale == 0);
        game.Wait(0.1);
    }
}
