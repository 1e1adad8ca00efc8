namespace Mewbury.Client.Town;

public sealed partial class UIPanelViewObjScript
{
    public Picture modelTexture = null!;
    public Label modelNameLabel = null!;
    public Label modelExplainLabel = null!;
    public Button confirmButton = null!;
    public Button blackBG = null!;

    [Template(PanelNames.Folder + "UIPanelViewObj")]
    Node Layout()
    {
        var dialog = Overlay(
            null,
            Column(
                22,
                Title(Texts.ObjectComplete, 76),
                Box(460, 420, Shine(640), modelTexture = Picture(420)),
                Card(modelNameLabel = Heading(size: 46), modelExplainLabel = Paragraph(width: 780, lines: 2)),
                confirmButton = Button(Texts.AdmireObject, Tone.Go, ExitPanel).Wide(360)
            )
        );
        blackBG = dialog.Backdrop;
        return Animated(dialog);
    }
}
