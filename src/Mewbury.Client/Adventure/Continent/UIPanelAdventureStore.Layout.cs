/*
 * Builds the store's popup and hands its parts to the fields that the panel's logic drives. The
 * slot items are created first, then SlotCard fills each one's picture, labels and sold mark while
 * building its card. The item group and the shine behind it are kept as nodes, since StoreMain
 * shows both once the purchases are known.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAdventureStore
{
    const int Slots = 3;

    public AlphaTween backTweenAlpha = null!,
        mainTweenAlpha = null!;
    public ScaleTween mainTweenScale = null!;
    public CtntStoreItem[] ctntStoreItem = [];
    public Label cashLabel = null!,
        storeDesc = null!,
        ResetTimeLabel = null!;
    public Node effGroup = null!,
        itemGroup = null!;

    [Template(PanelNames.Folder + "UIPanelAdventureStore")]
    Node Layout()
    {
        ctntStoreItem = Many(Slots, _ => new CtntStoreItem());
        var slots = Row(24, [.. ctntStoreItem.Select(SlotCard)]);
        itemGroup = slots.Node;
        var sparkle = Shine(260).Hidden();
        effGroup = sparkle.Node;
        var dialog = Popup(
            Texts.ContinentStoreName,
            1100,
            ExitUI,
            storeDesc = Paragraph(width: 900, lines: 1, size: 30),
            Stack(sparkle, slots),
            Row(
                40,
                Row(8, Note(Texts.ContinentStoreRenews), ResetTimeLabel = Amount("00:00:00", 34).Wide(170)),
                Plate(Row(6, Icon(Prices.GemIcon, 40), cashLabel = Amount("0", 32).Wide(140))).Padded(14, 8)
            )
        );
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (dialog.BackdropFade, dialog.BodyFade, dialog.BodyScale);
        return dialog;
    }

    /// <summary>
    /// Price button and sold tag are stacked in one place, and CtntStoreItemStart shows one or the
    /// other. A tap on the card does the same as a tap on the price.
    /// </summary>
    Piece SlotCard(CtntStoreItem item)
    {
        var price = PriceButton(Prices.GemIcon, Tone.Go, () => StoreItemClick(item));
        item.itemPrice = price.Label;
        var sold = Tag(Texts.ContinentStoreBought, Tone.Info).Hidden();
        item.buyComplete = sold.Node;
        var card = Card(
            Disc(150, item.itemImg = Picture(120)),
            item.itemName = Heading(size: 32).Wide(260),
            Stack(price, sold)
        );
        // Attaches the item to the card's node, so that it lives in the tree with the widgets it
        // controls.
        card.Node.Add(item);
        card.Tap(() => StoreItemClick(item));
        return card;
    }
}
