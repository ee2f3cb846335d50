/*
 * Carries a dialog flag for callers to read and set; its methods accept any argument and change no
 * state.
 */
namespace Cindercoil.Meta;

// PENDING
public sealed class UpgradeUIManager : Manager<UpgradeUIManager>
{
    public bool isShowDialogUnlockGun;

    public void OpenInventory(int tab) { }
    public void HidePanelItemInventory() { }
    public void NoUnlockGun() { }
    public void SelectGun(int slot) { }
    public void SelectCharacter(int charID) { }
    public void CheckCharacterUnlock() { }
}
