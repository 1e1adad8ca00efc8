/*
 * Builds the notice's window and keeps its labels and button for StartUI to fill. The popup's own
 * close button is switched off, so the only button left is gOkBtn, which leads to OKBtnClick.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelPopupAlert3
{
    Label gTitleLabel = null!,
        gMainLabel = null!,
        gButtonLabel = null!,
        gDescLabel = null!;
    Button gOkBtn = null!;

    [Template(PanelNames.Folder + "UIPanelPopupAlert3")]
    Node Layout()
    {
        gOkBtn = Button(Texts.Confirm, Tone.Go, OKBtnClick).Wide(360).Named("Allow");
        // The caption is the button's own label, so StartUI replaces Texts.Confirm by writing
        // here.
        gButtonLabel = gOkBtn.Label;
        var popup = Popup(
            default,
            width: 820,
            onClose: null,
            Icon("framed-picture", 130).OnTile(Theme.Sky),
            gMainLabel = Paragraph(width: 680, lines: 3, size: 34),
            gDescLabel = Paragraph(width: 680, lines: 2, size: 26).Tinted(Theme.Faded),
            gOkBtn
        );
        gTitleLabel = popup.Title;
        popup.CloseButton.Node.SetActive(false);
        return popup.Node;
    }
}
