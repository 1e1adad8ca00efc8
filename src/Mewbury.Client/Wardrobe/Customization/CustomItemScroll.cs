/*
 * Shows parts or sets three to a row, filling rows as the list asks for them. A
 * SetCharCustomScroll overload stores the records and the mode, then initScroll calls Show with
 * the row count and itemCustom as the callback that fills a row. That leads to
 * CustomScrollContent.SetItem, which turns row and column into a record index and has parentScript
 * fill the cell. The lists, isPackage and parentScript are read again at each fill, so
 * parentScript has to be set before a list is shown.
 */
namespace Mewbury.Client.Characters;

/// <summary>The recycling list of the dressing screen: rows of three cells that show either parts or sets.</summary>
public sealed class CustomItemScroll : WrapList
{
    public const int PerRow = 3;
    /// <summary>
    /// Seven is the first count that needs a third row: (7 + 2) / 3 = 3, while six records fill
    /// two.
    /// </summary>
    const int Draggable = 7;

    public List<s_CharCustomData> customData = [];
    public List<s_PackageData> packageData = [];
    public bool isPackage;
    public bool isInven;
    public UIPanelCharCustomize? parentScript;

    /// <summary>Every cell of the recycled rows.</summary>
    public IEnumerable<CustomItemPrefab> Cells => Node.AllInChildren<CustomItemPrefab>();

    /// <summary>
    /// SetItem hides a cell past the end without resetting its place, so the active test keeps a
    /// stale 1 from matching.
    /// </summary>
    public CustomItemPrefab? FirstCell => Cells.FirstOrDefault(cell => cell.Node.IsActiveInTree && cell.place == 1);

    public int SetCharCustomScroll(List<s_CharCustomData> parts, bool inventory)
    {
        (packageData, isPackage, customData, isInven) = ([], false, parts, inventory);
        // The fields are assigned before this call because the rows read them while they are being
        // filled.
        return initScroll(parts.Count);
    }

    public int SetCharCustomScroll(List<s_PackageData> sets, bool inventory)
    {
        (customData, isPackage, packageData, isInven) = ([], true, sets, inventory);
        return initScroll(sets.Count);
    }

    /// <summary>
    /// Finds only a part that a visible row holds now; one scrolled out of the rows gives null.
    /// </summary>
    public CustomItemPrefab? CellOf(int key) =>
        Cells.FirstOrDefault(cell => cell.Node.IsActiveInTree && cell.customData.customServerKey == key);

    /// <summary>Shows the mark on the cells that match and takes it off the others.</summary>
    public void MarkOnly(Func<CustomItemPrefab, bool> match)
    {
        foreach (var cell in Cells)
            cell.SelectSpriteEnable(match(cell));
    }

    /// <summary>Rows 0, -1, -2 and on downwards, as many as the records fill, none for none.</summary>
    public static (int Min, int Max) RowRange(int count) =>
        count == 0 ? (1, 0)
        : count % PerRow == 0 ? (-(count / PerRow) + 1, 0)
        : (-(count / PerRow), 0);

    int initScroll(int count)
    {
        // Rounds up so that a part-filled row counts: 4 records give (4 + 2) / 3 = 2 rows.
        int rows = (count + PerRow - 1) / PerRow;
        Show(rows, itemCustom);
        View.Enabled = count >= Draggable && !TutorialManager.Instance.TutorialState;
        return count;
    }

    void itemCustom(Node row, int rowIndex) => row.Require<CustomScrollContent>().SetItem(this, rowIndex, isInven);
}

/// <summary>One row of three cells of the dressing screen's list.</summary>
public sealed class CustomScrollContent : Element
{
    public CustomItemPrefab[] customItems = [];
    public Node invenBG = null!,
        shopBG = null!;

    public static Widget Build()
    {
        var content = new CustomScrollContent
        {
            customItems = Many(CustomItemScroll.PerRow, _ => CustomItemPrefab.Build()),
        };
        var cells = Row(14, [.. content.customItems.Select(cell => (Piece)cell.Node.Require<Widget>())]);
        var invenBG = Sprite(Skin.Tile, 0, 0).Tinted(Theme.Meadow.WithAlpha(0.12f)).Stretch();
        var shopBG = Sprite(Skin.Tile, 0, 0).Tinted(Theme.Peach.WithAlpha(0.12f)).Stretch();
        var row = Stack(invenBG, shopBG, cells).Named("Row");
        (content.invenBG, content.shopBG) = (invenBG.Node, shopBG.Node);
        row.Node.Add(content);
        return row;
    }

    public void SetItem(CustomItemScroll list, int rowIndex, bool inventory)
    {
        invenBG.SetActive(inventory);
        shopBG.SetActive(!inventory);
        for (int i = 0; i < customItems.Length; i++)
        {
            // Row indexes run downwards from 0, hence Abs: row -2, column 1 is record 2 * 3 + 1 =
            // 7, whose place is 8.
            int index = Math.Abs(rowIndex) * CustomItemScroll.PerRow + i;
            var cell = customItems[i];
            int count = list.isPackage ? list.packageData.Count : list.customData.Count;
            // A last row that is not full hides its spare cells, and a reused row shows them again
            // once records reach them.
            cell.Node.SetActive(index < count);
            if (index >= count || list.parentScript is not { } screen)
                continue;
            cell.place = index + 1;
            if (list.isPackage)
                screen.MakeItemPackagePrefab(cell, list.packageData[index]);
            else
                screen.MakeItemPrefab(cell, list.customData[index]);
        }
    }
}
