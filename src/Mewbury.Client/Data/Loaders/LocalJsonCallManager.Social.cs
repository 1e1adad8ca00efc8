/*
 * Fills guild, raid, kitty, market and friend care data from local JSON tables into the managers
 * that own them. Guild tables are mostly plain row lists passed to Load, while the market and
 * friend care tables keep their rows under a member with the table's own name and go through
 * LoadWrapped. The raid readers turn rows of fighters into parallel lists, one list per property,
 * in which the same position means the same fighter. Where a manager has a loaded flag, it is set
 * after the data, so a raised flag means that the data is there.
 */
namespace Mewbury.Client.Data;

// The tables of guilds, the market and friend care.
public partial class LocalJsonCallManager
{
    const float RaidMonsterDepth = -1000;
    /// <summary>
    /// The number of members that a market row has besides its numbered stalls, counting "myshop".
    /// Raise it when a member of another kind is added to the table, or ReadMarketMap will look for
    /// a stall that does not exist.
    /// </summary>
    const int MembersBeforeStalls = 7;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static SocialMarketManager Market => SocialMarketManager.Instance;

    /// <summary>
    /// The document's first element is an object with two named lists, not a list of rows. The
    /// tuple assigns from left to right, so the flag follows the data.
    /// </summary>
    [TableLoader]
    public void GetGuildData() =>
        Load(
            "GuildData",
            document => new s_GuildData
            {
                userTypeNameList = Rows.List<string>(document[0]["userTypeNameList"]),
                guildNowlevelData = Rows.List<s_GuildNowlevelData>(document[0]["guildNowlevelData"]),
            },
            data => (Guild.gameGuildData, Guild.gIsLoadGameGuildData) = (data, true)
        );

    [TableLoader]
    public void GetGuildFloorData() =>
        Load("GuildFloorData", Rows.List<s_GuildFloorData>, rows => Guild.guildFloorAllDataList = rows);

    /// <summary>
    /// Reads the same table into the same list as GetGuildFloorData, but on a worker, so a caller
    /// must not expect the list to be filled on return.
    /// </summary>
    [TableLoader]
    public void Thread_GetGuildFloorData() =>
        LoadOnWorker("GuildFloorData", Rows.List<s_GuildFloorData>, rows => Guild.guildFloorAllDataList = rows);

    [TableLoader]
    public void GetGuildSwimData() =>
        Load(
            "Guild_Swim",
            Rows.List<s_CoworkMissionInfoData>,
            Timed<List<s_CoworkMissionInfoData>>(rows => Guild.coworkMissionInfoAllData = rows)
        );

    [TableLoader]
    public void GetGuildRankingDataList() =>
        Load(
            "GuildRanking",
            Rows.List<s_GuildRankingData>,
            rows => (Guild.guildRankingDataList, Guild.gIsLoads_GuildRankingDataList) = (rows, true)
        );

    [TableLoader]
    public void GetGuildLeagueData() =>
        Load("league_info", Rows.List<s_GuildLeagueData>, rows => Guild.guildLeagueAllData = rows);

    [TableLoader]
    public void GetGuildRaidStageData() =>
        Load("raid_stage", Rows.List<sGuildRaidStageData>, rows => Guild.gGuildRaidStageDataList = rows);

    [TableLoader]
    public void GetGuildRaidMonsterData() =>
        Load("raid_monster", table => table.List(ReadRaidMonsters), rows => Guild.gGuildRaidMonsterDataList = rows);

    [TableLoader]
    public void GetGuildRaidCharacterData() =>
        Load("raid_hero", table => table.List(ReadRaidParty), rows => Guild.gGuildRaidCharacterDataList = rows);

    [TableLoader]
    public void GetGuildRaidPersonalHP() =>
        Load("raid_HP", Rows.List<sGuildRaidPersonalHP>, rows => Guild.gGuildRaidPersonalHPDataList = rows);

    [TableLoader]
    public void GetKittySettingData() =>
        Load("guild_kitty_set", Rows.List<sKittySettingData>, rows => Guild.gKittySettingDataList = rows);

    [TableLoader]
    public void GetKittyStepData() =>
        Load("guild_kitty_step", Rows.List<sKittyStepData>, rows => Guild.gKittyStepDataList = rows);

    /// <summary>
    /// Cell 2 packs the goal of the mission: [3, 10, 5] gives kind 3, value 10 and amount 5.
    /// </summary>
    [TableLoader]
    public void GetKittyMissionData() =>
        Load(
            "guild_kitty_mission",
            table =>
                table.List(row =>
                    row.As<sKittyMissionData>() with
                    {
                        kind = row[2][0].As<eMissionKind>(),
                        value = row[2][1].Int,
                        amount = row[2][2].Int,
                    }
                ),
            rows => Guild.gKittyMissionDataList = rows
        );

    [TableLoader]
    public void GetKittyRewardData() =>
        Load(
            "butterfly_reward",
            table => table.List(row => row.As<sKittyRewardData>() with { rewardData = row.RewardAt(2) }),
            rows => Guild.gKittyRewardDataList = rows
        );

    /// <summary>
    /// Market rows are objects read by member name, so column order does not matter here, but
    /// renaming a member breaks the read.
    /// </summary>
    [TableLoader]
    public void GetMarketMapEmployeeData() =>
        LoadWrapped("marketEmployee", ReadEmployee, rows => Market.marketMapEmployeeAllData = rows);

    [TableLoader]
    public void GetMarketMapData() => LoadWrapped("marketMap", ReadMarketMap, rows => Market.marketMapAllData = rows);

    [TableLoader]
    public void GetMarketMapMentData() =>
        LoadWrapped("marketMent", Rows.As<s_MarketMapMentData>, rows => Market.marketMapMentAllData = rows);

    [TableLoader]
    public void GetMarketMapOkMentData() =>
        LoadWrapped("marketOkMent", Rows.As<s_MarketMapMentData>, rows => Market.marketMapOkMentAllData = rows);

    /// <summary>
    /// The table keeps the rotation as three separate members, which are joined into one vector
    /// here.
    /// </summary>
    [TableLoader]
    public void GetMarketMapShopData() =>
        LoadWrapped(
            "marketShop",
            row =>
                row.As<s_MarketMapShopData>() with
                {
                    rotation = new(row["rotationX"].Float, row["rotationY"].Float, row["rotationZ"].Float),
                },
            rows => Market.marketMapShopAllData = rows
        );

    [TableLoader]
    public void GetFriendCareData() =>
        LoadWrapped(
            "friend_care",
            Rows.As<s_FriendCareTypeData>,
            Timed<List<s_FriendCareTypeData>>(rows =>
            {
                // The list has to be in place before the flag below is raised, since the flag
                // tells others that they may read it.
                FriendCareManager.Instance.friendCareTypeDataDB = rows;
                FriendCareManager.Instance.load_FriendCareTypeData = true;
            })
        );

    /// <summary>Loads a table that holds its rows under its own name.</summary>
    void LoadWrapped<T>(string table, Func<JsonData, T> read, Action<List<T>> store) =>
        Load(table, document => document[table].List(read), store);

    /// <summary>
    /// Turns a list of monsters into one list per property. With two monsters, monsterNameList[1]
    /// and monsterPosList[1] both describe the second. Cell 3 of a monster holds its idle, attack
    /// and death clips in that order, and cells 6 to 9 describe its particle effect.
    /// </summary>
    static sGuildRaidMonsterData ReadRaidMonsters(JsonData row)
    {
        JsonData monsters = row[2];
        return new()
        {
            stageNum = row[0].Int,
            uiPos = row[1].OnScreen(RaidMonsterDepth),
            monsterIdxList = monsters.Pluck<int>(0),
            monsterNameList = monsters.Pluck<string>(1),
            monsterPosList = monsters.Pluck<Vector3>(2),
            idleAniList = Clips(monsters, 3, 0),
            attackAniList = Clips(monsters, 3, 1),
            deathAniList = Clips(monsters, 3, 2),
            monsterRotList = monsters.Pluck<Vector3>(4),
            monsterScaleList = Scales(monsters, 5),
            particleList = monsters.Pluck<string>(6),
            particlePosList = monsters.Pluck<Vector3>(7),
            particleRotList = monsters.Pluck<Vector3>(8),
            particleScaleList = Scales(monsters, 9),
        };
    }

    /// <summary>
    /// The player's own fighter places are in cell 1 and those of the others in cell 2. Both use
    /// the same layout of position, clips, rotation and scale, so a change to the layout must be
    /// made in both halves.
    /// </summary>
    static sGuildRaidCharacterData ReadRaidParty(JsonData row)
    {
        var (own, others) = (row[1], row[2]);
        return new()
        {
            stageNum = row[0].Int,
            myCharPosList = own.Pluck<Vector3>(0),
            myCharIdleAniList = Clips(own, 1, 0),
            myCharAttackAniList = Clips(own, 1, 1),
            myCharDeathAniList = Clips(own, 1, 2),
            myCharRotList = own.Pluck<Vector3>(2),
            myCharScaleList = Scales(own, 3),
            charPosList = others.Pluck<Vector3>(0),
            charIdleAniList = Clips(others, 1, 0),
            charAttackAniList = Clips(others, 1, 1),
            charDeathAniList = Clips(others, 1, 2),
            charRotList = others.Pluck<Vector3>(2),
            charScaleList = Scales(others, 3),
        };
    }

    /// <summary>
    /// Takes one clip from the nested clip list of each fighter: position picks the fighter's cell
    /// and clip the entry in it. For monsters, 3 and 1 give the attack clips.
    /// </summary>
    static List<string> Clips(JsonData fighters, int position, int clip) =>
        [.. fighters.Select(fighter => fighter[position][clip].Text)];

    /// <summary>
    /// The tables store a fighter's scale as a single number, from which the vector is built.
    /// </summary>
    static List<Vector3> Scales(JsonData fighters, int position) =>
        fighters.Pluck<float>(position).ConvertAll(size => new Vector3(size));

    /// <summary>
    /// Both lists come from the same "ani" texts, so entry i of anitype and entry i of aniName
    /// belong to one clip.
    /// </summary>
    static s_MarketMapEmployeeData ReadEmployee(JsonData row) =>
        row.As<s_MarketMapEmployeeData>() with
        {
            anitype = [.. row["ani"].Select(clip => NamePart(clip.Text, 0))],
            aniName = [.. row["ani"].Select(clip => NamePart(clip.Text, 1))],
        };

    /// <summary>
    /// The number of stalls follows from the size of the row. A row of 10 members has 10 - 7 = 3
    /// numbered stalls and yields "myshop", "shop1", "shop2" and "shop3".
    /// </summary>
    static s_MarketMapData ReadMarketMap(JsonData row)
    {
        // Max keeps the count from going below zero, which Range would reject; a row of 7 members
        // or fewer yields just "myshop".
        var stalls = Enumerable
            .Range(1, Math.Max(0, row.Count - MembersBeforeStalls))
            .Select(number => $"shop{number}")
            .Prepend("myshop");
        // The player's own stall comes first, so position 0 is "myshop" and position n is stall n.
        return row.As<s_MarketMapData>() with { shopPositionList = [.. stalls.Select(stall => WholeCell(row[stall]))] };
    }

    /// <summary>A stall stands on whole cells; a fraction or a digit text is a fault in the table.</summary>
    static Vector3 WholeCell(JsonData place) => new(place[0].StrictInt, place[1].StrictInt, place[2].StrictInt);
}
