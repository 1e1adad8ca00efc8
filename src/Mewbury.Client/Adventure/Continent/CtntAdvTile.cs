namespace Mewbury.Client.Adventure;

/// <summary>How the path search sees a tile. Tiles block the walker by their road state and their fog.</summary>
public enum TILE_TYPE
{
    RAND,
    WALL,
    AGENT,
    END,
}

/// <summary>A tile's place in the grid, counted from 0.</summary>
public readonly record struct CtntAdvPoint(int x, int y);

/// <summary>A step of the path search, and what it costs.</summary>
public readonly record struct CtntAdvDirection(CtntAdvPoint point, float weight)
{
    public CtntAdvDirection(int x, int y, float weight)
        : this(new CtntAdvPoint(x, y), weight) { }
}

/// <summary>A tile of a continent stage: its ground, the object on it, its fog, and the path search's marks.</summary>
public sealed class CtntAdvTile : Element
{
    public Sprite tileSprite = null!;
    public Label textLoc = null!;
    public TILE_TYPE type { get; set; }
    public CtntAdvPoint index { get; set; }
    public float f { get; set; }
    public float g { get; set; }
    public float h { get; set; }
    public CtntAdvTile? nextTile { get; set; }
    public s_ContObjectData objData;
    public s_ContLocData ctntLocData;
    public int tileRoadState;
    public Node? ctntObj;
    public Node? cloudObj;

    public bool HasObject => objData.objectIndex >= 1;

    public (int X, int Y) Place => (index.x + 1, index.y + 1);

    public string Key => s_CtntTotalData.TileKey(index.x + 1, index.y + 1);
}
