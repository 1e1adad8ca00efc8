using Mewbury.Content;

namespace Mewbury.Tests.Driver;

/// <summary>A gesture that cannot reach its place says why, so that a failed run can be read without pictures.</summary>
public sealed class ReachTests
{
    /// <summary>Rows between the camera's aim and the plot, far more than a window shows.</summary>
    const int FarBehind = 40;

    [Fact]
    public void A_place_of_the_town_or_a_button_out_of_reach_is_told_as_covered_by_a_popup_or_outside_the_window()
    {
        using var player = Play.As(Saves.GrownTown);
        var plot = player.Plots[0];
        player.LookAt(plot.pos_x + 1, plot.pos_z + 1);
        UIPanelQzPopupScript.Open().QzPopupSetting("");
        var covered = Assert.Throws<JourneyFailure>(() => player.Tap(Player.GroundOf(plot)));
        Assert.Contains("can be reached (UI Root/UIPanelQzPopup", covered.Message);
        Assert.Contains("covers it)", covered.Message);
        var button = Assert.Throws<JourneyFailure>(() => player.Tap("Build"));
        Assert.Contains("\"Build\" can be reached (UI Root/UIPanelQzPopup/", button.Message);
        player.BackOut();

        player.LookAt(plot.pos_x + 1, plot.pos_z + FarBehind);
        var away = Assert.Throws<JourneyFailure>(() => player.Tap(Player.GroundOf(plot)));
        Assert.Contains("can be reached (it lies outside the window)", away.Message);
        player.LookAt(plot.pos_x + 1, plot.pos_z + 1);
    }

    /// <summary>Pixels of a plot's middle that the test brings under the banner list, past the list's edge.</summary>
    const float UnderTheList = 90;

    /// <summary>
    /// The beehive behind the castle shows only a corner of its roof, beside the tower, and a plot under the banner list
    /// only its edge: the player taps there, where none of the usual places on them showed.
    /// </summary>
    [Fact]
    public void A_unit_mostly_hidden_is_tapped_where_it_peeks_out()
    {
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                account.Town.Placed(Buildings.Castle)!.Level = 3;
                account.Town.Add(new(Buildings.Beehive, 41, 17));
            })
        );
        player.Visit(player.UnitAt(41, 17));
        Assert.True(UiManager.Instance.GetUIProductDragState(), "the beehive's ring is not open");
        player.BackOut();

        var plot = player.Plots[0];
        player.Wait(1);
        var list = UIMain.Current.gBannerObj.FindDeep("List")!;
        var row = UiRoot.WorldToScreen(Controls.DrawnArea(list).Center).Y;
        var edge = Enumerable
            .Range(0, (int)Display.Width)
            .Last(column => Controls.At(new(column, row))?.IsWithin(list) == true);
        player.Bring(
            () => Camera.Main!.WorldToScreen(plot.CellPosition + plot.HalfFootprint).XY(),
            new(edge - UnderTheList, row)
        );
        player.Tap(Player.Reachable(plot));
        Assert.True(UiManager.Instance.GetUIProductDragState(), "the plot's ring is not open");
    }
}
