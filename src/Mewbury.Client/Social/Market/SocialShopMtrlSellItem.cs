using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// One slot of a stall. On the own stall it is empty (tap to put something up), on sale (tap to take it off for gems) or
/// sold (tap to collect); on another's stall it offers its lot for a price, shows it sold out, or locked by level.
/// </summary>
public sealed partial class SocialShopMtrlSellItem : Component
{
    const float ArrivalSeconds = 1;
    const int FallDepth = 1390;
    const float GreyedShade = 100 / 255f;

    /// <summary>The look of a slot: empty or on sale, sold, or out of reach on another's stall.</summary>
    public enum SlotLook
    {
        Empty,
        Sold,
        Unable,
    }

    public int slotIdex;
    public s_MarketMapWareData marketMapWareData;
    public SOCIALSHOP_KIND socialShopKind;
    public bool itemAddState;
    public int completeButtonState;
    public UISocialShopMtrlSell? owner;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    bool HasSale => Market.marketMapWareMtrlAllData.TryGetValue(slotIdex, out _);

    /// <summary>Fills a slot of the own stall; the cell index counts from 0.</summary>
    public void itemSet(int index, int slotCount)
    {
        (itemAddState, socialShopKind) = (false, SOCIALSHOP_KIND.SOCIALSHOP_SELL);
        mtrlDrop.DestroyChildren();
        slotIdex = index + 1;
        Reset();
        if (!Market.marketMapWareMtrlAllData.TryGetValue(slotIdex, out var sale))
        {
            marketMapWareData = default;
            mtrlAdd.SetActive(true);
            Grey(false);
            return;
        }
        ShowLot(sale);
        if (sale.wareType != WareStates.Sold)
        {
            mtrlAddOk.SetActive(true);
            return;
        }
        ShowSold(sale);
    }

    void Reset()
    {
        foreach (
            var part in new[] { mrtlReward, mtrlAddOk, mtrlAdd, soldOut, buyLock, priceGroup, collectMark, buyerMark }
        )
            part.SetActive(false);
        sellItemPriceGroup.SetActive(false);
        sellItemIcon.SetActive(false);
        sellItemCount.Text = "";
        sellItemBack.Node.SetActive(true);
        itemCover.Node.SetActive(true);
        sellItemCollider.Enabled = true;
        Look(SlotLook.Empty);
    }

    void ShowLot(s_MarketMapWareData sale)
    {
        marketMapWareData = sale;
        sellItemIcon.Texture = ItemIcon(Holder.MaterialDataByIndex(sale.wareIndex).icon);
        sellItemIcon.SetActive(true);
        sellItemCount.Text = Numerals.Times(sale.wareCount, "X");
        sellItemPrice.Text = Numerals.Grouped(sale.totalGold);
        sellItemPriceGroup.SetActive(true);
        Grey(false);
    }

    /// <summary>A sold lot waits, greyed, under a mark to collect it, with the buyer's picture and name.</summary>
    void ShowSold(s_MarketMapWareData sale)
    {
        mrtlRewardGoldLabel.Text = Numerals.Grouped(sale.totalGold);
        collectMark.SetActive(true);
        buyerMark.SetActive(true);
        sellItemPriceGroup.SetActive(false);
        Grey(true);
        Look(SlotLook.Sold);
        ShowBuyer(sale);
        mrtlReward.SetActive(true);
    }

    void ShowBuyer(s_MarketMapWareData sale)
    {
        bool mascot = sale.friendGameId == SocialMarketManager.MascotId;
        friendNickName.Text = mascot ? Lang.Text(Texts.ShowcaseTownOwner) : sale.nickName;
        friendTexture.Texture = MarketPictures.Of(sale.friendGameId);
    }

    /// <summary>The lot lands in its slot from above, and shows once it has.</summary>
    public void itemAdd()
    {
        if (!Market.marketMapWareMtrlAllData.TryGetValue(slotIdex, out var sale))
        {
            marketMapWareData = default;
            return;
        }
        itemAddState = true;
        sellItemCollider.Enabled = false;
        marketMapWareData = sale;
        Templates
            .At(PanelNames.SharedFolder + "ProductFall")
            .Instantiate(mtrlDrop)
            .Require<ProductFall>()
            .StartProductFall(Holder.MaterialDataByIndex(sale.wareIndex).icon, 0, 1, FallDepth);
        After(ArrivalSeconds, () => Arrived(sale));
    }

    void Arrived(s_MarketMapWareData sale)
    {
        if (!itemAddState)
            return;
        ShowLot(sale);
        mrtlReward.SetActive(false);
        mtrlAdd.SetActive(false);
        mtrlAddOk.SetActive(true);
        sellItemCollider.Enabled = true;
    }

    public void itemRemove()
    {
        sellItemBack.Node.SetActive(true);
        itemCover.Node.SetActive(true);
        marketMapWareData = default;
        foreach (var part in new[] { mtrlAddOk, mrtlReward, soldOut, collectMark, buyerMark, sellItemPriceGroup })
            part.SetActive(false);
        mtrlAdd.SetActive(socialShopKind == SOCIALSHOP_KIND.SOCIALSHOP_SELL);
        sellItemIcon.SetActive(false);
        Grey(false);
        Look(SlotLook.Empty);
    }

    /// <summary>The slot purchase asks twice: the first tap arms it and makes it beat.</summary>
    public void CompleteButtonChange(bool armed) =>
        completeButtonState = TwoTapButton.ArmFaces(completeButtonTweenScale, completeContents, completeConfirm, armed);

    public void DropCurveStart() { }

    /// <summary>A flight has landed: the main screen's balance of its kind shows the new amount.</summary>
    public void DropCurveSingleEnd(int kind) => MarketPictures.RefreshBalance(kind);

    public void DropCurveAllEnd() { }

    void Grey(bool greyed) =>
        sellItemIcon.Color = greyed ? new Color(GreyedShade, GreyedShade, GreyedShade, 1) : Theme.White;

    void Look(SlotLook look)
    {
        var (back, cover) = look switch
        {
            SlotLook.Sold => (Theme.Gold, Theme.Peach),
            SlotLook.Unable => (Theme.Grey, Theme.Sand),
            _ => (Theme.Cream, Theme.White),
        };
        (sellItemBack.Color, itemCover.Color) = (back, cover.WithAlpha(0));
        sellItemBtn.Target = sellItemBack;
    }
}
