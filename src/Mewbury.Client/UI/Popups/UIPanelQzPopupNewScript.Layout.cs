/*
 * Builds one dialog that holds two alternative groups, a plain message and a friend message with a
 * nickname, of which the second starts hidden. The start methods of the class switch between the
 * groups and fill in their labels, and both pairs of buttons share the same two click handlers.
 */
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
        // Kept in a field because the card's height is settled later, by Fit or Reach, once a
        // start method knows which group it shows.
        dialog = PopupKit.GrowingPopup(
            "",
            900,
            PopupKit.UsualLift,
            null,
            defaultGroup = Spot(
                "Message",
                textLabel = PopupKit.RisingText(790, 38, TextLines, PopupKit.UsualTextBottom),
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
        // With markup off, a nickname that happens to contain markup is shown literally instead of
        // being styled by it.
        FBNickName.ReadsMarkup = false;
        (FBOkBtnLabel, FBCancelBtnLabel) = (FBOkBtn.Label, FBCancelBtn.Label);
        return dialog;

        // The labels start empty because each start method words them. Inside Layout this local
        // function hides the class method of the same name, which runs a callback.
        static Button Answer(Tone tone, Action onClick, float x) => Button("", tone, onClick).Wide(296).At(x, ButtonY);
    }
}
