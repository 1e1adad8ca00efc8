/*
 * Runs the hotel's draws, from the tap on a button to the answer that fills the reward scene. A
 * first tap swaps a button for its confirm button, and the confirm tap goes through PaidDraw or
 * EventDraw, which check room and price, note the kind in clickBtnType, lock the buttons, send the
 * request and open the box scene. The answer comes to GachaServerCallBack, which reads
 * clickBtnType, so the kind has to be set before a draw is sent. Watched adverts enter through the
 * two ViewBtnCallback methods, which refuse while IsDrawing holds. The box animation, the advert
 * wait and the mileage count-up keep their routine in a field, so that a restart stops the earlier
 * run.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// The draw tab: two-step draw buttons, the free draws after an ad, the mileage and the treasure boxes.
public partial class UIPanelHeroHotelScript
{
    const int GoldDraw = HotelDraws.Gold;
    const int GemDraw = HotelDraws.Gems;
    const int MileageDraw = HotelDraws.Mileage;
    const int Free = 1;
    const int Paid = 0;
    const float GaugeWidth = 410;
    /// <summary>
    /// Frames that the count-up of a mileage gain takes: a gain of 40 climbs by 40 / 20 = 2 a
    /// frame.
    /// </summary>
    const float MileageSteps = 20;
    const float InfoDepth = 5020;
    const float BalloonRise = 100;
    const int HudDepth = 6000;
    const float RewardEffectZ = -3000;
    const float BoxDropSeconds = 0.1f;
    const float BoxSettleSeconds = 0.9f;
    const float BoxShakeSeconds = 5;
    const int LabelDepth = 5001;
    const string GoldBoxModel = "gacha_gold_Box_001";
    const string GemBoxModel = "gacha_cash_Box_001";

    /// <summary>
    /// Raised when a draw request goes out and lowered by GachaServerCallBack. The open box scene
    /// alone would not do as a sign, since a draw may still wait for its answer when that scene is
    /// not shown.
    /// </summary>
    bool isAwaitingDraw;

    /// <summary>
    /// Held so that a restart can stop the run before it. Two runs at once would both drive the
    /// same boxes, labels or gauge.
    /// </summary>
    Routine? Co_CoBoxAni,
        Co_UpdateGachaMileage,
        Co_WaitAdReload;

    /// <summary>
    /// Opens the regular draws and is also the way back from an event that has ended. The index 0
    /// marks that no event tab is current, and the box animation starts afresh, but only while the
    /// panel is active in the tree.
    /// </summary>
    public void StartGachaTap()
    {
        probabilityBtn.Node.SetActive(true);
        currentEventGachaIndex = 0;
        skillToggle.Set(true, notify: true);
        Co_CoBoxAni?.Stop();
        if (Node.IsActiveInTree)
            Co_CoBoxAni = Run(CoGachaBoxAni());
        AllBtnEnable(true);
        CloseInfoPopup();
        mileageObj.SetActive(false);
        SetGachaMileage(User.GetGachaMileage);
        ShowTab(gachaTapObj);
        InitMileageFullBalloon();
    }

    /// <summary>
    /// Leaves one of the three tabs active, provided that the node passed is one of them; any other
    /// node would hide all three.
    /// </summary>
    void ShowTab(Node shown)
    {
        foreach (var tab in (Node[])[gachaTapObj, sellTapObj, eventGachaTapObj])
            tab.SetActive(tab == shown);
    }

    /// <summary>
    /// ResetCashCheckBtn leaves the two balloons alone, so opening a tab has to take them down
    /// here.
    /// </summary>
    public void InitMileageFullBalloon()
    {
        mileageFullBalloon.SetActive(false);
        eventMileageFullBalloon.SetActive(false);
    }

    /// <summary>Puts every two-step button back to its first step, and shows the refresh that is possible.</summary>
    public void ResetCashCheckBtn()
    {
        // The advert refresh needs the level, a use left below the maximum and a cooldown that has
        // run out, all at once. With 0 seconds left it is offered, with 1 second left the other
        // refresh button shows instead.
        bool adRefresh =
            User.UserLevel >= Draws.InnHeroResetAdLevel
            && Draws.InnHeroResetAdCount < Draws.InnHeroResetAdMaxCount
            && GameTimeManager.Instance.RemainSeccondFromSystemDateTime(Draws.InnHeroResetAdCoolTime) <= 0;
        resetListAdBtn.Node.SetActive(adRefresh);
        resetListBtn.Node.SetActive(!adRefresh);
        foreach (var button in (Button[])[heroBuyBtn, goldOneBtn, goldTenBtn, cashOneBtn])
            button.Node.SetActive(true);
        foreach (var button in (Button[])[heroBuyOKBtn, goldOneOKBtn, goldTenOKBtn, cashOneOKBtn])
            button.Node.SetActive(false);
        // The first gem draw of five has its own buttons and its own price. A cashBuyCount of 0
        // picks that pair, any other count the regular one.
        bool regular = userGachaData.cashBuyCount != 0;
        (regular ? cashTenBtn : cashTenFirstBtn).Node.SetActive(true);
        (regular ? cashTenOKBtn : cashTenFirstOKBtn).Node.SetActive(false);
        eventGachaOnceBtnObj.SetActive(true);
        eventGachaFiveBtnObj.SetActive(true);
        eventGachaOnceOKBtnObj.SetActive(false);
        eventGachaFiveOKBtnObj.SetActive(false);
    }

    /// <summary>
    /// Runs the whole reset, so besides choosing the refresh button again it also folds an open
    /// confirm step back to its first button.
    /// </summary>
    public void RefreshHeroAdCooldownCallback() => ResetCashCheckBtn();

    public void GoldOneBtnClick() => FirstStep("GoldOne", goldOneBtn, goldOneOKBtn, null);

    /// <summary>
    /// The name says ten, but the confirm step that follows draws FiveDraws, which is five. The
    /// same holds for the CashTen methods.
    /// </summary>
    public void GoldTenBtnClick() => FirstStep("GoldTen", goldTenBtn, goldTenOKBtn, null);

    public void CashOneBtnClick() => FirstStep("CashOne", cashOneBtn, cashOneOKBtn, cashOneOKBtnMileageLabel);

    public void CashTenBtnClick() => FirstStep("CashTen", cashTenBtn, cashTenOKBtn, cashTenOKBtnMileageLabel);

    /// <summary>
    /// Passes the same tutorial key as CashTenBtnClick, so a change to how the tutorial treats
    /// "CashTen" touches both pairs of buttons.
    /// </summary>
    public void CashTenFirstBtnClick() =>
        FirstStep("CashTen", cashTenFirstBtn, cashTenFirstOKBtn, cashTenFirstOKBtnMileageLabel);

    public void EventGachaOnceBtnClick() =>
        EventFirstStep(eventGachaOnceBtnObj, eventGachaOnceOKBtnObj, eventGachaOnceOKBtnMileageLabel);

    public void EventGachaFiveBtnClick() =>
        EventFirstStep(eventGachaFiveBtnObj, eventGachaFiveOKBtnObj, eventGachaFiveOKBtnMileageLabel);

    /// <summary>
    /// Resets every pair before it opens one, so two confirm buttons are not open together. The
    /// tutorial is asked only after that, which means a refused tap still closes a confirm step
    /// opened earlier. A null mileageNote marks a gold draw, which earns no mileage.
    /// </summary>
    void FirstStep(string tutorialKey, Button first, Button confirm, Node? mileageNote)
    {
        ResetCashCheckBtn();
        Sfx.Click();
        if (!Tutorial.TutorialPassByValue(tutorialKey))
            return;
        first.Node.SetActive(false);
        confirm.Node.SetActive(true);
        CarryPrice(first.Node, confirm.Node);
        // A balloon may still be up from an earlier gem tap, and the reset does not hide it, so
        // the gold path does so itself.
        if (mileageNote is null)
        {
            mileageFullBalloon.SetActive(false);
            return;
        }
        NoteMileage(mileageNote, mileageFullBalloon, confirm.Node.LocalPosition);
    }

    /// <summary>
    /// The event counterpart of FirstStep. It asks no tutorial, uses the event tab's own balloon
    /// and places that balloon by the first button, not by the confirm button.
    /// </summary>
    void EventFirstStep(Node first, Node confirm, Node mileageNote)
    {
        ResetCashCheckBtn();
        Sfx.Click();
        first.SetActive(false);
        confirm.SetActive(true);
        CarryPrice(first, confirm);
        NoteMileage(mileageNote, eventMileageFullBalloon, first.LocalPosition);
    }

    /// <summary>
    /// The note and the balloon exclude each other: below full mileage the note shows, at full
    /// mileage the balloon does, 100 above the given point. A point at y 50 puts it at y 150.
    /// </summary>
    void NoteMileage(Node note, Node balloon, Vector3 at)
    {
        bool full = User.IsGachaMileageFull;
        note.SetActive(!full);
        balloon.SetActive(full);
        if (full)
            balloon.LocalPosition = at + new Vector3(0, BalloonRise, 0);
    }

    /// <summary>
    /// goldOneCount is a price and not a number of draws: Pay charges it and the button for drawing
    /// again shows it. cashOneCount is used in the same way for gems.
    /// </summary>
    public void GoldOneOKBtnClick() =>
        PaidDraw("GoldOne", userGachaData.goldOneCount, isGold: true, e_BuyGachaBtnType.GOLD_ONCE, OneDraw);

    public void GoldTenOKBtnClick() =>
        PaidDraw("GoldTen", GoldFivePrice, isGold: true, e_BuyGachaBtnType.GOLD_FIVE, FiveDraws);

    public void CashOneOKBtnClick() =>
        PaidDraw("CashOne", userGachaData.cashOneCount, isGold: false, e_BuyGachaBtnType.CASH_ONCE, OneDraw);

    public void CashTenOKBtnClick() =>
        PaidDraw("CashTen", GemFivePrice, isGold: false, e_BuyGachaBtnType.CASH_FIVE, FiveDraws);

    public void CashTenFirstOKBtnClick() =>
        PaidDraw("CashTen", FirstGemFivePrice, isGold: false, e_BuyGachaBtnType.CASH_FIVE, FiveDraws, isFirst: true);

    /// <summary>
    /// Code that branches on the size tests for OneDraw and treats any other count as five, so a
    /// third size would need changes in EventPrice, ReportDraw, PayEventDraw and EventPair.
    /// </summary>
    const int OneDraw = 1;
    const int FiveDraws = 5;

    /// <summary>
    /// The checks come before Pay, so a refusal by the tutorial or for lack of room costs nothing.
    /// clickBtnType has to be set before RewardEffUIPanelStart, which picks the box by it. The
    /// price is taken on sending, not when the answer arrives.
    /// </summary>
    void PaidDraw(string key, int price, bool isGold, e_BuyGachaBtnType kind, int count, bool isFirst = false)
    {
        ResetCashCheckBtn();
        Sfx.Click();
        if (!Tutorial.TutorialPassByValue(key) || !HasRoomFor(count))
            return;
        // In the tutorial a single gem draw skips Pay, so a player without gems can go on. The
        // request still carries Paid as its free type.
        bool freeForTutorial = kind == e_BuyGachaBtnType.CASH_ONCE && Tutorial.TutorialState;
        if (freeForTutorial)
        {
            priceLabelObj.SetActive(true);
            freeLabelObj.SetActive(false);
        }
        else if (!Pay(price, isGold))
            return;
        clickBtnType = kind;
        AllBtnEnable(false);
        SetGachaObjectActiveState(false);
        SendDraw(isGold ? GoldDraw : GemDraw, count, Paid);
        // Counted on sending, without waiting for the answer. From then on ResetCashCheckBtn picks
        // the regular five-draw buttons and their price.
        if (isFirst)
            userGachaData.cashBuyCount++;
        Tutorial.TutorialNextStep(key);
        ReportDraw(isGold, count, freeForTutorial ? 0 : price);
        RewardEffUIPanelStart();
        // At full mileage GachaServerCallBack credits nothing for this draw, and the player is
        // told so at once.
        if (!isGold && User.IsGachaMileageFull)
            Ui.UiTextHud(Node, Lang.Text(Texts.MileageFull), Theme.White, HudDepth);
    }

    /// <summary>
    /// Whether the roster holds every cat that a draw may bring, as the inn asks before a hire; when it does not, the
    /// player is told, the box scene closes and nothing is paid.
    /// </summary>
    bool HasRoomFor(int count)
    {
        if (User.HasRoomForCats(count))
            return true;
        Ui.UiTextHud(Node, Lang.Text(Texts.NoRoomForCat), Theme.White, HudDepth);
        CloseRewardEffect();
        return false;
    }

    /// <summary>Takes the price, or offers the store when it is short and nothing is taken.</summary>
    bool Pay(int price, bool isGold)
    {
        // A balance equal to the price is enough: with 500 gold a price of 500 is paid, with 499
        // the popup opens.
        if ((isGold ? User.GetGold : User.GetCash) < price)
        {
            if (isGold)
                UIPopupLackGoldCash.ShowGold();
            else
                UIPopupLackGoldCash.ShowCash();
            CloseRewardEffect();
            return false;
        }
        if (isGold)
            User.AddGold(-price, true, false, 0);
        else
            User.AddCash(-price, true, false);
        return true;
    }

    /// <summary>
    /// The quests get a code for the size, 1 for a single draw and 2 for five, and not the count.
    /// The price matters for gold only, where a free draw reports a spending of 0; for gems the
    /// argument is not read.
    /// </summary>
    static void ReportDraw(bool isGold, int count, int price)
    {
        int value = count == OneDraw ? 1 : 2;
        if (isGold)
        {
            Quests.QuestStateChange(eMissionKind.INN_GOLD_BUY, value, 1);
            Quests.QuestStateChange(eMissionKind.INN_GOLD_SPEND, 0, price);
        }
        else
            Quests.QuestStateChange(eMissionKind.INN_CASH_BUY, value, 1);
    }

    public void EventGachaOnceOKBtnClick() => EventDraw(OneDraw);

    public void EventGachaFiveOKBtnClick() => EventDraw(FiveDraws);

    /// <summary>
    /// Event draws skip the tutorial check and the quest report that PaidDraw makes. The end of the
    /// event is asked first, so an ended event neither checks the roster nor takes gems.
    /// </summary>
    void EventDraw(int count)
    {
        ResetCashCheckBtn();
        Sfx.Click();
        // IsEndTime tells the player about the end by itself, so what remains here is to lead back
        // to the regular draws.
        if (IsEndTime())
            LeaveEndedEvent();
        else if (HasRoomFor(count))
            PayEventDraw(count);
        ResetCashCheckBtn();
        if (User.IsGachaMileageFull)
            Ui.UiTextHud(Node, Lang.Text(Texts.EventMileageFull), Theme.White, HudDepth);
    }

    void PayEventDraw(int count)
    {
        if (User.GetCash < EventPrice(count))
        {
            UIPopupLackGoldCash.ShowCash();
            CloseRewardEffect();
            return;
        }
        clickBtnType = count == OneDraw ? e_BuyGachaBtnType.EVENT_ONCE : e_BuyGachaBtnType.EVENT_FIVE;
        AllBtnEnable(false);
        User.AddCash(-EventPrice(count), true, false);
        // Event draws have a request of their own and bypass SendDraw, so the flag that IsDrawing
        // reads must be raised here.
        isAwaitingDraw = true;
        // The third argument is the count that remains after this draw: with 100 left, a draw of
        // five sends 95. The local row keeps its old count at this point.
        Requests.DBSend_EventGacha(
            currentEventGachaIndex,
            count,
            eventGachaData.remainingCount - count,
            eventGachaData.type
        );
        RewardEffUIPanelStart();
    }

    int EventPrice(int count) => count == OneDraw ? eventGachaData.onceDrawCash : eventGachaData.fiveDrawCash;

    /// <summary>
    /// The event ended while its draws were repeated from the reward list: the box scene closes, and the hotel shows
    /// its own draws again, as a tab of an ended event does when it is opened.
    /// </summary>
    void LeaveEndedEvent()
    {
        // Without the box scene the player is still on the event tab, and the popup from IsEndTime
        // is enough.
        if (!Ui.IsShown(e_UiPanel.HeroHotelRewardEff))
            return;
        CloseRewardEffect();
        // Set without notification, because the tab is opened by the direct call that follows.
        gachaToggle.Set(true, notify: false);
        StartGachaTap();
    }

    /// <summary>
    /// Does nothing while the scene is not shown, so a refused draw can call it whether it was
    /// started from the tab or repeated from the reward list.
    /// </summary>
    void CloseRewardEffect()
    {
        if (Ui.IsShown(e_UiPanel.HeroHotelRewardEff))
            Ui.CloseUiPanelType(e_UiPanel.HeroHotelRewardEff);
    }

    /// <summary>
    /// Only starts the advert; the draw follows in GoldOneViewBtnCallback. Room is asked for
    /// beforehand, so nobody watches an advert for a draw that would then be refused.
    /// </summary>
    public void GoldOneViewBtnClick()
    {
        ResetCashCheckBtn();
        Sfx.Click();
        if (!Tutorial.TutorialState && Draws.FreeGoldGacha && HasRoomFor(OneDraw))
            AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.GoldGacha);
    }

    /// <summary>The ad was watched: a free gold draw, or a paid one when none is free any more.</summary>
    public void GoldOneViewBtnCallback()
    {
        // The click made similar checks, but the state can change while the advert plays, so they
        // are made again before anything is counted or paid.
        if (IsDrawing || !Tutorial.TutorialPassByValue("GoldOne") || !HasRoomFor(OneDraw))
            return;
        ResetCashCheckBtn();
        int price = userGachaData.goldOneCount;
        // Both the flag and a use left are needed. With 3 of 3 uses gone the difference is 0, so
        // the draw is charged at the normal price.
        bool isFree = Draws.FreeGoldGacha && userGachaData.goldFreeMaxCount - userGachaData.goldFreeUseCount >= 1;
        // Counts the use and sets the price to 0 in one step, so that ReportDraw below reports no
        // gold spent.
        if (isFree)
            (userGachaData.goldFreeUseCount, price) = (userGachaData.goldFreeUseCount + 1, 0);
        else if (!Pay(price, isGold: true))
            return;
        // Lowered after a paid draw as well, while the gem callback lowers its flag only for a
        // free one. FreeFace shows no free gold draw as ready until the flag is up again.
        Draws.FreeGoldGacha = false;
        clickBtnType = e_BuyGachaBtnType.GOLD_ONCE;
        AllBtnEnable(false);
        SetGachaObjectActiveState(false);
        SendDraw(GoldDraw, OneDraw, isFree ? Free : Paid);
        Tutorial.TutorialNextStep("GoldOne");
        ReportDraw(isGold: true, OneDraw, price);
        RewardEffUIPanelStart();
        RestartAdReload();
    }

    public void CashOneViewBtnClick()
    {
        ResetCashCheckBtn();
        Sfx.Click();
        // Here the uses left decide, where the gold button asks Draws.FreeGoldGacha.
        if (
            !Tutorial.TutorialState
            && userGachaData.cashFreeMaxCount - userGachaData.cashFreeUseCount > 0
            && HasRoomFor(OneDraw)
        )
            AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.CashGacha);
    }

    /// <summary>The ad was watched: a free gem draw, or one paid for in gems when none is free any more.</summary>
    public void CashOneViewBtnCallback()
    {
        if (IsDrawing || !Tutorial.TutorialPassByValue("CashOne") || !HasRoomFor(OneDraw))
            return;
        ResetCashCheckBtn();
        // Decided before the use is counted, because the count changes the very difference tested
        // here, and the result is needed again when the request is sent.
        bool isFree = userGachaData.cashFreeMaxCount - userGachaData.cashFreeUseCount > 0;
        if (isFree)
        {
            userGachaData.cashFreeUseCount++;
            Draws.FreeCashGacha = false;
        }
        else if (!Pay(userGachaData.cashOneCount, isGold: false))
            return;
        clickBtnType = e_BuyGachaBtnType.CASH_ONCE;
        AllBtnEnable(false);
        SetGachaObjectActiveState(false);
        SendDraw(GemDraw, OneDraw, isFree ? Free : Paid);
        // The same report that ReportDraw makes for a single gem draw, free or paid.
        Quests.QuestStateChange(eMissionKind.INN_CASH_BUY, 1, 1);
        RewardEffUIPanelStart();
        RestartAdReload();
    }

    /// <summary>
    /// A draw waits for its answer or shows what it brought. The draw buttons are then out of reach, and a reward of an
    /// advert that arrives meanwhile is dropped as a tap on them would be.
    /// </summary>
    bool IsDrawing => isAwaitingDraw || Ui.IsShown(e_UiPanel.HeroHotelRewardEff);

    /// <summary>Sends a draw, which nothing else may start until its answer has come.</summary>
    void SendDraw(int buyType, int count, int freeType)
    {
        isAwaitingDraw = true;
        Requests.DBSend_BuyGacha(e_ServerPHPType.Inn, buyType, count, freeType);
    }

    void RestartAdReload()
    {
        Co_WaitAdReload?.Stop();
        Co_WaitAdReload = Run(CoWaitAdReload());
    }

    /// <summary>
    /// Looks for the advert manager's flag once a frame, starting one frame after the call, and
    /// then refreshes the labels and the free draws. It has no time limit: until the flag rises,
    /// only a stop ends it, as RestartAdReload does before a new wait.
    /// </summary>
    IEnumerator CoWaitAdReload()
    {
        yield return null;
        while (!AdManager.Instance.IsWaitBuyGachaCallback)
            yield return null;
        UserAllLabelUpdate();
        Draws.FreeGachaCheck();
    }

    protected override void OnLateUpdate()
    {
        if (freeGoldTimeLabel is not null)
            UpdateFreeState();
    }

    /// <summary>
    /// While uses are left, the clock runs to the next free draw; once they are used up, it runs to
    /// the reset. With 2 of 3 uses gone goldCuponWaitTime counts, with 3 of 3 resetWaitTime does.
    /// Gold and gems are judged apart.
    /// </summary>
    void UpdateFreeState()
    {
        var record = Draws.UserGachaData;
        var clock = GameTimeManager.Instance;
        var gold = clock.RemainTimeSpanFromSystemDateTime(
            record.goldFreeUseCount < record.goldFreeMaxCount ? record.goldCuponWaitTime : record.resetWaitTime
        );
        var gems = clock.RemainTimeSpanFromSystemDateTime(
            record.cashFreeUseCount < record.cashFreeMaxCount ? record.cashCuponWaitTime : record.resetWaitTime
        );
        FreeBtnLabelUpdate(freeGoldTimeLabel, gold);
        FreeBtnLabelUpdate(freeCashTimeLabel, gems);
    }

    /// <summary>
    /// The buttons are rechecked only when a clock has run out, and then on every late update until
    /// that clock has time left again.
    /// </summary>
    void FreeBtnLabelUpdate(Label label, TimeSpan left)
    {
        if (left.TotalSeconds > 0)
            label.Text = GameUtilManager.ShortClockText(left);
        else
        {
            label.Text = "00:00";
            UpdateFreeBtnState();
        }
    }

    public void UpdateFreeBtnState()
    {
        var record = Draws.UserGachaData;
        freeGoldBtn.Interactable = freeCashBtn.Interactable = false;
        int goldLeft = FreeFace(
            record.goldFreeMaxCount - record.goldFreeUseCount,
            Draws.FreeGoldGacha,
            record.goldCuponWaitTime,
            freeGoldBtn,
            freeGoldSpriteObj,
            freeGoldTimeObj,
            freeGoldBGObj
        );
        int gemsLeft = FreeFace(
            record.cashFreeMaxCount - record.cashFreeUseCount,
            Draws.FreeCashGacha,
            record.cashCuponWaitTime,
            freeCashBtn,
            freeCashSpriteObj,
            freeCashTimeObj,
            freeCashBGObj
        );
        // The count is held at 0 or above, so 4 uses of a maximum of 3 show as 0/3 and not as
        // -1/3.
        freeGoldCountLabel.Text = $"{Math.Max(goldLeft, 0)}/{record.goldFreeMaxCount}";
        freeCashCountLabel.Text = $"{Math.Max(gemsLeft, 0)}/{record.cashFreeMaxCount}";
    }

    /// <summary>
    /// Ready takes a use left, the raised flag and less than one second to wait. In the tutorial a
    /// ready button looks ready but cannot be pressed. The number left is handed back unchanged, so
    /// it can be negative and the caller has to limit it.
    /// </summary>
    static int FreeFace(int left, bool isFree, DateTime from, Button button, Node ready, Node waiting, Node backing)
    {
        bool isReady = left >= 1 && isFree && GameTimeManager.Instance.RemainSeccondFromSystemDateTime(from) < 1;
        ready.SetActive(isReady);
        waiting.SetActive(!isReady);
        backing.SetActive(!isReady);
        button.Interactable = isReady && !Tutorial.TutorialState;
        return left;
    }

    /// <summary>
    /// The pulse and mileageBckObj go with a mileage equal to the maximum, mileageTipObj with any
    /// other value.
    /// </summary>
    public void SetGachaMileage(long mileage)
    {
        long most = User.maxGachaMileage;
        mileageLabel.Text = $"{Numerals.Grouped(mileage)}/{Numerals.Grouped(most)}";
        ShowGauge(mileage);
        bool full = mileage == most;
        mileageTweenScale.Enabled = full;
        // A tween that is switched off stays at the scale it had reached, so the normal size is
        // put back by hand.
        if (!full)
            mileageTweenScale.Node.LocalScale = Vector3.One;
        mileageBckObj.SetActive(full);
        mileageTipObj.SetActive(!full);
    }

    /// <summary>
    /// The float parameter keeps the division from being a whole-number one, and Max avoids
    /// dividing by a maximum of 0. With a maximum of 100, a mileage of 25 gives 0.25 * 410 = 102.5,
    /// cut to a width of 102.
    /// </summary>
    void ShowGauge(float mileage) =>
        mileageGauge.Size = mileageGauge.Size with
        {
            X = (int)(mileage / Math.Max(1, User.maxGachaMileage) * GaugeWidth),
        };

    /// <summary>
    /// Below the maximum the tap explains the mileage instead of drawing. At the maximum it sends a
    /// draw with no call to Pay; the mileage is not touched here but when the answer reaches
    /// GachaServerCallBack.
    /// </summary>
    public void GetGachaMileageReward()
    {
        if (Tutorial.TutorialState)
            return;
        if (User.GetGachaMileage < User.maxGachaMileage)
        {
            ShowInfoPopup();
            return;
        }
        if (!HasRoomFor(OneDraw))
            return;
        Sfx.Click();
        ResetCashCheckBtn();
        clickBtnType = e_BuyGachaBtnType.MILEAGE;
        AllBtnEnable(false);
        SetGachaObjectActiveState(false);
        SendDraw(MileageDraw, OneDraw, Paid);
        RewardEffUIPanelStart();
    }

    public void ShowInfoPopup()
    {
        ResetCashCheckBtn();
        Sfx.Click();
        infoPopupPanel.SetActive(true);
        // A close that is still running has set CloseInfoEnd here. Left in place, it would hide
        // the popup as soon as the opening tween finished.
        infoTweenScale.Finished = null;
        foreach (var tween in (Tween[])[infoTweenScale, infoTweenAlpha, infoBGTweenAlpha])
            tween.PlayForward();
    }

    public void CloseInfoPopup()
    {
        // Stands before the guard on purpose: StartGachaTap has its two-step buttons reset through
        // this call even when the popup is not open.
        ResetCashCheckBtn();
        if (!infoPopupPanel.IsActive || !State.IsTownLoaded)
            return;
        Sfx.Click();
        foreach (var tween in (Tween[])[infoTweenScale, infoTweenAlpha, infoBGTweenAlpha])
            tween.PlayReverse();
        // The popup is hidden when the reverse run ends; hiding it at once would cut the closing
        // animation off.
        infoTweenScale.Finished = CloseInfoEnd;
    }

    public void CloseInfoEnd() => infoPopupPanel.SetActive(false);

    public void MileageProgressPressed(Node pressed, bool isPressed) => mileageObj.SetActive(false);

    public void StartUpdateGachaMileage(int added)
    {
        Co_UpdateGachaMileage?.Stop();
        Co_UpdateGachaMileage = Run(CoUpdateGachaMileage(added));
    }

    IEnumerator CoUpdateGachaMileage(int added)
    {
        // The user's total already contains the gain, so the display starts below it. A total of
        // 130 after a gain of 40 climbs from 90 in steps of 2. A gain of 0 skips the loop.
        long target = User.GetGachaMileage;
        float shown = target < 1 ? 0 : target - added;
        float step = added / MileageSteps;
        while (added > 0 && shown < target)
        {
            shown += step;
            mileageLabel.Text = $"{Numerals.Grouped((int)shown)}/{Numerals.Grouped(User.maxGachaMileage)}";
            ShowGauge(shown);
            yield return null;
        }
        // The steps can pass the total or lose fractions, so the exact value is written last,
        // which also updates the signs for full mileage.
        SetGachaMileage(User.GetGachaMileage);
    }

    /// <summary>Hands what was drawn to the box scene, which shows it in the reward list once the box has opened.</summary>
    public void GachaServerCallBack(List<s_RewardItemData> drawn, int addGachaMileage)
    {
        isAwaitingDraw = false;
        AllBtnEnable(true);
        // Picks the price shown for drawing again and the mileage earned. Gold draws and the
        // mileage draw earn none, and the mileage draw has no price, so it cannot be offered again
        // for one.
        var (repeat, mileage) = clickBtnType switch
        {
            e_BuyGachaBtnType.GOLD_ONCE => (Numerals.Grouped(userGachaData.goldOneCount), 0),
            e_BuyGachaBtnType.GOLD_FIVE => (Numerals.Grouped(GoldFivePrice), 0),
            e_BuyGachaBtnType.CASH_ONCE => (Numerals.Grouped(userGachaData.cashOneCount), addGachaMileage),
            e_BuyGachaBtnType.CASH_FIVE => (Numerals.Grouped(GemFivePrice), addGachaMileage),
            e_BuyGachaBtnType.MILEAGE => ("", 0),
            e_BuyGachaBtnType.EVENT_ONCE => (Numerals.Grouped(eventGachaData.onceDrawCash), addGachaMileage),
            e_BuyGachaBtnType.EVENT_FIVE => (Numerals.Grouped(eventGachaData.fiveDrawCash), addGachaMileage),
            _ => ("", addGachaMileage),
        };
        if (clickBtnType == e_BuyGachaBtnType.MILEAGE)
            User.AddGachaMileage(0, true, false);
        // Full mileage takes no more, so the gain becomes 0 both for the user and for the count-up
        // that the scene starts later.
        if (User.IsGachaMileageFull)
            mileage = 0;
        if (mileage > 0)
            User.AddGachaMileage(mileage, true, true);
        // The scene was opened when the draw was sent, so it is expected to be there; a null
        // result would throw on the assignment.
        var effect = Ui.Lookup<UIPanelHeroHotelRewardEff>(e_UiPanel.HeroHotelRewardEff)!;
        (effect.itemDataList, effect.moreBtnLabel, effect.rewardData, effect.rewardType, effect.gachaMileage) = (
            drawn,
            repeat,
            true,
            (int)clickBtnType,
            mileage
        );
        // The scene calls back through these two: one brings the boxes back, the other starts the
        // count-up by the mileage gained.
        effect.OkCallbackBool = SetGachaObjectActiveState;
        effect.OkCallbackInt = StartUpdateGachaMileage;
        UserAllLabelUpdate();
    }

    /// <summary>
    /// The gems are taken when the answer comes, whereas a draw is paid on sending. The list of one
    /// goes out with the kind and empty price of a mileage draw, since there is no draw to repeat.
    /// </summary>
    public void BuyRareHeroServerCallBack(s_RewardItemData bought, int gems)
    {
        AllBtnEnable(true);
        StartHeroHotelServerCallback();
        User.AddCash(-gems, true, false);
        Ui.Open<UIPanelHeroHotelRewardScript>(e_UiPanel.HeroHotelReward, -2000)
            .StartHeroHotelReward([bought], (int)e_BuyGachaBtnType.MILEAGE, "");
        UserAllLabelUpdate();
    }

    void RewardEffUIPanelStart()
    {
        var effect = Ui.Open<UIPanelHeroHotelRewardEff>(e_UiPanel.HeroHotelRewardEff, RewardEffectZ);
        // Depends on the order of the enum: kinds below CASH_ONCE get the gold box, the rest the
        // gem box. A new gold kind has to stand before CASH_ONCE.
        effect.boxType = clickBtnType < e_BuyGachaBtnType.CASH_ONCE ? GoldDraw : GemDraw;
        effect.StartWaitLoadBackground();
    }

    /// <summary>
    /// Hiding goes through at any time, but showing is refused while the box scene is shown, so the
    /// tab's boxes do not come up during it. The boxes may still be null before their first
    /// animation.
    /// </summary>
    public void SetGachaObjectActiveState(bool active)
    {
        if (active && Ui.IsShown(e_UiPanel.HeroHotelRewardEff))
            return;
        Co_CoBoxAni?.Stop();
        // The boxes themselves, not the places that hold them: the drop shows the boxes again, and it could not while
        // their places stayed hidden after the event tab.
        foreach (var part in (Node?[])[goldBoxObj, cashBoxObj, goldParticle, cashParticle, dotParticle, labelPanel])
            part?.SetActive(active);
        if (active && Node.IsActiveInTree)
            Co_CoBoxAni = Run(CoGachaBoxAni());
    }

    /// <summary>The two boxes drop in, settle with a sparkle at their feet, and then shake now and again.</summary>
    IEnumerator CoGachaBoxAni()
    {
        goldParticle.SetActive(false);
        cashParticle.SetActive(false);
        dotParticle.SetActive(true);
        // Loaded on the first run and kept for later ones. If a load gives null, the next run
        // tries again, and this run goes on without that box.
        goldBoxObj ??= PlaceBox(goldBoxPosition, GoldBoxModel);
        cashBoxObj ??= PlaceBox(cashBoxPosition, GemBoxModel);
        goldBoxObj?.SetActive(true);
        cashBoxObj?.SetActive(true);
        labelPanel.SetActive(true);
        labelPanel.Require<Panel>().Depth = LabelDepth;
        yield return null;
        Motion(goldBoxObj)?.Drop();
        Motion(cashBoxObj)?.Drop();
        yield return Wait.Seconds(BoxDropSeconds);
        goldParticle.SetActive(true);
        cashParticle.SetActive(true);
        yield return Wait.Seconds(BoxSettleSeconds);
        // Has no end of its own and runs until Co_CoBoxAni is stopped. The first shake comes 0.1 +
        // 0.9 = 1 second after the drop begins, the next ones 5 seconds apart.
        while (true)
        {
            Motion(goldBoxObj)?.Shake();
            Motion(cashBoxObj)?.Shake();
            yield return Wait.Seconds(BoxShakeSeconds);
        }
    }

    static TreasureBoxMotion? Motion(Node? box) => box?.Get<TreasureBoxMotion>();

    /// <summary>
    /// The copy takes its parent's layer throughout its tree, so that it is drawn along with the
    /// place that holds it. The result is null when the model cannot be loaded.
    /// </summary>
    static Node? PlaceBox(Node parent, string model)
    {
        var box = GameResManager
            .Instance.LoadObjectAssetBundle_Sub(e_ResourceType.UNIT, "U_portal", model)
            ?.Instantiate(parent, made => made.SetTreeLayer(parent.Layer));
        box?.GetOrAdd<TreasureBoxMotion>();
        return box;
    }
}
