/*
 * Holds a mission's goal, the amount done and its reward state.
 */
namespace Mewbury.Client.Progress;

public struct s_TodayMission
{
    public int mission_amount;
    public int mission_amount_complete;
    public int mission_reward_state;
}
