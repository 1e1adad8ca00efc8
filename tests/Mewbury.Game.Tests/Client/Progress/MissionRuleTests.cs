/*
 * Checks the rules by which missions, quests, quest lines and level goals are counted, finished
 * and paid. The client tests play a save or a bare Stage, report progress through the quest
 * manager or load a server list with ShowCurrentQuest, and then read the manager's lists. An open
 * quest sits in QuestUseDataList and moves to the completed lists once its amount is reached. The
 * server tests send raw commands through WireClient, where a code other than 0 is a refusal.
 */
using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Progress;

public class MissionRuleTests
{
    [Fact]
    public void Reports_reach_only_open_quests_of_their_kind_and_value()
    {
        using var player = Play.As(Saves.Fresh);
        var quests = player.Quests;
        quests.QuestStateChange(eMissionKind.HARVESTING_SPECIAL_COUNT, Goods.Wheat.Index, 3);
        // Neither another crop nor the value 0 touches the wheat quest, which stays at 3.
        quests.QuestStateChange(eMissionKind.HARVESTING_SPECIAL_COUNT, Goods.Carrot.Index, 9);
        quests.QuestStateChange(eMissionKind.HARVESTING_SPECIAL_COUNT, 0, 9);
        Assert.Equal(3, quests.QuestUseDataList[(1, 12)].quest_complete_amount);
        Assert.Empty(quests.QuestCompleteUseDataList);
        // With amountSwap the count is replaced, not added to, so it falls from 3 to 1.
        quests.QuestStateChange(eMissionKind.HARVESTING_SPECIAL_COUNT, Goods.Wheat.Index, 1, amountSwap: true);
        Assert.Equal(1, quests.QuestUseDataList[(1, 12)].quest_complete_amount);
        // 1 and 9 would make 10, but the count stops at the quest's goal of 4 and the quest
        // changes lists.
        quests.QuestStateChange(eMissionKind.HARVESTING_SPECIAL_COUNT, Goods.Wheat.Index, 9);
        Assert.Equal(4, quests.QuestCompleteUseDataList[(1, 12)].quest_complete_amount);
    }

    [Fact]
    public void A_target_of_value_0_counts_every_value_only_of_the_kinds_that_allow_it_and_daily_counts_have_no_cap()
    {
        using var player = Play.As(Saves.Fresh);
        StateManager.Instance.activeRealServer = false;
        var quests = player.Quests;
        static s_TodayMission Daily(eMissionKind kind, int value) =>
            new()
            {
                mission_kind = (int)kind,
                mission_value = value,
                mission_amount = 2,
            };
        List<s_TodayMission> missions =
        [
            Daily(eMissionKind.HARVESTING_COUNT, 0),
            Daily(eMissionKind.HARVESTING_COUNT, 7),
            Daily(eMissionKind.HARVESTING_COUNT, 5),
            Daily(eMissionKind.INN_GOLD_SPEND, 0),
            Daily(eMissionKind.INN_GOLD_SPEND, 7),
        ];
        // The manager counts in this same list, which is why the results can be read back from
        // missions below.
        quests.todayMissionData.mission_list = missions;

        // Reaches the target of 0 and the target of 7 but not the 5, and leaves 3 on goals of 2,
        // since daily counts are not cut off at the goal.
        quests.QuestStateChange(eMissionKind.HARVESTING_COUNT, 7, 3);
        quests.QuestStateChange(eMissionKind.INN_GOLD_SPEND, 0, 1);
        // Both matching missions are already past their goal of 2, so this report adds nothing and
        // they stay at 3.
        quests.QuestStateChange(eMissionKind.HARVESTING_COUNT, 7, 1);

        Assert.Equal([3, 3, 0, 1, 0], missions.Select(mission => mission.mission_amount_complete));
    }

    /// <summary>
    /// The numbers are places in the list below. A value of 7 reaches the targets 0 and 7, a value
    /// of 5 only the targets of 0, and a total only the target that names 7 exactly.
    /// </summary>
    [Theory]
    [InlineData(7, false, new[] { 0, 1, 3 })]
    [InlineData(7, true, new[] { 1 })]
    [InlineData(5, false, new[] { 0, 3 })]
    public void A_finished_kitty_mission_holds_back_the_later_ones_of_its_kind(int value, bool isTotal, int[] reached)
    {
        const eMissionKind Harvests = eMissionKind.HARVESTING_COUNT;
        const eMissionKind Products = eMissionKind.PRODUCTION_COUNT;
        // Place 4 is finished and of the reported kind, so place 5 behind it is held back; place 2
        // is finished too, but of another kind, and does not stop place 3.
        sKittyMissionInfoData[] missions =
        [
            Mission(Harvests, 0, false),
            Mission(Harvests, 7, false),
            Mission(Products, 0, true),
            Mission(Harvests, 0, false),
            Mission(Harvests, 0, true),
            Mission(Harvests, 0, false),
        ];
        Assert.Equal(
            reached,
            QuestManager.KittyMissionsReached(missions, eMissionKind.HARVESTING_COUNT, value, isTotal)
        );
    }

    /// <summary>A kitty mission of one count; a complete one has its whole amount.</summary>
    static sKittyMissionInfoData Mission(eMissionKind kind, int value, bool isComplete) =>
        new()
        {
            MissionKind = kind,
            MissionValue = value,
            Amount = 1,
            FamilyLimitCount = 1,
            currentCount = isComplete ? 1 : 0,
        };

    [Fact]
    public void Counts_of_the_town_take_a_higher_mastery_and_any_building_of_a_category()
    {
        using var player = Play.As(Saves.YoungTown);
        // Mastery 3 lies above the 2 asked for below, so an exact comparison of levels would miss
        // this windmill.
        player.Unit(Buildings.Windmill).masteryLevel = 3;
        Assert.Equal(
            2,
            TownCount.ForQuests.Measure((int)eMissionKind.MASTERY_BUILDING_LEVEL, Buildings.Windmill.Index, 2)
        );
        // A single record replaces the player's own, so that index 0 is sure to be the one the
        // report should move.
        player.Quests.userArchiveData =
        [
            new()
            {
                achieveIndex = 1,
                achieveSubIndex = 1,
                achieveDBData = new()
                {
                    archiv_kind = 5,
                    archiv_sub_index = 1,
                    archiv_target = 4,
                    archiv_sub_target = 1,
                    archiv_value = 9,
                },
            },
        ];
        // The report names the windmill by its own index, not by a category, and still brings the
        // record to 1.
        player.Quests.ArchiveStateChange(
            e_ArchiveKind.ARCHIVE_FieldUnitUpgradeLevelCategory,
            Buildings.Windmill.Index,
            2,
            1
        );
        Assert.Equal(1, player.Quests.userArchiveData[0].progress);
        player.Abandon();
    }

    [Fact]
    public void The_extra_reward_of_the_bingo_ends_on_time()
    {
        using var player = Play.As(Saves.GrownTown);
        var mission = player.Quests.todayMissionData.mission_list![0];
        // Reporting the mission's own kind, value and full amount finishes it, so the claim below
        // is not turned down for want of progress.
        player.Quests.QuestStateChange(
            (eMissionKind)mission.mission_kind,
            mission.mission_value,
            mission.mission_amount
        );
        // The end is set a minute behind the player's own clock, not the machine's, so the extra
        // reward has already run out when the claim is made.
        player.Quests.todayMissionData.addRewardEndTime = player.Time.GetUtcNow().DateTime.AddMinutes(-1);
        player.Quests.todayMissionData.addRewardData = Rewards.Of(Goods.CatTreat);
        player.Wait(1);
        player.Quests.ClaimDailyMission(0);
        Assert.Equal(0, player.Stock(Goods.CatTreat));
    }

    [Fact]
    public void A_completed_quest_listed_again_keeps_its_place_in_the_order_of_completion()
    {
        using var player = Play.As(Saves.Fresh);
        var quests = player.Quests;
        var (first, second) = quests.QuestLineAllData[1].QuestKeys.ToArray() is [var a, var b, ..] ? (a, b) : default;
        // The first quest comes twice, with amounts 1 and 2, and the second quest in between.
        quests.QuestDataServerList =
        [
            new(first.Line, first.Quest, e_QuestState.Quest_Complete, 1),
            new(second.Line, second.Quest, e_QuestState.Quest_Complete, 1),
            new(first.Line, first.Quest, e_QuestState.Quest_Complete, 2),
        ];
        quests.ShowCurrentQuest();
        // The repeated entry updates the amount to 2 in both completed lists, but does not move
        // the quest behind the second or add it again.
        Assert.Equal([first, second], quests.gQuestWorkCompleteList.Select(quest => quest.Key));
        Assert.Equal(2, quests.gQuestWorkCompleteList[0].quest_complete_amount);
        Assert.Equal(2, quests.QuestCompleteUseDataList[first].quest_complete_amount);
        Assert.False(quests.QuestUseDataList.ContainsKey(first));
        player.Abandon();
    }

    [Fact]
    public void A_line_is_under_way_while_a_quest_waits_complete_once_all_are_rewarded_and_done_with_its_own_reward()
    {
        using var player = Play.As(Saves.Fresh);
        player.Abandon();
        var quests = player.Quests;
        var keys = quests.QuestLineAllData[1].QuestKeys.ToArray();
        var first = keys[0];
        int amount = quests.QuestAllData[first.Quest].quest1_amount;
        // One quest has reached its amount but is not yet rewarded, so it waits among the
        // completed ones while its line still counts as under way.
        quests.QuestDataServerList = [new(first.Line, first.Quest, e_QuestState.Quest_Complete, amount)];
        quests.ShowCurrentQuest();
        Assert.Equal(e_QuestState.Quest_Ing, quests.QuestLineUserAllData[1].questLineState);
        Assert.Equal(first, quests.gQuestWorkCompleteList[^1].Key);
        Assert.False(quests.QuestUseDataList.ContainsKey(first));

        // The server reports an amount of 0 for rewarded quests; the client fills in the whole
        // quest1_amount, as the check below shows.
        quests.QuestDataServerList =
        [
            .. keys.Select(key => new s_QuestDataServer(key.Line, key.Quest, e_QuestState.Quest_RewardComplete, 0)),
        ];
        quests.ShowCurrentQuest();
        Assert.Equal(e_QuestState.Quest_Complete, quests.QuestLineUserAllData[1].questLineState);
        Assert.All(
            quests.GetQuestUserDatas_In_QuestLine(1),
            quest =>
                Assert.Equal(
                    (e_QuestState.Quest_RewardComplete, quest.quest1_amount),
                    (quest.questMarkState, quest.quest_complete_amount)
                )
        );
        // A line's reward is a step of its own: rewarding its quests only makes the line
        // Quest_Complete, and this call takes it to Quest_RewardComplete.
        quests.QuestLineStateChange_To_RewardComplete(1);
        Assert.Equal(e_QuestState.Quest_RewardComplete, quests.QuestLineUserAllData[1].questLineState);
    }

    [Fact]
    public void The_quests_of_a_line_above_the_player_s_level_wait_as_new_and_reports_pass_them_by()
    {
        using var player = Play.As(Saves.Fresh);
        player.Abandon();
        var quests = player.Quests;
        // The first line whose level is above the user's; its quests are already listed among the
        // open ones.
        var locked = quests.QuestLineUserAllData.Values.First(line => line.level > UserDataManager.Instance.UserLevel);
        var key = locked.QuestKeys.First();
        var quest = quests.QuestUseDataList[key];
        // This report would finish the quest if it were counted, having its kind, value and whole
        // amount; the amount stays 0 because of the line's level.
        quests.QuestStateChange((eMissionKind)quest.quest1_kind, quest.quest1_value, quest.quest1_amount);
        Assert.Equal(
            (e_QuestState.Quest_New, 0),
            (quests.QuestUseDataList[key].questMarkState, quests.QuestUseDataList[key].quest_complete_amount)
        );
    }

    [Fact]
    public void A_reset_forgets_the_level_ups_that_were_waiting()
    {
        using var stage = new Stage();
        LevelUpManager.Instance._LevelUp_List.Add(new(5, 0, 100));
        LevelUpManager.Instance.LevelUpInit();
        Assert.Empty(LevelUpManager.Instance._LevelUp_List);
    }

    [Fact]
    public void A_list_too_short_to_scroll_can_still_be_used_and_closed()
    {
        using var player = Play.As(Saves.Rich);
        // The keys are copied first because the loop removes lines from the dictionary it walks. A
        // line's quests go before the line itself, which is where their keys are read from.
        foreach (int line in player.Quests.QuestLineUserAllData.Keys.Where(line => line > 1).ToList())
        {
            player
                .Quests.QuestLineUserAllData[line]
                .QuestKeys.ToList()
                .ForEach(key => player.Quests.QuestUseDataList.Remove(key));
            player.Quests.QuestLineUserAllData.Remove(line);
        }
        player.Tap("QuestBtn");
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(1)!;
        // The only line left still answers a tap, and its first row's button leads to the building
        // screen.
        player.Tap(card.ShownRows.questUIList[0].rewardBtn);
        player.ScreenOf<UIBuilding>(e_UiPanel.Building);
        player.Back();
        player.Tap("QuestBtn");
        // The list is opened a second time to see that its own exit button works too and leaves no
        // screen behind.
        player.Tap(player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gButtonExit);
        player.Wait(1);
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void The_server_pays_each_reward_once_and_only_when_it_is_due()
    {
        using var client = new WireClient(Saves.YoungTown);
        // The quest is not complete yet, so its reward is refused.
        Assert.NotEqual(0, client.Try("questreward", 1, 12, client.NextCheckCode()).Code);
        client.Send("questupdate", new[] { (1, 12, QuestLog.Complete, 4) });
        client.Send("questreward", 1, 12, client.NextCheckCode());
        // Reporting the paid quest complete once more does not make it payable again. A fresh
        // check code goes with each claim, so the refusal is not about a used code.
        client.Send("questupdate", new[] { (1, 12, QuestLog.Complete, 4) });
        Assert.NotEqual(0, client.Try("questreward", 1, 12, client.NextCheckCode()).Code);
        // The next three claims are for a quest numbered 0, an achievement and a level step that
        // are not due.
        Assert.NotEqual(0, client.Try("questreward", 1, 0, client.NextCheckCode()).Code);
        Assert.NotEqual(0, client.Try("achvreward", 9, 1).Code);
        Assert.NotEqual(0, client.Try("checkstatus", ContentStatus.LevelStep, (1, client.NextCheckCode())).Code);
        // Asking for the day's missions does not by itself earn a line of the bingo.
        client.Send("daymission", 0);
        Assert.NotEqual(0, client.Try("daymissionbingoreward", 0).Code);
        // The survey is answered under the number the server gave and pays 10; the answer sent
        // after it is refused.
        Assert.Equal(10, client.Send("surveyreward", client.Send("surveyinfo")[0][0].Int, 2, 6)[0].Int);
        Assert.NotEqual(0, client.Try("surveyreward", 1, 2, 6).Code);
    }

    /// <summary>
    /// Each pair is a building's index and its build stage, laid flat because an attribute cannot
    /// hold tuples. Building 6 does not serve the goal for 5, and 5 at stage 2 does not count until
    /// it stands at stage 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 0 }, false)]
    [InlineData(new[] { 5, 2 }, false)]
    [InlineData(new[] { 6, 2, 5, 0 }, true)]
    [InlineData(new[] { 5, 0 }, true)]
    public void A_building_goal_is_reached_by_that_building_alone_once_it_stands(int[] indexesAndStages, bool reached)
    {
        const int Goal = 7;
        const int Named = 5;
        using var stage = new Stage();
        var (units, user) = (FieldUnitManager.Instance, Mewbury.Client.Player.UserDataManager.Instance);
        // Both buildings are of the same type, so the type alone cannot tell the named one from
        // its neighbour.
        foreach (var index in new[] { Named, Named + 1 })
            units._fieldUnit_DB[index] = new() { unit_index = index, unit_type = FIELD_UNIT_TYPE.FIELD_LAB };
        units._fieldUnitList.AddRange(
            indexesAndStages
                .Chunk(2)
                .Select(pair => new FieldUnit
                {
                    unit_index = pair[0],
                    unit_type = FIELD_UNIT_TYPE.FIELD_LAB,
                    build_stage = pair[1],
                })
        );
        user.LevelUpContentRewardData[Goal] = new()
        {
            index = Goal,
            contentKind = e_LevelUpContentKind.FIELD_UNIT,
            contentKindIndex = Named,
        };
        // Works out the goal's complete mark from the units placed above, so it has to run after
        // them.
        user.SetCompletedLevelUpContent();
        Assert.Equal(reached, user.LevelUpContentRewardData[Goal].complete);
    }

    [Fact]
    public void The_server_pays_a_building_goal_for_that_building_once_it_is_opened_and_not_for_another_of_its_kind()
    {
        var goal = Array.Find(LevelGoals.All, row => row.Target == Buildings.FarmLab.Index)!;
        using var client = new WireClient(Saves.YoungTown);
        // Another lab that is already standing, to show that the kind of building is not enough.
        client.Edit(account => account.Town.Add(new Site(Buildings.KitchenLab, 20, 20)));
        Assert.NotEqual(
            0,
            client.Try("checkstatus", ContentStatus.LevelGoal, (goal.Index, client.NextCheckCode())).Code
        );
        // The right lab, but done only in an hour by the account's clock, so the goal is still
        // refused.
        client.Edit(account => account.Town.Add(new Site(Buildings.FarmLab, 20, 24)).BuiltAt = account.Now.AddHours(1));
        Assert.NotEqual(
            0,
            client.Try("checkstatus", ContentStatus.LevelGoal, (goal.Index, client.NextCheckCode())).Code
        );
        // Clears the time on every unit of the town, which makes the lab count as opened.
        client.Edit(account => account.Town.Units.ForEach(unit => unit.BuiltAt = default));
        // Read just before the claim, so the difference is the goal's reward and nothing else.
        long gold = client.Read(account => account.Wallet.Gold);
        Assert.Equal(0, client.Try("checkstatus", ContentStatus.LevelGoal, (goal.Index, client.NextCheckCode())).Code);
        Assert.Equal(gold + goal.Reward.Amount, client.Read(account => account.Wallet.Gold));
    }
}
