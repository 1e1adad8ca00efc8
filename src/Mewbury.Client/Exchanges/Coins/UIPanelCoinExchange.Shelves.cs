/*
 * Makes the tabs, cats and cells of the exchange from the tables and the server's market. Tabs and
 * cats are made once, while MarketPriceCallBack has the mood icons, the shelf cells and the
 * selection cells made anew for a new market. Traders, tabs, cats and market entries share one
 * order, so one index picks the matching entry in each; the shelves are keyed by that index plus
 * one.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

// The tabs, the traders and the goods, made from the tables and the market.
public sealed partial class UIPanelCoinExchange
{
    const float tapSpace = 170;

    Template? cellTemplate,
        tabTemplate;

    static List<s_CoinShopData> Traders => Quests.coinShopDatas;

    void InitialiseTaps()
    {
        tabTemplate ??= Templates.At(CoinExchangeTab.Path);
        for (int i = 0; i < Traders.Count; i++)
        {
            // The click handler needs a copy of its own: the handlers would otherwise share the
            // loop's i, which stands at Traders.Count once the loop ends.
            int index = i;
            var tab = tabTemplate.Instantiate(tapParent).Require<CoinExchangeTab>();
            tab.Node.LocalPosition = new(Offset(i, Traders.Count), 0, 0);
            tab.Node.Name = $"Trader {i + 1}";
            tab.Initialise(Traders[i].tap_Image, () => ClickTap(index));
            taps.Add(tab);
        }
    }

    static float Offset(int place, int count) => OffsetInRow(place, count, tapSpace);

    void InitialiseUiCats()
    {
        foreach (var trader in Traders)
        {
            var cat = UICat.GetUICatByTypeIndex(trader.character_type, trader.animation, true, false);
            Dress(cat, trader.costume);
            cat.Node.PlaceUnder(modelParent, 0, Vector3.Zero, Vector3.Zero, PopupCats.CatScale);
            cat.Node.SetTreeLayer(Layers.UI);
            cat.SetActive(false);
            uiCats.Add(cat);
        }
    }

    static void Dress(CharacterCat cat, CatCostume costume)
    {
        foreach (
            int part in new[]
            {
                costume.head,
                costume.face,
                costume.clothes,
                costume.accessory,
                costume.vehicles,
                costume.pet,
            }
        )
            AccessoryManager.Instance.EquippingAppearancePartsByType(cat, part, cat.Node, null);
    }

    void InitialiseProductMarketPrice()
    {
        ShowMarketTime(Shops.coinShopUpdateTimeSpan);
        preferredMaterials = [.. Market.Select(entry => IconOf(entry.preferredProductIndex))];
        rejectMaterials = [.. Market.Select(entry => IconOf(entry.rejectionProductIndex))];
    }

    static Texture? IconOf(int material) => ItemIcon(Holder.MaterialDataByIndex(material).icon);

    void InitialiseMyMaterials()
    {
        foreach (var cell in myMaterialsByTab.Values.SelectMany(cells => cells))
            cell.Node.Destroy();
        myMaterialsByTab = [];
        // Row types count from 1 and market entries from 0: rows of type 2 are judged by Market[1]
        // and kept under key 2, which is where ActiveTab + 1 looks for them.
        for (int i = 0; i < Market.Count; i++)
            myMaterialsByTab[i + 1] =
            [
                .. Trades.Where(row => row.type == i + 1).Select(row => MaterialCell(row, Market[i])),
            ];
    }

    CoinExchangeItem MaterialCell(s_CoinTradeData row, s_CoinShopServer market)
    {
        var cell = NewCell(materialGrid.Node);
        if (row.sell_material_index == market.preferredProductIndex)
            cell.InitialisePreferred(row);
        else if (row.sell_material_index == market.rejectionProductIndex)
            cell.InitialiseReject(row);
        else
            cell.Initialise(row);
        // Only a rejected cell is covered at this point, and it stays without a click handler.
        if (!cell.IsCovered)
            cell.OnClick(ClickItem);
        cell.Disable();
        return cell;
    }

    void InitialiseSelectedMaterial()
    {
        // Cells are destroyed and made again, so a reference to one must not be kept across a new
        // market.
        selectedMaterials.ForEach(cell => cell.Node.Destroy());
        selectedMaterials = [.. Trades.Select(SelectionCell)];
        noSelected.SetActive(true);
        selectedGrid.Reposition();
    }

    CoinExchangeItem SelectionCell(s_CoinTradeData row)
    {
        var cell = NewCell(selectedGrid.Node);
        if (Quests.IsCoinPreferred(row.sell_material_index))
            cell.InitialisePreferred_Selected(row, ClickSelectedItem);
        else
            cell.Initialise_Selected(row, ClickSelectedItem);
        return cell;
    }

    /// <summary>
    /// The template is looked up for the first cell and kept for the later ones, on the shelves and
    /// in the selection alike.
    /// </summary>
    CoinExchangeItem NewCell(Node parent) =>
        (cellTemplate ??= Templates.At(CoinExchangeItem.Path)).Instantiate(parent).Require<CoinExchangeItem>();
}
