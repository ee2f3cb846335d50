namespace Cindercoil.Stages;

/// <summary>
/// Keeps the in-level gem packs' first-purchase offers current, and drops the item that comes with a gem revive.
/// </summary>
public sealed class MiniShopManager : Manager<MiniShopManager>
{
    public sealed record GemOffer(GemPack Pack, Node FirstBadge, Text Amount);

    public required IReadOnlyList<GemOffer> gemOffers;
    public required IReadOnlyList<Template> arrItemPowerUp;
    public Vector2 positionSpawItem;

    public void UpdateGemState()
    {
        foreach (var (pack, badge, amount) in gemOffers.Where(offer => !offer.Pack.IsFirst))
        {
            badge.SetActive(false);
            amount.Value = $"+{pack.Gems}";
        }
    }

    public void SpawRandomItemGun() => Chance.Play.Pick(arrItemPowerUp).Instantiate(positionSpawItem);

    protected override void OnEnable() => UpdateGemState();

    protected override void Start() => ShopManager.current.PurchaseGemCallBack = UpdateGemState;
}
