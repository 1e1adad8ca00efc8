namespace Mewbury.Client.Trade;

/// <summary>A friend who has helped with a delivery.</summary>
public struct s_helpFriendInfo
{
    public string helpFriendPhoto;
    public string helpFriendNickName;
    public int helpFriendLevel;
    public int helpFriendUserId;
    public int helpFriendShopNum;
}
