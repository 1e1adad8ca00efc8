/*
 * Keeps a balloon over its unit, rocks it from time to time and passes its tap on. Each late
 * update destroys the balloon outside the field scene; otherwise, while the unit's prefab exists,
 * it runs Rock and then Follow, which turns the Anchor point into a UI position. mIsVisible
 * remembers the last visibility, so groups are switched only on a change. ClickItemBalloon hands
 * the tap to UnitTap.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The icon that floats over a unit which wants attention, and opens the matching screen.</summary>
public sealed partial class ItemBalloonUnit : Component
{
    /// <summary>
    /// Differs from both 0 and 1, so the first Follow that finds a camera sets the group's state
    /// even when the unit is off screen.
    /// </summary>
    const int NotYetShown = -1;
    const float AnchorDrop = 0.5f;

    public int mIsVisible = NotYetShown;
    public FieldUnit? mFieldUnit;
    public Vector3 balloonPos;
    public bool ani_active;
    public float ani_checkTime;
    public float ani_playTime = 1;
    public float ani_endTime = 10;
    public float ani_animalEndTime = 7;
    public Vector3 ballooPos_gab;
    public Node? ActiveSubGObj;
    public string gBackSpriteName = BalloonSprites.Back;
    public bool worldTreeState;
    readonly HudClearance clearance = new();

    public bool isVisible => mIsVisible == 1;
    public FieldUnit? FieldUnit => mFieldUnit;

    /// <summary>
    /// Follow projects through the main camera, so placing the balloon before the camera has moved
    /// would leave it a frame behind.
    /// </summary>
    protected override int UpdateOrder => BalloonSprites.AfterCameras;

    /// <summary>
    /// Does nothing without a unit, when the tutorial gate refuses the unit's index, or during
    /// field editing or a full drag. The null test must come first, because the gate's argument
    /// reads the unit.
    /// </summary>
    public void ClickItemBalloon()
    {
        var state = StateManager.Instance;
        if (
            mFieldUnit is null
            || !TutorialGate.Allows($"{mFieldUnit.unit_index}")
            || state.activeFieldEditState
            || state.activeFullDragUI
        )
            return;
        FieldInputManager.RemoveDragRings();
        new UnitTap(FieldInputManager.Instance, mFieldUnit).RunBalloon(Node);
    }

    protected override void OnLateUpdate()
    {
        if (StateManager.Instance.Get_Game_scene_num() != GAME_SCENE_NUMBER.FIELD_GAME_SCENE)
            Node.Destroy();
        else if (mFieldUnit is { } unit && unit.cur_Prefab.Exists())
        {
            Rock();
            Follow(Anchor(unit));
        }
    }

    /// <summary>
    /// With the default times the balloon rocks until 1 second has passed, stands still until 10,
    /// then starts again from 0. StandStill runs once a cycle, since it turns off the tween that
    /// its condition tests.
    /// </summary>
    void Rock()
    {
        if (!ani_active)
            return;
        ani_checkTime += Clock.Delta;
        if (ani_checkTime > ani_playTime && parentTween.Enabled)
            StandStill();
        if (ani_checkTime > ani_endTime)
            (ani_checkTime, parentTween.Enabled) = (0, true);
    }

    /// <summary>
    /// Resets the angle as well, because stopping the tween alone would leave the balloon at
    /// whatever tilt it had reached.
    /// </summary>
    void StandStill() => (Node.LocalEuler, parentTween.Enabled) = (Vector3.Zero, false);

    /// <summary>
    /// Adds the unit's UI height, less AnchorDrop, to its model's position: a height of 3 lifts the
    /// balloon by 2.5. A brick tower takes its level from the user's data instead of the unit, and
    /// a missing _unit_UI counts as zero height.
    /// </summary>
    Vector3 Anchor(FieldUnit unit)
    {
        int level = unit.unit_type == FIELD_BRICK_TOWER ? UserDataManager.Instance.UserTowerLookLevel() : unit.level;
        float aside = worldTreeState ? unit._unit_UI?.FxHeight(level) ?? 0 : 0;
        float height = unit._unit_UI?.UiHeight(level) ?? 0;
        return unit.Model.Position + ballooPos_gab + new Vector3(aside, height - AnchorDrop, 0);
    }

    /// <summary>
    /// The edges count as outside: a viewport X of exactly 0 or 1 hides the balloon. Off screen the
    /// position is left as it was.
    /// </summary>
    void Follow(Vector3 anchor)
    {
        if (Camera.Main is not { } worldCam)
            return;
        var seen = worldCam.WorldToViewport(anchor);
        bool visible = seen is { X: > 0 and < 1, Y: > 0 and < 1 };
        if (visible)
            Node.Position = balloonPos = clearance.Place(Node, UiRoot.ViewportToWorld(seen.XY()).WithZ(0));
        if (mIsVisible == (visible ? 1 : 0))
            return;
        // Falls back to balloonGroup and keeps that choice. Code that changes ActiveSubGObj while
        // visibility stays the same gets no switch from here, because the test above returns
        // first.
        mIsVisible = visible ? 1 : 0;
        (ActiveSubGObj ??= balloonGroup).SetActive(visible);
    }
}
