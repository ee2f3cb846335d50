/*
 * Performs one move per row on a firing range, lets the game run for two seconds and expects the
 * list of heard sounds to be empty. Listening has to begin before the move, or a sound made on its
 * first frame would be missed.
 */
namespace Cindercoil.Tests;

public sealed class QuietMovesTests
{
    /// <summary>Only the guns, their hits and the stage's music speak for the character.</summary>
    [Theory]
    [InlineData("jump and land", GameContext.ID_CHARACTER_MEII)]
    [InlineData("double jump", GameContext.ID_CHARACTER_MEII)]
    [InlineData("take a hit", GameContext.ID_CHARACTER_MEII)]
    [InlineData("super shot", GameContext.ID_CHARACTER_MEII)]
    [InlineData("shield", GameContext.ID_CHARACTER_GORDON)]
    public void TheCharactersOwnMovesAreSilent(string move, int character)
    {
        using var range = new FiringRange(character);
        var heard = range.Listen();

        switch (move)
        {
            case "jump and land":
                range.Game.Tap(Key.Space);
                break;
            case "double jump":
                range.Game.Tap(Key.Space);
                // The second tap comes 0.4 s into the flight, so it is a jump in the air.
                range.Game.Wait(0.4);
                range.Game.Tap(Key.Space);
                break;
            case "take a hit":
                range.Health.Node.SendTakeDamage(10);
                break;
            case "super shot" or "shield":
                range.Game.Tap(Key.E);
                break;
        }
        range.Game.Wait(2);

        // Proves that the jumps have landed within the wait; otherwise the silence would say
        // nothing about landing.
        Assert.True(range.Player._controller.IsGrounded);
        Assert.Equal([], heard);
    }
}
