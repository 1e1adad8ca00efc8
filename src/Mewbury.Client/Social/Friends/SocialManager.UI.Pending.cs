namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public s_FriendData visitFriendData = new();
    public int AdView_CareCount;

    /// <summary>The level from which the care ad is offered.</summary>
    public int AdView_CareLevel;
}
