/*
 * Shows a popup with a text chosen by the caller and an OK button that closes it. Layout creates
 * the label, so it must have run before StartAdLoadFail sets the text.
 */
namespace Mewbury.Client.Shop;

/// <summary>Says that there is no advert to show just now.</summary>
public sealed class UIPanelAdLoadFail : ClosablePanel
{
    Label message = null!;

    public void StartAdLoadFail(string text) => message.Text = text;

    public void ExitPanel() => ExitBtnClick();

    [Template(PanelNames.Folder + "UIPanelAdLoadFail")]
    Node Layout() =>
        Popup(
            Texts.Notice,
            width: 760,
            onClose: null,
            Icon("television", 140).OnTile(Theme.Lilac),
            message = Paragraph(lines: 2, size: 36),
            Button(Texts.Ok, Tone.Go, ExitPanel)
        );
}
