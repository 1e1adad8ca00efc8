using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The order board, where visitors ask for goods and pay in gold and experience.</summary>
public sealed partial class UINotice : AnimatedPanel
{
    const float StartDelay = 0.5f;
    const float InfoZ = -1000;
    const float LeftColumnEdge = -90;
    const float RightColumnEdge = 110;

    public FieldSellproductData_DB sellProductData;
    public int sellProductDataIndex;
    public int instant_price;

    /// <summary>The wait that <see cref="instant_price"/> was read for, which the request that ends it names.</summary>
    TimeSpan priceLeft;

    /// <summary>A delivery is under way.</summary>
    public bool orderState;
    public bool isEndDelayRun;
    FieldUnit mfieldUnit = null!;
    NoticeSellMtrl[] productObj = [];
    Node? heroModel;
    StateAnimator? gHeroModelAnimator;
    Routine? coDelayRun,
        gCoCheckAnim,
        countdown;

    /// <summary>Where the player was looking before the board drew the view to itself.</summary>
    Vector3? viewBefore;

    public List<NoticeItem> Cards => goods.Cards;

    static NoticeItem? Chosen => Shops.selectItem.OrNull();
    bool IsAdChosen => sellProductDataIndex == NoticeItem.AdCard;
    List<s_Order_material_info> Lines => sellProductData.order_material_info ?? [];

    public void StartNotice(FieldUnit fieldUnit)
    {
        UIMain.Current.UiPanelAlpha(0);
        MakeParts();
        Requests.DBSend_Get_ServerInfo(e_ServerPHPType.User, true);
        PlayOpening();
        (mfieldUnit, orderState, isEndDelayRun, moveMsgPlay) = (fieldUnit, false, false, false);
        CloseNoticeTooltip();
        shippingNotice.SetActive(false);
        Cards.ForEach(card => card.SetActive(false));
        ShowPage(null);
        mileage.Open(fieldUnit.unit_index);
        ExtraUtil.s_StartRoutine(this, ref coDelayRun, DelayRun_StartNotice());
        viewBefore = TownInput.lookObject.Position;
        Util.FieldCamMoveToElephantShopTargetPos(
            new(fieldUnit.pos_x, 0, -fieldUnit.pos_z),
            fieldUnit.unit_type,
            false,
            0
        );
    }

    public override void AndroidBackBtnClick() => PanelExitUINotice();

    public void PanelExitUINotice()
    {
        if (mileage.gMileageRewardCallbackLock)
            return;
        Ui.HideItemTooltip();
        Sfx.Click();
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || orderState)
            return;
        // Before the tutorial hears of the close, so that a view it moves to next is not undone.
        GiveBackView();
        TutorialGate.Report(TutorialGate.ExitButton);
        ExitUINotice();
        Holder.NoticeItemCheck();
        UIMain.Current.hpLateUpdate = true;
        User.UiUpdate(true);
    }

    public void ExitUINotice()
    {
        GiveBackView();
        Chosen?.SellItemAniSet(0);
        CloseNoticeTooltip();
        StopRoutines();
        PlayClosing();
        DragonNpcModelDel();
    }

    /// <summary>Glides back to the view that the player left for the board, so that their next tap lands where they aim.</summary>
    void GiveBackView()
    {
        if (viewBefore is not { } view)
            return;
        viewBefore = null;
        Util.FieldCamMoveToPosition(view);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.NOTICE);
    }

    public void DragonShopNoticeStartSet()
    {
        if (Chosen is { Node.IsActive: true } card)
            Select(card);
        else
            SelectNothing();
    }

    public void ClickNotice(Node obj)
    {
        CloseNoticeTooltip();
        Sfx.Play(Sounds.OrderCard);
        var card = obj.Require<NoticeItem>();
        if (TutorialGate.Allows($"OrderSlot{card.Slot}") && !orderState)
            Select(card);
    }

    /// <summary>Chooses a card whose state has changed by itself.</summary>
    /// <remarks>
    /// Not during a delivery: the delivered order's rewards and materials are read from the choice when the reply
    /// comes, so another card's new order must not take its place meanwhile.
    /// </remarks>
    public void ClickNoticeFlow(Node obj)
    {
        if (!IsAdChosen && !orderState)
            Select(obj.Require<NoticeItem>());
    }

    /// <summary>Shows or removes the advert's card when the number of adverts has changed.</summary>
    public void AdItemSet()
    {
        var card = Cards[NoticeItem.AdCard];
        bool isOffered = Shops.dragonShopAdData.dragonShopAdCount > 0;
        if (isOffered == card.Node.IsActive)
            return;
        card.SetActive(isOffered);
        card.SetNoticeItem(default, NoticeItem.AdCard, this);
        card.SellItemAniSet(0);
        if (!isOffered && IsAdChosen)
            SelectNothing();
    }

    /// <summary>
    /// Puts up the card of a slot that opened while the board was open, as a level reached meanwhile opens one; the
    /// cards that were up already change with their own replies.
    /// </summary>
    public void ShowOpenedSlot(int slot)
    {
        int position = slot - 1;
        if (!isEndDelayRun || position >= NoticeItem.AdCard || Cards[position].Node.IsActive)
            return;
        Units.ComputeDragonStoreExtraXP();
        var card = Cards[position];
        card.SetActive(true);
        card.SetNoticeItem(Orders.GetValueOrDefault(slot), position, this);
        card.SellItemAniSet(0);
    }

    /// <summary>Shows the rewards and the materials of the chosen order.</summary>
    public void SellProductListSet()
    {
        ShowRewards();
        var places = sellProductDataPos(Lines.Count);
        foreach (var (i, slot) in productObj.Index())
        {
            slot.SetActive(i < Lines.Count);
            if (i >= Lines.Count)
                continue;
            slot.Node.LocalPosition = new(places[i], 0);
            slot.SetNoticeSellMtrl(Lines[i], MaterialRow(Lines[i].product_index).icon, sellProductDataIndex, i, this);
        }
        adView.SetActive(IsAdChosen);
        cancelBtn.SetActive(!IsAdChosen);
        orderBtn.Node.SetLocalX(IsAdChosen ? gOrderBtnMiddlePos : gOrderBtnOriginPos);
        orderBtnChk();
        DragonNpcModelSet();
    }

    public void orderBtnChk()
    {
        orderBtn.Label.Text = Lang.Text(IsAdChosen ? Texts.WatchAd : Texts.OrderDeliver);
        orderPulse.ResetToStart();
        orderPulse.Enabled = !Lines.Exists(IsShort);
    }

    public void NoticeItemPressed(Node _go)
    {
        if (tooltip.IsShownAt(_go))
        {
            CloseNoticeTooltip();
            return;
        }
        var slot = _go.GetInParents<NoticeSellMtrl>()!;
        var (tooltipAt, arrowAt, arrowTurn) = slot.Node.LocalPosition.X switch
        {
            < LeftColumnEdge => (gTooltipLeftLocalPos, gTooltipArrowRightPos, ArrowTurn),
            > RightColumnEdge => (gTooltipRightLocalPos, gTooltipArrowLeftPos, -ArrowTurn),
            _ => (gTooltipDownLocalPos, gTooltipArrowDownPos, 0),
        };
        tooltip.Show(_go, slot.mtrlItemData.product_index, tooltipAt, arrowAt, arrowTurn);
        // The materials stand at the board's right: where the window leaves no room on that side, the bubble of the right
        // column opens on its left, as the left column's does, rather than run off the screen.
        if (tooltipAt == gTooltipRightLocalPos && !tooltip.IsInsideWindow)
            tooltip.Show(_go, slot.mtrlItemData.product_index, gTooltipLeftLocalPos, gTooltipArrowRightPos, ArrowTurn);
    }

    public void CloseNoticeTooltip() => tooltip.Hide();

    /// <summary>Leads the player to where a material is made.</summary>
    public void NoticeItemTooltipClick(int mtrlIdx)
    {
        Sfx.Click();
        Ui.AllPanelClearAndDestroy();
        Quests.MissionLink(eMissionLink.MTRL_INDEX, eMissionKind.WHALE_ITEM_CARRY_COUNT, mtrlIdx);
    }

    public void UIPanelUpgradeInfoStart(Node obj)
    {
        var slot = obj.Require<NoticeSellMtrl>();
        TutorialGate.Run(
            $"MtrlSlotHelp{slot.sellMtrlIdex + 1}",
            () =>
            {
                var material = MaterialRow(slot.mtrlItemData.product_index);
                var info = Ui.Open<UIUpgradeInfo>(e_UiPanel.UpgradeInfo, z: InfoZ);
                info.UIUpgradeInfoSet(
                    material,
                    Holder.MaterialInvenDataByIndex(material.material_index),
                    slot.mtrlItemData.product_qty,
                    obj,
                    nameof(slot.ResetNoticeSellMtrl)
                );
                info.upgradeInfoScroll.StartUpgradeInfoScroll(material.building, material.dungeon);
            }
        );
    }

    void MakeParts()
    {
        goods.MakeNoticeItems(this);
        if (productObj.Length == 0)
            productObj = Many(
                MaterialSlots,
                _ => Templates.At(NoticeSellMtrl.Path).Instantiate(buildOrderList).Require<NoticeSellMtrl>()
            );
    }

    IEnumerator DelayRun_StartNotice()
    {
        yield return Wait.Seconds(StartDelay);
        Units.ComputeDragonStoreExtraXP();
        AdItemSet();
        foreach (var (i, card) in Cards.Take(Math.Min(Orders.Count, NoticeItem.AdCard)).Index())
        {
            card.SetActive(true);
            card.SetNoticeItem(Orders.GetValueOrDefault(i + 1), i, this);
        }
        // The last of several ready orders is never the one offered.
        if (Cards.FindAll(card => card.Node.IsActive && card.IsTicked) is { Count: > 0 } ready)
            Shops.selectItem = ready[Dice.Range(0, Math.Max(1, ready.Count - 1))];
        DragonShopNoticeStartSet();
        Run(DragonShippingCoroutine());
        isEndDelayRun = true;
    }

    void SelectNothing()
    {
        (Shops.selectItem, sellProductDataIndex) = (null, 0);
        Cards.ForEach(card => card.SellItemAniSet(0));
        ShowPage(emptyInfo);
    }

    void Select(NoticeItem card)
    {
        CloseNoticeTooltip();
        Cards.ForEach(each => each.SellItemAniSet(each == card ? 1 : 0));
        (Shops.selectItem, sellProductDataIndex, sellProductData) = (card, card.noticeItemListIndex, card.noticeItem);
        // A card still asking for its next order shows the wait too, not the order it gave up, which could be sent.
        if (card.timeSpan > TimeSpan.Zero || sellProductData.timeTaskState)
        {
            ShowWait(card);
            TutorialGate.Report($"OrderCancel{card.Slot}");
            return;
        }
        ShowPage(orderPage);
        instant_price = 0;
        SellProductListSet();
        TutorialGate.Report($"OrderSlot{card.Slot}");
    }

    void ShowPage(Node? page)
    {
        DragonNpcModelDel();
        countdown?.Stop();
        foreach (var each in new[] { emptyInfo, waitPage, orderPage })
            each.SetActive(each == page);
    }

    void ShowWait(NoticeItem card)
    {
        ShowPage(waitPage);
        CompleteButtonChange(false);
        completeButton.SetActive(card.noticeItem.reOrderAdValue <= 0);
        reorderAdButton.SetActive(card.noticeItem.reOrderAdValue > 0);
        countdown = Run(ProgressStartNoticeTimer(card));
    }

    IEnumerator ProgressStartNoticeTimer(NoticeItem card)
    {
        TimeSpan left;
        do
        {
            left = TimeSpan.FromTicks(Math.Max(0, (card.noticeItem.noticeCompletTime - Here.Now).Ticks));
            waitLabel.Text = Lang.Text(Texts.OrderWait, GameUtilManager.Countdown(left));
            (instant_price, priceLeft) = (Holder.GemsToSkip(left), left);
            completeButton.Price.Text = Numerals.Grouped(instant_price);
            yield return null;
        } while (left > TimeSpan.Zero);
    }

    void ShowRewards()
    {
        var order = sellProductData;
        goldReward.Amount.Text = WithBonus(order.reward_gold, order.buff_reward_gold);
        expReward.Amount.Text = WithBonus(order.reward_xp, order.happy_reward_xp);
        gemReward.Amount.Text = Numerals.Grouped(Shops.dragonShopAdData.dragonShopAdValue);
        if (order.specialReward >= 1)
        {
            specialIcon.ShowMaterial(order.specialReward);
            specialAmount.Text = Numerals.Grouped(order.SpecialRewardAmount);
        }
        goldReward.SetActive(!IsAdChosen);
        expReward.SetActive(!IsAdChosen);
        specialReward.SetActive(order.specialReward >= 1);
        gemReward.SetActive(IsAdChosen);
        SetRewardPos();
    }

    void SetRewardPos()
    {
        var shown = new[] { goldReward.Node, expReward.Node, specialReward, gemReward.Node }.Where(icon =>
            icon.IsActive
        );
        foreach (var (i, icon) in shown.Index())
            icon.LocalPosition = new(gRewardPosList[i], 0);
        if (shown.Count() == 1)
            shown.First().LocalPosition = new((gRewardPosList[0] + gRewardPosList[1]) / 2, 0);
    }

    void DragonNpcModelSet()
    {
        DragonNpcModelDel();
        if (
            Chosen?.Customer is not { index: >= 1 } customer
            || Holder.GetCharacterPrefabByModelName(customer.model) is not { } template
        )
            return;
        heroModel = template.Instantiate(modelFrame);
        (heroModel.LocalScale, heroModel.LocalEuler) = (new((float)customer.size), new(0, (float)customer.rotate_y, 0));
        heroModel.SetTreeLayer(Layers.UI);
        heroModel.AllInChildren<MeshVisual>().ForEach(part => part.AmbientFactor = 0);
        NpcInteractionAction(Chosen.IsTicked ? 1 : 0);
    }

    /// <param name="checkCount">1 when everything the order asks for is in stock, else 0.</param>
    void NpcInteractionAction(int checkCount)
    {
        var customer = Chosen?.Customer ?? default;
        if (!heroModel.Exists() || (!IsAdChosen && customer.index < 1))
            return;
        bool isReady = checkCount >= 1;
        var action = isReady && !IsAdChosen ? customer.ready_animation : customer.order_animation;
        SetDefultAniController(action, customer.idle, customer.ani_speed);
        ExtraUtil.s_StartRoutine(this, ref gCoCheckAnim, Gestures.CheckAnimFinished(gHeroModelAnimator!));
        speechLabel.Text = isReady ? customer.ready_ment : customer.order_ment;
        speechBalloon.SetActive(true);
    }

    /// <summary>Gives the customer's model its own action and idling, at its own speed.</summary>
    void SetDefultAniController(string _actionAni, string _idleAni, double _ani_speed) =>
        gHeroModelAnimator = Gestures.Prepare(heroModel!, _actionAni, _idleAni, _ani_speed);

    void DragonNpcModelDel()
    {
        gCoCheckAnim?.Stop();
        heroModel.OrNull()?.DestroyNow();
        speechBalloon.SetActive(false);
    }
}
