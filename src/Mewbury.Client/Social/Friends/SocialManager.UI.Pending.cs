namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public s_FriendData visitFriendData = new();
    public int AdView_CareCount;
}
