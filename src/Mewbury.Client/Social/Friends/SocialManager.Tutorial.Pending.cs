/*
 * Answers false for every user id, so nobody counts as a friend.
 */
namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public bool IsMyFriendByFriendUserID(long userId) => false;
}
