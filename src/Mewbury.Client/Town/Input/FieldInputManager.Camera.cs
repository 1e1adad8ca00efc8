namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    const float LongestGlide = 1.2f;

    /// <summary>The camera stays this far from the map's corner at the origin, where only sea would show.</summary>
    const float CornerDistance = 11;
    const float FinalApproach = 0.1f;
    const float ArrivedSquared = 1e-10f;
    const float CatEyeHeight = 0.3f;
    static readonly Vector3 SlideDirection = new(1, 0, -1);

    public actionCam cur_viewCam = null!;
    public Camera cur_camera = null!;

    /// <summary>The pivot the town camera looks at; moving it pans the town.</summary>
    public Node lookObject = null!;
    public float lookObj_Dist;
    public float scroll_speed = CAMERA_CONST.SCROLL_SPEED;
    public float _trackingSpeed;
    public Vector3 target_pos;
    public bool target_Pos_Change;
    public Vector3 PosDist;
    public bool ForceCancel;

    /// <summary>What is left of the glide: its step in cells, and also its seconds.</summary>
    public float ForceDist;
    public float TouchTimeStart;
    public float TouchTimeFinish;
    public float TouchTimeInterval;
    public e_CameraMode camMode;
    public e_CameraPanState camPanState;
    public bool gIsMovingCatClick;
    public Node? gMovingCatTrf;
    public Node? gMovingCatPreGObj;
    public float gMovingCatPreCamSize;
    public Vector3 cat_view_pos;
    public float gSmoothFactor = CAMERA_CONST.SMOOTHFACTOR;
    public float gSmoothDist;

    bool IsAtTarget => Vector3.DistanceSquared(lookObject.Position, target_pos) < ArrivedSquared;

    public void SetMainCamera()
    {
        cur_camera = Camera.Main!;
        cur_viewCam = cur_camera.Node.Get<actionCam>()!;
        gCachingZoomSize = cur_camera.Size;
        ActionCamManager.Instance.Init();
    }

    /// <summary>Makes the crossing of two lines on the ground, kept on the map, the camera's target.</summary>
    public bool GetIntersectPoint(Vector3 AP1, Vector3 AP2, Vector3 BP1, Vector3 BP2)
    {
        static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

        var (alongA, alongB, apart) = (AP2 - AP1, BP2 - BP1, AP1 - BP1);
        var (numerator, denominator) = (Cross(alongB, apart), Cross(alongA, alongB));
        if (denominator == 0 || (numerator == 0 && Cross(alongA, apart) == 0))
            return false;
        target_pos = OnMap(AP1 + numerator / denominator * alongA);
        return true;
    }

    Vector3 OnMap(Vector3 point) => new(Math.Clamp(point.X, 0, sc_map_width), 0, Math.Clamp(point.Z, sc_map_height, 0));

    void SlideTargetOnto(Vector3 from, Vector3 to) =>
        GetIntersectPoint(from, to, target_pos, target_pos + SlideDirection);

    /// <summary>Starts a camera step; true when the target had to be pushed out of the corner.</summary>
    bool KeepOffCorner()
    {
        lookObj_Dist = (MathF.Abs(target_pos.X) + MathF.Abs(target_pos.Z)) / 2;
        _trackingSpeed = Clock.Delta * scroll_speed;
        if (lookObj_Dist >= CornerDistance)
            return false;
        SlideTargetOnto(new(CornerDistance, 0, -CornerDistance), new(CornerDistance + 1, 0, 1 - CornerDistance));
        return true;
    }

    /// <summary>Ends a camera step; true when the pivot met an edge of the map.</summary>
    bool KeepInsideEdges()
    {
        var x = lookObject.Position.X;
        var metSide = x <= 0 || x > sc_map_width;
        if (metSide)
            BlendOnto(new(x <= 0 ? 0 : sc_map_width, 0, 0), new(0, 0, sc_map_height));
        var z = lookObject.Position.Z;
        var metEnd = z >= 0 || z < sc_map_height;
        if (metEnd)
            BlendOnto(new(0, 0, z >= 0 ? 0 : sc_map_height), new(sc_map_width, 0, 0));
        return metSide || metEnd;
    }

    void BlendOnto(Vector3 edgeStart, Vector3 along)
    {
        SlideTargetOnto(edgeStart, edgeStart + along);
        Blend();
    }

    void Blend() => PutPivot(Vector3.Lerp(lookObject.Position, target_pos, Math.Clamp(_trackingSpeed, 0, 1)));

    void PutPivot(Vector3 position) => lookObject.Position = position with { Y = 0 };

    /// <summary>Eases towards the target, and covers the last bit (or the way out of the corner) at a steady pace.</summary>
    void Approach(bool steadily)
    {
        if (steadily || Vector3.Distance(lookObject.Position, target_pos) <= FinalApproach)
            PutPivot(Maths.MoveTowards(lookObject.Position, target_pos, _trackingSpeed));
        else
            Blend();
    }

    /// <summary>One step under the finger; true when the corner or an edge corrected it.</summary>
    bool PanStep()
    {
        var metCorner = KeepOffCorner();
        Blend();
        return KeepInsideEdges() | metCorner;
    }

    void StepScriptedMove()
    {
        if (camMode == e_CameraMode.MOVE_TO_BUILD_TARGET)
            MoveCameraBuild();
        else if (camMode == e_CameraMode.MOVE_TO_TARGET)
            MoveCamera();
    }

    // The pivot never leaves the ground, so a target above it counts as reached when the pivot is under it.
    bool HasWayToGo =>
        !obj_move_flag && Vector3.DistanceSquared(lookObject.Position, target_pos with { Y = 0 }) >= ArrivedSquared;

    public void MoveCamera() =>
        StepOrEndMove((HasWayToGo && !State.activeFieldEditState) || State.activeForceMoveLockDrag);

    public void MoveCameraBuild() => StepOrEndMove(HasWayToGo && State.activeFieldEditState);

    void StepOrEndMove(bool goesOn)
    {
        if (goesOn)
        {
            // A target beyond the map is taken to the nearest point on it at once, rather than slid along the
            // diagonal only once the pivot has crossed the edge, so that the view does not overshoot and come back.
            target_pos = OnMap(target_pos);
            Approach(steadily: KeepOffCorner());
            KeepInsideEdges();
            return;
        }
        if (State.activeEventEditState)
            (State.activeFieldEditState, State.activeEventEditState) = (true, false);
        (scroll_speed, zoom_speed) = (CAMERA_CONST.SCROLL_SPEED, CAMERA_CONST.ZOOM_SPEED);
        camMode = e_CameraMode.NONE;
        State.activeInputHoldState = false;
    }

    /// <summary>Decides the glide from how far the camera still lags behind the lifted finger.</summary>
    public void Touch_Compute_Swipe()
    {
        if (ForceCancel)
        {
            ForceCancel = false;
            return;
        }
        ray = FingerRay();
        TouchTimeFinish = Clock.Time;
        TouchTimeInterval = TouchTimeFinish - TouchTimeStart;
        PosDist = cur_moved_pos - start_touch_pos;
        var lag = PosDist.Length();
        ForceDist = lag > 0 ? MathF.Min(lag / TouchTimeInterval * CAMERA_CONST.DIST_ACCEL, LongestGlideNow) : 0;
    }

    /// <summary>
    /// The glide lasts at most 1.2 s, and carries the view no further than one view's height. A mouse sweeps a view in a
    /// moment, and a machine that is behind hands a frame's steps all of its movement at once, so that a brisk drag
    /// would otherwise throw the view three views away, out of the player's sight of where it was going. Each frame the
    /// glide covers the frame's share of the scroll speed of what is left of it, so it goes half the scroll speed times
    /// the square of its seconds in all.
    /// </summary>
    float LongestGlideNow => MathF.Min(LongestGlide, MathF.Sqrt(2 * ViewHeight / scroll_speed));

    float ViewHeight => 2 * cur_camera.Size;

    public void MoveCameraNoInput()
    {
        if (!target_Pos_Change && ForceDist <= 0)
            return;
        if (ForceDist > 0)
        {
            PosDist = PosDist.Length() > 1e-5f ? Vector3.Normalize(PosDist) * ForceDist : Vector3.Zero;
            target_pos = lookObject.Position - PosDist;
        }
        var metCorner = KeepOffCorner();
        Approach(steadily: metCorner);
        ForceDist = KeepInsideEdges() || metCorner ? 0 : MathF.Max(ForceDist - Clock.Delta, 0);
        // The glide goes on until the pivot reaches its target, even when the touch-up did not ask for it: a glide cut
        // short by an edge would otherwise leave the pivot part of a blend beyond that edge.
        target_Pos_Change = !IsAtTarget;
    }

    void StartCatFollow(Node body)
    {
        lookObject.LocalPosition = Vector3.Zero;
        body.GetInParents<CharacterCat>()?.InputTouchCat();
        selectObj.isPassTouchUp = gIsMovingCatClick = true;
        gMovingCatTrf = body;
        zoom_in_max = CAMERA_CONST.ZOOM_IN_MAX_FLLOW_CAT;
        var switchesCat = gMovingCatPreGObj.Exists();
        ZoomDistanceFreeCache(switchesCat ? cur_camera.Size : CAMERA_CONST.ZOOM_IN_MAX_FLLOW_CAT);
        if (switchesCat)
            cur_viewCam.cam_dist_prev = gMovingCatPreCamSize;
    }

    void StepCatFollow()
    {
        if (gMovingCatTrf.OrNull() is not { } cat)
        {
            StopFollowingAndZoomBack();
            return;
        }
        var eye = cat.Position + new Vector3(0, CatEyeHeight, 0);
        cat_view_pos = eye with
        {
            Y = float.Lerp(lookObject.Position.Y, eye.Y, Math.Clamp(Clock.Delta * gSmoothFactor, 0, 1)),
        };
        gSmoothDist = MathF.Abs(eye.Y - cat_view_pos.Y);
        lookObject.Position = gSmoothDist < 0.001f ? eye : cat_view_pos;
    }

    void StopFollowingByTouch()
    {
        gMovingCatPreGObj = gMovingCatTrf.OrNull()?.Parent;
        gMovingCatPreCamSize = gMovingCatTrf.Exists() ? cur_viewCam.cam_dist_prev : cur_camera.Size;
        gCachingZoomSize = cur_camera.Size;
        StopFollowingAndZoomBack();
    }

    /// <summary>Stops following a cat as a press on the ground does; true when a cat was being followed.</summary>
    public bool StopCatFollow()
    {
        if (!gIsMovingCatClick)
            return false;
        StopFollowingByTouch();
        return true;
    }

    void StopFollowingAndZoomBack()
    {
        CancelCatTouchState();
        ZoomDistanceFreeCache(cur_viewCam.cam_dist_prev);
    }

    void ForgetFollowedCat() => (gMovingCatPreGObj, gMovingCatPreCamSize) = (null, 0);

    public void CancelCatTouchState()
    {
        if (!gIsMovingCatClick)
            return;
        (gIsMovingCatClick, gMovingCatTrf, zoom_in_max) = (false, null, CAMERA_CONST.ZOOM_IN_MAX);
        if (!lookObject.Exists())
            return;
        PutPivot(lookObject.Position);
        // The view stays by the cat, rather than gliding back to where the follow began.
        (target_pos, target_Pos_Change) = (lookObject.Position, false);
    }

    /// <summary>Shakes the view for a time, holding the input meanwhile.</summary>
    public void RunPanCamera(float panTime, float panSize)
    {
        State.activeInputHoldState = true;
        Run(PanCamera(panTime, panSize));
    }

    IEnumerator PanCamera(float panTime, float panSize)
    {
        const int FirstTremor = 2;
        float[] jolts = [0.25f, -0.25f, 0.15f, -0.15f, 0.12f];
        var (centre, elapsed) = (target_pos, 0f);
        for (var next = 0; next < jolts.Length; )
        {
            target_pos = centre + new Vector3(0, 0, jolts[next++] * panSize);
            camPanState = e_CameraPanState.RUN_PAN;
            yield return null;
            elapsed += Clock.Delta;
            lookObject.OrNull()?.Position = target_pos;
            camPanState = e_CameraPanState.START_PAN;
            if (next == jolts.Length - 1 && elapsed < panTime)
                next = FirstTremor;
            yield return null;
        }
        camPanState = e_CameraPanState.END_PAN;
        State.activeInputHoldState = false;
    }

    /// <summary>The ground point in the middle of the view.</summary>
    public Vector3 GetCurWorldCenter() =>
        HitsGround(cur_camera.RayThrough(Display.Size / 2)) ? hitInfo.Point with { Y = 0 } : Vector3.Zero;

    public void SetCursorCenter() => selectionCube.Position = GetCurWorldCenter();

    public void MoveToCameraUnitObject(FIELD_UNIT_TYPE type)
    {
        if (Units.GetUnitOfType(type) is not { } unit)
            return;
        camMode = e_CameraMode.MOVE_TO_TARGET;
        target_pos = new(unit.pos_x, 0, -unit.pos_z);
        State.activeInputHoldState = true;
    }
}
