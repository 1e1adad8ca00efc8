namespace Mewbury.Client.Social;

// What the reply of "myguild" brings: the membership, the floors and their windows, the player's own contest mission,
// the join-accepted flag, the settlement lock and the leave data.
public partial class QzGuildManager
{
    /// <summary>Window times that stand for none: far in the future, so that every stored window parses.</summary>
    public const string NoNowStart = "271212000000",
        NoNowEnd = "271213000000",
        NoNextStart = "271214000000",
        NoNextEnd = "271215000000";

    const int RaceWindowEntries = 6;
    const int ContestTutorialSlot = 6;

    /// <summary>Takes the membership and the floors of a reply; the guild array is empty for a player without a guild.</summary>
    public void ApplyMyGuild(WireValue data, int openType)
    {
        var guild = data[0];
        bool hasGuild = guild.Count > 0;
        List<s_UserGuildFloorData> floors = hasGuild ? [.. guild[12].Select(Floor)] : [];
        if (!hasGuild)
        {
            gGuildDonationPercent = 0;
            myCoworkMissionUserData = default;
        }
        else
        {
            JoinChatRoom(guild[0].Int);
            ReadFloorContents(guild[12]);
            TakeOwnContestMission(guild[14], floors);
            TakeJoinAccepted(guild[15].Int);
            gContentsLockTime = guild[16].Int;
            myCoworkMissionInfoData = GetCoworkInfoAllDataByIndex(myCoworkMissionUserData.cm_Index);
            is_UpdateMissionRewardIcon = true;
        }
        UserGuildData = hasGuild ? Membership(guild, floors) : default;
        helpsDay = Now.Date;
        if (hasGuild)
            WatchKittyWindow(floors);
        userGuildOutData = LeaveData(data[1]);
        isMissionOpenAlert = false;
        bool contestOpen = ShowContestObject(data.Optional(2));
        FinishMyGuild(openType, contestOpen);
        UIMain.Existing?.SetGuildBless();
    }

    static void JoinChatRoom(int guildId)
    {
        if (guildId <= 0)
            return;
        SocketIOManager.Instance.guildRequestId = guildId;
        SocketIOManager.Instance.StartChatConnect(false);
    }

    static s_UserGuildData Membership(WireValue guild, List<s_UserGuildFloorData> floors) =>
        new()
        {
            guildIndex = guild[0].Int,
            userGrade = guild[1].Int,
            guildName = guild[2].Text,
            guildMark = guild[3].Int,
            guildMember = guild[4].Int,
            guildMemberMax = guild[5].Int,
            guilReqtMember = guild[6].Int,
            guildNotice = guild[7].Text,
            guildIntroNotice = guild[8].Text,
            guildJoinType = guild[9].Int,
            guildJoinLv = guild[10].Int,
            guildMainLang = LocalizationManager.Instance.GetLanguageIndexByNameCode(guild[11].Text),
            userFloorData = floors,
            userTradeHelpCnt = guild[13].Int,
            guildLevel = guild.Optional(GuildLevelPosition).IsNothing ? 0 : guild[GuildLevelPosition].Int,
        };

    /// <summary>Where the guild's level stands in the guild array, after what the floors need.</summary>
    const int GuildLevelPosition = 17;

    static s_UserGuildFloorData Floor(WireValue floor)
    {
        var window = floor[2];
        return new()
        {
            floorIndex = floor[0].Int,
            floorLevel = floor[1].Int,
            floorMember = "",
            nowPlayStartTime = WindowText(window, 0, NoNowStart),
            nowPlayEndTime = WindowText(window, 1, NoNowEnd),
            nextPlayStartTime = WindowText(window, 2, NoNextStart),
            nextPlayEndTime = WindowText(window, 3, NoNextEnd),
            nowRewardState = floor[3].Int,
        };
    }

    static string WindowText(WireValue window, int position, string none) =>
        window.Optional(position).Text is { Length: > 0 } text ? text : none;

    /// <summary>What the floors tell the contest, the kitty and the blessing.</summary>
    void ReadFloorContents(WireValue floors)
    {
        foreach (var floor in floors)
        {
            int kind = floor[0].Int,
                level = floor[1].Int;
            var window = floor[2];
            switch (kind)
            {
                case GuildFloors.Contest:
                    gGuildScoreLeagueIdx = level;
                    ReadContestWindow(window);
                    break;
                case GuildFloors.Kitty:
                    KittyDBData.currentStep = level;
                    if (window.Count > 0)
                        KittyDBData.index = window.Optional(4).Int;
                    break;
                case GuildFloors.Donation:
                    gGuildDonationPercent = floor[3].Int;
                    break;
            }
        }
    }

    void ReadContestWindow(WireValue window)
    {
        gIsMissionExceptionTime = window.Count == 0 || window.Optional(3).Text == "";
        if (window.Count == 0)
            return;
        gCurrentRaceType = window.Optional(4).Int - 1;
        var endSteps = TutorialManager.Instance.tutorialActiveEndStep;
        if (window.Count >= RaceWindowEntries && window[5].Int >= 1 && endSteps[ContestTutorialSlot] == 0)
            endSteps[ContestTutorialSlot] = window[5].Int;
    }

    static bool IsWindowRunning(s_UserGuildFloorData floor) =>
        WireTime.Short.Read(floor.nowPlayStartTime) <= Now && WireTime.Short.Read(floor.nowPlayEndTime) > Now;

    /// <summary>The player's own contest mission, from the first contest floor whose window runs.</summary>
    void TakeOwnContestMission(WireValue mission, List<s_UserGuildFloorData> floors)
    {
        if (mission.Count == 0)
        {
            myCoworkMissionUserData = default;
            return;
        }
        myCoworkMissionUserData = default;
        foreach (var floor in floors)
            if (floor.floorIndex == GuildFloors.Contest && IsWindowRunning(floor))
            {
                myCoworkMissionUserData = OwnMission(mission);
                return;
            }
    }

    /// <summary>
    /// The kitty lives in its floor's window, from its start to its end, both included: inside it the watcher runs until the
    /// end, outside it the kitty is cleared. Every kitty floor is looked at, once the new floors are stored for the
    /// watcher to read; looked at only beside a held contest mission, before a running contest floor, or against the
    /// floors of the reply before, the kitty was left unwatched or cleared in its own window.
    /// </summary>
    void WatchKittyWindow(List<s_UserGuildFloorData> floors)
    {
        foreach (var floor in floors)
            if (floor.floorIndex == GuildFloors.Kitty)
            {
                if (IsInKittyWindow(floor))
                    CheckKittyTime();
                else
                    KittyDBData.Init();
            }
        // The town's butterflies come in the kitty's window, whether or not the kitty's screen has been opened.
        KeepKittyWindow(floors.LastOrDefault(floor => floor.floorIndex == GuildFloors.Kitty));
    }

    static s_CoworkMissionUserData OwnMission(WireValue mission) =>
        new()
        {
            cm_Index = mission[0].Int,
            cm_MarkedUserID = UserDataManager.Instance.UserGuid,
            cm_MissionEndTime = mission[1].Text,
            cm_CompleteTime = mission[1].Time,
            cm_TotalCnt = mission[2].Int,
            cm_DoingCnt = mission[3].Int,
            cm_Status = mission[4].Int,
        };

    void TakeJoinAccepted(int accepted)
    {
        isJoinOkAlert = false;
        if (StateManager.Instance.IsMyField)
        {
            if (accepted >= 1)
                isJoinOkAlert = true;
            else if (isJoinOkAlertSave)
                (isJoinOkAlert, isJoinOkAlertSave) = (true, false);
        }
        else if (accepted >= 1)
            isJoinOkAlertSave = true;
    }

    s_GuildOutData LeaveData(WireValue leave)
    {
        if (leave.Count == 0)
            return default;
        var (left, next) = (leave[0], leave[1]);
        string rejoin = left[1].Text;
        return new()
        {
            guildOutCnt = left[0].Int,
            rejoinTime = rejoin,
            rejoin_CompleteTime = rejoin == "" ? DateTime.MinValue : WireTime.Short.Read(rejoin),
            nextJoinCnt = next[0].Int,
            nextJoinTime = next[1].Int,
            nextjoin_CompleteTime = DateTime.MinValue,
        };
    }

    /// <summary>Shows or hides the contest object of the town; true when a player without a guild sees an open window.</summary>
    bool ShowContestObject(WireValue window)
    {
        if (!IsInGuild && window.Count > 0)
        {
            var (start, end) = (window[0].Time, window[1].Time);
            bool open = start <= Now && end > Now;
            ShowCoworkGuildObj(open);
            userGuildOutData.isShowGameAlert = open;
            (userGuildOutData.game_StartTime, userGuildOutData.game_EndTime) = (start, end);
            return open;
        }
        if (IsInGuild && StateManager.Instance.IsFriendField)
        {
            var contest = GetUserFloorDataByFloorIndex(GuildFloors.Contest);
            ShowCoworkGuildObj(
                WireTime.Short.Read(contest.nowPlayStartTime) < Now && WireTime.Short.Read(contest.nowPlayEndTime) > Now
            );
        }
        return false;
    }

    void FinishMyGuild(int openType, bool contestOpen)
    {
        switch (openType)
        {
            case MyGuildOpen.MemberList:
                gIsLoadMyGuildData = true;
                UiManager.Instance.Open<UIPanelGuildMemberScript>(e_UiPanel.GuildMemberList).CallbackGetUserGuildData();
                break;
            case MyGuildOpen.FloorCallback:
                var callback = DBCallBackManager.Instance.gGuildRewardCheckCallBack;
                DBCallBackManager.Instance.gGuildRewardCheckCallBack = null;
                callback?.Invoke();
                break;
            case MyGuildOpen.Entry:
                EnterAfterReply(contestOpen);
                break;
            default:
                RefreshAfterLoad();
                break;
        }
    }

    void EnterAfterReply(bool contestOpen)
    {
        if (contestOpen)
            ShowMissionOpenIcon();
        var tutorial = TutorialManager.Instance;
        var hall = GuildHall;
        bool isStartUnit =
            hall is not null
            && int.TryParse(hall.guid, out int id)
            && tutorial.tutorialStartUnitInfoList.ContainsKey(id);
        if (!tutorial.TutorialState && !isStartUnit && isMissionOpenAlert)
        {
            PopupGuildMissionOpen();
            return;
        }
        if (tutorial.TutorialState && isMissionOpenAlert && tutorial.TutorialAllData.Exists(IsGuildFloorStep))
            tutorial.TutorialExit();
        OpenGuildMainUI();
        if (hall is not null)
            tutorial.TutorialUnitClickCheck(hall.unit_index, hall.guid, hall._unit_DB.tutorial, null);
    }

    static bool IsGuildFloorStep(s_Tutorial row) =>
        row.step == TutorialManager.Instance.tutorialStep && row.kind == RowKind.GuildFloor;

    void RefreshAfterLoad()
    {
        if (UIMain.Existing is { } main)
            main.SetMyMissionUI(StateManager.Instance.IsMyField);
        if (!IsInGuild)
            return;
        DBSendManager.Instance.DBSend_CheckGuildMaster(
            e_ServerPHPType.Guild,
            UserDataManager.Instance.UserGuid,
            userGuildData.guildIndex
        );
        foreach (var floor in userGuildData.userFloorData ?? [])
            if (floor.floorIndex == GuildFloors.Kitty && IsInKittyWindow(floor))
                DBSendManager.Instance.DBSend_GuildKittyActivity(e_ServerPHPType.Guild);
    }
}
