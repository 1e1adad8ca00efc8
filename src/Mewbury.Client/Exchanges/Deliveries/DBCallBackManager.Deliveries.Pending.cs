namespace Mewbury.Client.Net;

// The replies of the delivery shops. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("npcshoprewardelephant", AnyCode = true)]
    void DBCallBack_GetNpcShopRewardElephant(Reply reply) => throw new ReplyNotHandled();
}
