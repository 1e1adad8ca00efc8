using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class PuzzleGameJourneys
{
    const int BlockPuzzle = (int)SeasonEventManager.eMiniGameType.BINARY_PUZZLE;
    const int FlipCards = (int)SeasonEventManager.eMiniGameType.MATCHING;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    static MiniGameManager Corner => MiniGameManager.Instance;
    static UiManager Ui => UiManager.Instance;

    [Fact]
    public void A_block_puzzle_round_of_the_months_event_clears_lines_and_reports_its_score_for_a_ticket()
    {
        using var player = Play.InMiniGame(BlockPuzzle, Saves.MiniGameTown);
        int tickets = Seasons.CurrentMiniGameTicketCount;
        player.EnterEventMiniGame();
        var puzzle = Ui.Shown<UIPanelBinaryMiniGame>(e_UiPanel.BinaryMiniGame)!;
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        player.Until(() => !puzzle.gBlockObj.IsActive, "the start of play");
        var board = puzzle.gBinaryGame!.gController;

        for (int drop = 0; drop < 4; drop++)
        {
            var piece = board.gRemainGridList[0];
            var cell = board
                .gMapBlockArr.Cast<BinaryMapBlock>()
                .First(cell => board.FitsAt(piece, cell) && cell.gVerticalNum >= 1);
            player.DropPiece(piece, cell);
        }
        Assert.True(puzzle.gCurrentScore >= 4);
        player.Until(
            () => puzzle.gGameOverType == UIPanelBinaryMiniGame.eBinaryGameOverType.TIME_OVER,
            "time up",
            puzzle.gGameTime + 10
        );

        player.FinishMiniGameResult(e_UiPanel.BinaryMiniGame);
        Assert.Equal(tickets - MiniGameEvents.TicketsPerRound, Seasons.CurrentMiniGameTicketCount);
        Assert.Equal(puzzle.gTotalScore, Seasons.CurrentMiniGameRankPoint);
        Assert.Equal(puzzle.gTotalScore, Seasons.MiniGameHighestRecode);
    }

    /// <summary>
    /// A block puzzle round with the blast and the magnet taken along: the first step's guide is tapped away, pieces
    /// are dragged until one clears a row and a column at once, the blast clears a square of its own, the mission's
    /// colour is cleared for its bonus, and the time runs out while a piece is held, which glides back and drops
    /// nothing. The round passes the first step; after a restart the blast is gone and the magnet, taken but never
    /// used, is still there.
    /// </summary>
    [Fact]
    public void A_block_puzzle_round_clears_a_row_and_a_column_at_once_blasts_earns_its_mission_and_times_out_holding_a_piece()
    {
        const int Earlier = 10;
        const float LastMoment = 1.5f;
        using var player = Play.InMiniGame(
            BlockPuzzle,
            Saves.MiniGameTown.With(account =>
            {
                var progress = account.State<MiniGameProgress>();
                (progress.RankPoints, progress.Best) = (Earlier, Earlier);
                progress.Boosters[(int)eMiniItem.BOOM] = 1;
                progress.Boosters[(int)eMiniItem.HOMING] = 1;
            })
        );
        player.OpenCentreFromTheTent();
        var centre = Ui.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement)!;
        foreach (var kind in (eMiniItem[])[eMiniItem.BOOM, eMiniItem.HOMING])
            player.Tap(centre.itemList.Single(booster => booster.itemKind == kind));
        player.Until(() => Seasons.gIsMiniGameTypeDataLoaded, "the game's tables");
        player.Tap("Enter");
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        var puzzle = Ui.Shown<UIPanelBinaryMiniGame>(e_UiPanel.BinaryMiniGame)!;
        player.Until(() => !puzzle.gBlockObj.IsActive, "the start of play", 20);
        var board = puzzle.gBinaryGame!.gController;
        Assert.Equal(1, puzzle.gTotalMissionCount);

        PlayUntil(player, puzzle, board, crossing: true);
        Assert.True(puzzle.gSuccessMissionCount <= 1);

        var blast = puzzle.gBinaryItemList.Single(slot =>
            slot.binaryItemType == UIPanelBinaryMiniGame.eBinaryItem.BOOM
        );
        int before = puzzle.gCurrentScore;
        player.Tap(blast.itemBtn);
        Assert.True(board.IsItemUsing);
        var target = board.gMapBlockArr.Cast<BinaryMapBlock>().MaxBy(cell => Blasted(board, cell, puzzle))!;
        int blasted = Square(board, target).Count(cell => !cell.IsEmpty);
        player.Tap(target);
        Assert.True(blast.isUse, "The blast was not used.");
        Assert.Equal(before + blasted, puzzle.gCurrentScore);

        PlayUntil(player, puzzle, board, crossing: false);
        Assert.Equal(puzzle.gTotalMissionCount, puzzle.gSuccessMissionCount);

        var held = board.gRemainGridList[0];
        var cell = board.gMapBlockArr.Cast<BinaryMapBlock>().First(each => board.FitsAt(held, each));
        int score = puzzle.gCurrentScore;
        player.Until(() => puzzle.gBinaryGame.gRunTime < LastMoment, "the last moment of the round", 150);
        player.LiftPiece(held, cell);
        player.Until(() => puzzle.gGameOverType == UIPanelBinaryMiniGame.eBinaryGameOverType.TIME_OVER, "time up", 5);
        player.Release();
        Assert.Contains(held, board.gRemainGridList);
        Assert.Equal(score, puzzle.gCurrentScore);

        player.Until(() => Ui.IsShown(e_UiPanel.DGReward), "the step's reward", 60);
        int total = puzzle.gTotalScore;
        Assert.Equal(puzzle.gCurrentScore + puzzle.gMissionScore, total);
        Assert.True(puzzle.gMissionScore > 0, "The mission paid no bonus.");
        player.CollectTheStepsReward(e_UiPanel.BinaryMiniGame);

        var expected = (Earlier + total, Math.Max(Earlier, total), 0, 1);
        (int, int, int, int) Held() =>
            (
                Seasons.CurrentMiniGameRankPoint,
                Seasons.MiniGameHighestRecode,
                Seasons.GetMiniGameItemInfo(eMiniItem.BOOM).itemHaveCount,
                Seasons.GetMiniGameItemInfo(eMiniItem.HOMING).itemHaveCount
            );
        Assert.Equal(expected, Held());
        player.Back();
        player.Restart();
        Assert.Equal(expected, Held());
    }

    /// <summary>
    /// Drops pieces as a player planning ahead would, until a drop clears a row and a column at once (crossing), or
    /// until the round's mission is done: each drop goes where it best fills the lines the player builds on, where it
    /// clears what the board needs cleared, or, for the mission, where it clears most of the mission's colour.
    /// </summary>
    static void PlayUntil(Player player, UIPanelBinaryMiniGame puzzle, BinaryController board, bool crossing)
    {
        for (int drop = 0; drop < 150; drop++)
        {
            if (!crossing && puzzle.gSuccessMissionCount == puzzle.gTotalMissionCount)
                return;
            player.Until(() => board.gRemainGridList.Count > 0 || puzzle.gBlockObj.IsActive, "the next tray");
            Assert.False(
                puzzle.gBlockObj.IsActive,
                $"The round ended after {drop} drops: {puzzle.gGameOverType}, {puzzle.gBinaryGame!.gRunTime} s left."
            );
            var (piece, cell, rows, columns) = board
                .gRemainGridList.SelectMany(piece =>
                    board
                        .gMapBlockArr.Cast<BinaryMapBlock>()
                        .Where(cell => board.FitsAt(piece, cell))
                        .Select(cell => (piece, cell))
                )
                .Select(move => Planned(board, puzzle, move.piece, move.cell))
                .MaxBy(move => crossing ? CrossingValue(move) : MissionValue(board, puzzle, move))!;
            int before = puzzle.gCurrentScore;
            int blocks = piece.Offsets().Count() + 1;
            player.DropPiece(piece, cell);
            if (!crossing || rows == 0 || columns == 0)
                continue;
            int bonus = BinaryController.LineBonus(rows + columns) * board.gLineScore;
            Assert.Equal(before + blocks + bonus, puzzle.gCurrentScore);
            return;
        }
        throw new InvalidOperationException(
            crossing ? "No drop cleared a row and a column at once." : "The mission was never done."
        );
    }

    /// <summary>A drop as the board would take it: the cells it fills, and the full rows and columns it leaves.</summary>
    static (BinaryGrid Piece, BinaryMapBlock Cell, int Rows, int Columns) Planned(
        BinaryController board,
        UIPanelBinaryMiniGame puzzle,
        BinaryGrid piece,
        BinaryMapBlock cell
    )
    {
        var filled = Filled(board, piece, cell);
        int n = board.gBlockNum;
        int rows = Enumerable.Range(0, n).Count(row => Enumerable.Range(0, n).All(column => filled[row, column]));
        int columns = Enumerable.Range(0, n).Count(column => Enumerable.Range(0, n).All(row => filled[row, column]));
        return (piece, cell, rows, columns);
    }

    static bool[,] Filled(BinaryController board, BinaryGrid piece, BinaryMapBlock cell)
    {
        int n = board.gBlockNum;
        var filled = new bool[n, n];
        foreach (var each in board.gMapBlockArr.Cast<BinaryMapBlock>())
            filled[each.gVerticalNum, each.gHorizontalNum] = !each.IsEmpty;
        filled[cell.gVerticalNum, cell.gHorizontalNum] = true;
        foreach (var (dx, dy) in piece.Offsets())
            filled[cell.gVerticalNum + dy, cell.gHorizontalNum + dx] = true;
        return filled;
    }

    /// <summary>
    /// A row and a column cleared together is the goal: the player builds the top row and the left column, leaving
    /// their corner for the last piece, puts what does not fit there inside the board, and never clears the top row or
    /// the left column alone.
    /// </summary>
    static double CrossingValue((BinaryGrid Piece, BinaryMapBlock Cell, int Rows, int Columns) move)
    {
        if (move.Rows > 0 && move.Columns > 0)
            return double.MaxValue;
        var board = move.Piece.gBinaryController;
        var cells = Covered(move.Piece, move.Cell).ToList();
        if (cells.Contains((0, 0)))
            return -1000;
        var filled = Filled(board, move.Piece, move.Cell);
        int n = board.gBlockNum;
        bool topRow = Enumerable.Range(0, n).All(column => filled[0, column]);
        bool leftColumn = Enumerable.Range(0, n).All(row => filled[row, 0]);
        if (topRow || leftColumn)
            return -500;
        int onTheLines = cells.Count(cell => cell.Row == 0 || cell.Column == 0);
        if (onTheLines == cells.Count)
            return 100 * onTheLines;
        return onTheLines > 0 ? -100 : 20 * (move.Rows + move.Columns) + cells.Sum(cell => cell.Row + cell.Column);
    }

    /// <summary>The cells, as rows and columns, that a piece dropped on a cell would fill.</summary>
    static IEnumerable<(int Row, int Column)> Covered(BinaryGrid piece, BinaryMapBlock cell) =>
        piece
            .Offsets()
            .Select(offset => (cell.gVerticalNum + offset.Dy, cell.gHorizontalNum + offset.Dx))
            .Prepend((cell.gVerticalNum, cell.gHorizontalNum));

    /// <summary>The blocks of the mission's colour that a drop clears, and lines cleared at all.</summary>
    static double MissionValue(
        BinaryController board,
        UIPanelBinaryMiniGame puzzle,
        (BinaryGrid Piece, BinaryMapBlock Cell, int Rows, int Columns) move
    )
    {
        var filled = Filled(board, move.Piece, move.Cell);
        int n = board.gBlockNum;
        var colours = puzzle
            .gMissionList.Where(mission => !mission.missionSuccess)
            .Select(mission => mission.missionBlockIndex)
            .ToHashSet();
        double value = 0;
        for (int row = 0; row < n; row++)
        for (int column = 0; column < n; column++)
        {
            bool fullRow = Enumerable.Range(0, n).All(j => filled[row, j]);
            bool fullColumn = Enumerable.Range(0, n).All(j => filled[j, column]);
            if (!fullRow && !fullColumn)
                continue;
            var here = board.gMapBlockArr[row, column];
            int type = here.IsEmpty ? move.Piece.BlockList[0].BlockTypeNum : here.BlockTypeNum;
            value += colours.Contains(type) ? 10 : 1;
        }
        return value + Covered(move.Piece, move.Cell).Sum(cell => cell.Row + cell.Column) / 100.0;
    }

    static IEnumerable<BinaryMapBlock> Square(BinaryController board, BinaryMapBlock centre) =>
        board
            .gMapBlockArr.Cast<BinaryMapBlock>()
            .Where(cell =>
                Math.Abs(cell.gVerticalNum - centre.gVerticalNum) <= 1
                && Math.Abs(cell.gHorizontalNum - centre.gHorizontalNum) <= 1
            );

    /// <summary>What a blast on a cell is worth to the player: its blocks, the mission's colour most.</summary>
    static int Blasted(BinaryController board, BinaryMapBlock centre, UIPanelBinaryMiniGame puzzle)
    {
        var colours = puzzle
            .gMissionList.Where(mission => !mission.missionSuccess)
            .Select(mission => mission.missionBlockIndex)
            .ToHashSet();
        return Square(board, centre)
            .Where(cell => !cell.IsEmpty)
            .Sum(cell => colours.Contains(cell.BlockTypeNum) ? 10 : 1);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_round_ends_it_so_that_the_tent_still_says_when_the_event_is_over()
    {
        using var player = Play.InMiniGame(BlockPuzzle, Saves.MiniGameTown);
        player.EnterEventMiniGame();
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        // The reset that an error popup leads to, while the round is played.
        DBSendManager.Instance.MoveStartScene();
        player.GoToTown();
        Assert.Null(Seasons.gCurrentMiniGame);

        player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        var now = player.Time.GetUtcNow().UtcDateTime;
        player.Skip(MiniGameEvents.RunOf(now).End - now);
        player.WaitForLabel(Texts.MiniGameEventOver);
        // The server has bought the tickets back with the event's end, which the next start hands to the client.
        player.Abandon();
    }

    [Fact]
    public void A_flip_card_round_of_the_months_event_scores_its_pairs_and_reports_them()
    {
        using var player = Play.InMiniGame(FlipCards, Saves.MiniGameTown);
        player.EnterEventMiniGame();
        var screen = Ui.Shown<UIPanelMatchingMiniGame>(e_UiPanel.MatchingMiniGame)!;
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        var game = screen.gMatchingGame!;
        player.Until(() => game.gameStart && game.isCanClick, "the cards to turn back");

        var first = game.Cards[0];
        player.Tap(first);
        player.Tap(game.Cards.First(card => card != first && card.SpriteID == first.SpriteID));
        player.Wait(2 * game.gFlipTIme + 0.5f);
        Assert.Equal(game.gMatchingCardBalanceData.GetPoint, screen.gCurrentScore);
        player.Until(() => game.gRunTime <= 0, "the time to run out", 90);

        player.FinishMiniGameResult(e_UiPanel.MatchingMiniGame);
        Assert.Equal(screen.gTotalScore, Seasons.CurrentMiniGameRankPoint);
        Assert.Equal(screen.gCurrentClover, UserDataManager.Instance.GetMiniGameChip);
    }

    /// <summary>The straw inside the basket is what the player sees the fruit fall onto.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void A_dropped_fruit_comes_to_rest_on_the_floor_of_the_basket_as_drawn(int width, int height)
    {
        // In the screen's own units, as the basket is laid out.
        const float Touching = 4;
        using var player = Play.As(Saves.GrownTown);
        player.ResizeWindow(width, height);
        player.Tap("Menu");
        player.Tap("Game corner");
        player.Tap("Play");
        player.Until(() => Ui.IsShown(e_UiPanel.MiniGameWaterMelon), "the fruit basket");
        var basket = Ui.Shown<UIPanelWaterMelon>(e_UiPanel.MiniGameWaterMelon)!;
        player.Tap("Drop");
        player.Wait(2);
        var fruit = basket.mAllFruitObjStack.Single();
        var box = basket.mFruitContainer;
        var offset = fruit.mFruitCol.Offset;
        var lowest = box.PointToWorld(fruit.Node.LocalPosition + new Vector3(offset.X, offset.Y - fruit.Radius, 0)).Y;
        var straw = box.Children[0].Children[1].Require<Sprite>().WorldArea;
        var touching = (box.PointToWorld(new Vector3(0, Touching, 0)) - box.PointToWorld(Vector3.Zero)).Y;
        Assert.InRange(lowest - straw.Min.Y, -touching, touching);
    }

    /// <summary>More fruits than a basket dropped at its right wall holds before they reach the line.</summary>
    const int FruitsToFillTheBasket = 400;

    [Fact]
    public void The_game_corner_plays_the_fruit_basket_again_and_again_and_keeps_no_score_once_left()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Tap("Menu");
        player.Tap("Game corner");
        player.Tap("Play");
        player.Until(() => Ui.IsShown(e_UiPanel.MiniGameWaterMelon), "the fruit basket");
        Assert.Equal(10000, Corner.HighestScore);
        var basket = Ui.Shown<UIPanelWaterMelon>(e_UiPanel.MiniGameWaterMelon)!;
        player.Hold("MoveLeft", 0.4f);
        Assert.True(basket.mDropPoint.LocalPosition.X < 0);
        Assert.Equal(basket.mDropPoint.Position.X, basket.mNowFruitTrf!.Position.X, 0.001f);
        player.Hold("MoveRight", 5);
        Assert.True(
            basket.mDropPoint.LocalPosition.X + basket.mNowFruitTrf.LocalScale.X * 100 >= basket.mRightLimitPosX - 20
        );

        for (int fruit = 0; fruit < FruitsToFillTheBasket && !Ui.IsShown(e_UiPanel.QzPopupError); fruit++)
        {
            player.Tap("Drop");
            player.Wait(1.1f);
        }
        player.Until(() => Ui.IsShown(e_UiPanel.QzPopupError), "the basket to fill up");
        int score = Corner.NowScore;
        Assert.True(score > 0);
        player.Tap(Lang.Text(Texts.FruitMergeRestart));
        Assert.True(Corner.isGameStart && !Corner.isGameOver);
        Assert.Equal(0, Corner.NowScore);
        Assert.Equal("0", basket.mNowScoreLabel!.Text);

        player.Tap("Close");
        Assert.Null(Corner.CurrentMiniGame);
        Assert.False(Ui.IsShown(e_UiPanel.MiniGameWaterMelon));
        player.Tap("Close");
        Assert.False(Ui.IsShown(e_UiPanel.MiniGameCenter));
    }
}
