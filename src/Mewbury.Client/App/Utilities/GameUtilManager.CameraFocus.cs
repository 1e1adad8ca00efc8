namespace Mewbury.Client.App;

// Points the town camera at something. The town input does the gliding, and releases the input hold on arrival.
public partial class GameUtilManager
{
    static FieldInputManager TownInput => FieldInputManager.Instance;

    static Vector3 OnGround(Vector3 point, float dx = 0, float dz = 0) => new(point.X + dx, 0, point.Z + dz);

    static void GlideTo(Vector3 target, bool stopMovingObject = true)
    {
        TownInput.camMode = e_CameraMode.MOVE_TO_TARGET;
        TownInput.target_pos = target;
        if (stopMovingObject)
            TownInput.obj_move_flag = false;
        StateManager.Instance.activeInputHoldState = true;
    }

    static void ZoomIf(bool zoom, float distance)
    {
        if (zoom)
            TownInput.ZoomDistance(distance);
    }

    public void FieldCamScrollSpeed(float speed)
    {
        if (speed >= 0)
            TownInput.scroll_speed = speed;
    }

    public void FieldCamZoomSpeed(float speed)
    {
        if (speed >= 0)
            TownInput.zoom_speed = speed;
    }

    public void FieldCamMoveToTarget(Node? target, bool zoom = false, float distance = 0, float _move_speed = 0)
    {
        if (!target.Exists())
            return;
        GlideTo(OnGround(target.Position), stopMovingObject: false);
        ZoomIf(zoom, distance);
    }

    /// <summary>
    /// Glides so that the target comes to the middle of the part of the window that the main screen leaves open, rather
    /// than to the window's middle, where the quest notice and the quest cards would hide part of a building. The middle
    /// of what it draws is what comes there, so that a tall building stands whole below the notice.
    /// </summary>
    public void FieldCamMoveToTargetInOpenView(Node? target)
    {
        if (!target.Exists())
            return;
        var middle = target.GetInChildren<Collider>()?.WorldBounds.Centre ?? target.Position;
        var camera = TownInput.cur_camera;
        var open = UiRoot.WorldToScreen(UIMain.OpenPart().Center);
        var shift = GroundUnder(camera, camera.WorldToScreen(middle).XY()) - GroundUnder(camera, open);
        GlideTo(OnGround(TownInput.lookObject.Position + shift), stopMovingObject: false);
    }

    /// <summary>The point of the ground that a pixel of the camera's view shows.</summary>
    static Vector3 GroundUnder(Camera camera, Vector2 pixel)
    {
        var ray = camera.RayThrough(pixel);
        return ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
    }

    /// <summary>
    /// Zooms onto the middle of a unit's footprint, so that a big building fills the view rather than the ground before
    /// the corner that it stands on.
    /// </summary>
    public void FieldCamMoveToUnit(FieldUnit? unit, float distance, float speed)
    {
        if (unit?.cur_Prefab.Exists() == true)
            FieldCamMoveToTarget(unit.GetUITargetGObj(), true, distance, speed);
    }

    public void FieldCamMoveToPosition(Vector3 point, bool zoom = false, float distance = 0, float _move_speed = 0)
    {
        GlideTo(OnGround(point));
        if (TownInput.touch_delay_on && TutorialManager.Instance.tutorialState)
            TownInput.lookObject!.Position = TownInput.target_pos;
        if (zoom)
            TownInput.SetCachingZoomSize(distance);
    }

    public void FieldCamFarmMoveToPosition(Vector3 point, bool zoom, float distance, float speed)
    {
        TownInput.scroll_speed = speed;
        GlideTo(OnGround(point));
        ZoomIf(zoom, distance);
    }

    /// <summary>Looks beside the unit, so that it stays visible next to its upgrade panel.</summary>
    public void FieldCamMoveToUpgradeTarget(Node? target, FIELD_UNIT_TYPE unitType, bool zoom, float distance)
    {
        if (!target.Exists())
            return;
        var offset = UpgradeFocusOffset(unitType) * ResolutionManager.Instance.ScreenRatioPerLandscape2560;
        GlideTo(OnGround(target.Position, offset.X, offset.Y));
        if (zoom)
            TownInput.SetCachingZoomSize(distance);
    }

    static Vector2 UpgradeFocusOffset(FIELD_UNIT_TYPE unitType) =>
        unitType switch
        {
            FIELD_UNIT_TYPE.FIELD_CASTLE => new(2.04f, 2.52f),
            FIELD_UNIT_TYPE.FIELD_STORAGE => new(-0.1f, -0.96f),
            FIELD_UNIT_TYPE.FIELD_LAB => new(1.22f, 1),
            FIELD_UNIT_TYPE.FIELD_WHAEL_BOARD => new(3.3f, -1),
            FIELD_UNIT_TYPE.FIELD_ZOO_HOUSE or FIELD_UNIT_TYPE.FIELD_MERGE => new(2.6f, 0.2f),
            FIELD_UNIT_TYPE.FIELD_WORLD_TREE => (UIPanelWorldTree.NAGet()?.gFocusPos ?? Vector2.Zero)
                * new Vector2(1, -1),
            _ => new(2.6f, -0.4f),
        };

    public void FieldCamMoveToElephantShopTarget(Node? target, FIELD_UNIT_TYPE unitType, bool zoom, float distance)
    {
        if (!target.Exists())
            return;
        GlideTo(OnGround(target.Position, -0.5f, 1.9f));
        ZoomIf(zoom, distance);
    }

    public void FieldCamMoveToElephantShopTargetPos(Vector3 point, FIELD_UNIT_TYPE unitType, bool zoom, float distance)
    {
        if (TownInput.camZoomMode == e_CameraZoomMode.MOVE_TO_DISTANCE)
            TownInput.camZoomMode = e_CameraZoomMode.NONE;
        GlideTo(OnGround(point, 0.5f, -0.5f));
        ZoomIf(zoom, distance);
    }

    public void FieldCamMoveSpeedToElephantShopTargetPos(Vector3 point, FIELD_UNIT_TYPE unitType, float speed)
    {
        TownInput.scroll_speed = speed;
        GlideTo(point + new Vector3(0.5f, 0, -0.5f));
    }

    /// <summary>Jumps to the object without a glide.</summary>
    public void FieldCamSetPosition(Node? target)
    {
        if (target.Exists())
            TownInput.lookObject!.Position = TownInput.target_pos = OnGround(target.Position);
    }

    public void FieldCamMoveToProductTarget(Node? target, bool zoom, float distance, float _move_speed = 0) =>
        ZoomIf(zoom && target.Exists(), distance);
}
