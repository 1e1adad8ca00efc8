/*
 * Builds the dressing panel's widget tree and wires its controls to the handlers in the rest of
 * the class. Layout runs Preview, Worn and Side in that order, and each stores the nodes it makes
 * in the panel's fields while returning the widget to be placed. Those fields are null until then,
 * so other code may touch them only once Layout has run. Controls that stand for two states, such
 * as closet and shop or selling and not selling, are built together and stacked in one place, to
 * be shown or hidden later.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCharCustomize
{
    const float PreviewWidth = 420;
    const float PreviewHeight = 520;
    const float ModelHeight = QzCharCustomizeManager.FigureHeight;
    const float ListHeight = 400;
    const float SideWidth = 640;
    /// <summary>
    /// Also the limit on coats offered: SkinItemSetting fills no more buttons than this.
    /// </summary>
    const int SkinButtonCount = 4;
    const float BalanceWidth = 132;

    /// <summary>
    /// Child of charTr, so whatever hangs under it turns with the turn-table.
    /// </summary>
    public Node charParent = null!;
    public Node charTr = null!;
    public CustomItemScroll itemScroll = null!;
    /// <summary>
    /// Slot 0 is for the head and slot 1 for the body, matching HeadHolder and BodyHolder.
    /// </summary>
    public CustomInfoItem[] infoItemPosi = [];
    public CustomInfoSetItem setItemGroup = null!;
    public CustomSkinItem[] skinItemArr = [];
    public Button exitBtn = null!,
        applyBtn = null!,
        sellBtn = null!,
        genderBtn = null!,
        guideBtn = null!,
        shopBtn = null!,
        invenBtn = null!;
    public Toggle toggleFemale = null!,
        toggleMale = null!,
        toggleHead = null!,
        toggleBody = null!,
        toggleSet = null!,
        toggleHeadInven = null!,
        toggleBodyInven = null!;
    /// <summary>
    /// Two buttons for one handler: the first is shown before selling and the second while selling.
    /// </summary>
    public Node sellBtnObj = null!,
        sellCancelBtnObj = null!;
    public Label goldLabel = null!,
        cashLabel = null!,
        customMileageLabel = null!;
    Label applyBtnLabel = null!,
        sellBtnLabel = null!,
        invenTitleLabel = null!,
        infoItemLabel = null!;
    Node bottomToggleGroup = null!,
        sellTextGroup = null!,
        storeSpriteGroup = null!,
        bottomToggleTooltip = null!;
    Widget closetGroupWidget = null!,
        shopGroupWidget = null!;
    Panel closetGroupAlpha = null!,
        shopGroupAlpha = null!;
    Node closetBGSprite = null!,
        shopBGSprite = null!;
    /// <summary>
    /// The whole preview scene, which takes both the clicks and the drags meant for the cat.
    /// </summary>
    Node dragObj = null!;
    Node goldObj = null!,
        cashObj = null!,
        goldIconObj = null!,
        cashIconObj = null!,
        mileageIconObj = null!;
    Node mileageBezierStartObj = null!,
        mileageBezierEndObj = null!,
        sellTextObj = null!,
        lightObj = null!,
        effectObj = null!;
    float rotateDuration = 1.2f,
        rotatePerSec = 1,
        lightPerSec = 3;

    /// <summary>The stage's own turn of the turn-table, which faces the model to the player.</summary>
    Quaternion turnTableFacing = Quaternion.Identity;

    /// <summary>
    /// Returns the window's root node; every field without an initial widget is filled on the way.
    /// </summary>
    [Template(PanelNames.Folder + nameof(UIPanelCharCustomize))]
    Node Layout()
    {
        // The arguments are evaluated first and from left to right, so all three columns exist
        // before the window that holds them.
        var window = Window(Texts.DressUpTitle, PanelExitClick, Row(20, Preview(), Worn(), Side()));
        exitBtn = window.CloseButton;
        guideBtn = HelpButton(GuideBtnClick);
        window.Holding(guideBtn.Corner(Pivot.TopLeft, 40, -40));
        // Works only after Side has made the list; before that itemScroll is still null.
        itemScroll.parentScript = this;
        return window.Node;
    }

    Widget Preview()
    {
        var spot = Stage(PreviewWidth, PreviewHeight, ModelHeight);
        charTr = spot.Node;
        // Read before anything turns the table, so that the starting pose can be found again after
        // a drag.
        turnTableFacing = charTr.LocalRotation;
        charParent = new Node("Model", charTr);
        // The spot is a child of the stage, and it is the stage's widget that has to go into the
        // stack below.
        var stage = spot.Node.Parent!.Require<Widget>();
        effectObj = Shine(PreviewWidth).Tinted(Theme.Gold.WithAlpha(0.5f)).Hidden().Node;
        lightObj = Sprite(Skin.Glow, PreviewWidth, PreviewHeight / 2)
            .Tinted(Theme.Gold.WithAlpha(0.3f))
            .At(Pivot.Bottom, 0, 20)
            .Node;
        var scene = Stack(lightObj.Require<Widget>(), effectObj.Require<Widget>(), stage).Named("Preview");
        // Listening on the scene rather than on the model lets a touch beside the cat count as
        // well.
        dragObj = scene.Node;
        var touch = dragObj.Listen();
        touch.Clicked = _ => CharClick();
        touch.Dragged = (_, delta) => CharDrag(delta);
        skinItemArr = Many(SkinButtonCount, _ => CustomSkinItem.Build());
        // Stacked beside the scene, not inside it, so it is no part of the node that dragObj
        // names.
        mileageBezierStartObj = Spot("MileageStart").At(0, 0).Node;
        return Column(
            10,
            Stack(scene, mileageBezierStartObj.Require<Widget>()),
            Row(
                12,
                Heading(Texts.SkinRow, 32),
                Row(12, [.. skinItemArr.Select(item => (Piece)item.Node.Require<Widget>())])
            )
        );
    }

    /// <summary>What is worn or tried on: a slot for the head and one for the body, or the set's slot.</summary>
    Widget Worn()
    {
        // The count has to cover HeadHolder and BodyHolder, which index this array directly.
        infoItemPosi = Many(2, _ => CustomInfoItem.Build());
        setItemGroup = CustomInfoSetItem.Build();
        // Hidden until MakeSetItemInfoParts shows it, because it lies in the same stack as the
        // head and body slots. The stack is sized to the set's slot, so the column keeps its size
        // whichever is shown.
        setItemGroup.Node.SetActive(false);
        shopBtn = SmallButton(
            Texts.DressShopView,
            Tone.Warm,
            () => ShopInvenToggleEvent(toShop: true),
            "shopping-bags"
        );
        invenBtn = SmallButton(Texts.InventoryView, Tone.Info, () => ShopInvenToggleEvent(toShop: false), "t-shirt");
        return Column(
            8,
            Balances(),
            invenTitleLabel = Title(size: 40),
            Row(12, invenBtn, shopBtn),
            infoItemLabel = Heading(size: 34),
            Stack(
                    Column(12, [.. infoItemPosi.Select(slot => (Piece)slot.Node.Require<Widget>())]),
                    setItemGroup.Node.Require<Widget>()
                )
                .Sized(CustomInfoSetItem.Width, CustomInfoSetItem.Height)
        );
    }

    Widget Side()
    {
        // The lambda reads the field when the tab changes, not when it is built. Tab must
        // therefore not raise onChange before it returns, or GenderChanged would be handed null.
        toggleMale = Tab(Texts.Tomcat, onChange: () => GenderChanged(toggleMale, Male), group: 182);
        toggleFemale = Tab(Texts.Queen, onChange: () => GenderChanged(toggleFemale, Female), group: 182);
        genderBtn = RoundButton("shuffle-tracks-button", Tone.Plain, GenderBtnClick, 64).Named("Gender");
        closetGroupWidget = Closet();
        shopGroupWidget = ShopHalf();
        (closetGroupAlpha, shopGroupAlpha) = (closetGroupWidget.Node.Add<Panel>(), shopGroupWidget.Node.Add<Panel>());
        // One list serves both views and all their tabs; only its cells' contents differ.
        itemScroll = VerticalList<CustomItemScroll>(ListHeight, _ => CustomScrollContent.Build());
        // One note for each view, both hidden at first and laid over the list's area.
        closetBGSprite = Note(Texts.NoParts, 32).At(0, 0).Hidden().Node;
        shopBGSprite = Note(Texts.NoParts, 32).At(0, 0).Hidden().Node;
        applyBtn = Button(Texts.WearParts, Tone.Go, ApplyBtnClick).Wide(220);
        applyBtnLabel = applyBtn.Label;
        sellTextObj = Spot("SellText").Node;
        return Column(
            12,
            Row(12, toggleMale, toggleFemale, genderBtn).Sized(SideWidth, 80),
            Stack(closetGroupWidget, shopGroupWidget).Sized(SideWidth, 80),
            Stack(itemScroll, closetBGSprite.Require<Widget>(), shopBGSprite.Require<Widget>()),
            Stack(Bottom().At(Pivot.Left), applyBtn.At(Pivot.Right)).Sized(SideWidth, 90)
        );
    }

    /// <summary>
    /// The wardrobe's tabs call the same handlers as the shop's, so those handlers must go by the
    /// view that is open. Their own group number keeps the choice here apart from the one in the
    /// shop.
    /// </summary>
    Widget Closet()
    {
        toggleHeadInven = Tab(Texts.HeadTab, onChange: () => TabChanged(toggleHeadInven, ToggleHeadClick), group: 183);
        toggleBodyInven = Tab(Texts.BodyTab, onChange: () => TabChanged(toggleBodyInven, ToggleBodyClick), group: 183);
        return Row(12, toggleHeadInven, toggleBodyInven).Named("Closet");
    }

    Widget ShopHalf()
    {
        toggleHead = Tab(Texts.HeadTab, onChange: () => TabChanged(toggleHead, ToggleHeadClick), group: 184);
        toggleBody = Tab(Texts.BodyTab, onChange: () => TabChanged(toggleBody, ToggleBodyClick), group: 184);
        // Only the shop has a tab for sets.
        toggleSet = Tab(Texts.SetTab, onChange: () => TabChanged(toggleSet, ToggleSetClick), group: 184);
        storeSpriteGroup = Icon("shopping-bags", 48).Node;
        return Row(10, storeSpriteGroup.Require<Widget>(), toggleHead, toggleBody, toggleSet).Named("Shop");
    }

    /// <summary>The sale's buttons: to start selling, or, while selling, to sell the picks or stop.</summary>
    Widget Bottom()
    {
        // Starting and stopping share SellBtnClick, which therefore has to tell from the panel's
        // state which one is meant.
        var sellStart = Button(Texts.SellParts, Tone.Plain, SellBtnClick, "coin").Wide(200);
        var sellStop = Button(Texts.StopSelling, Tone.Plain, SellBtnClick).Wide(170);
        (sellBtnObj, sellCancelBtnObj) = (sellStart.Node, sellStop.Node);
        // Goes to ShopBtnClick, which acts as the sale's confirmation as long as sellMode is set.
        sellBtn = Button(Texts.SellConfirm, Tone.Warm, ShopBtnClick).Wide(170);
        sellBtnLabel = sellBtn.Label;
        var selling = Row(12, Paragraph(Texts.SellAtMost, width: 240, lines: 2, size: 24), sellStop, sellBtn)
            .Named("Selling");
        sellTextGroup = selling.Node;
        var tooltip = Tooltip(Note(Texts.GenderSwitch)).Hidden();
        bottomToggleTooltip = tooltip.Node;
        var toggles = Row(12, sellStart).Named("Toggles");
        bottomToggleGroup = toggles.Node;
        // Both rows take the same place, so one must be hidden whenever the other is shown; the
        // panel opens with the selling row hidden.
        return Stack(toggles, selling.Hidden(), tooltip).Sized(620, 90);
    }

    Widget Balances()
    {
        var gold = CostRow(Prices.GoldIcon, 28);
        var gems = CostRow(Prices.GemIcon, 28);
        // Room for a purse of seven figures at the size of the gems beside it.
        foreach (var balance in new[] { gold, gems })
            balance.Amount.Wide(BalanceWidth);
        var stars = CostRow("mileage_icon", 28);
        (goldLabel, cashLabel, customMileageLabel) = (gold.Amount, gems.Amount, stars.Amount);
        (goldIconObj, cashIconObj, mileageIconObj) = (gold.Icon.Node, gems.Icon.Node, stars.Icon.Node);
        // The curve ends on the star icon itself, so moving the icon moves the end of the flight
        // too.
        mileageBezierEndObj = mileageIconObj;
        var goldButton = Well(gold).Named("Gold");
        var gemButton = Well(gems).Named("Gems");
        // Both purses open the cash store and differ only in the flag; the stars get no click.
        goldButton.Node.Listen().Clicked = _ => CashStoreClick(gems: false);
        gemButton.Node.Listen().Clicked = _ => CashStoreClick(gems: true);
        (goldObj, cashObj) = (goldButton.Node, gemButton.Node);
        return Column(8, Row(8, goldButton, gemButton), Well(stars));
    }

    /// <summary>
    /// Choosing one sex changes both toggles, and each reports it. Only the one now on acts, so a
    /// switch from male to female calls GenderToggleEvent once, with Female.
    /// </summary>
    void GenderChanged(Toggle toggle, int sex)
    {
        if (toggle.Value)
            GenderToggleEvent(sex);
    }

    /// <summary>
    /// A switch from head to body reports twice: the head tab, now off, plays the click, and the
    /// body tab, now on, makes the selection. Each therefore happens once.
    /// </summary>
    static void TabChanged(Toggle toggle, Action select)
    {
        if (!toggle.Value)
            Sfx.Click();
        else
            select();
    }
}
