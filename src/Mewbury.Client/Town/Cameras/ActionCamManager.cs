/*
 * Moves the town camera's action rig to a view described by a data row, and back to the player's
 * own view. A flight starts in StartFlight or MoveToActiveFieldCamera, which fill
 * cur_FieldActionData and call Depart to set the phase and the target. OnUpdate then steps the
 * pivot and the lens each frame until both have arrived, and moves on to the next phase. Init must
 * have found camScript first, as without it no flight starts.
 */
namespace Mewbury.Client.Town;

/// <summary>The phases of a scripted camera flight and of the way back.</summary>
public enum ACT_CAM_STATE
{
    /// <summary>
    /// The order matters: OnUpdate ends a flight by adding one to the phase, so each playing phase
    /// must stand right before its own end phase.
    /// </summary>
    CAM_INIT,
    CAM_PLAY,
    CAM_PLAY_END,
    CAM_PLAY_OUT,
    CAM_PLAY_OUT_END,
    CAM_OFF,
}

/// <summary>Flies the town camera to scripted views and back. Its speeds are amounts per frame.</summary>
public partial class ActionCamManager : Component
{
    static readonly Vector3 ArrivalPoint = new(37, 0, -10);

    public Node? g_FieldCam;
    public Node? g_LookObj;
    public Node? g_ActionLookObj;
    public Node? g_ActionLookUpObj;
    public actionCam? camScript;
    public ACT_CAM_STATE cur_act_cam_state;
    public float target_dist;
    /// <summary>
    /// Stays true once the pivot has arrived, until the next flight starts; IsActionEnd is worked
    /// out afresh in each update.
    /// </summary>
    public bool IsMoveEnd;
    public bool IsActionEnd = true;
    public bool IsContinue;
    public s_FieldActionData cur_FieldActionData;

    /// <summary>The town scene's manager; elsewhere one without a camera, which does nothing.</summary>
    public static ActionCamManager Instance =>
        World.Current.State<Registration>().Manager.OrNull() ?? new Node("ActionCamManager").Add<ActionCamManager>();

    sealed class Registration
    {
        public ActionCamManager? Manager;
    }

    /// <summary>
    /// A manager made by Instance registers here as well, so the next call finds it and makes no
    /// second one.
    /// </summary>
    protected override void OnCreated() => World.Current.State<Registration>().Manager = this;

    public void Init() => (camScript, cur_act_cam_state) = (g_FieldCam?.Get<actionCam>(), ACT_CAM_STATE.CAM_INIT);

    public void NewUserLookUFO() => g_LookObj?.Position = ArrivalPoint;

    /// <summary>Flies to a row's view; with a keep flag other than 0, from where the last flight ended.</summary>
    public void PlayActionCamera(int index, int keep)
    {
        // Asking the older light cycle for its snow must not make one: a new cycle turns to night at once.
        if (StartFlight(index, fromTownView: keep == 0))
            GameLightManager.Existing?.PlaySnow(false);
    }

    /// <summary>
    /// The first flight of a run leaves from the town view and later ones from where the camera is.
    /// A first flight that fails leaves IsContinue false, so the next still starts from the town
    /// view.
    /// </summary>
    public void PlayActionCameraOne(int index) => IsContinue |= StartFlight(index, fromTownView: !IsContinue);

    bool StartFlight(int index, bool fromTownView)
    {
        (IsMoveEnd, IsActionEnd) = (false, true);
        cur_FieldActionData = FieldAniManager.Instance.GetFieldActionDataByIndex(index);
        // A row with index 0 counts as not found; the phase then stays as it was.
        if (cur_FieldActionData.index == 0 || camScript is null)
            return false;
        if (fromTownView)
            camScript.ArrageCameraToField();
        camScript.Set_Field_Camera(false);
        Depart(camScript, ACT_CAM_STATE.CAM_PLAY);
        return true;
    }

    /// <summary>Returns to the player's view: 0 cuts, anything else flies.</summary>
    public void MoveToActiveFieldCamera(int camera_act)
    {
        (IsMoveEnd, IsActionEnd, IsContinue) = (false, true, false);
        if (camScript is not { field_look_object: var pivot } rig)
            return;
        // The way back is flown as a row made up from the player's camera. The fan values are left
        // at 0, so the lens also loses any fan offset on the way.
        cur_FieldActionData = new()
        {
            index = 1,
            camera_act = camera_act,
            cameraview_x = pivot.Position.X,
            cameraview_y = pivot.Position.Y,
            cameraview_z = pivot.Position.Z,
            camera_distance = rig.cam_dist,
            camera_height = rig.cam_height,
            camera_rotate = pivot.LocalEuler.Y,
            camera_rotate_dir = 1,
            cameramove_speed = 0.1f,
            rotationLR_speed = 5,
            rotationUD_speed = 5,
            camera_HUD_speed = 1,
        };
        Depart(rig, ACT_CAM_STATE.CAM_PLAY_OUT);
    }

    public void ActiveFieldCamera()
    {
        camScript?.ArrageCameraToField();
        camScript?.Set_Field_Camera(true);
    }

    void Depart(actionCam rig, ACT_CAM_STATE state)
    {
        var view = cur_FieldActionData;
        cur_act_cam_state = state;
        rig.action_lookObj_Pos = new(view.cameraview_x, view.cameraview_y, view.cameraview_z);
        // A cut (0) puts the pivot and lens on the target now, so the next update finds them
        // arrived. A flight leaves them where they are and only has its target set.
        if (view.camera_act != 0)
            return;
        rig.action_look_object.Position = rig.action_lookObj_Pos;
        rig.AlignAim();
        (rig.action_cam_dist, rig.action_cam_height) = (view.camera_distance, view.camera_height);
        (rig.action_cam_fan_height, rig.action_cam_fan_width) = (view.camera_fan_UD, view.camera_fan_LR);
        SetYaw(rig, view.camera_rotate);
    }

    /// <summary>
    /// StepLens reads the stored number and not the node's rotation, so the two must be written
    /// together.
    /// </summary>
    static void SetYaw(actionCam rig, float yaw)
    {
        rig.action_cam_target_rotate = yaw;
        rig.action_look_object.Euler = rig.action_look_object.Euler.WithY(yaw);
    }

    protected override void OnUpdate()
    {
        // Starts as true, and each lens value that is still short of its target turns it false for
        // this frame.
        IsActionEnd = true;
        if (camScript is not { field_cam_state: false } rig)
            return;
        // Tested before the stepping, so the player's camera takes over one update after the
        // arrival.
        if (cur_act_cam_state == ACT_CAM_STATE.CAM_PLAY_OUT_END)
        {
            rig.Set_Field_Camera(true);
            cur_act_cam_state = ACT_CAM_STATE.CAM_OFF;
        }
        else if (cur_act_cam_state is ACT_CAM_STATE.CAM_PLAY or ACT_CAM_STATE.CAM_PLAY_OUT)
        {
            StepPivot(rig);
            StepLens(rig);
            if (IsActionEnd && IsMoveEnd)
                cur_act_cam_state++;
        }
    }

    void StepPivot(actionCam rig)
    {
        var (pivot, target, speed) = (
            rig.action_look_object,
            rig.action_lookObj_Pos,
            cur_FieldActionData.cameramove_speed
        );
        IsMoveEnd |= Vector3.DistanceSquared(pivot.Position, target) < 1e-10f;
        if (IsMoveEnd)
            return;
        target_dist = Vector3.Distance(pivot.Position, target);
        // Far off, each frame covers a share of what is left, which alone would never quite
        // arrive; within 1 unit the steps are even. At speed 0.1 and 10 units away, the first
        // steps are 1 and 0.9, and the last unit takes about ten steps of 0.1.
        pivot.Position =
            target_dist > 1
                ? Maths.Lerp(pivot.Position, target, speed)
                : Maths.MoveTowards(pivot.Position, target, speed);
    }

    void StepLens(actionCam rig)
    {
        var view = cur_FieldActionData;
        Step(ref rig.action_cam_dist, view.camera_distance, view.camera_HUD_speed);
        Step(ref rig.action_cam_height, view.camera_height, view.camera_HUD_speed);
        Step(ref rig.action_cam_fan_width, view.camera_fan_LR, view.rotationLR_speed);
        Step(ref rig.action_cam_fan_height, view.camera_fan_UD, view.rotationUD_speed);
        var (yaw, step) = (rig.action_cam_target_rotate, view.rotationLR_speed * view.camera_rotate_dir);
        // The signed short way round: from 350 to 10 it is 20, so steps of 5 pass through 355, 0
        // and 5. The last step sets the target itself, so the yaw never overshoots.
        var arc = Maths.DeltaAngle(yaw, view.camera_rotate);
        var arrives = MathF.Abs(arc) <= MathF.Abs(step);
        SetYaw(rig, arrives ? view.camera_rotate : Maths.Repeat(yaw + MathF.Sign(arc) * step, 360));
        IsActionEnd &= arrives;
    }

    void Step(ref float value, float target, float step)
    {
        value = Maths.MoveTowards(value, target, step);
        // The exact comparison works because MoveTowards returns the target itself once it is
        // within one step.
        IsActionEnd &= value == target;
    }
}
