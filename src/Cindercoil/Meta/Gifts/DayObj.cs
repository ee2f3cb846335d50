namespace Cindercoil.Meta;

/// <summary>A day of the gift calendar and what it pays.</summary>
public sealed class DayObj : Component
{
    public required Node todayEff, tickReceived;
    public required Image imgBg;
    public required Picture imgBgOn, imgBgOff;
    public int coin, gem;

    /// <summary>Set on the last day, which gives Gordon, or its gems to a player who has him.</summary>
    public GordonGift? special;

    private static bool OwnsGordon => Prefs.GetInt(PrefKeyContext.CHAR_GORDON_UNLOCK) == PrefKeyContext.CHARACTER_UNLOCKED;

    public void SetToDay() => Show(isToday: true, isReceived: false);

    public void SetDayReceived() => Show(isToday: false, isReceived: true);

    public void ResetDay()
    {
        Show(isToday: false, isReceived: false);
        if (OwnsGordon)
            special?.ShowGems(gem);
        else
            special?.ShowGordon();
    }

    public void AddGift()
    {
        SetDayReceived();
        if (special is not null && !OwnsGordon)
        {
            Prefs.SetInt(PrefKeyContext.CHAR_GORDON_UNLOCK, PrefKeyContext.CHARACTER_UNLOCKED);
            return;
        }
        ShopManager.current.AddCoinOutGame(coin);
        ShopManager.current.AddGemOutGame(gem);
    }

    private void Show(bool isToday, bool isReceived)
    {
        todayEff.SetActive(isToday);
        tickReceived.SetActive(isReceived);
        imgBg.Picture = isReceived ? imgBgOff : imgBgOn;
    }
}
