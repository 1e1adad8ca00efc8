/*
 * Builds the picker's widgets and keeps them in the fields that the opening and choosing methods
 * fill, show and hide, so Layout has to run before any of those. Layout puts the bonus strip above
 * a row with the tabbed list on one side and the detail on the other. The market and guild groups
 * share one place, as do the detail and its empty note, and the openings decide which of each
 * shows. The title and confirm texts given here are the market's, and each opening sets its own.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPopupWare
{
    const float ListHeight = 500;
    const float DetailWidth = 420;
    const float EmptyNoteWidth = 520;
    /// <summary>
    /// Matched by position with TabFaces and with toggleBtn, so a tab added or moved here needs the
    /// same change in TabFaces.
    /// </summary>
    static readonly WARE_CATEGORY[] TabOrder =
    [
        WARE_CATEGORY.WARE_CATEGORY_ALL,
        WARE_CATEGORY.WARE_CATEGORY_RES,
        WARE_CATEGORY.WARE_CATEGORY_COM,
        WARE_CATEGORY.WARE_CATEGORY_DG,
        WARE_CATEGORY.WARE_CATEGORY_TOOL,
    ];
    static readonly (int Text, string Icon)[] TabFaces =
    [
        (Texts.WareTabAll, "package"),
        (Texts.WareTabRaw, "sheaf-of-rice"),
        (Texts.WareTabMade, "bread"),
        (Texts.WareTabSpecial, "crystal-ball"),
        (Texts.PickerToolsTab, "hammer-and-wrench"),
    ];

    public Toggle[] toggleBtn = [];
    public PopupWareScroll popupWareScroll = null!;
    public Label titleLabel = null!,
        confirmLabel = null!,
        mtrlTitleLabel = null!,
        amountLabel = null!,
        priceLabel = null!,
        silverLabel = null!,
        orderLabel = null!,
        buyCashLabel = null!,
        mtrlBouns = null!;
    public Picture mtrlIcon = null!;

    /// <summary>The tooltip of the chosen good, which says where more of it comes from.</summary>
    public QzItemInfoScript mtrlTip = null!;
    public Picture[] bonusMtrlIcon = [];
    public Node marketGroup = null!,
        guildGroup = null!,
        bonusInfo = null!,
        emptyDetail = null!;
    public Widget main = null!,
        sub = null!;
    public ScaleTween mainSlide = null!,
        subSlide = null!;
    public Button mtrlCountPlus = null!,
        mtrlCountMinus = null!,
        priceCountPlus = null!,
        priceCountMinus = null!;
    public MtrlBtnPress mtrlAmountPlus = null!,
        mtrlAmountMinus = null!,
        mtrlPricePlus = null!,
        mtrlPriceMinus = null!;

    [Template(PanelNames.Folder + "UIPanelPopupWare")]
    Node Layout()
    {
        // Without the day's bonus strip, as for the guild, the list and the detail keep to the middle.
        var dialog = Window(
            Texts.PickerSellTitle,
            ExitBtnClick,
            Column(24, Bonuses(), Row(24, List(), Detail())).Live()
        );
        // Kept because one dialog serves three openings, each with its own title.
        titleLabel = dialog.Title;
        return Animated(dialog);
    }

    Widget Bonuses()
    {
        var strip = MarketWidgets.BonusStrip(out bonusMtrlIcon, 68);
        // Kept so that the guild openings can hide the whole strip.
        bonusInfo = strip.Node;
        return strip;
    }

    Widget List()
    {
        toggleBtn =
        [
            .. TabOrder.Select(
                (category, k) => Tab(TabFaces[k].Text, TabFaces[k].Icon).Named(PopupWareScroll.TabName(category))
            ),
        ];
        // Each row holds gLineItemCount cells, and a click on a cell passes that cell to
        // SelectMtrlItem.
        var list = VerticalList(
            ListHeight,
            _ => Row(12, Many(PopupWareScroll.gLineItemCount, _ => WareItem.Cell(cell => SelectMtrlItem(cell))))
        );
        popupWareScroll = VqScroll.Replacing<PopupWareScroll>(list);
        // One label serves as both the scroll's gEmptyLabel and a held child; it starts hidden.
        popupWareScroll.Holding(
            popupWareScroll.gEmptyLabel = Paragraph(default, EmptyNoteWidth, 2, 32)
                .Tinted(Theme.Faded)
                .At(0, 0)
                .Hidden()
        );
        foreach (var tab in toggleBtn)
        {
            var each = tab;
            // The openings set tabs without notifying and call ClickItem themselves, so this
            // handler is for the player's own changes.
            each.Changed = () => popupWareScroll.ClickItem(each);
            each.Button.Clicked += () => ClickTapSound(each);
        }
        main = Tabs(toggleBtn, popupWareScroll);
        // The tabs stand where the row laid them; the openings move them along it.
        toggleStartPosition = toggleBtn[0].Node.LocalPosition;
        // The distance between the first two tabs, cut to a whole number; ShowTabs works out the
        // gap from it. With positions 120 apart and faces reaching 55 to each side, the gap is 10.
        // It needs at least two tabs, already laid out by the call above.
        toggleSize = (int)(toggleBtn[1].Node.LocalPosition.X - toggleStartPosition.X);
        // Restarted together with subSlide when ShowDetail brings in the first chosen good.
        main.WithTween(out mainSlide, 0.25f);
        return main;
    }

    Widget Detail()
    {
        // These four get their work from BindRepeaters at each opening, which ties every press
        // component to its kind of step.
        mtrlCountMinus = Repeater(Skin.Minus, out mtrlAmountMinus, "Fewer");
        mtrlCountPlus = Repeater(Skin.Plus, out mtrlAmountPlus, "More");
        priceCountMinus = Repeater(Skin.Minus, out mtrlPriceMinus, "Cheaper");
        priceCountPlus = Repeater(Skin.Plus, out mtrlPricePlus, "Dearer");
        marketGroup = Row(
                8,
                priceCountMinus,
                Icon("icon_gold", 44),
                priceLabel = Amount(size: 40).Sized(150, 50),
                priceCountPlus
            )
            .Hug()
            .Node;
        // The guild warehouse writes its amount to silverLabel, while a trade writes its limit to
        // orderLabel.
        guildGroup = Column(
            6,
            silverLabel = Amount(size: 36),
            orderLabel = Note(size: 28),
            Row(6, Icon("icon_cash", 36), buyCashLabel = Amount(size: 30)).Hug()
        ).Node;
        // The same handler serves every opening; it tells them apart by nowPopupType.
        var confirm = Button(Texts.PickerSellConfirm, Tone.Go, SelectMtrlItemSellAdd).Wide(320).Named("Confirm choice");
        confirmLabel = confirm.Label;
        // Hidden until a good is chosen; ShowDetail then swaps it with the empty note, and
        // HideDetail swaps them back.
        sub = Column(
                14,
                Slot(
                        150,
                        mtrlIcon = Picture(110),
                        mtrlBouns = Lettering("", 30).Corner(Pivot.TopRight, -6, -6).Hidden()
                    )
                    .Named("Chosen good")
                    .With(out HitArea _)
                    .With(out mtrlTip),
                mtrlTitleLabel = Heading(),
                Row(12, mtrlCountMinus, amountLabel = Amount("X1", 44).Sized(130, 56), mtrlCountPlus),
                Stack(marketGroup, guildGroup),
                confirm
            )
            .Hidden();
        sub.WithTween(out subSlide, 0.25f);
        var empty = EmptyState("package", Paragraph(Texts.PickerChoose, DetailWidth - 40, 2, 32));
        emptyDetail = empty.Node;
        return Box(DetailWidth, ListHeight + 80, sub, empty);
    }

    static Button Repeater(string mark, out MtrlBtnPress press, string name)
    {
        var button = RoundButton(mark, Tone.Warm, null, 72).Named(name);
        // The button is made with null for its click action, since the press component handles a
        // short press as well as a held one.
        press = button.Node.Add<MtrlBtnPress>();
        return button;
    }
}
