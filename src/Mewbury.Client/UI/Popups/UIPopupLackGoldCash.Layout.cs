/*
 * Builds the popup's window: a notice title, a tinted icon, a two-line message and one wide button
 * that runs PopupConfirm. It keeps the parts whose picture and texts Start sets at each showing.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPopupLackGoldCash
{
    public Label contLabel = null!;
    public Label gBtnLabel = null!;
    private Sprite lackSprite = null!;

    [Template(PanelNames.Folder + "UIPanelPopupLackGoldCash")]
    private Node Layout()
    {
        var confirm = Button(Texts.GoToStore, Tone.Go, PopupConfirm).Wide(380);
        gBtnLabel = confirm.Label;
        return Popup(
            Texts.Notice,
            width: 760,
            onClose: ExitButtonClick,
            lackSprite = Icon(size: 140).OnTile(Theme.Peach),
            contLabel = Paragraph(lines: 2, size: 38),
            confirm
        );
    }
}
