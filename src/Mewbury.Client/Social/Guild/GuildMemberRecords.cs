namespace Mewbury.Client.Social;

/// <summary>A member of the player's guild, or a player who asks to join it.</summary>
public struct s_GuildMListData
{
    public int userid;
    public int userlevel;
    public string username;
    public string connectDay;
    public int usergrade;
    public int userNew;

    /// <summary><see cref="GuildGrade.MemberRow"/> for a member, <see cref="GuildGrade.RequestRow"/> for a join request.</summary>
    public int joinState;
    public int missionClearCount;
    public int tradeHelpCount;
    public int donationCount;

    public readonly bool IsRequest => joinState == GuildGrade.RequestRow;
}

/// <summary>The grades of guild members, and the two kinds of rows in the member list.</summary>
public static class GuildGrade
{
    public const int Member = 0;
    public const int Master = 1;
    public const int ViceMaster = 2;

    /// <summary>The grade of a row that is a join request.</summary>
    public const int None = -1;

    public const int MemberRow = 10;
    public const int RequestRow = 0;

    public static bool Manages(int grade) => grade is Master or ViceMaster;
}

/// <summary>A line of the guild's log.</summary>
public struct s_GuildMasterUILogListData
{
    public int type;
    public string text;
    public string logTime;
}

/// <summary>How often a guild finished gold, silver or copper in one league of the contest.</summary>
public struct s_GuildHistoryData
{
    public int league;
    public int goldCount;
    public int silverCount;
    public int copperCount;
}
