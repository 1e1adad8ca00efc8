/*
 * Builds the observatory's window, with the list of banners on the left and the page of the chosen
 * one on the right, and all the popups that open over it. Layout is the entry: it makes the two
 * halves first, then the window around them, then the overlays. The other methods each build one
 * part and, while doing so, store the widgets in fields or in small UI data objects that the
 * panel's logic fills later. Much of that happens by assignment inside the arguments, so moving a
 * call can change when a field is set.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelGacha
{
    const float ListWidth = 360;
    const float ListHeight = 700;
    const float PageWidth = 1180;
    const float PageHeight = 720;
    /// <summary>
    /// Picture well and counts card stand side by side: 720 + 28 + 400 = 1148, which fits the page
    /// width of 1180.
    /// </summary>
    const float PictureWidth = 720;
    const float PictureHeight = 400;
    const float HeaderHeight = 84;
    const float CountsWidth = 400;
    /// <summary>
    /// Six cells of 104 with five gaps of 12 take 684, which fits the picture's width of 720 with
    /// 18 to spare on each side. A seventh would run over.
    /// </summary>
    const int PrizeCells = 6;
    const float PrizeSize = 104;
    const int SkillSlots = 3;
    const int OddsRows = 2;

    public Label gCatTicketLabel = null!,
        gEventTicketLabel = null!,
        gCostumeTicketLabel = null!,
        gTitleLabel = null!,
        gSubTitleLabel = null!,
        gTimeLabel = null!,
        gNoticeLabel = null!,
        gBellNumLabel = null!,
        gGachaCeilingCountLabel = null!,
        gMaxExpandLabel = null!,
        gMaxExpandTitleLabel = null!;
    public Picture gBackTex = null!,
        gCatTicketIcon = null!,
        gEventTicketIcon = null!,
        gCostumeTicketIcon = null!;
    public Button gCloseButton = null!,
        gProbabilityButton = null!,
        gGuideBtn = null!,
        gBellShopBtn = null!,
        gMaxExpandBtn = null!,
        gMaxExpandCloseBtn = null!;
    public Node gNoticeObj = null!,
        gNewMark = null!,
        gGachaCeilingObj = null!,
        gEventTicketRow = null!,
        gMaxExpandObj = null!;
    public ScrollView gScrollView = null!;

    /// <summary>
    /// Created along with the panel, so DrawButtons can pass them on while the layout is being
    /// built.
    /// </summary>
    public sButtonState oneButton = new(),
        fiveButton = new(),
        adButton = new();
    public sExpandSlotUIData gExpandUIData = new();

    [Template(PanelNames.Folder + "UIPanelEventgacha")]
    Node Layout()
    {
        // Banners and Page run before the window exists, so nothing in them may use the title, the
        // close button or any of the popups made below.
        var dialog = Window(Texts.Observatory, OnClickPanelClose, Row(24, Banners(), Page()));
        (gTitleLabel, gCloseButton) = (dialog.Title, dialog.CloseButton);
        // Must come before the call below, which puts its node among the overlays.
        gProductionPanel = UIPanelGachaProduction.Build();
        // The popups and the draw cover the whole window, so they stand on the screen rather than on the lowered body.
        dialog.Around(
            Notice(),
            ExpandPopup(),
            MaxExpandPopup(),
            CatTooltip(),
            CostumeTooltip(),
            OddsPopup(),
            (gBellShopScrip = UIPanelBellShop.Build(out GetBellShopExchangeScript)).Node,
            gProductionPanel.Node
        );
        return dialog.Node;
    }

    Widget Banners()
    {
        // A fixed number of banner cells is built once and kept in order in the list, ready to be
        // filled.
        gGachaBannerItemList = [.. Enumerable.Range(0, gCreateCount).Select(_ => GachaBannerItem.Build())];
        var list = Scroll(
            ListWidth,
            ListHeight,
            Movement.Vertical,
            Column(12, [.. gGachaBannerItemList.Select(cell => cell.Node)])
        );
        gScrollView = list;
        return Well(list).Padded(8, 8);
    }

    /// <summary>
    /// Stacks header, middle row and draw buttons. The header's 84, the middle's 460 and two gaps
    /// of 20 make 584 before the buttons are added.
    /// </summary>
    Widget Page()
    {
        gSubTitleLabel = Title(size: 52);
        gTimeLabel = Text(size: 30);
        // The time stands 170 in from the right edge to stay clear of the two help buttons, which
        // are anchored to that same edge.
        var header = Box(
            PageWidth,
            HeaderHeight,
            gSubTitleLabel.At(Pivot.Left, 10, 0),
            Row(8, Icon("icon_clock", 40), gTimeLabel).Named("TimeGroup").At(Pivot.Right, -170, 0),
            Row(12, gProbabilityButton = HelpButton(OnClickProbability, "%"), gGuideBtn = HelpButton(GuideBtnClick))
                .At(Pivot.Right, -10, 0)
        );
        return Column(20, header, Row(28, PictureWell(), Counts()), DrawButtons());
    }

    /// <summary>
    /// The backdrop is 60 taller than the picture, and the picture sits 20 above the middle, which
    /// leaves more room at the bottom for the row of prizes.
    /// </summary>
    Widget PictureWell()
    {
        gBackTex = Picture(PictureHeight);
        var ceiling = Row(8, Tag(out gGachaCeilingCountLabel, Tone.Gem, "00"), Heading(Texts.DrawsToAPrize, 28));
        // Keeps the whole row, tag and caption together, so that both can be shown or hidden at
        // once.
        gGachaCeilingObj = ceiling.Node;
        // A sky-blue stage: the sand of a well under the tint would turn it a dull grey-green.
        return Sprite(Skin.Tile, PictureWidth, PictureHeight + 60)
            .Tinted(Theme.Sky)
            .Holding(
                Sprite(Skin.Glow, PictureHeight + 80, PictureHeight).Tinted(Theme.White.WithAlpha(0.7f)).At(0, 20),
                gBackTex.At(0, 20),
                Prizes().At(Pivot.Bottom, 0, 16),
                ceiling.At(Pivot.TopLeft, 20, -16)
            );
    }

    Widget Counts()
    {
        // A lambda and not a method group, because gBellShopScrip is still null here: Layout
        // builds the shop only after this page. The field is read when the button is pressed.
        gBellShopBtn = Button(Texts.BellShop, Tone.Warm, () => gBellShopScrip.ShowBellShopPanel(), "bellhop-bell");
        gNewMark = Badge().Node;
        // Holding hangs the badge on the button, so it moves and hides with it.
        gBellShopBtn.Node.Require<Widget>().Holding(gNewMark.Require<Widget>());
        return Card(
                Heading(Texts.TicketsHeld, 34),
                Row(12, gCatTicketIcon = Picture(64), gCatTicketLabel = Amount(size: 44)),
                Row(12, gCostumeTicketIcon = Picture(64), gCostumeTicketLabel = Amount(size: 44)),
                EventTicketRow(),
                Column(14, Divider(), Row(12, Icon("bellhop-bell", 60), gBellNumLabel = Amount(size: 44)), gBellShopBtn)
                    .Named("Bells")
            )
            .Spaced(16)
            .Wide(CountsWidth);
    }

    /// <summary>The ticket of an event page that draws with one of its own, shown only there.</summary>
    Widget EventTicketRow()
    {
        // Starts hidden, so a page that needs the row has to switch it on through gEventTicketRow.
        var row = Row(12, gEventTicketIcon = Picture(64), gEventTicketLabel = Amount(size: 44)).Hidden();
        gEventTicketRow = row.Node;
        return row;
    }

    Widget Prizes()
    {
        // The cells are built once, in order from left to right, and the same list gives both the
        // layout and the later access by index.
        eventGachaItemList = [.. Enumerable.Range(0, PrizeCells).Select(_ => PrizeCell())];
        return Row(12, [.. eventGachaItemList.Select(cell => cell.mObj)]);
    }

    /// <summary>
    /// Makes one prize: an 88 picture in a slot of 104 with a check mark in the corner. The whole
    /// slot takes the tap, and it serves both as the cell's background and, through its node, as
    /// the object to show or hide.
    /// </summary>
    static sEventGachaItem PrizeCell()
    {
        var cell = new sEventGachaItem();
        cell.icon = Picture(PrizeSize - 16);
        cell.iconCheckObj = Icon(Skin.Check, 40).Tinted(Theme.Good).Corner(Pivot.BottomRight, -4, 4).Node;
        var slot = Slot(PrizeSize, cell.icon.At(0, 0))
            .Holding(cell.iconCheckObj.Require<Widget>())
            .Tap(out cell.button);
        (cell.bg, cell.mObj) = (slot, slot.Node);
        return cell;
    }

    /// <summary>
    /// From left to right: the draw for an advert, the single draw and the draw of five. Each
    /// button is tied to its own state object.
    /// </summary>
    Widget DrawButtons() =>
        Row(
            28,
            GachaKit.DrawButton(Tone.Warm, adButton).Holding(Tag(Texts.AdDraw, Tone.Go).Corner(Pivot.TopLeft, -6, 6)),
            GachaKit.DrawButton(Tone.Go, oneButton),
            GachaKit.DrawButton(Tone.Gem, fiveButton)
        );

    Node Notice()
    {
        var toast = GachaKit.OnTop(Toast(gNoticeLabel = Outlined(size: 36)).At(0, -300));
        // The toast lies above everything else, so it lets presses through to whatever is under
        // it.
        toast.Require<Panel>().IgnoresPointer = true;
        gNoticeObj = toast;
        return toast;
    }

    /// <summary>
    /// Shows the slots before and after an expansion with the price below. It shares
    /// OnClickToolTipClose with the four other popups built here through GachaKit.Overlay, so a
    /// change to that handler reaches all five.
    /// </summary>
    Node ExpandPopup()
    {
        var popup = gExpandUIData;
        popup.titleLabel = Heading(size: 44);
        popup.subTitleLabel = Text();
        popup.beforeSlotLabel = Amount(size: 52);
        popup.afterSlotLabel = Amount(size: 52).Tinted(Theme.Good);
        var buy = PriceButton("icon_cash", Tone.Gem, OnClickExpandSlot);
        // The price is written on the button's own label, so PriceButton has to supply one; the
        // null check is waived here.
        popup.exapndPriceLabel = buy.Label!;
        popup.expandBtn = buy;
        // No fixed title is passed, since the popup has a title label of its own whose text is set
        // when it opens.
        var window = GachaKit.Overlay(
            OnClickToolTipClose,
            720,
            460,
            default,
            Column(
                    22,
                    popup.titleLabel,
                    popup.subTitleLabel,
                    Row(24, popup.beforeSlotLabel, Icon(Skin.Right, 48), popup.afterSlotLabel),
                    buy.Wide(320)
                )
                .At(0, 0)
        );
        popup.mObj = window;
        popup.closeBtn = window.FindDeep("Close")!.Require<Button>();
        return window;
    }

    /// <summary>
    /// Unlike the expansion popup, this one has no data object: its widgets go straight into the
    /// panel's gMaxExpand fields.
    /// </summary>
    Node MaxExpandPopup()
    {
        gMaxExpandTitleLabel = Heading(size: 44);
        gMaxExpandLabel = Paragraph(width: 560, lines: 2);
        var window = GachaKit.Overlay(
            OnClickToolTipClose,
            720,
            460,
            default,
            Column(
                    24,
                    gMaxExpandTitleLabel,
                    gMaxExpandLabel,
                    gMaxExpandBtn = Button(Texts.MakeRoom, Tone.Go, OnClickMaxExpandSlot).Wide(340)
                )
                .At(0, 0)
        );
        gMaxExpandCloseBtn = window.FindDeep("Close")!.Require<Button>();
        gMaxExpandObj = window;
        return window;
    }

    Node CatTooltip()
    {
        var tip = gCatTooltipUIData;
        // Keeps the inner node, where the model is to hang. The row below places that node's
        // parent, which is the stage's outer widget.
        tip.modelTrf = Stage(300, 320, modelHeight: 0.8f).Node;
        (tip.pos, tip.euler, tip.scale) = (Vector3.Zero, Vector3.Zero, new Vector3(1));
        tip.nameLabel = Title(size: 46);
        tip.localJsonLabel = Note();
        tip.probabilityLabel = Heading(size: 34).Tinted(Theme.Orange);
        // ToArray makes each row exactly once. SkillRow adds to the tooltip's lists as it runs, so
        // a lazy query that was read twice would enter every skill twice.
        var skills = Enumerable.Range(0, SkillSlots).Select(_ => SkillRow(tip)).ToArray();
        var window = GachaKit.Overlay(
            OnClickToolTipClose,
            1000,
            560,
            default,
            Row(
                    24,
                    tip.modelTrf.Parent!.Require<Widget>(),
                    Column(
                        12,
                        tip.nameLabel,
                        Row(10, tip.localJsonLabel, tip.probabilityLabel),
                        Column(10, [.. skills.Select(row => (Piece)row)])
                    )
                )
                .At(0, 0)
        );
        tip.mObj = window;
        tip.closeButton = window.FindDeep("Close")!.Require<Button>();
        return window;
    }

    /// <summary>
    /// Adds one entry to skillNameLabelList and one to skillObjList, so the same index in both
    /// means the same row. Anything that adds to only one of them would pair names with the wrong
    /// skills.
    /// </summary>
    static Widget SkillRow(sCatToolTipUIData tip)
    {
        var shown = new sCatToolTipUIData.sSkillUIData
        {
            sprite = Icon(size: 56),
            label = Paragraph(width: 500, lines: 2, size: 26),
        };
        var name = Heading(size: 30);
        tip.skillNameLabelList.Add(name);
        var on = Row(12, shown.sprite, Column(2, name.Left(), shown.label.Left()));
        // The text for an empty slot shares the row's box with the skill itself and starts hidden;
        // only one of the two should be on at a time, or they overlap.
        var off = Note(Texts.SkillNone).Hidden();
        (shown.onObj, shown.offObj) = (on.Node, off.Node);
        tip.skillObjList.Add(shown);
        return Box(620, 96, on.Left(), off);
    }

    /// <summary>
    /// The costume's counterpart to the cat tooltip: a picture with a kind icon in its corner
    /// instead of a model, and one skill text of three lines instead of separate rows.
    /// </summary>
    Node CostumeTooltip()
    {
        var tip = gCostumeTooltipUIData;
        tip.acceTex = Picture(220);
        tip.kindSprite = Icon(size: 60);
        tip.nameLabel = Title(size: 46);
        tip.localJsonLabel = Note();
        tip.probabilityLabel = Heading(size: 34).Tinted(Theme.Orange);
        tip.skillLabel = Paragraph(width: 520, lines: 3, size: 28);
        var window = GachaKit.Overlay(
            OnClickToolTipClose,
            940,
            500,
            default,
            Row(
                    24,
                    Slot(260, tip.acceTex.At(0, 0)).Holding(tip.kindSprite.Corner(Pivot.TopLeft, 8, -8)),
                    Column(14, tip.nameLabel, Row(10, tip.localJsonLabel, tip.probabilityLabel), tip.skillLabel)
                )
                .At(0, 0)
        );
        tip.mObj = window;
        tip.closeButton = window.FindDeep("Close")!.Require<Button>();
        return window;
    }

    /// <summary>
    /// Lays out the odds as three columns, each a heading with the labels of every row beneath it.
    /// The label lists have to be filled before the window is made, because the columns read them
    /// at that point.
    /// </summary>
    Node OddsPopup()
    {
        var odds = gProbabilityUIData;
        // One heading for each of the three columns; the function below picks them by index, so a
        // shorter list would fail there.
        odds.precentList = [Heading(size: 36), Heading(size: 36), Heading(size: 36)];
        odds.detailPercentList =
        [
            .. Enumerable
                .Range(0, OddsRows)
                .Select(_ => new sDetailPrecentLabel
                {
                    normalLabel = Text(size: 30),
                    rareLabel = Text(size: 30),
                    lagnedaryLabel = Text(size: 30),
                }),
        ];
        // Turns rows into columns: column 1 takes precentList[1] and then the rareLabel of each
        // row in turn. Each label is thus placed once. The local name hides the kit's Column,
        // which is why that one is called as Kit.Column in this method.
        Widget Column(int column) =>
            Kit.Column(
                12,
                [
                    odds.precentList[column],
                    .. odds.detailPercentList.Select(row =>
                        (Piece)(
                            column == 0 ? row.normalLabel
                            : column == 1 ? row.rareLabel
                            : row.lagnedaryLabel
                        )
                    ),
                ]
            );
        odds.titleLabel = Heading(size: 44);
        var window = GachaKit.Overlay(
            OnClickToolTipClose,
            960,
            480,
            default,
            Kit.Column(24, odds.titleLabel, Well(Row(60, Column(0), Column(1), Column(2)))).At(0, 0)
        );
        odds.mObj = window;
        odds.closeButton = window.FindDeep("Close")!.Require<Button>();
        return window;
    }
}
