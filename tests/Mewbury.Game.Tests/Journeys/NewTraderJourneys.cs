using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

/// <summary>What a player meets who buys each of the traders' places and opens it for the first time.</summary>
public class NewTraderJourneys
{
    [Fact]
    public void A_swap_stall_just_bought_shows_its_offers()
    {
        using var player = Play.As(Saves.TradersToCome);
        player.BuildAndOpen(Buildings.SwapStall);
        var screen = player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade);
        player.Until(() => UserDataManager.Instance.gBlockTradeSlotDataList.Count > 0, "the offers");
        player.Wait(0.5f);
        Assert.All(
            screen.gBlockTradeItemList,
            cell => Assert.True(cell.Node.FindDeep("Swap") is { IsActiveInTree: true })
        );
        player.Restart();
    }
}
