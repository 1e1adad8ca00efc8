using Mewbury.Client.MiniGames;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class TowerGameJourneys
{
    /// <summary>Close enough to the block below for the drop, begun now, to land with little cut away.</summary>
    const float Aim = 0.25f;

    static s_UserTowerGameData Record => UserDataManager.Instance.userTowerGameData;

    internal static UIPanelTowerGame Open(Player player)
    {
        var screen = player.Visit<UIPanelTowerGame>(Buildings.BrickTower, e_UiPanel.TowerGame);
        player.Until(() => screen.towerView?.activeBlock is not null, "the first block");
        return screen;
    }

    /// <summary>Waits until the moving block is over the block below, or far from it, and taps the play area.</summary>
    internal static void Drop(Player player, UIPanelTowerGame screen, bool lands)
    {
        var view = screen.towerView!;
        float low = 99,
            high = -99;
        player.Until(
            () =>
                view.activeBlock is { } block
                && (low = Math.Min(low, block.LocalPosition.X)) is var _
                && (high = Math.Max(high, block.LocalPosition.X)) is var _
                && Math.Abs(block.LocalPosition.X - view.oldBlock!.LocalPosition.X) is var offset
                && (lands ? offset < Aim : offset > view.oldBlockProperties!.getWidth() + 1),
            $"the block {(lands ? "over" : "past")} the tower: {view.activeBlock?.LocalPosition.X} over {view.oldBlock?.LocalPosition.X}, floor {screen.nowScore}, run {Record.playCount}, seen {low} to {high}, limits {view.activeBlockMovement?.maxMovementLeft} {view.activeBlockMovement?.maxMovementRight} w {view.activeBlockProperties?.getWidth()}"
        );
        player.Tap("Touch");
        player.Wait(UIPanelTowerGame.TOUCH_DELAY);
    }

    internal static void StartRun(Player player, UIPanelTowerGame screen)
    {
        player.Tap("Start");
        player.Until(() => screen.gamePlay, "the count-down");
    }

    /// <summary>Starts a run, and backs out of it as a lost player does, which plays it out.</summary>
    static UIPanelTowerGame LeaveARun(Player player)
    {
        var screen = Open(player);
        StartRun(player, screen);
        player.BackOut();
        return screen;
    }

    [Fact]
    public void A_tower_record_that_the_server_turns_down_lets_the_town_load_and_the_tower_open()
    {
        using var player = Play.As(Saves.TowerTown);
        player.Expect("DBCallBack_UserTowerGameData");
        player.Close();
        player.Network.Refuse("minigameinfo", 1);

        player.Start();

        Assert.Contains(player.Journal, entry => entry.Message.Contains("UserTowerGameData----Err--[1"));
        Open(player);
        // Without its record the tower in the town keeps the height of its building until the next load brings the
        // record, so the closing comparison over a restart would see it change.
        player.Abandon();
    }

    [Fact]
    public void A_player_lost_in_a_run_under_way_plays_it_out_and_then_leaves_the_tower()
    {
        using var player = Play.As(Saves.TowerTown);
        var screen = LeaveARun(player);
        Assert.False(screen.gamePlay);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.TowerGame));
    }

    [Fact]
    public void A_turn_during_the_count_down_keeps_the_exit_shut_so_that_a_lost_player_plays_the_run_out()
    {
        using var player = Play.As(Saves.TowerTown);
        var screen = Open(player);
        int runs = Record.playCount;
        player.Tap("Start");
        player.Tap("Turn");
        player.Until(() => !screen.nowRotationDelay, "the turn");
        Assert.False(screen.gamePlay, "the count-down is still on");
        player.Until(() => screen.gamePlay, "the count-down");
        player.BackOut();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.TowerGame));
        Assert.Equal(runs - 1, Record.playCount);
    }

    /// <summary>The plate of the title and today's best: its top edge and its height.</summary>
    static (float Top, float Height) TitlePlate(UIPanelTowerGame screen)
    {
        var plate = screen.Node.FindDeep("TopEdge")!.FindDeep("Plate")!.Require<Widget>();
        return (plate.Node.LocalPosition.Y + plate.Height / 2, plate.Height);
    }

    [Fact]
    public void Turned_sideways_the_plate_closes_up_under_its_top_edge_where_the_hidden_title_stood()
    {
        using var player = Play.As(Saves.TowerTown);
        var screen = Open(player);
        var upright = TitlePlate(screen);

        player.Tap("Turn");
        player.Until(() => !screen.nowRotationDelay, "the turn");
        player.Wait(0.1f);
        var sideways = TitlePlate(screen);
        Assert.Equal(upright.Top, sideways.Top, 0.5f);
        Assert.True(
            sideways.Height < upright.Height - 40,
            $"the plate is {sideways.Height} high, {upright.Height} upright"
        );

        player.Tap("Turn");
        player.Until(() => !screen.nowRotationDelay, "the turn back");
        player.Wait(0.1f);
        var back = TitlePlate(screen);
        Assert.Equal(upright.Top, back.Top, 0.5f);
        Assert.Equal(upright.Height, back.Height, 0.5f);
    }

    /// <summary>The server's day turns at midnight.</summary>
    static readonly DateTimeOffset Midnight = Stage.Dawn.Date.AddDays(1);

    /// <summary>A player in the tower's town, this long before midnight.</summary>
    static Player BeforeMidnight(int seconds) => Play.OnDay(Midnight.AddSeconds(-seconds), Saves.TowerTown);

    static bool IsPastMidnight => GameTimeManager.Instance.g_ServerTime >= Midnight.UtcDateTime;

    /// <summary>Plays on as the clock runs until the day has turned, having checked that it has not yet.</summary>
    static void WaitForMidnight(Player player, int within)
    {
        Assert.False(IsPastMidnight, "Midnight came before the journey was ready for it.");
        player.Until(() => IsPastMidnight, "midnight", within);
        player.Wait(1);
    }

    [Fact]
    public void A_run_under_way_at_midnight_is_saved_as_it_ends_after_it_and_leaves_the_new_day_all_its_runs()
    {
        const int Lead = 90;
        using var player = BeforeMidnight(Lead);
        LeaveARun(player);
        var screen = Open(player);
        StartRun(player, screen);
        WaitForMidnight(player, Lead);
        Assert.True(screen.gamePlay, "The run did not last over midnight.");
        player.BackOut();
        player.Restart();

        Assert.Equal(TowerGameEconomy.FreePlays, Record.playCount);
    }

    /// <summary>
    /// The reward of the second row, which stands at the height where the block swings, reached earlier in the day,
    /// waits to be collected while a run is played: the moving block swings its
    /// whole way across, to both ends, without passing over the collect button, which is pressed after the run.
    /// </summary>
    /// <summary>How much sooner than the block stands over the tower a tap is released, for the drop to land there.</summary>
    const float TapLead = 0.067f;

    /// <summary>
    /// A run climbed to the top of the first level ends with the popup of the tower's reward, which shows the look of
    /// the tower that the level has opened and offers no continue; after it the lobby says the day's climb is done.
    /// </summary>
    [Fact]
    public void A_run_to_the_top_of_the_first_level_ends_with_the_popup_of_the_towers_next_look()
    {
        using var player = Play.As(Saves.TowerTown);
        var screen = Open(player);
        StartRun(player, screen);
        while (screen.gamePlay)
            player.DropTowerBlock(-TapLead);

        Assert.Equal(TowerGameRules.TopFloor(1), screen.nowScore);
        var popup = screen.Node.FindDeep("RunEnd")!;
        Assert.True(player.Sees("TOWER REWARD"), "The popup is not titled as the level's reward.");
        Assert.False(player.Sees("RESULT"), "The popup keeps the title of a miss.");
        var picture = popup.AllInChildren<Sprite>().Single(sprite => sprite.SpriteName == "U_bricktower_001_02");
        Assert.True(picture.Node.IsActiveInTree, "The tower's next look is not shown.");
        Assert.False(player.Sees(Lang.Text(Texts.TowerContinue)), "A continue is offered at the top.");
        player.Tap(Lang.Text(Texts.TowerComplete));
        Assert.True(player.Sees(Lang.Text(Texts.TowerAllClimbed)), "The lobby does not say the climb is done.");
    }

    /// <summary>A record without a save step keeps no floor: a miss offers no continue, and the popup still opens.</summary>
    [Fact]
    public void A_miss_without_a_save_step_offers_no_continue()
    {
        using var player = Play.As(Saves.TowerTown);
        var screen = Open(player);
        screen.userTowerData.saveFloorStep = 0;
        StartRun(player, screen);
        for (int floor = 0; floor < 3; floor++)
            Drop(player, screen, lands: true);
        Drop(player, screen, lands: false);
        player.Until(() => !screen.gamePlay, "the end of the run");
        Assert.True(screen.Node.FindDeep("RunEnd")!.IsActiveInTree, "The end of the run shows no popup.");
        Assert.False(player.Sees(Lang.Text(Texts.TowerContinue)), "A continue is offered without a save step.");
        player.Tap(Lang.Text(Texts.TowerPlayEnd));
    }

    const int RewardFloorInTheBlocksWay = 40;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_moving_block_keeps_clear_of_the_collect_button_through_its_whole_swing(int width, int height)
    {
        using var player = Play.InWindow(
            Saves.TowerTown.With(account =>
            {
                var game = TowerGame.Of(account);
                (game.TodayTopFloor, game.RewardIndex) = (
                    RewardFloorInTheBlocksWay,
                    RewardFloorInTheBlocksWay / TowerGameRules.RewardEvery - 1
                );
            }),
            width,
            height
        );
        var screen = Open(player);
        var collect = screen.Node.FindDeep("Collect")!;
        Assert.True(collect.IsActiveInTree, "No reward waits to be collected.");
        StartRun(player, screen);
        var view = screen.towerView!;
        int? heading = null;
        int turns = 0;
        // Two turns at the ends of the swing take the block across the whole of it.
        player.Until(
            () =>
            {
                var block = view.activeBlock!;
                int now = block.Require<QzBlockMovement>().direction;
                turns += heading is { } before && before != now ? 1 : 0;
                heading = now;
                var (button, moving) = (Controls.DrawnArea(collect), Controls.DrawnArea(block));
                Assert.False(
                    button.Overlaps(moving),
                    $"The block at {moving} passes over the collect button at {button}."
                );
                return turns == 3;
            },
            "a whole swing of the block",
            15
        );
        Drop(player, screen, lands: false);
        player.Tap(Lang.Text(Texts.TowerPlayEnd));
        player.Tap(collect);
        player.Until(
            () => Record.rewardServerIndex == RewardFloorInTheBlocksWay / TowerGameRules.RewardEvery,
            "the reward of the floor"
        );
    }

    /// <summary>With every reward of the level collected, the progress bar checks all five, as the rows do.</summary>
    [Fact]
    public void The_progress_bar_checks_all_five_rewards_of_a_level_collected_whole()
    {
        using var player = Play.As(
            Saves.TowerTown.With(account =>
            {
                var game = TowerGame.Of(account);
                (game.TodayTopFloor, game.RewardIndex) = (TowerGameRules.TopFloor(1), TowerGameFloors.RewardsPerLevel);
            })
        );
        var screen = Open(player);

        var checks = screen
            .Node.AllInChildren<Widget>(includeInactive: true)
            .Where(widget => widget.Node.Name == "Check_Sprite")
            .Select(widget => widget.Node)
            .ToList();
        Assert.Equal(TowerGameFloors.RewardsPerLevel, checks.Count);
        Assert.All(checks, check => Assert.True(check.IsActiveInTree));
    }

    /// <summary>
    /// The lobby left open over midnight after the day's free runs stays in view, and offers the new day's free runs.
    /// </summary>
    [Fact]
    public void The_lobby_left_open_over_midnight_shows_the_new_day_s_runs()
    {
        const int Lead = 150;
        using var player = BeforeMidnight(Lead);
        while (Record.playCount > 0)
            LeaveARun(player);
        var screen = Open(player);
        int best = Record.todayTopFloor;
        WaitForMidnight(player, Lead);
        player.Until(() => Record.playCount == TowerGameEconomy.FreePlays, "the new day's record", 10);
        player.Wait(1);

        Assert.True(UiManager.Instance.IsShown(e_UiPanel.TowerGame));
        Assert.True(screen.Node.FindDeep("Lobby")!.IsActiveInTree, "The lobby is hidden.");
        Assert.Equal(TowerGameEconomy.FreePlays, screen.userTowerData.playCount);
        Assert.True(best > 0 && screen.userTowerData.todayTopFloor == 0, "The ended day's best is still shown.");
        player.Tap("Start");
        player.Until(() => screen.gamePlay, "the count-down");
        player.BackOut();
    }

    [Fact]
    public void The_days_runs_start_again_at_midnight_for_a_restart_after_it_though_the_tower_was_not_looked_at_again()
    {
        const int Lead = 60;
        using var player = BeforeMidnight(Lead);
        LeaveARun(player);
        int left = Record.playCount;

        WaitForMidnight(player, Lead);
        player.Restart();

        Assert.Equal(left + 1, Record.playCount);
    }

    [Fact]
    public void A_player_who_opens_the_store_from_a_run_under_way_backs_out_of_both_and_keeps_the_day_s_best()
    {
        using var player = Play.As(Saves.TowerTown);
        var screen = Open(player);
        player.Tap("Start");
        player.Tap("Gold");
        player.Wait(0.5f);
        player.Back();
        player.Wait(0.5f);
        player.Tap("Gems");
        player.Wait(1);
        player.Tap("$9.99");
        player.Wait(1);
        player.Back();
        player.Wait(0.5f);
        player.Tap("Handful of Gems");
        player.Wait(1);
        player.BackOut();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.TowerGame));
        Assert.Equal(screen.nowScore > 1 ? screen.nowScore : 0, Record.todayTopFloor);
    }

    [Fact]
    public void A_run_climbs_floors_a_continue_goes_on_from_the_kept_floor_and_the_reward_of_floor_twenty_is_paid()
    {
        using var player = Play.As(Saves.TowerTown);
        var screen = Open(player);
        Assert.Equal((3, 1), (Record.playCount, Record.floorLevel));
        StartRun(player, screen);
        for (int floor = 2; floor <= 22; floor++)
            Drop(player, screen, lands: true);
        Assert.Equal(22, screen.nowScore);
        Drop(player, screen, lands: false);
        player.Until(() => !screen.gamePlay, "the end of the run");
        Assert.Equal((2, 22), (Record.playCount, Record.todayTopFloor));

        long gems = UserDataManager.Instance.GetCash;
        player.Tap(Lang.Text(Texts.TowerContinue));
        player.Tap(Lang.Text(Texts.TowerContinueSure));
        player.Until(() => screen.gamePlay, "the continued run");
        Assert.Equal(gems - TowerGameEconomy.ContinuePrices[0], UserDataManager.Instance.GetCash);
        Assert.Equal(20, screen.nowScore);
        Drop(player, screen, lands: true);
        Drop(player, screen, lands: false);
        player.Until(() => !screen.gamePlay, "the end of the continued run");
        Assert.Equal((2, 1), (Record.playCount, Record.continuCount));

        player.Tap(Lang.Text(Texts.TowerPlayEnd));
        var best = UIPanelTowerGame.FloorText(22);
        var topPlate = screen.Node.FindDeep("TopEdge")!.AllInChildren<Label>();
        Assert.Contains(topPlate, label => label.Text == best);
        long gold = UserDataManager.Instance.GetGold;
        player.Tap(Lang.Text(Texts.TowerCollect));
        player.Until(() => UserDataManager.Instance.GetGold > gold, "the reward of floor twenty");
        Assert.Equal(gold + TowerGameEconomy.FloorRewards[0].Amount, UserDataManager.Instance.GetGold);
        Assert.Equal(1, Record.rewardServerIndex);
    }

    /// <summary>A replay that another copy of the game has bought is not paid for twice: the town loads again as the server holds it.</summary>
    [Fact]
    public void A_replay_that_the_server_does_not_sell_leaves_its_gems_and_starts_no_run()
    {
        using var player = Play.As(Saves.TowerTown);
        player.Expect("CheckReturnCodeError");
        player.Expect("TowerGameReplay----Err--[");
        player.Expect("That purchase is not on offer.");
        var screen = Open(player);
        PlayTheFreeRuns(player, screen);
        player.Server.Edit(player.User.UserGuid, account => TowerGame.Of(account).ReplayCount++);

        player.Tap("Start");
        player.Tap(Lang.Text(Texts.TowerReplaySure));
        player.WaitFor($"[{ReturnCodes.NotAllowed}]");
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();

        Assert.Empty(player.DifferencesFromTheStore());
    }

    internal static void PlayTheFreeRuns(Player player, UIPanelTowerGame screen)
    {
        for (int run = 0; run < TowerGameEconomy.FreePlays; run++)
        {
            StartRun(player, screen);
            Drop(player, screen, lands: true);
            Drop(player, screen, lands: false);
            player.Until(() => !screen.gamePlay, "the end of the run");
            player.Tap(Lang.Text(Texts.TowerPlayEnd));
        }
    }

    [Fact]
    public void After_the_free_runs_a_replay_is_bought_for_gems_and_the_rankings_show_the_players_floor()
    {
        using var player = Play.As(Saves.TowerTown);
        var screen = Open(player);
        PlayTheFreeRuns(player, screen);
        Assert.Equal(0, Record.playCount);
        long gems = UserDataManager.Instance.GetCash;
        player.Tap("Start");
        player.Tap(Lang.Text(Texts.TowerReplaySure));
        player.Until(() => screen.gamePlay, "the replay");
        Assert.Equal(gems - TowerGameEconomy.ReplayPrices[0], UserDataManager.Instance.GetCash);
        Drop(player, screen, lands: false);
        player.Until(() => !screen.gamePlay, "the end of the replay");
        Assert.Equal((-1, 1), (Record.playCount, Record.replayCount));

        player.Tap(Lang.Text(Texts.TowerPlayEnd));
        player.Tap("Ranking");
        var ranking = UiManager.Instance.Shown<UIPanelTowerGameRanking>(e_UiPanel.TowerGameRanking)!;
        player.Until(() => ranking.serverDataCallback, "the friends' ranking");
        player.Wait(0.3f);
        Assert.True(screen.Node.LocalPosition.Y == 0, "the tower stays in view under its rankings");
        Assert.Equal(2, ranking.mySocialRank.score);
        Assert.Contains(ranking.socialRankList, row => row.friendUserId == 100);
        // The player's own row, pinned under the list, tells its place by its number, among the first three too.
        var own = ranking.myRow;
        Assert.InRange(ranking.mySocialRank.rank, 1, 3);
        Assert.True(
            own.rankLabel.Node.IsActiveInTree && !own.medalSprite.Node.IsActiveInTree,
            "The own row shows a medal."
        );
        Assert.Equal($"{ranking.mySocialRank.rank}", own.rankLabel.Text);
    }
}
