/*
 * Declares calls of the reward panel and the alert with empty bodies, so they change nothing.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelRewardBridge : Component
{
    public void RewardBridgeCallBack() { }

    public void UpdateInfo() { }
}

public partial class TopDownAlert : Component
{
    public void ShowRBPoint(int points) { }
}
