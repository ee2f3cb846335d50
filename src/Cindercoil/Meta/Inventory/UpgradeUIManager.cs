/*
 * Moves the inventory between its four tabs. OpenInventory and ShowPanelItemInventory both close
 * the page of currentTabID first and then go through ShowTab, which records the new tab, marks its
 * button and opens its page; the item tab, when chosen inside the screen, only shows a message.
 * The gun tabs share one panel and end in SelectGun, the character tab in OpenCharacter.
 * currentTabID therefore has to name the old tab until its page is closed.
 */
using Dot = Cindercoil.Meta.WarningManager.WarningUpgrade;

namespace Cindercoil.Meta;

/// <summary>
/// The inventory screen: its tabs, the gun slots and the characters. <see cref="UpgradeManager"/> fills in the offers.
/// </summary>
public sealed partial class UpgradeUIManager : Manager<UpgradeUIManager>
{
    public const string ScreenTween = "INVENTORY";
    public const string GunPageTween = "INVENTORY_GUN";
    public const string GunTween = "INVENTORY_GUN_2";
    public const string PrimaryTween = "INVENTORY_GUN_PRIMARY";
    public const string SpecialTween = "INVENTORY_GUN_SPECIAL";
    public const string CharacterTween = "INVENTORY_CHARACTER";
    public const string CharacterPageTween = "INVENTORY_CHARACTER_2";
    public const string ItemTween = "INVENTORY_ITEM";

    /// <summary>In the order of <see cref="TabID"/>.</summary>
    public required IReadOnlyList<Image> imgTabs;

    public required Picture sprTab, sprTabSelected;
    public required Node panelGun, panelCharacter, panelOtherItem;

    /// <summary>
    /// Starts at 1, so the 0 that currentTabID holds at first is no tab, and closing then finds no
    /// page to close.
    /// </summary>
    public enum TabID { PrimaryGun = 1, SpecialGun, Character, OtherItem }

    public TabID currentTabID { get; private set; }

    private static UpgradeManager Engine => UpgradeManager.current;

    public static void SwitchOn(Node panel) => panel.Reveal();

    public static void SwitchOff(Node panel) => panel.SetActive(false);

    public void OpenInventory(int tab)
    {
        HidePanelItemInventory();

        // The shop may have granted a gun or a character since the screen was last seen.
        SetViewGunUnlock();
        // Comes before ShowTab, which opens the primary tab on the slot that this call finds.
        CheckGunEquip();
        CheckCharacterUnlock();
        // 0 is no slot number, so SelectGun draws the gun again even if it was the last one asked
        // for.
        currentGunSelect = 0;

        Tweens.Restart(ScreenTween);
        ShowTab((TabID)tab);
    }

    public void ShowPanelItemInventory(int tab)
    {
        if ((TabID)tab == currentTabID)
            return;
        HidePanelItemInventory();
        if ((TabID)tab == TabID.OtherItem)
        {
            // The items have no page to show yet: the tab only says so.
            MarkTab(currentTabID = TabID.OtherItem);
            Notification.Instance.ShowMessenger("Comming Soon");
            return;
        }
        ShowTab((TabID)tab);
        Engine.CheckWarningCharacter();
        Engine.CheckWarningGun();
        // ShowTab has already moved currentTabID on, so this puts out the dot of the tab just
        // opened.
        WarningManager.current.HideWarningInventory(currentTabID switch
        {
            TabID.PrimaryGun => Dot.GunPrimary,
            TabID.SpecialGun => Dot.GunSpecial,
            _ => Dot.Character,
        });
    }

    public void HidePanelItemInventory()
    {
        // Null equals no tab, so all the buttons get the plain picture.
        MarkTab(null);
        switch (currentTabID)
        {
            case TabID.PrimaryGun or TabID.SpecialGun:
                foreach (var tween in (ReadOnlySpan<string>)[GunTween, GunPageTween, PrimaryTween, SpecialTween])
                    Tweens.PlayBackwards(tween);
                break;
            case TabID.Character:
                Tweens.PlayBackwards(CharacterTween);
                panelCharacter.Close(CharacterPageTween);
                break;
            case TabID.OtherItem:
                panelOtherItem.Close(ItemTween);
                break;
        }
    }

    protected override void OnEnable() => SetViewGunUnlock();

    private void ShowTab(TabID tab)
    {
        currentTabID = tab;
        MarkTab(tab);
        switch (tab)
        {
            case TabID.PrimaryGun or TabID.SpecialGun:
                ShowGunPage(tab);
                // SelectGun returns at once if the slot is the one last asked for, as can happen
                // when coming back from the character tab. ShowGunPage has by then restarted
                // GunTween, which closing the page had played backwards.
                SelectGun(tab == TabID.PrimaryGun ? currentGunIDEquip : (int)GunID.GunS);
                break;
            case TabID.Character:
                panelCharacter.Open(CharacterPageTween);
                Tweens.Restart(CharacterTween);
                OpenCharacter();
                break;
            case TabID.OtherItem:
                panelOtherItem.Open(ItemTween);
                break;
        }
    }

    private void ShowGunPage(TabID tab)
    {
        var isPrimary = tab == TabID.PrimaryGun;
        panelGun.Open(GunPageTween);
        showcase.effect.PowerUp();
        showcase.textGunType.Value = isPrimary ? "Primary Weapon" : "Special Weapon";
        Tweens.Restart(GunTween);
        Tweens.PlayBackwards(isPrimary ? SpecialTween : PrimaryTween);
        Tweens.Restart(isPrimary ? PrimaryTween : SpecialTween);
    }

    private void MarkTab(TabID? tab)
    {
        // Button i stands for tab i + 1: SpecialGun, 2, marks imgTabs[1].
        for (var i = 0; i < imgTabs.Count; i++)
            imgTabs[i].Picture = (TabID)(i + 1) == tab ? sprTabSelected : sprTab;
    }
}
