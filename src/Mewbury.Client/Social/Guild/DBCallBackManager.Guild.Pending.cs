namespace Mewbury.Client.Net;

// The replies of the guild. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes, except "guildmission" and "guildmissionrank", which see every code.
public partial class DBCallBackManager
{
    [Reply("checkguildnm", AnyCode = true)]
    void DBCallBack_CheckGuildName(Reply reply) => throw new ReplyNotHandled();

    [Reply("donate", AnyCode = true)]
    void DBCallBack_GuildDonateSlot(Reply reply) => throw new ReplyNotHandled();

    [Reply("donateinfo", AnyCode = true)]
    void DBCallBack_GuildDonateInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildleagueinfo", AnyCode = true)]
    void DBCallBack_GuildLeagueInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmissiondispatch", AnyCode = true)]
    void DBCallBack_GuildMissionDispatch(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmissionfin", AnyCode = true), Reply("guildmissioninit", AnyCode = true)]
    void DBCallBack_GuidMissionTest(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmissionpick", AnyCode = true)]
    void DBCallBack_GildMissionPick(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmissionreward", AnyCode = true)]
    void DBCallBack_GuildMissionReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmissionrewardcollect", AnyCode = true)]
    void DBCallBack_GuildMissionRewardCollect(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmrankreward", AnyCode = true)]
    void DBCallBack_GuildRankItemPopup(Reply reply) => throw new ReplyNotHandled();

    [Reply("instantdonate", AnyCode = true)]
    void DBCallBack_GuildInstantDonate(Reply reply) => throw new ReplyNotHandled();

    [Reply("missionfinreward", AnyCode = true)]
    void DBCallBack_GuildMissionRewardInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("missionmemberscore", AnyCode = true)]
    void DBCallBack_GuildMissionMemberScore(Reply reply) => throw new ReplyNotHandled();

    [Reply("mymission", AnyCode = true)]
    void DBCallBack_MyMission(Reply reply) => throw new ReplyNotHandled();

    [Reply("mymissiondone", AnyCode = true)]
    void DBCallBack_MyMissionDone(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmission", AnyCode = true)]
    void DBCallBack_GuidMission(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmissionrank", AnyCode = true)]
    void DBCallBack_GuildMissionRank(Reply reply) => throw new ReplyNotHandled();
}
