using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;

namespace Mewbury.Tests.Client.MiniGames;

public sealed class LaneCrossingTests
{
    /// <summary>A developer's round at a step, in play once its countdown has gone.</summary>
    static (TestRoundEnd, Player, UIPanelCrossMiniGame, CrossMiniGame) Round(int step = 3)
    {
        var (end, player, screen) = TestRounds.Open<UIPanelCrossMiniGame>(
            SeasonEventManager.eMiniGameType.CROSS_ROAD,
            e_UiPanel.CrossMiniGame,
            step
        );
        player.Until(() => screen.gCrossGame is { IsGameOver: false, gPlayer: not null }, "the countdown's end", 10);
        return (end, player, screen, screen.gCrossGame!);
    }

    [Fact]
    public void A_release_during_a_hop_forgets_its_touch_so_that_the_next_tap_is_measured_from_where_it_touched()
    {
        var (end, player, screen, game) = Round();
        using var _ = end;
        const float Apart = 300;

        player.Press("CrossInput");
        var down = Pointer.Position;
        // A second finger's tap hops while the first is still down.
        game.JumpAction(CrossPlayerChracter.eCharJumpDir.Foward);
        player.Wait(0.05f);
        Assert.True(game.IsPlayerJumping);
        player.Release();
        Assert.False(screen.gPressCheck);
        player.Until(() => !game.IsPlayerJumping, "the hop's landing");

        player.Tap(down + new Vector2(Apart, 0));

        Assert.Equal(down.X + Apart, screen.gTouchInputPos.X);
        Assert.Equal(screen.gTouchInputPos.X, screen.gTouchOutputPos.X);
    }

    [Fact]
    public void A_swipe_either_way_hops_a_column_sideways_and_scores_nothing()
    {
        var (end, player, screen, game) = Round();
        using var _ = end;
        const float Swipe = 200;
        var cat = game.gPlayer!.Node;
        var start = cat.Position;

        player.Press("CrossInput");
        var centre = Pointer.Position;
        player.MoveTo(centre + new Vector2(Swipe, 0));
        player.Release();
        player.Until(() => !game.IsPlayerJumping, "the hop's landing");
        var right = cat.Position;
        player.Drag(centre, centre - new Vector2(Swipe, 0));
        player.Until(() => !game.IsPlayerJumping, "the hop's landing");
        var back = cat.Position;

        Assert.Equal(game.gXOffset, MathF.Abs(right.X - start.X), 0.01f);
        Assert.Equal(start.Z, right.Z, 0.01f);
        Assert.Equal(start.X, back.X, 0.01f);
        Assert.Equal(0, screen.gCurrentScore);
        Assert.Equal(CrossPlayerChracter.eCharJumpDir.Left, game.gPlayer.gCurrentRot);
    }

    /// <summary>How far from the middle of the lanes a board is taken to carry the cat, so that it has a way to go.</summary>
    const float NearTheMiddle = 3;

    /// <summary>Puts the cat on a board of the strip near the middle, as a hop onto it would leave it.</summary>
    static CrossWaterFootBoard Board(Player player, CrossMiniGame game)
    {
        CrossWaterFootBoard? board = null;
        player.Until(
            () =>
                (
                    board = game
                        .gMapTileController.gMapTileActiveList.Where(lane =>
                            lane.MapType == CrossMapTile.eCrossMapType.WATER_FOOT
                        )
                        .SelectMany(lane => lane.gPoolActiveDic.Values.SelectMany(objects => objects))
                        .Where(each => each.IsActiveInTree)
                        .Select(each => each.Get<CrossWaterFootBoard>())
                        .FirstOrDefault(each =>
                            each is not null && MathF.Abs(each.Node.Position.X - game.Node.Position.X) < NearTheMiddle
                        )
                )
                    is not null,
            "a board near the middle",
            30
        );
        var cat = game.gPlayer!;
        cat.Node.Position = board!.Node.Position with { Y = board.Node.Position.Y + board.gYOffset };
        cat.gNextJumpTrf = cat.gWaterBoardTrf = board.Node;
        cat.JumpEnd();
        player.Wait(0.2f);
        return board;
    }

    /// <summary>A cat riding a board sees the water on both sides and the lane ahead, and hops off.</summary>
    [Fact]
    public void A_cat_on_a_board_finds_the_blocks_around_it_and_hops_off()
    {
        var (end, player, _, game) = Round();
        using var _ = end;
        var cat = game.gPlayer!;
        Board(player, game);

        Assert.All((List<Node>[])[cat.gFrontJumpToList, cat.gLeftJumpToList, cat.gRightJumpToList], Assert.NotEmpty);
        game.JumpAction(CrossPlayerChracter.eCharJumpDir.Foward);
        Assert.True(game.IsPlayerJumping, "The cat on the board found nowhere to hop.");
    }

    /// <summary>
    /// A cat that a board carries out of the corridor dies at the side, also when the scrolling has passed it and it
    /// stands in the back trigger's reach.
    /// </summary>
    [Fact]
    public void A_cat_that_a_board_carries_out_of_the_corridor_behind_the_scrolling_dies_at_the_side()
    {
        const float BehindTheRig = 1;
        var (end, player, _, game) = Round();
        using var _ = end;
        var cat = game.gPlayer!;
        var board = Board(player, game);
        var rig = game.gCrossCamera.gParentTrf;
        rig.Position = rig.Position with { Z = cat.Node.Position.Z + BehindTheRig };
        float corridor = game.gXOffset * (game.gXGrid / 2);

        player.Until(
            () => cat.gIsGameOver || MathF.Abs(board.Node.Position.X - game.Node.Position.X) > corridor + 1,
            "the board to leave the corridor",
            20
        );

        Assert.True(cat.gIsGameOver, "The cat rode on out of the corridor.");
    }

    /// <summary>How low in the view a cat stands with its whole body in sight.</summary>
    const float LowestInSight = 0.15f;

    [Fact]
    public void A_cat_that_stands_still_stays_in_view_while_the_lanes_wait_for_it()
    {
        var (end, player, _, game) = Round();
        using var _ = end;
        var camera = game.gCrossCamera.gCameraTrf.Require<Camera>();
        float Height() => camera.WorldToViewport(game.gPlayer!.Node.Position).Y;
        float first = Height();

        player.Wait(12);

        Assert.False(game.IsGameOver);
        Assert.InRange(Height(), LowestInSight, first);
    }

    /// <summary>
    /// Neighbouring blocks of ground and water overlap under the grooves between their turfs, so that looking straight
    /// down between two of them shows soil or water and never the camera's background.
    /// </summary>
    [Theory]
    [InlineData("cross_grass_01")]
    [InlineData("cross_grass_02")]
    [InlineData("cross_water_01")]
    public void A_block_of_the_strip_reaches_past_its_place_on_the_grid(string model)
    {
        using var stage = new Stage();
        var block = Assets.Instantiate("minigame/" + model);
        var bounds = block
            .AllInChildren<MeshVisual>()
            .Select(visual => visual.WorldBounds)
            .Aggregate((all, one) => all.Including(one));
        var grid = new CrossMiniGame();

        Assert.True(bounds.Min.X < -grid.gXOffset / 2 && bounds.Max.X > grid.gXOffset / 2, $"{bounds}");
        Assert.True(bounds.Min.Z < -grid.gZOffset / 2 && bounds.Max.Z > grid.gZOffset / 2, $"{bounds}");
    }
}
