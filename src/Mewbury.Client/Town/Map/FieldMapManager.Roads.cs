/*
 * Links units with the roads beside them and works out where a unit's door opens. Links come from
 * walking the ring of cells around a footprint and following each occupant to its main cell, so
 * the neighbours must already be entered on the grid. The links themselves are kept in each road's
 * FieldRoadScript. Doors follow from size, rotation and direction alone, and their cells count as
 * road by path weight, not by occupant.
 */
namespace Mewbury.Client.Town;

public partial class FieldMapManager
{
    /// <summary>
    /// Needs the size, rotation and position under which the unit was entered; another footprint
    /// has another ring and could leave the unit listed on a road.
    /// </summary>
    public void CleanLookAtRoad(int build_area_x, int build_area_z, int build_rotate, int x, int z, Node unit)
    {
        foreach (var road in RoadsAround(CellRect.Footprint(build_area_x, build_area_z, build_rotate, x, z)))
            road.SubObject(unit);
    }

    /// <summary>Enters the unit on every road that touches its footprint; true when there is one.</summary>
    public bool IsObjectLookAtRoad(int build_area_x, int build_area_z, int build_rotate, int x, int z, Node unit)
    {
        var roads = RoadsAround(CellRect.Footprint(build_area_x, build_area_z, build_rotate, x, z));
        roads.ForEach(road => road.AddObject(unit));
        return roads.Count > 0;
    }

    /// <summary>Enters the houses and factories around a road's footprint on that road.</summary>
    public void AddObjectLookAtSide(int build_area_x, int build_area_z, int build_rotate, int x, int z, Node road)
    {
        var footprint = CellRect.Footprint(build_area_x, build_area_z, build_rotate, x, z);
        foreach (
            var unit in UnitsAround(
                footprint,
                FIELD_UNIT_TYPE.FIELD_HOUSE,
                FIELD_UNIT_TYPE.FIELD_FACTORY_V1,
                FIELD_UNIT_TYPE.FIELD_FACTORY_V2
            )
        )
        {
            // Entered before the recheck, so that the road already lists the unit when it looks
            // again.
            road.Get<FieldRoadScript>()?.AddObject(unit);
            FieldRoadScript.RecheckRoad(unit);
        }
    }

    /// <summary>Whether road runs along the whole door side.</summary>
    public bool IsObjectLookAtRoad(int build_area_x, int build_area_z, int build_rotate, int x, int z, int door_dir) =>
        DoorSide(build_area_x, build_area_z, build_rotate, x, z, door_dir)
            .Cells()
            .All(cell => Get_Map_ATT_WEIGHT(cell.X, cell.Z) == TileAttData.RoadWeight);

    /// <summary>The door point in grid units, with the row as z.</summary>
    public Vector3 GetObjectDoorPosition(
        int build_area_x,
        int build_area_z,
        int build_rotate,
        int x,
        int z,
        int door_dir
    ) =>
        DoorSide(build_area_x, build_area_z, build_rotate, x, z, door_dir) switch
        {
            { Columns: 1, Rows: 1 } side => new(side.X + 0.5f, 0, side.Z + 0.5f),
            { Columns: 1, Rows: >= 2 } side => new(side.X, 0, side.Z + side.Rows / 2),
            { Columns: >= 2, Rows: 1 } side => new(side.X, 0, side.Z),
            _ => Vector3.Zero,
        };

    /// <summary>
    /// Turns the grid point into a world point, with rows as negative z and half a cell added. For
    /// sizes 2 and 3, rotation 0, position (10, 20) and door_dir 2, the side is column 9, rows 20
    /// to 22; the grid point is (9, 21) and the result (9, 0, -21.5).
    /// </summary>
    public Vector3 GetObjectDoorPosition(FieldUnit unit)
    {
        var row = unit._unit_DB;
        var door = GetObjectDoorPosition(
            row.build_size_x,
            row.build_size_z,
            unit.rotate_y,
            unit.pos_x,
            unit.pos_z,
            row.door_dir
        );
        return new(door.X, 0, -(door.Z + 0.5f));
    }

    public Vector3 GetObjectDoorPosition(Node unitNode) =>
        unitNode.Get<FieldUnitObject>() is { } unit
            ? GetObjectDoorPosition(unit.fieldUnit) + new Vector3(0.5f, 0, 0)
            : Vector3.Zero;

    static CellRect DoorSide(int sizeX, int sizeZ, int rotation, int x, int z, int doorDirection)
    {
        // The unrotated sizes are right here because the side turns with the unit: depth is the
        // size across the door side, length the size along it.
        var (depth, length) = doorDirection is 2 or 4 ? (sizeX, sizeZ) : (sizeZ, sizeX);
        var bearing = rotation + 90 * doorDirection;
        // Brings bearings down to 90 to 360: rotation 270 with direction 3 gives 540, then 180,
        // the column before the footprint. A bearing without a case, such as 0, gives an empty
        // side, for which GetObjectDoorPosition returns zero.
        return (bearing >= 450 ? bearing - 360 : bearing) switch
        {
            90 => new(x, z + depth, length, 1),
            180 => new(x - 1, z, 1, length),
            270 => new(x, z - 1, length, 1),
            360 => new(x + depth, z, 1, length),
            _ => default,
        };
    }

    List<FieldRoadScript> RoadsAround(CellRect footprint) =>
        [
            .. UnitsAround(footprint, FIELD_UNIT_TYPE.FIELD_ROAD)
                .Select(road => road.Get<FieldRoadScript>())
                .OfType<FieldRoadScript>(),
        ];

    /// <summary>
    /// Yields a unit once for each ring cell it covers, so a wide neighbour can come up repeatedly.
    /// </summary>
    IEnumerable<Node> UnitsAround(CellRect footprint, params FIELD_UNIT_TYPE[] types)
    {
        bool IsWanted(TileUnitData cell) => types.Contains((FIELD_UNIT_TYPE)cell.object_type);

        foreach (var cell in footprint.Ring().Select(at => Get_Map_OBJ_DATA(at.X, at.Z)).Where(IsWanted))
        {
            // Only the main cell holds the node, and main_y is its row. That cell is tested again
            // in case it has been cleared or given to a unit of another type.
            var main = cell.is_main_unit ? cell : Get_Map_OBJ_DATA(cell.main_x, cell.main_y);
            if (main.is_main_unit && IsWanted(main) && main.main_obj.OrNull() is { } unit)
                yield return unit;
        }
    }
}
