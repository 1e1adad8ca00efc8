/*
 * Builds the dialog and keeps the two labels that StartUIPanelGuildMemberChange fills, so Layout
 * must have run before it; Popup and the cancel button share Close, while only the other button
 * reaches Ok.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildMemberChangeScript
{
    Label mainLabel = null!,
        subLabel = null!;

    [Template(PanelNames.Folder + "UIPanelGuildMemberChange")]
    Node Layout()
    {
        var dialog = Popup(
            Texts.GuildGradeChangeTitle,
            820,
            Close,
            Icon("crown", 110),
            mainLabel = Heading("", 36),
            subLabel = Paragraph(width: 700, lines: 3, size: 30),
            Row(32, Button(Texts.PopupCancel, Tone.Plain, Close), Button(Texts.Ok, Tone.Go, Ok)).Hug()
        );
        return Animated(dialog);
    }
}
