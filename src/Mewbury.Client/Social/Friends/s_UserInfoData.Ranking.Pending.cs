namespace Mewbury.Client.Social;

/// <summary>A player as the user-info reply gives them; here only what the town ranking shows of its first town.</summary>
public struct s_UserInfoData
{
    public int friendUserId;
    public int friendLevel;
    public string friendNickName;
    public string friendPhotoUrl;
    public string todayTownPhotoUrl;
    public string friendGuildMark;
    public string friendGuildName;
    public int friendFriendsCount;
    public int friendFollowCount;
    public int friendTopVisitCount;
    public int friendLikeCount;
}
