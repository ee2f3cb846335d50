/*
 * Holds S on a platform at height 2, where the button pad makes the hero lie down, then switches
 * to the joystick with the key still held, which must drop him through to the ground.
 */
using static Cindercoil.Tests.SmallStage;

namespace Cindercoil.Tests;

public class MovePadTests
{
    [Fact]
    public void ThePadTakesOverTheKeysAndLiesDownWhereTheStickDropsThrough()
    {
        using var game = Play(""" "platforms": [[4, 12, 2]] """);
        var stage = GameScreenManager.current;
        stage.ActiveButtonMove();
        game.RunTo(8);
        game.Tap(Key.Space);
        game.Wait(2);

        game.Keys = Key.S;
        game.Wait(1);
        Assert.True(stage.playerController.playerMovement.isLay);
        Assert.Equal(2, Hero.Y, 0.05f);

        stage.ActiveJoystickMove();
        game.Wait(1);
        Assert.Equal(0, Hero.Y, 0.05f);
    }
}
