namespace Mewbury.Server;

/// <summary>A guild's place in its league's race.</summary>
public sealed record RacePlace(int Guild, GuildRun Run, int Place, bool Ranked);

/// <summary>
/// Tallies a contest once its window has ended: places each league's guilds, moves them between leagues, fills the
/// reward boxes of the members who played and sends the best three members of each guild their prizes.
/// </summary>
public static class ContestTally
{
    /// <summary>
    /// The league's guilds in order of points; a guild that cleared too few missions, or has no points, is not
    /// ranked and takes the last place.
    /// </summary>
    public static List<RacePlace> Standings(IEnumerable<(int Guild, GuildRun Run)> runs)
    {
        var list = runs.ToList();
        var ranked = list.Where(entry => IsRanked(entry.Run))
            .OrderByDescending(entry => entry.Run.Points)
            .ThenBy(entry => entry.Guild)
            .ToList();
        var standings = ranked.Select((entry, i) => new RacePlace(entry.Guild, entry.Run, i + 1, true)).ToList();
        standings.AddRange(
            list.Except(ranked)
                .OrderBy(entry => entry.Guild)
                .Select(entry => new RacePlace(entry.Guild, entry.Run, list.Count, false))
        );
        return standings;
    }

    static bool IsRanked(GuildRun run) =>
        run.Points > 0 && run.Cleared >= ContestTables.League(run.League).MissionsToRank;

    public static void Settle(Call call, ContestLedger ledger)
    {
        var due = ContestCalendar.LastEnded(call.Now);
        if (ledger.Tallied >= due)
            return;
        var windows = ledger
            .Runs.Values.Select(run => run.Window)
            .Distinct()
            .Where(window => window > ledger.Tallied && window <= due);
        foreach (var window in windows.Order().ToList())
            TallyWindow(call, ledger, window);
        ledger.Tallied = due;
    }

    static void TallyWindow(Call call, ContestLedger ledger, DateTime window)
    {
        var ended = ledger
            .Runs.Where(entry => entry.Value.Window == window)
            .Select(entry => (entry.Key, entry.Value))
            .ToList();
        ended.ForEach(entry => Contests.Expire(entry.Value, ContestCalendar.EndOf(window)));
        foreach (var league in ended.GroupBy(entry => entry.Value.League).ToList())
            TallyLeague(call, ledger, league.Key, Standings(league));
    }

    static void TallyLeague(Call call, ContestLedger ledger, int league, List<RacePlace> standings)
    {
        foreach (var standing in standings)
        {
            var prize = standing.Ranked
                ? ContestTables.Prize(standing.Place, league, standings.Count)
                : new(standing.Place, 0, 0);
            ledger.Results[standing.Guild] = new(standing.Run.Window, standing.Place, league, standing.Ranked);
            ledger.Leagues[standing.Guild] = ContestTables.League(league + prize.Move).Rank;
            foreach (var member in standing.Run.Members.Keys)
                ledger.Chests[member] = Chest(member, standing.Run.Window, league, prize.Keys);
            SendPrizes(call, standing.Run);
        }
    }

    static RewardChest Chest(long member, DateTime window, int league, int keys)
    {
        var dice = SteadyDice.Of(member, window.Ticks);
        var boxes = Enumerable
            .Range(1, ContestTables.BoxCount)
            .Select(index => new RewardBox
            {
                Index = index,
                Reward = ContestTables.BoxRewards[dice.Next(ContestTables.BoxRewards.Length)],
            });
        return new()
        {
            Window = window,
            League = league,
            Keys = keys,
            Boxes = [.. boxes],
        };
    }

    /// <summary>The members with the best scores of a guild's contest, best first.</summary>
    public static IEnumerable<long> BestMembers(GuildRun run) =>
        run
            .Members.Where(entry => entry.Value.Score > 0)
            .OrderByDescending(entry => entry.Value.Score)
            .ThenBy(entry => entry.Key)
            .Take(ContestTables.MemberPrizes.Length)
            .Select(entry => entry.Key);

    static void SendPrizes(Call call, GuildRun run)
    {
        foreach (var (place, member) in BestMembers(run).Index())
            if (call.Accounts.Find(member) is { } account)
                foreach (var prize in ContestTables.MemberPrizes[place])
                    account.Mail(prize, Texts.ContestPrizeMail);
    }
}
