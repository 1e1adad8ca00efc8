/*
 * Declares the reward panel's callback with an empty body, so it changes nothing.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelRewardBridge : Component
{
    public void RewardBridgeCallBack() { }
}
