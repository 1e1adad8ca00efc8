using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Trade;

/// <summary>
/// The caravan of one elephant board: an order of up to six goods, each paying its own reward as it is filled. A full
/// order sends the elephant off with it and brings the next; ten full orders turn the key of the reward boxes.
/// </summary>
public sealed partial class UIElephantShop : Component, QzUIPanelInterface
{
    public const int Cells = 6;
    public const int OrdersForKey = ElephantKeys.OrdersForKey;
    const float StepPerOrder = 1f / OrdersForKey;
    const float CameraDistance = 2.9f;
    const float CameraSpeed = 20;
    const int ShopSelectorGap = 3;
    const string CellGate = "ElephantShopItemClick";

    /// <summary>The message that the shipment slot of the first board is busy.</summary>
    public const int BusyMessage = 1;

    /// <summary>The message that the automatic mode has nothing to deliver.</summary>
    public const int NothingToDoMessage = 4;
    const float MessageSeconds = 1;

    public FieldUnit? fieldUnit;
    public int shopNum;
    public int shippingIndex;
    public List<s_Order_material_info> elephantMtrlList = [];
    public ElephantItem? adViewItem;
    public float stepValue = StepPerOrder;

    /// <summary>The elephant is leaving with a full order; the screen stays until it has gone.</summary>
    public bool actionState;

    /// <summary>A delivery with a coupon waits for its answer.</summary>
    public bool mtrlLoad;
    public bool moveMsgPlay;
    Routine? coMsgAction;

    /// <summary>The boards as the table of the three caravans describes them.</summary>
    public readonly record struct Board(
        FIELD_UNIT_TYPE Kind,
        int EventObject,
        int Title,
        string GaugeIcon,
        int DeliverySound,
        int BoxTitle
    );

    public static readonly Board[] Boards =
    [
        new(
            FIELD_ELEPHANT_BOARD_1,
            120,
            Texts.ElephantFirstTitle,
            "elephant",
            Sounds.TouchFirstCaravan,
            Texts.ElephantFirstBoxes
        ),
        new(
            FIELD_ELEPHANT_BOARD_2,
            121,
            Texts.ElephantSecondTitle,
            "elephant",
            Sounds.TouchSecondCaravan,
            Texts.ElephantSecondBoxes
        ),
        new(
            FIELD_ELEPHANT_BOARD_3,
            122,
            Texts.ElephantThirdTitle,
            "elephant",
            Sounds.TouchThirdCaravan,
            Texts.ElephantThirdBoxes
        ),
    ];

    public Board CurrentBoard => Boards[shippingIndex];

    static Dictionary<int, s_ElephantShop_Data> Orders => Units._elephantshop_DB;

    /// <summary>The lines of the open board as the unit manager keeps them, read afresh.</summary>
    public List<s_Order_material_info> OrderLines =>
        Orders.GetValueOrDefault(shopNum).mtrlInfoList ?? (elephantMtrlList = []);

    public static int CompletedOrders
    {
        get => Shops.elephantShopOrderSaveCount;
        set => Shops.elephantShopOrderSaveCount = value;
    }

    /// <summary>The shipment slot of a caravan board, or -1 for any other kind.</summary>
    public static int ShippingSlotOf(FIELD_UNIT_TYPE kind) => Array.FindIndex(Boards, board => board.Kind == kind);

    /// <summary>The shipment slot of the first board, whose trip holds up the deliveries of every board.</summary>
    const int LeadingSlot = 0;

    /// <summary>
    /// While the first board's elephant is away, no board takes deliveries; the trips of the second and third boards show
    /// on their selector cells and hold up nothing here.
    /// </summary>
    public bool IsBusy => User.IsShipping_ElephantStore(LeadingSlot);

    public bool KeyIsReady => boxEffObj.IsActive;

    public void StartUIElephantShop(FieldUnit _fieldUnit, bool elephantShopFirstStart)
    {
        waitDeliveryNotice.SetActive(false);
        Units.FieldUnitBalloonRemove();
        WareInfo.RaiseOver(Node, ShopSelectorGap);
        InstallCounters();
        (mtrlLoad, actionState, moveMsgPlay) = (false, false, false);
        (fieldUnit, shopNum) = (_fieldUnit, _fieldUnit.unit_index);
        if (ShippingSlotOf(_fieldUnit.unit_type) is >= 0 and var board)
            shippingIndex = board;
        elephantShopTitle.Text = Lang.Text(CurrentBoard.Title);
        gaugeIcon.SpriteName = CurrentBoard.GaugeIcon;
        KeyToolTipHide();
        ShowKey(CompletedOrders >= OrdersForKey);
        elephantToolTip.Hide();
        HideRewardPopups();
        UIMain.Current.UiPanelAlpha(0);
        var at = _fieldUnit.Model.Position;
        Util.FieldCamMoveToPosition(new(at.X, 0, at.Z), true, CameraDistance, CameraSpeed);
        CloseUpView.Show(Node, _fieldUnit);
        Units.ComputeElephantStoreExtraXP(shopNum);
        SetUpGauge();
        SetUpCells();
        SetUpSelectors();
        ElephantShopMtrlDelivery();
        if (Shops.elephantHelpFriendInfoList.Count > 0)
            Ui.Open<UIPopupHelp>(e_UiPanel.HelpPopup).UIPopupHelpStart(Shops.elephantHelpFriendInfoList);
        OpenMileage();
        OpenAutomaticMode();
        Ui.UIBackAni(backTweenAlpha, false);
        Ui.UIMainAni(mainTweenAlpha, mainTweenScale, Node, false);
    }

    void SetUpGauge()
    {
        elephantMtrlList = OrderLines;
        stepValue = StepPerOrder;
        gaugeSlider.Value = Math.Min(1, CompletedOrders * StepPerOrder);
        ShowGaugeCount();
    }

    void ShowGaugeCount() => gaugeNumber.Text = $"{CompletedOrders}/{OrdersForKey}";

    void SetUpCells()
    {
        elephantItem.ForEach(cell => cell.SetActive(false));
        for (int i = 0; i < Math.Min(elephantMtrlList.Count, elephantItem.Count); i++)
        {
            var cell = elephantItem[i];
            cell.ElephantItemSet(elephantMtrlList[i], i, this);
            cell.elephantItemClick = ElephantShopItemClick;
            cell.SetActive(true);
        }
    }

    void SetUpSelectors()
    {
        for (int i = 0; i < elephantMoveItem.Count; i++)
            elephantMoveItem[i].ElephantMoveItemSet(i, this);
    }

    void InstallCounters()
    {
        (User.GoldLabelCallBack, User.CashLabelCallBack, User.SpLabelCallBack) = (
            GoldLabelCallBack,
            CashLabelCallBack,
            SpLabelCallBack
        );
        GoldLabelCallBack(User.GetGold);
        CashLabelCallBack(User.GetCash);
        spObj.SetActive(false);
        counters.Install(swellsPoints: true);
    }

    void ClearCounters()
    {
        (User.GoldLabelCallBack, User.CashLabelCallBack, User.SpLabelCallBack) = (null, null, null);
        counters.Clear();
    }

    public void GoldLabelCallBack(long gold) => goldLabel.Text = Numerals.Grouped(gold);

    public void CashLabelCallBack(long gems) => cashLabel.Text = Numerals.Grouped(gems);

    public void SpLabelCallBack(long points) => spLabel.Text = Numerals.Grouped(points);

    /// <summary>An explanation opened over the shop darkens the town itself, and the shop's own dimming steps back.</summary>
    GuideMask gMask = null!;

    protected override void OnUpdate() => gMask.YieldMask();

    public void ElephantShopItemClick(ElephantItem cell)
    {
        Sfx.Play(Sounds.OrderCard);
        var line = cell.materialInfo;
        if (line.product_reward_state == 1 || (Here.IsFriendTown && line.product_friend_help_state != 1))
        {
            elephantToolTip.Hide();
            return;
        }
        TutorialGate.Run(
            $"{CellGate}{cell.elephantShopItemIndex + 1}",
            () => elephantToolTip.ElephantShopItemToolTipSet(cell)
        );
    }

    /// <summary>A tap beside the cells puts the tooltip away, unless the tutorial points at it.</summary>
    public void HideTooltip()
    {
        if (!TutorialGate.IsLocking)
            elephantToolTip.Hide();
    }

    public void SelectObjInit() => elephantMoveItem.ForEach(cell => cell.Select(false));

    /// <summary>The request that delivers a line has ended, however it went: the screen may close again.</summary>
    public void EndLineDelivery() => mtrlLoad = false;

    /// <summary>
    /// Sends the elephant off once every line of its order is filled, in the player's own town. An order with no lines
    /// is not complete: it has not come yet.
    /// </summary>
    public void ElephantShopMtrlDelivery()
    {
        var lines = OrderLines;
        int delivered = lines.Count(line => line.product_reward_state == 1);
        if (lines.Count == 0 || delivered < lines.Count || !Here.IsOwnTown)
            return;
        actionState = true;
        Requests.DBSend_GetNpcShopRefresh(e_ServerPHPType.Order, shopNum);
        gMileage.Suspend();
        MasteryGaugeUp();
    }

    void MasteryGaugeUp()
    {
        fieldUnit?.Object.SaveInPiggyBank(User.gPiggyBankData.elephantBank);
        if (actionState && fieldUnit is { } unit)
        {
            unit.Object.BoardClips?.CrossFade(ElephantLeaves, LeaveFade);
            unit.pro_state = PRODUCT_STATE.MOVE_STATE_READY_ACT;
            unit.Object.Call_CheckAniState(AniCheck.BoardDeparts);
            unit.Object.DeleteBalloonVisible();
            actionState = false;
        }
        User.StartElephantShipping(shippingIndex);
        ExitUIElephantShop();
        CompletedOrders++;
        ShowGaugeCount();
    }

    const string ElephantLeaves = "Move";
    const float LeaveFade = 0.1f;

    public void RefreshAllMtrlAmountSet()
    {
        AllMtrlAmountSet();
        TutorialGate.Report("ElephantShopRefresh");
    }

    public void AllMtrlAmountSet()
    {
        for (int i = 0; i < Math.Min(OrderLines.Count, elephantItem.Count); i++)
            elephantItem[i].MtrlAmountSet();
    }

    /// <summary>Three of the good fall into the caravan, one after another.</summary>
    public void ProductFall(string mtrlName) => Run(FallThree(mtrlName));

    const int FallingIcons = 3;
    const float FallPause = 0.5f;
    const int FallGap = -160;
    const float FallScale = 0.68f;
    const int FallDepth = 1390;

    static IEnumerator FallThree(string icon)
    {
        for (int i = 0; i < FallingIcons; i++)
        {
            UnitHud.AddFallingIcon().StartProductFall(icon, FallGap, FallScale, FallDepth);
            yield return Wait.Seconds(FallPause);
        }
    }

    /// <summary>
    /// Shows a short message, unless one is showing already. A caravan from 1 to 3 says that it is on its way, or, when
    /// it is not built yet, from which level it comes; once the player has reached that level, that it waits in the
    /// building shop.
    /// </summary>
    public void MsgAction(int itemIndex, bool levelLimitState)
    {
        if (moveMsgPlay)
            return;
        moveMsgPlay = true;
        moveMsgLabel.Text = itemIndex switch
        {
            NothingToDoMessage => Lang.Text(Texts.ElephantNothingToDeliver),
            >= 1 and <= 3 when levelLimitState && IsBoardWithinReach(itemIndex - 1) => Lang.Text(
                Texts.ElephantBuildInShop
            ),
            >= 1 and <= 3 when levelLimitState => Lang.Text(Texts.ElephantOpensAtLevel, RequiredLevel(itemIndex - 1)),
            >= 1 and <= 3 => Lang.Text(Texts.ElephantOnItsWay),
            _ => moveMsgLabel.Text,
        };
        coMsgAction?.Stop();
        coMsgAction = Run(ShowMessage());
    }

    IEnumerator ShowMessage()
    {
        waitDeliveryNotice.SetActive(true);
        yield return Wait.Seconds(MessageSeconds);
        waitDeliveryNotice.SetActive(false);
        moveMsgPlay = false;
    }

    /// <summary>Whether the player's level lets a board that is not built yet be bought.</summary>
    public static bool IsBoardWithinReach(int board) => User.UserLevel >= RequiredLevel(board);

    /// <summary>
    /// The level from which a board may stand in the town: its event object's, or, where the map has no such object, the
    /// level of the board's first copy in the building shop.
    /// </summary>
    public static int RequiredLevel(int board)
    {
        int level = QzEventObjectsManager.Instance.EventObjDataByEventIndex(Boards[board].EventObject).user_level;
        if (level > 0)
            return level;
        var row = Units._fieldUnit_DB.Values.FirstOrDefault(unit => unit.unit_type == Boards[board].Kind);
        return row is null
            ? 0
            : Units._fieldUnitShop_DB.GetValueOrDefault(row.unit_index)?.build_level_arr.FirstOrDefault() ?? 0;
    }

    /// <summary>The advert has been watched: the advert's line is delivered.</summary>
    public void ServerViewBtnCallback()
    {
        elephantToolTip.Hide();
        if (adViewItem is not { } cell)
            return;
        var line = cell.materialInfo;
        Requests.DBSend_GetNpcShopRewardOne(
            e_ServerPHPType.Order,
            cell.shopNum,
            cell.elephantShopItemIndex,
            cell.Node,
            nameof(ElephantItem.ElephantShopAdRewardOk),
            1,
            line.product_happy_reward_xp,
            0,
            "0",
            0
        );
    }

    public void CashStoreClick(bool gold)
    {
        if (!TutorialGate.IsLocking)
            StoreLink.Open(gold);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        TutorialGate.OutsideTutorial(() => Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.ELEPHANTSHOP));
    }

    /// <summary>Closes the screen, unless the elephant is leaving or a coupon's delivery waits for its answer.</summary>
    public void ExitUIElephantShop()
    {
        Sfx.Click();
        if (actionState || mtrlLoad)
            return;
        ClearCounters();
        WareInfo.RaiseOver(UIMain.Current.Node, 1);
        elephantToolTip.Hide();
        coAuto?.Stop();
        gIsAuto = true;
        Ui.UIBackAni(backTweenAlpha, true);
        Ui.UIMainAni(mainTweenAlpha, mainTweenScale, Node, true);
        // The screen looked at its caravan from close by: closed, or left behind by a caravan sent off, it gives the
        // town back the view that it was opened from.
        TownInput.RecoveryZoomSize();
        UIMain.Current.UiPanelAlpha(1);
        Units.FieldUnitBalloonActive();
        if (Here.IsFriendTown)
            NightActionManager.Instance.CheckTouchInfoText(true);
        Holder.NoticeItemCheck();
        gMileage.StopCountdown();
    }

    public void ExitButtonClick()
    {
        if (gMileage.gMileageRewardCallbackLock || !TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        ExitUIElephantShop();
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    public void AndroidBackBtnClick()
    {
        if (elephantRewardPopConfirm?.Node.IsActive == true)
        {
            elephantRewardPopConfirm.ExitBtnClick(null);
            elephantRewardPop?.StopRewardEffect();
        }
        else if (elephantRewardPop?.Node.IsActive == true)
            elephantRewardPop.ExitElephantRewardPop();
        else
            ExitButtonClick();
    }

    public void SystemCloseCall()
    {
        if (elephantRewardPopConfirm?.Node.IsActive == true)
            elephantRewardPopConfirm.ExitBtnClick(null);
        if (elephantRewardPop?.Node.IsActive == true)
            elephantRewardPop.ExitElephantRewardPop();
        ExitButtonClick();
    }
}
