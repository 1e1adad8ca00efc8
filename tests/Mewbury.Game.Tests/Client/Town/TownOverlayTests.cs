/*
 * Drives a saved town through a simulated player and checks the popup of buttons over a building,
 * then the presses that close passing overlays. Each test opens its own player from a save and
 * disposes it at the end. The first two hand the popup a building through StartUIState and read
 * which buttons are active or where they stand; the last presses bare nodes under the UI root that
 * differ only in name.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

/// <summary>The buttons over a selected building, and the presses on the screen that close the town's passing overlays.</summary>
public sealed class TownOverlayTests
{
    [Fact]
    public void A_castle_at_its_top_level_offers_only_its_story()
    {
        using var player = Play.As(Saves.YoungTown);
        var castle = player.Unit(Buildings.Castle);
        var overlay = TownOverlays.StatePopup;
        bool[] Shown() => [overlay.infoButton.Node.IsActive, overlay.upgradeButton.Node.IsActive];

        overlay.Node.SetActive(true);
        overlay.StartUIState(new() { selectObject = castle.cur_Prefab });
        Assert.Equal([true, true], Shown());

        int level = castle.level;
        // Forcing the live unit to its top level and starting the popup again takes away the
        // upgrade button alone. The old level goes back afterwards, so the unit leaves the test as
        // it was loaded.
        castle.level = castle.upgrade_max_level;
        overlay.StartUIState(new() { selectObject = castle.cur_Prefab });
        Assert.Equal([true, false], Shown());
        castle.level = level;
        overlay.Node.SetActive(false);
    }

    /// <summary>The castle, the warehouse and a small gatherer: their buttons stand at their feet, not over what is in front.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void A_buildings_buttons_stand_at_its_foot_in_the_window_whatever_its_size(int width, int height)
    {
        using var player = Play.As(Saves.GrownTown);
        player.ResizeWindow(width, height);
        var overlay = TownOverlays.StatePopup;
        var window = new Area(Vector2.Zero, Display.Size);
        foreach (
            var kind in (FIELD_UNIT_TYPE[])
                [FIELD_UNIT_TYPE.FIELD_CASTLE, FIELD_UNIT_TYPE.FIELD_STORAGE, FIELD_UNIT_TYPE.FIELD_FACTORY_V1]
        )
        {
            var unit = FieldUnitManager.Instance.GetUnitOfType(kind)!;
            var middle = unit.Model.Position + unit.ModelToMiddle;
            // LookAt takes the second map coordinate with the opposite sign to the world's Z,
            // hence the minus.
            player.LookAt((int)middle.X, (int)-middle.Z);
            overlay.Node.SetActive(true);
            overlay.StartUIState(new() { selectObject = unit.Model });
            var drawn = Controls.OnScreen(unit.Model.GetInChildren<Collider>()!.WorldBounds);
            var at = UiRoot.WorldToScreen(overlay.control.Position.XY());
            Assert.True(window.Contains(at), $"{kind}'s buttons at {at} leave the window");
            Assert.InRange(at.X, drawn.Min.X, drawn.Max.X);
            // The lower half of the building passes, plus a quarter of its height beneath it: one
            // drawn from 200 to 400 accepts 150 to 300.
            Assert.InRange(at.Y, drawn.Min.Y - drawn.Size.Y / 4, drawn.Center.Y);
            overlay.Node.SetActive(false);
        }
    }

    [Fact]
    public void A_press_on_another_control_closes_the_timer_and_the_blueprints_but_a_tooltip_closes_nothing()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Build(Buildings.ThatchedHouse, 40, 6);
        var timer = TownOverlays.TimerPopup.Node;
        var blueprints = UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.BlueprintHUD);
        // Gives the blueprint group a child, so that there is something for the second press to
        // clear.
        new Node("Blueprint").SetParent(blueprints);
        Assert.True(timer.IsActive);

        Press("Tooltip");
        Assert.True(timer.IsActive && blueprints.Children.Count > 0);
        Assert.True(StateManager.Instance.activeMainUI);

        Press("Anything else");
        Assert.False(timer.IsActive);
        // Asks that no child still exists, not that the list is empty, so a destroyed node that is
        // still listed does not fail the test.
        Assert.DoesNotContain(blueprints.Children, child => child.Exists());

        // The first step gives the press a frame to act while its node stands; the second runs
        // after the node is destroyed and before the caller checks.
        void Press(string control)
        {
            var node = new Node(control);
            node.SetParent(UiRoot.Current.Node);
            node.Add<UITouchState>().OnPress(true);
            player.Step();
            node.Destroy();
            player.Step();
        }
    }
}
