/*
 * Sends the requests that concern a town's visitors, and the night finds at friends' towns,
 * through a WireClient to a server running on a prepared save. Each test first writes the state it
 * needs straight into the account with Edit, then sends one or more requests, and last reads the
 * account back. Try is used where the reply code itself is under test, and Send where the request
 * has to succeed. Most checks compare a snapshot taken before the request with one taken after, so
 * a refusal that still took or gave something fails as well.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class CitizenModeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    public void A_visitor_asks_only_for_what_the_town_could_already_make(int level)
    {
        // Runs at levels 1, 4 and 12, so the lowest level, which has no level below it, is covered
        // too.
        using var client = new WireClient(Saves.VisitedTown.AtLevel(level));
        int visitor = client.Read(account => account.State<Visitors>().All[0].Id);
        var asked = new HashSet<Good>();
        for (int ask = 0; ask < 30; ask++)
        {
            // Clearing the open request before each pass leaves nothing for the server to answer
            // with but a new one. Without this the thirty replies could all repeat one good and
            // the variety check below would mean little.
            client.Edit(account => account.State<Visitors>()[visitor].Ask = null);
            asked.Add(Goods.Find(client.Send("mtrlpeople", visitor, 0)[0].Int)!);
        }
        // The allowed goods are those of the level below the town's, with 1 as the floor: level 12
        // gives 11, level 4 gives 3, and level 1 stays at 1.
        var known = Goods.ProducedBy(Math.Max(1, level - 1)).ToList();
        Assert.All(asked, good => Assert.Contains(good, known));
        // The halving is integer division and the comparison is strict, so with 5 known goods at
        // least 3 different ones must turn up, and with 1 known good a single one is enough.
        Assert.True(asked.Count > known.Count / 2, "the visitors ask for the same few goods");
    }

    /// <summary>
    /// The coupon constants are positions in Wallet.Coupons and are also the numbers sent in the
    /// request.
    /// </summary>
    const int MaterialCoupon = 3;
    const int VisitorMaterialCoupon = 8;
    const int TimeCoupon = 1;
    const int Asked = 3;

    const int HourLeft = 3600;

    /// <summary>
    /// The first two rows are the accepted purchases, one for each material coupon. Each refused
    /// row departs from an accepted one in a single respect: the kind of coupon, the coupon in the
    /// note, the amount, the good, or the time left.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int> CouponPurchases =>
        new()
        {
            // coupon, material, amount, note's coupon, seconds that the request has left, return code
            { MaterialCoupon, 0, Asked, MaterialCoupon, HourLeft, ReturnCodes.Success },
            { VisitorMaterialCoupon, 0, Asked, VisitorMaterialCoupon, HourLeft, ReturnCodes.Success },
            { TimeCoupon, 0, Asked, TimeCoupon, HourLeft, ReturnCodes.NotAllowed },
            { MaterialCoupon, 0, Asked, TimeCoupon, HourLeft, ReturnCodes.NotAllowed },
            { MaterialCoupon, 0, Asked + 5, MaterialCoupon, HourLeft, ReturnCodes.NotAllowed },
            { MaterialCoupon, 1, Asked, MaterialCoupon, HourLeft, ReturnCodes.NotAllowed },
            // A request that has run out takes no coupon, however little or long ago.
            { MaterialCoupon, 0, Asked, MaterialCoupon, -60, ReturnCodes.NotAllowed },
            { VisitorMaterialCoupon, 0, Asked, VisitorMaterialCoupon, -86_400, ReturnCodes.NotAllowed },
        };

    /// <summary>
    /// The visitor always asks for 3 apples and the account always holds one coupon of the kind
    /// sent, so the outcome turns only on the values of the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(CouponPurchases))]
    public void A_material_coupon_buys_only_what_a_visitor_still_waiting_asks_for(
        int coupon,
        int otherGood,
        int amount,
        int noted,
        int secondsLeft,
        int code
    )
    {
        using var client = new WireClient(Saves.VisitedTown);
        int visitor = client.Read(account => account.State<Visitors>().All[0].Id);
        // The material column is a switch, not a good's index: 0 offers the apples asked for and
        // any other value offers eggs.
        var (asked, offered) = (Goods.Apple, otherGood == 0 ? Goods.Apple : Goods.Egg);
        client.Edit(account =>
        {
            // The deadline is counted from the account's own clock, so a negative secondsLeft
            // gives a request that has already run out when the purchase arrives.
            account.State<Visitors>()[visitor].Ask = new(asked.Index, Asked, 1, 1, account.Now.AddSeconds(secondsLeft));
            account.Wallet.Coupons[coupon] = 1;
        });
        var held = Held(client);

        // The coupon number travels twice, once in the note beside the visitor's id and once as
        // the last argument. The row with a time coupon in the note and a material coupon at the
        // end shows that the two must agree.
        var reply = client.Try(
            "buymtrl",
            new[] { (offered.Index, amount) },
            1,
            0,
            e_SaveActivityType.BUYMTRL_FIELDCHAR,
            (noted, visitor),
            coupon
        );

        Assert.Equal(code, reply.Code);
        // Turning the outcome into 1 or 0 lets one assertion serve both cases. On success the
        // coupon goes from 1 to 0 and the apples rise by 3; on refusal all three numbers stay as
        // they were. The eggs may not change in either case.
        int spent = code == ReturnCodes.Success ? 1 : 0;
        Assert.Equal((held.Coupons - spent, held.Apples + spent * Asked, held.Eggs), Held(client));

        (int Coupons, int Apples, int Eggs) Held(WireClient client) =>
            client.Read(account =>
                (account.Wallet.Coupons[coupon], account.Stock[Goods.Apple.Index], account.Stock[Goods.Egg.Index])
            );
    }

    [Fact]
    public void A_material_coupon_buys_nothing_for_a_visitor_who_asks_for_nothing()
    {
        using var client = new WireClient(Saves.VisitedTown);
        int visitor = client.Read(account => account.State<Visitors>().All[0].Id);
        client.Edit(account =>
        {
            // The coupon is held and the amount is a valid one, so the missing request is the only
            // obstacle. It is answered with NotFound, unlike a request that exists but does not
            // match, which gets NotAllowed.
            account.State<Visitors>()[visitor].Ask = null;
            account.Wallet.Coupons[MaterialCoupon] = 1;
        });
        var reply = client.Try(
            "buymtrl",
            new[] { (Goods.Apple.Index, Asked) },
            1,
            0,
            e_SaveActivityType.BUYMTRL_FIELDCHAR,
            (MaterialCoupon, visitor),
            MaterialCoupon
        );
        Assert.Equal(ReturnCodes.NotFound, reply.Code);
        Assert.Equal(1, client.Read(account => account.Wallet.Coupons[MaterialCoupon]));
    }

    /// <summary>
    /// The visitor's request and the stock are the same in each row and only the deadline moves, so
    /// the time left alone decides between payment and refusal.
    /// </summary>
    [Theory]
    [InlineData(HourLeft, ReturnCodes.Success)]
    [InlineData(-60, ReturnCodes.NotAllowed)]
    [InlineData(-86_400, ReturnCodes.NotAllowed)]
    public void Helping_a_visitor_pays_only_while_the_request_is_open(int secondsLeft, int code)
    {
        using var client = new WireClient(Saves.VisitedTown);
        int visitor = client.Read(account => account.State<Visitors>().All[0].Id);
        const int Gold = 70;
        client.Edit(account =>
        {
            account.State<Visitors>()[visitor].Ask = new(
                Goods.Apple.Index,
                Asked,
                1,
                Gold,
                account.Now.AddSeconds(secondsLeft)
            );
            // The stock is set to exactly the 3 apples asked for, which shows that holding just
            // enough is accepted and leaves none behind.
            account.Stock[Goods.Apple.Index] = Asked;
        });
        var held = Held();

        var reply = client.Try("mtrlpeoplereward", visitor, VisitorOutcome.Helped, 0);

        Assert.Equal(code, reply.Code);
        bool paid = code == ReturnCodes.Success;
        // A paid visit adds 70 gold, takes 3 apples, counts one more help and closes the request.
        // A refused one must match the earlier snapshot in full, so the expired request also stays
        // on the visitor.
        Assert.Equal(paid ? (held.Gold + Gold, held.Apples - Asked, held.Helps + 1, false) : held, Held());

        (long Gold, int Apples, int Helps, bool Asking) Held() =>
            client.Read(account =>
            {
                var one = account.State<Visitors>()[visitor];
                return (account.Wallet.Gold, account.Stock[Goods.Apple.Index], one.Helps, one.Ask is not null);
            });
    }

    /// <summary>
    /// A clock put back two days, onto another night of the same kind of trouble, and on again: the night's finds
    /// pay their social points once.
    /// </summary>
    [Fact]
    public void A_clock_put_back_pays_no_night_s_finds_again()
    {
        // The test keeps hold of the clock that it hands to the server, so setting Now moves the
        // server's time in either direction. The fixed seed keeps the run repeatable.
        var clock = new SettableClock(Stage.Dawn);
        using var client = new WireClient(
            Saves.YoungTown,
            new GameServer(new ServerOptions { Time = clock, Seed = 1 })
        );
        // Searches ids 1 to 10 for a friend with trouble on this night. First throws when there is
        // none, so the test cannot go on with a friend who has nothing to find.
        long friend = Enumerable
            .Range(1, 10)
            .First(id => client.Read(account => account.State<NightTroubles>().In(id, account.Now).Action) != 0);
        long Points() => client.Read(account => account.Wallet.SocialPoints);
        client.Send("unexpectcnt", friend, NightAction.ToFind);
        // Taken after the first find, so this total already includes its pay and neither of the
        // later sends may raise it.
        long points = Points();

        clock.Now = Stage.Dawn.AddDays(-2);
        client.Send("unexpectcnt", friend, NightAction.ToFind);
        // One hour past the first dawn brings the clock back beyond the time of the first claim,
        // after the claim made two days earlier has had its chance to overwrite the record of it.
        clock.Now = Stage.Dawn.AddHours(1);
        client.Send("unexpectcnt", friend, NightAction.ToFind);

        // Without this check the equality below would also hold for an account that had no social
        // points at all.
        Assert.True(points > 0);
        Assert.Equal(points, Points());
    }
}
