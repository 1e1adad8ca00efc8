/*
 * Builds the node tree of the craft screen and holds the references that the rest of the class
 * works through. Layout fills those fields while it builds the tree, with help from Stock for the
 * product counts and NextSlot for the slot purchase, so none of them can be used before it has
 * run. The slot cells are all built at one spot; SlotSort later gives each its place from
 * gSlotPosList, and MackSlotPosition shifts the whole row.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIAdvCraftProduction
{
    /// <summary>
    /// Places are counted from the middle one: place 2 stands at x 0 and place 4 at 460. Place 0
    /// stands at -484 instead of -460, because the larger first slot needs the extra 24.
    /// </summary>
    const float SlotPitch = 230;
    const float SlotRowY = -374;
    const float TitleY = 440;
    const float HintY = 362;
    const float ToolIconSize = 60;
    const float ToolDiscSize = 88;
    /// <summary>
    /// Measured from the node that LeftItemClick makes the tooltip's parent, not from the middle of
    /// the screen.
    /// </summary>
    static readonly Vector3 gTooltipOffset = new(290, 0, 0);

    public Node LightMask = null!;
    public AdvItemGroup advItemGroup = null!;
    /// <summary>
    /// Filled by Stock, one pair for each possible recipe. ShowProductCounts hides the rows that a
    /// building doesn't use through the picture's parent, so each picture must stay a direct child
    /// of its row.
    /// </summary>
    readonly Picture[] gProdTexs = new Picture[AdvItemGroup.MostRecipes];
    readonly Label[] gProdLabels = new Label[AdvItemGroup.MostRecipes];
    ThirdProductPointerGroupScript pointerGroup = null!;
    TwoTapButton completeButton = null!;
    SlidingMessage moveMsg = null!;
    Sprite gLeftSprite = null!,
        gRightSprite = null!;
    Label tileLabel = null!,
        slotAddLabel = null!,
        hintLabel = null!;
    /// <summary>
    /// Both belong to completeButton, and CompleteButtonChange shows one or the other: the first
    /// while the purchase waits for its second tap, the second at rest.
    /// </summary>
    Node gSlotAddConfirmObj = null!,
        gSlotAddDisalbeObj = null!;
    Node bottomGroup = null!,
        slotAdd = null!,
        exclamation_mark = null!;

    /// <summary>On the first recipe, wherever the window's left edge has taken the recipes.</summary>
    Vector3 gTutoFingerPostion => advItemGroup.Node.LocalPosition + new Vector3(AdvItemGroup.PlaceOf(0), 0);

    /// <summary>The first slot is drawn larger, and stands a little apart.</summary>
    static Vector3 gSlotPosList(int place) =>
        new((place - 2) * SlotPitch - (place == 0 ? 24 : 0), SlotRowY + (place == 0 ? 24 : 0), 0);

    [Template(PanelNames.Folder + "UIPanelCraftProduction")]
    Node Layout() =>
        Screen(
            Backdrop(clear: true),
            // The title ribbon of the other workshops, between the building's tools on discs that stand out from the town.
            Row(
                    18,
                    Disc(ToolDiscSize, gLeftSprite = Icon(size: ToolIconSize)),
                    Ribbon(tileLabel = Lettering(size: 50)),
                    Disc(ToolDiscSize, gRightSprite = Icon(size: ToolIconSize))
                )
                .At(0, TitleY)
                .FollowingEdge(Pivot.Top),
            hintLabel = Outlined(Texts.CraftDragHint, 32).At(0, HintY).FollowingEdge(Pivot.Top),
            HelpButton(GuideBtnClick).At(-860, 462).FollowingEdge(Pivot.TopLeft),
            CloseButton(ExitThirdProduction).Edge(Pivot.TopRight, -30, -30),
            Stock().At(780, 90).FollowingEdge(Pivot.Right),
            // The row is moved about as slots open, so what follows the edge is round it.
            Spot(
                    "Bottom",
                    bottomGroup = Spot(
                            "Slots",
                            productBottomItem = Many(
                                Slots,
                                slot =>
                                    AdvCraftProductBottomItemPrefabScript
                                        .Build()
                                        .Named($"Slot {slot + 1}")
                                        .At(0, SlotRowY)
                            ),
                            slotAdd = NextSlot()
                        )
                        .At(0, 0)
                )
                .At(0, 0)
                .FollowingEdge(Pivot.Bottom),
            exclamation_mark = Sprite(Skin.Down, 90, 90).Tinted(Theme.Gold).Pulse(1.2f).At(0, -170).Hidden(),
            advItemGroup = AdvItemGroup.Build(),
            pointerGroup = ThirdProductPointerGroupScript.Build().At(0, 0).Hidden(),
            moveMsg = SlidingMessage.Build().At(0, 123),
            LightMask = Dusk().Hidden()
        );

    /// <summary>
    /// The arrays are filled as a side effect of building the rows, so index i here is the recipe
    /// position that ShowProductCounts uses.
    /// </summary>
    Sprite Stock() =>
        Plate(
                Note(Texts.CraftInStock),
                Many(
                    AdvItemGroup.MostRecipes,
                    i => Row(10, gProdTexs[i] = Picture(64), gProdLabels[i] = Amount("0").Sized(90, 46))
                ),
                SmallButton(Texts.CraftMoreRoom, Tone.Plain, WareUpgrade)
            )
            .Spaced(8)
            .Hug()
            .Named("Stock");

    /// <summary>
    /// The tuple below reads parts of completeButton, which is assigned inside Holding, so it has
    /// to come after the plate is built. SlotAddLabelSet later moves the plate to the next locked
    /// slot and writes the price.
    /// </summary>
    Sprite NextSlot()
    {
        var purchase = Sprite(Skin.Plate, 214, 250)
            .Holding(
                Icon(Skin.Plus, 70).Tinted(Theme.Biscuit).At(0, 56),
                Note(Texts.CraftNewSlot).At(0, -10),
                completeButton = TwoTapButton.Compact("Buy slot", "icon_cash", Tone.Gem, BottomSlotClick).At(0, -70)
            )
            .At(0, SlotRowY);
        (slotAddLabel, gSlotAddConfirmObj, gSlotAddDisalbeObj) = (
            completeButton.Price,
            completeButton.Confirmation,
            completeButton.Contents
        );
        return purchase;
    }
}
