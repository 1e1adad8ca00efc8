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
}
