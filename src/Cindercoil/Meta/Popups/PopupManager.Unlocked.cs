/*
 * Announces a newly unlocked gun or character in one shared popup and lets the player equip it at
 * once. ShowPopupGun and ShowPopupCharacter remember the ID and fill in the picture and text, then
 * ShowUnlocked wires the button and opens the panel. The equip methods read that ID later, when
 * the button is pressed, then open the inventory and select the item there.
 */
namespace Cindercoil.Meta;

public sealed partial class PopupManager
{
    private const string UnlockedTween = "POP-UP";
    private const int InventoryCharacterTab = 3;

    public enum GunID { Gun_S_Plus = 3, Gun_F_Plus = 5, Gun_L_Plus = 8, Gun_H_Plus = 10, Gun_C_Plus = 11 }

    public enum CharacterID { Meii = 1, Gordon, Sia }

    public sealed record Gun(int gunID, string gunName, Picture sprGun, Picture sprIconGun);

    public sealed record Character(int charID, string charName, Picture sprCharacter);

    public required Node popup;
    public required Text textDescription;
    public required Button btnEquip;
    public required Image imgCharacter, imgGun, imgIconGun;
    public required Gun[] guns;
    public required Character[] characters;

    private int currentCharID, currentGunID;

    public void ShowPopupGun(int gunID)
    {
        if (Array.Find(guns, row => row.gunID == gunID) is { } gun)
        {
            (currentGunID, imgGun.Picture, imgIconGun.Picture) = (gunID, gun.sprGun, gun.sprIconGun);
            textDescription.Value = $"Gun {gun.gunName} Unlocked";
        }
        ShowUnlocked(EquipGun, isGun: true);
    }

    public void ShowPopupCharacter(int charID)
    {
        currentCharID = charID;
        if (Array.Find(characters, row => row.charID == charID) is { } character)
            (imgCharacter.Picture, textDescription.Value) = (character.sprCharacter, $"Character {character.charName} Unlocked");
        ShowUnlocked(EquipCharacter, isGun: false);
    }

    public void HidePopup() => Hide(popup, UnlockedTween, Panels.ClosingSeconds);

    public void EquipGun()
    {
        HomeScreenManager.current.HideShop();
        HidePopup();
        HomeScreenManager.current.ShowDialogInventory();
        // An ID without a slot still opens the inventory, but selects nothing in it.
        if (InventorySlot((GunID)currentGunID) is { } slot)
            UpgradeUIManager.current.SelectGun(slot);
    }

    public void EquipCharacter()
    {
        HidePopup();
        HomeScreenManager.current.HideShop();
        HomeScreenManager.current.ShowDialogInventory(InventoryCharacterTab);
        // Only 1 to 3 are defined, so any other ID leaves the inventory's selection alone.
        if (Enum.IsDefined((CharacterID)currentCharID))
            UpgradeUIManager.current.SelectCharacter(currentCharID);
    }

    /// <summary>
    /// Turns a gun's ID into its inventory position, which follows another order: ID 10 gives 2,
    /// while ID 3 gives 3.
    /// </summary>
    private static int? InventorySlot(GunID gun) => gun switch
    {
        GunID.Gun_H_Plus => 2,
        GunID.Gun_S_Plus => 3,
        GunID.Gun_F_Plus => 4,
        GunID.Gun_L_Plus => 5,
        GunID.Gun_C_Plus => 6,
        _ => null,
    };

    private void ShowUnlocked(Action equip, bool isGun)
    {
        // Guns and characters share this button, so without the removal a press would also run the
        // equip action of an earlier unlock.
        btnEquip.RemoveAllListeners();
        btnEquip.AddListener(equip);
        imgGun.Node.SetActive(isGun);
        imgIconGun.Node.SetActive(isGun);
        imgCharacter.Node.SetActive(!isGun);
        // Shop is the kind that BackToHidePopup answers with HidePopup, so the back key closes
        // this panel.
        Show(popup, UnlockedTween, Popup.Shop);
    }
}
