/*
 * Builds the achievements popup: one scrolling list with a card per group above and the claimed
 * tiers below. AddTo creates the popup, adds a row for each entry of AchievementTable.Groups and
 * hooks up the button on the rail. A row claims its tier through GetButtonReceivedClear and has
 * achieFinish to call, which leads to AddClaimed and puts a new card under the right mode. The
 * per-column counters and the list's length grow with each such card.
 */
namespace Cindercoil.Content;

/// <summary>The twelve groups, a column for each mode, over the list of the tiers that have been claimed.</summary>
public sealed class AchievementPopup
{
    private const int Columns = 3;
    private const float ColumnPitch = 376;
    private const float CardWidth = 368;
    private const float CardHeight = 96;
    private const float ListHeight = 540;
    private const float FirstRowY = 182;
    private const float RowPitch = 102;
    private const float FirstClaimedY = -266;

    /// <summary>
    /// Indexed by mode - 1, so it needs one colour for each column.
    /// </summary>
    private static readonly Color[] ModeColors = [Theme.Cyan, Color.Rgb(0xc79aff), Theme.Red];

    private readonly Node root, grid, nothingClaimed;
    private readonly ScrollView list;
    /// <summary>
    /// How many claimed cards each column holds, indexed by mode - 1. It is the sole record of
    /// where the next card goes, and it only grows.
    /// </summary>
    private readonly int[] claimedInColumn = new int[Columns];

    private AchievementPopup(Node layer)
    {
        (root, var body, _) = layer.Dialog("AchievementPopup", "ACHIEVEMENTS", 1200, 610, OpenAchivement.PanelTween, Close);
        body.LocalPosition = new(0, -44);
        list = body.List("Groups", 0, -12, 1150, ListHeight);
        // Modes count from 1, while columns, colours and counters count from 0, hence the mode - 1
        // throughout.
        for (var mode = 1; mode <= Columns; mode++)
            list.Content.Heading(RewardKit.ModeName(mode), ColumnX(mode), 248, 24, ModeColors[mode - 1]);
        list.Content.Heading("CLAIMED", 0, -199, 22, Theme.Gold);
        list.Content.Rule(-310, -199, 500);
        list.Content.Rule(310, -199, 500);
        grid = list.Content.Child("Claimed");
        nothingClaimed = grid.Label("The medals that you claim are kept here.", 0, -238, color: Theme.Muted).Node;
    }

    public static void AddTo(Node layer, Node rail, PopupManager popups)
    {
        var popup = new AchievementPopup(layer);
        // Any of the rows can close the popup.
        foreach (var (kind, mode) in AchievementTable.Groups)
            popups.achievement = popup.AddRow(kind, mode);

        var button = rail.RailButton("Achievements", "MEDALS", Icons.Trophy, null);
        // The opener gets the popup's root to show and the button's dot to use as its warning.
        button.Button.Clicked += button.Node.Add(new OpenAchivement { warning = button.Dot, achie = popup.root }).ActiveAchie;
    }

    /// <summary>
    /// Goes through the row left in PopupManager.achievement, and does nothing if there is none.
    /// </summary>
    private static void Close() => PopupManager.current.achievement?.ExitAchievement();

    private static float ColumnX(int mode) => Kit.Spread(mode - 1, Columns, ColumnPitch);

    /// <summary>
    /// The whole path is lower-cased, so the sheet's entries must be in lower case too, in the form
    /// kind-mode.
    /// </summary>
    private static Picture Medal(AchievementKind kind, int mode) =>
        Picture.Load($"rewards/medals#{kind}-{RewardKit.ModeName(mode)}".ToLowerInvariant());

    /// <summary>The medal shows in shadow until its tier is finished.</summary>
    private static AchievementLine Line(Node card, Picture medal)
    {
        const float medalX = -138;
        // The medal is drawn twice. This tinted copy is the shadow, and the bright one in Won lies
        // at the same spot, so switching cupImage on or off is enough to change the look.
        card.Icon(medal, medalX, 0, CardHeight - 12, Color.Rgb(0x8a84ad));
        var won = card.Child("Won", medalX);
        won.Glow(0, -4, CardHeight * 1.3f, Theme.Gold.Fade(0.5f));
        won.Icon(medal, size: CardHeight - 12);
        var (fill, count) = card.ProgressBar(-10, -24, 164);
        var reward = card.Row(128, 22, gap: 3);
        return new()
        {
            cupImage = won,
            txtDecription = card.Paragraph("", -90, 18, 166, 46, 17, Theme.White, Align.Left),
            imgProgress = fill,
            txtProgress = count,
            stCoinGem = reward.Icon(Icons.Coin, size: 26),
            txtcoingem = reward.Heading("", size: 22),
            imgcoin = Icons.Coin,
            imggem = Icons.Gem,
        };
    }

    private LoadInfoRowAchievement AddRow(AchievementKind kind, int mode)
    {
        var (number, medal) = (Achievement.NumberOf(kind, mode), Medal(kind, mode));
        // Rows follow the enum's numbers: 182, 80, -22 and -124 for kinds 0 to 3. The fourth card
        // ends at -172, just above the CLAIMED heading at -199, so a fifth kind would need the
        // lower half moved.
        var y = FirstRowY - (int)kind * RowPitch;
        var card = list.Content.Card($"Group{number}", ColumnX(mode), y, CardWidth, CardHeight).Node;
        // The seal lies over the same place as the claim button, for a group with no tiers left.
        // The callback captures this card's medal and mode, so claimed cards match their group.
        var row = card.Add(new LoadInfoRowAchievement
        {
            numberAchievement = number,
            line = Line(card, medal),
            btGet = card.Button("Claim", "CLAIM", 126, -18, style: ButtonStyle.Gold, width: 96, height: 40),
            allClaimed = card.Seal(128, -17, 46),
            achiePanel = root,
            achieFinish = () => AddClaimed(medal, mode),
        });
        row.btGet.Clicked += row.GetButtonReceivedClear;
        return row;
    }

    private AchievementLine AddClaimed(Picture medal, int mode)
    {
        nothingClaimed.SetActive(false);
        // Uses the count before raising it: a column's first card lies at -266, its second at
        // -368.
        var y = FirstClaimedY - claimedInColumn[mode - 1]++ * RowPitch;
        // Measured from the list's top at 270 to 51 below the card's centre: 587 for a first card,
        // 689 for a second. Max keeps the length when another column already reaches further down.
        list.ContentLength = Math.Max(list.ContentLength, ListHeight / 2 - y + RowPitch / 2);
        var well = grid.Well(ColumnX(mode), y, CardWidth, CardHeight);
        well.Icon(Icons.Check, 128, -17, 22, Theme.Green);
        // A blank line, returned for the caller to fill with the tier that was claimed.
        return Line(well, medal);
    }
}
