namespace Mewbury.Content;

/// <summary>
/// A boss stage of the guild raid. <paramref name="Grades"/> is the least grade of a cat that may attack it, one to a
/// league; <paramref name="Medals"/> are the guild points that beating it gives the guild that lands the last blow.
/// </summary>
public sealed record RaidStage(
    int Number,
    string Boss,
    string Icon,
    string Backdrop,
    int Seconds,
    int Medals,
    int[] Grades,
    Reward[] Rewards
)
{
    /// <summary>The boss's full hit points in a league, counted from 0.</summary>
    public int HitPoints(int league) =>
        Balance.Tidy(RaidTables.FirstBossHitPoints * Number * RaidTables.LeagueShare(league));
}

/// <summary>How many keys a place of a raid group earns at a season's end, and whether it moves the guild a league.</summary>
public sealed record RaidPlace(int Rank, int Keys, int LeagueMove);

/// <summary>Writes the guild raid: its stages, their bosses, the places of the cats, hit points and rewards.</summary>
public static class RaidTables
{
    public const int Leagues = 5;
    public const int PartySize = 4;
    public const int CatJob = 1;
    public const int Boxes = 12;
    public const int FirstBossHitPoints = 1500;
    public const int LeagueUp = 1;
    public const int LeagueDown = -1;

    const double LeagueStep = 0.5;
    const int FirstPersonalHitPoints = 40;
    const int PersonalHitPointsPerLevel = 8;

    /// <summary>A boss without an effect names none.</summary>
    const string NoEffect = "";
    const int CatSize = 320;
    const int MemberSize = 250;
    const int BossSize = 420;

    /// <summary>
    /// The party stands in two rows of two on the left, the other members in three rows of two behind it, the boss on the
    /// right. Each row stands half a place aside from the one in front, so that every cat shows between the two before it.
    /// </summary>
    static readonly Vector3[] PartyPlaces =
    [
        new(-470, -110, 0),
        new(-250, -110, 0),
        new(-360, -270, 0),
        new(-140, -270, 0),
    ];
    static readonly Vector3[] MemberPlaces =
    [
        new(-820, -60, 0),
        new(-680, -60, 0),
        new(-750, -190, 0),
        new(-610, -190, 0),
        new(-820, -320, 0),
        new(-680, -320, 0),
    ];
    static readonly Vector3 BossPlace = new(420, -300, 0);
    static readonly Vector2 HitPointsPlace = new(420, 330);

    static readonly Vector3 FacingBoss = new(0, 140, 0);
    static readonly Vector3 FacingCats = new(0, 220, 0);
    static readonly string[] CatClips = ["idle0", "huladance", "sulk"];
    static readonly string[] BossClips = ["None_Idle01", "None_attack", "None_die"];

    static readonly int[] EasyGrades = [1, 1, 2, 3, 4];
    static readonly int[] HardGrades = [1, 2, 3, 4, 5];

    public static readonly RaidStage[] Stages =
    [
        Stage(1, "The Cucumber", "cucumber", 600, 10, EasyGrades, Rewards.Of(Goods.Wheat, 10)),
        Stage(2, "The Bath", "bathtub", 900, 12, EasyGrades, Reward.Gold(500)),
        Stage(3, "The Broom", "broom", 1200, 14, EasyGrades, Rewards.Of(Goods.Stardust, 2)),
        Stage(4, "The Alarm Clock", "alarm-clock", 1800, 16, EasyGrades, Reward.Gems(5)),
        Stage(5, "The Water Pistol", "water-pistol", 2400, 20, HardGrades, Rewards.Of(Goods.Clover, 3)),
        Stage(6, "The Scissors", "scissors", 3000, 24, HardGrades, Reward.Gold(2000)),
        Stage(7, "The Big Dog", "dog", 3600, 28, HardGrades, Rewards.Of(Goods.MoonSliver, 1)),
        Stage(8, "The Thunderstorm", "cloud-with-lightning", 4800, 32, HardGrades, Reward.Gems(15)),
    ];

    /// <summary>The keys of each place in a raid group; the first two go up a league and the last two down.</summary>
    public static readonly RaidPlace[] Places =
    [
        new(1, 5, LeagueUp),
        new(2, 4, LeagueUp),
        new(3, 3, 0),
        new(4, 2, 0),
        new(5, 2, 0),
        new(6, 1, 0),
        new(7, 1, LeagueDown),
        new(8, 1, LeagueDown),
    ];

    /// <summary>What the twelve boxes of a season hold; the server shuffles them for each player.</summary>
    public static readonly Reward[] BoxRewards =
    [
        Reward.Gold(300),
        Reward.Gold(600),
        Reward.Gold(1000),
        Reward.Gems(3),
        Reward.Gems(5),
        Reward.Gems(10),
        Rewards.Of(Goods.Stardust, 2),
        Rewards.Of(Goods.Clover, 2),
        Rewards.Of(Goods.MoonSliver, 1),
        Reward.Experience(100),
        Reward.Experience(250),
        Rewards.Of(Goods.Wheat, 20),
    ];

    public static RaidStage? Find(int number) => Stages.FirstOrDefault(stage => stage.Number == number);

    /// <summary>How much harder a league is than the first.</summary>
    public static double LeagueShare(int league) => 1 + LeagueStep * Math.Clamp(league, 0, Leagues - 1);

    /// <summary>The attack points that a party of a player of this level needs for the best grade, by league.</summary>
    public static int PersonalHitPoints(int level, int league) =>
        Balance.Tidy((FirstPersonalHitPoints + PersonalHitPointsPerLevel * level) * LeagueShare(league));

    /// <summary>The place of a rank of its group, the last place for any rank beyond.</summary>
    public static RaidPlace PlaceOf(int rank) => Places[Math.Clamp(rank, 1, Places.Length) - 1];

    static RaidStage Stage(
        int number,
        string boss,
        string icon,
        int seconds,
        int medals,
        int[] grades,
        Reward reward
    ) => new(number, boss, icon, $"raid_back_{icon}", seconds, medals, grades, [reward]);

    [Table("raid_stage")]
    static object StageRows() =>
        Stages.Columns(stage => [stage.Number, stage.Boss, stage.Icon, stage.Backdrop, CatJob, stage.Grades]);

    [Table("raid_HP")]
    static object PersonalRows() =>
        Levels.All.Columns(level =>
            [level.Number, Enumerable.Range(0, Leagues).Select(league => PersonalHitPoints(level.Number, league))]
        );

    [Table("raid_monster")]
    static object BossRows() =>
        Stages.Columns(stage =>
            [
                stage.Number,
                HitPointsPlace,
                new object[][]
                {
                    [
                        RaidBosses.CharacterOf(stage),
                        stage.Boss,
                        BossPlace,
                        BossClips,
                        FacingCats,
                        BossSize,
                        NoEffect,
                        Vector3.Zero,
                        Vector3.Zero,
                        1,
                    ],
                },
            ]
        );

    [Table("raid_hero")]
    static object PartyRows() =>
        Stages.Columns(stage => [stage.Number, Stances(PartyPlaces, CatSize), Stances(MemberPlaces, MemberSize)]);

    static object Stances(Vector3[] places, int size) => places.Columns(place => [place, CatClips, FacingBoss, size]);
}
