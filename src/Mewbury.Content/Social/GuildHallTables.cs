using static Mewbury.Content.Spans;

namespace Mewbury.Content;

/// <summary>When a floor's content runs: from a day of the week for so many seconds, every week.</summary>
public sealed record FloorSchedule(int Kind, DayOfWeek Start, int Seconds);

/// <summary>A level of the donation board: the donations it takes and the blessing it gives once reached.</summary>
public sealed record BlessingLevel(int Number, int Donations, int Percent);

/// <summary>A guild of the neighbours: its settings and the neighbours who belong, master first.</summary>
public sealed record NeighbourGuild(
    int Index,
    string Name,
    int Mark,
    int JoinType,
    int JoinLevel,
    string Intro,
    string Notice,
    int[] Members
);

/// <summary>The guild hall's rules: the founding price, the floors' weekly windows, the donation board and the neighbours' guilds.</summary>
public static class GuildHallTables
{
    public const int FoundingGold = 1000;
    public const int MemberLimit = 30;
    public const int NameShortest = 3;
    public const int NameLongest = 10;
    public const int LowestJoinLevel = 10;
    public const int HighestJoinLevel = 100;
    public const int Marks = 7;
    public const int JoinByApproval = 1;
    public const int JoinAtOnce = 2;

    /// <summary>The wait before joining again grows with each leave, and is given in minutes.</summary>
    public static readonly int[] RejoinMinutes = [0, 60, 180, 720, 1440];

    public static int RejoinWait(int leaves) => RejoinMinutes[Math.Min(leaves, RejoinMinutes.Length - 1)];

    /// <summary>The floors that a new guild has open from the start; the master opens the others.</summary>
    public static readonly int[] FirstFloors =
    [
        GuildTables.TradeFloor,
        GuildTables.ContestFloor,
        GuildTables.DonationFloor,
    ];

    /// <summary>Every week: trade and donations all week, the kitty all but Monday. The contest and the raid keep their own calendars.</summary>
    public static readonly FloorSchedule[] Schedules =
    [
        new(GuildTables.TradeFloor, DayOfWeek.Monday, 7 * Day),
        new(GuildTables.DonationFloor, DayOfWeek.Monday, 7 * Day - Hour),
        new(GuildTables.KittyFloor, DayOfWeek.Tuesday, 6 * Day),
    ];

    /// <summary>How many slots the donation board has, what each asks per week, and how long a giver rests after.</summary>
    public const int DonationSlots = 4;
    public const int SlotDonationsAsked = 30;
    public const int SlotRestSeconds = 2 * Hour;
    public const int PointsPerDonation = 10;

    /// <summary>The goods that the board may ask for; each week picks its slots' goods from these.</summary>
    public static readonly Good[] DonatedGoods =
    [
        Goods.Wheat,
        Goods.Carrot,
        Goods.Corn,
        Goods.Egg,
        Goods.Log,
        Goods.Milk,
        Goods.Apple,
        Goods.Stone,
        Goods.Flour,
        Goods.Plank,
    ];

    public static readonly BlessingLevel[] Blessings =
    [
        new(1, 20, 3),
        new(2, 40, 5),
        new(3, 80, 8),
        new(4, 120, 10),
        new(5, 200, 15),
    ];

    /// <summary>The guild's level follows the blessings it has earned: more floors and a larger warehouse.</summary>
    public static int GuildLevelOf(int blessing) => Math.Clamp(1 + blessing / 2, 1, GuildTables.GuildLevels.Length);

    public static readonly NeighbourGuild[] NeighbourGuilds =
    [
        new(
            1,
            "Sunpatch",
            2,
            JoinAtOnce,
            LowestJoinLevel,
            "We nap, we bake, we share. Everyone welcome!",
            "Donate a little each day and the blessing stays.",
            [1, 2, 3, 4]
        ),
        new(
            2,
            "Whiskerton",
            5,
            JoinByApproval,
            15,
            "Serious about contests, silly about everything else.",
            "Race week! Pick a mission before it is gone.",
            [5, 6, 7]
        ),
        new(
            3,
            "Moonyarn",
            7,
            JoinAtOnce,
            LowestJoinLevel,
            "Night owls and knitting cats.",
            "The kitty likes fish. Bring fish.",
            [8, 9, 10]
        ),
        new(
            4,
            "Purrfield",
            1,
            JoinAtOnce,
            LowestJoinLevel,
            "Fields of wheat and friends.",
            "Trade your spare wheat here!",
            [11, 101, 103, 110]
        ),
        new(
            5,
            "Tailwind",
            3,
            JoinByApproval,
            20,
            "Fast traders, faster nappers.",
            "Fill a trade a day, please.",
            [102, 105, 107]
        ),
        new(
            6,
            "Milkbridge",
            4,
            JoinAtOnce,
            LowestJoinLevel,
            "Dairy cats of the river.",
            "Milk for the donation board!",
            [12, 106, 111, 113, 114]
        ),
        new(7, "Pawsbury", 6, JoinByApproval, 25, "A quiet guild for busy towns.", "Be kind, be busy.", [104, 108]),
        new(
            8,
            "Catnipton",
            2,
            JoinAtOnce,
            15,
            "Contest champions, two years running.",
            "Race day is Thursday.",
            [13, 109, 112, 115]
        ),
        new(
            9,
            "Velvetpaw",
            7,
            JoinByApproval,
            30,
            "Raiders of the old tower.",
            "Raid bosses fall on Sundays.",
            [121, 116, 118]
        ),
        new(
            10,
            "Hearthcat",
            5,
            JoinAtOnce,
            LowestJoinLevel,
            "Warm homes, warm hearts.",
            "Welcome, newcomers!",
            [117, 119, 122, 124]
        ),
        new(
            11,
            "Biscuitry",
            1,
            JoinAtOnce,
            12,
            "Bakers and biscuit lovers.",
            "Flour for the board, please.",
            [120, 125, 128]
        ),
        new(
            12,
            "Mossmouse",
            3,
            JoinByApproval,
            18,
            "Forest cats who love moss.",
            "Logs and stone this week.",
            [123, 126]
        ),
        new(
            13,
            "Lanternly",
            4,
            JoinAtOnce,
            LowestJoinLevel,
            "Festival lovers of the shore.",
            "Lanterns up! Festival soon.",
            [127, 129, 130]
        ),
        new(
            14,
            "Featherby",
            6,
            JoinByApproval,
            22,
            "Bird watchers, mostly napping.",
            "Shh, the kitty sleeps.",
            [131, 132]
        ),
        new(15, "Dewclaw", 2, JoinAtOnce, 14, "Early risers of the meadow.", "Donate before breakfast!", [133]),
    ];
}
