namespace Mewbury.Client.Social;

// The list of guilds that the search and the rankings fill.
public partial class QzGuildManager
{
    public List<s_GuildListData>? guildSearchData;

    /// <summary>Storing a list calls whichever screen set the callback slot last.</summary>
    public List<s_GuildListData> GuildSearchData
    {
        get => guildSearchData ??= [];
        set
        {
            guildSearchData = value;
            ServerCallBack?.Invoke();
        }
    }
}
