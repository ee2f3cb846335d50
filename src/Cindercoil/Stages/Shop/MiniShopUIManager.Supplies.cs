/*
 * Sells ammunition refills, and a recovery of health for coins or for a rewarded video. Both coin
 * purchases go through TryPay, which either takes the coins or sends the player to the coin panel.
 * The coin and video buttons share isRecoveryHP, so using one shuts the other until OpenMiniShop
 * clears it.
 */
namespace Cindercoil.Stages;

public sealed partial class MiniShopUIManager
{
    private const float RecoveryShare = 0.5f;

    public required IReadOnlyList<Gun> arrGuns;
    public required Node objDisableButtonRecoveryHPCoin, objDisableButtonRecoveryHPVideoAds;
    public required Node Tips;
    public required Text textPriceRecoverHP;

    /// <summary>Set by the crate that opens the shop.</summary>
    public int priceRecoveryHP;

    private bool isRecoveryHP;

    public void RefilAmmorGun(int gunIndex)
    {
        var gun = arrGuns[gunIndex];
        // Fullness is tested first, so a locked gun that is full gets the full message. A full gun
        // must not reach TryPay: its price of 0 would pass and announce a refill.
        if (gun.IsFull)
        {
            Notification.Instance.ShowNotification("Max Armor");
        }
        else if (!gun.isUnlock)
        {
            Notification.Instance.ShowNotification(gun.textInfoUnlockLevel);
        }
        else if (TryPay(gun.priceRefillAmmor))
        {
            gun.RefillAmmor();
            Notification.Instance.ShowNotification("Refill Ammo Success");
        }
    }

    public void CoinToRecoveryHP()
    {
        if (isRecoveryHP)
            Notification.Instance.ShowNotification("Cannot buy more health");
        else if (TryPay(priceRecoveryHP))
            Recover("Buy Success, +50% max HP");
    }

    public void VideoAdsToRecoveryHP()
    {
        // Asking for a video leaves the flag as it is; Recover sets it once
        // VideoAdsToRecoveryHPSuccess is called.
        if (isRecoveryHP)
            Notification.Instance.ShowNotification("Cannot watch video");
        else
            RewardedVideo.TryShow(GameContext.ACTION_VIDEO_ADS.RECOVERY_HP);
    }

    public void VideoAdsToRecoveryHPSuccess() => Recover("+50% max HP");

    public static void CallBackShowVideos() =>
        throw new NotImplementedException($"A video's reward comes through {nameof(VideoAdsToRecoveryHPSuccess)}.");

    private bool TryPay(int price)
    {
        var coins = CacheGame.GetTotalCoins();
        // Exact money is enough: 2000 coins cover a price of 2000 and leave 0.
        if (coins < price)
        {
            Notification.Instance.ShowNotification(Language.DONT_HAVE_ENOUGH_COIN);
            // The coin panel opens from the callback, once the shop has folded. If the shop is
            // already closing, HidePanel ignores this call and its callback does not run.
            CloseMiniShop2(ShowPanelShopCoinGem2);
            ShowMiniShopCoin();
            return false;
        }
        CacheGame.SaveCoin(coins - price);
        ShopManager.current.SetTextCoin(coins - price);
        return true;
    }

    private void Recover(string toast)
    {
        SetRecoveryUsed(true);
        GameScreenManager.current.RecoveryHP(RecoveryShare);
        Notification.Instance.ShowNotification(toast);
    }

    private void SetRecoveryUsed(bool used)
    {
        isRecoveryHP = objDisableButtonRecoveryHPCoin.ActiveSelf = objDisableButtonRecoveryHPVideoAds.ActiveSelf = used;
        Tips.SetActive(!used);
    }
}
