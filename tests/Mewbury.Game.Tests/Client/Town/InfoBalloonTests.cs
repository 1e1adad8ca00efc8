/*
 * Checks, in each window shape, that the upgrade balloon over the warehouse carries the icon of
 * the first material the upgrade costs and that its drawn area overlaps no control of the main
 * screen.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

public sealed class InfoBalloonTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_upgrade_material_balloon_shows_the_first_cost_clear_of_the_main_screen(int width, int height)
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        // From here the warehouse stands under the buttons at the right edge of the screen.
        player.LookAt(37, 7);
        var warehouse = player.Unit(Buildings.Warehouse);
        var balloon = UiManager.Instance.AddFieldHud<InfoBalloon>(e_FieldBalloonGroup.EventHUD, InfoBalloon.Path);
        balloon.SetInfoBalloon(warehouse);
        player.Wait(1);

        var firstCost = warehouse._upgrade_DB.up_material_info[0].up_material_index;
        Assert.Equal(GameDataManager.Instance.MaterialDataByIndex(firstCost).icon, balloon.mInfoBalloon.SpriteName);
        var drawn = HudClearance.DrawnArea(balloon.Node, []);
        // An empty area overlaps nothing, so without this check a balloon that was never drawn
        // would pass the test below.
        Assert.False(drawn.IsEmpty);
        Assert.All(
            UIMain.Current.Occupied(),
            control => Assert.False(drawn.Overlaps(control), $"{drawn} over {control}")
        );
    }
}
