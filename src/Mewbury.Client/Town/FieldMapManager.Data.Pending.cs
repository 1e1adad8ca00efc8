/*
 * Holds the world map list and the fog area table, which start empty with their load flags false.
 */
namespace Mewbury.Client.Town;

public partial class FieldMapManager : QzSingleton<FieldMapManager>
{
    public List<WorldMapData> worldMapDataList = [];
    public bool load_WorldMapData;
    public FieldFogData fieldFogData = new();
}

public class WorldMapData;

public class FieldFogArea_DB;

public partial class FieldFogData
{
    public bool load_Fog_DB;
    public Dictionary<int, FieldFogArea_DB> _fieldFogArea_DB = [];
}
