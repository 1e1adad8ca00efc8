namespace Mewbury.Server;

/// <summary>The adverts that a player has watched today, and the passes that spare them the videos.</summary>
public sealed class Adverts : IDocument
{
    /// <summary>New players are left in peace.</summary>
    public const int FirstLevel = 5;

    // Purposes, as the client numbers them.
    public const int OrderBoard = 1;
    public const int Daily = 12;
    public const int Caravans = 13;
    public const int CashStore = 24;
    public const int MiniGameTicket = 10;

    public DateTime Day { get; set; }
    public Dictionary<int, int> Counts { get; set; } = [];
    public DateTime NextDailyAt { get; set; }

    /// <summary>When each pass ends.</summary>
    public Dictionary<int, DateTime> Passes { get; set; } = [];

    public int Watched(int purpose) => Counts.GetValueOrDefault(purpose);

    /// <summary>A pass runs for its length from now, or from its end while it still runs.</summary>
    [Grants(e_RewardType.NoAds)]
    static void AddPass(Account account, Reward reward)
    {
        var passes = account.State<Adverts>().Passes;
        var from = passes.TryGetValue(reward.Value, out var end) && end > account.Now ? end : account.Now;
        passes[reward.Value] = from.AddSeconds(StoreTables.PassSeconds * reward.Amount);
    }

    public void Count(int purpose) => Counts[purpose] = Watched(purpose) + 1;

    /// <summary>The purposes of adverts that have paid out and whose reward is still to be taken: one each.</summary>
    public HashSet<int> Unclaimed { get; set; } = [];

    /// <summary>Takes the reward of an advert of the purpose that has paid out, if one waits.</summary>
    public bool Claim(int purpose) => Unclaimed.Remove(purpose);
}

public sealed partial class Account
{
    /// <summary>The adverts, with the counts of earlier days forgotten.</summary>
    public Adverts Adverts
    {
        get
        {
            var adverts = State<Adverts>();
            if (adverts.Day != Day)
                (adverts.Day, adverts.Counts) = (Day, []);
            return adverts;
        }
    }
}
