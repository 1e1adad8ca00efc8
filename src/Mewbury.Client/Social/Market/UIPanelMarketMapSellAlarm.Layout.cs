/*
 * Builds the thank-you popup: the buyer's photo and name, a pager for the thanks line and a send
 * button that carries the gold bonus. StartUIPanelMarketMapSellAlarm fills the fields kept here
 * for each sale, and the arrows and the send button act on the selected line.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelMarketMapSellAlarm
{
    public Button exitBtn = null!,
        okBtn = null!,
        arrowBtnLeft = null!,
        arrowBtnRight = null!;
    /// <summary>
    /// bonusLabel starts at +1, the least that BonusOf gives; a sale of 250 gold makes it +12.
    /// </summary>
    public Label titleLabel = null!,
        textLabel = null!,
        userNameLabel = null!,
        textTotalNumLabel = null!,
        bonusLabel = null!;
    public Picture userPhoto = null!;

    [Template(PanelNames.Folder + "UIPanelMarketMapSellAlarm")]
    Node Layout()
    {
        var dialog = Popup(
            Texts.MarketThanksTitle,
            860,
            ExitBtnClick,
            Row(14, Note(Texts.MarketBoughtBy), Disc(90, userPhoto = Picture(74)), userNameLabel = Heading()),
            MarketWidgets.Pager(
                ArrowBtnLeftClick,
                ArrowBtnRightClick,
                out textLabel,
                out arrowBtnLeft,
                out arrowBtnRight
            ),
            textTotalNumLabel = Note("1/1"),
            okBtn = Button(
                    Tone.Go,
                    OkBtnClick,
                    Lettering(Texts.MarketSend, 36),
                    Icon("icon_gold", 40),
                    bonusLabel = Lettering("+1", 32)
                )
                .Named("Send thanks")
        );
        (titleLabel, exitBtn) = (dialog.Title, dialog.CloseButton);
        return dialog;
    }
}
