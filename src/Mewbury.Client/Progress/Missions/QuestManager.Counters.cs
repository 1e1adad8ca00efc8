/*
 * Keeps the progress of world tree missions and of the pass, as the part of QuestManager that
 * AdvanceWorldTree and AdvancePass rely on when a report comes in. World tree counts are capped at
 * their goals, stored in Tables and sent as a whole list. Cat and costume totals go the other way:
 * they are measured here and fed back through QuestStateChange. Pass data sits in battlePassData,
 * from which the icon state and reward counts are worked out anew at each call. Normal missions
 * that come before that data wait in a cache until a routine can replay them.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

// The counters of the world tree and of the pass, which count the same reports as quests.
public partial class QuestManager
{
    const int WorldTreeMissionSlots = 8;
    const int Rarities = 3;

    public s_BattlePassData battlePassData;
    public int gBattlePassLockMissionSlot = 9999;
    public int gBattlePassNewSeasonMissionSlot = 1;
    public int bpMissionCallCount;
    public bool missionTaskState;
    public bool missionRefreshState;
    /// <summary>
    /// Holds one mission per slot, the newest, until ReplayCachedMissions moves them into the
    /// loaded pass and empties the list.
    /// </summary>
    public readonly List<s_BattlePassMission> gCachedBattlePassNormalMissionList = [];
    /// <summary>
    /// Amounts by CacheKey, so that both passes share one dictionary.
    /// </summary>
    public readonly Dictionary<int, int> battlePassCacheList = [];
    Routine? gCoUpdateBattlePassNormalMission,
        gCoDelayBattlePassPopup;

    /// <summary>A pass reply has come in, with a season or without.</summary>
    public bool gBattlePassCallbacked;

    public bool BattlePassCallbacked
    {
        // Setting this to false does not make it read false while a season is loaded, since a
        // season index other than 0 is enough.
        get => battlePassData.season_mission_index != 0 || gBattlePassCallbacked;
        set => gBattlePassCallbacked = value;
    }

    static bool IsWorldTreeGrowing => Tables.GetCurrentWorldTreeLocalData().index < Tables.WorldTreeUpgradeMaxLevel();

    /// <summary>
    /// A missing list becomes an empty one, while a loaded one is handed out itself, so changes
    /// made through this property reach battlePassData.
    /// </summary>
    IEnumerable<List<s_BattlePassMission>> PassMissionLists =>
        [battlePassData.season_mission_list ?? [], battlePassData.normal_mission_list ?? []];

    /// <summary>The rewards of reached steps that wait to be collected.</summary>
    int WaitingPassRewards =>
        (battlePassData.bp_reward_list ?? [])
            .Where(step => step.reward_point_step <= battlePassData.battle_pass_point)
            .Sum(step =>
                (step.free_reward_data.reward_state == 0 ? 1 : 0)
                + (battlePassData.bettle_pass_buy_state > 0 && step.pay_reward_data.reward_state == 0 ? 1 : 0)
            );

    /// <summary>
    /// A swap replaces the count and may lower it; otherwise the amount is added. With a goal of 10
    /// and a count of 8, an amount of 5 gives 10 when added and 5 when swapped. A count that has
    /// reached its goal no longer moves.
    /// </summary>
    public void UpdateWorldTreeMissions(int index, int amount, bool _isSwap)
    {
        var counts = Tables.WorldTreeDBData.missionCountList;
        int goal = Tables.GetCurrentWorldTreeLocalData().missionDataList[index].amount;
        if (!IsWorldTreeGrowing || counts[index] >= goal)
            return;
        // Changes the stored list in place, so the next report builds on this count without
        // waiting for a reply.
        counts[index] = Math.Min(_isSwap ? amount : counts[index] + amount, goal);
        Requests.DBSend_GetWorldTreeCondition(counts);
    }

    /// <summary>Tells the server what the town already holds of the current level's missions.</summary>
    public void InitWorldTreeMissions()
    {
        if (!State.IsMyField || !IsWorldTreeGrowing)
            return;
        // The request carries all slots, and those without a mission stay 0. The level may have no
        // more missions than there are slots.
        var counts = new int[WorldTreeMissionSlots];
        bool hasRisen = false;
        foreach (var (i, mission) in Tables.GetCurrentWorldTreeLocalData().missionDataList.Index())
        {
            // Measuring comes before reading the stored count, because measuring cats or costumes
            // sends reports that can themselves raise it.
            int measured = Math.Min(GetWorldTreeMissionState(mission), mission.amount);
            int stored = Tables.WorldTreeDBData.missionCountList[i];
            // What was counted before is never lowered here. With a goal of 10, 14 measured and 6
            // stored give 10 and cause a send; 3 measured and 6 stored keep 6 and cause none.
            counts[i] = Math.Max(measured, stored);
            hasRisen |= measured > stored;
        }
        if (hasRisen)
            Requests.DBSend_GetWorldTreeCondition([.. counts]);
    }

    /// <summary>
    /// Not a pure read: for cats and costumes it first reports the owned totals to every kind of
    /// mission. A kind that the town cannot measure gives 0.
    /// </summary>
    public int GetWorldTreeMissionState(sWorldTreeMissionData mission)
    {
        var kind = (eMissionKind)mission.kind;
        if (kind == eMissionKind.CATCOUNT)
            CountUserCat();
        else if (kind == eMissionKind.COSTUMECOUNT)
            CountUserCostume();
        return kind switch
        {
            eMissionKind.LEVELUP => User.UserLevel,
            eMissionKind.HAPPYPOINT => (int)User.GetHappyPoint,
            _ => TownCount.ForQuests.Measure(mission.kind, mission.value, mission.amount) ?? 0,
        };
    }

    /// <summary>
    /// Passes on one rarity per owned cat, so the length of the array is the number of cats.
    /// </summary>
    public void CountUserCat() =>
        ReportOwned(eMissionKind.CATCOUNT, [.. User.userHeroAllData.Select(hero => hero.rare)]);

    public void CountUserCostume() =>
        ReportOwned(
            eMissionKind.COSTUMECOUNT,
            [.. AccessoryManager.Instance.gAcceDBDataDic.Values.Select(costume => (int)costume.rarity)]
        );

    /// <summary>Updates the pass icon, and returns its state: 1 for a marked mission plus 2 for a reward.</summary>
    public int BpIconChk()
    {
        var pass = battlePassData;
        // A mission is marked when it is flagged as new, or when it is reached and its time string
        // is "0".
        bool isMarked = PassMissionLists.Any(missions =>
            missions.Exists(mission =>
                mission.mission_new_state > 0 || (mission.IsReached && mission.mission_time_str == "0")
            )
        );
        bool hasReward =
            WaitingPassRewards > 0
            || (pass.bettle_pass_buy_state == 1 && pass.battle_pass_retry_point >= pass.battle_pass_retry_point_max);
        // Without a season the state is 0 whatever the lists hold; a mark and a reward together
        // give 3.
        int state = pass.season_mission_index < 1 ? 0 : (isMarked ? 1 : 0) + (hasReward ? 2 : 0);
        MainIfMade?.SetBattlePassIcon(state);
        return state;
    }

    public void BpMissionNewStateInit()
    {
        // The copy made by "with" has to be written back by index, or the list would keep the old
        // flag.
        foreach (var missions in battlePassData.season_mission_index >= 1 ? PassMissionLists : [])
            for (int i = 0; i < missions.Count; i++)
                missions[i] = missions[i] with { mission_new_state = 0 };
    }

    public int BattlePassRewardCount()
    {
        var pass = battlePassData;
        if (pass.bp_reward_list is not { Count: > 0 })
            return 0;
        // The check on the maximum also guards the division below. With 2 waiting rewards, 250
        // points and a maximum of 100, the count is 2 + 2 = 4.
        bool repeats = pass.bettle_pass_buy_state > 0 && pass.battle_pass_retry_point_max > 0;
        return WaitingPassRewards + (repeats ? pass.battle_pass_retry_point / pass.battle_pass_retry_point_max : 0);
    }

    public void BattlePassTotalRewardSet(List<s_RewardItemData> totals, s_RewardItemData reward)
    {
        // Rewards merge only if kind, value and key all match; otherwise the reward gets its own
        // entry at the end. Two equal rewards of 30 and 20 become one of 50.
        int at = totals.FindIndex(total =>
            (total.reward_kind, total.reward_value, total.rewardKey)
            == (reward.reward_kind, reward.reward_value, reward.rewardKey)
        );
        if (at < 0)
            totals.Add(reward);
        else
            totals[at] = totals[at] with { reward_amount = totals[at].reward_amount + reward.reward_amount };
    }

    /// <summary>
    /// Compares b with a, so the highest rewardKey sorts first.
    /// </summary>
    public int BattlePassTotalRewardSort(s_RewardItemData a, s_RewardItemData b) => b.rewardKey.CompareTo(a.rewardKey);

    public void AddBattlePassCacheList(int type, int slot, int curAmount) =>
        battlePassCacheList[CacheKey(type, slot)] = curAmount;

    /// <summary>
    /// Gives -1 for a slot that was not cached, which tells it apart from a cached amount of 0.
    /// </summary>
    public int GetBattlePassCacheList(int type, int slot) =>
        battlePassCacheList.GetValueOrDefault(CacheKey(type, slot), -1);

    public void RemoveBattlePassCacheList(int type, int slot) => battlePassCacheList.Remove(CacheKey(type, slot));

    /// <summary>A mission that arrives before the pass has loaded is kept until then.</summary>
    public void UpdateBattlePassNormalMissionRefresh(s_BattlePassMission mission)
    {
        // Once the list is loaded, a mission replaces the one in its slot, and is dropped if no
        // entry has that slot.
        if (battlePassData.normal_mission_list is { Count: > 0 } loaded)
        {
            ReplaceSlot(loaded, mission);
            return;
        }
        if (!ReplaceSlot(gCachedBattlePassNormalMissionList, mission))
            gCachedBattlePassNormalMissionList.Add(mission);
        ExtraUtil.s_StartRoutine(this, ref gCoUpdateBattlePassNormalMission, ReplayCachedMissions());
    }

    public void DelayBattlePassStartPopup()
    {
        // Stops an earlier wait before the checks, so no old announcement stays pending when they
        // now fail. The season's start counts as inside it, its end does not.
        ExtraUtil.s_StopRoutine(this, ref gCoDelayBattlePassPopup);
        var pass = battlePassData;
        if (
            Now >= pass.season_mission_start_timedate
            && Now < pass.season_mission_end_timedate
            && User.UserLevel >= pass.active_level
            && pass.newSeason > 0
        )
            gCoDelayBattlePassPopup = Run(AnnounceSeason());

        static IEnumerator AnnounceSeason()
        {
            // Looks again each second, so the popup does not open over a tutorial or a
            // conversation.
            while (TutorialManager.Instance.tutorialState || Ui.IsShown(e_UiPanel.Conv))
                yield return Wait.Seconds(1);
            Ui.Open<UIPanelPopupBattlePassSeasonStart>(e_UiPanel.BattlePassSeasonStart).SetPopupBattlePassSeasonStart();
        }
    }

    /// <summary>
    /// Normal slots become negative keys: slot 3 is -3 there and 3 in the season pass. This keeps
    /// the two apart only for slots above 0.
    /// </summary>
    static int CacheKey(int type, int slot) => type == NormalPass ? -slot : slot;

    static bool ReplaceSlot(List<s_BattlePassMission> missions, s_BattlePassMission mission)
    {
        int at = missions.FindIndex(old => old.mission_slot == mission.mission_slot);
        if (at >= 0)
            missions[at] = mission;
        return at >= 0;
    }

    IEnumerator ReplayCachedMissions()
    {
        // Waits for a list with entries, since replaying replaces existing slots and would find
        // none in an empty one.
        yield return Wait.Until(() => battlePassData.normal_mission_list is { Count: > 0 });
        gCachedBattlePassNormalMissionList.ForEach(mission =>
            ReplaceSlot(battlePassData.normal_mission_list!, mission)
        );
        gCachedBattlePassNormalMissionList.Clear();
    }

    /// <summary>
    /// Sends totals, first for value 0 as all sorts, then for each rarity, zeros included. Rarities
    /// 1, 1 and 3 give 3 for value 0, then 2, 0 and 1.
    /// </summary>
    void ReportOwned(eMissionKind kind, int[] rarities)
    {
        QuestStateChange(kind, 0, rarities.Length, amountSwap: true);
        for (int rarity = 1; rarity <= Rarities; rarity++)
            QuestStateChange(kind, rarity, rarities.Count(each => each == rarity), amountSwap: true);
    }
}
