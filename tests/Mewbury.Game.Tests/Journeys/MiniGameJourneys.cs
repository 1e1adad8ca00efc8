using Mewbury.Client.Events;
using Mewbury.Content;
using Mewbury.Driver;

namespace Mewbury.Tests.Journeys;

public class MiniGameJourneys
{
    const int LaneCrossing = 0;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    [Fact]
    public void Between_two_festivals_the_town_puts_up_the_game_tent_of_the_months_mini_game()
    {
        using var player = Play.InMiniGame(LaneCrossing, Saves.MiniGameTown);
        Assert.Equal(MiniGameEvents.FirstIndex + LaneCrossing, Seasons.CurrentMiniGameIndex);
        Assert.True(Seasons.IsActiveMiniGame());
        Assert.False(Seasons.IsActiveSeasonEvent());
        Assert.NotNull(player.Unit(Buildings.GameTent));
        Assert.NotNull(player.Unit(Buildings.TicketBooth));
        Assert.Equal(5, Seasons.CurrentMiniGameTicketCount);
    }
}
