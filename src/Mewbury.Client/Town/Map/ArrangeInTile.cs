namespace Mewbury.Client.Town;

/// <summary>Marks a unit model as standing on the grid; screens that show a copy switch it off.</summary>
public class ArrangeInTile : Component
{
    public bool intile;
}

/// <summary>Marks a unit model as standing on a grid of the given step.</summary>
public class ArrangeInTileGrid : Component
{
    public bool intile = true;
    public int grid = 1;
}
