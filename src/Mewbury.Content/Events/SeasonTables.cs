namespace Mewbury.Content;

/// <summary>Writes the mini-game events and the battle pass. They are dated to the current month.</summary>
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

    /// <summary>The ground of each mini game, which the season event's ground table carries.</summary>
    internal static IEnumerable<object[]> MiniGameGrounds() =>
        Games.Select((_, game) => Ground(FirstMiniGame + game, MiniGameType));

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
