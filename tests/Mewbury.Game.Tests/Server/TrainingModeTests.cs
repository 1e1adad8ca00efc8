/*
 * Checks the requests that change the cat roster: grade-ups, practice, merges, sales, slot
 * purchases and the inn. Tests put cats into a prepared save through Add, send a request in which
 * the client often states the price and the result itself, and then read the account back.
 * Refusals are tested by taking a snapshot of the account, sending bad requests and comparing the
 * snapshot again, so the setup must be finished before the snapshot is taken.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class TrainingModeTests
{
    /// <summary>
    /// Cats made by Add are all of this one kind, so they differ only in grade, points and what a
    /// test sets on them later.
    /// </summary>
    static readonly Cat Biscuit = Cats.All[3];

    /// <summary>Adds Biscuits of these grades and points and gives their ids.</summary>
    static int[] Add(WireClient client, params (int Grade, int Point)[] cats)
    {
        var ids = new int[cats.Length];
        // The ids are known only once the roster has taken the cats in, so they are carried out
        // through the captured array, in the order of the arguments: ids[0] belongs to the first
        // pair.
        client.Edit(account =>
        {
            foreach (var (i, (grade, point)) in cats.Index())
            {
                var cat = account.Cats.Add(Biscuit, grade);
                cat.Point = point;
                ids[i] = cat.Id;
            }
        });
        return ids;
    }

    /// <summary>
    /// The gold that practice costs for one material cat of this grade. The tables start at grade
    /// 1, so grade 1 reads entry 0. The cast to float keeps the fraction of the division, and only
    /// the final product is cut down to a whole number. The sum must match the server's to the
    /// coin, since a request with one gold more is refused.
    /// </summary>
    static int Gold(int grade) =>
        (int)(
            CatTables.GradeStart(grade)
            / (float)GameConstants.ReinforcePoints[grade - 1]
            * GameConstants.ReinforceValues[grade - 1]
            * grade
        );

    [Fact]
    public void Grade_ups_and_practice_that_the_rows_do_not_give_are_refused_and_change_nothing()
    {
        using var client = new WireClient(Saves.CatTown);
        int start = CatTables.GradeStart(1);
        // The list pattern names the five ids in the order in which the cats are given. Add
        // returns one id for each cat, so the default branch is there only to complete the
        // expression.
        var (learner, top, material, older, locked) = Add(
            client,
            (1, start),
            (1, CatTables.GradeCap(1)),
            (1, start),
            (2, CatTables.GradeStart(2)),
            (1, start)
        )
            is [var a, var b, var c, var d, var e]
            ? (a, b, c, d, e)
            : default;
        client.Edit(account => account.Cats[locked].Lock = 1);
        // Taken after the cats are added and one is locked, so that only the requests below could
        // change it.
        var before = client.Read(account => (account.Wallet.Gold, account.Cats.All.Count));
        int gold = Gold(1);
        // Practice states the cat, its materials, the gold, the points after it and the grade
        // after it. Learner and material both stand at start, so the right claim would be gold and
        // 2 * start. The rows break one rule or another: a grade-up below the cap, with itself,
        // with another grade or with a locked cat; then practice with one gold or one point too
        // many, with itself, with the same material twice, with a locked cat, and from a cat
        // already at its cap.
        Assert.All(
            [
                client.Try("herogradeup", learner, material),
                client.Try("herogradeup", top, top),
                client.Try("herogradeup", top, older),
                client.Try("herogradeup", top, locked),
                client.Try("heroreinforce", learner, new[] { material }, gold + 1, 2 * start, 1),
                client.Try("heroreinforce", learner, new[] { material }, gold, 2 * start + 1, 1),
                client.Try("heroreinforce", learner, new[] { learner }, gold, 2 * start, 1),
                client.Try("heroreinforce", learner, new[] { material, material }, 2 * gold, 3 * start, 1),
                client.Try("heroreinforce", learner, new[] { locked }, gold, 2 * start, 1),
                client.Try("heroreinforce", top, new[] { material }, gold, CatTables.GradeCap(1) + start, 2),
            ],
            reply => Assert.NotEqual(0, reply.Code)
        );
        Assert.Equal(before, client.Read(account => (account.Wallet.Gold, account.Cats.All.Count)));
    }

    [Fact]
    public void Practice_may_carry_a_cat_over_grades_and_the_top_grade_stands_at_its_start()
    {
        using var client = new WireClient(Saves.CatTown);
        // One point below the cap, because a cat that stands at the cap is refused practice, as
        // the last row of the test above shows.
        int nearTop = CatTables.GradeCap(CatRules.TopGrade - 1) - 1;
        var ids = Add(client, (CatRules.TopGrade - 1, nearTop), (3, CatTables.GradeStart(3)), (1, 1));
        long gold = client.Read(account => account.Wallet.Gold);
        int price = Gold(3) + Gold(1);
        // The points would add up to (top - 1) + GradeStart(3) + 1, which is top + GradeStart(3),
        // but the claim and the stored value are top: what goes beyond the start of the top grade
        // is lost.
        int top = CatTables.GradeCap(CatRules.TopGrade - 1);
        client.Send("heroreinforce", ids[0], ids[1..], price, top, CatRules.TopGrade);
        Assert.Equal(
            (gold - price, CatRules.TopGrade, top, false),
            client.Read(account =>
                (
                    account.Wallet.Gold,
                    account.Cats[ids[0]].Grade,
                    account.Cats[ids[0]].Point,
                    account.Cats.All.Exists(cat => cat.Id == ids[1])
                )
            )
        );

        var pair = Add(client, (1, CatTables.GradeCap(1)), (1, 1));
        // A reply that does not hold exactly three values gives the default (0, 0, 0) and fails
        // the comparison instead of throwing.
        Assert.Equal(
            (pair[0], 2, CatTables.GradeStart(2)),
            (
                client.Send("herogradeup", pair[0], pair[1]) is [var id, var grade, var point]
                    ? (id.Int, grade.Int, point.Int)
                    : default
            )
        );
    }

    /// <summary>The four ways by which a cat leaves the roster.</summary>
    public static TheoryData<string> Partings => ["sellhero", "heromixup", "herogradeup", "heroreinforce"];

    [Theory]
    [MemberData(nameof(Partings))]
    public void A_cat_that_leaves_the_roster_leaves_its_costumes_in_the_wardrobe_worn_by_nobody(string mode)
    {
        using var client = new WireClient(Saves.CatTown);
        int start = CatTables.GradeStart(1);
        // The third cat stands at its cap because the grade-up needs such a cat; the first is the
        // one that leaves in all four modes.
        var ids = Add(client, (1, start), (1, start), (1, CatTables.GradeCap(1)));
        int leaving = ids[0];
        int costume = 0;
        client.Edit(account =>
        {
            // Wearing is recorded on both sides, in the piece and in the cat, so both are set here
            // and both are checked at the end.
            var piece = account.Wardrobe.Add(CatGearTables.Costumes[0]);
            (piece.Cat, account.Cats[leaving].Costumes[0], costume) = (leaving, piece.Id, piece.Id);
        });
        // A sale takes the leaving cat alone and a merge uses up all three; in a grade-up and in
        // practice, which is the last arm, it is the material of a cat that stays.
        object?[] data = mode switch
        {
            "sellhero" => [leaving],
            "heromixup" => [.. ids, GameConstants.MixingGold],
            "herogradeup" => [ids[2], leaving],
            _ => [ids[1], new[] { leaving }, Gold(1), 2 * start, 1],
        };
        client.Send(mode, [.. data]);
        // The piece is looked up by its own id after its cat is gone, so it must still be in the
        // wardrobe, with 0 for its wearer.
        Assert.Equal(
            (0, false),
            client.Read(account =>
                (account.Wardrobe[costume].Cat, account.Cats.All.Exists(cat => cat.Costumes.Contains(costume)))
            )
        );
    }

    /// <summary>
    /// A sale, a merge and each kind of slot: the sum that the reply repeats is what the wallet gained or lost, and a
    /// purchase answers every slot count.
    /// </summary>
    [Fact]
    public void The_sale_merge_and_slot_replies_repeat_the_sums_that_the_wallet_was_charged()
    {
        using var client = new WireClient(Saves.CatTown);
        int start = CatTables.GradeStart(1);
        var ids = Add(client, (1, start), (1, start), (1, start), (1, start));
        (string Mode, object?[] Data, int Sum)[] actions =
        [
            ("sellhero", [ids[3]], 1),
            ("heromixup", [ids[0], ids[1], ids[2], GameConstants.MixingGold], 4),
            ("expandslot", [1, 1], 3),
            ("expandslot", [2, 1], 3),
        ];
        foreach (var (mode, data, sum) in actions)
        {
            // Gold and gems are added together so that one check serves actions paid in either.
            // The absolute value covers both the sale, which earns, and the others, which cost;
            // the check against zero keeps an action that did nothing from passing with a reply of
            // 0.
            var before = client.Read(account => account.Wallet.Gold + account.Wallet.Gems);
            var reply = client.Send(mode, [.. data]);
            var change = client.Read(account => account.Wallet.Gold + account.Wallet.Gems) - before;
            Assert.Equal(Math.Abs(change), reply[sum].Long);
            Assert.NotEqual(0, change);
        }
        var counts = client.Send("expandslot", 1, 0);
        Assert.Equal(
            (counts[0].Int, counts[1].Int, counts[2].Int),
            client.Read(account =>
                (account.Cats.CatSlots, account.Cats.CostumeSlots, account.State<GearBag>().StoneSlots)
            )
        );
    }

    /// <summary>
    /// The stone slots are free up to the gear's first count, then cost gems; a purchase that the gems do not cover is
    /// refused and changes nothing, and the sign-in answers the count.
    /// </summary>
    [Fact]
    public void Stone_slots_are_kept_charged_refused_without_the_gems_and_given_back_at_sign_in()
    {
        const int StoneSlots = 3;
        using var client = new WireClient(Saves.CatTown);
        int slots = GameConstants.StoneSlotsAtStart;
        // Buys free slots until the count reaches the limit. Afterwards slots holds the count that
        // the server should have, and the checks below build on it.
        for (
            ;
            slots < GameConstants.CostumeSlotsAtStart + GameConstants.SlotsPerPurchase;
            slots += GameConstants.SlotsPerPurchase
        )
            Assert.Equal(
                (slots + GameConstants.SlotsPerPurchase, 0),
                client.Send("expandslot", StoneSlots, 0) is var free ? (free[2].Int, free[3].Int) : default
            );

        // One gem short of the price, to test the refusal at its very edge; the same request with
        // exactly the price goes through below and leaves 0 gems.
        client.Edit(account => account.Wallet.Gems = GameConstants.FirstSlotPrice - 1);
        Assert.NotEqual(ReturnCodes.Success, client.Try("expandslot", StoneSlots, 0).Code);
        Assert.Equal(
            (slots, GameConstants.FirstSlotPrice - 1L),
            client.Read(account => (account.State<GearBag>().StoneSlots, account.Wallet.Gems))
        );

        client.Edit(account => account.Wallet.Gems = GameConstants.FirstSlotPrice);
        var paid = client.Send("expandslot", StoneSlots, 0);
        Assert.Equal(
            (slots + GameConstants.SlotsPerPurchase, GameConstants.FirstSlotPrice),
            (paid[2].Int, paid[3].Int)
        );
        Assert.Equal(0, client.Read(account => account.Wallet.Gems));
        Assert.Equal(slots + GameConstants.SlotsPerPurchase, client.SignIn()[55].Int);
    }

    /// <summary>Puts these cats up at the inn, in this order, for an hour.</summary>
    internal static void StayAtTheInn(WireClient client, params int[] cats) =>
        client.Edit(account =>
        {
            var inn = account.State<Inn>();
            // Replaces whatever guests there were, and the stay is counted from the server's clock
            // rather than the machine's.
            inn.Guests = [.. cats.Select(cat => new InnGuest { Index = cat })];
            inn.StayEnds = account.Now.AddHours(1);
        });

    [Fact]
    public void The_inn_takes_in_no_guest_when_the_roster_is_full()
    {
        using var client = new WireClient(Saves.CatTown);
        StayAtTheInn(client, 1016);
        client.Edit(account => account.Cats.CatSlots = account.Cats.All.Count);
        var before = client.Read(account => (account.Wallet.Gold, account.Cats.All.Count));
        Assert.NotEqual(0, client.Try("buyhero", 1016, 0, 1).Code);
        Assert.Equal(before, client.Read(account => (account.Wallet.Gold, account.Cats.All.Count)));
        // With a single slot more, the same request succeeds, which shows that the full roster was
        // the only reason for the refusal.
        client.Edit(account => account.Cats.CatSlots++);
        Assert.Equal(0, client.Try("buyhero", 1016, 0, 1).Code);
    }

    [Fact]
    public void The_inn_takes_in_only_its_own_guests_once_and_calls_new_ones_free_only_when_their_stay_is_over()
    {
        using var client = new WireClient(Saves.CatTown);
        var (guest, other, third) = (Cats.All[3].Index, Cats.All[4].Index, Cats.All[5].Index);
        // Writes a time counted from the server's clock at the moment of the call, so the same
        // offset gives a later time after a Wait.
        string In(TimeSpan time) => client.Read(account => WireTime.Short.Write(account.Now + time));
        var hour = TimeSpan.FromHours(1);
        Assert.Equal(0, client.Try("guildupdate", 0, In(hour), new[] { guest, other }).Code);
        // The guests are joined into a string because a list inside the tuple would be compared by
        // reference, and two snapshots would never be equal.
        object Held() =>
            client.Read(account =>
                (
                    account.Wallet.Gold,
                    account.Wallet.Gems,
                    account.Cats.All.Count,
                    string.Join(",", account.ReadState<Inn>().Guests.Select(stay => $"{stay.Index}:{stay.Hired}"))
                )
            );
        var before = Held();
        // The rows ask for a cat that is not the guest at position 0, for position 2 when there
        // are only 0 and 1, for a free renewal while the stay still runs, and for paid renewals
        // whose stay would end an hour ago or six hours from now.
        Assert.All(
            [
                client.Try("buyhero", other, 0, 1),
                client.Try("buyhero", guest, 2, 1),
                client.Try("guildupdate", 0, In(hour), new[] { other, guest }),
                client.Try("guildupdate", InnOffers.RenewalGems, In(-hour), new[] { other, guest }),
                client.Try("guildupdate", InnOffers.RenewalGems, In(6 * hour), new[] { other, guest }),
            ],
            reply => Assert.NotEqual(0, reply.Code)
        );
        Assert.Equal(before, Held());

        client.Send("buyhero", guest, 0, 1);
        Assert.NotEqual(0, client.Try("buyhero", guest, 0, 1).Code);
        client.Wait(hour);
        client.Send("guildupdate", 0, In(hour), new[] { guest, third });
        // The guest hired before is called again and is still marked 1, so a new stay does not
        // make the same cat available twice; the newcomer starts at 0.
        Assert.Equal(
            [$"{guest}:1", $"{third}:0"],
            client.Send("guildinfo")[1].Select(stay => $"{stay[0].Int}:{stay[1].Int}")
        );
    }

    [Fact]
    public void A_merge_takes_three_cats_and_three_at_the_top_grade_give_one_at_the_top_grade()
    {
        using var client = new WireClient(Saves.CatTown);
        int top = CatTables.GradeStart(CatRules.TopGrade);
        var pair = Add(client, (1, CatTables.GradeStart(1)), (1, CatTables.GradeStart(1)));
        var before = client.Read(account => (account.Wallet.Gold, account.Cats.All.Count));
        // Two cats are one too few for a merge, and 2 is not a lock state that the server takes;
        // neither request may cost gold or a cat.
        Assert.NotEqual(0, client.Try("heromixup", pair[0], pair[1], GameConstants.MixingGold).Code);
        Assert.NotEqual(0, client.Try("herolock", pair[0], 2).Code);
        Assert.Equal(before, client.Read(account => (account.Wallet.Gold, account.Cats.All.Count)));

        var tops = Add(client, (CatRules.TopGrade, top), (CatRules.TopGrade, top), (CatRules.TopGrade, top));
        // The third value of the reply is the grade of the merged cat, which must stay at the top
        // grade and not go one beyond it.
        Assert.Equal(CatRules.TopGrade, client.Send("heromixup", [.. tops, GameConstants.MixingGold])[2].Int);
    }
}
