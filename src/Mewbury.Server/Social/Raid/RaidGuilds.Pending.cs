namespace Mewbury.Server;

/// <summary>What the raid reads of the guilds: who belongs to which, and how a guild is shown.</summary>
static class RaidGuilds
{
    public static int GuildOf(Call call, Account account) => 0;

    public static RaidGuildView? Find(Call call, int guild) => null;

    public static IEnumerable<RaidGuildView> All(Call call) => [];
}
