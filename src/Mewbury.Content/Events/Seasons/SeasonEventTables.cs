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
    const string Moon = "crescent-moon";
    const string Points = "sparkles";

    /// <summary>What the lantern tree looks like at each reached sub-step, from none to all nine.</summary>
    static readonly string[][] StepPictures =
    [
        ["candle", "diya-lamp", Lantern],
        ["sparkler", "full-moon", "tanabata-tree"],
        ["fireworks", "milky-way", "night-with-stars"],
        ["moon-viewing-ceremony", "moon-viewing-ceremony", "moon-viewing-ceremony"],
    ];

    static readonly string[] RewardPictures = ["wrapped-gift", "gem-stone", "crown"];

    /// <summary>
    /// The sky over the map before its first sub-step, one for each festival of the year in its month's season: the
    /// snow of January, the blossom of March, the sunflowers of May, the summer evening of July, the leaves of September
    /// and the moon of November.
    /// </summary>
    static readonly string[] Skies = ["snowflake", "cherry-blossom", "sunflower", "sunset", "maple-leaf", Moon];

    /// <summary>
    /// The cat at the lantern stall, one for each step: the town's first cat opens the festival, and the starry Luna
    /// sees its last step lit.
    /// </summary>
    static readonly Cat[] LanternCats = [Cats.First, Cats.All[3], Cats.All[11], Cats.All[14]];

    static string SkyOf(int index) => Skies[(index - FirstIndex) % Skies.Length];

    /// <summary>
    /// Where the nine stickers of the sub-steps stand on the festival map, whose inside is 1052 by 512 about its middle;
    /// each step's reward follows its three stickers, and the last keeps the room of its glow and its pulse.
    /// </summary>
    static Vector2 Sticker(int step, int sub) => new(-440 + StepSpan * step + 85 * sub, (sub - 1) * 70 - 40);

    const int StepSpan = 290;

    static readonly Vector2 SparkSpot = new(0, -150);

    static Vector2 RewardSpot(int step) => new(-160 + StepSpan * step, 150);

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
        var stepNames = StepPictures.Take(StepCount - 1).ToArray();
        var stickerPlaces = PaidSteps.Select(step =>
            Enumerable.Range(0, 3).Select(sub => Sticker(step, sub)).ToArray()
        );
        // The sparks that announce a sticker rise from the lantern tree in the middle of the map.
        var sparkPlaces = PaidSteps.Select(_ => Enumerable.Repeat(SparkSpot, 3).ToArray());
        // csharpier-ignore
        return FestivalIndexes.Select(index => (object[])
            [
                /*  0 */ index, Title, SkyOf(index), "bridge-at-night", stepNames, sparkPlaces,
                /*  6 */ RewardPictures, PaidSteps.Select(RewardSpot), Lantern, Lantern, Lantern, Points,
                /* 12 */ "Fill the orders of the lantern stall to earn festival points.",
                /* 13 */ "Each step of points lights more of the town, and pays a reward.",
                /* 14 */ "Climb the ranking for a prize when the month is over.",
                /* 15 */ stepNames, stickerPlaces,
                /* 17 */ new object[] { PaidSteps.Select(step => $"The reward for step {step + 1}"), RewardPictures },
                /* 18 */ Lantern,
                /* 19 */ Steps.Select(step => SubSteps[step].Select((points, sub) => new object[] { Lantern, $"Lantern {3 * step + sub + 1}", points })),
                /* 20 */ PaidSteps.Select(step => new object[] { "check-mark-button", RewardSpot(step) }),
                /* 21 */ new[] { "Brightest of all", "Silver lanterns", "Bronze lanterns", "Festival friends" },
                /* 22 */ Points,
                /* 23 */ new[] { "The stall could use a few more goods!", "Half the town is glowing already.", "One more push and the sky is ours!" },
                /* 24 */ new[] { "Festival goods", "Lantern Cat", "Festival points" },
                /* 25 */ PaidSteps.Select(RewardSpot), PaidSteps.Select(RewardSpot),
                /* 27 */ new object[] { "The Lantern Festival has begun!", "night-with-stars", Cells.None, NoDialogue, "The stall needs more goods." },
                /* 28 */ Lantern, Lantern, Lantern, Lantern, Folder, Points, new[] { 255, 176, 64 },
            ]).ToArray();
    }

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
