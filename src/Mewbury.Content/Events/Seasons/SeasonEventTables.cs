using static Mewbury.Content.SeasonEvents;

namespace Mewbury.Content;

/// <summary>Writes the lantern festival: its schedule, its row, its ground in the town, its screens and its rankings.</summary>
public static class SeasonEventTables
{
    const int NormalEvent = 0;
    const int NoVisitor = 0;
    const int NoDialogue = 0;
    const int NoEventObject = 0;
    const string Lantern = "red-paper-lantern";
    const string Points = "sparkles";

    /// <summary>
    /// The seasons of the year's festivals, January's first: the snow of January, the blossom of March, the meadows of
    /// May, the summer evening of July, the leaves of September and the moonlit night of November. Each names its map.
    /// </summary>
    static readonly string[] Seasons = ["snow", "blossom", "meadow", "sunset", "autumn", "moon"];

    /// <summary>The lanterns strung across the festival map, one lit for each sub-step reached.</summary>
    const int Lanterns = 9;

    /// <summary>
    /// The cat at the lantern stall, one for each step: the town's first cat opens the festival, and the starry Luna
    /// sees its last step lit.
    /// </summary>
    static readonly Cat[] LanternCats = [Cats.First, Cats.All[3], Cats.All[11], Cats.All[14]];

    /// <summary>The festival's Lantern Cat, whose portrait stands beside its lines.</summary>
    const string LanternCat = "lantern_cat";

    static string SeasonOf(int index) => Seasons[(index - FirstIndex) % Seasons.Length];

    /// <summary>The name of a festival's map with <paramref name="lit"/> of its lanterns lit.</summary>
    static string MapOf(int index, int lit) => $"festival_{SeasonOf(index)}_{lit:00}";

    /// <summary>
    /// The trail across the festival map, whose inside is 1052 by 512 about its middle: each paid step's three
    /// stickers and then its reward, along the meadow from the left, round the bend on the right and back up the
    /// slope to the left.
    /// </summary>
    static readonly Vector2[][] Trail =
    [
        [new(-440, -150), new(-250, -180), new(-60, -185), new(130, -170)],
        [new(310, -150), new(445, -55), new(330, 45), new(150, 65)],
        [new(-40, 50), new(-210, 45), new(-340, 55), new(-455, 125)],
    ];

    static Vector2 Sticker(int step, int sub) => Trail[step][sub];

    static Vector2 RewardSpot(int step) => Trail[step][^1];

    /// <summary>
    /// Where the lantern of a sub-step hangs on the string across the map's sky: the sparks that announce its sticker
    /// rise from it.
    /// </summary>
    static Vector2 LanternSpot(int step, int sub)
    {
        const float Reach = 470,
            HalfWidth = 526,
            Top = 236,
            Sag = 44,
            Drop = 22;
        float x = -Reach + 2 * Reach * (3 * step + sub) / (Lanterns - 1);
        float across = x / HalfWidth;
        return new(x, Top - Sag * (1 - across * across) - Drop);
    }

    /// <summary>A step's prize shown as what it is: the coin, the good's own icon, the gem.</summary>
    static string PictureOf(Reward reward) =>
        reward.Kind switch
        {
            e_RewardType.Gold => "icon_gold",
            e_RewardType.Cash => "icon_cash",
            e_RewardType.Mater => Goods.Find(reward.Value)!.Icon,
            e_RewardType.Character => Cats.All.First(cat => cat.Index == reward.Value).Portrait,
            _ => throw new ArgumentException($"A step's prize of kind {reward.Kind} has no picture.", nameof(reward)),
        };

    static string[] RewardPictures => [.. StepRewards.Select(PictureOf)];

    static IEnumerable<int> Steps => Enumerable.Range(0, StepCount);

    static IEnumerable<int> PaidSteps => Enumerable.Range(0, StepRewards.Length);

    /// <summary>The festival under way or next, the year's festivals after it, and the mini-game events between them.</summary>
    [Table("EventSchedule")]
    static object Schedule(DateTime today)
    {
        object[][] rows =
        [
            .. RunsOfTheYear(today).Select(run => SeasonTables.ScheduleRow(EventIndexOf(run.Start), run, FestivalCard)),
            .. SeasonTables.MiniGameSchedule(today),
        ];
        return rows;
    }

    static readonly EventCard FestivalCard = new(
        Kind,
        Title,
        Lantern,
        "bridge-at-night",
        [
            "Fill the orders of the lantern stall.",
            "Every order lights a little more of the town.",
            "Collect a reward at every step.",
        ],
        UnlockLevel,
        Folder
    );

    /// <summary>Each festival of the year, with its own dates.</summary>
    [Table("SeasonEvent")]
    static object Events(DateTime today) =>
        RunsOfTheYear(today)
            .Select(run =>
                (object[])
                    [
                        EventIndexOf(run.Start),
                        run.Start,
                        run.End,
                        NormalEvent,
                        Dungeons.All[0].Index,
                        NoVisitor,
                        Array.Empty<int>(),
                        Array.Empty<int>(),
                        Array.Empty<int>(),
                        StepRewards,
                        "Lanterns for the festival",
                        RankBands.Select(band => (object[])[band.FirstRank, .. band.Rewards.Cast<object>()]),
                        UnlockLevel,
                        Array.Empty<int>(),
                    ]
            )
            .ToArray();

    /// <summary>Row 0 is the town without an event, which puts nothing up.</summary>
    [Table("SeasonEvent_building")]
    static object Grounds() =>
        (object[][])
            [
                [0, Array.Empty<object>(), new object[] { NoEventObject, Vector3.Zero, 0 }, Kind],
                .. FestivalIndexes.Select(index =>
                    (object[])
                        [
                            index,
                            new object[][] { Unit(PointBuilding, PointCell), Unit(NoticeBoard, BoardCell) },
                            new object[] { NoEventObject, Vector3.Zero, 0 },
                            Kind,
                        ]
                ),
                .. SeasonTables.MiniGameGrounds(),
            ];

    static object[] Unit(Building building, (int X, int Z) cell) =>
        [building, new Vector3(cell.X, 0, cell.Z), Steps.Select(_ => 1)];

    [Table("SeasonEvent_UI")]
    static object Screens()
    {
        var stickerPlaces = PaidSteps.Select(step =>
            Enumerable.Range(0, 3).Select(sub => Sticker(step, sub)).ToArray()
        );
        var sparkPlaces = PaidSteps.Select(step =>
            Enumerable.Range(0, 3).Select(sub => LanternSpot(step, sub)).ToArray()
        );
        var stickerNames = PaidSteps.Select(_ => Enumerable.Repeat(Lantern, 3).ToArray()).ToArray();
        // csharpier-ignore
        return FestivalIndexes.Select(index => (object[])
            [
                /*  0 */ index, Title, MapOf(index, 0), "bridge-at-night", MapsOf(index), sparkPlaces,
                /*  6 */ RewardPictures, PaidSteps.Select(RewardSpot), Lantern, Lantern, Lantern, Points,
                /* 12 */ "Fill the orders of the lantern stall to earn festival points.",
                /* 13 */ "Each step of points lights more of the town, and pays a reward.",
                /* 14 */ "Climb the ranking for a prize when the month is over.",
                /* 15 */ stickerNames, stickerPlaces,
                /* 17 */ new object[] { PaidSteps.Select(step => $"The reward for step {step + 1}"), RewardPictures },
                /* 18 */ Lantern,
                /* 19 */ Steps.Select(step => SubSteps[step].Select((points, sub) => new object[] { Lantern, $"Lantern {3 * step + sub + 1}", points })),
                /* 20 */ PaidSteps.Select(step => new object[] { "check-mark-button", RewardSpot(step) }),
                /* 21 */ new[] { "Brightest of all", "Silver lanterns", "Bronze lanterns", "Festival friends" },
                /* 22 */ LanternCat,
                /* 23 */ new[] { "The stall could use a few more goods!", "Half the town is glowing already.", "One more push and the sky is ours!" },
                /* 24 */ new[] { "Festival goods", "Lantern Cat", "Festival points" },
                /* 25 */ PaidSteps.Select(RewardSpot), PaidSteps.Select(RewardSpot),
                /* 27 */ new object[] { "The Lantern Festival has begun!", "night-with-stars", Cells.None, NoDialogue, "The stall needs more goods." },
                /* 28 */ Lantern, Lantern, Lantern, Lantern, Folder, Points, new[] { 255, 176, 64 },
            ]).ToArray();
    }

    /// <summary>The maps of a festival's sub-steps, three to a step, the lanterns lit one more each time.</summary>
    static string[][] MapsOf(int index) =>
        [.. PaidSteps.Select(step => Enumerable.Range(1, 3).Select(sub => MapOf(index, 3 * step + sub)).ToArray())];

    /// <summary>No cat stands on the map for the festival.</summary>
    [Table("SeasonEvent_cat")]
    static object Mascots() => Array.Empty<object>();

    [Table("SeasonEvent_catUI")]
    static object MascotScreens() =>
        FestivalIndexes
            .Select(index =>
                (object[])
                    [
                        index,
                        Title,
                        Lantern,
                        Points,
                        Steps.Columns(step =>
                            [
                                step + 1,
                                SubSteps[step],
                                new object[] { LanternCats[step].Look, new int[6], "idle0", "huladance" },
                            ]
                        ),
                        new[] { 255, 176, 64 },
                    ]
            )
            .ToArray();

    [Table("globalranking")]
    static object WorldRankings() =>
        FestivalIndexes
            .Select(index =>
                (object[])
                    [
                        index,
                        Kind,
                        Title,
                        Points,
                        NoDialogue,
                        WorldBands.Select(band => new object[] { band.FirstRank, band.LastRank, band.Rewards }),
                        Folder,
                    ]
            )
            .ToArray();
}
