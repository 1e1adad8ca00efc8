using Mewbury.Client.Events;
using Mewbury.Content;

namespace Mewbury.Tests.Client.MiniGames;

static class EventRankingGallery
{
    const int LaneCrossing = 0;

    static UiManager Ui => UiManager.Instance;

    /// <summary>The mini-game event's ranking among the neighbours, in the group's tab and the world's.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameRanking(Player player)
    {
        var seasons = SeasonEventManager.Instance;
        Ui.Open<UIPanelEventRank>(e_UiPanel.EventRank)
            .StartEventRank(MiniGameEvents.Kind, seasons.CurrentMiniGameIndex);
        player.Wait(0.5f);
        player.Shot("Group");
        player.Tap("Toggle_Global");
        player.Wait(0.5f);
        player.Shot("World");
    }
}
