/*
 * Checks the total price of raising a cat by several grades, using price lists that the test
 * writes into GameDataManager itself, so the sums do not hang on table data.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

public class CatGrowthTests
{
    /// <summary>
    /// The step up from grade g costs entry g - 1 of the rarity's list: from 2 to 5 at rarity 1
    /// that is 20 + 40 + 80. A target at or below the grade costs nothing, and so does rarity 4,
    /// for which there is no list.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 1, 20 + 40 + 80)]
    [InlineData(5, 6, 3, 5000)]
    [InlineData(1, 6, 2, 100 + 200 + 400 + 800 + 1600)]
    [InlineData(6, 6, 1, 0)]
    [InlineData(4, 2, 2, 0)]
    [InlineData(1, 3, 4, 0)]
    public void A_growth_costs_each_step_from_the_grade_to_the_target_at_the_price_of_the_cats_rarity(
        int grade,
        int target,
        int rarity,
        int gold
    )
    {
        using var stage = new Stage();
        stage.Attend();
        var data = GameDataManager.Instance;
        (data.catNormalGradeUpgradeGoldList, data.catRareGradeUpgradeGoldList, data.catLegendGradeUpgradeGoldList) = (
            [10, 20, 40, 80, 160],
            [100, 200, 400, 800, 1600],
            [1000, 2000, 3000, 4000, 5000]
        );
        Assert.Equal(gold, UIPanelCatGrow.GetUpgradeCostToTarget(grade, target, rarity));
    }
}
