/*
 * Builds a stage from a few JSON members, opens it in a headless game and moves the hero by
 * holding keys. Play wraps the text with File and lets two seconds pass before it hands the game
 * over; With is the short way to a stage with one object.
 */
namespace Cindercoil.Tests;

/// <summary>A level street 70 long, played through the real game. The character starts at x = 3.</summary>
internal static class SmallStage
{
    public static Node Hero => GameScreenManager.current.playerTransform;

    public static float HeroHealth => Hero.FindInChildren<HealPlayerManager>()!.healPlayer;

    public static StageFile File(string contents, string ground = "[0, 70, 0]") =>
        StageFile.Parse($$"""{ "look": "main-street", "start": 3, "exit": 66, "ground": [{{ground}}], {{contents}} }""");

    public static HeadlessGame Play(string contents, string ground = "[0, 70, 0]", int mode = GameContext.NORMAL)
    {
        var scene = new SceneDefinition("Small stage", root => StageBuilder.Build(root, File(contents, ground)));
        var game = HeadlessGame.At(scene, mode);
        game.Wait(2);
        return game;
    }

    public static HeadlessGame With(string thing, string at = "7", int mode = GameContext.NORMAL) =>
        Play($$""" "objects": [{ "put": "{{thing}}", "at": [{{at}}] }] """, mode: mode);

    public static void RunTo(this HeadlessGame game, float x)
    {
        // The sign lets one condition serve both directions: from 10 to 3 it is -1, and (X - 3) *
        // -1 reaches 0 once X has fallen to 3.
        var way = MathF.Sign(x - Hero.X);
        game.HoldUntil(way > 0 ? Key.D : Key.A, () => (Hero.X - x) * way >= 0, within: 30);
    }

    public static void FireUntil(this HeadlessGame game, Func<bool> done, float within = 30) =>
        game.HoldUntil(Key.J, done, within);
}
