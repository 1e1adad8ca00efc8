/*
 * Lists the player's materials in rows of five cells and leads the tutorial finger to one of them.
 * StartPopupWareScroll sorts the materials of wareCategory into one list and asks for the rows,
 * and itemCustom fills each row's cells from that list. ClickItem changes the category and lists
 * again. PopupWareAutoScroll searches the same list, so a listing must come first; it then points
 * at the cell directly or after a scroll.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>The goods of the picker, five to a row, by the tab that is on: most first, then by their number.</summary>
public sealed class PopupWareScroll : VqScroll
{
    public const int gLineItemCount = 5;
    /// <summary>
    /// A position in the sorted list, counted from 0: positions 0 to 10 are pointed at without
    /// scrolling, 11 and up scroll first.
    /// </summary>
    const int FirstOutOfView = 11;
    const int RowsAboveTarget = 1;
    const string ListedGate = "MarketMyShopSlot";

    static readonly Dictionary<string, WARE_CATEGORY> TabCategories = new()
    {
        ["ProductAll"] = WARE_CATEGORY.WARE_CATEGORY_ALL,
        ["ProductRes"] = WARE_CATEGORY.WARE_CATEGORY_RES,
        ["ProductCom"] = WARE_CATEGORY.WARE_CATEGORY_COM,
        ["ProductDg"] = WARE_CATEGORY.WARE_CATEGORY_DG,
        ["ProductTool"] = WARE_CATEGORY.WARE_CATEGORY_TOOL,
    };

    /// <summary>What an empty tab says, by what the picker is for.</summary>
    static readonly Dictionary<e_PopWareType, int> EmptyTexts = new()
    {
        [e_PopWareType.SocialShop] = Texts.PickerNothing,
        [e_PopWareType.GuildInven] = Texts.PickerNothingToPut,
        [e_PopWareType.GuiddTradeInven] = Texts.PickerNothingToAsk,
    };

    public List<s_MaterialInven> wareMaterialAllInvenData = [];
    public int allInvenCount;
    public WARE_CATEGORY wareCategory;
    /// <summary>
    /// Set it before StartPopupWareScroll, which picks the source and the empty text by it; each
    /// filled cell gets it too.
    /// </summary>
    public e_PopWareType cur_PopWareType;
    /// <summary>
    /// The material that the finger looks for; 0 while there is no target.
    /// </summary>
    public int tutorialMtrlIndex;
    public int slotIndex;
    public UIPopupWare? uiPopupWare;

    /// <summary>Stands over the list while its tab has nothing to show; the layout gives it.</summary>
    public Label? gEmptyLabel;

    /// <summary>
    /// Searches the table backwards by its value; a category without an entry makes First throw.
    /// </summary>
    public static string TabName(WARE_CATEGORY tab) => TabCategories.First(entry => entry.Value == tab).Key;

    public void StartPopupWareScroll()
    {
        var source =
            cur_PopWareType == e_PopWareType.GuiddTradeInven
                ? Holder.AllMaterialInvenListByCategoryAndLevel(wareCategory)
                : Holder.MaterialInvenListByCategoryAndLevel(wareCategory);
        // Sorts into a new list and leaves the order of the source alone. Cells and the tutorial
        // both count positions in this list.
        wareMaterialAllInvenData =
        [
            .. source.OrderBy(entry => entry, Comparer<s_MaterialInven>.Create(s_MaterialInven.ComparerAmountHigh)),
        ];
        allInvenCount = wareMaterialAllInvenData.Count;
        // Rounds up to whole rows: 11 goods give (11 + 4) / 5 = 3 rows, and 0 goods give 0.
        ShowEntries((allInvenCount + gLineItemCount - 1) / gLineItemCount);
        ShowEmptyNote();
        if (CacheScrollView())
            mScroll.Enabled = !Tutorial.TutorialState;
        // The slot is part of the step's name, so slot 3 reports "MarketMyShopSlot3". It is
        // reported last, when the list is already filled.
        Tutorial.TutorialNextStep(ListedGate + slotIndex);
    }

    void ShowEmptyNote()
    {
        if (gEmptyLabel == null)
            return;
        gEmptyLabel.SetActive(allInvenCount == 0);
        // A type without an entry keeps the text that the label had before.
        if (EmptyTexts.TryGetValue(cur_PopWareType, out int text))
            gEmptyLabel.Text = Lang.Text(text);
    }

    /// <summary>A tab was switched on: its category is listed.</summary>
    public void ClickItem(Toggle tab)
    {
        // A tab that goes off also has a toggle state to report; it is ignored, as is a tab whose
        // node name is not in the table.
        if (!tab.Value || !TabCategories.TryGetValue(tab.Node.Name, out var category))
            return;
        wareCategory = category;
        StartPopupWareScroll();
    }

    protected override void itemCustom(Node child, int index)
    {
        // Hidden cells are included, since a cell switched off for a short row must be found again
        // when that row node shows a full one.
        foreach (var (c, cell) in child.AllInChildren<WareItem>(includeInactive: true).Index())
        {
            // Only the size of the row index counts, so row -2 and cell 3 give 2 * 5 + 3 = 13.
            // With 11 goods, row 2 shows position 10 and hides 11 to 14.
            int at = Math.Abs(index) * gLineItemCount + c;
            cell.SetActive(at < allInvenCount);
            if (at < allInvenCount)
                cell.itemSet(wareMaterialAllInvenData[at], cur_PopWareType);
        }
    }

    /// <summary>Brings a good into view for the tutorial, and points at it.</summary>
    public void PopupWareAutoScroll(int material)
    {
        // Cleared first, so that an early return leaves no earlier target behind.
        tutorialMtrlIndex = 0;
        if (material < 1)
            return;
        int position = wareMaterialAllInvenData.FindIndex(entry => entry.material_Inven_Index == material);
        if (position < 0)
            return;
        tutorialMtrlIndex = material;
        // Position 13 lies in row 13 / 5 = 2. Its target is -2 rows and the centre -1 row, so the
        // list moves on by one row and, from the top, leaves one row above the good.
        if (position < FirstOutOfView)
            PopupWareTutorialFingerPos();
        else
            PopupWareScrollCenterOn(
                new(0, -(position / gLineItemCount) * itemSize, 0),
                new(0, -RowsAboveTarget * itemSize, 0)
            );
    }

    public void PopupWareScrollCenterOn(Vector3 target, Vector3 centre)
    {
        if (!CacheScrollView())
            return;
        var by = new Vector3((target - centre).AsVector2() * mScroll.Axes, 0);
        mScroll.Restricts = false;
        // The move is relative to where the list stands now. The finger waits for the end of the
        // spring, because the cell is still moving until then.
        mScroll.SpringTo(mScroll.Node.LocalPosition - by, finished: PopupWareScrollFinished);
    }

    public void PopupWareScrollFinished() => PopupWareTutorialFingerPos();

    /// <summary>
    /// Finds the cell by the material it carries, so itemCustom must have filled the target's row
    /// before this runs.
    /// </summary>
    public void PopupWareTutorialFingerPos() =>
        TutorialFingers.PointAtCard(
            Node.AllInChildren<WareItem>().Find(cell => cell.wareMtrlInven.material_Inven_Index == tutorialMtrlIndex)
        );
}
