namespace Cindercoil.Stages;

/// <summary>Keeps the in-level gem packs' first-purchase offers current, and drops the item that comes with a gem revive.</summary>
public sealed class MiniShopManager : Manager<MiniShopManager>
{
    /// <param name="BoughtKey">The preference that is 1 once the pack has been bought, and its double is gone.</param>
    public sealed record GemPack(string BoughtKey, int Gems, Node FirstBadge, Text Amount);

    public required IReadOnlyList<GemPack> gemPacks;
    public required IReadOnlyList<Template> arrItemPowerUp;
    public Vector2 positionSpawItem;

    public void UpdateGemState()
    {
        foreach (var pack in gemPacks.Where(pack => Prefs.GetInt(pack.BoughtKey) == 1))
        {
            pack.FirstBadge.SetActive(false);
            pack.Amount.Value = $"+{pack.Gems}";
        }
    }

    public void SpawRandomItemGun() => Chance.Play.Pick(arrItemPowerUp).Instantiate(positionSpawItem);

    protected override void OnEnable() => UpdateGemState();

    protected override void Start() => ShopManager.current.PurchaseGemCallBack = UpdateGemState;
}
