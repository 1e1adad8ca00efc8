/*
 * Builds the warehouse window and keeps references to the widgets that the panel's logic fills and
 * switches. Layout makes the tabs, then the item list, then the window around them; Footer and
 * ExtraStorage assign more fields as they build their branches of the tree. These fields are null
 * or empty until Layout has run, so nothing may open the warehouse before that. Taps come back
 * through the handlers passed in here, such as SellMtrlItem for a cell and SellMtrlItemOk for the
 * tooltip.
 */
namespace Mewbury.Client.Production;

public sealed partial class UIWare
{
    /// <summary>The lots of lasting extra room that the bubble shows whole; more scroll.</summary>
    const int LotsInView = 2;

    /// <summary>The height of <see cref="LotsInView"/> lots, each a card high and apart.</summary>
    const float ExtraStorageHeight = 304;

    /// <summary>How far in from the window's right side the gold and gems stand, clear of the close button.</summary>
    const float BalancesInset = 72;

    /// <summary>How far above the middle of the extra-room button the tail of its bubble ends.</summary>
    const float ExtraStorageRise = 72;

    public WareItems wareItems = null!;
    public WareToolTip wareToolTip = null!;

    Toggle[] wareToggle = [];
    Label goldLabel = null!;
    Label cashLabel = null!;
    ProgressBar volumeGauge = null!;
    Button upgradeButton = null!;
    ScaleTween upgradePulse = null!;
    Node extraStorageButton = null!;
    Node extraStorageDesc = null!;
    /// <summary>
    /// Lies inside extraStorageDesc; ExtraStorageDesc reads its height to place that layer above
    /// the button.
    /// </summary>
    Widget extraStorageBubble = null!;
    WrapList extraStorageList = null!;

    /// <summary>The rows of the extra-storage list, which it fills again as it scrolls.</summary>
    readonly List<WareBuffItem> gWareBuffItemList = [];
    Node buffIndicator = null!;
    Label buffPercentLabel = null!;
    Node buffTooltip = null!;
    Label buffTimeLabel = null!;

    [Template(PanelNames.Folder + "UIPanelWare")]
    Node Layout()
    {
        // The tab for everything must stay first, because ShowFirstTab selects index 0 when the
        // warehouse opens.
        wareToggle =
        [
            CategoryTab("ProductAll", Texts.WareTabAll, "package"),
            CategoryTab("ProductRes", Texts.WareTabRaw, "sheaf-of-rice"),
            CategoryTab("ProductCom", Texts.WareTabMade, "bread"),
            CategoryTab("ProductDg", Texts.WareTabSpecial, "crystal-ball"),
        ];
        wareItems = WareItems.Build(SellMtrlItem);
        var dialog = Window(
            Texts.WarehouseTitle,
            ExitBtnClick,
            Column(Tabs(wareToggle, wareItems), Footer())
                .Holding(
                    HelpButton(GuidBtnClick).At(Pivot.TopLeft, 30, 70),
                    Row(
                            8,
                            Icon(ProductionSprites.Gold, 44),
                            goldLabel = Amount("0", 30),
                            Icon(ProductionSprites.Gems, 44),
                            cashLabel = Amount("0", 30)
                        )
                        .Sized(330, 50)
                        .Right()
                        .At(Pivot.TopRight, -BalancesInset, 62),
                    wareToolTip = WareToolTip.Build(SellMtrlItemOk).At(0, 0).Hidden(),
                    extraStorageDesc = ExtraStorage().Hidden()
                )
        );
        // A tap or drag on the window's body or on the list puts the sale tooltip away; HideTooTip
        // itself refuses while the tutorial locks input.
        foreach (var area in (Node[])[dialog.Body, wareItems.mScroll.Node])
            (area.Listen().Clicked, area.Listen().DragStarted) = (_ => HideTooTip(), _ => HideTooTip());
        // The scroll view has a drag hook of its own besides its node's listener, so both are set.
        wareItems.mScroll.DragStarted = HideTooTip;
        return Animated(dialog.OnBackdrop(TapBackdrop));
    }

    Toggle CategoryTab(string name, int text, string icon)
    {
        var tab = Tab(text, icon).Named(name);
        // The handler reads wareItems only when it runs. The tabs are built before that field is
        // set, so passing its value here would capture null.
        tab.Changed = () => wareItems.ClickItem(tab);
        return tab;
    }

    Widget Footer()
    {
        // The pulse grows the upgrade button to 1.07 of its size and back; UpgradeCheck decides
        // whether it runs.
        var footer = Row(
            20,
            Icon(ProductionSprites.Shed, 88),
            volumeGauge = Gauge(460, Tone.Warm, 52),
            extraStorageButton = RoundButton("package", Tone.Info, ExtraStorageDesc).Named("ExtraStorage"),
            buffIndicator = Box(170, 70, Row(4, Icon("ladder", 52), buffPercentLabel = Amount("+0%", 30)))
                .Named("Buff")
                .Holding(buffTooltip = Layer(Tooltip(buffTimeLabel = Text()).At(0, 0)).At(0, 90)),
            Space(),
            upgradeButton = Button(Texts.Upgrading, Tone.Go, UIUpgradeLink, Skin.Up)
                .Wide(320)
                .WithTween(out upgradePulse, 0.5f)
        );
        (upgradePulse.To, upgradePulse.Style) = (new(1.07f), TweenStyle.PingPong);
        // The handler gets the pressed state, so the remaining time shows while the indicator is
        // held and goes on release.
        buffIndicator.Listen().Pressed = BuffTooltip;
        return footer;
    }

    /// <summary>
    /// Makes an empty row whenever the list asks for one; OnExtraInitlizeItem fills it by index
    /// later, and may fill the same row again for another lot.
    /// </summary>
    WareBuffItem BuffRow()
    {
        var row = WareBuffItem.Build();
        gWareBuffItemList.Add(row);
        return row;
    }

    /// <summary>A bubble over the extra-room button, which lists the lots of extra room.</summary>
    Panel ExtraStorage() =>
        Layer(
            extraStorageBubble = Tooltip(
                    Heading(Texts.ExtraStorageTitle),
                    extraStorageList = VerticalList(ExtraStorageHeight, _ => BuffRow())
                )
                .Holding(
                    RoundButton(Skin.Cross, Tone.Danger, ExtraStorageClose, 70)
                        .Named("ExtraStorageClose")
                        .Corner(Pivot.TopRight)
                )
                .At(0, 0)
        );
}
