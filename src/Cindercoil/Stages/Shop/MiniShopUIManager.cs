namespace Cindercoil.Stages;

/// <summary>
/// The in-level shop: ammunition and health behind a crate, a panel of potions and grenades, and a panel of coins and gems
/// that also serves the revive offer.
/// </summary>
public sealed partial class MiniShopUIManager : Manager<MiniShopUIManager>
{
    public const string CoinTween = "MINI_SHOP_COIN";
    public const string GemTween = "MINI_SHOP_GEM";
    public const string SupportItemTween = "MINI_SHOP_SUPPORT_ITEM";

    private const float PanelSeconds = 0.2f;
    private const float HideDelay = 0.25f;

    public required Node panelShop, panelItemSupport, panelShopCoinGem;
    public required Node fade;
    public required Text titlePanelShopCoinGem;

    // Open and not closing. A panel that is on its way out ignores its buttons.
    private readonly HashSet<Node> openPanels = [];
    private bool isVisitingCrate;

    public void OpenMiniShop()
    {
        GameScreenManager.current.SaveBullet();
        foreach (var gun in arrGuns)
            gun.SetGun();
        SetItem();
        isVisitingCrate = true;
        ShowPanel(panelShop);
        textPriceRecoverHP.SetNumber(priceRecoveryHP);
        SetRecoveryUsed(false);
    }

    public void OpenMiniShop2() => ShowPanel_2(panelShop);

    public void CloseMiniShop() => HidePanel(panelShop, ResumeGame);

    /// <summary>The stage stays paused until the countdown has run.</summary>
    public void ResumeGame()
    {
        isVisitingCrate = false;
        UIGameScreenManager.current.StartDelayReady();
    }

    /// <summary>Opens the coin and gem panel over the revive offer, whose seconds wait meanwhile.</summary>
    public void ShowPanelShopCoinGem()
    {
        UIGameScreenManager.current.CheckIsShowingDialogRevive();
        ShowPanel(panelShopCoinGem);
    }

    public void ShowPanelShopCoinGem2() => ShowPanel_2(panelShopCoinGem);

    public void ShowShop()
    {
        ShowPanelShopCoinGem2();
        ShowMiniShopGem();
    }

    public void ShowMiniShopCoin()
    {
        Tweens.PlayBackwards(CoinTween);
        Tweens.PlayBackwards(GemTween);
        titlePanelShopCoinGem.Value = Language.MINI_SHOP_DONT_ENOUGH_COIN;
    }

    public void ShowMiniShopGem()
    {
        Tweens.Restart(GemTween);
        Tweens.Restart(CoinTween);
        titlePanelShopCoinGem.Value = Language.MINI_SHOP_DONT_ENOUGH_GEM;
    }

    /// <summary>Returns to whoever opened the panel.</summary>
    public void HidePanelShopCoinGem()
    {
        if (!HidePanel(panelShopCoinGem))
            return;
        if (UIGameScreenManager.current.isShowDialogRevive)
            UIGameScreenManager.current.StartCounter();
        else if (isVisitingCrate)
            OpenMiniShop2();
    }

    public static IEnumerator<Wait> DelayHide(Node obj)
    {
        yield return Wait.Seconds(HideDelay);
        obj.SetActive(false);
    }

    private IEnumerator<Wait> PauseGame()
    {
        yield return Wait.RealSeconds(PanelSeconds);
        // The panel may have been closed again before it had unfolded.
        if (isVisitingCrate || openPanels.Count > 0)
            Time.Scale = 0;
    }

    private static Tween Fold(Node panel, float scale)
    {
        panel.CancelTweens();
        return panel.TweenScaleY(scale, PanelSeconds).Eased(Ease.InOutQuad).Unscaled();
    }

    private void CloseMiniShop2(Action then) => HidePanel(panelShop, then);

    private void ShowPanel(Node panel)
    {
        GameContext.isPause = true;
        fade.SetActive(true);
        ShowPanel_2(panel);
        Run(PauseGame());
    }

    private void ShowPanel_2(Node panel)
    {
        openPanels.Add(panel);
        panel.SetActive(true);
        Fold(panel, 1);
    }

    private bool HidePanel(Node panel, Action? then = null)
    {
        if (!openPanels.Remove(panel))
            return false;
        Fold(panel, 0).Then(() =>
        {
            panel.SetActive(false);
            then?.Invoke();
        });
        return true;
    }
}
