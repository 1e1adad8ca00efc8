namespace Mewbury.Client.Town;

/// <summary>A row of the fog area table: what an area asks for before it opens.</summary>
public class FieldFogArea_DB
{
    public int map { get; set; }
    public int scenario { get; set; }
    public int area_index { get; set; }
    public int area_lock { get; set; }
    public int area_step { get; set; }
    public int gold { get; set; }
    public int cash { get; set; }
    public string content { get; set; } = "";
    public int req_level { get; set; }
    public int tag_tile_x { get; set; }
    public int tag_tile_y { get; set; }
    public int conv { get; set; }
    public int mtrl1 { get; set; }
    public int mtrl1_amount { get; set; }
    public int mtrl2 { get; set; }
    public int mtrl2_amount { get; set; }
    public double tag_height { get; set; }
    public int[]? user_fieldunit { get; set; }
    public int[]? user_eventunit { get; set; }

    /// <summary>Where the area's flag stands.</summary>
    public Vector3 TagPosition() => new(tag_tile_x, (float)tag_height, -tag_tile_y);

    public void init()
    {
        content = "";
        map = scenario = area_index = area_lock = area_step = gold = cash = req_level = 0;
    }
}

/// <summary>How far the player has opened one area; see <see cref="FogValue"/>.</summary>
public class FieldArea
{
    public int area_number;
    public int fog_value;

    public void init() => area_number = fog_value = 0;

    public override string ToString() => $"FieldArea [area_number={area_number},fog_value={fog_value}]";
}

/// <summary>The player's areas on one map.</summary>
public class FieldFogData_S
{
    public int episode;
    public int area_count;
    public Dictionary<int, FieldArea> _fieldAreaDic = [];

    public virtual void init() => (episode, area_count, _fieldAreaDic) = (0, 0, []);

    public override string ToString() => $"FieldFogData_S [episode={episode},area_count={area_count}]";
}
