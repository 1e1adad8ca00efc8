/*
 * Takes one report of something the player did and offers it to quests, the time attack, daily
 * missions, the pass, the world tree and the kitty in turn. QuestStateChange wraps it in a
 * MissionReport, which decides what it reaches and how it changes a count. Quests, daily missions
 * and the pass put their progress into batches on Requests, which go out at the end unless the
 * caller holds them back. The time attack and the world tree make their own requests at once, so
 * holding back does not delay them. Two further methods measure the town anew instead of adding a
 * report.
 */
using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;
using static Mewbury.Contract.eMissionKind;

namespace Mewbury.Client.Progress;

// Every feature reports here what the player has done, and each open mission that counts it advances.
public partial class QuestManager
{
    /// <summary>
    /// These two values go along with each pass mission that is sent, and NormalPass also decides
    /// the sign in CacheKey, so they cannot be changed freely.
    /// </summary>
    const int SeasonPass = 1;
    const int NormalPass = 0;

    /// <summary>
    /// Amount is the new total if IsTotal is set, and otherwise what is added.
    /// </summary>
    readonly record struct MissionReport(int Kind, int Value, int Amount, bool IsTotal)
    {
        /// <summary>
        /// A report of BUILDING_BUILD_COUNT with value 12 reaches missions that ask for 12 and
        /// those that ask for 0, but not those that ask for 7. For a kind outside
        /// IsMissionConsiderValue, 0 matches only a reported 0.
        /// </summary>
        public bool Reaches(int kind, int target) =>
            kind == Kind && (target == Value || (target == 0 && IsMissionConsiderValue((eMissionKind)Kind)));

        /// <summary>For the world tree and the kitty, the total of one sort is not the total of all sorts.</summary>
        public bool ReachesCounter(int kind, int target) => Reaches(kind, target) && (target == Value || !IsTotal);

        /// <summary>
        /// From a count of 4, an amount of 3 gives 7 when added and 3 as a total. The result is not
        /// capped at a goal, so callers that need a cap apply it themselves.
        /// </summary>
        public int AppliedTo(int count) => IsTotal ? Amount : count + Amount;
    }

    /// <summary>Whether a target value of 0 stands for any value.</summary>
    // csharpier-ignore
    public static bool IsMissionConsiderValue(eMissionKind kind) =>
        kind is BUILDING_BUILD_COUNT or BUILDING_HAVE_COUNT or FIVE or ACQUIRE_GOLD or SPEND_GOLD_FOR_BUILD
            or PRODUCTION_COUNT or HARVESTING_COUNT or SPECIAL_BUILDING_PRODUCTION_COUNT
            or SPECIAL_BUILDING_HARVESTING_COUNT or DELETE_EVENT_UNIT or HERO_BUY or HERO_EVOLUTION or HERO_FIRED
            or TWENTY_SIX or ACQUIRE_HERO or STAGE_CLEAR or STAGE_REWARD_COUNT or STAGE_BOSS or WARE_MAT_SELL_GOLD
            or WARE_CAPACITY or POPULATION_COUNT or FOG_UNLOCK or LAB_RESEARCH_COUNT or LAB_NIGHT_ACTION
            or MARKET_MAP_REGISTER or MARKET_MAP_BUY or MARKET_MAP_BUY_GOLD or NIGHT_ACTION or INN_GOLD_BUY
            or INN_CASH_BUY or SPECIAL_STAGE_SPECIAL_OUTBREAK or LAB_NIGHT_ACTION_GOLD or HELP_FRIEND_FIELD
            or MASTERY_BUILDING_LEVEL or BUILDING_UPGRADE
            or (>= COSTUMEGACHA and <= GET_CAT_GIFT);

    /// <param name="amountSwap">The amount is the new total.</param>
    /// <param name="svCallDelay">Leaves the progress in the batches, for the reporter to send later.</param>
    public void QuestStateChange(
        eMissionKind missionKind,
        int value,
        int amount,
        bool amountSwap = false,
        bool svCallDelay = false
    )
    {
        var report = new MissionReport((int)missionKind, value, amount, amountSwap);
        // The flag is remembered and put back in the finally block, so a report made inside
        // another one, or an exception, leaves the outer report's setting as it was.
        bool wasSendingAtEnd = isReportSendingAtEnd;
        isReportSendingAtEnd = State.activeRealServer && !svCallDelay;
        try
        {
            Advance(report);
        }
        finally
        {
            isReportSendingAtEnd = wasSendingAtEnd;
        }
        // Sending waits until all counters have advanced, so one set of batches carries the whole
        // report.
        if (State.activeRealServer)
            SendProgress(svCallDelay);
    }

    void Advance(MissionReport report)
    {
        // Walks a copy, because advancing a quest may change the dictionary, which would break a
        // loop over it. IsOpen is asked just before each quest advances, so it sees what earlier
        // ones in the same loop have changed.
        foreach (var quest in questUseDataList.Values.ToList())
            if (report.Reaches(quest.quest1_kind, quest.quest1_value) && IsOpen(quest))
                AdvanceQuest(quest, report.AppliedTo(quest.quest_complete_amount));
        AdvanceTimeAttack(report);
        AdvanceDailyMissions(report);
        AdvancePass(report);
        AdvanceWorldTree(report);
        AdvanceKitty(report);
    }

    /// <summary>Counts the quest anew if it asks what the town holds. The caller stores the result.</summary>
    public s_QuestData QuestDataCheckAmountSet(s_QuestData _qData, bool _statePass)
    {
        // A quest that is finished, or whose line is not open, comes back untouched and is not
        // measured.
        if (!IsOpen(_qData))
            return _qData;
        int count = _qData.quest_complete_amount = TownCount.ForQuests.Recount(_qData);
        // With _statePass set, or with nothing counted, only the amount is new and the mark stays
        // as it was.
        if (_statePass || count <= 0)
            return _qData;
        // With 5 asked for, a count of 5 finishes the quest, while 3 marks it as under way.
        return count >= _qData.quest1_amount
            ? _qData.Finished(Quest_Complete)
            : _qData with
            {
                questMarkState = Quest_Ing,
            };
    }

    /// <summary>
    /// A kind that cannot be measured in the town keeps the amount it had, where
    /// GetWorldTreeMissionState would give 0.
    /// </summary>
    public s_TodayMission MissionDataCheckAmountSet(s_TodayMission mData) =>
        mData with
        {
            mission_amount_complete =
                TownCount.ForDailyMissions.Measure(mData.mission_kind, mData.mission_value, mData.mission_amount)
                ?? mData.mission_amount_complete,
        };

    /// <summary>
    /// Does nothing once the personal time or the season is over, or if the kind and value are not
    /// exactly the current goal. AdvanceTimeAttack therefore passes the goal's own value, not the
    /// reported one, so that a goal of 0 still matches.
    /// </summary>
    public void UpdateMyMissionUI(int mission_Kind, int mission_Value, int plus_Amount)
    {
        if (
            SecondsTo(_timeAttackSeasonData._personalTime) < 0
            || HasSeasonEnded
            || (mission_Kind, mission_Value) != TimeAttackGoal
        )
            return;
        _timeAttackMissionServerData._amount = plus_Amount;
        Requests.DBSend_TimeAttackMissionTask();
    }

    /// <summary>
    /// A quest whose line the player does not have counts as closed.
    /// </summary>
    bool IsOpen(s_QuestData quest) =>
        !quest.IsQuestFinished
        && questLineUserAllData.TryGetValue(quest.questLine_Index, out var line)
        && IsUnlocked(line)
        && !line.IsQuestLineFinished;

    void AdvanceQuest(s_QuestData quest, int count)
    {
        bool isDone = count >= quest.quest1_amount;
        var state = isDone ? Quest_Complete : Quest_Ing;
        // A finished quest is passed KeepAmount in place of its count; one under way is passed the
        // new count.
        QuestAndQuestLineStateChange(quest.Key, state, isDone ? KeepAmount : count);
        // Looked up after the state change, so the work entries go and the analytics event is sent
        // only if the quest is now among the completed ones.
        if (isDone && questCompleteUseDataList.ContainsKey(quest.Key))
        {
            gQuestWorkList.RemoveAll(work => work.quest_index == quest.quest_index);
            if (!string.IsNullOrEmpty(quest.af_Event))
                Util.SendAllAnalyticsCustomEvent(quest.af_Event);
        }
        // The amount sent is capped at the goal: a count of 7 for a goal of 5 is sent as 5.
        if (State.activeRealServer)
            Requests.Add_QuestSend_List(
                quest.questLine_Index,
                quest.quest_index,
                state,
                Math.Min(count, quest.quest1_amount),
                0
            );
    }

    void AdvanceTimeAttack(MissionReport report)
    {
        var (kind, value) = TimeAttackGoal;
        // Asks for at least one full second left, which is stricter than the check in
        // UpdateMyMissionUI.
        if (
            _timeAttackSeasonData._index >= 1
            && SecondsTo(_timeAttackSeasonData._personalTime) >= 1
            && report.Reaches(kind, value)
        )
            UpdateMyMissionUI(kind, value, report.Amount);
    }

    void AdvanceDailyMissions(MissionReport report)
    {
        var missions = todayMissionData.mission_list ?? [];
        for (int i = 0; i < missions.Count; i++)
        {
            var mission = missions[i];
            // Reached missions are passed over, so a later total cannot lower them again.
            if (mission.IsReached || !report.Reaches(mission.mission_kind, mission.mission_value))
                continue;
            mission.mission_amount_complete = report.AppliedTo(mission.mission_amount_complete);
            missions[i] = mission;
            // The mission is named by its place in the list, so the order of the list must not
            // change before sending. What is sent is the resulting count: 4 plus 3 is sent as 7.
            if (State.activeRealServer)
                Requests.Add_MissionSend_List(i, mission.mission_amount_complete);
        }
    }

    void AdvancePass(MissionReport report)
    {
        // Without a season the normal missions stand still too.
        if (battlePassData.season_mission_index < 1)
            return;
        Advance(battlePassData.season_mission_list ?? [], SeasonPass);
        Advance(battlePassData.normal_mission_list ?? [], NormalPass);
        // Comes after both lists, so that the icon shows missions this report has just finished.
        BpIconChk();

        void Advance(List<s_BattlePassMission> missions, int type)
        {
            for (int i = 0; i < missions.Count; i++)
            {
                var mission = missions[i];
                if (mission.IsReached || !report.Reaches(mission.mission_kind, mission.mission_value))
                    continue;
                missions[i] = mission with
                {
                    mission_amount_complete = report.AppliedTo(mission.mission_amount_complete),
                };
                // Unlike daily missions, this sends the reported amount and not the resulting
                // count: 4 plus 3 is stored as 7 and sent as 3. The mission is named by its slot,
                // not its place.
                if (State.activeRealServer)
                    Requests.Add_BpMissionSend_List(mission.mission_slot, report.Amount, type);
            }
        }
    }

    void AdvanceWorldTree(MissionReport report)
    {
        if (Tables.WorldTreeDBData.index == 0)
            return;
        // The place of a mission in the level's data is also the index of its count.
        foreach (var (i, mission) in Tables.GetCurrentWorldTreeLocalData().missionDataList.Index())
            if (report.ReachesCounter(mission.kind, mission.value))
                UpdateWorldTreeMissions(i, report.Amount, report.IsTotal);
    }

    static void AdvanceKitty(MissionReport report)
    {
        foreach (int i in KittyMissionsReached(Guild.KittyDBData.missionArr ?? [], report))
            Guild.UpdateKittyMission(i, report.Amount, report.IsTotal);
    }

    /// <summary>The places of the kitty missions that a report moves on.</summary>
    public static List<int> KittyMissionsReached(
        sKittyMissionInfoData[] missions,
        eMissionKind missionKind,
        int value,
        bool amountSwap
    ) => KittyMissionsReached(missions, new((int)missionKind, value, 0, amountSwap));

    /// <summary>The kitty takes its missions of one kind in turn: a finished one holds back those after it.</summary>
    static List<int> KittyMissionsReached(sKittyMissionInfoData[] missions, MissionReport report)
    {
        List<int> reached = [];
        // Numbered before filtering, so the results are places in the full array, as
        // UpdateKittyMission is given them.
        foreach (var (i, mission) in missions.Index().Where(entry => (int)entry.Item.MissionKind == report.Kind))
        {
            // If places 0, 2 and 3 hold the reported kind and only 2 is complete, place 0 can be
            // reached but 3 cannot. Missions of other kinds do not hold anything back.
            if (mission.IsComplete)
                break;
            if (report.ReachesCounter((int)mission.MissionKind, mission.MissionValue))
                reached.Add(i);
        }
        return reached;
    }

    void SendProgress(bool isHeld)
    {
        // Asks for the daily batch before it is sent, while its count still shows that this report
        // moved something. The icon is left alone during a harvest or away from the player's own
        // field.
        if (
            Requests.Get_MissionSend_Count() > 0
            && !FieldInputManager.Instance.isDotActiveDuringHarvest
            && State.IsMyField
        )
            MissionIconAction();
        // Held progress stays in the batches until a later send.
        if (!isHeld)
            Requests.SendMissionBatches();
    }
}
