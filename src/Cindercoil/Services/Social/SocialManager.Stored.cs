/*
 * Keeps the social user id, the friend count and the marks for things already done or claimed in
 * Prefs. A mark is the integer 1 under its own key: Mark writes it, IsMarked tests for it, and
 * nothing here takes it back.
 */
namespace Cindercoil.Services;

public partial class SocialManager
{
    /// <summary>
    /// These keys name what players have already stored, so changing one makes its old value
    /// unreachable.
    /// </summary>
    private const string UserKey = "M_FacebookUserID";
    private const string FriendsKey = "M_FacebookFriendsNumber";
    private const string LikeKey = "M_AlreadyLikeFacebook";
    private const string JoinKey = "M_AlreadyJoinGroupFacebook";
    private const string ShareKey = "M_AlreadyShareFacebook";
    private const string InstagramKey = "M_AlreadyFollowInstagram";
    private const string TwitterKey = "M_AlreadyFollowTwitter";
    private const string FriendsRewardKey = "M_AlreadyHaveFriendsReward";

    public static void FBSetUserID(string id) => Prefs.SetString(UserKey, id);
    /// <summary>
    /// Reads "Unknown" until a login has stored an id.
    /// </summary>
    public static string FBGetUserID() => Prefs.GetString(UserKey, "Unknown");

    public static void FBSetNumberOfFriends(int number) => Prefs.SetInt(FriendsKey, number);
    public static int FBGetNumberOfFriends() => Prefs.GetInt(FriendsKey);

    public static void FBSetAlreadyLike() => Mark(LikeKey);
    public static bool FBIsAlreadyLike() => IsMarked(LikeKey);

    public static void FBSetAlreadyJoinGroup() => Mark(JoinKey);
    public static bool FBIsAlreadyJoinGroup() => IsMarked(JoinKey);

    public static void FBSetAlreadyShare() => Mark(ShareKey);

    public static void InstagramSetAlreadyFollow() => Mark(InstagramKey);
    public static bool InstagramIsAlreadyFollow() => IsMarked(InstagramKey);

    public static void TwitterSetAlreadyFollow() => Mark(TwitterKey);
    public static bool TwitterIsAlreadyFollow() => IsMarked(TwitterKey);

    /// <summary>
    /// The number becomes part of the key, so each friend count has its own mark: 50 is kept under
    /// M_AlreadyHaveFriendsReward50 and says nothing about 100.
    /// </summary>
    public static void FBSetAlreadyClaimFriendsReward(int friends) => Mark(FriendsRewardKey + friends);
    public static bool FBIsAlreadyClaimFriendsReward(int friends) => IsMarked(FriendsRewardKey + friends);

    private static void Mark(string key) => Prefs.SetInt(key, 1);

    private static bool IsMarked(string key) => Prefs.GetInt(key) == 1;
}
