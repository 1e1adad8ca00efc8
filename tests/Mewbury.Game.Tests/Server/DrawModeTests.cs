/*
 * Checks the ways to get cats and costumes by chance or purchase: the observatory's ticket, ad and
 * event draws, the hotel's draws and cats for sale, and the bell shop. All tests share the same
 * starting stock from the client field, then adjust slots, counters or balances with Edit to bring
 * one rule into play. The helper properties read the account afresh at each use, so a test copies
 * them into locals before a request and compares afterwards. Refusals are checked for their code
 * and for leaving tickets, money and roster as they were.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public sealed class DrawModeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts from this stock
    /// and Dispose ends its client. Several assertions repeat the amounts 12, 1, 6 and 40, so a
    /// change here has to be carried over to them.
    /// </summary>
    readonly WireClient client = new(
        Saves.GrownTown.With(account =>
        {
            account.Stock[DrawRules.CatTicket.Index] = 12;
            account.Stock[DrawRules.CostumeTicket.Index] = 1;
            account.Stock[Goods.StarTicket.Index] = 6;
            account.Stock[DrawRules.BellMaterial] = 40;
        })
    );

    int Tickets => client.Read(account => account.Stock[DrawRules.CatTicket.Index]);
    long Gold => client.Read(account => account.Wallet.Gold);
    long Gems => client.Read(account => account.Wallet.Gems);
    int CatCount => client.Read(account => account.Cats.All.Count);

    public void Dispose() => client.Dispose();

    [Fact]
    public void A_cat_draw_takes_its_tickets_and_every_cat_is_new_or_treats()
    {
        int cats = CatCount;
        // The arguments are how the draw is paid for (0 with tickets, 1 by watching an ad), the
        // number of draws, and 1 for a tutorial draw.
        var drawn = client.Send("gachacat", 0, 5, 0);
        Assert.Equal(12 - DrawRules.FiveDrawTickets, Tickets);
        Assert.Equal(5, drawn[0].Count);
        Assert.Empty(drawn[1]);
        Assert.Equal(1, drawn[2][1].Int);
        // A cat entry with 0 in its fifth field joined the town, and one with 1 was turned into
        // treats. Only the first sort may add to the roster, so a draw with two repeats adds three
        // cats.
        int joined = drawn[0].Count(entry => entry[0].Int == (int)e_RewardType.Character && entry[4].Int == 0);
        Assert.Equal(cats + joined, CatCount);
        foreach (var entry in drawn[0].Where(entry => entry[0].Int == (int)e_RewardType.Character && entry[4].Int == 1))
            Assert.Equal(Goods.CatTreat.Index, entry[5][1].Int);
    }

    /// <summary>The observatory counts the storage buffs' share of the cat slots as room, while the buffs last.</summary>
    [Fact]
    public void An_observatory_draw_that_the_slots_and_their_buffed_share_cannot_hold_is_refused_and_costs_nothing()
    {
        int StarTickets() => client.Read(account => account.Stock[Goods.StarTicket.Index]);
        // A negative number of hours adds a buff that has already ended, which lets the same
        // helper set up both cases.
        void Buff(int hours) =>
            client.Edit(account =>
                account.State<StorageBuffs>().All.Add(new(1, StorageBuffs.CatPercent, 10, account.Now.AddHours(hours)))
            );
        // Four free slots are one too few for five cats, so the draw fits only if the buff's 10
        // percent adds at least one slot.
        client.Edit(account => account.Cats.CatSlots = account.Cats.All.Count + 4);
        var (tickets, stars, cats) = (Tickets, StarTickets(), CatCount);
        // The ended buff is in the list while both draws are refused, so being listed is not
        // enough to count. The event draw is tried too, as it spends other tickets but fills the
        // same slots.
        Buff(-1);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("gachacat", 0, 5, 0).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("gachaevent", DrawEvents.Guests.Index, 5).Code);
        Assert.Equal((tickets, stars, cats), (Tickets, StarTickets(), CatCount));
        // The slots and tickets are untouched since the refusal; the running buff alone makes room
        // for the fifth cat.
        Buff(1);
        client.Send("gachacat", 0, 5, 0);
        Assert.Equal(tickets - DrawRules.FiveDrawTickets, Tickets);
    }

    /// <summary>The costume draws count the wardrobe's pieces against its slots and their buffed share alike.</summary>
    [Fact]
    public void A_costume_draw_that_the_wardrobe_and_its_buffed_share_cannot_hold_is_refused_and_costs_nothing()
    {
        int CostumeTickets() => client.Read(account => account.Stock[DrawRules.CostumeTicket.Index]);
        int Pieces() => client.Read(account => account.Wardrobe.Pieces.Count);
        void Buff(int hours) =>
            client.Edit(account =>
                account
                    .State<StorageBuffs>()
                    .All.Add(new(1, StorageBuffs.CostumePercent, 10, account.Now.AddHours(hours)))
            );
        client.Edit(account =>
        {
            // The starting stock has one costume ticket. Twice the price of five draws rules out a
            // lack of tickets as the reason for the refusals.
            account.Stock[DrawRules.CostumeTicket.Index] = 2 * DrawRules.FiveDrawTickets;
            // The limit on costumes is kept with the cats' slots, while the pieces counted against
            // it are in the wardrobe.
            account.Cats.CostumeSlots = account.Wardrobe.Pieces.Count + 4;
        });
        var (tickets, pieces) = (CostumeTickets(), Pieces());
        Buff(-1);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("gachacos", 0, 5, 0).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("gachaevent", DrawEvents.Wardrobe.Index, 5).Code);
        Assert.Equal((tickets, pieces), (CostumeTickets(), Pieces()));
        Buff(1);
        client.Send("gachacos", 0, 5, 0);
        // Each of the five draws adds a piece, one more than the four slots that were free without
        // the buff.
        Assert.Equal((tickets - DrawRules.FiveDrawTickets, pieces + 5), (CostumeTickets(), Pieces()));
    }

    /// <summary>
    /// Two limits apply to ad draws, a wait between them and a number a day. Waiting out the first
    /// each time leaves only the second to refuse the fourth draw.
    /// </summary>
    [Fact]
    public void Ad_draws_are_spaced_and_counted_by_the_day()
    {
        var first = client.Send("gachacat", 1, 1, 0);
        // A draw paid for with an ad leaves the tickets alone.
        Assert.Equal(12, Tickets);
        Assert.Equal(1, first[1][0][1].Int);
        Assert.Equal(0, first[1][0][4].Int);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("gachacat", 1, 1, 0).Code);
        // Waiting exactly AdWaitMinutes is enough; the limit does not ask for a moment more.
        client.Wait(TimeSpan.FromMinutes(DrawRules.AdWaitMinutes));
        client.Send("gachacat", 1, 1, 0);
        client.Wait(TimeSpan.FromMinutes(DrawRules.AdWaitMinutes));
        client.Send("gachacat", 1, 1, 0);
        client.Wait(TimeSpan.FromMinutes(DrawRules.AdWaitMinutes));
        // The wait is over here, unlike at the first refusal, so it is the three draws already
        // made that stop this one.
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("gachacat", 1, 1, 0).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("gachacat", 1, 5, 0).Code);
    }

    [Fact]
    public void Tutorial_draws_bring_the_same_new_cats_and_costumes_but_only_while_the_tutorial_runs()
    {
        // A position of 1 puts the account in the middle of the tutorial, without which the
        // tutorial flag in the requests below has no effect on the price.
        client.Edit(account => account.State<TutorialPosition>().Values[0] = 1);
        var cats = client.Send("gachacat", 0, 5, 1);
        Assert.Equal(DrawRules.TutorialCats(5).Select(cat => cat.Index), cats[0].Select(entry => entry[1].Int));
        // None of the tutorial cats may be a repeat, which would be paid out as treats.
        Assert.All(cats[0], entry => Assert.Equal(0, entry[4].Int));
        var costume = client.Send("gachacos", 0, 1, 1);
        Assert.Equal(DrawRules.TutorialCostumes(1).Single().Index, costume[0][0][1].Int);
        long gems = Gems;
        // The hotel's arguments are the means of payment (1 gold, 2 gems, 3 mileage), the number
        // of draws, 1 for a free draw and 1 for a tutorial draw. This one would cost gems, yet the
        // tutorial makes it free.
        var hotel = client.Send("buygacha", 2, 1, 0, 1);
        Assert.Equal((gems, DrawRules.TutorialCats(1).Single().Index), (Gems, hotel[1][0][2].Int));
        client.Edit(account => account.State<TutorialPosition>().Finish());
        // The request is the same, flag included, but now it costs the full price of one draw: the
        // server goes by the account's tutorial position and not by what the client claims.
        client.Send("buygacha", 2, 1, 0, 1);
        Assert.Equal(gems - HotelRules.GemOne, Gems);
    }

    [Fact]
    public void Each_event_draw_takes_its_own_tickets_and_brings_its_own_prizes()
    {
        var guests = client.Send("gachaevent", DrawEvents.Guests.Index, 5);
        Assert.Equal(6 - DrawEvents.Guests.FiveTickets, client.Read(account => account.Stock[Goods.StarTicket.Index]));
        Assert.All(guests[0], entry => Assert.Equal((int)e_RewardType.Character, entry[0].Int));
        // The guests are paid for with star tickets, so the 12 cat tickets must all be left.
        Assert.Equal(12, Tickets);
        // With the counter one short of the ceiling, the next draw has to bring one of the event's
        // prizes. That makes the check on the prize certain instead of a matter of luck.
        client.Edit(account => account.Draws.EventCeilings[DrawEvents.Wardrobe.Index] = DrawRules.EventCeiling - 1);
        var wardrobe = client.Send("gachaevent", DrawEvents.Wardrobe.Index, 1);
        Assert.Equal(
            1 - DrawEvents.Wardrobe.OneTickets,
            client.Read(account => account.Stock[DrawRules.CostumeTicket.Index])
        );
        Assert.Contains(wardrobe[0][0][1].Int, DrawEvents.WardrobePrizes.Select(costume => costume.Index));
        // The wardrobe event can be drawn with tickets but not bought at the hotel.
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("buygachaevent", DrawEvents.Wardrobe.Index, 1, "0").Code);
        Assert.Equal(
            DrawEvents.All.Select(draw => draw.Index),
            client.Send("observatory")[2].Select(entry => entry[0].Int)
        );
    }

    [Fact]
    public void The_month_s_guests_come_at_the_latest_with_the_ceiling()
    {
        // One draw below the ceiling, so the single draw that follows is the one that must bring a
        // guest of the month.
        client.Edit(account => account.Draws.EventCeilings[DrawRules.EventIndex] = DrawRules.EventCeiling - 1);
        var drawn = client.Send("gachaevent", DrawRules.EventIndex, 1);
        Assert.Contains(drawn[0][0][1].Int, DrawRules.EventGuests.Select(cat => cat.Index));
        // The second number is the event's counter, back at 0 once the guest has come.
        Assert.Equal([DrawRules.EventCeiling, 0], drawn[1].Ints);
        var state = client.Send("observatory");
        Assert.Equal(DrawRules.EventIndex, state[2][0][0].Int);
    }

    [Fact]
    public void The_hotel_charges_its_prices_and_the_first_multiple_gem_draw_is_cheaper()
    {
        // Makes room for the three draws of five below, so that none is refused for want of slots
        // even if every cat is new.
        client.Edit(account => account.Cats.CatSlots = account.Cats.All.Count + 3 * DrawRules.FiveDraws);
        long gold = Gold;
        client.Send("buygacha", 1, 5, 0, 0);
        Assert.Equal(gold - HotelRules.Discounted(HotelRules.GoldDiscount, HotelRules.GoldFive), Gold);
        long gems = Gems;
        var first = client.Send("buygacha", 2, 5, 0, 0);
        client.Send("buygacha", 2, 5, 0, 0);
        int firstPrice = HotelRules.Discounted(HotelRules.FirstGemDiscount, HotelRules.GemFive);
        int laterPrice = HotelRules.Discounted(HotelRules.GemDiscount, HotelRules.GemFive);
        // The two gem requests are identical, but the first is charged with FirstGemDiscount and
        // the second with GemDiscount. The draw paid in gold before them does not use up the first
        // discount.
        Assert.Equal(gems - firstPrice - laterPrice, Gems);
        Assert.Equal(5 * HotelRules.MileagePerDraw, first[2].Int);
        Assert.Equal(1, client.Send("inninfo", new[] { 1, 2, 3 })[2].Int - 1);
    }

    [Fact]
    public void A_free_draw_comes_once_a_day_and_the_mileage_pays_one_draw()
    {
        // The free draw names gold as its payment, so unchanged gold shows that the free flag
        // waived the price.
        long gold = Gold;
        var free = client.Send("buygacha", 1, 1, 1, 0);
        Assert.Equal(gold, Gold);
        Assert.NotEqual("", free[0].Text);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("buygacha", 1, 1, 1, 0).Code);
        // Mileage pays only from a full meter, and the one draw made so far has not filled it.
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("buygacha", 3, 1, 0, 0).Code);
        client.Edit(account => account.Wallet.GachaMileage = Wallet.MaxGachaMileage);
        var prize = client.Send("buygacha", 3, 1, 0, 0);
        // The meter was set to its maximum, and one draw takes the whole of it.
        Assert.Equal(0, client.Read(account => account.Wallet.GachaMileage));
        Assert.NotEqual(Rarity.Normal, Cats.Find(prize[1][0][2].Int)!.Rarity);
    }

    [Fact]
    public void A_hotel_draw_that_would_overfill_the_roster_is_refused_before_anything_is_paid()
    {
        client.Edit(account =>
        {
            // Four slots are free, so five draws are refused whichever way they are paid for,
            // including the event draw.
            account.Cats.CatSlots = account.Cats.All.Count + 4;
            // The meter is filled so that the mileage draw further down can only be refused for
            // lack of room.
            account.Wallet.GachaMileage = Wallet.MaxGachaMileage;
        });
        var (gold, gems, cats) = (Gold, Gems, CatCount);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("buygacha", 1, 5, 0, 0).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("buygacha", 2, 5, 0, 0).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("buygachaevent", DrawRules.EventIndex, 5, "0").Code);
        Assert.Equal((gold, gems, cats), (Gold, Gems, CatCount));
        // With no slot left even a single draw is refused. The free draw and the mileage draw are
        // used here because they have no price, and could lose a day's allowance or a full meter
        // instead.
        client.Edit(account => account.Cats.CatSlots = account.Cats.All.Count);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("buygacha", 1, 1, 1, 0).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("buygacha", 3, 1, 0, 0).Code);
        Assert.Equal(Wallet.MaxGachaMileage, client.Read(account => account.Wallet.GachaMileage));
        Assert.Equal(0, client.Read(account => account.Draws.Hotel.FreeGoldUsed));
        // A single free slot is enough for a single draw, and the mileage kept through the refusal
        // pays for it.
        client.Edit(account => account.Cats.CatSlots++);
        client.Send("buygacha", 3, 1, 0, 0);
        Assert.Equal(cats + 1, CatCount);
    }

    [Fact]
    public void A_cat_for_sale_or_the_rare_offer_is_refused_to_a_full_roster_and_nothing_is_paid()
    {
        // Listing the cats first puts them on sale, so the purchase from position 0 is refused for
        // the full roster and not for want of an offer.
        client.Send("herobuylist", 0);
        client.Edit(account => account.Cats.CatSlots = account.Cats.All.Count);
        var (gold, gems, cats) = (Gold, Gems, CatCount);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("herobuyone", 0).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("buyrarehero", 1, new[] { 1 }).Code);
        Assert.Equal((gold, gems, cats), (Gold, Gems, CatCount));
        // The sixth field of an offer marks it as sold; it is still 0, so the refused purchase did
        // not use the offer up.
        Assert.Equal(0, client.Send("herobuylist", 0)[2][0][5].Int);
        // Two slots are for the two purchases that follow, which were both refused above and now
        // both go through.
        client.Edit(account => account.Cats.CatSlots += 2);
        client.Send("herobuyone", 0);
        client.Send("buyrarehero", 1, new[] { 1 });
        Assert.Equal(cats + 2, CatCount);
    }

    [Fact]
    public void Cats_for_sale_are_bought_once_and_a_paid_refresh_restocks()
    {
        var list = client.Send("herobuylist", 0);
        Assert.Equal(HotelRules.SaleSlots, list[2].Count);
        var offer = list[2][0];
        int cats = CatCount;
        var bought = client.Send("herobuyone", 0);
        // The reply to the purchase repeats two fields of the listed offer, so the cat on the list
        // and the cat that was bought can be compared.
        Assert.Equal((offer[3].Int, offer[4].Int), (bought[0].Int, bought[1].Int));
        Assert.Equal(cats + 1, CatCount);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("herobuyone", 0).Code);
        // A sold cat stays on the list with its mark set, and a plain listing does not restock it.
        Assert.Equal(1, client.Send("herobuylist", 0)[2][0][5].Int);
        long gems = Gems;
        // The argument 1 asks for new stock at a price. The reply gives the charge, which must
        // match the gems taken and be above zero, since a free refresh would pass the first check
        // alone.
        var refreshed = client.Send("herobuylist", 1);
        Assert.Equal(gems - refreshed[0].Int, Gems);
        Assert.True(refreshed[0].Int > 0);
        Assert.Equal(0, refreshed[2][0][5].Int);
    }

    /// <summary>
    /// Goods may be bought several at a time for a multiple of the price, while a cat is refused at
    /// any count above one, here 2.
    /// </summary>
    [Fact]
    public void The_bell_shop_takes_bells_and_sells_cats_one_at_a_time()
    {
        var treats = BellShop.Offers[0];
        client.Send("bellstore", treats.Index, 3);
        Assert.Equal(40 - 3 * treats.Price.Amount, client.Read(account => account.Stock[DrawRules.BellMaterial]));
        var cat = Array.Find(BellShop.Offers, offer => offer.Product.Kind == e_RewardType.Character)!;
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("bellstore", cat.Index, 2).Code);
    }

    /// <summary>
    /// The shop sells no cat that lives in the town, and neither a cat nor a costume that the slots cannot hold; a
    /// refusal keeps the bells.
    /// </summary>
    [Fact]
    public void The_bell_shop_refuses_a_cat_of_the_town_and_a_cat_or_costume_without_room_and_keeps_the_bells()
    {
        int Bells() => client.Read(account => account.Stock[DrawRules.BellMaterial]);
        var (cat, costume) = (OfferOf(e_RewardType.Character), OfferOf(e_RewardType.CatCostume));
        client.Edit(account =>
        {
            account.Stock[DrawRules.BellMaterial] = 1000;
            // The cat has to leave before the slots are set to the number that remain. In this
            // order the roster is exactly full and the cat is not owned, so only the lack of room
            // can refuse it; the other way round a slot would be free.
            account.Cats.All.RemoveAll(owned => owned.Index == cat.Product.Value);
            account.Cats.CatSlots = account.Cats.All.Count;
            account.Cats.CostumeSlots = account.Wardrobe.Pieces.Count;
        });
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("bellstore", cat.Index, 1).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("bellstore", costume.Index, 1).Code);
        Assert.Equal(1000, Bells());
        // The same two requests now pass, so room was all that they lacked.
        client.Edit(account => (account.Cats.CatSlots, account.Cats.CostumeSlots) = (999, 999));
        client.Send("bellstore", cat.Index, 1);
        client.Send("bellstore", costume.Index, 1);
        Assert.Equal(1000 - cat.Price.Amount - costume.Price.Amount, Bells());
        // The cat lives in the town now. With 999 slots and plenty of bells, that is the one thing
        // that refuses a second purchase.
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("bellstore", cat.Index, 1).Code);
        Assert.Equal(1000 - cat.Price.Amount - costume.Price.Amount, Bells());
    }

    /// <summary>
    /// Leaves out the limited offers, which are on sale only in their own weeks and would make a
    /// test depend on the date. Array.Find gives null when nothing matches, so the shop has to have
    /// an ordinary offer of the kind.
    /// </summary>
    static Offer OfferOf(e_RewardType kind) =>
        Array.Find(BellShop.Offers, offer => offer.Product.Kind == kind && !BellShop.IsLimited(offer))!;

    /// <summary>A draw or a refresh of a kind that none of the screens sends is refused, and nothing is paid or given.</summary>
    [Fact]
    public void A_draw_or_a_refresh_of_a_kind_that_does_not_exist_is_refused_and_changes_nothing()
    {
        // Fills the sale beforehand, so that a refresh wrongly carried out would replace cats that
        // the snapshot has recorded.
        client.Send("herobuylist", 0);
        // The values are returned as one tuple, which compares by content even when held as an
        // object. The sale is joined into a string because a list would compare by reference.
        object Books() =>
            client.Read(account =>
                (
                    account.Wallet.Gold,
                    account.Wallet.Gems,
                    account.Cats.All.Count,
                    account.Stock[DrawRules.CatTicket.Index],
                    account.Stock[DrawRules.CostumeTicket.Index],
                    account.Draws.Hotel.FreeGemsUsed,
                    account.Draws.Hotel.FreeGoldUsed,
                    string.Join(",", account.Draws.Hotel.Sale.Select(offer => offer.Cat))
                )
            );
        var before = Books();
        // The cast gives the bracketed list a type that it could not work out alone. Each row has
        // a number outside the kinds in use in its first place, such as 7 for a refresh or 9 for a
        // hotel payment; the rest of the row is an ordinary request.
        foreach (
            var (mode, data) in (IEnumerable<(string, List<object?>)>)
                [
                    ("herobuylist", [7]),
                    ("buygacha", [9, 1, 1, 0]),
                    ("buygacha", [0, 1, 0, 0]),
                    ("gachacat", [2, 1, 0]),
                    ("gachacos", [5, 1, 0]),
                ]
        )
            Assert.Equal(ReturnCodes.NotAllowed, client.Try(mode, data).Code);
        Assert.Equal(before, Books());
    }

    [Fact]
    public void The_limited_offers_take_turns_by_the_week_and_one_out_of_its_turn_is_refused()
    {
        var now = client.Read(account => account.Now);
        var limited = BellShop.Offers.Where(BellShop.IsLimited).ToList();
        // Single throws unless exactly one offer matches, so this also checks that there are two
        // limited offers and that they are never on sale together at this moment.
        var (onSale, waiting) = (
            limited.Single(offer => BellShop.IsOnSale(offer, now)),
            limited.Single(offer => !BellShop.IsOnSale(offer, now))
        );
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("bellstore", waiting.Index, 1).Code);
        // Moves the time to the very start of the other offer's window, which already counts as on
        // sale. The offer that was open before has closed by then, so the two change places with
        // no overlap.
        client.Wait(BellShop.Window(waiting, now).Start - now);
        client.Send("bellstore", waiting.Index, 1);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("bellstore", onSale.Index, 1).Code);
    }
}
