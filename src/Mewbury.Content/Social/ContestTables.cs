namespace Mewbury.Content;

/// <summary>A mission of the guild contest; a member has <paramref name="Minutes"/> to reach the count.</summary>
public sealed record ContestMission(
    int Index,
    string Title,
    int Minutes,
    int Level,
    string Icon,
    int Points,
    eMissionKind Kind,
    int Value,
    int Count,
    eMissionLink Link = eMissionLink.NONE
) : IColumnRow;

/// <summary>A league of the guild contest; its guilds clear missions for keys to the reward boxes.</summary>
public sealed record ContestLeague(int Rank, string Name, int MissionsToRank, int Keys, string Icon) : IColumnRow;

/// <summary>What a place in a league earns: keys to the reward boxes, and a move up (1) or down (-1).</summary>
public sealed record ContestPrize(int Rank, int Keys, int Move);

/// <summary>
/// The guild contest's missions, leagues, stages and prizes. A contest runs from Monday to Friday, is tallied when it
/// ends, and its reward boxes wait over the weekend.
/// </summary>
public static class ContestTables
{
    public const int BoardSize = 12;
    public const int PicksPerContest = 6;
    public const int TallySeconds = 30 * 60;
    public const int OpenDays = 5;
    public const int WeekDays = 7;
    public const int BoxCount = 6;
    public const int RankedPlaces = 15;
    public const int PlacesThatMoveUp = 3;
    public const int RaceKinds = 3;
    public const int FewestMissionsToRank = 3;

    const int Hours = 60;
    const int CatSize = 230;
    const int LowerCatSize = 150;
    const int LowerPlaces = 12;

    /// <summary>
    /// Six to a row, close together and a little left of the middle, keeps the front row's ends clear of the contest
    /// screen's full ranking button at the right, in the languages whose words for it are longest.
    /// </summary>
    const int LowerPerRow = 6;

    const float LowerRowX = -50;

    /// <summary>The front row stands low enough that the heads of the row behind it stay under the podium's blocks.</summary>
    const float LowerRowY = -240;
    const float LowerRowGap = 40;
    const float LowerSpacing = 130;

    /// <summary>The top places stand under the rank plates of the contest screen, which are this far apart.</summary>
    const float PlateSpacing = 316;

    public static readonly ContestMission[] Missions =
    [
        Harvest(1, Goods.Wheat, 60, 50, 8),
        Harvest(2, Goods.Carrot, 40, 60, 8),
        Harvest(3, Goods.Corn, 30, 70, 10),
        Harvest(4, Goods.Egg, 20, 60, 10),
        Harvest(5, Goods.Milk, 15, 70, 12),
        Harvest(6, Goods.Flour, 12, 80, 12),
        Harvest(7, Goods.Strawberry, 20, 80, 12),
        Harvest(8, Goods.Log, 15, 70, 12),
        Harvest(9, Goods.Butter, 8, 100, 16),
        Harvest(10, Goods.Plank, 8, 100, 16),
        new(11, "Deliver orders", 12 * Hours, 2, Buildings.OrderBoard.Model, 100, eMissionKind.DRAGON_TRADE, 0, 5),
        new(
            12,
            "Deliver more orders",
            24 * Hours,
            8,
            Buildings.OrderBoard.Model,
            160,
            eMissionKind.DRAGON_TRADE,
            0,
            10
        ),
        Harvest(13, Goods.Cheese, 6, 120, 24),
        Harvest(14, Goods.Brick, 6, 120, 24),
    ];

    public static readonly ContestLeague[] Leagues =
    [
        new(1, "Saucer League", FewestMissionsToRank, 1, "3rd-place-medal"),
        new(2, "Jug League", FewestMissionsToRank + 2, 2, "2nd-place-medal"),
        new(3, "Churn League", FewestMissionsToRank + 4, 3, "1st-place-medal"),
    ];

    /// <summary>The keys of the first place of a band of places, counted from 1; each league adds its own.</summary>
    static readonly (int From, int Keys)[] KeyBands = [(1, 5), (2, 4), (3, 3), (4, 2), (6, 1), (11, 0)];

    /// <summary>What may lie in a reward box.</summary>
    public static readonly Reward[] BoxRewards =
    [
        Reward.Gold(500),
        Reward.Gold(1200),
        Reward.Gems(10),
        Reward.Gems(25),
        Rewards.Of(Goods.Honey, 5),
        Rewards.Of(Goods.Ribbon, 3),
        Rewards.Of(Goods.CatTreat, 4),
    ];

    /// <summary>What the best three members of a contest, a raid and the guild pet are sent, by place.</summary>
    public static readonly Reward[][] MemberPrizes =
    [
        [Reward.Gems(30), Reward.Gold(2000)],
        [Reward.Gems(20), Reward.Gold(1500)],
        [Reward.Gems(10), Reward.Gold(1000)],
    ];

    static ContestMission Harvest(int index, Good good, int count, int points, int hours) =>
        new(
            index,
            HarvestTitle(count, good),
            hours * Hours,
            good.Level,
            good.Icon,
            points,
            eMissionKind.HARVESTING_SPECIAL_COUNT,
            good.Index,
            count,
            eMissionLink.MTRL_INDEX
        );

    public static string HarvestTitle(int count, Good good) => $"Gather {count} {good.Counted(count)}";

    public static ContestMission? Mission(int index) => Array.Find(Missions, mission => mission.Index == index);

    public static ContestLeague League(int rank) => Leagues[Math.Clamp(rank, 1, Leagues.Length) - 1];

    /// <summary>The prize of a place in a league: the place's keys and the league's, and whether it moves.</summary>
    public static ContestPrize Prize(int rank, int league, int guildsInLeague)
    {
        int keys = KeyBands.Last(band => band.From <= rank).Keys;
        keys = keys == 0 ? 0 : keys + League(league).Keys;
        int move =
            rank <= PlacesThatMoveUp && league < Leagues.Length ? 1
            : rank > guildsInLeague - PlacesThatMoveUp && rank > PlacesThatMoveUp && league > 1 ? -1
            : 0;
        return new(rank, Math.Min(keys, BoxCount), move);
    }

    /// <summary>
    /// The other guilds stand in rows of six along the front of the stage. Each row fills from the middle outwards, left
    /// then right, so that a few of them stand together in the middle; the row behind is a little higher up, and stands
    /// in the gaps of the row before it, from the very middle, so that no cat stands hidden behind another.
    /// </summary>
    static Vector3 LowerPlace(int i)
    {
        int row = i / LowerPerRow;
        int inRow = i % LowerPerRow;
        bool staggered = row % 2 == 1;
        int side = inRow % 2 == (staggered ? 1 : 0) ? -1 : 1;
        float steps = staggered ? (inRow + 1) / 2 : inRow / 2 + 0.5f;
        return new(LowerRowX + side * LowerSpacing * steps, LowerRowY + LowerRowGap * row, 0);
    }

    [Table("Guild_Swim")]
    static object MissionRows() => Missions;

    [Table("league_info")]
    static object LeagueRows() => Leagues;

    /// <summary>The podium of each race kind: four places on top, and the other guilds in a row below.</summary>
    [Table("GuildRanking")]
    static object Podiums() => Enumerable.Range(1, RaceKinds).Select(Podium);

    static object[] Podium(int kind)
    {
        // The first place stands highest; the fourth is where the player's own guild comes when it is further down.
        float[] heights = [55, 28, 5, 5];
        Vector3[] top =
        [
            .. heights.Select((y, i) => new Vector3(PlateSpacing * (i - (heights.Length - 1) / 2f), y, 0)),
        ];
        var lower = Enumerable.Range(0, LowerPlaces).Select(LowerPlace);
        Vector3[] places = [.. top, .. lower];
        var facing = new Vector3(0, 180, 0);
        string[] poses = ["huladance", "wave", "wave", "idle0"];
        return
        [
            kind,
            "",
            "",
            places,
            places.Select(_ => facing),
            places.Select((_, i) => new Vector3(i < top.Length ? CatSize : LowerCatSize)),
            places.Select((_, i) => i < poses.Length ? poses[i] : "idle0"),
            places.Select(_ => "0"),
            places.Select(_ => Vector3.Zero),
            places.Select(_ => Vector3.Zero),
            places.Select(_ => Vector3.One),
        ];
    }
}
