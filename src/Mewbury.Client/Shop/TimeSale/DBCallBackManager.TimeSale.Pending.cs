namespace Mewbury.Client.Net;

// The replies of the time sale. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("buypkgtimesale", AnyCode = true)]
    void DBCallBack_BuyTimeSalePackage(Reply reply) => throw new ReplyNotHandled();
}
