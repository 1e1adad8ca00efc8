/*
 * Builds the popup's body: a scrolling table that the other half of the class fills with lines, a
 * row with the coin's picture and total, and the two buttons, keeping hold of the widgets that
 * change later.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPanelCoinExchangeConfirmPopup
{
    const float ListHeight = 470;

    Table itemGroup = null!;
    ScrollView scrollView = null!;
    Picture coinIcon = null!;
    Label totalCoin = null!;
    Button close = null!,
        confirm = null!;

    [Template(PanelNames.Folder + "UIPanelSeasonShop_popup")]
    Node Layout()
    {
        itemGroup = ScrollTable(CoinExchangeConfirmItem.Width + 60, ListHeight);
        // ScrollTable hands back the inner table, so the scroll view is reached through the
        // table's parent.
        scrollView = itemGroup.Node.Parent!.Require<ScrollView>();
        return Popup(
            Texts.CoinConfirmTitle,
            width: 980,
            onClose: Close,
            itemGroup,
            Row(12, Text(Texts.CoinYouGet), coinIcon = Picture(64), totalCoin = Amount("0", 44).Sized(150, 54).Left()),
            Row(
                32,
                close = Button(Texts.PopupCancel, Tone.Plain, Close),
                confirm = Button(Texts.CoinExchangeButton, Tone.Go, Confirm).Named("Confirm")
            )
        );
    }
}
