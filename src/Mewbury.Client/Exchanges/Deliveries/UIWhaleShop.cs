/*
 * Runs the board that shows an order's crates, ships its complete lines and counts down the
 * whale's trip. StartUIWhaleShop counts the complete lines, picks the shipping view or the order
 * view, and only then lays out the crates, which depend on that choice. Shipping goes from
 * WhaleShopMtrlDelivery through the confirmation popup to WhaleShopMtrlDeliveryPopOk, whose
 * request names WhaleNewOrderSet as the method that pays and closes. menuDeliveryState decides
 * what the clock and the main button do, rewardLineCheckCount decides which rewards are ticked,
 * and serverCall keeps CloseWhaleShop from closing while a request is open.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>
/// The whale dock's order: three lines of crates, each line paying its own reward. Any complete line may be shipped;
/// the whale then sails for a while, which gems or an advert can shorten, and the next order waits for its return.
/// </summary>
public sealed partial class UIWhaleShop : Component, QzUIPanelInterface
{
    /// <summary>
    /// CountLines also uses this as the bound for the count labels and whale marks, so both arrays
    /// need at least three entries.
    /// </summary>
    public const int Lines = 3;
    const string DeliveryGate = "WhaleShopMtrlDelivery";
    const string CellGate = "WhaleShopItemClick";
    static readonly Vector3 CameraOffset = new(0.5f, 0, -0.5f);
    const float CameraDistance = 2;
    const float CameraSpeed = 20;

    public FieldUnit? fieldUnit;
    public bool menuDeliveryState;
    /// <summary>
    /// Runs from 0 to Lines. It holds how many lines are complete, not which ones, so rewards are
    /// ticked from the first tile on.
    /// </summary>
    public int rewardLineCheckCount;
    public int instant_price;
    public bool serverCall;

    /// <summary>The id under which the server keeps the cat that the last shipment brought; 0 for none.</summary>
    public int catAboardKey;
    public bool isRefresh;
    /// <summary>
    /// 1 while the advert is offered, 0 while it is not. RefreshTimeSet looks for a new offer only
    /// at 0.
    /// </summary>
    public int adState = 1;
    public WhaleEventObject? whaleEventObject;

    static FieldSellproductData_DB Order => Units._whaleShopProduct_DB;
    static List<s_Order_material_info> OrderLines => Order.order_material_info ?? [];

    /// <summary>The crates of one line.</summary>
    public int Quota => Math.Max(1, OrderLines.Count / Lines);

    bool OffersAdvert => User.UserLevel >= Order.whaleDeliveryAdLv && Order.whaleDeliveryAdTimeDate <= Here.Now;

    public void StartUIWhaleShop(FieldUnit unit)
    {
        whaleEventObject ??= SocialShopManager.Whale;
        (isRefresh, serverCall, fieldUnit) = (false, false, unit);
        InstallCounters();
        ShowWhoseTown();
        Util.FieldCamMoveToPosition(unit.Model.Position + CameraOffset, false, CameraDistance, CameraSpeed);
        CloseUpView.Show(Node, unit);
        whaleShopItemToolTip.Hide();
        whaleItem.ForEach(cell => cell.SetActive(false));
        Units.ComputeWhaleStoreExtraXP();
        adBtn.SetActive(false);
        PlainLayout();
        if (Order.order_material_info is null)
            return;
        // The count comes before the reward ticks and before OrderView, which sets the ship button
        // from it.
        CountLines();
        ShowLineRewards();
        // ShippingView reads adState to decide whether to show the advert, so it is set first.
        adState = OffersAdvert ? 1 : 0;
        if (Shops.whaleDeliveryWaitTimeSpan > TimeSpan.Zero)
            ShippingView();
        else
            OrderView();
        // menuDeliveryState is settled by now; SetUpCells needs it to hide all but the middle line
        // during a trip.
        SetUpCells();
        rewardList.SetActive(Here.IsOwnTown);
        delivery.SetActive(Here.IsOwnTown);
        gMileage.Open(Shops.whaleShopNum);
        ResetToolTip(true);
        Ui.UIBackAni(backTweenAlpha, false);
        Ui.UIMainAni(mainTweenAlpha, mainTweenScale, Node, false);
    }

    /// <summary>The reward of each line, ticked for the lines already filled.</summary>
    void ShowLineRewards()
    {
        for (int i = 0; i < whaleShopRewardItem.Length; i++)
            whaleShopRewardItem[i]
                .SetWhaleShopRewardItem(
                    Order.reward_material_info?.ElementAtOrDefault(i) ?? default,
                    i < rewardLineCheckCount,
                    i == whaleShopRewardItem.Length - 1
                );
    }

    /// <summary>
    /// Takes over the three balance callbacks of User. ClearCounters must let go of them again, or
    /// User would go on calling into a closed board.
    /// </summary>
    void InstallCounters()
    {
        (User.GoldLabelCallBack, User.CashLabelCallBack, User.SpLabelCallBack) = (
            GoldLabelUpdateCallback,
            CashLabelUpdateCallback,
            SpLabelUpdateCallback
        );
        counters.Install(swellsPoints: false);
        GoldLabelUpdateCallback(User.GetGold);
        CashLabelUpdateCallback(User.GetCash);
        SpLabelUpdateCallback(User.GetSocialPoint);
        UIMain.Current.UiPanelAlpha(0);
        WareInfo.RaiseOver(Node, 3);
    }

    /// <summary>
    /// In a neighbour's town the board says so, on its own background, counts the social points that its help earns,
    /// and has no guide.
    /// </summary>
    void ShowWhoseTown()
    {
        bool friends = Here.IsFriendTown;
        gFriendHelpBgObj.SetActive(friends);
        gFriendLabelObj.SetActive(friends);
        spObj.SetActive(friends);
        guideBtn.SetActive(!friends);
    }

    void ClearCounters()
    {
        (User.GoldLabelCallBack, User.CashLabelCallBack, User.SpLabelCallBack) = (null, null, null);
        counters.Clear();
    }

    public void GoldLabelUpdateCallback(long gold) => goldLabel.Text = Numerals.Grouped(gold);

    public void CashLabelUpdateCallback(long gems) => cashLabel.Text = Numerals.Grouped(gems);

    public void SpLabelUpdateCallback(long points) => spLabel.Text = Numerals.Grouped(points);

    void ShippingView()
    {
        // Must come before RefreshTimeSet, which writes the trip's clock and gem price only in
        // this state.
        menuDeliveryState = true;
        // RefreshTimeSet prices the skip from this shared span and not from its argument, so the
        // span is brought up to date first.
        Shops.whaleDeliveryWaitTimeSpan = Shops.whaleDeliveryWaitTimeDate - Here.Now;
        RefreshTimeSet(Shops.whaleDeliveryWaitTimeSpan);
        deliveryButton.SetActive(true);
        deliveryOkButton.SetActive(false);
        if (adState == 1)
            WhaleAdUiSet();
        shippingGroup.SetActive(true);
        orderGroup.SetActive(false);
        seaObj.SetActive(true);
        refreshTimeObj.SetActive(false);
        Array.ForEach(gProductCountLabelList, counter => counter.SetActive(false));
        // Only the next order's middle line stands on the board, so no line has a mark to show.
        Array.ForEach(gProductWhaleSpriteList, mark => mark.SetActive(false));
        nextMtrlTitleLabel.SetActive(true);
        npcImgLabel.SetActive(true);
        npcImg.SpriteName = "spouting-whale";
        npcImg.Tinted(Theme.Grey);
        if (User.isShipping_WhaleStore)
        {
            // An older gauge routine is stopped first, or two would write the slider each frame.
            gauge?.Stop();
            gauge = Run(WhaleShippingCoroutine());
        }
    }

    void OrderView()
    {
        menuDeliveryState = false;
        instant_price = 0;
        shippingGroup.SetActive(false);
        orderGroup.SetActive(true);
        seaObj.SetActive(false);
        Array.ForEach(gProductWhaleSpriteList, mark => mark.SetActive(true));
        nextMtrlTitleLabel.SetActive(false);
        npcImgLabel.SetActive(false);
        npcImg.SpriteName = "spouting-whale";
        npcImg.Tinted(Theme.White);
        ShowDeliverable();
        RefreshTimeSet(Shops.whaleRefreshTimeDate - Here.Now);
        refreshTimeObj.SetActive(Here.IsOwnTown);
        User.isShipping_WhaleStore = false;
        gSlider.Value = 1;
        if (Shops.whaleHelpFriendInfoList.Count > 0)
            Ui.Open<UIPopupHelp>(e_UiPanel.HelpPopup).UIPopupHelpStart(Shops.whaleHelpFriendInfoList);
    }

    void SetUpCells()
    {
        for (int i = 0; i < whaleItem.Count; i++)
        {
            var cell = whaleItem[i];
            bool hasLine = i < OrderLines.Count;
            if (hasLine)
                cell.SetWhaleShopItem(OrderLines[i], i, this);
            // Quota is at least 1, so the division holds even for an order of fewer than three
            // crates. With 9 crates Quota is 3, and indexes 3 to 5 are the middle line.
            bool middle = i / Quota == 1;
            cell.SetActive(hasLine && (!menuDeliveryState || middle));
            // Orders of 9 to 11 crates use one table of places, and other sizes use the second. A
            // cell beyond the table's end keeps its place.
            var places = OrderLines.Count is >= 9 and <= 11 ? gProductPosList : gProductPos2List;
            if (i < places.Length)
                cell.Node.LocalPosition = new(places[i], 0);
        }
    }

    /// <summary>Counts the lines whose crates are all delivered, and marks them.</summary>
    void CountLines()
    {
        rewardLineCheckCount = 0;
        int quota = OrderLines.Count / Lines;
        for (int line = 0; line < Lines; line++)
        {
            int delivered =
                quota == 0
                    ? 0
                    : OrderLines.Skip(line * quota).Take(quota).Count(each => each.product_reward_state == 1);
            // In a neighbour's town no line is ever complete, so the count stays 0 and the ship
            // button is off.
            bool complete = quota > 0 && delivered >= quota && Here.IsOwnTown;
            if (complete)
                rewardLineCheckCount++;
            gProductCountLabelList[line].Text = $"{Numerals.Grouped(delivered)}/{Numerals.Grouped(quota)}";
            gProductCountLabelList[line].SetActive(Here.IsOwnTown && !menuDeliveryState);
            gProductWhaleSpriteList[line].SpriteName = gProductWhaleSpriteNameList[complete ? 1 : 0];
            gProductWhaleSpriteList[line].Tinted(complete ? Theme.Good : Theme.Grey);
        }
    }

    /// <summary>
    /// The recount must come first, since the ticks and the ship button are set from it.
    /// </summary>
    public void WhaleShopRewardItemCheck()
    {
        CountLines();
        for (int i = 0; i < whaleShopRewardItem.Length; i++)
            whaleShopRewardItem[i].SetWhaleShopRewardCheck(i < rewardLineCheckCount);
        AllMtrlAmountSet();
        ShowDeliverable();
    }

    /// <summary>
    /// One complete line is enough to ship, but the button pulses only when all three are complete.
    /// The reset comes first, so a pulse switched off does not leave the button part way through.
    /// </summary>
    void ShowDeliverable()
    {
        shipButton.Interactable = rewardLineCheckCount > 0;
        shipButton.Label.Outline = rewardLineCheckCount > 0 ? gDeliveryEnableColor : gDeliveryDisableColor;
        shipPulse.ResetToStart();
        shipPulse.Enabled = rewardLineCheckCount >= Lines;
    }

    /// <summary>
    /// Cells past the order's length got no crate from SetUpCells, so they are left out.
    /// </summary>
    public void AllMtrlAmountSet() => whaleItem.Take(OrderLines.Count).ToList().ForEach(cell => cell.MtrlAmountSet());

    public void RefreshAllMtrlAmountSet()
    {
        AllMtrlAmountSet();
        TutorialGate.Report("WhaleShopRefresh");
    }

    /// <summary>Shows or hides the good on every crate; the crates themselves stay as the order has them.</summary>
    public void ResetToolTip(bool shown) => whaleItem.ForEach(cell => cell.ShowIcon(shown));

    public void RefreshTimeSet(TimeSpan span)
    {
        string clock = GameUtilManager.ClockText(span);
        if (!menuDeliveryState)
        {
            refreshTime.Text = clock;
            return;
        }
        deliveryTime.Text = clock;
        instant_price = Holder.GemsToSkip(Shops.whaleDeliveryWaitTimeSpan);
        deliveryCashLabel.Text = Numerals.Grouped(instant_price);
        // An offer that falls due while the board is open appears here. WhaleAdUiSet then sets
        // adState to 1, so later calls do not set it up again.
        if (adState == 0 && OffersAdvert)
            WhaleAdUiSet();
    }

    /// <summary>
    /// Moves the gauge once a frame until the shipping flag is cleared, as OrderView and an instant
    /// arrival do. Closing the board stops it through gauge.
    /// </summary>
    IEnumerator WhaleShippingCoroutine()
    {
        while (User.isShipping_WhaleStore)
        {
            gSlider.Value = User.GetWhaleShippingRate();
            yield return null;
        }
    }

    public void WhaleShopItemClick(WhaleShopItem cell)
    {
        Sfx.Play(Sounds.OrderCard);
        string gate = $"{CellGate}{cell.whaleShopItemIndex + 1}";
        if (!TutorialGate.Allows(gate) || menuDeliveryState)
            return;
        // A delivered crate is finished, and a neighbour's crate opens only when its help state is
        // 1; a click on any other just puts the tooltip away.
        if (cell.IsDelivered || (Here.IsFriendTown && cell.materialInfo.product_friend_help_state != 1))
        {
            whaleShopItemToolTip.Hide();
            return;
        }
        whaleShopItemToolTip.WhaleShopItemToolTipSet(cell);
        TutorialGate.Report(gate);
    }

    /// <summary>Ships the order, or in the shipping view brings the whale home for gems.</summary>
    public void WhaleShopMtrlDelivery() => WhaleShopMtrlDelivery(false);

    /// <summary>
    /// One button does two jobs: during a trip it goes to the gem shortcut, otherwise it opens the
    /// confirmation. tutoPass skips only the tutorial's gate; at least one complete line is still
    /// needed.
    /// </summary>
    public void WhaleShopMtrlDelivery(bool tutoPass)
    {
        Sfx.Click();
        if (menuDeliveryState)
        {
            InstantArrival();
            return;
        }
        if (!tutoPass && !TutorialGate.Allows(DeliveryGate))
            return;
        whaleShopItemToolTip.Hide();
        if (rewardLineCheckCount < 1)
            return;
        Ui.Open<UIWhaleShopDeliveryPop>(e_UiPanel.WhaleShopDeliveryPop).StartUIWhaleShopDeliveryPop(this);
        TutorialGate.Report(DeliveryGate);
    }

    public void WhaleShopMtrlDeliveryPopOk()
    {
        serverCall = true;
        // Sends the line count followed by 0, where an instant arrival sends 0 lines followed by
        // 1. The answer finds WhaleNewOrderSet by its name on Node.
        Requests.DBSend_GetNpcShopReward(
            e_ServerPHPType.Order,
            Order.index,
            rewardLineCheckCount,
            0,
            Shops.whaleShopNum,
            Node,
            nameof(WhaleNewOrderSet)
        );
    }

    /// <summary>The request that sends the whale off, or brings it home, has ended.</summary>
    public void EndServerCall() => serverCall = false;

    /// <summary>The whale has left with the order, or has come back at once: the lines pay, and the next order is asked for.</summary>
    public void WhaleNewOrderSet(int cashCount)
    {
        // For any other value nothing is paid and the board only closes. Payment comes first
        // because it reads the ticks on the board's tiles.
        if (cashCount == 0)
            PayShipment();
        ClearCounters();
        Ui.CloseUiPanelGameObj(Node, zoomOut: !isRefresh);
        serverCall = false;
        gMileage.Suspend();
    }

    void PayShipment()
    {
        // The flag is raised before the request, so the next order is not asked for again while it
        // stays up.
        if (Here.IsOnline && !Shops.whaleShopCallState)
        {
            Shops.whaleShopCallState = true;
            Requests.DBSend_GetNpcOrderAll(e_ServerPHPType.Order);
        }
        Shops.whaleActive = false;
        s_RewardItemData? character = null;
        List<s_RewardItemData> rewards = [];
        foreach (var tile in whaleShopRewardItem.Where(tile => tile.mtrlCheckState))
        {
            // A cat is held apart and takes its key from catAboardKey, which must be set before
            // this runs. The other rewards are gathered in the list.
            if (tile.mtrlRewardItemData.IsCat())
                character = tile.mtrlRewardItemData with { rewardKey = catAboardKey };
            else
                rewards.Add(tile.mtrlRewardItemData);
            if (tile.animalFoodItemData.reward_kind == e_RewardType.Mater)
                rewards.Add(tile.animalFoodItemData);
        }
        // With a cat aboard, its panel takes the other rewards and drops them when it is left.
        // Without one they drop at the unit after StartDelay.
        if (character is { } cat)
            Ui.Open<UIWhaleShopCharacterReward>(e_UiPanel.WhaleShopReward)
                .StartUIWhaleShopCharacterReward(cat, rewards, fieldUnit);
        else if (rewards.Count > 0)
            fieldUnit?.Object.FieldUnitDropItem(rewards, uiTarget: true, startDelay: StartDelay);
        if (rewardLineCheckCount >= Lines)
            fieldUnit?.Object.SaveInPiggyBank(User.gPiggyBankData.whaleBank);
    }

    const float StartDelay = 0.2f;

    public void ExitWhaleShop()
    {
        if (gMileage.gMileageRewardCallbackLock || !TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        CloseWhaleShop();
        TutorialGate.Report(TutorialGate.ExitButton);
        ResetToolTip(false);
        Holder.NoticeItemCheck();
        gMileage.StopCountdown();
    }

    /// <summary>Closes the board, unless a shipment is waiting for its answer.</summary>
    public void CloseWhaleShop()
    {
        Sfx.Click();
        // An open request keeps the board up, because its answer is addressed to this Node.
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || serverCall)
            return;
        ClearCounters();
        gauge?.Stop();
        whaleShopItemToolTip.Hide();
        UIMain.Current.UiPanelAlpha(1);
        Ui.UIBackAni(backTweenAlpha, true);
        Ui.UIMainAni(mainTweenAlpha, mainTweenScale, Node, true);
    }

    /// <summary>A touch on the side of the board puts the tooltip away, outside the tutorial.</summary>
    public void BlockTouch()
    {
        if (!TutorialGate.IsLocking)
            whaleShopItemToolTipHide();
    }

    /// <summary>A touch beside the crates puts the tooltip away.</summary>
    public void whaleShopItemToolTipHide() => whaleShopItemToolTip.OrNull()?.Hide();

    public void GuideBtnClick()
    {
        Sfx.Click();
        TutorialGate.OutsideTutorial(() => Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.WHALESHOP));
    }

    public void CashStoreClick(bool gold)
    {
        if (!TutorialGate.IsLocking)
            StoreLink.Open(gold);
    }

    /// <summary>
    /// Back closes one layer at a time: the advert offer if it is up, otherwise the board.
    /// </summary>
    public void AndroidBackBtnClick()
    {
        if (gAdPopup.IsActive)
            ClickWhaleAdExit();
        else
            ExitWhaleShop();
    }

    public void SystemCloseCall() => AndroidBackBtnClick();
}
