using static Mewbury.Content.Spans;

namespace Mewbury.Content;

/// <summary>A mission of the guild contest.</summary>
public sealed record ContestMission(
    int Index,
    string Title,
    int Seconds,
    int Level,
    string Icon,
    int Points,
    eMissionKind Kind,
    int Value,
    int Count,
    int Link = 0
) : IColumnRow;

/// <summary>Writes the guild's levels, floors, contest and pet.</summary>
public static class GuildTables
{
    const int ModelSize = 150;

    static readonly Vector3 FacingPlayer = new(0, 180, 0);
    static readonly (string Name, string Icon)[] Leagues =
    [
        ("Saucer League", "3rd-place-medal"),
        ("Jug League", "2nd-place-medal"),
        ("Churn League", "1st-place-medal"),
    ];

    static readonly (string Name, string Icon, string Text)[] Floors =
    [
        ("Common Room", "couch-and-lamp", "Where everyone naps together."),
        ("Storeroom", "package", "What is yours is ours."),
        ("Trading Floor", "balance-scale", "Ask for what you need."),
    ];

    public static readonly ContestMission[] Missions =
    [
        new(
            1,
            "Harvest wheat",
            Day,
            1,
            Goods.Wheat.Icon,
            50,
            eMissionKind.HARVESTING_SPECIAL_COUNT,
            Goods.Wheat.Index,
            100
        ),
        new(
            2,
            "Bake bread",
            Day,
            Goods.Bread.Level,
            Goods.Bread.Icon,
            80,
            eMissionKind.HARVESTING_SPECIAL_COUNT,
            Goods.Bread.Index,
            20
        ),
        new(3, "Deliver orders", Day, 2, "clipboard", 100, eMissionKind.DRAGON_TRADE, 0, 15),
    ];

    [Table("GuildData")]
    static object GuildLevels() =>
        new[]
        {
            new
            {
                userTypeNameList = (string[])["Top Cat", "Elder", "Member"],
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

    [Table("Guild_Swim")]
    static object MissionRows() => Missions;

    [Table("league_info")]
    static object LeagueRows() =>
        Leagues
            .Index()
            .Columns(league =>
                [league.Index + 1, league.Item.Name, 6 + 2 * league.Index, 1 + league.Index, league.Item.Icon]
            );

    [Table("GuildRanking")]
    static object Podiums()
    {
        Vector3[] places = [new(0, 60, 0), new(-180, 20, 0), new(180, 0, 0)];
        var none = Array.Empty<int>();
        return new object[][]
        {
            [
                1,
                "",
                "",
                places,
                places.Select(_ => FacingPlayer),
                places.Select(_ => new Vector3(ModelSize)),
                places.Select(_ => "None_cheer"),
                none,
                none,
                none,
                none,
            ],
        };
    }
}
