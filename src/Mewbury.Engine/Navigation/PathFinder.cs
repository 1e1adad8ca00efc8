namespace Mewbury.Engine;

/// <summary>The corners of a way, the start included. An incomplete one ends as near to its goal as it could get.</summary>
public sealed record NavPath(IReadOnlyList<Vector3> Corners, bool IsComplete);

/// <summary>A* over the navigation grid. Its tables are kept between searches and stamped, never cleared.</summary>
sealed class PathFinder
{
    /// <summary>How far from open ground the ends of a way may lie.</summary>
    public const float Reach = 4;

    const float Diagonal = 1.4142f;

    // Overrating the remaining way finds a path several times sooner, and smoothing hides the small detours.
    const float Eagerness = 1.3f;

    static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly PriorityQueue<(int Column, int Row), float> frontier = new();
    Mark[] marks = [];
    NavGrid grid = null!;
    int search;

    public NavPath? Find(NavGrid over, Vector3 from, Vector3 to)
    {
        grid = over;
        if (grid.Nearest(from, Reach) is not { } start)
            return null;
        var goal = grid.Nearest(to, Reach) ?? to.WithY(0);
        if (grid.IsClear(start, goal))
            return new([start, goal], true);
        var end = Search(NavGrid.SquareAt(start), NavGrid.SquareAt(goal));
        var isComplete = end == NavGrid.SquareAt(goal);
        var way = TraceBack(end);
        way.Insert(0, start);
        if (isComplete)
            way.Add(goal);
        return new(Smooth(way), isComplete);
    }

    static float Estimate((int Column, int Row) a, (int Column, int Row) b)
    {
        var (across, down) = (Math.Abs(a.Column - b.Column), Math.Abs(a.Row - b.Row));
        return Math.Max(across, down) + (Diagonal - 1) * Math.Min(across, down);
    }

    ref Mark MarkOf((int Column, int Row) square) => ref marks[square.Row * grid.Columns + square.Column];

    (int, int) Search((int, int) start, (int, int) goal)
    {
        if (marks.Length != grid.Columns * grid.Rows)
            marks = new Mark[grid.Columns * grid.Rows];
        frontier.Clear();
        frontier.Enqueue(start, 0);
        MarkOf(start) = new(++search, 0, Mark.Start);
        var closest = start;
        while (closest != goal && frontier.TryDequeue(out var square, out _))
        {
            if (MarkOf(square).IsSettled)
                continue;
            MarkOf(square).IsSettled = true;
            if (Estimate(square, goal) < Estimate(closest, goal))
                closest = square;
            Expand(square, goal);
        }
        return closest;
    }

    void Expand((int Column, int Row) square, (int, int) goal)
    {
        for (sbyte step = 0; step < Steps.Length; step++)
        {
            var (x, y) = Steps[step];
            var next = (Column: square.Column + x, Row: square.Row + y);
            if (
                !grid.IsOpen(next)
                || !grid.IsOpen((next.Column, square.Row))
                || !grid.IsOpen((square.Column, next.Row))
            )
                continue;
            var cost = MarkOf(square).Cost + (x != 0 && y != 0 ? Diagonal : 1);
            ref var mark = ref MarkOf(next);
            if (mark.Search == search && (mark.IsSettled || mark.Cost <= cost))
                continue;
            mark = new(search, cost, step);
            frontier.Enqueue(next, cost + Estimate(next, goal) * Eagerness);
        }
    }

    List<Vector3> TraceBack((int, int) end)
    {
        var way = new List<Vector3>();
        for (var square = end; MarkOf(square).Step is var step and not Mark.Start; square = Back(square, step))
            way.Add(NavGrid.CentreOf(square));
        way.Reverse();
        return way;
    }

    List<Vector3> Smooth(List<Vector3> way)
    {
        List<Vector3> corners = [way[0]];
        for (var i = 1; i < way.Count; i++)
            if (i == way.Count - 1 || !grid.IsClear(corners[^1], way[i + 1]))
                corners.Add(way[i]);
        return corners;
    }

    static (int Column, int Row) Back((int Column, int Row) square, sbyte step) =>
        (square.Column - Steps[step].X, square.Row - Steps[step].Y);

    /// <summary>
    /// A square's state in the search of that number: the cost of the way to it, and the step that reached it from the
    /// square before, as an index into <see cref="Steps"/>. A step in place of the square before keeps a large grid's
    /// table at twelve bytes a square.
    /// </summary>
    record struct Mark(int Search, float Cost, sbyte Step, bool IsSettled = false)
    {
        /// <summary>The step of the first square, which no square comes before.</summary>
        public const sbyte Start = -1;
    }
}
