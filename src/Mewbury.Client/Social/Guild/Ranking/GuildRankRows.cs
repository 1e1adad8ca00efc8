/*
 * Shows a ranking of any length through a small set of reused rows. Show stores the list and tab,
 * makes sure the rows exist and starts the refill; itemCustom then fills a row for the index it is
 * given.
 */
namespace Mewbury.Client.Social;

/// <summary>The rows of the ranking, refilled as the list scrolls.</summary>
public sealed class GuildRankRows : VqScroll
{
    public const int RowCount = 8;

    List<s_GuildListData> shown = [];
    int tab;

    /// <summary>
    /// The list and tab are stored first because itemCustom reads them when rows are refilled.
    /// </summary>
    public void Show(List<s_GuildListData> list, int rankTab)
    {
        (shown, tab) = (list, rankTab);
        EnsureRows();
        ShowEntries(list.Count);
    }

    public void Clear()
    {
        // A new list is assigned instead of emptying the old one, which belongs to the caller.
        shown = [];
        foreach (var row in Node.Children)
            row.SetActive(false);
    }

    void EnsureRows() => RecyclingRows.Ensure<GuildRankPrefabScript>(Node, RowCount, GuildRankPrefabScript.Path);

    /// <summary>Brings a row into the middle of the view.</summary>
    public void CentreOn(int index)
    {
        mScroll.ResetPosition();
        // Index 5 moves the list by three rows, leaving two above it; indexes 0 to 2 stay at the
        // top.
        mScroll.MoveRelative(new Vector2(0, Math.Max(0, index - 2) * itemSize));
    }

    protected override void itemCustom(Node child, int index)
    {
        // The sign is dropped, so -3 and 3 both show entry 3; an index past the end hides its row.
        index = Math.Abs(index);
        bool isShown = index < shown.Count;
        child.SetActive(isShown);
        if (isShown)
            child.Require<GuildRankPrefabScript>().StartGuildRankPrefab(shown[index], tab);
    }
}
