/*
 * Builds a catalogue cell's node tree and returns the component that fills it. The component is
 * created first, so that the nested calls can store the card's parts in its fields. Price, free
 * tag and owned mark share one stack; the last two start hidden, and the fill and step methods
 * switch between the three.
 */
namespace Mewbury.Client.Social;

public sealed partial class MarketItem
{
    public const float Width = 250;
    public const float Height = 270;

    Sprite card = null!,
        currency = null!;
    Picture icon = null!;
    Label nameLabel = null!,
        priceLabel = null!,
        ownedTime = null!;
    Node priceRow = null!,
        freeLabel = null!,
        ownedMark = null!;

    public static MarketItem Build(Action<MarketItem> onTap)
    {
        var item = new MarketItem();
        item.card = Card(
                Slot(150, item.icon = Picture(120)),
                item.nameLabel = Text(size: 28).Sized(Width - 30, 36),
                Stack(
                    item.priceRow = Row(6, item.currency = Icon("icon_gold", 36), item.priceLabel = Amount(size: 32))
                        .Hug()
                        .Node,
                    item.freeLabel = Tag(Texts.MarketFree, Tone.Go).Hidden().Node,
                    item.ownedMark = Row(6, Tag(Texts.MarketInUse, Tone.Info), item.ownedTime = Note(size: 24))
                        .Hug()
                        .Hidden()
                        .Node
                )
            )
            .Sized(Width, Height)
            .Named("Catalogue cell");
        item.card.Tap(() => onTap(item));
        // The component joins the card's node last, when the fields its step uses are set.
        return item.card.Node.Add(item);
    }
}
