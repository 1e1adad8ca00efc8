namespace Mewbury.Client.Net;

// The replies of the guild. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes, except "checkguildmaster", "guildmission", "guildmissionrank", "searchguild", which see every code.
public partial class DBCallBackManager
{
    [Reply("checkguildnm", AnyCode = true)]
    void DBCallBack_CheckGuildName(Reply reply) => throw new ReplyNotHandled();

    [Reply("confirmjoinguild", AnyCode = true)]
    void DBCallBack_ConfirmJoinGuild(Reply reply) => throw new ReplyNotHandled();

    [Reply("donate", AnyCode = true)]
    void DBCallBack_GuildDonateSlot(Reply reply) => throw new ReplyNotHandled();

    [Reply("donateinfo", AnyCode = true)]
    void DBCallBack_GuildDonateInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildexchange", AnyCode = true)]
    void DBCallBack_GuildExchange(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildexchangeadd", AnyCode = true)]
    void DBCallBack_GuildExchangeAdd(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildexchangecancel", AnyCode = true)]
    void DBCallBack_GuildExchangeCancel(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildexchangecollect", AnyCode = true)]
    void DBCallBack_GuildExchangeCollect(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildexchangemy", AnyCode = true)]
    void DBCallBack_GuildExchangeMy(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildleagueinfo", AnyCode = true)]
    void DBCallBack_GuildLeagueInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildlog", AnyCode = true)]
    void DBCallBack_GuildLog(Reply reply) => throw new ReplyNotHandled();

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

    [Reply("guildmlist", AnyCode = true)]
    void DBCallBack_GuildMList(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmrank", AnyCode = true)]
    void DBCallBack_GuildMemberRank(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmrankreward", AnyCode = true)]
    void DBCallBack_GuildRankItemPopup(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildrank", AnyCode = true)]
    void DBCallBack_GuildRank(Reply reply) => throw new ReplyNotHandled();

    [Reply("instantdonate", AnyCode = true)]
    void DBCallBack_GuildInstantDonate(Reply reply) => throw new ReplyNotHandled();

    [Reply("kickoutguildm", AnyCode = true)]
    void DBCallBack_KickOutGuildMenber(Reply reply) => throw new ReplyNotHandled();

    [Reply("ktactivity", AnyCode = true)]
    void DBCallBack_GuildKittyActivity(Reply reply) => throw new ReplyNotHandled();

    [Reply("ktactivitytask", AnyCode = true)]
    void DBCallBack_GuildKittyActivityTask(Reply reply) => throw new ReplyNotHandled();

    [Reply("ktfeed", AnyCode = true)]
    void DBCallBack_GuildKittyFeed(Reply reply) => throw new ReplyNotHandled();

    [Reply("ktrank", AnyCode = true)]
    void DBCallBack_GuildKittyRank(Reply reply) => throw new ReplyNotHandled();

    [Reply("missionfinreward", AnyCode = true)]
    void DBCallBack_GuildMissionRewardInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("missionhistory", AnyCode = true)]
    void DBCallBack_GuildHistory(Reply reply) => throw new ReplyNotHandled();

    [Reply("missionmemberscore", AnyCode = true)]
    void DBCallBack_GuildMissionMemberScore(Reply reply) => throw new ReplyNotHandled();

    [Reply("mykt", AnyCode = true)]
    void DBCallBack_GuildMyKitty(Reply reply) => throw new ReplyNotHandled();

    [Reply("mymission", AnyCode = true)]
    void DBCallBack_MyMission(Reply reply) => throw new ReplyNotHandled();

    [Reply("mymissiondone", AnyCode = true)]
    void DBCallBack_MyMissionDone(Reply reply) => throw new ReplyNotHandled();

    [Reply("reqjoinguildli", AnyCode = true)]
    void DBCallBack_ReqJoinGuildList(Reply reply) => throw new ReplyNotHandled();

    [Reply("setguildmgrade", AnyCode = true)]
    void DBCallBack_SetGuildMenberGrade(Reply reply) => throw new ReplyNotHandled();

    [Reply("checkguildmaster", AnyCode = true)]
    void DBCallBack_CheckGuildMaster(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmission", AnyCode = true)]
    void DBCallBack_GuidMission(Reply reply) => throw new ReplyNotHandled();

    [Reply("guildmissionrank", AnyCode = true)]
    void DBCallBack_GuildMissionRank(Reply reply) => throw new ReplyNotHandled();

    /// <summary>As built it takes only the codes 0, 2501 and 2502.</summary>
    [Reply("searchguild", AnyCode = true)]
    void DBCallBack_SearchGuildData(Reply reply) => throw new ReplyNotHandled();
}
