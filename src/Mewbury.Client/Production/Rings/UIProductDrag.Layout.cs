/*
 * Builds the node tree of the ring over a plot, pen or orchard, and keeps the references that the
 * rest of the class shows, hides and relabels. Layout has to run before StartProductDrag, because
 * ShowOffer uses these fields without null checks. OffersSeeds then picks between the seeds'
 * backdrop and the single one, while the same items serve both.
 */
namespace Mewbury.Client.Production;

public sealed partial class UIProductDrag
{
    /// <summary>
    /// Stands on the "Plant all" button until ShowChosenSeed finds an open crop and puts that
    /// crop's icon there.
    /// </summary>
    const string AnySeedIcon = "seedling";
    const float BackArrowSize = 60;
    const float BackArrowY = 130;

    /// <summary>
    /// Built once and reused for each page of seeds; the first item doubles as the single product
    /// or the harvest tool.
    /// </summary>
    public ProductV1DragDropItem[] productDrag = [];

    /// <summary>
    /// Holds the decoration but not the items: ShowBackdrop scales it to zero for a sweep, and an
    /// item inside it would vanish from the finger.
    /// </summary>
    Node dragBack = null!;

    /// <summary>The discs under the seeds, and the one under a single product or tool.</summary>
    Node v0Back = null!;
    Node v1Back = null!;

    /// <summary>Arrows that point down at the building: the drag goes there.</summary>
    Node v0BackArrowObj = null!;
    Node v1BackArrowObj = null!;
    /// <summary>
    /// Both page arrows show only for seeds that need more than one page; turning wraps around at
    /// either end.
    /// </summary>
    Node gNextArrowObj = null!;
    Node gPreviousArrowObj = null!;
    Node AcademyRank = null!;
    Label masteryLabel = null!;
    Node tooltipProductNeedPrice = null!;
    Label priceLabel = null!;
    /// <summary>
    /// Shares its place with harvestAllButton. They can't show together, since OffersSeeds requires
    /// collectState to be false.
    /// </summary>
    Button plantAllButton = null!;
    Button harvestAllButton = null!;

    [Template(PanelNames.Folder + "UIProductDrag")]
    Node Layout() =>
        Floating(
            dragBack = Spot(
                "Back",
                v0Back = Spot("FarmBack", Seats(), v0BackArrowObj = BackArrow()),
                v1Back = Disc(SeatSize, v1BackArrowObj = BackArrow().At(0, -SeatSize))
                    .Named("SingleBack")
                    .With(out HitArea _)
                    .At(0, 0),
                gPreviousArrowObj = RoundButton(Skin.Left, Tone.Warm, FarmPagePrevious)
                    .Named("Arrow_previous")
                    .At(-330, -80),
                gNextArrowObj = RoundButton(Skin.Right, Tone.Warm, FarmPageNext).Named("Arrow_next").At(330, -80),
                AcademyRank = ProductionSprites.MasteryBadge(out masteryLabel).At(0, 110),
                tooltipProductNeedPrice = Plate(Row(6, Icon(ProductionSprites.Gold, 44), priceLabel = Amount("0", 32)))
                    .Padded(16, 10)
                    .Wide(170)
                    .At(175, 250),
                Hint(Texts.SowHint),
                plantAllButton = Button(
                        Texts.PlantAll,
                        Tone.Go,
                        () => OnClickAllFarming(e_EditMode.Seeding),
                        AnySeedIcon
                    )
                    .At(0, -345),
                harvestAllButton = Button(
                        Texts.HarvestAll,
                        Tone.Go,
                        () => OnClickAllFarming(e_EditMode.Havesting),
                        ProductionSprites.Basket
                    )
                    .At(0, -345)
            ),
            productDrag = Many(MostItems, _ => ProductV1DragDropItem.Build(this))
        );

    /// <summary>
    /// The icon takes 0.65 of the disc, so a disc of 60 carries an icon of 39.
    /// </summary>
    static Widget BackArrow() =>
        Disc(BackArrowSize, Icon(Skin.Down, BackArrowSize * 0.65f).Tinted(Theme.Orange))
            .Pulse(1.15f)
            .Named("BackArrow")
            .At(0, BackArrowY);
}
