/*
 * Shows one order as a card with two faces stacked on one spot: the order with its costs and
 * rewards, or a clock counting down to the next order. Build makes the card, InitPointSlot then
 * ties it to an entry of the manager's slot array, and SetPointSlot picks the face and fills it
 * from that entry. While the slot waits, a coroutine redraws the time and gem price each second
 * and brings the order face back at zero. The buttons send their requests through DBSendManager
 * and leave the slot's entry as it is.
 */
using System.Globalization;

namespace Mewbury.Client.Events;

/// <summary>
/// One order of the lantern stall: two goods for points, gold and experience. After an order is filled or thrown
/// away the slot waits for the next one, which may be hurried for gems.
/// </summary>
public sealed class EventPointSlot : Element
{
    const float CostCellSize = 116;
    const float Width = 430;

    public static readonly Color gLessMaterialColor = Color.Bytes(255, 26, 0);
    public static readonly Color gEnoughMaterialColor = Color.Bytes(130, 88, 88);
    public static readonly Vector3 gTimeObjInitPos = Vector3.Zero;
    /// <summary>
    /// Doubles as a marker: InitPointSlot compares the clock's position with it to tell whether the
    /// last wait followed a filled order.
    /// </summary>
    public static readonly Vector3 gTimeObjMiddlePos = new(-90, -28, 0);

    /// <summary>
    /// Counted from 0 as an index into the slot array; the requests send it plus 1, so slot 0 goes
    /// out as 1.
    /// </summary>
    public int gSlotIdx;
    /// <summary>
    /// A copy of the entry's remainTIme, which the countdown and the gem price are reckoned from.
    /// </summary>
    public DateTime gDelayEndTime = DateTime.MinValue;

    UIPanelEventPoint parentScript = null!;
    /// <summary>
    /// Matched by position with the entry's spendDataArr, which must hold at least as many costs as
    /// there are cells here.
    /// </summary>
    readonly ItemCell[] gMaterialInfos = new ItemCell[2];
    Widget orderGroup = null!;
    Widget gPointObject = null!;
    Picture gPointTexture = null!;
    Label gPoint = null!;
    Widget gRewardObject = null!;
    Label gGoldLabel = null!,
        gExpLabel = null!;
    Button gRefreshBtn = null!,
        gGetPointBtn = null!,
        gRefreshCashBtn = null!;
    Label gRefreshCashBtnlabel = null!;
    Node gRefreshCashBtnObject = null!,
        gRefreshCashConfirmBtnObject = null!;
    ScaleTween confirmPulse = null!;
    Widget gRefreshObject = null!;
    Label gRefreshLabel = null!;
    Sprite gItemBackSprite = null!;
    bool gIsConfirmRefreshCashBtn;
    Routine? timer;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>
    /// A reference into the manager's array, not a copy, so each read sees what the entry holds
    /// now. gSlotIdx must be a valid index before this is used.
    /// </summary>
    ref s_SeasonEventPointSlotData Data => ref Seasons.eventPointSlotDataArr[gSlotIdx];

    /// <summary>Where the rewards of a filled order fly from.</summary>
    public Node ProduceButton => gGetPointBtn.Node;

    /// <summary>
    /// Swaps the two faces of the one hurry button, price or confirmation, and pulses the button
    /// while it waits for the second press.
    /// </summary>
    public bool IsConfirmRefreshCashBtn
    {
        get => gIsConfirmRefreshCashBtn;
        set
        {
            gIsConfirmRefreshCashBtn = value;
            gRefreshCashBtnObject.SetActive(!value);
            gRefreshCashConfirmBtnObject.SetActive(value);
            confirmPulse.Enabled = value;
            if (value)
                confirmPulse.Restart();
        }
    }

    /// <summary>
    /// The slot is added to the card's own node, so Node here is the whole card and hiding or
    /// scaling it takes both faces along.
    /// </summary>
    public static EventPointSlot Build(UIPanelEventPoint panel)
    {
        var slot = new EventPointSlot { parentScript = panel };
        // The cells must exist before the order group below is put together, since it takes them
        // as children.
        for (int j = 0; j < slot.gMaterialInfos.Length; j++)
            slot.gMaterialInfos[j] = CostCell();
        slot.gPointObject = Row(8, slot.gPointTexture = Picture(56), slot.gPoint = Amount(size: 40)).Hug();
        slot.gRewardObject = Row(
                16,
                Row(6, Icon(ProductionSprites.Gold, 44), slot.gGoldLabel = Amount(size: 30)).Hug(),
                Row(6, Icon("icon_exp", 44), slot.gExpLabel = Amount(size: 30)).Hug()
            )
            .Hug();
        slot.gRefreshBtn = RoundButton("counterclockwise-arrows-button", Tone.Info, slot.RefreshBtnClick, 76)
            .Named("RefreshOrder");
        slot.gGetPointBtn = Button(Texts.PointOrderFill, Tone.Go, slot.GetPointBtnClick).Wide(250).Named("FillOrder");
        slot.orderGroup = Column(
                14,
                Row(20, slot.gMaterialInfos[0], slot.gMaterialInfos[1]).Hug(),
                slot.gPointObject,
                slot.gRewardObject,
                Row(16, slot.gRefreshBtn, slot.gGetPointBtn).Hug()
            )
            .Hug();
        slot.gRefreshCashBtn = Button(
                Tone.Warm,
                slot.RefreshCashBtnClick,
                slot.gRefreshCashBtnObject = Row(
                        6,
                        Icon(ProductionSprites.Gems, 40),
                        slot.gRefreshCashBtnlabel = Lettering(size: 34)
                    )
                    .Hug(),
                slot.gRefreshCashConfirmBtnObject = Lettering(Texts.PointOrderFinishConfirm, 34).Hidden()
            )
            .Wide(220)
            .Named("FinishWait")
            .WithTween(out slot.confirmPulse, 0.4f);
        (slot.confirmPulse.To, slot.confirmPulse.Style) = (new(1.08f), TweenStyle.PingPong);
        slot.gRefreshObject = Column(
                12,
                Icon(ProductionSprites.Clock, 80),
                Note(Texts.PointOrderWait, 30),
                slot.gRefreshLabel = Amount("00:00:00", 44),
                slot.gRefreshCashBtn
            )
            .Hug();
        var card = Card(Stack(slot.orderGroup, slot.gRefreshObject.At(0, 0))).Sized(Width, 470).Named("PointSlot");
        // Kept so that SetPointSlot can switch off the card's back alone.
        slot.gItemBackSprite = card;
        return card.Node.Add(slot);
    }

    /// <summary>A good of the order, whose press tells where it comes from.</summary>
    static ItemCell CostCell()
    {
        var cell = Kit.ItemCell(CostCellSize);
        cell.Node.Add<HitArea>();
        cell.Node.Add<QzItemInfoScript>();
        return cell;
    }

    public void InitPointSlot(int slotIndex, string pointPicture)
    {
        // Set first, because Data below is looked up by it.
        gSlotIdx = slotIndex;
        Node.Name = $"PointSlot {slotIndex + 1}";
        gPointTexture.Texture = SeasonArt.Picture(pointPicture);
        confirmPulse.Enabled = false;
        Node.LocalScale = Vector3.One;
        gDelayEndTime = Data.remainTIme;
        // The wait shows when the entry is refreshing and also has a wait; if either is missing,
        // the order shows.
        bool isOrderEnabled = !(Data.isRefrshing && Data.HasWait);
        // Read before SetPointSlot moves the clock. The position is assigned from the same
        // constant, so the exact comparison holds, and a slot set up again keeps the look of its
        // wait.
        bool waitsAfterProduction = gRefreshObject.Node.LocalPosition == gTimeObjMiddlePos;
        SetPointSlot(isOrderEnabled, waitsAfterProduction);
    }

    /// <summary>
    /// Chooses the face and fills it. The second argument matters for a waiting slot alone: it
    /// moves the clock to the side and hides the card's back.
    /// </summary>
    public void SetPointSlot(bool isOrderEnabled, bool waitsAfterProduction)
    {
        EnablePointSlot(isOrderEnabled);
        if (!isOrderEnabled)
        {
            gRefreshObject.Node.LocalPosition = waitsAfterProduction ? gTimeObjMiddlePos : gTimeObjInitPos;
            // Only the card's own back goes: the clock, the time and the button to hurry stay as bright as ever.
            gItemBackSprite.Enabled = !waitsAfterProduction;
            gDelayEndTime = Data.remainTIme;
            // An end time that has already passed skips the countdown loop and leads straight back
            // here with the order enabled.
            StartTimer();
            return;
        }
        for (int j = 0; j < gMaterialInfos.Length; j++)
            ShowCost(gMaterialInfos[j], Data.spendDataArr[j]);
        // Undoes the hiding that a wait after production leaves behind.
        gItemBackSprite.Enabled = true;
        gPoint.Text = Lang.Counted(Texts.StoreAmount, Data.point);
        gGoldLabel.Text = Numerals.Grouped(Data.rewardGold);
        gExpLabel.Text = Numerals.Grouped(Data.rewardExp);
    }

    /// <summary>
    /// Switches the faces without filling in the order. The hurry button shows during a wait if the
    /// entry allows it, and the confirmation is reset so that a half-made purchase does not carry
    /// over to another wait.
    /// </summary>
    public void EnablePointSlot(bool isEnabled)
    {
        orderGroup.Node.SetActive(isEnabled);
        gRefreshObject.Node.SetActive(!isEnabled);
        gRefreshCashBtn.Node.SetActive(!isEnabled && Data.isInstant);
        IsConfirmRefreshCashBtn = false;
        if (!isEnabled)
            return;
        gRefreshLabel.Text = "00:00:00";
        gDelayEndTime = Data.remainTIme;
    }

    /// <summary>
    /// Writes the stock against the need: 3 owned of 5 needed reads "3/5" in the warning colour,
    /// while 5 of 5 counts as enough.
    /// </summary>
    static void ShowCost(ItemCell cell, s_SeasonEventPointMtrlData cost)
    {
        var data = GameDataManager.Instance;
        int owned = data.MaterialInvenDataByIndex(cost.mtrlindex).material_Inven_Count;
        cell.Icon.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_ITEM,
            data.MaterialImgNameByIndex(cost.mtrlindex)
        );
        cell.Count.Text = $"{Numerals.Grouped(owned)}/{Numerals.Grouped(cost.mtrlAmount)}";
        cell.Count.Color = owned < cost.mtrlAmount ? gLessMaterialColor : gEnoughMaterialColor;
        cell.Count.Outline = Theme.White;
        // Set again with each order, because the cells are reused and the next order may need
        // other goods.
        cell.Node.Require<QzItemInfoScript>().SetItemInfo(cost.mtrlindex, e_UITooltipType.PRESS_ACQUISITION);
    }

    /// <summary>
    /// Stops the previous countdown first, so that two loops do not write to the same labels. On a
    /// hidden card nothing starts, and the countdown has to be started again once the card is
    /// shown.
    /// </summary>
    public void StartTimer()
    {
        StopTimer();
        if (Node.IsActiveInTree)
            timer = Run(CoDelayBtnTime());
    }

    public void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }

    /// <summary>
    /// Reckoned from the server's time at each read, so the price checked at the press may differ
    /// from the label drawn up to a second earlier.
    /// </summary>
    int DelayPrice => GameDataManager.Instance.GemsToSkip(gDelayEndTime - GameTimeManager.Instance.g_ServerTime);

    IEnumerator CoDelayBtnTime()
    {
        var times = GameTimeManager.Instance;
        // The pattern reads the remaining seconds once per turn, so the test and the label agree.
        // With 3 seconds left it draws about 3, 2 and 1, then leaves the loop.
        while (times.RemainSeccondFromSystemDateTime(gDelayEndTime) is var remaining && remaining > 0)
        {
            gRefreshLabel.Text = GameUtilManager.Instance.IntSecondToMissionCoolTimeString(remaining);
            gRefreshCashBtnlabel.Text = DelayPrice.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }
        gDelayEndTime = DateTime.MinValue;
        // Changes the display alone: the order shown is whatever the slot's entry holds at this
        // moment.
        SetPointSlot(true, false);
    }

    public void GetPointBtnClick()
    {
        Sfx.Click();
        if (parentScript.IsPlayingEffect)
            return;
        // Held in a local so that a later callback sends the slot that was pressed, even if
        // gSlotIdx has changed by then.
        int slotNumber = gSlotIdx + 1;
        List<s_NeedItemData> needs =
        [
            .. Data.spendDataArr.Select(cost => new s_NeedItemData(cost.mtrlindex, cost.mtrlAmount)),
        ];
        var production = ProductManager.Instance;
        // With the goods in stock the request goes out at once. Otherwise it is left as
        // ProductManager's callback, and nothing is sent until that is invoked.
        if (production.ProductMaterialCheck(needs, true, true, 0, true, false) == ProductManager.MaterialsOwned)
            DBSendManager.Instance.DBSend_EventPointProd(slotNumber);
        else
            production.CashOkBtnCallback = (_, _) => DBSendManager.Instance.DBSend_EventPointProd(slotNumber);
    }

    /// <summary>
    /// Asks before throwing the order away; the request is sent from DelRefreshSlot, once the popup
    /// calls its confirm delegate.
    /// </summary>
    public void RefreshBtnClick()
    {
        if (parentScript.IsPlayingEffect)
            return;
        StateManager.Instance.activeFullUI = true;
        var popup = UIPopup.Open(PopupZ);
        popup.EventPointOrderCancel(Lang.Text(Texts.OrderCancelQuestion));
        popup.gConfirmDelegate = DelRefreshSlot;
    }

    const float PopupZ = -2000;

    public void DelRefreshSlot() => DBSendManager.Instance.DBSend_EventPointProdReset(gSlotIdx + 1);

    /// <summary>The first press shows the confirmation, the second pays, when the gems are there.</summary>
    public void RefreshCashBtnClick()
    {
        Sfx.Click();
        if (parentScript.IsPlayingEffect)
            return;
        // The first press ends here, before any price is worked out or request sent.
        if (!IsConfirmRefreshCashBtn)
        {
            IsConfirmRefreshCashBtn = true;
            return;
        }
        // Cleared before the gems are checked, so after a refusal it takes two presses again to
        // pay.
        IsConfirmRefreshCashBtn = false;
        int price = DelayPrice;
        // Exactly enough gems will do: at a price of 12, a player with 12 sends the request and
        // one with 11 gets the gem popup. No gems are deducted here.
        if (UserDataManager.Instance.GetCash < price)
            UIPopupLackGoldCash.ShowCash();
        else
            DBSendManager.Instance.DBSend_EventPointProdDelayInstant(gSlotIdx + 1);
    }
}
