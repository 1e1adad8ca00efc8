/*
 * Builds the greeting picker's popup: a pager for the line, its page count and an Ok button,
 * stored in the fields that the panel's paging and click methods use.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelMarketMapMent
{
    public Button exitBtn = null!,
        okBtn = null!,
        arrowBtnLeft = null!,
        arrowBtnRight = null!;
    /// <summary>
    /// StartUIPanelMarketMapMent writes to the text and count labels, so the layout has to be built
    /// first.
    /// </summary>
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
            MarketWidgets.Pager(
                ArrowBtnLeftClick,
                ArrowBtnRightClick,
                out textLabel,
                out arrowBtnLeft,
                out arrowBtnRight
            ),
            textTotalNumLabel = Note("1/1"),
            okBtn = Button(Texts.Ok, Tone.Go, OkBtnClick).Wide(300)
        );
        (titleLabel, exitBtn) = (dialog.Title, dialog.CloseButton);
        return dialog;
    }
}
