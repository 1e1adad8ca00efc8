namespace Mewbury.Client.Town;

/// <summary>One cell of a map-editing scene.</summary>
public class FieldTileObject : Component
{
    public bool ground_map = true,
        buildable = true,
        walkable = true,
        is_use_watermap = true;
    public byte move_weight;
    public Node? UnBuidTile,
        SeaTile,
        GroundTile;
    public int worldX,
        worldZ;
}

/// <summary>Gives all cells below it the same attributes, while switched on.</summary>
public class FieldTIleAllSet : Component
{
    public bool isChildSet,
        isGroundMap,
        isBuildable,
        isWalkable;
    public List<FieldTileObject> childTileArr = [];

    protected override void OnFirstFrame() => childTileArr = Node.AllInChildren<FieldTileObject>();

    protected override void OnUpdate()
    {
        if (isChildSet)
            childTileArr.ForEach(tile =>
                (tile.ground_map, tile.buildable, tile.walkable) = (isGroundMap, isBuildable, isWalkable)
            );
    }
}

/// <summary>Keeps a cursor on the cell of its collider that lies under the mouse.</summary>
public class FieldMapMouse : Component
{
    public Vector3 currentTileCoord;
    public float tileSize = 1;
    public Node selectionCube = null!;
    public Node? tiledMap;
    public TiledTilemaps_tri? tiledTilemaps_tri;

    /// <summary>Keeps the size that the scene gave it, unless there is no map to lay the cursor on.</summary>
    protected override void OnFirstFrame()
    {
        tiledTilemaps_tri = (tiledMap = Node.Tagged("FieldMap"))?.Get<TiledTilemaps_tri>();
        if (tiledMap is null)
            tileSize = 1;
    }

    protected override void OnUpdate()
    {
        if (Node.Require<Collider>().Cast(Camera.Main!.RayThrough(Pointer.Position)) is not { } hit)
            return;
        currentTileCoord = new(MathF.Floor(hit.Point.X / tileSize), 0, MathF.Floor(hit.Point.Z / tileSize) + 1);
        selectionCube.Position = tileSize * currentTileCoord;
    }
}

/// <summary>A fog block of a map-editing scene.</summary>
public class AreaScript : Component
{
    public int area_index = 1;
    public int fog_value;
}

/// <summary>The sizes and object groups of a map-editing scene.</summary>
public class MapManagerInit : Component
{
    public Node? attTileMapGroup,
        attTileMapObj,
        fogMapObj,
        fogMapAreaObj,
        bushObjectGroup,
        eventObjectGroup,
        unitObjectGroup;
    public int mapLinePerTileCount = 10,
        mapTilePerTileCount = 10,
        MapWidth = 110,
        MapHeight = 110,
        loadMapWidth = 100,
        loadMapHeight = 100;
    public MapToolScript? fogMapToolScript;
}

/// <summary>The header of the fog area map being edited.</summary>
public class MapToolScript : Component
{
    public int map_number,
        map_width,
        map_height,
        map_area_size;
    public MapManagerInit? mapManagerInit;
}
