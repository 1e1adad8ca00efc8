/*
 * Binds the friend modes to handlers that read nothing from the reply and change no state, since
 * each body only throws ReplyNotHandled. The path for unrecognised modes is therefore the only
 * thing that acts on these replies.
 */
namespace Mewbury.Client.Net;

// The replies of the friends. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes, except "addfriend", "addfriendsocial", which see every code.
public partial class DBCallBackManager
{
    /// <summary>
    /// With AnyCode set, a reply that carries an error code reaches the throw as well and is
    /// declined in the same way as a success.
    /// </summary>
    [Reply("delfriend", AnyCode = true)]
    void DBCallBack_DelFriend(Reply reply) => throw new ReplyNotHandled();

    [Reply("findbynick", AnyCode = true)]
    void DBCallBack_GetFindFriend(Reply reply) => throw new ReplyNotHandled();

    [Reply("friendaddcode", AnyCode = true)]
    void DBCallBack_FriendAddCode(Reply reply) => throw new ReplyNotHandled();

    [Reply("friendaddeventinfo", AnyCode = true)]
    void DBCallBack_FriendAddEventInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("friendaddreward", AnyCode = true)]
    void DBCallBack_FriendAddReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("friendlike", AnyCode = true)]
    void DBCallBack_LikeFriendCount(Reply reply) => throw new ReplyNotHandled();

    [Reply("friendlinkeventinfo", AnyCode = true)]
    void DBCallBack_FriendLinkEventInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("friendlinkeventreward", AnyCode = true)]
    void DBCallBack_FriendLinkEventReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("friends", AnyCode = true)]
    void DBCallBack_GetFriendsList(Reply reply) => throw new ReplyNotHandled();

    [Reply("fuinfo", AnyCode = true)]
    void DBCallBack_GetFriendInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("myhelplist", AnyCode = true)]
    void DBCallBack_GetMyHelpList(Reply reply) => throw new ReplyNotHandled();

    /// <summary>
    /// The mode string ties a reply to its handler, and the method name may differ from it, as
    /// here, where "useraddedfriend" leads to FollowFriendsList. Look a handler up by its mode.
    /// </summary>
    [Reply("useraddedfriend", AnyCode = true)]
    void DBCallBack_FollowFriendsList(Reply reply) => throw new ReplyNotHandled();

    [Reply("addfriend", AnyCode = true)]
    void DBCallBack_AddFriend(Reply reply) => throw new ReplyNotHandled();

    [Reply("addfriendsocial", AnyCode = true)]
    void DBCallBack_AddFriendFromSocialPlatform(Reply reply) => throw new ReplyNotHandled();
}
