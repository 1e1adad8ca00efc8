/*
 * Gives the reward panel an ad callback that does nothing.
 */
namespace Mewbury.Client.Town;

public class UIPanelFrogReward : Component
{
    public void ADCallBack() { }
}
