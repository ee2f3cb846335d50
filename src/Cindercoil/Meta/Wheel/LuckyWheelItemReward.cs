namespace Cindercoil.Meta;

/// <summary>A slot of the lucky wheel and its prize.</summary>
public sealed class LuckyWheelItemReward : Component
{
    public const string WonTween = "LUCKY_WHEEL";

    public enum TypeReward { Coin, Gem, HP, Grenade }

    public required int ItemID;
    public required TypeReward typeReward;
    public required int Number;

    /// <summary>The slot's weight. The wheel is given it once, as the slot starts.</summary>
    public required float Percent;
    public required Image imgItem;
    public required Picture sprItem;
    public required Text textNumber;
    public required Node objSelected;

    private PrizeWheel.Entry wheelEntry => Node.Get<PrizeWheel.Entry>();

    public void SetLayout()
    {
        wheelEntry.Probability = Percent;
        imgItem.Picture = sprItem;
        textNumber.SetNumber(Number);
    }

    public void ActiveImgSelect() => objSelected.Open(WonTween);

    public void DisableImgSelect() => objSelected.SetActive(false);

    public void CollectItem()
    {
        switch (typeReward)
        {
            case TypeReward.Coin: ShopManager.current.AddCoinOutGame(Number); break;
            case TypeReward.Gem: ShopManager.current.AddGemOutGame(Number); break;
            case TypeReward.HP: CacheGame.AddHealPotion(Number); break;
            case TypeReward.Grenade: CacheGame.AddGrenade(Number); break;
        }
        PopupManager.current.ShowPopupGetItem(sprItem, $"+{Number}");
        CheckGems();
    }

    protected override void Start() => SetLayout();

    // The wheel keeps the weight that it was given, so the odds on show stay true.
    private void CheckGems() => Percent = (ItemID, GameContext.totalGemsPayedLuckyWheel) switch
    {
        (7, >= 70) => 0.000001f,
        (8 or 9, >= 70) or (10, >= 300) => 0.1f,
        _ => Percent,
    };
}
