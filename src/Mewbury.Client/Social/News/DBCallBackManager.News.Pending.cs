namespace Mewbury.Client.Net;

// The replies of the news. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("notice", AnyCode = true)]
    void DBCallback_GetCatNoticeSystemList(Reply reply) => throw new ReplyNotHandled();

    [Reply("noticeread", AnyCode = true)]
    void DBCallback_ReadCatNoticeSystem(Reply reply) => throw new ReplyNotHandled();

    [Reply("noticereward", AnyCode = true)]
    void DBCallback_RewardCatNoticeSystem(Reply reply) => throw new ReplyNotHandled();
}
