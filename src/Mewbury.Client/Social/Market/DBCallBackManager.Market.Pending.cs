namespace Mewbury.Client.Net;

// The replies of the social market. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("socaddsale", AnyCode = true)]
    void DBCallBack_GetMarketAddSale(Reply reply) => throw new ReplyNotHandled();

    [Reply("socbuy", AnyCode = true)]
    void DBCallBack_GetMarketMtrlBuy(Reply reply) => throw new ReplyNotHandled();

    [Reply("socbuyeralert", AnyCode = true)]
    void DBCallBack_MarketMapBuyAlert(Reply reply) => throw new ReplyNotHandled();

    [Reply("socclerkbuy", AnyCode = true)]
    void DBCallBack_GetMarketNpcBuy(Reply reply) => throw new ReplyNotHandled();

    [Reply("socclerkment", AnyCode = true)]
    void DBCallBack_SetMarketMapNpcMent(Reply reply) => throw new ReplyNotHandled();

    [Reply("socdelalert", AnyCode = true)]
    void DBCallBack_SocDelAlert(Reply reply) => throw new ReplyNotHandled();

    [Reply("socdelsale", AnyCode = true)]
    void DBCallBack_GetMarketDelSale(Reply reply) => throw new ReplyNotHandled();

    [Reply("soclist", AnyCode = true)]
    void DBCallBack_GetMarketMapListData(Reply reply) => throw new ReplyNotHandled();

    [Reply("socmyshop", AnyCode = true)]
    void DBCallBack_GetUserMarketMap(Reply reply) => throw new ReplyNotHandled();

    [Reply("socrewardsale", AnyCode = true)]
    void DBCallBack_GetMarketRewardSale(Reply reply) => throw new ReplyNotHandled();

    /// <summary>No request asks for this; it comes only if the server sends it of its own accord.</summary>
    [Reply("socscinfo", AnyCode = true)]
    void DBCallBack_GetMarketInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("socshopbuy", AnyCode = true)]
    void DBCallBack_GetMarketShopBuy(Reply reply) => throw new ReplyNotHandled();

    [Reply("socshopment", AnyCode = true)]
    void DBCallBack_SetMarketMapMent(Reply reply) => throw new ReplyNotHandled();

    [Reply("soctestrefresh", AnyCode = true)]
    void DBCallBack_MarketMapListRefresh(Reply reply) => throw new ReplyNotHandled();
}
