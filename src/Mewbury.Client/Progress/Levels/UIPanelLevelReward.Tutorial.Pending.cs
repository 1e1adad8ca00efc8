/*
 * Accepts a position in OpenList and does nothing with it.
 */
namespace Mewbury.Client.Progress;

public partial class UIPanelLevelReward
{
    public void OpenList(int position) { }
}
