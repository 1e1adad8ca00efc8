/*
 * Sends the costume requests (growing, evolving, reskilling, wearing, recycling, locking and
 * sewing) to a server running on a prepared save. Prices are worked out in the tests from
 * GameConstants or written out as numbers, and the account's gold, goods and wardrobe are then
 * read back to see that exactly that much moved. For refusals, a local function writes the
 * relevant state into a string before and after, so that one comparison covers many fields. The
 * tests rely on the ids and the worn costumes that the costume save starts with.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class CostumeModeTests
{
    /// <summary>
    /// These are ids of pieces in the costume town's wardrobe. Cap also serves as a costume index
    /// in the sewing tests, which start from another save.
    /// </summary>
    const int Cap = 1;
    const int Sunhat = 2;
    const int RoundSpectacles = 6;
    const int FlowerCrown = 4;
    const int Stargazer = 5;
    /// <summary>
    /// Marmalade and Pebble are keys into account.Cats. In the requests and in a piece's Cat, 0
    /// stands for no cat.
    /// </summary>
    const int Marmalade = 1;
    const int Pebble = 3;

    /// <summary>
    /// The gold and pins are read before the refused requests, so the final sums also prove that
    /// those requests cost nothing.
    /// </summary>
    [Fact]
    public void Growing_and_evolving_cost_what_the_steps_add_up_to_and_nothing_else()
    {
        using var client = new WireClient(Saves.CostumeTown);
        var (gold, pins) = client.Read(account => (account.Wallet.Gold, account.Stock[Goods.TailorsPin.Index]));
        var rare = client.Read(account => account.Wardrobe[FlowerCrown]);
        // Refused here are growth to grade 4 for 1 gold and 1 pin, growth to the grade already
        // held for nothing, and two evolutions, one of them of a piece at the normal rarity
        // offered with the first entries of both price lists.
        Assert.All(
            [
                client.Try("cosgrow", Sunhat, 1, 1, 4),
                client.Try("cosgrow", Sunhat, 0, 0, 1),
                client.Try("cosevolution", Sunhat, GameConstants.EvolutionGold[0], GameConstants.EvolutionMaterials[0]),
                client.Try("cosevolution", Stargazer, GameConstants.EvolutionGold[2 - 1], 50),
            ],
            reply => Assert.NotEqual(0, reply.Code)
        );

        // From grade 1 to 4 at the normal rarity: the first three steps of each list.
        int growGold = GameConstants.StarGold[..3].Sum();
        int growPins = GameConstants.StarMaterials[..3].Sum();
        // The request carries the price as the client adds it up, together with the grade to
        // reach, and the grade comes back in the reply.
        Assert.Equal([Sunhat, 4], client.Send("cosgrow", Sunhat, growGold, growPins, 4).Ints);
        // The price sits at the piece's rarity less one: the crown has rarity 2, so entry 1 of
        // both lists applies, and the reply shows rarity 3.
        Assert.Equal(
            [FlowerCrown, 3, 1],
            client
                .Send("cosevolution", FlowerCrown, GameConstants.EvolutionGold[1], GameConstants.EvolutionMaterials[1])
                .Ints
        );
        Assert.Equal(
            (gold - growGold - GameConstants.EvolutionGold[1], pins - growPins - GameConstants.EvolutionMaterials[1]),
            client.Read(account => (account.Wallet.Gold, account.Stock[Goods.TailorsPin.Index]))
        );
        // The piece fetched before the evolution still shows rarity 2, so that object was not
        // altered in place. It also confirms the rarity on which the choice of price entry rests.
        Assert.Equal(2, rare.Rarity);
    }

    /// <summary>
    /// Each request is tried twice, once with the account one gold short of the price and once with
    /// it one pin short, while the other amount is exactly enough. Either shortage alone must
    /// therefore cause the refusal.
    /// </summary>
    [Fact]
    public void Growing_evolving_or_reskilling_with_less_gold_or_fewer_pins_than_held_is_refused_and_changes_nothing()
    {
        using var client = new WireClient(Saves.CostumeTown);
        int pin = Goods.TailorsPin.Index;
        var growth = (Gold: GameConstants.StarGold[..3].Sum(), Pins: GameConstants.StarMaterials[..3].Sum());
        var evolution = (Gold: GameConstants.EvolutionGold[1], Pins: GameConstants.EvolutionMaterials[1]);
        var reskill = (Gold: 0, Pins: GameConstants.CostumeSkillChangePins);
        // The requests and the prices below are matched by position, so a row added to one needs
        // its partner in the other.
        object[][] requests =
        [
            ["cosgrow", Sunhat, growth.Gold, growth.Pins, 4],
            ["cosevolution", FlowerCrown, evolution.Gold, evolution.Pins],
            ["cosskill", Sunhat],
        ];
        (int Gold, int Pins)[] prices = [growth, evolution, reskill];
        // Takes in the gold, the pins and the id, rarity, grade and skill of every piece, so a
        // change to a piece that the request did not name would show up too.
        string State() =>
            client.Read(account =>
                $"{account.Wallet.Gold} {account.Stock[pin]} "
                + string.Join(";", account.Wardrobe.Pieces.Select(p => $"{p.Id},{p.Rarity},{p.Grade},{p.Skill}"))
            );

        for (int i = 0; i < requests.Length; i++)
        {
            var (gold, pins) = prices[i];
            foreach (var (heldGold, heldPins) in new[] { (gold - 1, pins), (gold, pins - 1) })
            {
                // Reskilling costs no gold, so one short of it would be -1, which is no amount to
                // hold; only the pin shortage is tried for it.
                if (heldGold < 0)
                    continue;
                client.Edit(account => (account.Wallet.Gold, account.Stock[pin]) = (heldGold, heldPins));
                string before = State();
                // The first element of a row is the name of the request and the rest are passed on
                // as its arguments.
                Assert.NotEqual(0, client.Try((string)requests[i][0], [.. requests[i][1..]]).Code);
                Assert.Equal(before, State());
            }
        }

        // Exactly the price is enough, and it is all taken.
        client.Edit(account => (account.Wallet.Gold, account.Stock[pin]) = (0, reskill.Pins));
        Assert.Equal(Sunhat, client.Send("cosskill", Sunhat)[0].Int);
        Assert.Equal((0, 0), client.Read(account => (account.Wallet.Gold, account.Stock[pin])));
    }

    /// <summary>
    /// A worn costume is recorded on both sides, as the piece's Cat and in the cat's Costumes, so
    /// the checks read both to see that they agree.
    /// </summary>
    [Fact]
    public void A_cat_wears_one_costume_a_slot_and_a_costume_moves_between_cats()
    {
        using var client = new WireClient(Saves.CostumeTown);
        // The arguments are the costume, the cat that is to wear it and the cat that wears it now,
        // here 0 because the hat is on nobody.
        Assert.Equal([1], client.Send("equipcostume", Sunhat, Marmalade, 0).Ints);
        // The hat takes slot 0, which leaves the cap with cat 0. A cap that still named Marmalade
        // would be worn according to the wardrobe but not according to the cat.
        Assert.Equal(
            (0, Marmalade, Sunhat),
            client.Read(account =>
                (account.Wardrobe[Cap].Cat, account.Wardrobe[Sunhat].Cat, account.Cats[Marmalade].Costumes[0])
            )
        );

        client.Send("equipcostume", RoundSpectacles, Marmalade, 0);
        // Naming Marmalade as the present wearer moves the hat straight to Pebble, without taking
        // it off in a request of its own.
        client.Send("equipcostume", Sunhat, Pebble, Marmalade);
        // The text "0,6" reads slot by slot: slot 0 is empty since the hat left, and the
        // spectacles, piece 6, stay in the next slot.
        Assert.Equal(
            ("0,6", Sunhat, Pebble),
            client.Read(account =>
                (
                    string.Join(",", account.Cats[Marmalade].Costumes[..2]),
                    account.Cats[Pebble].Costumes[0],
                    account.Wardrobe[Sunhat].Cat
                )
            )
        );

        // Dressing cat 0 takes the costume off and clears both records.
        client.Send("equipcostume", Sunhat, 0, Pebble);
        Assert.Equal((0, 0), client.Read(account => (account.Cats[Pebble].Costumes[0], account.Wardrobe[Sunhat].Cat)));
    }

    [Fact]
    public void New_costumes_are_marked_once_and_recycling_keeps_what_is_worn_or_locked()
    {
        using var client = new WireClient(Saves.CostumeTown);
        // The town starts with 18 pieces, so the two granted ones get the ids 19 and 20.
        client.Edit(account => account.Grant(new Contract.Reward(Contract.e_RewardType.CatCostume, 12, 2)));
        var owned = client.Send("mycostume");
        Assert.Equal(
            [(CatGearTables.AccessorySlot, [19, 20])],
            owned[1].Select(marks => (marks[0].Int, marks[1].Ints))
        );
        // Reading the wardrobe uses up the new marks, which is why the first reply has to be kept
        // for the checks on either side of this line.
        Assert.Empty(client.Send("mycostume")[1]);
        Assert.Equal(20, owned[0].Count);

        client.Send("coslockup", RoundSpectacles, 1);
        // Of the four pieces named, the cap is worn and the spectacles have just been locked, so
        // those two are passed over without the request failing. The hat and piece 19 are recycled
        // at the first rate each, leaving 18 of 20.
        var recycled = client.Send("cosdecompose", new[] { Cap, RoundSpectacles, Sunhat, 19 });
        Assert.Equal([Sunhat, 19], recycled[1].Ints);
        Assert.Equal(GameConstants.CostumeRecycling[0] * 2, recycled[2].Int);
        Assert.Equal(18, client.Send("mycostume")[0].Count);
    }

    [Fact]
    public void The_collection_lists_every_kind_ever_owned_and_refuses_an_unknown_set()
    {
        using var client = new WireClient(Saves.CostumeTown);
        // The hat is recycled before the collection is read, so the list can only be complete if
        // it remembers what was owned and not just what is held.
        client.Send("cosdecompose", new[] { Sunhat });
        var collection = client.Send("collection");
        Assert.Equal(
            CatGearTables.Costumes.Take(Saves.CostumeTownKinds).Select(row => row.Index).Order(),
            collection[0].Ints
        );
        Assert.Empty(collection[1]);
        Assert.NotEqual(0, client.Try("collectionreward", 999).Code);
    }

    [Fact]
    public void Only_a_collected_costume_is_sewn_and_only_workshop_recipes_are_bookmarked()
    {
        const int CapRecipe = 101;
        // The goods held are exactly one cap's worth, so a refused attempt that used up any of
        // them would make the later sewing fail.
        using var client = new WireClient(
            Saves.CatTown.Holding(Rewards.Of(Goods.Thread, 3), Rewards.Of(Goods.Ribbon, 2))
        );
        string Books() =>
            client.Read(account =>
                $"{account.Wallet.Gold} {account.Stock[Goods.Thread.Index]} {account.Wardrobe.Pieces.Count} "
                + string.Join(",", account.Wardrobe.Bookmarks)
            );
        // A valid bookmark is stored before the snapshot, so the refused list below is also seen
        // not to replace or clear it.
        client.Send("craftcosfavup", new[] { CapRecipe });
        string before = Books();
        Assert.NotEqual(0, client.Try("craftcos", CapRecipe, Cap).Code);
        // One unknown recipe refuses the whole list, even though the other one in it is valid.
        Assert.NotEqual(0, client.Try("craftcosfavup", new[] { CapRecipe, 999 }).Code);
        Assert.Equal(before, Books());

        // Collecting the cap is the only thing changed since the refusal, so it is what lets the
        // same request through.
        client.Edit(account => account.Wardrobe.Collected.Add(Cap));
        Assert.Equal(Cap, client.Send("craftcos", CapRecipe, Cap)[0].Int);
        Assert.Equal(1, client.Read(account => account.Wardrobe.Pieces.Count(piece => piece.Index == Cap)));
    }

    /// <summary>
    /// The first three rows are one unit short in a single respect and the last holds nothing, so
    /// each part of the price is checked both by itself and together.
    /// </summary>
    [Theory]
    [InlineData(299, 3, 2, "a coin short of the gold")]
    [InlineData(300, 2, 2, "a thread short")]
    [InlineData(300, 3, 1, "a ribbon short")]
    [InlineData(0, 0, 0, "nothing held")]
    public void Sewing_without_the_gold_and_goods_held_is_refused_until_the_shortfall_is_bought_with_gems(
        int gold,
        int thread,
        int ribbon,
        string why
    )
    {
        const int CapRecipe = 101;
        var (recipeGold, recipeThread, recipeRibbon) = (300, 3, 2);
        int gems = 10_000;
        using var client = new WireClient(Saves.CatTown);
        client.Edit(account =>
        {
            account.Wardrobe.Collected.Add(Cap);
            (account.Wallet.Gold, account.Wallet.Gems) = (gold, gems);
            (account.Stock[Goods.Thread.Index], account.Stock[Goods.Ribbon.Index]) = (thread, ribbon);
        });
        // The number of pieces stands last because the final assertion takes it from the text by
        // splitting at the spaces.
        string State() =>
            client.Read(account =>
                $"{account.Wallet.Gold} {account.Stock[Goods.Thread.Index]} {account.Stock[Goods.Ribbon.Index]} "
                + account.Wardrobe.Pieces.Count
            );
        string before = State();
        Assert.True(client.Try("craftcos", CapRecipe, Cap).Code != 0, why);
        Assert.Equal(before, State());

        // The workshop buys what is short first, the gold and then the goods, and asks again.
        if (gold < recipeGold)
            client.Send("swapcashforgold", recipeGold - gold);
        (int, int)[] missing =
        [
            .. new[] { (Goods.Thread.Index, recipeThread - thread), (Goods.Ribbon.Index, recipeRibbon - ribbon) }.Where(
                row => row.Item2 > 0
            ),
        ];
        // In the row that is short of gold alone the list is empty, and no purchase is sent.
        if (missing.Length > 0)
            client.Send("buymtrl", missing, 1, 0, e_SaveActivityType.BUYMTRL_FIELDUNIT, (0, 0));
        Assert.Equal(Cap, client.Send("craftcos", CapRecipe, Cap)[0].Int);
        // Buying only the shortfall brings the account to exactly 300 gold, 3 thread and 2 ribbon,
        // and sewing takes it all. With 299 gold, 1 is bought. The only other change is one more
        // piece in the wardrobe.
        Assert.Equal("0 0 0 " + (int.Parse(before.Split(' ')[^1]) + 1), State());
    }

    [Fact]
    public void A_request_naming_an_unknown_cat_or_costume_is_refused_and_changes_nothing()
    {
        const int NoSuchCat = 999;
        using var client = new WireClient(Saves.CostumeTown);
        // Covers who wears what from both sides, the skills and the pins, which are the things
        // that the four requests below could touch.
        string Wardrobe() =>
            client.Read(account =>
                string.Join(";", account.Wardrobe.Pieces.Select(piece => $"{piece.Id},{piece.Cat},{piece.Skill}"))
                + string.Join(",", account.Cats[Marmalade].Costumes)
                + $" {account.Stock[Goods.TailorsPin.Index]}"
            );
        string before = Wardrobe();
        Assert.NotEqual(0, client.Try("equipcostume", Cap, NoSuchCat, Marmalade).Code);
        // The hat could be recycled by itself, but the unknown id beside it refuses the whole
        // request, and the hat stays.
        Assert.NotEqual(0, client.Try("cosdecompose", new[] { Sunhat, 999 }).Code);
        Assert.NotEqual(0, client.Try("cosskill", 999).Code);
        Assert.NotEqual(0, client.Try("coslockup", 999, 1).Code);
        Assert.Equal(before, Wardrobe());
    }
}
