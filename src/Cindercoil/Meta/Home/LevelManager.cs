namespace Cindercoil.Meta;

/// <summary>One chapter's map: how it looks in the current mode, and which of its five stages can be chosen.</summary>
public sealed class LevelManager : Component
{
    public const int StagesPerChapter = 5;

    /// <summary>The chapter, from 1.</summary>
    public required int mapIndex;
    public required Image imgMap;
    public required Picture sprMapActive, sprMapHard, sprMapHell, sprMapDisable;
    public required Picture sprBtnSelectLevelActive, sprBtnSelectLevelDisable;
    public required Picture sprBtnSelectLevelBossActive, sprBtnSelectLevelBossDisable;

    /// <summary>In stage order; the last is the boss's.</summary>
    public required Button[] buttons;
    public required Node objLock;
    public required Node[] decors;

    public int FirstStage => (mapIndex - 1) * StagesPerChapter + 1;

    private Picture MapOfMode =>
        GameContext.numHard switch { GameContext.HARD => sprMapHard, GameContext.HELL => sprMapHell, _ => sprMapActive };

    /// <summary>The highest stage reached in a mode: 16 once the last is won.</summary>
    public static int Reached(int mode) => mode switch
    {
        GameContext.HARD => GameContext.currentMaxLevelHard,
        GameContext.HELL => GameContext.currentMaxLevelHell,
        _ => GameContext.currentMaxLevelNormal,
    };

    public static void SelectLevel(int level)
    {
        if (level > GameContext.MAX_LEVEL)
        {
            Notification.Instance.ShowMessenger("New level coming soon!");
            return;
        }
        if (level >= 1)
            GameContext.currentLevel = level;
        HomeScreenManager.QuickPlayLevel(level);
        HomeScreenManager.current.ShowPanelLoadout();
    }

    public void CheckActiveMap()
    {
        GameContext.currentMaxLevel = Reached(GameContext.numHard);
        var reached = Math.Max(GameContext.currentMaxLevel, 1);
        if (reached < FirstStage)
            return;
        ActiveLevel();
        OpenStages(reached - FirstStage + 1);
    }

    public void ActiveLevel() => Dress(MapOfMode, open: true);

    /// <summary>Locks the map, and with it every stage that another mode may have left open.</summary>
    public void DisableLevel()
    {
        Dress(sprMapDisable, open: false);
        OpenStages(0);
    }

    public void ActiveButton(Button button) => SetButton(button, sprBtnSelectLevelActive, open: true);

    public void DisableButton(Button button) => SetButton(button, sprBtnSelectLevelDisable, open: false);

    public void ActiveButtonBoss(Button button) => SetButton(button, sprBtnSelectLevelBossActive, open: true);

    public void DisableButtonBoss(Button button) => SetButton(button, sprBtnSelectLevelBossDisable, open: false);

    protected override void Start() => CheckActiveMap();

    private static void SetButton(Button button, Picture look, bool open)
    {
        (button.Image.Picture, button.Interactable) = (look, open);
        button.Image.SetNativeSize();
    }

    // Every stage button is made closed, the first of a map too, so a reached map's first stage is opened here with the rest.
    private void OpenStages(int count)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            Action<Button> set = i == buttons.Length - 1
                ? i < count ? ActiveButtonBoss : DisableButtonBoss
                : i < count ? ActiveButton : DisableButton;
            set(buttons[i]);
        }
    }

    private void Dress(Picture map, bool open)
    {
        imgMap.Picture = map;
        objLock.SetActive(!open);
        foreach (var decor in decors)
            decor.SetActive(open);
    }
}
