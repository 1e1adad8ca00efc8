/*
 * Checks how GameDataManager prices waits, keeps its inventories, marks orders as ready, and
 * handles buffs, notices, themes and passes. Each test opens either a Stage, which can be given
 * tables to load, or a player from a saved town, and then writes rows or rewards into the manager
 * and compares what it answers. The managers are shared singletons, so the Stage or player sits in
 * a using declaration that ends with the test. Rows have to be in place before the call that reads
 * them, and where a coroutine or the running game does the work, time must pass before the result
 * is read.
 */
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Data;

public sealed partial class HolderTests
{
    /// <summary>
    /// A property and not a stored reference, so each use asks Instance again, even after a player
    /// has quit and restarted within a test.
    /// </summary>
    static GameDataManager Holder => GameDataManager.Instance;
    /// <summary>
    /// Server time at the moment of the call. Windows built from it are fixed then and do not move
    /// when the clock is advanced later.
    /// </summary>
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    /// <summary>
    /// Each row of the table below prices one hour as minutes per step and gems per step, and a
    /// begun step is paid in full. 3600 seconds are six 10-minute steps at 5, so 30. One second
    /// more begins a 15-minute step at 8, so 38. 9000 seconds are 30 for the first hour, 4 x 8 = 32
    /// for the second and one 30-minute step at 20, so 82. The same wait with type 8 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1, 3, 5)]
    [InlineData(3600, 3, 30)]
    [InlineData(3601, 3, 38)]
    [InlineData(9000, 3, 82)]
    [InlineData(9000, 8, 0)]
    public void A_stepped_wait_costs_by_its_hours(int seconds, int type, int gems)
    {
        using var stage = new Stage();
        Holder.cash_instant_dragon = new[,]
        {
            { 10, 5 },
            { 15, 8 },
            { 30, 20 },
        };
        Assert.Equal(gems, Holder.Get_Instant_Cash(seconds, type));
    }

    [Fact]
    public void Waits_take_the_first_row_that_covers_them_and_shortages_round_half_up()
    {
        using var stage = new Stage();
        // With no rows set yet, the price is 0 and not an error.
        Assert.Equal(0, Holder.Get_Instant_Cash3(10));
        Holder.cash_instant_List =
        [
            new() { time = 60, cash = 1 },
            new() { time = 300, cash = 2 },
            new()
            {
                time = 600,
                cash = 3,
                dungeon_cash = 9,
            },
        ];
        Holder.transNeedGoldCashStandard = 100;
        // A row's time is inclusive: 60 seconds still take the first row and 61 the second. 601 is
        // past the last row, which then serves for longer waits too.
        Assert.Equal([1, 1, 2, 3], ((int[])[1, 60, 61, 601]).Select(seconds => Holder.Get_Instant_Cash3(seconds)));
        // The cash type picks the column, so the same last row now gives its dungeon_cash.
        Assert.Equal(9, Holder.Get_Instant_Cash3(601, e_InstatntCashType.DUNGEON));
        // The shortage is divided by the standard of 100, with a minimum of 1 even for a shortage
        // of 0. 249 gives 2.49 and so 2, while 250 gives 2.5 and so 3; rounding halves to even
        // would give 2 there.
        Assert.Equal([1, 1, 2, 2, 3], ((int[])[0, 99, 150, 249, 250]).Select(Holder.TransNeedGoldCash));
    }

    [Fact]
    public void A_job_is_named_as_its_row_writes_it_and_a_missing_one_is_named_0()
    {
        using var stage = new Stage();
        Holder.heroJobAllData = [new() { jobIndex = 4, jobName = "" }, new() { jobIndex = 5, jobName = "Baker" }];
        Assert.Equal(["", "Baker", "0"], ((int[])[4, 5, 6]).Select(Holder.GetHeroJobNameByJobIndex));
    }

    [Fact]
    public void Stock_is_ordered_by_last_change_and_only_goods_take_room()
    {
        using var stage = new Stage().WithTables();
        stage.Load(loader => loader.ThreadGetMaterialData());
        // During a visit InsertMaterialInven leaves the delivery marks alone, as the caravan test
        // below shows, so these inserts concern the stock by itself.
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        foreach (
            Portion portion in (Portion[])
                [5 * Goods.Wheat, 2 * Goods.Bread, 4 * Goods.Stardust, 0 * Goods.Egg, 3 * Goods.Wheat]
        )
            Holder.InsertMaterialInven(portion.Good.Index, portion.Amount);

        // The latest change comes last. Wheat (1) was inserted first but topped up at the end, so
        // it follows bread (301) and stardust (501). The insert of 0 eggs leaves no entry.
        Assert.Equal([301, 501, 1], Tab(WARE_CATEGORY.WARE_CATEGORY_ALL));
        Assert.Equal([1], Tab(WARE_CATEGORY.WARE_CATEGORY_RES));
        Assert.Equal([501], Tab(WARE_CATEGORY.WARE_CATEGORY_DG));
        // 8 wheat and 2 bread make 10; the 4 stardust take no room.
        Assert.Equal(10, Holder.MaterialInvenFullCount());
        Assert.Equal(0, Holder.DeleteMaterialInvenCount(Goods.Egg.Index, 1));
        // The return value is what was held minus what was asked, 8 - 10 = -2. A negative result
        // still empties the entry, so wheat is gone from the next list, while asking for an egg
        // that is not held returns 0.
        Assert.Equal(-2, Holder.DeleteMaterialInvenCount(Goods.Wheat.Index, 10));
        Assert.Equal([301, 501], Tab(WARE_CATEGORY.WARE_CATEGORY_ALL));

        static IEnumerable<int> Tab(WARE_CATEGORY tab) =>
            Holder.MaterialInvenListByCategory(tab).Select(entry => entry.material_Inven_Index);
    }

    /// <summary>A caravan goes with any one line that the warehouse covers; an order of the board needs all of them.</summary>
    [Fact]
    public void One_covered_line_readies_a_caravan_but_the_order_board_waits_for_every_line_and_a_visit_changes_nothing()
    {
        using var stage = new Stage();
        var (units, delivery) = (FieldUnitManager.Instance, UserDataManager.Instance.gNPCShopDeliveryChekcDic);
        // Builds a new list on each call, so the caravan and the order do not share their lines.
        List<s_Order_material_info> Lines() =>
            [new() { product_index = 1, product_qty = 3 }, new() { product_index = 2, product_qty = 1 }];
        units._elephantshop_DB[301] = new() { elephantKind = 0, mtrlInfoList = Lines() };
        units._fieldSellproductList_DB[1] = new() { order_material_info = Lines() };
        // Three of product 1 cover the first line exactly; product 2 is still missing. That is
        // enough for the caravan's mark, ALPACA, but not for the order board's, PELICAN.
        Holder.InsertMaterialInven(1, 3, initState: true);
        Holder.NoticeItemCheck();
        Assert.True(delivery[eMainMenuDataType.ALPACA]);
        Assert.False(delivery[eMainMenuDataType.PELICAN]);

        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        // This covers the order's last line, yet the mark has to stay false until NoticeItemCheck
        // runs again at home.
        Holder.InsertMaterialInven(2, 1);
        Assert.False(delivery[eMainMenuDataType.PELICAN], "a visit leaves the marks as they were");
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;
        Holder.NoticeItemCheck();
        Assert.True(delivery[eMainMenuDataType.PELICAN]);

        // Product 1 is still in stock, so it is product_reward_state = 1 on both lines that takes
        // them out of the count and puts the mark out.
        units._elephantshop_DB[301] = units._elephantshop_DB[301] with
        {
            mtrlInfoList = [.. Lines().Select(line => line with { product_reward_state = 1 })],
        };
        Holder.NoticeItemCheck();
        Assert.False(delivery[eMainMenuDataType.ALPACA], "delivered lines are not counted again");
    }

    [Fact]
    public void Rewards_go_to_the_stores_of_their_kinds_and_stored_buildings_leave_oldest_first()
    {
        using var stage = new Stage().WithTables();
        stage.Load(loader => loader.GetFieldUnitData());
        var user = UserDataManager.Instance;
        var (gold, accessories) = (user.GetGold, user.userAccessoryInvenList.Count);
        // The arguments are kind, value and amount. RouletteStar is paid out as gold, so 30 of
        // them raise the gold by 30.
        Holder.AddInvenItem(new(e_RewardType.RouletteStar, 0, 30), IsUpdateServer: true);
        // An accessory adds one entry to the list for value 4, whatever the amount of 5 suggests.
        Holder.AddInvenItem(new(e_RewardType.Accessory, 4, 5));
        // None of these three kinds may land in the building inventory through AddInvenItem;
        // stored buildings come in through BuildingInvenAddData further down.
        foreach (var kind in (e_RewardType[])[e_RewardType.Building, e_RewardType.Castle, e_RewardType.Package])
            Holder.AddInvenItem(new(kind, Buildings.Bakery.Index, 1));
        Assert.Equal((gold + 30, accessories + 1), (user.GetGold, user.userAccessoryInvenList.Count));
        Assert.Equal(0, Holder.BuildingInvenCount());

        // A map is listed even with a count of 0, and deleting one of it removes the entry instead
        // of leaving a negative count.
        Holder.InsertMapInven(6, 0);
        Assert.Equal([(6, 0)], Holder.MapAllInvenData.Select(map => (map.map_Inven_Index, map.map_Inven_Count)));
        Holder.DeleteInvenItem(new(e_RewardType.MysteryMap, 6, 1));
        Assert.Empty(Holder.MapAllInvenData);

        int bakery = Buildings.Bakery.Index;
        Holder.BuildingInvenAddData(bakery, "first");
        Holder.BuildingInvenAddData(bakery, "second");
        Holder.BuildingInvenRemoveData(bakery, "first");
        Assert.Equal(["second"], Holder.GetBuildingInvenAllData[bakery].guidList);
        // Taking out the last guid must also drop the building's key, so that no entry with an
        // empty list stays behind.
        Holder.BuildingInvenRemoveData(bakery, "second");
        Assert.Equal((0, false), (Holder.BuildingInvenCount(), Holder.GetBuildingInvenAllData.ContainsKey(bakery)));
        // Storing and removing touches the inventory alone; nothing is counted as standing on the
        // map.
        Assert.Equal(0, Holder.GetCount_BuildingInMapCount(bakery));
    }

    [Fact]
    public void Rewards_reported_to_the_server_are_held_once_after_a_restart()
    {
        using var player = Play.As(Saves.YoungTown);
        // A citizen's first touch, and a wild tree's cleaning step.
        var (touch, wild) = (Reward.Gold(GameConstants.CitizenTouchGold(player.Level)), EventObjectPlan.WildTree.Row);
        var cleaning = new Reward(wild.RewardKind, wild.RewardValue, wild.RewardAmount);
        int tree = player.EventObjectOnMap(wild.EventIndex);
        // Taken before the rewards, so the final comparison shows each amount added exactly once:
        // a reward lost in the restart gives too little, and one applied both locally and from the
        // server gives too much.
        var (gold, yield) = (UserDataManager.Instance.GetGold, Holder.MaterialInvenCountByIndex(cleaning.Value));
        Holder.AddInvenItem(touch, IsUpdateServer: true, saveType: e_SaveActivityType.CHAR);
        // The save list names the event and the object on the map that was cleaned, which the
        // LANDSCAPE report carries besides the reward.
        Holder.AddInvenItem(
            cleaning,
            IsUpdateServer: true,
            saveType: e_SaveActivityType.LANDSCAPE,
            saveList: [wild.EventIndex, tree]
        );
        player.Wait(1);
        player.Quit(thenWait: TimeSpan.FromMinutes(1));
        Assert.Equal(
            (gold + touch.Amount, yield + cleaning.Amount),
            (UserDataManager.Instance.GetGold, Holder.MaterialInvenCountByIndex(cleaning.Value))
        );
    }

    [Fact]
    public void The_order_board_lights_once_every_line_of_an_order_is_covered()
    {
        using var player = Play.As(Saves.YoungTown);
        var orders = FieldUnitManager.Instance._fieldSellproductList_DB;
        // A copy, since Clear empties the live dictionary; the town's own orders are put back from
        // it at the end.
        var posted = orders.ToList();
        orders.Clear();
        orders[1] = new()
        {
            order_material_info =
            [
                new() { product_index = Goods.Kite.Index, product_qty = 1 },
                new() { product_index = Goods.Drum.Index, product_qty = 2 },
            ],
        };

        // The kite covers one line, the first drum half of the other, and the second drum
        // completes it. Select is lazy and each step grants a good, so ToList makes the grants run
        // once and in this order.
        Assert.Equal([false, false, true], ((Good[])[Goods.Kite, Goods.Drum, Goods.Drum]).Select(LightsWith).ToList());
        orders.Clear();
        posted.ForEach(order => orders.Add(order.Key, order.Value));

        // Grants one good and reads the mark without calling NoticeItemCheck, so the mark has to
        // follow from the grant itself.
        bool LightsWith(Good good)
        {
            player.Grant(Rewards.Of(good));
            return UserDataManager.Instance.gNPCShopDeliveryChekcDic[eMainMenuDataType.PELICAN];
        }
    }

    [Fact]
    public void A_storage_buff_takes_its_room_with_it_when_it_ends()
    {
        using var player = Play.As(Saves.YoungTown);
        int capacity = FieldUnitManager
            .Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE)!
            ._upgrade_DB.warehouse_capa;
        Holder.gExtraStroageDBList.Add(
            new()
            {
                type = eExtraStorageType.WARE_PERCENT,
                addBuffVolume = 50,
                remainTime = Now.AddSeconds(2),
            }
        );
        Holder.gExtraStroageDBList.Add(
            new()
            {
                type = eExtraStorageType.WARE_VOLUME,
                addBuffVolume = 7,
                remainTime = Now.AddHours(1),
            }
        );
        Holder.CheckWareBuff();
        // The percentage buff gives half the capacity rounded up, which (capacity + 1) / 2 yields
        // in whole numbers: 25 would give 13. The flat 7 is added on top in the same total.
        Assert.Equal(7 + (capacity + 1) / 2, Holder.gExtraWareVolume);
        // Four seconds outlast the 2-second buff but not the one of an hour. The test does not
        // call CheckWareBuff again, so the running game has to take the room back.
        player.Wait(4);
        Assert.Equal((7, 0), (Holder.gExtraWareVolume, Holder.gExtraWareVolumePercent));
    }

    [Fact]
    public void Notices_come_and_go_with_their_windows()
    {
        using var stage = new Stage().WithTables();
        // From and to are minutes relative to now. At first 7 and 5 are open and 3 is not; after
        // 11 minutes 5 has closed and 3 has opened.
        Holder.gPopupNoticeTimeDataList =
        [
            Notice(7, e_NoticePopupUIType.OnlyBannerLink, -1, 60),
            Notice(3, e_NoticePopupUIType.NoticePopupPurchase, 10, 60),
            Notice(5, e_NoticePopupUIType.NoticePopup, -1, 10),
        ];
        Holder.Run(Holder.CoCheckPopupNotice());
        Assert.True((Holder.gBannerShowDataList, Holder.gPopupShowDataList) is ([{ index: 7 }], [{ index: 5 }]));

        GameTimeManager.Instance.g_ServerTime += TimeSpan.FromMinutes(11);
        // The coroutine looks at the windows about once a second, so the moved clock shows in the
        // lists only after its next round.
        stage.Wait(1.1f);
        // A purchase notice goes into both lists. Among the banners 3 stands before 7, although it
        // comes later in the data and opened later.
        Assert.True(
            (Holder.gBannerShowDataList, Holder.gPopupShowDataList) is ([{ index: 3 }, { index: 7 }], [{ index: 3 }])
        );

        static sNoticePopupData Notice(int index, e_NoticePopupUIType type, int from, int to) =>
            new()
            {
                index = index,
                type = type,
                startTime = Now.AddMinutes(from),
                endTime = Now.AddMinutes(to),
            };
    }

    [Fact]
    public void A_sold_out_popup_notice_stays_out_instead_of_coming_back_each_second()
    {
        using var stage = new Stage().WithTables();
        const int Package = 50;
        // One purchase is allowed, and the account's record on the next line makes the package
        // sold out. The notice's window is open, so the sale is what keeps it away.
        Holder.gAllPackageDataList = [new() { index = Package, buy_count = 1 }];
        UserDataManager.Instance.cashStoreFirstIndexAllData[Package] = new(0, Package, 0, 1, 0);
        Holder.gPopupNoticeTimeDataList =
        [
            new()
            {
                index = 4,
                type = e_NoticePopupUIType.NoticePopup,
                packageIdx = Package,
                billingIdx = 9,
                startTime = Now.AddMinutes(-1),
                endTime = Now.AddMinutes(60),
            },
        ];
        Holder.Run(Holder.CoCheckPopupNotice());
        // The wait sits in the loop's step, so the list is checked right after the start and then
        // after each of two further rounds.
        for (int second = 0; second < 3; second++, stage.Wait(1.1f))
            Assert.Empty(Holder.gPopupShowDataList);
        // The notice is held back from showing but stays among the timed notices.
        Assert.Single(Holder.gPopupNoticeTimeDataList);
    }

    [Fact]
    public void A_world_tree_level_is_an_upgrade_row_with_empty_lists_and_a_missing_one_is_blank()
    {
        using var stage = new Stage();
        Holder.gWorldTreeLocalDataList = [Rows.Blank<sWorldTreeLocalData>() with { index = 3, shape = 2 }];
        // The first argument is carried over as the row's index, and the second is looked up as
        // the level. The tree's shape becomes the view, and user_lvl is 1.
        var (level, missing) = (Holder.WorldTreeUpgradeDataByLevel(77, 3), Holder.WorldTreeUpgradeDataByLevel(77, 4));
        Assert.Equal((77, 3, 1, 2), (level.index, level.level, level.user_lvl, level.view));
        Assert.Equal((0, "", ""), (missing.index, missing.ani_upgrade, missing.material_amount));
        // Both rows carry an empty list and not null, so callers can loop over the materials
        // without a check.
        Assert.All([level, missing], row => Assert.Empty(row.up_material_info));
    }

    [Fact]
    public void Timed_themes_lead_while_they_last_and_then_hide_or_go_last()
    {
        // The end dates read as year, month, day and time, so 260101000000 is the start of 2026.
        // The stage's clock has to lie between that and 2030 for rows 1 and 3 to be over and row 4
        // to be running.
        string[] rows =
        [
            Row(1, timed: 1, "260101000000", hide: 0),
            Row(2, timed: 0, "300101000000", hide: 0),
            Row(3, timed: 1, "260101000000", hide: 1),
            Row(4, timed: 1, "300101000000", hide: 1),
        ];
        using var stage = new Stage().WithTables(("theme", $"[{string.Join(',', rows)}]"));
        Holder.RemoveAndSortThemeListByHideType();
        // The second call must change nothing: sorting an already sorted list keeps the order and
        // removes no further theme.
        Holder.RemoveAndSortThemeListByHideType();
        // Row 4 is timed and still running, so it leads. Row 2 has no time limit. Row 1 is over
        // but not hidden and goes last, and row 3 is over with hide 1 and is removed.
        Assert.Equal([4, 2, 1], Holder.gThemeDataList.Select(theme => theme.index));

        static string Row(int index, int timed, string end, int hide) =>
            $"""[{index}, "", 1, {timed}, "", "250101000000", "{end}", 1, {hide}, {index}]""";
    }

    /// <summary>
    /// A need of 0 is decided without a division: nothing held gives 0, anything held gives 100.
    /// Otherwise 1 of 3 is 33.3 and becomes 34.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, 100)]
    [InlineData(1, 3, 34)]
    [InlineData(3, 3, 100)]
    public void Happiness_is_a_percentage_rounded_up(float has, float needs, float percent)
    {
        using var stage = new Stage();
        Assert.Equal(percent, Holder.MakeHappyPercent(has, needs));
    }

    [Fact]
    public void Loading_pictures_change_each_time_and_bring_their_tips()
    {
        using var player = Play.As(Saves.YoungTown);
        var tables = GameDataManager.Instance;
        var tip = Kit.Text("");
        var shown = new List<string> { tables.lastImgName };
        Assert.NotEqual("", shown[0]);

        for (int turn = 0; turn < 5; turn++)
        {
            // The call is given the name and text shown last, and it updates lastImgName and
            // writes the tip, so each turn depends on the one before.
            Assert.NotNull(tables.GetLoadingImgTexture2D(0, tables.lastImgName, tables.lastLoadingText, true, tip));
            Assert.NotEqual(shown[^1], tables.lastImgName);
            // Single also requires that the picture's name occurs once in the list; the tip must
            // be the text of that same row.
            Assert.Equal(
                tables.loadingImgData.imgList.Single(row => row.imgName == tables.lastImgName).loadingText,
                tip.Text
            );
            shown.Add(tables.lastImgName);
        }
        tip.Node.Destroy();
    }

    [Fact]
    public void The_second_reward_of_a_level_pass_needs_the_pass()
    {
        using var stage = new Stage().WithTables();
        stage.Load(loader => loader.Thread_GetPackageData());
        UserDataManager.Instance.cur_UserData.level = 5;
        int pass = Packages.LevelPass.Index;
        Assert.True(Holder.IsEnableGetRewardInLevelPassData(0));

        // The normal reward of level 5 is now taken and the special one is not. Without the pass,
        // that leaves nothing to collect.
        Holder.SetLevelPassRewardData(5, _normalVal: true, _specialVal: false);
        Assert.False(Holder.IsEnableGetRewardInLevelPassData(0));
        // A recorded purchase of the pass opens the special reward still waiting at level 5.
        UserDataManager.Instance.cashStoreFirstIndexAllData[pass] = new() { itemBuyCount = 1 };
        Assert.True(Holder.IsEnableGetRewardInLevelPassData(0));
        Assert.False(Holder.IsEnableGetRewardInLevelPassData(1));
    }

    /// <summary>
    /// A reward taken 3 hours ago still counts for the current day and one taken 25 hours ago does
    /// not. Once the subscription has ended both flags are false, even with a reward 3 hours old.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, true)]
    [InlineData(1, 25, true, false)]
    [InlineData(-1, 3, false, false)]
    public void A_subscription_pays_once_a_day_until_it_ends(
        int daysLeft,
        int hoursSinceReward,
        bool runs,
        bool rewarded
    )
    {
        using var stage = new Stage().WithTables();
        Holder.gFixedChargePackge.receiveResetTime = Now;
        Holder.gFixedChargePackge.subscribeFixedChargeList.Add(
            new()
            {
                packageIdx = 401,
                fixedChargeEndTime = Now.AddDays(daysLeft),
                recentRewardAcceptTime = Now.AddHours(-hoursSinceReward),
            }
        );
        Holder.CheckFixedCharge();
        var pass = Holder.FindFixedChargeDataByPackageIdx(401);
        Assert.Equal((runs, rewarded), (pass.isSubscribing, pass.isReceivedReward));
    }

    [Fact]
    public void A_buff_is_as_strong_as_the_digits_of_its_description()
    {
        using var stage = new Stage();
        // The strength comes from the text, so rewording the description with other digits changes
        // the buff. The active buff finds this row by index 2.
        Holder.gBuffCharDataList = [new() { index = 2, buffDesc = "Orders pay 15% more." }];
        Holder.gBuffCharDBData = new()
        {
            index = 2,
            buffState = true,
            buffType = eBuffType.NPC_GOLD,
        };
        // 15% of 30 is 4.5 and becomes 5. A type other than the active buff's gives 0.
        Assert.Equal(
            (5, 0),
            (Holder.GetBuffByBuffType(eBuffType.NPC_GOLD, 30), Holder.GetBuffByBuffType(eBuffType.PRODUCT_V1_TIME, 30))
        );
    }

    [Fact]
    public void A_slot_buff_adds_room_but_raises_the_limit_only_for_draws()
    {
        using var stage = new Stage();
        (UserDataManager.Instance.Have_HeroSlot, Holder.gExtraCatVloumePercent) = (10, 20);
        // With 10 slots owned, the usual maximum of 10 is reached. The 20% buff adds 2, so for
        // draws the limit is 12 and not yet reached.
        Mewbury.Client.Characters.QzGachaManager.Instance.gUserOservatoryData.catExpandSlotData.maxSlotCount = 10;
        Assert.Equal(
            (true, false),
            (Holder.IsMaxExpandSlot(eExpandSlotType.CAT), Holder.IsMaxExpandSlot(eExpandSlotType.CAT, gachaState: true))
        );
        // The buff's room counts here: 12 cats fit into 10 + 2 places and 13 do not.
        Assert.Equal(
            (false, true),
            (Holder.IsLackExpandSlot(eExpandSlotType.CAT, 12), Holder.IsLackExpandSlot(eExpandSlotType.CAT, 13))
        );
    }
}
