using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>A slot of the store: locked, for sale or sold.</summary>
public sealed partial class NpcShopSlotMtrlItem : Element
{
    const int FirstLockedCell = 6;
    const int SecondLockedCell = 7;

    /// <summary>Nothing is sold this close to the restock.</summary>
    const double freezeTime = 0.7;

    public s_NpcShopSlotMtrlInfo mtrlInfo;
    public int slotIndex;
    public int slotPrice;
    UINpcShop? gNpcShopUI;

    public int Slot => slotIndex + 1;
    public bool IsOpeningArmed => gSlotPlusBtn.IsArmed;

    UINpcShop? Store => gNpcShopUI.OrNull() ?? Shops.npcShop;

    public void itemSet(int index)
    {
        slotIndex = index;
        SetShown(Shops.npcShopSlotMtrlInfoAllData.TryGetValue(Slot, out mtrlInfo));
        CompleteButtonChange(false);
        ChangeBuyBtnConfirm(false);
        slotPlus.SetActive(!mtrlInfo.isOpen);
        offer.SetActive(mtrlInfo.isOpen);
        if (mtrlInfo.isOpen)
            ShowOffer();
        else
            ShowLock();
    }

    public void ItemBtnClick()
    {
        if (mtrlInfo.IsSold)
            return;
        if (!mtrlInfo.IsAd && !gBuyBtn.IsArmed)
            ChangeBuyBtnConfirm(true);
        else if (mtrlInfo.IsAd || Shops.slotRefreshTimeSpan.TotalSeconds >= freezeTime)
        {
            SlotPlusBtnClick();
            Ui.HideItemTooltip();
        }
    }

    public void SlotPlusBtnClick()
    {
        if (Store is { } store)
            store.NpcShopMtrlAdd(this);
        else
            Debug.LogError("npcShopObj is null!");
    }

    public void ChangeBuyBtnConfirm(bool armed) => gBuyBtn.Arm(armed);

    public void CompleteButtonChange(bool armed) => gSlotPlusBtn.Arm(armed);

    /// <summary>Flies what was bought, and marks the slot as sold.</summary>
    public void buyItemStateChange()
    {
        DropItem();
        Change(slot => slot with { sellState = 1 });
    }

    public void buyItemSlotStateChange() => Change(slot => slot with { isOpen = true });

    void SetShown(bool hasRecord) => Node.SetActive(hasRecord);

    void Change(Func<s_NpcShopSlotMtrlInfo, s_NpcShopSlotMtrlInfo> change)
    {
        Shops.npcShopSlotMtrlInfoAllData[Slot] = change(Shops.npcShopSlotMtrlInfoAllData[Slot]);
        itemSet(slotIndex);
    }

    void ShowLock()
    {
        slotPrice = slotIndex switch
        {
            FirstLockedCell => Shops.firstSlotAddPrice,
            SecondLockedCell => Shops.secondSlotAddPrice,
            _ => slotPrice,
        };
        gSlotPlusBtn.Price.Text = $"{slotPrice}";
    }

    void ShowOffer()
    {
        bool isForSale = !mtrlInfo.IsSold;
        slotMtrlIcon.Texture = ItemIcon(mtrlInfo.mtrlImg);
        slotMtrlIcon.Alpha = isForSale ? 1 : 0.4f;
        slotMtrlIcon.Node.Require<HitArea>().Enabled = isForSale && !mtrlInfo.IsAd;
        boxBack.Color = isForSale ? Theme.White : Theme.Grey;
        mtrlCount.Text = isForSale ? Lang.Text(Texts.StoreAmount, mtrlInfo.mtrlCount) : "";
        gBuyBtn.Price.Text = $"{mtrlInfo.price}";
        saleLabel.Text = Lang.Text(Texts.StoreDiscount, mtrlInfo.discountValue);
        saleMark.SetActive(mtrlInfo.IsBargain);
        gBuyBtn.SetActive(isForSale && !mtrlInfo.IsAd);
        adRewardBtn.SetActive(isForSale && mtrlInfo.IsAd);
        buyOk.SetActive(!isForSale);
    }

    void DropItem()
    {
        var (store, flight) = (Store, FieldDropItemPrefab.Create());
        flight.ItemBezierCurveSingleEndCallBack = User.DropCurveSingleEnd;
        flight.ItemBezierCurveAllEndCallBack = _ => store.OrNull()?.ResetGoldCash();
        if (mtrlInfo.IsAd && store is not null)
            flight.StartDropItemPrefabEndPosition(
                slotMtrlIcon.Node,
                Reward.Gems(mtrlInfo.mtrlCount),
                true,
                store.cashSpriteObj.Position,
                true,
                false
            );
        else
            flight.StartDropItemPrefab(slotMtrlIcon.Node, Reward.Material(mtrlInfo.mtrlNum, mtrlInfo.mtrlCount), true);
    }
}
