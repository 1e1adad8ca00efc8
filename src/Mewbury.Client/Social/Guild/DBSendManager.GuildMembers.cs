/*
 * Builds the requests about guild members, rankings, history and the guild list, and sends them to
 * the server area that the caller names. A request is a mode plus data read by position, so the
 * order of arguments matters. UserRequest puts the player first, GuildRequest the player and then
 * the guild, and Request only what it is given. Echo carries values beside that data.
 */
namespace Mewbury.Client.Net;

// The requests of the guild's members, the master's tools, the rankings, the history and the guild list.
public partial class DBSendManager
{
    public void DBSend_GuildMList(e_ServerPHPType area)
    {
        // Raised before sending, so the flag is already true when the reply can arrive; nothing
        // here lowers it.
        SocketIOManager.Instance.guildMemberListLoadState = true;
        GuildRequest("guildmlist").Send(area);
    }

    public void DBSend_KickOutGuildMenber(e_ServerPHPType area, int memberGameId) =>
        UserRequest("kickoutguildm", memberGameId).Send(area);

    public void DBSend_SetGuildMenberGrade(e_ServerPHPType area, int userGameId, int grade) =>
        GuildRequest("setguildmgrade", userGameId, grade).Send(area);

    /// <param name="selectIndex">1 accepts the player, 2 refuses.</param>
    public void DBSend_ConfirmJoinGuild(e_ServerPHPType area, int memberId, int selectIndex) =>
        UserRequest("confirmjoinguild", memberId, QzGuildManager.Instance.userGuildData.guildIndex, selectIndex)
            .Echo(memberId, selectIndex)
            .Send(area);

    public void DBSend_ReqJoinGuildList(e_ServerPHPType area) => GuildRequest("reqjoinguildli").Send(area);

    /// <summary>
    /// Both ids come from the caller, not from the stored guild data.
    /// </summary>
    public void DBSend_CheckGuildMaster(e_ServerPHPType area, long userId, int guildId) =>
        Request("checkguildmaster", userId, guildId).Send(area);

    public void DBSend_GuildRank(e_ServerPHPType area) => GuildRequest("guildrank").Send(area);

    /// <param name="uiType">1 for the ranking screen, 0 for the master's desk.</param>
    public void DBSend_GuildMemberRank(e_ServerPHPType area, int uiType) =>
        Request("guildmrank", QzGuildManager.Instance.userGuildData.guildIndex).Echo(uiType).Send(area);

    public void DBSend_GuildLog(e_ServerPHPType area) => GuildRequest("guildlog").Send(area);

    /// <summary>
    /// Names the caller's guild index and no player, so it is not tied to the player's own guild.
    /// </summary>
    public void DBSend_GuildHistory(e_ServerPHPType area, int guildIndex) =>
        Request("missionhistory", guildIndex).Send(area);

    public void DBSend_GuildListData(e_ServerPHPType area) => UserRequest("guildlist").Send(area);

    public void DBSend_SearchGuildData(e_ServerPHPType area, string text) =>
        UserRequest("searchguild", text).Send(area);
}
