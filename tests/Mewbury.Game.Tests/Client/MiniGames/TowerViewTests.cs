/*
 * Measures where the tower's view puts its ground and background inside windows of several shapes.
 * One test turns the view sideways and compares the ground's share of the window before and after.
 * The other plays a run to its end and expects the ground back at its lobby height. Both read the
 * ground through the Ground helper, in world units.
 */
using Mewbury.Client.MiniGames;
using Mewbury.Content;

namespace Mewbury.Tests.Client.MiniGames;

/// <summary>The tower's view turned sideways, in a window that does not turn.</summary>
public class TowerViewTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void Sideways_the_sky_stays_upright_in_the_window_and_the_ground_lies_along_its_edge(int width, int height)
    {
        using var player = Play.As(Saves.TowerTown);
        player.ResizeWindow(width, height);
        var screen = player.Visit<UIPanelTowerGame>(Buildings.BrickTower, e_UiPanel.TowerGame);
        player.Wait(1);
        var view = screen.towerView!;
        var window = WindowShapes.InWorld;
        // Taken before the turn, because afterwards the ground lies along the right edge and its
        // height no longer tells its depth.
        float uprightDepth = Ground(view).Max.Y - window.Min.Y;
        player.Tap("Turn");
        player.Wait(1);

        foreach (var thing in view.backImg.Node.Children)
        {
            var area = thing.Require<Widget>().WorldArea;
            // The view turns but the things in the background must not, so each keeps the identity
            // rotation.
            Assert.Equal(Quaternion.Identity, thing.Rotation);
            Assert.True(window.Contains(area.Min) && window.Contains(area.Max), $"{thing.Name} is in the window");
        }
        var ground = Ground(view);
        Assert.True(ground.Max.X >= window.Max.X, "the ground runs on to the window's right edge");
        // The part of the window's width from the ground's left edge to the window's right edge.
        // In a window 10 wide with the ground starting 2.5 before its right edge, this is 0.25 and
        // passes.
        float sidewaysShare = (window.Max.X - ground.Min.X) / window.Size.X;
        Assert.InRange(sidewaysShare, 0.2f, 0.3f);
        Assert.InRange(uprightDepth / window.Size.Y, 0.1f, 0.25f);
        player.Abandon();
    }

    /// <summary>A run's end slides the eye back to where it stood in the lobby, not below it into the ground.</summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void After_a_run_the_view_frames_the_tower_as_the_lobby_did(int width, int height)
    {
        using var player = Play.As(Saves.TowerTown);
        player.ResizeWindow(width, height);
        player.OpenBrickTower();
        player.Wait(1);
        var screen = UiManager.Instance.Shown<UIPanelTowerGame>(e_UiPanel.TowerGame)!;
        var view = screen.towerView!;
        float lobbyGround = Ground(view).Max.Y;
        player.Tap("Start");
        foreach (float late in (float[])[0.01f, -0.02f, 0.02f])
            player.DropTowerBlock(late);
        // Waits until the swinging block is further from the last one than that block's width plus
        // 1, so that the next touch misses the tower and ends the run. With a width of 2 the
        // distance must exceed 3.
        player.Until(
            () =>
                view.activeBlock is { } block
                && Math.Abs(block.LocalPosition.X - view.oldBlock!.LocalPosition.X)
                    > view.oldBlockProperties!.getWidth() + 1,
            "the block past the tower"
        );
        player.Tap("Touch");
        player.Until(() => !screen.gamePlay, "the end of the run");
        // The eye is still sliding when the run ends, and a measurement taken then would catch it
        // halfway.
        player.Until(() => !view.towerCam.shouldResetPosition, "the eye back at rest");
        player.Wait(0.5f);

        Assert.Equal(lobbyGround, Ground(view).Max.Y, 0.01f);
        player.Abandon();
    }

    static Area Ground(TowerView view) => view.blockParent.Find("Ground")!.Require<Widget>().WorldArea;
}
