/*
 * Builds a dialog of fixed size with a picture on the left, three texts on the right and an OK
 * button below. The picture slot holds a sprite and a texture in the same place, and Show makes
 * one of them visible. The close button runs CancelBtnClick, and a touch on the backdrop gets
 * there through BlockObjTouch.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPanelQzSpritePopupScript
{
    private Button okBtn = null!;
    private Label textTopLabel = null!;
    private Label textBottomLabel = null!;
    private Label textVisitInfoLabel = null!;
    private Sprite itemSprite = null!;
    private Picture itemTexture = null!;

    [Template(PanelNames.Folder + "UIPanelQzSpritePopup")]
    private Node Layout() =>
        PopupKit
            .FixedPopup(
                "",
                900,
                560,
                CancelBtnClick,
                Slot(220, itemSprite = Icon(size: 180), itemTexture = Picture(190)).At(-280, 55),
                textTopLabel = Paragraph(width: 520, lines: 3, size: 36).At(125, 115),
                textBottomLabel = Heading().Sized(520, 56).At(125, 10),
                textVisitInfoLabel = Note().Sized(520, 70).At(125, -58),
                okBtn = Button(Texts.Ok, Tone.Go, OkBtnClick).At(0, OkY)
            )
            .OnBackdrop(BlockObjTouch);
}
