/*
 * Carries one friend's figures, texts and lists as a value, with defaults that InitFriendData puts
 * back.
 */
namespace Mewbury.Client.Social;

public struct s_FriendData
{
    public int friendUserId;
    public int friendLevel;
    public long friendExp;
    public int friendLikeCount;
    public int frinedLikeMyAction;
    public string friendNickName = "0";
    public int profileIndex;
    public int togetherFriend = -1;
    public string lsatVisit = "0";
    public int careIndex;
    public int careType;
    public int burstIndex;
    public int burstType;
    public int selectFriend;
    public List<int> shopList = [];
    public string socialPlatformID = "0";
    public List<int> thumbnailCustomList = [];
    public int friendSocialType;
    public int friendGuildIndex;
    public int spGiftState;

    /// <summary>
    /// Lets new() run the field initialisers; default(s_FriendData) skips them, leaving the strings
    /// and lists null and togetherFriend 0.
    /// </summary>
    public s_FriendData() { }

    public void InitFriendData() => this = new();
}
