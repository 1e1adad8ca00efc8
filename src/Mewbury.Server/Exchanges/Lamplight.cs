namespace Mewbury.Server;

/// <summary>One way of the lamplight exchange: so many of a plain good, and some gold, make one finer good.</summary>
public sealed record Refinement(int Target, int Source, int SourcePerTarget, int GoldPerTarget);

/// <summary>
/// The lamplight exchange's offer of the day: up to four ways of turning plenty of one good into one of a finer good.
/// A new offer comes every day.
/// </summary>
public sealed class Lamplight : IDocument
{
    public const int MostMade = 99;
    const int MostWays = 4;
    const int FewestWays = 2;
    const int KeeperLook = 8;
    const double Markup = 1.2;
    const double GoldShare = 0.15;
    const int FinerBy = 3;

    public int Index { get; set; }
    public DateTime Start { get; set; }
    public DateTime End { get; set; }
    public List<Refinement> Ways { get; set; } = [];

    static Lamplight Offer(Account account)
    {
        var offer = account.State<Lamplight>();
        if (offer.End <= account.Now)
            offer.Renew(account);
        return offer;
    }

    /// <summary>
    /// Today's ways, each to another finer good. The finer goods are those that the town can make, or, while it makes
    /// none, those of the player's level, so that an offer always has a way.
    /// </summary>
    void Renew(Account account)
    {
        var goods = Wishes.Makeable(account);
        var sources = goods.Where(good => good.Origin < Origin.Made).ToArray();
        var targets = FinerThan(sources, goods) is { Length: > 0 } made
            ? made
            : FinerThan(sources, Goods.ProducedBy(account.Level));
        var today = account.Now.Date;
        (Index, Start, End) = (Index + 1, today, today.AddDays(1));
        int ways = account.Dice.Next(FewestWays, MostWays + 1);
        account.Dice.Shuffle(targets);
        Ways = [.. targets.Take(ways).Select(target => WayTo(account, target, sources))];
    }

    /// <summary>The made goods among these that some source is worth a good deal less than.</summary>
    static Good[] FinerThan(Good[] sources, IEnumerable<Good> goods) =>
        [.. goods.Where(good => good.Origin >= Origin.Made && sources.Any(source => IsFinerThan(good, source)))];

    static bool IsFinerThan(Good target, Good source) => source.Value * FinerBy <= target.Value;

    /// <summary>A way to a finer good, from a good worth a good deal less that the town can make.</summary>
    static Refinement WayTo(Account account, Good target, Good[] sources)
    {
        var plainer = sources.Where(source => IsFinerThan(target, source)).ToArray();
        var source = plainer[account.Dice.Next(plainer.Length)];
        int need = (int)Math.Ceiling(target.Value * Markup / source.Value);
        return new(target.Index, source.Index, need, Balance.Tidy(target.Value * GoldShare));
    }

    [Mode("tradeinfo")]
    static object Info(Account account, int unit)
    {
        var offer = Offer(account);
        return (
            offer.Index,
            KeeperLook,
            WireTime.Short.Write(offer.Start),
            WireTime.Short.Write(offer.End),
            offer.Ways.Select(way => (way.Target, (way.Source, way.SourcePerTarget), way.GoldPerTarget))
        );
    }

    /// <summary>Makes finer goods. The offer must be the one of today.</summary>
    [Mode("trademtrl")]
    static object Make(Account account, int index, int way, int amount)
    {
        var offer = Offer(account);
        Refusal.Unless(offer.Index == index, "That offer has ended.");
        Refusal.Unless(amount is >= 1 and <= MostMade, "The amount is out of bounds.");
        var chosen = offer.Ways.ElementAtOrDefault(way) ?? throw Refusal.NotFound($"way {way}");
        account.Pay(Reward.Material(chosen.Source, chosen.SourcePerTarget * amount));
        account.Pay(Reward.Gold(chosen.GoldPerTarget * amount));
        account.Grant(Reward.Material(chosen.Target, amount));
        return new[] { 1 };
    }
}
