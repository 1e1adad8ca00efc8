namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The player's guild as the guild hall tells it: which, in what grade, under what settings, with which floors.</summary>
    [Compared]
    object GuildMembership()
    {
        var guild = Mewbury.Client.Social.QzGuildManager.Instance.userGuildData;
        return new
        {
            guild.guildIndex,
            guild.userGrade,
            guild.guildName,
            guild.guildMark,
            guild.guildJoinType,
            guild.guildJoinLv,
            guild.guildNotice,
            guild.guildIntroNotice,
            floors = (guild.userFloorData ?? []).Select(FloorAsKept),
        };
    }

    /// <summary>A floor and its level; the kitty's level is its step, which the guild's other members feed on.</summary>
    static string FloorAsKept(Mewbury.Client.Social.s_UserGuildFloorData floor) =>
        floor.floorIndex == Mewbury.Client.Social.GuildFloors.Kitty
            ? $"{floor.floorIndex}"
            : $"{floor.floorIndex}:{floor.floorLevel}";
}
