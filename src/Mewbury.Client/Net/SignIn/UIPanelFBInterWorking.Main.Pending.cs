/*
 * Accepts the call to start the reward popup and does nothing.
 */
namespace Mewbury.Client.Net;

public partial class UIPanelFBInterWorking : Component
{
    public void StartRewardPopup() { }
}
