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

    void Renew(Account account)
    {
        var goods = Wishes.Makeable(account);
        var today = account.Now.Date;
        (Index, Start, End) = (Index + 1, today, today.AddDays(1));
        int ways = account.Dice.Next(FewestWays, MostWays + 1);
        Ways =
        [
            .. Enumerable
                .Range(0, ways * 4)
                .Select(_ => Draw(account, goods))
                .OfType<Refinement>()
                .DistinctBy(way => way.Target)
                .Take(ways),
        ];
    }

    /// <summary>A finer good, from a good worth a good deal less that the town can make.</summary>
    static Refinement? Draw(Account account, Good[] goods)
    {
        var target = goods[account.Dice.Next(goods.Length)];
        if (target.Origin < Origin.Made)
            return null;
        var sources = goods.Where(good => good.Origin < Origin.Made && good.Value * FinerBy <= target.Value).ToArray();
        if (sources.Length == 0)
            return null;
        var source = sources[account.Dice.Next(sources.Length)];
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
