/*
 * Holds the friend counts, reports relation 0 and adds nobody.
 */
namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public int gameFriendCount;

    public int friendMaxCount;

    public int IsMyFriendState(int userId) => 0;

    public void AddFriend(s_FriendData friend, int toggleIndex) { }
}
