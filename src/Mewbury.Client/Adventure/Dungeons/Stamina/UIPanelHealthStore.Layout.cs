/*
 * Builds the store's widgets and fills the fields that the panel's other methods write to. Layout
 * makes the offer cards first, because the popup's row is assembled from healthStoreItem. The
 * amounts and the time set here are only starting texts: StartUI overwrites them, and
 * HealthStoreItemStart fills a card from its server row.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelHealthStore
{
    /// <summary>
    /// Caps the offers on show: ShowHealthItem stops at the shorter of cards and rows, so five rows
    /// fill three cards and two leave the third hidden.
    /// </summary>
    const int Offers = 3;
    const float OfferWidth = 300;
    const float OfferHeight = 380;

    [Template(PanelNames.Folder + "UIPanelHealthStore")]
    Node Layout()
    {
        healthStoreItem = Many(Offers, Offer);
        var counters = Row(
            40,
            Counter("icon_cash", out cashLabel, out _),
            Counter(GameResManager.StaminaIcon, out healthLabel, out var staminaIcon)
        );
        healthIconObj = staminaIcon.Node;
        storeDesc = Amount("00:00:00", 34);
        return Animated(
            Popup(
                Texts.StaminaStoreTitle,
                width: 1160,
                onClose: ExitUI,
                counters,
                Row(28, [.. healthStoreItem.Select(item => item.Node.Require<Widget>())]),
                Row(12, Icon("hourglass-not-done", 44), Text(Texts.StaminaNewOffers), storeDesc).Named("Renewal")
            )
        );
    }

    static Widget Counter(string icon, out Label amount, out Sprite sprite) =>
        Sprite(Skin.Plate, 250, 66)
            .Holding((amount = Amount("0", 34)).At(20, 1), (sprite = Icon(icon, 72)).Corner(Pivot.Left, 8, 0));

    /// <summary>
    /// The place only names the button; a click reads item.mtrlIndex, which HealthStoreItemStart
    /// sets later.
    /// </summary>
    HealthStoreItem Offer(int place)
    {
        var item = new HealthStoreItem();
        item.itemIcon = Picture(150);
        item.itemName = Heading(size: 36);
        item.itemPrice = Lettering();
        item.buyButton = Button(Tone.Go, () => StoreItemClick(item), Icon("icon_cash", 48), item.itemPrice)
            .Named($"Offer{place}");
        // Shares the button's spot in the box below; HealthStoreItemStart shows one and hides the
        // other by the purchase flag.
        var soldOut = Tag(Texts.StaminaSoldOut, Tone.Off).Hidden();
        item.itemCompleted = soldOut.Node;
        var card = Card(
                Disc(190, item.itemIcon.At(0, 0)),
                item.itemName,
                Box(260, 100, item.buyButton.At(0, 0), soldOut.At(0, 0))
            )
            .Sized(OfferWidth, OfferHeight);
        card.Node.Add(item);
        return item;
    }
}
