/*
 * Checks the requests about cats: reading them, selling, mixing and buying them, putting them to
 * work, and opening the presents they bring. Each test starts a WireClient on Saves.CatTown, sends
 * requests, and compares reply codes or values with the account. Send is used where the request
 * should go through, Try and Post where the code itself is under test. The present tests also move
 * the client's clock with Wait, so the order of their steps matters.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class CatModeTests
{
    /// <summary>The line of the first harvest's dialogue that hands out coins.</summary>
    const int GoldLine = 0;

    [Fact]
    public void The_cats_collections_and_guest_book_of_a_player_are_answered_and_of_nobody_are_not_found()
    {
        const long Nobody = 987_654_321;
        using var client = new WireClient(Saves.CatTown);
        long self = client.Read(account => account.Id);
        (string Mode, object?[] After)[] reads =
        [
            ("myhero", []),
            ("herocollection", []),
            ("collection", []),
            ("bbsinfo", [1]),
        ];
        foreach (var (mode, after) in reads)
        {
            Assert.Equal(ReturnCodes.Success, client.Post(mode, [self, .. after]).Code);
            Assert.Equal(ReturnCodes.NotFound, client.Post(mode, [Nobody, .. after]).Code);
        }
    }

    [Fact]
    public void Wrong_prices_busy_cats_and_second_claims_are_refused()
    {
        using var client = new WireClient(Saves.CatTown);
        // This first claim succeeds, which makes the same claim in the list below the second one.
        // Gold is read after it, so its reward cannot disturb the final comparison.
        Assert.Equal(0, client.Try("herocollectionreward", 1).Code);
        long gold = client.Read(account => account.Wallet.Gold);
        // All the requests run before the first reply is checked, so the gold and the nine cats
        // compared afterwards cover the whole list.
        Assert.All(
            [
                client.Try("herogrow", 3, 1, 1, 6),
                client.Try("heroevolution", 3, GameConstants.EvolutionGold[0], GameConstants.EvolutionMaterials[0]),
                client.Try("sellhero", 1),
                client.Try("heromixup", 3, 3, GameConstants.MixingGold),
                client.Try("heromixup", 4, 5, GameConstants.MixingGold - 1),
                client.Try("herocollectionreward", 1),
                client.Try("herocollectionreward", 7),
                // A cat as a reward needs a line or an offer that gives it.
                client.Try("buyhero", 1016, -1, 0, 1, "", 0),
                client.Try("buyhero", 1016, -1, 0, 1, new[] { Story.FirstHarvest.NumberAt(GoldLine) }, 0),
                client.Try("buyhero", 1016, -1, 0, 1, new[] { 999_999 }, 0),
                client.Try("buyhero", 1016, -1, 1, 6, "", 1),
            ],
            reply => Assert.NotEqual(0, reply.Code)
        );
        Assert.Equal((gold, 9), client.Read(account => (account.Wallet.Gold, account.Cats.All.Count)));
    }

    [Fact]
    public void A_building_is_given_only_a_cat_of_the_players_own()
    {
        using var client = new WireClient(Saves.CatTown);
        var (windmill, cat) = client.Read(account =>
            account.Town.Placed(Buildings.Windmill) is { } unit ? (unit.Id, unit.Cat) : default
        );
        const int NoSuchCat = 999_999;

        Assert.NotEqual(0, client.Try("setprodmanager", windmill, NoSuchCat, cat).Code);
        Assert.Equal(cat, client.Read(account => account.Town[windmill].Cat));
        // The same request with 0 for the new cat is accepted, so the refusal above is owed to the
        // unknown id alone.
        Assert.Equal(0, client.Try("setprodmanager", windmill, 0, cat).Code);
    }

    [Fact]
    public void Cats_that_are_sold_or_mixed_stay_in_the_collection()
    {
        using var client = new WireClient(Saves.CatTown);
        int third = 0;
        // The new cat's id is carried out of the edit through the captured variable, as the mixing
        // below needs it.
        client.Edit(account => third = account.Cats.Add(Cats.All[3], grade: 1).Id);
        client.Send("sellhero", 3);
        Assert.Equal(2, client.Send("heromixup", 4, 8, third, GameConstants.MixingGold)[2].Int);
        // Must come before buyhero, which takes the cat that this stay concerns.
        TrainingModeTests.StayAtTheInn(client, 1016);
        Assert.Equal(1016, client.Send("buyhero", 1016, 0, 1)[1].Int);
        // From nine cats: one added, one sold, three mixed into one and one bought leave 8.
        Assert.Equal(8, client.Send("myhero").Count);
        Assert.Contains(1003, client.Send("herocollection")[0].Ints);
    }

    [Fact]
    public void A_cat_is_listed_with_the_first_producer_that_it_works_at_and_the_first_house_that_it_lives_in()
    {
        // Positions in a myhero row of the ids of the units where the cat works and lives.
        const int Workplace = 8;
        const int Home = 10;
        using var client = new WireClient(Saves.CatTown);
        var (workingCat, idleCat) = client.Read(account => (account.Cats.All[0].Id, account.Cats.All[1].Id));
        var (workshop, house) = (KindOf(UnitKind.Workshop), KindOf(UnitKind.House));
        var expected = (Workplace: 0, Home: 0);
        client.Edit(account =>
        {
            var town = account.Town;
            // Clears the assignments that come with the save, so that just the units added below
            // can be reported.
            town.Units.ForEach(unit => unit.Cat = 0);
            Unit Assigned(Unit unit)
            {
                unit.Cat = workingCat;
                return unit;
            }
            // Six units get the same cat. The stored workshop and the FarmLab come first and must
            // be passed over; the last house and workshop come too late to count.
            Assigned(town.AddToStorage(workshop));
            Assigned(town.Add(new Site(Buildings.FarmLab, 1, 1)));
            expected.Home = Assigned(town.Add(new Site(house, 3, 1))).Id;
            expected.Workplace = Assigned(town.Add(new Site(workshop, 5, 1))).Id;
            Assigned(town.Add(new Site(house, 7, 1)));
            Assigned(town.Add(new Site(workshop, 9, 1)));
        });
        var rows = client.Send("myhero").ToDictionary(row => row[0].Int);
        // Both sides are pairs in the order workplace, home; 0 stands for neither, as the idle cat
        // shows.
        Assert.Equal(expected, (rows[workingCat][Workplace].Int, rows[workingCat][Home].Int));
        Assert.Equal((0, 0), (rows[idleCat][Workplace].Int, rows[idleCat][Home].Int));
    }

    static Building KindOf(UnitKind kind) => Buildings.All.First(building => building.Kind == kind);

    [Fact]
    public void Each_present_is_granted_once_and_only_the_first_without_an_ad()
    {
        using var client = new WireClient(Saves.CatTown);
        client.Wait(TimeSpan.FromSeconds(CatPresents.FirstDelay));
        var presents = client.Send("catpresentlist").Ints.ToArray();
        int Open(bool withAd, int[] boxes) => client.Send("catpresentreward", withAd, boxes)[0].Int;
        // The calls run in order: the first present opens free, the second is refused without an
        // ad, the rest open with one, and the first is refused when tried again.
        Assert.Equal(
            [0, 1, 0, 1],
            [
                Open(false, presents[..1]),
                Open(false, presents[1..2]),
                Open(true, presents[1..]),
                Open(true, presents[..1]),
            ]
        );
    }

    [Fact]
    public void A_gift_is_drawn_only_when_the_timer_would_bring_one()
    {
        using var client = new WireClient(Saves.CatTown);
        int[] List() => [.. client.Send("catpresentlist").Ints];
        void Wait(int seconds) => client.Wait(TimeSpan.FromSeconds(seconds));

        Assert.Empty(List());
        Wait(CatPresents.FirstDelay);
        var gift = List();
        Assert.Equal(3, gift.Length);
        // Asking again without opening anything must return the same gift, not draw another.
        Assert.Equal(gift, List());
        Assert.Equal(0, client.Send("catpresentreward", false, gift[..1])[0].Int);
        // Opening one present without an ad empties the list, although two were left unopened.
        Assert.Empty(List());

        // Tests the edge of the delay: nothing a minute before it ends, three presents when it
        // does.
        Wait(CatPresents.Delay - 60);
        Assert.Empty(List());
        Wait(60);
        Assert.Equal(3, List().Length);
        Assert.Equal(0, client.Send("catpresentreward", false, List()[..1])[0].Int);

        Wait(1);
        // Signing in starts the shorter course again: the list is empty at first and filled after
        // FirstDelay, not Delay.
        client.SignIn();
        Assert.Empty(List());
        Wait(CatPresents.FirstDelay);
        Assert.Equal(0, client.Send("catpresentreward", false, List()[..1])[0].Int);

        // One level under the minimum, even a full Delay brings nothing.
        client.Edit(account => account.Standing.Level = CatPresents.MinLevel - 1);
        Wait(CatPresents.Delay);
        Assert.Empty(List());
    }
}
