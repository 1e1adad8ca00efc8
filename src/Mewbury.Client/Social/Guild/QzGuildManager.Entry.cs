namespace Mewbury.Client.Social;

// The ways into the guild, the guild's message popup, the join-accepted popup and the visit to a member's town.
public partial class QzGuildManager
{
    /// <summary>Where the guild's message popup stands, in front of every guild screen.</summary>
    public const float MessageZ = -4000;

    /// <summary>Where the guild's screens stand over its main screen, and their confirmations over them.</summary>
    public const float ScreenZ = -500,
        ConfirmZ = -1000;

    const float JoinOkCameraDistance = 0.7f;
    const float JoinOkCameraSpeed = 20;
    const float HelpedPopupDelay = 0.1f;
    const int SecondsInMinute = 60;
    const int MinutesInHour = 60;
    const int RejoinPopup = 18;
    const int JoinedPopup = 10;

    /// <summary>The guild message popup's text for each popup type that has one of the labels.</summary>
    static readonly Dictionary<int, int> PopupTexts = new()
    {
        [3] = Texts.GuildSettingsSaved,
        [11] = Texts.GuildJoinTakenElsewhere,
        [12] = Texts.GuildJoinFull,
        [13] = Texts.GuildJoinRefused,
        [14] = Texts.GuildJoinAlreadyAsked,
        [15] = Texts.GuildJoinAsked,
        [16] = Texts.GuildJoinLevelTooLow,
        [17] = Texts.GuildNameTooShort,
        [35] = Texts.GuildNameTaken,
        [77] = Texts.GuildTradeGone,
        [78] = Texts.GuildTradeNoStock,
        [2501] = Texts.GuildSearchNoMatch,
        [2502] = Texts.GuildSearchTooShort,
        [2505] = Texts.GuildTradeNoHelps,
    };

    static readonly Dictionary<int, string> PopupWords = new()
    {
        [1] = "No information of guild",
        [2] = "No permission guild mananaging",
    };

    static bool LevelUpChecking => UserDataManager.Instance.levelupChkStart;

    /// <summary>The guild hall in the town, when it stands there.</summary>
    public static FieldUnit? GuildHall =>
        FieldUnitManager.Instance._fieldUnitList.FirstOrDefault(unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_GUILD);

    /// <summary>The single way into the guild's screens: asks for the guild, whose reply opens them.</summary>
    public void TouchGuildObject()
    {
        if (LevelUpChecking)
            return;
        SetUiGuildDonation(null);
        if (GuildHall is { } hall)
            UnitHud.Remove(ref hall.ItemBalloonBack_Prefab);
        if (StateManager.Instance.activeRealServer)
            DBSendManager.Instance.DBSend_GetUserGuildData(e_ServerPHPType.Guild, MyGuildOpen.Entry);
    }

    /// <summary>The balloon over the guild hall was touched.</summary>
    public void AlertCheck(FieldUnit unit)
    {
        var tutorial = TutorialManager.Instance;
        bool isStartUnit = int.TryParse(unit.guid, out int id) && tutorial.tutorialStartUnitInfoList.ContainsKey(id);
        if (!tutorial.TutorialState && !isStartUnit && isMissionOpenAlert)
        {
            PopupGuildMissionOpen();
            return;
        }
        TouchGuildObject();
        tutorial.TutorialUnitClickCheck(unit.unit_index, unit.guid, unit._unit_DB.tutorial, null);
    }

    /// <summary>The guild's main screen, or the guild search for a player without a guild.</summary>
    public void OpenGuildMainUI()
    {
        if (LevelUpChecking)
            return;
        if (!IsInGuild)
        {
            OpenGuildSearch();
            return;
        }
        isJoinOkAlert = isJoinOkAlertSave = false;
        UiManager.Instance.AllPanelCloseNotSelf(e_UiPanel.GuildMain);
        UiManager.Instance.Open<UIPanelGuildMainScript>(e_UiPanel.GuildMain).StartGuildMainPanel();
    }

    public void OpenGuildMainPopUp(int popType) =>
        UiManager.Instance.Open<UIPanelGuildMainScript>(e_UiPanel.GuildMain).GuilMainPopUp(popType);

    /// <summary>Shows one of the guild's messages, chosen by its type.</summary>
    public void OpenGuildPopUp(int popType) =>
        UIPanelQzPopupNewScript
            .Open(MessageZ)
            .StartQzPopupNewScriptOneBtn(Lang.Text(Texts.Confirm), PopupText(popType));

    /// <summary>The text of the guild message popup of a type.</summary>
    public string PopupText(int popType) =>
        popType == RejoinPopup ? RejoinWaitText(userGuildOutData.rejoin_RestTime)
        : popType == JoinedPopup ? Lang.Text(Texts.ChatJoinedGuild, UserDataManager.Instance.NickName)
        : PopupTexts.TryGetValue(popType, out int label) ? Lang.Text(label)
        : PopupWords.TryGetValue(popType, out string? words) ? words
        : string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "Unknwon _popType of Qz GuildManager : {0}",
            popType
        );

    /// <summary>How long the player must still wait before joining a guild again.</summary>
    public static string RejoinWaitText(TimeSpan rest)
    {
        long seconds = (long)rest.TotalSeconds;
        long minutes = seconds / SecondsInMinute;
        return minutes >= MinutesInHour
                ? Lang.Text(Texts.GuildRejoinHours, minutes / MinutesInHour, minutes % MinutesInHour)
            : minutes >= 1 ? Lang.Text(Texts.GuildRejoinMinutes, minutes, seconds % SecondsInMinute)
            : Lang.Text(Texts.GuildRejoinSeconds, seconds % SecondsInMinute);
    }

    /// <summary>Makes sure that the main screen's panel exists; its labels need nothing more.</summary>
    public void GuildMainPanelLabelUpdate(int userPoint) =>
        UiManager.Instance.Lookup<UIPanelGuildMainScript>(e_UiPanel.GuildMain);

    public void JoinOkPopUp()
    {
        var popup = UiManager.Instance.Open<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin);
        StateManager.Instance.ActiveFullUI = true;
        popup.StartUIPanelJoinOKPopup();
        popup.OkbtnClickCallBack = _ => Button_Join_OK();
        // Cancelled, the notice only closes; the full-screen lock that it set must not outlive it.
        popup.ClosedCallBack = () => StateManager.Instance.ActiveFullUI = false;
    }

    public void Button_Join_OK()
    {
        if (GuildHall is { cur_Prefab: { } hall })
            GameUtilManager.Instance.FieldCamMoveToTarget(hall, false, JoinOkCameraDistance, JoinOkCameraSpeed);
        StateManager.Instance.ActiveFullUI = false;
    }

    /// <summary>Marks a listed guild as asked to join.</summary>
    public void GuildJoinUpdate(int guildId)
    {
        if (guildSearchData is not { } list)
            return;
        int at = list.FindIndex(guild => guild.id == guildId);
        if (at >= 0)
            list[at] = list[at] with { joinCheck = GuildJoinCheck.Asked };
    }

    /// <summary>Travels to a member's town.</summary>
    public void VisitMemberHome(s_GuildMListData member)
    {
        var friend = new s_FriendData
        {
            friendUserId = member.userid,
            friendLevel = member.userlevel,
            friendNickName = member.username,
        };
        if (SocketIOManager.Instance.guildHelpUnit > 0)
            friend.shopList.Add(SocketIOManager.Instance.guildHelpUnit);
        StateManager.Instance.VisitFriendTown(friend);
    }

    /// <summary>Shows who helped the player, a moment after the reply that told it.</summary>
    public void OpenHelpedPopUI() => Run(CoOpenHelpedPopUI());

    IEnumerator CoOpenHelpedPopUI()
    {
        yield return Wait.Seconds(HelpedPopupDelay);
        UiManager.Instance.Open<GuildFriendPopupScript>(e_UiPanel.GuildFriendPopup).ShowFriendPopup();
    }

    public void TestResetGame(int type) => DBSendManager.Instance.DBSend_GuildMissionInit(e_ServerPHPType.Guild, type);

    public void TestEndGame(int type) => DBSendManager.Instance.DBSend_GuildMissionFin(e_ServerPHPType.Guild, type);

    /// <summary>Asks for the player's own trade request; with type 1 the reply shows who helped.</summary>
    /// <remarks>A player without a guild has no request to ask for.</remarks>
    public void UpdateMyData(bool showHelpers)
    {
        if (IsInGuild)
            DBSendManager.Instance.DBSend_GuildExchangeMy(e_ServerPHPType.Guild, showHelpers ? 1 : 0);
    }

    /// <summary>Tells a player without a guild that a contest is on, over the guild hall.</summary>
    public void PopupGuildMissionOpen() =>
        UiManager.Instance.Open<UIPanelGuildMissOpenScript>(e_UiPanel.GuildMissionOpen).PopupGuildMissionOpen();

    void OpenGuildSearch() =>
        UiManager.Instance.Open<UIPanelGuildSearchScript>(e_UiPanel.GuildSearch).StartUIPanelGuildRank();
}

/// <summary>What the reply of a guild request does at its end.</summary>
public static class MyGuildOpen
{
    /// <summary>At the town's load, after a join and when the kitty's window turns.</summary>
    public const int Refresh = 0;

    /// <summary>Opens the guild's screens.</summary>
    public const int Entry = 1;

    /// <summary>Calls a floor's one-shot callback.</summary>
    public const int FloorCallback = 2;

    /// <summary>Sets the flag that the member list waits for.</summary>
    public const int MemberList = 3;
}
