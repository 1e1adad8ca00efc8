/*
 * Builds the node tree of the continent stage screen and fills the fields that StartUI, StageClear
 * and the flight methods read, so Layout has to run before any of them. Layout makes the map and
 * its game component first, then calls a builder for each area of the screen. Each builder returns
 * its widget for placing and, on the way, stores the nodes, labels and tweens that play will need
 * later.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelContinentAdventure
{
    const int StoreSlots = 2;
    /// <summary>
    /// A stage may ask for more goods than this: ShowStageGoods takes the first four, and SlotOf
    /// sends a good without a counter of its own to the first one.
    /// </summary>
    const int StageSlots = 4;
    const float CounterSize = 116;
    const int Stars = 5;
    const float ClearTitleWidth = 640;

    public ContinentAdventure caGame = null!;
    public Template caMtrlBalloonObj = null!;
    /// <summary>
    /// Stays null until GetCaMtrlBalloon makes the balloon from caMtrlBalloonObj under
    /// balloonLayer, so reach it through that method.
    /// </summary>
    public CtntAdvMtrlBalloon? caMtrlBalloon;
    public Panel balloonLayer = null!;
    public Node successObj = null!;
    public Node caMtrlItemGroup = null!,
        useItemGroup = null!;
    public Label stageName = null!,
        stageTitle = null!,
        stageRewardName = null!,
        stageRewardAmount = null!;
    public Picture stageRewardIcon = null!;
    public Node[] npcRank = [];
    public CtntUseItemSet[] storeItems = [];
    public CtntUseRewardItem[] useItems = [];
    /// <summary>
    /// StageClear rewinds and plays this whole list, so a tween added to the clear panel must be
    /// listed here to run again at the next clear.
    /// </summary>
    public Tween[] clearTweens = [];
    public ScaleTween clearScaleImg = null!,
        pageScale = null!;
    public AlphaTween clearAlphaBack = null!,
        pageAlpha = null!;

    [Template(PanelNames.Folder + "UIPanelAdventureStage")]
    Node Layout()
    {
        var map = Spot("ContinentAdventure");
        caGame = map.Node.Add<ContinentAdventure>();
        caGame.ctntMapTrans = new Node("Tiles", map.Node);
        caGame.ctntLookObject = new Node("CtntLook", map.Node);
        // The agent hangs from the tiles' node, not from the map's, so it follows whatever moves
        // or scales the tiles.
        caGame.ctntAgent = new Node("CtntAgent", caGame.ctntMapTrans).Add<CtntAgent>();
        caMtrlBalloonObj = Assets.Load<Template>(CtntAdvMtrlBalloon.Path)!;
        balloonLayer = Layer();
        balloonLayer.Node.Name = "Balloons";
        var screen = Screen(
            ContinentTileView.Meadow().At(0, 0),
            map,
            TopBar().Edge(Pivot.Top, 0, -30),
            // The store keeps beside the board, however wide the window.
            StoreColumn().At(Pivot.Left, 40, 0),
            StageRow().Edge(Pivot.Bottom, 90, 34),
            balloonLayer,
            ClearPanel()
        );
        // Runs once the whole tree stands. The balloon is made later, so GetCaMtrlBalloon makes
        // the same call for it.
        CtntUiTouchState.MarkControls(screen.Node, map.Node);
        return screen.Node;
    }

    Widget TopBar() =>
        Row(
            30,
            RoundButton(Skin.Left, Tone.Info, ExitUI, 90),
            Plate(stageName = Heading(size: 44).Wide(700)).Padded(30, 10),
            HelpButton(GuideBtnClick)
        );

    Widget StoreColumn()
    {
        storeItems = Many(StoreSlots, _ => StoreCounter());
        var column = Plate(
            Note(Texts.AdventureStoreTitle, 26),
            Column(12, [.. storeItems.Select(item => item.Node.Require<Widget>())])
        );
        // The whole plate, title included, is kept here, while the counters inside are shown or
        // hidden one by one by ShowStoreGoods.
        caMtrlItemGroup = column.Node;
        return column;
    }

    CtntUseItemSet StoreCounter()
    {
        var (cell, icon, amount, pulse) = CtntCounters.Build(CounterSize);
        var item = cell.Node.Add(
            new CtntUseItemSet
            {
                mtrlImg = icon,
                mtrlAmount = amount,
                pulse = pulse,
            }
        );
        // The handler holds the slot, not its goods, so ItemClick reads whatever cShopData the
        // slot has at the time of the tap.
        cell.Tap(() => ItemClick(item));
        return item;
    }

    Widget StageRow()
    {
        useItems = Many(StageSlots, _ => StageCounter());
        var row = Plate(Row(14, [.. useItems.Select(item => item.Node.Require<Widget>())])).Padded(24, 12);
        useItemGroup = row.Node;
        return row;
    }

    /// <summary>
    /// Differs from a store counter in having no tap: it only shows the count of a good that the
    /// stage asks for.
    /// </summary>
    static CtntUseRewardItem StageCounter()
    {
        var (cell, icon, amount, pulse) = CtntCounters.Build(CounterSize);
        return cell.Node.Add(
            new CtntUseRewardItem
            {
                mtrlImg = icon,
                mtrlAmount = amount,
                pulse = pulse,
            }
        );
    }

    Piece ClearPanel()
    {
        var stars = Many(Stars, _ => Icon(Skin.Star, 44).Tinted(Theme.Gold));
        // ShowClearReward passes these nodes on with the reward, so they are kept in the order in
        // which the row shows them.
        npcRank = [.. stars.Select(star => star.Node)];
        var shine = Shine(520);
        var picture = Stack(shine, Disc(200, stageRewardIcon = Picture(150)));
        // The picture's tween runs 0.5 against 0.4 for the card around it, so the picture is the
        // last to settle.
        picture.WithTween(out clearScaleImg, 0.5f);
        clearScaleImg.From = new Vector3(0.3f);
        var card = Card(
                stageTitle = Title(size: 54).Wide(ClearTitleWidth),
                picture,
                stageRewardName = Heading(),
                Stack(stageRewardAmount = Amount("", 44), Row(4, stars)),
                Button(Texts.Claim, Tone.Go, ClearBtnClick).Wide(320)
            )
            .Padded(60, 40);
        card.WithTween(out pageScale, 0.4f).WithTween(out pageAlpha, 0.4f);
        (pageScale.From, pageAlpha.From) = (new Vector3(0.6f), 0);
        var overlay = Overlay(null, card);
        successObj = overlay.Node;
        // The fade belongs to the overlay; it is borrowed so that StageClear can restart it
        // together with the card's own tweens.
        clearAlphaBack = overlay.BackdropFade;
        clearTweens = [clearScaleImg, clearAlphaBack, pageScale, pageAlpha];
        // Hidden until StageClear, which activates the node before it plays the tweens. StartUI
        // hides it again for each stage.
        overlay.Node.SetActive(false);
        return overlay;
    }
}
