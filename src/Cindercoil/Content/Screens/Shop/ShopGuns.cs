/*
 * Builds the tab of Plus guns and works out how much better each is than its plain counterpart.
 * The constructor makes a card for each entry of All and a showcase whose texts and pictures start
 * empty; ShopScreen hands them to ShopUIManager to fill. Names and figures come from the gun
 * table, searched by ID. The house ads use the same entries through Of.
 */
namespace Cindercoil.Content;

/// <summary>The shop's tab of Plus guns: a list, and the chosen one floating over a projector.</summary>
public sealed class ShopGuns
{
    public sealed record Entry(PlusGun Product, string Pitch)
    {
        public string Name => Numbers(Product.ID).GunName;
        public Picture Picture => Picture.Load($"guns/guns#{Art}");
        public Picture Icon => Picture.Load($"guns/emblems#{Art}");

        /// <summary>
        /// A letter S gives "s-plus". Both the picture and the emblem are looked up by it, so both
        /// sheets need an image of that name.
        /// </summary>
        private string Art => $"{Product.Letter.ToLowerInvariant()}-plus";
    }

    /// <summary>
    /// Loaded once for the class and shared by each lookup in Numbers.
    /// </summary>
    private static readonly List<Gun> ShippedGuns = Tables.ReadResource<GunsContainer>(SaveDataGun.ResourcePath).guns;

    public ShopGuns(Node tab)
    {
        var list = tab.Child("List", -452, 0);
        list.SlidesIn("SHOP_GUN", -60, 0);
        Rows = [.. All.Select((entry, i) => Row(list, entry, i))];

        var panel = tab.Panel("Showcase", 170, 0, 880, 536);
        panel.SlidesIn("SHOP_GUN", 60, 0);
        Display = new(panel.Figure("display", 0, -92, 1.2f));
        var shown = panel.Child("Shown");
        shown.SlidesIn("SHOP_GUN_INFO", 40, 0);
        Name = shown.Heading("", -400, 222, Theme.TitleSize, Theme.Gold, Align.Left, 800);
        Preview = shown.Image(null, 0, 76, 560, 224);
        Preview.Node.Sway(1.8f, Motion.SlideBy(0, 10));

        var notes = panel.Well(-130, -194, 550, 92);
        Trait = notes.Icon(null, -228, 0, 62);
        Info = notes.Paragraph("", -184, 0, 446, 80, 17, align: Align.Left);
        Buy = panel.GemButton("Buy", 0, 286, -194, null, 240, 68);
    }

    /// <summary>
    /// Order matters beyond looks: an entry's place gives its item number in Row, so moving an
    /// entry renumbers the guns.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        new(PlusGun.H, "A primary gun that never lets up."),
        new(PlusGun.S, "A special gun that fills the air with a fan of shot."),
        new(PlusGun.F, "A special gun that burns all that comes close."),
        new(PlusGun.L, "A primary gun with the hardest, fastest bolts."),
        new(PlusGun.C, "A special gun whose rockets find their own way."),
    ];

    public ShopUIManager.ItemGun[] Rows { get; }
    public GunDisplay Display { get; }
    public Image Preview { get; }
    public Image Trait { get; }
    public Text Name { get; }
    public Text Info { get; }
    public Button Buy { get; }

    /// <summary>
    /// Throws if the gun has no entry in All.
    /// </summary>
    public static Entry Of(PlusGun gun) => All.First(entry => entry.Product == gun);

    /// <summary>
    /// Throws when the table lacks the ID, so it must hold both the ID and the BaseID of each
    /// product listed in All.
    /// </summary>
    private static Gun Numbers(int gunID) => ShippedGuns.First(gun => gun.GunID == gunID);

    private static ShopUIManager.ItemGun Row(Node list, Entry entry, int place)
    {
        var card = list.Card($"Gun{entry.Product.Letter}", 0, -Kit.Spread(place, All.Count, 108), 320, 102);
        // Item numbers start at 1: the first card selects 1. The ItemGun returned below has to
        // carry the same number, or a click would select a different gun from the one on the card.
        card.Clickable(() => ShopUIManager.current.SetGun(place + 1));
        var picture = card.Node.Image(entry.Picture, 54, 11, 175, 70, new(0.5f, 0.5f, 0.5f));
        card.Node.Heading(entry.Name, -142, -30, Theme.SmallHeadingSize, align: Align.Left);
        // Checks ownership continually, so the sign appears after a purchase without rebuilding
        // the card.
        card.Node.Image(HomeArt.Sign("cleared"), -128, 22).Node.ShownWhile(() => entry.Product.IsOwned);

        // FireRate is better when smaller, so its operands are swapped against those of damage. A
        // plain 0.2 against a plus 0.16 gives 0.2 / 0.16 = 1.25, shown as +25%.
        var (plain, plus) = (Numbers(entry.Product.BaseID), Numbers(entry.Product.ID));
        var info = $"{entry.Pitch}\n<color=#a6f05a>{Gain(plus.DamageBullet, plain.DamageBullet)} damage, "
            + $"{Gain(plain.FireRate, plus.FireRate)} rate of fire</color> over the {plain.GunName}, whose upgrades it shares.";
        return new(place + 1, entry.Name, card, picture, entry.Icon, info);

        // Damage of 30 against 20 gives 100 * (1.5 - 1), shown as +50%. The plus sign is fixed
        // text, so the first value must not be below the second, and the second must not be zero.
        static string Gain(float better, float worse) => $"+{100 * (better / worse - 1):0}%";
    }
}
