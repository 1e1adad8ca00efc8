/*
 * Builds the question card with a stage for the cat beside a speech bubble that holds the text.
 * The close button and the cancel button share CancelBtnClick, so both give the same answer.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPopupConfirmWithCat
{
    private Label titleLabel = null!;

    [Template(PanelNames.Folder + "UIPopupConfirmWithCat")]
    private Node Layout() =>
        Popup(
            "",
            width: 960,
            onClose: CancelBtnClick,
            Row(
                24,
                gUICatParentTrf = PopupCats.Stage(),
                PopupCats.Speech(titleLabel = Paragraph(width: 460, lines: 4, size: 38))
            ),
            Row(32, Button(Texts.PopupCancel, Tone.Plain, CancelBtnClick), Button(Texts.Ok, Tone.Go, OkBtnClick))
        );
}
