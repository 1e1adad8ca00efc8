namespace Mewbury.Client.Net;

// The replies of the mini-game centre. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes, except "buyclover", "buyitem", "buyticket", "exchangeclover", "ticketbuy", "ticketbuylist", "ticketcollect", "ticketprodtask", "ticketrefund", which see every code.
public partial class DBCallBackManager
{
    [Reply("buyclover", AnyCode = true)]
    void DBCallBack_BuyMiniGameClover(Reply reply) => throw new ReplyNotHandled();

    [Reply("buyitem", AnyCode = true)]
    void DBCallBack_BuyMiniGameItem(Reply reply) => throw new ReplyNotHandled();

    [Reply("buyticket", AnyCode = true)]
    void DBCallBack_BuyMiniGameTicket(Reply reply) => throw new ReplyNotHandled();

    [Reply("exchangeclover", AnyCode = true)]
    void DBCallBack_ExchangeCloverPercent(Reply reply) => throw new ReplyNotHandled();

    [Reply("ticketbuy", AnyCode = true)]
    void DBCallBack_BuyMiniGameTicketList(Reply reply) => throw new ReplyNotHandled();

    [Reply("ticketbuylist", AnyCode = true)]
    void DBCallBack_GetMiniGameTicketBuyList(Reply reply) => throw new ReplyNotHandled();

    [Reply("ticketcollect", AnyCode = true)]
    void DBCallBack_CollectMiniGameTicket(Reply reply) => throw new ReplyNotHandled();

    [Reply("ticketprodtask", AnyCode = true)]
    void DBCallBack_SetMiniGameTicketProd(Reply reply) => throw new ReplyNotHandled();

    [Reply("ticketrefund", AnyCode = true)]
    void DBCallBack_RefundMiniGameTicket(Reply reply) => throw new ReplyNotHandled();
}
