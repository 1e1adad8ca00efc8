namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Longer than a screen holds the touches while it opens or closes.</summary>
    const float LongestPanelLock = 1;

    const float LockLook = 0.1f;

    /// <summary>A screen that has just opened, as a start popup may while the town settles, holds the touches a moment.</summary>
    [AtRest]
    void TouchesAreNotLocked()
    {
        for (float waited = 0; UiManager.Instance.UITouchLockState && waited < LongestPanelLock; waited += LockLook)
            Wait(LockLook);
        if (UiManager.Instance.UITouchLockState)
            Report("The touch lock was left on.");
    }

    /// <summary>Longer than a scripted look at something, or a night play's countdown, holds the town's touches.</summary>
    const float LongestTownHold = 10;

    /// <summary>
    /// Outside a lesson, nothing keeps the town from its touches for long: whatever shuts it for a while lets it have
    /// them back, however the while ends. The guards that screens raise are looked at once no screen is open.
    /// </summary>
    [AtRest]
    void TheTownTakesTouches()
    {
        if (!Game.IsInTown || IsBeingTaught)
            return;
        for (float waited = 0; TownShutBy() is not null && waited < LongestTownHold; waited += LockLook)
            Wait(LockLook);
        if (TownShutBy() is { } guard)
            Report($"The town ignores every touch: {guard} was left on.");
    }

    /// <summary>What would make the town ignore a touch on a building now, if anything.</summary>
    public string? TownShutBy()
    {
        var state = StateManager.Instance;
        var shutByFlow =
            state.IsOpenEventObj ? nameof(state.IsOpenEventObj)
            : QzEventObjectsManager.Instance.eventDragEndState ? nameof(QzEventObjectsManager.eventDragEndState)
            : state.activeForceMoveLockDrag ? nameof(state.activeForceMoveLockDrag)
            : state.activeInputHoldState ? nameof(state.activeInputHoldState)
            : null;
        if (shutByFlow is not null)
            return shutByFlow;
        var stacked = UiManager.Instance.uiPanelActiveList.Where(panel => panel.Exists()).ToList();
        if (stacked.Count > 0)
            // A screen that was hidden without being closed stays on the stack, and the town stays covered by it.
            return stacked.Exists(panel => panel.IsActiveInTree)
                ? null
                : $"the stack of hidden screens {string.Join(", ", stacked.Select(panel => panel.Name))}";
        return state.activeLoading ? nameof(state.activeLoading)
            : state.activeFullUI ? nameof(state.activeFullUI)
            : !state.activeTouchScroll ? "!" + nameof(state.activeTouchScroll)
            : state.activeFieldBuyState ? nameof(state.activeFieldBuyState)
            : state.activeFullDragUI ? nameof(state.activeFullDragUI)
            : UserDataManager.Instance.levelupChkStart ? nameof(UserDataManager.levelupChkStart)
            : null;
    }
}
