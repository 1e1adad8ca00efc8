/*
 * Builds the question popup and keeps the parts that Show changes on each opening. Texts start
 * empty, and the buttons start in their two-answer places; Show moves the left one to the middle
 * when it stands alone. The dialog is kept because Show fits its height to each new description.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPanelPopupThree
{
    public Button leftBtn = null!;
    public Button rightBtn = null!;
    public Button exitBtn = null!;
    private Label titleLabel = null!;
    private Label descLabel = null!;
    private Label leftBtnLabel = null!;
    private Label rightBtnLabel = null!;
    private Dialog dialog = null!;

    [Template(PanelNames.Folder + "UIPanelPopupThree")]
    private Node Layout()
    {
        // Show must pass this same lift to Fit, or the height would be measured from a different
        // point.
        dialog = PopupKit.GrowingPopup(
            "",
            920,
            PopupKit.UsualLift,
            ExitBtnClick,
            Spot(
                "Question",
                descLabel = PopupKit.RisingText(800, 38, TextLines, PopupKit.UsualTextBottom),
                leftBtn = Button("", Tone.Go, LeftBtnClick).Wide(360).At(-ButtonSpread, ButtonY),
                rightBtn = Button("", Tone.Info, RightBtnClick).Wide(360).At(ButtonSpread, ButtonY)
            )
        );
        (titleLabel, exitBtn) = (dialog.Title, dialog.CloseButton);
        (leftBtnLabel, rightBtnLabel) = (leftBtn.Label, rightBtn.Label);
        return Animated(dialog.OnBackdrop(null));
    }
}
