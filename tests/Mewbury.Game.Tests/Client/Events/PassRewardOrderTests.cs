using Mewbury.Client.Events;

namespace Mewbury.Tests.Client.Events;

public sealed class PassRewardOrderTests
{
    static s_RewardItemData Entry(e_RewardType kind, int value, bool paid) =>
        new(kind, value, 1) { rewardKey = paid ? 1 : 0 };

    /// <summary>
    /// The ticket's rewards come first, the season's kinds in its order; a kind outside that order keeps its place,
    /// and its entries too stand by value.
    /// </summary>
    [Fact]
    public void The_season_s_rewards_stand_paid_first_by_the_season_s_kinds_and_each_kind_by_value()
    {
        List<s_RewardItemData> totals =
        [
            Entry(e_RewardType.Mater, 9, paid: true),
            Entry(e_RewardType.Gold, 0, paid: true),
            Entry(e_RewardType.Mater, 3, paid: true),
            Entry(e_RewardType.Mater, 7, paid: false),
            Entry(e_RewardType.Cash, 0, paid: false),
            Entry(e_RewardType.Mater, 2, paid: false),
        ];

        var ordered = UIBattlePassRewardPop.Ordered(totals, [e_RewardType.Cash, e_RewardType.Gold]);

        Assert.Equal(
            [
                (e_RewardType.Gold, 0, 1),
                (e_RewardType.Mater, 3, 1),
                (e_RewardType.Mater, 9, 1),
                (e_RewardType.Cash, 0, 0),
                (e_RewardType.Mater, 2, 0),
                (e_RewardType.Mater, 7, 0),
            ],
            ordered.Select(reward => (reward.reward_kind, reward.reward_value, reward.rewardKey))
        );
    }
}
