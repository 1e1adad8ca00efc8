/*
 * Builds the popup for a finished object and keeps its widgets in fields, which the class's other
 * methods fill, show and hide. Layout has to run before any of them, since the fields hold null
 * until then. The title, the picture with its effects, the text card and the button stand in one
 * column over a backdrop.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIPanelViewObjScript
{
    const float LabelPop = 0.25f;

    public Picture modelTexture = null!;
    public Label modelNameLabel = null!;
    public Label modelExplainLabel = null!;
    public ScaleTween popupTS = null!;
    public Node popup = null!;
    public Label completeLabel = null!;
    public Button confirmButton = null!;
    public Button blackBG = null!;
    /// <summary>
    /// Copied to the backdrop's fade while Layout runs; a value set later does not reach that fade.
    /// </summary>
    public float tweenDuration = 0.3f;
    public Node offEffect = null!;
    public Node boomEffect = null!;
    public Node modelP = null!;
    public Node effGroup = null!;
    public Widget labelGroup = null!;
    public ScaleTween labelTS = null!;
    public Node explainObj = null!;

    [Template(PanelNames.Folder + "UIPanelViewObj")]
    Node Layout()
    {
        // The fields assigned inside the call are set while its arguments are evaluated. The
        // backdrop, the body and its scale tween come from the finished dialog, so they can only
        // be stored after it returns.
        var dialog = Overlay(
            null,
            Column(
                    22,
                    completeLabel = Title(Texts.ObjectComplete, 76),
                    Box(
                        460,
                        420,
                        effGroup = Stack(boomEffect = Shine(640), offEffect = Shine(520).Hidden()).At(0, 0),
                        modelTexture = Picture(420),
                        modelP = Spot("Model").At(0, 0)
                    ),
                    labelGroup = Card(
                            modelNameLabel = Heading(size: 46),
                            modelExplainLabel = Paragraph(width: 780, lines: 2)
                        )
                        .WithTween(out labelTS, LabelPop),
                    confirmButton = Button(Texts.AdmireObject, Tone.Go, ExitPanel).Wide(360)
                )
                .GrowingInTallWindows()
        );
        (blackBG, popup, popupTS, explainObj) = (dialog.Backdrop, dialog.Body, dialog.BodyScale, modelExplainLabel);
        dialog.BackdropFade.Duration = tweenDuration;
        return Animated(dialog);
    }
}
