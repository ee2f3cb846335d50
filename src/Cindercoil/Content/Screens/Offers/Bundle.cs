namespace Cindercoil.Content;

/// <summary>A product made of several things, as its cards and panels list them.</summary>
public sealed record Bundle(string Title, params (Picture Icon, string Text)[] Contents)
{
    public static Bundle Starter { get; } = new(
        ShopManager.StarterPackTitle, Gun(PlusGun.H), Coins(ShopManager.StarterPackCoins));

    public static Bundle Veteran { get; } = new(
        ShopManager.VeteranPackTitle, Gun(PlusGun.S),
        Coins(ShopManager.VeteranPackCoins), Gems(ShopManager.VeteranPackGems), NoAds);

    public static Bundle RemoveAds { get; } = new(
        ShopManager.RemoveAdsTitle, NoAds, Coins(ShopManager.RemoveAdsCoins), Gems(ShopManager.RemoveAdsGems));

    public Picture Picture => ProductArt.ByTitle[Title];

    private static (Picture, string) NoAds => (Icons.NoAds, "No more ad breaks");

    /// <summary>The contents, a line each, centred on y and starting at x.</summary>
    public void List(Node parent, float x, float y, float size)
    {
        foreach (var (i, (icon, text)) in Contents.Index())
            parent.PriceTag(icon, text, x, y - Kit.Spread(i, Contents.Length, size * 1.5f), size, Align.Left);
    }

    /// <summary>Fills a dialog 680 by 400 with the bundle and its button. Returns the label for its countdown.</summary>
    public Text Present(Node body, Action take)
    {
        body.Rays(-160, -4, 350, Theme.Gold.Fade(0.35f));
        body.Image(Picture, -160, -4, 300, 260).Node.Sway(1.6f, Motion.SlideBy(0, 8));
        List(body.Well(166, 48, 280, 170), -120, 0, 24);
        body.Button("Take", ShopUIManager.Free, 166, -126, take, ButtonStyle.Gold, 280, 60);
        return body.TimeLeft(166, -66, 22);
    }

    private static (Picture, string) Gun(PlusGun gun) => (ShopGuns.Of(gun).Icon, ShopGuns.Of(gun).Name);

    private static (Picture, string) Coins(int amount) => (Icons.Coin, GemPack.Gained(amount));

    private static (Picture, string) Gems(int amount) => (Icons.Gem, GemPack.Gained(amount));
}
