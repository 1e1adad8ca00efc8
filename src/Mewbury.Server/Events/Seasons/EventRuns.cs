namespace Mewbury.Server;

/// <summary>What the season event and the mini-game events keep alike of a player's part in a run.</summary>
public interface IEventRun
{
    /// <summary>The first day of the run; the minimum date before any.</summary>
    DateTime RunStart { get; }

    bool StartShown { get; set; }

    /// <summary>The day on which the player last saw where they stand, which happens once a day.</summary>
    DateTime RankShownOn { get; set; }

    /// <summary>The points that rank the player among the others of the run.</summary>
    int StandingPoints { get; }
}

/// <summary>
/// The part of a run that both kinds of event answer alike: the start popup the first time, where the player stands
/// once a day, and the player's entry among the standings of the server and its neighbours.
/// </summary>
static class EventRuns
{
    const int ShowsStartPopup = 1;
    const int NoStartPopup = 0;
    const int RankFlagShown = 1;
    const int RankFlagHidden = 0;

    /// <summary>The start popup's flag and the rank's flag of "eventinfo"; asking shows each of them.</summary>
    public static (int StartPopup, int ShowsRank) Notices(Account account, IEventRun run)
    {
        int startPopup = run.StartShown ? NoStartPopup : ShowsStartPopup;
        run.StartShown = true;
        bool showsRank = run.StandingPoints > 0 && run.RankShownOn != account.Now.Date;
        if (showsRank)
            run.RankShownOn = account.Now.Date;
        return (startPopup, showsRank ? RankFlagShown : RankFlagHidden);
    }

    public static void Note(Account account, IEventRun run) =>
        account
            .Call.Shared<SeasonStandings>()
            .Note(
                run.RunStart,
                new(account.Id, account.ReadState<Profile>().Nickname, account.Level, run.StandingPoints)
            );

    /// <summary>
    /// What a run that ends still owes the player: the steps passed and never collected, and the reward of the final
    /// rank where <paramref name="ranked"/>; null when it owes nothing. A player without a rank is owed no rank reward.
    /// </summary>
    public static SeasonEventProgress.Ended? Close(
        Account account,
        IEventRun run,
        int eventIndex,
        List<int> acquired,
        bool ranked
    )
    {
        int rank = ranked ? RankOf(account, run) : 0;
        return acquired.Count > 0 || rank > 0 ? new(eventIndex, [.. acquired], rank, RankPaid: rank == 0) : null;
    }

    /// <summary>The section of "eventinfo" on a run that has ended: its kind, index, unpaid steps and rank, or null.</summary>
    public static object? OwedRecord(int kind, SeasonEventProgress.Ended? owed) =>
        owed is { } ended && (ended.Unpaid.Count > 0 || !ended.RankPaid)
            ? new object[] { kind, ended.EventIndex, ended.Unpaid, ended.RankPaid ? 0 : ended.Rank }
            : null;

    public static int RankOf(Account account, IEventRun run) =>
        account.Call.Shared<SeasonStandings>().RankOf(run.RunStart, account.Id);

    /// <summary>
    /// A ranking as the client reads it: the kind asked for, every ranked entry, and the player's own entry where
    /// <paramref name="showsOwn"/> and the player is ranked, or an empty one.
    /// </summary>
    public static object Ranking(
        Account account,
        int rankType,
        List<(SeasonStandings.Entry Entry, int Rank)> ranked,
        bool showsOwn
    )
    {
        var rows = ranked.Select(entry => Row(entry.Entry, entry.Rank, account, withGuild: true));
        var own = ranked.FirstOrDefault(entry => entry.Entry.UserId == account.Id);
        object ownRow = showsOwn && own.Entry is not null ? Row(own.Entry, own.Rank, account) : Array.Empty<object>();
        return new object[] { rankType, rows, ownRow };
    }

    /// <summary>An entry of a ranking as the viewer's client reads it; the guild's lists carry an empty guild.</summary>
    public static object Row(SeasonStandings.Entry entry, int rank, Account viewer, bool withGuild = false)
    {
        var name = Neighbourhood.NameOf(entry.UserId, entry.Nickname, viewer);
        return withGuild
            ? new object[] { entry.UserId, entry.Level, name, entry.Points, rank, new object[] { "", 0 } }
            : new object[] { entry.UserId, entry.Level, name, entry.Points, rank };
    }
}
