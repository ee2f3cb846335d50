using Dot = Cindercoil.Meta.WarningManager.WarningUpgrade;

namespace Cindercoil.Meta;

public sealed partial class UpgradeManager
{
    /// <summary>
    /// Set by the first affordable price, so that a dearer one tested later does not put the inventory button's dot out.
    /// The home screen clears it as the inventory closes.
    /// </summary>
    public bool isWarningInventory;

    // A gun lights its tab only when both of its upgrades are affordable; a character when either is.
    private readonly HashSet<GunLine> warningGuns = [];
    private bool warningCharacterMeii, warningCharacterGordon;

    private bool WarnsOfCharacter => warningCharacterMeii || warningCharacterGordon;

    /// <summary>Whether the price is affordable. The inventory button's dot follows the answer until it is first lit.</summary>
    public bool isWarning(int price)
    {
        var affordable = CacheGame.GetTotalCoins() >= price;
        if (isWarningInventory)
            return affordable;
        if (affordable)
            WarningManager.current.ShowWarningInventory();
        else
            WarningManager.current.HideWarningInventory();
        return isWarningInventory = affordable;
    }

    public void CheckWarningUpgrade(int price, Dot dot) => SetDot(dot, isWarning(price));

    public static void CheckShowHideWarning(bool first, bool second, Dot dot) => SetDot(dot, first || second);

    public void CheckWarningUpgradeGun()
    {
        SetDot(Dot.GunM, CanAfford(GunLine.M.Damage(GameContext.GUN_M)));
        foreach (var line in GunLine.All.Skip(1))
            CheckGun(line);
        if (!WarnsOfCharacter)
            SetDot(Dot.Character, false);
    }

    public void CheckWarningUpgradeCharacter()
    {
        warningCharacterMeii = CheckCharacter(CharacterLine.Meii, Dot.Meii);
        if (Inventory.charGordonUnlocked)
            warningCharacterGordon = CheckCharacter(CharacterLine.Gordon, Dot.Gordon);
        if (!WarnsOfGun(special: false))
            SetDot(Dot.GunPrimary, false);
        if (!WarnsOfGun(special: true))
            SetDot(Dot.GunSpecial, false);
    }

    public void CheckWarningCharacter() => SetDot(Dot.Character, WarnsOfCharacter);

    public void CheckWarningGun()
    {
        SetDot(Dot.GunSpecial, WarnsOfGun(special: true));
        SetDot(Dot.GunPrimary, WarnsOfGun(special: false));
    }

    private static void SetDot(Dot dot, bool shown)
    {
        if (shown)
            WarningManager.current.ShowWarningInventory(dot);
        else
            WarningManager.current.HideWarningInventory(dot);
    }

    private bool WarnsOfGun(bool special) => warningGuns.Any(line => line.IsSpecial == special);

    private bool CanAfford<TRow>(UpgradeTrack<TRow> track) where TRow : IUpgradeRow =>
        !track.IsFinished && isWarning(track.Offer.Price);

    private void CheckGun(GunLine line)
    {
        var isWarningUpgradeDamageGun = CanAfford(line.Damage(line.OwnedID));

        // A primary gun's magazine is not on sale, so it must not light a dot by itself: nothing would put that out.
        var isWarningUpgradeAmmoGun = (line.IsSpecial || isWarningUpgradeDamageGun) && CanAfford(line.Magazine);
        if (!line.IsUnlocked)
            return;
        if (line == viewedGun)
        {
            SetDot(Dot.BtnUpgradeAmmoGun, isWarningUpgradeAmmoGun);
            SetDot(Dot.BtnUpgradeDamageGun, isWarningUpgradeDamageGun);
        }
        if (isWarningUpgradeAmmoGun && isWarningUpgradeDamageGun)
            warningGuns.Add(line);
        else
            warningGuns.Remove(line);
        CheckShowHideWarning(isWarningUpgradeAmmoGun, isWarningUpgradeDamageGun, line.Dot);
    }

    private bool CheckCharacter(CharacterLine line, Dot dot)
    {
        var (isWarningUpgradeHP, isWarningUpgradeSkill) = (CanAfford(line.Health), CanAfford(line.Skill));
        if (line == viewedCharacter)
        {
            SetDot(Dot.BtnUpgradeHP, isWarningUpgradeHP);
            SetDot(Dot.BtnUpgradeSkill, isWarningUpgradeSkill);
        }
        CheckShowHideWarning(isWarningUpgradeHP, isWarningUpgradeSkill, dot);
        return isWarningUpgradeHP || isWarningUpgradeSkill;
    }
}
