using Mewbury.Client.Trade;

namespace Mewbury.Tests.Client.Trade;

/// <summary>
/// What the order board works out besides the screens: the customers of new orders, what an order pays besides its gold
/// and experience, and the mileage of its deliveries.
/// </summary>
public sealed class OrderBoardTests : IDisposable
{
    const int ContinuousShopMaterial = 501;
    const int OtherMaterial = 502;
    const int Customers = 5;
    const int Shop = 7;

    readonly Stage stage = new();

    public OrderBoardTests()
    {
        stage.Attend();
        Shops.dragonShopAniAllData = Enumerable
            .Range(1, Customers)
            .ToDictionary(key => key, key => new s_DragonShopAniData { index = key });
    }

    public void Dispose() => stage.Dispose();

    static SocialShopManager Shops => SocialShopManager.Instance;

    /// <summary>Replies and screens read the shop state to the end, so it is made even while the game quits.</summary>
    [Fact]
    public void The_shop_state_has_a_node_of_its_own_name_and_is_there_while_the_game_quits()
    {
        var first = Shops;
        Assert.Equal("SocialShopManager", first.Node.Name);

        stage.World.Quit();
        Assert.Same(first, Shops);
        first.Node.DestroyNow();
        Assert.NotNull(Shops);
        Assert.NotSame(first, Shops);
    }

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
        GameDataManager.Instance.contShopDataDic = new() { [ContinuousShopMaterial] = default };
        var order = new FieldSellproductData_DB
        {
            specialReward = special,
            order_material_info = [.. Enumerable.Repeat(new s_Order_material_info { product_qty = 1 }, lines)],
        };

        Assert.Equal(expected, order.SpecialRewardAmount);
    }

    /// <summary>
    /// A customer is drawn from every key but the last; when the board's orders have all of those, the keys are walked in
    /// order for one without an order, and when every key has one the last draw stands.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, Customers - 1)]
    [InlineData(new[] { 2, 3, 4 }, 1, 1)]
    [InlineData(new[] { 1, 2, 3, 4 }, Customers, Customers)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 1, Customers - 1)]
    public void A_new_order_takes_a_customer_whom_no_order_on_the_board_has(int[] busy, int lowest, int highest)
    {
        var orders = FieldUnitManager.Instance._fieldSellproductList_DB;
        foreach (var (slot, key) in busy.Index())
            orders[slot] = new FieldSellproductData_DB { npc_ani_key = key };

        for (int order = 0; order < 50; order++)
            Assert.InRange(Shops.DragonAniKeySet(), lowest, highest);
    }

    [Fact]
    public void Mileage_counted_ahead_of_the_server_stops_at_its_most_and_only_in_the_own_town()
    {
        Shops.MileageLocalAdd(Shop, 1500);
        var added = Shops.gMileageDatas[Shop];
        Assert.Equal((Shop, 999, 0), (added.shopIndex, added.CurMileage, added.count));
        Shops.gMileageDatas[Shop] = Shops.gMileageDatas[Shop] with { CurMileage = 10 };
        Shops.MileageLocalAdd(Shop, 5);
        Assert.Equal(15, Shops.gMileageDatas[Shop].CurMileage);

        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        Shops.MileageLocalAdd(Shop, 5);
        Shops.MileageLocalAdd(Shop + 1, 5);
        Assert.Equal(15, Shops.gMileageDatas[Shop].CurMileage);
        Assert.False(Shops.gMileageDatas.ContainsKey(Shop + 1));
    }

    /// <summary>A reward that the server reported before its period was loaded can be claimed, but the period is still asked for.</summary>
    [Fact]
    public void A_reward_reported_ahead_of_its_period_is_claimable_and_the_period_still_to_be_asked_for()
    {
        Shops.gMileageDatas[Shop] = new s_MileageData
        {
            count = s_MileageData.NotLoaded,
            reward = new s_RewardItemData { reward_value = 3 },
        };

        Assert.True(Shops.CheckIsAbleMileageReward(Shop));
        Assert.False(Shops.IsMileageInfoCallbacked(Shop));
        Assert.False(Shops.CheckIsAbleMileageReward(Shop + 1));
        Assert.False(Shops.IsMileageInfoCallbacked(Shop + 1));
    }
}
