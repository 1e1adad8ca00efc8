/*
 * Checks how many pieces of a special reward an order pays, which SpecialRewardAmount works out
 * from the reward's index, the continuous shop's table and the order's material lines.
 */
using Mewbury.Client.Trade;

namespace Mewbury.Tests.Client.Trade;

/// <summary>What an order of the board pays besides its gold and experience.</summary>
public sealed class OrderRewardTests : IDisposable
{
    const int ContinuousShopMaterial = 501;
    const int OtherMaterial = 502;

    readonly Stage stage = new();

    public OrderRewardTests() => stage.Attend();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// No reward gives 0. An ordinary one gives 1 even with three lines, and one of the continuous
    /// shop gives one per line, so 3 or 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(OtherMaterial, 3, 1)]
    [InlineData(ContinuousShopMaterial, 3, 3)]
    [InlineData(ContinuousShopMaterial, 1, 1)]
    public void A_special_reward_of_the_continuous_shop_counts_one_for_each_material_asked(
        int special,
        int lines,
        int expected
    )
    {
        // Being a key of this table is what makes a material one of the continuous shop, so an
        // empty value will do.
        GameDataManager.Instance.contShopDataDic = new() { [ContinuousShopMaterial] = default };
        var order = new FieldSellproductData_DB
        {
            specialReward = special,
            order_material_info = [.. Enumerable.Repeat(new s_Order_material_info { product_qty = 1 }, lines)],
        };

        Assert.Equal(expected, order.SpecialRewardAmount);
    }
}
