/*
 * Lays the map inventory out as rows of cells. StartPotalScroll takes the list, initScroll turns
 * its count into a number of rows, and itemCustom fills the cells of one row. Sorting reorders the
 * list in place and then shows the rows again.
 */
namespace Mewbury.Client.UI;

/// <summary>The player's mystery maps, two to a row.</summary>
public sealed class PotalScroll : VqScroll
{
    public const int MapsPerRow = 2;

    List<s_MapInven> mysteryMapInvenList = [];

    /// <summary>The map cell that was filled last.</summary>
    public PotalItem? potalItem;

    public static int CompareByGrade(s_MapInven a, s_MapInven b) => CompareByGrade2(RowOf(a), RowOf(b));

    /// <summary>
    /// Lowest grade first; List.Sort is not stable, so maps of equal grade may change places.
    /// </summary>
    public static int CompareByGrade2(s_MysteryMapData a, s_MysteryMapData b) => a.grade.CompareTo(b.grade);

    public void StartPotalScroll()
    {
        mysteryMapInvenList = GameDataManager.Instance.mapAllInvenData;
        initScroll();
    }

    /// <summary>
    /// Rounds up so that an odd last map gets its own row: 5 maps give (5 + 1) / 2 = 3.
    /// </summary>
    public void initScroll() => ShowEntries((mysteryMapInvenList.Count + MapsPerRow - 1) / MapsPerRow);

    public void MapSort()
    {
        mysteryMapInvenList.Sort(CompareByGrade);
        initScroll();
    }

    public void TabPotal(Node tab)
    {
        if (tab.Require<Toggle>().Value)
            initScroll();
    }

    protected override void itemCustom(Node item, int index)
    {
        foreach (var (place, cell) in item.Children.Index())
        {
            // Only the index's distance from zero counts: row -2, place 1 gives entry 5, which is
            // hidden when there are five maps.
            var entry = Math.Abs(index) * MapsPerRow + place;
            cell.SetActive(entry < mysteryMapInvenList.Count);
            if (!cell.IsActive)
                continue;
            potalItem = cell.Require<PotalItem>();
            potalItem.itemSet(RowOf(mysteryMapInvenList[entry]));
        }
    }

    static s_MysteryMapData RowOf(s_MapInven map) =>
        GameDataManager.Instance.MysteryMapDataByItemIndex(map.map_Inven_Index);
}
