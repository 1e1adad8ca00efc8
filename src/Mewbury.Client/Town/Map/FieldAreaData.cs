/*
 * Turns a footprint, given as sizes, rotation and anchor or as a size code, into a rectangle of
 * grid cells and writes flags and occupants through FieldMapManager. The flag is stored as it
 * comes: true makes a cell buildable or walkable, false takes that away. The methods that write a
 * single flag leave occupants alone. Path weight is never written, so marking a road here does not
 * give its cells RoadWeight.
 */
namespace Mewbury.Client.Town;

/// <summary>Marks and frees footprints on the town grid. An <c>in_flag</c> of true frees the cells.</summary>
public static class FieldAreaData
{
    const int CentrePivot = 1;

    static FieldMapManager Map => FieldMapManager.Instance;

    /// <summary>The footprint of a unit, with its occupant. Roads stay walkable.</summary>
    public static void Set_Field_Size(
        int area_size_x,
        int area_size_z,
        int rotate_value,
        int stat_pos_x,
        int start_pos_z,
        bool in_flag,
        bool road,
        Node? obj,
        FIELD_UNIT_TYPE t_unit_type,
        int pivotCheck
    )
    {
        var map = Map;
        var area = Footprint(area_size_x, area_size_z, rotate_value, stat_pos_x, start_pos_z, pivotCheck);
        foreach (var (x, z) in area.Cells())
        {
            map.Set_Map_ATT_BASE(x, z, in_flag);
            // Set_Map_ATT_BUILD writes walkable, so a road's cells keep the walkable value they
            // had, both when marked and when freed.
            if (!road)
                map.Set_Map_ATT_BUILD(x, z, in_flag);
            // With its corner at (4, 7), a two by two unit puts its node in (4, 7); the other
            // three cells store 4 and 7 with a null node, and FieldMapManager.UnitsAround follows
            // those back.
            var isMain = x == area.X && z == area.Z;
            if (in_flag)
                Vacate(x, z);
            else
                map.Set_Map_OBJ_DATA(x, z, area.X, area.Z, isMain, (int)t_unit_type, isMain ? obj : null);
        }
    }

    /// <summary>The footprint of something that is no unit: marking leaves the occupants as they are.</summary>
    public static void Set_Field_Size(
        int area_size_x,
        int area_size_z,
        int rotate_value,
        int stat_pos_x,
        int start_pos_z,
        bool in_flag,
        int pivotCheck
    )
    {
        var area = Footprint(area_size_x, area_size_z, rotate_value, stat_pos_x, start_pos_z, pivotCheck);
        SetBuildable(area, in_flag);
        SetWalkable(area, in_flag);
        if (in_flag)
            foreach (var (x, z) in area.Cells())
                Vacate(x, z);
    }

    public static void Set_Field_Base_Size_1(
        int area_size_x,
        int area_size_z,
        int rotate_value,
        int x,
        int z,
        bool in_flag
    ) => SetBuildable(new(x, z, area_size_x, area_size_z), in_flag);

    public static void Set_Field_Build_Size_1(
        int area_size_x,
        int area_size_z,
        int rotate_value,
        int x,
        int z,
        bool in_flag
    ) => SetWalkable(new(x, z, area_size_x, area_size_z), in_flag);

    public static void Set_Field_Base_Size(int size_type, int x, int z, bool in_flag) =>
        SetBuildable(FixedShape(size_type, x, z), in_flag);

    public static void Set_Field_Build_Size(int size_type, int weight, int x, int z, bool in_flag) =>
        SetWalkable(FixedShape(size_type, x, z), in_flag);

    static CellRect Footprint(int sizeX, int sizeZ, int rotation, int x, int z, int pivotCheck)
    {
        // Another angle gives zero columns and rows, so the callers have no cells to write.
        if (rotation is not (0 or 90 or 180 or 270))
            return default;
        var area = CellRect.Footprint(sizeX, sizeZ, rotation, x, z);
        // The halves are whole numbers: 3 columns centred on x 10 cover 9 to 11, 4 columns cover 8
        // to 11.
        return pivotCheck == CentrePivot ? area with { X = x - area.Columns / 2, Z = z - area.Rows / 2 } : area;
    }

    /// <summary>
    /// Codes without a case, 0 and negatives included, become three by three, so a caller for which
    /// 0 means no ground must test first, as MakeFieldNatureMapAtt does.
    /// </summary>
    static CellRect FixedShape(int sizeType, int x, int z) =>
        sizeType switch
        {
            (>= 1 and <= 7) or 10 => new(x, z, sizeType, sizeType),
            8 or 9 => new(x, z, 7, 7),
            12 => new(x, z, 1, 2),
            21 => new(x, z, 2, 1),
            _ => new(x, z, 3, 3),
        };

    static void SetBuildable(CellRect area, bool value)
    {
        foreach (var (x, z) in area.Cells())
            Map.Set_Map_ATT_BASE(x, z, value);
    }

    static void SetWalkable(CellRect area, bool value)
    {
        foreach (var (x, z) in area.Cells())
            Map.Set_Map_ATT_BUILD(x, z, value);
    }

    static void Vacate(int x, int z) => Map.Set_Map_OBJ_DATA(x, z, 0, 0, false, 0, null);
}
