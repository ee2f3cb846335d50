/*
 * Pays coins or gems for page visits, shares and friend counts, and keeps the panel's labels and
 * warning dots in step. Page and share rewards arrive through the events subscribed in OnEnable,
 * while friend rewards are paid at once by ClaimReward through Pay. Refresh rebuilds what the
 * panel shows from the login, the friend count and the stored claims. When a later home is built,
 * TakeOver swaps in its widgets and marks them stale, and the next Step refreshes them.
 */
namespace Cindercoil.Services;

/// <summary>
/// The home scene's panel of rewards for visiting the game's pages, sharing it and having friends. As the social manager it
/// lasts the whole run, so that a page's reward still owed is paid after a stage too, and each later home lends it its widgets.
/// </summary>
public sealed partial class CommunityManager : SocialManager
{
    public const string Tween = "COMMUNITY";

    private const float ClosingSeconds = 0.25f;

    public required Node panelComunity;
    public required Text lblTotalFriend, lblLikeUs, lblJoinGroup;

    /// <summary>The button of each tier, and its label.</summary>
    public required IReadOnlyDictionary<FriendTier, (Button Button, Text Label)> claims;

    /// <summary>
    /// The count as of the last Refresh. Claims are judged against it, so a new friend counts only
    /// after the next one.
    /// </summary>
    private int numberFriend;
    /// <summary>
    /// Set by TakeOver and cleared by Refresh, which Step calls when it finds this set.
    /// </summary>
    private bool isStale;

    /// <summary>
    /// Amounts, not identities: LikeUs and JoinGroup are both 3000 and so compare equal. Share and
    /// Friend_20 are paid in gems, the others in coins.
    /// </summary>
    public enum Reward
    {
        LikeUs = 3000, JoinGroup = 3000, Share = 10,
        Friend_1 = 1000, Friend_5 = 5000, Friend_10 = 10000, Friend_20 = 100,
    }

    /// <summary>
    /// The numeric order matters. ClaimReward matches its argument against these numbers, and
    /// FriendTier.Dot casts them to WarningManager.Community, so inserting or moving a member
    /// changes which reward and dot are meant.
    /// </summary>
    public enum CommunityAction { LikeUs, JoinGroup, Share, Friend_1, Friend_5, Friend_10, Friend_20 }

    public static CommunityManager? Existing => Instance as CommunityManager;
    public static CommunityManager current =>
        Existing ?? throw new InvalidOperationException("This scene has no community panel.");

    public bool panelCommunityIsOpen { get; private set; }

    // None in a stage, where a page's reward may still be paid.
    private static WarningManager? Warnings => WarningManager.Existing;

    /// <summary>
    /// This manager outlives the home scene, so its panel may already be destroyed; Step then
    /// leaves the widgets alone.
    /// </summary>
    private bool HasWidgets => !panelComunity.IsDestroyed;

    private IEnumerable<FriendTier> Claimable => FriendTier.All.Where(tier => numberFriend >= tier.Friends && !tier.IsClaimed);

    public void OpenComunity()
    {
        Refresh();
        panelCommunityIsOpen = true;
        panelComunity.Open(Tween);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.Comunity);
    }

    public void CloseCommunity()
    {
        panelCommunityIsOpen = false;
        panelComunity.Close(Tween, ClosingSeconds);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.None);
    }

    public void LikeUs() => Visit("like us", FBOnClickBtnLike);

    public void JoinGroup() => Visit("join group", FBOnClickBtnJoinGroup);

    /// <summary>
    /// Takes the number of a CommunityAction. With 3 friends, 4 finds Friend_5 and answers "You
    /// need more friend". A number without a friend tier, such as 0 for LikeUs, pays nothing.
    /// </summary>
    public void ClaimReward(int action)
    {
        if (!RequireLogin())
            return;
        if (FriendTier.All.FirstOrDefault(tier => (int)tier.Action == action) is { } tier)
            Notification.Instance.ShowMessenger(
                numberFriend < tier.Friends ? "You need more friend" : tier.IsClaimed ? "You already get reward" : Pay(tier));
        CheckHideWarningComunity();
    }

    protected override void OnEnable()
    {
        // Each subscription needs its removal in OnDisable. One left behind would run twice after
        // the next enable, and FBShareSuccess has no check of its own against paying again.
        OnFacebookShareSuccessed += FBShareSuccess;
        OnJoinGroupFBReward += FBJoinGroupSuccess;
        OnLikeFBReward += FBLikeUsSuccess;
    }

    protected override void OnDisable()
    {
        OnFacebookShareSuccessed -= FBShareSuccess;
        OnJoinGroupFBReward -= FBJoinGroupSuccess;
        OnLikeFBReward -= FBLikeUsSuccess;
    }

    /// <summary>Takes up the widgets of a home built after the first, and shows itself on them.</summary>
    public void TakeOver(CommunityManager home)
    {
        (panelComunity, lblTotalFriend, lblLikeUs, lblJoinGroup, claims) =
            (home.panelComunity, home.lblTotalFriend, home.lblLikeUs, home.lblJoinGroup, home.claims);
        (btnShare, lblShare, textTime, shareTimer, isStale) = (home.btnShare, home.lblShare, home.textTime, null, true);
        // The new home's panel has not been opened through this manager, so the old panel's state
        // must not carry over.
        panelCommunityIsOpen = false;
    }

    protected override void Start() => Refresh();

    protected override void FBLogginSuccess() => Refresh();

    private void Refresh()
    {
        isStale = false;
        lblTotalFriend.SetNumber(numberFriend = FBGetNumberOfFriends());
        if (FBIsLoggedIn())
            SetText();
        // Must follow SetText, which writes "Claim" on every tier, including those that this step
        // then marks "Done".
        CheckStateClaimRewardFriend();
        CheckWarningFriend();
        CheckTimeToShare();
    }

    private void SetText()
    {
        lblLikeUs.Value = lblJoinGroup.Value = "Go";
        foreach (var (_, label) in claims.Values)
            label.Value = "Claim";
    }

    private void CheckStateClaimRewardFriend()
    {
        // The claims dictionary needs an entry for each tier, or the lookup throws once that tier
        // has been claimed.
        foreach (var (button, label) in FriendTier.All.Where(tier => tier.IsClaimed).Select(tier => claims[tier]))
            (button.Interactable, label.Value) = (false, "Done");
    }

    private void CheckWarningFriend()
    {
        foreach (var tier in Claimable)
            Warnings?.ShowWarningCommunity(tier.Dot);
    }

    private void CheckHideWarningComunity()
    {
        // Clears the whole warning only when nothing is left to collect: both pages rewarded, the
        // share still waiting and no friend tier claimable.
        if (FBIsAlreadyLike() && FBIsAlreadyJoinGroup() && !shareFB && !Claimable.Any())
            Warnings?.HideWarningCommunity();
    }

    /// <summary>Without a login, a button starts one and does nothing else.</summary>
    private bool RequireLogin()
    {
        if (FBIsLoggedIn())
            return true;
        FBLogIn();
        return false;
    }

    /// <summary>
    /// Only opens the page. The coins come later, when the matching event reaches FBLikeUsSuccess
    /// or FBJoinGroupSuccess.
    /// </summary>
    private void Visit(string logLine, Action openPage)
    {
        if (!RequireLogin())
            return;
        Log.Write(logLine);
        openPage();
    }

    /// <summary>Returns the words of its toast.</summary>
    private string Pay(FriendTier tier)
    {
        var amount = (int)tier.Amount;
        if (tier.PaysGems)
            ShopManager.current.AddGemOutGame(amount);
        else
            ShopManager.current.AddCoinOutGame(amount);
        // Marked before the buttons are updated, because CheckStateClaimRewardFriend reads the
        // stored claim to decide which to disable.
        tier.MarkClaimed();
        CheckStateClaimRewardFriend();
        Warnings?.HideWarningCommunity(tier.Dot);
        return $"{(tier.PaysGems ? "Gems" : "Coins")} +{amount}";
    }

    private void FBLikeUsSuccess()
    {
        // The stored mark makes a repeated event harmless: the coins are paid only while it is
        // unset.
        if (!FBIsAlreadyLike())
            PayVisit(Reward.LikeUs, "Thank for like us", WarningManager.Community.LikeUs, FBSetAlreadyLike);
    }

    private void FBJoinGroupSuccess()
    {
        if (!FBIsAlreadyJoinGroup())
            PayVisit(Reward.JoinGroup, "Thank for join group", WarningManager.Community.JoinGroup, FBSetAlreadyJoinGroup);
    }

    private void PayVisit(Reward coins, string thanks, WarningManager.Community dot, Action markPaid)
    {
        // This can run during a stage, so it does not use the AddCoinOutGame that Pay calls for
        // claims made on the panel.
        ShopManager.AddCoinAnywhere((int)coins);
        Notification.Instance.ShowMessenger($"{thanks}, Coins +{(int)coins}");
        Warnings?.HideWarningCommunity(dot);
        // Comes before the check below, which reads this mark to decide whether any reward is
        // left.
        markPaid();
        CheckHideWarningComunity();
    }
}
