using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public sealed class TownLedgerTests : IDisposable
{
    const int LongRun = 5 * 60 * 60;

    // The first value of the tutorial's position is its run state, which is 1 while it runs.
    const int RunState = 0;
    const int TutorialRuns = 1;

    readonly WireClient client = new(Saves.GrownTown);

    long Gold => client.Read(account => account.Wallet.Gold);
    long Gems => client.Read(account => account.Wallet.Gems);

    public void Dispose() => client.Dispose();

    [Fact]
    public void Each_copy_costs_its_own_price_and_gifts_cost_nothing()
    {
        long before = Gold;
        var prices = Buildings.Windmill.Prices;
        var row = Place("buy", Purchase(Buildings.Windmill))[0].Single();
        Assert.Equal(before - prices[1], Gold);
        Assert.NotEqual(default, row[8].Time);

        Place("buy", Purchase(Buildings.Windmill, isReward: true));
        var found = Place("buy", Purchase(Buildings.TravellersInn, eventObject: 7))[0].Single();
        Assert.Equal(before - prices[1], Gold);
        Assert.Equal(default, found[8].Time);
    }

    [Fact]
    public void Hurrying_ends_the_time_and_only_opening_ends_the_construction()
    {
        int id = Place("buy", Purchase(Buildings.Library))[0][0][0].Int;
        long before = Gems;
        int charged = client.Send("verifybuild", id, 0, BuildCompletion.Hurried)[1].Int;
        Assert.True(charged > 0);
        Assert.Equal(before - charged, Gems);
        Assert.Equal(client.Read(account => account.Now), MapRow(id)[8].Time);

        client.Send("verifybuild", id, 0, BuildCompletion.Finished);
        Assert.Equal(default, MapRow(id)[8].Time);
    }

    /// <summary>
    /// A building opens once the server's own record of its time is over, less what the town's jobs saved when it was
    /// put down; a moment early is the game's clock running a little ahead, and more is refused and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, int.MaxValue, false)] // as soon as it is put down
    [InlineData(false, 60, false)] // a minute early
    [InlineData(false, 3, true)]
    [InlineData(false, 0, true)]
    [InlineData(true, 60, false)] // a minute before the time that the watch left
    [InlineData(true, 0, true)]
    public void A_building_opens_only_once_its_time_is_over(bool isWatched, int secondsEarly, bool opens)
    {
        int saved = isWatched ? WatchSaving(Buildings.Library, secondsLeft: 600) : 0;
        int id = Place("buy", Purchase(Buildings.Library, secondsSaved: saved))[0][0][0].Int;
        var end = MapRow(id)[8].Time;
        var left = end - client.Read(account => account.Now) - TimeSpan.FromSeconds(secondsEarly);
        if (left > TimeSpan.Zero)
            client.Wait(left);

        int code = client.Try("verifybuild", id, Buildings.Library.Index, BuildCompletion.Finished).Code;
        Assert.Equal(opens ? ReturnCodes.Success : ReturnCodes.NotAllowed, code);
        Assert.Equal(opens ? default : end, MapRow(id)[8].Time);
    }

    /// <summary>
    /// The castle's night watch saves its percent of a new building's time while its cat works, and a little after by
    /// our clock; a saving that no watch gives is refused, and nothing is put down or paid.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(null, 1, false)] // a second saved without a watch
    [InlineData(null, -1, false)]
    [InlineData(600, 0, true)] // all that the watch saves
    [InlineData(600, 1, false)]
    [InlineData(-3, 0, true)] // a watch that ended a moment ago by our clock
    [InlineData(-60, 0, false)]
    public void A_building_saves_only_the_time_that_the_town_s_jobs_take_off_it(
        int? watchSecondsLeft,
        int secondsMore,
        bool isAccepted
    )
    {
        int saved = (watchSecondsLeft is { } left ? WatchSaving(Buildings.Library, left) : 0) + secondsMore;
        int libraries = client.Read(account => account.Town.Copies(Buildings.Library));
        long gold = Gold;

        var reply = client.Try("place", 1, Changes("buy", Purchase(Buildings.Library, secondsSaved: saved)));
        Assert.Equal(isAccepted ? ReturnCodes.Success : ReturnCodes.NotAllowed, reply.Code);
        Assert.Equal(libraries + (isAccepted ? 1 : 0), client.Read(account => account.Town.Copies(Buildings.Library)));
        if (!isAccepted)
            Assert.Equal(gold, Gold);
    }

    [Fact]
    public void A_stored_decoration_is_named_in_the_reply_and_sells_once()
    {
        int id = IdOf(Buildings.BirdBath);
        Assert.Equal($"{id}", Place("out", id)[2][0].Text);
        Assert.Equal(id, client.Send("inven", 1).Single()[0].Int);

        long before = Gold;
        client.Send("selllandscape", id);
        Assert.Equal(before + Buildings.BirdBath.SellPrice, Gold);
        Assert.Equal(ReturnCodes.NotFound, client.Try("selllandscape", id).Code);
    }

    [Fact]
    public void A_shop_queues_its_runs_and_hurrying_the_first_advances_the_rest()
    {
        int bakery = IdOf(Buildings.Bakery);
        var start = client.Read(account => account.Now);
        Start(bakery, Goods.Bread, slot: 1, secondsSaved: 1000);
        Assert.Equal(start.AddSeconds(60 + Goods.Bread.Seconds), Start(bakery, Goods.Bread, slot: 2, bonus: 1)[2].Time);

        client.Send("instantprodtask", bakery, 1, 60, false);
        int before = client.Read(account => account.Stock[Goods.Bread.Index]);
        client.Send("collectprodtaskranch", bakery, Goods.Bread.Index, new[] { 1, 2 });
        Assert.Equal(before + 1, client.Read(account => account.Stock[Goods.Bread.Index]));

        client.Wait(TimeSpan.FromSeconds(Goods.Bread.Seconds));
        client.Send("collectprodtask", bakery, Goods.Bread.Index, 2);
        client.Send("collectprodtask", bakery, Goods.Bread.Index, 2);
        Assert.Equal(before + 3, client.Read(account => account.Stock[Goods.Bread.Index]));
    }

    [Theory]
    [InlineData(-1_000_000, 0)] // a client that says the run is all but over pays for the whole wait
    [InlineData(0, 0)] // an honest one pays for what it saw
    [InlineData(1_000_000, 5)] // one that names a far longer wait pays for a few seconds more at most
    public void A_queued_finish_is_priced_from_the_servers_own_record_of_the_run(int misclaim, int secondsCharged)
    {
        int bakery = StartLongRun();
        // The client sends the whole seconds that it sees left, plus one; it sees a part of a second less than we do.
        int seen = LongRun - 1;
        int claimed = Math.Max(1, seen + 1 + misclaim);
        long before = Gems;

        client.Send("instantprodtask", bakery, 1, claimed, false);
        Assert.Equal(InstantPrices.Gems(seen + secondsCharged), before - Gems);
    }

    [Fact]
    public void A_pen_pays_its_fee_and_an_orchard_that_starts_again_pays_out_its_last_run_with_its_bonus()
    {
        int pen = IdOf(Buildings.HenHouse),
            tree = IdOf(Buildings.AppleTree);
        client.Edit(account => account.Town.Units.ForEach(unit => unit.Runs.Clear()));
        long gold = Gold;
        var row = client.Send("setprodtask", pen, Goods.Egg.Index, 1, 2, 0, 0, 3, 0);
        Assert.Equal((gold - Goods.Egg.Fee, Goods.Egg.Yield), (Gold, row[4].Int));
        client.Send("setprodtask", tree, Goods.Apple.Index, 1, 1, 0, 0, 0, 0);
        var before = Collected();

        // A run that ends within the clock's skew counts as finished.
        client.Wait(TimeSpan.FromSeconds(Math.Max(Goods.Apple.Seconds, Goods.Egg.Seconds) - 2));
        var again = (0, 0, 0, 0, 0);
        client.Send("setprodtaskonce", new[] { (tree, Buildings.AppleTree.Index, Goods.Apple.Index, again, 0) });
        client.Send("collectprodtask", pen, Goods.Egg.Index, 1);

        Assert.Equal(
            (
                before.Apples + Goods.Apple.Yield + 1,
                before.Eggs + Goods.Egg.Yield + 2,
                before.Experience + Goods.Apple.Experience + Goods.Egg.Experience + 3
            ),
            Collected()
        );
        Assert.Single(client.Read(account => account.Town[tree].Runs));
    }

    (int Apples, int Eggs, long Experience) Collected() =>
        client.Read(account =>
            (account.Stock[Goods.Apple.Index], account.Stock[Goods.Egg.Index], account.Standing.Experience)
        );

    [Fact]
    public void A_seed_bought_for_a_plot_is_used_up_by_it()
    {
        int plot = IdOf(Buildings.FarmPlot);
        int before = client.Read(account => account.Stock[Goods.Corn.Index]);
        long gems = Gems;
        client.Send(
            "buymtrl",
            new[] { (Goods.Corn.Index, 1) },
            1,
            0,
            e_SaveActivityType.BUYMTRL_FIELDUNIT,
            (Buildings.FarmPlot.Index, plot)
        );
        Start(plot, Goods.Corn, slot: 1);
        Assert.Equal(before, client.Read(account => account.Stock[Goods.Corn.Index]));
        Assert.Equal(gems - Goods.Corn.Gems, Gems);
    }

    [Fact]
    public void A_recipe_learnt_in_the_tutorial_takes_only_what_the_player_has()
    {
        client.Edit(account => account.Stock[Goods.Bread.Index] = 1);
        client.Send("settutorial", new[] { (RunState, TutorialRuns) });
        long before = Gold;
        client.Send("funitlevelup", IdOf(Buildings.Bakery), true);
        Assert.Equal((before, 0), (Gold, client.Read(account => account.Stock[Goods.Bread.Index])));
        Assert.Equal(2, MapRow(IdOf(Buildings.Bakery))[2].Int);
    }

    /// <summary>What the tutorial lets off goes only while a tutorial runs here, whatever a request says of itself.</summary>
    [Fact]
    public void A_request_that_only_says_it_is_a_tutorial_step_pays_in_full()
    {
        int bakery = StartLongRun();
        long gems = Gems;
        client.Send("instantprodtask", bakery, 1, LongRun, true);
        Assert.Equal(InstantPrices.Gems(LongRun - 1), gems - Gems);

        client.Edit(account => account.Stock[Goods.Bread.Index] = 1);
        long gold = Gold;
        client.Send("funitlevelup", IdOf(Buildings.Bakery), true);
        Assert.True(Gold < gold, "The level was raised for nothing.");
    }

    [Fact]
    public void An_object_left_behind_is_found_under_the_id_of_its_maker_and_its_treasure_is_paid_once()
    {
        client.Edit(account =>
            (account.State<EventObjects>().All, account.State<EventObjects>().LastId) = (
                [new() { Id = 1, EventIndex = 10 }],
                1
            )
        );
        var made = client.Send("updatestep", 1, -1, 0, 0, "", "", (11, 1, 30, 0, 30, 0, 1), 0, 0, 0, new[] { 10 });
        Assert.Equal([2, 1, 11, 0], made.Ints);

        Assert.NotEmpty(client.Send("treasurereward", 1, 11, 1, client.NextCheckCode()));
        Assert.Empty(client.Send("treasurereward", 2, 11, 1, client.NextCheckCode()));
    }

    [Fact]
    public void No_two_buildings_of_the_town_plans_share_a_cell()
    {
        var cells = TownPlans.Grown.SelectMany(site => site.Cells).ToList();
        Assert.DoesNotContain(cells.CountBy(cell => cell), cell => cell.Value > 1);
    }

    static object Purchase(Building building, int eventObject = 0, bool isReward = false, int secondsSaved = 0) =>
        (building.Index, 30, 0, 30, 0, 0, BuyType.Gold, secondsSaved, eventObject, 0, isReward);

    WireValue Place(string key, object row) => client.Send("place", 1, Changes(key, row));

    static Dictionary<string, object> Changes(string key, object row) => new() { [key] = new[] { row } };

    /// <summary>
    /// Puts the town's first cat to the night watch until so many seconds from now (or since, when less than 0), and
    /// gives what the watch takes off the next copy of the building: its percent, and one more for each grade of the
    /// cat above the job's.
    /// </summary>
    int WatchSaving(Building building, int secondsLeft)
    {
        var watch = TownCareTable.Jobs[0];
        var cat = client.Read(account => account.Cats.All[0]);
        client.Edit(account =>
            account.State<TownJobs>().All[watch.Index] = new(
                cat.Id,
                IsOpen: true,
                Ends: account.Now.AddSeconds(secondsLeft)
            )
        );
        int seconds = client.Read(account => UnitRules.ForCopy(building.BuildSeconds, account.Town.Copies(building)));
        return seconds * (watch.Percent + TownCareTable.ExtraPercent(watch, cat.Grade)) / 100;
    }

    WireValue Start(int id, Good good, int slot, int bonus = 0, int secondsSaved = 0) =>
        client.Send("setprodtask", id, good.Index, slot, bonus, 0, secondsSaved, 0, 0, 0, good.Yield);

    /// <summary>The bakery's only run, with <see cref="LongRun"/> seconds left, and gems enough to hurry it.</summary>
    int StartLongRun()
    {
        int bakery = IdOf(Buildings.Bakery);
        client.Edit(account =>
        {
            account.Town[bakery].Runs.Clear();
            account.Wallet.Gems = 100_000;
        });
        Start(bakery, Goods.Bread, slot: 1);
        client.Edit(account => account.Town[bakery].Runs[0].End = account.Now.AddSeconds(LongRun));
        return bakery;
    }

    int IdOf(Building building) => client.Read(account => account.Town.Placed(building)!.Id);

    WireValue MapRow(int id) => client.Send("map", 1).Single(row => row[0].Int == id);
}
