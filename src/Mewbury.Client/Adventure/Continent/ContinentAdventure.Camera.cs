namespace Mewbury.Client.Adventure;

/// <summary>
/// The stage's own orthographic camera: where it stands over the stage, in the stage's units (1.26 to a tile, x along
/// a row and z down the rows), and half the height that it sees. The screen draws the tiles as this camera sees them.
/// </summary>
public sealed class CtntAdvCamera
{
    public Vector3 position;
    public float orthographicSize = ContinentAdventure.DefaultZoom;
}

// The stage's camera and the one-finger gestures on it: a still touch taps a tile, a drag pans within limits around
// the stage's middle, a quick release flings the map on, and the clearing sequence can send the camera off with a
// zoom and a shake.
public sealed partial class ContinentAdventure
{
    public const float DefaultZoom = 3.77f;
    const float PortraitShare = 0.5625f;
    const float ViewHeight = 6.702f;
    const float CameraOffsetX = -0.36f;
    public const float LookBehind = -0.63f;

    /// <summary>The camera leans over the stage: the ground in the middle of its view lies ahead of where it stands.</summary>
    static readonly Vector3 ViewAhead = new(-CameraOffsetX, 0, -LookBehind);
    const float FollowSpeed = 40;
    const float ZoomSpeedAfterMove = 4;
    const float FirstZoomSpeed = 1;
    const float PanThreshold = 20;
    const float FlingFactor = 0.02f;
    const float FlingCap = 1.2f;
    const float Resting = 1e-5f;
    const float Reached = 1e-10f;
    const float MoveArrives = 0.1f;
    const float MoveRise = 1;
    const float MoveBehind = -0.62582f;
    const float ShakeReach = 0.1f;

    public CtntAdvCamera advCamera = new();
    public Node ctntLookObject = null!;
    public Vector3 target_pos;
    public float scroll_speed = FollowSpeed;
    public float zoom_speed = FirstZoomSpeed;
    public float _trackingSpeed;
    public Vector3 start_touch_pos,
        cur_moved_pos,
        PosDist;
    public Vector2 start_mouse_pos;
    public Ray ray;
    public Vector3? hitInfo;
    public float TouchTimeStart,
        TouchTimeFinish,
        TouchTimeInterval;
    public float ForceDist;
    public bool ForceCancel;
    public bool target_Pos_Change;
    public float startCtntLookX,
        startCtntLookZ;
    public float xStLength,
        zStLength,
        xStLengthV,
        zStLengthV;
    public e_CameraMode camMode;
    public e_CameraZoomMode camZoomMode;
    public float cam_zoom_time;
    public float cam_dist_target = DefaultZoom;
    public float backZoomValue = DefaultZoom;
    public bool camShakeState;
    public float cam_shake_time;
    public bool objEndState;
    public int _curTouchCount;

    /// <summary>Board units to a unit of the stage, at the zoom at which the board is drawn one to one.</summary>
    public const float BoardPerUnit = TileSpacing / WorldSpacing;

    static StateManager States => StateManager.Instance;

    /// <summary>How far the look point may stray from the stage's middle, along z and along x.</summary>
    public float LimitZ => startCtntLookZ - zStLength * DefaultZoom;
    public float LimitX => startCtntLookX - xStLength * DefaultZoom;

    /// <summary>The camera's start for a stage of the given size: the zoom that fits the screen, and the middle.</summary>
    public void CameraSetting(Vector2 stageSize)
    {
        advCamera.orthographicSize = OrthographicSizeFor(UiRoot.Size);
        (camZoomMode, cam_zoom_time, camMode) = (e_CameraZoomMode.NONE, 0, e_CameraMode.NONE);
        cam_dist_target = backZoomValue = advCamera.orthographicSize;
        (camShakeState, objEndState, ForceDist, target_Pos_Change) = (false, false, 0, false);
        (int sx, int sy) = ((int)stageSize.X, (int)stageSize.Y);
        startCtntLookZ = (sx - 0.1f) * WorldSpacing * 0.5f;
        startCtntLookX = (sy + 1.03f) * WorldSpacing * 0.5f;
        ctntLookObject.LocalPosition = ctntLookObject.LocalPosition with { X = startCtntLookX, Z = startCtntLookZ };
        zStLengthV = sx * WorldSpacing * 0.5f;
        xStLengthV = sy * WorldSpacing * 0.5f;
        zStLength = zStLengthV / stageSize.X + 0.69f;
        xStLength = xStLengthV / stageSize.Y + 0.38f;
        target_pos = ctntLookObject.LocalPosition;
    }

    /// <summary>Half the height that the camera sees on a screen of a size: more on a tall one, never less than wide.</summary>
    public static float OrthographicSizeFor(Vector2 screen) =>
        MathF.Max(screen.Y / screen.X, PortraitShare) * ViewHeight;

    /// <summary>How hard a release flings the map on, from the distance dragged and the time that it took.</summary>
    public static float FlingOf(float distance, float seconds) =>
        seconds > 0 ? MathF.Min(distance / seconds * FlingFactor, FlingCap) : 0;

    /// <summary>
    /// Keeps a target within the limits around the stage's middle. A stage too small for a limit does not pan along
    /// that axis at all: the target stays on the middle there.
    /// </summary>
    public bool Clamp(ref Vector3 target)
    {
        bool clampedZ = ClampAxis(ref target.Z, startCtntLookZ, LimitZ);
        bool clampedX = ClampAxis(ref target.X, startCtntLookX, LimitX);
        return clampedZ || clampedX;
    }

    static bool ClampAxis(ref float value, float middle, float limit)
    {
        float reach = MathF.Max(0, limit);
        if (MathF.Abs(value - middle) <= reach)
            return false;
        value = value < middle ? middle - reach : middle + reach;
        return true;
    }

    /// <summary>A drag that reaches a limit makes no fling when it is let go.</summary>
    void MoveLimit()
    {
        if (Clamp(ref target_pos))
            ForceCancel = true;
    }

    protected override void OnCreated() => ctntLookObject ??= new Node("CtntLook", Node);

    protected override void OnUpdate()
    {
        if (advUI == null)
            return;
        if (!States.ctntFullUI)
        {
            TouchDown();
            TouchUp();
            TouchDrag();
        }
        if (camMode == e_CameraMode.MOVE_TO_TARGET)
            ScriptedMove();
        else
            FreeFollow();
        if (camZoomMode == e_CameraZoomMode.MOVE_TO_DISTANCE)
            ZoomStep();
        PlaceCamera();
    }

    bool TouchesMap => !States.ctntAdvUiTouchState && camMode != e_CameraMode.MOVE_TO_TARGET;

    void TouchDown()
    {
        _curTouchCount = Pointer.TouchCount;
        if (_curTouchCount != 1 || Pointer.Phase != TouchPhase.Began || !TouchesMap)
            return;
        ForceDist = 0;
        TouchTimeStart = Clock.Time;
        start_mouse_pos = Pointer.Position;
        if (CastAtFinger() is not { } hit)
            return;
        if (!dragActionState)
            selectTile = TileUnder(hit) is { cloudObj: null } tile ? tile : null;
        if (!Tutorial.TutorialState)
            advUI.GetCaMtrlBalloon().Hide();
        start_touch_pos = cur_moved_pos = hit with { Y = 0 };
        target_pos = ctntLookObject.LocalPosition;
    }

    void TouchDrag()
    {
        if (Pointer.TouchCount != 1 || Pointer.Phase is not (TouchPhase.Moved or TouchPhase.Stationary) || !TouchesMap)
            return;
        TouchTimeFinish = Clock.Time;
        if (CastAtFinger() is not { } hit)
            return;
        if (Vector2.Distance(Pointer.Position, start_mouse_pos) * UiRoot.UnitsPerPixel > PanThreshold)
        {
            cur_moved_pos = hit with { Y = 0 };
            PosDist = cur_moved_pos - start_touch_pos;
            target_pos = ctntLookObject.LocalPosition - PosDist;
            if (!dragActionState)
            {
                advUI.GetCaMtrlBalloon().Hide();
                selectTile = null;
            }
            TouchTimeStart = Clock.Time;
            MoveLimit();
            start_mouse_pos = Pointer.Position;
        }
        target_Pos_Change = false;
        _trackingSpeed = Clock.Delta * scroll_speed;
        FollowTarget();
    }

    void TouchUp()
    {
        if (_curTouchCount != 1 || Pointer.Phase != TouchPhase.Ended)
            return;
        if (TouchesMap && !Released())
            return;
        States.ctntAdvUiTouchState = false;
    }

    /// <summary>A release either lets the map glide on, taps the tile, or flings; false when the tutorial refused the tap.</summary>
    bool Released()
    {
        float away = Vector3.Distance(ctntLookObject.LocalPosition, target_pos);
        if (away >= Resting)
        {
            if (away > _trackingSpeed)
                target_Pos_Change = true;
        }
        else if (selectTile is { } tile && !TileTapped(tile))
            return false;
        if (ForceCancel)
        {
            ForceCancel = false;
            return true;
        }
        TouchTimeFinish = Clock.Time;
        TouchTimeInterval = TouchTimeFinish - TouchTimeStart;
        PosDist = cur_moved_pos - start_touch_pos;
        ForceDist = FlingOf(PosDist.Length(), TouchTimeInterval);
        return true;
    }

    void FreeFollow()
    {
        if (!target_Pos_Change && ForceDist <= 0)
            return;
        if (ForceDist > 0)
        {
            PosDist = (PosDist.Length() > Resting ? Vector3.Normalize(PosDist) : Vector3.Zero) * ForceDist;
            target_pos = ctntLookObject.LocalPosition - PosDist;
            ForceDist = Maths.MoveTowards(ForceDist, 0, Clock.Delta);
        }
        if (ForceDist <= 0)
            ForceDist = 0;
        _trackingSpeed = Clock.Delta * scroll_speed;
        if (Clamp(ref target_pos))
            ForceDist = 0;
        FollowTarget();
        if (Vector3.DistanceSquared(ctntLookObject.LocalPosition, target_pos) < Reached)
            target_Pos_Change = false;
    }

    void FollowTarget() =>
        ctntLookObject.LocalPosition = Vector3.Lerp(
            ctntLookObject.LocalPosition,
            target_pos,
            Math.Clamp(_trackingSpeed, 0, 1)
        );

    /// <summary>Sends the camera to a place of the stage, maybe zooming and shaking on the way.</summary>
    public void FieldCamMoveToPosition(
        Vector3 position,
        int zoom,
        float zoom_value,
        float move_speed,
        int shakeState,
        bool objEndState
    )
    {
        scroll_speed = move_speed;
        target_pos = new Vector3(position.X, position.Y + MoveRise, position.Z + MoveBehind);
        camMode = e_CameraMode.MOVE_TO_TARGET;
        float value = zoom_value == 0 ? cam_dist_target : zoom_value;
        if (zoom > 0 && value != cam_dist_target)
            ZoomDistance(value);
        if (shakeState > 0)
            CamShake();
        this.objEndState = objEndState;
    }

    void ScriptedMove()
    {
        if (Vector3.Distance(ctntLookObject.LocalPosition, target_pos) > MoveArrives)
        {
            _trackingSpeed = Clock.Delta * scroll_speed;
            FollowTarget();
            return;
        }
        (scroll_speed, zoom_speed, camMode) = (FollowSpeed, ZoomSpeedAfterMove, e_CameraMode.NONE);
        if (!objEndState)
            return;
        objEndState = false;
        ctntAgent.ObjEnd2();
    }

    /// <summary>Starts a zoom to an orthographic size.</summary>
    public void ZoomDistance(float tarDist) =>
        (cam_dist_target, camZoomMode, cam_zoom_time) = (tarDist, e_CameraZoomMode.MOVE_TO_DISTANCE, 0);

    void ZoomStep()
    {
        if (advCamera.orthographicSize == cam_dist_target)
        {
            camZoomMode = e_CameraZoomMode.MOVE_OK;
            return;
        }
        cam_zoom_time += Clock.Delta * zoom_speed;
        float share = Math.Clamp(cam_zoom_time, 0, 1);
        advCamera.orthographicSize =
            share >= 1
                ? cam_dist_target
                : advCamera.orthographicSize + (cam_dist_target - advCamera.orthographicSize) * share;
    }

    /// <summary>Shakes the camera for a moment; the shake itself is part of placing the camera each frame.</summary>
    public void CamShake() => (camShakeState, cam_shake_time) = (true, 0);

    void PlaceCamera()
    {
        var place = ctntLookObject.LocalPosition + new Vector3(CameraOffsetX, 0, 0);
        if (camShakeState && (cam_shake_time += Clock.Delta) >= QuakeSeconds)
            camShakeState = false;
        if (camShakeState)
            place += InsideUnitBall() * ShakeReach;
        advCamera.position = place;
        ShowThroughCamera();
    }

    /// <summary>The board drawn as the camera sees it: its middle on the camera, scaled by the zoom.</summary>
    void ShowThroughCamera()
    {
        float scale = UiRoot.Size.Y / (2 * advCamera.orthographicSize) / BoardPerUnit;
        ctntMapTrans.LocalScale = new Vector3(scale, scale, 1);
        ctntMapTrans.LocalPosition = -OnBoard(advCamera.position + ViewAhead) * scale;
    }

    /// <summary>A place of the stage on the unscaled board.</summary>
    public static Vector3 OnBoard(Vector3 place) => new(place.X * BoardPerUnit, -place.Z * BoardPerUnit, 0);

    /// <summary>A point of the unscaled board as a place of the stage, on the ground.</summary>
    public static Vector3 OnStage(Vector3 board) => new(board.X / BoardPerUnit, 0, -board.Y / BoardPerUnit);

    /// <summary>The point of the stage under the finger, when the finger is over one of the stage's tiles.</summary>
    Vector3? CastAtFinger()
    {
        var point = UiRoot.ScreenToWorld(Pointer.Position);
        ray = new Ray(point, Vector3.UnitZ);
        var onStage = OnStage(ctntMapTrans.PointToLocal(point with { Z = ctntMapTrans.Position.Z }));
        return hitInfo = TileUnder(onStage) is null ? null : onStage;
    }

    /// <summary>The tile whose square holds a point of the stage.</summary>
    CtntAdvTile? TileUnder(Vector3 onStage) =>
        TileAt((int)MathF.Round(onStage.X / WorldSpacing), (int)MathF.Round(onStage.Z / WorldSpacing));

    static Vector3 InsideUnitBall()
    {
        while (true)
        {
            var point = new Vector3(Dice.Range(-1f, 1), Dice.Range(-1f, 1), Dice.Range(-1f, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
