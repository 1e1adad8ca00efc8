namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    const float ZoomReached = 0.01f;

    public float Cam_Dist_Min = 0.5f;
    public float Cam_Dist_Max = 1.8f;
    public float Cam_Dist_Max_ScreenShot = 2.5f;
    public float zoom_speed = CAMERA_CONST.ZOOM_SPEED;
    public float _zoomSpeed = CAMERA_CONST.ZOOM_SPEED;
    public float zoom_out_max = CAMERA_CONST.ZOOM_OUT_MAX;
    public float zoom_in_max = CAMERA_CONST.ZOOM_IN_MAX;
    public float zoom_out_screenshot = CAMERA_CONST.ZOOM_OUT_SCREENSHOT;
    public e_CameraZoomMode camZoomMode;

    /// <summary>The orthographic size that the automatic zoom aims at.</summary>
    public float gCachingZoomSize;

    // Set while a screen holds the view at a size of its own, and the size to return to is remembered.
    bool isZoomHeld;

    static bool IsPerspective => GameEngineManager.Instance.usePerspactiveCam;

    /// <summary>The widest view that the player can zoom out to, in the camera's own measure.</summary>
    public float WidestZoom => IsPerspective ? Cam_Dist_Max : zoom_out_max;
    bool IsAutoZooming => camZoomMode == e_CameraZoomMode.MOVE_TO_DISTANCE;
    float ZoomSize
    {
        get => cur_camera.Size;
        set => cur_camera.Size = value;
    }

    public void ZoomIn()
    {
        if (!BeginZoomStep())
            return;
        var factor = 1 - _zoomSpeed * Clock.Delta;
        if (IsPerspective)
        {
            cur_viewCam.cam_dist_target = cur_viewCam.cam_dist = MathF.Max(cur_viewCam.cam_dist * factor, Cam_Dist_Min);
            gCachingZoomSize = ZoomSize;
        }
        else
            ZoomSize = MathF.Max(ZoomSize * factor, zoom_in_max);
        Update_MainUI();
    }

    public void ZoomOut()
    {
        if (!BeginZoomStep())
            return;
        var (factor, forPhoto) = (1 + _zoomSpeed * Clock.Delta, State.activeScreenShotState);
        if (IsPerspective)
            cur_viewCam.cam_dist_target = cur_viewCam.cam_dist = MathF.Min(
                cur_viewCam.cam_dist * factor,
                forPhoto ? Cam_Dist_Max_ScreenShot : Cam_Dist_Max
            );
        else
        {
            gCachingZoomSize = ZoomSize * factor;
            ZoomSize = MathF.Min(gCachingZoomSize, forPhoto ? zoom_out_screenshot : zoom_out_max);
        }
        Update_MainUI();
    }

    /// <summary>
    /// The player takes over from an automatic zoom, and the player's size is then the one to come back to; false while
    /// a scripted view has the camera.
    /// </summary>
    bool BeginZoomStep()
    {
        if (cur_viewCam.field_cam_state && IsAutoZooming)
            camZoomMode = e_CameraZoomMode.MOVE_OK;
        isZoomHeld &= !cur_viewCam.field_cam_state;
        return cur_viewCam.field_cam_state;
    }

    /// <summary>
    /// Forward comes closer, one step to a notch, as players of maps on a desktop expect. Over a widget the wheel is the
    /// widget's: it scrolls a list.
    /// </summary>
    public void Touch_MouseScrollWheel()
    {
        var notches = Pointer.Wheel;
        if (notches == 0 || State.activeForceMoveLockDragTuto || UiInput.Current.IsOverWidget)
            return;
        if (gIsMovingCatClick)
            StopFollowingAndZoomBack();
        for (var step = 0; step < MathF.Abs(notches) && !IsAutoZooming; step++)
            if (notches > 0)
                ZoomIn();
            else
                ZoomOut();
        ShownFactoryRing?.ProductDragDelete();
    }

    /// <summary>
    /// One step towards the size that the automatic zoom aims at. Near enough, it lands on that size, so that a screen
    /// that zooms in and back leaves the view as it found it and the small rests do not add up from one to the next.
    /// </summary>
    public void ZoomAuto()
    {
        if (MathF.Abs(ZoomSize - gCachingZoomSize) >= ZoomReached)
            ZoomSize = float.Lerp(ZoomSize, gCachingZoomSize, Math.Clamp(Clock.Delta * zoom_speed, 0, 1));
        else
            (ZoomSize, camZoomMode, isZoomHeld) = (gCachingZoomSize, e_CameraZoomMode.MOVE_OK, false);
    }

    /// <summary>Zooms by itself to an orthographic size, remembering the present one.</summary>
    public void ZoomDistanceFreeCache(float tarDist)
    {
        if (!cur_viewCam.Exists())
            return;
        cur_viewCam.cam_dist_prev = ZoomSize;
        if (tarDist == gCachingZoomSize)
            return;
        cur_viewCam.cam_dist_target = gCachingZoomSize = tarDist;
        StartAutoZoom();
    }

    void StartAutoZoom() => (cur_viewCam.cam_zoom_time, camZoomMode) = (0, e_CameraZoomMode.MOVE_TO_DISTANCE);

    public float CamDistValue() => cur_viewCam.cam_dist;

    public void CamDistPrevReset(float distance) => cur_viewCam.cam_dist_prev = distance;

    public void ZoomDistance(float distance)
    {
        if (IsPerspective)
            AimDistance(distance, Math.Clamp(distance, Cam_Dist_Min, Cam_Dist_Max));
        else
            ZoomSize = distance;
    }

    public void ZoomDistanceFree(float distance)
    {
        if (cur_viewCam.Exists())
            AimDistance(distance, distance);
    }

    void AimDistance(float asked, float granted)
    {
        cur_viewCam.cam_dist_prev = cur_viewCam.cam_dist;
        if (asked == cur_viewCam.cam_dist_target)
            return;
        cur_viewCam.cam_dist_target = granted;
        StartAutoZoom();
    }

    /// <summary>
    /// Sets the size for a while; <see cref="RecoveryZoomSize"/> returns to the one before. A screen that takes over
    /// from another that zoomed in keeps the size that the first one found, not the first one's own.
    /// </summary>
    public void SetCachingZoomSize(float size)
    {
        if (IsAutoZooming)
            camZoomMode = e_CameraZoomMode.MOVE_OK;
        else if (!isZoomHeld)
            gCachingZoomSize = ZoomSize;
        isZoomHeld = true;
        ZoomSize = size;
    }

    public void RecoveryZoomSize()
    {
        if (gCachingZoomSize > 0)
            camZoomMode = e_CameraZoomMode.MOVE_TO_DISTANCE;
    }

    public void ZoomPrevTarget()
    {
        // A trace, not a fault: logged as an error it would count as one wherever the log of errors is watched.
        Debug.Log("camZoomMode" + camZoomMode);
        if (camZoomMode == e_CameraZoomMode.MOVE_OK)
            ZoomDistance(cur_viewCam.cam_dist_prev);
    }

    public void SetScreenShotDist(float distance)
    {
        if (IsPerspective)
        {
            if (distance != Cam_Dist_Max || cur_viewCam.cam_dist_target > distance)
                AimDistance(distance, distance);
        }
        else if (ZoomSize != distance && (distance != zoom_out_max || ZoomSize > distance))
        {
            gCachingZoomSize = distance;
            StartAutoZoom();
        }
    }
}
