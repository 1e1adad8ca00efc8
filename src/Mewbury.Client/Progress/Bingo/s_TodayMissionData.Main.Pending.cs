/*
 * Groups the missions with the extra reward and its end time.
 */
namespace Mewbury.Client.Progress;

public struct s_TodayMissionData
{
    public List<s_TodayMission> mission_list;
    public DateTime addRewardEndTime;
    public s_RewardItemData addRewardData;
}
