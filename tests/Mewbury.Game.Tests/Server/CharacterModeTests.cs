/*
 * Checks what a player's character may buy, wear, sell and earn, and how it is created and
 * renamed. Most tests start from Dressed, send a request through a WireClient, and compare the
 * wallet and the parts with what they were before. Requests name parts for sale by index but owned
 * parts by key, so KeyOf translates between them and Worn lists what is on. Refusal tests take a
 * snapshot first and require it to be unchanged afterwards, since a partial payment would be as
 * wrong as a success.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class CharacterModeTests
{
    /// <summary>
    /// Indices of parts in the catalogue. The assertions rely on their prices: 300 gold for Cap,
    /// 500 gold for StrawHat, 20 gems for Bowler and 400 gold for RedJacket. A change of price
    /// there breaks the sums here.
    /// </summary>
    const int Cap = 201;
    const int StrawHat = 202;
    const int Bowler = 203;
    const int SailorsCap = 204;
    const int RedJacket = 211;
    const int RibbonBow = 221;

    /// <summary>
    /// A tom wearing his look, default head and body, and a cream coat. Tests that need certain
    /// balances add them with a further With.
    /// </summary>
    static Save Dressed =>
        Saves.Rich.With(account =>
            Saves.Dress(
                account,
                Outfits.Tom,
                [Outfits.TomLook, Outfits.TomHead, Outfits.TomBody, Outfits.CreamCoat],
                []
            )
        );

    /// <summary>
    /// The part must be owned: Find gives null for a missing one and reading Key would then throw.
    /// Of several copies, the first is taken.
    /// </summary>
    static int KeyOf(WireClient client, int index) =>
        client.Read(account => account.ReadState<Character>().Parts.Find(part => part.Index == index)!.Key);

    /// <summary>
    /// Sorted by index, so an expected list must be written in ascending index order too.
    /// </summary>
    static int[] Worn(WireClient client) =>
        client.Read(account =>
            account.ReadState<Character>().Parts.Where(part => part.IsWorn).Select(part => part.Index).Order().ToArray()
        );

    [Fact]
    public void A_purchase_pays_each_currency_earns_the_stars_of_heads_and_bodies_and_wears_what_it_bought()
    {
        using var client = new WireClient(Dressed.With(account => account.Wallet.CustomMileage = 100));
        var before = client.Read(account => (account.Wallet.Gold, account.Wallet.Gems, account.Wallet.CustomMileage));
        // Keys of the parts to take off; the new head and body take their places.
        int[] worn = [KeyOf(client, Outfits.TomHead), KeyOf(client, Outfits.TomBody)];

        var reply = client.Send("charbuy", worn, new[] { Bowler, RedJacket }, 0, 1);

        // The first three values are what was paid in gold, gems and wardrobe stars: RedJacket
        // costs the gold, Bowler the gems.
        Assert.Equal([400, 20, 0], reply.Take(3).Select(value => value.Int));
        // No stars were spent, so the 12 and 6 earned by the two parts are added in full to the
        // 100 held.
        Assert.Equal(
            (before.Gold - 400, before.Gems - 20, before.CustomMileage + 12 + 6),
            client.Read(account => (account.Wallet.Gold, account.Wallet.Gems, account.Wallet.CustomMileage))
        );
        Assert.Equal([Outfits.TomLook, Outfits.CreamCoat, Bowler, RedJacket], Worn(client));
        // Four parts from the start and two bought: those taken off are still owned.
        Assert.Equal(6, reply[3].Count);
    }

    /// <summary>What the wallet holds of each currency, and of the character, as one text to compare.</summary>
    static string Holdings(WireClient client) =>
        client.Read(account =>
            $"{account.Wallet.Gold} {account.Wallet.Gems} {account.Wallet.CustomMileage} {account.ReadState<Character>().Sex} "
            + string.Join(",", account.ReadState<Character>().Parts.Select(part => $"{part.Index}:{part.IsWorn}"))
        );

    /// <summary>
    /// A purchase whose price is not held in full is refused before anything is paid: the client asks the same before
    /// it sends, so only a client that skipped its own question meets this.
    /// </summary>
    [Theory]
    [InlineData(StrawHat, 0, 499, 1000, 100, "gold")]
    [InlineData(Bowler, 0, 5000, 19, 100, "gems")]
    [InlineData(SailorsCap, 0, 5000, 1000, 29, "wardrobe stars")]
    [InlineData(0, Outfits.Queen, 5000, 49, 100, "the gems of the queen's look")]
    [InlineData(RibbonBow, Outfits.Queen, 299, 1000, 100, "a queen's bow with her look")]
    public void A_part_whose_price_is_not_held_is_refused_and_nothing_changes(
        int part,
        int sex,
        long gold,
        long gems,
        long stars,
        string lacking
    )
    {
        // Each row leaves one balance just short and the others ample, such as 499 gold for a hat
        // of 500, so that the refusal has a single cause.
        using var client = new WireClient(
            Dressed.With(account =>
                (account.Wallet.Gold, account.Wallet.Gems, account.Wallet.CustomMileage) = (gold, gems, stars)
            )
        );
        string before = Holdings(client);
        // A queen's purchase needs a head and a body. Part 0 gives QueenHead and QueenBody;
        // RibbonBow takes the head's place and gives RibbonBow and QueenBody.
        int[] buys = sex == Outfits.Queen ? [part == 0 ? Outfits.QueenHead : part, Outfits.QueenBody] : [part];
        var reply = client.Try("charbuy", new[] { KeyOf(client, Outfits.TomHead) }, buys, sex, 0);
        // The text tells which row failed when the purchase is wrongly accepted.
        Assert.True(reply.Code != 0, lacking);
        Assert.Equal(before, Holdings(client));
    }

    [Fact]
    public void A_set_whose_gems_are_not_held_is_refused_and_nothing_changes()
    {
        var set = OutfitSets.All.First(set => set.Sex == Outfits.Tom);
        // One gem less than the set's price, the nearest balance that must be refused.
        using var client = new WireClient(Dressed.With(account => account.Wallet.Gems = set.Price.Amount - 1));
        string before = Holdings(client);
        Assert.NotEqual(0, client.Try("charsetbuy", Array.Empty<int>(), Array.Empty<int>(), set.Index, 0).Code);
        Assert.Equal(before, Holdings(client));
    }

    [Fact]
    public void A_second_change_of_name_without_its_gems_is_refused_and_the_name_stays()
    {
        using var client = new WireClient(Dressed.With(account => account.Wallet.Gems = Outfits.RenamePrice - 1));
        // The first change is free: it succeeds with one gem too few for a paid one, and the
        // balance checked below is still whole.
        client.Send("nickswap", "Marmalade", 0);
        Assert.NotEqual(0, client.Try("nickswap", "Biscuit", 1).Code);
        Assert.Equal(
            ("Marmalade", Outfits.RenamePrice - 1L),
            client.Read(account => (account.ReadState<Profile>().Nickname, account.Wallet.Gems))
        );
    }

    /// <summary>A purchase that turns the character to the other sex wears that sex's look in place of the old one.</summary>
    [Fact]
    public void A_purchase_that_turns_the_character_wears_the_look_of_its_new_sex()
    {
        var set = OutfitSets.All.First(set => set.Sex == Outfits.Tom);
        using var client = new WireClient(Dressed);
        // Turns the tom into a queen by buying parts; her look must replace his, not be worn
        // beside it.
        client.Send("charbuy", Array.Empty<int>(), Outfits.QueenDefaults, Outfits.Queen, 0);
        Assert.Contains(Outfits.QueenLook, Worn(client));
        Assert.DoesNotContain(Outfits.TomLook, Worn(client));

        // Turns the character back by buying a set, so both kinds of purchase are held to the same
        // rule.
        client.Send("charsetbuy", Array.Empty<int>(), Array.Empty<int>(), set.Index, Outfits.Tom);
        Assert.Equal(Outfits.Tom, client.Read(account => account.ReadState<Character>().Sex));
        Assert.Contains(Outfits.TomLook, Worn(client));
        Assert.DoesNotContain(Outfits.QueenLook, Worn(client));
    }

    [Theory]
    [InlineData(RibbonBow, 0, "the other sex's part")]
    [InlineData(Outfits.QueenHead, 0, "a default part without its sex")]
    [InlineData(Outfits.TomHead, 0, "a part that is not sold")]
    public void What_is_not_sold_to_this_character_is_refused_and_nothing_changes(int part, int sex, string why)
    {
        using var client = new WireClient(Dressed);
        // Taken before the request, as the comparisons below need the state from before the
        // refusal.
        var (balances, worn) = (client.Read(account => (account.Wallet.Gold, account.Wallet.Gems)), Worn(client));
        // Sex is 0 in each row, so no turn is asked for. QueenHead is refused here but accepted
        // among QueenDefaults when Outfits.Queen is sent with them.
        var reply = client.Try("charbuy", new[] { KeyOf(client, Outfits.TomHead) }, new[] { part }, sex, 0);
        Assert.True(reply.Code != 0, why);
        Assert.Equal(balances, client.Read(account => (account.Wallet.Gold, account.Wallet.Gems)));
        Assert.Equal(worn, Worn(client));
    }

    [Fact]
    public void The_other_sex_is_bought_with_its_defaults_and_worn_by_a_change()
    {
        using var client = new WireClient(Dressed);
        long gems = client.Read(account => account.Wallet.Gems);
        client.Send("charbuy", Array.Empty<int>(), Outfits.QueenDefaults, Outfits.Queen, 0);
        // The 50 gems are the price of the queen's look; her default head and body add nothing to
        // it.
        Assert.Equal(gems - 50, client.Read(account => account.Wallet.Gems));
        Assert.Equal(Outfits.Queen, client.Read(account => account.ReadState<Character>().Sex));

        // The keys can be looked up only now, because the parts are not owned until the purchase
        // has gone through.
        int[] queen =
        [
            .. new[] { Outfits.QueenLook, Outfits.QueenHead, Outfits.QueenBody }.Select(index => KeyOf(client, index)),
        ];
        client.Send("charchange", queen);
        // The coat was not in the request and stays on, while the tom's look, head and body make
        // way.
        Assert.Equal([Outfits.QueenLook, Outfits.QueenHead, Outfits.QueenBody, Outfits.CreamCoat], Worn(client));
        // The queen's head and the tom's head cannot be worn together.
        Assert.NotEqual(0, client.Try("charchange", new[] { queen[1], KeyOf(client, Outfits.TomHead) }).Code);
    }

    /// <summary>
    /// A part bought while the shop shows the other sex, whose look is owned already, turns the character to that sex
    /// and costs only the part: the look is neither refused nor paid for again.
    /// </summary>
    [Fact]
    public void A_part_bought_for_the_other_sex_owned_already_costs_only_the_part()
    {
        using var client = new WireClient(Dressed);
        client.Send("charbuy", Array.Empty<int>(), Outfits.QueenDefaults, Outfits.Queen, 0);
        client.Send(
            "charchange",
            new[] { Outfits.QueenLook, Outfits.QueenHead, Outfits.QueenBody }
                .Select(index => KeyOf(client, index))
                .ToArray()
        );
        // Read after the queen's look has been paid for, so that the difference below is the price
        // of Cap alone.
        var before = client.Read(account => (account.Wallet.Gold, account.Wallet.Gems));

        var reply = client.Send("charbuy", new[] { KeyOf(client, Outfits.QueenHead) }, new[] { Cap }, Outfits.Tom, 0);

        Assert.Equal([300, 0], reply.Take(2).Select(value => value.Int));
        Assert.Equal(
            (before.Gold - 300, before.Gems),
            client.Read(account => (account.Wallet.Gold, account.Wallet.Gems))
        );
        Assert.Equal(Outfits.Tom, client.Read(account => account.ReadState<Character>().Sex));
        // Exactly one copy of the tom's look may be owned; a second would mean that turning back
        // had bought it again.
        Assert.Single(
            client.Read(account => account.ReadState<Character>().Parts.FindAll(part => part.Index == Outfits.TomLook))
        );
    }

    [Fact]
    public void A_set_bought_for_the_other_sex_pays_its_look_turns_the_character_and_brings_its_defaults()
    {
        var set = OutfitSets.All.First(set => set.Sex == Outfits.Queen);
        using var client = new WireClient(Dressed);
        var before = client.Read(account => (account.Wallet.Gems, account.Wallet.CustomMileage));

        var reply = client.Send("charsetbuy", Array.Empty<int>(), Array.Empty<int>(), set.Index, Outfits.Queen);

        // The expected sums come from the catalogue: the look's cost is added to the set's price
        // in gems, and the stars are the total of the points of the set's parts.
        int look = Outfits.Find(Outfits.QueenLook)!.Cost;
        int stars = set.Parts.Sum(index => Outfits.Find(index)!.Points);
        Assert.Equal([0, set.Price.Amount + look, 0], reply.Take(3).Select(value => value.Int));
        Assert.Equal(
            (before.Gems - set.Price.Amount - look, before.CustomMileage + stars),
            client.Read(account => (account.Wallet.Gems, account.Wallet.CustomMileage))
        );
        var character = client.Read(account => account.ReadState<Character>());
        Assert.Equal(Outfits.Queen, character.Sex);
        // The first argument is the smaller set: the character must own at least the queen's look
        // and defaults, and may own more, such as the parts of the set.
        Assert.Superset(
            new HashSet<int>([Outfits.QueenLook, .. Outfits.QueenDefaults]),
            character.Parts.Select(part => part.Index).ToHashSet()
        );
        Assert.All(set.Parts, index => Assert.Contains(index, Worn(client)));

        // Bought again, the set would only bring copies of what the character has: it is refused and nothing changes.
        string State() =>
            client.Read(account =>
                $"{account.Wallet.Gold} {account.Wallet.Gems} {account.Wallet.CustomMileage} "
                + string.Join(",", account.ReadState<Character>().Parts.Select(part => $"{part.Index}:{part.IsWorn}"))
            );
        string owned = State();
        // The character is a queen by now, so the set is refused whether the request names her sex
        // or leaves it at 0.
        foreach (int sex in new[] { 0, Outfits.Queen })
            Assert.NotEqual(0, client.Try("charsetbuy", Array.Empty<int>(), Array.Empty<int>(), set.Index, sex).Code);
        Assert.Equal(owned, State());
    }

    [Theory]
    [InlineData(0, "a queen's set for a tomcat")]
    [InlineData(Outfits.Tom, "a queen's set with the tomcat's sex")]
    public void A_set_of_the_other_sex_is_refused_and_nothing_changes(int sex, string why)
    {
        var set = OutfitSets.All.First(set => set.Sex == Outfits.Queen);
        using var client = new WireClient(Dressed);
        var (gems, worn) = (client.Read(account => account.Wallet.Gems), Worn(client));
        // The character is a tom, and neither 0 nor his own sex turns him. The same set is sold
        // when Outfits.Queen is sent.
        Assert.True(client.Try("charsetbuy", Array.Empty<int>(), Array.Empty<int>(), set.Index, sex).Code != 0, why);
        Assert.Equal(gems, client.Read(account => account.Wallet.Gems));
        Assert.Equal(worn, Worn(client));
    }

    [Fact]
    public void A_sale_pays_a_tenth_of_gold_and_twenty_times_gems_and_a_worn_part_is_not_sold()
    {
        using var client = new WireClient(Dressed);
        int[] worn = [KeyOf(client, Outfits.TomHead), KeyOf(client, Outfits.TomBody)];
        // Puts on Cap and RedJacket. The next purchase takes Cap off for Bowler, which leaves Cap
        // free to be sold and RedJacket still worn.
        client.Send("charbuy", worn, new[] { Cap, RedJacket }, 0, 0);
        client.Send("charbuy", new[] { KeyOf(client, Cap) }, new[] { Bowler }, 0, 0);
        // Read after both purchases, so the last sum covers just the two sales and the straw hat
        // between them.
        long gold = client.Read(account => account.Wallet.Gold);

        Assert.NotEqual(0, client.Try("charsell", new[] { KeyOf(client, RedJacket) }).Code);
        // A tenth of Cap's 300 gold.
        Assert.Equal([30 + 0, 0], client.Send("charsell", new[] { KeyOf(client, Cap) }).Ints);
        // Buying StrawHat for 500 gold takes Bowler off, as a worn part cannot be sold.
        client.Send("charbuy", new[] { KeyOf(client, Bowler) }, new[] { StrawHat }, 0, 0);
        // Bowler cost 20 gems and sells for gold, twenty for each gem: 400.
        Assert.Equal([20 * 20, 0], client.Send("charsell", new[] { KeyOf(client, Bowler) }).Ints);
        Assert.Equal(gold + 30 - 500 + 400, client.Read(account => account.Wallet.Gold));
    }

    /// <summary>
    /// Pay is in proportion to time: 1500 seconds are two and a half periods of 600, so 10 a period
    /// gives 25. Half a period of 14400 pays half of 60. Three days would come to 4320 but pay
    /// 1440, as much as one day, so time beyond a day earns nothing.
    /// </summary>
    [Theory]
    [InlineData(600, 600, 10, 10)]
    [InlineData(1500, 600, 10, 25)]
    [InlineData(3 * 86400, 600, 10, 1440)]
    [InlineData(7200, 14400, 60, 30)]
    public void A_skill_pays_its_whole_periods_and_the_share_of_the_last(
        int elapsed,
        int period,
        int amount,
        int paid
    ) => Assert.Equal(paid, OutfitSkill.Amount(elapsed, period, amount));

    [Fact]
    public void A_worn_skill_is_collected_once_for_the_time_since_it_last_paid()
    {
        // SailorsCap is paid for in wardrobe stars, so the save needs enough of them.
        using var client = new WireClient(Dressed.With(account => account.Wallet.CustomMileage = 100));
        client.Send("charbuy", new[] { KeyOf(client, Outfits.TomHead) }, new[] { SailorsCap }, 0, 0);
        client.Wait(TimeSpan.FromHours(6));
        long gold = client.Read(account => account.Wallet.Gold);
        var paid = client.Send("charskillreward", new[] { KeyOf(client, SailorsCap) });
        // The row holds the kind of reward and its amount: 90 gold for six hours.
        Assert.Equal([(int)e_RewardType.Gold, 90], paid[0].Ints);
        Assert.Equal(gold + 90, client.Read(account => account.Wallet.Gold));
        // No time has passed since the last payment, so the list is empty and the request itself
        // still succeeds.
        Assert.Empty(client.Send("charskillreward", new[] { KeyOf(client, SailorsCap) }));
    }

    [Fact]
    public void A_character_is_made_once_under_a_free_name_of_letters()
    {
        using var client = new WireClient(Saves.Fresh);
        // The space and the exclamation mark make the name unacceptable. The refusal has its own
        // code and creates nothing, as the same account makes its character below.
        Assert.Equal(ReturnCodes.NicknameRefused, client.Try("charinit", "Tom Kitten!", new[] { 131, 132, 5 }, 1).Code);
        // The name is fine here, but Bowler is not accepted as a starting part.
        Assert.NotEqual(0, client.Try("charinit", "Tom", new[] { Bowler, 132, 5 }, 1).Code);
        client.Send("charinit", "Tom", new[] { 202, 212, 5 }, 1);
        // Three parts are sent and four are worn, so creation adds one by itself.
        Assert.Equal([Outfits.GingerCoat, Outfits.TomLook, 202, 212], Worn(client));
        // The account has its character now, so a second creation is refused.
        Assert.NotEqual(0, client.Try("charinit", "Tom", new[] { 131, 132, 5 }, 1).Code);

        // A second new account on the same server, since the name has to be free among the players
        // there. Its reply is NicknameTaken, not the NicknameRefused of a malformed name.
        using var neighbour = new WireClient(Saves.Fresh, client.Server);
        Assert.Equal(ReturnCodes.NicknameTaken, neighbour.Try("charinit", "Tom", new[] { 131, 132, 5 }, 1).Code);
    }
}
