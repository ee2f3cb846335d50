/*
 * Turns red dots on and off for callers that name one by node or by enumeration value. A value is
 * cast to an index into a list of the public node fields, and the node found there goes through
 * ShowWarning or HideWarning, which skip a null. Overloads without an argument work the dot of a
 * whole area, such as the inventory; those with a value work a single dot inside it. The
 * inventory's area dot is paired with a flag in GameContext that has to change with it.
 */
namespace Cindercoil.Meta;

/// <summary>Switches the home scene's red dots. Each screen hands over its own dots, and decides when one is due.</summary>
public sealed class WarningManager : Manager<WarningManager>
{
    /// <summary>
    /// The position of a value is its index in UpgradeDots: GunF is the sixth, so 5, and picks
    /// warningUpgradeGunF. A value added or moved here needs the same change there, or another dot
    /// lights.
    /// </summary>
    public enum WarningUpgrade
    {
        GunPrimary, GunSpecial, Character,
        GunM, GunH, GunF, GunS, GunL, GunC, BtnUpgradeDamageGun, BtnUpgradeAmmoGun,
        Meii, Gordon, BtnUpgradeHP, BtnUpgradeSkill,
        FreeSpinLuckyWheel, VideoToSpinLuckyWheel,
    }

    public enum Community { LikeUs, JoinGroup, Share, friend_1, friend_5, friend_10, friend_20 }

    public Node? warningLuckyWheel, warningInventory;
    public Node? warningUpgradeGunPrimary, warningUpgradeGunSpecial, warningUpgradeCharacter;
    public Node? warningUpgradeGunM, warningUpgradeGunH, warningUpgradeGunL;
    public Node? warningUpgradeGunS, warningUpgradeGunF, warningUpgradeGunC;
    public Node? warningBtnUpgradeDamageGun, warningBtnUpgradeAmmoGun;
    public Node? warningUpgradeCharacterMeii, warningUpgradeCharacterGordon, warningBtnUpgradeHP, warningBtnUpgradeSkill;
    public Node? warningFreeSpin, warningVideoToSpin;
    public Node? warningCommunity, warningLikeUs, warningJoinGroup, warningShareFB;
    public Node? warningClaimReward1Fr, warningClaimReward5Fr, warningClaimReward10Fr, warningClaimReward20Fr;

    // Both in the order of their enumerations.
    private Node?[] UpgradeDots => field ??=
    [
        warningUpgradeGunPrimary, warningUpgradeGunSpecial, warningUpgradeCharacter,
        warningUpgradeGunM, warningUpgradeGunH, warningUpgradeGunF, warningUpgradeGunS, warningUpgradeGunL, warningUpgradeGunC,
        warningBtnUpgradeDamageGun, warningBtnUpgradeAmmoGun,
        warningUpgradeCharacterMeii, warningUpgradeCharacterGordon, warningBtnUpgradeHP, warningBtnUpgradeSkill,
        warningFreeSpin, warningVideoToSpin,
    ];

    /// <summary>
    /// Built from the fields at the first lookup and kept, so a node assigned to a field after that
    /// is not seen.
    /// </summary>
    private Node?[] CommunityDots => field ??=
    [
        warningLikeUs, warningJoinGroup, warningShareFB,
        warningClaimReward1Fr, warningClaimReward5Fr, warningClaimReward10Fr, warningClaimReward20Fr,
    ];

    public void ShowWarning(Node? dot) => dot?.SetActive(true);

    /// <summary>Only a dot that can be seen: one inside a closed panel waits there for the player.</summary>
    public void HideWarning(Node? dot)
    {
        if (dot is { IsActive: true })
            dot.SetActive(false);
    }

    public void ShowWarningInventory()
    {
        GameContext.isWarningInventory = true;
        ShowWarning(warningInventory);
    }

    public void HideWarningInventory()
    {
        HideWarning(warningInventory);
        GameContext.isWarningInventory = false;
    }

    public void ShowWarningInventory(WarningUpgrade value) => ShowWarning(Dot(value));

    /// <summary>
    /// The two wheel values become null and nothing is hidden: their dots go out through
    /// HideWarningLuckyWheel.
    /// </summary>
    public void HideWarningInventory(WarningUpgrade value) => HideWarning(IsOfWheel(value) ? null : Dot(value));

    public void ShowWarningLuckyWheel() => ShowWarning(warningLuckyWheel);

    public void HideWarningLuckyWheel() => HideWarning(warningLuckyWheel);

    public void ShowWarningLuckyWheel(WarningUpgrade value) => ShowWarning(IsOfWheel(value) ? Dot(value) : null);

    public void HideWarningLuckyWheel(WarningUpgrade value) => HideWarning(IsOfWheel(value) ? Dot(value) : null);

    public void ShowWarningCommunity() => ShowWarning(warningCommunity);

    public void HideWarningCommunity() => HideWarning(warningCommunity);

    public void ShowWarningCommunity(Community value)
    {
        ShowWarningCommunity();
        ShowWarning(CommunityDots.ElementAtOrDefault((int)value));
    }

    /// <summary>
    /// Puts out the one dot only. ShowWarningCommunity also lit the area's dot, which stays until
    /// HideWarningCommunity is called without a value.
    /// </summary>
    public void HideWarningCommunity(Community value) => HideWarning(CommunityDots.ElementAtOrDefault((int)value));

    private static bool IsOfWheel(WarningUpgrade value) =>
        value is WarningUpgrade.FreeSpinLuckyWheel or WarningUpgrade.VideoToSpinLuckyWheel;

    /// <summary>
    /// A value past the end of the list gives null, which showing and hiding ignore.
    /// </summary>
    private Node? Dot(WarningUpgrade value) => UpgradeDots.ElementAtOrDefault((int)value);
}
