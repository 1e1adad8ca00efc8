/*
 * Builds the costume inventory's window: a toolbar, a row of slot tabs and a list whose rows hold
 * a fixed number of cells, with a notice, a tooltip and the sort box layered over them. Layout
 * fills the fields that the panel's logic works on, so it must have run before StartUI or any
 * click handler. Taps go straight to those handlers, such as TabBtnClick, SortBoxBtnClick and
 * DecompositionBtnClick.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelEquipCostumeMain
{
    const float ListHeight = 560;
    /// <summary>
    /// ShowList enables the list's view only from this many rows, which at eight costumes a row
    /// means from 16 costumes.
    /// </summary>
    const int RowsInView = 3;
    const float TabWidth = 250;

    /// <summary>
    /// The position in the array is the slot number: SetWrapData and ShowTabs cast between the two,
    /// so the tabs must be added in slot order.
    /// </summary>
    public sEquipCostumeTab[] gEquipCostumeTabList = [];
    public Button gExitBtn = null!,
        gGuideBtn = null!,
        gExpandSlotBtn = null!,
        gDecompositionBtn = null!;
    public WrapList gWrapContent = null!;

    /// <summary>The faint places of the costumes' cells that a short tab leaves free, so that a few read as the first.</summary>
    FreeCells freeCells = null!;
    public sManagerExpandUIData gManagerExpandUIData = null!;

    CostumeSortBox gSort = null!;
    Node gItemCountLabelObj = null!,
        gNoticeObj = null!;
    Label gDecompMatLabel = null!;
    public SlotRoom gSlots = null!;

    /// <summary>One slot's tab, with the mark of new costumes in it.</summary>
    public sealed class sEquipCostumeTab(Toggle tab, Node newMark)
    {
        public Toggle gTabBtn { get; } = tab;
        public Node gTabNewObj { get; } = newMark;
    }

    [Template(PanelNames.Folder + "UIPanelEquipCostumeMain")]
    Node Layout()
    {
        // These helpers come before the window because Toolbar and the window's layers take their
        // nodes.
        gManagerExpandUIData = new(OnClickExpandPopup);
        gSlots = new(eExpandSlotType.COSTUME, eExtraStorageType.COS_PERCENT);
        gSort = new(CurrentSortBtnClick, SortBoxBtnClick);
        gWrapContent = VerticalList(
            ListHeight,
            _ => Row(14, Many(gItemPerLine, _ => Assets.Instantiate(gMainItemPath)))
        );
        freeCells = gWrapContent.OutlineFreeCells();
        var window = Window(
            Texts.CatCostumes,
            ExitBtnClick,
            Toolbar(),
            Row(10, Many(CatRules.CostumeSlots, SlotTab)),
            Stack(gWrapContent.View, gItemCountLabelObj = CostumeScreens.EmptyWardrobe().At(0, 0).Hidden().Node),
            gGuideBtn = CatScreens.Help(GuideBtnClick),
            gNoticeObj = Layer(Toast(Outlined(Texts.SlotsAtMost))).At(0, 0).Hidden(),
            gSlots.gBuffTooltip,
            Layer(gSort.gSortBoxObj).At(Pivot.TopRight, -36, -170)
        );
        // A press on the window's body closes an open sort box.
        window.Body.Node.Listen().Pressed = (_, _) => BackClick();
        gExitBtn = window.CloseButton;
        // The expansion popup is attached by hand, as it isn't among the window's children above.
        gManagerExpandUIData.mObj.SetParent(window.Node);
        return window;
    }

    Widget Toolbar()
    {
        return Row(
            14,
            Icon("top-hat", 60),
            gSlots.Holder,
            gExpandSlotBtn = RoundButton(Skin.Plus, Tone.Go, OnClickExpandSlot, 68).Named("MoreSlots"),
            Space(),
            Icon(IconOfPins(), 56),
            gDecompMatLabel = Amount(size: 40),
            gDecompositionBtn = SmallButton(Texts.CostumeRecycle, Tone.Warm, DecompositionBtnClick, "recycling-symbol")
                .Wide(240),
            gSort.gCurrentSortBtn
        );
    }

    Piece SlotTab(int slot)
    {
        var (tab, mark) = CostumeScreens.SlotTab(slot, TabWidth, TabBtnClick);
        // Each call appends one tab, so running it twice for a slot would shift the numbers of the
        // later ones.
        gEquipCostumeTabList = [.. gEquipCostumeTabList, new(tab, mark)];
        return tab;
    }

    static string IconOfPins() =>
        GameDataManager.Instance.MaterialDataByIndex(AccessoryManager.Instance.CostumeMaterialIdx).icon ?? "";
}
