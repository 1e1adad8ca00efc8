/*
 * Turns the replies to season event requests into changes to SeasonEventManager's shared state,
 * the player's goods and the event panels. Reply data is read by position, while Pong carries back
 * what the matching DBSendManager request echoed, starting at position 1. The eventinfo reply
 * fills state that later handlers build on, such as the point slots and the list of unpaid steps.
 * Reward replies go through GrantSeasonStep or GrantLocally, whose result says whether the
 * inventory must be requested again. Ranking and point slot replies store their values first and
 * then refresh a panel if it is there.
 */
namespace Mewbury.Client.Net;

// The replies of the season events. They see only successes; empty data is logged and changes nothing.
public partial class DBCallBackManager
{
    /// <summary>
    /// The rank types and panel numbers match the rankType and panelType arguments of
    /// DBSend_GetEventRankingList, so a change here needs the same change at its callers.
    /// </summary>
    const int GroupRankType = 0;
    const int WorldRankType = 1;
    const int PointPanelRankType = 4;
    const int SeasonPanel = 0;
    const int EnteringPopup = 1;
    const int EnteringRows = 3;

    static SeasonEventManager Events => SeasonEventManager.Instance;

    [Reply("eventinfo")]
    void DBCallBack_EventInfo(Reply reply)
    {
        // The indices and flags are reset before the data is looked at, so a reply without a
        // current event leaves both indices at 0 instead of keeping the last event.
        var events = Events;
        (events.currentEventIndex, events.currentMiniGameIndex) = (0, 0);
        (events.EventInfoCallState, events.EventInfoEndState) = (false, false);
        var data = reply.Data;
        // Empty data is not logged here, and the reset above still stands.
        if (data.Count == 0)
            return;
        events.startPopupState = ReadCurrentEvent(data[0]);
        ReadEndedEventReward(data.Optional(1));
        ReadRefund(data.Optional(2));
        ReadTopTen(data.Optional(3));
        // Pong[1] and Pong[2] are the isLoading and isFocus that DBSend_EventInfo echoed, so the
        // event's unit is created only for a request made outside loading.
        if (!reply.Pong[1].Flag)
            events.CreateCurrentSeasonEventUnit(reply.Pong[2].Flag);
    }

    /// <returns>The start popup state.</returns>
    static int ReadCurrentEvent(WireValue current)
    {
        if (current.Count == 0)
            return 0;
        var events = Events;
        int kind = current[0].Int;
        // Position 2 is stored before the kind is examined, so the group rank changes even for a
        // kind that the switch turns away.
        events.CurrentGroupRank = current[2].Int;
        bool hidesGlobalRank = current[3].Int == 0;
        switch (kind)
        {
            case SeasonEventManager.SeasonEventKind:
                events.currentEventIndex = current[1].Int;
                events.IsShowSeasonEventGlobalRank = hidesGlobalRank;
                ReadSeasonProgress(current);
                break;
            case SeasonEventManager.MiniGameEventKind:
                events.currentMiniGameIndex = current[1].Int;
                events.IsShowMiniGameGlobalRank = hidesGlobalRank;
                ReadMiniGameProgress(current);
                break;
            default:
                return 0;
        }
        return current[8].Int;
    }

    /// <summary>
    /// Reads position 4 for the points and stage time, 5 for the slot records and 7 for the steps
    /// already rewarded. Missing points count as 0, while a missing stage time leaves the old one
    /// in place.
    /// </summary>
    static void ReadSeasonProgress(WireValue current)
    {
        var events = Events;
        var points = current[4];
        events.CurrentEventPoint = points.Count > 0 ? points[0].Int : 0;
        if (points.Count > 1)
            events.EventDungeonStageTime = points[1].Int;
        if (current[5].Count > 0)
        {
            // The slots are created once and reused by later replies. Until then the array is
            // empty and SlotOf answers -1 for any number.
            if (events.eventPointSlotDataArr.Length == 0)
                events.eventPointSlotDataArr =
                [
                    .. Enumerable
                        .Range(0, SeasonEventManager.SubStepCount)
                        .Select(_ => s_SeasonEventPointSlotData.Fresh),
                ];
            // Records are stored by their place in the list, whereas SlotOf later finds a slot by
            // its number minus 1. The two agree only while the records come in slot order,
            // starting from number 1. Take drops records beyond the array's length.
            foreach (var (record, k) in current[5].Take(events.eventPointSlotDataArr.Length).Select((r, k) => (r, k)))
            {
                // The ref makes Init and the writes below reach the array element itself and not a
                // local copy.
                ref var slot = ref events.eventPointSlotDataArr[k];
                slot.Init();
                slot.slotIndex = record[0].Int;
                FillSlot(ref slot, record);
            }
        }
        ReadAcquired(current[7]);
        events.GetEventStepPointArrData();
        events.GetCurrentEventStep();
    }

    static void ReadMiniGameProgress(WireValue current)
    {
        var events = Events;
        // Position 6 holds the game's own section: points, best record, step, ticket slots, items
        // and display flags. When it is empty those values stay as they were, but the acquired
        // steps and the chip count below are still read.
        var game = current[6];
        if (game.Count > 0)
        {
            (events.CurrentMiniGameRankPoint, events.MiniGameHighestRecode, events.CurrentMiniGameStep) = (
                game[0].Int,
                game[1].Int,
                game[2].Int
            );
            events.miniGameTicketMakeList = [.. game[3].Select(ReadTicketSlot)];
            foreach (var item in game.Optional(4))
                events.AddMiniGameItem(item[0].Int, item[1].Int, true);
            // The server sends 0 for something still to be shown: [0, 1] sets IsShowMiniGameTicket
            // to true and IsShowMiniGamePlay to false. With fewer than two values both keep their
            // state.
            if (game.Optional(5) is { Count: > 1 } seen)
                (events.IsShowMiniGameTicket, events.IsShowMiniGamePlay) = (seen[0].Int == 0, seen[1].Int == 0);
            if (StateManager.Instance.IsMyField)
                Server.DBSend_GetMiniGameTicketBuyList();
        }
        ReadAcquired(current[7]);
        UserDataManager.Instance.AddMiniGameChip(current[9].Int, true, false);
    }

    static void ReadAcquired(WireValue steps)
    {
        // Clearing first makes the reply replace the list, so a step is not listed twice after a
        // second eventinfo, and an empty section leaves an empty list.
        Events.acquiredRewardList.Clear();
        Events.acquiredRewardList.AddRange(steps.Select(step => step.Int));
    }

    /// <summary>
    /// Splits the cost pairs at position 2 into two parallel lists: [[5, 2], [7, 1]] becomes
    /// indices [5, 7] and amounts [2, 1]. Entry i of one list belongs to entry i of the other, so
    /// they must be changed together.
    /// </summary>
    static s_MiniGameTicketMakeData ReadTicketSlot(WireValue record) =>
        new()
        {
            slot_index = record[0].Int,
            mtrlIndexList = [.. record[2].Select(cost => cost[0].Int)],
            mtrlAmountList = [.. record[2].Select(cost => cost[1].Int)],
            makeTimeSecond = record[3].Int,
            ticketAmount = record[4].Int,
            endTime = TimeOrNone(record[5].Text, WireTime.Short),
        };

    static void ReadEndedEventReward(WireValue ended)
    {
        var events = Events;
        // Without an ended event only the type and index are zeroed; the unpaid list, the rank and
        // its state are not touched.
        if (ended.Count == 0)
        {
            (events.SeasonEventRankRewardEventType, events.SeasonEventRankRewardEventIndex) = (0, 0);
            return;
        }
        // PayUnpaidSteps pays whatever stands in this list, so the steps must replace the earlier
        // ones; adding to them would pay a step twice.
        events.unpaidBeforeEventRewardList.Clear();
        (events.SeasonEventRankRewardEventType, events.SeasonEventRankRewardEventIndex) = (ended[0].Int, ended[1].Int);
        events.unpaidBeforeEventRewardList.AddRange(ended[2].Select(step => step.Int));
        events.SeasonEventRankRewardRank = ended[3].Int;
        // A rank above 0 means that a rank reward is due: rank 12 gives true, rank 0 gives false.
        events.SeasonEventRankRewardState = ended[3].Int > 0;
    }

    static void ReadRefund(WireValue refund)
    {
        if (refund.Count == 0)
            return;
        Events.MiniGameRefundState = false;
        // Starting from Fresh keeps its values for members not named here, so nothing is carried
        // over from an earlier refund.
        Events.RefundMiniGameData = s_MiniGameRefundData.Fresh with
        {
            index = refund[0].Int,
            ticketIndex = refund[1].Int,
            ticketAmount = refund[2].Int,
            cloverAmount = refund[3].Int,
            itemList =
            [
                .. refund[4].Select(item => new s_RewardItemData(e_RewardType.MiniGameItem, item[0].Int, item[1].Int)),
            ],
            refundGold = refund[5].Int,
        };
    }

    static void ReadTopTen(WireValue topTen)
    {
        if (topTen.Count == 0)
            return;
        var events = Events;
        events.GlobalRankTop10State = false;
        (events.GlobalRankTop10RewardEventType, events.GlobalRankTop10RewardEventIndex, events.MyGlobalRank) = (
            topTen[0].Int,
            topTen[1].Int,
            topTen[2].Int
        );
        events.GlobalRankTop10FromServer = [.. topTen[3].Select(ReadRankRow)];
    }

    /// <summary>Positions 1 to 7 of a point slot record; position 0, the slot number, picks the slot.</summary>
    static void FillSlot(ref s_SeasonEventPointSlotData slot, WireValue record)
    {
        (slot.point, slot.rewardGold, slot.rewardExp) = (record[1].Int, record[2].Int, record[3].Int);
        // Both costs are replaced by those in the new record, so a caller that still needs the old
        // ones must use them before calling FillSlot.
        slot.spendDataArr = [ReadCost(record[4]), ReadCost(record[5])];
        slot.remainTIme = TimeOrNone(record[6].Text, WireTime.Long);
        // Worked out once, when the record is read: an end time still ahead gives true, while a
        // record without a time gives DateTime.MinValue and so false. The flag does not follow the
        // clock afterwards.
        slot.isRefrshing = GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(slot.remainTIme).TotalSeconds > 0;
        slot.isInstant = record[7].Int == 1;
    }

    static s_SeasonEventPointMtrlData ReadCost(WireValue cost) =>
        new() { mtrlindex = cost.Optional(0).Int, mtrlAmount = cost.Optional(1).Int };

    /// <summary>Empty and "0" mean no time.</summary>
    static DateTime TimeOrNone(string text, WireTime form) => text is "" or "0" ? DateTime.MinValue : form.Read(text);

    static s_SeasonEventRankData ReadRankRow(WireValue row) =>
        new()
        {
            user_id = row[0].Long,
            level = row[1].Int,
            nickName = row[2].Text,
            rankPoint = row[3].Int,
            rank = row[4].Long,
            guildName = row.Optional(5) is { Count: > 1 } guild ? guild[0].Text : "",
            guildMark = row.Optional(5) is { Count: > 1 } mark ? mark[1].Int : 0,
        };

    /// <summary>The slot that a record describes, or -1 for a number outside 1 to 3.</summary>
    static int SlotOf(WireValue record)
    {
        // Slot numbers count from 1: number 2 gives index 1, 0 gives -1, and with three slots 4
        // gives 3, which fails the range test and also becomes -1.
        int k = record[0].Int - 1;
        return k >= 0 && k < Events.eventPointSlotDataArr.Length ? k : -1;
    }

    static bool HasEventData(Reply reply, string handler)
    {
        if (reply.Data.Count > 0)
            return true;
        Debug.LogError($"-------{handler} data empty----Err--[0");
        return false;
    }

    [Reply("eventreward")]
    void DBCallBack_EventReward(Reply reply)
    {
        var pong = reply.Pong;
        // These are the five values that DBSend_EventReward echoed, in the same order.
        var (type, index, step, state, acquire) = (pong[1].Int, pong[2].Int, pong[3].Int, pong[4].Int, pong[5].Int);
        if (!HasEventData(reply, "DBCallBack_EventReward"))
        {
            // The mini-game's delivery routine may be waiting on this flag, so it is cleared even
            // though nothing is paid.
            Events.MiniGameAcquireRewardCallbackState = false;
            return;
        }
        var fallback = reply.Data.Optional(1);
        // A state other than 0 pays the whole list kept from eventinfo and ignores the echoed
        // step; 0 pays just that step.
        if (state != 0)
            PayUnpaidSteps(type, index, fallback);
        else
            PayRunningStep(type, index, step, acquire, fallback);
    }

    /// <summary>
    /// The rewards of a mini-game step, counted from 1; past its table, the one reward that the server names. The table
    /// is the named event's: the steps of an event that has ended are paid in a month without a current one.
    /// </summary>
    static List<s_RewardItemData> MiniGameStepRewards(int index, int step, WireValue fallback) =>
        step - 1 < (Events.GetMiniGameData(index).rewardItemData?.Count ?? 0)
            ? Events.GetMiniGameRewardInfo(index, step - 1)
        : fallback.Count > 0 ? [fallback.Reward]
        : [];

    static void PayUnpaidSteps(int type, int index, WireValue fallback)
    {
        // The |= operator still calls the grant when the flag is already true, whereas || would
        // skip the rewards after the first building. One request after the loop then covers any
        // number of buildings.
        bool reloadInventory = false;
        foreach (int step in Events.unpaidBeforeEventRewardList)
        {
            // MiniGameStepRewards takes 1 from the step to index its table, so step 3 reads entry
            // 2. Season steps are passed on unchanged.
            if (type == SeasonEventManager.MiniGameEventKind)
                foreach (var reward in MiniGameStepRewards(index, step, fallback))
                    reloadInventory |= GrantLocally(reward);
            else if (type == SeasonEventManager.SeasonEventKind)
                reloadInventory |= GrantSeasonStep(Events.GetSeasonEventRewardInfo(index, step));
        }
        if (reloadInventory)
            Server.DBSend_GetUserInventory(e_ServerPHPType.Funit);
        // The list is emptied only after the loop, since changing it while it is enumerated would
        // throw, and before the next check, so that the check does not find the paid steps again.
        Events.unpaidBeforeEventRewardList.Clear();
        Events.CheckBeforeEventReward();
    }

    static void PayRunningStep(int type, int index, int step, int acquire, WireValue fallback)
    {
        UIMain.Existing?.UIPanelSeasonEventShortcutUpdate(false);
        if (type == SeasonEventManager.MiniGameEventKind)
            DeliverMiniGameStep(MiniGameStepRewards(index, step, fallback), step, acquire == 1);
        else if (type == SeasonEventManager.SeasonEventKind)
        {
            UIPanelSeasonEvent.NAGet()?.SetRewardTapMarkEnable();
            if (GrantSeasonStep(Events.GetSeasonEventRewardInfo(index, step)))
                Server.DBSend_GetUserInventory(e_ServerPHPType.Funit);
        }
    }

    /// <summary>
    /// When the delivery routine is waiting, each way out must clear
    /// MiniGameAcquireRewardCallbackState: at once if there is no reward, otherwise when the reward
    /// panel closes. Other calls leave the flag alone and pass the rewards to MiniGameStepReward.
    /// </summary>
    static void DeliverMiniGameStep(List<s_RewardItemData> rewards, int step, bool fromDelivery)
    {
        if (rewards.Count == 0)
        {
            if (fromDelivery)
                Events.MiniGameAcquireRewardCallbackState = false;
            return;
        }
        if (!fromDelivery)
        {
            Events.MiniGameStepReward(rewards, step);
            return;
        }
        var panel = SeasonEventManager.OpenRewardPanel();
        panel.StartMiniGameStepReward(rewards);
        panel.PanelCloseCallback = () => Events.MiniGameAcquireRewardCallbackState = false;
    }

    /// <returns>Whether the inventory must be loaded again, for a building.</returns>
    static bool GrantSeasonStep(s_Reward_Info info)
    {
        var user = UserDataManager.Instance;
        switch ((e_RewardType)info.Reward_kind)
        {
            case e_RewardType.Gold:
                user.AddGold(info.Reward_amount, true, false, 0);
                return false;
            case e_RewardType.Cash:
                user.AddCash(info.Reward_amount, true, false);
                return false;
            // A building is not added on the client; returning true makes the caller request the
            // inventory, which brings it in.
            case e_RewardType.Building:
                return true;
            default:
                return GrantLocally(new((e_RewardType)info.Reward_kind, info.Reward_value, info.Reward_amount));
        }
    }

    static bool GrantLocally(s_RewardItemData reward)
    {
        if (reward.reward_kind == e_RewardType.Building)
            return true;
        GameDataManager.Instance.AddInvenItem(reward, false, false, true, e_SaveActivityType.NONE, []);
        return false;
    }

    [Reply("eventpoint")]
    void DBCallBack_GetEventRankPoint(Reply reply)
    {
        // Pong[1] is the event kind echoed by the request. The reply's data is only tested for
        // being there; its arrival prompts the label to refresh.
        if (HasEventData(reply, "DBCallBack_EventRankPoint") && reply.Pong[1].Int == SeasonEventManager.SeasonEventKind)
            UIPanelSeasonEvent.NAGet()?.UpdateMyRankPointLabel();
    }

    [Reply("eventrank")]
    void DBCallBack_GetEventRankingList(Reply reply)
    {
        if (!HasEventData(reply, "DBCallBack_GetEventRankingList"))
            return;
        var (panel, kind, index) = (reply.Pong[1].Int, reply.Pong[2].Int, reply.Pong[3].Int);
        var data = reply.Data;
        int rankType = data[0].Int;
        int least = LeastRankedPoints(kind, index);
        List<s_SeasonEventRankData> list = [];
        foreach (var row in data[1].Select(ReadRankRow))
        {
            // The player's group rank is taken before the points filter, so it is known even when
            // their row is left out. With a least of 100, an own row of 80 points at rank 12 sets
            // CurrentGroupRank to 12 but does not join the list.
            if (rankType == GroupRankType && row.user_id == UserDataManager.Instance.UserGuid)
                Events.CurrentGroupRank = (int)row.rank;
            if (row.rankPoint >= least)
                list.Add(row);
        }
        var own = BlankRankRow;
        // The word "or" belongs to the pattern, so the test for a third section applies to both
        // rank types. When it fails, own stays blank and MyGlobalRank keeps its earlier value.
        if (rankType is WorldRankType or PointPanelRankType && data.Optional(2).Count > 0)
        {
            own = ReadRankRow(data[2]);
            Events.MyGlobalRank = (int)own.rank;
        }
        ShowRanking(panel, rankType, list, own);
    }

    static void ShowRanking(int panel, int rankType, List<s_SeasonEventRankData> list, s_SeasonEventRankData own)
    {
        switch (panel)
        {
            case SeasonPanel:
                // If the panel has gone the list is dropped, but the schedule check below still
                // runs. The point panel's case makes no such check.
                UIPanelSeasonEvent.NAGet()?.SeasonEventRankListCallback(rankType, list, own);
                Events.StartCheckEventSchedule();
                break;
            case EnteringPopup:
                ShowEnteringRanking(list, own);
                break;
            default:
                UIPanelEventPoint.NAGet()?.UpdateGlobalRankLabel();
                break;
        }
    }

    /// <summary>The ranking that greets an entering player, shown only when anyone is ranked; the schedule is checked after.</summary>
    static void ShowEnteringRanking(List<s_SeasonEventRankData> list, s_SeasonEventRankData own)
    {
        if (list.Count > 0)
            UiManager
                .Instance.Open<UIPanelPopupEventGlobalRank>(e_UiPanel.EventEnterGlobalRank)
                .StartPopupEventGlobalPopup(own, list);
        Events.StartCheckEventSchedule();
    }

    /// <summary>The fewest points that a row of the ranking needs: the first step of a mini-game, else none.</summary>
    static int LeastRankedPoints(int kind, int index) =>
        kind == SeasonEventManager.MiniGameEventKind
            ? Events.GetMiniGameData(index).stepPointList?.FirstOrDefault() ?? 0
            : 0;

    [Reply("eventrewardrank")]
    void DBCallBack_EventRewardRequest(Reply reply)
    {
        if (!HasEventData(reply, "DBCallBack_EventRewardRequest"))
            return;
        // Gathers the need for a reload over the whole reply, so several buildings cause one
        // inventory request.
        bool reloadInventory = false;
        foreach (var reward in reply.Data)
            reloadInventory |= GrantLocally(reward.Reward);
        UserDataManager.Instance.UiUpdate(false);
        if (reloadInventory)
            Server.DBSend_GetUserInventory(e_ServerPHPType.Funit);
    }

    [Reply("pointprod")]
    void DBCallBack_EventPointProd(Reply reply)
    {
        if (!HasEventData(reply, "DBCallBack_EventPointProd"))
            return;
        // Positions 0 to 2 are the gold, experience and points gained, 3 and 4 the new point total
        // and step, and 5 the slot's next record.
        var data = reply.Data;
        var events = Events;
        (events.CurrentEventPoint, events.CurrentEventStep) = (data[3].Int, data[4].Int);
        int k = SlotOf(data[5]);
        // For an unknown slot the new total and step are already stored, but no materials are
        // taken and no gold or experience is added.
        if (k < 0)
            return;
        ref var slot = ref events.eventPointSlotDataArr[k];
        // The materials must be taken before FillSlot, which overwrites spendDataArr with the
        // costs of the next production.
        foreach (var cost in slot.spendDataArr ?? [])
            GameDataManager.Instance.DeleteMaterialInven(cost.mtrlindex, cost.mtrlAmount);
        FillSlot(ref slot, data[5]);
        // The request echoed the step as it was when sent. If that was 2 and the reply says 3, the
        // unit is changed with 2 as the step before.
        int stepBefore = reply.Pong[1].Int;
        if (events.CurrentEventStep != stepBefore)
            events.ChangeEventPointUnit(stepBefore);
        var (gold, exp, points) = (data[0].Int, data[1].Int, data[2].Int);
        // The gold and experience are the player's whether or not the panel is there to show them arriving.
        UserDataManager.Instance.AddGold(gold, false, false, 0);
        UserDataManager.Instance.AddExp(exp, false, false);
        UIPanelEventPoint.NAGet()?.CallbackPointProd(k, points, gold, exp);
        UserDataManager.Instance.UiUpdate(false);
    }

    [Reply("pointprodreset")]
    void DBCallBack_EventPointProdReset(Reply reply)
    {
        // The || stops before Data[0] is read when the data is empty. The pattern rejects -1 and
        // otherwise binds the slot index to k for the lines below.
        if (!HasEventData(reply, "DBCallBack_EventPointProdReset") || SlotOf(reply.Data[0]) is not (>= 0 and var k))
            return;
        FillSlot(ref Events.eventPointSlotDataArr[k], reply.Data[0]);
        UIPanelEventPoint.NAGet()?.CallbackPointSlotRefresh(k);
    }

    [Reply("pointproddelayinstant")]
    void DBCallBack_EventPointProdDelayInstant(Reply reply)
    {
        // The data itself serves as the record here: [2, 30] ends the wait of the slot at index 1
        // and takes 30 cash.
        if (!HasEventData(reply, "DBCallBack_EventPointProdDelayInstant") || SlotOf(reply.Data) is not (>= 0 and var k))
            return;
        // isRefrshing is a stored value that does not follow remainTIme by itself, so the two are
        // reset together.
        ref var slot = ref Events.eventPointSlotDataArr[k];
        (slot.remainTIme, slot.isRefrshing) = (DateTime.MinValue, false);
        UserDataManager.Instance.AddCash(-reply.Data[1].Int, true, false);
        UIPanelEventPoint.NAGet()?.CallbackPointSlotRefreshCash(k);
    }

    /// <summary>The server only notes which reward the dialogue gives.</summary>
    [Reply("lstate")]
    void DBCallBack_EventStepRewardState(Reply reply) { }
}
