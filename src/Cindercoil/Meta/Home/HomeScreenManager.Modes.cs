/*
 * Switches the home screen between the three difficulty modes and starts play in the chosen one.
 * The public Set methods lead to SelectMode, which checks that the mode is open, stores it in
 * GameContext.numHard and then redraws the bonus labels, button tints, page and chapter maps from
 * it. Progress is read through LevelManager.Reached, which looks at the GameContext fields that
 * GetMaxLevel fills, so GetMaxLevel has to run before a mode is selected.
 */
namespace Cindercoil.Meta;

public sealed partial class HomeScreenManager
{
    /// <summary>A mode opens once the mode before it has got this far, past the first boss.</summary>
    private const int StageThatOpensNextMode = 6;

    public required Image imgBtnNormal, imgBtnHard, imgBtnHell;
    public Color invisibleButton = new(0.37f, 0.37f, 0.37f);
    public required LevelManager[] levelManager;
    public required PageView HSS;
    public required Node[] objBonusCoinModeLevel;
    public required Text[] textBonusCoinModeLevel;

    public int maxLevel { get; private set; }

    public static void GetMaxLevel()
    {
        GameContext.currentMaxLevelNormal = CacheGame.GetMaxLevel3Difficult(GameContext.NORMAL);
        GameContext.currentMaxLevelHard = CacheGame.GetMaxLevel3Difficult(GameContext.HARD);
        GameContext.currentMaxLevelHell = CacheGame.GetMaxLevel3Difficult(GameContext.HELL);
    }

    /// <summary>
    /// The mode before is found as mode - 1, so the mode constants must stay consecutive in order
    /// of difficulty. With normal at stage 5 hard stays shut; at 6 it opens.
    /// </summary>
    public static bool IsModeOpen(int mode) =>
        mode == GameContext.NORMAL || LevelManager.Reached(mode - 1) >= StageThatOpensNextMode;

    public static void QuickPlayLevel(int level)
    {
        if (level is >= 1 and <= GameContext.MAX_LEVEL)
            ScenesIndex.sceneIndex = ScenesIndex.OfStage(level);
    }

    public void SetNormalLevel() => SelectMode(GameContext.NORMAL);

    public void SetHardLevel() => SelectMode(GameContext.HARD);

    public void SetHellLevel() => SelectMode(GameContext.HELL);

    public void SetModeLevel() => SelectMode(GameContext.numHard);

    /// <summary>Opens the loadout for the furthest stage of the mode.</summary>
    public void Play()
    {
        var reached = LevelManager.Reached(GameContext.numHard);
        // Once the last stage is won, reached is one past MAX_LEVEL; maxLevel then keeps its
        // earlier value, and SelectLevel shows a message instead of the loadout.
        if (reached <= GameContext.MAX_LEVEL)
            maxLevel = reached;
        LevelManager.SelectLevel(reached);
    }

    public void ShowImgBonus()
    {
        var factor = GameContext.numHard == GameContext.HELL
            ? GameContext.PERCENT_BONUS_COIN_HELL
            : GameContext.PERCENT_BONUS_COIN_HARD;
        foreach (var (label, text) in objBonusCoinModeLevel.Zip(textBonusCoinModeLevel))
        {
            label.SetActive(true);
            text.Value = $"x{factor}";
        }
    }

    public void HideImgBonus()
    {
        foreach (var label in objBonusCoinModeLevel)
            label.SetActive(false);
    }

    public void JumpToPage(int jumpPage) => HSS.JumpTo(jumpPage);

    public void CheckActiveMap()
    {
        foreach (var map in levelManager)
            map.CheckActiveMap();
    }

    public void CheckDisableLevel()
    {
        // CheckActiveMap returns early for a map not yet reached, which would keep the look of the
        // previous mode. With stage 7 reached, the maps starting at 1 and 6 stay open and the one
        // starting at 11 is locked.
        foreach (var map in levelManager.Where(map => map.FirstStage > LevelManager.Reached(GameContext.numHard)))
            map.DisableLevel();
    }

    private void SelectMode(int mode)
    {
        if (CacheGame.MaxLevelKey(mode) is not { } key)
            return;
        if (!IsModeOpen(mode))
        {
            Notification.Instance.ShowMessenger(
                mode == GameContext.HARD ? "You need pass stage 1-5 normal" : "You need pass stage 1-5 hard");
            return;
        }

        GameContext.numHard = mode;
        if (mode == GameContext.NORMAL)
            HideImgBonus();
        else
            ShowImgBonus();
        imgBtnNormal.Tint = mode == GameContext.NORMAL ? Color.White : invisibleButton;
        imgBtnHard.Tint = mode == GameContext.HARD ? Color.White : invisibleButton;
        imgBtnHell.Tint = mode == GameContext.HELL ? Color.White : invisibleButton;

        // Must come before the maps are drawn: with a reach of 0, CheckDisableLevel would find
        // stage 1 still ahead and lock the first map.
        if (LevelManager.Reached(mode) < 1)
        {
            Prefs.SetInt(key, 1);
            GetMaxLevel();
        }
        var reached = LevelManager.Reached(mode);
        // Pages count from 0, so stage 5 gives page 0 and stage 6 gives page 1. A finished mode
        // goes back to page 0, as its reach would point past the last chapter.
        JumpToPage(reached > GameContext.MAX_LEVEL ? 0 : (reached - 1) / LevelManager.StagesPerChapter);
        CheckActiveMap();
        CheckDisableLevel();
    }
}
