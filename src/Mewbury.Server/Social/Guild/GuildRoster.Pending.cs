namespace Mewbury.Server;

/// <summary>Who belongs to which guild, as the guild documents say.</summary>
public static partial class GuildRoster
{
    /// <summary>The guild of an account, or 0.</summary>
    public static int GuildOf(Account account) => 0;

    /// <summary>The members of a guild with their grades.</summary>
    public static IReadOnlyList<RosterMember> Members(Call call, int guild) => [];

    /// <summary>The players who ask to join a guild, first come first.</summary>
    public static IReadOnlyList<long> Applicants(Call call, int guild) => [];

    /// <summary>Every guild, in the order of their indices.</summary>
    public static IReadOnlyList<GuildSummary> Guilds(Call call) => [];

    /// <summary>How a player may join a guild: one of the join checks of the guild list.</summary>
    public static int JoinCheckFor(Call call, GuildSummary guild, Account player) => 0;

    public static void SetGrade(Call call, int guild, long member, int grade) { }

    public static void Expel(Call call, int guild, long member) { }

    /// <summary>Takes an applicant in or turns it away: 0 when decided, 1 when it joined another guild, 2 when full.</summary>
    public static int Decide(Call call, int guild, long applicant, bool accept) => 0;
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
