namespace Cindercoil.Meta;

public sealed partial class UpgradeUIManager
{
    public const string EarlyUnlockTween = "EARLY_UNLOCK_GUN";

    private const float PopupCloseSeconds = 0.25f;

    public required Node panelUpgrade, panelLock, popupEarlyUnlock;
    public required Text textUnlockHint, textPriceUnlock;

    /// <summary>The gun and the price in the popup that asks before an early unlock.</summary>
    public required Image imgGunToUnlock;

    public required Text textPriceToConfirm;

    public bool isShowDialogUnlockGun { get; private set; }

    private int priceUnlockGun => Selected.priceCoinUnlockGun;

    /// <summary>Nothing to do: a slot reads its unlock from the profile whenever it is asked.</summary>
    public static void CheckGunUnlock() { }

    public static bool CheckGun(string unlockKey) => Prefs.GetInt(unlockKey) == 1;

    /// <summary>Hands over the guns whose stages have been won, and draws every slot as it now stands.</summary>
    public void SetViewGunUnlock()
    {
        foreach (var slot in arrGuns)
        {
            if (slot.line.IsEarned)
                CacheGame.SetStateUnlockGun(slot.line.BaseID);
            slot.Redraw();
        }
    }

    public void EarlyUnlockGun()
    {
        isShowDialogUnlockGun = true;
        imgGunToUnlock.Picture = Selected.imgGun.Picture;
        textPriceToConfirm.SetNumber(priceUnlockGun);
        CancelCalls(PopupManager.current.HideFade);
        PopupManager.current.ShowFade();
        popupEarlyUnlock.Open(EarlyUnlockTween);
    }

    public void OkUnlockGun()
    {
        if (Selected.isUnlock)
            return;
        var left = CacheGame.GetTotalCoins() - priceUnlockGun;
        if (left < 0)
        {
            Notification.Instance.ShowMessenger(Language.DONT_HAVE_ENOUGH_COIN);
            return;
        }
        CacheGame.SaveCoin(left);
        CacheGame.SetStateUnlockGun(Selected.line.BaseID);
        ShopManager.current.SetTextCoin(left);
        NoUnlockGun();
        Selected.Redraw();
        ShowSelectedGun();

        // The lock goes together with the dim layer.
        SwitchOn(panelLock);
        panelLock.HideAfter(PopupCloseSeconds);
    }

    public void NoUnlockGun()
    {
        isShowDialogUnlockGun = false;
        popupEarlyUnlock.Close(EarlyUnlockTween, PopupCloseSeconds);
        After(PopupCloseSeconds, PopupManager.current.HideFade);
    }

    private void ShowLockOrUpgrades(Gun slot)
    {
        SwitchOn(slot.isUnlock ? panelUpgrade : panelLock);
        SwitchOff(slot.isUnlock ? panelLock : panelUpgrade);
        textUnlockHint.Value = slot.line.UnlockHint;
        textPriceUnlock.SetNumber(slot.priceCoinUnlockGun);
    }
}
