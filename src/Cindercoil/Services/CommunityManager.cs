/*
 * Keeps an open flag for callers; CloseCommunity does nothing, so it leaves the flag unchanged.
 */
namespace Cindercoil.Services;

// PENDING
public sealed class CommunityManager : Manager<CommunityManager>
{
    public bool panelCommunityIsOpen;

    public void SaveTimeCountDown() { }
    public void CloseCommunity() { }
}
