/*
 * Gives callers a settable warning flag and four parameterless calls that change no state.
 */
namespace Cindercoil.Meta;

// PENDING
public sealed class UpgradeManager : Manager<UpgradeManager>
{
    public bool isWarningInventory;

    public void SetDefaulData() { }
    public void CheckWarningCharacter() { }
    public void CheckWarningUpgradeGun() { }
    public void CheckWarningUpgradeCharacter() { }
}
