/*
 * Runs the shop's gun tab, where one panel and one buy button serve the selected row. SetGun finds
 * the row, dims the old one, lights the new one and sets up the button through SetPriceItemGun.
 * Rows are matched to products by position, so guns must keep the order of PlusGun.All.
 */
namespace Cindercoil.Meta;

public sealed partial class ShopUIManager
{
    private const string GunInfoTween = "SHOP_GUN_INFO";
    private const string Unlocked = "Unlocked";

    /// <param name="gunID">The row's number from 1, in the order of <see cref="PlusGun.All"/>.</param>
    public sealed record ItemGun(
        int gunID, string gunName, Image imgButtonGun, Image imgGun, Picture sprSkill, string stringInfoGuns);

    public required ItemGun[] guns;
    public required GunDisplay skeletonEffectGuns;
    public required Image imgGun, imgSkillGun;
    public required Text textInfoGun, textGunName, textPriceItemGun;
    public required Button btnBuyGunPlus;
    public required Picture sprBtn, sprBtnClick;
    public Color invisibleColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>The selected row's place in <see cref="guns"/>.</summary>
    public int currentGungID { get; private set; }

    public void SetGun(int gunID)
    {
        // An unknown number gives -1 and leaves the selection alone.
        if (Array.FindIndex(guns, row => row.gunID == gunID) is not (>= 0 and var place))
            return;
        // Must come before currentGungID changes, as it dims the row that field points to.
        SetButtonInvisible();
        currentGungID = place;
        SetPriceItemGun(place + 1);
        var gun = guns[place];
        SetButtonVisible(gun.imgButtonGun, gun.imgGun, gun.sprSkill, gun.stringInfoGuns, gun.gunName);
        Tweens.Restart(GunInfoTween);
    }

    public void SetButtonInvisible() =>
        (guns[currentGungID].imgButtonGun.Picture, guns[currentGungID].imgGun.Tint) = (sprBtn, invisibleColor);

    public void SetButtonVisible(Image imgBtn, Image imgGun, Picture sprSkill, string strInfoGun, string gunName)
    {
        (imgBtn.Picture, imgGun.Tint) = (sprBtnClick, Color.White);
        (this.imgGun.Picture, imgSkillGun.Picture) = (imgGun.Picture, sprSkill);
        (textInfoGun.Value, textGunName.Value) = (strInfoGun, gunName);
    }

    public void SetPriceItemGun(int itemID)
    {
        // Clears the previous row's purchase, which a press would otherwise run too.
        btnBuyGunPlus.RemoveAllListeners();
        // Item 2 is All[1], gun S at 500 gems. A number outside the list gives null, leaving the
        // label unchanged and the button without a listener.
        if (PlusGun.All.ElementAtOrDefault(itemID - 1) is { } gun)
            Offer(btnBuyGunPlus, textPriceItemGun, gun.IsOwned, gun.Price, () => shopManager.Purchase(gun));
    }

    public void SetTextPriceUnlocked() => textPriceItemGun.Value = Unlocked;

    /// <summary>
    /// Adds to whatever listeners the button has, so callers clear them first. The character tab
    /// uses it too.
    /// </summary>
    private static void Offer(Button button, Text label, bool owned, int price, Action buy)
    {
        label.Value = owned ? Unlocked : price.ToString();
        if (!owned)
            button.AddListener(buy);
    }
}
