/*
 * Defines the friend rewards and remembers in the preferences which have been paid.
 * CommunityManager walks All to find claimable tiers, pays one and then calls MarkClaimed.
 */
using static Cindercoil.Services.CommunityManager;

namespace Cindercoil.Services;

/// <summary>A reward for having that many friends, paid once.</summary>
public sealed record FriendTier(CommunityAction Action, int Friends, Reward Amount, bool PaysGems = false)
{
    public static readonly FriendTier[] All =
    [
        new(CommunityAction.Friend_1, 1, Reward.Friend_1),
        new(CommunityAction.Friend_5, 5, Reward.Friend_5),
        new(CommunityAction.Friend_10, 10, Reward.Friend_10),
        new(CommunityAction.Friend_20, 20, Reward.Friend_20, PaysGems: true),
    ];

    public bool IsClaimed => Prefs.GetInt(Key) == 1;
    /// <summary>
    /// Cast by number, so both enums must give a tier the same value.
    /// </summary>
    public WarningManager.Community Dot => (WarningManager.Community)Action;

    /// <summary>
    /// Built from the friend count, as in "RewardFriend5"; changing a tier's count would lose its
    /// stored claim.
    /// </summary>
    private string Key => $"RewardFriend{Friends}";

    public void MarkClaimed() => Prefs.SetInt(Key, 1);
}
