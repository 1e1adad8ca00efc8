namespace Mewbury.Client.Net;

// Until it is built each handler declines its reply, which then takes the unrecognised-mode path.
public partial class DBCallBackManager
{
    [Reply("rewardpick", AnyCode = true)]
    void DBCallBack_RewardPick(Reply reply) => throw new ReplyNotHandled();

    [Reply("rewardpickre", AnyCode = true)]
    void DBCallBack_RewardPickRe(Reply reply) => throw new ReplyNotHandled();
}
