namespace Cindercoil.Stages;

public sealed partial class MiniShopUIManager
{
    /// <summary>A label that shows how many grenades or potions the player owns.</summary>
    public sealed record ItemSupport(ItemSupport.Item item, Text textNumberItem)
    {
        public enum Item { Bomb, HP }

        public int numberItem =>
            Math.Max(Prefs.GetInt(item == Item.Bomb ? PrefKeyContext.TOTAL_GRENADE : PrefKeyContext.TOTAL_HP), 0);
    }

    public required IReadOnlyList<ItemSupport> arrItems;

    /// <summary>The tabs. The one whose page is showing cannot be clicked.</summary>
    public required Button btnHP, btnGrenade;

    public void BuyItemSupportHP() => ShowSupportItems(SnapToItemHP);

    public void BuyItemSupportGrenade() => ShowSupportItems(SnapToItemGrenade);

    public void SnapToItemHP()
    {
        Tweens.Restart(SupportItemTween);
        (btnHP.Interactable, btnGrenade.Interactable) = (false, true);
    }

    public void SnapToItemGrenade()
    {
        Tweens.PlayBackwards(SupportItemTween);
        (btnHP.Interactable, btnGrenade.Interactable) = (true, false);
    }

    public void HidePanelItemSupport()
    {
        SetItem();
        HidePanel(panelItemSupport, OpenMiniShop2);
    }

    /// <summary>Gems were short for a pack. The loadout calls this too, and then there is no panel to close.</summary>
    public void HidePanelItemSupport2()
    {
        SetItem();
        HidePanel(panelItemSupport, ShowShop);
    }

    public void SetItem()
    {
        foreach (var label in arrItems)
            label.textNumberItem.SetNumber(label.numberItem);
    }

    private void ShowSupportItems(Action turnToPage)
    {
        CloseMiniShop2(() => ShowPanel_2(panelItemSupport));
        turnToPage();
    }
}
