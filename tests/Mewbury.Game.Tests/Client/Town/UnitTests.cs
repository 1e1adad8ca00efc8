using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Town;

public sealed class UnitTests
{
    static FieldUnitManager Manager => FieldUnitManager.Instance;

    [Fact]
    public void A_pooled_record_brings_nothing_of_its_last_unit()
    {
        using var stage = new Stage();
        var unit = Manager.NewFieldUnit();
        (unit.live_object, unit.cur_hero_user_index, unit.masteryLevel) = (true, 7, 2);
        (unit.CompletTime, unit._upgrade_DB.index, unit.upgrade_reward_value) = (DateTime.MaxValue, 3, 9);
        Assert.True(Manager.DeleteFieldUnit(unit, true));
        Assert.False(Manager.DeleteFieldUnit(unit, true));

        Assert.Same(unit, Manager.NewFieldUnit());
        var fresh = new FieldUnit();
        Assert.All(
            typeof(FieldUnit).GetFields().Where(field => field.FieldType.IsValueType),
            field => Assert.Equal(field.GetValue(fresh), field.GetValue(unit))
        );
    }

    [Fact]
    public void Pooled_records_come_back_in_the_order_they_were_let_go()
    {
        using var stage = new Stage();
        var records = Enumerable.Range(0, 3).Select(_ => Manager.NewFieldUnit()).ToList();
        records.ForEach(record => record.live_object = true);
        foreach (var record in records)
            Manager.DeleteFieldUnit(record, false);

        Assert.Equal(records, Enumerable.Range(0, 3).Select(_ => Manager.NewFieldUnit()));
    }

    [Theory]
    [InlineData(FIELD_UNIT_TYPE.FIELD_HOUSE, 11.5f, -5f)]
    [InlineData(FIELD_UNIT_TYPE.FIELD_FACTORY_V0, 13f, -6f)]
    public void Overlays_stand_over_the_middle_of_a_footprint_and_the_far_corner_of_a_plot(
        FIELD_UNIT_TYPE kind,
        float x,
        float z
    )
    {
        using var stage = new Stage();
        var unit = Manager.NewFieldUnit();
        unit.unit_type = kind;
        (unit._unit_DB.build_size_x, unit._unit_DB.build_size_z) = (3, 2);
        unit.cur_Prefab = new Node("Unit") { Position = new(10, 0, -4) };

        var anchor = unit.GetUITargetGObj();
        Assert.Equal(new Vector3(x, 0, z), anchor.Position);
        unit.Model.Position += Vector3.UnitX;
        Assert.Same(anchor, unit.GetUITargetTM());
        Assert.Equal(new Vector3(x + 1, 0, z), anchor.Position);
    }

    /// <summary>A unit's own voice, the common one for the rest; the silent unit, a stage, and a road or zoo house without one say nothing.</summary>
    [Theory]
    [InlineData(41, FIELD_UNIT_TYPE.FIELD_FACTORY_V2, 0, Sounds.TouchHens)]
    [InlineData(303, FIELD_UNIT_TYPE.FIELD_ELEPHANT_BOARD_3, 0, Sounds.TouchThirdCaravan)]
    [InlineData(12, FIELD_UNIT_TYPE.FIELD_HOUSE, 0, Sounds.TouchHall)]
    [InlineData(600, FIELD_UNIT_TYPE.FIELD_DECO, 0, Sounds.TouchUnit)]
    [InlineData(41, FIELD_UNIT_TYPE.FIELD_FACTORY_V2, 2, null)]
    [InlineData(20, FIELD_UNIT_TYPE.FIELD_DECO, 0, null)]
    [InlineData(501, FIELD_UNIT_TYPE.FIELD_ROAD, 0, null)]
    [InlineData(600, FIELD_UNIT_TYPE.FIELD_ZOO_HOUSE, 0, null)]
    public void A_touched_unit_plays_the_voice_of_its_kind(int index, FIELD_UNIT_TYPE kind, int stage, int? sound)
    {
        var unit = new FieldUnit
        {
            unit_index = index,
            unit_type = kind,
            build_stage = stage,
        };
        Assert.Equal(sound, UnitTouchSounds.Of(unit));
    }

    [Fact]
    public void A_cat_that_comes_home_twice_delays_the_next_outing_once()
    {
        using var stage = new Stage();
        var unit = Manager.NewFieldUnit();
        unit.HeroReturned();
        float first = unit.next_Create_Time;
        stage.Wait(1);
        unit.HeroReturned();
        Assert.Equal((true, first), (unit.cur_hero_in_house, unit.next_Create_Time));
        Assert.True(first >= 3);
    }

    [Fact]
    public void A_cleared_unit_row_has_six_empty_slots_and_keeps_the_end_of_its_lab_work()
    {
        var labEnd = new DateTime(2026, 5, 1);
        var row = new FieldUnit_MAP_NET
        {
            unit_index = 7,
            slot_num = 4,
            buildCompleteTime = labEnd,
            labBuffCompleteTime = labEnd,
        };
        row.init();
        Assert.Equal(
            (0, 0, default(DateTime), labEnd),
            (row.unit_index, row.slot_num, row.buildCompleteTime, row.labBuffCompleteTime)
        );
        Assert.Equal(new s_Material_Server[6], row.pMtrlData_SV);
    }

    [Theory]
    [InlineData(2, new[] { 0, 0, 30, 40, 50 })]
    [InlineData(3, new[] { 0, 0, 0, 40, 50 })]
    [InlineData(4, new[] { 0, 0, 0, 0, 50 })]
    [InlineData(9, new[] { 0, 0, 0, 0, 0 })]
    public void The_slots_that_the_server_counts_as_open_cost_nothing_more(int count, int[] prices)
    {
        var unit = new FieldUnit
        {
            slot3_cash = 30,
            slot4_cash = 40,
            slot5_cash = 50,
        };
        unit.OpenSlots(count);
        Assert.Equal(prices, unit.SlotPrices);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(4, 1, 3)]
    [InlineData(9, 3, 1)]
    public void Mastery_steps_fill_the_grades_in_turn(int steps, int grade, int step)
    {
        using var stage = new Stage();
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
        var unit = new FieldUnit { unit_index = 5, masteryStep = steps };
        unit.MasteryAllStepConvertByLevel();
        Assert.Equal((grade, step), (unit.masteryLevel, unit.masteryDetailStep));
    }

    [Theory]
    [InlineData(1.5f, 0, 22, 1.5f)]
    [InlineData(0.4f, 0, 22, 1f)]
    [InlineData(0.4f, 2, 2, 0.4f)]
    public void The_worker_stands_on_two_rings_round_the_site(float distance, int side, int points, float firstX)
    {
        using var stage = new Stage();
        var worker = new Node().Add<QzHammerCitizenScript>();
        worker.SetAniTarget(new Node(), distance, side);
        Assert.Equal(points, worker.pointsList.Count);
        Assert.Equal(firstX, worker.pointsList[0].X, 3);
        Assert.Contains(worker.Node.Position, worker.pointsList);
    }

    /// <summary>
    /// A run's bonus as its start sends it. The mastery rewards are experience 5, material 1 and experience 5 again;
    /// the unit counts those of the grades it has reached. A doubled run adds its own extra material and experience,
    /// and an event hero adds one piece.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, 1 + 4, 10 + 7, true)]
    [InlineData(1, false, false, 0, 5, false)]
    [InlineData(0, false, true, 1, 0, false)]
    public void A_run_adds_the_bonuses_of_the_mastery_reached_of_doubling_and_of_an_event_hero(
        int grade,
        bool doubled,
        bool eventHero,
        int amount,
        int experience,
        bool byMastery
    )
    {
        const int Workshop = 5;
        using var stage = new Stage();
        GameDataManager.Instance.masteryDataAllData[Workshop] = new()
        {
            masteryRewardDataList =
            [
                new() { mastery_reward_type = 1, mastery_reward_amount = 5 },
                new() { mastery_reward_type = 2, mastery_reward_amount = 1 },
                new() { mastery_reward_type = 1, mastery_reward_amount = 5 },
            ],
        };
        var unit = new FieldUnit { unit_index = Workshop, masteryLevel = grade };
        var run = new s_Material
        {
            is_bouns = doubled,
            is_event_hero_bouns = eventHero,
            product_material = 4,
            product_xp = 7,
        };
        unit.AddRunBonuses(ref run);
        Assert.Equal(
            (amount, experience, byMastery),
            (run.product_bonus_mtrl_amount, run.product_bonus_exp, run.is_mastery_mtrladd)
        );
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
        GameDataManager.Instance.InsertMaterialInven(Material, 2, initState: true);
        Manager._fieldUnitList.Add(new FieldUnit { unit_index = Partner, pro_state = partnerState });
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

        var paid = Unit(1, (UnitRules.GoldMaterial, 500), (Material, 2));
        Unit(1, (UnitRules.GoldMaterial, 501));
        Unit(1, (Material, 3));
        Unit(0, (Material, 1));
        Unit(1);

        Assert.Equal([paid], Manager.FieldUnitUpgradeList());
    }

    [Theory]
    [InlineData(47)] // the order board
    [InlineData(302)] // the second caravan
    public void A_board_that_sets_off_comes_home(int index)
    {
        var building = Buildings.Find(index)!;
        using var player = Play.As(Saves.Fresh.With(account => account.Town.Add(new(Buildings.SecondCaravan, 26, 6))));
        var board = player.Unit(building);
        board.Object.Call_CheckAniState(AniCheck.BoardDeparts);
        Assert.Equal(PRODUCT_STATE.MOVE_STATE_START, board.pro_state);
        player.Until(() => board.pro_state == PRODUCT_STATE.PRODUCT_STATE_NONE, "the board is back");
    }

    /// <summary>A coupon for any wait is offered only where no coupon of the wait's own kind is held; a lab's rest takes none.</summary>
    [Fact]
    public void The_timer_offers_the_coupon_of_its_own_wait_before_the_one_for_any_wait()
    {
        using var player = Play.As(Saves.YoungTown);
        var windmill = player.Unit(Buildings.Windmill);
        foreach (
            var (kind, held) in (IEnumerable<(eCouponItem, int)>)
                [(eCouponItem.TIME, 1), (eCouponItem.BUILD_TIME, 1), (eCouponItem.PRODUCT_TIME, 0)]
        )
            UserDataManager.Instance.AddCoupon(kind, held, change: true);
        var popup = TownOverlays.TimerPopup;
        popup.Node.SetActive(true);
        eCouponItem Offered(Action start)
        {
            start();
            return popup.couponData.couponIndex;
        }

        Assert.Equal(
            [eCouponItem.BUILD_TIME, eCouponItem.TIME, eCouponItem.NONE],
            [
                Offered(() => popup.StartUIBuildingTime(windmill, true)),
                Offered(() => popup.StartUIProductTime(windmill)),
                Offered(() => popup.StartUILabCoolTime(windmill, default)),
            ]
        );
        popup.Node.SetActive(false);
    }

    [Fact]
    public void During_a_tutorial_the_timers_finger_goes_to_its_coupon_button_only_when_the_button_shows()
    {
        using var player = Play.As(Saves.YoungTown);
        var windmill = player.Unit(Buildings.Windmill);
        UserDataManager.Instance.couponItemDic[eCouponItem.BUILD_TIME] = new()
        {
            couponIndex = eCouponItem.BUILD_TIME,
            couponAmount = 1,
        };
        TutorialManager.Instance.tutorialState = true;
        var popup = TownOverlays.TimerPopup;
        popup.Node.SetActive(true);
        bool FingerOnCoupon() =>
            Node.Everywhere<TutorialClickFingerScript>(includeInactive: true)
                .Any(finger =>
                    finger.Node.IsActive && finger.Node.GetInParents<TwoTapButton>()?.Node.Name == "CouponButton"
                );

        popup.StartUILabCoolTime(windmill, default);
        Assert.False(FingerOnCoupon());
        popup.StartUIBuildingTime(windmill, true);
        Assert.True(FingerOnCoupon());
        TutorialManager.Instance.tutorialState = false;
    }

    [Fact]
    public void Cleared_roads_and_walls_leave_their_lists_and_only_walls_are_kept()
    {
        using var player = Play.As(Saves.YoungTown);
        int walls = Manager._fieldWallList.Count;
        foreach (var kind in new[] { FIELD_UNIT_TYPE.FIELD_ROAD, FIELD_UNIT_TYPE.FIELD_WALL })
        {
            Manager.DeleteFieldUnitListByUnitType(kind);
            Mewbury.Client.Net.DBSendManager.Instance.DBSend_GetOutLandScaping(kind);
        }
        Assert.Empty(Manager._fieldRoadList.Concat(Manager._fieldWallList));
        Assert.Equal((0, walls), (player.Stored(Buildings.GardenPath), player.Stored(Buildings.PicketFence)));
    }

    [Fact]
    public void Every_bonus_of_a_stored_run_is_paid_as_the_server_pays_it()
    {
        var run = EggsLaid();
        (run.Experience, run.BonusAmount, run.BonusExperience, run.BonusKind) = (
            3,
            2 + 4 + 1,
            5,
            BonusKind.Of(true, true) + BonusKind.EventHero
        );
        using var player = PlayWith(run);
        var (eggs, experience) = (player.Stock(Goods.Egg), UserDataManager.Instance.GetExp);
        player.Harvest(player.Unit(Buildings.HenHouse));
        Assert.Equal((eggs + 9, experience + 8), (player.Stock(Goods.Egg), UserDataManager.Instance.GetExp));
    }

    [Theory]
    [InlineData(2, 103, true, true, true)]
    [InlineData(0, 103, true, false, false)]
    [InlineData(1, 2, false, false, true)]
    [InlineData(1, 1, false, true, false)]
    [InlineData(1, 5, false, false, false)]
    public void A_stored_runs_bonus_kind_names_its_flags(int amount, int kind, bool hero, bool doubled, bool mastery)
    {
        var run = EggsLaid();
        (run.BonusAmount, run.BonusKind) = (amount, kind);
        using var player = PlayWith(run);
        var slot = player.Unit(Buildings.HenHouse).pMtrlData[0];
        Assert.Equal((hero, doubled, mastery), (slot.is_event_hero_bouns, slot.is_bouns, slot.is_mastery_mtrladd));
    }

    [Fact]
    public void A_collect_whose_screen_was_forgotten_calls_nobody_and_shows_no_error()
    {
        using var player = PlayWith(EggsLaid());
        var (sender, callbacks) = (
            Mewbury.Client.Net.DBSendManager.Instance,
            Mewbury.Client.Net.DBCallBackManager.Instance
        );
        sender.DBSend_Get_CollectProdTask(
            Mewbury.Client.Net.DBSendManager.e_ServerPHPType.Funit,
            0,
            player.Unit(Buildings.HenHouse),
            new Node(),
            "Collected"
        );
        var forgotten = callbacks._rpc_data[^1];
        callbacks.Add_RPC_DATA(new(new Node(), "SomethingElse"));
        callbacks.Get_RPC_DATA(forgotten.rt_check_id);
        player.Settle();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.QzPopupError));
        Assert.Equal((0, 0), (sender.collect_call_count, sender.exp_call_count));
        player.Abandon();
    }

    [Theory]
    [InlineData(eFieldUnitAttType.HOUSE, 1)]
    [InlineData(eFieldUnitAttType.PUBLIC_BUILDING, 0)]
    [InlineData((eFieldUnitAttType)0, 0)] // a building that the shop does not sell
    public void A_level_up_marks_as_new_only_the_tabs_that_take_marks(eFieldUnitAttType tab, int marked)
    {
        using var stage = new Stage();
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
        Manager.LevelUpBuildingNameList(5, firstState, fromLevel: 2);
        Assert.Equal(marked, row.new_state);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("N", 5)]
    [InlineData("W", 4)]
    [InlineData("S", 13)]
    [InlineData("E", 2)]
    [InlineData("NS", 9)]
    [InlineData("NW", 8)]
    [InlineData("NE", 6)]
    [InlineData("WE", 3)]
    [InlineData("WS", 16)]
    [InlineData("SE", 14)]
    [InlineData("WSE", 15)]
    [InlineData("NWS", 12)]
    [InlineData("NSE", 10)]
    [InlineData("NWE", 7)]
    [InlineData("NWSE", 11)]
    public void A_road_takes_the_piece_that_joins_the_roads_beside_it(string joined, int shape)
    {
        var sides = new Dictionary<(int, int), char>
        {
            [(5, 8)] = 'N',
            [(4, 7)] = 'W',
            [(5, 6)] = 'S',
            [(6, 7)] = 'E',
        };
        Assert.Equal(shape, UnitRules.RoadShape(5, 7, (x, z) => joined.Contains(sides.GetValueOrDefault((x, z), '?'))));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(2, 2f)]
    [InlineData(9, 3f)]
    public void Heights_past_the_last_level_keep_to_the_last(int level, float height)
    {
        var row = new FieldUnitData_UI { ui_height = [1, 2, 3], fx_height = [1, 2, 3] };
        Assert.Equal((height, height), (row.UiHeight(level), row.FxHeight(level)));
        Assert.Equal(0, new FieldUnitData_UI().FxHeight(level));
    }

    [Fact]
    public void An_idle_unit_sleeps_again_only_at_a_level_that_has_a_height()
    {
        using var player = Play.As(Saves.YoungTown);
        var mill = player.Unit(Buildings.Windmill);
        var (level, heights) = (mill.level, mill._unit_UI!);
        Forget();

        mill.level = heights.fx_height.Length;
        mill.Object.ReplayZZZ();
        Assert.Equal(heights.fx_height[^1], mill.Object.gZzzEffObj!.Position.Y - mill.Model.Position.Y, 3);

        foreach (var change in new Action[] { () => mill.level++, () => mill._unit_UI = null })
        {
            Forget();
            change();
            mill.Object.ReplayZZZ();
            Assert.False(mill.Object.gZzzEffObj.Exists());
            (mill.level, mill._unit_UI) = (level, heights);
        }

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
        foreach (ref var slot in mill.pMtrlData.AsSpan())
            slot.material_index = 0;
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

        Assert.Equal(sleeps, mill.Object.gZzzEffObj.Exists() && mill.Object.gZzzEff!.IsEmitting);
        player.Abandon();
    }

    [Fact]
    public void A_full_warehouse_leaves_the_harvest_where_it_is()
    {
        var run = new Run
        {
            Slot = 1,
            Material = Goods.Egg.Index,
            End = Stage.Dawn.UtcDateTime,
            Amount = 2,
        };
        using var player = Play.As(
            Saves
                .YoungTown.Holding(Rewards.Of(Goods.Wheat, 100))
                .With(account => account.Town.Placed(Buildings.HenHouse)!.Runs.Add(run))
        );
        player.Harvest(player.Unit(Buildings.HenHouse));
        Assert.True(player.Sees("Your warehouse is full"));
        Assert.Single(player.Unit(Buildings.HenHouse).BusySlots);
        player.Back();
    }

    [Fact]
    public void A_workshop_that_cannot_pay_its_fee_does_not_start()
    {
        using var player = Play.As(Saves.CatTown);
        var mill = player.Unit(Buildings.Windmill);
        mill._unit_DB.product_info[0] = mill._unit_DB.product_info[0] with { product_gold = int.MaxValue };
        int wheat = player.Stock(Goods.Wheat);
        player.Produce(mill);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash));
        Assert.Equal((0, wheat), (mill.BusySlots.Count(), player.Stock(Goods.Wheat)));
        player.Back();
    }

    [Fact]
    public void A_plot_planted_with_bought_seed_counts_as_a_production_and_takes_the_gems()
    {
        const int BumperCrop = 19;
        using var player = Play.As(Saves.YoungTown);
        var plot = player.Unit(Buildings.FarmPlot);
        var (gems, harvests) = (UserDataManager.Instance.GetCash, Progress());
        plot.Object.productItem = UIProductDrag.OwnProductOf(plot);
        plot.Object.CashCompleteCallback(Goods.Wheat.Gems);

        Assert.Single(plot.BusySlots);
        Assert.Equal((gems - Goods.Wheat.Gems, harvests + 1), (UserDataManager.Instance.GetCash, Progress()));
        // The seed was never bought from the server, so a restart would not agree.
        player.Abandon();

        static int Progress() =>
            QuestManager
                .Instance.userArchiveData.Where(step => step.achieveIndex == BumperCrop)
                .Max(step => step.progress);
    }

    /// <summary>A bought start runs its time less the saving, and a full minute when nothing would be left of it.</summary>
    [Theory]
    [InlineData(30, 5, 25)]
    [InlineData(10, 10, 60)]
    [InlineData(10, 12, 60)]
    public void A_bought_start_ends_after_its_time_less_the_saving_or_after_a_minute(int time, int saved, int seconds)
    {
        using var player = Play.As(Saves.YoungTown);
        var plot = player.Unit(Buildings.FarmPlot);
        plot.Object.productItem = UIProductDrag.OwnProductOf(plot) with
        {
            product_time = time,
            product_reduce_time = saved,
        };
        var now = GameTimeManager.Instance.g_ServerTime;
        plot.Object.CashCompleteCallback(Goods.Wheat.Gems);

        Assert.Equal(seconds, (plot.pMtrlData[0].MtrlCompletTime - now).TotalSeconds, 0.5);
        // Neither the seed nor the times come from the server, so a restart would not agree.
        player.Abandon();
    }

    [Fact]
    public void The_shop_counts_placed_and_stored_copies_and_marks_what_a_level_opens()
    {
        using var player = Play.As(Saves.YoungTown.Holding(Rewards.Of(Buildings.RoundTree, 2)));
        Assert.Equal(3 + 2, Manager.GetFieldUnitShopData_DB(Buildings.RoundTree.Index)!.buildCount);

        var opened = Manager.LevelUpBuildingNameInfoList(9).Select(entry => entry.str_name).ToList();
        Assert.Contains(Buildings.HenHouse.Name, opened);
        Assert.DoesNotContain(Buildings.CowShed.Name, opened);
        Assert.Equal(2, Manager.GetFieldUnitShopData_DB(Buildings.HenHouse.Index)!.buildMaxCount);
    }

    [Fact]
    public void A_building_that_an_event_object_leaves_behind_is_free_and_finished()
    {
        using var player = Play.As(Saves.Fresh);
        Manager.CreateFieldUnit_Active(Buildings.ThatchedHouse.Index, 27, 0, -7, 270, event_object_id: 5);
        player.Settle();
        Assert.Equal(e_NET_CHECK.OK_DATA, player.UnitAt(27, 7).Net_Check);
    }

    [Fact]
    public void The_castle_skin_in_use_is_put_back_when_the_owned_list_arrives()
    {
        using var player = Play.As(Saves.Fresh);
        var worn = new FieldCastleSkinData_DB(Manager.GetCastleSkinInfoByIndex(CastleSkins.FrostKeep.Index))
        {
            isUsed = true,
        };
        (GameDataManager.Instance.haveCastleSkinList, GameDataManager.Instance.isLoadedHaveCastleSkinList) = (
            [worn],
            true
        );
        Manager.Run(Manager.CoWaitCastleSkinList());
        Assert.Equal(CastleSkins.FrostKeep.Model, Manager.skin_CastleUnit!.Model.Name);
        Assert.False(player.Unit(Buildings.Castle).Model.IsActive || player.Unit(Buildings.Warehouse).Model.IsActive);
    }

    [Fact]
    public void The_unit_list_gives_roads_and_walls_their_shape_and_only_finished_labs_a_work()
    {
        using var stage = new Stage();
        (int Index, FIELD_UNIT_TYPE Kind)[] kinds =
        [
            (1, FIELD_UNIT_TYPE.FIELD_ROAD),
            (2, FIELD_UNIT_TYPE.FIELD_WALL),
            (3, FIELD_UNIT_TYPE.FIELD_FACTORY_V1),
            (4, FIELD_UNIT_TYPE.FIELD_LAB),
        ];
        foreach (var (index, kind) in kinds)
            Manager._fieldUnit_DB[index] = new()
            {
                unit_index = index,
                unit_type = kind,
                buff_group = 10,
            };
        static object?[] Row(int guid, int index, string buildEnd = "") =>
            [guid, index, 1, 0, 4, 0, 6, 3, buildEnd, 0, 2, Array.Empty<object>(), 0, "", 0, 0];
        static Reply List(params object?[][] rows) =>
            new(WireValue.From(new Dictionary<string, object?> { ["data"] = rows }));

        Manager.LoadUnitListFromMsgPack(List(Row(9, 3)));
        Manager.LoadUnitListFromMsgPack(
            List(Row(11, 1), Row(12, 2), Row(13, 3), Row(14, 4), Row(15, 4, "300101000000"))
        );

        Assert.Equal(
            [(11, 3, 0), (12, 3, 0), (13, 1, 270), (14, 1, 270), (15, 1, 270)],
            Manager._fieldUnit_NetList.Select(row => (row.unit_guid, row.unit_level, row.rotate))
        );
        var work = Assert.Single(UserDataManager.Instance.userBuffLabWorkList.Values);
        Assert.Equal(
            (14, "14", 10, 11),
            (work.use_unit_guid, work.use_unit_guid_s, work.target_buff_group_base, work.target_buff_group)
        );
        Assert.True(Manager.load_UnitList);
    }

    /// <summary>A finished run of two eggs in the hen house's first slot.</summary>
    static Run EggsLaid() =>
        new()
        {
            Slot = 1,
            Material = Goods.Egg.Index,
            End = Stage.Dawn.UtcDateTime,
            Amount = 2,
        };

    static Mewbury.Driver.Player PlayWith(Run henHouseRun) =>
        Play.As(Saves.YoungTown.With(account => account.Town.Placed(Buildings.HenHouse)!.Runs.Add(henHouseRun)));

    [Fact]
    public void The_models_made_ahead_of_a_town_are_the_ones_its_units_are_made_from()
    {
        using var player = Play.As(
            Saves.GrownTown.With(account =>
                account.Town.Units.First(unit => Buildings.Find(unit.Index)?.Kind == UnitKind.Castle).Level = 4
            )
        );
        var skins = TownSkinManager.Instance;
        var listed = Manager._fieldUnit_NetList.Select(row => $"{row.unit_guid}").ToHashSet();
        var made = Manager
            ._fieldUnitList.Where(unit => listed.Contains(unit.guid))
            .Where(unit => skins.IsCreateDefaultTownSkin(unit.cur_skin_index))
            .Select(unit => UnitModels.TemplateOf(unit)!.Path)
            .ToHashSet();
        var foretold = Manager.ModelsForetold().Select(model => model.Path).ToHashSet();
        Assert.Contains(made, path => path.EndsWith("_03", StringComparison.Ordinal));
        Assert.Equal(made.Order(), foretold.Order());
    }
}
