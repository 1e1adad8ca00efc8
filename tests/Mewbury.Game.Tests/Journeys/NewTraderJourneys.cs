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

    /// <summary>A lamplight exchange just bought offers its ways, and a tap on one shows what it makes and from what.</summary>
    [Fact]
    public void A_lamplight_exchange_just_bought_shows_the_way_that_is_tapped()
    {
        using var player = Play.As(Saves.TradersToCome);
        player.BuildAndOpen(Buildings.LamplightExchange);
        var screen = player.Visit<UIPanelElfExchange>(Buildings.LamplightExchange, e_UiPanel.ElfExchange);
        player.Until(() => screen.gExchangeDataList.Count > 0, "the offer of the day");
        player.Tap("Way 1");
        player.Wait(0.5f);
        Assert.True(screen.gIsSelected);
        Assert.False(player.Sees(Lang.Text(Texts.LamplightPick)));
        Assert.True(player.Sees($"X{screen.gMakeAmount}"));
        player.Back();
        player.Restart();
    }
}
