/*
 * Checks the tower stacking game's scoring, lives, labels, scrolling, boosters, guide and endings.
 * Play prepares a round whose blocks are of one kind and waits out the countdown, and must run
 * before Tower or panel is used. DropAt then places each block at a chosen offset by way of Aim,
 * so no test depends on catching the swing at the right time. The tables are reached through the
 * shared SeasonEventManager, which Play loads and then narrows before the panel starts.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Tests.Client.UI;
using static Mewbury.Client.MiniGames.TowerBlock;
using static Mewbury.Client.MiniGames.UIPanelTowerMiniGame;

namespace Mewbury.Tests.Client.MiniGames;

public sealed class StackUpTests : TableStage
{
    const float CountdownSeconds = 6;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    UIPanelTowerMiniGame panel = null!;

    /// <summary>
    /// Looked up on each use, and throws until Play has opened the panel and its game exists.
    /// </summary>
    TowerController Tower => panel.gTowerGame!.gTowerController;

    /// <summary>A play at a step past the guide, with every block of one kind, up to its first block.</summary>
    void Play(eBlockStateType kind, int bestScore = 1, params eMiniItem[] boosters)
    {
        stage.PrepareMiniGame(loader => loader.LoadTowerGameData(), bestScore, boosters);
        // Comes after the tables are loaded, which this overrides in part, and before StartUI, so
        // that the first block is already of the wanted kind.
        OnlyBlocksOf(kind);
        panel = UIPanelTowerMiniGame.Get();
        panel.StartUI();
        // Each booster taken along adds two seconds before the first block: with one the wait is 8
        // seconds, with none 6.
        stage.Wait(CountdownSeconds + 2 * boosters.Length);
        Assert.NotNull(Tower.gCurrentBlock);
    }

    /// <summary>
    /// Replaces the probability table by a single row for steps 0 to 9999 in which only the wanted
    /// kind has weight, so the draw has one possible result. Kinds other than CLOVER and BOOM fall
    /// to the normal block.
    /// </summary>
    static void OnlyBlocksOf(eBlockStateType kind)
    {
        var weights = new s_TowerBlockProbability { minStep = 0, maxStep = 9999 };
        weights = kind switch
        {
            eBlockStateType.CLOVER => weights with { cloverDice = 1 },
            eBlockStateType.BOOM => weights with { boomDice = 1 },
            _ => weights with { normalDice = 1 },
        };
        Seasons.gTowerGameData = Seasons.gTowerGameData with { blockProbabilityList = [weights] };
    }

    [Fact]
    public void Only_the_slots_of_the_boosters_taken_along_stand_bright()
    {
        Play(eBlockStateType.NORMAL, boosters: eMiniItem.TIME_PLUS);
        // Three slots, with only the middle one, for TIME_PLUS, at full alpha.
        Assert.Equal([0.3f, 1, 0.3f], panel.gTowerItemList.Select(slot => slot.itemTex.Alpha));
    }

    /// <summary>Stops the swinging block at an offset from the block below, in shares of their reach, and drops it.</summary>
    void DropAt(float shareOfReach)
    {
        Aim(shareOfReach);
        Tower.SetBlock();
        // Gives the drop time to settle and the next block time to appear, so that DropAt can be
        // called again at once.
        stage.Wait(0.5f);
    }

    /// <summary>
    /// Moves the current block without dropping it. The reach is the distance between centres at
    /// which the two blocks just touch, half of each width times the scale. With a scale of 1 and
    /// widths of 100 and 80 it is 90, so a share of 0.5 puts the block 45 to the right.
    /// </summary>
    void Aim(float shareOfReach)
    {
        var block = Tower.gCurrentBlock!;
        var below =
            Tower.gTowerBlockList.Count > 0 ? Tower.gTowerBlockList[^1] : Tower.gStartBlockObj.Require<TowerBlock>();
        float level = Seasons.gTowerGameData.blockScale;
        float reach = level * (block.BlockSizeX / 2) + level * (below.BlockSizeX / 2);
        // Stops the swing first; otherwise the block's own movement could carry it off the X set
        // next.
        block.SetBlock();
        block.Node.SetLocalX(below.Node.LocalPosition.X + reach * shareOfReach);
    }

    /// <summary>
    /// Each row gives the kind, the offset in shares of the reach, then points, height and lives
    /// lost. An offset of exactly 1 still lands and 1.01 misses. A boom block turns the cost round:
    /// landing it adds height but no point and takes a life, while missing it costs nothing.
    /// </summary>
    [Theory]
    [InlineData(eBlockStateType.NORMAL, 0, 1, 1, 0)]
    [InlineData(eBlockStateType.NORMAL, 1, 1, 1, 0)]
    [InlineData(eBlockStateType.NORMAL, 1.01f, 0, 0, 1)]
    [InlineData(eBlockStateType.CLOVER, 0.5f, 1, 1, 0)]
    [InlineData(eBlockStateType.CLOVER, 1.5f, 0, 0, 1)]
    [InlineData(eBlockStateType.BOOM, 0.2f, 0, 1, 1)]
    [InlineData(eBlockStateType.BOOM, 2, 0, 0, 0)]
    public void A_drop_scores_grows_the_tower_or_costs_a_life_by_its_kind_and_whether_it_overlaps(
        eBlockStateType kind,
        float offset,
        int points,
        int height,
        int livesLost
    )
    {
        Play(kind);
        int lives = Tower.gLife;
        DropAt(offset);
        Assert.Equal((points, height, livesLost), (panel.gCurrentScore, Tower.gTowerHeight, lives - Tower.gLife));
        Assert.Equal(lives - livesLost, panel.Life);
        // Clovers are counted only for clover blocks, one for each point here since no booster is
        // taken.
        Assert.Equal(kind == eBlockStateType.CLOVER ? points : 0, panel.gCurrentClover);
        Assert.True(Tower.gCurrentBlock!.IsMovingBlock, "The next block swings.");
    }

    /// <summary>The best height reads one block at one, and blocks at none or more than one.</summary>
    [Fact]
    public void The_best_height_is_counted_in_one_block_or_in_blocks()
    {
        var (one, many) = (Lang.Text(Texts.StackUpBlock), Lang.Text(Texts.StackUpBlocks));
        Assert.NotEqual(one, many);
        Play(eBlockStateType.NORMAL, bestScore: 0);
        // With a best of 0 the label starts at "0" and then follows the running score, so two
        // drops pass through none, one and two.
        Assert.Equal(("0", many), (panel.gBestScoreLabel.Text, panel.gBestDistanceMeterLabel.Text));

        DropAt(0);
        Assert.Equal(("1", one), (panel.gBestScoreLabel.Text, panel.gBestDistanceMeterLabel.Text));
        DropAt(0);
        Assert.Equal(("2", many), (panel.gBestScoreLabel.Text, panel.gBestDistanceMeterLabel.Text));
    }

    [Fact]
    public void Blocks_alternate_their_direction_and_the_swing_line_rises_then_the_tower_sinks()
    {
        Play(eBlockStateType.NORMAL);
        Assert.Equal(eBlockDirType.RIGHT, Tower.gCurrentBlock!.BlockDirType);
        // Both heights are read before the first drop, as the sums below compare against the
        // untouched state.
        var swing = Tower.gUpGroupTrf.LocalPosition.Y;
        var tower = Tower.gDownGroupTrf.LocalPosition.Y;
        DropAt(0);
        Assert.Equal(eBlockDirType.LEFT, Tower.gCurrentBlock!.BlockDirType);
        float level = Seasons.gTowerGameData.blockScale;
        for (int more = 0; more < 3; more++)
            DropAt(0);
        // Four blocks in all have shifted the swing line up by two levels and the tower down by
        // two, compared to three decimals.
        Assert.Equal(swing + 2 * level, Tower.gUpGroupTrf.LocalPosition.Y, 3);
        Assert.Equal(tower - 2 * level, Tower.gDownGroupTrf.LocalPosition.Y, 3);
        Assert.Equal(4, panel.gCurrentScore);
    }

    [Fact]
    public void A_second_tap_during_a_scroll_step_is_ignored()
    {
        Play(eBlockStateType.NORMAL);
        // Two settled blocks come first, so that the third drop is one that sets off a scroll.
        for (int placed = 0; placed < 2; placed++)
            DropAt(0);
        Aim(0);
        Tower.SetBlock();
        // No frame passes between the two calls, so the second arrives while the first is still
        // being carried out; the height must be 3, not 4.
        Tower.SetBlock();
        Assert.Equal(3, Tower.gTowerHeight);
    }

    [Fact]
    public void The_double_clover_booster_counts_each_clover_twice_and_is_charged_with_the_result()
    {
        Play(eBlockStateType.CLOVER, 1, eMiniItem.DOUBLE_CLOVER);
        Assert.True(panel.gTowerGame!.IsDoubleClover);
        DropAt(0);
        Assert.Equal(2, panel.gCurrentClover);
        // The count is already 2 at once, while the label is read a second later.
        stage.Wait(1);
        Assert.Equal("2", panel.gCloverLabel.Text);
    }

    [Fact]
    public void The_last_life_lost_on_a_boom_block_leaves_it_on_the_tower_and_ends_the_play()
    {
        Play(eBlockStateType.BOOM);
        // Each boom block that lands takes a life, so the loop stops with exactly one left for the
        // drop under test.
        while (Tower.gLife > 1)
            DropAt(0);
        int height = Tower.gTowerHeight;
        DropAt(0);
        Assert.True(Tower.gIsGameOver);
        // The fatal block still counts towards the height, though it ends the play.
        Assert.Equal(height + 1, Tower.gTowerHeight);
        Assert.Equal(eGameOverType.BOOM, panel.gGameOverType);
        Assert.Equal(Lang.Text(Texts.StackUpGameOver), panel.gGameOverDesLabel.Text);
    }

    [Fact]
    public void A_first_play_is_guided_and_its_missed_steps_cost_no_life()
    {
        Play(eBlockStateType.NORMAL, bestScore: 0);
        Assert.True(panel.gTowerGame!.IsTutorial);
        int lives = Tower.gLife;
        // Three times the reach is a clear miss: the guide stays at step 0 and no life goes. The
        // hit that follows moves it to step 1.
        DropAt(3);
        Assert.Equal((0, lives), (Tower.gTutorialIdx, Tower.gLife));
        DropAt(0);
        Assert.Equal(1, Tower.gTutorialIdx);
        Assert.Equal(Lang.Text(Texts.StackUpTutorialClover), panel.gTutorialLabel.Text);
    }

    [Fact]
    public void The_clock_ends_the_play_once_the_time_runs_out()
    {
        Play(eBlockStateType.NORMAL);
        // The countdown is already over, so the full game time plus a second's margin is sure to
        // empty the clock.
        stage.Wait(Seasons.gTowerGameData.gameTime + 1);
        Assert.True(Tower.gIsGameOver);
        Assert.Equal(eGameOverType.TIME_OVER, panel.gGameOverType);
        Assert.Equal(Lang.Text(Texts.StackUpTimeOver), panel.gGameOverDesLabel.Text);
    }

    [Fact]
    public void The_tower_camera_climbs_from_the_third_level_and_side_figures_push_only_after_init()
    {
        // The camera is tried alone on a node, before any play. Two calls leave it at the origin
        // and the third lifts it by one unit, with 0.6 seconds allowed for the movement.
        var camera = new Node("Camera", UiRoot.Current.Node).Add<TowerCamera>();
        camera.CameraHeightUp();
        camera.CameraHeightUp();
        stage.Wait(0.6f);
        Assert.Equal(Vector3.Zero, camera.Node.LocalPosition);
        camera.CameraHeightUp();
        stage.Wait(0.6f);
        Assert.Equal(Vector3.UnitY, camera.Node.LocalPosition);

        Play(eBlockStateType.NORMAL);
        var figure = new Node("Figure", Tower.gUpGroupTrf).Add<TowerNPC>();
        figure.gTowerNPCDir = TowerNPC.eTowerNPCDirType.LEFT;
        // Three seconds without Init must find no block to push, which shows that Init, not time,
        // sets the figure going.
        stage.Wait(3);
        Assert.Null(figure.gBlockCol);
        figure.Init();
        stage.Until(() => figure.gBlockCol is not null, "a push");
        // Once it has taken hold of a block the figure may not push again at this point.
        Assert.False(figure.gIsCanPush);
    }
}
