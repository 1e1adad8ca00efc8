namespace Mewbury.Server;

/// <summary>Who belongs to which guild, as the guild hall says, for the features that build on the guilds.</summary>
public static class GuildRoster
{
    /// <summary>How a player may join a guild of the list: not, by asking, at once, or it has asked already.</summary>
    public const int JoinClosed = 0,
        JoinByApproval = 1,
        JoinAtOnce = 2,
        JoinAsked = 3;

    /// <summary>The guild of an account, or 0.</summary>
    public static int GuildOf(Account account) => GuildWorld.Read(account.Call).Of(account.Id)?.Index ?? 0;

    /// <summary>The members of a guild with their grades, the longest there first.</summary>
    public static IReadOnlyList<RosterMember> Members(Call call, int guild) =>
        [
            .. (GuildWorld.Read(call).Find(guild)?.Members.Values ?? Enumerable.Empty<GuildMember>())
                .OrderBy(member => member.Joined)
                .ThenBy(member => member.UserId)
                .Select(member => new RosterMember(member.UserId, member.Grade, member.Joined)),
        ];

    /// <summary>The players who ask to join a guild, first come first.</summary>
    public static IReadOnlyList<long> Applicants(Call call, int guild) =>
        [
            .. (GuildWorld.Read(call).Find(guild)?.Requests ?? new Dictionary<long, DateTime>())
                .OrderBy(entry => entry.Value)
                .Select(entry => entry.Key),
        ];

    /// <summary>Every guild, in the order of their indices.</summary>
    public static IReadOnlyList<GuildSummary> Guilds(Call call) =>
        [.. GuildWorld.Read(call).Guilds.Values.OrderBy(guild => guild.Index).Select(Summary)];

    static GuildSummary Summary(Guild guild) =>
        new(
            guild.Index,
            guild.Name,
            guild.Mark,
            guild.Level,
            guild.Members.Count,
            GuildHallTables.MemberLimit,
            guild.MasterId,
            guild.JoinLevel,
            guild.Intro
        );

    public static int JoinCheckFor(Call call, GuildSummary summary, Account player)
    {
        var hall = GuildWorld.Read(call);
        var guild = hall.Find(summary.Index);
        if (guild is null || hall.Of(player.Id) is not null || guild.Members.Count >= GuildHallTables.MemberLimit)
            return JoinClosed;
        if (guild.Requests.ContainsKey(player.Id))
            return JoinAsked;
        if (player.Level < guild.JoinLevel)
            return JoinClosed;
        return guild.JoinType == GuildHallTables.JoinAtOnce ? JoinAtOnce : JoinByApproval;
    }

    public static void SetGrade(Call call, int guild, long member, int grade)
    {
        if (GuildWorld.Open(call).Find(guild) is { } found && found.Members.TryGetValue(member, out var held))
            found.Members[member] = held with { Grade = grade };
    }

    public static void Expel(Call call, int guild, long member)
    {
        var hall = GuildWorld.Open(call);
        if (hall.Find(guild) is { } found && found.Members.ContainsKey(member))
            GuildWorld.Remove(hall, found, member);
    }

    /// <summary>Takes an applicant in or turns it away: 0 when decided, 1 when it joined another guild, 2 when full.</summary>
    public static int Decide(Call call, int guild, long applicant, bool accept)
    {
        const int Decided = 0,
            Elsewhere = 1,
            Full = 2;
        var hall = GuildWorld.Open(call);
        if (hall.Find(guild) is not { } found)
            return Elsewhere;
        found.Requests.Remove(applicant);
        if (!accept)
            return Decided;
        if (hall.Of(applicant) is not null || call.Accounts.Find(applicant) is not { } player)
            return Elsewhere;
        if (found.Members.Count >= GuildHallTables.MemberLimit)
            return Full;
        GuildWorld.Enrol(hall, found, player, GuildGrades.Member);
        player.State<GuildStanding>().JoinAccepted = true;
        return Decided;
    }
}

/// <summary>A member of a guild and the grade held.</summary>
public sealed record RosterMember(long Id, int Grade, DateTime Joined);

/// <summary>What the guild list tells of a guild.</summary>
public sealed record GuildSummary(
    int Index,
    string Name,
    int Mark,
    int Level,
    int Members,
    int Capacity,
    long Master,
    int JoinLevel,
    string Introduction
);
