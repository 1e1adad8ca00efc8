namespace Mewbury.Server;

/// <summary>The race between the guilds of a league, the guild's league and cat, and its members' scores.</summary>
static class ContestRaceModes
{
    const int NotRanked = 1;

    /// <summary>The race of the guild's league: this week's while it runs, else the last one tallied.</summary>
    [Mode("guildmissionrank")]
    static object Race(Call call, int guild, int type)
    {
        var standings = RaceOf(call, guild);
        return (standings.Select(standing => Racer(call, standing)), MissionsToRank(call, guild));
    }

    static int MissionsToRank(Call call, int guild) =>
        ContestTables.League(Contests.Ledger(call).LeagueOf(guild)).MissionsToRank;

    static List<RacePlace> RaceOf(Call call, int guild)
    {
        var ledger = Contests.Ledger(call);
        if (ContestCalendar.IsOpen(call.Now))
        {
            int league = ledger.LeagueOf(guild);
            var runs = ContestGuilds
                .All(call)
                .Select(each => (each.Id, Run: Contests.Running(ledger, each, call.Now)))
                .Where(entry => entry.Run?.League == league);
            return ContestTally.Standings(runs.Select(entry => (entry.Id, entry.Run!)));
        }
        var ended = ContestCalendar.LastEnded(call.Now);
        if (ledger.Results.GetValueOrDefault(guild) is not { } result || result.Window != ended)
            return [];
        return ContestTally.Standings(
            ledger
                .Runs.Where(entry => entry.Value.Window == ended && entry.Value.League == result.League)
                .Select(entry => (entry.Key, entry.Value))
        );
    }

    static object Racer(Call call, RacePlace standing)
    {
        var guild = ContestGuilds.Find(call, standing.Guild);
        var (cat, costumes) = ContestCats.Of(standing.Guild, guild?.Mark ?? 0);
        return (
            standing.Guild,
            guild?.Name ?? "",
            guild?.Mark ?? 0,
            (cat, costumes),
            standing.Run.Points,
            standing.Place,
            standing.Ranked ? 0 : NotRanked
        );
    }

    /// <summary>The guild's place in the last contest tallied, its league then, and its cat.</summary>
    [Mode("guildleagueinfo")]
    static object League(Call call, int guild, int type)
    {
        var result = Contests.Ledger(call).Results.GetValueOrDefault(guild);
        var (cat, costumes) = ContestCats.Of(guild, ContestGuilds.Find(call, guild)?.Mark ?? 0);
        return (0, result?.Ranked == true ? result.Rank : 0, result?.League ?? 0, (cat, costumes));
    }

    /// <summary>Each member's share of the guild's contest: this week's while it runs, else the last one tallied.</summary>
    [Mode("missionmemberscore")]
    static object Scores(Call call, int guild, int league)
    {
        if (ContestGuilds.Find(call, guild) is not { } found)
            return Array.Empty<object>();
        var ledger = Contests.Ledger(call);
        var run = Contests.Running(ledger, found, call.Now) ?? ledger.RunOf(guild, ContestCalendar.LastEnded(call.Now));
        return found.Members.Select(member => Score(member, run?.Members.GetValueOrDefault(member.Id), call.Account));
    }

    static object Score(ContestMember member, MemberRun? run, Account reader) =>
        (
            member.Id,
            member.Level,
            Neighbourhood.NameOf(member.Id, member.Name, reader),
            member.Grade,
            run?.Cleared ?? 0,
            run?.GaveUp ?? 0,
            ContestTables.PicksPerContest,
            run?.Score ?? 0
        );

    /// <summary>What the best members of a contest, a raid or the guild pet are sent, by place.</summary>
    [Mode("guildmrankreward")]
    static object MemberPrizes(int type) =>
        (type, ContestTables.MemberPrizes.Select((prizes, place) => (place + 1, prizes)));
}
