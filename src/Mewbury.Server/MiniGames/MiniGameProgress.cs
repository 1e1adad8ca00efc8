namespace Mewbury.Server;

/// <summary>A player's part in the current mini-game event, and the refund of the last one until it has been shown.</summary>
public sealed class MiniGameProgress : IDocument, IEventRun
{
    /// <summary>A slot of the ticket booth, and until when it works; the minimum date while it is idle.</summary>
    public sealed record Slot(int Number, DateTime EndsAt);

    /// <summary>What an event that is over bought back, and for how much gold.</summary>
    public sealed record Refund(int EventIndex, int Tickets, int Clovers, Dictionary<int, int> Boosters, int Gold);

    /// <summary>The first day of the event that this progress belongs to; the minimum date before any.</summary>
    public DateTime RunStart { get; set; }
    public int EventIndex { get; set; }
    public int RankPoints { get; set; }

    int IEventRun.StandingPoints => RankPoints;
    public int Best { get; set; }
    public List<Slot> Slots { get; set; } = [];

    /// <summary>Boosters held, by kind.</summary>
    public Dictionary<int, int> Boosters { get; set; } = [];

    /// <summary>The steps passed whose reward is still to be collected, counted from 1.</summary>
    public List<int> Acquired { get; set; } = [];
    public bool StartShown { get; set; }
    public DateTime RankShownOn { get; set; }
    public Refund? Owed { get; set; }

    /// <summary>What the event that ended still owes: the steps never collected and the reward of the final rank.</summary>
    public SeasonEventProgress.Ended? Ended { get; set; }

    public int Step => MiniGameEvents.StepOf(RankPoints);

    [Grants(e_RewardType.MiniGameItem)]
    static void AddBooster(Account account, Reward reward)
    {
        var boosters = account.State<MiniGameProgress>().Boosters;
        boosters[reward.Value] = boosters.GetValueOrDefault(reward.Value) + reward.Amount;
    }
}
