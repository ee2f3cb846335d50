/*
 * Offers two calls that have no effect, as their bodies are empty.
 */
namespace Cindercoil.Meta;

// PENDING
public sealed class FreeGifManager : Manager<FreeGifManager>
{
    public void SaveTimeCountDown() { }
    public void HidePopup() { }
}
