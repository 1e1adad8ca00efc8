namespace Mewbury.Client.Net;

// The replies of the guild. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("checkguildnm", AnyCode = true)]
    void DBCallBack_CheckGuildName(Reply reply) => throw new ReplyNotHandled();

    [Reply("donate", AnyCode = true)]
    void DBCallBack_GuildDonateSlot(Reply reply) => throw new ReplyNotHandled();

    [Reply("donateinfo", AnyCode = true)]
    void DBCallBack_GuildDonateInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("instantdonate", AnyCode = true)]
    void DBCallBack_GuildInstantDonate(Reply reply) => throw new ReplyNotHandled();
}
