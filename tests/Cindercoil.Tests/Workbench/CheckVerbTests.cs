/*
 * Breaks the same rule in two stages of a copied data set and checks that the command reports it
 * for each, so identical wording does not merge them.
 */
namespace Cindercoil.Tests;

public sealed class CheckVerbTests
{
    [Fact]
    public void ARuleThatTwoStagesBreakInTheSameWordsIsSaidForEach()
    {
        // Replaces the opening of the skirmish list, so the stage's own entries follow after the
        // comma.
        const string RoadFight = """ "skirmishes": [{ "at": 5, "waves": [{ "from": "right", "height": 4, "send": "FlyWorm" }] }, """;
        using var copy = new ShippedCopy();
        copy.EditStage("1-1", @"""skirmishes"": \[", RoadFight);
        copy.EditStage("1-2", @"""skirmishes"": \[", RoadFight);

        var said = new StringWriter();
        // The error stream belongs to the whole process, so it is put back even when the check
        // fails.
        var shown = Console.Error;
        Console.SetError(said);
        try
        {
            Assert.Equal(1, new CheckVerb().Parse(["stage 1-"]).Invoke());
        }
        finally
        {
            Console.SetError(shown);
        }

        var lines = said.ToString().Split(Environment.NewLine);
        Assert.All(
            ["stage 1-1", "stage 1-2"],
            stage => Assert.Contains($"{stage}: way 1: the skirmish at 5 sends FlyWorm, which can follow the character into it "
                + "and report a death that it never counted", lines));
    }
}
