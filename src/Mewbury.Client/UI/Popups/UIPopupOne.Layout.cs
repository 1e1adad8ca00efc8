/*
 * Lays out an 860 by 500 popup with a message, a fainter second text and an OK button; Show fills
 * both texts and moves the message to suit.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPopupOne
{
    public Label ContLabel = null!;
    private Label subLabel = null!;

    [Template(PanelNames.Folder + "UIPanelPopupOne")]
    private Node Layout() =>
        PopupKit.FixedPopup(
            "",
            860,
            500,
            null,
            ContLabel = Paragraph(width: 750, lines: 3, size: 40).At(0, MessageY),
            subLabel = Paragraph(width: 750, lines: 2, size: 30).Tinted(Theme.Faded).At(0, -35),
            Button(Texts.Ok, Tone.Go, PopupConfirm).At(0, -150)
        );
}
