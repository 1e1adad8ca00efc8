/*
 * Sends the guild raid's requests to the guild PHP endpoint: each method names a command, adds its
 * arguments in a fixed order and ends in Send. The guild index, league and group come from
 * QzGuildManager at the moment of the call, so that manager must already hold the player's guild.
 * Callers pass in just what the guild state lacks here, such as the stage, the party or the reward
 * box.
 */
namespace Mewbury.Client.Net;

// The requests of the guild raid.
public partial class DBSendManager
{
    static QzGuildManager RaidGuild => QzGuildManager.Instance;

    static int RaidGuildIndex => RaidGuild.userGuildData.guildIndex;

    /// <summary>The server counts leagues from 1.</summary>
    static int RaidLeagueNumber => RaidGuild.gGuildRaidLeague + 1;

    public void DBSend_GuildRaidStageInfo() => UserRequest("raidstageinfo", RaidGuildIndex).Send(e_ServerPHPType.Guild);

    /// <summary>Sends a party against a stage; the reply hands the personal points back.</summary>
    /// <param name="party">The roster ids of the cats, in order.</param>
    public void DBSend_GuildRaidStageEnter(
        int stageNum,
        List<int> party,
        int attackPoint,
        int personalPoint,
        int reduceTime
    ) =>
        UserRequest(
                "raidstageenter",
                RaidGuildIndex,
                RaidLeagueNumber,
                RaidGuild.gGuildRaidGroupIdx,
                stageNum,
                party.Count == 0 ? "" : party,
                attackPoint,
                personalPoint,
                reduceTime
            )
            .Echo(personalPoint)
            .Send(e_ServerPHPType.Guild);

    public void DBSend_GuildRaidInstantDone(int stageNum) =>
        UserRequest("raidstageinstantdone", RaidGuildIndex, stageNum).Send(e_ServerPHPType.Guild);

    /// <summary>
    /// Uses Request instead of UserRequest, and passes league, group and guild in that order. The
    /// global rank request puts the guild first, so the argument lists can't be swapped between the
    /// two.
    /// </summary>
    public void DBSend_GuildRaidGroupRank() =>
        Request("raidgrouprank", RaidLeagueNumber, RaidGuild.gGuildRaidGroupIdx, RaidGuildIndex)
            .Send(e_ServerPHPType.Guild);

    public void DBSend_GuildRaidGlobalRank() =>
        Request("raidglobalrank", RaidGuildIndex, RaidLeagueNumber).Send(e_ServerPHPType.Guild);

    public void DBSend_GuildRaidFinalReward() =>
        UserRequest("raidfinrewardinfo", RaidGuildIndex).Send(e_ServerPHPType.Guild);

    /// <summary>
    /// The box index goes out as given, with no range check on this side.
    /// </summary>
    public void DBSend_GuildRaidFinalRewardPick(int boxIdx) =>
        UserRequest("raidfinrewardpick", RaidGuildIndex, boxIdx).Send(e_ServerPHPType.Guild);

    public void DBSend_GuildRaidRewardInfo() => Request("raidfinreward", RaidLeagueNumber).Send(e_ServerPHPType.Guild);

    public void DBSend_GuildRaidScore() => UserRequest("raidscore", RaidGuildIndex).Send(e_ServerPHPType.Guild);

    public void DBSend_GuildRaidHonor() => UserRequest("raidhof", RaidGuildIndex).Send(e_ServerPHPType.Guild);
}
