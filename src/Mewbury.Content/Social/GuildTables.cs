namespace Mewbury.Content;

/// <summary>A floor of the guild hall and the content it carries.</summary>
public sealed record GuildFloor(int Kind, string Name, string Icon, string Text);

/// <summary>A level of a guild: the warehouse's capacity and how many floors may be open.</summary>
public sealed record GuildLevel(int Number, int WarehouseMax, int OpenFloors);

/// <summary>Writes the guild's levels and floors.</summary>
public static class GuildTables
{
    public const int TradeFloor = 3,
        ContestFloor = 4,
        DonationFloor = 5,
        RaidFloor = 6,
        KittyFloor = 7;

    /// <summary>The floors of a guild hall, each carrying one content, by their content kind.</summary>
    public static readonly GuildFloor[] Floors =
    [
        new(TradeFloor, "Trading Floor", "balance-scale", "Ask for what you need; give what you can spare."),
        new(ContestFloor, "Contest Hall", "trophy", "Work together and race the other guilds."),
        new(DonationFloor, "Donation Board", "heart-with-ribbon", "Every gift brings the whole guild a blessing."),
        new(RaidFloor, "Raid Room", "crossed-swords", "Brave cats face the household's terrors together."),
        new(KittyFloor, "Kitty Corner", "cat-face", "The guild's own kitten lives here."),
    ];

    /// <summary>The levels of a guild: what its warehouse holds and how many floors it may open.</summary>
    public static readonly GuildLevel[] GuildLevels = [new(1, 200, 3), new(2, 300, 4), new(3, 500, 5)];

    [Table("GuildData")]
    static object GuildLevelRows() =>
        new[]
        {
            new
            {
                userTypeNameList = (string[])["Member", "Top Cat", "Elder"],
                guildNowlevelData = GuildLevels.Select(level => new
                {
                    wareHouseMax = level.WarehouseMax,
                    oepnFloorMax = level.OpenFloors,
                }),
            },
        };

    [Table("GuildFloorData")]
    static object FloorRows() =>
        Floors.Select(
            (floor, i) =>
                new
                {
                    floorIndex = floor.Kind,
                    floorCharIndex = Cats.All[i % Cats.All.Length].Index,
                    floorImg = floor.Icon,
                    floorIcon = floor.Icon,
                    floorName = floor.Name,
                    floorDesc = floor.Text,
                }
        );
}
