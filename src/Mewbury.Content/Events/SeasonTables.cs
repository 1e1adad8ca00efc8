namespace Mewbury.Content;

/// <summary>Writes the season event, the mini-game events and the battle pass. They are dated to the current month.</summary>
public static class SeasonTables
{
    const int Later = GameConstants.NotOffered;
    const int Season = 1;
    const int SeasonType = 1;
    const int MiniGameType = 2;
    const int FirstMiniGame = 101;
    const string Title = "Lantern Festival";
    const string Icon = "red-paper-lantern";

    static readonly int[] Steps = [1, 2, 3, 4, 5];
    static readonly Vector3 Square = new(30, 0, -8);

    // In the order of their types.
    static readonly (string Name, string Icon, int[] Boosters)[] Games =
    [
        ("Why Did the Cat?", "motorway", [1, 2, 3]),
        ("If It Fits", "puzzle-piece", [4, 5, 3]),
        ("Box Tower", "package", [6, 7, 3]),
        ("Tail Chase", "paw-prints", [8, 2, 3]),
        ("Pairs", "flower-playing-cards", [9, 10, 3]),
    ];

    static IEnumerable<Reward> StepRewards => Steps.Select(step => Reward.Gold(Balance.Gold(4 * step, 0.3)));
    static IEnumerable<Vector2> StepPlaces => Steps.Select(step => new Vector2(240 * (step - 3), 0));
    static object[][] RankBands =>
        [
            [1, Reward.Gems(50)],
            [10, Reward.Gems(20)],
            [50, Reward.Gems(5)],
        ];

    /// <summary>The season, and the mini game whose turn it is.</summary>
    [Table("EventSchedule")]
    static object Schedule(DateTime today)
    {
        int game = today.Month % Games.Length;
        return new[] { Row(Season, SeasonType, Title), Row(FirstMiniGame + game, MiniGameType, Games[game].Name) };

        object[] Row(int index, int type, string title) =>
            [
                index,
                .. Month(today),
                type,
                title,
                "",
                "",
                "Take part",
                new Vector2(-400, 0),
                "Earn points",
                Vector2.Zero,
                "Collect rewards",
                new Vector2(400, 0),
                Later,
                "",
            ];
    }

    [Table("SeasonEvent")]
    static object Seasons(DateTime today) =>
        new object[][]
        {
            [
                Season,
                .. Month(today),
                1,
                Dungeons.All[0].Index,
                0,
                new[] { Goods.Stardust },
                new[] { Buildings.GiftShop },
                new[] { Goods.Candle },
                StepRewards,
                "Look for stardust",
                RankBands,
                Later,
                new[] { Cats.First },
            ],
        };

    [Table("SeasonEvent_building")]
    static object Grounds() =>
        Games.Select((_, game) => Ground(FirstMiniGame + game, MiniGameType)).Prepend(Ground(Season, SeasonType));

    [Table("SeasonEvent_UI")]
    static object Screens()
    {
        var (icons, places) = (Steps.Select(_ => Icon).ToArray(), StepPlaces.ToArray());
        var (iconsByStep, placesByStep) = (icons.Chunk(1), places.Chunk(1));
        var tips = Steps.Select(step => $"The reward for lantern {step}");
        // csharpier-ignore
        return new object[][]
        {
            [
                /*  0 */ Season, Title, "", "", iconsByStep, placesByStep, icons, places, Icon, Icon, Icon, Goods.Stardust.Icon,
                /* 12 */ "Find stardust on expeditions.", "Make candles in the gift shop.", "Light all five lanterns!",
                /* 15 */ iconsByStep, placesByStep, new[] { tips, icons }, Icon,
                /* 19 */ Steps.Select(step => new object[][] { [Goods.Candle.Icon, Goods.Candle.Name, 2 * step] }),
                /* 20 */ places.Columns(place => [Icon, place]), new[] { "Brightest towns" }, "star",
                /* 23 */ new[] { "Not too close with that tail." }, new[] { Goods.Candle.Name }, places, places,
                /* 27 */ new object[] { "The nights are drawing in. Let us light them up!", "", Cells.None, 0, "More stardust is needed." },
                /* 28 */ "", "", "", "", "", Icon, new[] { 255, 170, 60 },
            ],
        };
    }

    [Table("SeasonEvent_cat")]
    static object Mascots() =>
        new object[][] { [Season, new object[] { Buildings.LuckyCatStatue, Square, Steps.Select(_ => 1) }] };

    [Table("SeasonEvent_catUI")]
    static object MascotScreens() =>
        new object[][]
        {
            [
                Season,
                Title,
                "",
                "star",
                Steps.Columns(step =>
                    [
                        step,
                        new[] { 100 * step, 200 * step, 300 * step },
                        new object[] { Cats.First.Look, new int[6], "None_Idle01", "None_cheer" },
                    ]
                ),
            ],
        };

    [Table("globalranking")]
    static object WorldRankings() =>
        new object[][]
        {
            [
                Season,
                SeasonType,
                Title,
                "trophy",
                0,
                new object[][] { [1, 1, new[] { Reward.Gems(200) }], [2, 100, new[] { Reward.Gems(50) }] },
                "",
            ],
        };

    [Table("MinigameEvent")]
    static object MiniGames(DateTime today) =>
        // csharpier-ignore
        Games.Select(
            (game, type) =>
                (object[])
                    [
                        /*  0 */FirstMiniGame + type,
                        .. Month(today),
                        type,
                        1,
                        game.Name,
                        "",
                        new Vector3(0, -320, 0),
                        /*  8 */"",
                        game.Icon,
                        game.Icon,
                        "ticket",
                        "up-arrow",
                        "trophy",
                        0,
                        0,
                        0,
                        0,
                        /* 18 */"Ticket Booth",
                        Goods.CostumeTicket,
                        "Make",
                        "Your tickets are ready!",
                        0,
                        0,
                        .. Steps.Select(step => 100 * step * step),
                        1000,
                        /* 30 */StepRewards.Chunk(1),
                        new[] { Reward.Gems(2) },
                        RankBands,
                        game.Boosters,
                        $"{game.Name} is in town!",
                        "",
                        Cells.None,
                        /* 37 */new[] { "Best players" },
                        Later,
                        new[] { Cells.None, "None_hello", "None_Idle01", "None_work" },
                        /* 40 */new[] { Cells.None, Cells.None, Cells.None },
                        "",
                        1,
                    ]
        );

    [Table("EventTicket")]
    static object TicketPacks() =>
        Games
            .Index()
            .Columns(game =>
                [
                    game.Index + 1,
                    FirstMiniGame + game.Index,
                    ((int[])[1, 5, 10]).Columns(count =>
                        [.. Rewards.Of(Goods.CostumeTicket, count).Flat(), 4 * count + 1]
                    ),
                ]
            );

    [Table("minigame_result_ui")]
    static object ResultLines() =>
        Games
            .Index()
            .Columns(game => [game.Index, new[] { Texts.MiniGameScore }, new[] { Texts.MiniGameCloversFound }]);

    [Table("battlepass")]
    static object BattlePasses() =>
        // csharpier-ignore
        new object[][]
        {
            [
                /*  0 */Season,
                "Season of Lanterns",
                Icon,
                "ticket",
                "admission-tickets",
                "wrapped-gift",
                "gem-stone",
                /*  7 */"Finish missions to light your way.",
                "",
                0,
                "",
                "",
                "",
                "wrapped-gift",
                "ticket",
                "admission-tickets",
                /* 16 */new[] { e_RewardType.Cash, e_RewardType.Mater, e_RewardType.Gold },
                "Every step from here earns a little more.",
            ],
        };

    static object[] Ground(int index, int type) =>
        [
            index,
            new object[][] { [Buildings.PaperLantern, Square, Steps.Select(_ => 1)] },
            new object[] { 0, Vector3.Zero, 0 },
            type,
        ];

    static object[] Month(DateTime today)
    {
        var first = new DateTime(today.Year, today.Month, 1);
        return [first, first.AddMonths(1)];
    }
}
