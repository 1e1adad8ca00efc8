namespace Mewbury.Client.Social;

/// <summary>What the post box needs to know of reward kinds.</summary>
public static class PostRewards
{
    /// <summary>Cats and costumes come with a grade, which travels as their amount.</summary>
    public static bool IsGraded(e_RewardType kind) =>
        kind is e_RewardType.Character or e_RewardType.GradedCharacter or e_RewardType.CatCostume;

    /// <summary>Kinds whose name is their amount rather than a name of their own.</summary>
    public static bool IsCurrency(e_RewardType kind) => kind is e_RewardType.Gold or e_RewardType.Cash;

    /// <summary>The refreshes that a claim's reply must run for the rewards of a mail.</summary>
    public static e_PostBoxRewardFlag FlagOf(IEnumerable<s_PostRewardDataInfo> rewards) =>
        rewards.Aggregate(e_PostBoxRewardFlag.NONE, (flag, reward) => flag | FlagOf(reward.Kind));

    static e_PostBoxRewardFlag FlagOf(e_RewardType kind) =>
        kind switch
        {
            e_RewardType.Building => e_PostBoxRewardFlag.BUILDING,
            e_RewardType.Character or e_RewardType.GradedCharacter => e_PostBoxRewardFlag.CHARACTER,
            e_RewardType.FieldCharacter => e_PostBoxRewardFlag.FIELD_CHARACTER,
            e_RewardType.TownSkin => e_PostBoxRewardFlag.TOWN_SKIN,
            e_RewardType.WareBuff or e_RewardType.CatSlotBuff or e_RewardType.CosSlotBuff =>
                e_PostBoxRewardFlag.WARE_BUFF,
            e_RewardType.NoAds => e_PostBoxRewardFlag.NO_ADS,
            e_RewardType.CatCostume => e_PostBoxRewardFlag.COSTUME,
            _ => e_PostBoxRewardFlag.NONE,
        };
}
