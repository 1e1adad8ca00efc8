/*
 * Places the town camera every frame at a height and distance from a pivot node, turned by the
 * pivot's yaw. The flag field_cam_state decides which pivot and which set of values OnUpdate reads
 * and most setters write, so a setter affects the mode that is on when it is called. Action mode
 * aims at a separate node, which the fan values shift away from its pivot. ArrageCameraToField
 * copies the field values over so that action mode can take over from the same view. Orbit holds
 * the placement itself and is shared with viewCam.
 */
namespace Mewbury.Client.Town;

/// <summary>Holds the town camera on an orbit round a pivot: the player's in field mode, a script's in action mode.</summary>
public class actionCam : Component
{
    const float TownYaw = 135;
    const float Height = 20;

    /// <summary>With <see cref="Height"/>, looks down at 30 degrees.</summary>
    const float Distance = 34.64f;
    const float StartingZoom = 1.4f;

    public Node field_look_object = null!;
    /// <summary>
    /// In action mode the camera orbits this node but looks at action_look_up_object, so the aim
    /// can shift without moving the orbit.
    /// </summary>
    public Node action_look_object = null!;
    public Node action_look_up_object = null!;
    public bool field_cam_state = true;
    public float cam_height = Height,
        distance = Distance,
        speed = 0.1f;
    public float cam_dist = StartingZoom,
        cam_dist_prev = StartingZoom,
        cam_dist_target = StartingZoom,
        cam_zoom_time;
    /// <summary>
    /// The base from which SetLookObjLeftRight and SetLookObjUpDown measure their offsets, and the
    /// field pivot's position at creation.
    /// </summary>
    public Vector3 lookObj_Pos;
    public float cam_target_rotate;
    public float action_cam_height = Height,
        action_distance = Distance,
        action_speed = 10;
    public float action_cam_dist = StartingZoom,
        action_cam_dist_prev = StartingZoom,
        action_cam_dist_target = StartingZoom,
        action_cam_zoom_time;
    public Vector3 action_lookObj_Pos;
    public float action_cam_target_rotate,
        action_cam_fan_height,
        action_cam_fan_width;
    public Label? zoom_Label;
    public Camera cam_Main = null!;

    Node Pivot => field_cam_state ? field_look_object : action_look_object;

    /// <summary>After the input has moved the pivot, and before overlays are placed by what the camera sees.</summary>
    protected override int UpdateOrder => 100;

    protected override void OnCreated()
    {
        cam_Main = Node.Require<Camera>();
        foreach (var pivot in (Node[])[field_look_object, action_look_object, action_look_up_object])
            pivot.SetActive(true);
        (cam_height, action_cam_fan_height, action_cam_fan_width) = (Height, 0, 0);
        (field_look_object.Position, field_look_object.Euler) = (lookObj_Pos, new(0, TownYaw, 0));
        cam_target_rotate = TownYaw;
        // The aim node starts on the action pivot, so with both fan values at 0 the camera looks
        // straight at that pivot.
        AlignAim();
        Orbit(Node, field_look_object, cam_height, distance, field_look_object);
    }

    protected override void OnFirstFrame() => ActionCamManager.Instance.Init();

    protected override void OnUpdate()
    {
        // The camera keeps its last pose while the scene is changing.
        if (StateManager.Instance.activeChangeScene)
            return;
        if (field_cam_state)
        {
            Orbit(Node, field_look_object, cam_height, distance, field_look_object);
            return;
        }
        // The aim is rebuilt from the pivot each frame, so the fan offsets do not add up over
        // time.
        action_look_up_object.LocalPosition = action_look_object.LocalPosition + Vector3.UnitY * action_cam_fan_height;
        // Uses the camera's right axis as the previous frame left it, since Orbit turns the camera
        // only afterwards. This shift is in world space, while the height above is in local space.
        action_look_up_object.Position += Node.Right * action_cam_fan_width;
        Orbit(Node, action_look_object, action_cam_height, action_distance, action_look_up_object);
    }

    /// <summary>
    /// Only the pivot's yaw counts; its pitch and roll are ignored. At yaw 0, height 20 and
    /// distance 34.64 the camera sits 20 above and 34.64 behind on Z. The position is set first
    /// because LookAt depends on it.
    /// </summary>
    internal static void Orbit(Node camera, Node pivot, float height, float distance, Node aim)
    {
        camera.Position = pivot.Position + Rotations.Euler(0, pivot.Euler.Y, 0).Turn(new(0, height, -distance));
        camera.LookAt(aim.Position);
    }

    internal void AlignAim() => CopyPose(action_look_object, action_look_up_object);

    /// <summary>
    /// Copies local values, so the two nodes coincide in the world only if their parents have the
    /// same transform.
    /// </summary>
    static void CopyPose(Node from, Node to) =>
        (to.LocalPosition, to.LocalRotation) = (from.LocalPosition, from.LocalRotation);

    /// <summary>
    /// Moves nothing by itself; the next OnUpdate places the camera for the chosen mode.
    /// </summary>
    public void Set_Field_Camera(bool isField) => field_cam_state = isField;

    public void SetCamHeight(float height) => (field_cam_state ? ref cam_height : ref action_cam_height) = height;

    /// <summary>
    /// Without the perspective camera the size goes straight to the camera. With it, the current
    /// mode's distance and its target are set together, so the two agree.
    /// </summary>
    public void SetCamZoom(float size)
    {
        if (!GameEngineManager.Instance.usePerspactiveCam)
            cam_Main.Size = size;
        else if (field_cam_state)
            cam_dist = cam_dist_target = size;
        else
            action_cam_dist = action_cam_dist_target = size;
        zoom_Label?.Text = $"{cam_dist}";
    }

    public void SetCamRotate(float yaw)
    {
        (field_cam_state ? ref cam_target_rotate : ref action_cam_target_rotate) = yaw;
        // Replaces the yaw alone and keeps the pivot's other two angles.
        Pivot.Euler = Pivot.Euler.WithY(yaw);
    }

    /// <summary>
    /// Sets the pivot from the base position instead of adding to where it is, so calling it with 2
    /// and then 3 leaves an offset of 3, not 5.
    /// </summary>
    public void SetLookObjLeftRight(float x) => Pivot.LocalPosition = lookObj_Pos + Vector3.UnitX * x;

    public void SetLookObjUpDown(float y) => Pivot.LocalPosition = lookObj_Pos + Vector3.UnitY * y;

    public void SetFanUpDown(float height) => action_cam_fan_height = height;

    public void SetFanLeftRight(float width) => action_cam_fan_width = width;

    /// <summary>Lets action mode start from the player's view.</summary>
    public void ArrageCameraToField()
    {
        // The pivot has to be copied before AlignAim, which takes the aim's pose from it.
        CopyPose(field_look_object, action_look_object);
        AlignAim();
        (action_cam_height, action_speed, action_cam_zoom_time) = (cam_height, speed, cam_zoom_time);
        (action_cam_dist, action_cam_dist_prev, action_cam_dist_target) = (cam_dist, cam_dist_prev, cam_dist_target);
        (action_lookObj_Pos, action_cam_target_rotate) = (lookObj_Pos, cam_target_rotate);
        action_cam_fan_height = action_cam_fan_width = 0;
    }
}
