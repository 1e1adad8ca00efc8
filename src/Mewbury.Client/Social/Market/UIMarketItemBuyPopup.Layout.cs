namespace Mewbury.Client.Social;

public sealed partial class UIMarketItemBuyPopup
{
    Label titleLabel = null!,
        contentLabel = null!,
        timeLabel = null!;
    Picture helperPhoto = null!;
    Node helperRow = null!;

    [Template(PanelNames.Folder + "UIPanelMarketItemBuyPopup")]
    [Template(PanelNames.Folder + "UIPanelMarketPopup")]
    Node Layout()
    {
        var dialog = Popup(
            "",
            780,
            ExitBtnClick,
            helperRow = Row(16, Disc(110, helperPhoto = Picture(90)), timeLabel = Heading()).Node,
            contentLabel = Paragraph(width: 660, lines: 3, size: 34),
            Button(Texts.Ok, Tone.Go, OkBtnClick).Wide(300)
        );
        titleLabel = dialog.Title;
        // A refusal has no helper to show, and the window closes up over the row of the helper's picture.
        var body = dialog.Body.Node.Require<Flow>();
        (body.Enabled, body.Hugs) = (true, true);
        return Animated(dialog);
    }
}
