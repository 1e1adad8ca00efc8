/*
 * Plays the market through the wire modes that a client sends: putting up lots, polling until they
 * sell, collecting, taking off, buying from the mayor, renting a stall, thanking a seller and
 * watching adverts. Each test opens its own client on the harbour market save, moves the clock
 * with Wait, and compares the replies with what the account holds, mostly read through Stall and
 * Ledger. Replies are read by position, so an index chain such as [0][4][0][4] is part of what is
 * checked.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

public class MarketModeTests
{
    const int Map = MarketTables.Map;
    static Good Wheat => Goods.Wheat;

    static MarketStall Stall(WireClient client) => client.Read(account => account.ReadState<MarketStall>());

    /// <summary>
    /// Takes the three balances in one read as a value tuple, so that two snapshots can be compared
    /// whole with one Assert.Equal.
    /// </summary>
    static (long Gold, long Gems, int Wheat) Ledger(WireClient client) =>
        client.Read(account => (account.Wallet.Gold, account.Wallet.Gems, account.Stock[Wheat.Index]));

    /// <summary>
    /// Each row breaks one rule and keeps the rest valid, so that the refusal can have only that
    /// cause: eleven pieces, for example, are offered at eleven times the lowest unit price.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "a slot before the first")]
    [InlineData(5, 1, 0, "a slot beyond the four of the basic stall")]
    [InlineData(1, 11, 0, "more pieces than a lot of wheat may hold")]
    [InlineData(1, 2, -1, "a price below the lowest")]
    [InlineData(1, 2, 1, "a price above the highest")]
    public void A_lot_that_the_rows_do_not_allow_is_refused_and_nothing_is_taken(
        int slot,
        int count,
        int beyond,
        string why
    )
    {
        using var client = new WireClient(Saves.HarbourMarketTown);
        var before = Ledger(client);
        // The sign of `beyond` picks the total price. For two pieces, -1 gives 2 * Value - 1, one
        // gold under the lowest; 1 gives 2 * TopPrice + 1, one over the highest; 0 gives the
        // lowest price itself.
        int gold = beyond switch
        {
            < 0 => count * Wheat.Value - 1,
            > 0 => count * MaterialTable.TopPrice(Wheat) + 1,
            _ => count * Wheat.Value,
        };
        Assert.True(client.Try("socaddsale", slot, Wheat.Index, count, gold, Map).Code != 0, why);
        Assert.Equal(before, Ledger(client));
        Assert.Empty(Stall(client).Sales);
    }

    [Fact]
    public void A_lot_put_up_is_bought_by_a_neighbour_later_and_collected_with_its_bonus()
    {
        using var client = new WireClient(Saves.HarbourMarketTown);
        // Taken before the lot goes up, because the wheat leaves the stock at listing while the
        // gold arrives only at collection; both are measured from here.
        var (gold, _, wheat) = Ledger(client);
        client.Send("socaddsale", 1, Wheat.Index, 2, 2 * Wheat.Value, Map);
        Assert.Equal(wheat - 2, Ledger(client).Wheat);
        Assert.Equal(MarketSale.OnSale, client.Send("socmyshop")[0][4][0][4].Int);

        client.Wait(TimeSpan.FromHours(3));
        // Kept from before the collection, which removes the sale: its bonus at [3] must equal the
        // second amount paid out below.
        var alarm = client.Send("socmyshop")[0][4][0];
        Assert.Equal(MarketSale.Sold, alarm[4].Int);
        Assert.NotEqual(0, alarm[5].Int);
        var paid = client.Send("socrewardsale", 1, Map);
        Assert.Equal((2 * Wheat.Value, alarm[3].Int), (paid[0].Int, paid[1].Int));
        Assert.Equal(gold + paid[0].Int + paid[1].Int, Ledger(client).Gold);
        Assert.Empty(Stall(client).Sales);
        Assert.NotEqual(0, client.Try("socrewardsale", 1, Map).Code);
    }

    [Fact]
    public void A_cheaper_lot_sells_no_later_than_the_same_lot_at_the_top_price()
    {
        // Gives the first five-minute poll at which the lot shows as sold, so a sale at minute 12
        // counts as 15. A lot still unsold at the poll of minute 360 gives MaxValue. Each call
        // starts from a fresh save, so both prices face the same conditions.
        static TimeSpan SoldAfter(int unit)
        {
            using var client = new WireClient(Saves.HarbourMarketTown);
            client.Send("socaddsale", 1, Wheat.Index, 1, unit, Map);
            for (int minutes = 0; minutes <= 6 * 60; minutes += 5)
            {
                if (client.Send("socmyshop")[0][4][0][4].Int == MarketSale.Sold)
                    return TimeSpan.FromMinutes(minutes);
                client.Wait(TimeSpan.FromMinutes(5));
            }
            return TimeSpan.MaxValue;
        }
        var (cheap, dear) = (SoldAfter(Wheat.Value), SoldAfter(MaterialTable.TopPrice(Wheat)));
        Assert.True(cheap <= dear, $"{cheap} against {dear}");
        // Needed beside the comparison above, which would also hold if neither lot sold and both
        // times were MaxValue.
        Assert.True(dear < TimeSpan.FromHours(6));
    }

    [Fact]
    public void A_lot_is_taken_off_for_gems_unless_it_has_sold_meanwhile()
    {
        using var client = new WireClient(Saves.HarbourMarketTown);
        var (_, gems, wheat) = Ledger(client);
        client.Send("socaddsale", 1, Wheat.Index, 2, 2 * Wheat.Value, Map);
        // The answer 0 means that the lot came off: the gems are charged and both pieces of wheat
        // return to the stock.
        Assert.Equal(0, client.Send("socdelsale", 1, Map)[0].Int);
        Assert.Equal((gems - MarketTables.CancelGems, wheat), (Ledger(client).Gems, Ledger(client).Wheat));

        client.Send("socaddsale", 1, Wheat.Index, 2, 2 * Wheat.Value, Map);
        client.Wait(TimeSpan.FromHours(5));
        // The answer 1 means that the lot had already sold. The gems then stay one CancelGems
        // below the start, so the late attempt costs nothing.
        Assert.Equal(1, client.Send("socdelsale", 1, Map)[0].Int);
        Assert.Equal(gems - MarketTables.CancelGems, Ledger(client).Gems);
    }

    /// <summary>
    /// Picks the owner's row from the map's list of stalls and keeps the lots still on sale,
    /// dropping sold ones that could not be bought. First throws if the owner has no row.
    /// </summary>
    static List<(int Slot, int Material, int Count, int Gold)> LotsOf(WireValue map, long owner) =>
        [
            .. map[2]
                .First(row => row[0].Long == owner)[9]
                .Where(sale => sale[4].Int == MarketSale.OnSale)
                .Select(lot => (lot[0].Int, lot[1].Int, lot[2].Int, lot[3].Int)),
        ];

    [Fact]
    public void A_lot_of_the_mayors_stall_is_bought_once_and_a_stale_or_missing_lot_says_why_not()
    {
        const long Mayor = NeighbourTables.MascotUserId;
        using var client = new WireClient(Saves.HarbourMarketTown.With(account => account.Standing.Level = 40));
        var map = client.Send("soclist", Map);
        Assert.Equal((client.UserId, Mayor), (map[2][0][0].Long, map[2][1][0].Long));
        var lots = LotsOf(map, Mayor);
        // The test needs two lots on sale at the mayor's stall: this one is bought, and lots[1]
        // serves for the mismatch below.
        var (slot, material, count, gold) = lots[0];
        var (before, held) = client.Read(account => (account.Wallet.Gold, account.Stock[material]));

        var bought = client.Send("socbuy", Mayor, slot, material, Map);
        Assert.Equal((material, count, gold, 0), (bought[0].Int, bought[1].Int, bought[2].Int, bought[4].Int));
        Assert.Equal(
            (before - gold, held + count),
            client.Read(account => (account.Wallet.Gold, account.Stock[material]))
        );
        // Value [4] of the reply tells the outcome: 0 above for a purchase, 2 for a lot already
        // bought, 1 for a slot that holds another material than the one named, 3 for a slot past
        // the last possible one.
        Assert.Equal(2, client.Send("socbuy", Mayor, slot, material, Map)[4].Int);
        var other = lots[1];
        Assert.Equal(1, client.Send("socbuy", Mayor, other.Slot, other.Material + 1, Map)[4].Int);
        Assert.Equal(3, client.Send("socbuy", Mayor, MarketTables.MostSlots + 1, material, Map)[4].Int);
        Assert.Equal(before - gold, client.Read(account => account.Wallet.Gold));
    }

    [Fact]
    public void Renting_a_stall_takes_its_gold_adds_its_slots_and_ends_when_its_time_is_up()
    {
        using var client = new WireClient(Saves.HarbourMarketTown);
        var picnic = MarketTables.StallOf(2);
        long gold = Ledger(client).Gold;
        var rented = client.Send("socshopbuy", picnic.Index, Map, 0);
        Assert.Equal(picnic.Index, rented[0].Int);
        Assert.Equal(gold - picnic.Gold, Ledger(client).Gold);
        // Uses the last slot that the rental adds, so the lot loses its place when the stall falls
        // back to the basic one.
        client.Send("socaddsale", MarketTables.FirstSlots + picnic.Slots, Wheat.Index, 1, Wheat.Value, Map);

        client.Wait(TimeSpan.FromSeconds(picnic.Seconds + 1));
        var map = client.Send("soclist", Map);
        Assert.Equal((MarketStall.BasicStall, 1), (map[2][0][3].Int, map[3].Int));
        Assert.Empty(Stall(client).Sales);
        // The lot comes back by mail, as goods or as gold; either passes, since a neighbour may
        // have bought it during the rental.
        Assert.Contains(
            client.Read(account => account.ReadState<Mailbox>().Parcels),
            parcel => parcel.Reward.Kind is e_RewardType.Mater or e_RewardType.Gold
        );
    }

    [Fact]
    public void A_thank_you_pays_a_twentieth_once_and_only_for_a_lot_that_was_bought()
    {
        using var client = new WireClient(Saves.HarbourMarketTown);
        Assert.NotEqual(0, client.Post("socbuyeralert", 101, client.UserId, 1, Map, 100).Code);
        // Records the sale that the first, refused thank-you lacked. The same message then pays
        // 100 / 20 = 5 gold and uses the record up, so its repeat is refused.
        client.Edit(account => account.State<MarketStall>().Owe(101, 100));
        long gold = Ledger(client).Gold;
        client.Post("socbuyeralert", 101, client.UserId, 1, Map, 100);
        Assert.Equal(gold + 5, Ledger(client).Gold);
        Assert.NotEqual(0, client.Post("socbuyeralert", 101, client.UserId, 1, Map, 100).Code);
    }

    /// <summary>
    /// A player who watched every advert of a day is offered them again the next day: the map used to report the old
    /// day's count, so the advert never showed again, and no advert could start the new day's count.
    /// </summary>
    [Fact]
    public void The_adverts_used_up_on_one_day_are_offered_again_on_the_next()
    {
        const int WatchedToday = 9;
        using var client = new WireClient(Saves.HarbourMarketTown);
        client.Edit(account =>
        {
            var stall = account.State<MarketStall>();
            // Yesterday's date with a full count: the plain map must report 0 for today, and the
            // advert refresh must begin today's count at 1.
            stall.AdvertDay = DateOnly.FromDateTime(account.Day).AddDays(-1);
            stall.AdvertsToday = MarketTables.AdvertsPerDay;
        });
        Assert.Equal(0, client.Send("soclist", Map)[WatchedToday].Int);
        Assert.Equal(1, client.Send("soclist", Map, MarketRefresh.ForAdvert)[WatchedToday].Int);
    }
}
