namespace Mewbury.Client.UI;

public sealed partial class UIPanelQzPopupNewScript
{
    public Button okBtn = null!;
    public Button cancelBtn = null!;
    public Label textLabel = null!;
    private Node defaultGroup = null!;
    private Node FBGroup = null!;
    private Label FBNickName = null!;
    private Label FBTextLabel = null!;
    private Button FBOkBtn = null!;
    private Button FBCancelBtn = null!;
    private Label FBOkBtnLabel = null!;
    private Label FBCancelBtnLabel = null!;

    private Dialog dialog = null!;

    // The ribbon has no title, because this popup also opens before any text is loaded.
    [Template(PanelNames.Folder + "UIPanelQzPopupNew")]
    private Node Layout()
    {
        dialog = PopupKit.GrowingPopup(
            "",
            900,
            LayoutLift,
            null,
            defaultGroup = Spot(
                "Message",
                textLabel = MessageText(),
                cancelBtn = Answer(Tone.Plain, CancelBtnClick, -ButtonSpread),
                okBtn = Answer(Tone.Go, OkBtnClick, ButtonSpread)
            ),
            FBGroup = Spot(
                    "FriendMessage",
                    FBNickName = Heading(size: 44).At(0, 140),
                    FBTextLabel = Paragraph(width: 790, lines: 4, size: 36).At(0, -5),
                    FBCancelBtn = Answer(Tone.Plain, CancelBtnClick, -ButtonSpread),
                    FBOkBtn = Answer(Tone.Go, OkBtnClick, ButtonSpread)
                )
                .Hidden()
        );
        FBNickName.ReadsMarkup = false;
        (FBOkBtnLabel, FBCancelBtnLabel) = (FBOkBtn.Label, FBCancelBtn.Label);
        return dialog;

        // It grows upwards from just over the buttons, and the window with it.
        static Label MessageText()
        {
            var label = Paragraph(width: 790, lines: 0, size: 38);
            (label.MaxLines, label.Pivot) = (TextLines, Pivot.Bottom);
            return label.At(Pivot.Bottom, 0, TextBottom);
        }

        static Button Answer(Tone tone, Action onClick, float x) => Button("", tone, onClick).Wide(296).At(x, ButtonY);
    }
}
