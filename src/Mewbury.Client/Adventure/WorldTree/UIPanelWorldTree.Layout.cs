/*
 * Builds the wishing tree's screen and keeps the labels, buttons and nodes that the panel's logic
 * later fills and switches. Layout sets three wells side by side, for growth, finds and missions,
 * and then adds the tooltip layer and the level-up popup to the dialog. The builders assign the
 * fields as they go, so nothing may use those fields before Layout has run. Texts that depend on
 * the tree start empty or as placeholders, and the buttons call straight into the panel's click
 * methods.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelWorldTree
{
    const float ColumnWidth = 480;
    const float ListHeight = 660;
    /// <summary>
    /// Leaves 80 of the column for the card around the text: 480 - 80 = 400.
    /// </summary>
    const float TextWidth = ColumnWidth - 80;
    const float PopupTextWidth = 300;
    const float PopupWidth = 900;
    const float PopupButtonWidth = 260;
    /// <summary>
    /// The well is 60 wider than the column inside it, 540 in all, and the three wells share this
    /// size so that they line up.
    /// </summary>
    const float WellWidth = ColumnWidth + 60;
    const float WellHeight = 790;
    const float TreePictureSize = 170;
    const float HelpSize = 64;

    public Label titleLabel = null!,
        levelLabel = null!,
        gTimeLabel = null!,
        normalLabel = null!,
        specialLabel = null!,
        gLevelUpGoldLabel = null!,
        gTooltipName = null!,
        gTooltipDesc = null!,
        gPopupTitleLabel = null!,
        gPopupCurLevelLabel = null!,
        gPopupNextLevelLabel = null!,
        gPopupCurRewardLabel = null!,
        gPopupNextRewardLabel = null!,
        gPopupCostLabel = null!;
    public Button gRewardBtn = null!,
        gLevelUpBtn = null!,
        gPopupExitBtn = null!,
        gPopupLevelUpBtn = null!;
    public Node gRewardEmptyObj = null!,
        gTooltipObj = null!,
        gLevelUpGoldObj = null!,
        gMaxLevelObj = null!,
        gPopupObj = null!;
    Picture treePicture = null!;
    public Panel gTooltipPanel = null!,
        gScrollPanel = null!;
    public WorldTreeRewardScroll gWorldTreeRewardScroll = null!;
    BalanceBar balances = null!;

    [Template(PanelNames.Folder + "UIPanelWorldTree")]
    Node Layout()
    {
        // The three wells are built as arguments, before the window itself, so their fields are
        // already set when Window returns.
        var dialog = Window(Texts.TreeGrowing, () => ExitBtnClick(false), Row(28, Growth(), Finds(), Missions()));
        balances = BalanceBar.Build().InCorner(dialog);
        // Held by the dialog and not by a column, so neither takes room in the row of wells.
        dialog.Holding(Tooltip(), LevelUpPopup());
        titleLabel = dialog.Title;
        return dialog;
    }

    /// <summary>
    /// The level heading gets what the picture and the help button leave of the column: 480 - 170 -
    /// 64 - 48 = 198, where the 48 covers the two gaps of 12 and 24 to spare.
    /// </summary>
    Widget Growth() =>
        Well(
                Column(
                    14,
                    Kit.Row(
                        12,
                        treePicture = Picture(TreePictureSize).OnTile(),
                        levelLabel = Heading(size: 44).Wide(ColumnWidth - TreePictureSize - HelpSize - 48),
                        HelpButton(GuideBtnClick)
                    ),
                    Card(normalLabel = Text(size: 30).Wide(TextWidth), specialLabel = Text(size: 30).Wide(TextWidth)),
                    Card(
                        Note(Texts.TreeSinceHarvest, 28).Wide(TextWidth),
                        gTimeLabel = Amount("00:00:00", 44).Wide(TextWidth)
                    ),
                    gRewardBtn = Button(Texts.TreeHarvest, Tone.Go, RewardBtnClick).Wide(340)
                )
            )
            .Sized(WellWidth, WellHeight);

    Widget Finds()
    {
        var grid = ScrollGrid(ColumnWidth, ListHeight, new(WorldTreeRewardItem.Size, WorldTreeRewardItem.Size));
        grid.Node.Name = "Finds";
        // The panel sits on the grid's parent. It is kept because StartUIPanelWorldTree sets its
        // depth above the screen's.
        gScrollPanel = grid.Node.Parent!.Require<Panel>();
        // The scroll component lives on the grid's own node and needs the grid handed to it.
        gWorldTreeRewardScroll = grid.Node.Add(new WorldTreeRewardScroll { grid = grid });
        // Blanks the sprite two levels above the grid. This and the panel lookup rest on how
        // ScrollGrid nests its nodes, and Require expects to find both there.
        grid.Node.Parent!.Parent!.Require<Sprite>().SpriteName = "";
        // The list and the empty notice share one place; StartUIPanelWorldTree shows the notice
        // only when there are no finds.
        return Well(
                Column(
                    12,
                    Heading(Texts.TreeGrowing),
                    Stack(
                        grid,
                        gRewardEmptyObj = EmptyState(
                            "seedling",
                            Paragraph(Texts.TreeNothingGrown, ColumnWidth - 80, 2, 30)
                        ).Node
                    )
                )
            )
            .Sized(WellWidth, WellHeight);
    }

    Widget Missions()
    {
        // The slots must exist before the rows, because MissionRow stores each row's parts in its
        // slot. CheckMissionStates later goes through the same array, so a slot's position is its
        // mission's position.
        gMissionDataArr = [.. Enumerable.Range(0, MissionSlots).Select(_ => new MissionData())];
        // The missions stand at the top of their well, and what the next level costs at its foot.
        return Well(
                Column(
                    12,
                    Heading(Texts.TreeMissions),
                    Column(8, [.. gMissionDataArr.Select(MissionRow)]),
                    (gLevelUpGoldObj = Row(10, Icon(Prices.GoldIcon, 48), gLevelUpGoldLabel = Amount("0", 40)).Node),
                    Stack(
                        gLevelUpBtn = Button(Texts.TreeLevelUp, Tone.Warm, LevelUpBtnClick).Wide(340),
                        (gMaxLevelObj = Tag(Texts.TreeTopLevel, Tone.Info).Node)
                    )
                )
            )
            .Sized(WellWidth, WellHeight);
    }

    /// <summary>
    /// Builds one row and fills the slot with its plate, tick and label; the tick has a box of its
    /// own, apart from the label.
    /// </summary>
    static Piece MissionRow(MissionData slot)
    {
        var row = Plate(
                Row(
                    10,
                    Box(44, 44, (slot.missionCompleteObj = Icon(Skin.Check, 40).Tinted(Theme.Good).Node)),
                    slot.missionLabel = Text(size: 28).Wide(ColumnWidth - 110).Left()
                )
            )
            .Padded(12, 6);
        slot.missionObj = row.Node;
        return row;
    }

    Piece Tooltip()
    {
        var tip = Kit.Tooltip(
            gTooltipName = Heading(size: 32),
            gTooltipDesc = Paragraph(width: 380, lines: 3, size: 26)
        );
        gTooltipObj = tip.Node;
        // Two nodes with two jobs: the layer carries the depth that lifts the tooltip over the
        // list, and the tip inside it is what gets shown and hidden.
        var layer = Layer(tip);
        gTooltipPanel = layer;
        tip.Hidden();
        return layer;
    }

    /// <summary>
    /// The popup starts with an empty title and blank level and reward texts, which
    /// OpenLevelUpPopup fills on each opening. Cancel and the popup's own close action share
    /// PopupExitBtnClick, so both leave the screen beneath open.
    /// </summary>
    Piece LevelUpPopup()
    {
        var popup = Popup(
            "",
            PopupWidth,
            PopupExitBtnClick,
            Heading(Texts.TreeLevelUpTitle, 40),
            Well(
                Row(
                    40,
                    Column(
                        8,
                        Note(Texts.TreeNow),
                        gPopupCurLevelLabel = Heading().Wide(PopupTextWidth),
                        gPopupCurRewardLabel = Text(size: 28).Wide(PopupTextWidth)
                    ),
                    Icon(Skin.Right, 56).Tinted(Theme.Biscuit),
                    Column(
                        8,
                        Note(Texts.TreeNext),
                        gPopupNextLevelLabel = Heading().Wide(PopupTextWidth),
                        gPopupNextRewardLabel = Text(size: 28).Wide(PopupTextWidth)
                    )
                )
            ),
            Row(10, Icon(Prices.GoldIcon, 48), gPopupCostLabel = Amount("0", 40)),
            Row(
                24,
                gPopupExitBtn = Button(Texts.Cancel, Tone.Plain, PopupExitBtnClick).Wide(PopupButtonWidth),
                gPopupLevelUpBtn = Button(Texts.TreeGrow, Tone.Go, PopupLevelUpBtnClick).Wide(PopupButtonWidth)
            )
        );
        gPopupTitleLabel = popup.Title;
        // StartUIPanelWorldTree switches this node off on each start, and ExitBtnClick reads
        // whether it is active.
        gPopupObj = popup.Node;
        return popup;
    }
}
