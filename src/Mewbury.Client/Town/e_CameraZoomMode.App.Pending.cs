/*
 * Names the camera's zoom modes; an unset field reads NONE.
 */
namespace Mewbury.Client.Town;

public enum e_CameraZoomMode
{
    NONE,
    MOVE_TO_DISTANCE,
    MOVE_OK,
}
