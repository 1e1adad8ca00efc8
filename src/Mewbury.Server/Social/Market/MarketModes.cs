/*
 * Answers the requests of the stall market: looking at the map, putting up, cancelling, buying and
 * collecting lots, and renting stalls and clerks. The modes that depend on lots, slots or rentals
 * first call Market.Settle, since nothing runs on a timer and ended rentals and neighbours'
 * purchases take effect only there. They then refuse what does not fit, move goods or money, and
 * change the MarketStall kept in the account's state. A lot goes from Add to a sale by
 * Market.SellTo, then to Collect, which pays the seller and notes a debt of thanks that Thank
 * later settles.
 */
namespace Mewbury.Server;

/// <summary>
/// The market of stalls. The client books its own sales, purchases and rentals first; these modes repeat the sums from
/// the rows and refuse what the rows do not allow.
/// </summary>
static class MarketModes
{
    const int NoRefresh = MarketRefresh.None;
    const int RefreshForGems = MarketRefresh.ForGems;
    const int RefreshForAdvert = MarketRefresh.ForAdvert;
    const int Cancelled = 0;
    const int NotCancelled = 1;
    const int GreetingLength = 20;

    /// <summary>The player's lots, on sale or sold, which the main screen's alarm watches.</summary>
    [Mode("socmyshop")]
    static object Alarms(Account account)
    {
        Neighbourhood.CatchUp(account.Call);
        // Settling comes before the rows are made, so lots that neighbours were due to buy since
        // the last look already show as sold.
        var stall = Market.Settle(account);
        return new[]
        {
            (0, 0, MarketRows.Time(stall.ShownUntil), MarketTables.Map, stall.Sales.Select(MarketRows.Alarm)),
        };
    }

    /// <param name="refresh">Absent for a plain look; 1 brings new stalls for gems, 2 after an advert.</param>
    [Mode("soclist")]
    static object List(Account account, int map, int refresh = NoRefresh)
    {
        CheckMap(map);
        var call = account.Call;
        Neighbourhood.CatchUp(call);
        var stall = Market.Settle(account);
        // Must run before WatchAdvert, or yesterday's count could use up today's adverts.
        StartAdvertDay(account, stall);
        // The price is worked out from ShownUntil as it stands before new stalls are drawn.
        if (refresh == RefreshForGems)
            account.Pay(Reward.Gems(Hurry.GemsUntil(account, stall.ShownUntil)));
        else if (refresh == RefreshForAdvert)
            WatchAdvert(account, stall);
        else
            Refusal.Unless(refresh == NoRefresh, $"There is no refresh {refresh}.");
        // New stalls are drawn after a refresh by gems or advert, when the time of the shown ones
        // is up, or when none are shown yet; otherwise the player sees the same stalls again.
        if (refresh != NoRefresh || stall.ShownUntil <= account.Now || stall.Shown.Count == 0)
            MarketNeighbours.Draw(account, stall);
        return MarketRows.Map(account, stall, MarketNeighbours.Stalls(account, stall));
    }

    /// <summary>Renews the stalls, but only once their time is up, as a look at the map would.</summary>
    [Mode("soctestrefresh")]
    static object TestRefresh(Account account, string _)
    {
        var stall = Market.Settle(account);
        if (stall.ShownUntil <= account.Now)
            MarketNeighbours.Draw(account, stall);
        return Array.Empty<int>();
    }

    /// <summary>
    /// Puts goods up for sale. All refusals come before the payment, so a refused lot costs the
    /// player nothing.
    /// </summary>
    [Mode("socaddsale")]
    static object Add(Account account, int slot, int material, int count, int gold, int map)
    {
        CheckMap(map);
        // A rental that has ended may take slots away and send their lots back, so the slot checks
        // below need the settled stall.
        var stall = Market.Settle(account);
        Refusal.Unless(slot >= 1 && slot <= Market.SlotsOf(account, stall), $"The stall has no slot {slot}.");
        // A sold lot also blocks its slot until Collect removes it.
        Refusal.Unless(stall.SaleAt(slot) is null, $"Slot {slot} already holds a lot.");
        var good = Goods.Find(material) ?? throw Refusal.NotFound($"good {material}");
        Refusal.Unless(
            MarketTables.IsSold(good) && good.Level <= account.Level,
            $"Good {material} is not for the market."
        );
        Refusal.Unless(count >= 1 && count <= MarketTables.LotSize(good), $"A lot of {count} is not allowed.");
        // The limits grow with the count: a good worth 10 with a top price of 40 may be sold in a
        // lot of 3 for 30 to 120 gold.
        Refusal.Unless(Market.IsFair(good, count, gold), $"{gold} gold is not a price for {count} of good {material}.");
        account.Pay(Reward.Material(material, count));
        // Whether the good is in demand is fixed now and kept in Times, so a lot that sells on a
        // later day keeps its bonus. SellTo adds the gold Times - 1 times over, which is nothing
        // for an ordinary lot.
        bool wanted = Market.BonusGoods(account.Now).Contains(good);
        stall.Sales.Add(
            new MarketSale
            {
                Slot = slot,
                Material = material,
                Count = count,
                Gold = gold,
                ListedAt = account.Now,
                Times = wanted ? MarketTables.BonusTimes : 1,
            }
        );
        return new[] { slot };
    }

    /// <summary>Takes a lot off the stall for gems, unless somebody has bought it in the meantime.</summary>
    [Mode("socdelsale")]
    static object Cancel(Account account, int slot, int map)
    {
        CheckMap(map);
        Neighbourhood.CatchUp(account.Call);
        var stall = Market.Settle(account);
        var sale = stall.SaleAt(slot) ?? throw Refusal.NotFound($"lot in slot {slot}");
        // The settling above may just have sold the lot to a neighbour, so this is an ordinary
        // answer and not a refusal, and no gems are taken.
        if (sale.State != MarketSale.OnSale)
            return new[] { NotCancelled };
        account.Pay(Reward.Gems(MarketTables.CancelGems));
        account.Grant(Reward.Material(sale.Material, sale.Count));
        stall.Sales.Remove(sale);
        return new[] { Cancelled };
    }

    /// <summary>Collects the gold of a sold lot and the bonus on top of it.</summary>
    [Mode("socrewardsale")]
    static object Collect(Account account, int slot, int map)
    {
        CheckMap(map);
        var stall = Market.Settle(account);
        var sale = stall.SaleAt(slot) ?? throw Refusal.NotFound($"lot in slot {slot}");
        Refusal.Unless(sale.State == MarketSale.Sold, $"The lot in slot {slot} has not sold.");
        // The bonus was fixed when the lot sold: 200 gold with a clerk of 10 percent and Times of
        // 2 gives 20 + 200, so 420 is paid out in all.
        account.Grant(Reward.Gold(sale.Gold + sale.Bonus));
        stall.Sales.Remove(sale);
        // The debt holds the price without the bonus, and Thank must name the same figure to find
        // it. A lot without a buyer's id leaves nobody to thank.
        if (sale.BuyerId != 0)
            stall.Owe(sale.BuyerId, sale.Gold);
        return new[] { sale.Gold, sale.Bonus };
    }

    /// <summary>Buys a whole lot of another stall, or says why not: it changed, it sold, or it is gone.</summary>
    [Mode("socbuy")]
    static object Buy(Account account, long seller, int slot, int material, int map)
    {
        CheckMap(map);
        Refusal.Unless(seller != account.Id, "A stall cannot buy from itself.");
        var call = account.Call;
        Neighbourhood.CatchUp(call);
        var owner = call.Accounts.Find(seller) ?? throw Refusal.NotFound($"stall of {seller}");
        // It is the seller's stall that is settled, so a neighbour whose purchase was due earlier
        // gets the lot first and the player is told that it has sold.
        var stall = Market.Settle(owner);
        string name = owner.ReadState<Profile>().Nickname;
        // The three ways to miss a lot are answered before anything is paid, each with what the
        // slot holds now, or zeros when it is empty.
        if (stall.SaleAt(slot) is not { } sale)
            return (0, 0, 0, name, Outcome.Gone);
        var lot = (sale.Material, sale.Count, sale.Gold, name);
        if (sale.State == MarketSale.Sold)
            return (lot.Material, lot.Count, lot.Gold, lot.name, Outcome.SoldAlready);
        if (sale.Material != material)
            return (lot.Material, lot.Count, lot.Gold, lot.name, Outcome.Changed);
        var good = Goods.Find(sale.Material) ?? throw Refusal.NotFound($"good {sale.Material}");
        Refusal.Unless(good.Level <= account.Level, $"Good {sale.Material} needs level {good.Level}.");
        account.Pay(Reward.Gold(sale.Gold));
        account.Grant(Reward.Material(sale.Material, sale.Count));
        // The seller gets no gold here: the lot stays in its slot, marked sold, until Collect. The
        // bonus comes from the seller's clerk and the lot's Times, and the buyer does not pay for
        // it.
        Market.SellTo(stall, sale, account, account.Now);
        return (lot.Material, lot.Count, lot.Gold, lot.name, Outcome.Bought);
    }

    /// <summary>One more sale slot for gems.</summary>
    [Mode("socbuyslot")]
    static object BuySlot(Account account, int map, int slotType)
    {
        CheckMap(map);
        Refusal.Unless(slotType == 1, $"There is no slot type {slotType}.");
        var stall = Market.Settle(account);
        Refusal.Unless(Market.SlotsOf(account, stall) < MarketTables.MostSlots, "The stall has all its slots.");
        account.Pay(Reward.Gems(MarketTables.SlotGems));
        stall.ExtraSlots++;
        // Counted again after the increment, so that the answer is the new total and not the
        // number of slots bought.
        return new[] { Market.SlotsOf(account, stall) };
    }

    /// <summary>Rents a stall; during the tutorial a stall priced in gold is free.</summary>
    [Mode("socshopbuy")]
    static object RentStall(Account account, int shop, int map, bool tutorial)
    {
        CheckMap(map);
        var stall = Market.Settle(account);
        // The basic stall is left out because it is what a stall falls back to when a rental ends,
        // not something to rent.
        var kind = MarketTables.Stalls.FirstOrDefault(row => row.Index == shop && row.Index != MarketStall.BasicStall);
        Refusal.Unless(kind is not null, $"There is no stall {shop} to rent.");
        PayRental(account, kind.Gold, kind.Gems, tutorial);
        (stall.Shop, stall.ShopEnds) = (kind.Index, account.Now.AddSeconds(kind.Seconds));
        // Comes after the new stall is set, because the slots are counted from the stall as it now
        // is. If it has 8 slots where the old one had 10, lots in slots 9 and 10 go back by post.
        // The rental runs from now, so time left on an earlier one is not added.
        Market.ReturnLotsBeyond(account, stall);
        return (kind.Index, MarketRows.Time(stall.ShopEnds));
    }

    /// <summary>Hires a clerk; during the tutorial a clerk priced in gold is free.</summary>
    [Mode("socclerkbuy")]
    static object HireClerk(Account account, int clerk, int map, bool tutorial)
    {
        CheckMap(map);
        var stall = Market.Settle(account);
        var row = MarketTables.ClerkOf(clerk) ?? throw Refusal.NotFound($"clerk {clerk}");
        // The new term starts from now and replaces whatever was left of an earlier clerk's.
        PayRental(account, row.Gold, row.Gems, tutorial);
        (stall.Clerk, stall.ClerkEnds) = (row.Index, account.Now.AddSeconds(row.Seconds));
        return (row.Index, MarketRows.Time(stall.ClerkEnds), stall.ClerkLine);
    }

    /// <summary>
    /// Charges gold if the row has a gold price, else gems. A row of 500 gold in a tutorial step
    /// fails the first test, and the second too as its gold is not 0, so nothing is paid; a row
    /// priced only in gems is charged even then.
    /// </summary>
    static void PayRental(Account account, int gold, int gems, bool tutorial)
    {
        if (gold > 0 && !account.IsTutorialStep(tutorial))
            account.Pay(Reward.Gold(gold));
        else if (gold == 0 && gems > 0)
            account.Pay(Reward.Gems(gems));
    }

    /// <summary>
    /// Chooses what the clerk calls out. It touches neither lots nor slots, so the stall need not
    /// be settled, and the line outlasts a change of clerk.
    /// </summary>
    [Mode("socclerkment")]
    static object ClerkLine(Account account, int line, int map)
    {
        CheckMap(map);
        Refusal.Unless(MarketTables.Calls.Any(call => call.Index == line), $"There is no clerk's line {line}.");
        account.State<MarketStall>().ClerkLine = line;
        return Array.Empty<int>();
    }

    [Mode("socshopment")]
    static object Greeting(Account account, int map, string greeting)
    {
        CheckMap(map);
        string text = greeting.Trim();
        // Spaces at the ends are trimmed first and do not count towards the limit; of 25
        // characters the first 20 are kept, without a refusal.
        account.State<MarketStall>().Greeting = text.Length > GreetingLength ? text[..GreetingLength] : text;
        return Array.Empty<int>();
    }

    /// <summary>The player has been told what ended while away.</summary>
    [Mode("socdelalert")]
    static object Told(Account account, int map)
    {
        CheckMap(map);
        // Market.Settle marks an ended stall with 1 and an ended clerk with 2, so 3 means both;
        // this clears them together. A rental that ends later sets its mark again.
        account.State<MarketStall>().Ended = 0;
        return Array.Empty<int>();
    }

    /// <summary>Thanks the buyer of a collected lot, which brings the seller a twentieth of its gold.</summary>
    [Mode("socbuyeralert")]
    static object Thank(long buyer, Account account, int line, int map, int gold)
    {
        CheckMap(map);
        Refusal.Unless(MarketTables.Thanks.Any(thanks => thanks.Index == line), $"There is no thank-you {line}.");
        var stall = account.State<MarketStall>();
        // Only Collect adds entries in these modes, so a buyer can be thanked only after the gold
        // is collected, and buyer and price must both match.
        var owed = stall.Owed.Find(entry => entry.BuyerId == buyer && entry.Gold == gold);
        Refusal.Unless(owed is not null, $"Nothing of {gold} gold was bought by {buyer}.");
        // Taking the entry away lets each debt be rewarded once; two equal sales leave two entries
        // and allow two thanks.
        stall.Owed.Remove(owed);
        account.Grant(Reward.Gold(MarketRows.ThanksGold(gold)));
        return Array.Empty<int>();
    }

    static void CheckMap(int map) => Refusal.Unless(map == MarketTables.Map, $"There is no market map {map}.");

    /// <summary>A new day brings its adverts back, and the map says so before any is watched.</summary>
    static void StartAdvertDay(Account account, MarketStall stall)
    {
        // Only the day's count goes back to 0; the count for the shown stalls and the rest between
        // adverts carry over midnight.
        var today = DateOnly.FromDateTime(account.Day);
        if (stall.AdvertDay != today)
            (stall.AdvertDay, stall.AdvertsToday) = (today, 0);
    }

    /// <summary>
    /// Counts an advert towards both limits and starts the rest before the next one. Nothing is
    /// counted unless all four checks pass, and an advert is allowed from the very moment that
    /// NextAdvert names.
    /// </summary>
    static void WatchAdvert(Account account, MarketStall stall)
    {
        Refusal.Unless(account.Level >= MarketTables.AdvertLevel, "Adverts bring stalls from a higher level.");
        Refusal.Unless(stall.NextAdvert <= account.Now, "The next advert is not due yet.");
        Refusal.Unless(stall.AdvertsToday < MarketTables.AdvertsPerDay, "No more adverts today.");
        Refusal.Unless(stall.Adverts < MarketTables.AdvertsPerTurn, "No more adverts for these stalls.");
        stall.AdvertsToday++;
        stall.Adverts++;
        stall.NextAdvert = account.Now.AddSeconds(MarketTables.AdvertRestSeconds);
    }

    /// <summary>What a purchase at another stall came to.</summary>
    static class Outcome
    {
        /// <summary>
        /// These numbers go out as the last part of Buy's answer, so changing one changes what the
        /// client reads. Gold and goods move only with Bought.
        /// </summary>
        public const int Bought = 0;
        public const int Changed = 1;
        public const int SoldAlready = 2;
        public const int Gone = 3;
    }
}
