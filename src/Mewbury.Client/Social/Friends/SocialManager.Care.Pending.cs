namespace Mewbury.Client.Social;

public partial class SocialManager
{
    /// <summary>Marks the visited friend's care as done in the friend list.</summary>
    public void FriendCareUpdate(int friendUserId) { }
}
