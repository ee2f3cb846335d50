namespace Cindercoil.Workbench;

/// <summary>
/// Has the bot play the whole game on what it earns. It falls short if a stage is not won at the first attempt, or needs a revive.
/// </summary>
internal sealed class CampaignVerb : Command
{
    private readonly ReflexesOption reflexes = new();
    private readonly Option<int> seed = GameSetup.SeedOption();

    public CampaignVerb() : base("campaign", "Let the bot play all three modes from an empty profile, shopping as it goes.")
    {
        Add(reflexes);
        Add(seed);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        using var game = new HeadlessGame(new WorldOptions { Seed = given.GetValue(seed) });
        var shortfalls = 0;
        foreach (var result in new CampaignRun(game, reflexes.In(given)).Attempts())
        {
            Report.Result(result);
            shortfalls += result.IsClean ? 0 : 1;
        }
        return shortfalls == 0 ? 0 : 1;
    }
}
