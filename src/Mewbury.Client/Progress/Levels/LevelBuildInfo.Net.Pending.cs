/*
 * Makes LevelBuildInfo a component whose SetLevelBuildInfo call changes nothing.
 */
namespace Mewbury.Client.Progress;

public partial class LevelBuildInfo : Component
{
    public void SetLevelBuildInfo(bool firstState) { }
}
