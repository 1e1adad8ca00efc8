namespace Mewbury.Content;

/// <summary>A stage of the continent adventure. In its map '.' is open ground and a digit is that object.</summary>
public sealed record ContinentStage(int Index, string Name, string Description, string[] Map);

/// <summary>Something on a tile that a good clears away.</summary>
public sealed record ContinentObject(int Index, Building Looks, Portion Cost, Reward Reward);

/// <summary>Writes the continent adventure.</summary>
public static class ContinentTables
{
    public static readonly ContinentObject[] Objects =
    [
        new(1, Buildings.RoundTree, Goods.Saw, Rewards.Of(Goods.Log, 6)),
        new(2, Buildings.HayBale, 2 * Goods.Bread, Rewards.Of(Goods.Clover, 2)),
        new(3, Buildings.CardboardBox, Goods.Hammer, Reward.Gems(5)),
    ];

    public static readonly ContinentStage[] Stages =
    [
        new(1, "Over the Hedge", "Nobody knows what lies there, which is unbearable.", [".1.", "21.", ".23"]),
        new(2, "The Long Grass", "Only the tips of the tails are showing.", [".2.1", "1.2.", ".1.3"]),
    ];

    [Table("cont_world")]
    static object Worlds() =>
        new object[][]
        {
            [
                1,
                "The Far Meadows",
                1,
                "world-map",
                Stages.Length,
                Stages.Columns(stage => [stage.Index, "round-pushpin", new Vector2(400 * stage.Index - 600, 0)]),
            ],
        };

    [Table("cont_stage")]
    static object StageRows() =>
        Stages.Columns(stage =>
            [
                stage.Index,
                stage.Name,
                GameConstants.NotOffered,
                Cats.First,
                new Vector2(stage.Map[0].Length, stage.Map.Length),
                Vector2.Zero,
                0,
                stage.Description,
                "",
                stage.Index,
                Objects[^1].Index,
                0,
                new[] { 1 },
                Objects.Select(thing => thing.Cost.Good),
                stage.Name,
            ]
        );

    [Table("cont_object")]
    static object ObjectRows() =>
        Objects.Columns(thing =>
            [
                thing.Index,
                thing.Looks.Name,
                1,
                0,
                0,
                thing.Looks.Model,
                thing.Cost.Good,
                thing.Cost.Amount,
                0,
                Sounds.Click,
                0,
                0,
            ]
        );

    [Table("cont_reward")]
    static object RewardRows() => Objects.Columns(thing => [thing.Index, .. thing.Reward.Flat()]);

    [Tables]
    static IEnumerable<(string, object)> Tiles() =>
        Stages.Select(stage =>
            (
                $"cont_loc_{stage.Index}",
                (object)
                    stage.Map.SelectMany(
                        (line, y) => line.Select((mark, x) => Tile(x, y, mark == '.' ? 0 : mark - '0'))
                    )
            )
        );

    static object[] Tile(int x, int y, int thing) =>
        [
            new Vector2(x, y),
            "grass",
            thing == 0,
            "grass",
            thing,
            thing,
            0,
            0,
            new Vector2[] { new(x + 1, y), new(x, y + 1) },
            0,
            Cells.None,
            Enumerable.Repeat(Cells.None, 3),
            0,
            0,
            Array.Empty<int>(),
        ];
}
