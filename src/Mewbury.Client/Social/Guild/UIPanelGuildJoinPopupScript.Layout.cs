/*
 * Builds the confirmation popup once for all its uses and assigns the fields that the start
 * methods later fill, show or hide. Texts that depend on the question start empty, while cancel
 * and OK are tied to PopupExit and PopupOk from the outset.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildJoinPopupScript
{
    const float Width = 820;
    const float MarkSize = 120;

    public Button okBtn = null!,
        exitBtn = null!;
    public Label guildNameLabel = null!,
        titleLabel = null!,
        centerLabel = null!,
        middleLabel1 = null!,
        middleLabel2 = null!,
        bottomLabel = null!,
        memberNameLabel = null!;
    public Sprite markSprite = null!;
    /// <summary>
    /// Holds the mark and the guild's name together, so hiding it hides both; memberNameLabel lies
    /// outside it and takes its place when a member is asked about.
    /// </summary>
    public Widget positionGroup = null!;

    [Template(PanelNames.Folder + "UIPanelGuildJoinPopup")]
    Node Layout()
    {
        var dialog = Popup(
                "",
                Width,
                PopupExit,
                positionGroup = Row(
                    16,
                    markSprite = Icon("", MarkSize).OnTile(Theme.Peach),
                    guildNameLabel = Heading()
                ),
                memberNameLabel = Heading(),
                centerLabel = Paragraph(width: Width - 120, lines: 2),
                middleLabel1 = Paragraph(width: Width - 120, lines: 2, size: 28).Tinted(Theme.Faded),
                middleLabel2 = Paragraph(width: Width - 120, lines: 2, size: 28).Tinted(Theme.Faded),
                bottomLabel = Note(),
                Row(
                    32,
                    exitBtn = Button(Texts.PopupCancel, Tone.Plain, PopupExit),
                    okBtn = Button(Texts.Ok, Tone.Go, PopupOk).Named("OK")
                )
            )
            .Hugging();
        // The heading is the dialog's own title label, created empty for the start methods to set.
        titleLabel = dialog.Title;
        return dialog;
    }
}
