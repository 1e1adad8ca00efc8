/*
 * Takes a friend's id and returns without changing any record.
 */
namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public void FriendBurstUpdate(int userFriendId) { }
}
