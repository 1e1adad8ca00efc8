using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

// Giving to another member's trade request.
public partial class GuildLifeJourneys
{
    [Fact]
    public void A_member_gives_a_unit_to_a_neighbours_request_and_is_paid_gold_and_experience_for_one_help()
    {
        using var player = Play.As(Saves.GuildTradeTown);
        var trade = player.OpenGuildTrade();
        var cell = trade
            .Node.AllInChildren<MemberTradeItem>()
            .First(cell => cell.Node.IsActiveInTree && cell.tradeMemberData.useMyOrder == 0);
        var request = cell.tradeMemberData;
        int material = request.mtrlIndex;
        var (stock, gold, experience) = (
            GameDataManager.Instance.MaterialInvenCountByIndex(material),
            player.User.GetGold,
            player.User.GetExp
        );
        int helps = Guild.userGuildData.userTradeHelpCnt;

        player.Tap(cell.Node);
        var tip = trade.Node.AllInChildren<GuildTradeToolTip>().Single();
        player.Until(() => tip.Node.IsActiveInTree, "the give tooltip");
        player.Tap(tip.giveButton.Node);
        player.Until(() => Guild.userGuildData.userTradeHelpCnt == helps - 1, "the help given");
        player.Wait(2);

        Assert.Equal(request.get_mtrlCount + 1, cell.tradeMemberData.get_mtrlCount);
        Assert.Equal(stock - 1, GameDataManager.Instance.MaterialInvenCountByIndex(material));
        Assert.True(player.User.GetGold > gold, "the give's gold");
        Assert.True(player.User.GetExp > experience, "the give's experience");
        Assert.True(player.Sees(Lang.Text(Texts.GuildTradeHelpsLeft, helps - 1)), "the helps left, on the open screen");

        // The server counts the helps afresh at its midnight, and the open screen with it.
        var now = player.Time.GetUtcNow().UtcDateTime;
        player.Skip(now.Date.AddDays(1) - now + TimeSpan.FromMinutes(10));
        Assert.True(player.Sees(Lang.Text(Texts.GuildTradeHelpsLeft, GuildTrades.HelpsADay)), "the helps of a new day");
        player.Back();
        player.Back();
    }

    /// <summary>
    /// The server hands the collected wheat over whether or not the main screen shows the warehouse's counter for its
    /// flight to land on; without one the wheat was never booked, and the request stayed filled until a restart.
    /// </summary>
    [Fact]
    public void A_collection_reaches_the_warehouse_even_with_no_counter_for_its_flight_to_land_on()
    {
        using var player = Play.As(Saves.GuildHallTown);
        JoinSunpatch(player);
        AskForWheat(player);
        player.Quit(thenWait: TradeWait);
        WatchTheHelpers(player);
        int wheat = player.Stock(Goods.Wheat);
        var trade = player.OpenGuildTrade();
        player.Until(() => OwnCell(trade).tradeMemberData.order_state == TradeOrderState.Filled, "the filled request");
        UiManager.Instance.GetWareInfo().iconPos.Destroy();
        player.Wait(0.1f);
        Assert.False(UiManager.Instance.HasFlightLanding(e_RewardType.Mater));

        player.Tap(OwnCell(trade).Node);
        player.Until(() => player.Stock(Goods.Wheat) == wheat + WheatAsked, "the collected wheat");
        Assert.Equal(TradeOrderState.Collected, Guild.UserTradeOwnerData.order_state);
        player.Back();
        player.Back();
    }
}
