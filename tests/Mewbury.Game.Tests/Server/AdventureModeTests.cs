/*
 * Exercises the server modes for the continent, its store, the wishing tree, the animal board and
 * the pets by sending requests through a WireClient and checking replies and stored balances. Most
 * tests open a saved town, read a balance, send a request, then read the balance or the reply's
 * rows again. Continent tests begin with StartedContinent, pick a tile with ObjectsOf and clear it
 * with Clear. Expected amounts come from the content tables, so a change of prices or rewards
 * moves the expectations with it. One test needs no server: it floods each stage's map to show
 * that its goal can be reached.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class AdventureModeTests
{
    /// <summary>
    /// The tables count from zero while the requests count from one, so this is the stage that
    /// requests name as world 1, stage 1.
    /// </summary>
    static ContinentStage FirstStage => ContinentTables.Worlds[0].Stages[0];

    /// <summary>
    /// Takes the first match in the order of the stage's tiles. Marks for which ObjectAt returns
    /// null are dropped before the predicate runs, so the predicate never meets a null; a stage
    /// without a match makes First throw.
    /// </summary>
    static (int X, int Y, ContinentObject Thing) ObjectsOf(ContinentStage stage, Func<ContinentObject, bool> which) =>
        stage
            .Tiles.Select(tile => (tile.X, tile.Y, Thing: ContinentTables.ObjectAt(tile.Mark)))
            .Where(tile => tile.Thing is not null && which(tile.Thing))
            .Select(tile => (tile.X, tile.Y, tile.Thing!))
            .First();

    /// <summary>
    /// The caller owns the returned client and must dispose of it.
    /// </summary>
    static WireClient StartedContinent()
    {
        var client = new WireClient(Saves.AdventureTown);
        client.Send("startstage", 1, 1, FirstStage.Start);
        return client;
    }

    /// <summary>
    /// Stands the cat on the object's own tile and offers exactly the table's cost, so a refusal
    /// comes from the state of the stage or the balances and not from a malformed claim. The goal
    /// flag follows the object, and each call draws a new check code.
    /// </summary>
    static Reply Clear(WireClient client, (int X, int Y, ContinentObject Thing) at, int stage = 1) =>
        client.Try(
            "removeobject",
            1,
            stage,
            (at.X, at.Y),
            (at.Thing.Index, at.X, at.Y),
            new[] { (at.Thing.Cost.Good.Index, at.Thing.Cost.Amount) },
            at.Thing.Index,
            at.Thing.IsGoal ? 1 : 0,
            client.NextCheckCode()
        );

    [Fact]
    public void A_new_player_has_no_continent_record_until_the_first_stage_starts()
    {
        using var client = new WireClient(Saves.YoungTown);
        Assert.Empty(client.Send("continentinfo"));
        // Stage 2 is refused while stage 1 has not been started; the start of stage 1 on the next
        // line is what first creates a record.
        Assert.NotEqual(0, client.Try("startstage", 1, 2, (1, 1)).Code);
        client.Send("startstage", 1, 1, FirstStage.Start);
        var info = client.Send("continentinfo");
        // The reply holds the world, the stage, the cat's tile, the cleared objects and the wait,
        // in that order; the text "0" means that no wait is running.
        Assert.Equal((1, 1, "0"), (info[0].Int, info[1].Int, info[4].Text));
        Assert.Equal(FirstStage.Start, (info[2][0].Int, info[2][1].Int));
    }

    [Fact]
    public void Clearing_an_object_spends_its_goods_pays_its_reward_and_is_remembered()
    {
        using var client = StartedContinent();
        // An object other than the goal keeps the stage going, so no wait for the next stage gets
        // mixed into the result.
        var crate = ObjectsOf(FirstStage, thing => !thing.IsGoal);
        int cost = crate.Thing.Cost.Good.Index;
        int held = client.Read(account => account.Stock[cost]);
        var reply = Clear(client, crate);
        Assert.Equal(0, reply.Code);
        Assert.Equal(held - crate.Thing.Cost.Amount, client.Read(account => account.Stock[cost]));
        var cleared = client.Send("continentinfo")[3];
        Assert.Equal(
            $"{crate.Thing.Index},{crate.X},{crate.Y}",
            $"{cleared[0][0].Int},{cleared[0][1].Int},{cleared[0][2].Int}"
        );
        // The object is already remembered as cleared, so the same claim a second time must be
        // refused.
        Assert.NotEqual(0, Clear(client, crate).Code);
    }

    /// <summary>Nothing of a stage moves by a start on a wrong tile, a repeated start or a cat that stands away.</summary>
    [Fact]
    public void A_bad_start_or_clear_changes_nothing_of_the_stage()
    {
        using var client = StartedContinent();
        var crate = ObjectsOf(FirstStage, thing => !thing.IsGoal);
        Assert.NotEqual(0, client.Try("startstage", 1, 1, (FirstStage.Start.X + 1, FirstStage.Start.Y)).Code);
        // Two tiles to the right of the object: for one at (4, 3) the cat claims to stand at (6,
        // 3). The rest of the request is what Clear would send, so only the distance can cause the
        // refusal.
        var far = (X: crate.X + 2, crate.Y);
        var reply = client.Try(
            "removeobject",
            1,
            1,
            far,
            (crate.Thing.Index, crate.X, crate.Y),
            new[] { (crate.Thing.Cost.Good.Index, crate.Thing.Cost.Amount) },
            crate.Thing.Index,
            0,
            client.NextCheckCode()
        );
        Assert.NotEqual(0, reply.Code);
        Assert.Empty(client.Send("continentinfo")[3]);

        // The same object cleared from its own tile succeeds, which shows that the refused attempt
        // left it open.
        Assert.Equal(0, Clear(client, crate).Code);
        // A repeated start on the right tile is answered but must not reset anything: the cleared
        // object stays listed and the cat stays on its tile instead of returning to the start.
        client.Send("startstage", 1, 1, FirstStage.Start);
        var info = client.Send("continentinfo");
        Assert.Single(info[3]);
        Assert.Equal((crate.X, crate.Y), (info[2][0].Int, info[2][1].Int));
    }

    [Fact]
    public void The_next_stage_opens_only_after_the_wait_that_follows_the_goal()
    {
        using var client = StartedContinent();
        Assert.Equal(0, Clear(client, ObjectsOf(FirstStage, thing => thing.IsGoal)).Code);
        // Clearing the goal sets the wait, so the text is no longer "0".
        Assert.NotEqual("0", client.Send("continentinfo")[4].Text);
        var second = ContinentTables.Worlds[0].Stages[1];
        // The same request is sent before and after the wait, so the passing of time is the only
        // difference between refusal and success.
        Assert.NotEqual(0, client.Try("startstage", 1, 2, second.Start).Code);
        client.Wait(ContinentTables.NextStageWait);
        Assert.Equal(0, client.Try("startstage", 1, 2, second.Start).Code);
        // The list of cleared objects belongs to the current stage and begins empty when the
        // second one starts.
        Assert.Empty(client.Send("continentinfo")[3]);
    }

    [Fact]
    public void A_store_slot_sells_once_a_period()
    {
        using var client = StartedContinent();
        var (good, slots) = ContinentTables.Store[0];
        long gems = client.Read(account => account.Wallet.Gems);
        int held = client.Read(account => account.Stock[good.Index]);
        // Slot numbers in requests count from one, so slot 2 is slots[1] in the table; its price
        // and amount are the ones checked below.
        client.Send("buymtrlcontinent", good.Index, 2);
        Assert.Equal(gems - slots[1].Gems, client.Read(account => account.Wallet.Gems));
        Assert.Equal(held + slots[1].Amount, client.Read(account => account.Stock[good.Index]));
        Assert.NotEqual(0, client.Try("buymtrlcontinent", good.Index, 2).Code);
        // The first element lists the goods bought from in this period, each with its bought slot
        // numbers; the only slot bought so far is 2. Once the period has passed the list is empty
        // again.
        Assert.Equal(2, client.Send("continentmtrlbuyinfo")[0][0][1][0].Int);
        client.Wait(ContinentTables.StorePeriod);
        Assert.Empty(client.Send("continentmtrlbuyinfo")[0]);
        Assert.Equal(0, client.Try("buymtrlcontinent", good.Index, 2).Code);
    }

    /// <summary>
    /// The goods that clear an object, the gems of a store slot and the gold of the tree's growth must be held: a request
    /// without them is refused and changes nothing of the stage, the store, the tree or the balances.
    /// </summary>
    [Theory]
    [InlineData("removeobject")]
    [InlineData("buymtrlcontinent")]
    [InlineData("upgradetree")]
    public void What_is_not_held_pays_for_no_clearing_store_slot_or_growth(string mode)
    {
        using var client = StartedContinent();
        var crate = ObjectsOf(FirstStage, thing => !thing.IsGoal);
        var (good, _) = ContinentTables.Store[0];
        var tree = ProfileTables.WorldTreeLevels[0];
        client.Send("mytree");
        // Reports each mission at exactly the count it asks for, so that missing gold is the only
        // thing left to refuse the tree's growth.
        client.Send("conditiontree", tree.Missions.Select(mission => mission[2]).ToArray());
        // Each request is left short of its own payment: no goods for the object, no gems for the
        // slot, and one gold less than the growth costs, which tests the exact boundary.
        client.Edit(account =>
        {
            account.Stock[crate.Thing.Cost.Good.Index] = 0;
            account.Wallet.Gems = 0;
            account.Wallet.Gold = tree.UpgradeGold - 1;
        });
        // Collects plain values into a tuple, so the two snapshots compare by value and a change
        // between them shows. It covers what each of the three requests would take or give,
        // whichever one is being tested.
        object Looks() =>
            client.Read(account =>
                (
                    account.Stock[crate.Thing.Cost.Good.Index],
                    account.Stock[good.Index],
                    account.Stock[crate.Thing.Reward.Value],
                    account.Wallet.Gems,
                    account.Wallet.Gold,
                    account.State<Continent>().Cleared.Count,
                    account.State<Continent>().Bought.Values.Sum(slots => slots.Count),
                    account.Town.Units.Single(unit => unit.Index == Buildings.WishingTree.Index).Level
                )
            );
        var before = Looks();

        var reply = mode switch
        {
            "removeobject" => Clear(client, crate),
            "buymtrlcontinent" => client.Try(mode, good.Index, 1),
            _ => client.Try(mode, Buildings.WishingTree.Index),
        };

        Assert.NotEqual(0, reply.Code);
        Assert.Equal(before, Looks());
    }

    /// <summary>Every fogged path is lifted by some object, and clearing what can be reached reaches the goal.</summary>
    [Fact]
    public void Every_stage_can_be_cleared_from_its_start()
    {
        foreach (var stage in ContinentTables.Stages)
            Assert.True(Solves(stage), $"Stage {stage.Index} cannot be cleared.");
    }

    /// <summary>
    /// Floods outward from the start and succeeds as soon as a goal borders an open tile. Walls '#'
    /// and fog '~' stop the flood; opening a tile marked with a digit turns fog within two steps
    /// into plain path. The cost of objects plays no part.
    /// </summary>
    static bool Solves(ContinentStage stage)
    {
        var tiles = stage.Tiles.ToDictionary(tile => (tile.X, tile.Y), tile => tile.Mark);
        var open = new HashSet<(int, int)> { stage.Start };
        bool grew = true;
        // Passes repeat until one opens nothing, because a tile may become reachable only after
        // the scan has gone past it.
        while (grew)
        {
            grew = false;
            // The snapshot keeps the marks as they were when the pass began, so fog lifted during
            // a pass still reads as '~' here and can be entered only in the next one. Opening a
            // tile sets grew, which guarantees that next pass.
            foreach (var (at, mark) in tiles.ToArray())
            {
                bool nextToOpen = Neighbours(at).Any(open.Contains);
                if (open.Contains(at) || !nextToOpen || mark == '#' || mark == '~')
                    continue;
                if (ContinentTables.ObjectAt(mark) is { IsGoal: true })
                    return true;
                open.Add(at);
                // A digit at (3, 3) lifts fog at (5, 3) and (4, 4), both two steps away, but not
                // at (5, 4), which is three. Only values of existing keys are overwritten while
                // the keys are walked.
                foreach (
                    var fog in tiles.Keys.Where(tile =>
                        tiles[tile] == '~' && Distance(tile, at) <= 2 && char.IsAsciiDigit(mark)
                    )
                )
                    tiles[fog] = '.';
                grew = true;
            }
        }
        return false;
    }

    /// <summary>
    /// May name tiles outside the stage; they do no harm, since they are only looked up in the set
    /// of open tiles.
    /// </summary>
    static IEnumerable<(int, int)> Neighbours((int X, int Y) at) =>
        [(at.X + 1, at.Y), (at.X - 1, at.Y), (at.X, at.Y + 1), (at.X, at.Y - 1)];

    static int Distance((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    [Fact]
    public void The_wishing_tree_grows_gold_up_to_its_full_time_and_rises_only_with_its_missions_done()
    {
        using var client = new WireClient(Saves.AdventureTown);
        var first = ProfileTables.WorldTreeLevels[0];
        Assert.Equal(1, client.Send("mytree")[0].Int);
        Assert.NotEqual(0, client.Try("rewardtree").Code);
        // Twice the filling time passes, yet the harvest below must equal that of a single
        // filling, which proves the cap.
        client.Wait(TimeSpan.FromSeconds(first.SecondsToFill * 2));
        long gold = client.Read(account => account.Wallet.Gold);
        var harvest = client.Send("rewardtree")[1];
        // Whole rewards only: with 100 seconds to fill and 30 for each reward, the division gives
        // 3 and the last 10 seconds add nothing.
        int grown = first.SecondsToFill / first.RewardSeconds * first.Reward;
        Assert.Equal((gold + grown, grown), (client.Read(account => account.Wallet.Gold), harvest[0][2].Int));
        // The first row of the harvest is the gold; each further row is one special reward, hence
        // the subtraction of one.
        Assert.Equal(first.SecondsToFill / first.SpecialRewardSeconds, harvest.Count - 1);

        int unit = Buildings.WishingTree.Index;
        Assert.NotEqual(0, client.Try("upgradetree", unit).Code);
        // Each mission is reported five above its need. After the growth the counts must be 0, so
        // the surplus is not carried over.
        client.Send("conditiontree", first.Missions.Select(mission => mission[2] + 5).ToArray());
        var risen = client.Send("upgradetree", unit);
        Assert.Equal((1, 2), (risen[0].Int, risen[1].Int));
        Assert.All(risen[4], count => Assert.Equal(0, count.Int));
    }

    [Fact]
    public void The_animal_board_opens_with_keys_and_then_with_gems()
    {
        using var client = new WireClient(Saves.YoungTown);
        var board = client.Send("animaldungeon");
        Assert.Equal((8, 0, 1), (board[2].Int, board[3].Int, board[10].Int));
        // Element 10 is 1 only on the request that creates the board; asking again returns the
        // board already there.
        Assert.Equal(0, client.Send("animaldungeon")[10].Int);
        int stages = board[7].Count;
        // Column 3 of a stage is 0 when no animal is in it. At least nine such stages are needed:
        // eight for the keys and one for the gems.
        var plain = Enumerable.Range(0, stages).Where(stage => board[7][stage][3].Int == 0).ToArray();
        // A plain stage is not played for steps, nor a stage with an animal opened without its game.
        int withAnimal = Enumerable.Range(0, stages).First(stage => board[7][stage][3].Int != 0);
        Assert.NotEqual(0, client.Try("animalstage", plain[0], 0, 0, 2).Code);
        Assert.NotEqual(0, client.Try("animalstage", withAnimal, 0, 0, -1).Code);
        // Both refused attempts left all eight keys and opened no stage.
        Assert.Equal((8, 0), (client.Send("animaldungeon")[2].Int, client.Send("animaldungeon")[4].Count));
        for (int key = 0; key < 8; key++)
            client.Send("animalstage", plain[key], 0, 0, -1);
        Assert.NotEqual(0, client.Try("animalstage", plain[8], 0, 0, -1).Code);
        // The client takes the gems when the reply names them: a stage that they do not cover stays closed.
        long gems = client.Read(account => account.Wallet.Gems);
        // One gem below the price, after the keys have run out.
        client.Edit(account => account.Wallet.Gems = board[6][0].Int - 1);
        Assert.NotEqual(0, client.Try("animalstage", plain[8], 1, 0, -1).Code);
        var unpaid = client.Send("animaldungeon");
        Assert.Equal(
            (board[6][0].Int - 1L, 8, 8),
            (client.Read(account => account.Wallet.Gems), unpaid[3].Int, unpaid[4].Count)
        );
        // This balance was read after the eight stages were opened, so gems they may have paid are
        // already in it and do not disturb the sum below.
        client.Edit(account => account.Wallet.Gems = gems);
        var paid = client.Send("animalstage", plain[8], 1, 0, -1);
        Assert.Equal((board[6][0].Int, 0, 9), (paid[0].Int, paid[1].Int, paid[2].Int));
        // A stage whose first column is 2 pays gems itself, in the amount of its third column, so
        // the balance falls by the price less that reward.
        Assert.Equal(
            gems - board[6][0].Int + (board[7][plain[8]][0].Int == 2 ? board[7][plain[8]][2].Int : 0),
            client.Read(account => account.Wallet.Gems)
        );
    }

    /// <summary>A visitor sees the animals of the town visited, as they stand there, and its own stay its own.</summary>
    [Fact]
    public void A_visitor_asking_for_a_friend_s_animals_gets_the_friend_s_and_changes_nothing_of_them()
    {
        using var friend = new WireClient(Saves.AnimalTown);
        int duck = Buildings.DuckHome.Index;
        // Feeding first gives the animal a running wait, so the visitor has more to see than an
        // idle pet.
        var fed = friend.Send("feedanimal", duck);
        // Shares the friend's server, so that both accounts live in the same store and the visitor
        // can ask for the friend by id.
        using var visitor = new WireClient(Saves.YoungTown, friend.Server);

        var seen = visitor.Post("myanimal", friend.UserId);
        Assert.Equal(0, seen.Code);
        var animal = Assert.Single(seen.Data);
        Assert.Equal((duck, fed[0].Int, fed[1].Int), (animal[0].Int, animal[2].Int, animal[3].Int));
        Assert.NotEqual("0", animal[4].Text);
        Assert.Empty(visitor.Send("myanimal"));
        // The friend's own view is read after the visit and must match the visitor's row for row,
        // in the same order.
        Assert.Equal(friend.Send("myanimal").Select(row => row.ToString()), seen.Data.Select(row => row.ToString()));
    }

    /// <summary>
    /// A feed wait bought off costs the price that the client showed for the whole seconds it counted, when that lies
    /// within a few seconds of the server's own count; a claim beyond that pays for no more than the allowance.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(WaitSkip.Grace + 40, WaitSkip.Grace)]
    public void A_feed_wait_bought_off_costs_the_price_shown_for_the_seconds_the_client_counted(
        int counted,
        int charged
    )
    {
        using var client = new WireClient(Saves.AnimalTown);
        int duck = Buildings.DuckHome.Index;
        client.Send("feedanimal", duck);
        // A wait whose last second is where the price list steps up: one second more of it costs more.
        int seconds = Enumerable.Range(2, 100_000).First(s => InstantPrices.Gems(s) > InstantPrices.Gems(s - 1));
        client.Edit(account =>
            account.State<Menagerie>().Pets.Single(pet => pet.House == duck).FedUntil = account.Now.AddSeconds(seconds)
        );
        long gems = client.Read(account => account.Wallet.Gems);
        // With a price step at 61 seconds, own is 60: the first case claims 61 and pays the higher
        // price of 61. The second claims 60 + Grace + 40 but pays only for 60 + Grace.
        int own = seconds - 1;
        client.Send("instantfeedwait", duck, WaitSkip.Claim(TimeSpan.FromSeconds(own + counted)));
        Assert.Equal(gems - InstantPrices.Gems(own + charged), client.Read(account => account.Wallet.Gems));
        Assert.Null(client.Read(account => account.State<Menagerie>().Pets.Single(pet => pet.House == duck).FedUntil));
    }
}
