using Mewbury.Client.MiniGames;
using Mewbury.Content;

namespace Mewbury.Tests.Client.MiniGames;

/// <summary>The tower's view turned sideways, in a window that does not turn.</summary>
public class TowerViewTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void Sideways_the_sky_stays_upright_in_the_window_and_the_ground_reaches_its_edge(int width, int height)
    {
        using var player = Play.As(Saves.TowerTown);
        player.ResizeWindow(width, height);
        var screen = player.Visit<UIPanelTowerGame>(Buildings.BrickTower, e_UiPanel.TowerGame);
        player.Tap("Turn");
        player.Wait(1);

        var view = screen.towerView!;
        var window = WindowShapes.InWorld;
        foreach (var thing in view.backImg.Node.Children)
        {
            var area = thing.Require<Widget>().WorldArea;
            Assert.Equal(Quaternion.Identity, thing.Rotation);
            Assert.True(window.Contains(area.Min) && window.Contains(area.Max), $"{thing.Name} is in the window");
        }
        var ground = view.blockParent.Find("Ground")!.Require<Widget>().WorldArea;
        Assert.True(ground.Max.X >= window.Max.X, "the ground runs on to the window's right edge");
        player.Abandon();
    }
}
