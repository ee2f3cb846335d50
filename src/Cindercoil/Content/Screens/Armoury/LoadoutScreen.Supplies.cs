/*
 * Builds the potion and grenade counters of the loadout and the shop where packs of them are
 * bought for gems. The plus button of a row asks LoadoutManager to open the purchase, and the
 * shop's cards call its buy methods with the size of the pack. AddTo passes the counters, the
 * dialog and its pages on to that manager.
 */
using static Cindercoil.Meta.LoadoutManager;

namespace Cindercoil.Content;

internal static partial class LoadoutScreen
{
    private static LoadoutManager.ItemSupport[] AddSupplies(Node kit)
    {
        const float width = 306;
        var panel = kit.Panel("Supplies", 467, TopRowY, width, TopRowHeight);
        panel.SectionTitle("SUPPLIES", width, TopRowHeight);
        return
        [
            Supply(Item.HP, Icons.Potion, "Potions", 20, () => Loadout.BuyItemSupportHP()),
            Supply(Item.Bomb, Icons.Grenade, "Grenades", -56, () => Loadout.BuyItemSupportGrenade()),
        ];

        LoadoutManager.ItemSupport Supply(Item item, Picture icon, string name, float y, Action buy)
        {
            var row = panel.Well(0, y, 270, 68);
            row.Icon(icon, -98, 0, 58);
            row.Label(name, -60, 17, 16, align: Align.Left);
            row.Button($"More{name}", "", 92, 0, buy, ButtonStyle.Cyan, 62, 46, Icons.Plus);
            return new(item, row.Heading("0", -60, -11, 30, align: Align.Left, width: 110));
        }
    }

    private static (Node Root, PageView Pages) AddPackShop(Node root)
    {
        var (dialog, body, _) =
            root.Dialog("Packs", "SUPPLIES", 920, 480, ItemSupportTween, () => Loadout.HidePanelItemSupport());
        body.LocalPosition = new(0, -24);
        dialog.Add(new Modal(() => Loadout.HidePanelItemSupport()));
        var pages = body.Pages("PackPages", 0, -56, 860, 320, count: 2);
        // Pages are found by the number of the Item, while the tabs below use 0 for grenades and 1
        // for potions. Both agree only while Item.Bomb is 0 and Item.HP is 1.
        AddPacks(pages.Content.Children[(int)Item.Bomb], "Grenades", Icons.Grenade, Theme.Green,
            number => Loadout.BuyGrenade(number));
        AddPacks(pages.Content.Children[(int)Item.HP], "Potions", Icons.Potion, Theme.Red, number => Loadout.BuyHP(number));

        var tabs = body.TabBar(0, 156, 230, ("Grenades", Icons.Grenade, () => pages.GoTo(0)),
            ("Potions", Icons.Potion, () => pages.GoTo(1)));
        pages.PageChanged += MarkTab;
        // Marks the opening tab by hand, since the event tells only of later changes.
        MarkTab(pages.CurrentPage);
        return (dialog, pages);

        // The other tab is 1 - page, which works for exactly two pages.
        void MarkTab(int page) => (tabs[page].Image.Picture, tabs[1 - page].Image.Picture) = (Theme.TabSelected, Theme.Tab);
    }

    private static void AddPacks(Node page, string name, Picture icon, Color glow, Action<int> buy)
    {
        // The loop variables are new on each pass, so each button keeps its own number.
        foreach (var (i, (number, gems)) in Packs.Index())
        {
            var card = page.ItemCard($"{name}{number}", $"x{number}", null, Kit.Spread(i, Packs.Count, 212), 0, 200, 296, glow);
            card.Title.FontSize = 34;
            card.Heap(icon, i);
            card.Node.Button("Buy", $"{gems}", 0, -106, () => buy(number), ButtonStyle.Gold, 164, 50, Icons.Gem);
        }
    }
}
