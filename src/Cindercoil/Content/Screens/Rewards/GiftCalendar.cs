/*
 * Builds the daily gift calendar: seven day cells on the left, and a stage on the right that shows
 * the next gift or the one just collected. AddDay turns each Gift into a cell, a preview and a
 * collected display, and AddTo gathers these into arrays for the DailyGiftManager on the keeper
 * node. The rail button, the collect button and both ways of closing all end in that manager. The
 * starter packs are passed to it too, hidden at first.
 */
namespace Cindercoil.Content;

/// <summary>The week of daily gifts, beside a stage on which the next one is shown.</summary>
public static class GiftCalendar
{
    private const float CellWidth = 158;
    private const float CellHeight = 196;
    private const float Gap = 10;

    /// <summary>
    /// The position in this list is the day, so the order is the order of payment. AddDay gives the
    /// last cell its special treatment by DailyGift.DaysInWeek, so the length here must equal that
    /// constant.
    /// </summary>
    private static Gift[] Week =>
    [
        new(Icons.CoinsFew, Coins: 500),
        new(Icons.GemsFew, Gems: 5),
        new(Icons.CoinsStack, Coins: 1500),
        new(Icons.GemsBag, Gems: 10),
        new(Icons.CoinsBag, Coins: 3000),
        new(Icons.CoinsChest, Coins: 5000),
        new(Icons.GemsBox, Gems: 20),
    ];

    public static void AddTo(Node layer, Node rail, DoubleStartPack starterPacks)
    {
        var keeper = layer.Child("DailyGift");
        var canvas = keeper.Child("Calendar").Hidden();
        var (root, body, _) = canvas.Dialog("Week", "DAILY GIFT", 1130, 540, DailyGiftManager.PanelTween, Close);
        // The dialog stays active inside a canvas that is hidden, so it comes into view only when
        // the canvas does. The Modal and the dialog's own close button share one Close.
        root.With(new Modal(Close)).SetActive(true);
        body.LocalPosition = new(0, -30);
        var rule = $"A new gift every day from {DailyGiftManager.hourGift:00}:00. Miss a day, and the week starts over.";
        body.Label(rule, -180, -226, color: Theme.Muted);

        var stage = body.Well(358, -8, 340, 460);
        var heading = stage.Heading("TODAY'S GIFT", 0, 196, 30, Theme.Gold).Node;
        // Asked again while the screen runs, not once here. The heading stands while today's gift
        // has been received or the collected display is up, and its counterpart below tests this
        // heading, so the two, which share one place, are not shown together.
        heading.ShownWhile(() => Manager().stReceived || Manager().parentGift.ActiveSelf);
        stage.Heading("NEXT GIFT", 0, 196, 30, Theme.Cyan).Node.ShownWhile(() => !heading.ActiveSelf);
        stage.Rays(0, 50, 330, Theme.Gold.Fade(0.4f));
        stage.Image(RewardKit.Sign("open-gift"), 0, -22, 300, 218);
        // Both parents sit at the same spot on the stage. The previews' parent is visible from the
        // start and its children are hidden one by one, while the collected parent is hidden as a
        // whole as well.
        var (previews, collected) = (stage.Child("Previews", 0, 84), stage.Child("Collected", 0, 84).Hidden());
        previews.Sway(1.1f, Motion.SlideBy(0, 8));
        collected.Animate(DailyGiftManager.CollectTween, 0.5f, Motion.SlideFrom(0, -90), Motion.ScaleFrom(0.3f))
            .Eased(Ease.OutBack);
        collected.Rays(0, 0, 560, Theme.Gold.Fade(0.8f));
        collected.Glow(0, 0, 360, Theme.White.Fade(0.6f));

        // This runs before the manager is made, as the three arrays below are drawn from it. Index
        // i means the same day in each of them, so they must keep one order.
        Day[] days = [.. Week.Select((gift, i) => AddDay(body, previews, collected, gift, i))];
        var manager = keeper.Add(new DailyGiftManager
        {
            dayObj = [.. days.Select(day => day.Cell)],
            dayGiftDemoObj = [.. days.Select(day => day.Preview)],
            giftObj = [.. days.Select(day => day.Collected)],
            parentDayGiftDemo = previews,
            parentGift = collected,
            dailyGift = root,
            canvasDailyGift = canvas,
            startPack = starterPacks.Node.Hidden(),
            startOffer = starterPacks.starterPack2.Node,
            buttonCollect = stage.Button("Collect", "COLLECT", 0, -180, Collect, ButtonStyle.Gold, 280, 66),
        });
        // The second pack opens its own panel once the first is taken; until then it is only a button, and need not wait.
        manager.startOffer.SetActive(!TimedOffer.StarterPack1.IsBought);
        rail.RailButton("Daily", "DAILY GIFT", Icons.Calendar, manager.GetButtonOpen);

        // Found on the keeper at the time of the call: the dialog and the headings above take
        // these functions before the manager has been added.
        DailyGiftManager Manager() => keeper.Get<DailyGiftManager>();

        void Close() => Manager().GetButtonExit();

        void Collect() => Manager().GetButtonCollect();
    }

    /// <summary>
    /// Makes one day in three places: its cell in the week, its preview on the stage and its
    /// picture for the moment of collecting.
    /// </summary>
    private static Day AddDay(Node body, Node previews, Node collected, Gift gift, int index)
    {
        var isLast = index == DailyGift.DaysInWeek - 1;
        // The last day spans both rows and the gap between them: 2 * 196 + 10 = 402 high, and 188
        // wide.
        var (width, height) = (isLast ? CellWidth + 30 : CellWidth, isLast ? 2 * CellHeight + Gap : CellHeight);
        // Six days fill two rows of three. Index 4, the fifth day, gets x = -450 + 1 * 168 = -282
        // and y = 118 - 1 * 206 = -88. The last day's y of 15 is the middle between the rows at
        // 118 and -88, and its x leaves the same gap of 10 after the third column.
        var (x, y) = isLast ? (69, 15) : (-450 + index % 3 * (CellWidth + Gap), 118 - index / 3 * (CellHeight + Gap));
        var frame = body.Card($"Day{index + 1}", x, y, width, height);
        var card = frame.Node;
        var today = card.Image(Theme.CardSelected, 0, 0, width, height).Node.Hidden();
        today.Glow(0, 0, width * 1.3f, Theme.Cyan.Fade(0.6f)).Node.Sway(0.7f, Motion.Fade(0.4f, 1));
        if (isLast)
            card.Rays(0, 16, width + 30, Theme.Gold.Fade(0.7f));
        card.Heading($"DAY {index + 1}", 0, height / 2 - 26, isLast ? 30 : 22, isLast ? Theme.Gold : Theme.White);

        var inCell = Display(card, gift, "", isLast ? 156 : 100, isLast ? -104 : -72, isLast ? 34 : 26);
        var preview = Display(previews, gift, "+", 150, -96, 46);
        var paid = Display(collected, gift, "", 190, -116, 54);
        if (isLast)
            card.Paragraph("The week's grand prize", 0, -158, width - 30, 48, 17);
        // Added after the gift's picture and text, and as large as the cell, so that it shades the
        // whole day once shown.
        var received = card.Image(Theme.Card, 0, 0, width, height, Theme.Shade.Fade(0.7f)).Node.Hidden();
        received.Seal(0, 0, 76).SetActive(true);

        var cell = card.Add(new DayObj
        {
            todayEff = today,
            tickReceived = received,
            imgBg = frame,
            imgBgOn = isLast ? Theme.CardGold : Theme.Card,
            imgBgOff = Theme.Frame("well"),
            coin = gift.Coins,
            gem = gift.Gems,
            special = !isLast ? null : new()
            {
                giftGordon = HomeArt.Portrait("gordon"),
                gembox = gift.Picture,
                imgGift = inCell.Picture,
                imgGiftDemo = preview.Picture,
                imgGift7 = paid.Picture,
                textDay7 = inCell.Amount,
                textDay7Demo = preview.Amount,
                textDay7Gift = paid.Amount,
            },
        });
        // The preview and the collected display are returned hidden, so nothing is on the stage
        // until the manager picks a day.
        return new(cell, preview.Node.Hidden(), paid.Node.Hidden());
    }

    private static (Node Node, Image Picture, Text Amount) Display(
        Node parent, Gift gift, string sign, float size, float textY, float textSize)
    {
        var node = parent.Child("Gift");
        var color = gift.Coins > 0 ? Theme.Gold : Theme.Pink;
        var picture = node.Icon(gift.Picture, size: size);
        // One of the two amounts is zero, so the sum is the one that pays: day two gives 0 + 5,
        // shown as "+5" in the preview.
        return (node, picture, node.Heading($"{sign}{gift.Coins + gift.Gems}", 0, textY, textSize, color));
    }

    /// <summary>A day pays in one currency.</summary>
    private sealed record Gift(Picture Picture, int Coins = 0, int Gems = 0);

    private sealed record Day(DayObj Cell, Node Preview, Node Collected);
}
