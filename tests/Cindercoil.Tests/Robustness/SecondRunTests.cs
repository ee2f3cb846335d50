/*
 * Compares static values and recorded inputs between runs in one process, to show that a launch
 * does not depend on what was played before. StaticsAtLaunch takes a snapshot from a new game, and
 * InputsOf records what a seeded sitting presses.
 */
namespace Cindercoil.Tests;

public sealed class SecondRunTests
{
    [Fact]
    public void ASecondRunStartsWithEveryStaticAtItsStartUpValue()
    {
        var first = StaticsAtLaunch();

        Sitting.Play(seed: 1, minutes: 1, new MonkeyTally());
        var played = new StaticState();
        played.Disturb();
        // Whatever differs from the first snapshot was not reset by the launch. PutBack has to
        // wait until this list is made.
        var forgotten = StaticsAtLaunch().Except(first).ToList();
        played.PutBack();

        Assert.True(forgotten.Count == 0, $"CindercoilGame.Start does not restore:\n{string.Join('\n', forgotten)}");
        // Guards against an empty snapshot, since two empty lists would also show no difference.
        Assert.Contains("GameContext.GEM_REVIVE = 10", first);
    }

    [Fact]
    public void ASeedPlaysTheSameWhateverRanBefore()
    {
        var first = InputsOf(seed: 2);
        InputsOf(seed: 3);

        Assert.Equal(first, InputsOf(seed: 2));
    }

    private static List<string> StaticsAtLaunch()
    {
        using var game = new HeadlessGame();
        return [.. new StaticState().Values];
    }

    private static List<string> InputsOf(int seed)
    {
        List<string> inputs = [];
        Sitting.Play(seed, minutes: 1, new MonkeyTally { Trace = inputs.Add });
        return inputs;
    }
}
