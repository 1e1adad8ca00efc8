namespace Mewbury.Client.Town;

/// <summary>What one cell of the town grid allows, and how far its fog has lifted.</summary>
public struct TileAttData
{
    /// <summary>Path cost of open ground; a road costs <see cref="RoadWeight"/>.</summary>
    public const byte GroundWeight = 10;
    public const byte RoadWeight = 0;

    public bool walkable;
    public bool buildable;
    public byte move_weight;

    /// <summary>Set only on the corner cell of a fog block.</summary>
    public short fog_area_number;
    public byte fog;

    /// <summary>Kind of ground, for footsteps and ground effects.</summary>
    public int footprint;
}

/// <summary>Which unit stands on a cell. Only the footprint's first cell holds the unit's node.</summary>
public struct TileUnitData
{
    public bool is_main_unit;
    public int main_x;
    public int main_y;
    public int object_type;
    public Node? main_obj;
}

/// <summary>The states of a fog area, shared by its record and its cells.</summary>
public static class FogValue
{
    public const byte Locked = 0;
    public const byte Unlockable = 1;
    public const byte Open = 2;
}

/// <summary>A ground tile of the older layered map format.</summary>
public record struct L1_DATA(short _tile_guid, short _tlle_img_num, byte _tile_c_num, byte _tile_att, byte _tile_type);

/// <summary>The object flags of the older layered map format.</summary>
public record struct OBJ_INFO(
    bool _obj_be,
    bool _obj_lego,
    bool _obj_att,
    bool _obj_shadow,
    bool _obj_ani,
    bool _obj_flag1,
    bool _obj_flag2,
    bool _obj_flag3
);
