/*
 * Builds the crate's shop as one folded window of five card columns, with the guns from column 0,
 * first aid in column 3 and supplies in column 4. AddTo lays out the cards and the two pack panels
 * first, then adds the managers, whose fields take the finished nodes, texts and covers. Column
 * makes the bare card, and Ammunition, Owned, Buy, SoldOut and Lock fill it. Clicks run the other
 * way: each shop button here looks up MiniShopUIManager.current and calls it.
 */
namespace Cindercoil.Content;

/// <summary>The shop behind a supply crate.</summary>
internal static partial class FieldShop
{
    private const float CardWidth = 204;
    private const float CardHeight = 380;
    private const float CardY = -22;
    private const float ButtonWidth = 172;
    private const float ButtonHeight = 48;
    private const float WalletY = 316;

    /// <summary>
    /// Read at click time through the lambdas below. A method group such as Shop.CloseMiniShop
    /// would read it while the window is still being built, before AddTo has added its manager.
    /// </summary>
    private static MiniShopUIManager Shop => MiniShopUIManager.current;

    /// <param name="front">A canvas in front of the loadout, which borrows the coin and gem panel.</param>
    public static void AddTo(Node dialogs, Node front, Node fade, StatusLabels status)
    {
        var shop = dialogs.Window("Shop", "FIELD SUPPLIES", 1130, 490, () => Shop.CloseMiniShop()).Body.Folded();
        shop.EchoedWallet(status, 380, WalletY);
        // Columns 3 and 4 are fixed, so the guns, placed by their index, have 0 to 2. A fourth
        // GunID would land on the first aid card.
        var (health, supplies) = (Column(shop, 3, "Health", "FIRST AID"), Column(shop, 4, "Supplies", "SUPPLIES"));
        health.Glow(0, 74, CardWidth, Theme.Red.Fade(0.5f));
        health.Icon(Icons.Heart, 0, 74, 104);
        health.Heading("+50% HEALTH", 0, -2, 22, Theme.Green);
        // The caption starts empty and goes to the manager as textPriceRecoverHP, which is where
        // the price has to come from.
        var forCoins = Buy(health, "HealCoins", "", -92, () => Shop.CoinToRecoveryHP(), ButtonStyle.Plain, Icons.Coin);
        var forVideo = Buy(health, "HealVideo", "FREE", -146, () => Shop.VideoAdsToRecoveryHP(), ButtonStyle.Cyan, Icons.Video);

        var packs = SupportPacks(dialogs, status);
        var money = MoneyPacks(front, status);
        dialogs.Add(new MiniShopManager { gemOffers = money.GemOffers, arrItemPowerUp = PickupTemplates.PowerUps });
        dialogs.Add(new MiniShopUIManager
        {
            panelShop = shop,
            panelItemSupport = packs.Panel,
            panelShopCoinGem = money.Panel,
            titlePanelShopCoinGem = money.Title,
            btnHP = packs.PotionTab,
            btnGrenade = packs.GrenadeTab,
            fade = fade,
            arrGuns = [.. Enum.GetValues<MiniShopUIManager.Gun.GunID>().Select((id, index) => Ammunition(shop, id, index))],
            arrItems =
            [
                new(MiniShopUIManager.ItemSupport.Item.HP,
                    Owned(supplies, "Potions", Icons.Potion, 88, () => Shop.BuyItemSupportHP())),
                new(MiniShopUIManager.ItemSupport.Item.Bomb,
                    Owned(supplies, "Grenades", Icons.Grenade, -72, () => Shop.BuyItemSupportGrenade())),
            ],
            objDisableButtonRecoveryHPCoin = SoldOut(forCoins),
            objDisableButtonRecoveryHPVideoAds = SoldOut(forVideo),
            textPriceRecoverHP = forCoins.Caption(),
            Tips = health.Label("Once a visit", 0, -36, Theme.CaptionSize, Theme.Muted).Node,
        });
    }

    private static Node Column(Node shop, int index, string name, string title)
    {
        // The pitch is 204 + 8 = 212, which leaves a gap of 8 between neighbouring cards. The
        // title then sits at 380 / 2 - 30 = 160, 30 below the card's top edge.
        var card = shop.Card(name, Kit.Spread(index, 5, CardWidth + 8), CardY, CardWidth, CardHeight).Node;
        card.Heading(title, 0, CardHeight / 2 - 30, 22, width: CardWidth - 20);
        return card;
    }

    private static MiniShopUIManager.Gun Ammunition(Node shop, MiniShopUIManager.Gun.GunID id, int index)
    {
        // The number behind id picks the gun's row and its unlock hint, while index, its place
        // among the enum's values, picks the column and is what RefilAmmorGun receives. The two
        // agree as long as GunID counts up from 0 without gaps.
        var gun = StageGuns.Row((int)id);
        var card = Column(shop, index, $"{id}", gun.gunName.ToUpperInvariant());
        card.Glow(0, 74, CardWidth, Theme.Cyan.Fade(0.4f));
        var picture = card.Image(gun.spriteGun, 0, 74, 180, 72);
        picture.Node.LocalRotation = 14;
        var refill = Buy(card, "Refill", "", -146, () => Shop.RefilAmmorGun(index), ButtonStyle.Plain, Icons.Coin);
        card.Label("Refill", 0, -104, Theme.CaptionSize, Theme.Muted);
        return new MiniShopUIManager.Gun
        {
            gunID = id,
            imgGun = picture,
            sprGunPlus = gun.spriteGunPLus,
            ammorText = card.PriceTag(Icons.Ammo, "", 0, -14, 24),
            sliderAmmor = card.Gauge(0, -50, ButtonWidth - 8),
            textPriceRefillAmmor = refill.Caption(),
            objDisableBtnBuyAmmor = SoldOut(refill),
            objLock = Lock(card, SpecialAmmo.UnlockHint((int)id)),
        };
    }

    private static Text Owned(Node card, string name, Picture icon, float y, Action more)
    {
        // Hands back the count for the manager to keep up to date. The button hangs 74 below it,
        // so grenades at -72 get theirs at -146, level with the lowest button on the other cards.
        var count = card.PriceTag(icon, "0", 0, y, 58);
        Buy(card, name, name.ToUpperInvariant(), y - 74, more, ButtonStyle.Cyan, Icons.Plus);
        return count;
    }

    private static Button Buy(Node card, string name, string label, float y, Action onClick, ButtonStyle style, Picture icon) =>
        card.Button(name, label, 0, y, onClick, style, ButtonWidth, ButtonHeight, icon);

    /// <summary>
    /// Hidden until the manager switches it on. It dims the button but stops no click, so the
    /// button's handler still runs while the cover shows and has to do the refusing.
    /// </summary>
    private static Node SoldOut(Button button) => LetThrough(button.Node.Cover(ButtonWidth, ButtonHeight)).Hidden();

    private static Node Lock(Node card, string hint)
    {
        // Unlike the sold-out cover this one is returned without being hidden, so a gun looks
        // locked until objLock is switched off.
        var cover = LetThrough(card.Cover(CardWidth, CardHeight));
        cover.Icon(Icons.Padlock, 0, 74, 72);
        cover.Strip(0, -24, CardWidth - 14, 76).Paragraph(hint, 0, 0, CardWidth - 60, 60);
        return cover;
    }

    // The button beneath answers with the reason why it cannot be had.
    private static Node LetThrough(Node cover)
    {
        cover.Get<Image>().BlocksPointer = false;
        return cover;
    }
}
