/*
 * Exchanges the daily mission board with the server. DBSend_DayMission asks for a board, and
 * ReadDailyBoard turns the reply into the quest manager's todayMissionData before it refreshes the
 * icon and the waiting screen. Progress gathers in a buffer that DBSend_DayMissionOneReward sends
 * and empties; the same request, with another type, claims a mission. Claims for complete lines go
 * separately, and their reply counts towards the daily bingo quest.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    /// <param name="refreshType">1 when the board is due for renewal, or is the player's first.</param>
    public void DBSend_DayMission(
        e_ServerPHPType phpType,
        int refreshType,
        Node? rt_object = null,
        string? rt_func_name = null
    )
    {
        // Once true, the flag stays true: a later request with type 0 does not take it back.
        User.isDailyBingoInit |= refreshType == 1;
        UserRequest("daymission", refreshType).CallBack(rt_object, rt_func_name).Send(phpType);
    }

    /// <param name="rewardType">1 claims the mission at <paramref name="idx"/>; 0 sends the waiting progress.</param>
    public void DBSend_DayMissionOneReward(e_ServerPHPType phpType, int idx, int rewardType)
    {
        bool isProgress = rewardType == 0;
        // With no progress waiting there is no request; a claim goes out regardless of the buffer.
        if (isProgress && Get_MissionSend_Count() == 0)
            return;
        object counts = isProgress ? DailyProgressOf(_todayMissionData_buff) : "";
        UserRequest("daymissiononereward", counts, rewardType, idx).Send(phpType, netLock: false);
        // Must follow the sending, because the counts are read from this buffer. A claim carries
        // no counts, so it leaves the buffer for the next progress request.
        if (isProgress)
            Clear_MissionSend_list();
    }

    public void DBSend_DayMissionBingoReward(e_ServerPHPType phpType, int idx) =>
        UserRequest("daymissionbingoreward", idx).Echo(idx + 1).Send(phpType);
}

public partial class DBCallBackManager
{
    // A refused board still counts as the first answer, so that the main screen stops waiting for it.
    [Reply("daymission", AnyCode = true)]
    void DBCallBack_DayMission(Reply reply)
    {
        Server.CheckReturnCodeError(reply, ReadDailyBoard);
        User.isStartDailyBingo = true;
    }

    /// <summary>
    /// Reads parallel lists that are matched by position: data[1] holds the missions, data[2] their
    /// counts and data[3] their claim states; data[4] holds the line rewards and data[5] their
    /// states.
    /// </summary>
    void ReadDailyBoard(Reply reply)
    {
        var (quests, data) = (QuestManager.Instance, reply.Data);
        // The board is a struct, so it is taken by reference; a plain local would be a copy, and
        // what is written below would be lost.
        ref var board = ref quests.todayMissionData;
        board.mission_list =
        [
            .. data[1].Select((entry, i) => ReadDailyMission(entry, data[2].Optional(i), data[3].Optional(i))),
        ];
        board.mission_reward_bingoList =
        [
            .. data[4]
                .Select(
                    (entry, i) =>
                        new s_TodayMissionBingo(s_QuestReward.Read(entry), (e_BingoRewardState)data[5].Optional(i).Int)
                ),
        ];
        board.missionRefreshTimeComplete = data[7].Time;
        board.missionRefreshTimeSpan = data[7].Time - QuestContext.Now;
        quests.MissionListFirstLoadState = data[8].Int == 1;
        // The extra reward is read if data[9] has at least two entries; otherwise both fields keep
        // their values. An end that has passed becomes DateTime.MinValue, which makes
        // HasExtraReward false.
        if (data[9] is [var end, var extra, ..])
            (board.addRewardEndTime, board.addRewardData) = (
                QuestContext.Now < end.Time ? end.Time : DateTime.MinValue,
                extra.Reward
            );
        // Comes after the board is filled, as does the screen's callback, so that both find the
        // new missions.
        quests.MissionIconAction();
        CallBackScreen(reply);
    }

    /// <summary>The progress or the claim was applied when it was sent.</summary>
    [Reply("daymissiononereward")]
    void DBCallBack_DayMissionOneReward(Reply reply) { }

    [Reply("daymissionbingoreward")]
    void DBCallBack_DayMissionBingoReward(Reply reply) =>
        QuestManager.Instance.QuestStateChange(eMissionKind.DAILYBINGO, 0, 1);

    /// <summary>
    /// Builds one cell. An entry of 5, 0, 10, 200 gives kind 5, value 0, a goal of 10 and a reward
    /// of 200 gold.
    /// </summary>
    static s_TodayMission ReadDailyMission(WireValue entry, WireValue count, WireValue state)
    {
        var mission = new s_TodayMission
        {
            mission_kind = entry[0].Int,
            mission_value = entry[1].Int,
            mission_amount = entry[2].Int,
            mission_reward = new((int)e_RewardType.Gold, 0, entry[3].Int),
            mission_amount_complete = count.Int,
            mission_reward_state = state.Int,
        };
        // A mission for which the server sent no count is returned as read; the others pass
        // through the quest manager's amount check first.
        return count.IsNothing ? mission : QuestManager.Instance.MissionDataCheckAmountSet(mission);
    }
}
