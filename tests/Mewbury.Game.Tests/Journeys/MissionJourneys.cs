/*
 * Plays the daily mission board and the time attack from the player's side and checks rewards,
 * buttons and the mission data that the client holds. Each test builds a player from a save,
 * drives it with taps, waits, clock skips and restarts, and then compares client state with what
 * was read earlier. Two seeded saves put a wheat order on the board together with a mission that
 * one delivery fulfils, so a single delivery wins it. The time attack tests share two helpers that
 * must run in order: the mission is started first, then won by delivering, and only then can it be
 * collected.
 */
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The daily missions' board and the time attack: missions dealt, done, paid and dealt anew.</summary>
public class MissionJourneys
{
    /// <summary>
    /// Today's board asks first for one delivered order; the other two missions of its top row are done already.
    /// </summary>
    internal static Save BoardOneOrderShort =>
        Saves
            .GrownTown.Holding(Rewards.Of(Goods.Wheat, 2))
            .With(account =>
            {
                // Delivery missions are filtered out because the first cell is one already; a
                // second would also count the delivery and blur which cell the test moves.
                var missions = DailyMissions
                    .ForBingo(account.Level)
                    .Where(mission => mission.Kind != eMissionKind.DRAGON_TRADE);
                var board = account.State<BingoBoard>();
                // One delivery cell plus eight others make nine, three rows of three. At least
                // eight missions must remain after the filter, or the board comes out short.
                board.Cells =
                [
                    new(new(eMissionKind.DRAGON_TRADE, 0, 1)),
                    .. missions.Take(8).Select(mission => new BingoBoard.Cell(mission)),
                ];
                // The range end is exclusive, so this fills cells 1 and 2 only. Cell 0 stays at
                // zero, and the top row lacks just the delivery.
                foreach (var cell in board.Cells[1..3])
                    cell.Count = cell.Mission.Amount;
                (board.RenewsAt, board.Level, board.PaidLines) = (
                    account.Now.Date.AddDays(1),
                    account.Level,
                    new bool[3]
                );
                // The order asks for two wheat, the amount given to the save above, so it can be
                // delivered at once.
                account.State<OrderBoard>().Post(account, 1, customer: 1).Lines = [new(Goods.Wheat.Index, 2)];
            });

    [Fact]
    public void A_row_of_daily_missions_pays_a_line_and_the_next_day_deals_anew()
    {
        using var player = Play.As(BoardOneOrderShort);
        player.OpenOrderBoard();
        player.Tap("Order 1");
        player.Tap("Deliver");
        player.Until(() => player.OpenScreens.Length == 0, "the board to close");
        player.Wait(3.5f);
        // Gold is read after the delivery has played out, so whatever the order itself pays stays
        // outside the sum checked below.
        long gold = player.Gold;
        player.Tap("TodayMission");
        var bingo = player.ScreenOf<UIDailyBingo>(e_UiPanel.DailyBingo);
        // All three missions of the row are done by now, yet the line cannot be claimed until its
        // cells have been collected one by one.
        Assert.False(bingo.unCompleteBingoReward[0].rewardButton.Interactable);
        Array.ForEach(bingo.cells[..3], cell => player.Tap(cell.rewardButton));
        player.Tap(bingo.unCompleteBingoReward[0].rewardButton);
        // Three cell rewards and the first line's reward are expected on top. The reward tables
        // are asked with the literal 20, not with a value read from the player.
        Assert.Equal(
            gold + 3 * DailyMissions.CellReward(20).Amount + DailyMissions.LineRewards(20)[0].Amount,
            player.Gold
        );
        player.Back();
        player.Restart();
        // After the restart the line still counts as complete but can no longer be claimed, which
        // shows that the payment was kept and not just the progress.
        Assert.Equal(1, player.Quests.todayMissionData.CompleteLines);
        Assert.False(player.Quests.todayMissionData.CanClaimLine(0));
        // The list is copied now, so that it still holds the old board when the client's data is
        // replaced after the next start.
        var dealt = player
            .Quests.todayMissionData.mission_list!.Select(cell => (cell.mission_kind, cell.mission_value))
            .ToList();
        // The board renews at the midnight after the save's time, and a full day always crosses
        // it: leaving at 10:00 means returning ten hours after the renewal.
        player.Quit(thenWait: TimeSpan.FromDays(1));
        Assert.Equal(0, player.Quests.todayMissionData.CompleteLines);
        Assert.NotEqual(
            dealt,
            player.Quests.todayMissionData.mission_list!.Select(cell => (cell.mission_kind, cell.mission_value))
        );
    }

    [Fact]
    public void A_board_kept_past_its_day_is_dealt_anew_when_it_is_looked_at()
    {
        using var player = Play.As(BoardOneOrderShort);
        var dealt = Cells(player);
        player.Skip(TimeSpan.FromDays(1));
        // Passing time alone changes nothing on the client; it holds the old board until a restart
        // or the mission screen fetches another.
        Assert.Equal(dealt, Cells(player));

        // A restart deals the next board as the screen would; the board that it replaces was no longer the player's.
        player.Restart();
        var next = Cells(player);
        Assert.NotEqual(dealt, next);
        player.Skip(TimeSpan.FromDays(1));
        player.Tap("TodayMission");
        player.ScreenOf<UIDailyBingo>(e_UiPanel.DailyBingo);
        Assert.NotEqual(next, Cells(player));
    }

    /// <summary>
    /// Reduces the board to kind and value pairs in cell order, in a new list that later changes to
    /// the board cannot touch. Progress is left out, so two results differ only if other missions
    /// were dealt. The mission list must already be loaded.
    /// </summary>
    static List<(int, int)> Cells(Player player) =>
        [.. player.Quests.todayMissionData.mission_list!.Select(cell => (cell.mission_kind, cell.mission_value))];

    /// <summary>The time attack offers one mission, a delivered order, and an order waits on the board.</summary>
    internal static Save AttackForOneOrder =>
        Saves
            .GrownTown.Holding(Rewards.Of(Goods.Wheat, 2))
            .With(account =>
            {
                // The offers are replaced by a single one, a mission for one delivery, so the
                // tests know what they pick.
                var deliver = new Mission(eMissionKind.DRAGON_TRADE, 0, 1);
                account.State<TimeAttack>().Offers = [new(1, deliver, DailyMissions.AttackRewards(account.Level, 1))];
                account.State<OrderBoard>().Post(account, 1, customer: 1).Lines = [new(Goods.Wheat.Index, 2)];
            });

    [Fact]
    public void Opening_the_time_attack_counts_its_season_as_opened_only_when_it_takes_the_start_finger_away()
    {
        using var player = Play.As(AttackForOneOrder);
        var (start, quests) = (UIMain.Current.gTimeAttackStartObj, player.Quests);
        // Children are counted before any finger is added, so the checks hold however many the
        // button has by itself.
        var bare = start.ChildCount;
        quests._timeAttackSeasonData._firstOpen = 1;
        // The pass without a finger must come first: it expects the flag to stay 1, while the pass
        // with a finger turns it to 0 and nothing sets it back. With the finger the child count
        // goes from bare + 1 to bare on opening.
        foreach (var (hasFinger, stillFirst) in new[] { (false, 1), (true, 0) })
        {
            if (hasFinger)
                quests.TimeAttackFingerActive();
            Assert.Equal(bare + (hasFinger ? 1 : 0), start.ChildCount);
            player.Tap(UIMain.Current.gTimeAttackStartBtn);
            player.ScreenOf<UIPanelTimeAttack>(e_UiPanel.TimeAttack);
            player.Wait(0.5f);
            Assert.Equal((bare, stillFirst), (start.ChildCount, quests._timeAttackSeasonData._firstOpen));
            player.Back();
        }
    }

    /// <summary>The spark that carries the picked mission to the rush button is as big as the flash it leaves, and so is its landing.</summary>
    [Fact]
    public void The_spark_of_a_started_time_attack_and_its_landing_are_as_big_as_the_flash_it_leaves()
    {
        using var player = Play.As(AttackForOneOrder);
        player.Tap(UIMain.Current.gTimeAttackStartBtn);
        player.Tap("Offer1");
        player.QuickTap("Start");
        var root = UiManager.Instance.GetUiRoot2D();
        // The part is looked up again on each poll, and the pattern also fails on null, so the
        // wait copes with a spark that is not in the tree yet.
        player.Until(() => Part("ing") is { IsActive: true }, "the spark in flight", 1);
        var flash = Part("start")!.LocalScale;
        Assert.Equal(flash, Part("ing")!.LocalScale);
        player.Until(() => Part("comp") is { IsActive: true }, "the landing", 2);
        Assert.Equal(flash, Part("comp")!.LocalScale);
        // No Back is tapped here: the screen has to close by itself once the spark has landed.
        player.Until(() => player.OpenScreens is [], "the screen closed by its landing", 2);

        Node? Part(string name) => root.FindDeep($"Eff_enchant_{name}_01");
    }

    [Theory]
    [InlineData("myta", "DBCallBack_TimeAttackInfo")]
    [InlineData("tamission", "DBCallBack_TimeAttackMissionInfo")]
    [InlineData("tamissionpick", "DBCallBack_TimeAttackMissionPick")]
    [InlineData("tamissiontask", "DBCallBack_TimeAttackMissionTask")]
    [InlineData("tareward", "DBCallBack_TimeAttackReward")]
    public void A_refused_time_attack_request_is_only_logged_and_the_town_plays_on(string mode, string handler)
    {
        using var player = Play.As(AttackForOneOrder);
        StartTimeAttack(player);
        var quests = player.Quests;
        // Mission and times are taken before the refusal, to show afterwards that the failed
        // request overwrote neither.
        var (mission, times) = (
            quests._timeAttackMissionData,
            (quests._timeAttackSeasonData._personalTime, quests._timeAttackSeasonData._delayTime)
        );
        // The expected log line is announced before the request goes out, and its code must match
        // the one given to the network.
        player.Expect($"{handler} CallBack RetCode Error : 77");
        player.Network.Refuse(mode, 77);
        // The last arm serves "tareward". A new data row needs an arm of its own, or it would send
        // the reward request while another mode is refused.
        Action send = mode switch
        {
            "myta" => () => DBSendManager.Instance.DBSend_TimeAttackInfo(false),
            "tamission" => DBSendManager.Instance.DBSend_TimeAttackMissionInfo,
            "tamissionpick" => DBSendManager.Instance.DBSend_TimeAttackMissionPick,
            "tamissiontask" => DBSendManager.Instance.DBSend_TimeAttackMissionTask,
            _ => () => DBSendManager.Instance.DBSend_TimeAttackReward(0),
        };
        send();
        player.Settle();

        Assert.Empty(player.OpenScreens);
        Assert.Equal(mission, quests._timeAttackMissionData);
        Assert.Equal(times, (quests._timeAttackSeasonData._personalTime, quests._timeAttackSeasonData._delayTime));
        Assert.True(UIMain.Current.gTimeAttackBtn.Node.IsActive);
        // The step that the client counted ahead of the refusal stands until the season is read again.
        DBSendManager.Instance.DBSend_TimeAttackInfo(false);
        player.Settle();
        player.Restart();
    }

    /// <summary>
    /// A second copy of the game has collected the won mission meanwhile: the server turns the claim down, and the
    /// block goes on to what the server holds, rather than keeping a Collect button that pays nothing however often
    /// it is tapped.
    /// </summary>
    [Fact]
    public void A_time_attack_collected_in_another_copy_of_the_game_leaves_the_block_when_it_is_collected_again()
    {
        using var player = Play.As(AttackForOneOrder);
        StartTimeAttack(player);
        DeliverForTimeAttack(player);
        // The account is changed on the server behind the client's back: no mission running and
        // the pause begun, as after a collection. The client still shows its Collect button.
        player.Server.Edit(
            player.User.UserGuid,
            account =>
            {
                var attack = account.State<TimeAttack>();
                (attack.Running, attack.Count, attack.Deadline, attack.PausedUntil) = (
                    null,
                    0,
                    account.Now,
                    account.Now + DailyMissions.AttackPause
                );
            }
        );
        long gems = player.Gems;
        player.Expect("DBCallBack_TimeAttackReward CallBack RetCode Error : 2");

        player.Tap(UIMain.Current.gTimeAttackEndBtn);
        player.Settle();

        // Proves that the tap did send a claim, so the unchanged gems below come from the server's
        // refusal and not from a dead button.
        Assert.Contains("tareward", player.Network.Modes);
        Assert.DoesNotContain(e_UiPanel.PopupPackageBuy, player.OpenScreens);
        Assert.False(UIMain.Current.gTimeAttackEndBtn.Node.IsActive, "the Collect button");
        Assert.False(UIMain.Current.gTimeAttackStartBtn.Node.IsActive, "the start button, in the pause");
        // Kind 0 means that the client holds no mission.
        Assert.Equal(0, player.Quests._timeAttackMissionData._missionInfo._kind);
        Assert.Equal(gems, player.Gems);
    }

    /// <summary>
    /// Picks the first offer and starts it, checking that each tap gives exactly one click. The
    /// start button must be showing, so no mission may be running and no pause may be on. The
    /// closing wait leaves time for the spark to land and the screen to close before the caller
    /// taps the town.
    /// </summary>
    internal static void StartTimeAttack(Player player)
    {
        player.Tap(UIMain.Current.gTimeAttackStartBtn);
        Assert.Equal(1, player.ClicksDuring(() => player.Tap("Offer1")));
        Assert.Equal(1, player.ClicksDuring(() => player.Tap("Start")));
        player.Wait(2);
    }

    /// <summary>
    /// Wins the running mission but leaves it uncollected, with the end button showing. It needs
    /// the seeded wheat order still on the board.
    /// </summary>
    internal static void DeliverForTimeAttack(Player player)
    {
        player.OpenOrderBoard();
        player.Tap("Order 1");
        player.Tap("Deliver");
        player.Until(() => UIMain.Current.gTimeAttackEndBtn.Node.IsActive, "the end button");
    }

    [Fact]
    public void A_time_attack_survives_a_restart_and_pays_when_its_badge_is_full()
    {
        using var player = Play.As(AttackForOneOrder);
        StartTimeAttack(player);
        player.Restart();
        Assert.True(UIMain.Current.gTimeAttackBtn.Node.IsActive);
        Assert.Equal((int)eMissionKind.DRAGON_TRADE, player.Quests._timeAttackMissionData._missionInfo._kind);
        DeliverForTimeAttack(player);
        long gems = player.Gems;
        player.Tap(UIMain.Current.gTimeAttackEndBtn);
        // The reward popup has to open, and is closed before the gems are compared.
        player.ScreenOf<Mewbury.Client.Shop.UIPopupPackageBuy>(e_UiPanel.PopupPackageBuy);
        player.Back();
        player.Wait(5);
        Assert.Equal(gems + 2, player.Gems);
        // Collecting starts a pause, so the start button stays hidden although no mission is
        // running.
        Assert.False(UIMain.Current.gTimeAttackStartBtn.Node.IsActive);
    }

    /// <remarks>
    /// The server keeps a won mission's time ahead until it is collected, so play cannot let one run out; only the
    /// client's routine is tried here, with a mission whose time ends early.
    /// </remarks>
    [Fact]
    public void A_won_time_attack_that_runs_out_brings_the_start_button_back()
    {
        using var player = Play.As(Saves.GrownTown);
        // The won mission is written straight into the client's data, and the server knows nothing
        // of it. Both the mission and its end time must be set before the time check starts.
        player.Quests._timeAttackMissionData = new()
        {
            _successMission = 1,
            _missionInfo = new() { _kind = (int)eMissionKind.DRAGON_TRADE, _amount = 1 },
        };
        player.Quests._timeAttackSeasonData._personalTime = player.Time.GetUtcNow().DateTime.AddSeconds(3);
        player.Quests.StartTimeAttackTimeCheck();
        Assert.True(UIMain.Current.gTimeAttackEndBtn.Node.IsActive);
        // Five seconds outlast the three that the mission was given.
        player.Wait(5);
        Assert.True(UIMain.Current.gTimeAttackStartBtn.Node.IsActive);
    }

    [Fact]
    public void A_time_attack_whose_time_ends_during_a_restart_is_gone_after_it()
    {
        using var player = Play.As(AttackForOneOrder);
        StartTimeAttack(player);
        var left = player.Quests._timeAttackSeasonData._personalTime - player.Time.GetUtcNow().UtcDateTime;
        // The skip stops six seconds short, so the mission is still live when the restart begins
        // and ends while it is under way. With 600 seconds left, 594 are skipped.
        player.Skip(left - TimeSpan.FromSeconds(6));
        player.Restart();
        Assert.Equal(0, player.Quests._timeAttackMissionData._missionInfo._kind);
        Assert.True(UIMain.Current.gTimeAttackStartBtn.Node.IsActive);
    }

    [Fact]
    public void A_won_time_attack_waits_over_a_restart_until_it_is_collected()
    {
        using var player = Play.As(AttackForOneOrder);
        StartTimeAttack(player);
        DeliverForTimeAttack(player);
        // The wait is a whole mission's length on top of the time already played, so the first
        // deadline has surely passed. An unwon mission would be gone by then; a won one must still
        // offer its collection.
        player.Quit(thenWait: DailyMissions.AttackTime);
        Assert.True(UIMain.Current.gTimeAttackEndBtn.Node.IsActive);
        Assert.False(UIMain.Current.gTimeAttackStartBtn.Node.IsActive);
    }
}
