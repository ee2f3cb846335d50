/*
 * Checks that the pacer turns uneven frame times into game steps at 60 a second: ten seconds must
 * give 600, give or take one.
 */
namespace Cindercoil.Platform.Tests;

public sealed class StepPacerTests
{
    private readonly StepPacer pacer = new();

    [Theory]
    [InlineData(25)]
    [InlineData(59)]
    [InlineData(144)]
    [InlineData(1000)]
    public void TheGameKeepsTimeAtAnyFrameRate(int rate) =>
        Assert.InRange(Enumerable.Range(0, 10 * rate).Sum(_ => Advance(1.0 / rate)), 599, 601);

    [Fact]
    public void AJitteryDisplayGetsOneStepAFrameAndAStallIsNotMadeUp()
    {
        for (int frame = 0; frame < 100; frame++)
            Assert.Equal(1, Advance(1.0 / 60 + (frame % 2 == 0 ? -0.003 : 0.003)));

        // Five seconds would be 300 steps; the pacer caps them and drops the rest, so the next
        // frame is back to one.
        Assert.Equal(StepPacer.MostSteps, Advance(5));
        Assert.Equal(1, Advance(1.0 / 60));
    }

    private int Advance(double seconds) => pacer.Advance(TimeSpan.FromSeconds(seconds));
}
