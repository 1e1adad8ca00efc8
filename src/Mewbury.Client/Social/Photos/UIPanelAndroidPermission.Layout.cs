/*
 * Builds the notice as a popup and keeps its two buttons in fields as the row is made. Closing the
 * popup and pressing cancel share one handler, so both leave the same way.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelAndroidPermission
{
    Button gConfigBtn = null!,
        gCancelBtn = null!;

    /// <summary>
    /// The template's name differs from the class's, so searching for the class name will not find
    /// it.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelPopupAlert2")]
    Node Layout()
    {
        var popup = Popup(
            Texts.PhotoPermissionTitle,
            width: 800,
            onClose: CancelBtnClick,
            Icon("locked", 120).OnTile(Theme.Peach),
            Paragraph(Texts.PhotoPermissionRefused, width: 660, lines: 3, size: 34),
            Row(
                28,
                gCancelBtn = Button(Texts.PopupCancel, Tone.Plain, CancelBtnClick),
                gConfigBtn = Button(Texts.PhotoPermissionSettings, Tone.Info, ConfigBtnClick, "gear").Named("Settings")
            )
        );
        return popup.Node;
    }
}
