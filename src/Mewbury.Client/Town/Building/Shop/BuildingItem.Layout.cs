/*
 * Builds a building shop card and fills the fields through which its contents are changed later.
 * Build creates the component, lets Layout make the nodes, attaches the component to them and then
 * adds the tween that turns the card. Layout puts the ordinary face, the description, the theme
 * side and the small overlays into one box of the card's size, with ThemeFace making the theme
 * side. Taps go back to the shop through buildingScroll.
 */
namespace Mewbury.Client.Town;

public sealed partial class BuildingItem
{
    const int ProductsShown = 4;
    const float ThemePictureSize = 230;

    /// <summary>
    /// Its node is also kept as vipCitizenObj, so switching that one hides or shows this whole
    /// part.
    /// </summary>
    public BuildingItemFieldCitizen fieldCitizenInfo = null!;
    public Node edge = null!;

    Node infoObj = null!,
        vipCitizenObj = null!,
        saleObj = null!,
        productInfo = null!,
        houseInfo = null!,
        decoInfo = null!;
    Label infoTitle = null!,
        itemDesc = null!,
        saleLabel = null!,
        salePeriodLabel = null!,
        houseRewardLabel = null!,
        decoRewardLabel = null!;
    /// <summary>
    /// Has ProductsShown pictures from the start, so a building with fewer products leaves some to
    /// be hidden and one with more cannot show them all.
    /// </summary>
    Picture[] products = null!;

    /// <summary>The price of a castle skin or package, and the icon of the price of a building.</summary>
    Button skinInfo = null!;
    CostRow skinInfoPeriod = null!;
    /// <summary>
    /// The label inside skinInfo, not a separate one: writing to either changes the same text.
    /// skinInfoPayType is that button's icon in the same way.
    /// </summary>
    Label skinInfoPrice = null!;
    Sprite skinInfoPayType = null!,
        priceIconTexture = null!;

    Sprite gThemeGroupObj = null!;
    Picture gThemeTex = null!;
    Label gThemeTitleLabel = null!,
        gThemeTimeLabel = null!,
        gThemeLevelLabel = null!;
    Node gThemeEventObj = null!,
        gThemeTimeObj = null!,
        gThemeLevelObj = null!,
        gThemeRedDotObj = null!,
        gThemeViewObj = null!;

    /// <summary>
    /// The list must be set before Layout runs, since Layout passes buildingScroll on by value to
    /// the citizen part.
    /// </summary>
    public static Piece Build(BuildingScroll list)
    {
        var card = new BuildingItem { buildingScroll = list };
        var piece = card.Layout().Add(card);
        // Comes after the card has been added to its piece, because the tween is attached through
        // card.Node. It starts disabled so that a new card stays still until something turns it.
        card.itemTweenRotation = card.Node.Add<RotationTween>();
        (card.itemTweenRotation.Duration, card.itemTweenRotation.Enabled) = (HalfTurnSeconds, false);
        // Lets the card react at the end of a turn, which lasts HalfTurnSeconds.
        card.itemTweenRotation.Finished = card.ItemRotateChange;
        return piece;
    }

    Node Layout()
    {
        // One handler serves the face, price button, description, theme side and citizen part, so
        // a tap on any of them reaches the same purchase call. It reads uiBuild when tapped, not
        // when built.
        void Tapped() => buildingScroll.uiBuild.BuyBuildingListItem(this);
        fieldCitizenInfo = BuildingItemFieldCitizen.Build(buildingScroll, Tapped);
        // The fields are assigned inside the argument list, so the label and icon references below
        // can be taken only once the box is complete. Layout itself hides none of these sides; the
        // code that fills the card has to choose between them.
        var card = Box(
            Width,
            Height,
            Face(
                Tapped,
                () => buildingScroll.ClickItemSell(this),
                skinInfoPeriod = CostRow("hourglass-not-done", 26).Hug(),
                skinInfo = PriceButton("", Tone.Go, Tapped)
            ),
            infoObj = Card(infoTitle = Heading(size: 32), itemDesc = Paragraph(width: Width - 44, lines: 8, size: 28))
                .Sized(Width, Height)
                .Tap(Tapped),
            ThemeFace(Tapped),
            vipCitizenObj = fieldCitizenInfo.Node,
            saleObj = Column(2, Tag(out saleLabel, Tone.Danger), salePeriodLabel = Outlined(size: 24)).Hug().At(0, 150),
            productInfo = Tooltip(Kit.Row(4, products = Many(ProductsShown, _ => Picture(48))).Hug()).At(0, 40),
            houseInfo = Tooltip(Icon("icon_worker", 40), houseRewardLabel = Amount()).At(0, 40),
            decoInfo = Tooltip(Icon("icon_worker_max", 40), decoRewardLabel = Amount()).At(0, 40),
            edge = Selection()
        );
        (skinInfoPrice, skinInfoPayType, priceIconTexture) = (skinInfo.Label, skinInfo.Icon, priceInfo.Icon);
        return card;
    }

    /// <summary>The side of a theme card: its picture and name, its level, and the run of a theme for a season.</summary>
    Sprite ThemeFace(Action onTap)
    {
        // The badge and the level tag are held by the picture, so they move with it and keep their
        // places at its corner and lower edge.
        var picture = (gThemeTex = Picture(ThemePictureSize))
            .OnTile(Theme.Peach)
            .Holding(
                gThemeRedDotObj = Badge().At(Pivot.TopRight, -4, -4),
                gThemeLevelObj = Tag(out gThemeLevelLabel, Tone.Off).At(Pivot.Bottom, 0, 8)
            );
        // Both season tags share one stack, out of season first, and only the stack's node is kept
        // in a field.
        var events = Stack(Tag(Texts.OutOfSeason, Tone.Off), Tag(Texts.ThemeOnNow, Tone.Danger));
        var time = Kit.Row(6, Icon("hourglass-not-done", 34), gThemeTimeLabel = Note(size: 26)).Hug();
        (gThemeEventObj, gThemeTimeObj) = (events.Node, time.Node);
        // A theme for all seasons says, as the town skins do, that a tap opens it.
        gThemeViewObj = Button(Texts.ShopView, Tone.Warm, onTap).Sized(Width - 40, 88).Node;
        // The lower box is 88 high, with the season tags 20 above its middle and the time 24
        // below. The view button fills the same box, so it takes the place of those two and should
        // not show together with them.
        return gThemeGroupObj = Card(
                gThemeTitleLabel = Heading(size: 32).Sized(Width - 36, 46),
                picture,
                Box(Width - 40, 88, events.At(0, 20), time.At(0, -24), gThemeViewObj)
            )
            .Spaced(10)
            .Sized(Width, Height)
            .Tap(onTap);
    }
}
