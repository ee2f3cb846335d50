/*
 * Spins a weighted prize wheel 400 times on an inactive node and checks the tally that its Stopped
 * event builds up.
 */
namespace Cindercoil.Platform.Tests;

public sealed class PrizeWheelTests : Playground
{
    [Fact]
    public void SlotsAreWonInProportionToTheirWeightsEvenOnAHiddenWheel()
    {
        var wheel = Scenes.Root.Child("Wheel").Add(new PrizeWheel());
        wheel.Entries.AddRange([new() { Probability = 3 }, new() { Probability = 0 }, new() { Probability = 1 }]);
        wheel.Node.SetActive(false);
        var wins = new int[3];
        wheel.Stopped += index => wins[index]++;

        for (var round = 0; round < 400; round++)
        {
            wheel.Spin();
            Assert.Throws<InvalidOperationException>(() => wheel.Spin());
            // Five seconds let the wheel stop before the next round, since a spin while it turns
            // throws.
            Frames(5 * Time.FramesPerSecond);
        }

        Assert.Equal((400, 0), (wins.Sum(), wins[1]));
        // Weight 1 out of 4 gives 100 expected wins in 400 spins; 30 either way leaves room for
        // chance.
        Assert.InRange(wins[2], 70, 130);
    }
}
