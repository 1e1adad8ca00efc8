/*
 * Checks the answers that the game data holder computes: bonuses by attribute, sums along a merge
 * chain, offers on sale, slot costs, counters and inventories. The tests mostly write small tables
 * straight into the holder, and into the user, field unit and shop managers it consults, and then
 * compare one lookup with numbers that can be worked out by hand. The test of the constants goes
 * through Load_GameData instead, with altered JSON. All of this state sits in shared singletons,
 * so each test opens a Stage before touching them.
 */
using System.Text.Json.Nodes;
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Data;

/// <summary>The few lookups of the holder that work something out rather than fetch a row.</summary>
public sealed partial class HolderTests
{
    /// <summary>
    /// The four tens tell which place was read. Equal attributes take the second place, even an
    /// unknown pair such as 7 and 7; 1 against 3 and 3 against 4 take the first, 1 against 2 the
    /// third and 4 against 1 the fourth. A pair with 0 or 5 that does not match has no place and
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 20)]
    [InlineData(1, 3, 10)]
    [InlineData(4, 1, 40)]
    [InlineData(3, 4, 10)]
    [InlineData(1, 2, 30)]
    [InlineData(7, 7, 20)]
    [InlineData(0, 5, 0)]
    [InlineData(1, 5, 0)]
    public void A_matchup_of_attributes_reads_its_place_in_the_list(int stage, int cat, int bonus)
    {
        using var _ = new Stage();
        Holder.attributeList = [10, 20, 30, 40];
        Assert.Equal(bonus, Holder.GetAttributeValue(stage, cat));
    }

    [Fact]
    public void A_merge_chain_counts_the_population_of_the_levels_below_each_mark()
    {
        using var _ = new Stage();
        const int House = 900;
        var units = FieldUnitManager.Instance;
        Holder.upgradeAllData =
        [
            .. Enumerable
                .Range(1, 5)
                .Select(level => new s_UpgradeData
                {
                    index = House,
                    level = level,
                    merge_unit_index = House + level,
                }),
        ];
        // Each level's population is kept with the unit it merges into, so the sum has to go from
        // the upgrade row through merge_unit_index to this table.
        foreach (int level in Enumerable.Range(1, 5))
            units._fieldUnit_DB[House + level] = new() { unit_index = House + level, pop_incr = level };

        // Asks for level 2 with 4 as the highest. Each mark leaves out its own level: below 2
        // there is 1, below 3 there is 1 + 2 = 3, and below 4 there is 1 + 2 + 3 = 6.
        Holder.UpgradeMaxPeopleCnt(House, 2, 4, out int current, out int next, out int most);

        Assert.Equal((1, 1 + 2, 1 + 2 + 3), (current, next, most));
        // 901 is the unit that level 1 merges into but has no upgrade rows of its own, so its
        // highest level is 0.
        Assert.Equal((5, 0), (Holder.UpgradeMaxLevel(House), Holder.UpgradeMaxLevel(House + 1)));
    }

    /// <summary>
    /// The first number of a row is the longest gap it covers, inclusive: 60 still makes 1, and 61
    /// moves on to the row of 600 and makes 3. A gap longer than the last row's keeps that row's 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 3)]
    [InlineData(3600, 5)]
    [InlineData(100000, 5)]
    public void Touch_objects_made_in_an_absence_follow_the_first_gap_that_covers_it(int gap, int made)
    {
        using var _ = new Stage();
        Holder.max_amount_time_term = new[,]
        {
            { 60, 1 },
            { 600, 3 },
            { 3600, 5 },
        };
        Assert.Equal(made, Holder.GetPreCreateTouchPlay(gap));
    }

    [Fact]
    public void Only_the_first_three_step_ups_on_sale_are_offered_and_a_free_next_step_lights_the_mark()
    {
        using var _ = new Stage();
        var user = UserDataManager.Instance;
        sStepUpPackData Offer(int index, int level, int[] steps, int daysLeft = 3) =>
            new()
            {
                index = index,
                minLevel = level,
                startTime = Now.AddDays(-1),
                endTime = Now.AddDays(daysLeft),
                step_index = steps,
            };
        // Offer 1 ended yesterday and must not use up one of the three places, so offers 2, 3 and
        // 4 are shown and offer 5 is left out.
        Holder.gStepUpJsonData =
        [
            Offer(1, 30, [11, 12], daysLeft: -1),
            Offer(2, 40, [21, 22]),
            Offer(3, 25, [31]),
            Offer(4, 50, [41]),
            Offer(5, 60, [51]),
        ];
        // Two packages are free: 22, the second step of an offer that is shown, and 51, the only
        // step of the one that is not.
        Holder.gAllPackageDataList =
        [
            new() { index = 22, cost_value = 0 },
            new() { index = 21, cost_value = 5 },
            new() { index = 31, cost_value = 9 },
            new() { index = 41, cost_value = 9 },
            new() { index = 51, cost_value = 0 },
        ];
        user.cashStoreFirstIndexAllData = [];

        Assert.Equal([2, 3, 4], Holder.GetThreeStepUpData().Select(offer => offer.index));
        Assert.Equal(25, Holder.GetStepUpMinLevel());
        Assert.False(Holder.CheckFreeStepUpPackage(), "the fifth offer is free, but not offered");
        // Having 21 among the user's purchases moves offer 2 on to its second step, 22. Only the
        // presence of the key matters here, as the value is blank.
        user.cashStoreFirstIndexAllData[21] = default;
        Assert.True(Holder.CheckFreeStepUpPackage(), "the second step of the second offer costs nothing");

        // Without any offers the lowest level falls back to 200, and there is no free step to
        // mark.
        Holder.gStepUpJsonData = [];
        Assert.Equal((200, false), (Holder.GetStepUpMinLevel(), Holder.CheckFreeStepUpPackage()));
    }

    [Fact]
    public void A_slot_kind_other_than_cats_and_costumes_has_no_slots()
    {
        using var _ = new Stage();
        // A cast can make a value that the enum does not name. Each of the five lookups must
        // answer it with 0 or false and not throw.
        const eExpandSlotType Other = (eExpandSlotType)7;
        Assert.Equal(
            (0, 0, false, false, false),
            (
                Holder.GetNextExpandSlotCount(Other),
                Holder.GetExpandCost(Other),
                Holder.IsFirstExpandSlot(Other),
                Holder.IsMaxExpandSlot(Other, true),
                Holder.IsLackExpandSlot(Other, 5)
            )
        );
    }

    [Fact]
    public void The_continent_shop_keeps_the_first_row_of_a_material_and_a_new_skin_mark_of_0_clears_the_preference()
    {
        var constants = JsonNode.Parse(Shelf.Tables()["gamedata"])!.AsObject();
        // Material 7 has two rows. The first must win with its text 100 and two prices; the later
        // row with 200 is ignored, neither replacing nor extending it.
        constants["cont_shop"] = JsonNode.Parse(
            "[[7, [[1, 10], [5, 40]], 100], [7, [[2, 99]], 200], [8, [[1, 3]], 300]]"
        );
        constants["newBuildSkin"] = 0;
        // The numbers 1 to 17 equal their own places, so the expected 11 to 15 show directly which
        // stretch of the list is taken for the legend grade.
        constants["cat_star_upgrade_gold"] = JsonNode.Parse($"[{string.Join(',', Enumerable.Range(1, 17))}]");
        using var _ = new Stage().WithTables(("gamedata", constants.ToJsonString()));
        // Set to 1 beforehand so that the load has something to clear.
        Prefs.Set("NewBuildSkin", 1);
        Holder.Load_GameData();

        Assert.Equal([7, 8], Holder.contShopDataDic.Keys);
        Assert.Equal(
            (100, 2, 40),
            (
                Holder.contShopDataDic[7].langIndex,
                Holder.contShopDataDic[7].mtrlPriceList.Count,
                Holder.contShopDataDic[7].mtrlPriceList[1].mtrlPrice
            )
        );
        // The fallback is 1, so a 0 can only come from a stored 0; a deleted key would answer 1.
        Assert.Equal(0, Prefs.GetInt("NewBuildSkin", 1));
        Assert.Equal([11, 12, 13, 14, 15], Holder.catLegendGradeUpgradeGoldList);
    }

    [Fact]
    public void The_order_board_steps_through_its_difficulties_and_round_again()
    {
        using var _ = new Stage();
        Holder.dragonshop_level_difficulty = [1.0, 1.5, 2.0];
        var shops = Mewbury.Client.Trade.SocialShopManager.Instance;
        shops.dragonshop_level = 0;
        List<int> levels = [];
        for (int step = 0; step < 3; step++)
        {
            Holder.Set_dragonshop_level_difficulty();
            levels.Add(shops.dragonshop_level);
        }
        // With three difficulties the level after 2 is 0 again, and the difficulty read afterwards
        // is the first one, 1.0.
        Assert.Equal([1, 2, 0], levels);
        Assert.Equal(1.0, Holder.Dragonshop_level_difficulty);
    }

    /// <summary>Nothing in the game asks whether a recipe can be started; asked, it looks at the first ingredient only.</summary>
    [Theory]
    [InlineData(3, 500, true)]
    [InlineData(2, 500, false)]
    [InlineData(3, 499, false)]
    [InlineData(0, 0, false)]
    public void A_recipe_can_be_started_by_its_first_ingredient_and_its_gold(int held, int gold, bool startable)
    {
        using var _ = new Stage();
        UserDataManager.Instance.AddGold(gold, update: false, change: true);
        Holder.craftingMaterialAllData =
        [
            new()
            {
                // The second ingredient is never held and 99 of it are asked for, yet the first
                // case must succeed. Exactly 3 pieces and 500 gold are enough; one less of either
                // is not.
                material_index = 50,
                craft_material1 = 7,
                craft_material1_amount = 3,
                craft_material2 = 8,
                craft_material2_amount = 99,
                craft_gold = 500,
            },
        ];
        // Holding none means having no row at all, not a row with a count of 0.
        Holder.materialAllInvenData = held > 0 ? [new(7, held)] : [];

        Assert.Equal(startable, Holder.CraftingMaterialCheck());
        Holder.craftingMaterialAllData = [];
        Assert.False(Holder.CraftingMaterialCheck(), "no recipe, nothing to start");
    }

    /// <summary>Lookups and counters that no screen reaches: their tables are empty, and the counters keep their bounds.</summary>
    [Fact]
    public void The_unreached_lookups_miss_and_the_stall_s_slots_stop_at_their_most()
    {
        using var _ = new Stage();
        // A miss gives a blank row, whose index reads 0, and not an exception.
        Assert.Equal(
            (0, 0),
            (Holder.MysteryMapDataByItemIndex(3).mysteryIndex, Holder.MysteryMapDataByBoadIdex(3).boardIndex)
        );
        // Each row pairs a type with its count, and the count is found by the type in the first
        // column.
        Holder.field_npc_type_count = new[,]
        {
            { 1, 4 },
            { 2, 6 },
        };
        Assert.Equal((4, 6), (Holder.GetFieldNpcCount(1), Holder.GetFieldNpcCount(2)));

        (Holder.sellmaterial_init_slot, Holder.sellmaterial_max_slot) = (4, 5);
        // Reading this property also raises the counter, so the two reads are two steps: the first
        // goes from 4 to 5, the second stops at the most, 5.
        Assert.Equal((5, 5), (Holder.Add_sellmaterial_init_slot, Holder.Add_sellmaterial_init_slot));

        // Adding to an accessory already held raises its count and makes no second entry: 2 + 1 -
        // 1 leaves one entry of 2.
        Holder.InsertAccessoryInven(9, 2);
        Holder.InsertAccessoryInven(9, 1);
        Holder.DeleteAccessoryInven(9, 1);
        Assert.Equal(
            [(9, 2)],
            Holder.AccessoryAllInvenData.Select(entry => (entry.accessory_Inven_Index, entry.accessory_Inven_Count))
        );
        // Taking 5 from the 2 that are left removes the entry and leaves no negative count. Taking
        // a map that was never held must pass quietly.
        Holder.DeleteAccessoryInven(9, 5);
        Holder.DeleteMapInven(6, 1);
        Assert.Empty(Holder.AccessoryAllInvenData);
    }
}
