namespace Mewbury.Client.Progress;

/// <summary>The player's state of one step of an achievement.</summary>
public struct s_UserAchieveData
{
    public int achieveIndex;
    public int achieveSubIndex;
    public int progress;
    public int achieveRewardComplete;

    /// <summary>1 while this is the step that its achievement shows.</summary>
    public int uiActive;

    /// <summary>1 once its toast has been shown.</summary>
    public int showNoti;
    public List<s_RewardItemData> rewardDataList;
    public s_AchieveData achieveDBData;

    public readonly (int Achievement, int Step) Key => (achieveIndex, achieveSubIndex);
    public readonly bool IsStep => achieveDBData.archiv_sub_index != 0;
    public readonly bool IsReached => progress >= achieveDBData.archiv_value;
    public readonly bool IsClaimed => achieveRewardComplete == 1;
    public readonly bool IsClaimable => IsStep && IsReached && !IsClaimed;
    public readonly int Stars => IsClaimed ? achieveSubIndex : achieveSubIndex - 1;
}
