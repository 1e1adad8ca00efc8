/*
 * Plays one step of a scripted scene on request. FieldAni_Start finds the step's row by number,
 * aims the field camera if the row asks for it, and then runs the action that the row's
 * actionIndex selects. SceneryAction is asked first, and CastAction only when that gives null; if
 * both give null, the step ends with the camera. The tables behind the rows are loaded through
 * FirstUse when a property reads them. Action values arrive as text, which Number and Whole turn
 * into numbers.
 */
namespace Mewbury.Client.Progress;

/// <summary>What a step of a scripted scene does.</summary>
public enum SceneAction
{
    /// <summary>
    /// These numbers must match actionIndex in the table rows, because SceneryAction casts that
    /// column straight to this enum.
    /// </summary>
    Make = 1,
    Remove = 2,
    Walk = 3,
    Run = 4,
    Loop = 5,
    PlayOnce = 6,
    Emoticon = 7,
    RemoveEmoticon = 8,
    Effect = 9,
    RemoveEffect = 11,
    AnimateObject = 12,
    ObjectTouchIcon = 13,
    ShakeCamera = 14,
    Sound = 15,
    Hud = 16,
    StepObject = 18,
    JoinObject = 19,
    RideAlong = 20,
    ActionCamera = 21,
    FieldCamera = 22,
    ObjectEmoticon = 23,
    RemoveObjectEmoticon = 24,
    Warp = 25,
    LiftLoadingScreen = 30,
    StoryCameraOn = 31,
    StoryCameraOff = 32,
    Dress = 33,
    Undress = 34,
    PlaceRide = 35,
    PlacePet = 36,
}

/// <summary>Stages scenes on the map one step at a time, and keeps the characters that they bring on.</summary>
public sealed partial class FieldAniManager : QzSingleton<FieldAniManager>
{
    const float ZoomSpeed = 2;
    const float ScrollSpeed = 3;
    /// <summary>
    /// Stands in when a shake step gives no length above 0, as with "0" or a blank value; the
    /// second argument is then 1 and the row's actionValue2 is ignored.
    /// </summary>
    const float UsualShakeSeconds = 0.2f;

    public List<s_FieldAniData> fieldAniAllData = [];
    public List<s_FieldActionData> fieldActionAllData = [];

    /// <summary>
    /// Read the table through this property: the field behind it is filled by way of the ref, so it
    /// can still be empty when read directly.
    /// </summary>
    public List<s_FieldAniData> FieldAniData =>
        FirstUse.Loaded(ref fieldAniAllData, LocalJsonCallManager.Instance.GetFieldAniData);

    public List<s_FieldActionData> FieldActionData =>
        FirstUse.Loaded(ref fieldActionAllData, LocalJsonCallManager.Instance.GetFieldActionData);

    static QzEventObjectsManager Objects => QzEventObjectsManager.Instance;
    static ActionCamManager Cameras => ActionCamManager.Instance;
    static FieldInputManager Town => FieldInputManager.Instance;

    public static void LiftLoadingScreen()
    {
        // Without a shown loading panel there is nothing to lift, so the step passes quietly.
        if (UiManager.Instance.Shown<UIPanelLoading>(e_UiPanel.Loading) is not { } loading)
            return;
        loading.blackFx.SetActive(false);
        loading.PanelClose();
    }

    /// <summary>
    /// An index that no row has gives the default value, as List.Find does.
    /// </summary>
    public s_FieldActionData GetFieldActionDataByIndex(int index) => FieldActionData.Find(row => row.index == index);

    /// <summary>The scene step of that number, or an all-zero one.</summary>
    public s_FieldAniData GetFieldAniDataByFieldAniIndex(int fieldAniIndex) =>
        FieldAniData.Find(row => row.fieldAniIndex == fieldAniIndex);

    public void FieldAni_Start(int convNum, int fieldAniIndex)
    {
        var row = GetFieldAniDataByFieldAniIndex(fieldAniIndex);
        // An unknown number comes back as an all-zero row, so it stops here before the camera or
        // any action is touched.
        if (row.fieldAniIndex == 0)
            return;
        AimCamera(row);
        (SceneryAction(row) ?? CastAction(row))?.Invoke();
    }

    /// <summary>
    /// Null, blank or malformed text counts as 0, so a bad cell does not throw in the middle of a
    /// scene.
    /// </summary>
    static float Number(string? value) => float.TryParse(value, out float number) ? number : 0;

    /// <summary>
    /// The cast drops the fraction and does not round: "2.9" gives 2.
    /// </summary>
    static int Whole(string? value) => (int)Number(value);

    static void AimCamera(s_FieldAniData row)
    {
        var util = GameUtilManager.Instance;
        // Zoom and position are independent: a zoom of 0 leaves the zoom alone, and the move below
        // can still happen.
        if (row.focusZoom != 0)
        {
            util.FieldCamZoomSpeed(ZoomSpeed);
            Town.ZoomDistance(row.focusZoom);
        }
        // A 0 in either coordinate means that the step does not move the camera.
        if (row.focusX == 0 || row.focusY == 0)
            return;
        util.FieldCamScrollSpeed(ScrollSpeed);
        // The table's y runs against the world's z, so a focus of (12, 7) aims at (12, 0, -7).
        util.FieldCamMoveToPosition(new(row.focusX, 0, -row.focusY));
        // Both flags are cleared only by a step that moves the camera; one that only zooms leaves
        // them as they are.
        StateManager.Instance.activeFieldEditState = Town.obj_move_flag = false;
    }

    /// <summary>The actions that need no character.</summary>
    static Action? SceneryAction(s_FieldAniData row) =>
        (SceneAction)row.actionIndex switch
        {
            SceneAction.AnimateObject => () => Objects.EventObjAniByFieldAniData(row),
            SceneAction.ObjectTouchIcon => () => Objects.EventObjTouchIconByFieldAniData(row),
            SceneAction.ObjectEmoticon => () => Objects.EventObjMakeEmoti(row),
            SceneAction.RemoveObjectEmoticon => () => Objects.EventObjDelEmoti(row),
            SceneAction.StepObject => () =>
                Objects.ForceEventObjStepChangeByEventObjIndex(Whole(row.actionValue1), Whole(row.actionValue2)),
            SceneAction.ShakeCamera when Number(row.actionValue1) is var seconds and > 0 => () =>
                Town.RunPanCamera(seconds, Number(row.actionValue2)),
            SceneAction.ShakeCamera => () => Town.RunPanCamera(UsualShakeSeconds, 1),
            SceneAction.Sound => () => Sfx.Play(Whole(row.actionValue1)),
            SceneAction.Hud => () => ShowHuds(row.actionValue1 == "1"),
            SceneAction.ActionCamera => () =>
                Cameras.PlayActionCamera(Whole(row.actionValue1), Whole(row.actionValue2)),
            SceneAction.FieldCamera => () => Cameras.MoveToActiveFieldCamera(Whole(row.actionValue1)),
            SceneAction.StoryCameraOn => () => Cameras.StoryCameraOn(row),
            SceneAction.StoryCameraOff => () => Cameras.StoryCameraOff(),
            SceneAction.LiftLoadingScreen => LiftLoadingScreen,
            _ => null,
        };

    static void ShowHuds(bool all)
    {
        UiManager.Instance.UiHudActive(all);
        // This call must come second: it turns the emotion HUD on again after the general switch,
        // so that it shows even when the others are hidden.
        UiManager.Instance.UiHudActive(true, nameof(e_FieldBalloonGroup.EmotionHUD));
    }
}
