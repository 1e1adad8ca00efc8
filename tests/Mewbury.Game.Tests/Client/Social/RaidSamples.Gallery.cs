/*
 * Supplies made-up raid data that agrees with itself from screen to screen. Prepare writes the
 * player's guild, its points and the stage list into the shared QzGuildManager, so it has to run
 * before a screen reads them; the other public methods return fresh lists or objects and leave
 * that manager alone. Rows are computed from their number, which keeps them the same from run to
 * run, except for stage times, which follow the game clock, and season titles, which follow the
 * chosen language. Guilds is the common source of names.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

/// <summary>Believable raid data for the screens: a season half fought, its guilds and its boxes.</summary>
static class RaidSamples
{
    /// <summary>
    /// The order matters: a guild's place here gives its number, 101 plus the place, in Ranks and
    /// Leader. Whisker Watch comes first because Prepare makes 101 the player's own guild.
    /// </summary>
    static readonly string[] Guilds =
    [
        "Whisker Watch",
        "The Purrfect",
        "Night Paws",
        "Sunny Naps",
        "Mouse Mob",
        "Tuna Club",
        "Box Lovers",
        "Yarn Gang",
    ];

    /// <summary>Guilds of the whole season that the own league never meets.</summary>
    static readonly string[] FarGuilds =
    [
        "Catnip Crew",
        "Velvet Tails",
        "Moonlit Mews",
        "Cream Puffs",
        "Sardine Society",
        "Fluff Brigade",
        "Pawprint Pals",
    ];

    static QzGuildManager Guild => QzGuildManager.Instance;

    public static void Prepare()
    {
        // Runs before the assignments below, so that whatever it has stored by then is replaced by
        // the sample values.
        LocalJsonCallManager.Instance.GetGuildRaidStageData();
        var guild = Guild.userGuildData;
        (guild.guildIndex, guild.guildName, guild.guildMark, guild.guildMember) = (101, "Whisker Watch", 3, 12);
        (Guild.gGuildRaidLeague, Guild.gGuildRaidGroupIdx, Guild.gGuildRaidPoint, Guild.gPersonalRaidPoint) = (
            1,
            1,
            486,
            12
        );
        Guild.gGuildRaidInstantDonePercent = 1;
        Guild.gGuildRaidStageServerDataList = Stages();
    }

    /// <summary>
    /// Builds stages 1 to 8 so that one list shows the different states side by side: 2 is cleared
    /// and waits three hours to reopen, 1, 3 and 4 are partly fought, and 5 to 8 are untouched and
    /// not yet open.
    /// </summary>
    public static List<sGuildRaidStageServerData> Stages()
    {
        // Read once, so the times of the eight stages are offsets from the same moment.
        var now = GameTimeManager.Instance.g_ServerTime;
        // Lost health is 250 times (5 - number), never below zero: stage 1 keeps 500 of 1500,
        // stage 4 keeps 5750 of 6000, and from stage 5 on health is full and the guild's damage 0.
        // Stages 1 to 4 opened as many hours ago as their number, and stage 5 opens in 450
        // seconds, stage 8 in 720. Stage 2 overrides the formula with 0 health to match its clear
        // data, which names guild 102.
        return
        [
            .. Enumerable
                .Range(1, 8)
                .Select(number => new sGuildRaidStageServerData
                {
                    stageNum = number,
                    isFirstOpen = number != 2,
                    firstOpenTime = number <= 4 ? now.AddHours(-number) : now.AddSeconds(90 * number),
                    nextOpenTime = number == 2 ? now.AddHours(3) : now,
                    currentRaidTime = now,
                    raidTime = 600 * number,
                    maxHP = 1500 * number,
                    remainHP = number == 2 ? 0 : 1500 * number - 250 * (5 - Math.Min(number, 5)),
                    guildPoint = 8 + 2 * number,
                    myGuildPeople = 5 - Math.Min(number, 4),
                    myGuildDamage = 150 * (5 - Math.Min(number, 5)),
                    myCharIdxList = [],
                    guildCharIdxList = number == 1 ? [1001, 1004, 1007, 1010] : [],
                    rewardDataList = [new(e_RewardType.Gold, 0, 500 * number)],
                    stageTop3DataList = number <= 3 ? [Leader(1, 0, 620), Leader(2, 2, 410), Leader(3, 5, 120)] : [],
                    clearData =
                        number == 2
                            ? new()
                            {
                                myClearCheck = 1,
                                guildIdx = 102,
                                guildName = Guilds[1],
                                guildMark = 2,
                            }
                            : new() { guildName = "" },
                }),
        ];
    }

    /// <summary>
    /// The guild argument is a place in Guilds counted from 0, not a guild number: 2 gives Night
    /// Paws with number 103 and icon 3. A value past the end of Guilds throws.
    /// </summary>
    static sGuildRaidMapTop3Data Leader(int rank, int guild, int points) =>
        new()
        {
            rank = rank,
            guildIconNum = guild + 1,
            guildIdx = 101 + guild,
            guildName = Guilds[guild],
            guildPoint = points,
        };

    /// <summary>
    /// Points fall by 150 from 900 and are held at zero, so the seventh and eighth guilds both show
    /// 0 but still have ranks 7 and 8.
    /// </summary>
    public static List<sGuildRaidRankData> Ranks() =>
        [
            .. Guilds.Select(
                (name, i) =>
                    new sGuildRaidRankData
                    {
                        guildIdx = 101 + i,
                        guildName = name,
                        guildMark = i + 1,
                        raidPoint = Math.Max(0, 900 - 150 * i),
                        rank = i + 1,
                        userCostumeList =
                        [
                            Mewbury.Content.Outfits.LookOf(Mewbury.Content.Outfits.Tom),
                            .. Mewbury.Content.Outfits.TomDefaults,
                        ],
                    }
            ),
        ];

    /// <summary>Where the own guild stands among all guilds, counted from 0.</summary>
    public const int OwnGlobalRank = 4;

    /// <summary>
    /// Puts four far guilds before the league's eight and the other three after them, 15 rows in
    /// all. The player's guild therefore sits at index 4 and shows rank 5. Points fall by 130 from
    /// 1500 and reach zero in the last three rows; marks run from 1 to 8 and start again at the
    /// ninth row.
    /// </summary>
    public static List<sGuildRaidGlobalData> Global() =>
        [
            .. FarGuilds[..OwnGlobalRank]
                .Concat(Guilds)
                .Concat(FarGuilds[OwnGlobalRank..])
                .Select(
                    (name, i) =>
                        new sGuildRaidGlobalData
                        {
                            rank = i + 1,
                            guildName = name,
                            guildIdx = 101 + i,
                            point = Math.Max(0, 1500 - 130 * i),
                            guildMark = i % 8 + 1,
                        }
                ),
        ];

    /// <summary>
    /// Boxes 3 and 8 are open, which matches the two keys spent out of five; change the opened
    /// boxes and the key counts together. Box numbers start at 1 and the reward table at 0, so
    /// BoxRewards needs at least twelve entries.
    /// </summary>
    public static sGuildRaidRewardData Boxes() =>
        new()
        {
            totalKeyCount = 5,
            remainKeyCount = 3,
            rewardBoxDataList =
            [
                .. Enumerable
                    .Range(1, 12)
                    .Select(i => new sGuildRaidRewardBoxData
                    {
                        boxIdx = i,
                        rewardIdx = i,
                        openCheck = i is 3 or 8 ? 1 : 0,
                        rewardItemData = (s_RewardItemData)Mewbury.Content.RaidTables.BoxRewards[i - 1],
                    }),
            ],
        };

    /// <summary>The season before the first week of December 2026, which the hall of fame shows first.</summary>
    static readonly int LastSeason = Mewbury.Server.RaidCalendar.SeasonAt(new(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc));

    /// <summary>
    /// Round 1 is LastSeason and each further round lies one season earlier, down to LastSeason -
    /// 3. The winners shift by one guild per round, so round 2 starts with The Purrfect, and the
    /// points shrink: 1160, 870 and 620 in round 1.
    /// </summary>
    public static List<sGuildRaidHonorData> Honor() =>
        [
            .. Enumerable
                .Range(1, 4)
                .Select(round => new sGuildRaidHonorData
                {
                    round = round,
                    date = Mewbury.Server.RaidCalendar.Title(
                        LastSeason - round + 1,
                        LocalizationManager.Instance.GetNowLanguageNameCode()
                    ),
                    rankList = [1, 2, 3],
                    guildIdxList = [101, 102, 103],
                    guildNameList = [.. Guilds.Skip(round - 1).Take(3)],
                    pointList = [1200 - round * 40, 900 - round * 30, 640 - round * 20],
                    markList = [1, 2, 3],
                }),
        ];

    /// <summary>
    /// The first two members get grades 1 and 2, leader and deputy, and the rest 0. Points run 48,
    /// 41, 34, 27, 20, so the list is already in descending order. Halving drops the remainder,
    /// which gives stage counts of 5, 5, 4, 4, 3.
    /// </summary>
    public static List<sGuildRaidScoreData> Scores() =>
        [
            .. new[] { "Marmalade", "Domino", "Pebble", "Biscuit", "Patches" }.Select(
                (name, i) =>
                    new sGuildRaidScoreData
                    {
                        idx = 100 + i,
                        name = name,
                        grade = i < 2 ? i + 1 : 0,
                        lv = 30 - 3 * i,
                        point = 48 - 7 * i,
                        totalPeopleCount = 12 - i,
                        totalStageCount = 5 - i / 2,
                    }
            ),
        ];

    /// <summary>
    /// Keys run 5, 4, 3, 2, 1 and then stay at 1, because the lower bound keeps ranks 6 to 8 from
    /// reaching zero or less. gradeCheck is 1 for ranks 1 and 2, -1 for 7 and 8, and 0 between, so
    /// the three cases appear in one list.
    /// </summary>
    public static List<sGuildRaidRewardInfoData> KeysByRank() =>
        [
            .. Enumerable
                .Range(1, 8)
                .Select(rank => new sGuildRaidRewardInfoData
                {
                    rank = rank,
                    rewardAmount = Math.Max(1, 6 - rank),
                    gradeCheck =
                        rank <= 2 ? 1
                        : rank >= 7 ? -1
                        : 0,
                }),
        ];
}
