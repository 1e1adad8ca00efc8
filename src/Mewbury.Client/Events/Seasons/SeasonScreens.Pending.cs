/*
 * Gives callers the entry points of the season event's panels and popups, nearly all with empty
 * bodies, so a call to those changes nothing on screen. Work is done only by the panel lookups,
 * which go through UiManager by panel id, and by the start popup, which reports itself closed at
 * once.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelSeasonEvent : Component
{
    /// <summary>
    /// The result is null when the lookup finds no such panel, so callers have to allow for that;
    /// unlike a Get, it does not ask UiManager to open one.
    /// </summary>
    public static UIPanelSeasonEvent? NAGet() => UiManager.Instance.Lookup<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent);

    public void StartSeasonEvent() { }

    public void SetRewardTapMarkEnable() { }

    public void UpdateMyRankPointLabel() { }

    public void SeasonEventRankListCallback(
        int rankType,
        List<s_SeasonEventRankData> list,
        s_SeasonEventRankData own
    ) { }
}

public partial class UIPanelSeasonEventHelp : Component
{
    public Qz_VoidDelegate? CloseCallback;

    public void StartSeasonEventHelp(s_SeasonEvent_UIInfo info, bool fromEvent) { }
}

public partial class UIPanelEventPoint : Component
{
    public static UIPanelEventPoint Get() => UiManager.Instance.Open<UIPanelEventPoint>(e_UiPanel.EventPoint);

    public static UIPanelEventPoint? NAGet() => UiManager.Instance.Lookup<UIPanelEventPoint>(e_UiPanel.EventPoint);

    public void StartUI() { }

    public void CallbackPointProd(int slot, int points, int gold, int exp) { }

    public void CallbackPointSlotRefresh(int slot) { }

    public void CallbackPointSlotRefreshCash(int slot) { }

    public void UpdateGlobalRankLabel() { }
}

public partial class UIPanelEventNotice : Component
{
    public void StartUIPanelEventNotice() { }
}

public partial class UIPanelPopupEventStart : Component
{
    public Qz_VoidDelegate? CloseCallback;

    /// <summary>
    /// The callback runs inside this call, so a caller must assign CloseCallback first; whatever it
    /// chained to the popup's closing then goes on immediately. With no callback set, the call does
    /// nothing.
    /// </summary>
    public void SetPopupEventStartTitle(int eventType, int eventIndex) => CloseCallback?.Invoke();
}

public partial class UIPanelPopupEventRank : Component
{
    public void StartPopupEventRankReward(int eventType, int eventIndex, int rank) { }

    public void StartPopupEventUnpaidReward(int eventType, int eventIndex) { }
}

public partial class UIPanelPopupEventGlobalRank : Component
{
    public void StartPopupEventGlobalPopup(s_SeasonEventRankData own, List<s_SeasonEventRankData> list) { }
}

public partial class UIPanelEventRankPopupGlobalReward : Component
{
    public void StartEventRankPopup(List<s_SeasonEventRankData> topTen, int eventType, int eventIndex, int myRank) { }
}
