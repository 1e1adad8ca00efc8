namespace Mewbury.Client.Social;

/// <summary>The player's membership and the player's guild, as the last guild reply told them.</summary>
public struct s_UserGuildData
{
    /// <summary>0 when the player has no guild.</summary>
    public int guildIndex;
    public int userPoint;

    /// <summary>0 member, 1 master, 2 vice master.</summary>
    public int userGrade;
    public string guildName;
    public int guildMark;
    public int guildPoint;
    public string guildNotice;
    public int guildMember;
    public int guildLevel;
    public int guildMemberMax;
    public int guildGold;

    /// <summary>The guild's floors in the order of the reply; absent for a player without a guild.</summary>
    public List<s_UserGuildFloorData>? userFloorData;
    public int userRank;
    public int userbeforeRank;
    public float refreshTime;
    public int guildRank;
    public int guildbeforeRank;

    /// <summary>1 members join after approval, 2 members join at once.</summary>
    public int guildJoinType;
    public int guildJoinLv;

    /// <summary>A language index.</summary>
    public int guildMainLang;
    public string guildIntroNotice;
    public int guilReqtMember;
    public int userTradeHelpCnt;
}

/// <summary>One floor of the player's guild: the content it carries, its level and the windows of that content.</summary>
public struct s_UserGuildFloorData
{
    /// <summary>The content kind: 3 trade, 4 contest, 5 donation, 6 raid, 7 kitty.</summary>
    public int floorIndex;

    /// <summary>0 while the floor is not open.</summary>
    public int floorLevel;
    public string floorMember;

    // Times "yyMMddHHmmss" of the current and the next window of the floor's content.
    public string nowPlayStartTime;
    public string nowPlayEndTime;
    public string nextPlayStartTime;
    public string nextPlayEndTime;
    public int nowRewardState;
}

/// <summary>How often the player has left guilds, when joining is allowed again, and the contest seen from outside.</summary>
public struct s_GuildOutData
{
    public int guildOutCnt;
    public string rejoinTime;
    public DateTime rejoin_CompleteTime;
    public TimeSpan rejoin_RestTime;
    public int nextJoinCnt;

    /// <summary>The wait in minutes that the next leave imposes.</summary>
    public int nextJoinTime;
    public DateTime nextjoin_CompleteTime;

    /// <summary>A player without a guild sees an open contest window.</summary>
    public bool isShowGameAlert;
    public DateTime game_StartTime;
    public DateTime game_EndTime;
}

/// <summary>The content kinds that a guild floor carries.</summary>
public static class GuildFloors
{
    public const int Trade = 3;
    public const int Contest = 4;
    public const int Donation = 5;
    public const int Raid = 6;
    public const int Kitty = 7;
}

/// <summary>The grades of guild members.</summary>
public static class GuildGrades
{
    public const int Member = 0;
    public const int Master = 1;
    public const int ViceMaster = 2;

    public static bool Manages(int grade) => grade is Master or ViceMaster;
}
