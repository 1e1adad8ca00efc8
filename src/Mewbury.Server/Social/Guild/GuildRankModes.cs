/*
 * Answers the ranking, league history, guild list and guild search requests. Rankings join two
 * sources: GuildRoster tells which guilds or members exist, and GuildPoints orders them and holds
 * the earlier ranks. The list and the search choose guilds in different ways and share Rows for
 * their layout. Most replies are deferred queries, so their row code runs when the reply is
 * enumerated.
 */
namespace Mewbury.Server;

/// <summary>The rankings of guilds and of a guild's members, the league history, and the list and search of guilds.</summary>
static class GuildRankModes
{
    public const int ShortestSearch = GuildSearch.Shortest;

    public const int LongestSearch = GuildSearch.Longest;

    const int ListedGuilds = 20;

    [Mode("guildrank")]
    static object Guilds(Account account, int guild)
    {
        var call = account.Call;
        // Comes before the reads below, so that what it changes can show in this ranking.
        Neighbourhood.CatchUp(call);
        var points = call.Documents.Read<GuildPoints>(0);
        var guilds = GuildRoster.Guilds(call).ToDictionary(each => each.Index);
        // The roster's guilds are ranked, so one without points still appears, with 0. With guilds
        // 4, 7 and 2 at 30, 10 and 10 points, the ranks are 4 first, 2 second and 7 third. The
        // earlier rank is 0 for a guild that had none when GuildPoints last kept the ranks, which
        // happens at the first points added on a day.
        return points
            .RankedGuilds(guilds.Keys)
            .Select(entry =>
            {
                var summary = guilds[entry.Guild];
                return (
                    entry.Rank,
                    points.GuildRanksBefore.GetValueOrDefault(entry.Guild),
                    entry.Guild,
                    points.OfGuild(entry.Guild),
                    summary.Name,
                    summary.Mark,
                    summary.Members,
                    summary.Capacity
                );
            });
    }

    [Mode("guildmrank")]
    static object Members(Call call, int guild)
    {
        // The test for a positive number matters because GuildOf gives 0 to a player without a
        // guild, who would otherwise match guild 0.
        Refusal.Unless(guild > 0 && GuildRoster.GuildOf(call.Account) == guild, "Only members see their ranking.");
        Neighbourhood.CatchUp(call);
        var points = call.Documents.Read<GuildPoints>(0);
        var members = GuildRoster.Members(call, guild).ToDictionary(each => each.Id);
        var before = points.MemberRanksBefore.GetValueOrDefault(guild);
        return points
            .RankedMembers(guild, members.Keys)
            .Select(entry =>
            {
                // A member whose account is not found keeps a row, with an empty nickname passed
                // to NameOf, level 0 and 0 days since sign-in.
                var account = call.Accounts.Find(entry.Member);
                var profile = account?.ReadState<Profile>();
                return (
                    entry.Rank,
                    points.OfMember(guild, entry.Member),
                    before?.GetValueOrDefault(entry.Member) ?? 0,
                    entry.Member,
                    Neighbourhood.NameOf(entry.Member, profile?.Nickname ?? "", call.Account),
                    DaysSince(call.Now, profile?.LastSignIn ?? call.Now),
                    members[entry.Member].Grade,
                    account?.ReadState<Standing>().Level ?? 0
                );
            });
    }

    /// <summary>
    /// Counts changes of date, not spans of 24 hours: from 23:50 to 00:10 the next day is 1. A
    /// later date than now gives 0.
    /// </summary>
    static int DaysSince(DateTime now, DateTime then) => Math.Max(0, (now.Date - then.Date).Days);

    [Mode("missionhistory")]
    static object History(Call call, int guild)
    {
        // A guild without history gets an empty reply; each league's value must hold at least
        // three entries.
        var leagues = call.Documents.Read<GuildLeagueHistory>(0).Guilds.GetValueOrDefault(guild) ?? [];
        return leagues
            .OrderBy(league => league.Key)
            .Select(league => (league.Key, league.Value[0], league.Value[1], league.Value[2]));
    }

    /// <summary>
    /// Full guilds are dropped before the 20 are taken, so they use up no places. The roster is in
    /// index order, so the lowest indices with room are listed.
    /// </summary>
    [Mode("guildlist")]
    static object List(Account account) =>
        Rows(
            account,
            GuildRoster.Guilds(account.Call).Where(guild => guild.Members < guild.Capacity).Take(ListedGuilds)
        );

    /// <summary>The guilds whose names hold the text; the text is only compared, never put into a query.</summary>
    [Mode("searchguild")]
    static object Search(Account account, string text)
    {
        // Trimmed before measuring, so outer spaces do not count towards the length; both limits
        // are themselves allowed.
        string wanted = text.Trim();
        if (wanted.Length < ShortestSearch || wanted.Length > LongestSearch)
        {
            account.Call.Code = ReturnCodes.SearchRefused;
            return Array.Empty<object>();
        }
        // Made into a list so that the count and the rows share one pass over the names.
        var found = GuildRoster
            .Guilds(account.Call)
            .Where(guild => guild.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (found.Count == 0)
            account.Call.Code = ReturnCodes.SearchNotFound;
        return Rows(account, found);
    }

    static object Rows(Account account, IEnumerable<GuildSummary> guilds)
    {
        var call = account.Call;
        return guilds.Select(guild =>
        {
            var master = call.Accounts.Find(guild.Master);
            return (
                guild.Index,
                guild.Name,
                guild.Mark,
                guild.Members,
                guild.Capacity,
                master?.ReadState<Standing>().Level ?? 0,
                Neighbourhood.NameOf(guild.Master, master?.ReadState<Profile>().Nickname ?? "", account),
                GuildRoster.JoinCheckFor(call, guild, account),
                guild.JoinLevel,
                NeighbourGuilds.WordsOf(guild.Index, guild.Introduction, account),
                guild.Level
            );
        });
    }
}
