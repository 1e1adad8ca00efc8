/*
 * Builds the notice window: a picture beside a title and text, above a detail and a confirm button
 * that call DetailBtnClick and ConfirmBtnClick. Layout fills the widget fields that the StartUI
 * methods write to, so it has to run before them.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPostNotice
{
    const float TextWidth = 560;

    Node gNoticePanel = null!,
        gTexBG = null!,
        gTextGroup = null!,
        gTextBG = null!;
    Button gConfirmBtn = null!,
        gDetailBtn = null!,
        gExitBtn = null!;

    /// <summary>[0] beside the detail button, [1] alone in the middle.</summary>
    Vector3[] gConfirmBtnPosList = [new(170, 0, 0), new(0, 0, 0)];
    /// <summary>
    /// Null until ShowDefaultPicture first needs it, then kept for later entries.
    /// </summary>
    Texture? gDefaultTex;
    Picture gTex = null!;
    Label gExplainLabel = null!,
        gTitleLabel = null!,
        gMoreLabel = null!,
        tabName = null!;

    [Template(PanelNames.Folder + "UIPanelPopupNotice")]
    Node Layout()
    {
        var frame = Well().Sized(360, 410);
        var textBack = Well().Sized(TextWidth + 40, 410);
        var text = Column(
            14,
            gTitleLabel = Heading("", 40).Sized(TextWidth, 50).Left(),
            gExplainLabel = Paragraph(width: TextWidth, lines: 8, size: 30).Aligned(Pivot.TopLeft)
        );
        gDetailBtn = Button(Texts.PostReadMore, Tone.Info, DetailBtnClick).Wide(300).At(-170, 0);
        // This starting place equals gConfirmBtnPosList[0]; PlaceConfirm later moves the button
        // between the two places, so change both together.
        gConfirmBtn = Button(Texts.PostConfirm, Tone.Go, ConfirmBtnClick).Wide(300).At(170, 0);
        var dialog = Popup(
            Texts.PostTabNotices,
            1100,
            ExitBtnClick,
            Row(30, Stack(frame, gTex = Picture(320, 370).At(0, 0)), Stack(textBack, text.At(0, 0))),
            Box(700, 110, gDetailBtn, gConfirmBtn)
        );
        (gTexBG, gTextBG, gTextGroup, gNoticePanel) = (frame.Node, textBack.Node, text.Node, dialog.Node);
        // The popup's own heading serves as tabName, so ShowTab overwrites the title given above.
        tabName = dialog.Title;
        gMoreLabel = gDetailBtn.Label;
        gExitBtn = dialog.CloseButton;
        return Animated(dialog);
    }
}
