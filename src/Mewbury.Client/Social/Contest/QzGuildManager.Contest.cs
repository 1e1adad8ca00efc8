/*
 * Keeps the guild contest's state for the screens that show it, and answers whether the contest is
 * open or being tallied. IsGuildMissionCalculating is the gate that other steps ask first, and it
 * acts as well as answers: it dresses the guild hall and closes contest screens. Two routines run
 * beside it, one stepping myMissionCheckState until the reward mark is settled, the other counting
 * down the player's mission. The player's own mission is held apart from the board list, so a
 * change to one does not reach the other.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

// The guild contest as the guild keeps it: the contest record, the board, the race, the boxes, and the clock that
// says whether the contest is open, closed or being tallied.
public partial class QzGuildManager
{
    public const int ContestFloor = 4;
    public const int CoworkMission = 0;
    public const int RewardsWaiting = 1;
    public const int RewardsOpened = 2;
    public const string RacePrefix = "Prefabs/UI_Panel_Prefabs/Guild_Race_";

    /// <summary>
    /// The reward check moves through these in the order 1, 2, 3 and back to 0, where it rests.
    /// </summary>
    const int IdleCheck = 0;
    const int AskForBoard = 1;
    const int AwaitBoard = 2;
    const int ShowRewardMark = 3;

    public s_GuildMissionData coworkMissionData;
    public s_GuildMissionData raceMissionData;
    public s_CoworkMissionUserData myCoworkMissionUserData;
    public s_CoworkMissionInfoData myCoworkMissionInfoData;
    public List<s_CoworkMissionUserData> coworkMissionUserDataList = [];
    public List<s_GuildMissionRankData> coworkMissionRankList = [];
    public List<s_CoworkGameRewardData> coworkMissionRewardList = [];
    public bool is_JoinedLeagueCowork;
    public bool is_JoinedLeagueRace;
    public bool is_CallGuildMission;
    /// <summary>
    /// Cleared just before the reward check requests the board, and awaited afterwards as the sign
    /// that the list has arrived.
    /// </summary>
    public bool is_LoadCoworkMissionList;
    public bool is_LoadRaceMissionList;
    public bool is_LoadCoworkRewardList;
    public bool is_LoadCoworkLeaguedData;
    public bool is_LoadRaceRewardList;
    public int check_PlaySwimTab;
    public bool is_UpdateMissionRewardIcon;
    /// <summary>
    /// Must be above 0 before ShowMissionRewardIcon is called, or the routine ends without doing
    /// anything.
    /// </summary>
    public int myMissionCheckState;
    public Routine? Co_MissoinCheckSystem;
    public Template? LanePrefab;
    public bool isMissionOpenAlert;
    public int gCurrentRaceType = -1;
    public string gRacePrefabResource = RacePrefix;
    public bool gIsLoadedRaceRank;
    public int gIsEnterWhileRace;
    public int minRankingMissionCount;
    public int gGuildScoreLeagueIdx;
    public bool gIsGuildScoreReceived;
    public List<s_GuildMemberScoreData> gGuildMemberScoreDataList = [];
    public bool gIsMissionExceptionTime;
    /// <summary>
    /// Length of the tally lock in seconds. At 0 no moment falls within a lock.
    /// </summary>
    public int gContentsLockTime;
    public bool guildObjectDecoState;
    public GuildCoworkInfo? CoworkInfo;
    public Routine? Co_CoworkMissionUI;

    public s_GuildMissionData CoworkMissionData
    {
        get => coworkMissionData;
        set => coworkMissionData = value;
    }

    public s_GuildMissionData RaceMissionData
    {
        get => raceMissionData;
        set => raceMissionData = value;
    }

    public s_CoworkMissionUserData MyCoworkMissionUserData
    {
        get => myCoworkMissionUserData;
        set => myCoworkMissionUserData = value;
    }

    public s_CoworkMissionInfoData MyCoworkMissionInfoData
    {
        get => myCoworkMissionInfoData;
        set => myCoworkMissionInfoData = value;
    }

    /// <summary>
    /// Has no getter; GetCoworkInfoAllDataByIndex finds a row and loads the table first if it is
    /// empty.
    /// </summary>
    public List<s_CoworkMissionInfoData> CoworkMissionInfoAllData
    {
        set => coworkMissionInfoAllData = value;
    }

    public List<s_CoworkMissionUserData> CoworkMissionUserDataList
    {
        get => coworkMissionUserDataList;
        set => coworkMissionUserDataList = value;
    }

    public List<s_GuildMissionRankData> CoworkMissionRankList
    {
        get => coworkMissionRankList;
        set => coworkMissionRankList = value;
    }

    public List<s_CoworkGameRewardData> CoworkMissionRewardList
    {
        get => coworkMissionRewardList;
        set => coworkMissionRewardList = value;
    }

    /// <summary>
    /// Returns the list as it stands, even when empty, whereas LeagueRows loads it first.
    /// </summary>
    public List<s_GuildLeagueData> GuildLeagueAllData
    {
        get => guildLeagueAllData;
        set => guildLeagueAllData = value;
    }

    public bool Is_CallGuildMission
    {
        get => is_CallGuildMission;
        set => is_CallGuildMission = value;
    }

    public bool Is_LoadCoworkMissionList
    {
        get => is_LoadCoworkMissionList;
        set => is_LoadCoworkMissionList = value;
    }

    public bool Is_LoadRaceMissionList
    {
        get => is_LoadRaceMissionList;
        set => is_LoadRaceMissionList = value;
    }

    public bool Is_JoinedLeagueCowork
    {
        get => is_JoinedLeagueCowork;
        set => is_JoinedLeagueCowork = value;
    }

    public bool Is_JoinedLeagueRace
    {
        get => is_JoinedLeagueRace;
        set => is_JoinedLeagueRace = value;
    }

    public bool Is_LoadCoworkRewardList
    {
        get => is_LoadCoworkRewardList;
        set => is_LoadCoworkRewardList = value;
    }

    public bool Is_LoadCoworkLeagudData
    {
        get => is_LoadCoworkLeaguedData;
        set => is_LoadCoworkLeaguedData = value;
    }

    public bool Is_LoadRaceRewardList
    {
        get => is_LoadRaceRewardList;
        set => is_LoadRaceRewardList = value;
    }

    public bool Is_UpdateMissionRewardIcon
    {
        get => is_UpdateMissionRewardIcon;
        set => is_UpdateMissionRewardIcon = value;
    }

    public int Check_PlaySwimTab
    {
        get => check_PlaySwimTab;
        set => check_PlaySwimTab = value;
    }

    /// <summary>The league table, read on first use.</summary>
    public List<s_GuildLeagueData> LeagueRows
    {
        get
        {
            if (guildLeagueAllData.Count == 0)
                LocalJsonCallManager.Instance.GetGuildLeagueData();
            return guildLeagueAllData;
        }
    }

    static long PlayerId => UserDataManager.Instance.UserGuid;

    /// <summary>
    /// Null while the guild hall or its prefab is not there, so each use has to allow for that.
    /// </summary>
    static FieldUnitObject? GuildBuilding =>
        Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_GUILD)?.cur_Prefab.OrNull()?.Get<FieldUnitObject>();

    s_UserGuildFloorData ContestFloorRecord => GetUserFloorDataByFloorIndex(ContestFloor);

    /// <summary>
    /// Whether the contest is being tallied: the lock that follows the end of the current window, and the one that
    /// follows the start of the next. Asking also dresses the guild hall for an open contest, and while the lock holds
    /// it closes the contest screen.
    /// </summary>
    public bool IsGuildMissionCalculating(bool isShowUI)
    {
        // Without a guild there is no contest to tally, and the hall's decoration is left
        // untouched.
        if (userGuildData.guildIndex <= 0)
            return false;
        var floor = ContestFloorRecord;
        // If any of the three times cannot be read, the answer is no and nothing is changed.
        if (
            !WireTime.Short.TryRead(floor.nowPlayStartTime, out var start)
            || !WireTime.Short.TryRead(floor.nowPlayEndTime, out var end)
            || !WireTime.Short.TryRead(floor.nextPlayStartTime, out var nextStart)
        )
            return false;
        var now = ServerNow;
        // Open means strictly after the start and strictly before the end; an open contest is
        // never in the tally.
        if ((end - now).TotalSeconds > 0 && (start - now).TotalSeconds < 0)
        {
            ShowCoworkGuildObj(true);
            return false;
        }
        ShowCoworkGuildObj(false);
        // The second test covers the time just after the next start, while the record still names
        // the window before it.
        if (!IsWithinLock(end, now) && !IsWithinLock(nextStart, now))
            return false;
        // Starts anew on each asking during the lock, so GuildLeftCoworkTimerSet, which asks every
        // second, stops at the first yes.
        Run(CoMissionCalculatingCloseCowork(isShowUI));
        return true;
    }

    /// <summary>
    /// Both ends are excluded. With a lock of 600 seconds from 18:00:00, 18:05:00 is inside, while
    /// 18:00:00 and 18:10:00 are not.
    /// </summary>
    bool IsWithinLock(DateTime from, DateTime now) =>
        (from - now).TotalSeconds < 0 && (from.AddSeconds(gContentsLockTime) - now).TotalSeconds > 0;

    /// <summary>
    /// Records the state only when there is a building to dress, so guildObjectDecoState tells what
    /// was last applied to one.
    /// </summary>
    public void ShowCoworkGuildObj(bool isOpen)
    {
        if (GuildBuilding is not { } building)
            return;
        building.FieldUnitDecoOnOff(isOpen);
        guildObjectDecoState = isOpen;
    }

    /// <summary>
    /// The contest screen and the main screen's mission node are closed in either case; isShowUI
    /// decides only whether the player is told why.
    /// </summary>
    public IEnumerator CoMissionCalculatingCloseCowork(bool isShowUI)
    {
        if (Ui.Shown<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork) is { } screen)
            screen.ExitBtnClick();
        if (UIMain.Existing is { } main && main.guildMissionObj.IsActive)
            main.guildMissionObj.SetActive(false);
        if (isShowUI)
            GameAlertManager.Slide(Texts.ContestSettling);
        yield return null;
    }

    /// <summary>
    /// Looks at the contest floor's record, which UserFloorDataRewardChange moves on once the boxes
    /// are opened.
    /// </summary>
    public bool Is_GuildMissionReward => ContestFloorRecord.nowRewardState == RewardsWaiting;

    public void ShowMissionRewardIcon()
    {
        // Stops the earlier check so that two routines do not step the same state.
        Co_MissoinCheckSystem?.Stop();
        Co_MissoinCheckSystem = Run(ComputeMyMissionReward());
    }

    /// <summary>Reads the board when nobody else has, then puts the reward mark on the guild hall or takes it off.</summary>
    public IEnumerator ComputeMyMissionReward()
    {
        while (myMissionCheckState > IdleCheck)
        {
            StepRewardCheck();
            // Tested straight after the step, so a finished check ends without waiting another
            // second.
            if (myMissionCheckState <= IdleCheck)
                yield break;
            yield return Wait.Seconds(1);
        }
    }

    void StepRewardCheck()
    {
        switch (myMissionCheckState)
        {
            case AskForBoard:
                // The state moves on even when no request is sent, because the check then waits
                // for a board that another caller loads.
                myMissionCheckState = AwaitBoard;
                if (!is_CallGuildMission && !IsGuildMissionCalculating(false))
                {
                    // Cleared before sending, so that an earlier load is not mistaken for the
                    // answer to this request.
                    is_LoadCoworkMissionList = false;
                    DBSendManager.Instance.DBSend_GuildMission(e_ServerPHPType.Guild, CoworkMission);
                }
                break;
            case AwaitBoard:
                if (is_LoadCoworkMissionList)
                    myMissionCheckState = ShowRewardMark;
                break;
            case ShowRewardMark:
                myMissionCheckState = IdleCheck;
                if (!Is_GuildMissionReward)
                    DeleteMissionRewardIcon();
                else
                    GuildBuilding?.ShowReadyMissionReward();
                break;
        }
    }

    public void DeleteMissionRewardIcon() => GuildBuilding?.DeleteBalloonVisible();

    /// <summary>
    /// Shows the icon once, until isMissionOpenAlert is cleared. With no building the flag stays
    /// unset, so a later call can still show it.
    /// </summary>
    public void ShowMissionOpenIcon()
    {
        if (isMissionOpenAlert || GuildBuilding is not { } building)
            return;
        building.ShowAchieveIcon();
        isMissionOpenAlert = true;
    }

    public void UpdateMyMissionRestTime() =>
        myCoworkMissionUserData.cm_RestTime = myCoworkMissionUserData.cm_CompleteTime - ServerNow;

    public void UpdateMyMissionStatus(int cm_status) => myCoworkMissionUserData.cm_Status = cm_status;

    /// <summary>After an action of the own mission's kind, asks the server for the mission's new count.</summary>
    public void UpdateMyMissionUI(int mission_Kind)
    {
        // The tally question comes last because asking it can close screens and show an alert; an
        // action unrelated to the mission never gets that far.
        if (
            myCoworkMissionUserData.IsHeld
            && mission_Kind == myCoworkMissionInfoData.cm_Kind
            && !IsGuildMissionCalculating(true)
        )
            DBSendManager.Instance.DBSend_GuildMyMission(e_ServerPHPType.Guild);
    }

    /// <summary>
    /// Stops the previous countdown first, so that only one writes to the label.
    /// </summary>
    public void StartMissionTimer(GuildCoworkInfo info)
    {
        CoworkInfo ??= info;
        Co_CoworkMissionUI?.Stop();
        Co_CoworkMissionUI = Run(ShowMissionTimer());
    }

    /// <summary>Counts the own mission down on the main screen, and fails it once its time is up.</summary>
    public IEnumerator ShowMissionTimer()
    {
        while (true)
        {
            UpdateMyMissionRestTime();
            // Any status other than in progress, such as one set through UpdateMyMissionStatus,
            // ends the countdown at its next pass.
            if (myCoworkMissionUserData.cm_Status != s_CoworkMissionUserData.InProgress)
                break;
            if (myCoworkMissionUserData.cm_RestTime.TotalSeconds <= 0)
            {
                SetTimerText("00:00:00");
                // Marks only the local record; nothing is sent to the server from here.
                myCoworkMissionUserData.cm_Status = s_CoworkMissionUserData.Failed;
                break;
            }
            SetTimerText(Util.IntTimeSpanToTimeStringForLab(myCoworkMissionUserData.cm_RestTime, "", false));
            yield return Wait.Seconds(1);
        }
        // Reached from both breaks, so the panel redraws whether the mission ran out or its status
        // was changed elsewhere.
        CoworkInfo.OrNull()?.ShowMyMissionInfo();
    }

    void SetTimerText(string text)
    {
        if (CoworkInfo.OrNull() is { } info)
            info.missionTime.Text = text;
    }

    /// <summary>
    /// Takes a snapshot, not a running clock: with the next start at 10:00 and the server at 09:30
    /// it stores 30 minutes, which stays so until the next call.
    /// </summary>
    public void UpdateCoworkGameStartDay()
    {
        coworkMissionData.cm_RestTime = coworkMissionData.cm_nextRaceStartTime - ServerNow;
        coworkMissionData.cm_rewardRestTime = coworkMissionData.cm_nextRaceCompleteTime - ServerNow;
    }

    public void CoworkMissionData_SetRewardLeagueRank(int rank, int league) =>
        (coworkMissionData.gm_Reward_Rank, coworkMissionData.gm_Reward_LeagueIndex) = (rank, league);

    public void CoworkMissionData_SetLeagueCat(int type, List<int>? costumes) =>
        (coworkMissionData.gm_guildCatType, coworkMissionData.gm_guildCatCostumeList) = (type, costumes);

    public void CoworkMissionData_SetTotalReward(int n) => coworkMissionData.gm_TotalRewardCnt = n;

    public void CoworkMissionData_SetTakenReward(int n) => coworkMissionData.gm_takenRewardCnt = n;

    public void CoworkMissionDataTakenRewardAdd() => coworkMissionData.gm_takenRewardCnt++;

    /// <summary>
    /// With 3 rewards in total, 2 taken leaves one to open and 3 taken leaves none.
    /// </summary>
    public bool IsRestCoworkRewardItem() => coworkMissionData.gm_takenRewardCnt < coworkMissionData.gm_TotalRewardCnt;

    /// <summary>
    /// Marks the floor as opened once all rewards are taken, so it belongs after the counts are
    /// updated. The test for more than 0 keeps 0 of 0 from passing as finished.
    /// </summary>
    public void RecomputeRewardState(int floorIndex)
    {
        var data = coworkMissionData;
        if (data.gm_takenRewardCnt > 0 && data.gm_takenRewardCnt >= data.gm_TotalRewardCnt)
            UserFloorDataRewardChange(RewardsOpened, floorIndex);
    }

    public void UserFloorDataRewardChange(int reward_state, int floorIndex)
    {
        var floors = userGuildData.userFloorData;
        // The floor's index is a number in the record, not its place in the list. A missing list
        // or an unknown floor gives -1, and nothing is changed.
        int at = floors?.FindIndex(floor => floor.floorIndex == floorIndex) ?? -1;
        if (at >= 0)
            floors![at] = floors[at] with { nowRewardState = reward_state };
    }

    /// <summary>
    /// Overwrites the entry with the same index; a reward that is not in the list is not added.
    /// </summary>
    public void UpdateGuildCoworkReward(s_CoworkGameRewardData reward)
    {
        for (int i = 0; i < coworkMissionRewardList.Count; i++)
            if (coworkMissionRewardList[i].cmr_Index == reward.cmr_Index)
                coworkMissionRewardList[i] = reward;
    }

    /// <summary>
    /// Loads the mission table on first use. An index that is not in it gives a default record, not
    /// an error.
    /// </summary>
    public s_CoworkMissionInfoData GetCoworkInfoAllDataByIndex(int index)
    {
        if (coworkMissionInfoAllData.Count == 0)
            LocalJsonCallManager.Instance.GetGuildSwimData();
        return coworkMissionInfoAllData.Find(row => row.cm_Index == index);
    }

    public s_CoworkMissionUserData GetCoworkUserAllDataByIndex(int index) =>
        coworkMissionUserDataList.Find(mission => mission.cm_Index == index);

    public bool Is_JoinedCoworkMissionByUserID(long userID) =>
        coworkMissionUserDataList.Exists(mission => IsHeldInProgressBy(mission, userID));

    /// <summary>
    /// Returns a default record when the player has nothing in progress, so callers check the
    /// marked user before using it.
    /// </summary>
    public s_CoworkMissionUserData GetJoinedCoworkMissionByUserID(long userID) =>
        coworkMissionUserDataList.Find(mission => IsHeldInProgressBy(mission, userID));

    static bool IsHeldInProgressBy(s_CoworkMissionUserData mission, long userID) =>
        mission.IsHeld && mission.cm_MarkedUserID == userID && mission.cm_Status == s_CoworkMissionUserData.InProgress;

    /// <summary>Puts a changed mission on the board, keeping the board's own index and total.</summary>
    public void UpdateCoworkMissinUserData(s_CoworkMissionUserData changed)
    {
        // A mission missing from the board is not added, and the separate copy of the player's own
        // mission is not updated here.
        for (int i = 0; i < coworkMissionUserDataList.Count; i++)
        {
            var entry = coworkMissionUserDataList[i];
            if (entry.cm_Index == changed.cm_Index)
                coworkMissionUserDataList[i] = changed with
                {
                    cm_Index = entry.cm_Index,
                    cm_TotalCnt = entry.cm_TotalCnt,
                };
        }
    }

    /// <summary>The player's own mission, whether it is on the board or not.</summary>
    public bool HoldsMission => myCoworkMissionUserData.IsHeld;

    /// <summary>
    /// Compares the user alone, so a failed mission still counts as own, unlike in
    /// GetJoinedCoworkMissionByUserID.
    /// </summary>
    public bool IsOwn(s_CoworkMissionUserData mission) => mission.cm_MarkedUserID == PlayerId;
}
