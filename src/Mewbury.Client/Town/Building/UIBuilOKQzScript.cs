/*
 * Hangs a balloon over a unit or an event object and, when tapped over a unit, completes the
 * building unless the town's state or the tutorial forbids it.
 */
namespace Mewbury.Client.Town;

/// <summary>The button over a finished construction that opens the building.</summary>
public sealed partial class UIBuilOKQzScript : Component
{
    /// <summary>
    /// A total build time of 3 moves the tutorial on as soon as the balloon is set; 4 does not.
    /// </summary>
    const int ShortestShownBuild = 4;

    /// <summary>None when the button hangs over an event object.</summary>
    public FieldUnit? mFieldUnit;
    public Button completeBtn = null!;
    public Node gTutorialFinger = null!;

    TownBalloonFollower follower = null!;

    public void SetBuilOKIcon(FieldUnit unit)
    {
        SetBuilOKIcon(unit.GetUITargetTM());
        // Set after the call above, because that overload clears mFieldUnit.
        mFieldUnit = unit;
        if (unit.build_time_tot < ShortestShownBuild)
            TutorialManager.Instance.TutorialNextStep("BuildCompleteAction");
    }

    public void SetBuilOKIcon(Node target)
    {
        mFieldUnit = null;
        follower.Target = target;
        follower.Follow();
    }

    public void BuildComplete()
    {
        var state = StateManager.Instance;
        if (Here.IsFriendTown || state.activeLoading || state.activeFullUI || state.activeFullDragUI)
            return;
        // Over an event object mFieldUnit is null, so the tap ends here.
        if (
            mFieldUnit is null
            || !TutorialManager.Instance.TutorialPassByValue($"{mFieldUnit.unit_index}")
            || state.activeFieldEditState
        )
            return;
        mFieldUnit.CompleteBuilding(false);
        state.activeForceMoveLockDrag = false;
    }

    protected override void OnEnabled() => FingerTurns.Current.Take(gTutorialFinger, PointingGuide.BuildComplete);

    /// <summary>
    /// The finger shows only with the button, and gives way while the tutorial is running.
    /// </summary>
    protected override void OnUpdate() =>
        gTutorialFinger.SetActive(completeBtn.Node.IsActive && !TutorialManager.Instance.TutorialState);
}
