namespace Mewbury.Content;

/// <summary>A booster, priced in clovers. Its kind is 1 add, 2 multiply, 3 subtract or 4 divide.</summary>
public sealed record Booster(
    int Index,
    string Name,
    string Icon,
    string Description,
    int Price,
    int Item,
    int Kind,
    int Value
) : IColumnRow;

/// <summary>The settings of the card game.</summary>
public sealed record CardRules(
    int Index,
    int Seconds,
    int Points,
    int[][] Boards,
    int[] CloverChances,
    int[] TimeChances,
    double OpenSeconds,
    double FlipSeconds,
    double DealSeconds,
    double PeekSeconds,
    int[] Boosters,
    double ExtraSeconds
) : IColumnRow;

/// <summary>Writes the settings of the mini games.</summary>
public static class MiniGameTables
{
    const int LastStep = 9999;
    const int Seconds = 60;
    const string CloverIcon = "four-leaf-clover";

    static readonly Good[] Fruits =
    [
        Goods.Strawberry,
        Goods.Grapes,
        Goods.Lemon,
        Goods.Tomato,
        Goods.Apple,
        Goods.Melon,
    ];
    static readonly string[] TowerBlocks =
    [
        "StackBlockBerry",
        "StackBlockHoney",
        "StackBlockMint",
        "StackBlockSky",
        "StackBlockPlum",
    ];
    static readonly string[] Blocks =
    [
        "PuzzleBlockCherry",
        "PuzzleBlockTangerine",
        "PuzzleBlockLemon",
        "PuzzleBlockMint",
        "PuzzleBlockSky",
    ];

    /// <summary>The shapes of the block puzzle, by the first step that offers them.</summary>
    static readonly int[][][][] PiecesByStep =
    [
        [
            [
                [1],
            ],
            [
                [1, 1],
            ],
            [
                [1],
                [1],
            ],
            [
                [1, 1],
                [1, 1],
            ],
        ],
        [
            [
                [1, 1, 1],
            ],
            [
                [1],
                [1],
                [1],
            ],
            [
                [1, 0],
                [1, 1],
            ],
            [
                [0, 1],
                [1, 1],
            ],
        ],
        [
            [
                [1, 1, 1],
                [0, 1, 0],
            ],
            [
                [1, 0],
                [1, 0],
                [1, 1],
            ],
            [
                [1, 1, 1, 1],
            ],
            [
                [1, 1, 0],
                [0, 1, 1],
            ],
        ],
        [
            [
                [1, 1, 1],
                [1, 1, 1],
                [1, 1, 1],
            ],
            [
                [1],
                [1],
                [1],
                [1],
            ],
            [
                [1, 0, 0],
                [1, 1, 1],
            ],
            [
                [1, 1, 1, 1, 1],
            ],
        ],
    ];

    /// <summary>The pictures of the card game's faces, fifteen pairs at most.</summary>
    static readonly IEnumerable<Good> CardFaceGoods = Goods.Crops.Concat([Goods.Apple, Goods.Fish, Goods.Honey]);

    public static readonly Booster[] Boosters =
    [
        new(1, "Spare Life", "red-heart", "Carry on once after a tumble.", 30, 1, 1, 1),
        new(2, "Extra Time", "stopwatch", "Fifteen more seconds.", 20, 2, 1, 15),
        new(3, "Double Clover", CloverIcon, "Every clover counts twice.", 25, 3, 2, 2),
        new(4, "Thinking Time", "hourglass-not-done", "Half a minute more to puzzle.", 20, 4, 1, 30),
        new(5, "Party Popper", "party-popper", "Clears a patch of blocks.", 30, 5, 1, 1),
        new(6, "Magnet", "magnet", "The next blocks land true.", 30, 6, 1, 3),
        new(7, "Tenth Life", "sparkling-heart", "Start with one more life.", 30, 7, 1, 1),
        new(8, "Snip", "scissors", "Halves the tail.", 25, 8, 4, 2),
        new(9, "Lucky Pair", "game-die", "Turns up one pair.", 20, 9, 1, 1),
        new(10, "Peek", "eyes", "Shows every card for a moment.", 30, 10, 1, 1),
    ];

    /// <summary>
    /// The card game, tuned by playing it: the boards are of the four sizes that the game lays out, the faces show long
    /// enough after a deal to be glimpsed, and a clock pair is found often enough to play for.
    /// </summary>
    public static readonly CardRules Cards = new(
        1,
        Seconds,
        10,
        [
            [4, 4],
            [4, 4],
            [5, 4],
            [6, 4],
            [6, 5],
            [6, 5],
        ],
        [20, 25, 25, 30, 30, 35],
        [40, 35, 35, 30, 30, 25],
        1.2,
        0.2,
        0.5,
        1.5,
        [9, 10],
        5
    );

    [Table("minigame_item")]
    static object BoosterRows() => Boosters;

    [Table("Flipcard_balance")]
    static object CardRuleRows() => new[] { Cards };

    [Table("Flipcard_image")]
    static object CardFaces() =>
        CardFaceGoods.Select(good => good.Icon).Index().Columns(face => [face.Index + 1, face.Item, 0]);

    [Table("Flipcard")]
    static object CardSets()
    {
        int faces = CardFaceGoods.Count();
        return new object[][] { [1, Enumerable.Range(1, faces), 0, 0, "flipcard_back", "star", "", Cards.Index] };
    }

    [Table("Tempminigame")]
    static object CentreGames() => new object[][] { [1, "Fruit Basket", Goods.Melon.Icon, Goods.Melon.Icon] };

    /// <summary>
    /// How often each of the small fruits is the next one to drop, as shares of one: halves, so that they add up to one
    /// exactly. The larger fruits come only from merges.
    /// </summary>
    static readonly double[] SpawnShares = [0.5, 0.25, 0.125, 0.125];

    /// <summary>
    /// The smallest fruit's scale and what each merge adds: a strawberry is about a tenth of the basket's width and a
    /// melon a third, so that a basket holds a few melons and many smaller fruits, and a round runs for a hundred drops
    /// and more rather than filling up after a few merges.
    /// </summary>
    const double SmallestFruit = 0.35,
        FruitGrowth = 0.15;

    [Table("Tempwatermelongame")]
    static object FruitRows() =>
        Fruits.Select(
            (fruit, size) =>
                new object[]
                {
                    size + 1,
                    fruit.Name,
                    SmallestFruit + FruitGrowth * size,
                    0.5,
                    0,
                    1 + size,
                    1 << size,
                    size < SpawnShares.Length ? SpawnShares[size] : 0,
                    5,
                    fruit.Icon,
                }
        );

    /// <summary>
    /// How far left of the finger a held piece floats, in units of half the screen's height: about two cells, so that
    /// the piece stays in sight beside a finger or a pointer and is still plainly the one being carried.
    /// </summary>
    const double HeldPieceLead = 0.3;

    // csharpier-ignore
    [Table("1010")]
    static object BlockPuzzle() =>
        OneRow(
            /* seconds, line score, offset, move time */2 * Seconds,
            10,
            HeldPieceLead,
            0.15,
            /* clovers, board and blocks */CloverIcon,
            5,
            "skin/socket",
            Blocks,
            (string[])["hourglass-not-done", "party-popper", "magnet"],
            /* missions */(int[][])
                [
                    [1, 5, 1, 3, 5, 50],
                    [6, LastStep, 2, 4, 8, 100],
                ],
            /* pieces */PiecesByStep.Select((pieces, step) => PieceGroup(step + 1, pieces)),
            /* tutorial */new[] { Texts.BlockPuzzleFirstTip, Texts.BlockPuzzleSecondTip, Texts.BlockPuzzleThirdTip },
            3
        );

    // csharpier-ignore
    [Table("stackup")]
    static object Tower() =>
        OneRow(
            /* seconds, lives, speeds: a little quicker every few steps, the boom blocks quicker still */Seconds,
            3,
            (double[][])
                [
                    [1, 3, 7, 9],
                    [4, 10, 8.5, 10.5],
                    [11, LastStep, 10, 12],
                ],
            /* block size and swing */64,
            420,
            TowerBlocks,
            new object[][] { [1, new[] { 1, 2, 3 }], [4, new[] { 4 }], [8, new[] { 5 }] },
            (int[][])
                [
                    [Texts.StackUpTutorialDrop, 0],
                    [Texts.StackUpTutorialClover, 1],
                    [Texts.StackUpTutorialBoom, 2],
                ],
            /* chances */(int[][])
                [
                    [1, 3, 85, 10, 5],
                    [4, LastStep, 75, 13, 12],
                ],
            /* verdicts */(double[][])
                [
                    [0.1, 0],
                    [0.35, 1],
                    [1, 2],
                ],
            (string[])["glowing-star", "star", "thumbs-up", "collision"],
            /* backdrops: the sky of the screen */new object[][] { [1, LastStep, ""] }
        );

    [Table("tail_catch")]
    static object TailCatch() =>
        OneRow(
            Seconds,
            11,
            9,
            0,
            (int[][])
                [
                    [1, LastStep, 10],
                ],
            0,
            (int[][])
                [
                    [1, LastStep, 1, 3],
                ],
            (int[][])
                [
                    [1, LastStep, 2, 5],
                ],
            (double[][])
                [
                    [1, 5, 2.5],
                    [6, LastStep, 3],
                ],
            "star",
            10
        );

    [Table("tail_catch_Obj")]
    static object TailObstacles() => OneRow(1, "building", Buildings.HayBale.Model, 0, new[] { 1, LastStep });

    [Table("tail_catch_Crt")]
    static object TailCats() => Cats.All.Take(3).Columns(cat => [cat, new[] { 1, LastStep }]);

    static object[][] OneRow(params object[] cells) => [cells];

    /// <summary>A step and its shapes: each numbered across the steps, with its pivot on its first filled cell.</summary>
    static object[] PieceGroup(int step, int[][][] pieces)
    {
        int before = PiecesByStep.Take(step - 1).Sum(group => group.Length);
        return
        [
            step,
            .. pieces.Select(
                (cells, i) =>
                    (object[])
                        [before + i + 1, 1, Array.IndexOf(cells[0], 1) + 1, cells.Length, cells[0].Length, .. cells]
            ),
        ];
    }
}
