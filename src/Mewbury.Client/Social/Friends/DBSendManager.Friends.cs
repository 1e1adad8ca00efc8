/*
 * Builds the requests for friends, invitations and likes, each named by a mode string that the
 * handler in DBCallBackManager must match exactly. What a handler needs to know again is echoed
 * and returns in reply.Pong. Two of the list requests lower a flag before sending, and their
 * handlers raise it once the list is stored.
 */
using static Mewbury.Client.Net.MessagePopup;

namespace Mewbury.Client.Net;

// The requests of the friend graph, the invitations and the likes.
public partial class DBSendManager
{
    static SocialManager Social => SocialManager.Instance;

    /// <summary>
    /// The extra argument is 1 while the tutorial runs and 0 otherwise.
    /// </summary>
    public void DBSend_GetFriendsList(e_ServerPHPType area) =>
        UserRequest("friends", TutorialManager.Instance.TutorialState ? 1 : 0).Send(area);

    public void DBSend_FollowFriendsList(e_ServerPHPType area)
    {
        // Lowered before sending, so that a raised flag means the list belongs to the latest
        // answer.
        Social.IsGetFollowerList = false;
        UserRequest("useraddedfriend").Send(area);
    }

    /// <summary>Refuses on the spot when the list is full or the user is a friend already, and tells whether it sent.</summary>
    public bool DBSend_AddFriend(e_ServerPHPType area, int userId, int toggleIndex, Node? target, string method)
    {
        // Equality refuses as well: with a limit of 50, a player who has 50 friends is stopped
        // here without asking the server.
        if (Social.gameFriendCount >= Social.friendMaxCount)
            FriendError(Texts.FriendListFull);
        else if (Social.IsMyFriendByFriendUserID(userId))
        {
            // Somebody who is a friend already should not stay among the suggested users or
            // followers, so the entry is removed before the popup appears.
            Social.RemoveNomiationFollowFriendList(userId, toggleIndex);
            FriendError(Texts.AlreadyAFriend);
        }
        else
        {
            // Echo must come before CallBack: the reply handler reads the toggle index from
            // position 1 and the callback from position 2.
            UserRequest("addfriend", userId).Echo(toggleIndex).CallBack(target, method).Send(area);
            return true;
        }
        return false;
    }

    public void DBSend_DelFriend(e_ServerPHPType area, int userId) => UserRequest("delfriend", userId).Send(area);

    /// <summary>
    /// Pass one of the callback type constants of DBCallBackManager; it is echoed only, and the
    /// reply handler chooses the receiver by it.
    /// </summary>
    public void DBSend_GetFriendInfo(e_ServerPHPType area, long userId, int visitUpdate, int callbackType) =>
        UserRequest("fuinfo", userId, visitUpdate).Echo(callbackType).Send(area);

    public void DBSend_GetMyHelpList(e_ServerPHPType area)
    {
        Social.IsGetHelpedFriendList = false;
        UserRequest("myhelplist").Send(area);
    }

    public void DBSend_GetFindFriend(e_ServerPHPType area, string text, int start) =>
        UserRequest("findbynick", text, start).Send(area);

    public void DBSend_AddFriendFromSocialPlatform(e_ServerPHPType area, List<string> platformIds) =>
        UserRequest("addfriendsocial", platformIds).Send(area);

    public void DBSend_FriendAddEventInfo() => UserRequest("friendaddeventinfo").Send(e_ServerPHPType.Social);

    /// <summary>
    /// The device's UUID goes along with the code, and one of the possible answers is that the
    /// device has been used already.
    /// </summary>
    public void DBSend_FriendAddCode(string code) =>
        UserRequest("friendaddcode", code, AuthManager.Instance.UUID).Send(e_ServerPHPType.Social);

    /// <summary>
    /// Sent for the server and echoed for the client, whose handler takes the step from the echo.
    /// </summary>
    public void DBSend_FriendAddReward(int step) =>
        UserRequest("friendaddreward", step).Echo(step).Send(e_ServerPHPType.Social);

    /// <summary>Asked in the background after the town loads, so it locks nothing.</summary>
    public void DBSend_FriendLinkEventInfo() =>
        UserRequest("friendlinkeventinfo").Send(e_ServerPHPType.Social, netLock: false);

    public void DBSend_FriendLinkEventReward() => UserRequest("friendlinkeventreward").Send(e_ServerPHPType.Social);

    /// <summary>
    /// Likes the user in visitFriendData, so a "fuinfo" reply must have filled that record first.
    /// </summary>
    public void DBSend_FriendLikeCount() =>
        UserRequest("friendlike", Social.visitFriendData.friendUserId).Send(e_ServerPHPType.Social);

    /// <summary>The friends' error popup, in front of every other panel.</summary>
    public static void FriendError(int label, Action? closed = null) =>
        Error(Lang.Text(label), Lang.Text(Texts.Confirm), closed, Foremost);
}
