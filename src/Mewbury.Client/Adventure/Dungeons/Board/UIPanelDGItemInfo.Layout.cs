/*
 * Builds the daily gift's dialog and fills the label and backdrop fields, which stay null until
 * Layout has run. The dialog's close calls ExitPanel directly, and a click on the backdrop reaches
 * it through BackColliderClick.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDGItemInfo
{
    [Template(PanelNames.Folder + "UIPanelDungeonMileagePopup")]
    Node Layout()
    {
        gDescLabel = Paragraph(width: 620, lines: 3, size: 34);
        gTimeLabel = Amount(size: 34);
        var dialog = Popup(
            Texts.DungeonDailyGift,
            width: 760,
            onClose: ExitPanel,
            Disc(170, Icon("wrapped-gift", 120)),
            gDescLabel,
            Row(12, Icon("hourglass-not-done", 42), gTimeLabel).Named("Countdown")
        );
        backCollider = dialog.Backdrop;
        backCollider.Clicked = BackColliderClick;
        return dialog.Node;
    }
}
