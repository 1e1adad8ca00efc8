using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class StackUpAndTailCatchJourneys
{
    const int StackUp = (int)SeasonEventManager.eMiniGameType.TOWER_BUILDING;
    const int TailCatchGame = (int)SeasonEventManager.eMiniGameType.TAIL_CATCH;
    const float Aim = 8;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    static UiManager Ui => UiManager.Instance;

    /// <summary>Into the game tent, and through the guide that the first steps show.</summary>
    static void Enter(Player player)
    {
        player.EnterEventMiniGame();
        player.Wait(1.5f);
        player.ReadMiniGameGuide();
    }

    /// <summary>Into a stack-up round, to where its play starts.</summary>
    static UIPanelTowerMiniGame EnterStackUp(Player player)
    {
        Enter(player);
        var screen = Ui.Shown<UIPanelTowerMiniGame>(e_UiPanel.TowerMiniGame)!;
        player.Until(() => !screen.gInputBlockObj.IsActive, "the start of play");
        return screen;
    }

    /// <summary>Drops the swinging block once it hangs over the tower.</summary>
    static void DropOverTheTower(Player player, TowerController tower)
    {
        player.Until(
            () =>
                !tower.gIsCamMoving
                && tower.gCurrentBlock is { } block
                && Math.Abs(block.Node.LocalPosition.X - tower.gStartBlockObj.LocalPosition.X) < Aim,
            "the block over the tower"
        );
        player.Tap("Play");
        player.Wait(0.5f);
    }

    /// <summary>How far the swinging block lies off the top of the tower, and how far it may lie and still land.</summary>
    static (float Offset, float Reach) OffTheTop(TowerController tower, TowerBlock block)
    {
        var below =
            tower.gTowerBlockList.Count > 0 ? tower.gTowerBlockList[^1] : tower.gStartBlockObj.Require<TowerBlock>();
        float level = tower.gTowerGameData.blockScale;
        return (
            Math.Abs(block.Node.LocalPosition.X - below.Node.LocalPosition.X),
            level * (block.BlockSizeX + below.BlockSizeX) / 2
        );
    }

    /// <summary>Drops the swinging block once it hangs well clear of the tower, so that it falls past it.</summary>
    static void DropBesideTheTower(Player player, TowerController tower)
    {
        const float Clear = 20;
        player.Until(
            () =>
                tower.gIsGameOver
                || !tower.gIsCamMoving
                    && tower.gCurrentBlock is { } block
                    && OffTheTop(tower, block) is var (offset, reach)
                    && offset > reach + Clear,
            "the block clear of the tower"
        );
        if (tower.gIsGameOver)
            return;
        player.Tap("Play");
        player.Wait(0.5f);
    }

    static TowerBlock SwingingBlock(Player player, TowerController tower)
    {
        player.Until(() => !tower.gIsCamMoving && tower.gCurrentBlock is not null, "the next block");
        return tower.gCurrentBlock!;
    }

    /// <summary>
    /// A round of a player who has played before: five blocks stacked, a boom block let fall past the tower at no
    /// cost, and then every life lost on blocks that miss. The round's points reach the event's ranking, and stay.
    /// </summary>
    [Fact]
    public void A_stack_up_round_stacks_five_blocks_lets_a_boom_fall_and_ends_with_its_last_life_lost()
    {
        using var player = Play.InMiniGame(StackUp, Saves.PlayedMiniGameTown());
        int pointsBefore = Seasons.CurrentMiniGameRankPoint;
        var screen = EnterStackUp(player);
        var tower = screen.gTowerGame!.gTowerController;
        Assert.False(screen.gTowerGame.IsTutorial);
        int lives = tower.gLife;

        bool boomLetFall = false;
        for (int block = 0; block < 60 && (tower.gTowerHeight < 5 || !boomLetFall); block++)
        {
            if (SwingingBlock(player, tower).BlockStateType != TowerBlock.eBlockStateType.BOOM)
            {
                DropOverTheTower(player, tower);
                continue;
            }
            int height = tower.gTowerHeight;
            DropBesideTheTower(player, tower);
            Assert.Equal((lives, height), (tower.gLife, tower.gTowerHeight));
            boomLetFall = true;
        }
        Assert.True(boomLetFall && tower.gTowerHeight >= 5);
        Assert.Equal(screen.gCurrentScore, tower.gTowerHeight);

        while (!tower.gIsGameOver)
        {
            var block = SwingingBlock(player, tower);
            int before = tower.gLife;
            DropBesideTheTower(player, tower);
            if (block.BlockStateType != TowerBlock.eBlockStateType.BOOM)
                Assert.Equal(before - 1, tower.gLife);
        }
        Assert.Equal(UIPanelTowerMiniGame.eGameOverType.NO_CONNECTION, screen.gGameOverType);
        Assert.True(screen.gGameTime > 0);
        int score = screen.gCurrentScore;

        player.FinishMiniGameResult(e_UiPanel.TowerMiniGame);
        AssertRanked(player, pointsBefore + score);
    }

    /// <summary>From the centre, the ranking of the player's group lists the player with these points.</summary>
    /// <remarks>
    /// The list is read rather than looked at; the drag down to the player's own row is the ranking's own journey.
    /// </remarks>
    static void AssertRanked(Player player, int points)
    {
        long self = UserDataManager.Instance.UserGuid;
        var ranked = player.OpenMiniGameRanking();
        Assert.Contains(ranked, row => row.user_id == self && row.rankPoint == points);
        player.BackOut();
    }

    /// <summary>The first step of a shortest way for the leader to a cell, past obstacles and the line; none if walled in.</summary>
    static TailCatch.Direction? WayTo(TailCatch game, int target)
    {
        int start = game.snakeCoordinates[0];
        var firstStep = new Dictionary<int, TailCatch.Direction>();
        var queue = new Queue<int>([start]);
        var seen = new HashSet<int> { start };
        while (queue.TryDequeue(out int cell))
        {
            if (cell == target)
                return firstStep.GetValueOrDefault(cell, game.snakeDirection);
            foreach (var way in Enum.GetValues<TailCatch.Direction>())
            {
                int next = cell + TailCatch.Offset(way);
                if (!TailCatch.OnBoard(cell, way, 1) || !IsFree(game, next) || !seen.Add(next))
                    continue;
                firstStep[next] = cell == start ? way : firstStep[cell];
                queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>A way that the leader can take from its cell, the one it walks first; its own when walled in.</summary>
    static TailCatch.Direction AnyWayOn(TailCatch game)
    {
        int cell = game.snakeCoordinates[0];
        return Enum.GetValues<TailCatch.Direction>()
            .OrderBy(way => way != game.snakeDirection)
            .FirstOrDefault(
                way => TailCatch.OnBoard(cell, way, 1) && IsFree(game, cell + TailCatch.Offset(way)),
                game.snakeDirection
            );
    }

    static bool IsFree(TailCatch game, int cell) =>
        !game.snakeCoordinates.Contains(cell)
        && !game.groundObjInfoList.Exists(entry => entry.blockIdx == cell && cell != game.cloverPos);

    /// <summary>A swipe across the middle of the board in a direction, as far as a thumb goes.</summary>
    static void Swipe(Player player, TailCatch.Direction way)
    {
        const float Reach = 160;
        var middle = Display.Size / 2;
        var along = way switch
        {
            TailCatch.Direction.Up => -Vector2.UnitY,
            TailCatch.Direction.Down => Vector2.UnitY,
            TailCatch.Direction.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        player.QuickSwipe(middle, middle + along * Reach);
    }

    /// <summary>
    /// Walks the leader towards the nearest waiting cat: just before it reaches each cell, a swipe turns it onto the
    /// shortest free way from there.
    /// </summary>
    internal static void WalkToTheNextCat(Player player, TailCatch game)
    {
        const float Near = 0.5f;
        const int MiddleOfTheBoard = 4 * TailCatch.areaResolutionY + 4;
        player.Until(
            () =>
                game.gameOver
                || Vector3.Distance(
                    game.tailCharList[0].charObj.LocalPosition,
                    TailCatch.CellCentre(game.snakeCoordinates[0])
                ) < Near,
            "the leader to near its cell"
        );
        if (game.gameOver)
            return;
        int cell = game.snakeCoordinates[0];
        int goal =
            game.groundCharInfoList.Count > 0
                ? game.groundCharInfoList.MinBy(entry => Distance(cell, entry.blockIdx)).blockIdx
                : MiddleOfTheBoard;
        var way = WayTo(game, goal) ?? AnyWayOn(game);
        if (way != game.snakeDirection)
            Swipe(player, way);
        player.Until(() => game.gameOver || game.snakeCoordinates[0] != cell, "the leader to walk on");
    }

    static int Distance(int a, int b) =>
        Math.Abs(a / TailCatch.areaResolutionY - b / TailCatch.areaResolutionY)
        + Math.Abs(a % TailCatch.areaResolutionY - b % TailCatch.areaResolutionY);

    /// <summary>A free way for the leader that turns it, from the cell it nears now.</summary>
    static TailCatch.Direction? ATurn(TailCatch game)
    {
        int cell = game.snakeCoordinates[0];
        return Enum.GetValues<TailCatch.Direction>()
            .Where(way => way != game.snakeDirection)
            .Where(way => TailCatch.OnBoard(cell, way, 1) && IsFree(game, cell + TailCatch.Offset(way)))
            .Cast<TailCatch.Direction?>()
            .FirstOrDefault();
    }

    /// <summary>Turns the leader by a swipe at the next cell where a turn is free.</summary>
    static void Turn(Player player, TailCatch game)
    {
        var before = game.snakeDirection;
        for (int cell = 0; cell < 20 && game.snakeDirection == before; cell++)
        {
            player.Until(
                () =>
                    Vector3.Distance(
                        game.tailCharList[0].charObj.LocalPosition,
                        TailCatch.CellCentre(game.snakeCoordinates[0])
                    ) < 0.5f,
                "the leader to near its cell"
            );
            if (ATurn(game) is { } way)
                Swipe(player, way);
            else
                player.Wait(0.3f);
        }
        Assert.NotEqual(before, game.snakeDirection);
    }

    /// <summary>
    /// A first game is practice, guided by its three tips in turn: how to turn, shown until the player turns; how to
    /// catch, shown through any turns until a cat is caught; and what to keep away from, shown until the next turn,
    /// which ends the practice. From then on a crash ends the game.
    /// </summary>
    [Fact]
    public void A_first_tail_catch_game_is_practice_through_its_three_tips_a_turn_a_catch_and_one_more_turn()
    {
        using var player = Play.InMiniGame(TailCatchGame, Saves.MiniGameTown);
        Enter(player);
        var screen = Ui.Shown<UITailCatch>(e_UiPanel.TailCatch)!;
        player.Until(() => screen.tcGame is { gameStarted: true }, "the start of play");
        var game = screen.tcGame!;
        string Tip(int tip) => Lang.Text(screen.tutorialIdxList[tip]);
        Assert.True(game.IsTutorial, "A first game is no practice.");
        Assert.True(player.Sees(Tip(0)), "The first tip is not shown.");

        Turn(player, game);
        Assert.True(player.Sees(Tip(1)), "A turn does not bring the second tip.");
        Turn(player, game);
        Assert.True(player.Sees(Tip(1)), "A turn passes the tip that waits for a catch.");
        for (int cell = 0; cell < 200 && game.tailCharList.Count == 1; cell++)
            WalkToTheNextCat(player, game);
        Assert.True(game.IsTutorial && player.Sees(Tip(2)), "A catch does not bring the third tip.");

        Turn(player, game);
        Assert.False(game.IsTutorial, "The practice goes on after its last tip.");
        Assert.False(player.Sees(Tip(2)), "The last tip stays after the practice.");
        player.Until(() => game.gameOver, "the end of the game", 150);
        player.FinishMiniGameResult(e_UiPanel.TailCatch);
    }

    /// <summary>
    /// A game of a player who has played before: the leader is steered by swipes to catch a whole wave of cats and
    /// more, the snip taken along halves the line, and then the leader walks into the edge and the game ends. Its
    /// points reach the event's ranking, and stay.
    /// </summary>
    [Fact]
    public void A_tail_catch_game_steered_by_swipes_catches_a_wave_snips_its_tail_and_ends_in_a_crash()
    {
        using var player = Play.InMiniGame(TailCatchGame, Saves.PlayedMiniGameTown((int)eMiniItem.TAIL_CUT));
        int pointsBefore = Seasons.CurrentMiniGameRankPoint;
        player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        player.Until(() => Seasons.gIsMiniGameTypeDataLoaded, "the game's tables");
        player.Wait(1);
        player.TakeBooster(eMiniItem.TAIL_CUT);
        player.Tap("Enter");
        var screen = Ui.Shown<UITailCatch>(e_UiPanel.TailCatch)!;
        player.Until(() => screen.tcGame is { gameStarted: true }, "the start of play");
        var game = screen.tcGame!;
        Assert.False(game.IsTutorial);

        const int Caught = 4;
        for (int cell = 0; cell < 200 && !game.gameOver && game.tailCharList.Count <= Caught; cell++)
            WalkToTheNextCat(player, game);
        Assert.False(
            game.gameOver,
            $"crashed at {game.snakeCoordinates[0]} going {game.snakeDirection}; line {string.Join(",", game.snakeCoordinates)}; objects {string.Join(",", game.groundObjInfoList.Select(o => o.blockIdx))}; cats {string.Join(",", game.groundCharInfoList.Select(o => o.blockIdx))}"
        );
        Assert.Equal(Caught * UITailCatch.Table.GetPoint, screen.gCurrentScore);

        player.Tap("TailCut");
        player.Wait(1);
        Assert.Equal(Caught + 1 - (Caught + 1) / 2, game.tailCharList.Count);
        Assert.Equal(game.tailCharList.Count, game.snakeCoordinates.Count);
        Assert.True(Seasons.GetMiniGameItemInfo(eMiniItem.TAIL_CUT).isUse);

        // No more turns: the leader walks on until the edge, the line or an obstacle stops it.
        player.Until(() => game.gameOver, "the crash", 10);
        Assert.False(game.timeOver);
        int score = screen.gCurrentScore;
        player.FinishMiniGameResult(e_UiPanel.TailCatch);
        Assert.Equal(0, Seasons.GetMiniGameItemInfo(eMiniItem.TAIL_CUT).itemHaveCount);
        AssertRanked(player, pointsBefore + score);
    }

    [Fact]
    public void A_guided_stack_up_round_sets_blocks_on_the_tower_and_reports_them_for_a_ticket()
    {
        using var player = Play.InMiniGame(StackUp, Saves.MiniGameTown);
        int tickets = Seasons.CurrentMiniGameTicketCount;
        var screen = EnterStackUp(player);
        var tower = screen.gTowerGame!.gTowerController;
        Assert.True(screen.gTowerGame.IsTutorial);
        for (int set = 0; set < 2; set++)
            DropOverTheTower(player, tower);
        Assert.Equal((2, 2), (screen.gCurrentScore, tower.gTutorialIdx));
        player.Until(() => tower.gIsGameOver, "time up", 90);
        Assert.Equal(UIPanelTowerMiniGame.eGameOverType.TIME_OVER, screen.gGameOverType);

        player.FinishMiniGameResult(e_UiPanel.TowerMiniGame);
        Assert.Equal(tickets - MiniGameEvents.TicketsPerRound, Seasons.CurrentMiniGameTicketCount);
        Assert.Equal(2, Seasons.CurrentMiniGameRankPoint);
        Assert.Equal(2, Seasons.MiniGameHighestRecode);
    }

    [Fact]
    public void A_stack_up_round_closed_under_its_closing_banner_keeps_the_points_that_it_reported()
    {
        using var player = Play.InMiniGame(StackUp, Saves.MiniGameTown);
        var screen = EnterStackUp(player);
        var tower = screen.gTowerGame!.gTowerController;
        DropOverTheTower(player, tower);
        player.Until(() => player.Network.Modes.Contains("minigamepoint"), "the round's report", 90);

        Assert.False(Ui.IsShown(e_UiPanel.MiniGameResultAll));
        Assert.Equal((1, 1), (Seasons.CurrentMiniGameRankPoint, Seasons.MiniGameHighestRecode));
        player.Restart();
        Assert.Equal(1, Seasons.CurrentMiniGameRankPoint);
    }

    /// <summary>
    /// The round books its ticket and points as it reports them, so a report that never reaches the server ends in the
    /// error popup, and the game that starts again holds the ticket and none of the points.
    /// </summary>
    [Fact]
    public void A_round_whose_report_never_reaches_the_server_is_restarted_on_its_error_with_the_ticket_unspent()
    {
        using var player = Play.InMiniGame(StackUp, Saves.MiniGameTown);
        int tickets = Seasons.CurrentMiniGameTicketCount;
        var screen = EnterStackUp(player);
        DropOverTheTower(player, screen.gTowerGame!.gTowerController);
        player.CutNextRequest();
        player.WaitFor(" CE ", seconds: 90);
        Assert.Equal(tickets - MiniGameEvents.TicketsPerRound, Seasons.CurrentMiniGameTicketCount);

        player.Restart();
        Assert.DoesNotContain("minigamepoint", player.Network.Modes);
        Assert.Equal((tickets, 0), (Seasons.CurrentMiniGameTicketCount, Seasons.CurrentMiniGameRankPoint));
    }

    [Fact]
    public void A_tail_catch_round_walks_its_leader_until_the_time_runs_out_and_reports_its_catches()
    {
        using var player = Play.InMiniGame(TailCatchGame, Saves.MiniGameTown);
        int tickets = Seasons.CurrentMiniGameTicketCount;
        Enter(player);
        var screen = Ui.Shown<UITailCatch>(e_UiPanel.TailCatch)!;
        player.Until(() => screen.tcGame is { gameStarted: true }, "the start of play");
        var game = screen.tcGame!;
        var start = game.snakeCoordinates[0];
        player.Wait(1);
        Assert.NotEqual(start, game.snakeCoordinates[0]);
        // A first game is practice, in which a crash sets the board up again, until its tips are through.
        player.Until(() => game.gameOver, "the end of the game", 90);

        player.FinishMiniGameResult(e_UiPanel.TailCatch);
        Assert.Equal(tickets - MiniGameEvents.TicketsPerRound, Seasons.CurrentMiniGameTicketCount);
        Assert.Equal(screen.gCurrentScore, Seasons.CurrentMiniGameRankPoint);
    }
}
