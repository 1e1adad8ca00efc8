/*
 * Plays the block puzzle through its real panel: Round opens a game, Fill and Offer set up the
 * board and the tray, and the Player then drops, presses or taps as a finger would. The tests read
 * the outcome from the board's cells, the tray's list of remaining pieces, the score and the
 * reason the round ended. Pieces are drawn at random, so a test that depends on a shape must put
 * its own in the slot first. The round's end object is held in a using declaration, so it is
 * disposed even when an assertion fails.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using static Mewbury.Client.MiniGames.UIPanelBinaryMiniGame;

namespace Mewbury.Tests.Client.MiniGames;

public sealed class BlockPuzzleTests
{
    /// <summary>
    /// Colours are block type numbers, and the mission dictionary is keyed by them, so blocks of
    /// Other never lower a count set for Mission.
    /// </summary>
    const int Mission = 0;
    const int Other = 1;

    static readonly sBinaryGrid OneCell = Shape(
        0,
        new[,]
        {
            { 1 },
        }
    );

    static sBinaryGrid Shape(int idx, int[,] cells)
    {
        var shape = new sBinaryGrid();
        // The two zeros place the pivot on the first column and row, so a drop aimed at a cell
        // lays the shape's top left block there.
        shape.SetData(idx, 0, 0, cells);
        return shape;
    }

    /// <summary>A developer's round at a step, in play once its banner has gone.</summary>
    static (TestRoundEnd, Player, UIPanelBinaryMiniGame, BinaryController) Round(int step = 3)
    {
        var (end, player, puzzle) = TestRounds.Open<UIPanelBinaryMiniGame>(
            SeasonEventManager.eMiniGameType.BINARY_PUZZLE,
            e_UiPanel.BinaryMiniGame,
            step
        );
        player.Until(() => !puzzle.gBlockObj.IsActive, "the start of play");
        return (end, player, puzzle, puzzle.gBinaryGame!.gController);
    }

    /// <summary>
    /// Puts a block straight into a cell, without a drop. The colour picks the pool and is also
    /// written to the block, since missions and the magnet go by it. Callers leave a gap in each
    /// row and column, so that no line is already full before the play under test.
    /// </summary>
    static void Fill(BinaryController board, int row, int column, int colour = Mission)
    {
        var block = board
            .gSpawnController.gBinaryBlockPool.PoolCheck(colour, board.gMapBlockParentTrf)
            .Require<BinaryBlock>();
        block.BlockTypeNum = colour;
        block.BlockColliderOnOff(false);
        board.gMapBlockArr[row, column].Fill(block);
    }

    /// <summary>Puts a piece of a shape in a tray slot, in place of the one there.</summary>
    static BinaryGrid Offer(BinaryController board, int slot, sBinaryGrid shape, int colour)
    {
        var spawner = board.gSpawnController.gSpawnerList[slot];
        // The old piece must leave the list of remaining pieces before the spawn replaces the
        // slot's reference to it; otherwise it would stay listed as a piece still to be placed.
        // The spawn lists the new piece itself.
        board.gRemainGridList.Remove(spawner.gBinaryGrid);
        spawner.GridSpawn(shape, colour);
        return spawner.gBinaryGrid;
    }

    [Fact]
    public void A_drop_that_fills_a_row_and_a_column_clears_both_scores_two_lines_and_counts_the_crossing_once()
    {
        var (end, player, puzzle, board) = Round();
        using var _ = end;
        puzzle.gBinaryGame!.gMissionDic = new() { [Mission] = 20 };
        // Fills seven cells of row 2 and seven of column 5, leaving only their crossing open, so a
        // single block completes both lines.
        for (int i = 0; i < BinaryController.BoardSide; i++)
        {
            if (i != 5)
                Fill(board, 2, i);
            if (i != 2)
                Fill(board, i, 5);
        }
        var piece = Offer(board, 0, OneCell, Mission);
        // A spawned piece may carry a clover block, which the sums below do not allow for, so such
        // a piece is drawn again.
        if (piece.BlockList[0].IsCloverBlock)
            piece = Offer(board, 0, OneCell, Mission);
        int before = puzzle.gCurrentScore;

        player.DropPiece(piece, board.gMapBlockArr[2, 5]);
        player.Wait(0.6f);

        int lineScore = Player.Seasons.gBinaryGameData.lineScore;
        // One point is for the block laid down. Two lines at once count as 1 + 2 = 3 line scores,
        // not 2.
        Assert.Equal(before + 1 + 3 * lineScore, puzzle.gCurrentScore);
        // The two lines hold 7 + 7 + 1 = 15 blocks; counting the crossing for each line would take
        // off 16 and leave 4.
        Assert.Equal(20 - 15, puzzle.gBinaryGame.gMissionDic[Mission]);
        Assert.All(Enumerable.Range(0, 8), i => Assert.True(board.gMapBlockArr[2, i].IsEmpty));
        Assert.All(Enumerable.Range(0, 8), i => Assert.True(board.gMapBlockArr[i, 5].IsEmpty));
        Assert.Null(board.gMapBlockArr[2, 5].gChildBinaryBlock);
    }

    [Fact]
    public void A_piece_let_go_off_the_board_or_over_a_taken_cell_glides_back_and_the_board_stays()
    {
        var (end, player, _, board) = Round();
        using var __ = end;
        Fill(board, 4, 4, Other);
        var piece = Offer(
            board,
            0,
            Shape(
                0,
                new[,]
                {
                    { 1, 1 },
                }
            ),
            Mission
        );

        // The piece is two cells wide: from column 3 it would cover the taken cell (4, 4), and
        // from column 7 it would reach column 8, past the edge. The wait between lets it return to
        // its slot before it is picked up again.
        player.DropPiece(piece, board.gMapBlockArr[4, 3]);
        player.Wait(0.5f);
        player.DropPiece(piece, board.gMapBlockArr[4, 7]);
        player.Wait(0.5f);

        Assert.Contains(piece, board.gRemainGridList);
        // A piece's local position is measured from its slot, so zero means it is fully home.
        Assert.Equal(Vector3.Zero, piece.Node.LocalPosition);
        Assert.Equal(1, board.gMapBlockArr.Cast<BinaryMapBlock>().Count(cell => !cell.IsEmpty));
    }

    [Fact]
    public void The_round_ends_when_no_piece_of_the_tray_fits_anywhere()
    {
        var (end, player, puzzle, board) = Round();
        using var _ = end;
        // Leaves two gaps in each row, four columns apart, such as 0 and 4 in row 0 and 1 and 5 in
        // row 1. No two gaps touch along a side, so only a single block fits, and filling one gap
        // completes no line.
        for (int row = 0; row < 8; row++)
        for (int column = 0; column < 8; column++)
            if (column != row && column != (row + 4) % 8)
                Fill(board, row, column, Other);
        var single = Offer(board, 0, OneCell, Mission);
        // All three slots are replaced, since a random piece left in the tray might still fit and
        // keep the round going.
        Offer(
            board,
            1,
            Shape(
                1,
                new[,]
                {
                    { 1, 1 },
                }
            ),
            Other
        );
        Offer(
            board,
            2,
            Shape(
                2,
                new[,]
                {
                    { 1 },
                    { 1 },
                }
            ),
            2
        );
        Assert.False(puzzle.gBlockObj.IsActive);

        player.DropPiece(single, board.gMapBlockArr[0, 0]);

        // No time passes after the drop, so the search for a fitting piece has to end the round
        // within the drop itself.
        Assert.Equal(eBinaryGameOverType.BLOCK_FULL, puzzle.gGameOverType);
        Assert.True(puzzle.gBlockObj.IsActive);
    }

    [Fact]
    public void A_piece_still_rising_to_the_finger_when_the_time_runs_out_glides_back_and_its_release_drops_nothing()
    {
        var (end, player, puzzle, board) = Round();
        using var _ = end;
        var piece = Offer(board, 0, OneCell, Mission);
        var game = puzzle.gBinaryGame!;
        // Leaves less time than the piece needs to rise to the finger, so the clock runs out while
        // it is held.
        game.gRunTime = 0.02f;

        player.Press(piece.BlockList[0]);
        player.Until(() => game.gRunTime <= 0, "the end of the time");
        player.Wait(piece.gPosInterpolationTime);
        // The board may be veiled by the closing banner by now: the finger moves on by the pixel.
        var shift = board.gMapBlockArr[3, 3].Node.Position - piece.gPivotTrf!.Position;
        var finger = UiRoot.ScreenToWorld(Pointer.Position);
        player.MoveTo(UiRoot.WorldToScreen(new Vector2(finger.X + shift.X, finger.Y + shift.Y)));
        player.Release();
        player.Wait(0.5f);

        Assert.Equal(eBinaryGameOverType.TIME_OVER, puzzle.gGameOverType);
        Assert.Empty(FilledCells(board));
        Assert.Contains(piece, board.gRemainGridList);
        Assert.Equal(Vector3.Zero, piece.Node.LocalPosition);
        // The board must also let go of the held piece, not only send it home.
        Assert.Null(board.GetTouchGrid());
    }

    [Fact]
    public void The_magnet_waits_over_an_empty_cell_and_the_blast_clears_what_it_reaches_of_a_corner()
    {
        var (end, player, puzzle, board) = Round();
        using var _ = end;
        foreach (var (row, column) in new[] { (0, 1), (1, 0), (1, 1), (2, 2), (5, 5) })
            Fill(board, row, column, Other);
        Fill(board, 6, 6, Mission);
        Fill(board, 3, 6, Mission);
        int score = puzzle.gCurrentScore;

        player.Tap(puzzle.gBinaryItemList[2].itemBtn);
        // Tapping an empty cell neither spends the magnet nor puts it away; it stays the current
        // item until a block is tapped.
        player.Tap(board.gMapBlockArr[7, 7]);
        Assert.Equal(eBinaryItem.HOMING, board.gCurrentItem);
        player.Tap(board.gMapBlockArr[6, 6]);
        player.Tap(puzzle.gBinaryItemList[1].itemBtn);
        player.Tap(board.gMapBlockArr[0, 0]);
        player.Wait(0.6f);

        // The magnet takes both blocks of the tapped colour for 2 points, and the blast takes (0,
        // 1), (1, 0) and (1, 1) for 3. Cell (2, 2) lies two steps from the corner and is out of
        // reach.
        Assert.Equal(score + 2 + 3, puzzle.gCurrentScore);
        Assert.Equal([(2, 2), (5, 5)], FilledCells(board));
        Assert.True(puzzle.gBinaryItemList[1].isUse && puzzle.gBinaryItemList[2].isUse);
        Assert.Equal(eBinaryItem.NONE, board.gCurrentItem);
    }

    /// <summary>
    /// A two-dimensional array has no typed enumerator, hence the Cast. It is walked row by row, so
    /// the pairs of row and column come out sorted and can be compared as a list.
    /// </summary>
    static List<(int, int)> FilledCells(BinaryController board) =>
        [
            .. board
                .gMapBlockArr.Cast<BinaryMapBlock>()
                .Where(c => !c.IsEmpty)
                .Select(c => (c.gVerticalNum, c.gHorizontalNum)),
        ];

    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 12)]
    public void A_tray_offers_shapes_of_the_steps_reached_each_shape_and_colour_once(int step, int shapesUpToStep)
    {
        var (end, player, _, board) = Round();
        using var _ = end;
        // Set after the round has opened, because each GridSpawn reads the current step anew.
        Player.Seasons.CurrentMiniGameStep = step;
        HashSet<int> seen = [];
        for (int tray = 0; tray < 40; tray++)
        {
            board.GridSpawn();
            var pieces = board.gSpawnController.gSpawnerList.Select(slot => slot.gBinaryGrid).ToList();
            Assert.Equal(3, pieces.Select(piece => piece.gBinaryGrid.idx).Distinct().Count());
            Assert.Equal(3, board.gSpawnController.gDuplicateBlockTypeCheckList.Distinct().Count());
            Assert.All(pieces, piece => Assert.InRange(piece.BlockList.Count(block => block.IsCloverBlock), 0, 1));
            seen.UnionWith(pieces.Select(piece => piece.gBinaryGrid.idx));
        }
        Assert.All(seen, idx => Assert.InRange(idx, 0, shapesUpToStep - 1));
        // The newest step's four shapes must turn up at least once: for step 3 these are 8 to 11.
        // Forty trays give 120 draws, enough for a random choice to reach them.
        Assert.Contains(seen, idx => idx >= shapesUpToStep - 4);
    }

    [Fact]
    public void A_table_too_small_for_its_tray_or_its_missions_still_fills_them_rather_than_drawing_for_ever()
    {
        var (end, player, _, board) = Round();
        using var _ = end;
        var table = Player.Seasons.gBinaryGameData;
        // One shape cannot fill three slots without repeats, and nine missions are more than the
        // three expected below. The grid table also lacks the later steps, although the round is
        // at step 3. The copy made by "with" leaves the first table whole, so it can be put back
        // at the end.
        Player.Seasons.gBinaryGameData = table with
        {
            gridDic = new() { [1] = [OneCell] },
            missionDataList =
            [
                new()
                {
                    minStep = 1,
                    maxStep = 99,
                    missionCount = 9,
                    minCount = 1,
                    maxCount = 1,
                },
            ],
        };
        board.GridSpawn();
        Assert.All(board.gSpawnController.gSpawnerList, slot => Assert.Equal(0, slot.gBinaryGrid.gBinaryGrid.idx));
        board.gBinaryMiniGame.MissionMake();
        Assert.Equal(3, board.gBinaryMiniGame.gMissionDic.Count);
        Player.Seasons.gBinaryGameData = table;
    }

    /// <summary>
    /// The offset is the pivot's column less the middle of the row, in cells: two cells with pivot
    /// 0 give 0 - 0.5 = -0.5, and three with pivot 0 give 0 - 1 = -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, 0, -0.5f)]
    [InlineData(new[] { 1, 1, 1 }, 1, 0f)]
    [InlineData(new[] { 1, 1, 1 }, 0, -1f)]
    public void A_resting_piece_is_centred_on_its_slot(int[] row, int pivotColumn, float xOffset)
    {
        var (end, player, _, board) = Round();
        using var _ = end;
        var cells = new int[1, row.Length];
        for (int i = 0; i < row.Length; i++)
            cells[0, i] = row[i];
        var shape = new sBinaryGrid();
        shape.SetData(0, pivotColumn, 0, cells);
        var piece = Offer(board, 0, shape, Mission);
        Assert.Equal(xOffset, piece.gXOffset);
        // Offsets lists the blocks other than the pivot, so there is one fewer than the row has
        // cells.
        Assert.Equal(row.Length - 1, piece.Offsets().Count());
    }

    /// <summary>
    /// The bonus for n lines is 1 + 2 + ... + n, or n * (n + 1) / 2: five lines give 15, and none
    /// give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 6)]
    [InlineData(5, 15)]
    public void Lines_cleared_at_once_count_as_a_triangle(int lines, int units) =>
        Assert.Equal(units, BinaryController.LineBonus(lines));
}
