/*
 * Shows one visitor's request and lets the player answer it with goods in stock, goods bought for
 * gems, or a coupon. StartUICharHelp must come first: it stores the visitor, its data and the
 * stock that the other methods read. The three ways to pay meet in AskMtrlItemOK, which sends the
 * answer if the visitor is still asking and then closes the popup. The time left is redrawn while
 * the visitor exists, and closing withdraws a gem offer that is still open.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A visitor's request: what it wants, for how long, and what it pays.</summary>
public sealed partial class UIPanelCharHelpScript : AnimatedPanel
{
    const float FadedAway = 0.01f;
    /// <summary>
    /// Coupon types count from 1, so that a sel_coupon_type of 0 can mean that none is chosen; the
    /// arrays are read at type - 1.
    /// </summary>
    const int coupon_type_1 = 1;
    const int coupon_type_2 = 2;
    const int Normal = 0;
    const int Confirm = 1;
    const int CouponSlots = 2;

    /// <summary>The general material coupon and the visitors' own, all-zero where none is held.</summary>
    public s_couponData[] couponData = new s_couponData[CouponSlots];

    /// <summary>
    /// The visitor's data as handed over at opening; later changes of the roster do not reach it.
    /// </summary>
    s_VipData sel_VipData;
    s_MaterialInven my_materialInven;
    Node? VipCharObj;

    int sel_coupon_type;
    float sliderValue;
    UITimeSale? timeSale;

    s_VipAskData Ask => sel_VipData.vipAskData;
    int Held => my_materialInven.material_Inven_Count;
    /// <summary>
    /// Null when the visitor's node is gone, which can happen while the popup is open, so callers
    /// have to allow for it.
    /// </summary>
    VipController? Visitor => VipCharObj.OrNull()?.Get<VipController>();
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    public void StartUICharHelp(Node visitor, s_VipData vipData, s_VipInfoData info)
    {
        State.activeFullUI = true;
        (VipCharObj, sel_VipData, sel_coupon_type) = (visitor, vipData, 0);
        // Needs sel_VipData, which Ask reads, and must come before ShowRequest, which compares the
        // stock with the amount asked.
        my_materialInven = Holder.MaterialInvenDataByIndex(Ask.mtrl);
        ShowRequest();
        ShowTimeLeft();
        (title.Text, levelLabel.Text) = (info.name, $"{vipData.vip_grade}");
        gradeBar.ShowProgress(vipData, info);
        couponData = CouponButtons.OfferCoupons(eCouponItem.CITIZEN_MTRL, couponButtons);
        DisarmCoupons();
        modelFrame
            .ShowOnStage(Holder.GetCharacterPrefabByCharIndex(vipData.char_index))
            ?.GetOrAdd<CharAniController>()
            .CharAniStartByCharIndex(vipData.char_index, info.ani_ui_type, info.ani_ui_name, loop: true);
        ShowSeason(vipData.vip_index == SeasonEventManager.Instance.CurrentSeasonEventData.fieldCharacter);
        PlayOpening();
    }

    public void ClickProductHelp()
    {
        if (State.IsFriendField || Ui.UITouchLockState)
            return;
        Sfx.Click();
        DisarmCoupons();
        if (!VipCharObj.Exists())
            return;
        Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.CHAR, sel_VipData.vip_index, sel_VipData.vip_guid);
        var production = ProductManager.Instance;
        // 0 means that nothing is lacking, and the request is answered at once. Otherwise the gem
        // popup decides, and a confirmed purchase comes back through AskMtrlItemAllBuy.
        if (production.ProductMaterialCheck([new(Ask.mtrl, Ask.amount)], cashPopupActive: true) == 0)
            AskMtrlItemOK();
        else
            (production.CashOkBtnCallback, production.CashCancelBtnCallback) = (AskMtrlItemAllBuy, null);
    }

    /// <summary>
    /// The two values are not needed, since the bought goods are given just like goods from stock.
    /// </summary>
    public void AskMtrlItemAllBuy(int returnValue, int gems) => AskMtrlItemOK();

    /// <summary>A request that ran out while gems or a coupon were being spent is not answered; the goods stay.</summary>
    public void AskMtrlItemOK()
    {
        // The visitor must still be asking and this popup must still hold its focus; ExitBtnClick
        // drops the focus, so a purchase that ends later sends no answer.
        if (Visitor is { nowAiState: e_AiStateType.RequestActon, IsFocusedHelpUI: true } visitor)
        {
            Requests.DBSend_MtrlPeopleReward(
                e_ServerPHPType.People,
                sel_VipData.vip_guid,
                VisitorOutcome.Helped,
                sel_VipData.vip_index
            );
            visitor.SetCallBackIdle();
        }
        SystemCloseCall();
    }

    /// <summary>The first press arms a coupon button, the second spends the coupon; the other button is disarmed.</summary>
    public void CouponUse(int couponType)
    {
        Sfx.Click();
        // Unknown types and the first tap end here.
        if (couponType is not (coupon_type_1 or coupon_type_2) || !CouponButtons.IsSecondTap(couponType, couponButtons))
            return;
        sel_coupon_type = couponType;
        if (!State.activeRealServer)
            return;
        int coupon = (int)couponData[couponType - 1].couponIndex;
        // The coupon covers the full amount asked, whatever is held: with 3 of 5 held, it still
        // brings 5.
        Requests.mtrl_buff = [new(Ask.mtrl, Ask.amount)];
        Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.CHAR, coupon, sel_VipData.vip_guid);
        Requests.DBSend_Get_BuyMtrl(e_ServerPHPType.Funit, Node, nameof(CouponUseCallback), coupon: coupon);
    }

    public void CouponUseCallback()
    {
        if (sel_coupon_type == 0)
            return;
        // Coupon and stock are settled before the answer, so the goods remain when the request has
        // run out meanwhile.
        User.AddCoupon(couponData[sel_coupon_type - 1].couponIndex, -1);
        Holder.AddInvenItem(Reward.Material(Ask.mtrl, Ask.amount));
        AskMtrlItemOK();
    }

    /// <summary>Puts coupon button 1 into (<see cref="Confirm"/>) or out of its confirm state.</summary>
    public void CompleteButtonChange(int state) => couponButtons[coupon_type_1 - 1].Arm(state == Confirm);

    public void CompleteButtonChange_2(int state) => couponButtons[coupon_type_2 - 1].Arm(state == Confirm);

    /// <summary>Given 0, the give button stands still at its own size.</summary>
    public void HelpButtonChange(int state)
    {
        if (state != 0)
            return;
        giveButton.Node.LocalScale = Vector3.One;
        giveButton.Node.Get<ScaleTween>()?.Enabled = false;
    }

    public void UpdateAskInfoCount() =>
        (heldLabel.Text, askedLabel.Text) = (
            Numerals.Grouped(sel_VipData.vip_get_count),
            $"/{Numerals.Grouped(Ask.amount)}"
        );

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>A tap on the shade behind the popup.</summary>
    public void CharHelpBalloonExit() => ExitBtnClick();

    public void ExitBtnClick()
    {
        // Dropped first, so that a purchase still under way finds no focus and answers nothing.
        Visitor?.IsFocusedHelpUI = false;
        WithdrawGemOffer();
        if (timeSale.OrNull()?.Node is { IsActive: true } sale)
        {
            sale.Get<Panel>()?.Alpha = FadedAway;
            Ui.CloseUiPanelGameObj(sale);
        }
        timeSale = null;
        // Skipped when the panel is already inactive, so that it is not closed twice.
        if (Node.IsActive)
            Ui.CloseUiPanelGameObj(Node);
    }

    protected override void OnLateUpdate()
    {
        if (VipCharObj.Exists())
            ShowTimeLeft();
    }

    /// <summary>
    /// The gems offered for what the request lacks go with the request, when it runs out while the player is still
    /// deciding; a purchase already under way brings its goods, and answers nothing.
    /// </summary>
    void WithdrawGemOffer()
    {
        var production = ProductManager.Instance;
        // Delegates are equal when method and target are, so an offer that belongs to another
        // screen is left alone.
        if (production.CashOkBtnCallback != (Qz_IntIntDelegate)AskMtrlItemAllBuy)
            return;
        production.CashOkBtnCallback = null;
        Ui.Shown<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)?.Withdraw();
    }

    /// <summary>
    /// The held count is drawn as bad while it falls short of the amount asked: 3 of 5 is, 5 of 5
    /// is not.
    /// </summary>
    void ShowRequest()
    {
        var sel_mtrl = Holder.MaterialDataByIndex(Ask.mtrl);
        mtrlLabel.Text = sel_mtrl.name + Lang.Text(Texts.VisitorWants);
        mtrlTexture.Texture = ItemIcon(sel_mtrl.icon);
        (heldLabel.Text, askedLabel.Text) = (Numerals.Grouped(Held), $"/{Numerals.Grouped(Ask.amount)}");
        (heldLabel.Color, heldLabel.Outline) = Held < Ask.amount ? (Theme.Bad, Theme.White) : (Theme.White, Theme.Ink);
        (goldRow.Amount.Text, xpRow.Amount.Text) = (Numerals.Grouped(Ask.gold), Numerals.Grouped(Ask.xp));
    }

    void ShowTimeLeft()
    {
        // Held at 0 once the end has passed, so that neither gauge nor text goes negative.
        double seconds = Math.Max(0, (Ask.ask_time - Now).TotalSeconds);
        // The share of the whole time that is left: 45 seconds of 180 give 0.25.
        timeGauge.Value = sliderValue = (float)seconds / Ask.ask_full_time;
        timeGauge.Label.Text = Util.IntSecondToTimeStringForLab((int)seconds);
    }

    void DisarmCoupons()
    {
        CompleteButtonChange(Normal);
        CompleteButtonChange_2(Normal);
    }

    /// <summary>
    /// The event's visitor shows no time limit, shows its grade bar just for events of a type other
    /// than 0, and wears the decoration when the event has an index.
    /// </summary>
    void ShowSeason(bool leadsEvent)
    {
        var seasons = SeasonEventManager.Instance;
        var season = seasons.CurrentSeasonEventData;
        timeGroup.SetActive(!leadsEvent);
        gaugeGroup.SetActive(!leadsEvent || season.type != 0);
        eventDeco.SetActive(leadsEvent && seasons.CurrentEventIndex != 0);
        if (!leadsEvent)
            return;
        OfferSale();
        // The pattern with var matches whatever comes back and merely names it; the test is
        // whether the decoration was switched on above.
        if (eventDeco.Node.IsActive && seasons.GetCurrentSeasonEventUIInfo() is var look)
            eventDeco.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.SEASON_EVENT,
                look.charHelpDeco,
                subFolder: look.folder
            );
        // A step equal to the number of products means that the event is complete. This overwrites
        // what ShowProgress drew, so it has to run after it.
        if (seasons.CurrentEventStep == season.productData?.Count)
            (gradeBar.Value, gradeBar.Label.Text) = (1, VisitorGrades.Top);
    }

    /// <summary>A sale that is running comes before the one for the missing good.</summary>
    void OfferSale()
    {
        if (Holder.gTimeSaleDataList.Count == 0)
            Loader.GetTimeSaleData();
        // A sale with less than a second left counts as over.
        bool isRunning = (Holder.timeSaleTimeData.timesale_endTime - Now).TotalSeconds >= 1;
        // With no sale running and enough goods held there is nothing to offer.
        if (!isRunning && Held >= Ask.amount)
            return;
        // A running sale brings its own package; otherwise the package linked to the wanted good
        // is shown.
        int package = isRunning ? Holder.timeSaleTimeData._index : Holder.GetTimeSaleLinkIndex(Ask.mtrl);
        timeSale = Ui.Open<UITimeSale>(e_UiPanel.TimeSale);
        timeSale.ShowSaleType(UITimeSale.eSaleType.EVENT, Holder.GetCashShopPackageData(package), timeSaleAnchor);
    }
}
