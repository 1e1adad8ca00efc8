/*
 * Builds the confirmation card with an icon, a text that the setters fill in, and two buttons. The
 * close button and the cancel button both run UIPopupExit, so they obey the same checks, while OK
 * runs PopupConfirm.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPopup
{
    public Label contLabel = null!;
    /// <summary>
    /// SetMode shows it only for the two quick-finish kinds.
    /// </summary>
    private Node ContSprite = null!;

    // GameExit shares this template.
    [Template(PanelNames.Folder + "UIPanelPopup")]
    private Node Layout() =>
        Animated(
            Popup(
                    "",
                    width: 820,
                    onClose: UIPopupExit,
                    Column(
                            12,
                            ContSprite = Icon("icon_gem_s", 112),
                            contLabel = Paragraph(width: 660, lines: 2, size: 38)
                        )
                        .Live(),
                    Row(32, Button(Texts.PopupCancel, Tone.Plain, UIPopupExit), Button(Texts.Ok, Tone.Go, PopupConfirm))
                )
                .Hugging()
        );
}
