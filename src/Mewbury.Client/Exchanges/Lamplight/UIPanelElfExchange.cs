/*
 * Takes the player from the offer of the day to a finished exchange. StartUI blanks the cells and
 * asks the server for the offer; CallBackStartUI fills and places the cells and starts the
 * countdown. A click on a cell copies its costs for one piece into fields, and AmountCheck
 * multiplies them by the chosen amount whenever that changes. Confirming sends the slot and the
 * amount, and ExchangeFinish books the result from the same selection fields, so they must still
 * hold what was sent.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>
/// The lamplight exchange: the offer of the day has up to four ways of making one finer good from plenty of a plain
/// one and some gold. The player picks a way, sets how many to make, and confirms twice.
/// </summary>
public sealed partial class UIPanelElfExchange : UIPanelWithUICat, QzUIPanelInterface
{
    const int maxCount = 99;
    const int minCount = 1;
    /// <summary>
    /// From this press count on, plus doubles the amount and minus halves it, instead of moving by
    /// one.
    /// </summary>
    const int FastPresses = 2;
    const int GuidePage = 77;
    const string gIdleAniName = CachingStr.animIdle;
    const string gSelectAniName = CachingStr.animGift;
    const string gExchangeAniName = CachingStr.animHuladance;
    static readonly Color gCanTradeTintColor = Theme.White;
    static readonly Color gCanTradeEffectColor = Theme.Ink;
    static readonly Color gCantTradeTintColor = Theme.Bad;
    static readonly Color gCantTradeEffectColor = Theme.White;

    /// <summary>
    /// Null until a way is clicked and again after SetDefaultState; ExchangeFinish books nothing
    /// while it is null.
    /// </summary>
    public sElfExchangeData? gSelectExchangeData;
    public List<sElfExchangeData> gExchangeDataList = [];
    public DateTime gEndTime;
    public bool gIsSelected;
    public int gUniqueExchangeIdx;
    public int gSlotNum;
    public int gMakeAmount;
    int gOnePerNeedSourceMat;
    int gOnePerNeedGold;
    /// <summary>
    /// The stock as it was at the click. Changing the amount compares against this copy and does
    /// not ask the warehouse again.
    /// </summary>
    int gSourceHaveAmount;
    Routine? countdown;

    public static UIPanelElfExchange Get() => Ui.Open<UIPanelElfExchange>(e_UiPanel.ElfExchange);

    /// <summary>
    /// Get opens the panel, while this only looks it up and may give null, so callers must check.
    /// </summary>
    public static UIPanelElfExchange? NAGet() => Ui.Lookup<UIPanelElfExchange>(e_UiPanel.ElfExchange);

    public void StartUI(int unitIndex)
    {
        // Until the offer comes the end time is now, so no time counts as left.
        gEndTime = Here.Now;
        RetrieveUICat();
        GoldDelegate(User.GetGold);
        CashDelegate(User.GetCash);
        User.GoldLabelCallBack = GoldDelegate;
        User.CashLabelCallBack = CashDelegate;
        SetDefaultState();
        gExchangeItemList.ForEach(cell => cell.ActiveCheck(false));
        Requests.DBSend_ElfExchangeInfo(unitIndex);
    }

    /// <summary>
    /// Drops the selection and puts the placeholder picture and button back. The amount is left
    /// alone here; the next click on a cell sets it to one.
    /// </summary>
    void SetDefaultState()
    {
        (gIsSelected, gSelectExchangeData) = (false, null);
        gExchangeDefaultBtn.SetActive(true);
        gExchangeBtn.SetActive(false);
        gExchangeConfirmBtn.SetActive(false);
        gDefaultTargetObj.SetActive(true);
        gChosenObj.SetActive(false);
        gToolTip.Hide();
    }

    /// <summary>The offer has come: its ways stand one above two, or in a square, and its clock starts.</summary>
    public void CallBackStartUI(sElfExchangeInfoData offer)
    {
        gExchangeDataList = offer.exchangeDataList;
        for (int i = 0; i < gExchangeItemList.Count; i++)
        {
            bool shown = i < gExchangeDataList.Count;
            gExchangeItemList[i].ActiveCheck(shown);
            if (shown)
                gExchangeItemList[i].SetItem(gExchangeDataList[i].targetMatIdx, i);
        }
        // With no ways, or more than four, there is no layout: the count is logged, and the end
        // time, the clock and the offer's index stay as they were.
        if (PlacesOf(gExchangeDataList.Count) is not { } places)
        {
            Debug.LogError($"Item Data Size : {gExchangeDataList.Count}");
            return;
        }
        for (int i = 0; i < places.Length; i++)
            gExchangeItemList[i].Node.LocalPosition = new(places[i], gExchangeItemZFloat);
        gEndTime = offer.endTime;
        // The end time is set first because the coroutine reads it on every pass. Stopping the
        // earlier clock keeps two of them from writing to one label.
        countdown?.Stop();
        countdown = Run(CoRemainTime());
        gUniqueExchangeIdx = offer.uniqueIdx;
        SetUICatReUse(gIdleAniName, false, offer.charIdx, true, null);
        gUICat.OrNull()?.Node.SetTreeLayer(Layers.UI);
    }

    /// <summary>One in the middle; two side by side; one above two; or two above two.</summary>
    Vector2[]? PlacesOf(int count)
    {
        // The list must hold at least four values in this order: the heights of the two rows, then
        // the X of the two columns.
        var (top, bottom, left, right) = (
            gExchangeItemFloatList[0],
            gExchangeItemFloatList[1],
            gExchangeItemFloatList[2],
            gExchangeItemFloatList[3]
        );
        // The middles are averages: with left at -150 and right at 150, a lone cell or the upper
        // one of three stands at X 0.
        var (middleX, middleY) = ((left + right) / 2, (top + bottom) / 2);
        return count switch
        {
            1 => [new(middleX, middleY)],
            2 => [new(left, middleY), new(right, middleY)],
            3 => [new(middleX, top), new(left, bottom), new(right, bottom)],
            4 => [new(left, top), new(right, top), new(left, bottom), new(right, bottom)],
            _ => null,
        };
    }

    /// <summary>
    /// Rewrites the label about once a second while time is left, then writes zero and ends.
    /// </summary>
    IEnumerator CoRemainTime()
    {
        while (gEndTime - Here.Now is { TotalSeconds: > 0 } left)
        {
            gRemainTimeLabel.Text = $"{Lang.Text(Texts.LamplightEndsIn)} {LeftText(left)}";
            yield return Wait.Seconds(1);
        }
        gRemainTimeLabel.Text = $"{Lang.Text(Texts.LamplightEndsIn)} {Util.IntSecondToTimeString(0)}";
    }

    /// <summary>
    /// From one full day on only the days are shown: 1 day and 23 hours reads as 1 day, while 23
    /// hours alone is passed on as 82,800 seconds.
    /// </summary>
    static string LeftText(TimeSpan left) =>
        left.Days >= 1
            ? $"{left.Days}{Lang.Text(Texts.LamplightDays)}"
            : Util.IntSecondToTimeString(Math.Max(0, left.WholeSeconds()));

    /// <summary>
    /// Chooses a way and starts again at an amount of one. A slot outside the data, as while the
    /// list is still empty, is ignored.
    /// </summary>
    public void ExchangeItemClick(int slot)
    {
        if (slot < 0 || slot >= gExchangeDataList.Count)
            return;
        var way = gExchangeDataList[slot];
        (gSlotNum, gIsSelected, gSelectExchangeData) = (slot, true, way);
        gDefaultTargetObj.SetActive(false);
        gExchangeDefaultBtn.SetActive(false);
        gExchangeBtn.SetActive(true);
        gChosenObj.SetActive(true);
        gTargetMatTex.ShowMaterial(way.targetMatIdx);
        gSourceMatTex.ShowMaterial(way.sourceMatIdx);
        (gTargetTip.gItemIdx, gSourceTip.gItemIdx) = (way.targetMatIdx, way.sourceMatIdx);
        (gMakeAmount, gOnePerNeedSourceMat, gOnePerNeedGold) = (minCount, way.sourceMatNeedAmount, way.exchangeGold);
        gSourceHaveAmount = Held(way.sourceMatIdx);
        gSourceHaveAmountLabel.Text = Numerals.Grouped(gSourceHaveAmount);
        // Comes after the costs, the stock and the amount are set, because it reads them all.
        AmountCheck();
        // Each cell is told the chosen slot, not just the clicked one, so that an earlier choice
        // can lose its mark.
        gExchangeItemList.ForEach(cell => cell.CheckMark(slot));
        gUICat.OrNull()?.PlayAnimation(gSelectAniName);
    }

    /// <summary>Shows what the amount needs, and takes the confirmation back to its first step.</summary>
    void AmountCheck()
    {
        // Needs grow in step with the amount: at 20 goods and 500 gold for one, making 3 needs 60
        // goods and 1,500 gold.
        int needSource = gOnePerNeedSourceMat * gMakeAmount;
        int needGold = gOnePerNeedGold * gMakeAmount;
        gTargetAmountLabel.Text = Numerals.Times(gMakeAmount, "X");
        gSourceAmountLabel.Text = $"/{Numerals.Grouped(needSource)}";
        gNeedGoldLabel.Text = Numerals.Grouped(needGold);
        // A new amount needs a new first press; otherwise a confirmation begun for 2 could be sent
        // for 3.
        gExchangeDefaultBtn.SetActive(false);
        gExchangeConfirmBtn.SetActive(false);
        gExchangeBtn.SetActive(true);
        bool enoughSource = gSourceHaveAmount >= needSource;
        (gSourceHaveAmountLabel.Color, gSourceHaveAmountLabel.Outline) = enoughSource
            ? (gCanTradeTintColor, gCanTradeEffectColor)
            : (gCantTradeTintColor, gCantTradeEffectColor);
        // The label's colour tells of the goods only; too little gold shows just in the closed
        // button.
        gExchangeBtn.Interactable = enoughSource && User.GetGold >= needGold;
    }

    public void MtrlCountPlus(int presses)
    {
        if (!gIsSelected)
            return;
        Sfx.Click();
        if (gMakeAmount >= maxCount)
            return;
        // A fast press takes 30 to 60, and 60 to 99 because of the cap.
        gMakeAmount = presses < FastPresses ? gMakeAmount + 1 : Math.Min(maxCount, gMakeAmount * 2);
        AmountCheck();
    }

    public void MtrlCountMinus(int presses)
    {
        if (!gIsSelected)
            return;
        Sfx.Click();
        if (gMakeAmount <= minCount)
            return;
        // Halving drops the remainder, so 99 becomes 49 and 5 becomes 2, while 3 and 2 go straight
        // to 1. The check above keeps a single step from reaching 0.
        gMakeAmount =
            presses < FastPresses ? gMakeAmount - 1
            : gMakeAmount > 3 ? gMakeAmount / 2
            : minCount;
        AmountCheck();
    }

    /// <summary>
    /// Sends nothing yet; it only puts the confirming button in place of this one.
    /// </summary>
    public void ExchangeBtnClick()
    {
        Sfx.Click();
        gExchangeBtn.SetActive(false);
        gExchangeConfirmBtn.SetActive(true);
    }

    /// <summary>
    /// Sends no costs, only which way and how many. The selection is kept, because ExchangeFinish
    /// still needs it.
    /// </summary>
    public void ExchangeConfirmBtnClick()
    {
        Sfx.Click();
        Requests.DBSend_ElfExchangeTrade(gUniqueExchangeIdx, gSlotNum, gMakeAmount);
    }

    /// <summary>The finer goods are made: they join the warehouse, and the plain goods and the gold leave it.</summary>
    public void ExchangeFinish()
    {
        if (gSelectExchangeData is not { } way)
            return;
        // The way is already held in a local, because the next call sets gSelectExchangeData to
        // null.
        int made = gMakeAmount;
        SetDefaultState();
        gUICat.OrNull()?.PlayAnimation(gExchangeAniName);
        var finer = new s_RewardItemData(
            e_RewardType.Mater,
            way.targetMatIdx,
            made,
            MaterialRow(way.targetMatIdx).icon
        );
        // The gain is the amount made, and the debits are the same products that AmountCheck
        // showed: 3 made at 20 goods each takes off 60.
        Holder.AddInvenItem(finer, IsUpdateServer: false, IsNetLock: true);
        Holder.DeleteInvenItem(new(e_RewardType.Mater, way.sourceMatIdx, way.sourceMatNeedAmount * made));
        Holder.DeleteInvenItem(new(e_RewardType.Gold, 0, way.exchangeGold * made));
        // The debit holds the counters back for a flight of coins that never comes, so they count down now.
        UIMain.Current.GoldLabelUpdate();
        var warehouse = Ui.GetBezierCurveEndWorldPosition(e_RewardType.Mater);
        // A position of zero length starts no flight. The goods are booked by now, so only the
        // picture is missed.
        if (warehouse.LengthSquared() > 0)
            FlyFiner(finer, warehouse);
    }

    void FlyFiner(s_RewardItemData finer, Vector3 warehouse)
    {
        RewardItemUiEvent.Create().StartRewardItemUiEvent(gTargetMatTex, warehouse, finer, false, false);
    }

    public void ToolTipPress(int material, bool pressed, Node icon) =>
        gToolTip.ShowWhilePressed(material, icon, pressed);

    public void GoldDelegate(long gold) => gGoldLabel.Text = Numerals.Grouped(gold);

    public void CashDelegate(long gems) => gCashLabel.Text = Numerals.Grouped(gems);

    public void GuideBtnClick()
    {
        Sfx.Click();
        Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(GuidePage, false);
    }

    public void GoldBtnClick() => OpenStore(gold: true);

    public void CashBtnClick() => OpenStore(gold: false);

    static void OpenStore(bool gold) => StoreLink.Open(gold);

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    /// <summary>
    /// The exit button, the back button and SystemCloseCall all end here. The clock stops first, so
    /// that it does not go on writing to the label of a closed panel.
    /// </summary>
    public void ExitUI()
    {
        countdown?.Stop();
        Ui.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}
