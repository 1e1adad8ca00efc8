/*
 * Builds the offer popup and keeps its changing parts in fields, which StartUI fills for each
 * offer. Layout must run before StartUI, since the labels, tag and button are null until then.
 */
namespace Mewbury.Client.Shop;

public sealed partial class UIPanelPeriodPackage
{
    Label nameLabel = null!,
        discountLabel = null!,
        timeLabel = null!;
    Node discountTag = null!;
    ItemCell[] cells = [];
    Button buyButton = null!;

    [Template(PanelNames.Folder + "UIPanelPackage")]
    Node Layout()
    {
        buyButton = PriceButton("coin", Tone.Go, BuyBtnClick).Named("Buy").Wide(320);
        var discount = Tag(out discountLabel, Tone.Danger);
        // The whole tag's node is kept, so that StartUI can hide the tag when an offer has no
        // discount.
        discountTag = discount.Node;
        return Animated(
            Popup(
                Texts.ShopLimitedOffer,
                1000,
                ExitPanel,
                Row(16, nameLabel = Title(size: 50), discount),
                Well(Row(16, cells = Many(CellCount, _ => ItemCell(140))).Live()),
                Tag(out timeLabel, Tone.Info),
                Note(Texts.ShopPretendPurchase),
                buyButton
            )
        );
    }
}
