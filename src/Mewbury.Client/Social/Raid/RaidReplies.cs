/*
 * Turns the raid's replies, which arrive as nested arrays, into the records that the raid panels
 * and rows show. Each method reads its columns by fixed index, so a column's place on the wire is
 * the whole contract. Stages runs Stage on each entry, and Stage hands the nested arrays to
 * Reward, Clear and Leader; Honor reads a season's guilds with Global and lets Season split them
 * up. The list methods keep the order of the reply, and the device's time comes in as an argument,
 * so no state is held between calls.
 */
namespace Mewbury.Client.Social;

/// <summary>Reads the data of the raid's replies into its records, by position.</summary>
public static class RaidReplies
{
    /// <summary>Only so many of the other members' cats are kept for a stage's lobby.</summary>
    public const int MembersShown = 6;

    /// <summary>One stage entry: its number, its definition, the player's guild on it and its leading guilds.</summary>
    public static sGuildRaidStageServerData Stage(WireValue entry, DateTime deviceNow)
    {
        // entry[1] holds what defines the stage and entry[2] the guild's own progress on it;
        // entry[3], the leading guilds, is read last.
        var (definition, guild) = (entry[1], entry[2]);
        // This flag also decides nextOpenTime below: when it is set, deviceNow is used and
        // definition[4] is not read as a time. The end of the attack is chosen in the same way.
        bool isFirstOpen = definition[4].Text == "";
        string attackEnd = guild[0].Text;
        return new()
        {
            stageNum = entry[0].Int,
            firstOpenTime = definition[0].Time,
            rewardDataList = [.. definition[1].Select(Reward)],
            guildPoint = definition[2].Int,
            maxHP = definition[3].Int,
            isFirstOpen = isFirstOpen,
            nextOpenTime = isFirstOpen ? deviceNow : definition[4].Time,
            raidTime = definition[5].Int,
            clearData = Clear(definition[6]),
            currentRaidTime = attackEnd == "" ? deviceNow : WireTime.Short.Read(attackEnd),
            remainHP = guild[1].Int,
            guildCharIdxList = [.. guild[2].Take(MembersShown).Select(index => index.Int)],
            myCharIdxList = guild[3].Ints,
            myGuildPeople = guild[4].Int,
            myGuildDamage = guild[5].Int,
            stageTop3DataList = [.. entry[3].Select(Leader)],
        };
    }

    /// <summary>
    /// One deviceNow serves the whole list, so stages that fall back on it get the same time.
    /// </summary>
    public static List<sGuildRaidStageServerData> Stages(WireValue entries, DateTime deviceNow) =>
        [.. entries.Select(entry => Stage(entry, deviceNow))];

    /// <summary>
    /// The count is checked first because an entry without elements has nothing to index; it gives
    /// a record with only guildName set. Otherwise the guild is a nested array: [1, [42, "Paws",
    /// 3]] gives check 1, guild 42, name Paws and mark 3.
    /// </summary>
    static sGuildRaidStageClearData Clear(WireValue clear) =>
        clear.Count == 0
            ? new() { guildName = "" }
            : new()
            {
                myClearCheck = clear[0].Int,
                guildIdx = clear[1][0].Int,
                guildName = clear[1][1].Text,
                guildMark = clear[1][2].Int,
            };

    /// <summary>
    /// The columns come in the same order as in Global, but the points go to guildPoint and the
    /// fifth column to guildIconNum.
    /// </summary>
    static sGuildRaidMapTop3Data Leader(WireValue row) =>
        new()
        {
            rank = row[0].Int,
            guildPoint = row[1].Int,
            guildIdx = row[2].Int,
            guildName = row[3].Text,
            guildIconNum = row[4].Int,
        };

    /// <summary>A reward as kind, value and amount; every other field stays zero.</summary>
    public static s_RewardItemData Reward(WireValue reward) => reward.Reward;

    public static List<sGuildRaidRankData> GroupRank(WireValue rows) =>
        [
            .. rows.Select(row => new sGuildRaidRankData
            {
                rank = row[0].Int,
                raidPoint = row[1].Int,
                guildIdx = row[2].Int,
                guildName = row[3].Text,
                guildMark = row[4].Int,
                userCostumeList = row[5].Ints,
            }),
        ];

    /// <summary>
    /// Honor reads its guilds with this too, so moving a column here changes both. [2, 5400, 17,
    /// "Paws", 4] gives rank 2, 5400 points, guild 17 and mark 4.
    /// </summary>
    public static sGuildRaidGlobalData Global(WireValue row) =>
        new()
        {
            rank = row[0].Int,
            point = row[1].Int,
            guildIdx = row[2].Int,
            guildName = row[3].Text,
            guildMark = row[4].Int,
        };

    /// <summary>
    /// The boxes are nested in data[2], and the reward of each is built from three of its columns.
    /// GuildRaidRewardBox shows a box as opened only when openCheck is 1.
    /// </summary>
    public static sGuildRaidRewardData FinalReward(WireValue data) =>
        new()
        {
            totalKeyCount = data[0].Int,
            remainKeyCount = data[1].Int,
            rewardBoxDataList =
            [
                .. data[2]
                    .Select(box => new sGuildRaidRewardBoxData
                    {
                        boxIdx = box[0].Int,
                        rewardIdx = box[0].Int,
                        rewardItemData = new((e_RewardType)box[1].Int, box[2].Int, box[3].Int),
                        openCheck = box[4].Int,
                    }),
            ],
        };

    /// <summary>
    /// UIPanelGuildRaidRewardInfo finds its entries by position and not by rank, so the order must
    /// be kept.
    /// </summary>
    public static List<sGuildRaidRewardInfoData> RewardInfo(WireValue rows) =>
        [
            .. rows.Select(row => new sGuildRaidRewardInfoData
            {
                rank = row[0].Int,
                rewardAmount = row[1].Int,
                gradeCheck = row[2].Int,
            }),
        ];

    /// <summary>The level comes before the grade on the wire.</summary>
    public static List<sGuildRaidScoreData> Scores(WireValue rows) =>
        [
            .. rows.Select(row => new sGuildRaidScoreData
            {
                idx = row[0].Int,
                name = row[1].Text,
                lv = row[2].Int,
                grade = row[3].Int,
                point = row[4].Int,
                totalPeopleCount = row[5].Int,
                totalStageCount = row[6].Int,
            }),
        ];

    public static List<sGuildRaidHonorData> Honor(WireValue seasons) =>
        [.. seasons.Select(season => Season(season[0].Int, season[1].Text, [.. season[2].Select(Global)]))];

    /// <summary>
    /// Splits the guilds into parallel lists: index i is the same guild in each of them.
    /// GuildRaidHonorItem relies on this when it reads pointList at an index checked only against
    /// guildNameList.
    /// </summary>
    static sGuildRaidHonorData Season(int round, string date, List<sGuildRaidGlobalData> guilds) =>
        new()
        {
            round = round,
            date = date,
            rankList = guilds.ConvertAll(guild => guild.rank),
            guildIdxList = guilds.ConvertAll(guild => guild.guildIdx),
            guildNameList = guilds.ConvertAll(guild => guild.guildName),
            pointList = guilds.ConvertAll(guild => guild.point),
            markList = guilds.ConvertAll(guild => guild.guildMark),
        };
}
