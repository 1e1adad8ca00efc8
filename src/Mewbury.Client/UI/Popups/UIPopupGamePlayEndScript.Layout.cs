/*
 * Builds the quit question with a character stage beside a speech bubble and two buttons below.
 * The buttons are created without handlers, which OnFirstFrame adds.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPopupGamePlayEndScript
{
    private Label ContLabel = null!;
    private Node bubble = null!;
    /// <summary>
    /// The same node as gUICatParentTrf, so GameEndCharAni plays on the stage that was made for the
    /// cat.
    /// </summary>
    private Node heroModel = null!;
    private Button blockObj = null!;
    private Button gConfirmBtn = null!;
    private Button gCancelBtn = null!;

    [Template(PanelNames.Folder + "UIPanelClosePopup")]
    private Node Layout()
    {
        var dialog = Popup(
            Texts.QuitQuestion,
            width: 960,
            onClose: PopupClose,
            Row(
                24,
                heroModel = gUICatParentTrf = PopupCats.Stage(),
                bubble = PopupCats.Speech(ContLabel = Paragraph(width: 460, lines: 4, size: 40)).Node
            ),
            Row(
                32,
                gConfirmBtn = Button(Texts.QuitGame, Tone.Danger, null),
                gCancelBtn = Button(Texts.KeepPlaying, Tone.Go, null)
            )
        );
        // Kept so that OnFirstFrame can set what a touch beside the card does.
        blockObj = dialog.Backdrop;
        return dialog;
    }
}
