/*
 * Runs the store from opening to closing. StartUINpcShop moves the camera, marks the stock as seen
 * and fills the cells, which then send their taps to NpcShopMtrlAdd. That method sorts them into
 * an advert, the opening of a slot or a purchase; a successful one changes the balance and the
 * cell's record and sends a request to the server. An advert ends later, in ServerViewBtnCallback,
 * with adSlotMtrlItem remembering its cell. OnUpdate lets cells drop a first tap when the player
 * taps elsewhere.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The general store: eight slots of materials on the octopus's legs, and one that gives gems for an advert.</summary>
public sealed partial class UINpcShop : Component, QzUIPanelInterface
{
    public const int Slots = 9;
    const int StoreStatus = 3;
    const int WareInfoInFront = 500;

    /// <summary>Where the camera looks from the store, half a cell towards the viewer.</summary>
    static readonly Vector3 CameraOffset = new(0.5f, 0, -0.5f);
    const string gModelIdleAniName = "f_shopp_001_idle";
    const string gModelActionAniName = "f_shopp_001_smile";
    const string gAniTriggerName = Art.Motions.ActionFlag;

    // For the dealers' popups.
    public Node?[] dealerModel = new Node?[3];
    public int dealerModelIndex;
    public string npcDealerIdleAni = "";
    public bool dealerBuyState;

    int fieldUnitIndex;
    NpcShopSlotMtrlItem? adSlotMtrlItem;

    /// <summary>The slot that is being bought or opened.</summary>
    NpcShopSlotMtrlItem? buySlotMtrlItem;
    StateAnimator? gModelAnimator;
    Routine? gCoCheckAnim;

    /// <summary>The merchant stands in the screen's own light, not the town's.</summary>
    protected override void OnFirstFrame()
    {
        foreach (var part in gModelObj.AllInChildren<MeshVisual>(includeInactive: true))
            part.AmbientFactor = 0;
    }

    /// <summary>Tells the server and the balloon that the player has seen the stock.</summary>
    public static void MarkStockSeen()
    {
        Requests.DBSend_UIStatusCheck(e_ServerPHPType.User, StoreStatus, false, 0, true);
        Shops.SetStoreBadge(StoreBadge.NewStock, false);
    }

    public void StartUINpcShop()
    {
        const float Distance = 2,
            Speed = 20;
        // Without a trade unit the camera stays where it is, and fieldUnitIndex, which OpenSlot
        // sends with the analytics, keeps its value.
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_TRADE) is { } store)
        {
            fieldUnitIndex = store.unit_index;
            Util.FieldCamMoveToPosition(store.Model.Position + CameraOffset, false, Distance, Speed);
            CloseUpView.Show(Node, store);
        }
        // The store shows its own balances, so the main screen's would only crowd round its window.
        UIMain.Current.UiPanelAlpha(0);
        MarkStockSeen();
        RefreshSlot();
        InteractionAction();
        NpcShopSlotTimerSet(Shops.slotRefreshTimeSpan);
        // Close calls this again with 1 to undo the raise.
        WareInfo.RaiseOver(Ui.GetUiMain(), WareInfoInFront);
    }

    public void RefreshSlot()
    {
        ResetGoldCash();
        SetSlotItem();
        ResetToolTip();
    }

    public void ResetGoldCash() =>
        (cashLabel.Text, goldLabel.Text) = (Numerals.Grouped(User.GetCash), Numerals.Grouped(User.GetGold));

    /// <summary>
    /// Zero and negative spans count as due: the label says that the store is restocking, a toast
    /// appears and the item tooltip is hidden. With 90 seconds left, just the label changes.
    /// </summary>
    public void NpcShopSlotTimerSet(TimeSpan span)
    {
        bool isDue = span <= TimeSpan.Zero;
        gRefreshTimeLabel.Text = isDue
            ? Lang.Text(Texts.StoreRestocking)
            : Util.IntSecondToTimeString(span.WholeSeconds());
        if (!isDue)
            return;
        GameAlertManager.Toast(Lang.Text(Texts.StoreNewStock));
        Ui.HideItemTooltip();
    }

    /// <summary>Buys, opens or claims a slot, whichever it offers.</summary>
    public void NpcShopMtrlAdd(NpcShopSlotMtrlItem cell)
    {
        // A sold cell ends here, before the click sound. The order below matters: an advert is
        // claimed whatever isOpen says, and a locked slot doesn't reach the warehouse check. While
        // the tutorial locks input that check is skipped, and BuyKey decides whether the purchase
        // may go on.
        if (cell.mtrlInfo.IsSold)
            return;
        Sfx.Click();
        if (cell.mtrlInfo.IsAd)
        {
            // The gems are paid in ServerViewBtnCallback, so the cell has to be remembered until
            // then.
            adSlotMtrlItem = cell;
            AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.NpcShop);
        }
        else if (!cell.mtrlInfo.isOpen)
            OpenSlot(cell);
        else if (!TutorialGate.Allows(BuyKey(cell)))
            return;
        else if (!TutorialGate.IsLocking && !WarehouseRoom.Holds(cell.mtrlInfo.mtrlNum, cell.mtrlInfo.mtrlCount))
            WarehouseRoom.Refuse(WareUpgrade);
        else
        {
            buySlotMtrlItem = cell;
            MtrlBuyOk();
        }
    }

    /// <summary>The advert has been watched.</summary>
    public void ServerViewBtnCallback()
    {
        // A missing or already sold cell ends the call. Since buyItemStateChange marks the slot as
        // sold, a repeated callback adds no second reward.
        if (adSlotMtrlItem is not { mtrlInfo.IsSold: false } cell)
            return;
        Requests.DBSend_GetOctopusAdReward();
        // For the advert, mtrlCount is the number of gems. The label catches up when the flight
        // ends and its callback runs ResetGoldCash.
        User.AddCash(cell.mtrlInfo.mtrlCount, update: false);
        cell.buyItemStateChange();
    }

    public void NpcShopItemPressed(Node icon, bool pressed)
    {
        if (!pressed)
        {
            ResetToolTip();
            return;
        }
        NpcShopItemTooltipInfoSet(icon);
        bool isOnTheRight = icon.GetInParents<NpcShopSlotMtrlItem>()!.Node.LocalPosition.X > 0;
        gNpcShopTooltipObj.Place(icon, isOnTheRight ? Pivot.Left : Pivot.Right);
    }

    /// <summary>Says where the material of a slot is made, how long that takes and how many the player has.</summary>
    public void NpcShopItemTooltipInfoSet(Node icon) =>
        gNpcShopTooltipObj.Fill(MaterialRow(icon.GetInParents<NpcShopSlotMtrlItem>()!.mtrlInfo.mtrlNum));

    public void ResetToolTip() => gNpcShopTooltipObj.Hide();

    /// <summary>Arming one slot puts the others back to rest, so that only one purchase waits for its second tap.</summary>
    public void DisarmAllBut(NpcShopSlotMtrlItem armed)
    {
        foreach (var cell in shopItem.Where(cell => cell != armed))
        {
            cell.ChangeBuyBtnConfirm(false);
            cell.CompleteButtonChange(false);
        }
    }

    protected override void OnUpdate() => Array.ForEach(shopItem, cell => cell.DisarmWhenTappedAway());

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.OCTOPUS);
    }

    public void ExitBtnClick() => TutorialGate.Run(TutorialGate.ExitButton, (Action)Sfx.Click + Close);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    public void WareUpgrade()
    {
        Close();
        OpenWarehouseUpgrade();
    }

    /// <summary>
    /// Cell 0 gives "NpcShopMtrlBuy1". NpcShopMtrlAdd asks the gate about this key and MtrlBuyOk
    /// reports it, so both must go on using the same one.
    /// </summary>
    static string BuyKey(NpcShopSlotMtrlItem cell) => $"NpcShopMtrlBuy{cell.Slot}";

    /// <summary>Only the first two slots keep the bargain's balloon up.</summary>
    static void SaleShopItemChk() =>
        Shops.SetStoreBadge(
            StoreBadge.Bargain,
            Shops.npcShopSlotMtrlInfoAllData.Values.Take(2).Any(slot => slot.IsBargain)
        );

    void Close()
    {
        ResetToolTip();
        Ui.CloseUiPanelGameObj(Node);
        WareInfo.RaiseOver(Ui.GetUiMain(), 1);
    }

    void SetSlotItem()
    {
        foreach (var (i, cell) in shopItem.Index())
            cell.itemSet(i);
        // The advert's cell, last in the array, has no leg. This loop must follow the one above,
        // which loads the mtrlInfo read here; child 0 shows for a locked slot and child 1 for an
        // open one.
        foreach (var (leg, cell) in gOctopusLegs.Zip(shopItem[..^1]))
        {
            leg.Child(0).SetActive(!cell.mtrlInfo.isOpen);
            leg.Child(1).SetActive(cell.mtrlInfo.isOpen);
        }
    }

    void MtrlBuyOk()
    {
        var cell = buySlotMtrlItem!;
        // A copy of the struct, taken before buyItemStateChange replaces the cell's record, so the
        // lines below work from the offer as it was bought.
        var offer = cell.mtrlInfo;
        // The price is taken as a negative amount, and the result decides: on false no material,
        // request or quest step follows.
        if (User.AddGold(-offer.price, update: true))
        {
            Util.SendAnalyticsCustomEventSpendCurrency(
                e_RewardType.Gold,
                "해적만물상 재료 구입",
                offer.mtrlNum,
                0,
                offer.price
            );
            cell.buyItemStateChange();
            Holder.InsertMaterialInven(offer.mtrlNum, offer.mtrlCount);
            Requests.DBSend_GetOctopusBuy(cell.Slot);
            Quests.QuestStateChange(eMissionKind.NPC_SHOP, 0, 1);
        }
        // Comes after the record is written, because the badge is worked out from the records in
        // Shops.
        SaleShopItemChk();
        ResetGoldCash();
        TutorialGate.Report(BuyKey(cell));
        InteractionAction();
        ResetToolTip();
    }

    void OpenSlot(NpcShopSlotMtrlItem cell)
    {
        if (TutorialGate.IsLocking)
            return;
        // Cash is checked before the button is armed, so with 30 cash a slot priced at 50 brings
        // up the shortage popup on the first tap. With enough cash the first tap arms the button
        // and the second pays.
        if (User.GetCash < cell.slotPrice)
            UIPopupLackGoldCash.ShowCash();
        else if (cell.completeButtonState == 0)
        {
            DisarmAllBut(cell);
            cell.CompleteButtonChange(true);
        }
        else if (User.AddCash(-cell.slotPrice, update: true))
        {
            Util.SendAnalyticsCustomEventSpendCurrency(
                e_RewardType.Cash,
                "슬롯 확장",
                fieldUnitIndex,
                cell.Slot,
                cell.slotPrice
            );
            cell.buyItemSlotStateChange();
            buySlotMtrlItem = cell;
            Requests.DBSend_GetOctopusSlot(cell.Slot);
            ResetGoldCash();
        }
    }

    void InteractionAction()
    {
        // The animator is prepared on the first call and reused when later purchases play the
        // gesture again.
        gModelAnimator ??= Gestures.Prepare(gModelObj, gModelActionAniName, gModelIdleAniName);
        ExtraUtil.s_StartRoutine(this, ref gCoCheckAnim, Gestures.CheckAnimFinished(gModelAnimator, gAniTriggerName));
    }
}
