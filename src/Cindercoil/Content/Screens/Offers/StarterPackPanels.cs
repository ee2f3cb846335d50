/*
 * Builds each starter pack as a hidden dialog with a rail button that opens it, then a joint
 * dialog with both packs as cards side by side. The two single packs are made first because the
 * joint component takes them as its members. Clicks go to those components, which are attached to
 * their holder nodes, and the caller receives the joint one.
 */
namespace Cindercoil.Content;

/// <summary>The two starter packs at home: a rail button and a panel for each, and the panel that offers both.</summary>
public static class StarterPackPanels
{
    public static DoubleStartPack AddTo(Node canvas, Node rail)
    {
        var (first, second) = (Single(canvas, rail, isFirst: true), Single(canvas, rail, isFirst: false));
        var holder = canvas.Child("BothPacks");
        var (root, body, _) = holder.Dialog("Panel", "STARTER PACKS", 760, 560, "DoubleStartPack");
        var both = holder.Add(new DoubleStartPack { objStarter = root, starterPack1 = first, starterPack2 = second });
        body.LocalPosition = new(0, -34);
        // Closing runs GetButtonOffStarter, then OnExit. The close button and the Modal share this
        // one delegate, so both ways out do the same work in the same order.
        Action close = both.GetButtonOffStarter;
        close += both.OnExit;
        body.CloseButton(362, 262, close);
        root.Add(new Modal(close));
        Half(-176, Bundle.Starter, isFirst: true, both.GetBuyStarterPack);
        Half(176, Bundle.Veteran, isFirst: false, both.GetBuyStarterOfferPack);
        return both;

        // Cards are 332 wide and centred at -176 and 176, so they span -342 to -10 and 10 to 342,
        // leaving a gap of 20.
        void Half(float x, Bundle bundle, bool isFirst, Action take)
        {
            var card = body.Card(bundle.Title, x, -12, 332, 470, isFirst ? Theme.CardSelected : Theme.CardGold).Node;
            card.Rays(0, 92, 270, (isFirst ? Theme.Cyan : Theme.Gold).Fade(0.35f));
            card.Image(bundle.Picture, 0, 92, 240, 200);
            card.Heading(bundle.Title, 0, 204, 28);
            bundle.List(card, -84, -70, 20);
            card.Add(new StarterPackTimerShop { IsPrimary = isFirst, Root = card, textCountdownTimer = card.TimeLeft(0, -146) });
            card.Button("Take", ShopUIManager.Free, 0, -194, take, ButtonStyle.Gold, 240);
        }
    }

    private static StarterPackManager Single(Node canvas, Node rail, bool isFirst)
    {
        var bundle = isFirst ? Bundle.Starter : Bundle.Veteran;
        var holder = canvas.Child(isFirst ? "FirstPack" : "SecondPack");
        var (root, body, _) = holder.Dialog("Panel", bundle.Title.ToUpperInvariant(), 680, 400, "STARTERPACK");
        var caption = isFirst ? "STARTER" : "VETERAN";
        // The pack component needs this button and the button needs the pack, so the click looks
        // the pack up on the holder instead of capturing it. Nothing may click before the
        // component is added below.
        var mini = rail.RailButton(bundle.Title, caption, bundle.Picture, () => Pack().GetButtonStarterMini()).Node.Hidden();
        mini.PopsUp("STARTERPACKMINI").AutoPlay();

        var timeLeft = bundle.Present(body, isFirst ? () => Pack().GetBuyStarterPack() : () => Pack().GetBuyStarterOfferPack());
        var pack = holder.Add(new StarterPackManager
        {
            starterTimeOffer = isFirst,
            objStarter = root,
            objStarterMini = mini,
            countdownTimer = timeLeft.Node.Add(new CountdownTimer { textCountdownTimer = timeLeft }),
        });
        Action close = pack.GetButtonOffStarter;
        close += pack.OnExit;
        body.CloseButton(322, 182, close);
        root.Add(new Modal(close));
        return pack;

        StarterPackManager Pack() => holder.Get<StarterPackManager>();
    }
}
