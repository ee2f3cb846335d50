using System.Text.Json.Serialization;

namespace Cindercoil.Workbench;

/// <summary>How an attempt at a stage ended.</summary>
/// <param name="HealthLost">In percent of full health, as the result dialog counts it.</param>
/// <param name="Coins">All that the wallet gained.</param>
/// <param name="Stalled">Where the character was when the attempt was given up as stuck.</param>
public sealed record StageResult(
    string Stage, string Mode, bool Won, int Seconds, string Rank, int HealthLost, int Kills, int Coins, int Revives,
    string? Stalled, int Wounds, int? BossSeconds)
{
    /// <summary>In a campaign, which try at the stage this was.</summary>
    public int? Attempt { get; init; }

    /// <summary>In a campaign, what was brought into the stage.</summary>
    public Belongings? Owned { get; init; }

    /// <summary>Won on the character's own health.</summary>
    [JsonIgnore]
    public bool IsClean => Won && Revives == 0;
}

/// <summary>Has the bot play the running stage until its result dialog is showing.</summary>
public static class StageRun
{
    public static readonly string[] ModeNames = ["normal", "hard", "hell"];

    private const int GiveUpSeconds = 480;
    private const int HardModeRevives = 2;
    private const float CountUpSeconds = 4;

    /// <param name="hands">Plays in the bot's place, to see what becomes of a player who does something else.</param>
    public static StageResult Play(HeadlessGame game, Func<InputSnapshot>? hands = null)
    {
        var (hud, stage) = (UIGameScreenManager.current, GameScreenManager.current);
        var (coins, revives, score) = (CacheGame.GetTotalCoins(), 0, new Scorekeeper());
        hands ??= new Bot(game.World.Options.Seed).Play;

        for (var frame = 0; Result() is null && frame < GiveUpSeconds * Time.FramesPerSecond; frame++)
        {
            game.Hands = GameContext.isPause || !stage.playerTransform.IsActive ? default : hands();
            game.Step();
            score.NoteFrame();
            if (!GameContext.isPause || frame % 30 != 0)
                continue;

            var mayRevive = GameContext.numHard != GameContext.NORMAL && revives < HardModeRevives;
            if (hud.isShowDialogRevive && mayRevive && CacheGame.GetTotalGems() >= GameContext.GEM_REVIVE)
                revives += TryClick(game, "ReviveGems") ? 1 : 0;
            else if (Result() is null)
                TryClick(game, hud.isShowDialogRevive ? "No" : "Close");
        }

        game.Hands = default;
        var stalled = Result() is null ? $"{stage.playerTransform.Position:0.0} in way {StateControl.current.currentWay}" : null;
        game.Wait(CountUpSeconds);
        var rank = hud.dialogVictory.Node.IsActive && !GameContext.isSceneIntro ? hud.dialogVictory.rank.ToString() : "-";
        return new StageResult(
            Scenes.Name, ModeNames[GameContext.numHard - 1], hud.dialogVictory.Node.IsActive, TimeManager.current.totalSecond,
            hud.dialogDefeat.Node.IsActive ? "F" : rank, (int)HealPlayerManager.percentHealthLost,
            GameContext.totalEnemyDieInStage,
            CacheGame.GetTotalCoins() - coins, revives, stalled, score.Wounds, score.BossSeconds);

        DialogVictory? Result() =>
            hud.dialogVictory.Node.IsActive ? hud.dialogVictory : hud.dialogDefeat.Node.IsActive ? hud.dialogDefeat : null;
    }

    private static bool TryClick(HeadlessGame game, string button)
    {
        if (Clickables.Find(button) is not { } point)
            return false;
        game.Click(point);
        return true;
    }
}
