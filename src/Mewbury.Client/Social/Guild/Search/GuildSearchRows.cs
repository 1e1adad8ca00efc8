namespace Mewbury.Client.Social;

/// <summary>The rows of the guild search, five of them refilled as the list scrolls.</summary>
public sealed class GuildSearchRows : VqScroll
{
    public const int RowCount = 5;

    /// <summary>The shortest text that is searched for; a shorter one shows the whole list.</summary>
    public const int ShortestSearch = GuildSearch.Shortest;

    List<s_GuildListData> shown = [];

    public void ShowGuilds(List<s_GuildListData> guilds)
    {
        shown = guilds;
        EnsureRows();
        ShowEntries(guilds.Count);
    }

    void EnsureRows() => RecyclingRows.Ensure<GuildSearchPrefabScript>(Node, RowCount, GuildSearchPrefabScript.Path);

    protected override void itemCustom(Node child, int index)
    {
        index = Math.Abs(index);
        bool isShown = index < shown.Count;
        child.SetActive(isShown);
        if (isShown)
            child.Require<GuildSearchPrefabScript>().StartGuildRankPrefab(shown[index]);
    }
}
