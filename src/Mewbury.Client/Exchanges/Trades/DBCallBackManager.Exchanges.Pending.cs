namespace Mewbury.Client.Net;

// The replies of the block trade. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("tradeblockinfo", AnyCode = true)]
    void DBCallBack_BlockTradeInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("tradeblockslot", AnyCode = true)]
    void DBCallBack_BlockTradeSlot(Reply reply) => throw new ReplyNotHandled();

    [Reply("tradeblockslotdel", AnyCode = true)]
    void DBCallBack_BlockTradeDelete(Reply reply) => throw new ReplyNotHandled();

    [Reply("tradeblockslotrefresh", AnyCode = true)]
    void DBCallBack_BlockTradeSlotRefresh(Reply reply) => throw new ReplyNotHandled();
}
