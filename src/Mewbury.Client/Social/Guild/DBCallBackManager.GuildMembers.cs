/*
 * Turns replies about members, join requests, rankings, history and guild searches into lists,
 * kept in QzGuildManager or on the open master screen. Replies that change the membership clear
 * Is_LoadGuildMList, marking the stored list as out of date until a guildmlist reply sets it
 * again, and then tell the member and master screens if they are shown. Rankings, the guild list
 * and searches share GuildSearchData, so the latest reply replaces what an earlier one left there.
 * Rows are read purely by position, and the positions differ from reply to reply.
 */
namespace Mewbury.Client.Net;

// The replies of the guild's members, the master's tools, the rankings, the history and the guild list.
public partial class DBCallBackManager
{
    /// <summary>
    /// Outcomes in the first value of a confirmjoinguild reply. Decided covers both approval and
    /// refusal; a value outside these three does nothing.
    /// </summary>
    const int JoinDecided = 0;
    const int JoinTakenElsewhere = 1;
    const int JoinGuildFull = 2;

    /// <summary>
    /// Looked up at each use and null while the screen is not shown, which is why callers go
    /// through a null check.
    /// </summary>
    static UIPanelGuildMemberScript? MemberScreen =>
        UiManager.Instance.Shown<UIPanelGuildMemberScript>(e_UiPanel.GuildMemberList);
    static UIPanelGuildMasterScript? MasterScreen =>
        UiManager.Instance.Shown<UIPanelGuildMasterScript>(e_UiPanel.GuildMaster);

    /// <summary>
    /// The first inner list holds members, the second join requests. Both go into one list, members
    /// first, and joinState tells them apart.
    /// </summary>
    [Reply("guildmlist")]
    void DBCallBack_GuildMList(Reply reply)
    {
        var data = reply.Data;
        // An empty reply keeps the former rows but still counts as loaded. The second list may be
        // missing, hence Optional.
        if (data.Count > 0)
            MyGuild.GuildMListData = [.. data[0].Select(MemberRowOf), .. data.Optional(1).Select(RequestRowOf)];
        MyGuild.Is_LoadGuildMList = true;
        SocketIOManager.Instance.guildMemberListLoadState = false;
    }

    /// <summary>
    /// The seventh value is itself a list of three counters: missions cleared, trade helps and
    /// donations.
    /// </summary>
    static s_GuildMListData MemberRowOf(WireValue row) =>
        new()
        {
            userid = row[0].Int,
            userlevel = row[1].Int,
            username = row[2].Text,
            connectDay = row[3].Text,
            usergrade = row[4].Int,
            userNew = row[5].Int,
            joinState = GuildGrade.MemberRow,
            missionClearCount = row[6][0].Int,
            tradeHelpCount = row[6][1].Int,
            donationCount = row[6][2].Int,
        };

    /// <summary>
    /// A request row has only three values to read; the connect day and grade are filled in so that
    /// it fits the same type as a member row.
    /// </summary>
    static s_GuildMListData RequestRowOf(WireValue row) =>
        new()
        {
            userid = row[0].Int,
            userlevel = row[1].Int,
            username = row[2].Text,
            connectDay = "",
            usergrade = GuildGrade.None,
            joinState = GuildGrade.RequestRow,
        };

    /// <summary>
    /// Handles two situations: the player was expelled, or someone else was. The first closes the
    /// guild screens and drops the guild, the second only updates lists.
    /// </summary>
    [Reply("kickoutguildm")]
    void DBCallBack_KickOutGuildMenber(Reply reply)
    {
        // Cleared before the branch, so the list counts as out of date in both situations.
        MyGuild.Is_LoadGuildMList = false;
        long expelled = reply.Data[0].Long;
        if (expelled == User.UserGuid)
        {
            UiManager.Instance.CloseUiPanelType(e_UiPanel.GuildMemberList);
            UiManager.Instance.CloseUiPanelType(e_UiPanel.GuildMain);
            MyGuild.GuildOut();
            return;
        }
        // Reached only when another member was expelled; the chat message carries that member's id
        // as its text.
        SocketIOManager.Instance.ChatSendDataSet((int)eChatType.TRADE_HELP_DELETE, $"{expelled}", ChatLines.NoLine);
        MemberScreen?.UpdateGuildMemberPanel();
        // The id is read as a long to compare it with UserGuid, but list rows hold it as an int,
        // so it must fit in one.
        MasterScreen?.GuildMemberListDelete((int)expelled);
    }

    /// <summary>
    /// The player's own grade is matched by the id in the first value, whereas the floor data and
    /// the master screen are given the text in the second.
    /// </summary>
    [Reply("setguildmgrade")]
    void DBCallBack_SetGuildMenberGrade(Reply reply)
    {
        var data = reply.Data;
        MyGuild.Is_LoadGuildMList = false;
        MyGuild.UpdateMyGuildGradeChange(data[0].Long, data[2].Int);
        MyGuild.UserFloorDataMemberChange(data[1].Text, data[2].Int);
        MemberScreen?.UpdateGuildMemberPanel();
        MasterScreen?.MemberGradeChange(data[1].Text, data[2].Int);
    }

    /// <summary>
    /// Only a decided request marks the member list as out of date and removes a row. The other two
    /// outcomes show a notice and leave the lists alone.
    /// </summary>
    [Reply("confirmjoinguild")]
    void DBCallBack_ConfirmJoinGuild(Reply reply)
    {
        if (reply.Data.Count == 0)
            return;
        switch (reply.Data[0].Int)
        {
            case JoinDecided:
                MyGuild.Is_LoadGuildMList = false;
                MemberScreen?.UpdateGuildMemberPanel();
                // The pong names the request to remove, with 0 passed on where it is missing.
                MasterScreen?.GuildJoinListDelete(reply.Pong.Optional(1).IsNothing ? 0 : reply.Pong[1].Int);
                // Only an approval brings a new member for the chat to greet; a refused applicant never joined.
                if (!reply.Pong.Optional(2).IsNothing && reply.Pong[2].Int == GuildMemberActions.Accept)
                    SocketIOManager.Instance.ChatSendDataSet((int)eChatType.ENTER_GUILD, "", ChatLines.NoLine);
                break;
            case JoinTakenElsewhere:
                MessagePopup.Notice(Texts.GuildJoinTakenElsewhere);
                break;
            case JoinGuildFull:
                MessagePopup.Notice(Texts.GuildJoinFull);
                break;
        }
    }

    /// <summary>
    /// The list lives on the master screen itself, so without that screen the reply is dropped. The
    /// same holds for guildlog.
    /// </summary>
    [Reply("reqjoinguildli")]
    void DBCallBack_ReqJoinGuildList(Reply reply)
    {
        if (MasterScreen is not { } master)
            return;
        master.guildListAllData =
        [
            .. reply.Data.Select(row => new s_GuildListData
            {
                id = row[0].Int,
                socialId = row[1].Text,
                name = row[2].Text,
                level = row[3].Int,
                gold = row[4].Int,
            }),
        ];
        // Must follow the assignment, as the tab is rebuilt from the list just set.
        master.ItemListEdit(UIPanelGuildMasterScript.JoinTab);
    }

    /// <summary>
    /// Data is read only under code 0. The flag is raised when the master's id equals the player's
    /// own and is not lowered here otherwise.
    /// </summary>
    [Reply("checkguildmaster", AnyCode = true)]
    void DBCallBack_CheckGuildMaster(Reply reply)
    {
        if (reply.Code != 0)
            Debug.LogError("Unknown rectCode in CheckGuildmaster : " + reply.Code);
        else if (reply.Data[0].Long == User.UserGuid)
            MyGuild.gIsGuildMasterChange = true;
    }

    /// <summary>
    /// The column order is not that of guildmrank: the former rank is second here and third there,
    /// the id third here and fourth there. The two readers cannot be merged.
    /// </summary>
    [Reply("guildrank")]
    void DBCallBack_GuildRank(Reply reply) =>
        MyGuild.GuildSearchData = [
            .. reply.Data.Select(row => new s_GuildListData
            {
                rank = row[0].Int,
                beforeRank = row[1].Int,
                id = row[2].Int,
                guildPoint = row[3].Int,
                name = row[4].Text,
                guildMarkNum = row[5].Int,
                nowMember = row[6].Int,
                totalMember = row[7].Int,
            }),
        ];

    [Reply("guildmrank")]
    void DBCallBack_GuildMemberRank(Reply reply)
    {
        List<s_GuildListData> members =
        [
            .. reply.Data.Select(row => new s_GuildListData
            {
                rank = row[0].Int,
                guildPoint = row[1].Int,
                beforeRank = row[2].Int,
                id = row[3].Int,
                name = row[4].Text,
                afterDay = row[5].Int,
                grade = row[6].Int,
                level = row[7].Int,
            }),
        ];
        // A second pong value of 1 sends the rows to the search list. Any other value, or none,
        // stores them as the member ranking and refreshes the master's rank tab.
        if (reply.Pong.Optional(1) is { IsNothing: false } uiType && uiType.Int == 1)
            MyGuild.GuildSearchData = members;
        else
        {
            MyGuild.GuildUserRankAllData = members;
            MasterScreen?.ItemListEdit(UIPanelGuildMasterScript.RankTab);
        }
    }

    [Reply("guildlog")]
    void DBCallBack_GuildLog(Reply reply)
    {
        if (MasterScreen is not { } master)
            return;
        master.guildListLogAllData =
        [
            .. reply.Data.Select(row => new s_GuildMasterUILogListData
            {
                type = row[0].Int,
                text = row[1].Text,
                logTime = row[2].Text,
            }),
        ];
        master.ItemListEdit(UIPanelGuildMasterScript.LogTab);
    }

    [Reply("missionhistory")]
    void DBCallBack_GuildHistory(Reply reply)
    {
        MyGuild.gHistoryDataList =
        [
            .. reply.Data.Select(row => new s_GuildHistoryData
            {
                league = row[0].Int,
                goldCount = row[1].Int,
                silverCount = row[2].Int,
                copperCount = row[3].Int,
            }),
        ];
        // Raised after the list is in place, so code that waits on this flag finds the new
        // history.
        MyGuild.gIsHistoryReceived = true;
    }

    [Reply("guildlist")]
    void DBCallBack_GuildListData(Reply reply) => TakeGuildList(reply.Data);

    /// <summary>
    /// Codes admits two failures besides success. Either opens a popup chosen by the code and
    /// leaves the earlier search result in place.
    /// </summary>
    [Reply("searchguild", Codes = [0, ReturnCodes.SearchNotFound, ReturnCodes.SearchRefused])]
    void DBCallBack_SearchGuildData(Reply reply)
    {
        if (reply.Code is ReturnCodes.SearchNotFound or ReturnCodes.SearchRefused)
            MyGuild.OpenGuildPopUp(reply.Code);
        else
            TakeGuildList(reply.Data);
    }

    /// <summary>
    /// Shared by guildlist and searchguild, whose rows have the same layout. Gold, the eleventh
    /// value, may be absent: a row of ten values is accepted with gold 0.
    /// </summary>
    static void TakeGuildList(WireValue rows) =>
        MyGuild.GuildSearchData = [
            .. rows.Select(row => new s_GuildListData
            {
                id = row[0].Int,
                name = row[1].Text,
                guildMarkNum = row[2].Int,
                nowMember = row[3].Int,
                totalMember = row[4].Int,
                guildMSTLevel = row[5].Int,
                guildMSTNickName = row[6].Text,
                joinCheck = row[7].Int,
                joinLevel = row[8].Int,
                introNotice = row[9].Text,
                gold = row.Optional(10).IsNothing ? 0 : row[10].Int,
            }),
        ];
}
