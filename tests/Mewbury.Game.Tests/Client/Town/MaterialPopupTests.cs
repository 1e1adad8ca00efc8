/*
 * Plays the young town through its screens and checks where two popups lead the player. The
 * material popup is opened by tapping the driftwood and left through its "Make more" button, after
 * which either the camera has gone to the producing building or the building shop is open. The
 * event block screen must close and bring the missing earlier object into view. Each test owns a
 * player made by Play.As, waits after taps, and reads the result from the singleton managers.
 */
using Mewbury.Content;
using static Mewbury.Content.EventObjectPlan;

namespace Mewbury.Tests.Client.Town;

/// <summary>The popup that asks for the material of an event object's step, and leads to where it is made.</summary>
public sealed class MaterialPopupTests
{
    /// <summary>
    /// Leaves the popup closed on return, so a caller's later assertions concern only what the
    /// button led to.
    /// </summary>
    static void AskForCarrots(Player player)
    {
        player.TapObject(Driftwood.Index);
        player.Wait(1);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.MaterialInvetmentPopup));
        player.Tap("Make more");
        player.Wait(1);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.MaterialInvetmentPopup));
    }

    [Fact]
    public void Make_more_brings_the_material_s_producer_into_view()
    {
        using var player = Play.As(Saves.YoungTown);
        var input = FieldInputManager.Instance;
        var plot = FieldUnitManager.Instance.FieldUnitByIndex(Buildings.FarmPlot.Index)!;
        // Looking away first gives the halving check below a distance to shrink.
        player.LookAt(10, 30);
        float before = Vector3.Distance(input.GetLookObjectMapPos(), plot.Model.Position);

        AskForCarrots(player);

        Assert.True(Vector3.Distance(input.GetLookObjectMapPos(), plot.Model.Position) < before / 2);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.Building));
    }

    [Fact]
    public void Make_more_opens_the_producer_s_row_in_the_building_shop_when_the_town_has_none()
    {
        using var player = Play.As(Saves.YoungTown);
        Assert.Null(FieldUnitManager.Instance.FieldUnitByIndex(Buildings.FishDiner.Index));
        var materials = GameDataManager.Instance.materialAllData;
        // The row is swapped for a copy that names the fish diner as producer, a building the town
        // was just shown to lack.
        int carrot = materials.FindIndex(row => row.material_index == Goods.Carrot.Index);
        materials[carrot] = materials[carrot] with { building = $"{Buildings.FishDiner.Index}" };

        AskForCarrots(player);

        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Building));
        Assert.True(player.Sees(Buildings.FishDiner.Name));
    }
}

/// <summary>The screen that lists what keeps a touched event object locked.</summary>
public sealed class EventBlockScreenTests
{
    [Fact]
    public void The_earlier_object_that_is_missing_is_shown_on_the_map_at_a_tap_and_the_screen_closes()
    {
        using var player = Play.As(Saves.YoungTown);
        var well = QzEventObjectsManager.Instance.FieldEventObjGroupByEventObjIndex(OldWell.Index)!;
        player.TapObject(OldSearchlight.Index);
        player.Wait(1);
        Assert.True(player.Sees(OldWell.Row.Name));

        player.Tap("Earlier object");
        player.Wait(2);

        Assert.False(UiManager.Instance.IsShown(e_UiPanel.EventBlock));
        var looked = FieldInputManager.Instance.GetLookObjectMapPos();
        // Heights are flattened to 0, so only the ground offset of (4, -4) from the well counts,
        // within 1.5.
        Assert.True(Vector3.Distance(looked.WithY(0), (well.Position + new Vector3(4, 0, -4)).WithY(0)) < 1.5f);
    }
}
