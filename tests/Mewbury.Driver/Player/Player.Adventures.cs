namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The wishing tree's level, its last harvest and its missions, which the town asks for as it loads.</summary>
    [Compared]
    object WishingTree()
    {
        var tree = GameDataManager.Instance.WorldTreeDBData;
        return new
        {
            tree.index,
            harvested = tree.rewardTime,
            missions = tree.missionCountList ?? [],
            finds = (tree.specialRewardDataList ?? []).Select(find =>
                $"{find.reward_kind}:{find.reward_value}x{find.reward_amount}"
            ),
        };
    }
}
