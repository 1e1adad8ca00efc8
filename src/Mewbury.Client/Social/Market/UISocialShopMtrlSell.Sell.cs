/*
 * Carries out what the player does on the own stall, mostly in two halves around a server request.
 * SellMtrlAdd sends a tapped slot to PickGoods, OfferCancel or SellMtrlCompleteRewardCallback,
 * according to whether the slot is empty, on sale or sold. A cancel runs from the popup through
 * SellMtrlCancelCallback to SellMtrlCancelOK, and a collection ends in MarketRewardGold and its
 * coroutine. Between the halves the state waits in mtrlSellItem, sellMtrlIndex, sellMtrlAmount and
 * collected, so these must be set before a request goes out. Tutorial gates can refuse a step,
 * which then does nothing.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

// The own stall: putting goods up, taking them off for gems, collecting the gold of what sold, the greeting, and the
// rented stall and clerk running out while the screen is open.
public sealed partial class UISocialShopMtrlSell
{
    /// <summary>
    /// The slot, cancel and collect keys get the slot's number appended, so slot 3 asks for
    /// "MarketMyShopSlot3"; the management key is used whole.
    /// </summary>
    const string SlotGate = "MarketMyShopSlot";
    const string CancelGate = "MarketMyShopSellCancel";
    const string CollectGate = "MarketMyShopSellOk";
    const string ManageGate = "MarketMyShopManagement";
    /// <summary>
    /// The reward request takes this name together with the panel's node, so the method's int[]
    /// parameter has to keep matching what the reply delivers.
    /// </summary>
    const string CollectMethod = nameof(MarketRewardGold);
    const float BonusAfter = 1.5f;
    const float GreetingPopupDepth = -4500;
    /// <summary>
    /// MyShopTimer ends only stalls with an index above this one, so the basic stall never runs
    /// out. ShopManagerButtonActiveCheck compares with a plain 1, which has to stay equal to it.
    /// </summary>
    const int BasicStall = 1;

    /// <summary>A slot was tapped: on the own stall it puts up, takes off or collects; elsewhere it buys.</summary>
    public void SellMtrlAdd(SocialShopMtrlSellItem cell)
    {
        Sfx.Click();
        // Kept before any branch, since the popup's callback and the gold's flight read the chosen
        // cell from here later on.
        mtrlSellItem = cell;
        if (!Sells)
        {
            Buy(cell);
            return;
        }
        int slot = cell.slotIdex;
        // The shared data decides whether the slot is empty, and the cell's own record is read
        // only once an entry exists. A lot in any state other than on sale or sold ignores the
        // tap.
        if (!Market.marketMapWareMtrlAllData.ContainsKey(slot))
            PickGoods(cell, slot);
        else if (cell.marketMapWareData.wareType == WareStates.OnSale)
            OfferCancel(cell, slot);
        else if (cell.marketMapWareData.wareType == WareStates.Sold && Tutorial.TutorialPassByValue(CollectGate + slot))
        {
            SellMtrlCompleteRewardCallback(cell.marketMapWareData);
            Tutorial.TutorialNextStep(CollectGate + slot);
        }
    }

    void PickGoods(SocialShopMtrlSellItem cell, int slot)
    {
        if (Tutorial.TutorialPassByValue(SlotGate + slot))
            Ui.Open<UIPopupWare>(e_UiPanel.PopupWare).StartUIPopupWare(cell);
    }

    void OfferCancel(SocialShopMtrlSellItem cell, int slot)
    {
        if (!Tutorial.TutorialPassByValue(CancelGate + slot))
            return;
        Requests.BuyMtrlLogInfo.SetInfo(FIELD_UNIT_TYPE.FIELD_MARKET);
        var sale = cell.marketMapWareData;
        var popup = Ui.Open<UIPanelQzCashPopupScript>(e_UiPanel.QzCash);
        popup.StartCashPopupSellMtrlCancel(Holder.goblin_cancel_cash, sale.wareIndex, sale.wareCount, slot);
        // The popup only asks; nothing is spent or sent until its OK button calls back.
        popup.OkBtnClickCallback = SellMtrlCancelCallback;
        Tutorial.TutorialNextStep(CancelGate + slot);
    }

    public void SellMtrlCancelCallback(object? _)
    {
        // The lot is noted before the request because SellMtrlCancelOK works from these two
        // numbers and not from the cell.
        if (mtrlSellItem is null)
            return;
        (sellMtrlIndex, sellMtrlAmount) = (
            mtrlSellItem.marketMapWareData.wareIndex,
            mtrlSellItem.marketMapWareData.wareCount
        );
        // A balance equal to the price is enough: at a price of 5, 5 gems go on to the request and
        // 4 open the lack popup.
        if (User.GetCash < Holder.goblin_cancel_cash)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        Requests.DBSend_GetMarketDelSale(mtrlSellItem.slotIdex, Market.lastOpenMapIndex);
    }

    /// <summary>The server took the lot off: the gems go and the goods come back.</summary>
    public void SellMtrlCancelOK()
    {
        // Both numbers are zeroed at the end, so a second call without a new cancel neither
        // charges the gems nor returns the goods again.
        if (sellMtrlIndex > 0 && sellMtrlAmount > 0)
        {
            Util.SendAnalyticsCustomEventSpendCurrency(
                e_RewardType.Cash,
                "재료 구매",
                sellMtrlIndex,
                0,
                Holder.goblin_cancel_cash
            );
            User.AddCash(-Holder.goblin_cancel_cash, update: true);
            Holder.InsertMaterialInven(sellMtrlIndex, sellMtrlAmount);
        }
        (sellMtrlIndex, sellMtrlAmount) = (0, 0);
    }

    public void SellMtrlCompleteRewardCallback(s_MarketMapWareData sale)
    {
        Requests.DBSend_GetMarketRewardSale(sale.slotIndex, Market.lastOpenMapIndex, Node, CollectMethod);
        Market.UserMarketSaleDelete(sale.slotIndex, false);
        // Done without waiting for the reply: another tap through SellMtrlAdd then finds the slot
        // empty and opens the goods popup instead of asking for the same gold again.
        Market.marketMapWareMtrlAllData.Remove(sale.slotIndex);
        collected = sale;
        mtrlSellItem?.itemRemove();
    }

    /// <summary>
    /// Outlives the lot's entry in the shared data so that OfferThanks can still read the buyer
    /// once the gold has flown. Each collection overwrites it.
    /// </summary>
    s_MarketMapWareData collected;

    /// <summary>The gold of a collected lot has come: it flies to the balance, and its bonus after it.</summary>
    public void MarketRewardGold(int[] gold) => Run(CollectGold(gold[0], gold.ElementAtOrDefault(1)));

    /// <summary>
    /// A reply of {500, 50} flies 500, waits 1.5 seconds, flies 50 and counts 550 for the quest in
    /// one change. A reply with one number gives a bonus of 0, which skips the wait and the second
    /// flight.
    /// </summary>
    IEnumerator CollectGold(int gold, int bonus)
    {
        // Fixed before the wait, so the bonus starts from the same slot even if the player taps
        // another meanwhile.
        var from = mtrlSellItem?.sellItemIcon.Node ?? Node;
        Fly(gold, from, e_FieldBalloonGroup.FieldItemDropHUD);
        if (bonus > 0)
        {
            yield return Wait.Seconds(BonusAfter);
            Fly(bonus, from, e_FieldBalloonGroup.ItemDropHUD);
        }
        Quests.QuestStateChange(eMissionKind.MARKET_MAP_SELL_GOLD, 0, gold + bonus);
        OfferThanks(collected);
    }

    void Fly(int gold, Node from, e_FieldBalloonGroup group)
    {
        // The gold is added at once but without updating the display; the balance is refreshed
        // when the flying item lands and calls DropCurveSingleEnd.
        User.AddGold(gold, update: false);
        var flight = Ui.AddFieldHud<FieldDropItemPrefab>(group, FieldDropItemPrefab.Path);
        flight.ItemBezierCurveSingleEndCallBack = item => DropCurveSingleEnd((int)item.reward_kind);
        // Without the map there is no gold counter to aim at, so the flight ends at the zero
        // point.
        var end = uIPanelMarketMap.Exists() ? uIPanelMarketMap!.goldBezierTr.Position : Vector3.Zero;
        flight.StartDropItemPrefabEndPosition(from, Reward.Gold(gold), true, end, true, false);
    }

    /// <summary>After a lot that somebody bought is collected, its seller may thank the buyer.</summary>
    void OfferThanks(s_MarketMapWareData sale)
    {
        if (sale.friendGameId != 0)
            Ui.Open<UIPanelMarketMapSellAlarm>(e_UiPanel.MarketMapSellAlarm, GreetingPopupDepth)
                .StartUIPanelMarketMapSellAlarm(sale);
    }

    public void DropCurveStart() { }

    public void DropCurveSingleEnd(int kind) => MarketPictures.RefreshBalance(kind);

    public void DropCurveAllEnd() { }

    public void SellCompleteCallBack(SocialShopMtrlSellItem cell)
    {
        // Expects a cell whose lot has sold: unlike SellMtrlAdd, it goes straight to collecting,
        // without looking at the state or the gate.
        Sfx.Click();
        mtrlSellItem = cell;
        SellMtrlCompleteRewardCallback(cell.marketMapWareData);
        Tutorial.TutorialNextStep(CollectGate + cell.slotIdex);
    }

    public void SellCompleteDrop(int _)
    {
        // Works on the cell chosen last, whose lot may have been collected since, so the entry,
        // its state and the gate are all tested again.
        if (mtrlSellItem is not { } cell || !Market.marketMapWareMtrlAllData.ContainsKey(cell.slotIdex))
            return;
        if (
            cell.marketMapWareData.wareType != WareStates.Sold
            || !Tutorial.TutorialPassByValue(CollectGate + cell.slotIdex)
        )
            return;
        SellMtrlCompleteRewardCallback(cell.marketMapWareData);
        Tutorial.TutorialNextStep(CollectGate + cell.slotIdex);
    }

    public void InputText()
    {
        string text = input.Value;
        ShowPen(text == Lang.Text(Texts.MarketOwnGreeting));
        ShowLength(text);
    }

    public void InputOkClick()
    {
        string text = input.Value;
        string standard = Lang.Text(Texts.MarketOwnGreeting);
        if (text == "" || text == standard)
        {
            input.Set(standard, notify: false);
            ShowPen(true);
            ShowLength(standard);
            return;
        }
        if (text == inputText)
            return;
        // The filtered text is what is shown, stored and sent, so the three agree. Setting the
        // field without notifying keeps InputText from running on it.
        inputText = Util.WordFilteringChat(text);
        input.Set(inputText, notify: false);
        Market.UserMarketMentChange(inputText);
        mapShopData.ment = inputText;
        Requests.DBSend_SetMarketMapMent(Market.lastOpenMapIndex, inputText);
        ShowPen(false);
        ShowLength(inputText);
    }

    void ShowPen(bool writing)
    {
        inputIconScale.ResetToStart();
        inputIconScale.Enabled = writing;
        // Stopping the tween can leave the icon part-way to 1.15, so its size is put back by hand.
        if (!writing)
            inputIcon.Node.LocalScale = Vector3.One;
    }

    void ShowLength(string text) => inputLengthLabel.Text = GreetingCount.Of(text, GreetingLimit);

    public void MarketNpcMentEdit()
    {
        Sfx.Click();
        Ui.Open<UIPanelMarketMapMent>(e_UiPanel.MarketMapMent, GreetingPopupDepth)
            .StartUIPanelMarketMapMent(User.userMarketMapMyEmployeeTimeTaskData.mentIndex, this);
    }

    public void MarketManagerOpen()
    {
        if (!Tutorial.TutorialPassByValue(ManageGate))
            return;
        // The countdown is detached before the manager opens, so it cannot end the stall or clerk
        // from here meanwhile; StartSocialShopMtrlSell attaches it again.
        if (uIPanelMarketMap.Exists())
            uIPanelMarketMap!.myShopTimerCallback = null;
        Ui.Open<UIMarketManager>(e_UiPanel.MarketManager)
            .StartUIMarketManager(mapShopData, uIPanelMarketMap, myMarketSlotCount, false);
        // Outside a running tutorial, a player who still has the basic stall and no clerk gets the
        // management lesson now, with the manager already open. It has to start before the step
        // below is reported.
        if (!Tutorial.TutorialState && ShopManagerButtonActiveCheck(mapShopData))
        {
            Tutorial.tutorialStep = Holder.tutorialActiveStep[0];
            Tutorial.TutorialStart(true);
        }
        Tutorial.TutorialNextStep(ManageGate);
    }
}
