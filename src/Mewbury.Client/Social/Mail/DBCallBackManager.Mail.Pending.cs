namespace Mewbury.Client.Net;

// The replies of the post box and the boards. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("bbsaddlist", AnyCode = true)]
    void DBCallBack_PostNoticeList(Reply reply) => throw new ReplyNotHandled();

    [Reply("bbsreadyn", AnyCode = true)]
    void DBCallBack_PostNoticeRead(Reply reply) => throw new ReplyNotHandled();

    [Reply("communitylist", AnyCode = true)]
    void DBCallBack_PostCommunityList(Reply reply) => throw new ReplyNotHandled();

    [Reply("communityread", AnyCode = true)]
    void DBCallBack_PostCommunityRead(Reply reply) => throw new ReplyNotHandled();

    [Reply("communitystat", AnyCode = true)]
    void DBCallBack_PostCommunityStat(Reply reply) => throw new ReplyNotHandled();

    [Reply("postboxdel", AnyCode = true)]
    void DBCallBack_PostBoxDel(Reply reply) => throw new ReplyNotHandled();

    [Reply("postboxlist", AnyCode = true)]
    void DBCallBack_GetPostBoxList(Reply reply) => throw new ReplyNotHandled();

    [Reply("postboxreward", AnyCode = true)]
    void DBCallBack_GetPostBoxReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("postboxstat", AnyCode = true)]
    void DBCallBack_GetPostBoxStat(Reply reply) => throw new ReplyNotHandled();
}
