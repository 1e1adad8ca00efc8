/*
 * Builds the node tree of the shop screen and keeps references to the parts that change later.
 * Layout assembles the tree in one nested expression, and the fields are assigned inside it while
 * the title, recipe, stock and slot helpers run, so the other methods of the screen need it to
 * have run before them. The constants tie the recipe list and the stock box to one common top
 * edge. Buttons are wired here to handlers that check for themselves whether the screen is busy.
 */
namespace Mewbury.Client.Production;

public sealed partial class UIPanelThirdProductionScript
{
    public Node LightMask = null!;
    public ManagerCatCard catCard = null!;
    public V3LeftItemScroll recipeList = null!;
    public ThirdProductPointerGroupScript pointerGroup = null!;
    public FinishTooltip CashCompleteGroup = null!;

    /// <summary>What finishing the slot under the tooltip costs now; the slots keep it current.</summary>
    public int toolTipCash
    {
        // The slots write this as the remaining time falls, and the setter redraws the button's
        // price, so the number shown and the number stored stay the same.
        get;
        set
        {
            field = value;
            CashCompleteGroup.ShowPrice(value);
        }
    }

    /// <summary>
    /// Filled by TitleLayout; the screen hides both arrows when the town has fewer than two of
    /// these shops.
    /// </summary>
    readonly List<Node> arrows = [];
    Node titleGroup = null!;
    Label titleLabel = null!;
    Node masteryBadge = null!;
    Label masteryLabel = null!;
    Picture skinTexture = null!;
    Toggle socialToggle = null!;
    /// <summary>
    /// Empty until StockLayout makes one row per possible recipe; GetInvenItemCount then hides the
    /// rows that the shop has no product for.
    /// </summary>
    Widget[] infoRows = [];

    /// <summary>The stock box: a row for each product under a heading, its top edge kept where it is.</summary>
    const float gSpriteMaxHeight = 738;
    /// <summary>
    /// The heading counts as one such row in GetInvenItemCount, so a box with n products is
    /// reckoned as 82 * (n + 1) high.
    /// </summary>
    const float gProdItemHeight = 82;
    /// <summary>
    /// The box's top edge lies at StockY + 738 / 2 = 369, which equals RecipesTop; another value
    /// here would put the two boxes out of line.
    /// </summary>
    const float StockY = 0;

    /// <summary>The recipes' top edge, level with the stock box's; below it, the room that they may grow into.</summary>
    const float RecipesTop = 369;
    /// <summary>
    /// Layout places the centre of this room at 369 - 880 / 2 = -71, which brings its top edge back
    /// to 369.
    /// </summary>
    static readonly Vector2 RecipesRoom = new(360, 880);
    Node stockBox = null!;
    int gProdInfoCount;
    Node rightGroup = null!;
    Node bottomGroup = null!;
    TwoTapButton addSlotButton = null!;
    Node exclamationMark = null!;
    Node hint = null!;
    SlidingMessage moveMsg = null!;

    [Template(PanelNames.Folder + "UIPanelThirdProduction")]
    Node Layout()
    {
        var close = CloseButton(ExitThirdProduction);
        // A drag that reaches the close button leaves the screen too, but ExitThirdProduction
        // refuses while a recipe is still held down.
        close.Node.Listen().DraggedOver = _ => ExitThirdProduction();
        // An outer Spot takes the screen edge and the inner group starts at zero within it, so the
        // title can slide and the stock box can shift without disturbing their anchors.
        return Screen(
            LightMask = Wallpaper(Theme.Dusk.WithAlpha(0.18f)),
            Backdrop(TapBackdrop, clear: true),
            Spot("Title", titleGroup = TitleLayout()).Edge(Pivot.Top, 0, -100),
            Row(20, HelpButton(GuideBtnClick), close).Edge(Pivot.TopRight, -30, -24),
            Spot("Stock", stockBox = StockLayout().At(0, 0)).At(-858, StockY).FollowingEdge(Pivot.Left),
            RecipesLayout().At(-580, RecipesTop - RecipesRoom.Y / 2).FollowingEdge(Pivot.Left),
            (catCard = ManagerCatCard.Build(OpenHeroListSelect, ProfileBtnClick))
                .At(720, -90)
                .FollowingEdge(Pivot.Right),
            rightGroup = Spot("Right"),
            Spot("Bottom", SlotRowLayout()).Edge(Pivot.Bottom, 0, 112),
            pointerGroup = ThirdProductPointerGroupScript.Build().At(0, 0).Hidden(),
            CashCompleteGroup = FinishTooltip.Build(MtrlTimeCashUse, CouponTimeCashUse),
            moveMsg = SlidingMessage.Build().At(0, 123)
        );
    }

    Widget TitleLayout()
    {
        Widget Arrow(string mark, Action onClick)
        {
            var button = RoundButton(mark, Tone.Warm, onClick).Named(mark == Skin.Left ? "Previous" : "Next");
            arrows.Add(button);
            return Stack(button);
        }

        return Row(
                20,
                Arrow(Skin.Left, LeftArrowBtnClick),
                Ribbon(titleLabel = Lettering(size: 50))
                    .Holding(
                        skinTexture = Picture(360, 90).Corner(Pivot.Top, 0, 10),
                        masteryBadge = ProductionSprites.MasteryBadge(out masteryLabel).At(Pivot.Left, 10, 0)
                    ),
                Arrow(Skin.Right, RightArrowBtnClick)
            )
            .Live(false);
    }

    /// <summary>
    /// The recipes hang from the stock box's top edge and grow downwards with their rows, clear of the title above and
    /// of the slots below.
    /// </summary>
    Widget RecipesLayout() =>
        Box(
                RecipesRoom.X,
                RecipesRoom.Y,
                Plate(
                        Heading(Texts.RecipesTitle),
                        recipeList = V3LeftItemScroll.Build(),
                        socialToggle = Checkbox(Texts.ShowOrderMarks, SocialToggleClick)
                    )
                    .Hug()
            )
            .Aligned(Pivot.Top)
            .Live();

    Sprite StockLayout() =>
        Plate(
                Heading(Texts.StockTitle),
                infoRows = Many(
                    V3LeftItemScroll.MostRecipes,
                    _ => Row(4, Picture(60), Amount("0", 30).Sized(62, 44)).Tall(gProdItemHeight)
                )
            )
            .Spaced(0)
            .Hug();

    /// <summary>
    /// Slots and buy button share one group, which ShowAddSlotButton shifts as a whole to centre
    /// the row.
    /// </summary>
    Widget[] SlotRowLayout() =>
        [
            Spot("Hint", hint = Toast(Outlined(Texts.RecipeHint, 28)).Padded(30, 10)).At(0, 170),
            Spot(
                "Row",
                bottomGroup = Spot(
                    "Slots",
                    productBottomItem = Many(SlotCount, ThirdProductBottomItemPrefabScript.Build),
                    addSlotButton = TwoTapButton
                        .Build("AddSlot", ProductionSprites.Gems, Tone.Go, BottomSlotClick, "+", 130)
                        .At(0, 0)
                )
            ),
            Spot("Mark", exclamationMark = Icon(Skin.Down, 64).Tinted(Theme.Gold).Pulse(1.25f)).At(0, 240),
        ];
}
