/*
 * Builds the mission screen, with a briefing on the left and the orders on the right, and the rail
 * button that opens it. Row makes a card for each mission slot, and all the rows share one counter
 * of what is left to claim and one bonus bar. A DailyMissionWarning on the button receives the
 * screen, the red dot and the rows, so both the rows and the button must exist before it. AddTo
 * returns the hidden root to its caller.
 */
namespace Cindercoil.Content;

/// <summary>The day's three missions over their bonus bar, and the home button that leads to them.</summary>
public static class MissionScreen
{
    private const string Tween = DailyMissionWarning.PanelTween;
    private const float RowPitch = 118;

    public static Node AddTo(Node screens, Node rail)
    {
        var root = screens.Child("MissionScreen").Hidden();
        root.LivingBackdrop(dim: 0.55f);
        Briefing(root);

        var panel = root.Panel("Orders", 160, -36, 900, 600);
        panel.SlidesIn(Tween, 60, 0);
        panel.Heading("TODAY'S ORDERS", -414, 258, 30, Theme.Cyan, Align.Left);
        var counter = panel.Row(414, 258, gap: 10, align: Align.Right);
        counter.Label("Left to claim");
        var left = counter.Heading("", size: 30, color: Theme.Gold);
        var bar = BonusBar(panel);
        // Slots are numbered from 1 in the rows, though the index here starts at 0. The counter
        // and the bar are made first because each row keeps a reference to them.
        LoadDailyMission[] rows = [.. DailyMissionContext.Slots.Select((_, i) => Row(panel, i + 1, left, bar))];

        // No action is given yet: the opener needs this button's dot, so its handler is attached
        // once the opener is built.
        var button = rail.RailButton("Missions", "MISSIONS", Icons.Missions, null);
        button.Node.Icon(Icons.Padlock, 22, 20, 30).Node.ShownWhile(() => !DailyMissionContext.IsUnlocked);
        // The dot is resized to hold the number that the opener gets as txtnumber.
        button.Dot.Get<Image>().Size = new(32);
        var opener = button.Node.Add(new DailyMissionWarning
        {
            dailymission = root,
            warning = button.Dot,
            txtnumber = button.Dot.Heading("", -0.5f, 0, Theme.CaptionSize),
            listViewDailyMission = rows,
            StartOrder = 2, // after the maps, which find the highest stage reached
        });
        button.Button.Clicked += opener.GetbuttonOpenDailyMission;
        return root;
    }

    private static void Briefing(Node root)
    {
        var side = root.Child("Briefing", -462, -36);
        side.SlidesIn(Tween, -60, 0);
        side.Glow(0, -70, 460, Theme.Cyan.Fade(0.3f));
        side.Image(Theme.Frame("pedestal"), 0, -246);
        side.Figure("meii", -26, -240, 2.1f, "idle");
        var words = side.Panel("Words", 0, 226, 300, 148);
        words.Heading("THE HIVE NEVER SLEEPS", 0, 38, 23, Theme.Gold, width: 260);
        words.Paragraph("New orders come in at 02:00 every day. Whatever you have not claimed by then is lost.", 0, -18, 250, 76);
    }

    /// <summary>
    /// Returns the component rather than the figure, so that each row can reach the bar directly.
    /// </summary>
    private static BarDailyMission BonusBar(Node panel)
    {
        panel.Heading("CLAIM ALL THREE FOR A BONUS", -390, -168, Theme.SmallHeadingSize, Theme.Pale, Align.Left);
        var figure = panel.Figure("mission-bar", 0, -222, animation: "idle");
        panel.Heading($"+{BarDailyMission.BonusGems}", 370, -254, 34, Theme.Pink);
        return figure.Node.Add(new BarDailyMission { skeBar = figure });
    }

    private static LoadDailyMission Row(Node panel, int slot, Text left, BarDailyMission bar)
    {
        // With a pitch of 118 the slots 1, 2 and 3 stand at 168, 50 and -68, which leaves 8
        // between cards 110 high. A fourth would run into the bonus line at -168.
        var card = panel.Card($"Mission{slot}", 0, 286 - slot * RowPitch, 840, 110).Node;
        // Later slots start from farther away, 50, 100 and 150, so the cards come in staggered.
        card.SlidesIn(Tween, 50 * slot, 0);
        card.Icon(Theme.Frame("round"), -360, 0, 96);
        card.Glow(-360, 0, 120, Theme.Cyan.Fade(0.35f));
        var (fill, count) = card.ProgressBar(-96, -30, 400);
        // The seal has the same centre as the claim button, so it marks the spot where the button
        // stood.
        var claimed = card.Seal(320, 0, 80);
        var row = card.Add(new LoadDailyMission
        {
            numberObj = slot,
            emblems = MissionTable.Emblems,
            emblem = card.Icon(null, -360, 0, 68),
            textTitle = card.Heading("", -294, 29, align: Align.Left, width: 400),
            textContent = card.Label("", -294, 0, align: Align.Left, width: 410),
            imgProgress = fill,
            textProgress = count,
            textcoin = card.Heading("", 174, -27, color: Theme.Gold),
            buttonClaim = card.Button("Claim", "CLAIM", 320, 0, style: ButtonStyle.Gold, width: 164, height: 58),
            claimFinish = claimed,
            txtnumber = left,
            barDaily = bar,
        });
        card.Icon(Icons.CoinsStack, 174, 17, 58);
        // Attached after the row is built, since the button is created inside the row's own
        // initializer.
        row.buttonClaim.Clicked += row.GetButtonClaim;
        return row;
    }
}
