namespace Mewbury.Engine;

/// <summary>
/// Where agents may walk: the ground east and south of the origin, in squares smaller than a cell so that there can be
/// a way between two buildings that touch.
/// </summary>
public sealed class NavGrid
{
    public const int SquaresPerUnit = 4;

    bool[] open = [];

    public static NavGrid Current => World.Current.State<NavGrid>();

    /// <summary>Counts changes, so that agents know when to plan again.</summary>
    public int Version { get; private set; }

    internal int Columns { get; private set; }
    internal int Rows { get; private set; }

    /// <summary>Starts afresh from a map of whole cells, asked by column and row.</summary>
    public void Rebuild(int columns, int rows, Func<int, int, bool> isCellOpen)
    {
        (Columns, Rows) = (columns * SquaresPerUnit, rows * SquaresPerUnit);
        if (open.Length != Columns * Rows)
            open = new bool[Columns * Rows];
        // A whole cell is a block of squares, filled a line of squares at a time; agents plan again once for it all.
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var isOpen = isCellOpen(column, row);
            for (var line = row * SquaresPerUnit; line < (row + 1) * SquaresPerUnit; line++)
                open.AsSpan(line * Columns + column * SquaresPerUnit, SquaresPerUnit).Fill(isOpen);
        }
        Version++;
    }

    /// <summary>Opens or blocks the squares whose centres lie in an area given in columns and rows.</summary>
    public void SetArea(Rect area, bool isOpen)
    {
        var (left, right) = (Edge(area.X, Columns), Edge(area.Max.X, Columns));
        for (var row = Edge(area.Y, Rows); row < Edge(area.Max.Y, Rows); row++)
            open.AsSpan(row * Columns + left, right - left).Fill(isOpen);
        Version++;
    }

    public bool IsOpen(Vector3 point) => IsOpen(SquareAt(point));

    /// <summary>The point itself if it is open, else the centre of the nearest open square within reach.</summary>
    public Vector3? Nearest(Vector3 point, float reach)
    {
        if (IsOpen(point))
            return point.WithY(0);
        var (column, row) = SquareAt(point);
        var (nearest, least) = ((Vector3?)null, reach);
        for (var ring = 1; ring - 1 <= least * SquaresPerUnit && ring <= Columns + Rows; ring++)
            foreach (var square in Ring(column, row, ring))
                if (IsOpen(square) && Vector3.Distance(CentreOf(square), point.WithY(0)) is var gap && gap <= least)
                    (nearest, least) = (CentreOf(square), gap);
        return nearest;
    }

    /// <summary>Whether the straight way between two points is open all along.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var steps = Maths.CeilToInt(Vector3.Distance(from, to) * SquaresPerUnit * 3);
        for (var step = 1; step <= steps; step++)
            if (!IsOpen(Vector3.Lerp(from, to, (float)step / steps)))
                return false;
        return true;
    }

    /// <summary>A smoothed way to a point, or as near to it as one can get. Null if there is no ground near the start.</summary>
    public NavPath? FindPath(Vector3 from, Vector3 to) => World.Current.State<PathFinder>().Find(this, from, to);

    internal static (int Column, int Row) SquareAt(Vector3 point) =>
        (Maths.FloorToInt(point.X * SquaresPerUnit), Maths.FloorToInt(-point.Z * SquaresPerUnit));

    internal static Vector3 CentreOf((int Column, int Row) square) =>
        new Vector3(square.Column + 0.5f, 0, -(square.Row + 0.5f)) / SquaresPerUnit;

    internal bool IsOpen((int Column, int Row) square) =>
        (uint)square.Column < Columns && (uint)square.Row < Rows && open[square.Row * Columns + square.Column];

    static int Edge(float position, int limit) =>
        Math.Clamp(Maths.CeilToInt(position * SquaresPerUnit - 0.5f), 0, limit);

    static IEnumerable<(int, int)> Ring(int column, int row, int radius)
    {
        for (var along = -radius; along < radius; along++)
        {
            yield return (column + along, row - radius);
            yield return (column + radius, row + along);
            yield return (column - along, row + radius);
            yield return (column - radius, row - along);
        }
    }
}
