namespace Mewbury.Content;

/// <summary>Writes the mini-game events, each dated to its next run.</summary>
public static class SeasonTables
{
    const int Later = GameConstants.NotOffered;
    const int Season = 1;
    const int SeasonType = 1;
    const int MiniGameType = 2;
    const int FirstMiniGame = MiniGameEvents.FirstIndex;
    const int MiniGameKinds = 7;
    const string CloverIcon = "four-leaf-clover";
    const string Title = "Lantern Festival";
    const string Icon = "red-paper-lantern";

    static readonly int[] Steps = [1, 2, 3, 4, 5];

    // In the order of their types.
    static readonly (string Name, string Icon, int[] Boosters)[] Games =
    [
        ("Why Did the Cat?", "motorway", [1, 2, 3]),
        ("If It Fits", "puzzle-piece", [4, 5, 6]),
        ("Box Tower", "package", [7, 2, 3]),
        ("Tail Chase", "paw-prints", [8, 2, 3]),
        ("Pairs", "flower-playing-cards", [2, 9, 10]),
    ];

    static IEnumerable<Vector2> StepPlaces => Steps.Select(step => new Vector2(240 * (step - 3), 0));

    /// <summary>A run of the year's mini-game events, with its index and the game of its turn.</summary>
    readonly record struct MiniGameRun(int Index, (DateTime Start, DateTime End) Run, int Type)
    {
        public (string Name, string Icon, int[] Boosters) Game => Games[Type];
    }

    /// <summary>Each mini-game event of the year ahead, the one under way first, each with its own index and dates.</summary>
    static IEnumerable<MiniGameRun> RunsOfTheYear(DateTime today) =>
        MiniGameEvents
            .RunsOfTheYear(today)
            .Select(run => new MiniGameRun(
                MiniGameEvents.EventIndexOf(run.Start),
                run,
                MiniGameEvents.GameOf(run.Start)
            ));

    /// <summary>What stands behind the ticket booth's slots, as no worker keeps it.</summary>
    const string TicketBoothPicture = "circus-tent";

    [Table("MinigameEvent")]
    static object MiniGames(DateTime today) =>
        // csharpier-ignore
        RunsOfTheYear(today)
            .Select(each =>
                (object[])
                    [
                        /*  0 */each.Index,
                        .. Window(each.Run),
                        each.Type,
                        MiniGameEvents.TicketsPerRound,
                        each.Game.Name,
                        "",
                        new Vector3(0, -320, 0),
                        /*  8 */TicketBoothPicture,
                        each.Game.Icon,
                        each.Game.Icon,
                        "ticket",
                        CloverIcon,
                        "trophy",
                        0,
                        0,
                        0,
                        0,
                        /* 18 */"Ticket Booth",
                        MiniGameEvents.Ticket,
                        "Make",
                        "Collect",
                        0,
                        0,
                        .. MiniGameEvents.StepPoints,
                        MiniGameEvents.RepeatPoints,
                        /* 30 */MiniGameEvents.StepRewards,
                        MiniGameEvents.RepeatReward,
                        MiniGameEvents.RankBands.Select(band =>
                            (object[])[band.FirstRank, .. band.Rewards.Cast<object>()]
                        ),
                        each.Game.Boosters,
                        $"{each.Game.Name} is in town!",
                        "",
                        Cells.None,
                        /* 37 */new[] { "Best players" },
                        MiniGameEvents.UnlockLevel,
                        new[] { Cells.None, "None_hello", "None_Idle01", "None_work" },
                        /* 40 */new[] { Cells.None, Cells.None, Cells.None },
                        "",
                        1,
                    ]
            );

    /// <summary>
    /// Each mini-game event of the year ahead, the one under way first, for the schedule: the events take turns in the
    /// months between the festivals, so the schedule names the game of every such month and counts down to each in turn.
    /// </summary>
    internal static IEnumerable<object[]> MiniGameSchedule(DateTime today) =>
        RunsOfTheYear(today)
            .Select(each =>
                ScheduleRow(
                    each.Index,
                    each.Run,
                    new(
                        MiniGameEvents.Kind,
                        each.Game.Name,
                        each.Game.Icon,
                        "circus-tent",
                        [
                            "Play a round with a ticket from the booth.",
                            "Every round adds its score to your rank points.",
                            "Collect a reward at every step.",
                        ],
                        MiniGameEvents.UnlockLevel,
                        ""
                    )
                )
            );

    /// <summary>Where the three lines of an event's detail stand, from the top.</summary>
    static readonly Vector2[] HelpPlaces = [new(0, 150), Vector2.Zero, new(0, -150)];

    /// <summary>A row of the schedule: an event's run, and its card with the three lines of its detail.</summary>
    internal static object[] ScheduleRow(int index, (DateTime Start, DateTime End) run, EventCard card) =>
        [
            index,
            run.Start,
            run.End,
            card.Kind,
            card.Title,
            card.Folded,
            card.Detail,
            card.Help[0],
            HelpPlaces[0],
            card.Help[1],
            HelpPlaces[1],
            card.Help[2],
            HelpPlaces[2],
            card.Level,
            card.Folder,
        ];

    /// <summary>The ticket packs of each event, in a list numbered from 1 by the event's place in the year.</summary>
    [Table("EventTicket")]
    static object TicketPacks() =>
        MiniGameEvents.EventIndexes.Columns(index =>
            [
                index - FirstMiniGame + 1,
                index,
                MiniGameEvents.TicketPacks.Columns(pack =>
                    [.. Rewards.Of(MiniGameEvents.Ticket, pack.Tickets).Flat(), pack.Gems]
                ),
            ]
        );

    /// <summary>The kinds of game whose score includes a mission bonus: the block puzzle and the flip cards.</summary>
    static readonly int[] BonusGames = [1, 4];

    /// <summary>The captions of each game's result lines: clovers, then a bonus where it has one, then the score.</summary>
    [Table("minigame_result_ui")]
    static object ResultLines() =>
        Enumerable
            .Range(0, MiniGameKinds)
            .Columns(game =>
                BonusGames.Contains(game)
                    ?
                    [
                        game,
                        new[] { Texts.MiniGameCloversFound },
                        new[] { Texts.MiniGameMissionBonus },
                        new[] { Texts.MiniGameScore },
                    ]
                    : [game, new[] { Texts.MiniGameCloversFound }, new[] { Texts.MiniGameScore }]
            );

    /// <summary>The ground of each mini game, which the season event's ground table carries.</summary>
    internal static IEnumerable<object[]> MiniGameGrounds() =>
        MiniGameEvents.EventIndexes.Select(index => Ground(index, MiniGameType));

    static object[] Ground(int index, int type) =>
        [
            index,
            new object[][]
            {
                Unit(Buildings.GameTent, SeasonEvents.PointCell),
                Unit(Buildings.TicketBooth, SeasonEvents.BoardCell),
            },
            new object[] { 0, Vector3.Zero, 0 },
            type,
        ];

    static object[] Unit(Building building, (int X, int Z) cell) =>
        [building, new Vector3(cell.X, 0, cell.Z), Steps.Select(_ => 1)];

    static object[] Window((DateTime Start, DateTime End) run) => [run.Start, run.End];
}
