namespace Mewbury.Client.UI;

public sealed partial class UIPopup
{
    public Label contLabel = null!;
    private Node ContSprite = null!;

    // GameExit shares this template.
    [Template(PanelNames.Folder + "UIPanelPopup")]
    private Node Layout() =>
        Animated(
            Popup(
                "",
                width: 820,
                onClose: UIPopupExit,
                Row(20, ContSprite = Icon("icon_gem_s", 96), contLabel = Paragraph(width: 600, lines: 4, size: 38))
                    .Live(),
                Row(32, Button(Texts.PopupCancel, Tone.Plain, UIPopupExit), Button(Texts.Ok, Tone.Go, PopupConfirm))
            )
        );
}
