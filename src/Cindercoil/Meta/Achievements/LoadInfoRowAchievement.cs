namespace Cindercoil.Meta;

/// <summary>A group's row in the achievements popup: its next tier to claim, or its last once all are claimed.</summary>
public sealed class LoadInfoRowAchievement : Component
{
    private const float ClosingSeconds = 0.5f;

    /// <summary>The group's number.</summary>
    public required int numberAchievement;
    public required AchievementLine line;
    public required Button btGet;
    public required Node allClaimed, achiePanel;

    /// <summary>Adds an empty line to the list of claimed tiers.</summary>
    public required Func<AchievementLine> achieFinish;

    private int tiersListed;

    private Achievement achie => AchievementManager.current.Group(numberAchievement);
    private Achievement.DataAchivement achiedata => achie.data;

    /// <summary>Shows that group from now on.</summary>
    public void SetAchieUpdate(int group)
    {
        numberAchievement = group;
        LoadInfoObject();
    }

    public void LoadInfoObject()
    {
        var hasNext = achiedata.numberReceivedView < achiedata.numberAchievenment;
        line.Show(achiedata, hasNext ? achiedata.numberReceivedView : achiedata.numberAchievenment - 1);
        btGet.Interactable = achiedata.HasTierWaiting();
        btGet.Node.SetActive(hasNext);
        allClaimed.SetActive(!hasNext);
        AddAchievementFinish();
    }

    /// <summary>Lists the claimed tiers that are not listed yet.</summary>
    public void AddAchievementFinish()
    {
        while (tiersListed < achiedata.numberReceivedView)
            AddAchievementFinishUpdate();
    }

    public void GetButtonReceivedClear()
    {
        if (!achiedata.HasTierWaiting())
            return;
        Prefs.Add(AchievementContext.stringNumberTotalReceived, 1);
        achiedata.Pay(achiedata.numberReceivedView++);
        achie.SaveAchievementFuntion();
        LoadInfoObject();
    }

    public void ExitAchievement()
    {
        achiePanel.Close(OpenAchivement.PanelTween, ClosingSeconds);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.None);
    }

    public void ActiveAchievement() => achiePanel.Reveal();

    public void Exit() => achiePanel.SetActive(false);

    protected override void Start() => LoadInfoObject();

    private void AddAchievementFinishUpdate() => achieFinish().Show(achiedata, tiersListed++);
}
