/*
 * Builds the forge's widget tree: the tabs and help line on top, the chains on the left, and the
 * card of the chosen good with its costs, counter and make button on the right. The panel's fields
 * are assigned while the tree is built, so the tree must exist before StartUIPanelCrafting runs.
 * The chains' node is left empty here and filled by MakeChains. SetMode, ItemClickInfo and
 * SelectCount later write to the stored widgets, and taps go back to the panel's click methods.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPanelCrafting
{
    /// <summary>
    /// With three goods to a chain this shows nine goods. StartUIPanelCrafting zips the chains with
    /// the goods in chunks of three, so goods past the ninth would get no row.
    /// </summary>
    const int Groups = 3;

    /// <summary>Room left of the chains for the header that names where a tapped charm is found.</summary>
    const float HeaderRoom = 90;
    const float GroupsWidth = 730 + HeaderRoom;

    /// <summary>The step from one chain to the next, top to bottom.</summary>
    const float gPrefabYOffset = 200;

    /// <summary>The height over the made charm's middle at which the words that a charm cannot be chosen start to rise.</summary>
    const float NoticeHeight = 40;

    /// <summary>
    /// MakeBtnClick runs on a tap. ItemClickInfo turns the button off together with groupDisable
    /// when the chosen good's index is 0.
    /// </summary>
    public Button makeBtn = null!;
    public Slider slider = null!;
    CraftingItemPrefab[] craftItem = [];
    Button gCraftingBtn = null!,
        gDecompositionBtn = null!;
    Label gCraftHelpLabel = null!,
        craftingItemName = null!,
        twoBottomLeftItemName = null!;
    Label twoMakeCount = null!,
        twoSliderLeftCount = null!,
        twoSliderRightCount = null!;
    Picture twoTopItemTexture = null!,
        twoBottomLeftItemTexture = null!;
    Label bottomLeftItemLeftCount = null!,
        bottomLeftItemRightCount = null!;
    CostRow goldNeedCount = null!;
    Button sliderArrowLeft = null!,
        sliderArrowRight = null!;
    /// <summary>
    /// SlideEnable switches these areas off when only one run is possible, so the slider cannot be
    /// dragged then.
    /// </summary>
    HitArea[] slideBox = [];
    Widget noticeAt = null!;
    Node itemGroup = null!,
        groupDisable = null!,
        freeLabelObj = null!;
    Sprite eyeEff = null!,
        gCraftingCheckMarkObj = null!,
        gDecompositionCheckMarkObj = null!;

    /// <summary>
    /// The box of the chains is 820 wide and 588 high: two steps of 200 plus one row of 188. Chains
    /// starts at y 200 and MakeChains puts the rows at 0, -200 and -400 below it, so they end up at
    /// 200, 0 and -200, even about the middle. The shift of 45 to the right leaves the header its
    /// room.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelCrafting")]
    Node Layout() =>
        Animated(
            Window(
                Texts.CraftTitle,
                ExitMenuBtnClick,
                Row(
                    16,
                    HelpButton(GuideBtnClick),
                    gCraftingBtn = SmallButton(Texts.CraftTab, Tone.Warm, CraftingTabClick)
                        .Wide(220)
                        .Holding(gCraftingCheckMarkObj = TabMark()),
                    gDecompositionBtn = SmallButton(Texts.SplitTab, Tone.Plain, DecompositionTabClick)
                        .Wide(220)
                        .Holding(gDecompositionCheckMarkObj = TabMark().Hidden()),
                    gCraftHelpLabel = Text().Sized(860, 44)
                ),
                Row(
                    24,
                    Well(
                            Box(
                                GroupsWidth,
                                (Groups - 1) * gPrefabYOffset + CraftingItemPrefab.Height,
                                itemGroup = Spot("Chains").At(HeaderRoom / 2, (Groups - 1) * gPrefabYOffset / 2)
                            )
                        )
                        .Padded(16, 16),
                    Card(
                            groupDisable = Column(14, Product(), Costs(), Counter()),
                            makeBtn = Button(Texts.CraftMake, Tone.Go, MakeBtnClick).Wide(320)
                        )
                        .Spaced(14)
                )
            )
        );

    /// <summary>
    /// The empty Notice spot is handed to each chain, which raises its refusal words from there.
    /// </summary>
    Widget Product() =>
        Column(
            4,
            Stack(
                eyeEff = Shine(250),
                Disc(170, twoTopItemTexture = Picture(124))
                    .Holding(
                        twoMakeCount = Amount("1", 48).Sized(130, 56).At(160, -40),
                        Amount(Numerals.TimesSignOr("x"), 40).At(105, -40)
                    ),
                noticeAt = Spot("Notice").At(0, NoticeHeight)
            ),
            craftingItemName = Heading().Sized(480, 50)
        );

    /// <summary>
    /// The stock and the need are separate labels so that ShowSource can turn the stock red alone.
    /// The price and the free label share one box, and ItemClickInfo shows one of them: the free
    /// label while the tutorial is locking.
    /// </summary>
    Sprite Costs() =>
        Well(
                Row(
                    16,
                    Sprite(Skin.Card, 120, 120)
                        .Holding(
                            twoBottomLeftItemTexture = Picture(80).At(0, 16),
                            Row(
                                    0,
                                    bottomLeftItemLeftCount = Outlined("0", 28),
                                    bottomLeftItemRightCount = Outlined("/0", 28)
                                )
                                .Hug()
                                .At(0, -42)
                        ),
                    Column(0, Note(Texts.CraftNeeds), twoBottomLeftItemName = Text(size: 30).Sized(200, 40)),
                    Box(170, 60, goldNeedCount = CostRow("icon_gold"), freeLabelObj = Amount(Texts.PriceFree).Hidden())
                )
            )
            .Padded(16, 10);

    /// <summary>
    /// The end labels count goods while the slider counts runs: at 3 goods a run and at most 5 runs
    /// they read 3 and 15, and a slider value of 0.5 gives round(0.5 * 4) + 1 = 3 runs.
    /// </summary>
    Widget Counter()
    {
        var counter = Row(
            12,
            sliderArrowLeft = RoundButton(Skin.Minus, Tone.Plain, ArrowLeftClick, 68).Named("Fewer"),
            twoSliderLeftCount = Note().Sized(30, 34),
            slider = Slider(290, SliderValueChange),
            twoSliderRightCount = Note().Sized(56, 34),
            sliderArrowRight = RoundButton(Skin.Plus, Tone.Plain, ArrowRightClick, 68).Named("More")
        );
        // The areas are gathered after the row is built, since the slider does not exist before
        // that.
        slideBox = [.. slider.Node.AllInChildren<HitArea>()];
        return counter;
    }

    /// <summary>
    /// Makes a new tick per call, as each tab holds its own. The craft tab's tick starts visible,
    /// which fits the mode the panel opens in.
    /// </summary>
    static Sprite TabMark() => OrderMarks.Tick(40).At(Pivot.TopRight, 8, 12);
}
