/*
 * Drives the game as a player would through its trading places: the coin exchange, the swap stall,
 * the lamplight, the visitor and the whale dock. A test starts a player on a prepared save, opens
 * a building's screen, taps controls by name or text, waits for a condition, and then compares
 * stocks, gold, gems and screen state with figures read beforehand. Helpers prepare the saves and
 * open the screens, and some are internal so that other classes of the assembly can use them. Game
 * state is read through the client's static managers, so a player must be running first. Many
 * tests end with a restart, and several repeat their checks after it.
 */
using System.Text.RegularExpressions;
using Mewbury.Client.Progress;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class ExchangeJourneys
{
    /// <summary>
    /// The tests tap this keeper's goods without choosing a tab first, and some read entry 0 of the
    /// market data for it directly. A change of keeper must therefore keep to the one whose tab is
    /// open at the start and whose Tab is 1.
    /// </summary>
    internal static CoinKeeper Baker => CoinTables.Keepers[0];

    /// <summary>
    /// The screen is up before its market is known, so this waits for the pending call to end and
    /// then a moment more. Call it before MoodOf, which reads the market data that the call brings.
    /// </summary>
    internal static UIPanelCoinExchange OpenCoinExchange(Player player)
    {
        var exchange = player.Visit<UIPanelCoinExchange>(Buildings.CoinExchange, e_UiPanel.CoinExchange);
        player.Until(() => !SocialShopManager.Instance.coinExchangeCallState, "the market");
        player.Wait(0.3f);
        return exchange;
    }

    /// <summary>
    /// Tab counts from one and the market list from zero, so Tab 1 reads entry 0. The plain good is
    /// the first that the keeper buys and the market neither prefers nor turns away; First throws
    /// if there is none. The result describes the market at the time of the call, so ask again once
    /// the market has turned.
    /// </summary>
    internal static (Good Preferred, Good Plain) MoodOf(CoinKeeper keeper)
    {
        var market = QuestManager.Instance.coinShopServerDatas[keeper.Tab - 1];
        var plain = keeper.Buys.First(good =>
            good.Index != market.preferredProductIndex && good.Index != market.rejectionProductIndex
        );
        return (Goods.Find(market.preferredProductIndex)!, plain);
    }

    [Fact]
    public void Goods_are_sold_for_charms_and_the_preferred_one_pays_double()
    {
        using var player = Play.As(Saves.TraderTown);
        int stardust = player.Stock(Goods.Stardust);
        OpenCoinExchange(player);
        var (preferred, plain) = MoodOf(Baker);
        // The sale empties one stock and lowers the other, so both counts are kept from before it.
        var (plains, preferreds) = (player.Stock(plain), player.Stock(preferred));
        player.Tap(plain.Name);
        player.Tap("All");
        player.Tap(preferred.Name);
        player.Tap("One");
        player.Tap(Lang.Text(Texts.CoinExchangeButton));
        player.Wait(0.6f);
        player.Tap("Confirm");
        // This works as the sign of the sale because the whole plain stock was chosen. The check
        // that follows does not wait again, so it also demands that the preferred good and the
        // stardust have changed by the time the plain good reaches zero.
        player.Until(() => player.Stock(plain) == 0, "the sale");

        // Seven plain goods at 3 coins and one preferred at 5 would pay 7 * 3 + 2 * 5 = 31. The
        // doubling applies to the one preferred good sold and not to the plain ones.
        int paid = plains * Baker.CoinsFor(plain) + 2 * Baker.CoinsFor(preferred);
        Assert.Equal((preferreds - 1, stardust + paid), (player.Stock(preferred), player.Stock(Goods.Stardust)));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CoinExchangeConfirmPopup));
    }

    /// <summary>The One and All of the tooltip promise what the sale pays: twice the coins for the preferred good.</summary>
    [Fact]
    public void The_tooltip_promises_the_coins_that_the_total_gains()
    {
        using var player = Play.As(Saves.TraderTown);
        var exchange = OpenCoinExchange(player);
        var (preferred, plain) = MoodOf(Baker);
        (Good Good, int Times)[] goods = [(preferred, 2), (plain, 1)];
        foreach (var (good, times) in goods)
        {
            player.Tap(good.Name);
            int each = times * Baker.CoinsFor(good);
            Assert.Equal($"+{Numerals.Grouped(each)}", exchange.tooltip.one_Count.Text);
            Assert.Equal($"+{Numerals.Grouped(player.Stock(good) * each)}", exchange.tooltip.all_Count.Text);
        }
    }

    [Fact]
    public void The_good_turned_away_says_so_beside_its_price_and_count_where_all_of_them_read()
    {
        using var player = Play.As(Saves.TraderTown);
        var exchange = OpenCoinExchange(player);
        // Single is a check in itself: exactly one cell on view may be covered, and the test fails
        // if the market turns away none or several.
        var cell = exchange
            .Node.AllInChildren<CoinExchangeItem>()
            .Single(cell => cell.Node.IsActiveInTree && cell.IsCovered);
        var shown = cell.Node.AllInChildren<Label>().Where(label => label.Node.IsActiveInTree).ToList();
        var tag = shown.Single(label => label.Text == Lang.Text(Texts.CoinNotToday)).WorldArea;
        // These are the areas that the tag must stay clear of: the other visible labels, price and
        // count among them, and the visible pictures. Hidden nodes are left out, since they may
        // lie under the tag without harm to what the player reads.
        var others = shown
            .Where(label => label.Text != Lang.Text(Texts.CoinNotToday))
            .Select(label => label.WorldArea)
            .Concat(
                cell.Node.AllInChildren<Picture>()
                    .Where(picture => picture.Node.IsActiveInTree)
                    .Select(picture => picture.WorldArea)
            )
            .ToList();

        // The price must still be among the visible labels. Without this check a cell that hid its
        // price would pass the overlap check below with nothing to overlap.
        Assert.Contains(shown, label => label.Text == $"{cell.CoinsPerUnit}");
        Assert.DoesNotContain(others, tag.Overlaps);
    }

    /// <summary>
    /// It sets both the start of the day and the patience of the waits: the game begins 60 seconds
    /// before the sixth hour after dawn, and the tests allow 60 + 20 = 80 seconds for the turn.
    /// </summary>
    const int MarketLeftSeconds = 60;

    /// <summary>A minute before the market of the stage's first afternoon turns, at six.</summary>
    static readonly DateTimeOffset MarketNearlyOver = Stage.Dawn.AddHours(6).AddSeconds(-MarketLeftSeconds);

    /// <summary>
    /// The market turns while the exchange stays open: the screen shows the new one, so that the good that the trader
    /// now turns away cannot be offered to it, and the sale of what it takes goes through.
    /// </summary>
    [Fact]
    public void The_coin_exchange_left_open_as_its_market_turns_shows_the_new_market()
    {
        using var player = Play.OnDay(MarketNearlyOver, Saves.TraderTown);
        var exchange = OpenCoinExchange(player);
        var shops = SocialShopManager.Instance;
        // Both are taken before the turn. The later update time shows that the market has turned,
        // and the old market tells which good has to be uncovered.
        var (ended, before) = (shops.coinShopUpdateTime, QuestManager.Instance.coinShopServerDatas[0]);
        player.Until(() => shops.coinShopUpdateTime > ended, "the next market", MarketLeftSeconds + 20);
        // The new update time can be there before the cells are redrawn, so the screen gets a
        // moment to follow.
        player.Wait(1.5f);
        var after = QuestManager.Instance.coinShopServerDatas[0];
        // The checks below need two different goods: were the same one turned away twice, it would
        // have to be covered and uncovered at once.
        Assert.NotEqual(before.rejectionProductIndex, after.rejectionProductIndex);

        // The cells are searched afresh at each call, so the answer comes from what the screen
        // shows now. First throws if no visible cell holds the good, so a good missing from the
        // screen fails the test and does not count as uncovered.
        bool IsCovered(int material) =>
            exchange
                .Node.AllInChildren<CoinExchangeItem>()
                .First(cell => cell.Node.IsActiveInTree && cell.Material == material)
                .IsCovered;
        Assert.True(IsCovered(after.rejectionProductIndex), "the good turned away now");
        Assert.False(IsCovered(before.rejectionProductIndex), "the good turned away before");

        // The mood is read after the turn, so the good sold is plain in the new market. One of it
        // brings the keeper's price once, which the last wait expects to the coin.
        var (_, plain) = MoodOf(Baker);
        int stardust = player.Stock(Goods.Stardust);
        player.Tap(plain.Name);
        player.Tap("One");
        player.Tap(Lang.Text(Texts.CoinExchangeButton));
        player.Wait(0.6f);
        player.Tap("Confirm");
        player.Until(() => player.Stock(Goods.Stardust) == stardust + Baker.CoinsFor(plain), "the sale");
    }

    /// <summary>
    /// The market turns while the sale waits to be confirmed: the confirmation closes and the choice is cleared, so
    /// that nothing is sold at a market other than the one whose total was shown.
    /// </summary>
    [Fact]
    public void A_market_that_turns_while_a_sale_is_confirmed_closes_the_confirmation_and_clears_the_choice()
    {
        using var player = Play.OnDay(MarketNearlyOver, Saves.TraderTown);
        var exchange = OpenCoinExchange(player);
        var shops = SocialShopManager.Instance;
        var (_, plain) = MoodOf(Baker);
        // The pair is compared as a whole at the end: neither the stardust nor the good may have
        // moved.
        var stock = (player.Stock(Goods.Stardust), player.Stock(plain));
        player.Tap(plain.Name);
        player.Tap("All");
        player.Tap(Lang.Text(Texts.CoinExchangeButton));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.CoinExchangeConfirmPopup), "the confirmation");

        // The time is read once the confirmation is up, so the turn awaited is one that happens
        // while the question is on the screen.
        var ended = shops.coinShopUpdateTime;
        player.Until(() => shops.coinShopUpdateTime > ended, "the next market", MarketLeftSeconds + 20);
        player.Until(
            () => !UiManager.Instance.IsShown(e_UiPanel.CoinExchangeConfirmPopup),
            "the confirmation to close"
        );

        // The cleared choice is checked from several sides: no chosen good is still shown, the
        // screen reads 0, no ctreq call went out, and the stocks are as before. The missing call
        // matters because unchanged stocks alone could also mean a sale that was sent and refused.
        Assert.DoesNotContain(exchange.selectedMaterials, cell => cell.IsShown);
        Assert.True(player.Sees("0"));
        Assert.DoesNotContain("ctreq", player.Network.Modes);
        Assert.Equal(stock, (player.Stock(Goods.Stardust), player.Stock(plain)));
        player.Restart();
    }

    /// <summary>The first slot of the stall swaps two wheat and a little gold for a stardust.</summary>
    internal static Save WheatForStardust =>
        Saves.TraderTown.With(account =>
            SwapStall.Of(account)[0].Offer = new SwapOffer
            {
                Index = 99,
                Gold = 10,
                Takes = [new(Goods.Wheat.Index, 2)],
                Gives = [new(Goods.Stardust.Index, 1)],
            }
        );

    /// <summary>
    /// The list is fetched from the manager at each use, so a wait sees the state of that moment.
    /// Positions count from zero, whereas slotIdx counts from one: the slot at position 0 has
    /// slotIdx 1.
    /// </summary>
    static List<sBlockTradeSlotData> SwapSlots => UserDataManager.Instance.gBlockTradeSlotDataList;

    [Fact]
    public void A_swap_takes_the_goods_gives_a_charm_and_the_slot_rests_until_its_next_offer()
    {
        using var player = Play.As(WheatForStardust);
        var (gold, wheat, stardust) = (player.Gold, player.Stock(Goods.Wheat), player.Stock(Goods.Stardust));
        player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade);
        player.Tap("Swap");
        player.Until(() => player.Stock(Goods.Stardust) == stardust + 1, "the stardust");

        // The wait ended on the stardust, so gold and wheat must have been settled by then as
        // well: 10 gold and 2 wheat less than at the start.
        Assert.Equal((gold - 10, wheat - 2), (player.Gold, player.Stock(Goods.Wheat)));
        Assert.True(SwapSlots[0].isRefreshing);
        Assert.True(SwapCell(0).Node.FindDeep("Now")!.IsActiveInTree, "the rest shows with its gems");
        player.Back();
        player.Restart();
        // Asked again after the restart, this shows that the rest belongs to the saved stall and
        // not just to the screen that was open.
        Assert.True(SwapSlots[0].isRefreshing);
    }

    /// <summary>
    /// Gems end a rest at once, on the second press, for the price that the button shows: the next offer drawn at the
    /// swap comes, and is no longer kept aside for the end of the rest.
    /// </summary>
    [Fact]
    public void Gems_end_a_rest_at_once_for_the_price_shown()
    {
        using var player = Play.As(WheatForStardust);
        player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade);
        player.Tap("Swap");
        player.Until(() => SwapSlots[0].isRefreshing, "the rest");
        // The next offer is noted while it is still kept aside, because ending the rest takes it
        // off this list. Its slotIdx 1 is the slot at position 0, and Single demands that one
        // offer, no more, waits for it.
        var next = UserDataManager.Instance.gNextBlockTradeSlotDataList.Single(offer => offer.slotIdx == 1);
        long gems = player.Gems;
        var button = SwapCell(0).Node.FindDeep("Now")!.Require<TwoTapButton>();
        // The first press makes the button show its price and must cost nothing, so the price is
        // read between the two presses. The second press pays.
        player.Tap("Now");
        int price = int.Parse(button.Price.Text);
        Assert.True(price > 0);
        Assert.Equal(gems, player.Gems);
        player.Tap("Now");
        player.Until(() => !SwapSlots[0].isRefreshing, "the next offer");
        // The range lets the charge be the price shown or one gem more: with 100 gems and a price
        // of 8, either 92 or 91 left will pass.
        Assert.InRange(player.Gems, gems - price - 1, gems - price);
        Assert.Equal(next.slotDataIdx, SwapSlots[0].slotDataIdx);
        Assert.DoesNotContain(UserDataManager.Instance.gNextBlockTradeSlotDataList, offer => offer.slotIdx == 1);
        Assert.True(SwapCell(0).Node.FindDeep("Swap")!.IsActiveInTree, "the offer shows");
    }

    /// <summary>
    /// The rest is long enough for the stall to be opened while it still runs, which the test
    /// checks first, and short enough to wait out. The wait allows 15 + 5 = 20 seconds.
    /// </summary>
    const int RestLeftSeconds = 15;
    /// <summary>
    /// It differs from the 99 of the offer on the stall, so the index alone tells when the next
    /// offer has come.
    /// </summary>
    const int NextOffer = 98;

    /// <summary>The stall whose first slot was swapped two hours ago, and rests a few seconds more.</summary>
    static Save StallNearlyRested =>
        WheatForStardust.With(account =>
        {
            // The slot already holds the wheat offer, because this save builds on
            // WheatForStardust. The next offer takes over its gold and goods and differs in its
            // index alone, so a change of index cannot be confused with a change of terms.
            var slot = SwapStall.Of(account)[0];
            slot.RestsUntil = account.Now.AddSeconds(RestLeftSeconds);
            slot.Next = new SwapOffer
            {
                Index = NextOffer,
                Gold = slot.Offer.Gold,
                Takes = slot.Offer.Takes,
                Gives = slot.Offer.Gives,
            };
        });

    /// <summary>A slot's rest runs out while the stall is open: the stall asks for the next offer and shows it.</summary>
    [Fact]
    public void A_slot_brings_its_next_offer_when_its_rest_is_over()
    {
        using var player = Play.As(StallNearlyRested);
        player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade);
        Assert.True(SwapSlots[0].isRefreshing);
        player.Until(() => SwapSlots[0].slotDataIdx == NextOffer, "the next offer", RestLeftSeconds + 5);
        Assert.False(SwapSlots[0].isRefreshing);
        // The call among the network's modes shows that the stall asked the server for the offer,
        // and did not just stop showing the rest.
        Assert.Contains("tradeblockslotrefresh", player.Network.Modes);
        Assert.True(SwapCell(0).Node.FindDeep("Swap")!.IsActiveInTree, "the offer shows");
        player.Back();
        player.Restart();
        Assert.Equal(NextOffer, SwapSlots[0].slotDataIdx);
    }

    /// <summary>
    /// The second rest ends while the discard is being confirmed. The third must outlast it and the
    /// discard: it leaves 40 - 15 = 25 seconds for confirming the discard and receiving the new
    /// offer before the swap is sent.
    /// </summary>
    const int SecondRestSeconds = 15;
    const int ThirdRestSeconds = 40;
    /// <summary>
    /// The swap is sent when the third rest has less than this many seconds left. Together with the
    /// slowed reply, that lets the rest end while the swap still waits for its answer.
    /// </summary>
    const int SlowReplyHeadStart = 4;

    /// <summary>The stall of the wheat swap, whose second slot rests for a few seconds more and whose third a little longer.</summary>
    static Save WheatForStardustBesideRests =>
        WheatForStardust.With(account =>
        {
            // Positions count from zero, so these are the second and third slots; the first keeps
            // the wheat offer and is the one acted upon. Both ends are measured from the account's
            // own clock.
            var stall = SwapStall.Of(account);
            stall[1].RestsUntil = account.Now.AddSeconds(SecondRestSeconds);
            stall[2].RestsUntil = account.Now.AddSeconds(ThirdRestSeconds);
        });

    /// <summary>
    /// The stall must be open, because the cell is taken from the panel on show; the exclamation
    /// mark checks nothing at run time. The position counts from zero and matches the one in
    /// SwapSlots.
    /// </summary>
    static BlockTradeItem SwapCell(int slot) =>
        UiManager.Instance.Shown<UIPanelBlockTrade>(e_UiPanel.BlockTrade)!.gBlockTradeItemList[slot];

    /// <summary>
    /// Another slot's rest ends while the discard asks to be confirmed, and a third's while a swap waits for its answer:
    /// the redraw that each brings keeps the slot of the pending action, so the discard is sent and the swapped charm
    /// arrives.
    /// </summary>
    [Fact]
    public void A_rest_ending_beside_a_pending_discard_or_swap_keeps_the_slot_of_each()
    {
        using var player = Play.As(WheatForStardustBesideRests);
        // Despite its name, remainTime is a moment and not a length: the test subtracts the
        // server's time from it to learn how long the rest still has. It is read at the start,
        // before the rest can end.
        var thirdEnds = SwapSlots[2].remainTime;
        player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade);
        int offer = SwapSlots[0].slotDataIdx;
        player.Tap(SwapCell(0).Node.FindDeep("Throw away")!);
        // This guards the test itself: the second slot must still be resting when the discard has
        // been pressed, or its end would not fall within the confirmation.
        Assert.True(SwapSlots[1].isRefreshing);
        player.Until(() => !SwapSlots[1].isRefreshing, "the end of the second rest", SecondRestSeconds);
        // The pause lets the redraw that follows the ended rest take place before the confirmation
        // is answered, since that redraw is what could lose the slot.
        player.Wait(0.5f);

        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => SwapSlots[0].slotDataIdx != offer, "a new offer");

        // The discard has replaced the wheat offer, so what the swap will bring is not known
        // beforehand and is read from the new offer: its first good and how many of it.
        var swapped = SwapSlots[0];
        var (charm, count) = (Goods.Find(swapped.acquireDataList[0].mtrlIdx)!, swapped.acquireDataList[0].mtrlCount);
        int held = player.Stock(charm);
        player.Until(
            () => thirdEnds - GameTimeManager.Instance.g_ServerTime < TimeSpan.FromSeconds(SlowReplyHeadStart),
            "the third rest nearly over",
            ThirdRestSeconds
        );
        // The reply is slowed right before the swap, so the earlier calls of this test were
        // answered at their usual pace. The rest's end is then awaited ahead of the charm, in the
        // order in which the two should arrive.
        player.Network.Spoil("tradeblockslot", Mishap.Slow);
        player.Tap(SwapCell(0).Node.FindDeep("Swap")!);
        player.Until(() => !SwapSlots[2].isRefreshing, "the end of the third rest");
        player.Until(() => player.Stock(charm) == held + count, "the swapped charm");
        player.Restart();
    }

    [Fact]
    public void An_offer_thrown_away_is_replaced_and_a_rest_is_not_ended_without_the_gems()
    {
        // With no gems in the wallet, the price of ending a rest cannot be paid, whatever it is.
        // Throwing an offer away still has to work, so that part runs under the same save.
        using var player = Play.As(WheatForStardust.With(account => account.Wallet.Gems = 0));
        player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade);
        int offer = SwapSlots[1].slotDataIdx;
        player.Tap(
            UiManager
                .Instance.Shown<UIPanelBlockTrade>(e_UiPanel.BlockTrade)!
                .gBlockTradeItemList[1]
                .Node.FindDeep("Throw away")!
        );
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => SwapSlots[1].slotDataIdx != offer, "a new offer");

        player.Tap("Swap");
        player.Until(() => SwapSlots[0].isRefreshing, "the rest");
        // The first press asks and the second tries to pay, so the lack of gems comes up after the
        // second one.
        player.Tap("Now");
        player.Tap("Now");
        player.WaitForLabel(Texts.NotEnoughGems);
        // The game must notice the lack of gems by itself: no request to end the rest may go out,
        // and the slot goes on resting.
        Assert.DoesNotContain("tradeblockslotrefresh", player.Network.Modes);
        Assert.True(SwapSlots[0].isRefreshing);
    }

    /// <summary>The lamplight's only way of today makes a pizza of six wheat and twenty gold.</summary>
    internal static Save PizzaFromWheat =>
        Saves.TraderTown.With(account =>
        {
            // OpenLamplight waits for the index 5, so the two numbers must stay equal. The offer
            // runs from midnight of the account's day to the next midnight, which keeps it open at
            // whatever hour the town starts.
            var offer = account.State<Lamplight>();
            (offer.Index, offer.Start, offer.End) = (5, account.Now.Date, account.Now.Date.AddDays(1));
            offer.Ways = [new(Goods.Pizza.Index, Goods.Wheat.Index, 6, 20)];
        });

    /// <summary>
    /// This suits saves built on PizzaFromWheat: the wait ends when the screen holds the offer with
    /// index 5, and with another offer it would run out. Waiting also keeps the tests from tapping
    /// a way before the offer is there.
    /// </summary>
    internal static UIPanelElfExchange OpenLamplight(Player player)
    {
        var screen = player.Visit<UIPanelElfExchange>(Buildings.LamplightExchange, e_UiPanel.ElfExchange);
        player.Until(() => screen.gUniqueExchangeIdx == 5, "the offer");
        return screen;
    }

    [Fact]
    public void The_lamplight_makes_finer_goods_of_plain_ones_in_two_steps()
    {
        using var player = Play.As(PizzaFromWheat);
        var (gold, wheat, pizza) = (player.Gold, player.Stock(Goods.Wheat), player.Stock(Goods.Pizza));
        var screen = OpenLamplight(player);
        player.Tap("Way 1");
        player.Tap("More");
        // A chosen way starts at one piece, so a single press of More makes it two. The cost
        // follows the amount: 2 * 20 = 40 gold and 2 * 6 = 12 wheat.
        Assert.Equal(2, screen.gMakeAmount);
        player.Tap(Lang.Text(Texts.LamplightMake));
        player.Tap("Confirm");
        player.Until(() => player.Stock(Goods.Pizza) == pizza + 2, "the pizzas");

        Assert.Equal((gold - 40, wheat - 12), (player.Gold, player.Stock(Goods.Wheat)));
        Assert.False(screen.gIsSelected);
        // The counter is given time to catch up, as its label may still show an older figure when
        // the gold itself is already paid.
        var paid = Numerals.Grouped(gold - 40);
        player.Until(() => UIMain.Current.goldLabel.Text == paid, "the gold counter showing the gold paid");
    }

    /// <summary>
    /// A player taps the middle of a way, where its good's picture stands: the way is chosen, and held there it tells
    /// where the good comes from, as long as it is held.
    /// </summary>
    [Fact]
    public void A_tap_on_the_good_of_a_way_chooses_it_and_a_hold_there_tells_where_the_good_comes_from()
    {
        using var player = Play.As(PizzaFromWheat);
        int pizza = player.Stock(Goods.Pizza);
        var screen = OpenLamplight(player);
        // The tap goes to the picture and not to the way's own name, to show that the picture lets
        // a tap through to the way although it answers a hold itself.
        var picture = screen.gExchangeItemList[0].gItemTex.Node;
        player.Tap(picture);
        Assert.True(screen.gIsSelected, "the way is chosen");
        // Press keeps the finger down until Release, so the bubble can be looked for in between,
        // and again after letting go.
        player.Press(picture);
        Assert.True(player.Sees(Goods.Pizza.Name), "the bubble names the good");
        player.Release();
        Assert.False(player.Sees(Goods.Pizza.Name), "the bubble goes when let go");

        player.Tap(Lang.Text(Texts.LamplightMake));
        player.Tap("Confirm");
        player.Until(() => player.Stock(Goods.Pizza) == pizza + 1, "the pizza");
        player.Back();
        player.Restart();
    }

    [Fact]
    public void The_lamplight_makes_nothing_that_the_warehouse_cannot_pay_for()
    {
        // Seven wheat pay for one pizza of six but not for two, which need twelve. More may still
        // raise the amount to two; it is the making that is held back, with no trademtrl call
        // sent. Back at one, the sale goes through and leaves 7 - 6 = 1 wheat.
        using var player = Play.As(PizzaFromWheat.With(account => account.Stock[Goods.Wheat.Index] = 7));
        var screen = OpenLamplight(player);
        player.Tap("Way 1");
        player.Tap("More");
        player.Tap(Lang.Text(Texts.LamplightMake));
        Assert.DoesNotContain("trademtrl", player.Network.Modes);
        player.Tap("Fewer");
        Assert.Equal(1, screen.gMakeAmount);
        player.Tap(Lang.Text(Texts.LamplightMake));
        player.Tap("Confirm");
        player.Until(() => player.Stock(Goods.Wheat) == 1, "the pizza");
    }

    [Fact]
    public void Holding_more_counts_up_faster_and_faster_to_the_most_that_the_lamplight_makes()
    {
        // At six wheat each, 600 would pay for 100 pizzas. The count still stops at 99, so the
        // limit met here is the lamplight's own and not the warehouse's.
        using var player = Play.As(PizzaFromWheat.With(account => account.Stock[Goods.Wheat.Index] = 600));
        var (gold, pizza) = (player.Gold, player.Stock(Goods.Pizza));
        var screen = OpenLamplight(player);
        player.Tap("Way 1");
        player.Hold("More", 0.5f);
        // Half a second must already count well beyond single steps, yet stay below the limit, so
        // that the longer hold has something left to count.
        Assert.InRange(screen.gMakeAmount, 10, 98);
        player.Hold("More", 2.5f);
        Assert.Equal(99, screen.gMakeAmount);
        player.Tap(Lang.Text(Texts.LamplightMake));
        player.Tap("Confirm");
        player.Until(() => player.Stock(Goods.Pizza) == pizza + 99, "the pizzas");

        player.Back();
        player.Restart();
        // Ninety-nine pizzas cost 99 * 20 = 1980 gold and 99 * 6 = 594 wheat, which leaves 6
        // wheat. The figures are checked after the restart, so they are those that the account
        // kept.
        Assert.Equal((gold - 99 * 20, 600 - 99 * 6), (player.Gold, player.Stock(Goods.Wheat)));
        Assert.Equal(pizza + 99, player.Stock(Goods.Pizza));
    }

    /// <summary>
    /// The visitor turns up some time after the start, so this first waits for it. If it cannot be
    /// reached, the view is moved to it: the map counts its second axis the other way round, and
    /// the casts drop the fraction, so a visitor at X 12.7, Z -8.4 is looked for at 12, 8. The
    /// pause after the screen opens lets it settle before the tests tap on it.
    /// </summary>
    internal static UIPanelBuff MeetVisitor(Player player)
    {
        player.Until(() => player.BuffCharacter is not null, "the visitor");
        var visitor = player.BuffCharacter!.Node;
        // The visitor walks in from the edge of the view, where the main screen's banners may lie over it.
        if (!player.CanReach(visitor))
            player.LookAt((int)visitor.Position.X, -(int)visitor.Position.Z);
        player.Tap(visitor);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Buff), "the visitor's screen");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelBuff>(e_UiPanel.Buff)!;
    }

    [Fact]
    public void Goods_given_to_the_visitor_raise_its_trust_and_pay_gold()
    {
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Honey, 4)));
        var trust = GameDataManager.Instance.gBuffCharDBData.currentTrust;
        var (gold, honey) = (player.Gold, player.Stock(Goods.Honey));
        MeetVisitor(player);
        player.Tap(Goods.Honey.Name);
        player.Tap("Give");
        player.Tap("Give all");
        player.Until(() => GameDataManager.Instance.gBuffCharDBData.currentTrust > trust, "more trust");

        // Despite the button's name, the gift is half of the honey held, rounded up: of 4 the
        // division gives 5 / 2 = 2, so 2 stay; of 5 it gives 3, and again 2 stay.
        Assert.Equal(honey - (honey + 1) / 2, player.Stock(Goods.Honey));
        player.Until(() => player.Gold > gold, "the gold");
    }

    [Fact]
    public void The_visitor_cannot_be_left_while_it_says_thank_you()
    {
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Honey, 4)));
        var screen = MeetVisitor(player);
        player.Tap(Goods.Honey.Name);
        player.Tap("Give");
        player.Tap("Give all");
        // The exit's handler is called directly, so the outcome depends on the screen's own
        // refusal and not on whether the button can be reached. Once gAniPlaying has ended, the
        // same call must close the screen.
        screen.ExitBtnClick();
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Buff));
        player.Until(() => !screen.gAniPlaying, "the thanks");
        screen.ExitBtnClick();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.Buff), "the town");
    }

    /// <summary>A gift whose answer is empty starts no thanks, so nothing holds the screen open.</summary>
    [Fact]
    public void The_visitor_s_screen_closes_after_a_gift_that_had_an_empty_answer()
    {
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Honey, 4)));
        var screen = MeetVisitor(player);
        // The answer is replaced after the visitor's screen has opened and before the gift, and it
        // stays replaced until Tamper is cleared further down.
        player.Network.Replace("bptask", Envelope.Data, Array.Empty<int>());
        player.Tap(Goods.Honey.Name);
        player.Tap("Give");
        player.Tap("Give all");
        // The call's presence shows that the gift was sent, not that its answer was dealt with;
        // the second that follows leaves time for that before the thanks are looked for.
        player.Until(() => player.Network.Modes.Contains("bptask"), "the gift");
        player.Wait(1);
        player.Network.Tamper = null;
        Assert.False(screen.gAniPlaying);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.Buff), "the town");
    }

    /// <summary>
    /// A single good already passes full trust: the proposal is cut to one, and plus still adds one more before it
    /// turns off; minus turns it on again.
    /// </summary>
    [Fact]
    public void A_proposal_past_full_trust_still_takes_one_more_good()
    {
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Honey, 4)));
        var screen = MeetVisitor(player);
        // Taken by reference, because the test writes to it: the lowered trust must reach the
        // manager's own data, and a plain local could be a mere copy.
        ref var trust = ref GameDataManager.Instance.gBuffCharDBData;
        // The case rests on this: with one point missing, one honey must be worth more than that
        // point to pass full trust.
        Assert.True(MaterialTable.TrustPoints(Goods.Honey) > 1);
        // The trust is set before the honey is tapped, since the tap works out the proposal from
        // it.
        trust.currentTrust = trust.maxTrust - 1;
        player.Tap(Goods.Honey.Name);
        Button Step(string name) => screen.Node.FindDeep(name)!.Require<Button>();
        // The amount is recognised as the one visible label that starts with x; a second such
        // label would make Single throw.
        Label Count() =>
            screen.Node.AllInChildren<Label>().Single(label => label.Node.IsActiveInTree && label.Text.StartsWith('x'));

        Assert.Equal("x1", Count().Text);
        Assert.True(Step("More").Interactable);
        player.Tap("More");
        Assert.Equal("x2", Count().Text);
        Assert.False(Step("More").Interactable);
        // More is off by now, so this press must change nothing.
        player.Tap("More");
        Assert.Equal("x2", Count().Text);
        player.Tap("Fewer");
        Assert.Equal("x1", Count().Text);
        Assert.True(Step("More").Interactable);
    }

    /// <summary>With no goods chosen, the trust that they would add takes no room between the trust and its most.</summary>
    [Fact]
    public void The_visitor_s_trust_reads_as_one_evenly_spaced_line_until_goods_are_chosen()
    {
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Honey, 4)));
        var screen = MeetVisitor(player);
        var trust = GameDataManager.Instance.gBuffCharDBData;
        Label Shown(string text) =>
            screen.Node.AllInChildren<Label>().Single(label => label.Node.IsActiveInTree && label.Text == text);
        // The gap runs from the right edge of one label to the left edge of the next. The areas
        // are read at each call, so labels found earlier give their new places once the line has
        // been laid out again.
        float Gap(Label left, Label right) => right.WorldArea.Min.X - left.WorldArea.Max.X;
        var (title, now, most) = (
            Shown(Lang.Text(Texts.BuffTrust)),
            Shown($"{trust.currentTrust:N0}"),
            Shown($"/ {trust.maxTrust:N0}")
        );

        // The two gaps may differ by a tenth: 10 beside 9.5 passes, whereas room kept for an empty
        // middle label would widen the second gap and fail.
        Assert.InRange(Gap(now, most) / Gap(title, now), 0.9f, 1.1f);

        player.Tap(Goods.Honey.Name);
        player.Tap("Give");
        player.Wait(0.5f);
        // The added trust appears between the present trust and its most once goods are chosen, so
        // the gaps are now measured on either side of it.
        var plus = screen
            .Node.AllInChildren<Label>()
            .Single(label => label.Node.IsActiveInTree && label.Text.StartsWith("(+"));
        Assert.InRange(Gap(plus, most) / Gap(now, plus), 0.9f, 1.1f);
    }

    internal static UIWhaleShop OpenWhaleDock(Player player) =>
        player.Visit<UIWhaleShop>(Buildings.WhaleDock, e_UiPanel.WhaleShop);

    /// <summary>
    /// Crates are numbered from one in the controls' names, while whaleItem and the order's list
    /// count from zero. The dock must be open. The pause leaves time for the answer, but nothing
    /// here checks that the crate was filled; that is up to the caller.
    /// </summary>
    internal static void FillCrate(Player player, int crate)
    {
        player.Tap($"Crate {crate}");
        player.Tap("Fill");
        player.Wait(1);
    }

    /// <summary>Fills the three crates of the first line and ships it.</summary>
    internal static void ShipFirstLine(Player player)
    {
        // The dock must be open and its first three crates still unfilled. Shipping takes two
        // presses, the second on the question that the first brings up. The departure closes the
        // dock, so a test that goes on with it has to open it again.
        Enumerable.Range(1, 3).ToList().ForEach(crate => FillCrate(player, crate));
        player.Tap(Lang.Text(Texts.WhaleShip));
        player.Wait(0.5f);
        player.Tap("Ship now");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.WhaleShop), "the whale's departure");
    }

    /// <summary>A shipment of all three lines saves the whale's share in the piggy bank, on the game and the server alike.</summary>
    [Fact]
    public void A_shipment_of_all_three_lines_saves_in_the_piggy_bank()
    {
        using var player = Play.As(Saves.WhaleTown);
        player.Until(() => UIMain.Current.gPiggyBankBtn.Node.IsActive, "the piggy bank's button");
        // The bank is read before the shipment, once its button is up, to have the points that the
        // savings are added to.
        var bank = UserDataManager.Instance.gPiggyBankData;
        // With a share of zero, the final wait would be met without anything having been saved.
        Assert.True(bank.whaleBank > 0);
        var board = OpenWhaleDock(player);
        // The number of crates comes from the order, so the test fills them all however many there
        // are.
        int crates = FieldUnitManager.Instance._whaleShopProduct_DB.order_material_info!.Count;
        Enumerable.Range(1, crates).ToList().ForEach(crate => FillCrate(player, crate));
        Assert.Equal(UIWhaleShop.Lines, board.rewardLineCheckCount);
        player.Tap(Lang.Text(Texts.WhaleShip));
        player.Wait(0.5f);
        player.Tap("Ship now");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.WhaleShop), "the whale's departure");
        player.Until(
            () => UserDataManager.Instance.gPiggyBankData.currentPoint == bank.currentPoint + bank.whaleBank,
            "the piggy bank's savings"
        );
        player.Restart();
    }

    /// <summary>The whale dock whose order is the fourth, which brings a cat home on its last line.</summary>
    static Save WhaleTownWithACatAboard =>
        Saves.WhaleTown.With(account =>
            Mewbury.Server.Deliveries.Of(account)[Buildings.WhaleDock.Index].Index = Mewbury
                .Server
                .Delivery
                .OrdersPerCatAboard
        );

    /// <summary>A full shipment of the order that brings a cat shows the cat on its own stage, and the cat joins the town.</summary>
    [Fact]
    public void A_shipment_whose_last_line_brings_a_cat_shows_it_and_the_cat_joins_the_town()
    {
        using var player = Play.As(WhaleTownWithACatAboard);
        // The cat is read from the server's account before the shipment, while the order that
        // carries it is still the current one.
        var cat = player.Saved(account => Mewbury.Server.Deliveries.Of(account)[Buildings.WhaleDock.Index].CatAboard);
        // The town may already own cats of this index, so they are counted before and after, and
        // exactly one more is expected. The count comes from the saved account and not from the
        // reward's screen.
        int Copies() => player.Saved(account => account.Cats.All.Count(owned => owned.Index == cat.Index));
        int before = Copies();
        OpenWhaleDock(player);
        int crates = FieldUnitManager.Instance._whaleShopProduct_DB.order_material_info!.Count;
        Enumerable.Range(1, crates).ToList().ForEach(crate => FillCrate(player, crate));
        player.Tap(Lang.Text(Texts.WhaleShip));
        player.Wait(0.5f);
        player.Tap("Ship now");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.WhaleShopReward), "the cat aboard");
        Assert.True(player.Sees(Lang.Text(Texts.WhaleCatAboard)));
        player.Wait(2);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.WhaleShopReward), "the town");
        Assert.Equal(before + 1, Copies());
        player.Restart();
    }

    /// <summary>Each crate's tip stands left of it, hides none of it, and points its tail at the crate's height.</summary>
    [Fact]
    public void Each_crates_tip_stands_left_of_it_and_points_at_it()
    {
        using var player = Play.As(Saves.WhaleTown);
        var board = OpenWhaleDock(player);
        // Three crates at different places on the board are tried, as the tip moves with the crate
        // tapped. Crate 1 is whaleItem[0], crate 9 is whaleItem[8].
        foreach (int crate in (int[])[1, 5, 9])
        {
            player.Tap($"Crate {crate}");
            var tip = Node.Named("WhaleTooltip")!;
            var body = tip.Require<Widget>().WorldArea;
            // Only the active tail counts: Single skips hidden children of that name and fails if
            // two are shown at once.
            var tail = tip.Children.Single(child => child.Name == "Tail" && child.IsActive).Require<Widget>().WorldArea;
            var cell = board.whaleItem[crate - 1].Node.Require<Widget>().WorldArea;
            Assert.True(body.Max.X <= cell.Min.X, $"crate {crate}'s tip stands left of it");
            Assert.InRange(tail.Center.Y, cell.Min.Y, cell.Max.Y);
            // With both its lower and its upper corner inside the window, the whole tip is on the
            // screen.
            Assert.True(UiRoot.WorldWindow.Contains(body.Min) && UiRoot.WorldWindow.Contains(body.Max));
        }
    }

    /// <summary>
    /// The same number is handed to the server's refusal and looked for in brackets in the message,
    /// which ties the message to this refusal.
    /// </summary>
    const int RefusedShipment = 1000;

    /// <summary>A shipment that the server turns away leaves no wait behind: the dock's screen no longer waits for it.</summary>
    [Fact]
    public void A_shipment_turned_away_leaves_the_dock_no_longer_waiting()
    {
        using var player = Play.As(Saves.WhaleTown);
        player.Expect("CheckReturnCodeError");
        var board = OpenWhaleDock(player);
        Enumerable.Range(1, 3).ToList().ForEach(crate => FillCrate(player, crate));
        // The refusal is set up after the crates are filled and aimed at the npcshopreward call,
        // so that filling succeeds and the shipment is what fails.
        player.Network.Refuse("npcshopreward", RefusedShipment);
        player.Tap(Lang.Text(Texts.WhaleShip));
        player.Wait(0.5f);
        player.Tap("Ship now");
        player.WaitFor($"[{RefusedShipment}]");
        Assert.False(board.serverCall);
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
    }

    const int ShortBy = 3;

    /// <summary>The whale town whose warehouse holds three fewer of the first crate's good than the crate asks.</summary>
    static Save WhaleTownShortOfTheFirstGood =>
        Saves.WhaleTown.With(account =>
        {
            // The shortage is made for the server's first crate, which the player taps as Crate 1.
            // If it wishes for 8, the warehouse gets 5. The wish must be for at least ShortBy, or
            // the stock would start below zero.
            var wish = Mewbury.Server.Deliveries.Of(account)[Buildings.WhaleDock.Index].Crates[0].Wish;
            account.Stock.Counts[wish.Material] = wish.Amount - ShortBy;
        });

    /// <summary>A crate that the warehouse cannot fill is filled with the goods it lacks bought for gems, and pays its line.</summary>
    [Fact]
    public void A_crate_short_of_goods_is_filled_with_the_missing_ones_bought_for_gems()
    {
        using var player = Play.As(WhaleTownShortOfTheFirstGood);
        var board = OpenWhaleDock(player);
        var line = FieldUnitManager.Instance._whaleShopProduct_DB.order_material_info![0];
        var good = Goods.Find(line.product_index)!;
        var (gems, gold) = (player.Gems, player.Gold);
        player.Tap("Crate 1");
        player.Tap("Fill");
        player.Settle();
        var offer = player.ScreenOf<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup);
        // Both the shortfall and its button are looked up inside the popup, so the tap cannot land
        // on a control of the dock beneath it.
        player.Tap(offer.Node.FindDeep("Missing")!.Find("Button")!);
        player.Until(() => board.whaleItem[0].IsDelivered, "the crate filled");
        player.Until(() => player.Gold > gold, "the crate's gold");
        Assert.True(player.Gems < gems, "the missing goods were paid in gems");
        // The crate takes the goods held along with those bought, so nothing of the good is left:
        // with a wish of 8, the 5 held and the 3 bought all go in.
        Assert.Equal(0, player.Stock(good));
        Assert.True(
            player.Saved(account => Mewbury.Server.Deliveries.Of(account)[Buildings.WhaleDock.Index].Crates[0].IsFilled)
        );
        player.Back();
    }

    /// <summary>
    /// While the dock covers the main screen, the gold that a crate pays flies to the dock's own counter, which swells as
    /// it lands; once the dock is closed, gold flies to the main screen's counter again.
    /// </summary>
    [Fact]
    public void A_crates_gold_lands_on_the_docks_own_counter()
    {
        using var player = Play.As(Saves.WhaleTown);
        var board = OpenWhaleDock(player);
        var icon = board
            .Node.AllInChildren<Sprite>()
            .First(sprite => sprite.SpriteName == "icon_gold" && sprite.Node.IsActiveInTree)
            .Node;
        // While the dock is open, gold must be sent to its own icon. The main screen's counter is
        // compared in the same way once the dock is closed.
        Assert.Equal(icon.Position, UiManager.Instance.GetBezierCurveEndWorldPosition(e_RewardType.Gold));
        long gold = player.Gold;
        player.Tap("Crate 1");
        player.Tap("Fill");
        // The swelling passes, so it is awaited before the gold; looked for afterwards, it might
        // already be over.
        player.Until(() => icon.LocalScale.X > 1, "the counter to swell");
        player.Until(() => player.Gold > gold, "the crate's gold");
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.WhaleShop), "the town");
        Assert.Equal(
            UIMain.Current.goldSprite.Node.Position,
            UiManager.Instance.GetBezierCurveEndWorldPosition(e_RewardType.Gold)
        );
    }

    [Fact]
    public void A_full_line_of_crates_ships_pays_its_line_and_earns_mileage()
    {
        using var player = Play.As(Saves.WhaleTown);
        var board = OpenWhaleDock(player);
        var line = FieldUnitManager.Instance._whaleShopProduct_DB.order_material_info![0];
        int stock = player.Stock(Goods.Find(line.product_index)!);
        Enumerable.Range(1, 3).ToList().ForEach(crate => FillCrate(player, crate));
        Assert.Equal(1, board.rewardLineCheckCount);
        // The first three crates ask for the same good in the same amount, which is why one entry
        // of the order suffices: at 4 a crate, the stock must fall by 12.
        Assert.Equal(stock - 3 * line.product_qty, player.Stock(Goods.Find(line.product_index)!));

        // The gold is read after the crates are filled, since a crate pays gold of its own; what
        // comes on top from here on is the line's reward.
        long gold = player.Gold;
        player.Tap(Lang.Text(Texts.WhaleShip));
        player.Wait(0.5f);
        player.Tap("Ship now");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.WhaleShop), "the whale's departure");
        player.Until(() => player.Gold > gold, "the line's reward");
        Assert.True(SocialShopManager.Instance.whaleDeliveryWaitTimeSpan > TimeSpan.Zero);
        Assert.Equal(1, SocialShopManager.Instance.gMileageDatas[Buildings.WhaleDock.Index].CurMileage);
    }

    [Fact]
    public void A_whale_dock_bought_in_the_building_shop_brings_its_first_order()
    {
        // The purse is filled so that the dock can be paid for, which lets the test begin with a
        // town that buys it rather than one that has it.
        using var player = Play.As(Saves.TraderTown.With(account => account.Wallet.Gold = 500_000));
        player.BuildAndOpen(Buildings.WhaleDock);
        // The list may be missing or empty until the order arrives, and the pattern turns both
        // down.
        player.Until(
            () => FieldUnitManager.Instance._whaleShopProduct_DB.order_material_info is { Count: > 0 },
            "the whale's first order"
        );
        var board = OpenWhaleDock(player);
        int lines = FieldUnitManager.Instance._whaleShopProduct_DB.order_material_info!.Count;
        // The board may hold more cells than the order has entries, so the active ones are
        // counted.
        Assert.Equal(lines, board.whaleItem.Count(cell => cell.Node.IsActive));
        player.Back();
    }

    [Fact]
    public void An_advert_watched_while_the_whale_is_away_brings_it_home_sooner_and_is_offered_again_later()
    {
        using var player = Play.As(Saves.WhaleTown);
        OpenWhaleDock(player);
        ShipFirstLine(player);
        // This wait is the measure for the checks below, so it is taken before the advert shortens
        // it.
        var away = SocialShopManager.Instance.whaleDeliveryWaitTimeSpan;

        OpenWhaleDock(player);
        string offered = Lang.Text(
            Texts.WhaleAdvertSaves,
            FieldUnitManager.Instance._whaleShopProduct_DB.whaleDeliveryAdValue
        );
        Assert.True(player.Sees(offered));
        player.Tap("Advert");
        AssertTheOfferPointsAtItsButtonAndLeavesTheTimer(player);
        player.Tap("Watch");
        player.WatchAdvert();
        player.Until(() => !player.Sees("Advert"), "the advert's reward");
        var saved = TimeSpan.FromMinutes(Mewbury.Server.WhaleAdverts.MinutesSaved);
        var order = FieldUnitManager.Instance._whaleShopProduct_DB;
        Assert.False(player.Sees(offered), "the advert's words stay without their button");
        // With 3 hours to wait and 30 minutes saved, anything from 2:29:00 to 2:30:01 would pass.
        // The minute below allows for the time that runs on while the advert is watched, the
        // second above for rounding. After the restart the allowance grows to two minutes.
        Assert.InRange(
            SocialShopManager.Instance.whaleDeliveryWaitTimeSpan,
            away - saved - TimeSpan.FromMinutes(1),
            away - saved + TimeSpan.FromSeconds(1)
        );
        // The bound is 59 minutes and not 60, because some of the hour has gone by the time this
        // is checked.
        Assert.True(
            order.whaleDeliveryAdTimeDate > GameTimeManager.Instance.g_ServerTime.AddMinutes(59),
            "the next advert waits an hour"
        );

        player.Back();
        player.Restart();
        Assert.InRange(
            SocialShopManager.Instance.whaleDeliveryWaitTimeSpan,
            away - saved - TimeSpan.FromMinutes(2),
            away - saved + TimeSpan.FromSeconds(1)
        );
    }

    /// <summary>
    /// Call this with the dock open and the advert's offer on show, or the nodes it looks up will
    /// not be there.
    /// </summary>
    static void AssertTheOfferPointsAtItsButtonAndLeavesTheTimer(Player player)
    {
        var board = UiManager.Instance.Shown<UIWhaleShop>(e_UiPanel.WhaleShop)!.Node;
        var button = board.FindDeep("Advert")!.Require<Widget>().WorldArea;
        var offer = board.FindDeep("AdPopup")!;
        var tail = offer.FindDeep("Tail")!.Require<Widget>().WorldArea;
        // The timer has no name to go by here, so it is recognised by its form, such as 02:15:09;
        // one visible label alone may have it.
        var timer = board
            .AllInChildren<Label>()
            .Single(label => label.Node.IsActiveInTree && Regex.IsMatch(label.Text, @"^\d\d:\d\d:\d\d$"))
            .WorldArea;
        // The tail must stand under the button: its middle within the button's width, its top no
        // higher than the button's lower edge, and no further below it than the tail is tall.
        Assert.InRange(tail.Center.X, button.Min.X, button.Max.X);
        Assert.InRange(button.Min.Y - tail.Max.Y, 0, tail.Height);
        Assert.False(offer.Require<Widget>().WorldArea.Overlaps(timer), "the offer covers the wait's timer");
    }

    /// <summary>The whale dock's mileage lacks one point of its reward.</summary>
    static Save WhaleNearItsReward =>
        Saves.WhaleTown.With(account =>
            account.State<Mewbury.Server.Mileage>().Points[Buildings.WhaleDock.Index] =
                Mewbury.Server.Mileage.Needed - 1
        );

    [Fact]
    public void A_shipment_fills_the_mileage_gauge_and_its_reward_is_taken_from_the_gauge()
    {
        // The mileage starts one short, so the single shipment takes it to exactly Needed, which
        // the gauge must then show as full.
        using var player = Play.As(WhaleNearItsReward);
        int dock = Buildings.WhaleDock.Index;
        OpenWhaleDock(player);
        ShipFirstLine(player);
        Assert.Equal(Mewbury.Server.Mileage.Needed, SocialShopManager.Instance.gMileageDatas[dock].CurMileage);

        OpenWhaleDock(player);
        player.Wait(0.5f);
        Assert.True(player.Sees($"{Mewbury.Server.Mileage.Needed}/{Mewbury.Server.Mileage.Needed}"));
        long gold = player.Gold;
        player.Tap("Mileage");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DGReward), "the mileage reward");
        // The reward's screen gets time to play before it is left; the gold is awaited after
        // leaving it.
        player.Wait(4);
        player.Back();
        player.Until(() => player.Gold > gold, "the mileage's gold");
        // Taking the reward empties the gauge. The last check, after the restart, shows that the
        // gold was kept.
        Assert.Equal(0, SocialShopManager.Instance.gMileageDatas[dock].CurMileage);

        player.Back();
        player.Restart();
        Assert.True(player.Gold > gold);
    }

    [Fact]
    public void A_crate_offers_the_coupons_held_and_the_whales_own_fills_it_on_the_second_press()
    {
        var (general, whales) = (Coupons.All[2], Coupons.All[4]);
        using var player = Play.As(Saves.WhaleTown.Holding(Coupons.Reward(general), Coupons.Reward(whales, 2)));
        OpenWhaleDock(player);
        var line = FieldUnitManager.Instance._whaleShopProduct_DB.order_material_info![0];
        int stock = player.Stock(Goods.Find(line.product_index)!);
        player.Tap("Crate 1");
        // The texts read as coupons held over coupons needed: one general coupon gives 1/1 and two
        // of the whale's own give 2/1. The order matters too, as the general one comes first.
        var buttons = Node.Everywhere<WhaleShopItemToolTip>()
            .Single()
            .Node.AllInChildren<TwoTapButton>()
            .Select(button => (button.Node.IsActiveInTree, button.Price.Text));
        Assert.Equal([(true, "1/1"), (true, "2/1")], buttons);

        // The first press asks and the second spends. The crate is then filled without touching
        // the warehouse, and one of the whale's two coupons is gone while the general one remains.
        player.Tap("Coupon 2");
        player.Tap("Coupon 2");
        player.Wait(1);
        Assert.Equal(stock, player.Stock(Goods.Find(line.product_index)!));
        Assert.Equal(1, UserDataManager.Instance.GetAvailableCoupon(eCouponItem.WHALE_MTRL).couponAmount);
        Assert.Equal(1, UserDataManager.Instance.GetAvailableCoupon(eCouponItem.MTRL).couponAmount);
    }

    /// <summary>
    /// With no general coupon held, its button must be absent and not just hidden beside the other.
    /// The remaining button then shares the tip's horizontal position to within 0.005.
    /// </summary>
    [Fact]
    public void A_crate_offering_only_the_whales_own_coupon_centres_its_button()
    {
        using var player = Play.As(Saves.WhaleTown.Holding(Coupons.Reward(Coupons.All[4])));
        OpenWhaleDock(player);
        player.Tap("Crate 1");
        var button = Node.Named("Coupon 2")!;
        Assert.Null(Node.Named("Coupon 1"));
        Assert.Equal(Node.Named("WhaleTooltip")!.Position.X, button.Position.X, 0.005f);
    }

    /// <summary>The whale town with the whale laid out off the shore.</summary>
    static Save WhaleOffShore(Save town) =>
        // The whale is scenery that no feature of this town puts on the map, so the save lays it out off the shore.
        town.With(account =>
            account
                .State<EventObjects>()
                .Add(
                    new()
                    {
                        EventIndex = EventIndexes.Whale,
                        X = 40,
                        Z = 40,
                        Step = 0,
                    }
                )
        );

    /// <summary>How long the whale of <see cref="WhaleDueHome"/> still has to sail.</summary>
    static readonly TimeSpan DueIn = TimeSpan.FromSeconds(30);

    /// <summary>The whale town whose whale sailed with a shipment hours ago and is due home in a little while.</summary>
    static Save WhaleDueHome(Save town) =>
        town.With(account =>
        {
            // The whale's return and the order's renewal are set to the same moment, so the next
            // order is due as soon as the whale is home.
            var order = Mewbury.Server.Deliveries.Of(account)[Buildings.WhaleDock.Index];
            order.BackAt = order.RefreshAt = account.Now + DueIn;
        });

    [Fact]
    public void The_whale_swims_out_with_a_shipment_and_waits_there_through_a_restart()
    {
        using var player = Play.As(WhaleOffShore(Saves.WhaleTown));
        var whale = SocialShopManager.Whale ?? throw new JourneyFailure("The town has no whale.");
        // The whale must start away from its delivery point, or the wait for it to get there would
        // be over before it had moved.
        Assert.NotEqual(whale.Node.Position, whale.targetPosition);
        OpenWhaleDock(player);
        ShipFirstLine(player);
        player.Until(() => whale.Node.Position == whale.targetPosition, "the whale to reach its delivery point");
        Assert.Equal(whale.idleClip, whale.animation.Current?.Name);

        player.Restart();
        // The restart builds the town anew, so the whale is fetched again. It must stand at its
        // delivery point straight away, this time with its moving clip, where on arrival it had
        // the idle one.
        whale = SocialShopManager.Whale ?? throw new JourneyFailure("The town has lost its whale.");
        Assert.Equal((whale.targetPosition, whale.moveClip), (whale.Node.Position, whale.animation.Current?.Name));
    }

    /// <summary>A whale away with a shipment swims home when it is due, and the next order comes with it.</summary>
    [Fact]
    public void A_whale_away_with_a_shipment_swims_home_when_it_is_due()
    {
        using var player = Play.As(WhaleDueHome(WhaleOffShore(Saves.WhaleTown)));
        var whale = SocialShopManager.Whale ?? throw new JourneyFailure("The town has no whale.");
        var (home, point) = (whale.originPosition, whale.targetPosition);
        // The save has the whale at sea, so it has to begin at its delivery point, not at home.
        Assert.Equal(point, whale.Node.Position);
        int order = FieldUnitManager.Instance._whaleShopProduct_DB.index;
        // The wait allows the 30 seconds until it is due and 20 more for the swim.
        player.Until(() => whale.Node.Position == home, "the whale to be home", (float)DueIn.TotalSeconds + 20);
        Assert.Equal(whale.idleClip, whale.animation.Current?.Name);
        player.Until(() => FieldUnitManager.Instance._whaleShopProduct_DB.index == order + 1, "the next order");
        player.Restart();
        Assert.Equal(order + 1, FieldUnitManager.Instance._whaleShopProduct_DB.index);
    }

    /// <summary>The whale of the dock's pond sails with the shipment and stays away through a restart.</summary>
    [Fact]
    public void The_dock_s_own_whale_leaves_its_pond_with_a_shipment()
    {
        using var player = Play.As(Saves.WhaleTown);
        // The pair stands for the whale and its spray, in that order, and both must come and go
        // together.
        Assert.Equal([true, true], DockWhaleShown(player));
        OpenWhaleDock(player);
        ShipFirstLine(player);
        player.Step();
        Assert.Equal([false, false], DockWhaleShown(player));

        player.Restart();
        Assert.Equal([false, false], DockWhaleShown(player));
    }

    /// <summary>The whale of the dock's pond, away with a shipment, is back in it when it is due, calling.</summary>
    [Fact]
    public void The_dock_s_own_whale_is_back_in_its_pond_when_it_is_due()
    {
        using var player = Play.As(WhaleDueHome(Saves.WhaleTown));
        Assert.Equal([false, false], DockWhaleShown(player));
        // The sounds are gathered during the wait itself, because the call is heard as the whale
        // returns and could not be found afterwards.
        var heard = player.SoundsUntil(
            () => DockWhaleShown(player).All(shown => shown),
            "the whale back in its pond",
            seconds: (float)DueIn.TotalSeconds + 20
        );
        Assert.Contains(QzSoundManager.Instance.GetSoundDataByIndex(Sounds.SeaCreature).soundFileName, heard);
        player.Restart();
        Assert.Equal([true, true], DockWhaleShown(player));
    }

    /// <summary>
    /// A step is taken first, so that the model has caught up with the town's state before it is
    /// read. This makes a call move the game on, also when it serves as the condition of a wait.
    /// The parts are looked up each time, which keeps the answer right after a restart.
    /// </summary>
    static bool[] DockWhaleShown(Player player)
    {
        player.Step();
        var dock = player.Unit(Buildings.WhaleDock).Model;
        return
        [
            .. new[] { Mewbury.Art.DockParts.Whale, Mewbury.Art.DockParts.Spray }.Select(part =>
                dock.FindDeep(part)!.IsActive
            ),
        ];
    }

    /// <summary>
    /// The first press turns the button from Arrive now into Confirm arrival and must cost nothing.
    /// The gems are read after the shipment, so the later drop is due to the arrival. The wait left
    /// over is compared with a second and not with zero, since a small remainder may be left.
    /// </summary>
    [Fact]
    public void Gems_bring_the_whale_home_only_on_the_second_press()
    {
        using var player = Play.As(Saves.WhaleTown);
        OpenWhaleDock(player);
        ShipFirstLine(player);

        long gems = player.Gems;
        OpenWhaleDock(player);
        player.Tap("Arrive now");
        Assert.Equal(gems, player.Gems);
        player.Tap("Confirm arrival");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.WhaleShop), "the whale's return");
        Assert.True(player.Gems < gems);
        Assert.True(SocialShopManager.Instance.whaleDeliveryWaitTimeSpan < TimeSpan.FromSeconds(1));
    }
}
