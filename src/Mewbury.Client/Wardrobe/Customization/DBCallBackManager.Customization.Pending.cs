namespace Mewbury.Client.Net;

// The replies of the character customization. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes, except "charinit", "nickswap", which see every code.
public partial class DBCallBackManager
{
    [Reply("charbuy", AnyCode = true)]
    void DBCallBack_GetCustomBuy(Reply reply) => throw new ReplyNotHandled();

    [Reply("charchange", AnyCode = true)]
    void DBCallBack_UserCustomChange(Reply reply) => throw new ReplyNotHandled();

    [Reply("chardefault", AnyCode = true)]
    void DBCallBack_CharCustomDefault(Reply reply) => throw new ReplyNotHandled();

    [Reply("charsell", AnyCode = true)]
    void DBCallBack_GetCustomSell(Reply reply) => throw new ReplyNotHandled();

    [Reply("charsetbuy", AnyCode = true)]
    void DBCallBack_GetCustomBuySet(Reply reply) => throw new ReplyNotHandled();

    [Reply("charskillreward", AnyCode = true)]
    void DBCallBack_UserCustomSkillReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("charinit", AnyCode = true)]
    void DBCallBack_CharCustomInit(Reply reply) => throw new ReplyNotHandled();

    [Reply("nickswap", AnyCode = true)]
    void DBCallBack_SwapNickName(Reply reply) => throw new ReplyNotHandled();
}
