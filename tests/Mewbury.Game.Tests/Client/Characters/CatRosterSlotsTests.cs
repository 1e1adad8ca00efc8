using Mewbury.Driver;
using Mewbury.Widgets;

namespace Mewbury.Tests.Client.Characters;

public class CatRosterSlotsTests
{
    [Fact]
    public void The_offer_of_more_slots_darkens_the_whole_screen_around_it()
    {
        using var player = Play.As(Saves.CatTown);
        var roster = player.OpenRoster();
        player.Tap(roster.gExpandSlotBtn);
        player.Wait(0.5f);

        var offer = roster.gManagerExpandUIData.mObj.Require<Dialog>();
        var screen = Area.Around(default, new Vector2(2 * UiRoot.Size.X / UiRoot.Size.Y, 2));
        var dark = offer.Backdrop.Node.Require<Widget>().WorldArea;
        Assert.True(dark.Contains(screen.Min) && dark.Contains(screen.Max), $"{dark} leaves part of {screen}");
    }
}
