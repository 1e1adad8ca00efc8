namespace Mewbury.Client.Net;

// The replies of the season shop. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("buyseasonshop", AnyCode = true)]
    void DBCallBack_SeasonShopBuy(Reply reply) => throw new ReplyNotHandled();

    [Reply("ingameshop", AnyCode = true)]
    void DBCallBack_GetInGameShop(Reply reply) => throw new ReplyNotHandled();

    [Reply("ingameshopbuy", AnyCode = true)]
    void DBCallBack_GetInGameShopBuy(Reply reply) => throw new ReplyNotHandled();

    [Reply("ingameshoptab", AnyCode = true)]
    void DBCallBack_GetInGameShopTab(Reply reply) => throw new ReplyNotHandled();

    [Reply("ingameshoptabreddot", AnyCode = true)]
    void DBCallBack_GetInGameShopTabRedDot(Reply reply) => throw new ReplyNotHandled();

    [Reply("seasonshophistory", AnyCode = true)]
    void DBCallBack_SeasonShopHistory(Reply reply) => throw new ReplyNotHandled();
}
