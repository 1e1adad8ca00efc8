/*
 * Builds the whole training screen in code and fills the fields that the class's other methods
 * use. Layout makes the cat's card, then the window with its top bar and two columns, then the
 * popups, and last the click block and the sliding message. The columns stack the modes' pages on
 * the left and their lists on the right, so a mode is switched by turning nodes on and off. Popups
 * come from Confirm, start hidden and share one pair of button handlers. The order matters, since
 * later steps read fields that earlier ones set.
 */
namespace Mewbury.Client.Characters;

/// <summary>The two figures and the price of a slot purchase.</summary>
public sealed class SlotPopup(Node node, Label now, Label after, Label price)
{
    public Node Node { get; } = node;
    public Label Now { get; } = now;
    public Label After { get; } = after;
    public Label Price { get; } = price;
}

public sealed partial class UIPanelTrainingMainScript
{
    /// <summary>
    /// Tabs of one group exclude each other; the practice switch in RightColumn uses group 32, so
    /// choosing cats or stones leaves the tab in the top bar as it is.
    /// </summary>
    const int TabGroup = 30;
    const float ListWidth = 940;
    /// <summary>
    /// The card, the gap of 24 that Layout puts between the columns, and the list. Change the gap
    /// in both places, or the top bar no longer matches the width of the body.
    /// </summary>
    const float BodyWidth = TrainHeroInfoPanelScript.Width + 24 + ListWidth;

    /// <summary>The height of the lists of cats, gear and stones, beside the cat's card.</summary>
    public const float ListHeight = 500;
    const float PopupWidth = 760;

    /// <summary>
    /// Layout and the methods it calls assign these fields, so null! only quiets the compiler and
    /// nothing here can be used before Layout has run.
    /// </summary>
    public Label goldLabel = null!;
    public Label cashLabel = null!;
    public Node goldObj = null!;
    public Node cashObj = null!;
    public Node goldSpriteObj = null!;
    public Node cashSpriteObj = null!;
    public Toggle HeroAllToggle = null!;
    public Toggle HeroToggle = null!;
    public Toggle HeroBToggle = null!;
    public Toggle StoneAllToggle = null!;
    public Toggle StoneToggle = null!;
    public Toggle StoneBToggle = null!;
    public Toggle MtrlHeroToggle = null!;
    public Toggle MixHeroAllToggle = null!;
    public Toggle MixHeroToggle = null!;
    public Toggle MixHeroBToggle = null!;
    /// <summary>
    /// Stays hidden but shares the tabs' group, so setting it takes the selection away from the
    /// visible tabs.
    /// </summary>
    public Toggle EmptyToggle = null!;
    public Node HeroNonePanel = null!;
    public Node HeroInfoPanel = null!;
    public Node HeroWeaponPanel = null!;
    public Node HeroManPanel = null!;
    public Node HeroWeaponManPanel = null!;
    public Node HeroReinforcePanel = null!;
    public Node HeroReinforceManPanel = null!;
    public Node HeroPowerPanel = null!;
    public Node HeroPowerManPanel = null!;
    public Node HeroGradePanel = null!;
    public Node HeroGradeManPanel = null!;
    public Node HeroMixPanel = null!;
    public Node HeroMixManPanel = null!;
    public Node HeroModelFrame = null!;
    public Button HeroPowerBtn = null!;
    public Button HeroMixBtn = null!;
    public Button HeroFireBtn = null!;
    public Button HeroLockBtn = null!;
    public Button HeroUnLockBtn = null!;
    public Button BackMoveBtn = null!;
    public Button guideBtn = null!;
    public Label Train_sub_name = null!;
    public Label moveMsgLabel = null!;
    public Panel moveMsgPanel = null!;
    public Node moveMsgObj = null!;
    public Panel clickBlockObj = null!;

    public Node popupPanel = null!;
    public SlotPopup popupHeroSlotPanel = null!;
    public SlotPopup popupWeaponSlotPanel = null!;
    public SlotPopup popupPowerItemSlotPanel = null!;
    public Node popupReinforcePanel = null!;
    public Node PopupHeroFirePanel = null!;
    public Node PopupHeroLockPanel = null!;
    public Node PopupEffectPanel = null!;
    public Node popupWeaponAddPanel = null!;
    public Node popupWeaponSellPanel = null!;
    public Node popupGradeUpPanel = null!;
    public Node popupMixUpPanel = null!;
    public Node PopupPowerMaxPanel = null!;

    /// <summary>
    /// Confirm returns only a popup's node, so the labels and boxes inside it that need new content
    /// are kept in fields of their own.
    /// </summary>
    Label popupMessage = null!,
        reinforceMessage = null!,
        gearAddMessage = null!,
        gearSellMessage = null!;
    WeaponBoxPrefabScript gearNow = null!,
        gearNew = null!,
        gearSold = null!;
    Node gearNowArrow = null!;
    HeroLockScript lockWords = null!;
    GradeBoxHeroFireScript fireBox = null!;
    GradeBoxHeroScript powerMaxBox = null!;
    GradeBoxSmPrefabScript[] gradeUpBoxes = [],
        mixUpBoxes = [];

    [Template(PanelNames.Folder + "UIPanelTraining")]
    Node Layout()
    {
        // The card comes first because LeftColumn stacks HeroInfoPanel, which must be set by then.
        var info = TrainHeroInfoPanelScript.Build(this);
        HeroInfoPanel = info.Node;
        HeroModelFrame = info.heroModelFrame;
        (HeroPowerBtn, HeroMixBtn, HeroFireBtn) = (info.heroPowerUpButton, info.heroMixUpButton, info.HeroSellButton);
        (HeroLockBtn, HeroUnLockBtn) = (info.heroLockButton, info.heroUnLockButton);
        // C# evaluates arguments from left to right, so LeftColumn has set the page nodes before
        // RightColumn reads ReinforcePage and MixPage for their tooltip handlers. Swapping the
        // columns would change that order.
        var window = Window(
            Texts.TrainTitle,
            TrainingUIExit,
            TopBar(),
            Row(24, LeftColumn(), RightColumn()).Named("TrainingBody")
        );
        // The screen becomes a component of the window's node, the same node that then takes the
        // popups, the click block and the message as children.
        window.Node.Add(this);
        AddPopups(window.Node);
        var block = Layer(Backdrop(clear: true));
        clickBlockObj = block;
        block.Node.SetParent(window.Node);
        block.Node.SetActive(false);
        var message = Layer(Toast(moveMsgLabel = Outlined(size: 36)));
        (moveMsgPanel, moveMsgObj) = (message, message.Node);
        message.Node.SetParent(window.Node);
        message.Node.SetActive(false);
        return window;
    }

    Widget TopBar()
    {
        HeroAllToggle = TabNamed("Tab_HeroAll", Texts.TrainTabAll, "cat-face");
        HeroToggle = TabNamed("Tab_Hero", Texts.TrainTabFirstGroup, "compass");
        HeroBToggle = TabNamed("Tab_HeroB", Texts.TrainTabSecondGroup, "bread");
        StoneAllToggle = TabNamed("Tab_SoulStoneAll", Texts.TrainTabAll, "cat-face");
        StoneToggle = TabNamed("Tab_SoulStone", Texts.TrainTabFirstGroup, "compass");
        StoneBToggle = TabNamed("Tab_SoulStoneB", Texts.TrainTabSecondGroup, "bread");
        MtrlHeroToggle = TabNamed("Tab_MtrlHero", Texts.TrainGradeUp, "train_star");
        MixHeroAllToggle = TabNamed("Tab_MixHeroAll", Texts.TrainTabAll, "cat-face");
        MixHeroToggle = TabNamed("Tab_MixHero", Texts.TrainTabFirstGroup, "compass");
        MixHeroBToggle = TabNamed("Tab_MixHeroB", Texts.TrainTabSecondGroup, "bread");
        EmptyToggle = TabNamed("Tab_Empty", Texts.TrainTabAll, null).Hidden();
        // Each roster tab gets a hidden badge of its own under the same name; the tabs for stones,
        // stars and merging get none.
        foreach (var tab in new[] { HeroAllToggle, HeroToggle, HeroBToggle })
            Badge().At(Pivot.TopRight, -4, -4).Named("NewMark").Hidden().Node.SetParent(tab.Node);
        // The icon has to stay first in its row, because goldSpriteObj and cashSpriteObj are taken
        // from Children[0] below and CountUp makes that node jump.
        var gold = Row(6, Icon("icon_gold", 48).Named("GoldIcon"), goldLabel = Amount(size: 36)).Named("Gold");
        var gems = Row(6, Icon("icon_cash", 48).Named("GemIcon"), cashLabel = Amount(size: 36)).Named("Gems");
        (goldObj, cashObj) = (gold.Node, gems.Node);
        (goldSpriteObj, cashSpriteObj) = (gold.Node.Children[0], gems.Node.Children[0]);
        // CashStoreClick compares the touched node with goldObj and cashObj, so each row passes
        // the very node that was stored above.
        gold.Tap(() => CashStoreClick(goldObj));
        gems.Tap(() => CashStoreClick(cashObj));
        guideBtn = HelpButton(GuideBtnClickReinforce).Named("TrainingGuide").Hidden();
        BackMoveBtn = SmallButton(Texts.TrainBack, Tone.Plain, TrainUIBackMove, Skin.Left).Wide(180).Named("BackMove");
        var hotel = SmallButton(Texts.TrainToHotel, Tone.Info, TrainingUIExitJumpInn).Wide(130).Named("ToHotel");
        var inn = SmallButton(Texts.TrainToInn, Tone.Info, TrainingUIExitJumpGuests).Wide(110).Named("ToInn");
        var jumps = Row(10, hotel, inn);
        jumpButtons = jumps.Node;
        return Row(
                12,
                // The way back of a training page stands where the roster has its ways to the hotel and the inn.
                Stack(BackMoveBtn, jumps),
                // One group of tabs shows at a time, each in the same place.
                Stack(
                    Row(8, HeroAllToggle, HeroToggle, HeroBToggle),
                    Row(8, StoneAllToggle, StoneToggle, StoneBToggle),
                    Row(8, MtrlHeroToggle, EmptyToggle),
                    Row(8, MixHeroAllToggle, MixHeroToggle, MixHeroBToggle)
                ),
                Train_sub_name = Heading(size: 34).Sized(200, 50),
                guideBtn,
                Space(),
                Plate(gold).Padded(10, 4),
                Plate(gems).Padded(10, 4)
            )
            .Wide(BodyWidth);
    }

    Node jumpButtons = null!;

    Toggle TabNamed(string name, int text, string? icon)
    {
        var tab = Tab(text, icon, group: TabGroup).Named(name);
        // Set with notify: false, as in BackToRoster, skips both the sound and ClickItem; a
        // notified change runs them in this order.
        tab.Changed = () =>
        {
            ClickTapSound(tab);
            ClickItem(tab);
        };
        return tab;
    }

    Widget LeftColumn()
    {
        var weapons = TrainHeroWeaponPanelScript.Build();
        var reinforce = TrainHeroReinforcePanelScript.Build();
        var power = TrainHeroPowerPanelScript.Build();
        var grade = TrainHeroGradePanelScript.Build();
        var mix = TrainHeroMixPanelScript.Build();
        (HeroWeaponPanel, HeroReinforcePanel, HeroPowerPanel) = (weapons.Node, reinforce.Node, power.Node);
        (HeroGradePanel, HeroMixPanel) = (grade.Node, mix.Node);
        var none = Card(Icon("cat-face", 160), Paragraph(Texts.TrainNoCats, width: 520, lines: 3)).Hidden();
        HeroNonePanel = none.Node;
        // The five mode pages start off, which leaves the cat's card in the shared place;
        // HeroNonePanel was already hidden above.
        foreach (var page in new Node[] { weapons.Node, reinforce.Node, power.Node, grade.Node, mix.Node })
            page.SetActive(false);
        return Stack(
            HeroInfoPanel,
            none,
            Page(weapons).At(Pivot.Bottom, 0, 60),
            Page(reinforce).At(Pivot.Bottom, 0, 10),
            Page(power).At(Pivot.Bottom, 0, 10),
            Page(grade).At(Pivot.Bottom, 0, 10),
            Page(mix).At(Pivot.Bottom, 0, 10)
        );
    }

    /// <summary>
    /// The component must sit on a node that has a Widget, which is what At places in a stack or a
    /// box.
    /// </summary>
    static Widget Page(Component page) => page.Node.Require<Widget>();

    Widget RightColumn()
    {
        // The roster and the star list use the screen's own tooltip, while the lists for practice
        // and merging hand a long press to their pages.
        var man = UIPanelInnSubManScript.Build(LongPressToolTip);
        var weapons = UIPanelInnSubWeaponScript.Build();
        var reinforce = MaterialHeroList.Build<UIPanelInnSubReinforceListScript>(ReinforcePage.LongPressToolTip);
        var stones = UIPanelInnSubPowerItemScript.Build();
        var grade = MaterialHeroList.Build<UIPanelInnSubGradeListScript>(LongPressToolTip);
        var mix = MaterialHeroList.Build<UIPanelInnSubMixListScript>(MixPage.LongPressToolTip);
        (HeroManPanel, HeroWeaponManPanel, HeroReinforceManPanel) = (man.Node, weapons.Node, reinforce.Node);
        (HeroPowerManPanel, HeroGradeManPanel, HeroMixManPanel) = (stones.Node, grade.Node, mix.Node);
        var cats = Tab(Texts.TrainPractiseWithCats, "cat-face", ShowReinforceCats, group: 32).Named("PractiseCats");
        var useStones = Tab(Texts.TrainStones, "train_stone", ShowReinforceStones, group: 32).Named("PractiseStones");
        reinforceSwitch = Row(10, cats, useStones).Node;
        (reinforceCatsTab, reinforceStonesTab) = (cats, useStones);
        // The roster list is left out of this array, so it is the one that stays on at the start.
        foreach (var list in new Node[] { weapons.Node, reinforce.Node, stones.Node, grade.Node, mix.Node })
            list.SetActive(false);
        return Column(10, reinforceSwitch, Stack(man, weapons, reinforce, stones, grade, mix)).Wide(ListWidth);
    }

    Node reinforceSwitch = null!;
    Toggle reinforceCatsTab = null!,
        reinforceStonesTab = null!;

    /// <summary>Practice takes cats or stones; a switch above the list chooses which the page and the list show.</summary>
    void ShowReinforcePages(bool stones)
    {
        // Both pairs of panels follow the one flag, so page and list can't disagree: with stones
        // true the two power panels go on and the two practice panels go off. The tab is set
        // without notify, which keeps ShowReinforceCats and ShowReinforceStones from being called
        // back from here.
        reinforceSwitch.SetActive(true);
        (stones ? reinforceStonesTab : reinforceCatsTab).Set(true, notify: false);
        HeroReinforcePanel.SetActive(!stones);
        HeroReinforceManPanel.SetActive(!stones);
        HeroPowerPanel.SetActive(stones);
        HeroPowerManPanel.SetActive(stones);
    }

    void ShowReinforceCats()
    {
        // Only the tab that is now on may act, so a call for the tab that has just lost its
        // selection changes nothing.
        if (reinforceCatsTab.Value)
            ShowReinforcePages(stones: false);
    }

    void ShowReinforceStones()
    {
        if (!reinforceStonesTab.Value)
            return;
        // Showing the pages does not fill the stone list, so it is started here, after its panel
        // has been turned on.
        ShowReinforcePages(stones: true);
        PowerList.StartInnSubPowerItemPanel();
    }

    /// <summary>
    /// The four helpers fill fields that the array below reads, so they have to run first. A new
    /// popup must be added to the array too, or it is neither attached to the screen nor hidden at
    /// the start.
    /// </summary>
    void AddPopups(Node screen)
    {
        AddQuestions();
        AddSaleAndLock();
        AddGearPopups();
        AddGradePopups();
        PopupEffectPanel = UIPanelTrainEffectScript.Build().Node;
        foreach (
            var popup in new[]
            {
                popupPanel,
                popupHeroSlotPanel.Node,
                popupWeaponSlotPanel.Node,
                popupPowerItemSlotPanel.Node,
                popupReinforcePanel,
                PopupHeroFirePanel,
                PopupHeroLockPanel,
                popupWeaponAddPanel,
                popupWeaponSellPanel,
                popupGradeUpPanel,
                popupMixUpPanel,
                PopupPowerMaxPanel,
                PopupEffectPanel,
            }
        )
        {
            popup.SetParent(screen);
            popup.SetActive(false);
        }
    }

    /// <summary>The notice, the questions before a slot is bought, and the one before practice.</summary>
    void AddQuestions()
    {
        popupPanel = Confirm(Texts.Notice, out _, popupMessage = Paragraph(width: 640, lines: 3, size: 36));
        // The three slot popups ask the same question but are separate nodes, so each keeps its
        // own figures and price.
        popupHeroSlotPanel = SlotConfirm(Texts.TrainSlotAsk);
        popupWeaponSlotPanel = SlotConfirm(Texts.TrainSlotAsk);
        popupPowerItemSlotPanel = SlotConfirm(Texts.TrainSlotAsk);
        popupReinforcePanel = Confirm(Texts.TrainReinforce, out _, reinforceMessage = Paragraph(width: 640, lines: 2));
    }

    void AddSaleAndLock()
    {
        fireBox = GradeBoxHeroFireScript.Build();
        // The sale box writes its refund and its farewell below the cat, so it stands in room of its own.
        PopupHeroFirePanel = Confirm(Texts.TrainSell, out _, Box(640, 330, Page(fireBox).At(0, 70)));
        lockWords = HeroLockScript.Build();
        PopupHeroLockPanel = Confirm(Texts.TrainLock, out _, lockWords);
    }

    /// <summary>Putting on gear, the worn piece beside the new one, and selling a piece.</summary>
    void AddGearPopups()
    {
        (gearNow, gearNew, gearSold) = (
            WeaponBoxPrefabScript.Build(),
            WeaponBoxPrefabScript.Build(),
            WeaponBoxPrefabScript.Build()
        );
        var arrow = Icon(Skin.Right, 48);
        gearNowArrow = arrow.Node;
        popupWeaponAddPanel = Confirm(
            Texts.TrainGear,
            out _,
            gearAddMessage = Paragraph(width: 640, lines: 2),
            Row(24, gearNow, arrow, gearNew)
        );
        popupWeaponSellPanel = Confirm(
            Texts.TrainSell,
            out _,
            gearSellMessage = Paragraph(width: 640, lines: 2),
            gearSold
        );
    }

    /// <summary>Gaining a star, merging, and the notice of a cat whose practice is full.</summary>
    void AddGradePopups()
    {
        gradeUpBoxes = SmallBoxes(2);
        popupGradeUpPanel = Confirm(
            Texts.TrainGradeUp,
            out _,
            Paragraph(Texts.TrainGradeUpAsk, width: 640),
            Row(20, gradeUpBoxes)
        );
        // One box more than MixCount: the large one at index 0, then MixCount smaller ones.
        mixUpBoxes = SmallBoxes(TrainingRules.MixCount + 1);
        popupMixUpPanel = Confirm(Texts.TrainMix, out _, Row(20, mixUpBoxes));
        powerMaxBox = GradeBoxHeroScript.Build();
        PopupPowerMaxPanel = Confirm(
            Texts.Notice,
            out _,
            Box(400, 230, Page(powerMaxBox).At(0, 20)),
            Paragraph(Texts.TrainPowerMax, width: 640, lines: 2)
        );
    }

    /// <summary>
    /// The first box is built with 150 and the rest with 120, so SmallBoxes(2) gives one of each.
    /// </summary>
    static GradeBoxSmPrefabScript[] SmallBoxes(int count) =>
        Many(count, i => GradeBoxSmPrefabScript.Build(i == 0 ? 150 : 120));

    /// <summary>A popup with its message and the two buttons that every confirmation has.</summary>
    Node Confirm(int title, out Button ok, params Piece[] content)
    {
        // Mind the handler names: the Ok button runs Click_Popup_Move, while Click_Popup_OK serves
        // the cancel button, is handed to Popup itself and answers the back key in
        // AndroidBackBtnClick. The popups share both handlers, which take no argument here, so
        // they are not told which popup was answered.
        ok = Button(Texts.Ok, Tone.Go, Click_Popup_Move).Wide(240).Named("PopupOk");
        var cancel = Button(Texts.TrainCancel, Tone.Plain, Click_Popup_OK).Wide(240).Named("PopupCancel");
        return Popup(title, PopupWidth, Click_Popup_OK, [.. content, Row(30, cancel, ok)]).Node;
    }

    SlotPopup SlotConfirm(int question)
    {
        // The labels go back to the caller beside the node, so the figures and the price are
        // written from outside; nothing is filled in here.
        Label now = Amount(size: 44),
            after = Amount(size: 44).Tinted(Theme.Good),
            price = Amount(size: 36);
        var figures = Row(
            20,
            Column(4, Note(Texts.TrainSlotNow), now),
            Icon(Skin.Right, 44),
            Column(4, Note(Texts.TrainSlotAfter), after)
        );
        var node = Confirm(
            Texts.TrainSlots,
            out _,
            Paragraph(question, width: 640, lines: 1),
            figures,
            Row(8, Icon("icon_cash", 44), price)
        );
        return new(node, now, after, price);
    }
}
