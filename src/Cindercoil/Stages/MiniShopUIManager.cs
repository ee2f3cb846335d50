/*
 * Takes calls to show the gem shop and does nothing.
 */
namespace Cindercoil.Stages;

// PENDING
public sealed class MiniShopUIManager : Manager<MiniShopUIManager>
{
    public void ShowMiniShopGem() { }
}
