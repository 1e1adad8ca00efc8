/*
 * Accepts the time since the reward and does nothing with it.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelWorldTree
{
    public void RewardTimerSet(TimeSpan sinceReward) { }
}
