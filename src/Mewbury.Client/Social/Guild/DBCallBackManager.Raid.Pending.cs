namespace Mewbury.Client.Net;

// The replies of the guild raid. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes, except "raidstageinstantdone", which see every code.
public partial class DBCallBackManager
{
    [Reply("raidfinreward", AnyCode = true)]
    void DBCallBack_GuildRaidRewardInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("raidfinrewardinfo", AnyCode = true)]
    void DBCallBack_GuildRaidFinalReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("raidfinrewardpick", AnyCode = true)]
    void DBCallBack_GuildRaidFinalRewardPick(Reply reply) => throw new ReplyNotHandled();

    [Reply("raidglobalrank", AnyCode = true)]
    void DBCallBack_GuildRaidGlobalRank(Reply reply) => throw new ReplyNotHandled();

    [Reply("raidgrouprank", AnyCode = true)]
    void DBCallBack_GuildRaidGroupRank(Reply reply) => throw new ReplyNotHandled();

    [Reply("raidhof", AnyCode = true)]
    void DBCallBack_GuildRaidHonor(Reply reply) => throw new ReplyNotHandled();

    [Reply("raidscore", AnyCode = true)]
    void DBCallBack_GuildRaidScore(Reply reply) => throw new ReplyNotHandled();

    [Reply("raidstageenter", AnyCode = true)]
    void DBCallBack_GuildRaidStageEnter(Reply reply) => throw new ReplyNotHandled();

    [Reply("raidstageinfo", AnyCode = true)]
    void DBCallBack_GuildRaidStageInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("raidstageinstantdone", AnyCode = true)]
    void DBCallBack_GuildRaidStageInstantDone(Reply reply) => throw new ReplyNotHandled();
}
