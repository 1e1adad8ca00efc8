namespace Mewbury.Client.Social;

// Founding a guild, saving its settings, the answer to a join request, and leaving.
public partial class QzGuildManager
{
    public const int PopupSettingsSaved = 3,
        PopupJoinedAtOnce = 10,
        PopupRefused = 11,
        PopupJoinAsked = 15,
        PopupLevelTooLow = 16,
        PopupNameTooShort = 17,
        PopupRejoinWait = RejoinPopup,
        PopupNameTaken = 35;

    const int JoinAtOnce = 2;
    const int JoinLastResult = 5;

    static UiManager Ui => UiManager.Instance;
    static SocketIOManager Chat => SocketIOManager.Instance;

    /// <summary>The server founded the guild: the screens close, the chat joins its room and the founding is shown.</summary>
    public void GuildFounded(int guildIndex, string name, int mark)
    {
        ClearGameAlert();
        DeleteMissionRewardIcon();
        Ui.CloseUiPanelType(e_UiPanel.GuildSearch);
        Ui.CloseUiPanelType(e_UiPanel.GuildMake);
        if (guildIndex > 0 && Chat.guildRequestId == 0)
        {
            (Chat.guildRequestId, Chat.guildMarkId, Chat.guildName) = (guildIndex, mark, name);
            Chat.StartChatConnect(false);
        }
        Ui.Open<UIPanelGuildMakeCompleteScript>(e_UiPanel.GuildMakeComplete).StartGuildMakeComplete(name, mark);
    }

    /// <summary>
    /// The server refused the founding and took no gold, so the gold that the screen took before sending comes back.
    /// </summary>
    public void FoundingRefused(int popType)
    {
        UserDataManager.Instance.AddGold(UserDataManager.Instance.guildCreateGold, update: true);
        OpenGuildPopUp(popType);
    }

    /// <summary>The guild's settings are saved; the sender decides what is shown next.</summary>
    public void GuildSettingsSaved(WireValue data, int sender)
    {
        UpdateGuildInfo(
            new s_UserGuildData
            {
                guildMark = data[2].Int,
                guildJoinType = data[3].Int,
                guildJoinLv = data[4].Int,
                guildMainLang = LocalizationManager.Instance.GetLanguageIndexByNameCode(data[5].Text),
                guildNotice = data[6].Text,
                guildIntroNotice = data[7].Text,
            }
        );
        if (sender == SettingsSender)
        {
            Ui.CloseUiPanelType(e_UiPanel.GuildMake);
            Ui.Open<UIPanelGuildMainScript>(e_UiPanel.GuildMain).StartGuildMainPanelUpdate();
        }
        else if (sender == NoticeSender)
            OpenGuildMainPopUp(PopupSettingsSaved);
    }

    const int NoticeSender = 1,
        SettingsSender = 2;

    /// <summary>
    /// The answer to a join request: 0 accepted (at once or awaiting approval), which marks the guild's row asked and
    /// counts the join; 1 to 5 refusals, which count nothing and let go of the chat room that the request chose.
    /// </summary>
    public void JoinAnswered(int result, int joinType, int guildIndex)
    {
        if (is_LoadMyTradeData)
            ForgetOwnTrade();
        if (result == 0)
        {
            GuildJoinUpdate(guildIndex);
            QuestManager.Instance.QuestStateChange(eMissionKind.GUILD_JOIN, 0, 1);
            if (joinType == JoinAtOnce)
                JoinedAtOnce(guildIndex);
            else
                OpenGuildPopUp(PopupJoinAsked);
            ClearGameAlert();
            DeleteMissionRewardIcon();
            DBSendManager.Instance.DBSend_GetUserGuildData(e_ServerPHPType.Guild, MyGuildOpen.Refresh);
            return;
        }
        ForgetRequestedRoom(guildIndex);
        if (result is >= 1 and <= JoinLastResult)
            OpenGuildPopUp(PopupRefused + result - 1);
    }

    /// <summary>A refused request leaves the chat without the room it chose, unless the player is in a guild.</summary>
    void ForgetRequestedRoom(int guildIndex)
    {
        if (IsInGuild || Chat.guildRequestId != guildIndex)
            return;
        (Chat.guildRequestId, Chat.guildMarkId, Chat.guildName) = (0, 0, "");
    }

    void JoinedAtOnce(int guildIndex)
    {
        Ui.CloseUiPanelType(e_UiPanel.GuildSearch);
        UserGuildData = new s_UserGuildData { guildIndex = guildIndex };
        UIMain.Existing?.RightIconOrder();
        Chat.guildJoinMemberName = UserDataManager.Instance.NickName;
        Chat.StartChatConnect(true);
        OpenGuildPopUp(PopupJoinedAtOnce);
    }

    /// <summary>The player has left the guild: its screens close, the chat hears of it and the record is emptied.</summary>
    public void LeftGuild()
    {
        Ui.CloseUiPanelType(e_UiPanel.GuildSearch);
        Ui.CloseUiPanelType(e_UiPanel.GuildMake);
        Ui.CloseUiPanelType(e_UiPanel.GuildMain);
        GuildOut();
        if (UIMain.Existing is { } main)
        {
            main.RightIconOrder();
            main.SetMyMissionUI(false);
        }
        Chat.AnnounceLeaving();
        userGuildData = default;
        KittyDBData = default;
    }
}
