namespace Cindercoil.Workbench;

/// <summary>Plays a new profile from the story to the end of HELL, going home to shop before every attempt.</summary>
public sealed class CampaignRun(HeadlessGame game, Reflexes reflexes)
{
    private const int MostAttempts = 5;

    private static readonly string[] ModeButtons = ["Bar/Normal", "Bar/Hard", "Bar/Hell"];

    private readonly Shopper shopper = new(game);
    private int runs;

    /// <summary>Every attempt, as it ends. The last is a defeat if a stage has had to be given up.</summary>
    public IEnumerable<StageResult> Attempts()
    {
        game.Press("Skip", "Start");
        var intro = Play(ScenesIndex.IntroStage);
        yield return intro;
        if (!intro.Won)
            yield break;

        foreach (var mode in ModeButtons)
        {
            for (var (level, attempt) = (1, 1); level <= GameContext.MAX_LEVEL;)
            {
                SetOut(mode);
                var owned = Belongings.InProfile;
                var result = Play(ScenesIndex.StageName(level)) with { Attempt = attempt, Owned = owned };
                yield return result;
                if (!result.Won && attempt == MostAttempts)
                    yield break;
                (level, attempt) = result.Won ? (level + 1, 1) : (level, attempt + 1);
            }
        }
    }

    private void SetOut(string mode)
    {
        game.Press("Home");
        game.Arrive(ScenesIndex.Home);
        game.Wait(2);
        shopper.ClaimMedals();
        shopper.BuyUpgrades();
        game.Press(mode, "Bar/Play");
        shopper.BuyPotions();
        game.Press("Start");
    }

    private StageResult Play(string scene)
    {
        game.Arrive(scene);
        return StageRun.Play(game, new Bot(game.World.Options.Seed + runs++, reflexes).Play);
    }
}
