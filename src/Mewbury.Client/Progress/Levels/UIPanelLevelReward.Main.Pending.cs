/*
 * Gives the panel an OpenNormal whose empty body does nothing.
 */
namespace Mewbury.Client.Progress;

public partial class UIPanelLevelReward : Component
{
    public void OpenNormal() { }
}
