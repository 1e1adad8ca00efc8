using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class MiniGameJourneys
{
    internal const int LaneCrossing = 0;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    static UiManager Ui => UiManager.Instance;

    [Fact]
    public void Between_two_festivals_the_town_puts_up_the_game_tent_of_the_months_mini_game()
    {
        using var player = Play.InMiniGame(LaneCrossing, Saves.MiniGameTown);
        Assert.Equal(
            (MiniGameEvents.EventIndexOf(GameTimeManager.Instance.g_ServerTime), LaneCrossing),
            (Seasons.CurrentMiniGameIndex, Seasons.CurrentMiniGameData().type)
        );
        Assert.True(Seasons.IsActiveMiniGame());
        Assert.False(Seasons.IsActiveSeasonEvent());
        Assert.NotNull(player.Unit(Buildings.TicketBooth));
        Assert.Equal(5, Seasons.CurrentMiniGameTicketCount);
    }

    /// <summary>The player's character in the tent walks on the spot, where it stood frozen in its first step.</summary>
    [Fact]
    public void The_character_in_the_tent_walks_at_its_own_pace()
    {
        using var player = Play.InMiniGame(LaneCrossing, Saves.MiniGameTown);
        var centre = player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        var walking = centre.customChar!.AllInChildren<Animated>(includeInactive: true);
        Assert.NotEmpty(walking);
        Assert.All(walking, animated => Assert.Equal(1, animated.Speed));
    }

    /// <summary>The help button of the tent explains the month's own game, with the guide that its first rounds show.</summary>
    [Theory]
    [InlineData(0, "Tap to hop forward one row")]
    [InlineData(1, "Drag the pieces from the tray onto the board")]
    [InlineData(2, "Tap to drop the swinging block")]
    [InlineData(3, "Swipe to steer the leader onto waiting cats")]
    [InlineData(4, "Turn two cards at a time")]
    public void The_tents_help_explains_the_months_game(int game, string explanation)
    {
        using var player = Play.InMiniGame(game, Saves.MiniGameTown);
        player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        player.Tap("Guide");
        player.WaitFor(explanation);
        player.BackOut();
    }

    /// <summary>
    /// A game left open from one mini-game month to each of the next, two turns of the month at a time, shows each
    /// month's own game dated to its own month, up to the turn of the first game again, ten months on: the clock moves
    /// as a play script moves it to each game's month. The tables that
    /// the game loaded date the year ahead, as they do the festivals.
    /// </summary>
    [Fact]
    public void Each_mini_game_month_that_begins_while_the_game_is_open_brings_its_own_game_and_dates()
    {
        using var player = Play.InMiniGame(LaneCrossing, Saves.MiniGameTown);
        var times = GameTimeManager.Instance;
        for (int turn = 0; turn < MiniGameEvents.GameCount; turn++)
        {
            var next = MiniGameEvents.RunOf(MiniGameEvents.RunOf(times.g_ServerTime).End);
            player.SkipToMiniGame(MiniGameEvents.GameOf(next.Start));

            var shown = Seasons.CurrentMiniGameData();
            Assert.Equal(
                (MiniGameEvents.EventIndexOf(next.Start), MiniGameEvents.GameOf(next.Start), next.Start, next.End),
                (Seasons.CurrentMiniGameIndex, shown.type, shown.start, shown.end)
            );
            Assert.NotNull(player.Unit(Buildings.GameTent));
        }
        Assert.Empty(player.DifferencesFromTheStore());
    }

    /// <summary>
    /// The first visit after an event shows the rewards of the steps passed and never collected, each step's own and
    /// alike things added up, and pays them with its OK; then the reward of the final rank, paid with its OK. Neither is paid again after a
    /// restart.
    /// </summary>
    [Fact]
    public void The_end_of_an_event_pays_the_steps_left_unclaimed_and_the_final_rank_once()
    {
        using var player = Play.As(Saves.AfterMiniGameTown);
        player.Until(() => Ui.IsShown(e_UiPanel.SeasonEventRankReward), "the steps left unclaimed", 30);
        var popup = Ui.Shown<UIPanelPopupEventRank>(e_UiPanel.SeasonEventRankReward)!;
        Assert.Equal(UIPanelPopupEventRank.e_RankPopupType.UNPIAD_REWARD, popup.popupType);
        var owed = Seasons.unpaidBeforeEventRewardList.SelectMany(MiniGameEvents.StepReward).ToList();
        Assert.Equal([2, 3, 4, 5, 6], Seasons.unpaidBeforeEventRewardList);
        Assert.Equal(
            owed.GroupBy(reward => (reward.Kind, reward.Value))
                .Select(alike => (alike.Key.Kind, alike.Key.Value, alike.Sum(reward => reward.Amount))),
            popup.rewardItemList.Select(reward => (reward.reward_kind, reward.reward_value, reward.reward_amount))
        );
        long gems = player.Gems;
        player.Wait(1);
        player.Tap("RankRewardOk");
        player.Until(
            () => popup is { popupType: UIPanelPopupEventRank.e_RankPopupType.RANK_REWARD, isOkBtnClick: false },
            "the final rank's reward",
            30
        );
        int stepGems = owed.Where(reward => reward.Kind == e_RewardType.Cash).Sum(reward => reward.Amount);
        Assert.Equal(gems + stepGems, player.Gems);
        Assert.Equal(1, popup.rewardRank);

        player.Wait(1);
        player.Tap("RankRewardOk");
        player.Until(() => !Ui.IsShown(e_UiPanel.SeasonEventRankReward), "the rank reward to close");
        player.Settle();
        Assert.Equal(gems + stepGems + MiniGameEvents.RankRewards(1)[0].Amount, player.Gems);
        Assert.Empty(player.DifferencesFromTheStore());

        player.Restart();
        player.Wait(2);
        Assert.False(Ui.IsShown(e_UiPanel.SeasonEventRankReward), "The ended event's rewards were offered again.");
        Assert.Equal(gems + stepGems + MiniGameEvents.RankRewards(1)[0].Amount, player.Gems);
    }

    /// <summary>The month's event with the goods of both of the workshop's slots, twice over, and gems to hurry one.</summary>
    internal static Save Workshop =>
        Saves.MiniGameTown.Holding(
            Reward.Gems(200),
            Rewards.Of(Goods.Wheat, 6),
            Rewards.Of(Goods.Carrot, 4),
            Rewards.Of(Goods.Flour, 4),
            Rewards.Of(Goods.Egg, 4)
        );

    internal static void TapInSlot(Player player, UIPanelMiniGameTicket workshop, int slot, string button)
    {
        player.Tap(workshop.makeTicketList[slot - 1].Node.FindDeep(button)!);
        player.Wait(1);
    }

    /// <summary>
    /// From the centre's ticket button: a slot makes its tickets and is collected when its time is up, another is
    /// hurried for gems, the advert slot pays for an advert watched to its end, and a slot left working carries on over
    /// a restart.
    /// </summary>
    [Fact]
    public void The_ticket_workshop_makes_collects_hurries_and_pays_for_an_advert()
    {
        using var player = Play.InMiniGame(LaneCrossing, Workshop);
        player.OpenCentreFromTheTent();
        player.Tap("Tickets");
        player.Until(() => Ui.IsShown(e_UiPanel.EventMiniGameTicket), "the ticket workshop");
        var workshop = Ui.Shown<UIPanelMiniGameTicket>(e_UiPanel.EventMiniGameTicket)!;
        int tickets = Seasons.CurrentMiniGameTicketCount;
        int wheat = player.Stock(Goods.Wheat);

        TapInSlot(player, workshop, 1, "StartTickets");
        Assert.Equal(MiniGameMakeTicket.e_TicketState.Start, workshop.makeTicketList[0].ticketState);
        Assert.Equal(wheat - 3, player.Stock(Goods.Wheat));
        player.Skip(TimeSpan.FromSeconds(MiniGameEvents.Slot(1)!.Seconds + 30));
        player.Until(
            () => workshop.makeTicketList[0].ticketState == MiniGameMakeTicket.e_TicketState.End,
            "the tickets"
        );
        TapInSlot(player, workshop, 1, "CollectTickets");
        Assert.Equal(tickets += MiniGameEvents.Slot(1)!.Tickets, Seasons.CurrentMiniGameTicketCount);

        long gems = player.Gems;
        TapInSlot(player, workshop, 2, "StartTickets");
        TapInSlot(player, workshop, 2, "FinishNow");
        TapInSlot(player, workshop, 2, "ConfirmFinish");
        Assert.Equal(tickets += MiniGameEvents.Slot(2)!.Tickets, Seasons.CurrentMiniGameTicketCount);
        Assert.True(player.Gems < gems, "The hurry cost nothing.");

        TapInSlot(player, workshop, 3, "WatchAdvert");
        player.WatchAdvert();
        player.Until(() => Seasons.CurrentMiniGameTicketCount == tickets + 1, "the advert's ticket");

        TapInSlot(player, workshop, 1, "StartTickets");
        player.Restart();
        Assert.Equal(tickets + 1, Seasons.CurrentMiniGameTicketCount);
        Assert.True(Seasons.GetTicketMakeDataBySlotIndex(1).endTime > GameTimeManager.Instance.g_ServerTime);
    }

    /// <summary>
    /// Entering without a ticket offers the ticket shop, whose first pack is bought for gems; a booster that the clovers
    /// do not cover is bought with the missing clovers paid in gems. The gems, clovers and boosters hold over a restart.
    /// </summary>
    [Fact]
    public void Tickets_and_a_booster_short_of_clovers_are_bought_for_gems()
    {
        using var player = Play.InMiniGame(
            LaneCrossing,
            Saves.GrownTown.InMiniGame(tickets: 0).Holding(Reward.Gems(200))
        );
        player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        player.Wait(1);
        long gems = player.Gems;
        player.Tap("Enter");
        player.Until(() => Ui.IsShown(e_UiPanel.MiniGameTicketShop), "the ticket shop");
        player.Wait(1);
        player.Tap("BuyTickets");
        player.Tap("ConfirmTickets");
        var (packTickets, packGems) = MiniGameEvents.TicketPacks[0];
        player.Until(() => Seasons.CurrentMiniGameTicketCount == packTickets, "the tickets");
        Assert.Equal(gems -= packGems, player.Gems);
        player.Settle();

        player.Tap("BoosterStore");
        player.Until(() => Ui.IsShown(e_UiPanel.EventMiniGameChipShop), "the booster store");
        player.Wait(1);
        var booster = MiniGameTables.Boosters.First(each => each.Item == (int)Seasons.gCurrentMiniItemList[0].itemEnum);
        player.Tap("BuyBooster");
        player.Until(() => Ui.IsShown(e_UiPanel.QzMaterialCashPopup), "the offer of the clovers");
        player.Wait(0.5f);
        player.Tap(Ui.Shown<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)!.okBtn);
        player.Until(() => Seasons.GetMiniGameItemInfo((eMiniItem)booster.Item).itemHaveCount == 1, "the booster");
        Assert.Equal(gems - MiniGameEvents.CloverGems(booster.Price), player.Gems);
        Assert.Equal(0, UserDataManager.Instance.GetMiniGameChip);
        player.BackOut();
        player.Restart();
        Assert.Equal(1, Seasons.GetMiniGameItemInfo((eMiniItem)booster.Item).itemHaveCount);
        Assert.Equal(packTickets, Seasons.CurrentMiniGameTicketCount);
    }

    /// <summary>The number beside the result screen's "Total".</summary>
    static string TotalOn(UIPanelMiniGameResultAll result) =>
        result
            .Node.AllInChildren<Label>()
            .Single(label => label.Text == Lang.Text(Texts.MiniGameTotal))
            .Node.Parent!.AllInChildren<Label>()
            .Last()
            .Text;

    [Fact]
    public void A_round_of_lane_crossing_costs_a_ticket_scores_its_rows_and_adds_them_to_the_rank_points()
    {
        using var player = Play.InMiniGame(LaneCrossing, Saves.MiniGameTown);
        player.OpenCentreFromTheTent();
        int tickets = Seasons.CurrentMiniGameTicketCount;

        player.Tap("Enter");
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        var game = Ui.Shown<UIPanelCrossMiniGame>(e_UiPanel.CrossMiniGame)!;
        player.Until(() => game.gCrossGame is { IsGameOver: false }, "the countdown's end", 10);
        for (int hop = 0; hop < 3; hop++)
        {
            player.Tap("CrossInput");
            player.Wait(0.5f);
        }
        int rows = game.gCurrentScore;
        Assert.True(rows >= 2, $"Only {rows} hops scored.");

        var heard = player.SoundsUntil(() => Ui.IsShown(e_UiPanel.MiniGameResultAll), "the result", 90);
        Assert.Equal(tickets - 1, Seasons.CurrentMiniGameTicketCount);
        Assert.Equal(rows, Seasons.CurrentMiniGameRankPoint);
        Assert.Equal(rows, Seasons.MiniGameHighestRecode);
        var result = Ui.Shown<UIPanelMiniGameResultAll>(e_UiPanel.MiniGameResultAll)!;
        heard.AddRange(player.SoundsUntil(() => result.gIsAniEnd, "the count-up"));
        Assert.Equal($"{rows}", TotalOn(result));
        string Clip(int sound) => QzSoundManager.Instance.GetSoundDataByIndex(sound).soundFileName;
        Assert.Equal(
            (3, 1, 0),
            (
                heard.Count(Clip(Sounds.ResultCountsUp).Equals),
                heard.Count(Clip(Sounds.NewBest).Equals),
                heard.Count(Clip(Sounds.Click).Equals)
            )
        );
        player.Tap("ResultConfirm");
        player.Until(
            () => Ui.IsShown(e_UiPanel.EventManagement) && !Ui.IsShown(e_UiPanel.CrossMiniGame),
            "the centre again"
        );
        player.Back();
        player.Settle();
    }

    /// <summary>
    /// A round that carries the rank points past the first step: the result counts up to the step, claims its reward,
    /// which the reward panel shows and pays, and the centre comes back on the next step. The step's reward is not owed
    /// again after a restart.
    /// </summary>
    [Fact]
    public void A_round_that_passes_a_step_pays_its_reward_from_the_result()
    {
        int below = MiniGameEvents.StepPoints[0] - 1;
        using var player = Play.InMiniGame(
            LaneCrossing,
            Saves.MiniGameTown.With(account =>
            {
                var progress = account.State<MiniGameProgress>();
                (progress.RankPoints, progress.Best) = (below, below);
            })
        );
        player.OpenCentreFromTheTent();
        long gold = player.Gold;
        player.Tap("Enter");
        player.ReadMiniGameGuide();
        var game = Ui.Shown<UIPanelCrossMiniGame>(e_UiPanel.CrossMiniGame)!;
        player.Until(() => game.gCrossGame is { IsGameOver: false }, "the countdown's end", 10);
        for (int hop = 0; hop < 3; hop++)
        {
            player.Tap("CrossInput");
            player.Wait(0.5f);
        }
        player.Until(() => Ui.IsShown(e_UiPanel.DGReward), "the step's reward", 90);
        player.CollectTheStepsReward(e_UiPanel.CrossMiniGame);

        Assert.Equal(2, Seasons.CurrentMiniGameStep);
        Assert.Equal(gold + MiniGameEvents.StepRewards[0][0].Amount, player.Gold);
        Assert.Empty(player.Saved(account => account.ReadState<MiniGameProgress>().Acquired));
        player.Back();
    }

    /// <summary>
    /// A round that passes the first step, whose result opens only after the town has delivered that step and a second
    /// round has been booked: the result's gauge starts from its own round's points and fills the step, but the step is
    /// not asked for again, so its reward is paid once and the server is owed nothing.
    /// </summary>
    [Fact]
    public void A_late_result_does_not_ask_again_for_a_step_that_the_town_delivered()
    {
        const int Passing = 4,
            Later = 1;
        int below = MiniGameEvents.StepPoints[0] - Passing + 1;
        using var player = Play.InMiniGame(
            LaneCrossing,
            Saves.MiniGameTown.With(account =>
            {
                var progress = account.State<MiniGameProgress>();
                (progress.RankPoints, progress.Best) = (below, below);
            })
        );
        long gold = player.Gold;
        int passingTotal = BookRound(player, Passing);
        Seasons.CheckBeforeEventReward();
        player.Until(() => Ui.IsShown(e_UiPanel.DGReward), "the town's delivery of the step", 30);
        player.Wait(2);
        player.Tap(Ui.Shown<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward)!.bottomBtn);
        player.Until(() => !Seasons.MiniGameAcquireRewardCallbackState, "the delivery's end");
        BookRound(player, Later);

        Seasons.UpdateMiniGameResult(Passing, 0, 0, passingTotal);
        player.Until(
            () => Ui.Shown<UIPanelMiniGameResultAll>(e_UiPanel.MiniGameResultAll)?.gIsAniEnd == true,
            "the late result's end",
            60
        );

        var result = Ui.Shown<UIPanelMiniGameResultAll>(e_UiPanel.MiniGameResultAll)!;
        int secondStep = MiniGameEvents.StepPoints[1] - MiniGameEvents.StepPoints[0];
        Assert.Contains(
            $"1/{Numerals.Grouped(secondStep)}",
            result.Node.AllInChildren<Label>().Select(label => label.Text)
        );
        Assert.False(Ui.IsShown(e_UiPanel.QzPopupError));
        Assert.False(Ui.IsShown(e_UiPanel.DGReward));
        Assert.Equal(gold + MiniGameEvents.StepRewards[0][0].Amount, player.Gold);
        Assert.Empty(player.Saved(account => account.ReadState<MiniGameProgress>().Acquired));
        result.ExitUI();
    }

    /// <summary>Reports a round of these points from the town, as a game does, and waits for the server to book it.</summary>
    /// <returns>The event's points with the round booked.</returns>
    static int BookRound(Player player, int points)
    {
        Seasons.gIsMiniGameResultReceieved = false;
        int total = Seasons.MiniGameResultSend(points, 0, []);
        player.Until(() => Seasons.gIsMiniGameResultReceieved, "the round's booking");
        return total;
    }

    /// <summary>
    /// A round of lane crossing with a spare life chosen in the tent: the first step's guide is tapped away, the cat
    /// hops by taps and steps aside by swipes, rides a board, drowns, comes back at the start line without its spare
    /// life, and scores on past its best; the round passes the first step, whose reward the result pays. The points,
    /// the best, the step and the spent spare life hold over a restart.
    /// </summary>
    [Fact]
    public void A_lane_crossing_round_rides_a_board_drowns_revives_and_passes_a_step()
    {
        const int OldBest = 1;
        int below = MiniGameEvents.StepPoints[0] - 1;
        using var player = Play.InMiniGame(LaneCrossing, Saves.MiniGameTownWithASpareLife);
        player.OpenCentreFromTheTent();
        var centre = Ui.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement)!;
        player.Tap(centre.itemList.Single(booster => booster.itemKind == eMiniItem.REBIRTH));
        int tickets = Seasons.CurrentMiniGameTicketCount;
        long gold = player.Gold;

        player.Tap("Enter");
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        var screen = Ui.Shown<UIPanelCrossMiniGame>(e_UiPanel.CrossMiniGame)!;
        player.Until(() => player.CanHop, "the countdown's end", 10);
        Assert.True(screen.gCrossGame!.gPlayer!.IsCanRebirth, "The spare life was not armed.");
        float column = Player.Across(screen.gCrossGame.gPlayer.Node);
        player.SideStep(CrossPlayerChracter.eCharJumpDir.Right);
        player.Until(() => player.CanHop, "the side-step's landing");
        Assert.Equal(column + screen.gCrossGame.gXOffset, Player.Across(screen.gCrossGame.gPlayer.Node), 0.01f);
        Assert.Equal(0, screen.gCurrentScore);

        player.CrossCarefully(() => Player.RidesABoard, "a ride on a board");
        int scored = screen.gCurrentScore;
        Assert.True(scored >= 1, "The landing on the board scored nothing.");
        player.Drown();
        Assert.True(screen.gCrossGame.gWaterDeadParticle.IsActive, "The cat died, but not in the water.");
        player.Until(() => player.CanHop && screen.gIsRebirthUsed, "the revival at the start line", 20);
        Assert.Equal(UIPanelCrossMiniGame.eCrossDeadType.NONE, screen.gCrossDeadType);
        Assert.False(screen.gCrossGame.gPlayer!.IsCanRebirth, "The revived cat has a spare life again.");
        Assert.Equal(scored, screen.gCurrentScore);

        player.CrossCarefully(
            () => screen.gCurrentScore > Math.Max(scored, OldBest),
            "a row past the best after the revival"
        );
        player.Until(() => Ui.IsShown(e_UiPanel.DGReward), "the step's reward", 120);
        int score = screen.gCurrentScore;
        player.CollectTheStepsReward(e_UiPanel.CrossMiniGame);

        var expected = (below + score, score, 2, 0, tickets - 1, gold + MiniGameEvents.StepRewards[0][0].Amount);
        (int, int, int, int, int, long) Held() =>
            (
                Seasons.CurrentMiniGameRankPoint,
                Seasons.MiniGameHighestRecode,
                Seasons.CurrentMiniGameStep,
                Seasons.GetMiniGameItemInfo(eMiniItem.REBIRTH).itemHaveCount,
                Seasons.CurrentMiniGameTicketCount,
                player.Gold
            );
        Assert.Equal(expected, Held());
        player.Back();
        player.Restart();
        Assert.Equal(expected, Held());
    }

    /// <summary>
    /// The guide that a game's first round opens is a screen like any other, which with the idle fade off would bring
    /// back a main screen that is faded for another reason: the main screen that the game hid stays hidden, and its
    /// buttons, which lie under the game, cannot be tapped there.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void With_the_idle_fade_off_a_rounds_guide_leaves_the_main_screen_hidden_under_the_game(int game)
    {
        using var player = Play.InMiniGame(game, Saves.MiniGameTown);
        GameDataManager.Instance.IsAutoHideUIMain = false;
        player.EnterEventMiniGame();
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();

        Assert.Equal(0, UIMain.Current.Alpha);
        Assert.False(player.CanReach("Shop"), "the main screen's buttons can be tapped in the middle of a round");
    }
}
