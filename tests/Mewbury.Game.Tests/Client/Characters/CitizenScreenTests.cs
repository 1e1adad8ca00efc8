using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client;

public class CitizenScreenTests
{
    /// <summary>A stamp or a decoration held by the whole screen would stand at the window's edge, not the popup's.</summary>
    [Theory]
    [InlineData(e_UiPanel.NightActionEnd)]
    [InlineData(e_UiPanel.NightActionKrakenEnd)]
    [InlineData(e_UiPanel.VipCharHelp)]
    public void Everything_but_the_backdrop_stands_in_the_popup(e_UiPanel screen)
    {
        using var player = Play.As(Saves.YoungTown);
        var panel = UiManager.Instance.GetUIPanelGameObject(screen)!;
        Assert.Equal(["Backdrop", "Body"], panel.Children.Select(part => part.Name).Order());
    }

    [Theory]
    [InlineData(3600, 1)]
    [InlineData(7199, 1)]
    [InlineData(7200, 2)]
    public void A_visitors_gift_comes_every_whole_hour_of_its_grades_wait(int seconds, int hours)
    {
        using var player = Play.As(Saves.YoungTown);
        Assert.Equal(Lang.Text(Texts.EveryHours, hours), new s_VipGradeData { reward_time = seconds }.GiftEvery());
    }
}
