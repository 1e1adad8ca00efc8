/*
 * Checks what surrounds the mini games: counting points into steps, boosters, the event calendar,
 * the reply to a round's report, and the event centre with its step list and ticket workshop. The
 * counting cases call the rules directly on a made-up or real event row. The screen cases start a
 * player on a saved town, open a panel, wait for it to settle, and then read its nodes or press
 * them. Those that set the player's rank points keep the old value and put it back at the end.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Content;

namespace Mewbury.Tests.Client.MiniGames;

public sealed class MiniGameFrameTests
{
    /// <summary>
    /// The thresholds are running totals, not step sizes: the steps are 100, 200, 300, 400 and 500
    /// points long. Past 1500 a further step comes with every 500 points.
    /// </summary>
    static readonly s_MiniGameEventData Event = s_MiniGameEventData.Fresh with
    {
        stepPointList = [100, 300, 600, 1000, 1500],
        repeatPoint = 500,
    };

    /// <summary>
    /// Both numbers count from the last threshold passed. 250 points are 150 into the step from 100
    /// to 300, and 2150 are 650 past the list, which is one full block of 500 and 150 into the
    /// next. Landing on a threshold starts the next step at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(100, 0, 200)]
    [InlineData(250, 150, 200)]
    [InlineData(1500, 0, 500)]
    [InlineData(2150, 150, 500)]
    [InlineData(2600, 100, 500)]
    public void The_gauge_counts_within_the_step_and_past_the_list_within_the_repeat_points(
        int points,
        int within,
        int goal
    ) => Assert.Equal((within, goal), MiniGameSteps.Within(Event, points));

    /// <summary>
    /// 2600 points pass the five thresholds and, with 1100 points beyond 1500, two full blocks of
    /// 500, which makes 7.
    /// </summary>
    [Theory]
    [InlineData(250, 1)]
    [InlineData(1500, 5)]
    [InlineData(2600, 7)]
    public void Steps_passed_are_the_thresholds_and_then_every_block_of_repeat_points(int points, int passed) =>
        Assert.Equal(passed, MiniGameSteps.Reached(Event, points));

    /// <summary>
    /// SUB may go below zero, DIV drops the fraction, and a division by zero gives 0 instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(eMiniItemKind.ADD, 60, 15, 75)]
    [InlineData(eMiniItemKind.MUL, 10, 2, 20)]
    [InlineData(eMiniItemKind.SUB, 10, 15, -5)]
    [InlineData(eMiniItemKind.DIV, 7, 2, 3)]
    [InlineData(eMiniItemKind.DIV, 7, 0, 0)]
    public void A_booster_changes_its_value_by_its_kind(eMiniItemKind kind, int input, int value, int result) =>
        Assert.Equal(
            result,
            SeasonEventManager.CalculateItemEffect(input, new s_MiniGameItem { itemKind = kind, itemKindValue = value })
        );

    /// <summary>A report that the server took opens the result even when its reply carries nothing.</summary>
    [Fact]
    public void An_empty_reply_to_a_rounds_report_still_lets_the_result_open()
    {
        using var stage = new Stage();
        // Cleared first, so that the check at the end can only pass through the reply.
        SeasonEventManager.Instance.gIsMiniGameResultReceieved = false;
        // The empty reply is still reported in the log, and the stage is told to expect that
        // message.
        stage.Expect("UpdateMiniGameRankPoint data length is 0!");
        Mewbury.Tests.Client.Net.ServerReply.Deliver("minigamepoint", 0, new[] { 1 }, Array.Empty<object>());
        stage.Step();
        Assert.True(SeasonEventManager.Instance.gIsMiniGameResultReceieved);
    }

    /// <summary>A centre without a copy of the player's character lets the next round be entered all the same.</summary>
    [Fact]
    public void The_centre_lets_the_next_round_in_without_a_character_to_show()
    {
        using var player = Play.InMiniGame(0, Saves.MiniGameTown);
        var centre = player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        centre.customChar!.Destroy();
        // Gives the destroyed character time to be gone before the centre looks for it.
        player.Wait(0.1f);
        // Stands as after a tap on the enter button; while it stays set, the centre counts the
        // next round as already being entered.
        centre.gIsEnterBtnClicked = true;

        centre.SetCharModelActive(true);

        Assert.False(centre.gIsEnterBtnClicked);
    }

    /// <summary>The server pays the steps that the client counts, from the same rows.</summary>
    [Fact]
    public void Both_ends_count_the_same_steps_from_the_events_rows()
    {
        var row = s_MiniGameEventData.Fresh with
        {
            stepPointList = [.. MiniGameEvents.StepPoints],
            repeatPoint = MiniGameEvents.RepeatPoints,
        };
        // Steps of 37 points, from 0 to 2183, land at uneven places within the steps instead of
        // only on round thresholds.
        foreach (int points in Enumerable.Range(0, 60).Select(k => k * 37))
            Assert.Equal(MiniGameEvents.StepsPassed(points), MiniGameSteps.Reached(row, points));
        // However many points there are, the step number stops at one past the list, and that step
        // pays the repeat reward.
        Assert.Equal(MiniGameEvents.StepPoints.Length + 1, MiniGameEvents.StepOf(int.MaxValue / 2));
        Assert.Equal(MiniGameEvents.RepeatReward, MiniGameEvents.StepReward(MiniGameEvents.StepPoints.Length + 1));
    }

    /// <summary>Ends of the months: the festival has the odd months, the mini games the even ones, each game in turn.</summary>
    [Fact]
    public void Festivals_and_mini_game_events_take_turns_by_the_month()
    {
        var may = new DateTime(2026, 5, 4);
        Assert.True(SeasonEvents.IsRunning(may));
        Assert.False(MiniGameEvents.IsRunning(may));
        var june = new DateTime(2026, 6, 10);
        Assert.False(SeasonEvents.IsRunning(june));
        Assert.True(MiniGameEvents.IsRunning(june));
        // Asked in a month without a festival, RunOf gives the coming run, here the one that
        // starts in July.
        Assert.Equal(new DateTime(2026, 7, 1), SeasonEvents.RunOf(june).Start);
        // Going two months at a time stays in the even months, so as many runs as there are games
        // must bring up each game once.
        var games = Enumerable
            .Range(0, MiniGameEvents.GameCount)
            .Select(k => MiniGameEvents.GameOf(june.AddMonths(2 * k)));
        Assert.Equal(MiniGameEvents.GameCount, games.Distinct().Count());
    }

    /// <summary>The step list's current row shows its points beside its rewards, not under them, whatever the step.</summary>
    [Theory]
    [InlineData(0, "0/40")]
    [InlineData(119, "79/80")]
    [InlineData(699, "249/250")]
    [InlineData(999, "299/300")]
    public void The_current_step_row_keeps_its_points_clear_of_its_rewards(int points, string shown)
    {
        // The cases sit at the start of a step or one point short of its end. 119 points shown as
        // 79/80 put that step between 40 and 120, and 999 shown as 299/300 put the last one
        // between 700 and 1000.
        using var player = Play.InMiniGame(0, Saves.MiniGameTown);
        var seasons = SeasonEventManager.Instance;
        int held = seasons.CurrentMiniGameRankPoint;
        seasons.CurrentMiniGameRankPoint = points;
        var list = Assets
            .Instantiate(UIPanelMiniGameReward.Path, UiManager.Instance.GetUiRoot2D())
            .Require<UIPanelMiniGameReward>();
        list.StartMiniGameReward();
        player.Wait(1);

        // The current row is known by its visible label with a slash. Single also fails the test
        // if no row or more than one shows its points.
        var current = list
            .Node.AllInChildren<MiniGameStepRewardInfo>()
            .Select(row => (Row: row, Points: row.Node.AllInChildren<Label>().Where(ShowsPoints).ToList()))
            .Single(row => row.Points.Count > 0);
        // A row can hold item places that are switched off, and those must not count as rewards.
        var rewards = current.Row.itemList.Where(item => item.Node.IsActiveInTree).ToList();
        Assert.Equal(shown, current.Points.Single().Text);
        Assert.NotEmpty(rewards);
        foreach (var reward in rewards)
            Assert.False(
                reward.Node.Require<Widget>().WorldArea.Overlaps(current.Points.Single().WorldArea),
                $"\"{current.Points.Single().Text}\" lies under a reward"
            );
        // The points belong to a shared manager, so the value held before is put back once the
        // list is closed.
        list.ExitBtnClick();
        seasons.CurrentMiniGameRankPoint = held;
    }

    /// <summary>The centre's step card shows the next step's one or two rewards in the middle of their place.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(40, 2)]
    public void The_centre_shows_the_next_steps_rewards_in_the_middle_of_their_place(int points, int count)
    {
        using var player = Play.InMiniGame(0, Saves.MiniGameTown);
        var seasons = SeasonEventManager.Instance;
        int held = seasons.CurrentMiniGameRankPoint;
        // 0 points leave the first step ahead, which has one reward; 40 points complete it, so the
        // card turns to the second step with two.
        seasons.CurrentMiniGameRankPoint = points;
        var centre = UiManager.Instance.Open<UIPanelMiniGameManagement>(e_UiPanel.EventManagement);
        centre.StartMiniGameManagement();
        player.Wait(1);

        var shown = centre
            .Node.AllInChildren<MiniGameStepRewardItem>()
            .Where(item => item.Node.IsActiveInTree)
            .Select(item => item.Node.Require<Widget>().WorldArea)
            .ToList();
        Assert.Equal(count, shown.Count);
        // The place is the widget two levels above the reward items. The first item leads to it
        // whether or not it is itself shown.
        var place = centre
            .Node.AllInChildren<MiniGameStepRewardItem>()
            .First()
            .Node.Parent!.Parent!.Require<Widget>()
            .WorldArea;
        // Takes the middle between the outer edges of the shown rewards, so one reward and a pair
        // are measured alike, and allows a hundredth of the place's width either way.
        float middle = (shown.Min(area => area.Min.X) + shown.Max(area => area.Max.X)) / 2;
        float slack = place.Width / 100;
        Assert.InRange(middle - place.Center.X, -slack, slack);
        centre.ExitBtnClick();
        seasons.CurrentMiniGameRankPoint = held;
    }

    /// <summary>
    /// A press on a step's reward in the step list tells what it is while held, as on every reward panel; gold and gems
    /// need no telling.
    /// </summary>
    [Fact]
    public void A_press_on_a_steps_ticket_tells_what_it_is_and_one_on_gold_tells_nothing()
    {
        using var player = Play.InMiniGame(0, Saves.MiniGameTown);
        player.OpenCentreFromTheTent();
        player.Tap("StepRewardList");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventMiniGameReward), "the step list");
        player.Wait(1);
        var second = UiManager.Instance.Shown<UIPanelStepReward>(e_UiPanel.EventMiniGameReward)!.rewardItem[1];
        // The order matters below: index 0 of the item views is the gold and index 1 the tickets.
        Assert.Equal([e_RewardType.Gold, e_RewardType.Mater], second.rewards.Select(reward => reward.reward_kind));

        // Press keeps the pointer down, so the tooltip is checked while held and again after the
        // release.
        player.Press(second.itemInfoArr[1].Node);
        Assert.True(UiManager.Instance.IsItemTooltipShown, "A press on the tickets told nothing.");
        player.Release();
        Assert.False(UiManager.Instance.IsItemTooltipShown);

        player.Press(second.itemInfoArr[0].Node);
        Assert.False(UiManager.Instance.IsItemTooltipShown, "A press on gold opened a tooltip.");
        player.Release();
        // The first step back closes the step list and the second the centre under it.
        player.Back();
        player.Back();
    }

    /// <summary>A tap on a good that a ticket slot takes tells where it comes from, as in every workshop.</summary>
    [Fact]
    public void A_tap_on_a_good_of_a_ticket_slot_tells_where_it_comes_from()
    {
        using var player = Play.InMiniGame(0, Saves.MiniGameTown);
        player.OpenCentreFromTheTent();
        player.Tap("Tickets");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventMiniGameTicket), "the ticket workshop");
        player.Wait(1);
        var slot = UiManager.Instance.Shown<UIPanelMiniGameTicket>(e_UiPanel.EventMiniGameTicket)!.makeTicketList[0];
        var good = slot.Node.FindDeep("Materials")!.AllInChildren<QzItemInfoScript>().First();
        // Makes sure that the node found is the slot's first material before it is tapped.
        Assert.Equal(slot.ticketMakeData.mtrlIndexList![0], good.itemIndex);

        // Here the tooltip works by taps and not by holding: the first tap opens it and a second
        // on the same good closes it.
        player.Tap(good.Node);
        Assert.True(UiManager.Instance.IsItemTooltipShown, "A tap on the slot's good told nothing.");
        player.Tap(good.Node);
        Assert.False(UiManager.Instance.IsItemTooltipShown);
        player.Back();
        player.Back();
    }

    /// <summary>The centre's close clicks as its other buttons do, and as the ticket workshop's close does.</summary>
    [Fact]
    public void The_centre_clicks_as_it_closes()
    {
        using var player = Play.InMiniGame(0, Saves.MiniGameTown);
        player.OpenCentreFromTheTent();

        // The sounds are gathered while the step back runs, so a click played before it cannot
        // satisfy the check.
        var heard = player.SoundsDuring(player.Back);

        Assert.False(UiManager.Instance.IsShown(e_UiPanel.EventManagement));
        // The click is looked up by its index in the sound table, because the sounds heard are
        // file names.
        Assert.Contains(QzSoundManager.Instance.GetSoundDataByIndex(Sounds.Click).soundFileName, heard);
    }

    /// <summary>
    /// Hidden labels are left out, since a row may carry a points label that is switched off.
    /// </summary>
    static bool ShowsPoints(Label label) => label.Node.IsActiveInTree && label.Text.Contains('/');
}
