namespace Mewbury.Server;

/// <summary>A guild as the contest sees it.</summary>
public sealed record ContestGuild(int Id, string Name, int Mark, IReadOnlyList<ContestMember> Members);

/// <summary>A member as the contest sees it: grade 1 is the master, 2 the vice master, 0 a member.</summary>
public sealed record ContestMember(long Id, string Name, int Level, int Grade, int Picture, DateTime Joined);

/// <summary>The guilds that hold contests, read from the guild's own records.</summary>
public static partial class ContestGuilds
{
    public static int GuildOf(Account account) => 0;

    public static IEnumerable<ContestGuild> All(Call call) => [];

    public static ContestGuild? Find(Call call, int id) => null;
}
