namespace Mewbury.Client.Town;

/// <summary>One element of the tile map: a cell that differs from plain ground.</summary>
public class FieldTiie
{
    public int pos_x;
    public int pos_z;
    public bool walkable = true;
    public bool buildable = true;
    public int footprint;
    public byte move_weight = TileAttData.GroundWeight;

    public void init() =>
        (pos_x, pos_z, walkable, buildable, footprint, move_weight) = (0, 0, true, true, 0, TileAttData.GroundWeight);
}

/// <summary>One element of the bush map: the model that covers the fog block with this corner.</summary>
public class FieldBushData
{
    public int bush_index;
    public int pos_x;
    public int pos_z;
    public int angle;
    public int bush_area_index;
    public int bush_state;

    public void init() => bush_index = pos_x = pos_z = angle = bush_area_index = bush_state = 0;
}

/// <summary>A map and the number of its fog areas.</summary>
public class WorldMapData
{
    public int map { get; set; }
    public int area_count { get; set; }
    public string fog_map_name { get; set; } = "";

    public void init() => (map, area_count, fog_map_name) = (0, 0, "");
}
