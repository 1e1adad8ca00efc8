namespace Mewbury.Server;

/// <summary>A player's part in the current run of the season event, and what is still owed from the last one.</summary>
public sealed class SeasonEventProgress : IDocument, IEventRun
{
    /// <summary>An order of the lantern stall, and until when its slot waits.</summary>
    public sealed record Slot(
        int Number,
        Reward First,
        Reward Second,
        int Points,
        int Gold,
        int Experience,
        DateTime WaitsUntil
    )
    {
        public static Slot Of(int number, PointOrder order, DateTime waitsUntil) =>
            new(
                number,
                order.Costs.First(),
                order.Costs.Last(),
                order.Points,
                order.Gold,
                order.Experience,
                waitsUntil
            );

        public Reward[] Costs => [First, Second];

        public bool IsWaiting(DateTime now) => WaitsUntil > now;
    }

    /// <summary>What a run that is over still owes: the steps never collected and the reward of the final rank.</summary>
    public sealed record Ended(int EventIndex, List<int> Unpaid, int Rank, bool RankPaid);

    /// <summary>The first day of the run that this progress belongs to; the minimum date before any.</summary>
    public DateTime RunStart { get; set; }
    public int EventIndex { get; set; }
    public int Points { get; set; }

    int IEventRun.StandingPoints => Points;
    public List<Slot> Slots { get; set; } = [];

    /// <summary>The steps passed whose reward is still to be collected.</summary>
    public List<int> Acquired { get; set; } = [];
    public bool StartShown { get; set; }

    /// <summary>The day on which the player last saw where they stand, which happens once a day.</summary>
    public DateTime RankShownOn { get; set; }
    public Ended? Owed { get; set; }

    public int Step => SeasonEvents.StepOf(Points);
}

/// <summary>The points of every player of this server and every neighbour in the runs of the season event, by the first day of the run.</summary>
public sealed class SeasonStandings : IDocument
{
    public sealed record Entry(long UserId, string Nickname, int Level, int Points);

    /// <summary>
    /// A year of runs, festivals and mini-game events alike: a run's ranking stays until a player who played it and
    /// then stayed away settles it on coming back, and is owed its rank.
    /// </summary>
    const int RunsKept = 12;

    /// <summary>By the run's first day as "yyyyMMdd".</summary>
    public Dictionary<string, Dictionary<long, Entry>> Runs { get; set; } = [];

    public void Note(DateTime run, Entry entry)
    {
        if (!Runs.TryGetValue(Key(run), out var entries))
        {
            Runs[Key(run)] = entries = [];
            foreach (var old in Runs.Keys.OrderDescending().Skip(RunsKept).ToList())
                Runs.Remove(old);
        }
        entries[entry.UserId] = entry;
    }

    static string Key(DateTime run) => run.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The players of a run with points, best first; equal points rank by who reached them first in the list.</summary>
    public List<(Entry Entry, int Rank)> Ranked(DateTime run) =>
        [
            .. (Runs.GetValueOrDefault(Key(run))?.Values.AsEnumerable() ?? [])
                .Where(entry => entry.Points > 0)
                .OrderByDescending(entry => entry.Points)
                .ThenBy(entry => entry.UserId)
                .Select((entry, position) => (entry, position + 1)),
        ];

    /// <summary>The points that a player has in a run so far, 0 before any.</summary>
    public int PointsOf(DateTime run, long userId) =>
        Runs.GetValueOrDefault(Key(run))?.GetValueOrDefault(userId)?.Points ?? 0;

    public int RankOf(DateTime run, long userId) =>
        Ranked(run).FirstOrDefault(ranked => ranked.Entry.UserId == userId).Rank;
}
