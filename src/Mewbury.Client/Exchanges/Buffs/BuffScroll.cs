/*
 * Fills the grid with the held goods of one category, sorted for the current visitor.
 * UpdateWrapContent filters and sorts the stock, adds cells while there are too few, fills the
 * first ones and switches the surplus off. Both grid and screen must be set before it runs.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>The warehouse's goods of one kind, the visitor's favourites first. Cells are made once and reused.</summary>
public sealed class BuffScroll : Component
{
    public Grid grid = null!;
    public UIPanelBuff screen = null!;
    readonly List<BuffItem> cells = [];
    Template? cellTemplate;

    public ScrollView ScrollView => grid.Node.Parent!.Require<ScrollView>();

    public void UpdateWrapContent(WARE_CATEGORY category, sBuffCharData visitor)
    {
        // A visitor without a dictionary counts as liking nothing.
        var liked = visitor.likeMtrlDic ?? [];
        var held = Holder.MaterialInvenListByCategory(category).Where(entry => entry.material_Inven_Count > 0).ToList();
        held.Sort((a, b) => ComparerTrust(a, b, liked));
        while (cells.Count < held.Count)
            cells.Add(NewCell());
        for (int i = 0; i < cells.Count; i++)
        {
            cells[i].SetActive(i < held.Count);
            if (i < held.Count)
                cells[i].ItemSet(held[i], liked.ContainsKey(held[i].material_Inven_Index));
        }
        grid.Reposition();
        ScrollView.ResetPosition();
        ScrollView.Enabled = held.Count > grid.PerLine;
    }

    BuffItem NewCell()
    {
        var cell = (cellTemplate ??= Templates.At(BuffItem.Path)).Instantiate(grid.Node).Require<BuffItem>();
        cell.Bind(screen);
        return cell;
    }

    /// <summary>Liked goods first, then the larger stock, then the lower number.</summary>
    public static int ComparerTrust(s_MaterialInven a, s_MaterialInven b, Dictionary<int, bool> liked)
    {
        // The order of b and a is turned round so that true comes first: with a liked and b not,
        // false compared with true gives -1, and a goes ahead.
        int byLiking = liked.ContainsKey(b.material_Inven_Index).CompareTo(liked.ContainsKey(a.material_Inven_Index));
        return byLiking != 0 ? byLiking : s_MaterialInven.ComparerAmountHigh(a, b);
    }
}
