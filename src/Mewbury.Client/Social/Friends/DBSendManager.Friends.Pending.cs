/*
 * Accepts the friend and invitation requests but sends nothing, since all the bodies are empty. No
 * reply follows from these calls, and the target given to DBSend_AddFriend is not called back.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetFriendInfo(e_ServerPHPType area, long userId, int visitUpdate, int callbackType) { }

    public void DBSend_GetFriendsList(e_ServerPHPType area) { }

    public void DBSend_FriendLinkEventReward() { }

    public void DBSend_FriendAddCode(string code) { }

    public void DBSend_FriendAddReward(int step) { }

    public void DBSend_FriendLikeCount() { }

    public void DBSend_FriendLinkEventInfo() { }

    public void DBSend_AddFriend(e_ServerPHPType area, int userId, int toggleIndex, Node? target, string method) { }
}
