/*
 * Decides what a visitor does next, sends its requests and hands out gifts and payments.
 * NextAiState looks for due business; a new request goes out in SendsAsk, AwaitAsk waits until the
 * manager's record is open, and KeepsAsking holds it up until it is answered or GiveUp ends it. A
 * touch opens the help panel or asks for the gift, while goods and payment come in the Callback
 * methods, which also replace curVipData. IsFirsitAction and IsCleanAskData carry the aftermath of
 * a reward over to the next decision.
 */
using static Mewbury.Client.Characters.e_AiStateType;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// What a visitor asks for, and what it gives.
public sealed partial class VipController
{
    const int MostAskingAtOnce = 2;
    const int StandingMoveType = 1;
    const int LastMoveType = 2;
    const int LastGradeWithHeart = 3;
    const int FirstGradeWithRankPoint = 2;
    const float GiftIconScale = 0.7f;
    const float RewardStagger = 0.7f;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    bool BelongsToEvent => curVipInfoData.event_type == 1;
    bool LeadsRunningEvent => CitizenManager.IsEventVisitor(curVipData.vip_index);
    /// <summary>
    /// Takes the grade from the manager's record, since the copy in curVipData can lag behind it.
    /// </summary>
    s_VipGradeData curVipGradeData => curVipInfoData.Grade(Manager.GetVipData(curVipData.vip_guid).vip_grade);

    public bool HaveNeedMtrl() =>
        Holder.MaterialInvenCountByIndex(curVipData.vipAskData.mtrl) >= curVipData.vipAskData.amount;

    public void CallbackAskReward(s_VipData vipData)
    {
        // Kept aside because the next step replaces curVipData, and the payment still needs the
        // old request.
        var curVipAskData = curVipData.vipAskData;
        (IsCleanAskData, curVipData) = (true, vipData);
        Holder.DeleteInvenItem(Reward.Material(curVipAskData.mtrl, curVipAskData.amount));
        Rejoice(GetHelpAniData(Finished), Dial.Thanks);
        // On the manager, so that sending the visitor to rest cannot cut its payment short.
        Manager.Run(AskRewardFnish(curVipAskData, Node.Position));
    }

    public void CallbackTaskTime(s_VipData vipData)
    {
        curVipData = vipData;
        s_RewardItemData gift = Reward.Material(curVipGradeData.reward_value, curVipGradeData.reward_amount);
        Holder.AddInvenItem(gift);
        FolkRewards.Fly(Node.Position, gift);
        Rejoice(GetTaskAniData(Finished), Dial.Gift);
    }

    public override void CallbackAskRestart(s_VipData vipData)
    {
        curVipData = vipData;
        base.CallbackAskRestart(vipData);
    }

    protected override void Touched()
    {
        if (citizenType is e_CitizenType.VipSubType or e_CitizenType.VipTestType)
            return;
        // A visitor walking with unfinished business stops and takes it up at once. Settle moves
        // doingAiState into nowAiState, so with a waiting gift the switch below goes straight to
        // CollectGift on the same touch.
        if (nowAiState == MoveTarget && doingAiState != None)
        {
            movePositionList.Clear();
            Settle();
        }
        switch (nowAiState)
        {
            case MoveTarget or MoveStart when citizenType != e_CitizenType.VipType1:
                StartTouchAction();
                break;
            case NormalAction when citizenType != e_CitizenType.VipType2:
                MakeFieldCharDial(nowCompleteAction);
                PlayIfAny(curVipAniData.sound_index);
                break;
            case TimeTaskAction:
                CollectGift();
                break;
            case RequestActon:
                OpenHelpPanel();
                break;
        }
    }

    e_AiStateType NextAiState()
    {
        // In a friend's town a visitor only walks. One carrying unfinished business also walks
        // before it takes that up again.
        if (State.IsFriendField || doingAiState is TimeTaskAction or RequestActon)
            return MoveTarget;
        // The answered request is cleared both here and in the manager, or DueBusiness could take
        // it for an open one.
        if (IsCleanAskData)
        {
            (IsCleanAskData, curVipData.vipAskData) = (false, default);
            Manager.ClearVipAskData(curVipData.vip_guid);
        }
        // While IsFirsitAction holds, as it does after a reward, no business is looked for, so the
        // visitor does not ask again straight away.
        return (IsFirsitAction ? null : DueBusiness())
            ?? curVipData.move_type switch
            {
                StandingMoveType => NormalAction,
                0 or LastMoveType => MoveTarget,
                _ => Idle,
            };
    }

    e_AiStateType? DueBusiness()
    {
        // Business has an order: a request still running, then a new one, then a gift. A gift 0.4
        // seconds away already counts as ready, because only a full second or more holds it back.
        if (curVipData.vipAskData.mtrl > 0 && SecondsUntil(curVipData.vipAskData.ask_time) > 0)
            return RequestActon;
        // SendsAsk stands last because it sends the request; when it declines, the gift gets its
        // turn.
        if (SecondsUntil(curVipData.askCoolTime) < 1 && SendsAsk())
            return StartRequestActon;
        if (SecondsUntil(curVipData.mtrlMakeTime) >= 1)
            return null;
        SetTimeTaskIcon();
        return TimeTaskAction;
    }

    /// <summary>
    /// Also writes the span to curVipData.restTime, so that field holds whichever time was asked
    /// for last. A time gone by gives a negative number.
    /// </summary>
    double SecondsUntil(DateTime time) =>
        (curVipData.restTime = time - GameTimeManager.Instance.g_ServerTime).TotalSeconds;

    /// <summary>
    /// Asks the server for a request when it may. One that may not goes on with its gift or its walk instead of
    /// waiting for a request that never comes.
    /// </summary>
    bool SendsAsk()
    {
        // An event visitor asks only while it leads the running event, and no limit applies to it;
        // an ordinary one needs the count of requests to be below 2.
        bool mayAsk = BelongsToEvent
            ? LeadsRunningEvent
            : curVipInfoData.event_type == 0 && Manager.GetRequestedVipCount() < MostAskingAtOnce;
        if (!mayAsk)
            return false;
        (curVipData.event_vip, curVipData.vipAskData.state, curVipData.task_mode) = (
            curVipInfoData.event_type,
            s_VipAskData.Asking,
            1
        );
        Manager.UpdateRequestState(curVipData, s_VipAskData.Asking, curVipData.event_vip);
        Requests.DBSend_MtrlPeople(
            e_ServerPHPType.People,
            curVipData.vip_guid,
            BelongsToEvent ? Seasons.CurrentEventIndex : 0
        );
        return true;
    }

    void AwaitAsk()
    {
        // Nothing happens until the manager's record turns Open; the whole record is then taken
        // over, with its request.
        if (Manager.GetVipData(curVipData.vip_guid) is not { vipAskData.state: s_VipAskData.Open } record)
            return;
        (curVipData, nowAiState) = (record, RequestActon);
        if (SecondsUntil(record.vipAskData.ask_time) < 0)
            GiveUp();
        else
            ShowRequestIcon();
    }

    /// <summary>Tells whether the request stands with nobody attending to it.</summary>
    bool KeepsAsking()
    {
        // The icon comes back first when nobody attends to the request; the time is looked at only
        // on a later call. An open help panel yields false, which keeps Run_Vip_Type_0 from ending
        // the pose.
        if (!IsFocusedHelpUI && !IsEmoticon())
            ShowRequestIcon();
        else if (SecondsUntil(curVipData.vipAskData.ask_time) < 0)
            GiveUp();
        else
            return !IsFocusedHelpUI;
        return false;
    }

    void GiveUp()
    {
        Requests.DBSend_MtrlPeopleReward(
            e_ServerPHPType.People,
            curVipData.vip_guid,
            VisitorOutcome.Unanswered,
            curVipData.vip_index
        );
        SetCallBackIdle();
        DeleteEmoticon();
        if (IsFocusedHelpUI && curUICharHelp.OrNull() is { Node.IsActive: true } panel)
            panel.SystemCloseCall();
        IsFocusedHelpUI = false;
    }

    void ShowRequestIcon()
    {
        if (BelongsToEvent)
            ShowTaskIcon("", Seasons.GetCurrentSeasonEventUIInfo().hud_help + (HaveNeedMtrl() ? "_1" : ""), 1);
        else
            ShowTouchIcon($"{(HaveNeedMtrl() ? Emoticons.CanHelp : Emoticons.NeedsHelp)}", "0");
    }

    void SetTimeTaskIcon() =>
        ShowTaskIcon(
            Holder.MaterialImgNameByIndex(curVipGradeData.reward_value),
            BelongsToEvent ? Seasons.GetCurrentSeasonEventUIInfo().hud_mtrl : "",
            GiftIconScale
        );

    void ShowTaskIcon(string item, string eventBalloon, float scale)
    {
        MakeFieldCharTaskIcon(item, eventBalloon, "0", icon_scale: scale, isEvent: LeadsRunningEvent);
        SetTouchCallBack(Node, nameof(TouchOnCitizen));
    }

    void StartTouchAction()
    {
        Sfx.Click();
        (prevAiState, nowAiState) = (nowAiState, TouchAction);
        curVipAniData = GetTouchAniData();
        StartSelectAction(IsAction: true);
        MakeFieldCharDial(Dial.Touch);
    }

    void CollectGift()
    {
        Sfx.Click();
        // This only asks for the gift; CallbackTaskTime puts it into the inventory.
        Requests.DBSend_PeopleTimeTask(e_ServerPHPType.People, curVipData.vip_guid);
        SetCallBackIdle();
        DeleteEmoticon();
    }

    void OpenHelpPanel()
    {
        if (StateManager.ShownQuestBalloon() != null)
            return;
        Sfx.Click();
        DeleteEmoticon();
        // Only the grade and the count are refreshed, so the request in curVipData stays as it is.
        var record = Manager.GetVipData(curVipData.vip_guid);
        (curVipData.vip_grade, curVipData.vip_get_count) = (record.vip_grade, record.vip_get_count);
        curUICharHelp = Ui.Open<UIPanelCharHelpScript>(e_UiPanel.VipCharHelp);
        curUICharHelp.StartUICharHelp(Node, curVipData, curVipInfoData);
        IsFocusedHelpUI = true;
    }

    void Rejoice(s_VipAniData pose, Dial about)
    {
        // StartSelectAction adds the row's offset to the position, so the start has to be restored
        // first or offsets would pile up.
        Node.LocalPosition = oriPosition;
        curVipAniData = pose;
        StartSelectAction(IsAction: true);
        (nowAiState, nowCompleteAction, IsFirsitAction) = (NormalAction, about, true);
        MakeFieldCharDial(about);
    }

    /// <summary>
    /// Pays in turn with 0.7 seconds between flights. For grade 2 in a running event: gold at 0,
    /// experience at 0.7, heart at 1.4, step item at 2.1 and rank point at 2.8; without a step item
    /// the point flies at 2.1.
    /// </summary>
    IEnumerator AskRewardFnish(s_VipAskData ask, Vector3 from)
    {
        User.AddGold(ask.gold, update: false);
        yield return Pay(new(e_RewardType.Gold, 0, ask.gold), from);
        User.AddExp(ask.xp, update: false);
        yield return Pay(new(e_RewardType.Exp, 0, ask.xp), from);
        var eventButton = LeadsRunningEvent ? UIMain.Current.seasonEventObj.Position : default;
        if (curVipData.vip_grade <= LastGradeWithHeart)
            yield return Pay(new(e_RewardType.Heart, 0, 1), from, eventButton);
        if (!LeadsRunningEvent)
            yield break;
        if (Seasons.GetCurrentEventStepItemInfo(curVipData).imageName is { Length: > 0 } stepItem)
        {
            FolkRewards.Fly(from, new(e_RewardType.SeasonEventItem, 0, 1, stepItem), eventButton);
            yield return Wait.Seconds(RewardStagger);
        }
        if (curVipData.vip_grade >= FirstGradeWithRankPoint)
            FolkRewards.Fly(from, FestivalPoint(Seasons.GetCurrentSeasonEventUIInfo()), eventButton);
    }

    /// <summary>One festival point, pictured as the festival's own screens picture its points.</summary>
    public static s_RewardItemData FestivalPoint(s_SeasonEvent_UIInfo look) =>
        new(e_RewardType.SeasonEventRankPoint, 0, 1, SeasonArt.PictureName(look.rankPointImg, look.folder));

    /// <summary>
    /// Reports the reward, starts its flight and returns the wait for the caller to yield; without
    /// that yield the rewards would fly together.
    /// </summary>
    Wait Pay(s_RewardItemData reward, Vector3 from, Vector3 to = default)
    {
        Util.SendAnalyticsCustomEventGetCurrency(
            reward.reward_kind,
            "필드 주민 요청",
            curVipData.char_index,
            0,
            reward.reward_amount,
            true
        );
        FolkRewards.Fly(from, reward, to);
        return Wait.Seconds(RewardStagger);
    }
}
