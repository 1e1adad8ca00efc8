namespace Mewbury.Client.Social;

/// <summary>Where a guild stands in one kind of contest: its league, points, picks, windows and rewards.</summary>
public struct s_GuildMissionData
{
    public int gm_Type;
    public int gm_LeagueIndex;
    public int gm_LeaguePoint;
    public int gm_TotalMissionCnt;
    public int gm_JoinMissionCnt;
    public int gm_LeagueRank;
    public int gm_TotalRewardCnt;
    public int gm_takenRewardCnt;
    public DateTime cm_nowRaceStartTime;
    public DateTime cm_nowRaceCompleteTime;
    public DateTime cm_nextRaceStartTime;
    public DateTime cm_nextRaceCompleteTime;
    public TimeSpan cm_RestTime;
    public TimeSpan cm_rewardRestTime;
    public int gm_Reward_Rank;
    public int gm_Reward_LeagueIndex;
    public int gm_guildCatType;
    public List<int>? gm_guildCatCostumeList;
    public DateTime guildMissionRefreshTime;
}

/// <summary>One mission of the guild's board, or the player's own.</summary>
public struct s_CoworkMissionUserData
{
    public const int Free = 0;
    public const int InProgress = 1;
    public const int Succeeded = 2;
    public const int Failed = 3;
    public const int Seen = 4;
    public const int Picking = 10;
    public const int GivingBack = 20;

    public int cm_Index;
    public long cm_MarkedUserID;
    public string cm_MarkedUserName;
    public int cm_MarkecProfileIndex;
    public string cm_MissionEndTime;
    public int cm_TotalCnt;
    public int cm_DoingCnt;
    public int cm_Status;
    public DateTime cm_CompleteTime;
    public TimeSpan cm_RestTime;

    public readonly bool IsHeld => cm_MarkedUserID >= 1;
}

/// <summary>The server's answer to taking or giving back a mission.</summary>
public struct s_CoworkMissionReturn
{
    public int cm_rt_Code;
    public string cm_MissionEndTime;
    public DateTime cm_CompleteTime;
    public TimeSpan cm_RestTime;
}

/// <summary>One guild of a contest race, with the motion that the race displays give it.</summary>
public struct s_GuildMissionRankData
{
    public int gm_GuildIndex;
    public string gm_GuildName;
    public int gm_GuildMark;
    public int gm_catType;
    public List<int> gm_UserCostumList;
    public int gm_GuildPoint;
    public int gm_rank;
    public int gm_moton_state;
    public float gm_StartTime;
    public float gm_AccelSpeed;
    public int gm_ListOrder;
    public int gm_ServerRank;
    public int gm_MissionPassCheck;

    /// <summary>A guild with points that cleared enough missions has a place of its own.</summary>
    public readonly bool IsRanked => gm_GuildPoint >= 1 && gm_MissionPassCheck == 0;
}

/// <summary>One reward box of a finished contest; its reward's key is above 0 once the box is opened.</summary>
public struct s_CoworkGameRewardData
{
    public int cmr_Index;
    public s_RewardItemData cmr_RewardItemData;

    public readonly bool IsOpened => cmr_RewardItemData.rewardKey > 0;
}

/// <summary>One member's share of a contest.</summary>
public struct s_GuildMemberScoreData
{
    public long idx;
    public string name;
    public int grade;
    public int lv;
    public int score;
    public int giveUp;
    public int successMission;
    public int maxMission;
}

/// <summary>What a place in a league wins, and whether it moves the guild up (1), keeps it (0) or moves it down (-1).</summary>
public struct sGuildMissionRewardInfo
{
    public int rank;
    public int keyAmount;
    public int grade;
}
