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
            floors = (guild.userFloorData ?? []).Select(floor => $"{floor.floorIndex}:{floor.floorLevel}"),
        };
    }
}
