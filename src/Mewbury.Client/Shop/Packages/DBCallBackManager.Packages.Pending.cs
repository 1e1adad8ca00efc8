namespace Mewbury.Client.Net;

// The replies of the packages. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("buypackage", AnyCode = true)]
    void DBCallBack_BuyPackage(Reply reply) => throw new ReplyNotHandled();

    /// <summary>No request asks for this; it comes only if the server sends it of its own accord.</summary>
    [Reply("mybank", AnyCode = true)]
    void DBCallBack_PiggyBankData(Reply reply) => throw new ReplyNotHandled();

    [Reply("setlist", AnyCode = true)]
    void DBCallBack_GetPackageDiscountRate(Reply reply) => throw new ReplyNotHandled();
}
