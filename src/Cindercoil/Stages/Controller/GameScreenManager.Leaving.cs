namespace Cindercoil.Stages;

public sealed partial class GameScreenManager
{
    private const float HomeDelay = 0.2f;
    private const float HomeDelayAfterDefeat = 0.35f;

    /// <summary>
    /// The player has chosen a way out. The stage runs on behind the loadout or the transition, but harmlessly.
    /// </summary>
    public bool IsLeaving { get; private set; }

    public void PauseBackToHome() => Leave(uiGameScreen.HideDialogPause, () =>
    {
        GameContext.isTryRoom = false;
        After(HomeDelay, LoadSceneHome);
    });

    public void PausePlayAgain() => Leave(uiGameScreen.HideDialogPause, Replay);

    public void VicotyBackToHome() => Leave(uiGameScreen.HideDialogWin, () => After(HomeDelay, LoadSceneHome));

    public void PlayContinue() => Leave(uiGameScreen.HideDialogWin, () =>
    {
        CheckLoadScenes();
        LoadoutManager.current.OpenLoadout();
    });

    public void VictoryPlayAgain() => Leave(uiGameScreen.HideDialogWin, () =>
    {
        // The win has already moved on to the next stage.
        GameContext.currentLevel = Math.Max(GameContext.currentLevel - 1, 1);
        Replay();
    });

    public void PlayAgain() => Leave(uiGameScreen.HideDialogWin, Replay, interstitial: false);

    public void DefeatBackToHome() => Leave(uiGameScreen.HideDialogDefeat, () =>
    {
        GameContext.needShowUpgradeTutorial |= Prefs.GetInt(PrefKeyContext.SHOW_UPGRADE_TUTORIAL) == 0;
        After(HomeDelayAfterDefeat, LoadSceneHome);
    });

    public void DefeatBackToHomeToUpgrade() => Leave(uiGameScreen.HideDialogDefeat, () =>
    {
        GameContext.needShowInventory = true;
        After(HomeDelayAfterDefeat, LoadSceneHome);
    });

    public void DefeatPlayAgain() => Leave(uiGameScreen.HideDialogDefeat, LoadoutManager.current.OpenLoadout);

    public void LoadSceneHome()
    {
        ScenesIndex.sceneIndex = ScenesIndex.HOME;
        PlayTransitionExit();
    }

    public void PlayTransitionExit()
    {
        IsLeaving = true;
        transitionFX.PlayExit();
    }

    private static void CheckLoadScenes() =>
        ScenesIndex.sceneIndex = GameContext.currentLevel is >= 1 and <= GameContext.MAX_LEVEL
            ? ScenesIndex.OfStage(GameContext.currentLevel)
            : ScenesIndex.HOME;

    private static void LoadScene() => Scenes.Load(ScenesIndex.Loading);

    private static void Replay()
    {
        GameContext.countPlayLevel = 0;
        LoadoutManager.current.OpenLoadout();
    }

    // A dialog's buttons stay on screen while it closes, so only the first choice counts.
    private void Leave(Action closeDialog, Action goOn, bool interstitial = true)
    {
        if (IsLeaving || !uiGameScreen.OffersWayOut)
            return;
        IsLeaving = true;

        // Whichever way out is taken, what is played next is no longer the intro, in which nobody can die.
        GameContext.isSceneIntro = false;
        SettleResult();
        // The flame burns by itself, and would roar on under the loadout.
        playerShooting.DisableFire();
        if (interstitial)
            AdsManager.current.ShowInterstitiaAd();
        if (!GameContext.playerDie && !GameContext.isMissionComplete)
            playerMovement.SetPlayerIdle();
        closeDialog();
        uiGameScreen.HideHUD();
        goOn();
    }
}
