/*
 * Checks the bonuses FieldUnitManager works out for orders, by filling the shared managers with
 * data, calling the compute method and reading the order back. Board orders gain happy experience
 * and buff gold; a whale order that has no material list must come through untouched.
 */
namespace Mewbury.Tests.Client.Town;

public sealed class OrderBonusTests
{
    static FieldUnitManager Manager => FieldUnitManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    /// <summary>
    /// Happy experience starts at level 13: 10 * 0.25 = 2.5 becomes 3. The buff pays 15 percent of
    /// 30 gold, 4.5, which becomes 5.
    /// </summary>
    [Theory]
    [InlineData(12, false, 0, 0)]
    [InlineData(12, true, 0, 5)]
    [InlineData(13, false, 3, 0)]
    [InlineData(13, true, 3, 5)]
    public void Board_orders_add_happy_experience_from_its_level_and_buff_gold_while_the_buff_runs(
        int level,
        bool buffRuns,
        int happyXp,
        int buffGold
    )
    {
        using var stage = new Stage();
        (Holder.happyPointShowLevel, UserDataManager.Instance.UserLevel) = (13, level);
        UserDataManager.Instance.GetAddExp = 0.25f;
        // In this setup the 15 percent stands only in the text; whether the buff runs is in the
        // row below, with the same index 2.
        Holder.gBuffCharDataList = [new() { index = 2, buffDesc = "Orders pay 15% more." }];
        Holder.gBuffCharDBData = new()
        {
            index = 2,
            buffState = buffRuns,
            buffType = eBuffType.NPC_GOLD,
        };
        Manager._fieldSellproductList_DB = new()
        {
            [1] = new() { reward_xp = 10, reward_gold = 30 },
        };

        Manager.ComputeDragonStoreExtraXP();

        var order = Manager._fieldSellproductList_DB[1];
        Assert.Equal((happyXp, buffGold), (order.happy_reward_xp, order.buff_reward_gold));
    }

    [Fact]
    public void A_whale_order_without_lines_is_left_as_it_was()
    {
        using var stage = new Stage();
        Manager._whaleShopProduct_DB = new() { reward_gold = 40, order_material_info = null! };

        Manager.ComputeWhaleStoreExtraXP();

        Assert.Equal(40, Manager._whaleShopProduct_DB.reward_gold);
        Assert.Null(Manager._whaleShopProduct_DB.order_material_info);
    }
}
