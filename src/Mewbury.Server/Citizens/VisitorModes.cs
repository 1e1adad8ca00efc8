/*
 * Answers a player's requests about visitors and books the rewards that bring one. The methods
 * work on the account's stored Visitors document, where a visitor is found by its id, while its
 * prices and waits come from the table row of its index and its current grade. A visitor waits
 * until AsksAt, holds an Ask, and gets a new AsksAt when that request ends; GiftAt runs as a
 * separate timer. Times are judged by the server's clock, and a Refusal undoes what the request
 * has changed.
 */
namespace Mewbury.Server;

/// <summary>Inviting, helping and grading up visitors.</summary>
static class VisitorModes
{
    const int AskSeconds = 1800;
    const int OpenAsk = 1;
    const int MostAsked = 4;
    const double Generosity = 1.5;
    /// <summary>
    /// Added to now, it lets a client whose clock runs slightly ahead ask or collect early;
    /// VisitorAsk.IsOpenAt subtracts it, to accept an answer that comes slightly late.
    /// </summary>
    internal static readonly TimeSpan ClockSkew = TimeSpan.FromSeconds(10);

    [Grants(e_RewardType.FieldCharacter)]
    static void Grant(Account account, Reward reward)
    {
        var visitors = account.State<Visitors>();
        // A player holds at most one visitor of an index, so a reward for one already here adds
        // nothing and is not refused.
        if (!visitors.All.Exists(visitor => visitor.Index == reward.Value))
            visitors.Invite(reward.Value, account.Now);
    }

    [Mode("mypeople")]
    static object List(Account account)
    {
        var visitors = account.State<Visitors>();
        return (visitors.All.Select(Describe), visitors.Seen);
    }

    [Mode("buypeople")]
    static object Buy(Account account, int index)
    {
        // An index without a table row is refused here, before anything is paid.
        var (row, visitors) = (Visitor.RowOf(index), account.State<Visitors>());
        Refusal.Unless(!visitors.All.Exists(visitor => visitor.Index == index), "That visitor is already here.");
        Refusal.Unless(account.Level >= row.Level, "That visitor is not offered yet.");
        // The gem price counts only when the row has no gold price.
        account.Pay(row.Gold > 0 ? Reward.Gold(row.Gold) : Reward.Gems(row.Gems));
        var invited = visitors.Invite(index, account.Now);
        return (invited.Id, WireTime.Long.Write(invited.AsksAt), WireTime.Long.Write(invited.GiftAt));
    }

    [Mode("peopleupdate")]
    static object Move(Account account, int id, int place)
    {
        Refusal.Unless(place is >= VisitorPlace.InTown and <= VisitorPlace.Resting, "There is no such place.");
        return (id, account.State<Visitors>()[id].Place = place);
    }

    [Mode("mtrlpeople")]
    static object StartAsking(Account account, int id, int eventIndex)
    {
        var visitor = account.State<Visitors>()[id];
        Refusal.Unless(visitor.AsksAt <= account.Now + ClockSkew, "That visitor wants nothing yet.");
        // A request still open is sent again unchanged, so asking repeatedly cannot draw a better
        // one. With an End of 12:00:00 it is replaced from 11:59:50, though its answer is accepted
        // until just before 12:00:10.
        if (visitor.Ask is null || visitor.Ask.End <= account.Now + ClockSkew)
            visitor.Ask = DrawAsk(account);
        return Describe(visitor.Ask);
    }

    [Mode("mtrlpeoplereward")]
    static object EndAsking(Account account, int id, int outcome, int eventIndex)
    {
        var visitor = account.State<Visitors>()[id];
        // Any other outcome drops the request unpaid, and the wait for the next one starts all the
        // same.
        if (outcome == VisitorOutcome.Helped)
        {
            var ask = visitor.Ask ?? throw Refusal.NotFound("open request");
            Refusal.Unless(ask.IsOpenAt(account.Now), "That request has run out.");
            account.Pay(Reward.Material(ask.Material, ask.Amount));
            account.Grant([Reward.Gold(ask.Gold), new(e_RewardType.Exp, 0, ask.Experience)]);
            visitor.Helps++;
        }
        (visitor.Ask, visitor.AsksAt) = (null, account.Now.AddSeconds(visitor.Terms().HelpSeconds));
        return new[] { WireTime.Long.Write(visitor.AsksAt) };
    }

    [Mode("peopletimetask")]
    static object CollectGift(Account account, int id)
    {
        var visitor = account.State<Visitors>()[id];
        var terms = visitor.Terms();
        Refusal.Unless(visitor.GiftAt <= account.Now + ClockSkew, "That gift is not ready.");
        account.Grant(Reward.Material(terms.RewardGood, terms.RewardAmount));
        // Counted from the collection, not from when the gift was ready, so gifts do not pile up:
        // with a wait of 3600 seconds, one ready at 10:00 and collected at 12:00 is followed by
        // one at 13:00.
        visitor.GiftAt = account.Now.AddSeconds(terms.RewardSeconds);
        return new[] { WireTime.Long.Write(visitor.GiftAt) };
    }

    [Mode("peoplegradeup")]
    static object GradeUp(Account account, int id)
    {
        var visitor = account.State<Visitors>()[id];
        Refusal.Unless(
            visitor.Grade < CitizenTables.TopVisitorGrade && visitor.Helps >= visitor.Terms().HelpsToRise,
            "That visitor cannot rise."
        );
        // Terms follows Grade, so the price must be read before the grade rises. Helps then
        // restart at zero for the next grade.
        account.Pay(Reward.Gold(visitor.Terms().PriceToRise));
        (visitor.Grade, visitor.Helps) = (visitor.Grade + 1, 0);
        return (id, visitor.Grade);
    }

    [Mode("peoplenewmarks")]
    static object MarkSeen(Account account, int[] indexes)
    {
        // RowOf refuses an unknown index, which keeps Seen to visitors that the table has.
        account.State<Visitors>().Seen.UnionWith(indexes.Select(index => Visitor.RowOf(index).Index));
        return indexes;
    }

    /// <summary>The client reads only that it was answered.</summary>
    [Mode("prodstatus")]
    static void ProductStatus(Account account, int group) { }

    static VisitorAsk DrawAsk(Account account)
    {
        // Only what the town could make before this level: never a gift or a charm.
        var known = Goods.ProducedBy(Math.Max(1, account.Level - 1)).ToList();
        var good = known[account.Dice.Next(known.Count)];
        int amount = 1 + account.Dice.Next(MostAsked);
        // Three of a good with value 5 and experience 0 pay 3 experience, as each unit counts for
        // at least 1, and 23 gold, from 5 * 3 * 1.5 = 22.5 rounded up.
        return new(
            good.Index,
            amount,
            Math.Max(1, good.Experience) * amount,
            (int)Math.Ceiling(good.Value * amount * Generosity),
            account.Now.AddSeconds(AskSeconds)
        );
    }

    static object[] Describe(VisitorAsk? ask) =>
        ask is null
            ? []
            : [ask.Material, ask.Amount, ask.Experience, ask.Gold, WireTime.Long.Write(ask.End), OpenAsk, AskSeconds];

    /// <summary>
    /// The client gets bare values without names, so their order is part of the protocol; a visitor
    /// with no request has an empty list in that place.
    /// </summary>
    static object[] Describe(Visitor visitor) =>
        [
            visitor.Id,
            visitor.Index,
            visitor.Grade,
            visitor.Helps,
            WireTime.Long.Write(visitor.AsksAt),
            Describe(visitor.Ask),
            WireTime.Long.Write(visitor.GiftAt),
            visitor.Place,
        ];
}
