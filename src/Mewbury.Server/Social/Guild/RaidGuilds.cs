namespace Mewbury.Server;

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
