namespace Mewbury.Client.Net;

// The replies of the partner rewards. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("rewardad", AnyCode = true)]
    void DBCallBack_RB_rewardad(Reply reply) => throw new ReplyNotHandled();

    [Reply("rewardadlog", AnyCode = true)]
    void DBCallBack_RB_rewardadlog(Reply reply) => throw new ReplyNotHandled();
}
