namespace Mewbury.Client.Net;

// The replies of the store. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("buygoods", AnyCode = true)]
    void DBCallBack_BuyGoods(Reply reply) => throw new ReplyNotHandled();

    [Reply("couponreward", AnyCode = true)]
    void DBCallBack_StoreCoupon(Reply reply) => throw new ReplyNotHandled();

    [Reply("myfirstbuygoods", AnyCode = true)]
    void DBCallBack_FirstBuyGoodsInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("mygoodscnt", AnyCode = true)]
    void DBCallBack_MyGoodsCnt(Reply reply) => throw new ReplyNotHandled();

    [Reply("shopreddotinfo", AnyCode = true)]
    void DBCallBack_ShopReddotInfo(Reply reply) => throw new ReplyNotHandled();
}
