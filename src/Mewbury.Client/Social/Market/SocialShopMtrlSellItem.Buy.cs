using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

// A slot of another player's stall: its lot and price, a buy button that asks once more, sold out, or locked by level.
public sealed partial class SocialShopMtrlSellItem
{
    /// <param name="refresh">The index is the slot number itself, as when a purchase redraws the slot.</param>
    public void buyItemSet(int index, bool refresh)
    {
        (socialShopKind, itemAddState) = (SOCIALSHOP_KIND.SOCIALSHOP_BUY, false);
        slotIdex = refresh ? index : index + 1;
        foreach (
            var part in new[] { mtrlAddOk, soldOut, buyLock, mtrlAdd, mrtlReward, priceGroup, collectMark, buyerMark }
        )
            part.SetActive(false);
        foreach (var part in new[] { sellItemBack.Node, itemCover.Node, sellItemCount.Node })
            part.SetActive(true);
        sellItemPriceGroup.SetActive(false);
        sellItemCollider.Enabled = true;
        ShowBuyButton(true);
        if (!Market.marketMapWareMtrlAllData.TryGetValue(slotIdex, out var sale))
        {
            marketMapWareData = default;
            sellItemIcon.SetActive(false);
            Grey(false);
            Look(SlotLook.Empty);
            return;
        }
        ShowLot(sale);
        // A sold lot wears only its sold-out mark: "for sale" beside it would say the opposite.
        mtrlAddOk.SetActive(sale.wareType != WareStates.Sold);
        ShowOffer(sale);
    }

    void ShowOffer(s_MarketMapWareData sale)
    {
        int level = Holder.MaterialDataByIndex(sale.wareIndex).level;
        if (sale.wareType == WareStates.Sold)
        {
            soldOut.SetActive(true);
            Grey(true);
            Look(SlotLook.Unable);
        }
        else if (User.UserLevel < level)
        {
            buyLock.SetActive(true);
            buyLockLabel.Text = Lang.Text(Texts.MarketNeedsLevel, level);
            sellItemCount.SetActive(false);
            sellItemPriceGroup.SetActive(false);
            Grey(true);
            Look(SlotLook.Unable);
        }
        else
        {
            priceGroup.SetActive(true);
            Grey(false);
            Look(SlotLook.Empty);
        }
    }

    /// <summary>The first tap only asks: the confirm button takes the place of the buy button.</summary>
    public void BuyBtnClick()
    {
        if (priceGroup.IsActive)
            ShowBuyButton(false);
    }

    public void BuyOKBtnClick()
    {
        ShowBuyButton(true);
        owner?.SellMtrlAdd(this);
    }

    void ShowBuyButton(bool first)
    {
        buyBtn.Node.SetActive(first);
        buyOKBtn.Node.SetActive(!first);
    }

    /// <summary>The bought lot flies from the slot to the main screen.</summary>
    public void buyItemDrop()
    {
        var flight = FieldDropItemPrefab.Create();
        flight.ItemBezierCurveSingleEndCallBack = item => DropCurveSingleEnd((int)item.reward_kind);
        flight.StartDropItemPrefab(
            sellItemIcon.Node,
            new(e_RewardType.Mater, marketMapWareData.wareIndex, marketMapWareData.wareCount),
            true
        );
    }

    public void buyItemStateChange()
    {
        marketMapWareData.wareType = WareStates.Sold;
        Market.marketMapWareMtrlAllData[slotIdex] = marketMapWareData;
        buyItemSet(slotIdex, true);
    }

    public void buyItemSaleChange(int material, int pieces, int gold)
    {
        marketMapWareData = marketMapWareData with { wareIndex = material, wareCount = pieces, totalGold = gold };
        Market.marketMapWareMtrlAllData[slotIdex] = marketMapWareData;
        buyItemSet(slotIdex, true);
    }
}
