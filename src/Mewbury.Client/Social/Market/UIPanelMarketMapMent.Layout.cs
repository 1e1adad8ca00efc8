namespace Mewbury.Client.Social;

public sealed partial class UIPanelMarketMapMent
{
    public Button exitBtn = null!,
        okBtn = null!,
        arrowBtnLeft = null!,
        arrowBtnRight = null!;
    public Label titleLabel = null!,
        textLabel = null!,
        textTotalNumLabel = null!;

    [Template(PanelNames.Folder + "UIPanelMarketMapMent")]
    Node Layout()
    {
        var dialog = Popup(
            Texts.MarketClerkGreeting,
            820,
            ExitBtnClick,
            Row(
                16,
                arrowBtnLeft = RoundButton(Skin.Left, Tone.Plain, ArrowBtnLeftClick, 72).Named("Previous"),
                PopupCats.Speech(textLabel = Paragraph(width: 480, lines: 2, size: 32)),
                arrowBtnRight = RoundButton(Skin.Right, Tone.Plain, ArrowBtnRightClick, 72).Named("Next")
            ),
            textTotalNumLabel = Note("1/1"),
            okBtn = Button(Texts.Ok, Tone.Go, OkBtnClick).Wide(300)
        );
        (titleLabel, exitBtn) = (dialog.Title, dialog.CloseButton);
        return dialog;
    }
}
