namespace Cindercoil.Meta;

/// <summary>A row of the missions panel. It shows whatever its slot holds now, so a new draw needs no new rows.</summary>
public sealed class LoadDailyMission : Component
{
    /// <summary>The slot, from 1.</summary>
    public required int numberObj;
    public required Text textTitle, textContent, textcoin, textProgress, txtnumber;
    public required Image emblem, imgProgress;
    public required Button buttonClaim;
    public required Node claimFinish;
    public required BarDailyMission barDaily;

    /// <summary>By kind.</summary>
    public required IReadOnlyList<Picture> emblems;

    private MissionSlot Slot => DailyMissionContext.Slots[numberObj - 1];
    private DailyMission dailyMission => DailyMissionManager.current.listDailyMission[Slot.Kind];
    private DailyMission.DataDailyMission data => dailyMission.data;
    private int numberdata => Slot.Tier;
    private bool CanClaim => data.IsDone(numberdata) && !Slot.IsClaimed;

    /// <summary>Nothing to set up: a row looks its mission up each time it is drawn.</summary>
    public static void SetStart() { }

    public void LoadObj()
    {
        emblem.Picture = emblems[Slot.Kind];
        (textTitle.Value, textContent.Value) = (data.titleDailyMission, data.description[numberdata]);
        (textProgress.Value, imgProgress.FillAmount) = (data.ProgressText(numberdata), data.ProgressShare(numberdata));
        textcoin.SetNumber(data.rewardCoin[numberdata]);
        txtnumber.SetNumber(DailyMissionContext.LeftToClaim);

        var isSettled = data.IsDone(numberdata) && Slot.IsClaimed;
        buttonClaim.Interactable = CanClaim;
        buttonClaim.Node.SetActive(!isSettled);
        claimFinish.SetActive(isSettled);
    }

    public void GetButtonClaim()
    {
        if (!CanClaim)
            return;
        DailyMissionContext.numberFinish = Prefs.Add(DailyMissionContext.stNumberFinish, 1);
        Slot.IsClaimed = true;
        Notification.Instance.ShowMessenger($"+{data.rewardCoin[numberdata]}Coin");
        data.Pay(numberdata);
        barDaily.ShowClaims();
        LoadObj();
    }
}
