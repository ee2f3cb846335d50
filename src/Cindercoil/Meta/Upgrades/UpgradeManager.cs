/*
 * Keeps one gun and one character in view and turns their stored upgrade levels into what the
 * inventory shows. Loading either sets the view first, then reads the level and offer of its two
 * tracks and passes texts, prices and dots on. The properties are computed from the view at each
 * read, so they follow a change of selection or level without being refreshed, while the
 * inventory's texts change only when a load writes them.
 */
using Dot = Cindercoil.Meta.WarningManager.WarningUpgrade;

namespace Cindercoil.Meta;

/// <summary>
/// The upgrades of the gun or character that the inventory shows: their offers, their purchase and their red dots.
/// </summary>
public sealed partial class UpgradeManager : Manager<UpgradeManager>
{
    /// <summary>Stands in for the price of a finished track.</summary>
    public const string MaxPrice = "MAX";

    public required Text textCoin;

    private GunLine viewedGun = GunLine.M;
    private CharacterLine viewedCharacter = CharacterLine.Meii;

    /// <summary>
    /// Members without a number count on from 1, so GUN_C is 6 but GUN_C_PLUS is 11. Inserting one
    /// midway would shift the IDs after it.
    /// </summary>
    public enum GunID
    {
        Gun_M = 1, GUN_S, GUN_S_PLUS, GUN_F, GUN_F_PLUS, GUN_C, GUN_L, GUN_L_PLUS, GUN_H, GUN_H_PLUS, GUN_C_PLUS,
    }

    public enum CharacterID { Meii = 1, Gordon, Sia }

    public int currentGunID { get; private set; } = (int)GunID.Gun_M;
    public string currentGunName => viewedGun.NameOf(currentGunID);
    public Dot currentWarningGun => viewedGun.Dot;
    /// <summary>
    /// The level reached, clamped to the ladder, and not its upper limit: after three purchases of
    /// a longer ladder this is 3.
    /// </summary>
    public int maxDamageGunUpgrade => Damage.Level;
    public int maxAmmoGunUpgrade => viewedGun.Magazine.Level;
    public DataGunUpGrade dataDamageGunUpgrade => new(Damage.Offer);
    public DataAmmoUprade dataAmmoGunUpgrade => new(viewedGun.Magazine.Offer);

    public int currentCharacterID => viewedCharacter.ID;
    public string currentCharacterName => viewedCharacter.Name;
    public int maxHPCharacterUpgrade => viewedCharacter.Health.Level;
    public int maxSkillCharacterUpgrade => viewedCharacter.Skill.Level;
    public DataHPCharacterUprade dataHPCharacterUprade => new(viewedCharacter.Health.Offer);
    public SkillCharacterUprade skillCharacterUprade => new(viewedCharacter.Skill.Offer);

    /// <summary>
    /// Depends on the gun's ID as well as its line, so viewedGun and currentGunID have to change
    /// together.
    /// </summary>
    private UpgradeTrack<GunUpgrade> Damage => viewedGun.Damage(currentGunID);

    private static UpgradeUIManager Inventory => UpgradeUIManager.current;

    /// <summary>Makes a gun the viewed one, which clears its dot, and shows its numbers and its two offers.</summary>
    public void LoadGunUpgrade(int gunID)
    {
        // An ID that belongs to no line leaves the former gun in view, and the calls below then
        // show that gun again.
        if (GunLine.Find(gunID) is { } line)
            (viewedGun, currentGunID) = (line, gunID);
        SetDot(currentWarningGun, false);
        ShowOffer(viewedGun.Magazine, Dot.BtnUpgradeAmmoGun, Inventory.SetTextGunUpgradeAmmoInfo);
        ShowOffer(Damage, Dot.BtnUpgradeDamageGun, Inventory.SetTextGunUpgradeDamageInfo);
        Inventory.SetActiveDotUpgradeDamageGun(maxDamageGunUpgrade);
        Inventory.SetActiveDotUpgradeAmmoGun(maxAmmoGunUpgrade);
        Inventory.SetViewInfoGun(currentGunID);
    }

    /// <summary>Makes a character the viewed one and shows its two offers.</summary>
    public void GetCurrentNumberUpgradeCharacter(int characterID)
    {
        viewedCharacter = CharacterLine.Find(characterID) ?? viewedCharacter;
        ShowOffer(viewedCharacter.Health, Dot.BtnUpgradeHP, Inventory.SetTextCharacterUpgradeHPInfo);
        ShowOffer(viewedCharacter.Skill, Dot.BtnUpgradeSkill, Inventory.SetTextCharacterUpgradeSkillInfo);
        Inventory.SetActiveDotUpgradeHPCharacter(maxHPCharacterUpgrade);
        Inventory.SetActiveDotUpgradeSkillCharacter(maxSkillCharacterUpgrade);
    }

    protected override void Start()
    {
        CheckWarningUpgradeGun();
        CheckWarningUpgradeCharacter();
        CheckWarningCharacter();
        CheckWarningGun();
    }

    private void ShowOffer<TRow>(UpgradeTrack<TRow> track, Dot buttonDot, Action<string, string> write) where TRow : IUpgradeRow
    {
        // At level 3 this is row 4, the state after the next purchase. On a finished track it is
        // the last row, whose info still shows while its price gives way to MaxPrice.
        var offer = track.Offer;
        write(offer.UpgradeInfo, track.IsFinished ? MaxPrice : offer.Price.ToString());
        if (track.IsFinished)
            SetDot(buttonDot, false);
        else
            CheckWarningUpgrade(offer.Price, buttonDot);
    }
}
