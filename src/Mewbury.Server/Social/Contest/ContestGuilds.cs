namespace Mewbury.Server;

/// <summary>A guild as the contest sees it.</summary>
public sealed record ContestGuild(int Id, string Name, int Mark, IReadOnlyList<ContestMember> Members);

/// <summary>A member as the contest sees it: grade 1 is the master, 2 the vice master, 0 a member.</summary>
public sealed record ContestMember(long Id, string Name, int Level, int Grade, int Picture, DateTime Joined);

/// <summary>The guilds that hold contests, read from the guild roster and the members' profiles.</summary>
public static class ContestGuilds
{
    public static int GuildOf(Account account) => GuildRoster.GuildOf(account);

    public static IEnumerable<ContestGuild> All(Call call) => GuildRoster.Guilds(call).Select(guild => Of(call, guild));

    public static ContestGuild? Find(Call call, int id) =>
        id <= 0 || GuildRoster.Guilds(call).FirstOrDefault(guild => guild.Index == id) is not { } found
            ? null
            : Of(call, found);

    static ContestGuild Of(Call call, GuildSummary guild) =>
        new(
            guild.Index,
            guild.Name,
            guild.Mark,
            [.. GuildRoster.Members(call, guild.Index).Select(member => Member(call, member))]
        );

    static ContestMember Member(Call call, RosterMember member)
    {
        var account = call.Accounts.Find(member.Id);
        var profile = account?.ReadState<Profile>();
        return new(
            member.Id,
            profile?.Nickname ?? "",
            account?.ReadState<Standing>().Level ?? 1,
            member.Grade,
            profile?.Picture ?? 0,
            member.Joined
        );
    }
}
