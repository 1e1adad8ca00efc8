namespace Mewbury.Client.Town;

/// <summary>A rectangle of grid cells, from its first column and row.</summary>
public readonly record struct CellRect(int X, int Z, int Columns, int Rows)
{
    public IEnumerable<(int X, int Z)> Cells()
    {
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            yield return (X + column, Z + row);
    }

    /// <summary>The cells that share an edge with the rectangle, row by row.</summary>
    public IEnumerable<(int X, int Z)> Ring()
    {
        var (x, z, columns, rows) = this;
        return new CellRect(x - 1, z - 1, columns + 2, rows + 2)
            .Cells()
            .Where(cell => (cell.X < x || cell.X >= x + columns) != (cell.Z < z || cell.Z >= z + rows));
    }

    /// <summary>The cells under a unit of the given size: a quarter turn swaps its sides.</summary>
    public static CellRect Footprint(int sizeX, int sizeZ, int rotation, int x, int z) =>
        rotation is 90 or 270 ? new(x, z, sizeZ, sizeX) : new(x, z, sizeX, sizeZ);
}
