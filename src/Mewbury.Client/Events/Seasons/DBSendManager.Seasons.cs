namespace Mewbury.Client.Net;

// The requests of the season events: the current event, step and rank rewards, rankings and the point slots.
public partial class DBSendManager
{
    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>The kind and index of the running event, season event first; (0, 0) when none runs.</summary>
    static (int Kind, int Index) RunningEvent =>
        Seasons.IsActiveSeasonEvent() ? (SeasonEventManager.SeasonEventKind, Seasons.CurrentEventIndex)
        : Seasons.IsActiveMiniGame() ? (SeasonEventManager.MiniGameEventKind, Seasons.CurrentMiniGameIndex)
        : (0, 0);

    public void DBSend_EventInfo(bool isLoading, bool isFocus)
    {
        Seasons.EventInfoCallState = true;
        Seasons.NoteEventInfoAsked();
        UserRequest("eventinfo").Echo(isLoading, isFocus).Send(e_ServerPHPType.Event);
    }

    /// <param name="eventState">1 pays every unpaid step of an event that has ended.</param>
    /// <param name="acquireState">1 when the mini-game's delivery routine waits for this reply.</param>
    public void DBSend_EventReward(int eventType, int eventIndex, int rewardStep, int eventState, int acquireState)
    {
        if (eventType == 0)
        {
            if (acquireState == 1)
                Seasons.MiniGameAcquireRewardCallbackState = false;
            return;
        }
        UserRequest("eventreward", eventType, eventIndex, rewardStep, eventState)
            .Echo(eventType, eventIndex, rewardStep, eventState, acquireState)
            .Send(e_ServerPHPType.Event);
    }

    public void DBSend_GetEventRankPoint()
    {
        var (kind, index) = RunningEvent;
        if (kind == 0 || Seasons.CurrentEventIndex == 0)
            return;
        UserRequest("eventpoint", kind, index).Echo(kind).Send(e_ServerPHPType.Event);
    }

    /// <param name="rankType">0 the player's group, 1 the world, 4 the world as the point panel asks.</param>
    /// <param name="panelType">0 the season event panel, 1 the popup on entry, 2 the point panel.</param>
    public void DBSend_GetEventRankingList(int rankType, int panelType)
    {
        var (kind, index) = RunningEvent;
        if (kind == 0)
            return;
        UserRequest("eventrank", rankType, kind, index).Echo(panelType, kind, index).Send(e_ServerPHPType.Event);
    }

    public void DBSend_EventRewardRequest(int eventType, int eventIndex, List<s_RewardItemData> rewardList, int rank)
    {
        object rewards =
            rewardList.Count == 0
                ? ""
                : rewardList
                    .Select(reward => ((int)reward.reward_kind, reward.reward_value, reward.reward_amount))
                    .ToList();
        UserRequest("eventrewardrank", eventType, eventIndex, rewards, User.GetData(), rank)
            .Echo(eventType, eventIndex)
            .Send(e_ServerPHPType.Event);
    }

    public void DBSend_EventPointProd(int slotNum) =>
        UserRequest("pointprod", Seasons.CurrentEventIndex, slotNum)
            .Echo(Seasons.CurrentEventStep)
            .Send(e_ServerPHPType.Event);

    public void DBSend_EventPointProdReset(int slotNum) =>
        UserRequest("pointprodreset", Seasons.CurrentEventIndex, slotNum).Send(e_ServerPHPType.Event);

    public void DBSend_EventPointProdDelayInstant(int slotNum) =>
        UserRequest("pointproddelayinstant", Seasons.CurrentEventIndex, slotNum).Send(e_ServerPHPType.Event);

    /// <summary>Tells the server which event-step reward a dialogue is about to give.</summary>
    public void DBSend_EventStepRewardState(e_ServerPHPType area, int rewardIndex, int rewardType) =>
        UserRequest("lstate", rewardIndex, rewardType).Send(area);
}
