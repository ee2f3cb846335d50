/*
 * Builds the tab of heroes and exposes its controls, which ShopScreen hands to ShopUIManager. The
 * constructor lays out the list, the stand and the sheet, and then calls Row for each entry of
 * All. Row makes a card in the list and two hidden figures of the hero, one on the stand and one
 * in the sheet's small well. A click on a card goes to SelectCharacter; the sheet's name, skill
 * and price are left blank here.
 */
using static Cindercoil.Meta.ShopUIManager;

namespace Cindercoil.Content;

/// <summary>The shop's tab of heroes: their portraits, the chosen one at full height, and what they can do.</summary>
public sealed class ShopCharacters
{
    /// <summary>
    /// The top of each gauge, so no value in All may exceed it. Meii's health of 3.5 fills seven
    /// tenths of the bar.
    /// </summary>
    private const float FullBar = 5;

    /// <param name="Bars">Health, damage and speed, out of five.</param>
    public sealed record Entry(CharacterID ID, string Role, string Skill, (float Health, float Damage, float Speed) Bars)
    {
        /// <summary>
        /// The enum member's own name is what players read and also what the card's node is called,
        /// so renaming a member changes both.
        /// </summary>
        public string Name => ID.ToString();
        /// <summary>
        /// IDs count from 1 and the array from 0: ID 1 takes the first rig. The order of
        /// HomeArt.Heroes must therefore follow the IDs.
        /// </summary>
        public string Rig => HomeArt.Heroes[(int)ID - 1];
        public Picture Figure => Picture.Load($"heroes/{Rig}");
    }

    public ShopCharacters(Node tab)
    {
        var list = tab.Child("List", -512, 0);
        list.SlidesIn("SHOP_CHARACTER_2", -60, 0);
        var stand = tab.Child("Stand", -150, -200);
        stand.SlidesIn("SHOP_CHARACTER", -40, 0);
        stand.Glow(0, 200, 560, Theme.Cyan.Fade(0.3f));
        stand.Image(Theme.Frame("pedestal"), 0, 0, 400, 112);

        var panel = tab.Panel("Sheet", 370, 0, 480, 536);
        panel.SlidesIn("SHOP_CHARACTER_2", 60, 0);
        Name = panel.Heading("", -204, 206, 48, Theme.Gold, Align.Left);
        var track = panel.Well(126, 178, 160, 124);
        Health = Bar(panel, 76, Icons.Heart, "HEALTH", BarColor.Red);
        Damage = Bar(panel, 36, Icons.Damage, "DAMAGE", BarColor.Gold);
        Speed = Bar(panel, -4, Icons.Bolt, "SPEED", BarColor.Cyan);

        var skill = panel.Well(0, -96, 412, 116);
        Skill = skill.Icon(null, -154, 0, 88);
        SkillInfo = skill.Paragraph("", -102, 0, 296, 104, 17, align: Align.Left);
        panel.Button("Try", "TRY", -124, -206, () => HomeScreenManager.current.LoadTryRoom(),
            ButtonStyle.Cyan, 168, 60, Icons.Aim);
        // Starts with a price of 0 and no action. ShopScreen passes the button and its caption to
        // ShopUIManager, which takes over from there.
        Buy = panel.GemButton("Buy", 0, 88, -206, null, 240, 60);
        // Comes last because Row needs the stand and the track to put figures in. Cards 174 high
        // at steps of 181 leave a gap of 7.
        Rows = [.. All.Select((entry, i) =>
            Row(entry, list.Card(entry.Name, 0, -Kit.Spread(i, All.Count, 181), 200, 174), stand, track))];
    }

    /// <summary>
    /// The order here is the order of the cards. Each row carries its own ID, so moving an entry
    /// does not change which hero a click selects.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        new(CharacterID.Meii, "Gunner",
            "<b><color=#5fe6ff>SUPER SHOT</color></b>\nA charged blast that leaves a field of biting frost.", (3.5f, 4, 4)),
        new(CharacterID.Gordon, "Guardian",
            "<b><color=#5fe6ff>SHIELD</color></b>\nRaises a field that stops every hit while it lasts.", (4.5f, 3, 3)),
        new(CharacterID.Sia, "Coming soon",
            "<b><color=#5fe6ff>UNKNOWN</color></b>\nA masked scout. What she can do is still her secret.", (3, 3, 4)),
    ];

    public Character[] Rows { get; }
    public Text Name { get; }
    public Text SkillInfo { get; }
    public Image Skill { get; }
    public Slider Health { get; }
    public Slider Damage { get; }
    public Slider Speed { get; }
    public Button Buy { get; }

    private static Slider Bar(Node panel, float y, Picture icon, string label, BarColor color)
    {
        panel.PriceTag(icon, label, -204, y, Theme.SmallHeadingSize, Align.Left);
        var bar = panel.Gauge(62, y, 288, 20, color);
        bar.MaxValue = FullBar;
        return bar;
    }

    private static Character Row(Entry entry, Image card, Node stand, Node track)
    {
        // The manager is looked up at the click, as it is created after the rows.
        card.Clickable(() => ShopUIManager.current.SelectCharacter((int)entry.ID));
        // Lays a selected frame of the card's size over it and checks the current hero
        // continually, so a new choice moves the frame without any call to this class.
        card.Node.Image(Theme.CardSelected, 0, 0, card.Size.X, card.Size.Y).Node
            .ShownWhile(() => ShopUIManager.current.currentCharacterID == (int)entry.ID);
        var portrait = card.Node.Icon(HomeArt.Portrait(entry.Rig), 0, 24, 108, new(0.44f, 0.44f, 0.44f));
        card.Node.Heading(entry.Name, 0, -44, 24);
        card.Node.Label(entry.Role, 0, -67, Theme.CaptionSize);
        // The figures of all heroes share one spot on the stand and one in the track, so they are
        // made hidden; otherwise they would be drawn on top of each other.
        return new(
            entry.ID, entry.Name, entry.Skill, portrait, HomeArt.Portrait($"skill-{entry.Rig}"),
            track.Figure(entry.Rig, -8, -52, 0.62f).Hidden(), stand.Figure(entry.Rig, -10, 0, 2.7f, "idle").Node.Hidden(),
            entry.Bars.Health, entry.Bars.Damage, entry.Bars.Speed);
    }
}
