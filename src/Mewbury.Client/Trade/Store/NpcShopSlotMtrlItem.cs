/*
 * Holds one cell's state and carries its taps to the store or the dealer's popup. itemSet copies
 * the slot's record from Shops and draws it as a lock or an offer. Adverts aside, a first tap arms
 * a button and a second passes the cell to NpcShopMtrlAdd or NpcShopSearchMtrlAdd. After a store
 * purchase, the store calls back to buyItemStateChange or buyItemSlotStateChange, which write the
 * record and redraw the cell from it. DisarmWhenTappedAway returns an armed button to rest.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>A slot of the store: locked, for sale or sold. In the dealer's popup, one of the dealer's offers.</summary>
public sealed partial class NpcShopSlotMtrlItem : Element
{
    /// <summary>
    /// These are cell indexes from 0, so 6 and 7 stand for slots 7 and 8.
    /// </summary>
    const int FirstLockedCell = 6;
    const int SecondLockedCell = 7;

    /// <summary>Nothing is sold this close to the restock.</summary>
    const double freezeTime = 0.7;

    /// <summary>
    /// A copy of the struct in Shops, taken by itemSet. A change made here would not reach the
    /// store's records, so go through Change.
    /// </summary>
    public s_NpcShopSlotMtrlInfo mtrlInfo;
    public int slotIndex;
    public int slotPrice;

    /// <summary>The buy button waits for its second tap.</summary>
    public bool gIsConfirmState;

    /// <summary>1 while the open button waits for its second tap.</summary>
    public int completeButtonState;

    /// <summary>The cell offers what the hired dealer found, not a slot of the store.</summary>
    public bool gIsSearchShopMtrlItem;

    /// <summary>The dealer's offer waits for its second tap.</summary>
    public bool gIsSearchBtnClicked;
    Node? gNpcShopObj;
    UINpcShop? gNpcShopUI;

    /// <summary>
    /// The records are keyed from 1 while cells count from 0: cell 0 reads record 1.
    /// </summary>
    public int Slot => slotIndex + 1;

    /// <summary>
    /// Tries the store found earlier, then the component on gNpcShopObj, then Shops.npcShop. The
    /// first one found is kept, while a null result is looked up again at the next use.
    /// </summary>
    UINpcShop? Store => gNpcShopUI ??= gNpcShopObj.OrNull()?.Get<UINpcShop>() ?? Shops.npcShop;

    public void itemSet(int index)
    {
        CompleteButtonChange(false);
        slotIndex = index;
        // Without a record, mtrlInfo becomes its default value, so the cell is hidden and the
        // lines below treat it as a closed slot.
        SetShown(Shops.npcShopSlotMtrlInfoAllData.TryGetValue(Slot, out mtrlInfo));
        slotPlus.SetActive(!mtrlInfo.isOpen);
        offer.SetActive(mtrlInfo.isOpen);
        if (mtrlInfo.isOpen)
            ShowOffer();
        else
            ShowLock();
        ChangeBuyBtnConfirm(false);
    }

    /// <summary>
    /// A gold offer needs two taps, and the second is ignored with less than freezeTime left: at
    /// 0.5 seconds nothing happens, at 0.7 it goes through. An advert skips both the arming and the
    /// time limit.
    /// </summary>
    public void ItemBtnClick()
    {
        if (mtrlInfo.IsSold)
            return;
        if (!mtrlInfo.IsAd && !gIsConfirmState)
        {
            Store?.DisarmAllBut(this);
            ChangeBuyBtnConfirm(true);
        }
        else if (mtrlInfo.IsAd || Shops.slotRefreshTimeSpan.TotalSeconds >= freezeTime)
        {
            // NpcShopMtrlAdd tells an advert, a locked slot and a sale apart by the record, so
            // buying and opening can share this path.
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

    /// <summary>The first tap on a dealer's offer asks for a second, which buys it.</summary>
    public void SearchBtnClick()
    {
        if (!gIsSearchBtnClicked)
            ChangeSearchBtnConfirm(true);
        else if (Ui.Lookup<UIPopupSearchNpcShop>(e_UiPanel.PopupSearchNpcShop) is { } search)
            search.NpcShopSearchMtrlAdd(Node);
        else
            Debug.LogError("NpcSearchShopObj is null!");
    }

    public void SearchMtrlReset() => ChangeSearchBtnConfirm(false);

    /// <summary>Takes back the first tap of the cell's purchase when the player taps elsewhere.</summary>
    public void DisarmWhenTappedAway()
    {
        // A search cell has none of the store's buttons, so it must return before the checks below
        // reach them.
        if (gIsSearchShopMtrlItem)
        {
            if (gIsSearchBtnClicked && TwoTapButton.IsTappedAwayFrom(gSearchBuyBtn.Node))
                SearchMtrlReset();
            return;
        }
        if (gIsConfirmState && TwoTapButton.IsTappedAwayFrom(gBuyBtn.Node))
            ChangeBuyBtnConfirm(false);
        if (completeButtonState == 1 && TwoTapButton.IsTappedAwayFrom(gSlotPlusBtn.Node))
            CompleteButtonChange(false);
    }

    public void ChangeSearchBtnConfirm(bool v)
    {
        gIsSearchBtnClicked = v;
        Confirm(gSearchBuyBtn, v);
    }

    public void ChangeBuyBtnConfirm(bool v)
    {
        gIsConfirmState = v;
        gItemPriceObj.SetActive(!v);
        gItemConfirmObj.SetActive(v);
        gBuyBtn.Pulse(v);
    }

    public void CompleteButtonChange(bool v)
    {
        completeButtonState = v ? 1 : 0;
        ChangeSlotPlusBtn(v);
    }

    public void ChangeSlotPlusBtn(bool v)
    {
        gSlotPlusDisableObj.SetActive(!v);
        gSlotPlusConfirmObj.SetActive(v);
        gSlotPlusBtn.Pulse(v);
    }

    /// <summary>Flies what was bought, and marks the slot as sold.</summary>
    public void buyItemStateChange()
    {
        Run(DropItemCoroutine());
        Change(slot => slot with { sellState = 1 });
    }

    public void buyItemSlotStateChange() => Change(slot => slot with { isOpen = true });

    static void Confirm(TwoTapButton button, bool armed)
    {
        button.Contents.SetActive(!armed);
        button.Confirmation.SetActive(armed);
        button.Pulse(armed);
    }

    void SetShown(bool hasRecord) => Node.SetActive(hasRecord);

    /// <summary>
    /// The record is a struct, so the changed copy has to be stored back before itemSet reads it
    /// again. A record must already exist under Slot.
    /// </summary>
    void Change(Func<s_NpcShopSlotMtrlInfo, s_NpcShopSlotMtrlInfo> change)
    {
        Shops.npcShopSlotMtrlInfoAllData[Slot] = change(Shops.npcShopSlotMtrlInfoAllData[Slot]);
        itemSet(slotIndex);
    }

    void ShowLock()
    {
        // Cells 6 and 7 take their prices from Shops; any other locked cell keeps the slotPrice it
        // had, which starts at 0.
        slotPrice = slotIndex switch
        {
            FirstLockedCell => Shops.firstSlotAddPrice,
            SecondLockedCell => Shops.secondSlotAddPrice,
            _ => slotPrice,
        };
        slotBuyPrice.Text = Numerals.Grouped(slotPrice);
    }

    void ShowOffer()
    {
        bool isForSale = !mtrlInfo.IsSold;
        slotMtrlIcon.Texture = ItemIcon(mtrlInfo.mtrlImg);
        slotMtrlIcon.Alpha = isForSale ? 1 : 0.4f;
        // What a material is and where it is made is still worth knowing once it has sold out.
        gTooltipItemObj.Require<HitArea>().Enabled = !mtrlInfo.IsAd;
        boxBack.Color = isForSale ? Theme.White : Theme.Grey;
        boxCoverImg.Color = isForSale ? Theme.Biscuit : Theme.Grey;
        mtrlCount.Text = isForSale ? Lang.Counted(Texts.StoreAmount, mtrlInfo.mtrlCount) : "";
        priceLabel.Text = Numerals.Grouped(mtrlInfo.price);
        priceTypeTexture.SpriteName = ProductionSprites.Gold;
        saleLabel.Text = Lang.Text(Texts.StoreDiscount, mtrlInfo.discountValue);
        saleMark.SetActive(mtrlInfo.IsBargain);
        priceInfo.SetActive(isForSale && !mtrlInfo.IsAd);
        adRewardBtn.Interactable = isForSale && mtrlInfo.IsAd;
        adRewardBtnObj.SetActive(adRewardBtn.Interactable);
        buyOk.SetActive(!isForSale);
    }

    /// <summary>
    /// An advert's gems fly to the store's cash icon, so that branch needs a store; otherwise the
    /// flight starts without a given end position. The balances are refreshed by the callback for
    /// the end of the whole flight.
    /// </summary>
    IEnumerator DropItemCoroutine()
    {
        const float Linger = 0.5f;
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
        yield return Wait.Seconds(Linger);
    }
}
