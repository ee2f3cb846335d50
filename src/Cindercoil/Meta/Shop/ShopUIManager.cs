namespace Cindercoil.Meta;

/// <summary>The shop screen: its tabs, previews and labels. <see cref="ShopManager"/> does the selling.</summary>
public sealed partial class ShopUIManager : Manager<ShopUIManager>
{
    public const int GunTab = 1, CharacterTab = 2, CurrencyTab = 3, ItemTab = 4, GemTab = 5;

    private const string ScreenTween = "SHOP";

    private static readonly (string Report, string[] Tweens)[] TabKinds =
    [
        ("Gun", [GunInfoTween, "SHOP_GUN"]),
        ("Character", [CharacterTween, "SHOP_CHARACTER_2"]),
        ("Currency", ["SHOP_CURRENCY"]),
        ("Item", ["SHOP_ITEM"]),
        ("Gem", ["SHOP_GEM"]),
    ];

    public required ShopManager shopManager;

    /// <summary>In the order of the tab numbers.</summary>
    public required (Node Content, Image Button)[] tabs;
    public required Picture sprBtnTab, sprBtnTabClick;

    /// <summary>0 until the shop is first opened. It is kept while the shop is closed.</summary>
    public int currentIndexTab { get; private set; }

    public static void ActiveTabShop(Node obj) => obj.Reveal();

    public void OpenShop_2(int tabIndex)
    {
        currentIndexTab = tabIndex;
        OpenShop();
        ReportTab();
    }

    /// <summary>Opens on the tab that was open last.</summary>
    public void OpenShop()
    {
        Tweens.Restart(ScreenTween);
        OpenTab();
    }

    public void ShowPanelItemShop(int curIndexTab)
    {
        if (curIndexTab == currentIndexTab)
            return;
        HidePanelItemShop();
        currentIndexTab = curIndexTab;
        OpenTab();
        ReportTab();
    }

    public void HidePanelItemShop()
    {
        if (!HasTab)
            return;
        var (content, button) = tabs[currentIndexTab - 1];
        Array.ForEach(TabKinds[currentIndexTab - 1].Tweens, Tweens.PlayBackwards);
        button.Picture = sprBtnTab;
        content.HideAfter(Panels.ClosingSeconds);
        if (currentIndexTab == GunTab)
            skeletonEffectGuns.PowerDown();
    }

    protected override void Start()
    {
        SetGun(1);
        SetTextPriceItem();
        SetTextPriceGemItem();
        UpdateGemState();
    }

    private bool HasTab => currentIndexTab is >= GunTab and <= GemTab;

    private void OpenTab()
    {
        if (!HasTab)
            return;
        var (content, button) = tabs[currentIndexTab - 1];
        ActiveTabShop(content);
        button.Picture = sprBtnTabClick;
        Array.ForEach(TabKinds[currentIndexTab - 1].Tweens, Tweens.Restart);

        // A pack may have brought a gun, or a timed product have run out, since the labels were written.
        SetPriceItemGun(currentGungID + 1);
        SetTextPriceOffers();
        if (currentIndexTab == GunTab)
            skeletonEffectGuns.PowerUp();
        else if (currentIndexTab == CharacterTab)
            OpenCharacter();
    }

    private void ReportTab()
    {
        if (HasTab)
            FirebaseLogger.LogEventShop(TabKinds[currentIndexTab - 1].Report, null);
    }
}
