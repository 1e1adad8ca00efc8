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
