namespace Mewbury.Client.Social;

// The guild trade, the guild lists and the master tools, as far as the guild hall reads them.
public partial class QzGuildManager
{
    public bool is_LoadMyTradeData;
    public s_TradeMemberData userTradeOwnerData;
    public List<s_TradeMemberData> guildTradeMemberList = [];
    public List<s_GuildListData>? guildSearchData;

    public void UpdateMyData(bool loadTrade) { }

    public void UpdateTradeOwnerData() { }

    public void ComputeUserGuildTradeDate() { }

    /// <summary>Tells the player who has become the guild's master.</summary>
    public void CheckGuildMaster() { }

    /// <summary>Opens the guild search with its list.</summary>
    public void OpenGuildSearch() { }
}

public struct s_TradeMemberData
{
    public int userid;
    public int mtrlIndex;
    public int mtrlCount;
    public int get_mtrlCount;
}

public struct s_GuildListData
{
    public int id;
    public int joinCheck;
    public int guildMarkNum;
    public string name;
    public int joinLevel;
}

public struct s_GuildMListData
{
    public int userid;
    public int userlevel;
    public string username;
}
