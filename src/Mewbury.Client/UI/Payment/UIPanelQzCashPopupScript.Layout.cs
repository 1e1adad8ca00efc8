/*
 * Builds the popup's widgets and keeps them in fields for the start methods to fill, show and
 * hide. Frame supplies the window around them, and PayButton sets the OK button, its price label
 * and its icon while the arguments are evaluated. OK and confirm share one place, since Pay shows
 * the second instead of the first.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPanelQzCashPopupScript
{
    public Button confirmBtn = null!;
    private Button packageBtn = null!;
    private Label packageBtnLabel = null!;
    private Label confirmBtnLabel = null!;
    private Node freeLabelObj = null!;
    private Sprite itemTile = null!;
    private Sprite singleItemSprite = null!;
    private Picture mtrlTexture = null!;
    private Label singleItemLabel = null!;
    private Sprite captionPill = null!;
    /// <summary>
    /// The caption's own colours, read before CaptionOnPill can change them, so that DisableObject
    /// can put them back for a plain name.
    /// </summary>
    private Color captionColour;
    private Color? captionOutline;
    private Node gTimeSaleTrans = null!;
    private Sprite lineSpriteObj = null!;

    [Template(PanelNames.Folder + "UIPanelQzCashPopup")]
    private Node Layout()
    {
        var frame = Frame(
            subLabel = Explanation(),
            lineSpriteObj = Divider().Wide(620).At(0, 90),
            itemGroup = Spot("Cells"),
            itemTile = Sprite(Skin.Slot, ItemTileSize.X, ItemTileSize.Y).Named("ItemTile").At(0, ItemTileY),
            singleItemSprite = Icon(size: 150).At(0, 10),
            mtrlTexture = Picture(150).At(0, 0),
            captionPill = Sprite(Skin.Pill, CaptionPillHeight, CaptionPillHeight)
                .Tinted(Theme.Wood)
                .Named("CaptionPill")
                .At(0, CaptionY),
            singleItemLabel = Heading(size: 36).At(0, CaptionY),
            PayButton(OkBtnClick, confirmBtnLabel = Lettering(Texts.Ok, 40).At(0, 0))
                .Holding(freeLabelObj = Tag(Texts.FreeOfCharge).Corner(Pivot.TopLeft, 30, -6))
                .At(0, TallOkY),
            confirmBtn = Button(Texts.PopupConfirm, Tone.Warm, ConfirmBtnClick).Wide(310).At(0, TallOkY),
            packageBtn = Button("", Tone.Info, PackageBtnClick).Wide(310).At(BesideOkX, TallOkY),
            gTimeSaleTrans = Spot("TimeSale").At(0, 0)
        );
        // Kept because the button is built without text and OfferStoreLinks writes the package's
        // name on it.
        packageBtnLabel = packageBtn.Label;
        (captionColour, captionOutline) = (singleItemLabel.Color, singleItemLabel.Outline);
        return frame;
    }
}
