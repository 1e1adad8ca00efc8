/*
 * Builds the popup that explains why an event object is locked. Layout creates the widgets, keeps
 * those that change in fields, and routes taps on the picture, the close button and the backdrop
 * to the click handlers. Title, text and pictures start empty, so StartUIPanelEventBlock has to
 * fill them after Layout has run.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIPanelEventBlockScript
{
    /// <summary>
    /// StartUIPanelEventBlock gathers at most three conditions: level, open area and earlier
    /// object. Its loop runs over checkBox, so a fourth would stay unseen unless this count grows
    /// too.
    /// </summary>
    const int ConditionLines = 3;
    const float LineHeight = 62;

    public Label titleLabel = null!;
    public Label contLabel = null!;
    public Picture itemSprite = null!;
    public Picture preObjTexture = null!;
    public Button eventShotcut = null!;
    public Node uiGroup = null!;
    public Node shotcutObj = null!;
    /// <summary>
    /// ShowCondition switches the first child of each box, the tick, so the icon has to stay first
    /// in its slot.
    /// </summary>
    public Sprite[] checkBox = null!;
    public Label[] checkBoxLabel = null!;
    public Sprite[] checkBoxArrow = null!;

    [Template(PanelNames.Folder + "UIPanelEventBlock")]
    Node Layout()
    {
        static float Y(int line) => LineHeight * (1 - line);
        checkBoxArrow = Many(
            ConditionLines,
            line => Icon(Skin.Right, 30).Tinted(Theme.Red).Pulse(1.25f).At(-372, Y(line))
        );
        checkBox = Many(ConditionLines, line => Slot(50, Icon(Skin.Check, 36).Tinted(Theme.Good)).At(-322, Y(line)));
        checkBoxLabel = Many(ConditionLines, line => Text(size: 34).Tinted(Theme.White).At(Pivot.Left, 115, Y(line)));
        // Made ahead of the dialog because it is needed twice: inside the picture's slot, and as
        // shotcutObj, which ShowEarlierObject hides once nothing is waited for.
        var showMe = Tag(Texts.ShowEarlierObject, Tone.Info).Corner(Pivot.Bottom, 0, 4);
        var dialog = Popup(
            "",
            940,
            ExitBtnClick,
            Row(
                28,
                (itemSprite = Picture(200)).OnTile(Theme.Sky),
                contLabel = Paragraph(width: 560, lines: 4).Tinted(Theme.White)
            ),
            Well(
                Box(
                    790,
                    190,
                    [
                        .. checkBoxArrow,
                        .. checkBox,
                        .. checkBoxLabel,
                        Slot(170, preObjTexture = Picture(140))
                            .Holding(showMe)
                            .Named("Earlier object")
                            .Tap(out eventShotcut, EventShotcutClick)
                            .At(300, 4),
                    ]
                )
            )
        );
        (titleLabel, uiGroup, shotcutObj) = (dialog.Title, dialog.Body, showMe);
        return dialog.OnBackdrop(BlockSpriteClick);
    }
}
