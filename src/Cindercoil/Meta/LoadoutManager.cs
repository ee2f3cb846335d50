/*
 * Accepts the loadout's open, close and buy calls without acting on them.
 */
namespace Cindercoil.Meta;

// PENDING
public sealed class LoadoutManager : Manager<LoadoutManager>
{
    public void OpenLoadout() { }
    public void CloseLoadout() { }
    public void BuyHP(int number) { }
    public void BuyGrenade(int number) { }
}
