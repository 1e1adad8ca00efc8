/*
 * Shows one trade request in a cell and handles the requests and answers that follow a tap on it.
 * `itemSet` stores the request and picks the face; for the player's own, `UpdateUserTradeState`
 * then turns the order state into one of three looks and starts a countdown after a collection.
 * Taps go through the linked trade screen, which calls `ActionUserOrderState` for an own request,
 * and the `CallBack_` methods book the server's answers. `tradeMemberData` is the state they
 * share, so it has to be replaced or raised before the face is redrawn.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// One request of the trade screen: another member's, which a tap offers to give to, or the player's own, which a tap
/// asks, withdraws or collects as its state allows.
/// </summary>
public sealed partial class MemberTradeItem : Component
{
    const float PickerDepth = -1000;
    const float WithdrawDepth = -4500;
    const float FallScale = 0.8f;
    const int FallDepth = 1390;
    const float FallSeconds = 0.5f;
    const float GoldDelay = 1;

    static readonly Color Short = new(1, 0.101960786f, 0, 1);
    static readonly Color FilledOutline = new(0.3254902f, 0.14117648f, 0.050980393f, 1);

    public s_TradeMemberData tradeMemberData;
    public s_Material tradeMtrl;
    /// <summary>
    /// Gems for an early withdrawal, kept in a field because `WithdrawForGems` checks it only when
    /// the popup is confirmed; zero when the withdrawal is free.
    /// </summary>
    public int instant_price_trade;
    /// <summary>
    /// Where the falling icon goes after a give; this class only reads it, so it has to be set
    /// before the server's answer is handled.
    /// </summary>
    public Vector3 gTradeFallTargetPos;
    public UIPanelGuildTradeScript? gTradeUI;
    public FieldUnit? fGuildUnit;
    /// <summary>
    /// Handle of the countdown; `UpdateUserTradeState` starts a new one only while this is null, so
    /// repeated redraws do not stack countdowns on one label.
    /// </summary>
    Routine? Co_UserOrder;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    /// <summary>A cell that no trade screen links, such as the floor's, hands its taps to what holds it.</summary>
    public void PassTapsTo(Action tap)
    {
        // After `SetBtnLink` the trade screen keeps the taps and this does nothing; a handler set
        // here earlier is replaced by the link.
        if (gTradeUI is null)
            itemButton.Clicked = tap;
    }

    /// <summary>Links the cell to the trade screen once.</summary>
    public void SetBtnLink(UIPanelGuildTradeScript trade)
    {
        if (gTradeUI is not null)
            return;
        gTradeUI = trade;
        itemButton.Clicked = () => gTradeUI.SelectMemberItem(this);
    }

    /// <summary>
    /// Points the cell at a request, possibly another one than before, so the old countdown is
    /// stopped and forgotten first. An own request returns early, as its face depends on the order
    /// state.
    /// </summary>
    public void itemSet(s_TradeMemberData request)
    {
        tradeMemberData = request;
        Co_UserOrder?.Stop();
        Co_UserOrder = null;
        if (request.useMyOrder == 1)
        {
            userObj?.SetActive(true);
            memberObj?.SetActive(false);
            UpdateUserTradeState();
            return;
        }
        userObj?.SetActive(false);
        memberObj?.SetActive(true);
        ShowMaterial(memberIcon, memberGiven, memberAsked);
        memberName!.Text = request.username;
    }

    void ShowMaterial(Picture? icon, Label? given, Label? asked)
    {
        tradeMtrl = Holder.MaterialDataByIndex(tradeMemberData.mtrlIndex);
        icon?.ShowItemIcon(tradeMtrl.icon);
        if (asked is not null)
            asked.Text = $"/{Numerals.Grouped(tradeMemberData.mtrlCount)}";
        if (given is not null)
            ShowGiven(given);
    }

    void ShowGiven(Label given)
    {
        given.Text = Numerals.Grouped(tradeMemberData.get_mtrlCount);
        // Short means given below asked: 3 of 5 is red with a white outline, 5 of 5 is white with
        // a dark one.
        bool isShort = tradeMemberData.get_mtrlCount < tradeMemberData.mtrlCount;
        (given.Color, given.Outline) = (isShort ? Short : Color.White, isShort ? Color.White : FilledOutline);
    }

    /// <summary>Shows the player's own request as its state says.</summary>
    public void UpdateUserTradeState()
    {
        int state = tradeMemberData.order_state;
        // A `Fresh` state changes nothing, so the look from before stays.
        if (state == TradeOrderState.Fresh)
            return;
        startOrderObj!.SetActive(state == TradeOrderState.CanAsk);
        runOrderObj!.SetActive(state is TradeOrderState.Open or TradeOrderState.Filled);
        EndOrderObj!.SetActive(state == TradeOrderState.Collected);
        if (state is TradeOrderState.Open or TradeOrderState.Filled)
        {
            ShowMaterial(userIcon, userGiven, userAsked);
            // The tween is rewound before it is switched, so a request shown as open after a
            // filled one does not keep a half-grown icon.
            userIconPulse!.ResetToStart();
            userIconPulse.Enabled = state == TradeOrderState.Filled;
        }
        if (state == TradeOrderState.Collected)
            Co_UserOrder ??= Run(UserOrderCountdown());
    }

    /// <summary>
    /// Writes the time left once a second while the request stays collected; a start with no time
    /// left reloads the player's request instead.
    /// </summary>
    IEnumerator UserOrderCountdown()
    {
        if (Guild.myOrderTimeSpan > TimeSpan.Zero)
        {
            while (tradeMemberData.order_state == TradeOrderState.Collected)
            {
                userAskTimeLabel!.Text = GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(Guild.myOrderTimeSpan);
                yield return Wait.Seconds(1);
            }
            yield break;
        }
        if (tradeMemberData.useMyOrder == 1)
            RefreshOwn();
    }

    void RefreshOwn()
    {
        Guild.UpdateTradeOwnerData();
        tradeMemberData = Guild.UserTradeOwnerData;
        // Without clearing the handle, `??=` in `UpdateUserTradeState` would keep this finished
        // countdown and start no other.
        Co_UserOrder = null;
        UpdateUserTradeState();
    }

    /// <summary>A tap on the player's own request.</summary>
    public void ActionUserOrderState()
    {
        instant_price_trade = 0;
        switch (tradeMemberData.order_state)
        {
            case TradeOrderState.CanAsk:
                var picker = UiManager.Instance.Open<UIPopupWare>(e_UiPanel.PopupWare);
                picker.StartGuildTradeUIPopupWare();
                picker.Node.SetLocalZ(PickerDepth);
                picker.UIPopupWareCallback = Asked;
                break;
            case TradeOrderState.Open:
                OfferWithdrawal();
                break;
            case TradeOrderState.Filled:
                // The answer is tied to this node and a method name; `nameof` keeps that name
                // right through a rename.
                Requests.DBSend_GuildExchangeCollect(
                    e_ServerPHPType.Guild,
                    Node,
                    nameof(CallBack_TradeCollectMtrlItem)
                );
                break;
        }
    }

    void Asked(s_RewardItemData chosen) => Requests.DBSend_GuildExchangeAdd(e_ServerPHPType.Guild, chosen, 0);

    void OfferWithdrawal()
    {
        // The time span is refreshed before it is read, since it decides both the price and the
        // callback.
        Guild.UpdateUserGuildTradeDate();
        // Only a span below zero is free: minus one second gives type 1 (`Free` in the popup) and
        // price 0, while ten minutes left gives type 2 (`ForGems`) and a price from `GemsToSkip`.
        bool isFree = Guild.myOrderTimeSpan < TimeSpan.Zero;
        if (!isFree)
            instant_price_trade = Holder.GemsToSkip(Guild.myOrderTimeSpan);
        UiManager.Instance.OpenThen<UIPanelGuildTradePopupScript>(
            e_UiPanel.GuildTradePopup,
            popup =>
            {
                popup.Node.SetLocalZ(WithdrawDepth);
                popup.StartUIPanelGuildTradePopup(isFree ? 1 : 2, instant_price_trade);
                popup.OkbtnClickCallBack = isFree ? WithdrawFree : WithdrawForGems;
            }
        );
    }

    void WithdrawFree()
    {
        Requests.DBSend_GuildExchangeCancel(e_ServerPHPType.Guild, 0);
        RemoveHelpLine();
    }

    void WithdrawForGems()
    {
        // A balance equal to the price is enough; with less, no cancellation is sent and the help
        // line stays.
        if (UserDataManager.Instance.GetCash < instant_price_trade)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        Requests.DBSend_GuildExchangeCancel(e_ServerPHPType.Guild, 1);
        RemoveHelpLine();
    }

    void RemoveHelpLine()
    {
        var own = tradeMemberData;
        SocketIOManager.Instance.RemoveHelpLine(
            own.mtrlIndex,
            own.mtrlCount,
            (int)eChatType.TRADE,
            UserDataManager.Instance.UserGuid,
            ChatLines.NoLine
        );
    }

    /// <summary>
    /// The material of the collected request reaches the warehouse, and the rest begins. The server has handed it
    /// over, so it is booked whether or not the main screen has a counter for its flight to land on.
    /// </summary>
    public void CallBack_TradeCollectMtrlItem(s_TradeAcceptData outcome)
    {
        var reward = new s_RewardItemData(e_RewardType.Mater, outcome.gt_mtrlIndex, outcome.gt_mtrlCount);
        FlyIfLanding(reward);
        Holder.AddInvenItem(reward, false, false, true, e_SaveActivityType.NONE);
        // The collection is entered in the guild's data first, then the owner data is updated,
        // then read; reading it earlier would redraw the state from before.
        Guild.UpdateCollectTradeOwnerData(outcome.next_askTime);
        Guild.UpdateTradeOwnerData();
        tradeMemberData = Guild.UserTradeOwnerData;
        UpdateUserTradeState();
    }

    /// <summary>A reward flies to its counter on the main screen, when there is one for it to land on.</summary>
    void FlyIfLanding(s_RewardItemData reward)
    {
        if (!HasLanding(reward.reward_kind))
            return;
        var flight = FieldDropItemPrefab.FlyToCounter(IconNode, reward);
        flight.ItemBezierCurveSingleEndCallBack = SingleDropItemEnd;
    }

    static bool HasLanding(e_RewardType kind) => UiManager.Instance.HasFlightLanding(kind);

    Node IconNode => (tradeMemberData.useMyOrder == 1 ? userIcon : memberIcon)?.Node ?? Node;

    /// <summary>What the server said of a give of one unit to this member's request.</summary>
    public void CallBack_TradeGiveMtrlItem(s_TradeAcceptData outcome)
    {
        if (outcome.retun_code != 0)
        {
            RefuseGive(outcome.retun_code);
            return;
        }
        QuestManager.Instance.QuestStateChange(eMissionKind.FAMILY_HELP, 0, 1);
        Run(FallingProduct());
        // Raised before the label, the announcement and the listing read it: with 4 of 5 given it
        // becomes 5, so `AnnounceGive` no longer calls `AddGivenToListed`.
        tradeMemberData.get_mtrlCount++;
        if (memberGiven is not null)
            ShowGiven(memberGiven);
        AnnounceGive();
        Holder.DeleteMaterialInven(outcome.gt_mtrlIndex, outcome.gt_mtrlCount);
        Guild.UpdateMyHelpCount(outcome.help_cnt);
        gTradeUI.OrNull()?.ShowHelpsLeft();
        GrantGiveRewards(outcome);
    }

    static void RefuseGive(int code) =>
        MessagePopup.Notice(TradeRequestChecks.GiveRefusalText(code), UIPanelGuildTradeScript.Reopen);

    IEnumerator FallingProduct()
    {
        var fall = UnitHud.AddFallingIcon();
        fall.StartProductFallPos(tradeMtrl.icon, gTradeFallTargetPos, FallScale, FallDepth);
        yield return Wait.Seconds(FallSeconds);
    }

    void AnnounceGive()
    {
        var request = tradeMemberData;
        SocketIOManager.Instance.AnnounceTradeGive(request);
        if (request.get_mtrlCount < request.mtrlCount)
            Guild.AddGivenToListed(request.username, request.mtrlIndex);
    }

    /// <summary>
    /// The give's experience and gold, which the server has already paid: both are booked, and each flies to its
    /// counter when the main screen shows one.
    /// </summary>
    void GrantGiveRewards(s_TradeAcceptData outcome)
    {
        var experience = new s_RewardItemData(e_RewardType.Exp, 0, outcome.take_xp);
        FlyIfLanding(experience);
        Holder.AddInvenItem(experience, false, false, true, e_SaveActivityType.NONE);
        var gold = new s_RewardItemData(e_RewardType.Gold, 0, outcome.take_gold);
        Holder.AddInvenItem(gold, false, false, true, e_SaveActivityType.NONE);
        if (!HasLanding(e_RewardType.Gold))
            return;
        // The start node is picked now, but it may be gone when the delay of one second ends, so
        // `FlyGold` checks it again.
        var start = IconNode;
        After(GoldDelay, () => FlyGold(gold, start));
    }

    void FlyGold(s_RewardItemData gold, Node start)
    {
        // The guild's field unit is the fallback start, kept once it is found; if that gives no
        // node either, the flight is dropped, while the gold is already booked.
        fGuildUnit ??= FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_GUILD);
        var from = start.Exists() ? start : fGuildUnit?.cur_Prefab.OrNull();
        if (from is null)
            return;
        FieldDropItemPrefab.FlyToCounter(from, gold, uiTarget: start.Exists()).ItemBezierCurveSingleEndCallBack =
            SingleDropItemEnd;
    }

    /// <summary>
    /// Runs when a flight ends and only refreshes the counter, since the reward was booked without
    /// waiting for it.
    /// </summary>
    public void SingleDropItemEnd(s_RewardItemData reward) => UIMain.RefreshLandedCounter(reward.reward_kind);
}
