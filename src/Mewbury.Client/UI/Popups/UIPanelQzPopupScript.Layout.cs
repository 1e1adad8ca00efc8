/*
 * Builds a dialog of fixed size with a message, a warning line and an OK button, where the
 * dialog's own close button serves as the cancel button.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPanelQzPopupScript
{
    public Button okBtn = null!;
    public Button cancelBtn = null!;
    public Label textLabel = null!;
    private Node subLabel = null!;

    [Template(PanelNames.Folder + "UIPanelQzPopup")]
    private Node Layout()
    {
        var dialog = PopupKit.FixedPopup(
            "",
            860,
            520,
            CancelBtnClick,
            textLabel = Paragraph(width: 750, lines: 4, size: 40).At(0, 50),
            subLabel = Note(Texts.PhotoDeleteWarning, 32).At(0, -40),
            okBtn = Button("", Tone.Go, OkBtnClick).Wide(360).At(0, -160)
        );
        // Gives Show a handle to hide the close button for messages that can only be confirmed.
        cancelBtn = dialog.CloseButton;
        return dialog.OnBackdrop(null);
    }
}
