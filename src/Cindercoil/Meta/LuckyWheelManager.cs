/*
 * Carries a public playing flag beside two methods that do nothing.
 */
namespace Cindercoil.Meta;

// PENDING
public sealed class LuckyWheelManager : Manager<LuckyWheelManager>
{
    public bool isPlaying;

    public void SaveTimeCountDown() { }
    public void HideObjSellected() { }
}
