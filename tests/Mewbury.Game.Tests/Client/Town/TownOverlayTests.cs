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
        castle.level = castle.upgrade_max_level;
        overlay.StartUIState(new() { selectObject = castle.cur_Prefab });
        Assert.Equal([true, false], Shown());
        castle.level = level;
        overlay.Node.SetActive(false);
    }

    [Fact]
    public void A_press_on_another_control_closes_the_timer_and_the_blueprints_but_a_tooltip_closes_nothing()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Build(Buildings.ThatchedHouse, 40, 6);
        var timer = TownOverlays.TimerPopup.Node;
        var blueprints = UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.BlueprintHUD);
        new Node("Blueprint").SetParent(blueprints);
        Assert.True(timer.IsActive);

        Press("Tooltip");
        Assert.True(timer.IsActive && blueprints.Children.Count > 0);
        Assert.True(StateManager.Instance.activeMainUI);

        Press("Anything else");
        Assert.False(timer.IsActive);
        Assert.DoesNotContain(blueprints.Children, child => child.Exists());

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
