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

    /// <summary>A group longer than the list, dragged down to the player's own row.</summary>
    [Exhibit(nameof(Saves.RankedMiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameRankingScrolled(Player player)
    {
        var seasons = SeasonEventManager.Instance;
        var panel = Ui.Open<UIPanelEventRank>(e_UiPanel.EventRank);
        panel.StartEventRank(MiniGameEvents.Kind, seasons.CurrentMiniGameIndex);
        player.Wait(0.5f);
        var list = panel.Node.GetInChildren<SeasonEventTable>()!;
        var view = list.Node.GetInParents<ScrollView>()!.Panel.WorldClipArea;
        var own = list
            .Node.AllInChildren<SeasonEventRankItem>()
            .Single(row => row.rankData.user_id == UserDataManager.Instance.UserGuid)
            .Node.Require<Widget>();
        for (int drag = 0; drag < 10 && own.WorldArea.Min.Y < view.Min.Y; drag++)
        {
            player.Drag(
                UiRoot.WorldToScreen(view.PointAt(Pivot.Bottom)) + new Vector2(0, BesideTheEdge),
                UiRoot.WorldToScreen(view.PointAt(Pivot.Top)) - new Vector2(0, BesideTheEdge)
            );
            player.Settle();
        }
        player.Shot("OwnRow");
    }

    /// <summary>How far inside the list's ends a drag starts and stops, in pixels.</summary>
    const float BesideTheEdge = 40;

    /// <summary>The first visit after an event: the steps left unclaimed, then the final rank's reward.</summary>
    [Exhibit(nameof(Saves.AfterMiniGameTown))]
    static void MiniGameEventEnd(Player player)
    {
        player.Until(() => Ui.IsShown(e_UiPanel.SeasonEventRankReward), "the steps left unclaimed", 30);
        player.Wait(1);
        player.Shot("Unpaid");
        var popup = Ui.Shown<UIPanelPopupEventRank>(e_UiPanel.SeasonEventRankReward)!;
        player.Tap("RankRewardOk");
        player.Until(
            () => popup is { popupType: UIPanelPopupEventRank.e_RankPopupType.RANK_REWARD, isOkBtnClick: false },
            "the final rank's reward",
            30
        );
        // The rewards of the steps fly to the counters first.
        player.Wait(3);
        player.Shot("Rank");
    }
}
