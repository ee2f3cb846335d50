/*
 * Models the reply as nested objects, from the user down to the friend list and its count. Each
 * member starts as an empty object, list or text, so a partial reply can be read without null
 * checks on what it left out.
 */
namespace Cindercoil.Services;

/// <summary>The answer to the friends query. A member that is missing reads as empty.</summary>
public sealed class FBUser
{
    public string id = "", name = "";
    public Portrait picture = new();
    public FriendList friends = new();

    public sealed class Portrait
    {
        public PortraitData data = new();
    }

    public sealed record PortraitData(int height = 0, bool is_silhouette = false, string url = "", int width = 0);

    public sealed class FriendList
    {
        public List<Friend> data = [];
        public Paging paging = new();
        public Summary summary = new();
    }

    public sealed record Friend(string name = "", string id = "");

    public sealed class Paging
    {
        public Cursors cursors = new();
    }

    public sealed record Cursors(string before = "", string after = "");

    /// <summary>
    /// Held apart from FriendList.data, so the count need not equal the number of friends listed.
    /// </summary>
    public sealed record Summary(int total_count = 0);
}
