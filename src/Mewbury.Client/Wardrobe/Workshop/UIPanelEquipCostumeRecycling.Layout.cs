/*
 * Builds the recycling window: a toolbar with the slot count and the sort, a row of slot tabs, the
 * wrapped list of costumes and the button that takes the chosen ones apart. The slot count, the
 * sort box and the list are made first, since the window takes their parts. The other half of the
 * class fills these widgets and counts on the tabs standing in the order of the slot values.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelEquipCostumeRecycling
{
    public const float ListHeight = 520;
    const float TabWidth = 220;

    // As low as the slot count beside it, so that the toolbar keeps its height.
    const float ExpandWidth = 300;
    const float ExpandHeight = 74;

    /// <summary>
    /// Runs parallel to gTabNewObjs: index i in both belongs to the slot whose eAccessoryEquipType
    /// value is i.
    /// </summary>
    public Toggle[] gEquipCostumeTabList = [];
    Node[] gTabNewObjs = [];
    public Button gDecomposeItemBtn = null!;
    Button gExitBtn = null!,
        gGuideBtn = null!;
    public Button gExpandSlotBtn = null!;
    public WrapList gWrapContent = null!;

    /// <summary>The faint places of the costumes' cells that a short tab leaves free, so that a few read as the first.</summary>
    FreeCells freeCells = null!;
    CostumeSortBox gSort = null!;
    SlotRoom gSlots = null!;

    /// <summary>Over the list and not clipped by it: where a held costume's tooltip stands.</summary>
    public Node TooltipContainer = null!;
    Node gItemCountLabelObj = null!,
        gNoticeObj = null!;
    Label gNoticeLabel = null!,
        gSelectItemNumLabel = null!;

    [Template(PanelNames.Folder + nameof(UIPanelEquipCostumeRecycling))]
    Node Layout()
    {
        gSlots = new(eExpandSlotType.COSTUME, eExtraStorageType.COS_PERCENT);
        gSort = new(CurrentSortBtnClick, SortBoxBtnClick);
        // Each row holds gItemPerLine cells, the same number by which OnInitializeItem turns a row
        // and a column into a list index.
        gWrapContent = VerticalList(
            ListHeight,
            _ => Row(12, Many(gItemPerLine, _ => (Piece)CostumeRecyclingItem.Build()))
        );
        // Needs the finished list, and is told the number of costumes in each SetWrapData.
        freeCells = gWrapContent.OutlineFreeCells();
        gDecomposeItemBtn = Button(Texts.CostumeRecycle, Tone.Warm, RecycleCostumeBtnClick, "recycling-symbol")
            .Wide(300);
        var window = Window(
            Texts.RecycleTitle,
            ExitBtnClick,
            Row(
                14,
                Icon("top-hat", 60),
                gSlots.Holder,
                gExpandSlotBtn = PriceButton(Prices.GemIcon, Tone.Go, OnClickExpandPopup, Texts.MoreSlots)
                    .Sized(ExpandWidth, ExpandHeight)
                    .Named("MoreSlots"),
                Space(),
                gSelectItemNumLabel = Heading(size: 36),
                gSort.gCurrentSortBtn
            ),
            Row(10, Many(CatRules.CostumeSlots, SlotTab)),
            Stack(
                gWrapContent.View,
                gItemCountLabelObj = CostumeScreens.EmptyWardrobe().At(0, 0).Hidden().Node,
                TooltipContainer = Layer().At(0, 0).Named("TooltipContainer").Node
            ),
            gDecomposeItemBtn,
            gGuideBtn = CatScreens.Help(GuideBtnClick),
            gNoticeObj = Layer(Toast(gNoticeLabel = Outlined())).At(0, 0).Hidden(),
            gSlots.gBuffTooltip,
            Layer(gSort.gSortBoxObj).At(Pivot.TopRight, -36, -170)
        );
        // A press on the window's body closes an open sort box, through BackClick.
        window.Body.Node.Listen().Pressed = (node, _) => BackClick(node);
        gExitBtn = window.CloseButton;
        return window;
    }

    /// <summary>
    /// Called once for each slot while the window is built. It appends the tab and its new mark to
    /// the two arrays, so the order of the calls sets the indexes that SetWrapData later casts to
    /// and from eAccessoryEquipType.
    /// </summary>
    Piece SlotTab(int slot)
    {
        // Both arrays grow in one assignment and so keep the same length.
        var (tab, mark) = CostumeScreens.SlotTab(slot, TabWidth, TabBtnClick);
        (gEquipCostumeTabList, gTabNewObjs) = ([.. gEquipCostumeTabList, tab], [.. gTabNewObjs, mark]);
        return tab;
    }
}
