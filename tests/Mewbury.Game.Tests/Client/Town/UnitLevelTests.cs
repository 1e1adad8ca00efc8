/*
 * Checks the rules that hang on a unit's level. Most tests build a bare Stage, put hand-made rows
 * and units into the shared managers, and then call the one rule under test; those that need real
 * buildings, effects or shop tables play a saved town instead. The rows and units must be in the
 * managers before the call, because the rules look up materials, gold and partners there.
 */
using Mewbury.Client.Production;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Town;

/// <summary>A unit's levels: mastery, merges and upgrades, the marks of a level-up, and heights and sleep by level.</summary>
public sealed class UnitLevelTests
{
    static FieldUnitManager Manager => FieldUnitManager.Instance;

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(4, 1, 3)]
    [InlineData(9, 3, 1)]
    public void Mastery_steps_fill_the_grades_in_turn(int steps, int grade, int step)
    {
        using var stage = new Stage();
        // The key matches the unit's index below. Only the number of steps in each grade is given,
        // 2, 3 and 4; the step entries keep their defaults.
        GameDataManager.Instance.masteryDataAllData[5] = new()
        {
            masteryNeedMtrlGradeDataList =
            [
                .. new[] { 2, 3, 4 }.Select(count => new s_MasteryNeedMtrlGradeData
                {
                    masteryNeedMtrlStepDataList = [.. new s_MasteryNeedMtrlStepData[count]],
                }),
            ],
        };
        // Grades count from 0 and steps from 1. Four steps fill the first grade with two and leave
        // two in the second, so the unit works on step 3 of grade 1; nine fill all three grades
        // and give grade 3, step 1.
        var unit = new FieldUnit { unit_index = 5, masteryStep = steps };
        unit.MasteryAllStepConvertByLevel();
        Assert.Equal((grade, step), (unit.masteryLevel, unit.masteryDetailStep));
    }

    /// <summary>A merge house that asks for a partner, 300 gold and two of a material may grow only with all of them.</summary>
    [Theory]
    [InlineData(1, 10, 300, PRODUCT_STATE.PRODUCT_STATE_NONE, true)]
    [InlineData(3, 10, 300, PRODUCT_STATE.PRODUCT_STATE_NONE, false)] // at its top
    [InlineData(1, 4, 300, PRODUCT_STATE.PRODUCT_STATE_NONE, false)] // below the row's level
    [InlineData(1, 10, 299, PRODUCT_STATE.PRODUCT_STATE_NONE, false)] // short of gold
    [InlineData(1, 10, 300, PRODUCT_STATE.BUILDING_STATE_START, false)] // the partner is still being built
    public void A_merge_house_shows_that_it_may_grow_only_with_its_costs_and_a_finished_partner(
        int level,
        int playerLevel,
        long gold,
        PRODUCT_STATE partnerState,
        bool ready
    )
    {
        const int Partner = 450;
        const int Material = 5;
        using var stage = new Stage();
        var user = UserDataManager.Instance;
        user.UserLevel = playerLevel;
        user.SetGold(gold, update: false);
        // Holds exactly what the row asks for, so each failing case fails through its own changed
        // value and not through the material.
        GameDataManager.Instance.InsertMaterialInven(Material, 2, initState: true);
        // The partner is looked for among the town's units, and its state decides whether it
        // counts.
        Manager._fieldUnitList.Add(new FieldUnit { unit_index = Partner, pro_state = partnerState });
        // The first cost has material index 0 and names the partner as a unit; gold is a cost like
        // the others, under its own material index.
        var house = new FieldUnit
        {
            unit_type = FIELD_UNIT_TYPE.FIELD_MERGE,
            level = level,
            upgrade_max_level = 3,
            _upgrade_DB = new()
            {
                user_lvl = 5,
                merge_unit_index = Partner,
                up_material_info =
                [
                    new() { up_material_index = 0, up_material_unit = Partner },
                    new() { up_material_index = UnitRules.GoldMaterial, up_material_amount = 300 },
                    new() { up_material_index = Material, up_material_amount = 2 },
                ],
            },
        };
        var unit = new Node().Add(new FieldUnitObject { fieldUnit = house });
        Assert.Equal(ready, unit.FieldUnitUpgradeCheck());
    }

    /// <summary>
    /// The castle's list of what can be upgraded now holds the units whose next level the warehouse and the purse cover;
    /// a unit at its top level, whose row asks for nothing because there is nothing above it, is not among them.
    /// </summary>
    [Fact]
    public void Only_a_unit_with_a_next_level_that_is_paid_for_is_ready_to_upgrade()
    {
        const int Material = 5;
        using var stage = new Stage();
        UserDataManager.Instance.SetGold(500, update: false);
        GameDataManager.Instance.InsertMaterialInven(Material, 2, initState: true);
        // Adds a unit with its own index to the town, with the upgrading flag in its unit row and
        // the costs in its upgrade row.
        FieldUnit Unit(int upgrading, params (int Material, int Amount)[] costs)
        {
            var unit = new FieldUnit { unit_index = 100 + Manager._fieldUnitList.Count };
            unit._unit_DB.upgrading = upgrading;
            unit._upgrade_DB = new()
            {
                index = 1,
                up_material_info =
                [
                    .. costs.Select(cost => new s_UpgradeMaterialInfo
                    {
                        up_material_index = cost.Material,
                        up_material_amount = cost.Amount,
                    }),
                ],
            };
            Manager._fieldUnitList.Add(unit);
            return unit;
        }

        // Costs exactly the 500 gold and two materials held, so an equal amount is enough.
        var paid = Unit(1, (UnitRules.GoldMaterial, 500), (Material, 2));
        // Each of these four misses by one thing: one gold too few, one material too few, an
        // upgrading flag of 0 despite a covered cost, and a row without costs.
        Unit(1, (UnitRules.GoldMaterial, 501));
        Unit(1, (Material, 3));
        Unit(0, (Material, 1));
        Unit(1);

        Assert.Equal([paid], Manager.FieldUnitUpgradeList());
    }

    [Theory]
    [InlineData(eFieldUnitAttType.HOUSE, 1)]
    [InlineData(eFieldUnitAttType.PUBLIC_BUILDING, 0)]
    [InlineData((eFieldUnitAttType)0, 0)] // a building that the shop does not sell
    public void A_level_up_marks_as_new_only_the_tabs_that_take_marks(eFieldUnitAttType tab, int marked)
    {
        using var stage = new Stage();
        // The building limit opens at level 0, so every tab gets a maximum of 1 and only the mark
        // differs. The row carries newtype 1, and the house is marked even though firstState is
        // true.
        var row = new FieldUnitShopData_DB
        {
            unit_index = 900,
            unitAttType = tab,
            newtype = 1,
            build_level_arr = [0],
        };
        Manager._fieldUnitShop_DB[row.unit_index] = row;
        Manager.LevelUpBuildingNameList(UserDataManager.Instance.UserLevel, firstState: true);
        Assert.Equal((1, marked), (row.buildMaxCount, row.new_state));
    }

    /// <summary>A building of a level passed among several gained at once is new, as is one of the level reached;
    /// one of the level left, or any at the town's load, is not.</summary>
    [Theory]
    [InlineData(false, 3, 1)]
    [InlineData(false, 5, 1)]
    [InlineData(false, 2, 0)]
    [InlineData(true, 4, 0)]
    public void A_level_up_marks_as_new_the_buildings_of_every_level_it_passes(bool firstState, int unlock, int marked)
    {
        using var stage = new Stage();
        UserDataManager.Instance.UserLevel = 5;
        var row = new FieldUnitShopData_DB
        {
            unit_index = 900,
            unitAttType = eFieldUnitAttType.HOUSE,
            user_lv = unlock,
            build_level_arr = [0],
        };
        Manager._fieldUnitShop_DB[row.unit_index] = row;
        // Going from level 2 to 5 marks what unlocks above 2 and up to 5: 3 and 5 are marked, 2 is
        // not. With firstState true even 4 stays unmarked.
        Manager.LevelUpBuildingNameList(5, firstState, fromLevel: 2);
        Assert.Equal(marked, row.new_state);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(2, 2f)]
    [InlineData(9, 3f)]
    public void Heights_past_the_last_level_keep_to_the_last(int level, float height)
    {
        var row = new FieldUnitData_UI { ui_height = [1, 2, 3], fx_height = [1, 2, 3] };
        // Levels count from 1, so level 2 reads the second height. Level 0 falls back to the first
        // and level 9 to the last.
        Assert.Equal((height, height), (row.UiHeight(level), row.FxHeight(level)));
        // A row without any heights gives 0 instead of failing.
        Assert.Equal(0, new FieldUnitData_UI().FxHeight(level));
    }

    [Fact]
    public void An_idle_unit_sleeps_again_only_at_a_level_that_has_a_height()
    {
        using var player = Play.As(Saves.YoungTown);
        var mill = player.Unit(Buildings.Windmill);
        var (level, heights) = (mill.level, mill._unit_UI!);
        Forget();

        // The highest level that still has a height, which is the last entry of the array.
        mill.level = heights.fx_height.Length;
        mill.Object.ReplayZZZ();
        Assert.Equal(heights.fx_height[^1], mill.Object.gZzzEffObj!.Position.Y - mill.Model.Position.Y, 3);

        // The first change runs while the level still equals the number of heights, so it goes one
        // past the end. The saved level and row are put back before the second change takes the
        // row away. Unlike FxHeight, the replay does not keep to the last height but shows
        // nothing.
        foreach (var change in new Action[] { () => mill.level++, () => mill._unit_UI = null })
        {
            Forget();
            change();
            mill.Object.ReplayZZZ();
            Assert.False(mill.Object.gZzzEffObj.Exists());
            (mill.level, mill._unit_UI) = (level, heights);
        }

        // Removes the effect left from before, if there is one, and lets a moment pass, so that an
        // effect found later can only come from the replay.
        void Forget()
        {
            mill.Object.gZzzEffObj.OrNull()?.Destroy();
            player.Wait(0.1f);
        }
    }

    /// <summary>A workshop sleeps while none of its slots holds a product, and wakes for one made or one ready.</summary>
    [Theory]
    [InlineData(new int[0], true)]
    [InlineData(new[] { 5 }, false)]
    [InlineData(new[] { 0 }, false)]
    [InlineData(new[] { 5, 0 }, false)]
    public void A_workshop_sleeps_only_while_all_its_slots_are_empty(int[] minutesLeft, bool sleeps)
    {
        using var player = Play.As(Saves.YoungTown);
        var mill = player.Unit(Buildings.Windmill);
        var now = player.Time.GetUtcNow().UtcDateTime;
        // Goes by reference so that the slots in the array themselves are emptied; material index
        // 0 means an empty slot.
        foreach (ref var slot in mill.pMtrlData.AsSpan())
            slot.material_index = 0;
        // Five minutes left is a product in the making and zero is one that is ready. The time
        // left and the completion time are set together so that they agree.
        foreach (var (i, minutes) in minutesLeft.Index())
            mill.pMtrlData[i] = mill.pMtrlData[i] with
            {
                material_index = Goods.Flour.Index,
                MtrlTimeSpan = TimeSpan.FromMinutes(minutes),
                MtrlCompletTime = now.AddMinutes(minutes),
            };
        // The workshop starts in the other look, so that only the change can give the one asked for.
        if (sleeps)
            mill.Object.StopZzz(mill.FxHeight);
        else
            mill.Object.PlayZzz(mill.FxHeight);

        ProductManager.Instance.ChangeFieldUnitAni(mill);

        // An effect object may remain after the workshop wakes, so sleeping means that it exists
        // and also emits.
        Assert.Equal(sleeps, mill.Object.gZzzEffObj.Exists() && mill.Object.gZzzEff!.IsEmitting);
        // The slots were changed on the client alone, so the server knows nothing of them.
        player.Abandon();
    }

    [Fact]
    public void The_shop_counts_placed_and_stored_copies_and_marks_what_a_level_opens()
    {
        using var player = Play.As(Saves.YoungTown.Holding(Rewards.Of(Buildings.RoundTree, 2)));
        // Three trees stand in the saved town and two more are put in its storage; the count takes
        // both.
        Assert.Equal(3 + 2, Manager.GetFieldUnitShopData_DB(Buildings.RoundTree.Index)!.buildCount);

        // At level 9 the hen house is among the opened buildings and the cow shed is not.
        var opened = Manager.LevelUpBuildingNameInfoList(9).Select(entry => entry.str_name).ToList();
        Assert.Contains(Buildings.HenHouse.Name, opened);
        Assert.DoesNotContain(Buildings.CowShed.Name, opened);
        Assert.Equal(2, Manager.GetFieldUnitShopData_DB(Buildings.HenHouse.Index)!.buildMaxCount);
    }
}
