/*
 * Handles the choice of a gun slot and the numbers shown for it. SelectGun turns a slot number
 * into a place in arrGuns, equips the gun if it is an unlocked primary one, repaints the slots and
 * ends in ShowSelectedGun, which fills the panels and has the engine load the upgrades.
 * CheckGunEquip goes the other way, from the id in the profile to the slot that carries the
 * marker. Slot numbers, list places and gun ids are three different things here.
 */
namespace Cindercoil.Meta;

public sealed partial class UpgradeUIManager
{
    private const int EndlessMagazine = 10000;

    private static readonly Vector2 MarkerPlace = new(54, -34);

    /// <summary>In the order of <see cref="GunID"/>.</summary>
    public required IReadOnlyList<Gun> arrGuns;

    public required GunShowcase showcase;
    public required UpgradeOffer offerDamage, offerAmmo;
    public required Node markerEquip;

    /// <summary>The slot number that was asked for last; asking for it again does nothing.</summary>
    private int currentGunSelect;

    /// <summary>The place of the selected slot in <see cref="arrGuns"/>.</summary>
    private int currentGunID;

    /// <summary>
    /// Gun M stands until CheckGunEquip finds a slot for the stored id.
    /// </summary>
    private int currentGunIDEquip = (int)GunID.GunM;

    private static int currentGunEquip => Prefs.GetInt(PrefKeyContext.GUN_EQIPED);

    private Gun Selected => arrGuns[currentGunID];

    public void SelectGun(int gunID)
    {
        if (gunID == currentGunSelect || !Enum.IsDefined((GunID)gunID))
            return;
        (currentGunSelect, currentGunID) = (gunID, gunID - 1);
        var slot = Selected;

        // The shop asks for the gun that it has just granted, whichever list is showing.
        var tab = slot.line.IsSpecial ? TabID.SpecialGun : TabID.PrimaryGun;
        // The pattern takes in both gun tabs before the tabs are compared, so a choice made from
        // the character or item tab leaves the page as it is.
        if (currentTabID is TabID.PrimaryGun or TabID.SpecialGun && currentTabID != tab)
        {
            MarkTab(currentTabID = tab);
            ShowGunPage(tab);
        }

        // Choosing an unlocked primary gun equips it at once; a special gun is only shown. The
        // owned id is stored, which is the Plus id where the player has that form.
        if (!slot.line.IsSpecial)
            EquipGun(currentGunID, slot.currentOriginGunID);
        foreach (var other in arrGuns)
            other.Highlight(other == slot);
        ShowSelectedGun();
    }

    public void EquipGun(int index, int gunID)
    {
        if (!arrGuns[index].isUnlock)
            return;
        Prefs.SetInt(PrefKeyContext.GUN_EQIPED, gunID);
        CheckGunEquip();
    }

    public void CheckGunEquip()
    {
        // An id without a line, or a line without a slot, leaves the marker and currentGunIDEquip
        // as they were.
        if (arrGuns.FirstOrDefault(slot => slot.line == GunLine.Find(currentGunEquip)) is not { } equipped)
            return;
        currentGunIDEquip = equipped.gunID;
        markerEquip.SetParent(equipped.imgGun.Node);
        (markerEquip.LocalPosition, markerEquip.LocalScale) = (MarkerPlace, Vector2.One);
        markerEquip.SetActive(true);
    }

    public void SetViewInfoGun(int gunID)
    {
        if (GunLine.Find(gunID) is not { } line)
            return;
        var numbers = GunConfig.Of(line.OwnedID);
        // Gun M has no magazine in the tables: its bar is full.
        SetInfoGun(numbers.damageBullet, numbers.fireRate, line == GunLine.M ? EndlessMagazine : numbers.Ammo);
    }

    public void SetInfoGun(int damage, float secondsBetweenShots, int magazine)
    {
        showcase.damage.Show(damage);
        // The argument is the time between shots and the meter shows shots per second: 0.2 becomes
        // 5. A time of 0 gives 0 instead of a division by zero.
        showcase.fireRate.Show(secondsBetweenShots > 0 ? 1 / secondsBetweenShots : 0);
        showcase.magazine.Show(magazine);
    }

    /// <summary>Takes the player to the selected gun's Plus form in the shop.</summary>
    public void EvolutionGun()
    {
        HomeScreenManager.current.HideInventory();
        HomeScreenManager.current.ShowDialogShop(ShopUIManager.GunTab, Math.Max(currentGunID, 1));
    }

    public void SetTextGunUpgradeDamageInfo(string info, string price) => offerDamage.Write(info, price);
    public void SetTextGunUpgradeAmmoInfo(string info, string price) => offerAmmo.Write(info, price);
    /// <summary>
    /// Changes the number alone; the info text, coin and verb stay as Write left them.
    /// </summary>
    public void SetTextPriceUpgradeDamageGun(int price) => offerDamage.Price.SetNumber(price);
    public void SetTextPriceUpgradeAmmoGun(int price) => offerAmmo.Price.SetNumber(price);
    public void SetActiveDotUpgradeDamageGun(int count) => offerDamage.Light(count);
    public void SetActiveDotUpgradeAmmoGun(int count) => offerAmmo.Light(count);

    private void ShowSelectedGun()
    {
        var slot = Selected;
        ShowLockOrUpgrades(slot);
        offerAmmo.Node.SetActive(slot.line.IsSpecial);
        showcase.Show(slot);
        Engine.CheckWarningUpgradeGun();
        Engine.LoadGunUpgrade(slot.currentOriginGunID);
        Tweens.Restart(GunTween);
    }
}
