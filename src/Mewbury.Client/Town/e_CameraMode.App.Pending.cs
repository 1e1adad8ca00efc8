/*
 * Names the camera's modes; an unset field reads as NONE.
 */
namespace Mewbury.Client.Town;

public enum e_CameraMode
{
    NONE,
    MOVE_TO_TARGET,
    MOVE_TO_SHAKE,
    MOVE_TO_BUILD_TARGET,
}
