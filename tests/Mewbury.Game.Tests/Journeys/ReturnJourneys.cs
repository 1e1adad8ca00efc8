/*
 * Starts each test from a save left a month ago, checks the offer found on return, then carries
 * out one trade by taps. Stock, gold or waiting time read from the client's managers and the
 * player shows whether the trade went through. Amounts are noted before the trade, since the later
 * checks compare against them. Each test closes with a restart of the session.
 */
using Mewbury.Client.Progress;
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

/// <summary>
/// A player comes back after a month away: every offer bound to the clock has lapsed, and each trader and delivery
/// place has a fresh one that a tap and a wait can use.
/// </summary>
public class ReturnJourneys
{
    /// <summary>
    /// Looked up through the manager at each use, so a check made after a swap sees the list as the
    /// manager holds it then.
    /// </summary>
    static List<sBlockTradeSlotData> SwapSlots => UserDataManager.Instance.gBlockTradeSlotDataList;

    /// <summary>
    /// A control that is not found under the cell counts as not shown, so the caller's assertion
    /// fails instead of a null reference being thrown.
    /// </summary>
    static bool IsShown(Node cell, string control) => cell.FindDeep(control)?.IsActiveInTree ?? false;

    [Fact]
    public void The_swap_stall_left_resting_a_month_ago_offers_three_swaps_and_one_goes_through()
    {
        using var player = Play.As(Saves.TraderTownLeftAMonthAgo);
        var stall = player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade);
        Assert.Equal(Mewbury.Server.SwapStall.Slots, SwapSlots.Count);
        Assert.All(SwapSlots, slot => Assert.False(slot.isRefreshing));
        Assert.All(stall.gBlockTradeItemList, cell => Assert.True(IsShown(cell.Node, "Swap"), "an offer shows"));

        // The gift and the stock held are read before the tap, because the slot goes into
        // refreshing once it is swapped. With 5 held and a gift of 2, the wait below ends at
        // exactly 7.
        var swapped = SwapSlots[0];
        var gift = swapped.acquireDataList[0];
        int held = player.Stock(Goods.Find(gift.mtrlIdx)!);
        player.Tap(stall.gBlockTradeItemList[0].Node.FindDeep("Swap")!);
        player.Until(() => player.Stock(Goods.Find(gift.mtrlIdx)!) == held + gift.mtrlCount, "the swapped gift");
        Assert.True(SwapSlots[0].isRefreshing);
        player.Back();
        player.Restart();
    }

    [Fact]
    public void The_lamplight_left_a_month_ago_has_todays_offer_and_makes_a_finer_good()
    {
        using var player = Play.As(Saves.TraderTownLeftAMonthAgo);
        var screen = player.Visit<UIPanelElfExchange>(Buildings.LamplightExchange, e_UiPanel.ElfExchange);
        // The id and end time are checked only once the list has entries, since opening the screen
        // does not mean that the offer has arrived.
        player.Until(() => screen.gExchangeDataList.Count > 0, "today's offer");
        Assert.NotEqual(Saves.OfferLeftBehind, screen.gUniqueExchangeIdx);
        Assert.True(screen.gEndTime > GameTimeManager.Instance.g_ServerTime, "the offer runs");

        player.Tap("Way 1");
        // The selection is nullable and is filled by choosing a way, so reading Value before the
        // tap above could throw.
        var way = screen.gSelectExchangeData!.Value;
        var (finer, plain) = (Goods.Find(way.targetMatIdx)!, Goods.Find(way.sourceMatIdx)!);
        Assert.True(player.Sees("X1"), "the chosen way shows its amount");
        var (made, spent) = (player.Stock(finer), player.Stock(plain));
        player.Tap(Lang.Text(Texts.LamplightMake));
        player.Tap("Confirm");
        player.Until(() => player.Stock(finer) == made + 1, "the finer good");
        // One finer good is made, so the cost is a single sourceMatNeedAmount: with 10 plain goods
        // and a need of 3, 7 must remain.
        Assert.Equal(spent - way.sourceMatNeedAmount, player.Stock(plain));
        player.Back();
        player.Restart();
    }

    [Fact]
    public void The_coin_exchange_after_a_month_shows_todays_market_and_buys_at_it()
    {
        using var player = Play.As(Saves.TraderTownLeftAMonthAgo);
        ExchangeJourneys.OpenCoinExchange(player);
        // The next market update must lie between now and six hours ahead, both ends included. An
        // update time left over from a month ago would give a negative span and fail.
        var left = SocialShopManager.Instance.coinShopUpdateTime - GameTimeManager.Instance.g_ServerTime;
        Assert.InRange(left, TimeSpan.Zero, TimeSpan.FromHours(6));
        var (_, plain) = ExchangeJourneys.MoodOf(ExchangeJourneys.Baker);
        int stardust = player.Stock(Goods.Stardust);
        player.Tap(plain.Name);
        player.Tap("One");
        player.Tap(Lang.Text(Texts.CoinExchangeButton));
        player.Wait(0.6f);
        player.Tap("Confirm");
        // Stardust must rise by exactly the price the baker gives for this good: 100 held and a
        // price of 20 end the wait at 120.
        player.Until(
            () => player.Stock(Goods.Stardust) == stardust + ExchangeJourneys.Baker.CoinsFor(plain),
            "the sale"
        );
        player.Back();
        player.Restart();
    }

    [Fact]
    public void The_whale_away_since_a_month_ago_is_home_with_a_new_order_that_ships()
    {
        using var player = Play.As(Saves.WhaleTownLeftAMonthAgo);
        // The order is read before the dock is opened, so the check covers what the return itself
        // brought, with no line shipped yet.
        var order = FieldUnitManager.Instance._whaleShopProduct_DB;
        Assert.True(order.order_material_info!.TrueForAll(line => line.product_reward_state == 0), "a new order");
        ExchangeJourneys.OpenWhaleDock(player);
        Assert.True(player.Sees(Lang.Text(Texts.WhaleShip)));
        ExchangeJourneys.ShipFirstLine(player);
        Assert.True(SocialShopManager.Instance.whaleDeliveryWaitTimeSpan > TimeSpan.Zero, "the whale is away");
        player.Restart();
    }

    [Fact]
    public void The_caravans_after_a_month_bring_new_orders_whose_lines_load_and_pay()
    {
        using var player = Play.As(Saves.CaravanTownLeftAMonthAgo);
        var screen = CaravanJourneys.OpenFirstCaravan(player);
        var lines = FieldUnitManager.Instance._elephantshop_DB[Buildings.FirstCaravan.Index].mtrlInfoList!;
        Assert.True(lines.TrueForAll(line => line.product_reward_state == 0), "a new order");
        // Cells match lines by position, and Take limits the check to as many cells as there are
        // lines. With three lines, the first three cells must be active and later ones are not
        // looked at.
        Assert.True(screen.elephantItem.Take(lines.Count).All(cell => cell.Node.IsActiveInTree), "its lines show");
        var good = Goods.Find(lines[0].product_index)!;
        var (stock, gold) = (player.Stock(good), player.Gold);
        player.Tap("Elephant line 1");
        player.Tap("Load");
        // Gold only has to rise here, as its amount is not compared. It also marks the load as
        // done, after which the stock must have dropped by exactly the line's quantity.
        player.Until(() => player.Gold > gold, "the line's gold");
        Assert.Equal(stock - lines[0].product_qty, player.Stock(good));
        player.Back();
        player.Restart();
    }
}
