/*
 * Builds the map screen's widgets and sets the measures by which its stalls are placed. Layout
 * puts a top bar, the scrolling stall ground and the bonus strip into one window, and the helpers
 * fill the panel's fields as they build. The rest of the panel then reads and switches those
 * fields, so Layout has to run before StartUIPanelMarketMap or an update touches them.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelMarketMap
{
    const float MapWidth = 1560;
    const float MapHeight = 620;

    /// <summary>How far the stalls' ground lies inside the list's well, at the sides and at the top and bottom.</summary>
    const float GroundInsetX = 20;
    const float GroundInsetY = 10;
    /// <summary>
    /// Leaves 1520 by 600 of the well's 1560 by 620.
    /// </summary>
    const float GroundWidth = MapWidth - 2 * GroundInsetX;
    const float GroundHeight = MapHeight - 2 * GroundInsetY;
    const float StallGap = 18;
    const float ColumnStep = MarketMapShopPrefab.Width + StallGap;
    const float RowStep = MarketMapShopPrefab.Height + StallGap;
    const int MapColumns = 5;
    const int MapRows = 2;
    /// <summary>
    /// Place subtracts this to centre the table on the list's origin: with five columns it is two
    /// column steps, so column 0 lands at -2 steps, column 2 at 0 and column 4 at +2.
    /// </summary>
    const float MapReach = (MapColumns - 1) * ColumnStep / 2;
    /// <summary>
    /// Half a row step with two rows: row 0 lands that far above the origin, row 1 that far below.
    /// </summary>
    const float RowsReach = (MapRows - 1) * RowStep / 2;

    public Node shopListParent = null!,
        timeGroup = null!,
        timeOverGroup = null!,
        goldObj = null!,
        cashObj = null!,
        goldBezierTr = null!,
        cashBezierTr = null!,
        completeContents = null!,
        completeConfirm = null!,
        adBalloon = null!,
        bonusInfo = null!;
    public ScrollView scrollView = null!;
    public Picture backTexture = null!;
    public Label marketTitleLabel = null!,
        timeLabel = null!,
        goldLabel = null!,
        cashLabel = null!,
        marketRefleshPrice = null!;
    public Button exitBtn = null!,
        completeButton = null!,
        guideBtn = null!;
    public ScaleTween completeButtonTweenScale = null!;
    public Picture[] bonusMtrlIcon = [];

    [Template(PanelNames.Folder + "UIPanelMarketMap")]
    Node Layout()
    {
        // RefreshButton, run through TopBar, hands out the tween, so the window must be built
        // before the tween is set.
        var dialog = Window(Texts.MarketTitle, UIPanelMarketMapExit, TopBar(), Stalls(), Bonuses());
        marketTitleLabel = dialog.Title;
        exitBtn = dialog.CloseButton;
        (completeButtonTweenScale.To, completeButtonTweenScale.Style) = (new Vector3(1.06f), TweenStyle.PingPong);
        completeButtonTweenScale.Enabled = false;
        return Animated(dialog);
    }

    Widget TopBar() =>
        Row(
                16,
                guideBtn = HelpButton(GuideBtnClick),
                Counter("icon_gold", out goldLabel, out goldObj, out goldBezierTr),
                Counter("icon_cash", out cashLabel, out cashObj, out cashBezierTr),
                Space(),
                Stack(
                    timeGroup = Row(
                            8,
                            Icon("alarm-clock", 44),
                            Note(Texts.MarketNewStallsIn),
                            timeLabel = Amount(size: 34)
                        )
                        .Hug()
                        .Node,
                    timeOverGroup = Note(Texts.MarketNewStallsNow).Node
                ),
                RefreshButton()
            )
            .Wide(MapWidth);

    Button Counter(string icon, out Label label, out Node tapped, out Node target)
    {
        var counter = Button(Tone.Plain, null, Icon(icon, 44), label = Amount().Sized(170, 44).Left());
        (tapped, target) = (counter.Node, counter.Node.Find("Icon") ?? counter.Node);
        // A lambda can't capture an out parameter, so the click keeps the node in a local;
        // CashStoreClick compares it with goldObj to pick gold or gems.
        var node = tapped;
        counter.Clicked = () => CashStoreClick(node);
        return counter;
    }

    /// <summary>
    /// One click handler serves both the gem price and the advert: MarketRefreshStart checks
    /// whether adBalloon is active, so showing or hiding the balloon also changes what a tap does.
    /// </summary>
    Button RefreshButton()
    {
        completeButton = Button(
                Tone.Warm,
                MarketRefreshStart,
                completeContents = Row(8, Icon("icon_cash", 40), marketRefleshPrice = Lettering(size: 32)).Hug().Node,
                completeConfirm = Lettering(Texts.MarketBuySure, 32).Hidden().Node
            )
            .Wide(280)
            .Named("Refresh")
            .WithTween(out completeButtonTweenScale)
            .Holding(
                adBalloon = Row(8, Icon("television", 44), Lettering(Texts.MarketFree, 32)).Hug().At(0, 0).Hidden().Node
            );
        return completeButton;
    }

    Widget Stalls()
    {
        // Child n of this node is read as stall n when the map is filled again, so only stall
        // entries belong under it.
        var list = Spot("Stalls");
        shopListParent = list.Node;
        scrollView = Scroll(
            MapWidth,
            MapHeight,
            Movement.Horizontal,
            Box(GroundWidth, GroundHeight, backTexture = Picture(GroundWidth, GroundHeight).Hidden(), list)
        );
        // The list draws its own well; a second one round it made the window taller than a 16:9 screen.
        return scrollView.Node.Root.Require<Widget>().Named("Map");
    }

    Widget Bonuses()
    {
        var strip = MarketWidgets.BonusStrip(out bonusMtrlIcon, 76);
        bonusInfo = strip.Node;
        return strip;
    }
}
