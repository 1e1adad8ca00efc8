/*
 * Builds the guild contest's server requests and sends them to the area the caller names, or to
 * the guild area where the method takes none. Each method hands an action name and its bare values
 * to a request builder, in some cases adds echo values or a callback node, and sends. The values
 * carry no names, so only their order tells them apart. Nothing is returned: a caller that needs
 * the answer has to watch shared state, as the league tab does with a loaded flag on
 * QzGuildManager.
 */
namespace Mewbury.Client.Net;

// The requests of the guild contest.
public partial class DBSendManager
{
    static QzGuildManager Contest => QzGuildManager.Instance;

    /// <summary>
    /// Read anew for each request, so a request carries the guild index held at the moment it is
    /// built.
    /// </summary>
    static int OwnGuild => Contest.userGuildData.guildIndex;

    /// <summary>Starts a contest afresh: a tool of the developer's screens.</summary>
    public void DBSend_GuildMissionInit(e_ServerPHPType area, int missionType) =>
        Request("guildmissioninit", missionType).Send(area);

    /// <summary>Ends the running contest at once: a tool of the developer's screens.</summary>
    public void DBSend_GuildMissionFin(e_ServerPHPType area, int missionType) =>
        Request("guildmissionfin", missionType).Send(area);

    /// <summary>
    /// Raises is_CallGuildMission as soon as the request is handed over, without waiting for an
    /// answer, so the flag means asked for and not loaded.
    /// </summary>
    public void DBSend_GuildMission(e_ServerPHPType area, int missionType)
    {
        Request("guildmission", OwnGuild, User.UserGuid, missionType).Echo(missionType).Send(area);
        Contest.is_CallGuildMission = true;
    }

    /// <param name="mission_mode">0 takes the mission on, 1 gives it back.</param>
    public void DBSend_GuildMissionPick(
        e_ServerPHPType area,
        int missionIndex,
        int mission_mode,
        Node? target,
        string function
    ) =>
        Request("guildmissionpick", OwnGuild, User.UserGuid, missionIndex, mission_mode)
            .CallBack(target, function)
            .Echo(missionIndex, mission_mode)
            .Send(area);

    public void DBSend_GuildMissionDispatch(e_ServerPHPType area, int missionIndex, int pickHeroIndex) =>
        Request("guildmissiondispatch", OwnGuild, User.UserGuid, missionIndex, pickHeroIndex).Send(area);

    public void DBSend_GuildMissionRank(e_ServerPHPType area, int missionType) =>
        Request("guildmissionrank", OwnGuild, missionType).Echo(missionType).Send(area);

    public void DBSend_GuildMissionReward(e_ServerPHPType area, int missionType) =>
        UserRequest("guildmissionreward", missionType).Echo(missionType).Send(area);

    /// <summary>
    /// Takes the guild from the caller instead of OwnGuild. GuildCoworkAward clears
    /// is_LoadCoworkLeaguedData before this call and polls it afterwards, so that order has to
    /// stay.
    /// </summary>
    public void DBSend_GuildLeagueInfo(e_ServerPHPType area, int guildId, int missionType) =>
        Request("guildleagueinfo", guildId, missionType).Echo(missionType).Send(area);

    public void DBSend_GuildMissionRewardCollect(
        e_ServerPHPType area,
        int missionType,
        int rewardIndex,
        Node? target,
        string function
    ) => UserRequest("guildmissionrewardcollect", missionType, rewardIndex).CallBack(target, function).Send(area);

    public void DBSend_GuildMyMission(e_ServerPHPType area) => Request("mymission", OwnGuild, User.UserGuid).Send(area);

    public void DBSend_GuildMyMissionDone(e_ServerPHPType area, int missionIndex) =>
        Request("mymissiondone", OwnGuild, User.UserGuid, missionIndex).Send(area);

    /// <summary>
    /// Asks by league alone, with neither guild nor user among the values.
    /// </summary>
    public void DBSend_GuildMissionRewardInfo(int league) =>
        Request("missionfinreward", league).Send(e_ServerPHPType.Guild);

    public void DBSend_GuildMissionMemberScore(e_ServerPHPType area, int guildIdx, int guildLeage) =>
        Request("missionmemberscore", guildIdx, guildLeage).Send(area);

    /// <param name="type">1 the contest, 2 the raid, 3 the guild pet.</param>
    public void DBSend_GuildRankItemPopup(int type) => Request("guildmrankreward", type).Send(e_ServerPHPType.Guild);
}
