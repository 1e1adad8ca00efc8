/*
 * Turns the server's replies about the guild contest into the data that the contest screens read.
 * Most handlers read values by position and store them in QzGuildManager, then raise a loaded
 * flag; CoworkMissionScroll and CoworkRaceScroll poll such flags in their wait routines, so the
 * data must be in place before the flag goes up. Picking a mission and collecting a reward instead
 * answer the asking screen through CallBackScreen, and some replies go straight to an open panel.
 * A change in the order of a reply's values has to be followed in the matching Read method.
 */
namespace Mewbury.Client.Net;

// The replies of the guild contest. They fill the guild's copy of the contest, or hand the answer to the screen
// that asked.
public partial class DBCallBackManager
{
    const int NotTakingPartYet = 2520;
    const int NoRaceYet = 2511;
    const int JoinedWhileRunning = 1;
    const int RaceContest = 1;
    const int RunnerParts = 4;
    const int RaidRewards = 2;
    const int PetRewards = 3;
    const int ShortestTime = 2;

    static QzGuildManager Contest => QzGuildManager.Instance;

    static DateTime ServerNow => GameTimeManager.Instance.g_ServerTime;

    [Reply("guildmissionfin"), Reply("guildmissioninit")]
    void DBCallBack_GuidMissionTest(Reply reply) { }

    /// <summary>
    /// Looks at the code itself: 2520 counts as loaded and joined, while any other code but 0
    /// brings up the error popup and leaves the flags alone.
    /// </summary>
    [Reply("guildmission", AnyCode = true)]
    void DBCallBack_GuidMission(Reply reply)
    {
        if (reply.Code == NotTakingPartYet)
        {
            (Contest.is_LoadCoworkMissionList, Contest.is_JoinedLeagueCowork) = (true, true);
            return;
        }
        if (reply.Code != 0)
        {
            Server.ReturnCodeErrorPopup("guildMission", reply.Code);
            return;
        }
        // Taken from Pong, because a reply with empty Data carries no type of its own. Filled Data
        // names it in its first value, and that decides between race and shared board.
        int type = reply.Pong[1].Int;
        if (reply.Data.Count == 0)
            NoContestWindow(type);
        else if (reply.Data[0].Int == RaceContest)
            Contest.raceMissionData = ReadStanding(reply.Data);
        else
            ReadCoworkBoard(reply.Data);
    }

    /// <summary>
    /// Marks the contest as loaded but not joined, which lets the board's wait end and Decide show
    /// the NoCowork notice.
    /// </summary>
    static void NoContestWindow(int type)
    {
        if (type != QzGuildManager.CoworkMission)
            (Contest.is_JoinedLeagueRace, Contest.is_LoadRaceMissionList) = (false, true);
        else
        {
            (Contest.is_JoinedLeagueCowork, Contest.is_LoadCoworkMissionList) = (false, true);
            var floor = Contest.GetUserFloorDataByFloorIndex(QzGuildManager.ContestFloor);
            // Without a next start time the earlier coworkMissionData stays as it was.
            if (floor.nextPlayStartTime.Length > 0)
                Contest.coworkMissionData = WindowsOnly(floor);
        }
        Contest.gIsEnterWhileRace = 0;
    }

    /// <summary>
    /// Between contests both rests look ahead: cm_RestTime runs to the next start and
    /// cm_rewardRestTime to the next end. ReadCoworkBoard measures the same fields to the present
    /// end and the next start.
    /// </summary>
    static s_GuildMissionData WindowsOnly(s_UserGuildFloorData floor)
    {
        var (start, end, nextStart, nextEnd) = Windows(floor);
        return new()
        {
            cm_nowRaceStartTime = start,
            cm_nowRaceCompleteTime = end,
            cm_nextRaceStartTime = nextStart,
            cm_nextRaceCompleteTime = nextEnd,
            cm_RestTime = nextStart - ServerNow,
            cm_rewardRestTime = nextEnd - ServerNow,
        };
    }

    static (DateTime Start, DateTime End, DateTime NextStart, DateTime NextEnd) Windows(s_UserGuildFloorData floor) =>
        (
            FloorTime(floor.nowPlayStartTime),
            FloorTime(floor.nowPlayEndTime),
            FloorTime(floor.nextPlayStartTime),
            FloorTime(floor.nextPlayEndTime)
        );

    /// <summary>
    /// Text of two characters or fewer counts as no time and gives the default DateTime, so that
    /// the parser is not handed an empty value.
    /// </summary>
    static DateTime FloorTime(string text) => text.Length > ShortestTime ? WireTime.Short.Read(text) : default;

    /// <summary>
    /// Reads the five leading values that the race and the shared board have in common;
    /// ReadCoworkBoard then replaces the points and adds the times.
    /// </summary>
    static s_GuildMissionData ReadStanding(WireValue data) =>
        new()
        {
            gm_Type = data[0].Int,
            gm_LeagueIndex = data[1].Int,
            gm_LeaguePoint = data[2].Int,
            gm_TotalMissionCnt = data[3].Int,
            gm_JoinMissionCnt = data[4].Int,
        };

    static void ReadCoworkBoard(WireValue data)
    {
        var own = Contest.myCoworkMissionUserData;
        int points = data[2].Int;
        // While the player's own mission stands at Succeeded, its reward is taken off the total:
        // 500 points with a reward of 30 are stored as 470. This relies on the own mission as the
        // last mymission reply left it.
        if (own.IsHeld && own.cm_Status == s_CoworkMissionUserData.Succeeded)
            points -= Contest.myCoworkMissionInfoData.cm_Reward;
        var (start, end, nextStart, nextEnd) = Windows(
            Contest.GetUserFloorDataByFloorIndex(QzGuildManager.ContestFloor)
        );
        // Stored before the block below, which tests it: at 1 the refresh time becomes the present
        // moment and data[7] is not read.
        Contest.gIsEnterWhileRace = data[6].Int;
        Contest.gGuildScoreLeagueIdx = data[1].Int;
        Contest.coworkMissionData = ReadStanding(data) with
        {
            gm_LeaguePoint = points,
            cm_nowRaceStartTime = start,
            cm_nowRaceCompleteTime = end,
            cm_nextRaceStartTime = nextStart,
            cm_nextRaceCompleteTime = nextEnd,
            cm_RestTime = end - ServerNow,
            cm_rewardRestTime = nextStart - ServerNow,
            guildMissionRefreshTime =
                Contest.gIsEnterWhileRace == JoinedWhileRunning ? Clock.UtcNow : WireTime.Short.Read(data[7].Text),
        };
        // The list, the times and gIsEnterWhileRace are all set before the flags go up, since
        // Decide and OpenCoworkScroll read them as soon as the wait ends.
        Contest.coworkMissionUserDataList = [.. data[5].Select(ReadBoardEntry)];
        (Contest.is_LoadCoworkMissionList, Contest.is_JoinedLeagueCowork) = (true, true);
    }

    /// <summary>
    /// A row holds the mission's index and a list about its holder. An empty list means that nobody
    /// has taken the mission, and the index alone is filled. Name and end time start as empty text,
    /// not null, so their length can be read either way.
    /// </summary>
    static s_CoworkMissionUserData ReadBoardEntry(WireValue row)
    {
        var mission = new s_CoworkMissionUserData
        {
            cm_Index = row[0].Int,
            cm_MarkedUserName = "",
            cm_MissionEndTime = "",
        };
        var holder = row[1];
        if (holder.Count == 0)
            return mission;
        mission.cm_MarkedUserID = holder[0].Long;
        mission.cm_MarkedUserName = holder[1].Text;
        mission.cm_MarkecProfileIndex = holder[2].Int;
        mission.cm_MissionEndTime = holder[3].Text;
        mission.cm_TotalCnt = holder[4].Int;
        mission.cm_DoingCnt = holder[5].Int;
        mission.cm_Status = holder[6].Int;
        if (mission.cm_MissionEndTime.Length > 1)
        {
            mission.cm_CompleteTime = WireTime.Short.Read(mission.cm_MissionEndTime);
            mission.cm_RestTime = mission.cm_CompleteTime - ServerNow;
            // A mission still marked as running becomes Failed once its time is up: with the end 5
            // seconds ago the rest is -5, and exactly 0 counts too. FindSelectedUserInfo then no
            // longer selects it.
            if (mission.cm_Status == s_CoworkMissionUserData.InProgress && mission.cm_RestTime.TotalSeconds <= 0)
                mission.cm_Status = s_CoworkMissionUserData.Failed;
        }
        return mission;
    }

    [Reply("guildmissionpick")]
    void DBCallBack_GildMissionPick(Reply reply)
    {
        var result = new s_CoworkMissionReturn { cm_MissionEndTime = "" };
        if (reply.Data.Count > 0)
        {
            result.cm_rt_Code = reply.Data[0].Int;
            var row = reply.Data.Optional(1);
            // The row with the end time may be missing; the text then stays empty and both times
            // keep their defaults.
            result.cm_MissionEndTime = row.Count > 0 ? row[0].Text : "";
            if (result.cm_MissionEndTime.Length > 1)
            {
                result.cm_CompleteTime = WireTime.Short.Read(result.cm_MissionEndTime);
                result.cm_RestTime = result.cm_CompleteTime - ServerNow;
            }
            // Drops the loaded state, so the next StartCoworkMissionScroll fetches the board again
            // instead of showing it as it was before the pick.
            Contest.is_LoadCoworkMissionList = false;
        }
        CallBackScreen(reply, 1, result);
    }

    [Reply("guildmissiondispatch")]
    void DBCallBack_GuildMissionDispatch(Reply reply) { }

    [Reply("guildmissionrank", AnyCode = true)]
    void DBCallBack_GuildMissionRank(Reply reply)
    {
        if (reply.Code != 0)
        {
            Debug.LogError($"GuildMissionRank Error : {reply.Code}");
            // No race yet is a valid answer: the list is emptied and counts as loaded, so the wait
            // ends and the race opens without lanes. Other codes are logged and leave the flag as
            // it was.
            if (reply.Code == NoRaceYet)
                (Contest.coworkMissionRankList, Contest.is_LoadRaceMissionList) = ([], true);
            return;
        }
        // Numbers the guilds from 1 in the order of the reply. ComparePointHigh needs this to
        // settle equal points, because List.Sort does not keep the order of equal items.
        var guilds = reply.Data[0].Select((row, i) => ReadRacer(row, i + 1)).ToList();
        // A reply without guilds keeps the ranking already held, though the flags below still go
        // up.
        if (guilds.Count > 0)
            Contest.coworkMissionRankList = guilds;
        Contest.minRankingMissionCount = reply.Data[1].Int;
        (Contest.is_LoadRaceMissionList, Contest.gIsLoadedRaceRank) = (true, true);
    }

    /// <summary>
    /// Place and start time are left at 0 and the speed at 1 until UpdateListByRank sets them. At
    /// most the first four costume parts are taken, and a shorter list is accepted.
    /// </summary>
    static s_GuildMissionRankData ReadRacer(WireValue row, int order) =>
        new()
        {
            gm_GuildIndex = row[0].Int,
            gm_GuildName = row[1].Text,
            gm_GuildMark = row[2].Int,
            gm_catType = row[3][0].Int,
            gm_UserCostumList = [.. row[3][1].Take(RunnerParts).Select(part => part.Int)],
            gm_GuildPoint = row[4].Int,
            gm_ServerRank = row[5].Int,
            gm_MissionPassCheck = row[6].Int,
            gm_AccelSpeed = 1,
            gm_ListOrder = order,
        };

    [Reply("guildmissionreward")]
    void DBCallBack_GuildMissionReward(Reply reply)
    {
        if (reply.Pong[1].Int != QzGuildManager.CoworkMission)
            return;
        if (reply.Data.Count > 0)
            ReadRewardBoxes(reply.Data);
        // Raised for an empty reply too, with the earlier boxes kept, so that a screen waiting for
        // the rewards can go on.
        Contest.is_LoadCoworkRewardList = true;
    }

    static void ReadRewardBoxes(WireValue data)
    {
        var boxes = data[1].Select(ReadRewardBox).ToList();
        // This count lasts just when data[0] is below 1; otherwise the numbers sent by the server
        // replace it further down.
        if (boxes.Count > 0)
            Contest.coworkMissionData.gm_takenRewardCnt = boxes.Count(box => box.IsOpened);
        Contest.coworkMissionRewardList = boxes;
        Contest.coworkMissionData.gm_Reward_LeagueIndex = data[4].Int;
        if (data[0].Int < 1)
        {
            Contest.coworkMissionData.gm_TotalRewardCnt = 0;
            return;
        }
        Contest.coworkMissionData.gm_TotalRewardCnt = data[2].Int;
        // The total less what is left: 5 boxes with 2 remaining give 3 taken. Both counts are
        // stored before RecomputeRewardState runs.
        Contest.coworkMissionData.gm_takenRewardCnt = data[2].Int - data[3].Int;
        Contest.RecomputeRewardState(QzGuildManager.ContestFloor);
    }

    static s_CoworkGameRewardData ReadRewardBox(WireValue row) =>
        new()
        {
            cmr_Index = row[0].Int,
            cmr_RewardItemData = new((e_RewardType)row[1].Int, row[2].Int, row[3].Int) { rewardKey = row[4].Int },
        };

    [Reply("guildleagueinfo")]
    void DBCallBack_GuildLeagueInfo(Reply reply)
    {
        // Replies for another contest type change nothing, not even the loaded flag.
        if (reply.Pong[1].Int != QzGuildManager.CoworkMission)
            return;
        var data = reply.Data;
        if (data.Count > 0)
        {
            Contest.CoworkMissionData_SetRewardLeagueRank(data[1].Int, data[2].Int);
            Contest.CoworkMissionData_SetLeagueCat(data[3][0].Int, data[3][1].Ints);
        }
        Contest.is_LoadCoworkLeaguedData = true;
    }

    [Reply("guildmissionrewardcollect")]
    void DBCallBack_GuildMissionRewardCollect(Reply reply)
    {
        // Without a reward row the screen gets a default box, and Data[0] is not read. A collected
        // box has its rewardKey set to 1, whatever was sent.
        var reward = reply.Data.Optional(1);
        var box =
            reward.Count > 0
                ? new s_CoworkGameRewardData
                {
                    cmr_Index = reply.Data[0].Int,
                    cmr_RewardItemData = (s_RewardItemData)reward.Reward with { rewardKey = 1 },
                }
                : default;
        CallBackScreen(reply, 1, box);
    }

    [Reply("mymission")]
    void DBCallBack_MyMission(Reply reply)
    {
        var data = reply.Data;
        // Looks up the mission's details when the index has changed. An empty reply keeps the old
        // details but clears the user's part below to its default.
        if (data.Count > 0 && Contest.myCoworkMissionInfoData.cm_Index != data[0].Int)
            Contest.myCoworkMissionInfoData = Contest.GetCoworkInfoAllDataByIndex(data[0].Int);
        Contest.myCoworkMissionUserData = data.Count == 0 ? default : ReadOwnMission(data);
        UIMain.Existing?.SetMyMissionUI(true);
    }

    /// <summary>
    /// Keeps the status as sent: unlike ReadBoardEntry, it neither works out the time left nor
    /// turns an expired mission into a failed one. The holder's id is taken from the local user, as
    /// the reply has none.
    /// </summary>
    static s_CoworkMissionUserData ReadOwnMission(WireValue data)
    {
        string end = data[1].Text;
        return new()
        {
            cm_Index = data[0].Int,
            cm_MarkedUserID = User.UserGuid,
            cm_MarkedUserName = "",
            cm_MissionEndTime = end,
            cm_TotalCnt = data[2].Int,
            cm_DoingCnt = data[3].Int,
            cm_Status = data[4].Int,
            cm_CompleteTime = end.Length < ShortestTime ? default : WireTime.Short.Read(end),
        };
    }

    [Reply("mymissiondone")]
    void DBCallBack_MyMissionDone(Reply reply) { }

    [Reply("missionfinreward")]
    void DBCallBack_GuildMissionRewardInfo(Reply reply)
    {
        var rows = reply
            .Data[0]
            .Select(row => new sGuildMissionRewardInfo
            {
                rank = row[0].Int,
                keyAmount = row[1].Int,
                grade = row[2].Int,
            })
            .ToList();
        // If the lookup finds no panel, the rows are dropped; nothing is stored for later.
        UiManager
            .Instance.Lookup<UIPanelGuildRewardScript>(e_UiPanel.GuildMissionRewardInfo)
            ?.CallBackStartUI(reply.Data[1].Int, rows);
    }

    [Reply("missionmemberscore")]
    void DBCallBack_GuildMissionMemberScore(Reply reply)
    {
        // Empties and refills the same list object, so a screen that holds a reference to it sees
        // the new scores. The received flag follows once the list is complete.
        Contest.gGuildMemberScoreDataList.Clear();
        Contest.gGuildMemberScoreDataList.AddRange(
            reply.Data.Select(row => new s_GuildMemberScoreData
            {
                idx = row[0].Long,
                lv = row[1].Int,
                name = row[2].Text,
                grade = row[3].Int,
                successMission = row[4].Int,
                giveUp = row[5].Int,
                maxMission = row[6].Int,
                score = row[7].Int,
            })
        );
        Contest.gIsGuildScoreReceived = true;
    }

    [Reply("guildmrankreward")]
    void DBCallBack_GuildRankItemPopup(Reply reply)
    {
        // The groups are keyed by their place in the reply, from 0. The rewards stand in each
        // group's second value; the first is not read.
        var groups = reply
            .Data[1]
            .Select((group, i) => (i, group[1].Select(ReadRankReward).ToList()))
            .ToDictionary(group => group.i, group => group.Item2);
        // 3 opens the pet popup and 2 the raid popup; any other number falls to the mission popup.
        var type = reply.Data[0].Int switch
        {
            PetRewards => UIPanelRankItemPopup.eOpenType.GUILD_KITTY,
            RaidRewards => UIPanelRankItemPopup.eOpenType.RAID,
            _ => UIPanelRankItemPopup.eOpenType.MISSION,
        };
        UIPanelRankItemPopup.Get(type)?.CallBackStartUI(groups);
    }

    /// <summary>
    /// The declared return type converts row.Reward, so Select above yields a list of
    /// s_RewardItemData.
    /// </summary>
    static s_RewardItemData ReadRankReward(WireValue row) => row.Reward;
}
