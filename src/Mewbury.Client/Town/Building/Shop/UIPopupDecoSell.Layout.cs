/*
 * Lays out the sale question, whose picture, text and price DecoSellPopup fills in; cancelling
 * goes to UIPopupExit and selling to PopupConfirm.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIPopupDecoSell
{
    Picture picture = null!;
    Label question = null!;
    /// <summary>
    /// The gold icon is fixed by the layout, so DecoSellPopup passes the amount alone.
    /// </summary>
    CostRow price = null!;

    [Template(PanelNames.Folder + "UIPanelPopupSell")]
    Node Layout() =>
        Animated(
            Popup(
                Texts.SellDecoration,
                760,
                UIPopupExit,
                picture = Picture(220).OnTile(),
                question = Paragraph(lines: 1, size: 36),
                Well(price = CostRow(Prices.GoldIcon)),
                Row(
                    32,
                    Button(Texts.PopupCancel, Tone.Plain, UIPopupExit),
                    Button(Texts.SellDecoration, Tone.Go, PopupConfirm)
                )
            )
        );
}
