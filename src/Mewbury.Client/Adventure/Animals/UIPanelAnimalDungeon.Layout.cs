/*
 * Builds the animal board's window: a banner on top, a grid of stage holders in the middle and a
 * footer of counters, with the introduction ribbon and the end banner held over them. Layout calls
 * Banner, Footer, StartGroup and EndBanner, and each returns its widget while also filling the
 * fields that the panel's logic reads afterwards. Bubbles, selection marker, introduction and end
 * banner start hidden. The holders start empty: MakeStages later puts an item in each, from the
 * template loaded here.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAnimalDungeon
{
    const int Stages = AnimalBoardRules.Stages;
    const int PerRow = 6;
    const float SlotSize = AnimalDungeonStageItem.SlotSize;
    const int ItemInfos = 3;
    const float RibbonWidth = 1100;
    const float SelectionMargin = 16;

    /// <summary>How far above its counter or button a bubble's tail ends, so that the bubble leaves it in sight.</summary>
    const float TipRise = 90;

    /// <summary>
    /// Filled by MakeStages in the order of stageTr's children, so a position here is also the
    /// stage index used in the board's reward and open lists.
    /// </summary>
    public List<AnimalDungeonStageItem> stageList = [];
    /// <summary>
    /// Null only until Layout has run; nothing may read these before then.
    /// </summary>
    public Node stageTr = null!,
        adGroup = null!,
        adBubble = null!,
        ticketTr = null!,
        keyBubble = null!,
        timeBubble = null!,
        helpBubble = null!,
        selectObj = null!,
        startGroup = null!,
        endBanner = null!,
        guideBack = null!,
        startFrame = null!,
        movingFrame = null!,
        itemInfoRow = null!;
    public Label keyLabel = null!,
        timeLabel = null!,
        legendaryLabel = null!,
        startLabel = null!;
    public Picture legendaryPicture = null!,
        startPicture = null!;
    public ScaleTween keyPulse = null!,
        pictureScale = null!;
    public AlphaTween adBubbleFade = null!;
    public PositionTween startSlide = null!,
        endSlide = null!;
    public DGItemInfoTextureScript[] itemInfos = [];
    public Template animalStageItemPrefab = null!;
    public Listener KeyBGListener = null!,
        TimeBGListener = null!,
        HelpListener = null!,
        AnimalBubbleListener = null!,
        EndBGListener = null!;
    /// <summary>
    /// RewardUiItemEndPosition takes the landing points of flying cash and gold from this bar.
    /// </summary>
    BalanceBar balances = null!;

    /// <summary>The board's own title, which gives way to the reward panel's while a find is shown over the board.</summary>
    Node titleRibbon = null!;

    [Template(PanelNames.Folder + "UIPanelAnimalDungeon")]
    Node Layout()
    {
        animalStageItemPrefab = Assets.Load<Template>(AnimalDungeonStageItem.Path)!;
        // Names count from 1 and indices from 0, so "Stage 1" holds index 0.
        var holders = Many(Stages, i => Box(SlotSize, SlotSize).Named($"Stage {i + 1}"));
        var grid = Cells(PerRow, 16, holders);
        stageTr = grid.Node;
        // The marker is 16 wider and higher than a slot, which leaves a rim of 8 on each side when
        // the two are centred.
        var marker = Sprite(Skin.Selection, SlotSize + SelectionMargin, SlotSize + SelectionMargin).Hidden();
        selectObj = marker.Node;
        // The marker is stacked on the grid, not placed in it, because MakeStages takes each child
        // of stageTr for a stage holder.
        var board = Stack(grid, marker);
        EndBGListener = board.Node.Listen();
        EndBGListener.Clicked = _ => EndBannerClick();
        guideBack = board.Node;
        var dialog = Window(Texts.AnimalBoardTitle, ExitBtnClick, Column(18, Banner(), board, Footer()));
        balances = BalanceBar.Build(CashStoreClick).InCorner(dialog);
        // RewardAni hides this ribbon and DisableSelectObj brings it back.
        titleRibbon = dialog.Ribbon.Node;
        dialog.Holding(HelpButton(GuideBtnClick).At(Pivot.TopRight, -150, -44), StartGroup(), EndBanner());
        return dialog;
    }

    Widget Banner()
    {
        itemInfos = Many(ItemInfos, _ => ItemInfo());
        var picture = Disc(110, legendaryPicture = Picture(90));
        picture.WithTween(out pictureScale, 0.3f);
        pictureScale.From = new Vector3(1.3f);
        // A tap on the picture only closes the help, while a tap on the label below opens or
        // closes it.
        AnimalBubbleListener = picture.Node.Listen();
        AnimalBubbleListener.Clicked = _ => helpBubble.SetActive(false);
        var label = legendaryLabel = Heading(size: 36).Wide(640);
        HelpListener = label.Node.Listen();
        HelpListener.Clicked = _ => helpBubble.SetActive(!helpBubble.IsActive);
        var help = Tooltip(Paragraph(Texts.AnimalBoardHelp, 560, 2, 28)).At(Pivot.Top, 0, -10).Hidden();
        helpBubble = help.Node;
        // The row is hidden as well as its cells, so both must be switched on before a cell
        // appears.
        var rows = Row(8, [.. itemInfos.Select(info => info.Node.Require<Widget>())]).Hidden();
        itemInfoRow = rows.Node;
        return Card(Row(18, picture, label, rows)).Holding(help);
    }

    static DGItemInfoTextureScript ItemInfo()
    {
        var info = new DGItemInfoTextureScript();
        var cell = Column(2, Disc(70, info.m_itemTexture = Picture(56)), info.m_itemLabel = Note(size: 22).Wide(110));
        // Once added here, the info leads back to its cell through info.Node, which Banner relies
        // on to build the row.
        cell.Node.Add(info);
        cell.Node.SetActive(false);
        return info;
    }

    Widget Footer()
    {
        var keyIcon = Icon("old-key", 48);
        ticketTr = keyIcon.Node;
        var keys = Row(8, keyIcon, keyLabel = Amount("x0", 40).Wide(110));
        keys.WithTween(out keyPulse, 0.05f);
        var keyTip = Tooltip(Note(Texts.AnimalKeyHelp, 26)).At(Pivot.Top, 0, TipRise).Hidden();
        keyBubble = keyTip.Node;
        var keyGroup = Stack(keys, keyTip);
        KeyBGListener = keyGroup.Node.Listen();
        // The bubble follows the press: it shows while the counter is held and goes on release.
        KeyBGListener.Pressed = (_, held) => keyBubble.SetActive(held);
        var clock = Row(8, Note(Texts.AnimalBoardRenews), timeLabel = Amount("00:00:00", 36).Wide(190));
        var timeTip = Tooltip(Note(Texts.AnimalTimeHelp, 26)).At(Pivot.Top, 0, TipRise).Hidden();
        timeBubble = timeTip.Node;
        var clockGroup = Stack(clock, timeTip);
        TimeBGListener = clockGroup.Node.Listen();
        TimeBGListener.Pressed = (_, held) => timeBubble.SetActive(held);
        var ad = Button(Texts.AnimalAdKey, Tone.Info, AdBtnClick).Wide(300);
        var adTip = Tooltip(Note(Texts.AnimalAdHelp, 26)).At(Pivot.Top, 0, TipRise).Hidden();
        adTip.WithTween(out adBubbleFade, BubbleFade);
        adBubble = adTip.Node;
        // Button and bubble share one node, so ShowAdOffer switches both together.
        adGroup = Stack(ad, adTip).Node;
        return Row(40, keyGroup, clockGroup, adGroup.Require<Widget>());
    }

    /// <summary>The legendary animal's introduction: a ribbon that slides across the board with its picture.</summary>
    Piece StartGroup()
    {
        startFrame = new Node("EffectStart");
        movingFrame = new Node("EffectMoving");
        var ribbon = Ribbon(startLabel = Heading(size: 40), RibbonWidth);
        var disc = Disc(180, startPicture = Picture(150));
        // Hung on the disc, both effect nodes travel with the slide.
        startFrame.SetParent(disc.Node);
        movingFrame.SetParent(disc.Node);
        var slide = Column(10, disc, ribbon);
        slide.WithTween(out startSlide, LabelSlide);
        var group = Overlay(null, slide);
        // Without a handler, a tap on the backdrop does not end the introduction; ExitBtnClick
        // also refuses while startGroup is active.
        group.Backdrop.Clicked = null;
        startGroup = group.Node;
        startGroup.SetActive(false);
        return group;
    }

    Piece EndBanner()
    {
        var ribbon = Ribbon(Heading(Texts.AnimalBoardDone, size: 40), RibbonWidth);
        // The tween moves the ribbon inside the holder, while endBanner switches the holder
        // itself.
        ribbon.WithTween(out endSlide, LabelSlide);
        var holder = Layer(ribbon);
        endBanner = holder.Node;
        endBanner.SetActive(false);
        return holder;
    }
}
