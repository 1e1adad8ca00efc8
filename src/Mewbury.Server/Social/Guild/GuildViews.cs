namespace Mewbury.Server;

/// <summary>A guild as the contest sees it.</summary>
public sealed record ContestGuild(int Id, string Name, int Mark, IReadOnlyList<ContestMember> Members);

/// <summary>A member as the contest sees it: grade 1 is the master, 2 the vice master, 0 a member.</summary>
public sealed record ContestMember(long Id, string Name, int Level, int Grade, int Picture, DateTime Joined);

/// <summary>The guilds that hold contests, read from the guild hall.</summary>
public static class ContestGuilds
{
    public static int GuildOf(Account account) => GuildRoster.GuildOf(account);

    public static IEnumerable<ContestGuild> All(Call call) =>
        GuildWorld.Read(call).Guilds.Values.OrderBy(guild => guild.Index).Select(guild => View(call, guild)).ToList();

    public static ContestGuild? Find(Call call, int id) =>
        GuildWorld.Read(call).Find(id) is { } guild ? View(call, guild) : null;

    static ContestGuild View(Call call, Guild guild) =>
        new(
            guild.Index,
            guild.Name,
            guild.Mark,
            [
                .. GuildRoster
                    .Members(call, guild.Index)
                    .Select(member =>
                    {
                        var account = call.Accounts.Find(member.Id);
                        var profile = account?.ReadState<Profile>();
                        return new ContestMember(
                            member.Id,
                            profile?.Nickname ?? "",
                            account?.ReadState<Standing>().Level ?? 0,
                            member.Grade,
                            profile?.Picture ?? 0,
                            member.Joined
                        );
                    }),
            ]
        );
}

/// <summary>What the raid reads of the guilds: who belongs to which, and how a guild is shown.</summary>
static class RaidGuilds
{
    public static int GuildOf(Call call, Account account) => GuildWorld.Read(call).Of(account.Id)?.Index ?? 0;

    public static RaidGuildView? Find(Call call, int guild) =>
        GuildWorld.Read(call).Find(guild) is { } found ? View(call, found) : null;

    public static IEnumerable<RaidGuildView> All(Call call) =>
        GuildWorld.Read(call).Guilds.Values.OrderBy(guild => guild.Index).Select(guild => View(call, guild)).ToList();

    static RaidGuildView View(Call call, Guild guild) =>
        new(
            guild.Index,
            guild.Name,
            guild.Mark,
            [.. GuildRoster.Members(call, guild.Index).Select(member => (member.Id, member.Grade))]
        );
}
