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

    /// <summary>Longer than a scripted look at something holds the town's touches.</summary>
    const float LongestTownHold = 5;

    /// <summary>
    /// With no screen open and no lesson under way, nothing keeps the town from its touches: whatever shuts it for a
    /// while lets it have them back, however the while ends.
    /// </summary>
    [AtRest]
    void TheTownTakesTouches()
    {
        if (!Game.IsInTown || OpenScreens.Length > 0 || IsBeingTaught)
            return;
        for (float waited = 0; TownShutBy() is not null && waited < LongestTownHold; waited += LockLook)
            Wait(LockLook);
        if (TownShutBy() is { } guard)
            Report($"The town ignores every touch: {guard} was left on.");
    }

    /// <summary>What would make the town ignore a touch on a building now, if anything.</summary>
    public static string? TownShutBy()
    {
        var state = StateManager.Instance;
        return state.activeLoading ? nameof(state.activeLoading)
            : state.activeFullUI ? nameof(state.activeFullUI)
            : !state.activeTouchScroll ? "!" + nameof(state.activeTouchScroll)
            : state.activeFieldBuyState ? nameof(state.activeFieldBuyState)
            : state.IsOpenEventObj ? nameof(state.IsOpenEventObj)
            : state.activeForceMoveLockDrag ? nameof(state.activeForceMoveLockDrag)
            : state.activeInputHoldState ? nameof(state.activeInputHoldState)
            : state.activeFullDragUI ? nameof(state.activeFullDragUI)
            : QzEventObjectsManager.Instance.eventDragEndState ? nameof(QzEventObjectsManager.eventDragEndState)
            : null;
    }
}
