/*
 * Checks the tail catching game: the arithmetic of its board cells, the first placement, catching,
 * blocking, the arrow and the tail cut. The cell tests call static helpers and need no running
 * game. Most others start with Play, which returns only once the countdown has ended, and then
 * edit the game's lists directly to set up a situation. The line is held in two lists, the
 * characters and their cells, which such edits must keep in step.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Tests.Client.UI;
using static Mewbury.Client.MiniGames.TailCatch;

namespace Mewbury.Tests.Client.MiniGames;

public sealed class TailCatchTests : TableStage
{
    UITailCatch screen = null!;

    TailCatch Game => screen.tcGame!;

    void Play(int best = 20)
    {
        stage.PrepareMiniGame(Stage.LoadTailCatch, best);
        screen = UITailCatch.Get();
        screen.StartUI();
        stage.Until(() => Game.gameStarted, "the countdown");
    }

    /// <summary>
    /// Differences of 1, 8 and 9 count as near and 10 does not. Cells 7 and 8 count as well,
    /// although no step leads from one to the other: the check looks at the index alone, not at the
    /// edge of a column.
    /// </summary>
    [Theory]
    [InlineData(20, 21, true)]
    [InlineData(20, 28, true)]
    [InlineData(20, 29, true)]
    [InlineData(7, 8, true)]
    [InlineData(20, 30, false)]
    [InlineData(20, 10, false)]
    public void Neighbours_are_plain_index_arithmetic(int a, int b, bool near) => Assert.Equal(near, IsNeighbour(a, b));

    /// <summary>
    /// Cells are numbered upwards in columns of eight, so 7 has nothing above it and 8 nothing
    /// below, and a step right adds 8.
    /// </summary>
    [Theory]
    [InlineData(7, Direction.Up, false)]
    [InlineData(8, Direction.Down, false)]
    [InlineData(75, Direction.Right, false)]
    [InlineData(3, Direction.Left, false)]
    [InlineData(30, Direction.Right, true)]
    public void A_step_off_the_board_is_refused(int cell, Direction direction, bool onBoard) =>
        Assert.Equal(onBoard, OnBoard(cell, direction, 1));

    [Fact]
    public void The_leader_starts_in_the_middle_columns_and_the_first_wave_is_placed_away_from_it()
    {
        Play();
        int start = Game.snakeCoordinates[0];
        Assert.InRange(start, 30, 38);
        stage.Wait(0.2f);
        Assert.NotEmpty(Game.groundCharInfoList);
        Assert.DoesNotContain(Game.groundObjInfoList, entry => IsNeighbour(entry.blockIdx, start));
    }

    [Fact]
    public void A_leader_that_stays_blocked_ends_the_game_and_a_catch_scores_its_points()
    {
        Play();
        var waiting = Game.groundCharInfoList[0];
        // The leader's cell and its node are moved together onto the waiting character, so board
        // and picture agree when the next step looks for a catch.
        Game.snakeCoordinates[0] = waiting.blockIdx;
        Game.tailCharList[0].charObj.LocalPosition = CellCentre(waiting.blockIdx);
        stage.Step();
        // The leader plus the one just caught.
        Assert.Equal(2, Game.tailCharList.Count);
        Assert.Equal(UITailCatch.Table.GetPoint, screen.gCurrentScore);
        // Nobody steers during these 20 seconds, so the leader runs into an obstacle or the edge
        // and stays there until the game ends.
        stage.Wait(20);
        Assert.True(Game.gameOver);
    }

    /// <summary>The arrow is placed before the first frame has turned the board to its camera, and still stands over the leader.</summary>
    [Fact]
    public void The_arrow_points_at_the_leader_from_the_moment_the_board_is_set_up()
    {
        stage.PrepareMiniGame(Stage.LoadTailCatch, 20);
        screen = UITailCatch.Get();
        screen.StartUI();
        stage.Wait(1);
        Assert.True(screen.charArrow.IsActive);
        var (leader, arrow) = (Game.tailCharList[0].charObj.Position, screen.charArrow.Position);
        // The arrow must stand 0.2 to 0.4 above the leader and, by the next check, within 0.01 of
        // it sideways.
        Assert.InRange(arrow.Y - leader.Y, 0.2f, 0.4f);
        Assert.Equal(leader.X, arrow.X, 0.01f);
    }

    /// <summary>
    /// The count kept is (line + 1) / 2 in whole numbers: 5 keeps 3, and a leader alone is never
    /// cut.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(5, 3)]
    public void The_tail_cut_keeps_the_front_half_of_the_line_rounded_up(int line, int kept)
    {
        Play();
        while (Game.tailCharList.Count < line)
        {
            // Followers copy the leader's record but get a node of their own, so that removing one
            // cannot take the leader's node with it. The cell list grows by one as well, repeating
            // the last cell.
            Game.tailCharList.Add(Game.tailCharList[0] with { charObj = new Node("Follower", Game.groundRoot) });
            Game.snakeCoordinates.Add(Game.snakeCoordinates[^1]);
        }
        Game.TailCut();
        // The cut takes time to play out, so the line is counted only after it.
        stage.Wait(0.6f);
        Assert.Equal(kept, Game.tailCharList.Count);
    }
}
