/*
 * Presents a raid group's ranks one by one and then draws the finished page. The first SetItem
 * starts at gCurrentItemIdx with ItemShow, and each call of NextItemShow moves on by one until the
 * last guild, when SetAllItem fills everything in. Nothing here keeps time: the chain advances
 * only through NextItemShow, and the items are handed this view. Later calls of SetItem skip the
 * presentation, but buttons and marker still wait for gIsAllShowed.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The group rank of the raid screen: the three leading guilds on a podium, each cat striking its pose before the
/// guild's name and points appear, then the other guilds one row at a time; at the end a marker finds the player's guild.
/// </summary>
public sealed partial class GuildRaidRank : Component
{
    public const int gTopLeastRank = 3;
    public const float gBottomMyGuildCheckYOffset = 91;
    public const float gBottomOriginalY = -124;

    public List<GuildRaidRankItem> gTopRankItemList = [];
    public List<GuildRaidRankItem> gBottomRankItemList = [];
    public List<Node> gMyGuildCheckObjList = [];
    public List<sMyGuildCheckYOffset> gMyGuildCheckYOffsetList = [];
    public List<sGuildRaidRankData> gGuildRaidRankDataList = [];
    public int gCurrentItemIdx;
    public int gMyGuildRank;
    public bool gIsAllShowed;
    public bool gIsSetItem;

    public void SetItem(List<sGuildRaidRankData> rows)
    {
        gMyGuildCheckObjList.ForEach(marker => marker.SetActive(false));
        // A copy, so that sorting doesn't reorder the caller's list.
        gGuildRaidRankDataList = [.. rows];
        gGuildRaidRankDataList.Sort(ComparePointHigh);
        if (gIsSetItem)
        {
            SetAllItem();
            return;
        }
        gIsSetItem = true;
        for (int i = 0; i < gTopLeastRank; i++)
        {
            if (i < gGuildRaidRankDataList.Count)
                gTopRankItemList[i].SetItem(gGuildRaidRankDataList[i], true, gGuildRaidRankDataList.Count, this);
            else
                gTopRankItemList[i].SetTopEmpty();
        }
        ItemShow();
    }

    /// <summary>
    /// Sorts by rank number, lowest first, not by points. Podium and rows are filled by list
    /// position, so they depend on this order.
    /// </summary>
    public static int ComparePointHigh(sGuildRaidRankData a, sGuildRaidRankData b) => a.rank.CompareTo(b.rank);

    public void ItemShow()
    {
        if (gCurrentItemIdx >= gGuildRaidRankDataList.Count)
            return;
        if (gCurrentItemIdx < gTopLeastRank)
        {
            gTopRankItemList[gCurrentItemIdx].ThisTopCharActionStart();
            return;
        }
        // List index 3 takes row 0. With the five rows of the layout, index 7 takes the last one
        // and index 8 finds none, so the guild is passed over and the chain still reaches its end.
        if (gBottomRankItemList.ElementAtOrDefault(gCurrentItemIdx - gTopLeastRank) is { } row)
            row.SetItem(gGuildRaidRankDataList[gCurrentItemIdx], false, gGuildRaidRankDataList.Count, this);
        else
            NextItemShow();
    }

    public void NextItemShow()
    {
        // The index stops on the last guild: with 8 guilds, the call made at index 7 finishes the
        // page instead of moving on.
        if (gCurrentItemIdx >= gGuildRaidRankDataList.Count - 1)
        {
            gIsAllShowed = true;
            SetAllItem();
            return;
        }
        gCurrentItemIdx++;
        ItemShow();
    }

    public void SetAllItem()
    {
        var rows = gGuildRaidRankDataList;
        for (int i = 0; i < gTopLeastRank; i++)
        {
            if (i < rows.Count)
                gTopRankItemList[i].TopItemEnd(rows[i]);
            else
                gTopRankItemList[i].SetTopEmpty();
        }
        for (int j = 0; j < gBottomRankItemList.Count; j++)
        {
            if (j + gTopLeastRank < rows.Count)
                gBottomRankItemList[j].BottomItemEnd(rows[j + gTopLeastRank]);
            else
                gBottomRankItemList[j].Node.SetActive(false);
        }
        // New data that arrives during the presentation refreshes the items, but buttons and
        // marker stay as they are until the last guild has been shown.
        if (!gIsAllShowed)
            return;
        for (int i = 0; i < gTopLeastRank; i++)
            gTopRankItemList[i].SetBtnWork(i < rows.Count);
        gBottomRankItemList.ForEach(row => row.SetBtnWork(true));
        MarkOwnGuild();
    }

    void MarkOwnGuild()
    {
        int own = QzGuildManager.Instance.userGuildData.guildIndex;
        int at = gGuildRaidRankDataList.FindIndex(row => row.guildIdx == own);
        // A guild missing from the list gets no marker; SetItem has already hidden both.
        if (at < 0)
            return;
        gMyGuildRank = gGuildRaidRankDataList[at].rank;
        // Ranks count from 1 and list positions from 0: rank 2 is podium item 1, and rank 6 is row
        // 6 - 3 - 1 = 2. The podium marker keeps its own height and takes only x from the item.
        if (gMyGuildRank <= gTopLeastRank)
            Mark(0, gTopRankItemList.ElementAtOrDefault(gMyGuildRank - 1), gMyGuildCheckObjList[0].LocalPosition.Y);
        else
            Mark(
                1,
                gBottomRankItemList.ElementAtOrDefault(gMyGuildRank - gTopLeastRank - 1),
                BottomMarkerY(gMyGuildRank)
            );
    }

    float BottomMarkerY(int rank)
    {
        // Rank 6 matches the entry with offset 2, which gives -124 - 91 * 2 = -306. A rank outside
        // the table gets a default entry with offset 0, the height of the first row.
        var step = gMyGuildCheckYOffsetList.FirstOrDefault(each => each.min <= rank && rank <= each.max);
        return gBottomOriginalY - gBottomMyGuildCheckYOffset * step.offset;
    }

    void Mark(int marker, GuildRaidRankItem? item, float y)
    {
        // A rank with no item on the page, such as 9 with five rows, leaves the marker hidden.
        if (item is null)
            return;
        gMyGuildCheckObjList[marker].LocalPosition = new(item.Node.LocalPosition.X, y, 0);
        gMyGuildCheckObjList[marker].SetActive(true);
    }
}

/// <summary>For ranks from <see cref="min"/> to <see cref="max"/>, the row marker sits <see cref="offset"/> rows down.</summary>
public struct sMyGuildCheckYOffset
{
    public int min;
    public int max;
    public int offset;
}
