namespace Mewbury.Client.Trade;

/// <summary>A shop's mileage period, and how far the player has come in it.</summary>
public struct s_MileageData
{
    /// <summary>The count of a period that is known to have a reward waiting, but has not been loaded.</summary>
    public const int NotLoaded = -1;

    public int index;
    public int shopIndex;
    public DateTime startTime;
    public DateTime endTime;
    public s_RewardItemData reward;
    public int percent;
    int curMileage;
    public int count;
    public int rewardGold;
    public int rewardGoldLevel;
    public DateTime nextStartTime;

    public int CurMileage
    {
        readonly get => curMileage;
        set => curMileage = Math.Min(value, SocialShopManager.MileageMAX);
    }

    public readonly bool IsAbleReward =>
        count == NotLoaded || (count != 0 && curMileage >= count && startTime <= Here.Now && Here.Now < endTime);
}

/// <summary>What claiming a mileage reward gave.</summary>
public record struct s_MileageRewardResult(int remainMileage, int rewardGold, bool isSpecialReward)
{
    /// <summary>The server had no reward to give.</summary>
    public bool IsRefused { get; init; }
}
