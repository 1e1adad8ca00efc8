/*
 * Plays caravan orders through a WireClient and checks both the replies and the account behind
 * them. A test asks for an order with npcshoprefresh or npcorders, loads crates one at a time with
 * npcshoprewardone, then asks again to see what changed. Replies are read by position: an order's
 * row holds its number at [2] and its crates at [3], and [6] of the whole reply holds the crate
 * offered for an advert, or is empty. ElephantOrders in the Deliveries state counts full orders
 * towards the key.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class CaravanModeTests
{
    static int Shop => Buildings.FirstCaravan.Index;

    static int Completed(WireClient client) => client.Read(account => account.ReadState<Deliveries>().ElephantOrders);

    /// <summary>Loads every crate of a caravan, buying what is missing, and brings its next order.</summary>
    static WireValue CompleteOrder(WireClient client, int shop)
    {
        // The crate count comes from the order's own row, so an order of another size still fills;
        // the refresh after the loop returns the next order.
        int crates = client.Send("npcshoprefresh", shop)[1][0][3].Count;
        for (int crate = 0; crate < crates; crate++)
            client.Send("npcshoprewardone", shop, crate, "", "", 0, (1, 0, "1"));
        return client.Send("npcshoprefresh", shop);
    }

    /// <summary>
    /// A tuple lets one assertion compare all four holdings, and a with expression name the one
    /// that may change.
    /// </summary>
    static (long Gems, long Gold, int Stock, long Experience) Purse(WireClient client, int good) =>
        client.Read(account =>
            (account.Wallet.Gems, account.Wallet.Gold, account.Stock[good], account.Standing.Experience)
        );

    [Fact]
    public void Only_a_full_caravan_counts_towards_the_key_and_renews_its_order()
    {
        using var client = new WireClient(Saves.CaravanTown);
        var first = client.Send("npcshoprefresh", Shop);
        Assert.Equal(0, Completed(client));
        int crates = first[1][0][3].Count;
        Assert.Equal(6, crates);
        for (int crate = 0; crate < crates; crate++)
            Assert.Equal(0, client.Send("npcshoprewardone", Shop, crate, "", "", 0, (1, 0, "1"))[0].Int);
        var next = client.Send("npcshoprefresh", Shop);
        Assert.Equal(1, Completed(client));
        Assert.Equal(1, next[0][0][1].Int);
        Assert.NotEqual(first[1][0][2].Int, next[1][0][2].Int);
    }

    [Fact]
    public void An_order_past_its_time_is_filled_as_it_stands_until_the_orders_are_listed_again()
    {
        using var client = new WireClient(Saves.CaravanTown);
        var shown = client.Send("npcshoprefresh", Shop)[1][0];
        // The wait takes the order past its time, yet crate 0 must still pay the gold that was
        // listed before it.
        client.Wait(TimeSpan.FromDays(1));
        var crate = shown[3][0];
        var gold = client.Send("npcshoprewardone", Shop, 0, "", "", 0, (1, 0, "1"))[2][0].Int;
        Assert.Equal(crate[2].Int, gold);
        var filled = client.Send("npcshoprefresh", Shop)[1][0];
        // Refreshing keeps the overdue order, with the same number and crate 0 loaded. It is
        // npcorders, below, that replaces it with the next number and empty crates.
        Assert.Equal(shown[2].Int, filled[2].Int);
        Assert.True(filled[3][0][4].Flag);

        var listed = client.Send("npcorders", 0)[1].Single(row => row[0].Int == Shop);
        Assert.Equal(shown[2].Int + 1, listed[2].Int);
        Assert.DoesNotContain(listed[3], line => line[4].Flag);
    }

    [Fact]
    public void The_key_opens_one_box_after_ten_orders_and_starts_again()
    {
        using var client = new WireClient(Saves.CaravanTown);
        var boxes = client.Send("npcshoprewardlist", Shop);
        // Refused because the save starts with no completed orders.
        Assert.NotEqual(0, client.Try("npcshoprewardelephant", Shop, boxes[1][0].Int, client.NextCheckCode()).Code);

        client.Edit(account => account.State<Deliveries>().ElephantOrders = 10);
        long gems = client.Read(account => account.Wallet.Gems);
        // Ten orders are held now, so it is the box number that is refused. The valid claim below
        // still works, so a refusal must not use the orders up.
        Assert.NotEqual(0, client.Try("npcshoprewardelephant", Shop, boxes.Count + 1, client.NextCheckCode()).Code);
        // Kept in a variable because the last step sends the same code again.
        var code = client.NextCheckCode();
        client.Send("npcshoprewardelephant", Shop, boxes[1][0].Int, code);
        Assert.Equal(gems + boxes[1][1][2].Int, client.Read(account => account.Wallet.Gems));
        Assert.Equal(0, Completed(client));

        // The orders are restored so that a repeated check code is the one thing left to refuse.
        client.Edit(account => account.State<Deliveries>().ElephantOrders = 10);
        Assert.Equal(ReturnCodes.BadCheckCode, client.Try("npcshoprewardelephant", Shop, boxes[1][0].Int, code).Code);
    }

    [Fact]
    public void A_caravan_back_with_a_new_order_brings_a_crate_that_an_advert_loads_for_gems_and_no_goods()
    {
        using var client = new WireClient(Saves.CaravanTown);
        Assert.Empty(client.Send("npcshoprefresh", Shop)[6]);
        var next = CompleteOrder(client, Shop);
        var advert = next[6];
        Assert.Equal((Shop, CaravanAdverts.Gems), (advert[0].Int, advert[2].Int));
        int place = advert[1].Int;
        // The advert's second value is the crate's position in the new order, which leads to the
        // good it asks for.
        int good = next[1][0][3][place][0].Int;
        var before = Purse(client, good);

        // An advert load sends (0, 0, "0") where an ordinary load sends (1, 0, "1").
        var reply = client.Send("npcshoprewardone", Shop, place, "", "", 0, (0, 0, "0"));
        Assert.Equal((0, 0, 0, 0), (reply[0].Int, reply[2][0].Int, reply[2][1].Int, reply[5].Count));
        Assert.Equal(before with { Gems = before.Gems + CaravanAdverts.Gems }, Purse(client, good));
        Assert.Equal(1, client.Read(account => account.ReadState<Adverts>().Watched(Adverts.Caravans)));
        // The crate is already loaded, so the same request now answers 1.
        Assert.Equal(1, client.Send("npcshoprewardone", Shop, place, "", "", 0, (0, 0, "0"))[0].Int);

        var listed = client.Send("npcorders", 0);
        Assert.Equal([Shop, place, CaravanAdverts.Gems], listed[6].Select(value => value.Int));
        Assert.True(listed[1].Single(row => row[0].Int == Shop)[3][place][4].Flag);
        // A second player on the same server lists this player's orders and must see no advert.
        using var visitor = new WireClient(Saves.CaravanTown, client.Server);
        Assert.Empty(visitor.Send("npcorders", client.UserId)[6]);
    }

    [Fact]
    public void One_advert_crate_is_offered_at_a_time_and_none_once_the_days_adverts_are_watched()
    {
        using var client = new WireClient(Saves.CaravanTown);
        int second = Buildings.SecondCaravan.Index;
        var offered = CompleteOrder(client, Shop)[6];
        Assert.Equal(Shop, offered[0].Int);
        // Filling the second caravan's order repeats the offer still open at the first.
        Assert.Equal(offered.Select(value => value.Int), CompleteOrder(client, second)[6].Select(value => value.Int));

        // With the count at the daily limit a new order brings no offer; a day later it does
        // again.
        client.Edit(account => account.Adverts.Counts[Adverts.Caravans] = CaravanAdverts.ADay);
        Assert.Empty(CompleteOrder(client, Shop)[6]);
        client.Wait(TimeSpan.FromDays(1));
        Assert.Equal(Shop, CompleteOrder(client, Shop)[6][0].Int);
    }
}
