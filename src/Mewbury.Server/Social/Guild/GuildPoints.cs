namespace Mewbury.Server;

/// <summary>The points that members earn for their guilds, which the rankings order guilds and members by.</summary>
public sealed class GuildPoints : IDocument
{
    public const int ForAGive = 10;

    /// <summary>By guild, then by member.</summary>
    public Dictionary<int, Dictionary<long, int>> Members { get; set; } = [];

    /// <summary>The ranks of the day before, by guild, and by guild and member.</summary>
    public Dictionary<int, int> GuildRanksBefore { get; set; } = [];
    public Dictionary<int, Dictionary<long, int>> MemberRanksBefore { get; set; } = [];
    public DateOnly RanksDay { get; set; }

    public static void Add(Call call, int guild, long member, int points)
    {
        if (guild <= 0 || points <= 0)
            return;
        var book = call.Shared<GuildPoints>();
        book.Keep(DateOnly.FromDateTime(call.Now));
        var members = book.Members.TryGetValue(guild, out var found) ? found : book.Members[guild] = [];
        members[member] = members.GetValueOrDefault(member) + points;
    }

    public int OfGuild(int guild) => Members.GetValueOrDefault(guild)?.Values.Sum() ?? 0;

    public int OfMember(int guild, long member) => Members.GetValueOrDefault(guild)?.GetValueOrDefault(member) ?? 0;

    /// <summary>On the first change of a day, the standings so far become the ranks of the day before.</summary>
    void Keep(DateOnly today)
    {
        if (RanksDay == today)
            return;
        RanksDay = today;
        GuildRanksBefore = RankedGuilds(Members.Keys).ToDictionary(entry => entry.Guild, entry => entry.Rank);
        MemberRanksBefore = Members.ToDictionary(
            guild => guild.Key,
            guild => RankedMembers(guild.Key, guild.Value.Keys).ToDictionary(entry => entry.Member, entry => entry.Rank)
        );
    }

    /// <summary>Guilds by points, best first; equal points by the lower index.</summary>
    public IEnumerable<(int Guild, int Rank)> RankedGuilds(IEnumerable<int> guilds) =>
        guilds.OrderByDescending(OfGuild).ThenBy(guild => guild).Select((guild, place) => (guild, place + 1));

    public IEnumerable<(long Member, int Rank)> RankedMembers(int guild, IEnumerable<long> members) =>
        members
            .OrderByDescending(member => OfMember(guild, member))
            .ThenBy(member => member)
            .Select((member, place) => (member, place + 1));
}
