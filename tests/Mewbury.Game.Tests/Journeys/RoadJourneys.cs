using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>Roads and fences: laid in a line, gathered into groups, carried, joined up and taken up.</summary>
public sealed class RoadJourneys
{
    static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void Roads_are_chained_gathered_turned_moved_and_taken_up()
    {
        const int Alone = 1,
            Across = 3,
            Along = 9;
        using var player = Play.As(Saves.YoungTown);
        player.Choose(Buildings.GardenPath);
        player.Carry(28, 17);
        player.Tap("OK");
        player.Carry(29, 17);
        player.Tap("OK");
        player.Tap("OK");
        player.LeaveShopFromEdit();
        Assert.Equal(Across, player.UnitAt(29, 17).level);

        player.Lift(player.UnitAt(29, 17));
        player.Tap("Add");
        player.Tap("Turn");
        player.Carry(32, 17);
        player.Tap("OK");
        player.Tap("Done");
        player.Restart();
        Assert.Equal(Along, player.UnitAt(32, 17).level);

        player.Edit(player.UnitAt(32, 17), "Remove", "Cancel");
        Assert.Equal([Alone, Alone], [player.UnitAt(32, 16).level, player.UnitAt(32, 18).level]);
    }

    /// <summary>The road at 36, 9 joins 36, 8 and 36, 10; the one at 36, 8 joins 36, 7 and 36, 9.</summary>
    [Theory]
    [InlineData(36, 9, new[] { "Carry", "OK" })]
    [InlineData(36, 9, new[] { "Carry", "Cancel" })]
    [InlineData(36, 9, new[] { "Add", "Carry", "OK" })]
    [InlineData(36, 9, new[] { "Carry", "Add", "OK" })]
    [InlineData(36, 8, new[] { "Remove", "Carry", "OK" })]
    public void The_joints_of_a_lifted_roads_neighbours_follow_it_and_outlast_a_restart(int x, int z, string[] steps)
    {
        using var player = Play.As(Saves.YoungTown);
        player.Lift(player.UnitAt(x, z));
        foreach (var step in steps)
        {
            if (step == "Carry")
                player.Carry(29, 17);
            else
                player.Tap(step);
        }
        player.Tap("Done");
        Assert.Empty(MisjoinedRoads());

        player.Restart();
        Assert.Empty(MisjoinedRoads());

        static List<(int, int, int)> MisjoinedRoads()
        {
            var units = FieldUnitManager.Instance;
            return
            [
                .. units
                    ._fieldRoadList.Where(road =>
                        road.level
                        != UnitRules.RoadShape(
                            road.pos_x,
                            road.pos_z,
                            (sideX, sideZ) => units.IsRoadSide(sideX, sideZ, road.unit_index)
                        )
                    )
                    .Select(road => (road.pos_x, road.pos_z, road.level)),
            ];
        }
    }

    /// <summary>The neighbours of a road put back remember nothing of it once the town has been loaded again.</summary>
    [Fact]
    public void A_road_taken_up_after_the_town_reloads_gives_its_neighbours_new_joints_that_outlast_a_restart()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Lift(player.UnitAt(36, 9));
        player.Tap("Cancel");
        player.Tap("Done");
        DBSendManager.Instance.MoveStartScene();
        player.GoToTown();

        player.Edit(player.UnitAt(36, 9), "Remove", "Cancel");
        player.Restart();
        int joinedSouth = UnitRules.RoadShape(0, 0, (_, z) => z == -1),
            joinedNorth = UnitRules.RoadShape(0, 0, (_, z) => z == 1);
        Assert.Equal([joinedSouth, joinedNorth], new[] { player.UnitAt(36, 8).level, player.UnitAt(36, 10).level });
    }

    /// <summary>
    /// A group of roads in hand when an error loads the town again goes with the old town: the next building carried
    /// moves alone, and the pieces of the group stand where the server has them.
    /// </summary>
    [Fact]
    public void A_group_of_roads_in_hand_when_the_town_reloads_is_let_go_with_the_old_town()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Lift(player.UnitAt(36, 9));
        player.Tap("Add");
        DBSendManager.Instance.MoveStartScene();
        player.GoToTown();
        player.Build(Buildings.GardenPath, 28, 17);
        player.Restart();
    }

    [Fact]
    public void A_road_in_hand_stays_there_while_a_screen_opens_over_the_edit_bar()
    {
        using var player = Play.As(Saves.YoungTown);
        var shapes = RoadShapes();
        var road = player.UnitAt(36, 11);
        player.Lift(road);
        player.Tap($"{User.GetCash:N0}");
        player.Back();
        Assert.Empty(player.OpenScreens);
        var hand = FieldInputManager.Instance.selectObj;
        Assert.Equal((road, e_EditMode.Reposition), (hand.fieldUnitObject?.fieldUnit, hand.editMode));

        player.Tap("Cancel");
        Assert.Equal(shapes, RoadShapes());
        player.Restart();

        static List<(int, int, int)> RoadShapes() =>
            [
                .. FieldUnitManager
                    .Instance._fieldRoadList.Select(piece => (piece.pos_x, piece.pos_z, piece.level))
                    .Order(),
            ];
    }

    [Fact]
    public void Clearing_every_road_leaves_open_ground_and_keeps_none()
    {
        using var player = Play.As(Saves.GrownTown);
        var map = FieldMapManager.Instance;
        var cells = FieldUnitManager.Instance._fieldRoadList.Select(road => (road.pos_x, road.pos_z)).ToList();
        Assert.All(cells, cell => Assert.False(map.Get_Map_ATT_BASE(cell.pos_x, cell.pos_z)));

        player.Lift(FieldUnitManager.Instance._fieldRoadList[0]);
        player.Tap("Road");
        player.Tap("OK");
        player.Tap("Done");

        Assert.Empty(FieldUnitManager.Instance._fieldRoadList);
        Assert.All(cells, cell => Assert.True(map.Get_Map_ATT_BASE(cell.pos_x, cell.pos_z)));
        Assert.All(cells, cell => Assert.Null(map.Get_Map_OBJ_DATA(cell.pos_x, cell.pos_z).main_obj));
        Assert.Equal(0, player.Stored(Buildings.GardenPath));
        FieldUnitManager.Instance.DeleteFieldUnitListByUnitType(FIELD_UNIT_TYPE.FIELD_HOUSE);
        Assert.Contains(
            FieldUnitManager.Instance._fieldUnitList,
            unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_HOUSE
        );
    }

    /// <summary>The road at 36, 11 of the grown town has a neighbour on each side, and they go with it.</summary>
    [Fact]
    public void A_gathered_stretch_of_road_is_taken_up_whole()
    {
        (int X, int Z)[] cross = [(36, 11), (36, 12), (35, 11), (36, 10), (37, 11)];
        using var player = Play.As(Saves.GrownTown);
        var units = FieldUnitManager.Instance;
        int roads = units._fieldRoadList.Count;
        player.Lift(units.GetRoadFieldUnit(36, 11)!);
        player.Tap("Add");
        Assert.Equal(cross.Length, units._replace_SelectList.Count);

        player.Tap("Remove");
        player.BackOut();
        player.Restart();
        Assert.Equal(roads - cross.Length, FieldUnitManager.Instance._fieldRoadList.Count);
        Assert.All(cross, cell => Assert.Null(FieldUnitManager.Instance.GetRoadFieldUnit(cell.X, cell.Z)));
    }

    /// <summary>
    /// A road piece removed from a stretch hands the piece beside it to the finger at once, so that a stretch is taken
    /// up piece by piece; the last piece leaves the town in edit mode with nothing in hand.
    /// </summary>
    [Fact]
    public void A_removed_road_piece_hands_on_its_neighbour_and_the_last_leaves_nothing_in_hand()
    {
        using var player = Play.As(Saves.YoungTown);
        var input = FieldInputManager.Instance;
        // The second piece set down brings a third in hand along the line, which the last OK sets down too.
        player.Choose(Buildings.GardenPath);
        player.Carry(28, 17);
        player.Tap("OK");
        player.Carry(28, 18);
        player.TapAll("OK", "OK");
        player.LeaveShopFromEdit();

        player.Lift(player.UnitAt(28, 17));
        foreach (var z in (int[])[18, 19])
        {
            player.Tap("Remove");
            var next = input.selectObj.fieldUnitObject?.fieldUnit;
            Assert.Equal((28, z, e_EditMode.Reposition), (next?.pos_x, next?.pos_z, input.selectObj.editMode));
        }

        player.Tap("Remove");
        Assert.Null(input.selectObj.fieldUnitObject);
        Assert.Equal(e_EditMode.None, input.selectObj.editMode);
        Assert.True(StateManager.Instance.activeFieldEditState, "the town is still in edit mode");
        player.Tap("Done");
        Assert.All((int[])[17, 18, 19], z => Assert.Null(FieldUnitManager.Instance.GetRoadFieldUnit(28, z)));
    }

    /// <summary>
    /// The road at 36, 9 is carried with its neighbours above and below it. At 32, 5 the cell is free but one of theirs
    /// is not, so OK is not offered; at 26, 6 all three are free.
    /// </summary>
    [Fact]
    public void A_road_group_carried_onto_a_taken_cell_offers_no_OK_until_every_piece_is_free()
    {
        using var player = Play.As(Saves.YoungTown);
        var road = player.UnitAt(36, 9);
        player.Lift(road);
        player.Tap("Add");
        player.Carry(32, 5);
        Assert.False(FieldBuildGrid.Instance.is_crash_area, "the anchor's own cell is taken");
        Assert.False(TownOverlays.EditBar.IsOkEnabled, "OK looks ready while a piece stands on a taken cell");

        player.Carry(26, 6);
        Assert.True(TownOverlays.EditBar.IsOkEnabled);
        player.Tap("OK");
        player.Tap("Done");
        Assert.Same(road, player.UnitAt(26, 6));
        player.Restart();
    }

    /// <summary>
    /// A square of road twelve pieces a side, lifted by its corner: each press takes in the next diagonal of the
    /// square, so the group goes from 116 pieces, still allowed to grow, to 123 at once; past 121 it grows no more,
    /// and says why.
    /// </summary>
    [Fact]
    public void A_road_group_grown_past_its_limit_takes_in_no_more_and_says_why()
    {
        const int Side = 12,
            Limit = 121,
            West = 25,
            North = 5;
        static bool InSquare(int x, int z) => x - West is >= 0 and < Side && z - North is >= 0 and < Side;
        var square =
            from x in Enumerable.Range(West, Side)
            from z in Enumerable.Range(North, Side)
            select new Site(Buildings.GardenPath, x, z, UnitRules.RoadShape(x, z, InSquare));
        using var player = Play.As(
            Saves
                .Rich.AtLevel(30)
                .With(account =>
                    account.Town.Rebuild([new(Buildings.Castle, 41, 16), new(Buildings.Warehouse, 37, 17), .. square])
                )
        );
        var group = FieldUnitManager.Instance._replace_SelectList;
        var refusal = Lang.Text(Texts.GroupTooLarge);
        player.Lift(player.UnitAt(West, North));
        List<int> sizes = [];
        while (group.Count <= Limit)
        {
            player.Tap("Add");
            sizes.Add(group.Count);
        }
        Assert.Equal([3, 6, 10, 15, 21, 28, 36, 45, 55, 66, 78, 89, 99, 108, 116, 123], sizes);
        Assert.Equal(0, DrawnLabels.Reading(refusal));

        player.Tap("Add");
        Assert.Equal(123, group.Count);
        Assert.Equal(1, DrawnLabels.Reading(refusal));
        player.TapAll("Cancel", "Done");
    }

    /// <summary>
    /// The fence of the young town runs north from 31, 5 to 31, 10; a fence joins only the one to its north. A stretch
    /// of it carried off and called back is whole again, and one carried off and set down joins up where it lands,
    /// while the fence left behind closes its gap.
    /// </summary>
    [Fact]
    public void A_stretch_of_fence_carried_off_joins_up_where_it_lands_or_comes_back_whole()
    {
        const int Alone = 1,
            North = 2;
        using var player = Play.As(Saves.YoungTown);
        var before = Fences();
        Assert.Equal([North, North, North, North, North, Alone], before.Select(fence => fence.Shape));

        player.Lift(player.UnitAt(31, 7));
        player.Tap("Add");
        Assert.Equal(3, FieldUnitManager.Instance._replace_SelectList.Count);
        player.Carry(32, 17);
        player.Tap("Cancel");
        Assert.Equal(before, Fences());

        player.Lift(player.UnitAt(31, 7));
        player.Tap("Add");
        player.Carry(32, 17);
        player.Tap("OK");
        player.Tap("Done");
        player.Restart();
        Assert.Equal(
            [(31, 5, Alone), (31, 9, North), (31, 10, Alone), (32, 16, North), (32, 17, North), (32, 18, Alone)],
            Fences()
        );

        static List<(int X, int Z, int Shape)> Fences() =>
            [
                .. FieldUnitManager
                    .Instance._fieldWallList.Select(fence => (fence.pos_x, fence.pos_z, fence.level))
                    .Order(),
            ];
    }

    /// <summary>
    /// The picket fence of the young town runs north from 31, 5 to 31, 10. A flower bed set just east of its foot meets
    /// it at its first end, and a fence set on past the bed closes the second; a bed turned just north of that fence
    /// meets it at its first end only.
    /// </summary>
    [Fact]
    public void A_flower_bed_in_the_line_of_a_picket_fence_joins_it_at_each_end_that_meets_it()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Build(Buildings.FlowerBed, 32, 5);
        var across = player.UnitAt(32, 5);
        Assert.Equal([true, false], Ends(across));
        player.Build(Buildings.PicketFence, 33, 5);
        player.Wait(0.5f);
        Assert.Equal([true, true], Ends(across));

        player.Build(Buildings.FlowerBed, 33, 6, rotation: 270);
        var along = player.UnitAt(33, 6);
        Assert.Equal(270, along.rotate_y);
        Assert.Equal([true, false], Ends(along));
        player.Restart();
        Assert.Equal([true, true], Ends(player.UnitAt(32, 5)));
        Assert.Equal([true, false], Ends(player.UnitAt(33, 6)));

        // The bed's ends in the order that the town shows them: the first, then the second.
        static bool[] Ends(FieldUnit bed) =>
            [.. UnitModels.Parts(bed.cur_Prefab!).ChildrenNamed("unit_sub").Select(end => end.IsActive)];
    }
}
