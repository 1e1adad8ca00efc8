/*
 * Checks a town unit from its pooled record to its finished place in the town. The simpler tests
 * need only a FieldUnit, a row or a Stage; the rest play a save through Play.As and look at what
 * the client made of it. Much of the state sits in shared instances such as FieldUnitManager,
 * UserDataManager and TutorialManager, so tests set what they need there before the call that
 * reads it.
 */
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Town;

/// <summary>A unit in the town: its pooled record, overlays, voice, timers, roads and walls, and the lists that make it.</summary>
public sealed class UnitTests
{
    static FieldUnitManager Manager => FieldUnitManager.Instance;

    [Fact]
    public void A_pooled_record_brings_nothing_of_its_last_unit()
    {
        using var stage = new Stage();
        // Each field gets a value other than its default, so that one left over from the last unit
        // would show.
        var unit = Manager.NewFieldUnit();
        (unit.live_object, unit.cur_hero_user_index, unit.masteryLevel) = (true, 7, 2);
        (unit.CompletTime, unit._upgrade_DB.index, unit.upgrade_reward_value) = (DateTime.MaxValue, 3, 9);
        // The first release succeeds and the second is refused. A record that entered the pool
        // twice could be handed to two units at once.
        Assert.True(Manager.DeleteFieldUnit(unit, true));
        Assert.False(Manager.DeleteFieldUnit(unit, true));

        Assert.Same(unit, Manager.NewFieldUnit());
        var fresh = new FieldUnit();
        // Goes through the public fields of value types by reflection, so a field added later is
        // checked without a change here. Fields that hold references are not compared.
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

        // The pool works as a queue: the record let go first is the first to be used again.
        Assert.Equal(records, Enumerable.Range(0, 3).Select(_ => Manager.NewFieldUnit()));
    }

    /// <summary>
    /// The footprint is 3 by 2 from (10, -4), and its depth runs towards negative z. The house's
    /// middle is 10 + 3 / 2 = 11.5 and -4 - 2 / 2 = -5, and the plot's far corner is 10 + 3 = 13
    /// and -4 - 2 = -6.
    /// </summary>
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
        // The anchor is one node that is placed anew when it is asked for. A caller that kept it
        // from before sees it follow the moved model.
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
        // Index and kind both count: unit 600 has the common voice as a decoration and none as a
        // zoo house, and unit 41 loses its own voice while its build stage is 2.
        Assert.Equal(sound, UnitTouchSounds.Of(unit));
    }

    [Fact]
    public void A_cat_that_comes_home_twice_delays_the_next_outing_once()
    {
        using var stage = new Stage();
        var unit = Manager.NewFieldUnit();
        unit.HeroReturned();
        float first = unit.next_Create_Time;
        // Time has to pass between the two returns. Otherwise a delay wrongly counted again from
        // the second one would give the same number and go unnoticed.
        stage.Wait(1);
        unit.HeroReturned();
        Assert.Equal((true, first), (unit.cur_hero_in_house, unit.next_Create_Time));
        Assert.True(first >= 3);
    }

    [Fact]
    public void A_cleared_unit_row_has_six_empty_slots_and_keeps_the_end_of_its_lab_work()
    {
        // Both times start out the same, so the difference after init comes only from which of
        // them it clears.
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

    /// <summary>
    /// Side 0 gives 22 points and raises a distance under 1 to 1, so 0.4 starts at 1 while 1.5
    /// stays. Side 2 gives two points and keeps 0.4 as it is.
    /// </summary>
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
        // The worker has to stand on one of the points at once. Which one is left open.
        Assert.Contains(worker.Node.Position, worker.pointsList);
    }

    [Theory]
    [InlineData(47)] // the order board
    [InlineData(302)] // the second caravan
    public void A_board_that_sets_off_comes_home(int index)
    {
        var building = Buildings.Find(index)!;
        using var player = Play.As(Saves.Fresh.With(account => account.Town.Add(new(Buildings.SecondCaravan, 26, 6))));
        var board = player.Unit(building);
        // Stands in for the moment in the departing animation that sets the board moving, so the
        // test need not bring that about through play.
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

        // All three waits use the same popup, so each start has to replace the coupon of the one
        // before. Building finds its own coupon, production holds none and falls back on the one
        // for any wait, and the lab, coming last, must clear that offer although the coupon is
        // still held.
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
        // Set before the popup starts, since the finger is only wanted during a tutorial. The
        // state is shared, so it is switched off again at the end.
        TutorialManager.Instance.tutorialState = true;
        var popup = TownOverlays.TimerPopup;
        popup.Node.SetActive(true);
        // Inactive fingers are searched as well and then sorted out by their own state. A finger
        // counts only if the nearest two-tap button above it is the coupon button.
        bool FingerOnCoupon() =>
            Node.Everywhere<TutorialClickFingerScript>(includeInactive: true)
                .Any(finger =>
                    finger.Node.IsActive && finger.Node.GetInParents<TwoTapButton>()?.Node.Name == "CouponButton"
                );

        // The lab's rest comes first because it shows no coupon button. The building wait then
        // shows one on the same popup, and the finger has to go there.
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
        // Counted before the clearing, which empties the list that the number comes from.
        int walls = Manager._fieldWallList.Count;
        foreach (var kind in new[] { FIELD_UNIT_TYPE.FIELD_ROAD, FIELD_UNIT_TYPE.FIELD_WALL })
        {
            Manager.DeleteFieldUnitListByUnitType(kind);
            // Clearing takes two steps: the manager drops the units from the town, and this
            // request makes the server put away those that are kept.
            Mewbury.Client.Net.DBSendManager.Instance.DBSend_GetOutLandScaping(kind);
        }
        Assert.Empty(Manager._fieldRoadList.Concat(Manager._fieldWallList));
        Assert.Equal((0, walls), (player.Stored(Buildings.GardenPath), player.Stored(Buildings.PicketFence)));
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
        // The neighbours of tile (5, 7): north is one more in z, and west is one less in x. Any
        // other tile gives '?', which no row contains, so a road on a diagonal would never count
        // as joined.
        var sides = new Dictionary<(int, int), char>
        {
            [(5, 8)] = 'N',
            [(4, 7)] = 'W',
            [(5, 6)] = 'S',
            [(6, 7)] = 'E',
        };
        // For "NS" only (5, 8) and (5, 6) answer true, and the shape is 9. The order of the
        // letters makes no difference.
        Assert.Equal(shape, UnitRules.RoadShape(5, 7, (x, z) => joined.Contains(sides.GetValueOrDefault((x, z), '?'))));
    }

    [Fact]
    public void A_building_that_an_event_object_leaves_behind_is_free_and_finished()
    {
        using var player = Play.As(Saves.Fresh);
        // World z runs the other way from the town's rows, so the building made at z -7 is looked
        // up at row 7.
        Manager.CreateFieldUnit_Active(Buildings.ThatchedHouse.Index, 27, 0, -7, 270, event_object_id: 5);
        player.Settle();
        Assert.Equal(e_NET_CHECK.OK_DATA, player.UnitAt(27, 7).Net_Check);
    }

    [Fact]
    public void The_castle_skin_in_use_is_put_back_when_the_owned_list_arrives()
    {
        using var player = Play.As(Saves.Fresh);
        // A new row is made from the table's, so that marking it as used does not mark the table's
        // own row.
        var worn = new FieldCastleSkinData_DB(Manager.GetCastleSkinInfoByIndex(CastleSkins.FrostKeep.Index))
        {
            isUsed = true,
        };
        (GameDataManager.Instance.haveCastleSkinList, GameDataManager.Instance.isLoadedHaveCastleSkinList) = (
            [worn],
            true
        );
        // The list and its loaded flag are both set by now, so the waiting routine has what it
        // waits for and can put the skin on.
        Manager.Run(Manager.CoWaitCastleSkinList());
        Assert.Equal(CastleSkins.FrostKeep.Model, Manager.skin_CastleUnit!.Model.Name);
        // The skin stands in for the castle and the warehouse together, so both of their own
        // models have to be hidden.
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
        // Every kind gets the same buff group, so it is the kind and not the group that decides
        // which unit has a lab work.
        foreach (var (index, kind) in kinds)
            Manager._fieldUnit_DB[index] = new()
            {
                unit_index = index,
                unit_type = kind,
                buff_group = 10,
            };
        // A row is a plain array, and its values are known only by their place. The 3 before the
        // build end is the one that roads and walls read differently from the other units.
        static object?[] Row(int guid, int index, string buildEnd = "") =>
            [guid, index, 1, 0, 4, 0, 6, 3, buildEnd, 0, 2, Array.Empty<object>(), 0, "", 0, 0];
        static Reply List(params object?[][] rows) =>
            new(WireValue.From(new Dictionary<string, object?> { ["data"] = rows }));

        // Loaded first so that the second list has to replace it: unit 9 must not be among the
        // results.
        Manager.LoadUnitListFromMsgPack(List(Row(9, 3)));
        Manager.LoadUnitListFromMsgPack(
            List(Row(11, 1), Row(12, 2), Row(13, 3), Row(14, 4), Row(15, 4, "300101000000"))
        );

        // For the road and the wall the 3 is the shape, kept as the level, with no rotation. For
        // the others it is three quarter turns, 3 * 90 = 270, and the level is 1.
        Assert.Equal(
            [(11, 3, 0), (12, 3, 0), (13, 1, 270), (14, 1, 270), (15, 1, 270)],
            Manager._fieldUnit_NetList.Select(row => (row.unit_guid, row.unit_level, row.rotate))
        );
        // Of the two labs only 14 has a work, because 15 still has a build end. Its base group is
        // the 10 of its table row, and the target group is the next one, 11.
        var work = Assert.Single(UserDataManager.Instance.userBuffLabWorkList.Values);
        Assert.Equal(
            (14, "14", 10, 11),
            (work.use_unit_guid, work.use_unit_guid_s, work.target_buff_group_base, work.target_buff_group)
        );
        Assert.True(Manager.load_UnitList);
    }

    [Fact]
    public void The_models_made_ahead_of_a_town_are_the_ones_its_units_are_made_from()
    {
        // The castle is raised to level 4 so that the town needs a model other than those of the
        // lowest levels.
        using var player = Play.As(
            Saves.GrownTown.With(account =>
                account.Town.Units.First(unit => Buildings.Find(unit.Index)?.Kind == UnitKind.Castle).Level = 4
            )
        );
        var skins = TownSkinManager.Instance;
        // Only units from the server's list are compared. Others that the client adds by itself
        // are not part of what is foretold.
        var listed = Manager._fieldUnit_NetList.Select(row => $"{row.unit_guid}").ToHashSet();
        var made = Manager
            ._fieldUnitList.Where(unit => listed.Contains(unit.guid))
            .Where(unit => skins.IsCreateDefaultTownSkin(unit.cur_skin_index))
            .Select(unit => UnitModels.TemplateOf(unit)!.Path)
            .ToHashSet();
        var foretold = Manager.ModelsForetold().Select(model => model.Path).ToHashSet();
        // Makes sure that a model of a higher level is really among those made, or the comparison
        // below could pass without testing one.
        Assert.Contains(made, path => path.EndsWith("_03", StringComparison.Ordinal));
        // Sets have no order, so both are sorted first. Equality then means that no model is
        // missing and none is made ahead for nothing.
        Assert.Equal(made.Order(), foretold.Order());
    }
}
