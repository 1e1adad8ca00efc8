/*
 * Drives the two timed offers through client requests: "checkstatus" asks for an offer's popup or
 * reports it seen, and "storepurchase" buys it. Each test starts from its own save, either one
 * level too low or with both offers unseen, and moves the client's clock where an end has to be
 * reached. An offer that is not running, whether too early, bought or expired, shows as an empty
 * status and as a refused purchase, so the tests check the two together.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>The period and type offers run from their level, show their popup until it is seen, and sell once.</summary>
public sealed class TimedOfferModeTests
{
    /// <summary>
    /// Without a third argument this only asks; with one it also reports what the player has seen.
    /// Both forms return the second cell of the reply's first row.
    /// </summary>
    static WireValue Status(WireClient client, ContentStatus status, object? seen = null) =>
        (seen is null ? client.Send("checkstatus", status) : client.Send("checkstatus", status, seen))[0][1];

    static int Buy(WireClient client, Package offer) => client.Try("storepurchase", offer.Index).Code;

    [Fact]
    public void Below_their_level_no_offer_runs_and_neither_can_be_bought()
    {
        // One level short is the nearest case that must still be refused.
        using var client = new WireClient(Saves.Fresh.AtLevel(StoreTables.OfferLevel - 1));
        Assert.Empty(Status(client, ContentStatus.PeriodPopup));
        Assert.Empty(Status(client, ContentStatus.ConditionalPopup));
        Assert.Equal(ReturnCodes.NotAllowed, Buy(client, StoreTables.PeriodOffer));
        Assert.Equal(ReturnCodes.NotAllowed, Buy(client, StoreTables.TypeOffer));
        // Neither asking for the popups nor trying to buy may start the offers' time for a player
        // below the level.
        Assert.Null(client.Read(account => account.ReadState<ShopPurchases>().OffersBegan));
    }

    /// <summary>
    /// Both popups show until a report of the offer's own index marks them seen; the type offer's week starts when the
    /// player is first found at its level and stays; each sells its goods once, for no gems, and is then over.
    /// </summary>
    [Fact]
    public void The_offers_show_until_seen_sell_once_and_end_when_bought()
    {
        using var client = new WireClient(Saves.OffersUnseenTown);
        var period = Status(client, ContentStatus.PeriodPopup);
        Assert.Equal((StoreTables.PeriodOffer.Index, 1), (period[0][0].Int, period[0][1].Int));
        var type = Status(client, ContentStatus.ConditionalPopup);
        Assert.Equal((StoreTables.TypeOffer.Index, 1), (type[0].Int, type[1].Int));

        // A report that names index 999 has to leave both flags at 1, which shows that the index
        // decides what is marked and not the mere arrival of a report.
        Status(client, ContentStatus.PeriodPopup, new List<object> { 999, 0, period[0][2].Text });
        Status(client, ContentStatus.ConditionalPopup, new List<object> { 999, 0, type[2].Text });
        Assert.Equal(1, Status(client, ContentStatus.PeriodPopup)[0][1].Int);
        Assert.Equal(1, Status(client, ContentStatus.ConditionalPopup)[1].Int);
        var seenPeriod = Status(
            client,
            ContentStatus.PeriodPopup,
            new List<object> { StoreTables.PeriodOffer.Index, 0, period[0][2].Text }
        );
        // The answer to a period report is the offer's row itself, while a plain question gives a
        // list of rows; hence [1] here and [0][1] above.
        Assert.Equal(0, seenPeriod[1].Int);
        Status(
            client,
            ContentStatus.ConditionalPopup,
            new List<object> { StoreTables.TypeOffer.Index, 0, type[2].Text }
        );
        // With an hour gone, an unchanged end text shows that asking again does not restart the
        // type offer's week.
        client.Wait(TimeSpan.FromHours(1));
        var later = Status(client, ContentStatus.ConditionalPopup);
        Assert.Equal((0, type[2].Text), (later[1].Int, later[2].Text));

        long gems = client.Read(account => account.Wallet.Gems);
        int treats = client.Read(account => account.Stock[Goods.CatTreat.Index]);
        Assert.Equal(0, Buy(client, StoreTables.TypeOffer));
        Assert.Equal(ReturnCodes.NotAllowed, Buy(client, StoreTables.TypeOffer));
        Assert.Equal(
            treats + StoreTables.TypeOffer.Products[0].Amount,
            client.Read(account => account.Stock[Goods.CatTreat.Index])
        );
        Assert.Equal(gems, client.Read(account => account.Wallet.Gems));
        Assert.Empty(Status(client, ContentStatus.ConditionalPopup));
        Assert.Equal(0, Buy(client, StoreTables.PeriodOffer));
        Assert.Empty(Status(client, ContentStatus.PeriodPopup));
        var history = client.Send("mygoodscnt")[0];
        // In the purchase history the first cell is 4 for the period offer and 5 for the type
        // offer, and the second is the offer's index.
        Assert.Contains(history, entry => entry[0].Int == 4 && entry[1].Int == StoreTables.PeriodOffer.Index);
        Assert.Contains(history, entry => entry[0].Int == 5 && entry[1].Int == StoreTables.TypeOffer.Index);
    }

    /// <summary>The type offer ends after its week and the period offer after its two, each then refused.</summary>
    [Fact]
    public void Each_offer_ends_after_its_time()
    {
        using var client = new WireClient(Saves.OffersUnseenTown);
        var period = Status(client, ContentStatus.PeriodPopup);
        // The type offer has to be seen running before the wait, or its absence afterwards would
        // prove nothing.
        Assert.NotEmpty(Status(client, ContentStatus.ConditionalPopup));
        var began = client.Read(account => account.Now);
        Assert.Equal(WireTime.Short.Write(began.AddSeconds(StoreTables.PeriodOfferSeconds)), period[0][2].Text);
        client.Wait(TimeSpan.FromSeconds(StoreTables.TypeOfferSeconds + 1));
        Assert.Empty(Status(client, ContentStatus.ConditionalPopup));
        Assert.Equal(ReturnCodes.NotAllowed, Buy(client, StoreTables.TypeOffer));
        Assert.NotEmpty(Status(client, ContentStatus.PeriodPopup));
        // The first wait was the type offer's time plus one second, so this one brings the total
        // to the period offer's time plus one second, just past its end.
        client.Wait(TimeSpan.FromSeconds(StoreTables.PeriodOfferSeconds - StoreTables.TypeOfferSeconds));
        Assert.Empty(Status(client, ContentStatus.PeriodPopup));
        Assert.Equal(ReturnCodes.NotAllowed, Buy(client, StoreTables.PeriodOffer));
    }
}
