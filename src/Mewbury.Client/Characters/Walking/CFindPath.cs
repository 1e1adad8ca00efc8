namespace Mewbury.Client.Characters;

public enum FP_STATE
{
    FP_STOP,
    FP_RETURN_WAY,
    FP_FIND_WAY,
    FP_POINT_WAY,
    FP_NO_WAY,
}

/// <summary>How many neighbours a cell has.</summary>
public static class DirNum
{
    public const int _DIRNUM = 8;
}

/// <summary>A searched cell: <c>g</c> steps from the start, and an estimated <c>h</c> from the goal.</summary>
public sealed class NODE(int x, int y, int h)
{
    public readonly int x = x,
        y = y,
        h = h;

    /// <summary>The neighbours met when this cell was expanded.</summary>
    public readonly List<NODE> p_Direct = new(DirNum._DIRNUM);
    public int g;
    public NODE? p_prev;

    public int f => g + h;
}

/// <summary>A cell of a route.</summary>
public sealed record PATHNODE(int x, int y);

/// <summary>Finds a way over the town's cells. It is quick rather than shortest, and cuts corners.</summary>
public sealed class CFindPath
{
    const float SearchBudget = 4;
    const int FirstListedStep = 2;
    static readonly (int X, int Y)[] Directions = new (int X, int Y)[DirNum._DIRNUM]
    {
        (0, 1),
        (1, 1),
        (1, 0),
        (1, -1),
        (0, -1),
        (-1, -1),
        (-1, 0),
        (-1, 1),
    };

    public FP_STATE fp_state = FP_STATE.FP_NO_WAY;

    readonly LinkedList<NODE> p_OPEN = [];
    readonly HashSet<NODE> p_CLOSED = [];
    readonly Dictionary<(int X, int Y), NODE> cells = [];
    readonly Stack<NODE> p_STACK = [];
    readonly Stack<PATHNODE> p_path_node = [];
    readonly Func<int, int, bool>? isWalkable;
    float CurSearchTime;

    public CFindPath(Func<int, int, bool>? isWalkable = null)
    {
        this.isWalkable = isWalkable;
        Initpath();
    }

    /// <summary>Empties the route and the stack of improvements.</summary>
    public void Initpath()
    {
        p_path_node.Clear();
        p_STACK.Clear();
    }

    /// <summary>The goal, or the nearest cell when the search took too long. The route runs back through <c>p_prev</c>.</summary>
    public NODE? FindPath(int sx, int sy, int dx, int dy) => Search(sx, sy, dx, dy, SearchBudget);

    /// <summary>The route from the goal backwards, without the start and the first step.</summary>
    public List<Vector3> FindPathList(int sx, int sy, int dx, int dy)
    {
        List<Vector3> route = [];
        for (
            var node = Search(sx, sy, dx, dy, float.PositiveInfinity);
            node is { g: >= FirstListedStep };
            node = node.p_prev
        )
            route.Add(new s_FieldPosition(node.x, node.y).toVector3());
        return route;
    }

    public List<Vector3> FindPathList(float sx, float sy, float dx, float dy) =>
        FindPathList(Cell(sx), Cell(sy), Cell(dx), Cell(dy));

    /// <summary>Pulls a target towards the start until it is walkable.</summary>
    public void CanGo(int start_x, int start_y, ref int target_x, ref int target_y)
    {
        while (!IsTile(target_x, target_y) && (target_x, target_y) != (start_x, start_y))
            (target_x, target_y) = lineA(target_x, target_y, start_x, start_y);
    }

    /// <summary>Cells beyond the map's edge are never walkable.</summary>
    public bool IsTile(int x, int y) => x >= 0 && y >= 0 && Walk_able(x, y);

    public bool Walk_able(int map_x, int map_y) =>
        isWalkable?.Invoke(map_x, map_y) ?? FieldMapManager.Instance.Get_Map_ATT_WALK(map_x, map_y);

    public void path_push(NODE node) => p_path_node.Push(new(node.x, node.y));

    public PATHNODE? path_pop() => p_path_node.TryPop(out var cell) ? cell : null;

    public void free_path_node() => p_path_node.Clear();

    public void FreeNodes()
    {
        p_OPEN.Clear();
        p_CLOSED.Clear();
        cells.Clear();
    }

    /// <summary>The cell's node while it waits to be expanded.</summary>
    public NODE? Is_OPEN(int x, int y) =>
        cells.GetValueOrDefault((x, y)) is { } node && !p_CLOSED.Contains(node) ? node : null;

    public NODE? Is_CLOSED(int x, int y) =>
        cells.GetValueOrDefault((x, y)) is { } node && p_CLOSED.Contains(node) ? node : null;

    public void SetFP(FP_STATE state) => fp_state = state;

    public FP_STATE GetFP() => fp_state;

    static int Cell(float coordinate) => Math.Abs(Maths.FloorToInt(coordinate));

    /// <summary>One step of a line: along the longer axis, and along the other too if that is more than half as long.</summary>
    static (int X, int Y) lineA(int x1, int y1, int x2, int y2)
    {
        int longer = Math.Max(Math.Abs(x2 - x1), Math.Abs(y2 - y1));
        int Step(int gap) => 2 * Math.Abs(gap) > longer ? Math.Sign(gap) : 0;
        return (x1 + Step(x2 - x1), y1 + Step(y2 - y1));
    }

    NODE? Search(int sx, int sy, int dx, int dy, float budget)
    {
        FreeNodes();
        Insert_node(NewNode(sx, sy, dx, dy));
        for (CurSearchTime = 0; p_OPEN.First?.Value is { } current; CurSearchTime += Clock.FrameTime)
        {
            if (current.h == 0)
                return Finish(FP_STATE.FP_FIND_WAY, current);
            if (CurSearchTime > budget)
                return Finish(FP_STATE.FP_POINT_WAY, Cur_Best());
            p_OPEN.RemoveFirst();
            p_CLOSED.Add(current);
            makeChild(dx, dy, current);
        }
        return Finish(FP_STATE.FP_NO_WAY, null);
    }

    NODE? Finish(FP_STATE outcome, NODE? end)
    {
        fp_state = outcome;
        return end;
    }

    NODE? Cur_Best() => p_OPEN.MinBy(node => node.h);

    NODE NewNode(int x, int y, int dx, int dy) => cells[(x, y)] = new(x, y, Math.Abs(x - dx) + Math.Abs(y - dy));

    void makeChild(int dx, int dy, NODE parent)
    {
        foreach (var step in Directions)
        {
            if (IsTile(parent.x + step.X, parent.y + step.Y))
                makeChildSub(parent.x + step.X, parent.y + step.Y, dx, dy, parent);
        }
    }

    void makeChildSub(int x, int y, int dx, int dy, NODE parent)
    {
        if (Is_OPEN(x, y) is { } open)
        {
            Shortens(parent, open);
            parent.p_Direct.Add(open);
        }
        else if (Is_CLOSED(x, y) is { } closed)
        {
            if (Shortens(parent, closed))
                makeDown(closed);
            parent.p_Direct.Add(closed);
        }
        else
        {
            var child = NewNode(x, y, dx, dy);
            (child.g, child.p_prev) = (parent.g + 1, parent);
            Insert_node(child);
            parent.p_Direct.Add(child);
        }
    }

    /// <summary>An open cell that gets a shorter way keeps its place in the queue.</summary>
    static bool Shortens(NODE parent, NODE child)
    {
        if (child.g <= parent.g + 1)
            return false;
        (child.g, child.p_prev) = (parent.g + 1, parent);
        return true;
    }

    void makeDown(NODE improved)
    {
        p_STACK.Push(improved);
        while (p_STACK.TryPop(out var parent))
        {
            foreach (var child in parent.p_Direct.Where(child => Shortens(parent, child)))
                p_STACK.Push(child);
        }
    }

    /// <summary>Among equals, the newest comes first.</summary>
    void Insert_node(NODE node)
    {
        var next = p_OPEN.First;
        while (next != null && next.Value.f < node.f)
            next = next.Next;
        if (next == null)
            p_OPEN.AddLast(node);
        else
            p_OPEN.AddBefore(next, node);
    }
}
