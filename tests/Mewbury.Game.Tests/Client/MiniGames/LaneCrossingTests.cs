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
}
