/*
 * Builds the widgets of the gem price popup and keeps those that StartUIPanelQzCashPopupTwo later
 * fills. That method writes to the labels without a null check, so Layout must have run first.
 * Presses on the three buttons go to the click handlers in the class's other half.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPanelQzCashPopupTwo
{
    private Button okBtn = null!;
    private Button cancelBtn = null!;
    private Button exitBtn = null!;
    private Label titleLabel = null!;
    private Label textLabel = null!;
    private Label cashLabel = null!;
    private Label okBtnLabel = null!;
    private Label cancelBtnLabel = null!;
    /// <summary>
    /// Holds the gem icon and the amount together, so that the pair can be centred again once the
    /// amount's text has changed.
    /// </summary>
    private QzDorvLabelPositionScript childReposition = null!;

    [Template(PanelNames.Folder + "UIPanelQzCashPopupTwo")]
    private Node Layout()
    {
        var dialog = Popup(
            "",
            width: 800,
            onClose: ExitBtnClick,
            textLabel = Paragraph(lines: 3, size: 36),
            Box(
                300,
                80,
                childReposition = QzDorvLabelPositionScript.Of(12, Icon("icon_gem_s", 76), cashLabel = Amount(size: 48))
            ),
            Row(
                32,
                cancelBtn = Button("", Tone.Plain, CancelBtnClick).Wide(300),
                okBtn = Button("", Tone.Go, OkBtnClick).Wide(300)
            )
        );
        (titleLabel, exitBtn) = (dialog.Title, dialog.CloseButton);
        (okBtnLabel, cancelBtnLabel) = (okBtn.Label, cancelBtn.Label);
        return dialog.OnBackdrop(null);
    }
}
