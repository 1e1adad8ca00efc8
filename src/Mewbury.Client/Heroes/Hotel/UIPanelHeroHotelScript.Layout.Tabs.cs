/*
 * Declares the controls of the sale and event tabs and builds both tabs. SaleTab sets the card
 * from HeroInfo beside the sale cells, and EventTab gets its two pairs of draw buttons from
 * EventPair. The builders return a widget tree and fill the fields on the way, so the fields are
 * null until they have run and the code that drives the tabs has to come after them. Texts that
 * depend on the cat or the event are left open here and written later.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelHeroHotelScript
{
    const float InfoWidth = 560;
    const int SkillIconSize = 52;

    public Node specialStarGroup = null!,
        heroTouchObj = null!,
        heroPosition = null!,
        selectObj = null!,
        selectTr = null!,
        normalIconObj = null!,
        rareIconObj = null!,
        legendIconObj = null!,
        skillGroup = null!,
        saleObj = null!,
        attObj = null!,
        toogleTr = null!,
        leftInfoSkillGroup = null!,
        leftInfoProduceGroup = null!,
        heroProduceContent = null!;
    public Label specialCharLabel = null!,
        heroBuyBtnLabel = null!,
        resetLabel = null!,
        resetListBtnLabel = null!,
        specialJobLabel = null!,
        saleLabel = null!,
        leftAttLabel = null!;
    public Button heroBuyBtn = null!,
        heroBuyOKBtn = null!,
        resetListBtn = null!,
        resetListOkBtn = null!,
        resetListAdBtn = null!;
    public Sprite heroBuySprite = null!,
        leftInfoBg = null!;
    public Toggle skillToggle = null!,
        produceToggle = null!;
    /// <summary>
    /// Empty until SaleTab puts a new list in its place, so a reference taken before that would not
    /// see the cells.
    /// </summary>
    public List<HeroHotelSellHeroScript> heroSellList = [];

    public Picture eventGachaBG = null!;
    public Button eventGachaOnceBtn = null!,
        eventGachaOnceOKBtn = null!,
        eventGachaFiveBtn = null!,
        eventGachaFiveOKBtn = null!,
        eventGachaDetailBtn = null!;
    /// <summary>
    /// Nodes of the event buttons, kept beside the buttons because the two-step swap in
    /// EventFirstStep works on nodes.
    /// </summary>
    public Node eventGachaOnceBtnObj = null!,
        eventGachaOnceOKBtnObj = null!,
        eventGachaFiveBtnObj = null!,
        eventGachaFiveOKBtnObj = null!,
        eventMileageFullBalloon = null!,
        eventGachaOnceOKBtnMileageLabel = null!,
        eventGachaFiveOKBtnMileageLabel = null!,
        eventGachaRemainingObj = null!,
        eventGachaRemainingTrf = null!;
    public Label eventGachaOnceLabel = null!,
        eventGachaFiveLabel = null!,
        eventGachaFrontLabel = null!,
        eventGachaBackLabel = null!,
        eventGachaRemainingLabel = null!,
        eventGachaEndTimeLabel = null!,
        eventGachaDetailInfoLabel = null!;

    Widget SaleTab()
    {
        heroSellList = [.. Enumerable.Range(0, SaleCells).Select(_ => HeroHotelSellHeroScript.Build())];
        // The frame moves from cell to cell outside any layout, so it takes the cell's size itself.
        var selection = Selection().Sized(HeroHotelSellHeroScript.CellSize, HeroHotelSellHeroScript.CellSize);
        (selectObj, selectTr) = (selection.Node, selection.Node);
        var cells = Row(18, [.. heroSellList.Select(cell => cell.Node)]);
        sellHeroGroup = cells.Node;
        heroBuyBtnLabel = Lettering(size: 40);
        heroBuySprite = Icon("category_gold", 48);
        heroBuyBtn = Button(Tone.Go, BuyHeroBtnClick, heroBuySprite, heroBuyBtnLabel).Sized(300, 100);
        // Starts hidden and shares a Stack with heroBuyBtn, so the confirm step appears in the
        // very spot of the first tap.
        heroBuyOKBtn = Button(Texts.ConfirmDraw, Tone.Go, BuyHeroOKBtnClick).Sized(300, 100).Hidden();
        resetLabel = Text(size: 28);
        resetListBtnLabel = Lettering(size: 34);
        resetListBtn = Button(
                Tone.Gem,
                CheckResetHeroBtnClick,
                Lettering(Texts.RefreshSale, 28),
                Icon("icon_cash", 40),
                resetListBtnLabel
            )
            .Sized(320, 90);
        resetListOkBtn = Button(Texts.RefreshSale, Tone.Gem, ResetHeroBtnClick).Sized(320, 90).Hidden();
        // Lies in the same Stack as the other two refresh buttons. ResetCashCheckBtn shows either
        // this one or resetListBtn, depending on level, uses and cooldown.
        resetListAdBtn = Button(Texts.RefreshSale, Tone.Warm, RefreshHeroAdBtnClick, "clapper-board")
            .Sized(320, 90)
            .Hidden();
        saleObj = Tag(out saleLabel, Tone.Danger, "00%").Node;
        // The sale tag hangs on the stack and not on one of its buttons, so it stays in the corner
        // when the buy button gives way to its confirm button.
        var right = Column(
            22,
            Heading(Texts.HotelSaleHeading, 40),
            cells,
            Row(20, Stack(heroBuyBtn, heroBuyOKBtn).Holding(saleObj.Require<Widget>().Corner(Pivot.TopRight, -8, -8))),
            Row(16, resetLabel, Stack(resetListBtn, resetListOkBtn, resetListAdBtn))
        );
        return Box(BodyWidth, BodyHeight, HeroInfo().At(Pivot.Left, 20, 0), right.At(280, 0));
    }

    /// <summary>
    /// Builds the card of the selected cat: the model stage with its facts beside it, and below
    /// them the tabs for skills and workplaces.
    /// </summary>
    Widget HeroInfo()
    {
        var stage = Stage(360, 300, modelHeight: 1);
        heroPosition = stage.Node;
        // Taps and drags are taken by the stage's parent, while heroPosition stays the place for
        // the model. The handler reads heroTouchObj only when tapped, so the field may be set
        // after it.
        var touch = stage.Node.Parent!.Require<Widget>().Tap(() => TouchCharacter(heroTouchObj));
        heroTouchObj = touch.Node;
        touch.Node.Add<Listener>().Dragged = DragCharacter;
        specialCharLabel = Title(size: 44);
        specialJobLabel = Note(size: 28);
        normalIconObj = Tag(Texts.RarityCommon, Tone.Info).Node;
        rareIconObj = Tag(Texts.HotelRare, Tone.Go).Node;
        legendIconObj = Tag(Texts.HotelLegend, Tone.Warm).Node;
        var stars = GachaKit.StarRow(6, 32, out specialStarGroup);
        leftAttLabel = Amount(size: 36);
        attObj = Row(8, Icon("icon_star", 40), leftAttLabel).Node;
        // The handler reads skillToggle when it runs, by which time the field has been set. Both
        // toggles carry group 21, which makes them alternatives to each other.
        skillToggle = Tab(Texts.HotelSkills, onChange: () => LeftToggleGroupClick(skillToggle.Node), group: 21)
            .Named(SkillTab);
        produceToggle = Tab(Texts.HotelWorkplaces, onChange: () => LeftToggleGroupClick(produceToggle.Node), group: 21)
            .Named(ProduceTab);
        // The tabs and the skills below them start at the card's left edge, whether one tab shows or both.
        toogleTr = Row(8, skillToggle, produceToggle).Wide(InfoWidth - 40).Left().Node;
        var skills = Column(8, [.. Enumerable.Range(0, SkillRows).Select(_ => SkillRow())]);
        skillGroup = skills.Node;
        leftInfoSkillGroup = skills.Node;
        var produce = Row(12, [.. Enumerable.Range(0, ProduceIcons).Select(_ => (Piece)ProduceIcon())]);
        heroProduceContent = produce.Node;
        // Begins hidden because it shares one Stack with the skills; shown together, the two would
        // cover each other.
        leftInfoProduceGroup = produce.Hidden().Node;
        // The three tags lie on one spot, so whoever fills the card has to leave just the fitting
        // one active.
        var rarity = Stack(
            normalIconObj.Require<Widget>(),
            rareIconObj.Require<Widget>(),
            legendIconObj.Require<Widget>()
        );
        var about = Column(8, specialCharLabel, specialJobLabel, rarity, stars, attObj.Require<Widget>());
        var tabs = Box(InfoWidth - 40, 84, toogleTr.Require<Widget>().At(0, 0));
        var info = Card(Column(12, tabs, Stack(skills, produce))).Sized(InfoWidth, TallInfo);
        leftInfoBg = info;
        return Column(6, Row(12, touch, about), info);
    }

    /// <summary>A skill's words, which name where it works, take the row's width beside its icon.</summary>
    static Widget SkillRow()
    {
        // The row is 560 - 40 = 520 wide; the icon takes 52 and the gap 10, which leaves 458 for
        // the words. The 10 has to match the gap given to Row below.
        const float wordsWidth = InfoWidth - 40 - SkillIconSize - 10;
        var row = new HeroSkillItem
        {
            skillIcon = Icon(size: SkillIconSize),
            skillDesc = Text(size: 26).Sized(wordsWidth, 32),
            skillEffect = Note(size: 24).Sized(wordsWidth, 30),
        };
        var node = Row(10, row.skillIcon, Column(0, row.skillDesc.Left(), row.skillEffect.Left()))
            .Wide(InfoWidth - 40)
            .Left()
            .Node;
        // Attached to the row's node, so that code holding only the node can reach the icon and
        // the two texts.
        node.Add(row);
        return node.Require<Widget>();
    }

    static Widget ProduceIcon() => Picture(96).Holding(Note(size: 22).Corner(Pivot.Bottom, 0, -6));

    /// <summary>
    /// Builds the tab without the content of any event. StartEventGachaTap supplies the picture,
    /// texts, prices and position of the count each time an event is opened.
    /// </summary>
    Widget EventTab()
    {
        eventGachaBG = Picture(420);
        eventGachaFrontLabel = Title(size: 46);
        eventGachaBackLabel = Paragraph(width: 700, lines: 2, size: 30);
        eventGachaRemainingLabel = Lettering(size: 40);
        eventGachaRemainingObj = Row(8, Note(Texts.EventRemaining, 26), eventGachaRemainingLabel).Node;
        // One node under two names: UpdateRemainingLabel shows or hides it through one,
        // StartEventGachaTap moves it through the other.
        eventGachaRemainingTrf = eventGachaRemainingObj;
        eventGachaEndTimeLabel = Text(size: 28);
        eventGachaDetailInfoLabel = Lettering(size: 28);
        eventGachaDetailBtn = Button(Tone.Info, EventGachaDetailInfoBtnClick, eventGachaDetailInfoLabel).Sized(200, 80);
        var once = EventPair(OneDraw, out eventGachaOnceBtn, out eventGachaOnceOKBtn, out eventGachaOnceLabel);
        (eventGachaOnceBtnObj, eventGachaOnceOKBtnObj) = (eventGachaOnceBtn.Node, eventGachaOnceOKBtn.Node);
        // Has to follow EventPair, which creates the confirm button that the note belongs to.
        eventGachaOnceOKBtnMileageLabel = MileageNote(eventGachaOnceOKBtn);
        var five = EventPair(FiveDraws, out eventGachaFiveBtn, out eventGachaFiveOKBtn, out eventGachaFiveLabel);
        (eventGachaFiveBtnObj, eventGachaFiveOKBtnObj) = (eventGachaFiveBtn.Node, eventGachaFiveOKBtn.Node);
        eventGachaFiveOKBtnMileageLabel = MileageNote(eventGachaFiveOKBtn);
        // A direct child of the box, outside the column, so that NoteMileage can move it without
        // shifting the rows. It stays hidden until a first tap at full mileage.
        eventMileageFullBalloon = Tag(Texts.MileageFull, Tone.Gem).Hidden().Node;
        return Box(
            BodyWidth,
            BodyHeight,
            Slot(460, eventGachaBG.At(0, 0)).At(Pivot.Left, 40, 20),
            Column(
                    18,
                    eventGachaFrontLabel,
                    eventGachaBackLabel,
                    eventGachaRemainingObj.Require<Widget>(),
                    Row(8, Icon("icon_clock", 40), eventGachaEndTimeLabel),
                    eventGachaDetailBtn,
                    Row(24, once, five)
                )
                .At(260, 0),
            eventMileageFullBalloon.Require<Widget>()
        );
    }

    /// <summary>
    /// Makes the first and the confirm button for one size of draw and stacks them in one place. A
    /// count of 1 gets the single-draw caption and handlers, any other count those for five. The
    /// out parameters let the caller keep the parts in its own fields, where the click handlers
    /// look for them.
    /// </summary>
    Widget EventPair(int count, out Button first, out Button confirm, out Label price)
    {
        price = Lettering(size: 40).Named(PriceName);
        var caption = count == OneDraw ? Texts.HotelDrawOne : Texts.HotelDrawFive;
        Action onFirst = count == OneDraw ? EventGachaOnceBtnClick : EventGachaFiveBtnClick;
        Action onConfirm = count == OneDraw ? EventGachaOnceOKBtnClick : EventGachaFiveOKBtnClick;
        // The price label sits inside the button below the caption, and it is the same object that
        // the caller gets back, so writing to that field changes the button's face.
        first = Button(Tone.Gem, onFirst, Column(0, Lettering(caption, 28), Row(6, Icon("icon_cash", 44), price)))
            .Sized(260, 120);
        confirm = Confirmation(onConfirm, "icon_cash");
        return Stack(first, confirm);
    }
}
