/*
 * Holds a step's progress, claim mark and achievement row.
 */
namespace Mewbury.Client.Progress;

public struct s_UserAchieveData
{
    public int progress;
    public int achieveRewardComplete;
    public s_AchieveData achieveDBData;
}
