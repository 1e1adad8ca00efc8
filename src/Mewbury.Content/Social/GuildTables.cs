namespace Mewbury.Content;

/// <summary>Writes the guild's levels and floors.</summary>
public static class GuildTables
{
    static readonly (string Name, string Icon, string Text)[] Floors =
    [
        ("Common Room", "couch-and-lamp", "Where everyone naps together."),
        ("Storeroom", "package", "What is yours is ours."),
        ("Trading Floor", "balance-scale", "Ask for what you need."),
    ];

    [Table("GuildData")]
    static object GuildLevels() =>
        new[]
        {
            new
            {
                // By grade: 0 a member, 1 the master, 2 the vice master.
                userTypeNameList = (string[])["Member", "Top Cat", "Elder"],
                guildNowlevelData = Enumerable
                    .Range(1, Floors.Length)
                    .Select(level => new { wareHouseMax = 100 * level, oepnFloorMax = level }),
            },
        };

    [Table("GuildFloorData")]
    static object FloorRows() =>
        Floors.Select(
            (floor, i) =>
                new
                {
                    floorIndex = i + 1,
                    floorCharIndex = Cats.All[i],
                    floorImg = floor.Icon,
                    floorIcon = floor.Icon,
                    floorName = floor.Name,
                    floorDesc = floor.Text,
                }
        );
}
