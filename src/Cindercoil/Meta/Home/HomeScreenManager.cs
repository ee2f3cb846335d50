namespace Cindercoil.Meta;

/// <summary>The hub between stages: sets a new profile up, serves a stage's requests, and leads to the next scene.</summary>
public sealed partial class HomeScreenManager : Manager<HomeScreenManager>
{
    private const string EntranceTween = "UI_HOME_SCREEN";

    public required Text textCoin, textGem;
    public required ScreenTransition transitionsFX;

    public static void InitFirstGame()
    {
        if (Prefs.GetString(NewProfile.FirstGameKey) == "")
        {
            // The mark alone may have been damaged, and that must not cost the wallet and the stages.
            Prefs.DeleteKey(NewProfile.FirstGameKey);
            foreach (var (key, value) in NewProfile.Defaults)
                World.Current.Profile[key] ??= value;
        }
        if (Prefs.GetInt(PrefKeyContext.CURRENT_CHAR_EQUIPED) == 0)
            Prefs.SetInt(PrefKeyContext.CURRENT_CHAR_EQUIPED, GameContext.ID_CHARACTER_MEII);
        if (Prefs.GetInt(PrefKeyContext.GUN_EQIPED) == 0)
            Prefs.SetInt(PrefKeyContext.GUN_EQIPED, GameContext.GUN_M);
    }

    public static void GetStateGunPlus()
    {
        foreach (var gun in PlusGun.All)
            gun.LoadFlag();
    }

    public void PlayTransitionExit()
    {
        Tweens.PlayBackwards(EntranceTween);
        transitionsFX.PlayExit();
    }

    public void LoadTryRoom()
    {
        GameContext.isTryRoom = true;
        transitionsFX.PlayExit();
    }

    /// <summary>Wipes the profile and comes home again, as a new player.</summary>
    public void ClearData()
    {
        Prefs.DeleteAll();
        Prefs.SetInt(AchievementContext.stringSaveDataAchievement, 0);
        AchievementManager.current.ResetData();
        // Kept in HARD or HELL, the wiped profile would play its intro and first stages in a mode it has not opened.
        (GameContext.numHard, GameContext.currentLevel) = (GameContext.NORMAL, 1);
        ScenesIndex.sceneIndex = ScenesIndex.HOME;
        UpgradeManager.current.SetDefaulData();
        PlayTransitionExit();
    }

    protected override void Wake()
    {
        InitFirstGame();
        GetMaxLevel();
    }

    protected override void OnEnable()
    {
        if (!NewProfile.HasWonIntro)
        {
            Scenes.Load(ScenesIndex.IntroStage);
            GameContext.isSceneIntro = true;
        }
        ShowX2CoinsLeft();
    }

    protected override void Start()
    {
        GetStateGunPlus();
        if (Take(ref GameContext.needShowUpgradeTutorial))
            PopupManager.current.ShowPopupTutorial();
        SetModeLevel();
        textCoin.SetNumber(CacheGame.GetTotalCoins());
        textGem.SetNumber(CacheGame.GetTotalGems());
        GameContext.countPlayLevel = 0;
        GameContext.isGameScreen = GameContext.isTryRoom = false;

        transitionsFX.PlayEnter();
        transitionsFX.ExitEnded += TransitionExitEnded;
        MusicManager.current.SetClip(AudioClips.current.musicHome);
        SoundManager.current.SoundConfig();
        MusicManager.current.SetMusic();

        CheckShowDialogDailyCoin();
        CheckDayToShowPopupRate();
        if (Take(ref GameContext.needShowInventory))
            ShowDialogInventory();
    }

    // The waits stored their ends on the reward clock as they began, and that clock goes with every save, so none of them
    // has anything to save here. The time of leaving home is kept for an earlier version of the game, which counted its waits
    // from it; this one starts its clock from it only for a profile that has no clock of its own.
    private static void TransitionExitEnded()
    {
        Prefs.SetTime(PrefKeyContext.LAST_TIME_IN_SCENE_HOME, Time.LocalNow);
        Scenes.Load(ScenesIndex.Loading);
    }

    /// <summary>Whether a request is waiting; it is cleared, to be served once.</summary>
    private static bool Take(ref bool request)
    {
        var waiting = request;
        request = false;
        return waiting;
    }
}
