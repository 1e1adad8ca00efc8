/*
 * Plays the seasonal festival, and the mini-game event that comes between two festivals, from the
 * player's side. A test starts a town from a prepared save, taps nodes of the panels, moves the
 * game's clock, and compares what the panels show with the managers' state and the player's goods.
 * The managers are reached through static instances that mirror the running game, so a player has
 * to be started before they are read. Taps take effect over time, so a Wait, Settle or Until
 * stands between an action and the checks on it. Tests of an event's end skip to one minute past
 * its run, and several restart the game to see what was saved.
 */
using Mewbury.Client.Events;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class SeasonEventJourneys
{
    /// <summary>
    /// Looks the instance up at each use, so nothing here holds on to a manager across a restart.
    /// </summary>
    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>
    /// Names 20 of each good, so an order can be filled whichever goods it asks for, as long as it
    /// wants no more than 20 of one.
    /// </summary>
    internal static Save Stocked(Save save) => save.Holding([.. Goods.All.Select(good => Rewards.Of(good, 20))]);

    /// <summary>
    /// Needs the stall standing in town with its balloon up, since the tap goes to the balloon and
    /// not to the building. The view is moved to the stall first. A panel that is not up after the
    /// wait ends the test with a JourneyFailure, so callers get a panel they need not check for
    /// null.
    /// </summary>
    internal static UIPanelEventPoint OpenStall(Player player)
    {
        var stall = player.Unit(Buildings.LanternStall);
        player.LookAt(stall.pos_x, stall.pos_z);
        player.Tap(stall.ItemBalloonBack_Prefab!);
        player.Wait(1);
        return UiManager.Instance.Shown<UIPanelEventPoint>(e_UiPanel.EventPoint)
            ?? throw new JourneyFailure("The lantern stall did not open.");
    }

    /// <summary>
    /// Slots count from 0 here, as in eventPointSlotDataArr, but the nodes count from 1: slot 0 is
    /// the node "PointSlot 1".
    /// </summary>
    internal static Node FillButton(UIPanelEventPoint stall, int slot) =>
        stall.Node.FindDeep($"PointSlot {slot + 1}")!.FindDeep("FillOrder")!;

    [Fact]
    public void An_order_of_the_lantern_stall_earns_points_and_a_passed_step_pays_its_reward()
    {
        using var player = Play.As(Stocked(Saves.FestivalTown));
        var order = Seasons.eventPointSlotDataArr[0];
        var first = Goods.Find(order.spendDataArr[0].mtrlindex)!;
        // Taken before the order is filled, as the checks below compare against these values.
        var (points, gold, stock) = (Seasons.CurrentEventPoint, player.Gold, player.Stock(first));

        var stall = OpenStall(player);
        player.Tap(FillButton(stall, 0));
        player.Wait(2);

        Assert.Equal(points + order.point, Seasons.CurrentEventPoint);
        Assert.Equal(stock - order.spendDataArr[0].mtrlAmount, player.Stock(first));
        // A lower bound only: gold beyond the order's own reward is accepted, while points and
        // stock have to match exactly.
        Assert.True(player.Gold >= gold + order.rewardGold);
        // Read from the array again rather than from the order kept above, so the check holds
        // whether the slot's entry was changed in place or replaced.
        Assert.True(Seasons.eventPointSlotDataArr[0].isRefrshing);
        player.Back();
        player.Settle();

        // Read anew because the order has already paid gold; the difference checked next is then
        // the step's reward alone.
        gold = player.Gold;
        player.Tap(UIMain.Current.seasonEventObj);
        player.Wait(2.5f);
        player.Tap("StepReward");
        player.Wait(1);
        player.Tap(Lang.Text(Texts.Claim));
        player.Settle();
        // The rewards are listed from step 2 on: taking entry 0 puts a 2 into the acquired list.
        // StepThresholds is offset the same way, with entry 1 as the threshold of step 3.
        Assert.Equal(gold + SeasonEvents.StepRewards[0].Amount, player.Gold);
        Assert.Equal([2], Seasons.acquiredRewardList);
    }

    /// <summary>
    /// Starts from the town's main screen, where the event button is. It waits for the panel itself
    /// instead of a fixed time, so a caller can watch the stickers' effects from early on.
    /// </summary>
    static UIPanelSeasonEvent OpenFestival(Player player)
    {
        player.Tap(UIMain.Current.seasonEventObj);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SeasonEvent), "the festival's panel");
        return UiManager.Instance.Shown<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent)!;
    }

    /// <summary>
    /// Counts by what is active in the whole tree, so a sticker whose parent is hidden does not
    /// count as shown.
    /// </summary>
    static int StickersShown(UIPanelSeasonEvent festival) =>
        festival.Node.AllInChildren<SeasonEventItem>().Count(item => item.Node.FindDeep("Sticker")!.IsActiveInTree);

    /// <summary>
    /// One visible row is enough. This does not tell the group's ranking from the world's, so the
    /// test pairs it with the state of the "MyRank" node.
    /// </summary>
    static bool ShowsRows(Node page) => page.AllInChildren<SeasonEventRankItem>().Any(row => row.Node.IsActiveInTree);

    [Fact]
    public void The_festival_s_stickers_fly_in_once_its_step_reward_is_taken_and_both_rankings_open()
    {
        using var player = Play.As(Saves.FestivalTown);
        var festival = OpenFestival(player);
        int reached = Seasons.GetCurrentEventSubStep();
        // At least two stickers are needed: with only one, the wait for a count of 1 could not
        // tell a sequence from all of them appearing at once.
        Assert.True(reached > 1);
        // The stickers come one at a time while the tabs wait.
        player.Until(() => StickersShown(festival) == 1, "the first sticker", 5);
        // The effects are still running with the first sticker in place, so the count of 1 was
        // caught in the middle of the sequence.
        Assert.True(festival.EffectState);
        player.Until(() => !festival.EffectState, "every sticker announced", 20);
        Assert.Equal(reached, StickersShown(festival));

        long gold = player.Gold;
        player.Tap("StepReward");
        player.Wait(1);
        player.Tap(Lang.Text(Texts.Claim));
        player.Settle();
        Assert.Equal(gold + SeasonEvents.StepRewards[0].Amount, player.Gold);
        Assert.Equal([2], Seasons.acquiredRewardList);

        // Found once and kept, because its visibility is what separates the two ranking tabs: both
        // show rows, but only the world's shows this node.
        var own = festival.Node.FindDeep("MyRank")!;
        player.Tap(Lang.Text(Texts.SeasonTabGroup));
        player.Settle();
        Assert.True(ShowsRows(festival.Node) && !own.IsActiveInTree, "the group's rows do not show");
        player.Tap(Lang.Text(Texts.SeasonTabWorld));
        player.Settle();
        Assert.True(ShowsRows(festival.Node) && own.IsActiveInTree, "the world's rows do not show");
        player.Tap(Lang.Text(Texts.SeasonTabEvent));
        player.Wait(1);
        // Coming back to the event tab within the same panel does not start the stickers again.
        Assert.False(festival.EffectState);
        player.Back();
        player.Settle();

        player.Restart();
        Assert.Equal([2], Seasons.acquiredRewardList);
        // The panel is opened and fetched again, since the reference from before the restart
        // belongs to the earlier run of the game.
        festival = OpenFestival(player);
        player.Wait(1);
        // Every sticker stands at once, and none flies again.
        Assert.Equal(reached, StickersShown(festival));
        Assert.False(festival.EffectState);
        Assert.Equal(0, festival.cur_EffectCtrl.eff_state);
    }

    /// <summary>One order short of step 3, with the festival's opening not yet seen this run.</summary>
    static Save BeforeStepThree =>
        Stocked(
            Saves
                .GrownTown.InFestival(points: SeasonEvents.StepThresholds[1] - 1, acquired: [1])
                .With(account => account.State<SeasonEventProgress>().StartShown = false)
        );

    /// <summary>
    /// Exactly one of the looks has to be active, as Single throws on none or on several. The step
    /// is matched as two digits at the end of the name, so step 3 needs a name ending in "_03". A
    /// false result therefore means another step's lanterns are up.
    /// </summary>
    static bool ShowsLanternsOfStep(int step) =>
        FieldUnitManager
            .Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_EVENT_POINT)!
            .cur_Prefab!.FindDeep(Mewbury.Art.FestivalUnits.StepLooks)!
            .Children.Single(child => child.IsActiveInTree)
            .Name.EndsWith($"_{step:00}", StringComparison.Ordinal);

    [Fact]
    public void The_stall_s_orders_are_filled_refreshed_and_hurried_and_a_passed_step_changes_its_cat_and_lanterns()
    {
        // The save stands one point below StepThresholds[1], so a single order worth any points
        // carries it from step 2 to step 3.
        using var player = Play.As(BeforeStepThree);
        // The opening and the help that follows it have to be closed, in this order, before the
        // stall is tapped.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventStart), "the festival's opening", 30);
        player.Tap("Backdrop");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SeasonEventHelp), "the festival's help");
        player.Back();
        player.Settle();
        Assert.Equal(2, Seasons.CurrentEventStep);
        Assert.True(ShowsLanternsOfStep(2));

        var stall = OpenStall(player);
        // Kept as a number before the order is filled, because the same panel swaps its cat when
        // the step is passed.
        int stepTwoCat = stall.gUICat!.gCatParameter.index;
        player.Tap(FillButton(stall, 0));
        player.Wait(3);
        Assert.Equal(3, Seasons.CurrentEventStep);
        // The save starts with only step 1 acquired and this test taps no step reward, so the 2
        // was added on the way to step 3.
        Assert.Contains(2, Seasons.acquiredRewardList);
        Assert.True(ShowsLanternsOfStep(3));
        Assert.NotEqual(stepTwoCat, stall.gUICat!.gCatParameter.index);
        Assert.True(Seasons.eventPointSlotDataArr[0].isRefrshing);

        // A fresh order for the second slot, and its wait skipped for gems.
        var slot = stall.Node.FindDeep("PointSlot 2")!;
        player.Tap(slot.FindDeep("RefreshOrder")!);
        player.Tap(Lang.Text(Texts.Ok));
        player.Settle();
        Assert.True(Seasons.eventPointSlotDataArr[1].isRefrshing);
        long gems = player.Gems;
        // Both taps come before anything is checked, so the assertions cover the outcome of the
        // pair and not what either tap does alone.
        player.Tap(slot.FindDeep("FinishWait")!);
        player.Tap(slot.FindDeep("FinishWait")!);
        player.Settle();
        Assert.True(player.Gems < gems);
        Assert.False(Seasons.eventPointSlotDataArr[1].HasWait);
        Assert.True(slot.FindDeep("FillOrder")!.IsActiveInTree);
        int points = Seasons.CurrentEventPoint;
        // The end of the wait that the filled order started. Finding the same moment after the
        // restart shows that the wait is neither dropped nor begun afresh.
        var waits = Seasons.eventPointSlotDataArr[0].remainTIme;
        player.Back();
        player.Settle();

        player.Restart();
        Assert.Equal((points, 3), (Seasons.CurrentEventPoint, Seasons.CurrentEventStep));
        Assert.Equal(waits, Seasons.eventPointSlotDataArr[0].remainTIme);
        Assert.True(ShowsLanternsOfStep(3));
        // The save had the opening marked as not shown, so it appeared at the first start; its
        // absence now shows that having seen it was saved.
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.EventStart));
    }

    [Fact]
    public void A_festival_that_ends_in_play_takes_its_stall_down_pays_what_it_owes_and_the_board_leads_on()
    {
        using var player = Play.As(Saves.FestivalTown);
        var festival = OpenFestival(player);
        player.Until(() => !festival.EffectState, "every sticker announced", 20);
        // Only the name of the sky is kept, to be compared with that of the next festival's panel
        // once this one is long closed.
        string firstSky = festival.uiInfo.back_main;
        player.Back();
        player.Settle();
        var now = GameTimeManager.Instance.g_ServerTime;
        var run = SeasonEvents.RunOf(now);
        var stardust = Goods.Stardust;
        var (gold, stock) = (player.Gold, player.Stock(stardust));

        // Skips the time left plus a minute: with two hours to go the clock moves two hours and
        // one minute, past the end and into the event that follows.
        player.Skip(run.End - now + TimeSpan.FromMinutes(1));
        player.Until(
            () => UiManager.Instance.IsShown(e_UiPanel.SeasonEventRankReward),
            "the festival's unpaid steps",
            30
        );
        Assert.DoesNotContain(player.Units, unit => unit.unit_index == Buildings.LanternStall.Index);
        player.Tap("RankRewardOk");
        player.Settle();
        // One popup pays both steps left unclaimed, entry 0 in gold and entry 1 in stardust. That
        // is why both amounts were read before the skip.
        Assert.Equal(gold + SeasonEvents.StepRewards[0].Amount, player.Gold);
        Assert.Equal(stock + SeasonEvents.StepRewards[1].Amount, player.Stock(stardust));

        int rank = Seasons.SeasonEventRankRewardRank;
        Assert.True(rank > 0);
        long gems = player.Gems;
        // The same panel is used a second time, now for the rank. The first has to be confirmed
        // and settled before this wait, or it would be satisfied by the popup of the unpaid steps.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SeasonEventRankReward), "the festival's rank reward");
        // The next event's opening has to hold back while the festival still owes a reward.
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.EventStart));
        player.Tap("RankRewardOk");
        player.Settle();
        // Only the entries of kind Cash count towards gems; rewards of other kinds for the rank
        // are not checked here.
        Assert.Equal(
            gems + SeasonEvents.RankRewards(rank).Where(r => r.Kind == e_RewardType.Cash).Sum(r => r.Amount),
            player.Gems
        );

        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GlobalRankTop10), "the world's top ten");
        var topTen = UiManager.Instance.Shown<UIPanelEventRankPopupGlobalReward>(e_UiPanel.GlobalRankTop10)!;
        player.Wait(1);
        Assert.Contains(topTen.Node.AllInChildren<SeasonEventGlobalRankRewardItem>(), row => row.Node.IsActiveInTree);
        player.Tap(Lang.Text(Texts.Ok));
        // The mini-game event that has begun greets the player once what the festival owed is paid.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventStart), "the mini-game event's opening");
        player.Tap("Backdrop");
        player.Settle();
        player.BackOut();

        // The next festival begins after the mini-game event; the board leads into it, under a sky of its own.
        var between = MiniGameEvents.RunOf(GameTimeManager.Instance.g_ServerTime);
        // The clock is read again because the earlier reading lies before the first skip; measured
        // from that one, the jump would be far too long.
        player.Skip(between.End - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventStart), "the next festival's opening", 30);
        player.Tap("Backdrop");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SeasonEventHelp), "the festival's help");
        player.Back();
        player.Settle();
        player.Visit(player.Unit(Buildings.FestivalBoard));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventNotice), "the events board");
        player.Tap("JoinEvent");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SeasonEvent), "the next festival's panel");
        festival = UiManager.Instance.Shown<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent)!;
        // The points of the ended festival do not carry over: the new one starts at sub-step 0,
        // although the last one had reached rewarded steps.
        Assert.Equal(0, Seasons.GetCurrentEventSubStep());
        Assert.NotEqual(firstSky, festival.uiInfo.back_main);
        Assert.Equal(festival.uiInfo.back_main, festival.gStepTexture[0]);
        player.Back();
        player.Settle();

        // Checked only now, after two event changes, so a reward paid twice at either of them or
        // at the restart would show.
        RestartsWithNone(player, e_UiPanel.SeasonEventRankReward, e_UiPanel.GlobalRankTop10);
        Assert.Empty(Seasons.unpaidBeforeEventRewardList);
    }

    /// <summary>
    /// A mini-game event that ends in play takes its tent and booth down, refunds the tickets left, and pays its rank
    /// once, after the festival that follows has greeted the player.
    /// </summary>
    [Fact]
    public void A_mini_game_event_that_ends_in_play_refunds_its_tickets_and_pays_its_rank_once()
    {
        using var player = Play.InMiniGame(
            0,
            Saves.MiniGameTown.With(account =>
            {
                // A score set before the game starts gives the player a standing to be paid for
                // when the event ends.
                var progress = account.State<MiniGameProgress>();
                (progress.RankPoints, progress.Best) = (1000, 1000);
            })
        );
        var now = GameTimeManager.Instance.g_ServerTime;
        var run = MiniGameEvents.RunOf(now);
        long gold = player.Gold;

        player.Skip(run.End - now + TimeSpan.FromMinutes(1));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventMiniGameRefundTicket), "the tickets' refund", 30);
        Assert.DoesNotContain(player.Units, unit => unit.unit_index == Buildings.TicketBooth.Index);
        Assert.DoesNotContain(player.Units, unit => unit.unit_index == Buildings.GameTent.Index);
        player.Wait(1);
        player.Tap("RefundOk");
        player.Settle();
        // The refund comes in gold. Only a rise is checked, not its size.
        Assert.True(player.Gold > gold);

        // Read before the greetings are worked through, so the final comparison also requires that
        // none of them changes the gems.
        long gems = player.Gems;
        // The next festival's greetings come before the rank reward, so the loop closes whatever
        // is up until the reward appears. A usual run is the opening, closed by its backdrop, then
        // the help, closed by going back, then the reward, which neither branch touches and which
        // ends the loop. The wait inside covers all three panels, so an unexpected pause does not
        // spin here without moving time.
        while (!UiManager.Instance.IsShown(e_UiPanel.SeasonEventRankReward))
        {
            player.Until(
                () =>
                    UiManager.Instance.IsShown(e_UiPanel.SeasonEventRankReward)
                    || UiManager.Instance.IsShown(e_UiPanel.EventStart)
                    || UiManager.Instance.IsShown(e_UiPanel.SeasonEventHelp),
                "the mini-game's rank reward",
                30
            );
            if (UiManager.Instance.IsShown(e_UiPanel.EventStart))
                player.Tap("Backdrop");
            else if (UiManager.Instance.IsShown(e_UiPanel.SeasonEventHelp))
                player.Back();
            player.Settle();
        }
        var popup = UiManager.Instance.Shown<UIPanelPopupEventRank>(e_UiPanel.SeasonEventRankReward)!;
        // The panel also serves a festival's unpaid steps, so its type has to be checked before
        // its rank is used.
        Assert.Equal(UIPanelPopupEventRank.e_RankPopupType.RANK_REWARD, popup.popupType);
        // The expected prize is looked up by the rank the popup shows, so the test depends on no
        // fixed place.
        var prize = MiniGameEvents.RankRewards(popup.rewardRank);
        player.Wait(1);
        player.Tap("RankRewardOk");
        player.Settle();
        Assert.Equal(gems + prize.Where(r => r.Kind == e_RewardType.Cash).Sum(r => r.Amount), player.Gems);
        player.BackOut();

        RestartsWithNone(player, e_UiPanel.SeasonEventRankReward, e_UiPanel.EventMiniGameRefundTicket);
    }

    /// <summary>The first entry of a day shows where the player stands in the world, between the two around them.</summary>
    [Fact]
    public void The_first_entry_of_a_festival_day_shows_the_player_s_world_standing_once()
    {
        // The date is set to the earliest possible one so that no festival day counts as already
        // shown.
        using var player = Play.Unstarted(
            Saves
                .FestivalTown.With(Player.GreetToday)
                .With(account => account.State<SeasonEventProgress>().RankShownOn = DateTime.MinValue)
        );
        // Has to be set between Unstarted and Start, because the greetings come up as the game
        // starts.
        player.WatchesGreetings = true;
        player.Start();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventEnterGlobalRank), "the world standing", 30);
        var standing = UiManager.Instance.Shown<UIPanelPopupEventGlobalRank>(e_UiPanel.EventEnterGlobalRank)!;
        player.Wait(1);
        var rows = standing.Node.AllInChildren<SeasonEventRankItem>().Where(row => row.Node.IsActiveInTree).ToList();
        // The player has a neighbour on one side or on both: first place has nobody above and
        // gives two rows, a place in the middle gives three.
        Assert.InRange(rows.Count, 2, 3);
        Assert.Contains(rows, row => row.rankData.user_id == player.User.UserGuid);
        player.Tap(Lang.Text(Texts.Ok));
        player.Settle();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.EventEnterGlobalRank));

        RestartsWithNone(player, e_UiPanel.EventEnterGlobalRank);
    }

    /// <summary>What an event's end or a day's first entry showed once does not come back after a restart.</summary>
    static void RestartsWithNone(Player player, params e_UiPanel[] popups)
    {
        player.Restart();
        // Gives a popup time to come up; checked right after the restart, one that is merely late
        // would go unnoticed.
        player.Wait(5);
        foreach (var popup in popups)
            Assert.False(UiManager.Instance.IsShown(popup), $"{popup} again after the restart");
    }

    [Fact]
    public void A_slot_s_wait_after_an_order_offers_its_hurry_undimmed_holds_over_a_restart_and_is_over_after_its_time()
    {
        using var player = Play.As(Stocked(Saves.FestivalTown));
        var stall = OpenStall(player);
        player.Tap(FillButton(stall, 0));
        player.Wait(2);
        // The card gives up its back while it waits, but what stands on it is as bright as a button that works.
        var hurry = stall.Node.FindDeep("PointSlot 1")!.FindDeep("FinishWait")!;
        Assert.True(hurry.IsActiveInTree);
        Assert.Equal(1, hurry.ShownAlpha());
        var ends = Seasons.eventPointSlotDataArr[0].remainTIme;
        // Half the wait is a loose lower bound that leaves room for the time the test has used: of
        // a one-hour wait, more than thirty minutes must remain.
        Assert.True(ends > GameTimeManager.Instance.g_ServerTime + SeasonEvents.WaitAfterOrder / 2);
        player.Back();
        player.Restart();
        Assert.Equal(ends, Seasons.eventPointSlotDataArr[0].remainTIme);

        // The full length is skipped although part of it has already passed, so the clock lands
        // beyond the slot's end and not just short of it.
        player.Skip(SeasonEvents.WaitAfterOrder);
        player.Settle();
        Assert.False(Seasons.eventPointSlotDataArr[0].isRefrshing);
        // The first check reads the running game; this restart shows that the wait is also gone
        // from what is loaded again.
        player.Restart();
        Assert.False(Seasons.eventPointSlotDataArr[0].HasWait);
    }

    /// <summary>
    /// The units of the event ground and the festival's cat, each at the look of the step reached, as the festival's
    /// rows list them.
    /// </summary>
    static List<(int, int)> FestivalUnitsOfItsGround()
    {
        // A festival without a step reached yet uses the look of step 1, so 0 becomes 1 while 3
        // stays 3.
        int step = Math.Max(1, Seasons.CurrentEventStep);
        var cat = Seasons.GetSeasonEventCatDataInfo(Seasons.CurrentEventIndex);
        // A missing unit list counts as empty. Rows with unit index 0 are dropped before their
        // looks are read. The cat is added after that, with look 0 if its own index is 0, and is
        // dropped too if it has no unit. The sorting lets the result be compared with the units in
        // town whatever order they were put up in.
        return
        [
            .. (Seasons.GetCurrentSeasonEventUnitInfo().fieldUnitInfoList ?? [])
                .Where(unit => unit.unit_index != 0)
                .Select(unit => (unit.unit_index, unit.lookData[step]))
                .Append((cat.unit_index, cat.index == 0 ? 0 : cat.lookData[step]))
                .Where(unit => unit.Item1 != 0)
                .Order(),
        ];
    }

    /// <summary>
    /// The counterpart read from the field, where a unit's level stands for its look. Duplicates
    /// are kept, so a unit put up twice makes this list longer than the expected one.
    /// </summary>
    static List<(int, int)> FestivalUnitsInTown() =>
        [
            .. FieldUnitManager
                .Instance._fieldUnitList.Where(unit =>
                    unit.unit_type.IsSeasonEventUnit() || unit.unit_type == FIELD_UNIT_TYPE.FIELD_EVENT_INFO
                )
                .Select(unit => (unit.unit_index, unit.level))
                .Order(),
        ];

    [Fact]
    public void The_festival_s_units_stand_as_its_rows_list_them_once_however_often_they_are_put_up_and_not_in_a_visited_town()
    {
        using var player = Play.As(Saves.FestivalTown);
        var expected = FestivalUnitsOfItsGround();
        // Without this, two empty lists would compare as equal and the test would pass with no
        // festival in town.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, FestivalUnitsInTown());

        // A visited town stands on the ground without an event; each way home puts the festival up once more.
        for (int visit = 0; visit < 2; visit++)
        {
            player.VisitTheMayor();
            Assert.Empty(FestivalUnitsInTown());
            player.GoHome();
            player.Settle();
            Assert.Equal(expected, FestivalUnitsInTown());
            Assert.True(
                FieldUnitManager.Instance._fieldUnitList.Count(unit =>
                    unit.unit_type == FIELD_UNIT_TYPE.FIELD_EVENT_INFO
                ) <= 1
            );
        }
    }

    /// <summary>
    /// The festival's units, taken down when it ends in play, give their cells to the mini-game event's tent and booth
    /// that stand on the same ground; when the next festival begins, its units take them back.
    /// </summary>
    [Fact]
    public void The_festival_s_ground_passes_to_the_mini_game_event_when_it_ends_and_back_when_the_next_begins()
    {
        using var player = Play.As(Saves.FestivalTown);
        var (units, map) = (FieldUnitManager.Instance, FieldMapManager.Instance);
        // Recorded once, while the festival stands, and then used for all three checks: the
        // mini-game's units have to hold these very cells.
        List<(int X, int Z)> cells =
        [
            .. units
                ._fieldUnitList.Where(unit => unit.unit_type.IsSeasonEventUnit())
                .Select(unit => (unit.pos_x, unit.pos_z)),
        ];
        Assert.NotEmpty(cells);
        // Checks the list of units against the map. There must be as many objects as owners and no
        // unit of those gone. Each recorded cell must be closed to building and walking and hold
        // one of the owners' objects, so a cell still pointing at a removed unit fails.
        void AssertHeldBy(Building[] owners, Building[] gone)
        {
            var objects = units
                ._fieldUnitList.Where(unit => owners.Any(owner => owner.Index == unit.unit_index))
                .Select(unit => unit.cur_Prefab)
                .ToList();
            Assert.Equal(owners.Length, objects.Count);
            Assert.DoesNotContain(player.Units, unit => gone.Any(building => building.Index == unit.unit_index));
            foreach (var (x, z) in cells)
            {
                var cell = map.Get_Map_ATT_Info(x, z);
                Assert.Equal((false, false), (cell.buildable, cell.walkable));
                Assert.Contains(map.Get_Map_OBJ_DATA(x, z).main_obj, objects);
            }
        }
        Building[] festivalUnits = [Buildings.LanternStall, Buildings.FestivalBoard];
        Building[] gameUnits = [Buildings.GameTent, Buildings.TicketBooth];

        AssertHeldBy(festivalUnits, gameUnits);
        var festival = SeasonEvents.RunOf(GameTimeManager.Instance.g_ServerTime);
        player.Skip(festival.End - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));
        // The tent's arrival marks the change of events; settling afterwards lets the rest of the
        // change finish before the cells are read.
        player.Until(() => player.Unit(Buildings.GameTent) is not null, "the mini-game event's tent", 30);
        player.Settle();
        AssertHeldBy(gameUnits, festivalUnits);

        var between = MiniGameEvents.RunOf(GameTimeManager.Instance.g_ServerTime);
        player.Skip(between.End - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));
        player.Until(() => player.Unit(Buildings.LanternStall) is not null, "the next festival's stall", 30);
        player.Settle();
        AssertHeldBy(festivalUnits, gameUnits);
    }

    [Fact]
    public void The_festival_opens_with_its_popup_on_the_first_visit_of_the_month()
    {
        using var player = Play.As(Saves.FestivalNewcomerTown);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventStart), "the festival's opening", 30);
        player.Tap("Backdrop");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SeasonEventHelp), "the festival's help");
        player.Back();
        player.Settle();
        // The client's index has to agree with the one worked out from the server's time.
        Assert.Equal(SeasonEvents.EventIndexOf(GameTimeManager.Instance.g_ServerTime), Seasons.CurrentEventIndex);
        Assert.NotNull(player.Unit(Buildings.LanternStall));

        // The how-to came with the opening, and a visit home does not bring it again.
        player.VisitTheMayor();
        player.GoHome();
        // Time for a popup to appear, so that the two checks below do not pass merely by being
        // early.
        player.Wait(3);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.SeasonEventHelp));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.EventStart));
    }

    [Fact]
    public void A_festival_that_begins_while_the_game_is_open_opens_in_the_town_with_its_popup()
    {
        using var player = Play.As(Saves.FestivalTown);
        // Asked during a festival, this gives the mini-game event still to come, so its start lies
        // ahead of the clock. The same run then supplies the end for the second skip.
        var between = MiniGameEvents.RunOf(GameTimeManager.Instance.g_ServerTime);
        player.Skip(between.Start - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));
        // The index is 0 while no mini-game event is on, which the check after the second skip
        // relies on as well.
        player.Until(() => Seasons.CurrentMiniGameIndex != 0, "the mini-game event");
        player.BackOut();
        Assert.DoesNotContain(player.Units, unit => unit.unit_index == Buildings.LanternStall.Index);

        player.Skip(between.End - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventStart), "the festival's opening", 30);
        Assert.True(Seasons.IsActiveSeasonEvent());
        Assert.Equal(0, Seasons.CurrentMiniGameIndex);
        Assert.NotNull(player.Unit(Buildings.LanternStall));
        Assert.DoesNotContain(player.Units, unit => unit.unit_index == Buildings.GameTent.Index);
    }

    [Fact]
    public void The_top_ten_of_a_festival_that_ends_in_play_lists_the_neighbours_as_they_stood_at_its_end()
    {
        using var player = Play.As(Saves.FestivalTown);
        var run = SeasonEvents.RunOf(GameTimeManager.Instance.g_ServerTime);
        // The standings before the skip, to tell a neighbour's final points from those at the time
        // the game was opened.
        var early = player.Saved(account => Standings(account, run.Start));

        player.Skip(run.End - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));
        player.Until(() => Seasons.GlobalRankTop10FromServer.Count > 0, "the festival's top ten");

        var final = player.Saved(account => Standings(account, run.Start));
        var topTen = Seasons.GlobalRankTop10FromServer.Select(row => (row.user_id, row.rankPoint)).ToList();
        // The ids, the points and their order all have to match the first ten of the server's
        // ranking.
        Assert.Equal(final.Take(10), topTen);
        Assert.Contains(topTen, row => row.user_id != player.User.UserGuid);
        // Rows are compared as pairs of id and points: a neighbour at (7, 300) early and (7, 450)
        // at the end is not among the early ones. At least one such row shows that the list was
        // not made from the standings before the skip.
        Assert.Contains(topTen, row => row.user_id != player.User.UserGuid && !early.Contains(row));
    }

    /// <summary>
    /// Reads the standings shared on the server's side, not the client's copy. The run is named by
    /// its start, and the order of Ranked is kept, which taking the first ten depends on.
    /// </summary>
    static List<(long, int)> Standings(Account account, DateTime run) =>
        [
            .. account
                .Call.Shared<SeasonStandings>()
                .Ranked(run)
                .Select(ranked => (ranked.Entry.UserId, ranked.Entry.Points)),
        ];

    [Fact]
    public void A_refused_order_keeps_its_goods_and_its_points()
    {
        using var player = Play.As(Stocked(Saves.FestivalTown));
        Array.ForEach(["CheckReturnCodeError"], player.Expect);
        // Puts 77 in as the return code of the order's answer; the wait for "[77]" below looks for
        // that same number. This and the expected error are set up before the tap that sends the
        // order.
        player.Network.Replace("pointprod", "retcd", 77);
        var order = Seasons.eventPointSlotDataArr[0];
        var first = Goods.Find(order.spendDataArr[0].mtrlindex)!;
        var (points, stock) = (Seasons.CurrentEventPoint, player.Stock(first));

        player.Tap(FillButton(OpenStall(player), 0));
        player.WaitFor("[77]");

        Assert.Equal((points, stock), (Seasons.CurrentEventPoint, player.Stock(first)));
        // Lifted before the message is confirmed, so the answers needed on the way back to town
        // arrive unchanged.
        player.Network.Tamper = null;
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
    }
}
