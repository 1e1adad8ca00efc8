/*
 * Checks that rewards and the festival panel follow the event they are asked for, not whichever
 * one runs or was shown before. The tests write rows straight into the shared SeasonEventManager,
 * then deliver a server reply or start a panel, and read back gold, reward lists or textures. The
 * manager is a singleton, so each test sets the rows and indices it relies on before it acts.
 */
using Mewbury.Client.Adventure;
using Mewbury.Client.Events;
using Mewbury.Tests.Client.Net;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Events;

/// <summary>The rewards of ended events, paid and shown from the ended event's own rows, and the map of a new event.</summary>
public sealed class SeasonEventRewardTests : TableStage
{
    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    const int Ended = 5;
    const int Running = 6;
    const int OwedSteps = 1;

    static List<s_RewardItemData> Gold(int amount) => [new(e_RewardType.Gold, 0, amount)];

    /// <summary>An ended mini-game event that pays 100 and 200 gold for its two steps, and a running one that pays 1.</summary>
    static void TwoMiniGameEvents()
    {
        // The amounts differ so that a sum tells where it came from: 1 is the running event, 7 the
        // repeat list, 100 and 200 the ended event's own table.
        Seasons.miniGameEventData[Ended] = s_MiniGameEventData.Fresh with
        {
            index = Ended,
            rewardItemData = new() { [0] = Gold(100), [1] = Gold(200) },
            repeatRewardItemList = Gold(7),
        };
        Seasons.miniGameEventData[Running] = s_MiniGameEventData.Fresh with
        {
            index = Running,
            end = DateTime.MaxValue,
            rewardItemData = new() { [0] = Gold(1) },
        };
        Seasons.currentMiniGameIndex = Running;
        // The owed list belongs to the shared manager, so it is emptied first. Steps count from 1
        // and the reward table from 0: step 1 pays entry 0, step 2 pays entry 1.
        Seasons.unpaidBeforeEventRewardList.Clear();
        Seasons.unpaidBeforeEventRewardList.AddRange([1, 2]);
    }

    [Fact]
    public void An_ended_mini_game_s_owed_steps_are_paid_from_its_own_table_while_another_runs()
    {
        TwoMiniGameEvents();
        long gold = UserDataManager.Instance.GetGold;

        // The reply names the ended event while currentMiniGameIndex points at the running one, so
        // the payment has to look up its rows by the index in the reply.
        ServerReply.Deliver(
            "eventreward",
            0,
            new object[] { 1, SeasonEventManager.MiniGameEventKind, Ended, 1, OwedSteps, 0 },
            new object[] { 2, Array.Empty<int>() }
        );
        stage.Step();

        // Step 1 gives 100 and step 2 gives 200; the running event's table holds only 1 gold.
        Assert.Equal(gold + 300, UserDataManager.Instance.GetGold);
        Assert.Empty(Seasons.unpaidBeforeEventRewardList);
    }

    [Fact]
    public void The_popup_of_owed_steps_shows_each_step_s_own_rewards_and_the_repeat_reward_past_the_table()
    {
        TwoMiniGameEvents();
        // Step 3 has no entry in the table of two, so it falls back to repeatRewardItemList and
        // its 7 gold.
        Seasons.unpaidBeforeEventRewardList.Add(3);
        var popup = Ui.Open<UIPanelPopupEventRank>(e_UiPanel.SeasonEventRankReward);
        popup.StartPopupEventUnpaidReward(SeasonEventManager.MiniGameEventKind, Ended);
        stage.Wait(0.5f);

        // Rewards of one kind are merged into a single entry: 100 + 200 + 7 = 307.
        Assert.Equal([(e_RewardType.Gold, 307)], popup.rewardItemList.Select(r => (r.reward_kind, r.reward_amount)));
        // Index 2 is the step 3 added above. Starting the same popup again must rebuild its list,
        // giving 300 and not adding to the 307.
        Seasons.unpaidBeforeEventRewardList.RemoveAt(2);
        popup.StartPopupEventUnpaidReward(SeasonEventManager.MiniGameEventKind, Ended);
        Assert.Equal(300, popup.rewardItemList.Sum(r => r.reward_amount));
    }

    static void Festival(int index, string sky)
    {
        Seasons.seasonEventData[index] = s_SeasonEventData.Fresh with
        {
            index = index,
            end = DateTime.MaxValue,
            level = 0,
        };
        Seasons.eventUIData[index] = new()
        {
            index = index,
            back_main = sky,
            stepInfo = new() { [1] = [new() { imageName = "candle" }, new(), new()] },
        };
    }

    [Fact]
    public void The_festival_map_kept_between_openings_shows_the_pictures_of_the_event_that_runs_now()
    {
        // The panel asks the server for the points as it opens, and no server answers here.
        stage.Expect("Connection refused");
        stage.Expect("Break Send Message");
        Festival(1, "crescent-moon");
        Festival(2, "sunrise");
        Seasons.currentEventIndex = 1;
        var panel = Ui.Open<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent);
        panel.StartSeasonEvent();
        stage.Wait(0.5f);
        Assert.Equal("crescent-moon", panel.gStepTexture[0]);

        Seasons.currentEventIndex = 2;
        // The same panel object is started again without being reopened, so a picture kept from
        // event 1 would show up here.
        panel.StartSeasonEvent();
        stage.Wait(0.5f);
        // Slot 0 holds the event's back_main and the next three the image names of step 1; a
        // picture without a name counts as empty, also when it is null.
        Assert.Equal(["sunrise", "candle", "", ""], panel.gStepTexture.Select(name => name ?? ""));
    }

    [Fact]
    public void The_festival_shows_its_dungeon_building_and_its_link_also_while_the_dungeon_is_not_on_the_map()
    {
        stage.Expect("Connection refused");
        stage.Expect("Break Send Message");
        stage.Load(loader => loader.Thread_GetDungeonBoardData());
        stage.Load(loader => loader.Thread_GetEventObjData());
        Festival(1, "crescent-moon");
        // Only a board with an event object leads to a model name and so to a building icon; First
        // throws if the loaded tables hold none.
        var board = DungeonManager.Instance.dungeonBoardAllDataTable.Values.First(board => board.eventObjectIndex > 0);
        Seasons.seasonEventData[1] = Seasons.seasonEventData[1] with { dungeon = board.dungeonIndex };
        Seasons.currentEventIndex = 1;
        var model = QzEventObjectsManager.Instance.EventObjDataByEventIndex(board.eventObjectIndex).model_name;
        var icon = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_BUILD, model);

        var panel = Ui.Open<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent);
        panel.StartSeasonEvent();
        stage.Wait(0.5f);

        // Without this check a missing icon could let the next assertion pass on two nulls.
        Assert.NotNull(icon);
        // Same compares references, so the panel must show the very texture object that was loaded
        // above.
        Assert.Same(icon, panel.Node.FindDeep("ProductBuilding")!.Get<Picture>()!.Texture);
        Assert.True(panel.Node.FindDeep("DungeonLink")!.IsActive);
    }
}
