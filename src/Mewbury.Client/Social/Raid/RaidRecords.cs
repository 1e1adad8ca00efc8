namespace Mewbury.Client.Social;

/// <summary>One stage of the current raid as the server sees it.</summary>
public struct sGuildRaidStageServerData
{
    public int stageNum;

    /// <summary>The reply carried no next open time, so <see cref="firstOpenTime"/> governs the opening.</summary>
    public bool isFirstOpen;

    /// <summary>Seconds that one attack lasts.</summary>
    public int raidTime;
    public int remainHP;
    public int maxHP;

    /// <summary>The medals that clearing the stage gives the guild.</summary>
    public int guildPoint;
    public int myGuildPeople;

    /// <summary>
    /// What the player's guild has struck off this round of the boss; the other guilds of the raid group strike the
    /// same boss, so it is less than what the boss has lost once they have.
    /// </summary>
    public int myGuildDamage;

    /// <summary>The character rows of the player's cats in the running attack; empty when none runs.</summary>
    public List<int> myCharIdxList;

    /// <summary>The character rows of other members' cats on the stage, at most six.</summary>
    public List<int> guildCharIdxList;
    public List<s_RewardItemData> rewardDataList;
    public List<sGuildRaidMapTop3Data> stageTop3DataList;
    public DateTime firstOpenTime;
    public DateTime nextOpenTime;
    public DateTime respawnCoolTime;

    /// <summary>When the player's running attack ends.</summary>
    public DateTime currentRaidTime;
    public sGuildRaidStageClearData clearData;
}

/// <summary>Who cleared a stage: <see cref="myClearCheck"/> 0 for nobody yet.</summary>
public struct sGuildRaidStageClearData
{
    /// <summary>2: the player's guild cleared it and the player has not seen it; 3: the attack came too late.</summary>
    public int myClearCheck;
    public int guildIdx;
    public string guildName;
    public int guildMark;
}

/// <summary>A stage clear that the raid screen is still to announce.</summary>
public struct sGuildRaidStageClearInfoData
{
    public int stageNum;
    public sGuildRaidStageClearData stageClearData;
    public List<s_RewardItemData> rewardDataList;
}

/// <summary>One of the guilds that lead on a stage.</summary>
public struct sGuildRaidMapTop3Data
{
    public int rank;
    public int guildIconNum;
    public int guildIdx;
    public string guildName;
    public int guildPoint;
}

/// <summary>One guild of the raid group's ranking.</summary>
public struct sGuildRaidRankData
{
    public int guildIdx;
    public string guildName;
    public int guildMark;
    public int raidPoint;
    public int rank;

    /// <summary>The costume parts that dress the guild's cat on the podium.</summary>
    public List<int> userCostumeList;
}

/// <summary>The keys and reward boxes of a finished season.</summary>
public struct sGuildRaidRewardData
{
    public int totalKeyCount;
    public int remainKeyCount;
    public List<sGuildRaidRewardBoxData> rewardBoxDataList;
}

/// <summary>One reward box of a finished season.</summary>
public struct sGuildRaidRewardBoxData
{
    public int boxIdx;
    public int rewardIdx;

    /// <summary>1 when the box is open.</summary>
    public int openCheck;
    public s_RewardItemData rewardItemData;
}

/// <summary>One member of the guild's raid scores.</summary>
public struct sGuildRaidScoreData
{
    public int idx;
    public string name;

    /// <summary>0 a plain member, 1 and 2 the two leading grades.</summary>
    public int grade;
    public int lv;
    public int point;
    public int totalPeopleCount;
    public int totalStageCount;
}

/// <summary>One guild of the league-wide raid ranking.</summary>
public struct sGuildRaidGlobalData
{
    public int rank;
    public string guildName;
    public int guildIdx;
    public int point;
    public int guildMark;
}

/// <summary>One past season of the hall of fame; the five lists run in parallel, a guild to an entry.</summary>
public struct sGuildRaidHonorData
{
    public int round;
    public string date;
    public List<int> rankList;
    public List<int> guildIdxList;
    public List<string> guildNameList;
    public List<int> pointList;
    public List<int> markList;
}

/// <summary>How many keys a rank of the group earns, and whether that rank moves the guild up or down.</summary>
public struct sGuildRaidRewardInfoData
{
    public int rank;
    public int rewardAmount;

    /// <summary>1 up a league, -1 down, 0 neither.</summary>
    public int gradeCheck;
}
