namespace Mewbury.Client.Town;

/// <summary>Who moves the town camera: the player, or a scripted move towards <c>target_pos</c>.</summary>
public enum e_CameraMode
{
    NONE,
    MOVE_TO_TARGET,
    MOVE_TO_SHAKE,
    MOVE_TO_BUILD_TARGET,
}

/// <summary>Whether an automatic zoom is running, or has ended.</summary>
public enum e_CameraZoomMode
{
    NONE,
    MOVE_TO_DISTANCE,
    MOVE_OK,
}

/// <summary>The phases of a camera shake.</summary>
public enum e_CameraPanState
{
    NONE,
    START_PAN,
    RUN_PAN,
    END_PAN,
}

/// <summary>Tuning of the town camera. Zoom sizes are half the view's height, in cells.</summary>
public static class CAMERA_CONST
{
    public const float SCROLL_SPEED = 40;
    public const float ZOOM_SPEED = 4;
    public const float DIST_ACCEL = 0.02f;
    public const float DRAG_LIMIT = 20;
    public const float ZOOM_IN_MAX = 2;
    public const float ZOOM_OUT_MAX = 6;
    public const float ZOOM_OUT_SCREENSHOT = 10;
    public const float ZOOM_IN_MAX_FLLOW_CAT = 1.2f;
    public const float SMOOTHFACTOR = 1.8f;
}
