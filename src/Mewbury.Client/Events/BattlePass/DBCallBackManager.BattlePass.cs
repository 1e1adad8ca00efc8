/*
 * Turns the server's replies about the pass into the battlePassData that QuestManager holds, and
 * informs the open screen through CallBackScreen. The mybattle reply builds the whole pass with
 * ReadPass and replaces the stored one; missionclear and missionrefresh later change it in place.
 * Replies are read by cell position, and the last item of Pong tells normal missions (0) from
 * season ones. Handlers store their changes before they call the screen, so the screen sees the
 * new state.
 */
namespace Mewbury.Client.Net;

// The replies of the season pass.
public partial class DBCallBackManager
{
    /// <summary>A text shorter than this is no time.</summary>
    const int ShortestPassTime = 11;
    /// <summary>
    /// The missiontask handler caches only the entries whose third cell holds this value.
    /// </summary>
    const int ReportTaken = 1;
    /// <summary>
    /// The track numbers go into rewardKey, so a reward still tells its track once it is taken out
    /// of its step.
    /// </summary>
    const int FreeTrack = 0;
    const int PaidTrack = 1;

    static QuestManager PassQuests => QuestManager.Instance;
    /// <summary>
    /// Remaining times are counted from the server's time, not the device's clock.
    /// </summary>
    static DateTime PassClock => GameTimeManager.Instance.g_ServerTime;

    [Reply("mybattle")]
    void DBCallBack_MyBattle(Reply reply)
    {
        // Set before the early return, so a reply without a season also counts as answered.
        PassQuests.BattlePassCallbacked = true;
        var data = reply.Data;
        // The count is tested first, because an empty reply has no header to read. A level of 0 in
        // the header also means that there is no season.
        if (data.Count == 0 || data[0][3].Int == 0)
        {
            // No season to show: a pass screen that waits for this reply would wait for good, its exit refused.
            UiManager.Instance.Shown<UIBattlePass>(e_UiPanel.BattlePass)?.LeaveWithoutSeason();
            return;
        }
        // The header's level is the least that the player needs. Below it the stored pass and the
        // icon stay as they are, but the screen is still called.
        if (User.UserLevel >= data[0][3].Int)
        {
            var (pass, hasNew) = ReadPass(data);
            PassQuests.battlePassData = pass;
            UIMain.Existing?.BpIconActive(hasNew);
        }
        CallBackScreen(reply);
    }

    [Reply("missiontask")]
    void DBCallBack_MissionTask(Reply reply)
    {
        foreach (var entry in reply.Data.Where(entry => entry[2].Int == ReportTaken))
            PassQuests.AddBattlePassCacheList(entry[0].Int, entry[1].Int, entry[3].Int);
        // Reached even when no entry was accepted, so the call count and missionTaskState don't
        // depend on the content of the reply.
        Server.CountReplyIn(ref PassQuests.bpMissionCallCount);
        PassQuests.missionTaskState = false;
    }

    [Reply("missionclear")]
    void DBCallBack_MissionClear(Reply reply)
    {
        var data = reply.Data;
        // Taken by reference because the pass is a struct; with a plain local the new points would
        // go into a copy and be lost.
        ref var pass = ref PassQuests.battlePassData;
        (pass.battle_pass_point, pass.battle_pass_retry_point) = (data[3].Int, data[4].Int);
        int type = reply.Pong[^1].Int;
        var missions = (type == 0 ? pass.normal_mission_list : pass.season_mission_list) ?? [];
        // When no mission has the slot, this is -1: no mission is changed, and the screen gets a
        // default one.
        int at = missions.FindIndex(mission => mission.mission_slot == data[0].Int);
        var cleared = default(s_BattlePassMission);
        if (at >= 0)
        {
            cleared = missions[at];
            if (type == 0)
                SetMissionTime(ref cleared, data[1].Text);
            else
                cleared.mission_time_str = s_BattlePassData.SeasonCleared;
            // The list holds structs, so the edited copy has to be written back.
            missions[at] = cleared;
        }
        CallBackScreen(reply, 1, cleared);
    }

    [Reply("rewardpick")]
    void DBCallBack_RewardPick(Reply reply) => CallBackScreen(reply);

    [Reply("rewardpickre")]
    void DBCallBack_RewardPickRe(Reply reply)
    {
        var data = reply.Data;
        // Here rewardKey takes the reply's second cell, not a track number as in ReadTrack.
        var reward = (s_RewardItemData)data[0].Reward with { rewardKey = data[1].Int };
        CallBackScreen(reply, 1, reward);
    }

    [Reply("missionrefresh")]
    void DBCallBack_MissionRefresh(Reply reply)
    {
        var data = reply.Data;
        // The reply gives the cost as a positive number, so 30 becomes AddCash(-30, true); 0 means
        // that nothing is charged.
        if (data[0].Int > 0)
            User.AddCash(-data[0].Int, true);
        if (reply.Pong[^1].Int == 0)
        {
            var missions = data[1].Select(ReadMission).ToList();
            missions.ForEach(PassQuests.UpdateBattlePassNormalMissionRefresh);
            UIMain.Existing?.BpIconActive(missions.Exists(mission => mission.mission_new_state > 0));
        }
        CallBackScreen(reply);
        // Cleared last, so missionRefreshState still stands while the screen handles the reply.
        PassQuests.missionRefreshState = false;
    }

    [Reply("missionnewmark")]
    void DBCallBack_MissionNewmark(Reply reply) => CallBackScreen(reply);

    /// <summary>
    /// Builds a separate pass from header, points, missions and reward steps and leaves the stored
    /// one alone, so the caller replaces it in one assignment.
    /// </summary>
    static (s_BattlePassData Pass, bool HasNew) ReadPass(WireValue data)
    {
        var (header, points, missions) = (data[0], data[1], data[2]);
        var end = PassTime(header[2].Text);
        var pass = new s_BattlePassData
        {
            season_mission_index = header[0].Int,
            active_level = header[3].Int,
            bp_chat_reward_data = header[4].Reward,
            battle_pass_point = points[0].Int,
            battle_pass_retry_point = points[1].Int,
            battle_pass_retry_point_max = points[2].Int,
            bettle_pass_buy_state = points[3].Int,
            normal_mission_list = [.. missions[1].Select(ReadMission)],
            season_mission_list = [.. missions[2].Select(ReadSeasonMission)],
            bp_reward_list = [.. data[3].Select(ReadStep)],
        };
        (pass.season_mission_start_timedate, pass.season_mission_start_timespan) = WithSpan(PassTime(header[1].Text));
        (pass.season_mission_end_timedate, pass.season_mission_end_timespan) = WithSpan(end);
        var renewal = PassTime(missions[0].Text);
        // Caps the renewal at the season's end: a renewal on the 12th in a season that ends on the
        // 10th becomes the 10th.
        pass.normal_mission_timedate = renewal > end ? end : renewal;
        pass.newSeason = pass.season_mission_list.Exists(mission =>
            mission.mission_slot == PassQuests.gBattlePassNewSeasonMissionSlot && mission.mission_new_state > 0
        )
            ? 1
            : 0;
        pass.bp_reward_total_info = TotalRewards(pass.bp_reward_list);
        bool hasNew = pass.normal_mission_list.Concat(pass.season_mission_list).Any(m => m.mission_new_state > 0);
        return (pass, hasNew);
    }

    /// <summary>
    /// Hands each step's free and then its paid reward to BattlePassTotalRewardSet, which gathers
    /// them in totals; the sort at the end sets the order.
    /// </summary>
    static List<s_RewardItemData> TotalRewards(List<s_BattlePassRewardInfo> steps)
    {
        List<s_RewardItemData> totals = [];
        foreach (var step in steps)
        {
            PassQuests.BattlePassTotalRewardSet(totals, step.free_reward_data.reward_data);
            PassQuests.BattlePassTotalRewardSet(totals, step.pay_reward_data.reward_data);
        }
        totals.Sort(PassQuests.BattlePassTotalRewardSort);
        return totals;
    }

    static s_BattlePassRewardInfo ReadStep(WireValue step) =>
        new(step[0].Int, ReadTrack(step[1], FreeTrack), ReadTrack(step[2], PaidTrack));

    static s_BattlePassReward ReadTrack(WireValue track, int key) =>
        new((s_RewardItemData)track[0].Reward with { rewardKey = key }, track[1].Int);

    /// <summary>
    /// The locked card's entry is read as a slot and an optional time only, since ReadMission would
    /// ask for cells up to number 7.
    /// </summary>
    static s_BattlePassMission ReadSeasonMission(WireValue entry) =>
        entry[0].Int == PassQuests.gBattlePassLockMissionSlot
            ? new()
            {
                mission_slot = entry[0].Int,
                mission_time_str = "",
                mission_item_refreshTimedate = PassTime(entry.Optional(1).Text),
            }
            : ReadMission(entry);

    static s_BattlePassMission ReadMission(WireValue entry)
    {
        var mission = new s_BattlePassMission
        {
            mission_slot = entry[0].Int,
            mission_kind = entry[1].Int,
            mission_value = entry[2].Int,
            mission_amount = entry[3].Int,
            battlepass_point = entry[4].Int,
            mission_amount_complete = entry[5].Int,
            mission_new_state = entry[7].Int,
        };
        SetMissionTime(ref mission, entry[6].Text);
        return mission;
    }

    /// <summary>Takes the state text, and the time that it holds when it is one.</summary>
    static void SetMissionTime(ref s_BattlePassMission mission, string state)
    {
        // The text is kept whether or not it is a time. "0" stays as the running state and gives a
        // default time and a zero span.
        mission.mission_time_str = state;
        (mission.mission_item_timedate, mission.mission_item_timespan) = WithSpan(PassTime(state));
    }

    /// <summary>
    /// The span is a snapshot from the moment of reading and doesn't count down by itself; it is
    /// negative for a time already past. A default time gives zero, not a huge negative span.
    /// </summary>
    static (DateTime, TimeSpan) WithSpan(DateTime time) => (time, time == default ? default : time - PassClock);

    /// <summary>
    /// Null, a text under 11 characters and one that can't be read as a time each give the default,
    /// which WithSpan takes as no time. The length test keeps short state texts away from the
    /// parser.
    /// </summary>
    static DateTime PassTime(string? text) =>
        text is { Length: >= ShortestPassTime } && WireTime.Short.TryRead(text, out var time) ? time : default;
}
