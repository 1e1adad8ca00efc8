namespace Mewbury.Content;

/// <summary>
/// A stage of the continent adventure, drawn as rows of tiles from the first row down. '.' is a path, '#' rough ground
/// that nobody walks on, '~' a path under fog, '@' the path where the cat sets out, and a digit the object of that index.
/// </summary>
public sealed record ContinentStage(int Index, string Name, string Description, int Level, string[] Map)
{
    public int Rows => Map.Length;
    public int Columns => Map[0].Length;

    /// <summary>The tiles, counted from 1: x along a row, y down the rows.</summary>
    public IEnumerable<(int X, int Y, char Mark)> Tiles =>
        Map.SelectMany((line, row) => line.Select((mark, column) => (column + 1, row + 1, mark)));

    public (int X, int Y) Start =>
        Tiles.Single(tile => tile.Mark == ContinentTables.StartMark) is var (x, y, _) ? (x, y) : default;

    public ContinentObject Goal =>
        Tiles
            .Select(tile => ContinentTables.ObjectAt(tile.Mark))
            .OfType<ContinentObject>()
            .Single(thing => thing.IsGoal);
}

/// <summary>Something on a tile that a good clears away, and what clearing it gives. The goal ends its stage.</summary>
/// <param name="WorkSound">What the cat's work on the object sounds like; the game plays it quicker than written.</param>
public sealed record ContinentObject(
    int Index,
    string Name,
    Building Looks,
    Portion Cost,
    Reward Reward,
    int WorkSound,
    bool IsGoal = false
)
{
    public const int Clearable = 1;
    public const int Goal = 2;
}

/// <summary>A world of the continent: a page of the map, and its stages in order.</summary>
public sealed record ContinentWorld(int Index, string Name, string Picture, ContinentStage[] Stages);

/// <summary>Writes the continent adventure: its worlds, stages, tiles, objects, rewards and store.</summary>
public static class ContinentTables
{
    public const char StartMark = '@';
    const char PathMark = '.';
    const char FogMark = '~';
    const int FogReach = 3;
    public const int StoreLabel = Texts.ContinentStoreText;

    /// <summary>How long the next stage takes to open after a stage is cleared.</summary>
    public static readonly TimeSpan NextStageWait = TimeSpan.FromMinutes(30);

    /// <summary>How long the store keeps a record of what it sold.</summary>
    public static readonly TimeSpan StorePeriod = TimeSpan.FromHours(24);

    public static readonly ContinentObject[] Objects =
    [
        new(1, "Fallen Tree", Buildings.RoundTree, Goods.Saw, Rewards.Of(Goods.Log, 6), Sounds.ContinentSawing),
        new(2, "Hay Pile", Buildings.HayBale, 2 * Goods.Bread, Rewards.Of(Goods.Clover, 2), Sounds.ContinentRummaging),
        new(3, "Stuck Crate", Buildings.CardboardBox, Goods.Hammer, Reward.Gems(5), Sounds.ContinentHammering),
        new(
            4,
            "Tangled Yarn",
            Buildings.GiantYarnBall,
            2 * Goods.Saw,
            Rewards.Of(Goods.Stardust, 2),
            Sounds.ContinentSawing
        ),
        new(
            9,
            "Old Signpost",
            Buildings.Scarecrow,
            Goods.Hammer,
            Reward.Gems(20),
            Sounds.ContinentHammering,
            IsGoal: true
        ),
    ];

    public static readonly ContinentWorld[] Worlds =
    [
        new(
            1,
            "The Far Meadows",
            "world-map",
            [
                new(
                    1,
                    "Over the Hedge",
                    "Nobody knows what lies there, which is unbearable.",
                    1,
                    ["@.1.#", "#.#.2", "#~~.9"]
                ),
                new(2, "The Long Grass", "Only the tips of the tails are showing.", 1, ["@.2.#.", "#.#.1.", "~~3.#9"]),
                new(3, "Puddle Crossing", "Wet paws, dry spirits.", 1, ["@..#..", "#1#.3.", "#~~2~9"]),
            ]
        ),
        new(
            2,
            "The Whispering Woods",
            "national-park",
            [
                new(
                    4,
                    "Under the Oaks",
                    "Something rustles, and it is not the wind.",
                    1,
                    ["@.1..#", "##.#4.", "#~~3.9"]
                ),
                new(5, "The Hollow Log", "Cosy inside, if a little crowded.", 1, ["@.4.1.", "#.##.#", "~2~3.9"]),
                new(
                    6,
                    "The Winding Brook",
                    "Too wide to see across, and every bend hides another.",
                    1,
                    [
                        "@...#...1.....",
                        ".##...#.#.##.#",
                        "...2.#...#....",
                        "#.#...#.#..#.#",
                        "...#.4........",
                        ".#...#.#.~~.#.",
                        "...1...#.3..#.",
                        ".#.~.#...#.#..",
                        "...~..#.....#9",
                    ]
                ),
            ]
        ),
    ];

    /// <summary>What the store sells: each good in slots of an amount for a price in gems.</summary>
    public static readonly (Good Good, (int Amount, int Gems)[] Slots)[] Store =
    [
        (Goods.Saw, [(1, 5), (3, 12), (5, 18)]),
        (Goods.Hammer, [(1, 5), (3, 12), (5, 18)]),
    ];

    public static IEnumerable<ContinentStage> Stages => Worlds.SelectMany(world => world.Stages);

    public static ContinentObject? ObjectAt(char mark) =>
        char.IsAsciiDigit(mark) ? Objects.SingleOrDefault(thing => thing.Index == mark - '0') : null;

    public static ContinentObject? ObjectOf(int index) => Objects.SingleOrDefault(thing => thing.Index == index);

    public static ContinentStage? StageOf(int world, int stage) =>
        Worlds.SingleOrDefault(each => each.Index == world)?.Stages.ElementAtOrDefault(stage - 1);

    /// <summary>The world on the page after this one's, which is the next in the list.</summary>
    public static ContinentWorld? WorldAfter(int world) =>
        Worlds.SkipWhile(each => each.Index != world).Skip(1).FirstOrDefault();

    public static object StoreRows() =>
        Store.Select(item =>
            new object[] { item.Good.Index, item.Slots.Select(slot => new[] { slot.Amount, slot.Gems }), StoreLabel }
        );

    [Table("cont_world")]
    static object WorldRows() =>
        Worlds.Columns(world =>
            [
                world.Index,
                world.Name,
                world.Index,
                world.Picture,
                world.Stages.Length,
                world.Stages.Columns(stage => [stage.Index, "round-pushpin", ButtonPlace(world, stage)]),
            ]
        );

    static Vector2 ButtonPlace(ContinentWorld world, ContinentStage stage)
    {
        const float Spacing = 300,
            Rise = 90;
        int position = Array.IndexOf(world.Stages, stage);
        float middle = (world.Stages.Length - 1) / 2f;
        return new((position - middle) * Spacing, (position % 2 == 0 ? -1 : 1) * Rise);
    }

    [Table("cont_stage")]
    static object StageRows() =>
        Stages.Columns(stage =>
            [
                stage.Index,
                stage.Name,
                stage.Level,
                Cats.First,
                new Vector2(stage.Rows, stage.Columns),
                new Vector2(stage.Start.X, stage.Start.Y),
                0,
                stage.Description,
                "",
                stage.Index,
                stage.Goal.Index,
                0,
                new[] { "1" },
                stage
                    .Tiles.Select(tile => ObjectAt(tile.Mark))
                    .OfType<ContinentObject>()
                    .Select(thing => thing.Cost.Good.Index)
                    .Distinct(),
                $"{stage.Name} is clear!",
            ]
        );

    [Table("cont_object")]
    static object ObjectRows() =>
        Objects.Columns(thing =>
            [
                thing.Index,
                thing.Name,
                thing.IsGoal ? ContinentObject.Goal : ContinentObject.Clearable,
                0,
                0,
                thing.Looks.Model,
                thing.Cost.Good,
                thing.Cost.Amount,
                0,
                Sounds.Click,
                thing.WorkSound,
                Sounds.ContinentObjectCleared,
            ]
        );

    [Table("cont_reward")]
    static object RewardRows() => Objects.Columns(thing => [thing.Index, .. thing.Reward.Flat()]);

    [Tables]
    static IEnumerable<(string, object)> TileTables() =>
        Stages.Select(stage => ($"cont_loc_{stage.Index}", (object)stage.Tiles.Select(tile => Tile(stage, tile))));

    static object[] Tile(ContinentStage stage, (int X, int Y, char Mark) tile)
    {
        var thing = ObjectAt(tile.Mark);
        bool isRoad = tile.Mark != '#';
        return
        [
            new Vector2(tile.X, tile.Y),
            isRoad ? "path" : "grass",
            isRoad ? 1 : 0,
            "path",
            thing?.Index ?? 0,
            thing?.Index ?? 0,
            0,
            0,
            thing is null ? Array.Empty<Vector2>() : FogAround(stage, tile),
            0,
            tile.Mark == FogMark ? "cloud" : "",
            new[] { "", "", "" },
            0,
            thing?.IsGoal == true ? 1 : 0,
            Array.Empty<int>(),
        ];
    }

    /// <summary>Clearing an object lifts the fog a little way around it.</summary>
    static Vector2[] FogAround(ContinentStage stage, (int X, int Y, char Mark) at) =>
        [
            .. stage
                .Tiles.Where(tile =>
                    tile.Mark == FogMark && Math.Abs(tile.X - at.X) + Math.Abs(tile.Y - at.Y) <= FogReach
                )
                .Select(tile => new Vector2(tile.X, tile.Y)),
        ];
}
