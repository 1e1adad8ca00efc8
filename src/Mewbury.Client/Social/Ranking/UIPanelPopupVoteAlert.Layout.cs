/*
 * Builds the popup that warns of unused votes and wires its buttons to the handlers. Both Cancel
 * and the close button lead to ExitBtnClick, and only OK leaves.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelPopupVoteAlert
{
    Button gExitBtn = null!,
        gOKBtn = null!;
    Label gPopupContent = null!;

    [Template(PanelNames.Folder + "UIPanelPopupScreenshotAlarm")]
    Node Layout()
    {
        var popup = Popup(
            Texts.TownContestLeaveTitle,
            width: 760,
            onClose: ExitBtnClick,
            Icon("ballot-box-with-ballot", 120),
            gPopupContent = Paragraph(width: 620, lines: 2, size: 34),
            Row(
                28,
                Button(Texts.PopupCancel, Tone.Plain, ExitBtnClick),
                gOKBtn = Button(Texts.Ok, Tone.Warm, OkBtnClick).Named("Leave")
            )
        );
        // The popup makes this button itself, so it can be fetched only after the popup is built.
        gExitBtn = popup.CloseButton;
        return popup.Node;
    }
}
