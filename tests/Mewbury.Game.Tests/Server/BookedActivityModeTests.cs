/*
 * Checks how far the server books rewards that the client claims through saveactivity, and that a
 * refused claim leaves the balances alone. Each test writes the state that would justify a reward
 * straight into the account, claims it with Book, PayNight or a direct request, and compares the
 * return code and the balance with those expected. The theories take their cases from the
 * TheoryData properties, whose limits come from the content tables. The order of claims within a
 * test matters, because an accepted one changes what is still owed.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>
/// The rewards that the client grants before it tells the server: the night's pay, the tutorial's experience, the
/// rewards of event objects, cares, labs and citizens, each booked only as far as what gave it allows.
/// </summary>
public class BookedActivityModeTests
{
    /// <summary>
    /// The id of another player, under which the tests store night troubles and cares; one test
    /// also loads this player's town.
    /// </summary>
    const long Friend = 77;
    /// <summary>
    /// Action numbers count from one, so the table entry of an action is at its number less one.
    /// </summary>
    const int Crowd = 1;
    const int Kraken = 3;
    const int Goblin = 4;
    static readonly int KrakenTaps = NightActions.All[Kraken - 1].Callers[0].Taps;
    static readonly int GoblinTaps = NightActions.All[Goblin - 1].Callers[0].Taps;

    /// <summary>
    /// A claim is given as counts for each level and becomes gold only in the test, because the
    /// gold of a call depends on the player's level. The limits are tested from both sides: the
    /// most that can be called at every level passes, and one more at the last level fails.
    /// </summary>
    public static TheoryData<int, bool, int, int[], int> NightPays =>
        new()
        {
            // action played, started, action named, callers sent away (or taps) at each level's gold, return code
            { Crowd, true, Crowd, [2, 0, 1], ReturnCodes.Success },
            {
                Crowd,
                true,
                Crowd,
                [NightAction.MostCalled(0), NightAction.MostCalled(1), NightAction.MostCalled(2)],
                ReturnCodes.Success
            },
            {
                Crowd,
                true,
                Crowd,
                [NightAction.MostCalled(0), NightAction.MostCalled(1), NightAction.MostCalled(2) + 1],
                ReturnCodes.NotAllowed
            },
            { Kraken, true, Kraken, [5], ReturnCodes.Success },
            // Every tap, and the bonus, which is one more tap's gold.
            { Kraken, true, Kraken, [KrakenTaps + 1], ReturnCodes.Success },
            { Kraken, true, Kraken, [KrakenTaps + 2], ReturnCodes.NotAllowed },
            { Goblin, true, Goblin, [GoblinTaps + 1], ReturnCodes.Success },
            { Crowd, false, Crowd, [2, 0, 1], ReturnCodes.NotAllowed },
            { Crowd, true, Kraken, [2], ReturnCodes.NotAllowed },
        };

    [Theory]
    [MemberData(nameof(NightPays))]
    public void A_night_play_pays_only_gold_that_its_rows_can_make(
        int played,
        bool started,
        int named,
        int[] sent,
        int code
    )
    {
        // Meet stores the night's trouble that the server will check the claim against. The action
        // played and the action named differ in one case, which must fail although the play itself
        // was started.
        using var client = new WireClient(Saves.YoungTown);
        Meet(client, played, started);
        var each = GiftTables.NightGold(client.Read(account => account.Level));
        // Index pairs each count with its position: [2, 0, 1] claims twice the gold of level 0,
        // nothing of level 1 and once the gold of level 2. Shorter lists leave out the higher
        // levels.
        int gold = sent.Index().Sum(level => level.Item * each[level.Index]);
        long before = Gold(client);

        var reply = PayNight(client, named, new Reward(e_RewardType.Gold, 0, gold));

        Assert.Equal(code, reply.Code);
        // Success adds the whole claim; a refusal adds nothing, not even the part that would have
        // been allowed.
        Assert.Equal(before + (code == ReturnCodes.Success ? gold : 0), Gold(client));
    }

    [Fact]
    public void A_night_play_pays_once_and_only_in_gold()
    {
        using var client = new WireClient(Saves.YoungTown);
        Meet(client, Kraken, started: true);
        int tap = GiftTables.NightGold(client.Read(account => account.Level))[0];
        long gems = client.Read(account => account.Wallet.Gems);

        // Gems are claimed first, while the play is still unpaid, so the refusal is due to the
        // kind. The gold claim that follows succeeds, which shows that the refused one did not use
        // up the pay.
        Assert.Equal(ReturnCodes.NotAllowed, PayNight(client, Kraken, Reward.Gems(tap)).Code);
        Assert.Equal(ReturnCodes.Success, PayNight(client, Kraken, Reward.Gold(tap)).Code);
        // An identical claim is refused now only because the play has been paid.
        Assert.Equal(ReturnCodes.NotAllowed, PayNight(client, Kraken, Reward.Gold(tap)).Code);
        Assert.Equal(gems, client.Read(account => account.Wallet.Gems));
    }

    /// <summary>
    /// Only the exact amount passes: one too many and one too few are both refused. The gold case
    /// asks for the right amount in the wrong kind.
    /// </summary>
    public static TheoryData<e_RewardType, int, int> TutorialGains =>
        new()
        {
            // kind, experience beyond what the level lacks, return code
            { e_RewardType.Exp, 0, ReturnCodes.Success },
            { e_RewardType.Exp, 1, ReturnCodes.NotAllowed },
            { e_RewardType.Exp, -1, ReturnCodes.NotAllowed },
            { e_RewardType.Exp, 5000, ReturnCodes.NotAllowed },
            { e_RewardType.Gold, 0, ReturnCodes.NotAllowed },
        };

    [Theory]
    [MemberData(nameof(TutorialGains))]
    public void The_tutorial_gives_only_the_experience_that_the_level_still_lacks(
        e_RewardType kind,
        int beyond,
        int code
    )
    {
        using var client = new WireClient(Saves.YoungTown);
        // A known start makes the lack easy to compute: if the level asked for 50, 40 would be
        // lacking, and a case with 1 beyond would claim 41. The 10 subtracted below is this same
        // number, so the two must change together.
        client.Edit(account => account.Standing.Experience = 10);
        var (gold, experience, lacking) = client.Read(account =>
            (account.Wallet.Gold, account.Standing.Experience, Levels.At(account.Level).Experience - 10)
        );
        int amount = (int)lacking + beyond;

        var reply = client.Try(
            "saveactivity",
            new[] { (kind, amount, 0) },
            e_SaveActivityType.TUTORIALEXP,
            "",
            client.NextCheckCode()
        );

        Assert.Equal(code, reply.Code);
        // Gold is compared in both branches, so experience booked as gold, or gold booked at all,
        // would fail the test.
        Assert.Equal(
            code == ReturnCodes.Success ? (gold, experience + amount) : (gold, experience),
            client.Read(account => (account.Wallet.Gold, account.Standing.Experience))
        );
    }

    /// <summary>
    /// The reason and the kind belong together: LANDSCAPE objects pay by cleaning and EVENTSTEP
    /// objects by steps, and the test picks the list of owed rewards by the reason.
    /// </summary>
    public static TheoryData<e_SaveActivityType, int> PayingObjects =>
        new()
        {
            { e_SaveActivityType.LANDSCAPE, EventObjectPlan.WildTree.Index },
            { e_SaveActivityType.LANDSCAPE, EventObjectPlan.Boulder.Index },
            { e_SaveActivityType.EVENTSTEP, EventObjectPlan.OldWell.Index },
            { e_SaveActivityType.EVENTSTEP, EventObjectPlan.FoundersStatue.Index },
        };

    /// <summary>
    /// The map tells how many of an object's rewards are paid, so that a step done again after the game was killed
    /// between its pay and its report is not paid again; more than the object owes is refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(PayingObjects))]
    public void An_event_object_pays_each_of_its_rewards_once_and_in_order(e_SaveActivityType reason, int kind)
    {
        using var client = new WireClient(Saves.YoungTown);
        int id = ObjectOf(client, kind);
        // The list is in the order of payment, and its length is the number of claims the object
        // should accept. The check that it is not empty keeps the loop below from passing without
        // testing anything.
        Reward[] owed = reason == e_SaveActivityType.LANDSCAPE ? CleaningRewards(kind) : StepRewards(kind);
        Assert.NotEmpty(owed);
        // Asks the server anew on each call: column 0 of a map row is the object's id, column 2
        // how many of its rewards are paid.
        int Paid() => client.Send("eventmap", 1).Single(row => row[0].Int == id)[2].Int;

        // The index doubles as the expected count: before the first claim the map says 0, before
        // the second 1, and so on.
        foreach (var (pay, paid) in owed.Select((pay, paid) => (pay, paid)))
        {
            // Read afresh for each reward, since one object may pay in different kinds and Held
            // looks at a different balance for each.
            var before = Held(client, pay);
            Assert.Equal(paid, Paid());
            Assert.Equal(ReturnCodes.Success, Book(client, reason, new[] { kind, id }, pay));
            Assert.Equal(before + pay.Amount, Held(client, pay));
        }
        Assert.Equal(owed.Length, Paid());
        var after = Held(client, owed[^1]);
        // The last reward is claimed again with everything paid, so there is no next reward that
        // it could be taken for.
        Assert.Equal(ReturnCodes.NotAllowed, Book(client, reason, new[] { kind, id }, owed[^1]));
        Assert.Equal(after, Held(client, owed[^1]));
    }

    [Fact]
    public void An_event_object_pays_nothing_that_it_does_not_owe()
    {
        using var client = new WireClient(Saves.YoungTown);
        int tree = EventObjectPlan.WildTree.Index;
        int id = ObjectOf(client, tree);
        var owed = CleaningRewards(tree)[0];
        var well = EventObjectPlan.OldWell.Index;
        long gold = Gold(client);

        // The wrong amount, a step's pay for a cleaning, another kind's id, no such object, and a cleared one.
        Assert.Equal(
            NotAllowed,
            Book(client, e_SaveActivityType.LANDSCAPE, new[] { tree, id }, owed with { Amount = 5 })
        );
        Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.EVENTSTEP, new[] { tree, id }, owed));
        // The pay is right for the well, but the id belongs to the tree, so kind and id must match
        // the same object.
        Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.EVENTSTEP, new[] { well, id }, StepRewards(well)[0]));
        Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.LANDSCAPE, new[] { tree, 9999 }, owed));
        // Details that hold only the kind, without an id, are refused as well.
        Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.LANDSCAPE, new[] { tree }, owed));
        // Comes last because it changes the object itself; the claims above need it still
        // standing, so that their own mistake is what gets them refused.
        client.Edit(account => account.State<EventObjects>().Find(id, tree).Step = EventObject.Gone);
        Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.LANDSCAPE, new[] { tree, id }, owed));
        Assert.Equal(gold, Gold(client));
    }

    /// <summary>
    /// The first pay needs all spots done. A second is allowed only from the advert level on and
    /// while the advert is not yet marked as watched; after two, nothing more is owed.
    /// </summary>
    public static TheoryData<int, int, bool, int, int, int> CarePays =>
        new()
        {
            // spots left, paid before, advert watched, player level, the care's reward plus this, return code
            { 0, 0, false, CareTables.CareAdvertLevel, 0, ReturnCodes.Success },
            { 1, 0, false, CareTables.CareAdvertLevel, 0, ReturnCodes.NotAllowed },
            { 0, 0, false, CareTables.CareAdvertLevel, 1, ReturnCodes.NotAllowed },
            // The advert's second pay comes before the server hears that it was watched.
            { 0, 1, false, CareTables.CareAdvertLevel, 0, ReturnCodes.Success },
            { 0, 1, false, CareTables.CareAdvertLevel - 1, 0, ReturnCodes.NotAllowed },
            { 0, 1, true, CareTables.CareAdvertLevel, 0, ReturnCodes.NotAllowed },
            { 0, 2, false, CareTables.CareAdvertLevel, 0, ReturnCodes.NotAllowed },
        };

    [Theory]
    [MemberData(nameof(CarePays))]
    public void A_care_pays_its_reward_once_it_is_complete_and_once_more_for_an_advert(
        int spotsLeft,
        int paid,
        bool adWatched,
        int level,
        int beyond,
        int code
    )
    {
        // The level is set on the saved town before the client opens it, because the right to the
        // advert's pay depends on it.
        using var client = new WireClient(Saves.YoungTown.AtLevel(level));
        // A care that pays gold is chosen so that its effect can be read from the gold balance
        // alone.
        var row = CareTables.Rows.First(row => row.Completion.Kind == e_RewardType.Gold);
        // Stores the care as given today by the account's own clock. With 1 spot left in a row of
        // 4, Done would be 3, which is one short of complete.
        client.Edit(account =>
            account.State<CareGiven>().ByTown[Friend] = new()
            {
                Day = account.Now.Date,
                Number = row.Number,
                Done = row.Spots - spotsLeft,
                Paid = paid,
                AdWatched = adWatched,
            }
        );
        long gold = Gold(client);
        // Copies the reward with another amount and leaves the table's row untouched.
        var pay = row.Completion with { Amount = row.Completion.Amount + beyond };

        Assert.Equal(code, Book(client, e_SaveActivityType.CARE, new[] { row.Number }, pay));
        Assert.Equal(gold + (code == ReturnCodes.Success ? pay.Amount : 0), Gold(client));
    }

    [Fact]
    public void A_care_that_pays_social_points_books_them_and_no_other_kind_in_their_place()
    {
        using var client = new WireClient(Saves.YoungTown);
        var row = CareTables.Rows.First(row => row.Completion.Kind == e_RewardType.SocialPoint);
        client.Edit(account =>
            account.State<CareGiven>().ByTown[Friend] = new()
            {
                Day = account.Now.Date,
                Number = row.Number,
                Done = row.Spots,
            }
        );
        long points = SocialPoints(client);
        long gems = client.Read(account => account.Wallet.Gems);
        // Keeps the amount and swaps only the kind, so nothing but the kind can cause the refusal.
        var gemsInstead = row.Completion with { Kind = e_RewardType.Cash };

        Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.CARE, new[] { row.Number }, gemsInstead));
        Assert.Equal(gems, client.Read(account => account.Wallet.Gems));
        // The true claim still passes after the refused one, so the wrong kind did not use up the
        // care's pay.
        Assert.Equal(ReturnCodes.Success, Book(client, e_SaveActivityType.CARE, new[] { row.Number }, row.Completion));
        Assert.Equal(points + row.Completion.Amount, SocialPoints(client));
    }

    /// <summary>
    /// Not a number of seconds but a mark for a lab that was never paid; the test then stores no
    /// time of payment at all.
    /// </summary>
    const int Never = -1;

    /// <summary>
    /// The second case sits exactly on the boundary: a wait of just LabFirstIncidentSeconds is
    /// enough. Each refused case changes one thing from the first: the time, the cat, the gold or
    /// the index.
    /// </summary>
    public static TheoryData<bool, int, int, bool, int> LabPays =>
        new()
        {
            // a cat at work, seconds since the last incident was paid, gold, the lab's own index, return code
            { true, Never, GameConstants.LabWorkGold, true, ReturnCodes.Success },
            { true, GameConstants.LabFirstIncidentSeconds, GameConstants.LabWorkGold, true, ReturnCodes.Success },
            { true, 60, GameConstants.LabWorkGold, true, ReturnCodes.NotAllowed },
            { false, Never, GameConstants.LabWorkGold, true, ReturnCodes.NotAllowed },
            { true, Never, GameConstants.LabWorkGold * 2, true, ReturnCodes.NotAllowed },
            { true, Never, GameConstants.LabWorkGold, false, ReturnCodes.NotAllowed },
        };

    [Theory]
    [MemberData(nameof(LabPays))]
    public void A_lab_pays_for_an_incident_only_while_its_cat_works_and_not_twice_at_once(
        bool atWork,
        int secondsSincePaid,
        int gold,
        bool ownIndex,
        int code
    )
    {
        using var client = new WireClient(Saves.GrownTown);
        // A lab's id names the one building in this town, its index the type of building; the
        // claim has to give both.
        var (id, index) = client.Read(account =>
            account
                .Town.Units.Where(unit => unit.Building.Kind == UnitKind.Lab)
                .Select(unit => (unit.Id, unit.Index))
                .First()
        );
        client.Edit(account =>
        {
            var lab = account.Town[id];
            // A cat id of 0 means that nobody works in the lab.
            lab.Cat = atWork ? account.Cats.All[0].Id : 0;
            // Moves the last payment into the past instead of letting time pass, so the rest of
            // the town stays as it was.
            if (secondsSincePaid != Never)
                account.State<LabIncidents>().PaidAt[id] = account.Now.AddSeconds(-secondsSincePaid);
        });
        long before = Gold(client);
        // The index comes first and the id second. One more than the true index no longer fits the
        // building with that id.
        int[] noted = [ownIndex ? index : index + 1, id];

        Assert.Equal(code, Book(client, e_SaveActivityType.LAB, noted, Reward.Gold(gold)));
        Assert.Equal(before + (code == ReturnCodes.Success ? gold : 0), Gold(client));
        // No time passes after the accepted claim, so an identical one must be refused, even in
        // the case where no earlier payment was stored.
        if (code == ReturnCodes.Success)
            Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.LAB, noted, Reward.Gold(gold)));
    }

    /// <summary>
    /// With enough experience for the next level, the gold of either level is accepted; without it
    /// only the player's own level counts, neither one above nor one below.
    /// </summary>
    public static TheoryData<int, int, int> CitizenPays =>
        new()
        {
            // levels of experience gained beyond this one, gold at the level this far above the player's, return code
            { 0, 0, ReturnCodes.Success },
            { 0, 1, ReturnCodes.NotAllowed },
            { 0, -1, ReturnCodes.NotAllowed },
            // Between the gain and the level-up the client already counts at the level to come.
            { 1, 1, ReturnCodes.Success },
            { 1, 0, ReturnCodes.Success },
        };

    [Theory]
    [MemberData(nameof(CitizenPays))]
    public void A_citizen_gives_the_gold_of_the_players_level(int levelsGained, int levelAbove, int code)
    {
        using var client = new WireClient(Saves.YoungTown);
        int level = client.Read(account => account.Level);
        // Sums what each gained level asks for, starting with the present one. For 0 the range is
        // empty and experience becomes 0; for 1 it is the whole of the present level, so the next
        // is earned but the level-up itself has not happened.
        client.Edit(account =>
            account.Standing.Experience = Enumerable.Range(level, levelsGained).Sum(each => Levels.At(each).Experience)
        );
        long before = Gold(client);
        // Uses the level read before the edit, so the offset counts from the player's present
        // level.
        int gold = GameConstants.CitizenTouchGold(level + levelAbove);

        Assert.Equal(code, Book(client, e_SaveActivityType.CHAR, "", Reward.Gold(gold)));
        Assert.Equal(before + (code == ReturnCodes.Success ? gold : 0), Gold(client));
    }

    /// <summary>
    /// Each citizen pays once while it walks, so a load of the town pays as many first touches as it can have citizens
    /// that pay, and the next load of the player's own town pays them again; a look at another town begins no load.
    /// </summary>
    [Fact]
    public void A_load_of_the_town_pays_each_citizen_that_can_walk_there_once()
    {
        using var client = new WireClient(Saves.YoungTown);
        var gift = Reward.Gold(GameConstants.CitizenTouchGold(client.Read(account => account.Level)));
        // Claims one touch more than there are paying citizens and returns the codes in the order
        // of the claims, so the refusal must fall on the last. Each call sends new requests.
        int[] PayAll() =>
            [
                .. Enumerable
                    .Range(0, CitizenTables.GoldCitizens + 1)
                    .Select(_ => Book(client, e_SaveActivityType.CHAR, "", gift)),
            ];
        int[] oneLoad = [.. Enumerable.Repeat(ReturnCodes.Success, CitizenTables.GoldCitizens), NotAllowed];

        // The player's own town has to be loaded first, so that the count of touches starts from
        // nothing.
        client.Send("map", 1);
        long before = Gold(client);
        Assert.Equal(oneLoad, PayAll());
        Assert.Equal(before + CitizenTables.GoldCitizens * gift.Amount, Gold(client));

        // The visit itself succeeds, but the touch after it is still refused, because looking at
        // another town does not start the count again.
        Assert.Equal(ReturnCodes.Success, client.Post("map", Friend, 1).Code);
        Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.CHAR, "", gift));
        // Loading the own town does start it again, and the full number of touches is paid once
        // more.
        client.Send("map", 1);
        Assert.Equal(oneLoad, PayAll());
    }

    [Fact]
    public void An_activity_without_a_reason_books_no_reward()
    {
        using var client = new WireClient(Saves.YoungTown);
        long gold = Gold(client);
        Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.NONE, "", Reward.Gold(10)));
        // A purchase is a reason that gives no reward, so gold claimed under it is refused just as
        // without a reason.
        Assert.Equal(NotAllowed, Book(client, e_SaveActivityType.BUYMTRL_FIELDUNIT, new[] { 1, 1 }, Reward.Gold(10)));
        Assert.Equal(gold, Gold(client));
    }

    const int NotAllowed = ReturnCodes.NotAllowed;

    /// <summary>
    /// Cleaning pays the same reward at each stage, so the list repeats it UpgradeMax times: a
    /// maximum of 3 gives three equal entries. Single throws unless exactly one row has this kind.
    /// </summary>
    static Reward[] CleaningRewards(int kind)
    {
        var row = FieldObjectTables.Objects.Single(row => row.EventIndex == kind);
        return [.. Enumerable.Repeat(new Reward(row.RewardKind, row.RewardValue, row.RewardAmount), row.UpgradeMax)];
    }

    /// <summary>
    /// Unlike a cleaning, each step has a reward of its own, so the order of the table is the order
    /// in which they are owed.
    /// </summary>
    static Reward[] StepRewards(int kind) =>
        [
            .. FieldObjectTables
                .Steps.Single(steps => steps.EventIndex == kind)
                .EventData.Select(step => new Reward(step.RewardKind, step.RewardValue, step.RewardAmount)),
        ];

    /// <summary>
    /// Takes an object that still stands, since one that is gone pays nothing; First throws if the
    /// town has none of this kind.
    /// </summary>
    static int ObjectOf(WireClient client, int kind) =>
        client.Read(account =>
            account
                .State<EventObjects>()
                .All.First(found => found.EventIndex == kind && found.Step != EventObject.Gone)
                .Id
        );

    /// <summary>
    /// A line of the dialogue pays its gift once: asked again it is answered as the first time, with nothing given;
    /// a reward that the line does not give, or one sent beside it, is refused.
    /// </summary>
    [Fact]
    public void A_line_of_the_dialogue_pays_its_gift_once()
    {
        using var client = new WireClient(Saves.YoungTown);
        var line = Story.FirstHarvest.NumberAt(0);
        var gift = Story.LineAt(line)!.Gift;
        long gold = Gold(client);
        // Both claims report success, so the codes alone cannot show a double payment; the gold
        // balance below, raised by one gift only, does.
        Assert.Equal(
            [ReturnCodes.Success, ReturnCodes.Success],
            [
                Book(client, e_SaveActivityType.CONV, new[] { line }, gift),
                Book(client, e_SaveActivityType.CONV, new[] { line }, gift),
            ]
        );
        Assert.Equal(gold + gift.Amount, Gold(client));

        var later = Story.FirstHarvest.NumberAt(Story.FirstHarvest.Lines.Length - 1);
        // Pairs a true gift with gems that the line does not give. The claim must fail as a whole,
        // not be booked for the part that is right.
        Reward[] besideTheGift = [Reward.Gems(1000), Story.LineAt(later)!.Gift];
        Assert.All(
            [
                client.Try(
                    "saveactivity",
                    besideTheGift.Select(pay => (pay.Kind, pay.Amount, pay.Value)).ToArray(),
                    e_SaveActivityType.CONV,
                    new[] { later },
                    client.NextCheckCode()
                ),
                client.Try(
                    "saveactivity",
                    new[] { (gift.Kind, gift.Amount + 1, gift.Value) },
                    e_SaveActivityType.CONV,
                    new[] { line },
                    client.NextCheckCode()
                ),
            ],
            reply => Assert.NotEqual(ReturnCodes.Success, reply.Code)
        );
        // Still only the first gift: neither the bundle nor the claim of one too many booked
        // anything.
        Assert.Equal(gold + gift.Amount, Gold(client));
        // The later line can still be claimed on its own, so refusing the bundle did not mark its
        // gift as paid.
        Assert.Equal(
            ReturnCodes.Success,
            Book(client, e_SaveActivityType.CONV, new[] { later }, Story.LineAt(later)!.Gift)
        );
    }

    /// <summary>
    /// Knows two balances: the stock for a material, and gold for every other kind. A reward of a
    /// third kind would be compared with the gold balance, so a test that uses one needs a case
    /// added here.
    /// </summary>
    static long Held(WireClient client, Reward reward) =>
        client.Read(account => reward.Kind == e_RewardType.Mater ? account.Stock[reward.Value] : account.Wallet.Gold);

    /// <summary>Books one reward and returns the reply's code.</summary>
    static int Book(WireClient client, e_SaveActivityType reason, object details, Reward pay) =>
        client
            .Try("saveactivity", new[] { (pay.Kind, pay.Amount, pay.Value) }, reason, details, client.NextCheckCode())
            .Code;

    /// <summary>
    /// Replaces what is stored for this friend with a trouble of today that has been fully found,
    /// so that only the action and whether it was started vary between tests.
    /// </summary>
    static void Meet(WireClient client, int action, bool started) =>
        client.Edit(account =>
            account.State<NightTroubles>().ByFriend[Friend] = new()
            {
                Day = account.Now.Date,
                Action = action,
                Found = NightAction.ToFind,
                IsDone = started,
            }
        );

    /// <summary>
    /// Names the action alone, not the friend whose town it was played in, and returns the whole
    /// reply, where Book returns only the code.
    /// </summary>
    static Reply PayNight(WireClient client, int action, Reward pay) =>
        client.Try(
            "saveactivity",
            new[] { (pay.Kind, pay.Amount, pay.Value) },
            e_SaveActivityType.NIGHTACTION,
            new[] { action },
            client.NextCheckCode()
        );

    static long Gold(WireClient client) => client.Read(account => account.Wallet.Gold);

    static long SocialPoints(WireClient client) => client.Read(account => account.Wallet.SocialPoints);
}
