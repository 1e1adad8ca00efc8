/*
 * Checks the town's trade requests: the order board, the travelling dealers and the whale dock.
 * Each test opens its own client on a prepared save, sends requests by mode name, and compares the
 * replies with the account that the server holds. Replies are read by position, and values from
 * one reply, such as a dealer or an order number, feed the next request, so the order of calls
 * matters.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class TradeModeTests
{
    [Fact]
    public void Orders_ask_only_for_what_the_town_can_make_and_are_repeated_when_asked_twice()
    {
        using var client = new WireClient(Saves.YoungTown.AtLevel(20));
        for (int slot = 1; slot <= 8; slot++)
        {
            var order = client.Send("npcaddorder", 47, slot, 0, 0, slot);
            // The same request for a filled slot must give the same order again, not a new draw;
            // the two replies are compared through their text.
            Assert.Equal($"{order}", $"{client.Send("npcaddorder", 47, slot, 0, 0, slot)}");
            Assert.InRange(order[1].Count, 1, 4);
            // Crops are left out because the check is on the building that makes a good; for the
            // other goods that building must already stand in the town.
            foreach (
                var good in order[1].Select(line => Goods.Find(line[0].Int)!).Where(good => good.Origin != Origin.Crop)
            )
                Assert.NotNull(client.Read(account => account.Town.Placed(Buildings.MakerOf(good)!)));
        }
    }

    [Fact]
    public void A_dealer_sells_only_what_he_found_and_only_once()
    {
        using var client = new WireClient(Saves.MarketTown);
        int dealer = client.Send("npcstore", 22)[0][6][0][0].Int;
        Assert.NotEqual(0, client.Try("npcstorefinddealeritem", Goods.Stone.Index).Code);
        client.Send("npcstorehiredealer", dealer, 0);
        var offer = client.Send("npcstorefinddealeritem", Goods.Stone.Index)[0];
        int Buy(int price) =>
            client.Try("npcstorebuydealeritem", offer[0].Int, offer[1].Int, price, new[] { dealer }).Code;
        // The order of these three matters: a wrong price is refused but must leave the offer
        // open, the listed price then buys it, and the same purchase again finds it gone.
        Assert.NotEqual(0, Buy(0));
        Assert.Equal(0, Buy(offer[2].Int));
        Assert.NotEqual(0, Buy(offer[2].Int));
    }

    [Fact]
    public void A_dealer_is_hired_free_only_while_the_tutorial_runs_on_the_server()
    {
        using var client = new WireClient(Saves.MarketTown);
        var dealer = client.Send("npcstore", 22)[0][6][0];
        long gems = client.Read(account => account.Wallet.Gems);
        // The last argument is 1 here, where a paid hire sends 0, yet the listed gems must still
        // be taken: the client's word alone does not make a hire free.
        client.Send("npcstorehiredealer", dealer[0].Int, 1);
        Assert.Equal(gems - dealer[1].Int, client.Read(account => account.Wallet.Gems));
    }

    [Fact]
    public void A_full_whale_pays_every_line_and_comes_back_with_a_new_order()
    {
        using var client = new WireClient(
            Saves.YoungTown.With(account => account.Town.Add(new(Buildings.WhaleDock, 32, 16)))
        );
        var order = client.Send("npcorderall", 77);
        for (int crate = 0; crate < order[1].Count; crate++)
            Assert.Equal(0, client.Send("npcshoprewardone", 77, crate, "", "", 0, (1, 0, "1"))[0].Int);
        // Read after the crates are filled and before the whale is sent off, so that the
        // difference is the payment for the whole order.
        long gold = client.Read(account => account.Wallet.Gold);
        client.Send("npcshopreward", 77, order[0].Int, 0, 1);
        Assert.Equal(gold + order[4].Sum(line => line[0][2].Int), client.Read(account => account.Wallet.Gold));
        client.Wait(TimeSpan.FromSeconds(Deliveries.TripSeconds));
        Assert.Equal(order[0].Int + 1, client.Send("npcorderall", 77)[0].Int);
    }

    [Fact]
    public void The_order_list_holds_every_shop_and_a_cancelled_slot_waits_for_its_time()
    {
        using var client = new WireClient(
            Saves.YoungTown.With(account => account.Town.Add(new(Buildings.WhaleDock, 32, 16)))
        );
        var now = client.Read(account => account.Now);
        var order = client.Send("npcaddorder", 47, 1, 0, 0, 1);
        var list = client.Send("npcorders");
        // ToDictionary throws on a repeated key, so a shop listed twice fails the test here.
        var shops = list[0].ToDictionary(shop => shop[0].Int);
        Assert.Equal([Buildings.OrderBoard.Index, Buildings.WhaleDock.Index], shops.Keys.Order());
        Assert.True(WireTime.Short.Read(shops[Buildings.WhaleDock.Index][3].Text) > now);
        Assert.Equal([1], list[1].Where(row => row[0].Int == Buildings.OrderBoard.Index).Select(row => row[1].Int));

        client.Send("npcdelorder", 47, 1, order[0].Int);
        Assert.Equal(80, client.Try("npcaddorder", 47, 1, 0, 0, 2).Code);
        // The same request is refused before this hour and taken after it, so only the passing of
        // time opens the slot.
        client.Wait(TimeSpan.FromHours(1));
        Assert.Equal(0, client.Try("npcaddorder", 47, 1, 0, 0, 2).Code);

        var restock = client.Send("octopus")[2].Text;
        Assert.True(WireTime.Long.Read(restock) > client.Read(account => account.Now));
        Assert.Equal(14, restock.Length);
    }
}
