namespace Cindercoil.Meta;

/// <summary>The home button of the achievements. Its badge shows while a finished tier waits to be claimed.</summary>
public sealed class OpenAchivement : Component
{
    public const string PanelTween = "ACHIEVEMENT";

    public required Node warning, achie;

    public void ActiveAchie()
    {
        AchievementManager.current.LoadData();
        achie.Open(PanelTween);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.Achievement);
    }

    protected override void Step() =>
        warning.SetActive(AchievementContext.numberTotalReceived < AchievementContext.numberTotalFinish);
}
