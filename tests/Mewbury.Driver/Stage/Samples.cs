/*
 * Builds cost and reward records from goods, cats and fixed amounts, reading no account.
 */
using Mewbury.Content;

namespace Mewbury.Driver;

/// <summary>Believable costs and rewards for the shared popups.</summary>
public static class Samples
{
    /// <summary>
    /// The gem price grows with the count: four of a good at 3 gems each set needCash to 12.
    /// </summary>
    public static s_NeedItemData Need(Good good, int count) =>
        new()
        {
            index = good.Index,
            value = count,
            needCash = good.Gems * count,
        };

    public static s_NeedItemData NeedGold(int gold) => new() { index = UnitRules.GoldMaterial, value = gold };

    public static s_RewardItemData Some(Good good, int count) => new(e_RewardType.Mater, good.Index, count);

    public static s_RewardItemData Gold(int amount) => new(e_RewardType.Gold, 0, amount);

    /// <summary>
    /// The place counts from 0 in Cats.All and throws past its end; the grade goes where other
    /// rewards carry their count.
    /// </summary>
    public static s_RewardItemData Cat(int place, int grade) =>
        new(e_RewardType.GradedCharacter, Cats.All.ElementAt(place).Index, grade);

    /// <summary>
    /// Keeps the order below: 2 gives the gold and the cash, 0 gives an empty list, and anything
    /// above 7 gives just these seven.
    /// </summary>
    public static List<s_RewardItemData> Rewards(int count) =>
        [
            .. new[]
            {
                Gold(1250),
                new(e_RewardType.Cash, 0, 15),
                Some(Goods.Bread, 3),
                new(e_RewardType.Exp, 0, 80),
                Some(Goods.Strawberry, 12),
                Some(Goods.Plank, 4),
                Some(Goods.Egg, 2),
            }.Take(count),
        ];

    public static s_EventStep_RewardData Offer(params s_RewardItemData[] rewards) =>
        new()
        {
            index = 1,
            itemList = [.. rewards],
            text = Controls.InTheGamesLanguage("Nearly clear. One loaf, and we finish the job."),
        };
}
