/*
 * Turns the end of a stage into its one result dialog. ShowDialogWin and ShowDialogDefeat both
 * pass through BeginResult, which lets only the first call in, then fill the dialog and hand it to
 * ShowResult, which works out the pay and shows it. A win outside the intro also goes through
 * RecordWin, whose order matters because it ends by advancing currentLevel.
 */
namespace Cindercoil.Stages;

public sealed partial class UIGameScreenManager
{
    private const int LastLevelWithoutMissions = 4;

    public required DialogVictory dialogVictory, dialogDefeat;

    private bool hasResult;

    /// <summary>The win animation has ended.</summary>
    public void ShowDialogWin()
    {
        if (!BeginResult())
            return;
        // Reported before RecordWin, which raises currentLevel, so that the event names the stage
        // just won.
        ReportProgress("win");
        if (GameContext.isSceneIntro)
        {
            Prefs.SetString("IntroGame", "intro");
            FillLines(dialogVictory);
        }
        else
        {
            RecordWin(GameContext.currentLevel);
        }
        ShowResult(dialogVictory);
    }

    public void ShowDialogDefeat()
    {
        if (!BeginResult())
            return;
        GSM.SaveBullet();
        FillLines(dialogDefeat);
        dialogDefeat.SetRank(DialogVictory.Rank.F);
        ShowResult(dialogDefeat);
        ReportProgress("lose");
    }

    public void HideDialogWin() => dialogVictory.HideDialogVictory();

    public void HideDialogDefeat() => dialogDefeat.HideDialogVictory();

    private static void ReportProgress(string status) =>
        AppsFlyerEventManager.current.PlayerGameProgressEvent(GameContext.currentLevel.ToString(), status);

    private static void FillLines(DialogVictory dialog) => dialog.SetTextInfoGame(
        HealPlayerManager.percentHealthLost, GameContext.totalEnemyDieInStage, GSM.percentBonusCoinModeGame, GSM.coinEarned);

    /// <summary>A stage has one result, and none once the player is leaving it.</summary>
    private bool BeginResult()
    {
        if (hasResult || GSM.IsLeaving)
            return false;
        // The pause also stops TimeManager's clock, so totalSecond stands still while the rank is
        // judged.
        hasResult = GameContext.isPause = true;
        return true;
    }

    private void RecordWin(int level)
    {
        Tutorials.MarkWon(level);
        GSM.CheckUnlockGun();
        // Comes before CheckRank, whose FillLines passes this percentage to the dialog.
        GSM.SetPercentBonusCoinModeGame();
        GSM.SaveBullet();
        CheckRank();
        DailyMissionManager.current.CheckDailyMissionOnScene();
        AchievementManager.current.AddAchievementClearChapter(level);
        FirebaseLogger.LogLevelComplete(level, GameContext.numHard);
        FirebaseLogCindercoil.LogLevelComplete();
        // From stage 5 on, a win resets the missions once; the stored 1 makes later wins skip
        // this.
        if (level > LastLevelWithoutMissions && Prefs.GetInt(DailyMissionContext.stDailyMissionSuccess) != 1)
        {
            Prefs.SetInt(DailyMissionContext.stDailyMissionSuccess, 1);
            DailyMissionManager.current.ResetDataDefault();
        }
        // Raised first, so winning stage 4 passes 5 as the level reached; VictoryPlayAgain takes
        // the one off again.
        GameScreenManager.CheckMaxLevel(++GameContext.currentLevel);
    }

    private void CheckRank()
    {
        FillLines(dialogVictory);
        (var rank, GSM.percentBonusCoinRank) =
            Ranking.Judge(HealPlayerManager.percentHealthLost, TimeManager.current.totalSecond);
        dialogVictory.SetRank(rank);
    }

    private void ShowResult(DialogVictory dialog)
    {
        GSM.textCoinCollected = dialog.textCoinCollected;
        // Needs the rank's percentage from CheckRank. With 100 coins, rank 1.5 and mode 1.25, a
        // win pays 150 + 125 - 100 = 175 before any doubling.
        GSM.SetCoinBonus();
        ShowFade();
        dialog.Node.SetActive(true);
        dialog.ShowVictoryInfo();
        HideHUD();
    }
}
