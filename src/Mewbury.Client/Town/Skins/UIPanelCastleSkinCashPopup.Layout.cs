/*
 * Builds the purchase dialog and keeps in fields the parts that Show fills for each offer.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIPanelCastleSkinCashPopup
{
    Label textLabel = null!,
        periodLabel = null!;
    Picture picture = null!;
    Button okBtn = null!;
    Label okBtnLabel = null!;
    Sprite cashTypeSprite = null!;

    /// <summary>
    /// The price button starts with an empty text because the price is known only when Show runs.
    /// Its icon and label are picked out after the tree is built, since okBtn gets its value inside
    /// the Popup call.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelCastleSkinCashPopup")]
    Node Layout()
    {
        var popup = Popup(
            Texts.ShopCastleSkins,
            820,
            CancelBtnClick,
            picture = Picture(240).OnTile(Theme.Sky),
            textLabel = Paragraph(lines: 1, size: 38),
            periodLabel = Paragraph(lines: 1, size: 28).Tinted(Theme.Faded),
            Row(
                32,
                Button(Texts.PopupCancel, Tone.Plain, CancelBtnClick),
                okBtn = PriceButton("", Tone.Go, OkBtnClick).Named("Pay")
            )
        );
        (cashTypeSprite, okBtnLabel) = (okBtn.Icon, okBtn.Label);
        return popup;
    }
}
