/*
 * Builds the withdrawal dialog with empty labels, which `StartUIPanelGuildTradePopup` fills. The
 * free button and the gem button share one spot and the same `Ok` handler, so what a confirmation
 * does depends on the callback and not on the button.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildTradePopupScript
{
    Label centreLabel = null!,
        lowerLabel = null!,
        gemLabel = null!;
    Button freeButton = null!,
        gemButton = null!;

    [Template(PanelNames.Folder + "UIPanelGuildTradePopup")]
    Node Layout()
    {
        freeButton = Button(Texts.GuildTradeWithdrawButton, Tone.Go, Ok).Wide(360);
        gemButton = PriceButton(ProductionSprites.Gems, Tone.Warm, Ok).Wide(420);
        gemLabel = gemButton.Label;
        var dialog = Popup(
            Texts.GuildTradeTitle,
            820,
            Close,
            Icon("package", 120),
            centreLabel = Heading("", 38),
            lowerLabel = Paragraph(width: 700, lines: 2, size: 30),
            Stack(freeButton, gemButton)
        );
        return Animated(dialog);
    }
}
