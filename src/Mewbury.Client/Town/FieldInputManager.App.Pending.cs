/*
 * Holds the camera's modes, target and speeds and the touch state as plain fields; the two zoom
 * calls leave them all unchanged.
 */
namespace Mewbury.Client.Town;

public partial class FieldInputManager : QzSingleton<FieldInputManager>
{
    public e_CameraMode camMode;
    public e_CameraZoomMode camZoomMode;
    public Vector3 target_pos;
    public bool obj_move_flag;
    public bool touch_delay_on;
    public float scroll_speed;
    public float zoom_speed;
    public Node? lookObject;
    public UIProgressSprite? touchRingUI_SC;

    public void ZoomDistance(float distance) { }

    public void SetCachingZoomSize(float size) { }
}
