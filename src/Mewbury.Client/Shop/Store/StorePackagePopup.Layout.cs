/*
 * Builds the popup's window once for both of its panel names and keeps the parts that the opening
 * methods fill. The title stays empty, since the package's name is shown by a label in the body.
 */
namespace Mewbury.Client.Shop;

public sealed partial class StorePackagePopup
{
    Sprite picture = null!;
    Label nameLabel = null!,
        descLabel = null!,
        timeLabel = null!;
    ItemCell[] cells = [];
    Button priceButton = null!;
    /// <summary>
    /// This is priceButton's own node: the price is written through the button, and whether it
    /// shows is switched here.
    /// </summary>
    Node buyButton = null!,
        contents = null!,
        timeLeft = null!,
        pretend = null!;

    [Template(PanelNames.Folder + "UIPanelTimePackagePopup")]
    [Template(PanelNames.Folder + "UIPanelLevelPassCashPopup")]
    Node Layout()
    {
        priceButton = PriceButton(Prices.GemIcon, Tone.Go, PurchaseBtnClick).Named("Buy").Wide(320);
        buyButton = priceButton.Node;
        // Closing goes through AndroidBackBtnClick, which also resets gSaleType to NONE, so a sale
        // does not carry over to the next package opened.
        var popup = Popup(
            "",
            960,
            AndroidBackBtnClick,
            Stack(Shine(300), picture = Icon(size: 220).Pulse()),
            nameLabel = Title(size: 52),
            descLabel = Paragraph(lines: 2, size: 32),
            contents = Well(
                Column(8, Note(Texts.ShopInside), Row(16, cells = Many(CellCount, _ => ItemCell(130))).Live())
            ),
            timeLeft = Tag(out timeLabel, Tone.Info).Hidden(),
            pretend = Note(Texts.ShopPretendPurchase).Hidden(),
            priceButton
        );
        // The window hugs what it shows, so that the time left and the note of a pretend purchase leave no gap while
        // they are hidden.
        var body = popup.Body.Node.Require<Flow>();
        (body.Enabled, body.Hugs) = (true, true);
        return Animated(popup);
    }
}
