/*
 * Builds the community panel with its rail button: three deeds that pay a reward, and a ladder of
 * claims by number of friends. Deed and Claim make the cards, and their buttons call the current
 * CommunityManager. AddTo collects the widgets in a new CommunityManager, which is either added to
 * the scene or handed to the one that already exists. The red dots go to the WarningManager.
 */
using static Cindercoil.Services.CommunityManager;

namespace Cindercoil.Content;

/// <summary>The community panel: three things to do above, and the ladder of friends below.</summary>
public static class CommunityPopup
{
    /// <summary>
    /// The caption that every deed and claim button starts with. The manager is given these
    /// captions and can replace them.
    /// </summary>
    private const string LogIn = "Log in";

    /// <summary>
    /// Read at each click, so the buttons of a new home reach the manager that was kept from an
    /// earlier one.
    /// </summary>
    private static CommunityManager Community => CommunityManager.current;

    public static void AddTo(Node parent, Node rail, WarningManager warnings)
    {
        var entry = rail.RailButton("Community", "COMMUNITY", Icons.Friends, () => Community.OpenComunity());
        entry.Node.Add(new Test());
        warnings.warningCommunity = entry.Dot;

        var (root, body, _) =
            parent.Dialog("CommunityPanel", "COMMUNITY", 920, 590, CommunityManager.Tween, () => Community.CloseCommunity());
        var like = Deed(body, 0, "LikeUs", "VISIT OUR PAGE", Icons.Like, Icons.Coin, Reward.LikeUs, () => Community.LikeUs());
        var join =
            Deed(body, 1, "JoinGroup", "JOIN THE GROUP", Icons.Chat, Icons.Coin, Reward.JoinGroup, () => Community.JoinGroup());
        var share = Deed(body, 2, "Share", "SHARE THE GAME", Icons.Share, Icons.Gem, Reward.Share, () => Community.Share());
        warnings.warningLikeUs = PaidOnce(like, SocialManager.FBIsAlreadyLike);
        warnings.warningJoinGroup = PaidOnce(join, SocialManager.FBIsAlreadyJoinGroup);
        warnings.warningShareFB = Dot(share.Button);
        // The share card has a clock at the spot where the other two say "First visit only".
        var clock = share.Card.Row(-14, 0, align: Align.Left);
        clock.Icon(Icons.Clock, size: 18, tint: Theme.Muted);

        var friends = body.Row(0, -2, gap: 8);
        friends.Icon(Icons.Friends, size: 40);
        friends.Heading("YOUR FRIENDS", size: 23);
        body.Rule(-280, -2, 280);
        body.Rule(280, -2, 280);

        // One picture per friend tier, matched by index. The code below also takes exactly claims
        // 0 to 3, so FriendTier.All must have four entries: a fifth would run past this array, and
        // fewer would run past claims.
        Picture[] prizes = [Icons.CoinsStack, Icons.CoinsBag, Icons.CoinsChest, Icons.GemsChest];
        var claims = FriendTier.All
            .Select((tier, i) => Claim(body, tier, Kit.Spread(i, prizes.Length, 214), prizes[i])).ToArray();
        (warnings.warningClaimReward1Fr, warnings.warningClaimReward5Fr) = (Dot(claims[0]), Dot(claims[1]));
        (warnings.warningClaimReward10Fr, warnings.warningClaimReward20Fr) = (Dot(claims[2]), Dot(claims[3]));

        // When a manager already exists, this one is not added to a node and serves only to carry
        // the new widgets to TakeOver. A widget added to the class must therefore be taken over
        // there too.
        var panel = new CommunityManager
        {
            panelComunity = root,
            lblTotalFriend = friends.Heading("0", size: 30, color: Theme.Cyan),
            lblLikeUs = like.Button.Caption(),
            lblJoinGroup = join.Button.Caption(),
            btnShare = share.Button,
            lblShare = share.Button.Caption(),
            textTime = clock.Heading("", size: 18, color: Theme.Pale),
            claims = FriendTier.All.Zip(claims).ToDictionary(pair => pair.First, pair => (pair.Second, pair.Second.Caption())),
        };

        // The panel lasts the run, and takes up the widgets of every home after the first.
        if (CommunityManager.Existing is { } kept)
            kept.TakeOver(panel);
        else
            parent.Child("CommunityManager").Add(panel);
    }

    private static (Node Card, Button Button) Deed(
        Node body, int column, string name, string title, Picture sign, Picture currency, Reward reward, Action onClick)
    {
        var card = body.Card($"{name}Card", Kit.Spread(column, 3, 286), 138, 272, 212).Node;
        card.Heading(title, 0, 78, 23, width: 240);
        card.Emblem(sign, -72, 16, 76, Theme.Cyan);
        // The price is the number behind the enum member, so changing a value of Reward changes
        // what the card promises.
        card.PriceTag(currency, ((int)reward).ToString(), -16, 30, 30, Align.Left);
        return (card, card.Button(name, LogIn, 0, -66, onClick, ButtonStyle.Cyan, 190, 46));
    }

    /// <summary>Returns the dot, which is lit until the visit has been paid.</summary>
    private static Node PaidOnce((Node Card, Button Button) deed, Func<bool> isPaid)
    {
        deed.Card.Label("First visit only", -14, 0, Theme.CaptionSize, Theme.Muted, Align.Left);
        var dot = Dot(deed.Button);
        // isPaid is asked once, while the panel is built. Later changes to the dot must come
        // through the WarningManager, which receives it.
        dot.SetActive(!isPaid());
        return dot;
    }

    /// <summary>
    /// The tier decides the look: gems bring a golden card, a pink glow and the gem's sign, coins
    /// the default card and gold.
    /// </summary>
    private static Button Claim(Node body, FriendTier tier, float x, Picture prize)
    {
        var title = tier.Friends == 1 ? "1 FRIEND" : $"{tier.Friends} FRIENDS";
        var card = body.Card($"Friends{tier.Friends}", x, -148, 200, 232, tier.PaysGems ? Theme.CardGold : null).Node;
        card.Heading(title, 0, 90, Theme.SmallHeadingSize);
        card.Glow(0, 28, 190, (tier.PaysGems ? Theme.Pink : Theme.Gold).Fade(0.35f));
        card.Icon(prize, 0, 28, 100);
        card.PriceTag(tier.PaysGems ? Icons.Gem : Icons.Coin, ((int)tier.Amount).ToString(), 0, -34, 23);
        // The action is passed as a plain number, because ClaimReward takes an int.
        return card.Button("Claim", LogIn, 0, -80, () => Community.ClaimReward((int)tier.Action), ButtonStyle.Gold, 156, 44);
    }

    /// <summary>
    /// The dot sits 8 inside the button's right edge: at x = 87 on a deed button 190 wide, and at
    /// 70 on a claim button 156 wide.
    /// </summary>
    private static Node Dot(Button button) => button.Node.RedDot(button.Image.Size.X / 2 - 8, 19).Hidden();
}
