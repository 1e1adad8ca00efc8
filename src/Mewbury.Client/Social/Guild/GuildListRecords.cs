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

/// <summary>How a guild of the search list takes new members.</summary>
public static class GuildJoinCheck
{
    public const int Closed = 0;
    public const int Free = 1;
    public const int ByRequest = 2;
}
