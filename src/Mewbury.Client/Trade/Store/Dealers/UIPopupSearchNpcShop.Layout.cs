/*
 * Lays out the dealer's search popup: the dealer on one side, and the three offers with a button
 * for another search on the other. OfferCell builds the cells and files their parts in arrays by
 * position, through which the rolling code reaches them.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPopupSearchNpcShop
{
    /// <summary>The three offers, named as the tutorial knows them.</summary>
    readonly NpcShopSlotMtrlItem[] gNpcShopItemList = new NpcShopSlotMtrlItem[Offers];
    /// <summary>
    /// These arrays hold the cells' own parts, so a change made through them shows in the cell.
    /// </summary>
    readonly Picture[] mtrlIcon = new Picture[Offers];
    readonly Label[] mtrlCount = new Label[Offers];
    readonly Label[] mtrlPrice = new Label[Offers];
    readonly Node[] mtrlPriceObj = new Node[Offers];
    DealerStage dealer = null!;

    [Template(PanelNames.Folder + "UIPanelPopupSearchNpcShop")]
    Node Layout() =>
        Window(
            Texts.DealerOffersTitle,
            ExitSearchNpcShop,
            Row(
                24,
                dealer = DealerStage.Build(),
                Column(
                    28,
                    Row(16, Many(Offers, OfferCell)),
                    Button(Texts.DealerOtherSearch, Tone.Plain, OtherSearchNpcShop)
                )
            )
        );

    NpcShopSlotMtrlItem OfferCell(int position)
    {
        // Positions start at 0 but names at 1, so position 0 becomes SearchItem1.
        var cell = gNpcShopItemList[position] = NpcShopSlotMtrlItem.BuildForSearch($"SearchItem{position + 1}");
        (mtrlIcon[position], mtrlCount[position], mtrlPrice[position], mtrlPriceObj[position]) = (
            cell.OfferIcon,
            cell.OfferCount,
            cell.OfferPrice,
            cell.OfferButton
        );
        return cell;
    }
}
