namespace Mewbury.Server;

/// <summary>The partner points that a player has been granted, by kind of award.</summary>
public sealed class PartnerPoints : IDocument
{
    public Dictionary<int, int> Granted { get; set; } = [];
    public DateTime Day { get; set; }
    public int AdsToday { get; set; }
}

/// <summary>The game server's part in the partner's reward points: their settings, and a record of each award.</summary>
static class PartnerModes
{
    const int DeliveryPoints = 1;
    const int AdPoints = 2;
    const int DailyPoints = 2;
    const int AdsADay = 5;
    const int DeliveryAward = 1;
    const int AdAward = 2;
    const int DailyAward = 3;

    /// <summary>The service is on (0) for every player; the links lead to the partner's app in each store.</summary>
    [Mode("rewardad")]
    static object Settings(Account account)
    {
        var points = Today(account);
        const string Link = "https://partner.invalid/app";
        return (DeliveryPoints, AdPoints, AdsADay, Link, Link, Link, points.AdsToday, 0);
    }

    /// <summary>
    /// Records an award that the partner granted. The partner may grant less than was asked, never more, and adverts
    /// count only up to the day's limit.
    /// </summary>
    [Mode("rewardadlog")]
    static object Record(Account account, long partnerAccount, int kind, int points)
    {
        int most = kind switch
        {
            DeliveryAward => DeliveryPoints,
            AdAward => AdPoints,
            DailyAward => DailyPoints,
            _ => throw Refusal.NotFound($"award kind {kind}"),
        };
        Refusal.Unless(points >= 0 && points <= most, "The partner grants no such points.");
        var record = Today(account);
        Refusal.Unless(kind != AdAward || record.AdsToday < AdsADay, "No more adverts for points today.");
        record.Granted[kind] = record.Granted.GetValueOrDefault(kind) + points;
        if (kind == AdAward)
            record.AdsToday++;
        return new[] { record.Granted[kind] };
    }

    static PartnerPoints Today(Account account)
    {
        var points = account.State<PartnerPoints>();
        if (points.Day != account.Day)
            (points.Day, points.AdsToday) = (account.Day, 0);
        return points;
    }
}
