namespace Mewbury.Client.Net;

// The replies of the monthly packs and shop tabs. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("mpackinfo", AnyCode = true)]
    void DBCallBack_FixedChargeInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("mpackreward", AnyCode = true)]
    void DBCallBack_FixedChargeReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("shoptab", AnyCode = true)]
    void DBCallBack_ShopTabTimeData(Reply reply) => throw new ReplyNotHandled();
}
