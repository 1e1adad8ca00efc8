/*
 * Checks the town's cell grid on a map of 20 by 20 cells that the constructor builds from a small
 * JSON text before each test. Most tests mark cells through FieldAreaData or the map manager and
 * then read the result back through the manager's queries, with TakenCells giving the occupied
 * cells as a list. Others cover fog and its bushes, roads and doors, the navigation grid, the
 * files the map writes and reads, and tiled XML maps turned into cells and meshes. The map manager
 * is a shared instance, so every test relies on the fresh map and on the stage being disposed
 * afterwards.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>
/// World x is the column and negative world z the row, so the point (12.7, 0, -3.2) lies in cell
/// (12, 3). Most grid calls take the positive row, while node positions carry the minus sign.
/// </summary>
public sealed class TownGridTests : IDisposable
{
    /// <summary>
    /// The third area starts at column 99, outside the 20 columns, and must be dropped on loading:
    /// one test counts only two areas.
    /// </summary>
    const string TwoAreas = """
        {"MapAreaHeader":[{"area_width":20,"area_height":20}],
         "AreaInfo":[{"area_x":0,"area_z":0,"areaIndex":1},{"area_x":5,"area_z":0,"areaIndex":2},{"area_x":99,"area_z":0,"areaIndex":3}]}
        """;

    readonly Stage stage = new();
    readonly FieldMapManager map = FieldMapManager.Instance;

    public TownGridTests() => map.CreateFieldMapForEdit("test", TwoAreas);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Lists the cells whose base flag is false, in the order CellRect yields them, so results can
    /// be compared directly with the cells of an expected rectangle.
    /// </summary>
    List<(int X, int Z)> TakenCells() =>
        [.. new CellRect(0, 0, 20, 20).Cells().Where(cell => !map.Get_Map_ATT_BASE(cell.X, cell.Z))];

    [Fact]
    public void Only_open_areas_can_be_built_on_and_cells_outside_answer_neutrally()
    {
        map.fieldFogData._fieldAreaDic = new()
        {
            [1] = new() { fog_value = FogValue.Open },
            [2] = new() { fog_value = FogValue.Unlockable },
        };
        map.Generate_Fog();
        // Column 20 is one past the last, 19. The write must have no effect, and the later read
        // must give the ground weight instead of failing.
        map.Set_Map_ATT_WEIGHT(20, 0, 0);

        // Cell (4, 4) is the last of area 1 and (5, 4) is already in area 2, which is only
        // unlockable: that is enough for Is_WINDABLE but not for building.
        Assert.True(map.Get_Map_Is_BUILD(4, 4, 0));
        Assert.False(map.Get_Map_Is_BUILD(5, 4, 0));
        Assert.True(map.Get_Map_Is_WINDABLE(5, 4));
        Assert.Equal(TileAttData.GroundWeight, map.Get_Map_ATT_WEIGHT(20, 0));
        Assert.False(map.Get_Map_ATT_BUILD(-1, 3));
        Assert.Equal(2, map.c_TilemapsInfo.areaList.Count);

        // Creating the map anew keeps the area numbers, so (5, 0) still belongs to area 2, but
        // puts the fog back to locked.
        map.CreateFieldMap("test");
        Assert.Equal((2, FogValue.Locked), (map.Get_Map_ATT_FOG(5, 0), map.c_TilemapsInfo.Get_MapATT_FOG_Value(0, 0)));
    }

    [Fact]
    public void A_creature_of_two_cells_square_needs_its_neighbours_inside_and_switched_off_fog_reads_open_alone()
    {
        int last = map.Get_MapWidth() - 1;
        new CellRect(0, 0, 20, 20)
            .Cells()
            .ToList()
            .ForEach(cell => map.Set_Map_ATT_FOG_value(cell.X, cell.Z, FogValue.Open));

        Assert.True(map.Get_Map_Is_MON_STAND(3, 3));
        // A creature standing at column 19 would also need column 20, which does not exist. The
        // same goes for the last row.
        Assert.False(map.Get_Map_Is_MON_STAND(last, 3));
        Assert.False(map.Get_Map_Is_MON_STAND(3, last));
        // Standing depends on the build flag and not on the base flag: clearing the base changes
        // nothing, while clearing the build flag of the diagonal neighbour (4, 4) blocks the
        // creature at (3, 3).
        map.Set_Map_ATT_BASE(3, 3, false);
        Assert.True(map.Get_Map_ATT_BUILD(3, 3) && map.Get_Map_Is_MON_STAND(3, 3));
        map.Set_Map_ATT_BUILD(4, 4, false);
        Assert.False(map.Get_Map_Is_MON_STAND(3, 3));

        map.Set_Map_ATT_FOG_value(7, 2, FogValue.Locked);
        // The switch changes only what the fog query answers. The stored value stays locked, so
        // the cell still cannot be stood on and reads locked again once fog is back on.
        StateManager.Instance.activeFog = false;
        Assert.Equal(FogValue.Open, map.Get_Map_ATT_FOG_value(7, 2));
        Assert.False(map.Get_Map_Is_STAND(7, 2));
        StateManager.Instance.activeFog = true;
        Assert.Equal(FogValue.Locked, map.Get_Map_ATT_FOG_value(7, 2));
    }

    /// <summary>
    /// A quarter turn swaps 3 by 2 into 2 by 3. With pivot 1 the given cell is the centre, so the
    /// start moves back by half of each side, rounded down: 10 - 1 = 9. A turn of 45 degrees marks
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, 3, 2)]
    [InlineData(90, 1, 9, 9, 2, 3)]
    [InlineData(45, 0, 0, 0, 0, 0)]
    public void A_footprint_turns_centres_and_frees(int rotation, int pivot, int x, int z, int columns, int rows)
    {
        var house = new Node("house");
        FieldAreaData.Set_Field_Size(3, 2, rotation, 10, 10, false, false, house, FIELD_UNIT_TYPE.FIELD_HOUSE, pivot);
        Assert.Equal(new CellRect(x, z, columns, rows).Cells(), TakenCells());
        // Only the first cell of the footprint refers to the house; the others hold no object.
        Assert.All(
            TakenCells(),
            cell => Assert.Equal(cell == (x, z) ? house : null, map.Get_Map_OBJ_DATA(cell.X, cell.Z).main_obj)
        );

        FieldAreaData.Set_Field_Size(3, 2, rotation, 10, 10, true, pivot);
        Assert.Empty(TakenCells());
    }

    [Theory]
    [InlineData(9, 7, 7)]
    [InlineData(11, 3, 3)]
    [InlineData(12, 1, 2)]
    [InlineData(21, 2, 1)]
    public void A_size_type_takes_its_fixed_shape_from_its_first_cell(int sizeType, int columns, int rows)
    {
        FieldAreaData.Set_Field_Base_Size(sizeType, 4, 6, false);
        Assert.Equal(new CellRect(4, 6, columns, rows).Cells(), TakenCells());
        // The build flag is set by a call of its own. It is checked over the cells the base call
        // has taken, so both must use the same shape.
        FieldAreaData.Set_Field_Build_Size(sizeType, 0, 4, 6, false);
        Assert.All(TakenCells(), cell => Assert.False(map.Get_Map_ATT_BUILD(cell.X, cell.Z)));
        FieldAreaData.Set_Field_Base_Size(sizeType, 4, 6, true);
        Assert.Empty(TakenCells());
    }

    [Fact]
    public void Marking_without_an_occupant_keeps_the_cells_occupants_and_freeing_clears_them()
    {
        var house = new Node("house");
        FieldAreaData.Set_Field_Size(2, 2, 0, 3, 3, false, false, house, FIELD_UNIT_TYPE.FIELD_HOUSE, 0);
        // Marks the same cells again through the overload that takes no occupant; the house
        // recorded by the first call must survive.
        FieldAreaData.Set_Field_Size(2, 2, 0, 3, 3, false, 0);
        // The house stands in the first cell only. Cell (4, 4) has no object but keeps main_x and
        // main_y, which lead back to (3, 3).
        var (main, other) = (map.Get_Map_OBJ_DATA(3, 3), map.Get_Map_OBJ_DATA(4, 4));
        Assert.Equal(
            (house, true, null, 3, 3),
            (main.main_obj, main.is_main_unit, other.main_obj, other.main_x, other.main_y)
        );
        Assert.False(map.Get_Map_ATT_BUILD(4, 4));

        FieldAreaData.Set_Field_Size(2, 2, 0, 3, 3, true, 0);
        Assert.Equal(default, map.Get_Map_OBJ_DATA(3, 3));
        Assert.True(map.Get_Map_ATT_BUILD(4, 4));
    }

    /// <summary>
    /// The house covers columns and rows 10 to 11. A road at (12, 11) shares an edge with cell (11,
    /// 11), whereas one at (12, 12) meets it only at the corner.
    /// </summary>
    [Theory]
    [InlineData(12, 11, true)]
    [InlineData(12, 12, false)]
    public void A_road_counts_along_an_edge_but_not_at_a_corner(int x, int z, bool touches)
    {
        var (road, house) = (new Node("road").Add<FieldRoadScript>(), new Node("house"));
        FieldAreaData.Set_Field_Size(1, 1, 0, x, z, false, true, road.Node, FIELD_UNIT_TYPE.FIELD_ROAD, 0);

        // The road was marked with its last flag before the node set to true, which leaves its
        // cell buildable.
        Assert.True(map.Get_Map_ATT_BUILD(x, z));
        // This is more than a question: when it finds a road it also enters the house in that
        // road's aside_Obj, and CleanLookAtRoad takes it out again.
        Assert.Equal(touches, map.IsObjectLookAtRoad(2, 2, 0, 10, 10, house));
        Assert.Equal(touches, road.aside_Obj.Contains(house));
        map.CleanLookAtRoad(2, 2, 0, 10, 10, house);
        Assert.DoesNotContain(house, road.aside_Obj);
    }

    [Fact]
    public void A_new_road_takes_in_the_houses_and_factories_along_it_and_holds_four_at_most()
    {
        var road = new Node("road").Add<FieldRoadScript>();
        FieldAreaData.Set_Field_Size(1, 1, 0, 10, 10, false, true, road.Node, FIELD_UNIT_TYPE.FIELD_ROAD, 0);
        var house = Beside(10, 9, FIELD_UNIT_TYPE.FIELD_HOUSE);
        var mill = Beside(9, 10, FIELD_UNIT_TYPE.FIELD_FACTORY_V1);
        // The decoration shares an edge with the road but is of a kind the road ignores. The last
        // house is of the right kind but touches only a corner.
        _ = Beside(11, 10, FIELD_UNIT_TYPE.FIELD_DECO);
        var bakery = Beside(10, 11, FIELD_UNIT_TYPE.FIELD_FACTORY_V2);
        _ = Beside(11, 11, FIELD_UNIT_TYPE.FIELD_HOUSE);

        map.AddObjectLookAtSide(1, 1, 0, 10, 10, road.Node);
        Assert.Equal([house, mill, bakery, null], road.aside_Obj);
        // Three of the four places are taken, so the fourth node fits and the fifth is refused.
        Assert.True(road.AddObject(new Node("fourth")));
        Assert.False(road.AddObject(new Node("fifth")));
        road.SubObject(mill);
        // Removing the mill empties its place without moving the bakery up, so positions in
        // aside_Obj stay stable.
        Assert.Null(road.aside_Obj[1]);

        static Node Beside(int x, int z, FIELD_UNIT_TYPE type)
        {
            var unit = new Node(type.ToString());
            FieldAreaData.Set_Field_Size(1, 1, 0, x, z, false, false, unit, type, 0);
            return unit;
        }
    }

    /// <summary>
    /// From cell (10, 10), door 1 of a 2 by 3 building lies at z = 10 + 3 and door 4 at x = 10 + 2.
    /// The z here is the positive row, not a world position. Door 0 gives the zero vector.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, 1, 10, 13)]
    [InlineData(2, 3, 0, 4, 12, 11)]
    [InlineData(1, 1, 90, 1, 9.5f, 10.5f)]
    [InlineData(2, 3, 0, 0, 0, 0)]
    public void The_door_lies_on_the_side_it_faces(int sizeX, int sizeZ, int rotation, int door, float x, float z) =>
        Assert.Equal(new Vector3(x, 0, z), map.GetObjectDoorPosition(sizeX, sizeZ, rotation, 10, 10, door));

    /// <summary>
    /// The letters name the sides where the neighbouring block is of the same area. Two opposite
    /// sides (WE) give shape 3 and two adjoining ones shape 4, which WN turns by 90 and ES by 270.
    /// </summary>
    [Theory]
    [InlineData("", 1, 0)]
    [InlineData("E", 2, 270)]
    [InlineData("WE", 3, 90)]
    [InlineData("WN", 4, 90)]
    [InlineData("ES", 4, 270)]
    [InlineData("WNE", 5, 90)]
    [InlineData("SWNE", 6, 0)]
    public void A_fog_block_is_shaped_by_its_neighbours(string sameArea, int shape, int turn)
    {
        // Stands in for the grid lookup and answers 1 or 0 from the offset alone. Rows grow
        // southwards, so a positive z is S.
        int IsSame(int area, int x, int z) =>
            sameArea.Contains(
                z > 0 ? 'S'
                : z < 0 ? 'N'
                : x < 0 ? 'W'
                : 'E'
            )
                ? 1
                : 0;
        // The third value, 7, must come through the shaping unchanged.
        Assert.Equal(new FogTileInfo(turn, shape, 7), new FogTileInfo(0, 0, 7).Shaped(0, 0, 5, IsSame));
    }

    [Fact]
    public void Fog_covers_the_blocks_of_areas_not_yet_open_with_their_listed_bushes_until_the_area_opens()
    {
        var (grid, areas) = (map.c_TilemapsInfo, map.fieldFogData._fieldAreaDic);
        (areas[1], areas[2]) = (new() { area_number = 1, fog_value = FogValue.Open }, new() { area_number = 2 });
        map.fieldBushList.Add(
            new()
            {
                bush_index = 1,
                pos_x = 5,
                pos_z = 0,
            }
        );
        map.SetFogObjectGroup();
        StateManager.Instance.activeFog = true;
        // Clears the flag first, so that the wait below ends on the bushes of this run and not on
        // an earlier true.
        map.IsBushCreated(false);
        map.Generate_Fog();
        stage.Until(map.IsBushCreated, "the fog");

        // Samples area 1, the far corner of area 2, the cell diagonally beyond that corner and a
        // cell further out. The last two belong to no area and must stay locked throughout.
        int[] Fog() =>
            [.. new[] { (0, 0), (9, 4), (5, 5), (14, 9) }.Select(at => grid.Get_MapATT_FOG_Value(at.Item1, at.Item2))];
        Assert.Equal([FogValue.Open, FogValue.Locked, FogValue.Locked, FogValue.Locked], Fog());
        Assert.Equal(2, map.FieldBushObjectByAraeIndex(2)?.Get<FieldBushObject>()?.bush_arae_index);

        // The area's record and the grid are updated by separate calls, the record first.
        // Unlockable changes the fog but leaves the bush standing; only opening removes it.
        map.fieldFogData.Set_FieldArea(2, FogValue.Unlockable);
        map.Generate_Fog_Update(2, FogValue.Unlockable);
        Assert.Equal([FogValue.Open, FogValue.Unlockable, FogValue.Locked, FogValue.Locked], Fog());
        Assert.NotNull(map.FieldBushObjectByAraeIndex(2));

        map.fieldFogData.Set_FieldArea(2, FogValue.Open);
        map.Generate_Fog_Update(2, FogValue.Open);
        Assert.Equal([FogValue.Open, FogValue.Open, FogValue.Locked, FogValue.Locked], Fog());
        Assert.Null(map.FieldBushObjectByAraeIndex(2));
    }

    [Fact]
    public void Every_block_of_forest_keeps_its_trees_over_its_own_cells_however_its_place_turns_it()
    {
        const int Block = 5;
        const float Overhang = 1;
        map.fieldFogData._fieldAreaDic[2] = new() { area_number = 2 };
        map.SetFogObjectGroup();
        var corners = (
            from column in Enumerable.Range(0, 6)
            from row in Enumerable.Range(0, 6)
            select (X: column * Block, Row: row * Block)
        ).ToList();
        // Deals the kinds out in turn, starting at 1, over 36 block corners, so that kinds and
        // places are mixed.
        foreach (var (corner, kind) in corners.Select((corner, i) => (corner, 1 + i % Mewbury.Art.Woods.Kinds)))
        {
            map.fieldBushList.Add(
                new()
                {
                    bush_index = kind,
                    pos_x = corner.X,
                    pos_z = corner.Row,
                }
            );
            map.Set_Map_Fog_To_Bush(corner.X, -corner.Row, 2, canReuse: false);
        }

        // Measures the mesh corners in world space, after the nodes' own turns and offsets,
        // because a bush turned about the wrong point would land outside its block.
        var covered = map.fogObjGroup!.Children.Select(bush =>
        {
            var points = bush.AllInChildren<MeshVisual>()
                .SelectMany(part => part.Mesh!.Vertices.Select(vertex => part.Node.PointToWorld(vertex.Position)))
                .ToList();
            var (least, most) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
            return (Corner: (X: (int)bush.Position.X, Row: -(int)bush.Position.Z), least, most);
        });
        Assert.All(
            covered,
            block =>
            {
                // The trees must come within one cell of each edge and reach at most one cell past
                // it. For the block at column 5, the least x lies in 4 to 6 and the greatest in 9
                // to 11.
                Assert.InRange(block.least.X, block.Corner.X - Overhang, block.Corner.X + 1);
                Assert.InRange(block.most.X, block.Corner.X + Block - 1, block.Corner.X + Block + Overhang);
                // Rows run against z, so the greatest z marks the first row and the least z the
                // last.
                Assert.InRange(-block.most.Z, block.Corner.Row - Overhang, block.Corner.Row + 1);
                Assert.InRange(-block.least.Z, block.Corner.Row + Block - 1, block.Corner.Row + Block + Overhang);
            }
        );
        // Without this count the check above would also pass if no bush had been made.
        Assert.Equal(corners.Count, covered.Count());
    }

    [Fact]
    public void A_selected_bush_lights_its_shown_parts_up_to_one_that_cannot_be_drawn_and_the_outline_reaches_hidden_ones()
    {
        var bush = new Node("Bush").Add<FieldBushObject>();
        var model = new Node("b_forest_001", bush.Node);
        var first = Part("bush01", model);
        var grouped = Part("bush02", new Node("axis01", model));
        var hidden = Part("bush03", model);
        hidden.Node.SetActive(false);
        // Has a matching name but no MeshVisual, so the walk over the numbered parts ends here and
        // bush05 stays dark even though it could be drawn.
        _ = new Node("bush04", model);
        var beyond = Part("bush05", model);
        var leaf = Part("leaf", model);
        MeshVisual[] parts = [first, grouped, hidden, beyond, leaf];
        bool[] Lit() => [.. parts.Select(part => part.Highlight != Color.Clear)];

        bush.ChangeShader(FieldBushObject.SelectedLook);
        Assert.Equal([true, true, false, false, false], Lit());
        bush.ChangeShader(FieldBushObject.NormalLook);
        Assert.DoesNotContain(true, Lit());
        // Called directly on the model, the change also reaches the hidden bush03, which
        // ChangeShader passes over. It too ends at bush04.
        bush.SubModelShaderChange(model, FieldBushObject.SelectedLook);
        Assert.Equal([true, true, true, false, false], Lit());

        // Puts the parts out again, so that light left from before cannot be mistaken for the
        // effect of the next call.
        bush.SubModelShaderChange(model, FieldBushObject.NormalLook);
        // With a node named Shadow beside the model, ChangeShader lights none of the parts.
        _ = new Node("Shadow", bush.Node);
        bush.ChangeShader(FieldBushObject.SelectedLook);
        Assert.DoesNotContain(true, Lit());

        static MeshVisual Part(string name, Node parent) => new Node(name, parent).Add<MeshVisual>();
    }

    [Fact]
    public void Cats_can_slip_between_buildings_that_touch_but_not_through_them()
    {
        map.c_TilemapsInfo.Set_Map_ATT_FOG_value_Area(0, 0, FogValue.Open);
        // The houses fill columns 0 to 1 and 2 to 3 in rows 1 to 2, so they share the edge at x =
        // 2.
        foreach (var x in (int[])[0, 2])
            FieldAreaData.Set_Field_Size(2, 2, 0, x, 1, false, false, new Node(), FIELD_UNIT_TYPE.FIELD_HOUSE, 0);
        // Has to follow the placing of the houses and the opening of the fog, since the navigation
        // grid is made from the cells as they are now.
        NavMeshManager.Instance.SetAllNavMeshBuild();

        // The line runs exactly along the shared edge. The point (1, 0, -2) is the middle of the
        // first house, and (7, 0, -2) lies in area 2, which is still under fog.
        Assert.True(NavGrid.Current.IsClear(new(2, 0, -0.5f), new(2, 0, -4)));
        Assert.False(NavGrid.Current.IsOpen(new Vector3(1, 0, -2)));
        Assert.False(NavGrid.Current.IsOpen(new Vector3(7, 0, -2)));
    }

    [Fact]
    public void A_saved_tile_map_reads_back()
    {
        var path = Path.GetTempFileName();
        stage.Expect("Write Complete!");
        map.AddFieldTileListFromScene(walkable: true, buildable: false, 10, new(12.7f, 0, -3.2f));
        map.SaveFileTileMap(20, 20, path);
        Assert.True(map.LoadFieldTileListFromJson("saved", File.ReadAllText(path)));
        File.Delete(path);
        // The tile was walkable but not buildable, and it is the latter that makes its cell read
        // as taken.
        Assert.Equal([(12, 3)], TakenCells());
    }

    [Fact]
    public void The_bush_and_fog_area_maps_are_written_as_the_readers_take_them()
    {
        const string Bushes = "fieldbush_map__110.json";
        const string Areas = "fog_area_map_20_20.json";
        stage.Expect("Write Complete!");
        foreach (var x in (int[])[0, 5, 10])
            map.AddBushFromScene(3, 1, new(x + 0.5f, 0, -5.5f));
        map.SaveFileBushMap(20, 20);
        map.SaveFileFogAreaMap(7, 20, 20, 5);
        // Both files have fixed names in the working directory, so they are read and deleted
        // before the checks, and a failed check leaves nothing behind.
        var (bushText, areaText) = (File.ReadAllText(Bushes), File.ReadAllText(Areas));
        File.Delete(Bushes);
        File.Delete(Areas);

        using var bushes = System.Text.Json.JsonDocument.Parse(bushText);
        var written = bushes.RootElement.GetProperty("fieldbush").EnumerateArray().ToList();
        Assert.Equal([0, 5, 10], written.Select(bush => bush.GetProperty("pos_x").GetInt32()));
        // Three bushes need two separating commas. A comma after the last one would break strict
        // JSON readers.
        Assert.Equal(2, bushText.Split('\n').Count(line => line.EndsWith("},", StringComparison.Ordinal)));
        using var areas = System.Text.Json.JsonDocument.Parse(areaText);
        var header = areas.RootElement.GetProperty("MapAreaHeader")[0];
        Assert.Equal((7, 5), (header.GetProperty("map_number").GetInt32(), header.GetProperty("area_size").GetInt32()));
        Assert.True(map.c_TilemapsInfo.LoadFogAreaMapFromJson(areaText));
        // Reading the written map back numbers the areas from 1, with a new area every five
        // columns.
        Assert.Equal((1, 2), (map.Get_Map_ATT_FOG(0, 0), map.Get_Map_ATT_FOG(5, 0)));
    }

    /// <summary>
    /// The three texts fail in different ways: an unclosed element, a width that is no number and a
    /// width too large for a 32-bit integer. None may throw; each is logged and gives null.
    /// </summary>
    [Theory]
    [InlineData("<map width=\"2\"")]
    [InlineData("<map width=\"two\" height=\"1\"/>")]
    [InlineData("<map width=\"99999999999\" height=\"1\"/>")]
    public void A_tiled_map_that_cannot_be_read_is_reported_and_gives_no_map(string text)
    {
        const string Report = "Tiled Importer: An error ocurred when trying to load the Tiled XML file.";
        stage.Expect(Report);

        Assert.False(TiledMap.TryRead(text, out var read));
        Assert.Null(read);
        Assert.Contains(stage.Journal, entry => entry.ToString().Contains(Report));
    }

    [Fact]
    public void A_tiled_map_becomes_cells_and_ground()
    {
        var tiled = new Node().Add(new TiledTilemaps_tri { TilesetsTextures = [Texture.White] });
        tiled.tiledXMLFile = """
            <map width="2" height="1" tilewidth="64" tileheight="64">
              <tileset name="land" firstgid="1" tilewidth="64" tileheight="64"><image source="land.png" width="512" height="256"/></tileset>
              <layer name="ground"><data><tile gid="3"/><tile gid="0"/></data></layer>
              <layer name="fog"><data><tile gid="2"/><tile gid="0"/></data></layer>
            </map>
            """;

        // The image holds 512 / 64 = 8 tiles across and 256 / 64 = 4 down.
        Assert.Equal(32, tiled.map!.tilesets[0].amountTiles);
        // A gid of 0 means no tile, so the second cell has no ground and reads as taken. The fog
        // layer's gid 2 arrives as the cell's fog number.
        Assert.Equal(
            (true, false, 2),
            (tiled.Grid.Get_MapATT_BASE(0, 0), tiled.Grid.Get_MapATT_BASE(1, 0), tiled.Grid.Get_MapATT_FOG(0, 0))
        );
        // Four corners for the single ground tile; the fog layer adds nothing to the mesh.
        Assert.Equal(4, tiled.Node.GetInChildren<MeshVisual>()!.Mesh!.Vertices.Length);
    }

    [Fact]
    public void The_plain_tiled_ground_draws_a_sheet_per_tileset_with_tiles_matched_to_the_target_size()
    {
        var tiled = new Node().Add(new TiledTilemaps { TilesetsTextures = [Texture.White, Texture.White] });
        tiled.reloadAndCommit = true;
        tiled.tiledXMLFile = """
            <map width="2" height="1" tilewidth="64" tileheight="64">
              <tileset name="land" firstgid="1" tilewidth="64" tileheight="64"><image source="land.png" width="512" height="256"/></tileset>
              <tileset name="props" firstgid="33" tilewidth="64" tileheight="64"><image source="props.png" width="128" height="64"/></tileset>
              <layer name="ground"><data><tile gid="3"/><tile gid="34"/></data></layer>
              <layer name="notes"><data><tile gid="1"/><tile gid="0"/></data></layer>
            </map>
            """;

        // ToDictionary throws on a repeated name, so this also proves that there is only one sheet
        // for each tileset.
        var sheets = tiled
            .Node.AllInChildren<MeshVisual>()
            .ToDictionary(sheet => sheet.Node.Name, sheet => sheet.Mesh!);
        Assert.Equal(["Tileset land", "Tileset props"], sheets.Keys.Order());
        // With the camera's size 5 matched to 640 pixels, one 64-pixel tile is one unit across.
        var land = sheets["Tileset land"].Bounds;
        Assert.Equal((1f, 1f), (land.Size.X, land.Size.Z));
        Assert.Equal(
            (8, 4, 32),
            (
                tiled.map!.tilesets[0].tilesPerRow,
                tiled.map.tilesets[0].tilesPerColumn,
                tiled.map.tilesets[0].amountTiles
            )
        );
        // Tiles 3 and 1 come from two layers but share the land sheet, four corners each. Both lie
        // in the first cell, which is why the bounds are only one tile wide.
        Assert.Equal(8, sheets["Tileset land"].Vertices.Length);
        Assert.Equal(4, sheets["Tileset props"].Vertices.Length);
    }

    [Fact]
    public void A_tiled_layer_of_another_name_after_the_object_layer_blocks_its_cells_but_is_drawn()
    {
        var tiled = new Node().Add(new TiledTilemaps_tri { TilesetsTextures = [Texture.White] });
        tiled.tiledXMLFile = """
            <map width="3" height="1" tilewidth="64" tileheight="64">
              <tileset name="land" firstgid="1" tilewidth="64" tileheight="64"><image source="land.png" width="512" height="256"/></tileset>
              <layer name="ground"><data><tile gid="1"/><tile gid="1"/><tile gid="1"/></data></layer>
              <layer name="object"><data><tile gid="2"/><tile gid="0"/><tile gid="0"/></data></layer>
              <layer name="shrubs"><data><tile gid="0"/><tile gid="2"/><tile gid="0"/></data></layer>
            </map>
            """;

        // Cell 0 is blocked by the object layer and cell 1 by the shrub, though both have ground
        // beneath. Cell 2 has ground alone and stays free.
        Assert.Equal(
            (false, false, true),
            (tiled.Grid.Get_MapATT_BASE(0, 0), tiled.Grid.Get_MapATT_BASE(1, 0), tiled.Grid.Get_MapATT_BASE(2, 0))
        );
        // Three ground tiles and the shrub: the object layer itself is not drawn.
        Assert.Equal(16, tiled.Node.GetInChildren<MeshVisual>()!.Mesh!.Vertices.Length);
    }
}
