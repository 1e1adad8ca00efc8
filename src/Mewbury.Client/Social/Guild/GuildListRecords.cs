namespace Mewbury.Client.Social;

/// <summary>A guild of the search list or of a ranking, or a member of a ranking.</summary>
public struct s_GuildListData
{
    public int id;
    public int level;
    public int rank;
    public int gold;
    public int beforeRank;
    public int totalMember;
    public int nowMember;
    public int grade;
    public int afterDay;
    public int guildPoint;
    public int guildMarkNum;
    public string name;
    public string socialId;

    /// <summary>How a player may join: see <see cref="GuildJoinCheck"/>.</summary>
    public int joinCheck;
    public int guildMSTLevel;
    public string guildMSTNickName;
    public string introNotice;
    public int joinLevel;
}

/// <summary>How the player may join a guild of the search list, as the server tells it.</summary>
public static class GuildJoinCheck
{
    /// <summary>Full, or above the player's level.</summary>
    public const int Closed = 0;
    public const int ByApproval = 1;
    public const int AtOnce = 2;

    /// <summary>The player has asked already and waits for an answer; any value beyond the others reads so.</summary>
    public const int Asked = 3;
}
