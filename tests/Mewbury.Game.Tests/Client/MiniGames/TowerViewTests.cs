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
        float uprightDepth = Ground(view).Max.Y - window.Min.Y;
        player.Tap("Turn");
        player.Wait(1);

        foreach (var thing in view.backImg.Node.Children)
        {
            var area = thing.Require<Widget>().WorldArea;
            Assert.Equal(Quaternion.Identity, thing.Rotation);
            Assert.True(window.Contains(area.Min) && window.Contains(area.Max), $"{thing.Name} is in the window");
        }
        var ground = Ground(view);
        Assert.True(ground.Max.X >= window.Max.X, "the ground runs on to the window's right edge");
        float sidewaysDepth = window.Max.X - ground.Min.X;
        Assert.True(
            sidewaysDepth > 0 && sidewaysDepth <= uprightDepth,
            $"the ground reaches {sidewaysDepth} in from the right edge, {uprightDepth} up from the bottom upright"
        );
        player.Abandon();
    }

    static Area Ground(TowerView view) => view.blockParent.Find("Ground")!.Require<Widget>().WorldArea;
}
