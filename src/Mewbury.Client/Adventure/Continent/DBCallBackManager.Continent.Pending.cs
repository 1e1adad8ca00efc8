namespace Mewbury.Client.Net;

// The replies of the continent. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("buymtrlcontinent", AnyCode = true)]
    void DBCallBack_BuyMtrlContinent(Reply reply) => throw new ReplyNotHandled();

    [Reply("continentinfo", AnyCode = true)]
    void DBCallBack_ContinentInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("continentmtrlbuyinfo", AnyCode = true)]
    void DBCallBack_ContinentMtrlBuyInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("removeobject", AnyCode = true)]
    void DBCallBack_RemoveObject(Reply reply) => throw new ReplyNotHandled();

    [Reply("startstage", AnyCode = true)]
    void DBCallBack_StartStage(Reply reply) => throw new ReplyNotHandled();
}
