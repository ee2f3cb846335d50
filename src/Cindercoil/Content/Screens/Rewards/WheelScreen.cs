/*
 * Builds the lucky wheel screen: the machine on the left, and the odds and spin buttons on the
 * right. Prizes is the one table behind both the slots on the disc and the odds cards. Wheel
 * returns the PrizeWheel, which goes to a LuckyWheelReward and to the LuckyWheelManager, and the
 * three spin buttons call that manager. The red dots go to the WarningManager that the caller
 * passes in.
 */
using static Cindercoil.Meta.LuckyWheelItemReward;

namespace Cindercoil.Content;

/// <summary>The lucky wheel on its stand, with its odds and the three ways to spin it.</summary>
public static class WheelScreen
{
    private const string Tween = "LUCKY_WHEEL_ANIM";

    // Clockwise from the golden wedge. The weights add up to 100, and are shown as the odds.
    private static Prize[] Prizes =>
    [
        new(7, TypeReward.Gem, 100, 1, Icons.GemsChest),
        new(1, TypeReward.Coin, 300, 22, Icons.CoinsFew),
        new(5, TypeReward.Grenade, 2, 14, Icons.Grenade),
        new(6, TypeReward.Coin, 1500, 8, Icons.CoinsBag),
        new(9, TypeReward.Gem, 20, 4, Icons.GemsBag),
        new(2, TypeReward.HP, 1, 14, Icons.Potion),
        new(8, TypeReward.Coin, 5000, 3, Icons.CoinsChest),
        new(3, TypeReward.Gem, 5, 14, Icons.GemsFew),
        new(4, TypeReward.Coin, 800, 16, Icons.CoinsStack),
        new(10, TypeReward.HP, 3, 4, Icons.Potion),
    ];

    public static Node AddTo(Node screens, Node rail, WarningManager warnings)
    {
        var root = screens.Child("WheelScreen").Hidden();
        root.LivingBackdrop(dim: 0.55f).Animate(Tween, Theme.OpenSeconds, Motion.FadeIn);
        var wheel = Wheel(root);

        var panel = root.Panel("Spins", 350, -36, 500, 600);
        panel.SlidesIn(Tween, 60, 0);
        Odds(panel);
        var clock = panel.Well(0, -66, 436, 64);
        clock.Icon(Icons.Clock, -184, 0, 30, Theme.Cyan);
        clock.Heading("NEXT FREE SPIN", -158, 0, 24, align: Align.Left);
        var (minutes, times) = (LuckyWheelManager.distanceTimeToFreeSpin, LuckyWheelManager.maxTimeFreeSpin);
        panel.Label($"A free spin every {minutes} minutes, {times} times a day.", 0, -120, 17, Theme.Muted);

        // The free button and the paid pair overlap on the panel, so only one of them should be
        // visible at a time. The manager is given both nodes for that.
        var free = panel.Button("FreeSpin", "FREE SPIN", 0, -206, null, ButtonStyle.Gold, 380, 84, Icons.Wheel);
        var paid = panel.Child("Paid", 0, -192);
        var video = paid.Button("VideoSpin", "SPIN", -110, 0, null, ButtonStyle.Cyan, 210, 68, Icons.Video);
        var gems = paid.GemButton("GemSpin", LuckyWheelManager.priceGemToRound, 110, 0, null, 210, 68);
        paid.Label("Spin for gems", 104, -56);
        // The tip stands at the same spot as textTime2, the paid side's countdown, so those two
        // take turns as well. Its red dot is its child and disappears with it.
        var tips = paid.Label("Spin for a video", -116, -56).Node;

        warnings.warningFreeSpin = free.Node.RedDot(180, 38).Hidden();
        warnings.warningVideoToSpin = tips.RedDot(104, 88).Hidden();
        warnings.warningLuckyWheel =
            rail.RailButton("Wheel", "WHEEL", Icons.Wheel, () => HomeScreenManager.current.ShowLuckyWheel()).Dot;

        // Beside the screen, not on it: the waits run while it is closed.
        var keeper = screens.Child("LuckyWheel");
        // Needs the finished widgets, so it comes after the panel, and the buttons, made without
        // an action, are connected below.
        var manager = keeper.Add(new LuckyWheelManager
        {
            wheelController = wheel,
            reward = keeper.Add(new LuckyWheelReward { wheel = wheel }),
            buttonFree = free.Node,
            buttonGemAds = paid,
            btnVideoAdsToSpin = video,
            tips = tips,
            textTime = clock.Heading("", 196, 0, 34, Theme.Gold, Align.Right),
            textTime2 = paid.Heading("", -116, -56, color: Theme.Cyan),
            StartOrder = 2, // it may owe a prize, which takes the wallet and the popups
        });
        free.Clicked += manager.StartRound;
        video.Clicked += manager.VideoAdsToSpin;
        gems.Clicked += manager.GemToSpin;
        return root;
    }

    /// <summary>
    /// Puts the machine together from back to front: stand, disc, rim, lamps, hub, pointer. The
    /// slots are children of the disc and turn with it, while the other pieces are its siblings and
    /// keep still.
    /// </summary>
    private static PrizeWheel Wheel(Node root)
    {
        var art = ArtFile.Load("rewards/wheel");
        var machine = root.Child("Machine", -270, -38);
        machine.PopsUp(Tween);
        machine.Rays(0, 0, 820, Theme.Gold.Fade(0.3f));
        machine.Image(art["stand"], 0, -240);
        var wheel = machine.Image(art["disc"]).Node.Add(new PrizeWheel());
        // Ten prizes give steps of 36 degrees: the first stands at 0, the second at -36, the last
        // at -324. Entries are added in the same order, so an entry's index gives its angle.
        foreach (var (i, prize) in Prizes.Index())
            wheel.Entries.Add(Slot(wheel.Node, prize, -360f * i / Prizes.Length, art["won"]));
        machine.Image(art["rim"]);
        Lamps(0, Motion.Fade(0.1f, 1));
        // The second ring is turned by 18 degrees, half a wedge, and fades the opposite way, so
        // that one ring brightens as the other dims.
        Lamps(18, Motion.Fade(1, 0.1f));
        machine.Image(art["hub"]);

        var pointer = machine.Image(art["pointer"], 0, 284).Node;
        // Two passes of 0.06 seconds, one out to -22 degrees and one back. Each tick restarts
        // them, so a tick that comes before the last flick has ended still shows.
        var flick = pointer.Animate("", 0.06f, Motion.Turn(-22)).Repeat(2, backAndForth: true);
        wheel.Ticked += () =>
        {
            flick.Restart();
            SoundManager.current.PlaySound(AudioClips.current.wheelTick);
        };
        return wheel;

        void Lamps(float degrees, Motion blink)
        {
            var lamps = machine.Image(art["lamps"]).Node;
            lamps.LocalRotation = degrees;
            lamps.Sway(0.6f, blink);
        }
    }

    /// <summary>
    /// One slot carries two components: the LuckyWheelItemReward with the prize's data and widgets,
    /// and the PrizeWheel.Entry that the wheel lists. ID names the prize and is not its place on
    /// the disc: the third slot, for instance, has ID 5.
    /// </summary>
    private static PrizeWheel.Entry Slot(Node disc, Prize prize, float degrees, Picture highlight)
    {
        var slot = disc.Child($"Slot{prize.ID}");
        slot.LocalRotation = degrees;
        // The highlight is hidden, and its blinking has a name, WonTween, by which it can be
        // played.
        var won = slot.Image(highlight, 0, 158).Node.Hidden();
        won.Animate(WonTween, 0.16f, Motion.FadeIn).Repeat(7, backAndForth: true);
        slot.Add(new LuckyWheelItemReward
        {
            ItemID = prize.ID,
            typeReward = prize.Type,
            Number = prize.Amount,
            Percent = prize.Weight,
            sprItem = prize.Picture,
            imgItem = slot.Icon(null, 0, 152, 74),
            textNumber = slot.Heading("", 0, 208, 30),
            objSelected = won,
        });
        return slot.Add(new PrizeWheel.Entry());
    }

    private static void Odds(Node panel)
    {
        const int perRow = 5;
        panel.Heading("EVERY SPIN WINS", 0, 258, 30, Theme.Cyan);
        // Sorted from rarest to commonest, so index 0 is the prize of weight 1, the 100 gems, and
        // gets the golden card. Equal weights keep the order of the table, as OrderBy is stable.
        foreach (var (i, prize) in Prizes.OrderBy(prize => prize.Weight).Index())
        {
            var frame = i == 0 ? Theme.CardGold : Theme.Card;
            // Index 7 falls in column 7 % 5 = 2 of the second row, at y = 166 - 122 = 44.
            var card = panel.Card("Odds", Kit.Spread(i % perRow, perRow, 88), 166 - i / perRow * 122, 84, 116, frame).Node;
            card.Icon(prize.Picture, 0, 22, 54);
            card.Heading($"{prize.Amount}", 0, -17, 21);
            card.Label($"{prize.Weight}%", 0, -40, Theme.CaptionSize, i == 0 ? Theme.White : Theme.Muted);
        }
    }

    private sealed record Prize(int ID, TypeReward Type, int Amount, float Weight, Picture Picture);
}
