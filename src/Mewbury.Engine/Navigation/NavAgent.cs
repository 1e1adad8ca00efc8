namespace Mewbury.Engine;

/// <summary>Walks its node along paths over the navigation grid, and plans again when the grid changes under it.</summary>
public sealed class NavAgent : Component
{
    NavPath? path;
    Vector3 detachedPosition;
    int nextCorner;
    int plannedForVersion;

    public float Speed { get; set; } = 1;

    /// <summary>
    /// The least share of its speed that it keeps while its node, turned by its owner, faces away from its way: it walks
    /// slower the further it faces away, as one does who turns round while setting off, rather than sliding backwards.
    /// 1 keeps its speed whichever way it faces.
    /// </summary>
    public float LeastPaceFacingAway { get; set; } = 1;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;
    public float StoppingDistance { get; set; }

    /// <summary>Holds still, keeping the path.</summary>
    public bool IsStopped { get; set; }
    public bool TurnsNode { get; set; } = true;

    /// <summary>When false, only <see cref="NextPosition"/> moves and the node is left to its owner.</summary>
    public bool MovesNode
    {
        get;
        set
        {
            if (field && !value && Node is not null)
                detachedPosition = Node.Position;
            field = value;
        }
    } = true;

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }
    public bool HasPath => path is not null;

    /// <summary>Running, with walkable ground near enough to start from.</summary>
    public bool IsOnGround => IsRunning && NavGrid.Current.Nearest(NextPosition, PathFinder.Reach) is not null;

    /// <summary>The corner that the agent is heading for.</summary>
    public Vector3 SteeringTarget => path?.Corners[nextCorner] ?? NextPosition;

    public Vector3 NextPosition
    {
        get => MovesNode ? Node.Position : detachedPosition;
        set
        {
            detachedPosition = value;
            if (MovesNode)
                Node.Position = value;
        }
    }

    /// <summary>What is left of the way. It can be kept and set again later.</summary>
    public NavPath? Path
    {
        get => path is null ? null : path with { Corners = [NextPosition, .. path.Corners.Skip(nextCorner)] };
        set
        {
            (path, nextCorner) = (value, value is { Corners.Count: > 1 } ? 1 : 0);
            Destination = value?.Corners[^1] ?? NextPosition;
            plannedForVersion = NavGrid.Current.Version;
        }
    }

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, at) = (0f, NextPosition.WithY(0));
            for (var i = nextCorner; i < path?.Corners.Count; i++)
                (distance, at) = (distance + Vector3.Distance(at, path.Corners[i]), path.Corners[i]);
            return distance;
        }
    }

    /// <summary>Plans at once. Tells whether there is any way to set out on.</summary>
    public bool SetDestination(Vector3 destination)
    {
        Path = NavGrid.Current.FindPath(NextPosition, destination);
        return HasPath;
    }

    public void ResetPath() => Path = null;

    public void Warp(Vector3 position)
    {
        Node.Position = detachedPosition = position;
        ResetPath();
    }

    protected override void OnEnabled() => detachedPosition = Node.Position;

    protected override void OnDisabled() => (path, Velocity) = (null, Vector3.Zero);

    protected override void OnAnimate()
    {
        Velocity = Vector3.Zero;
        if (path is null || IsStopped || Clock.Delta == 0)
            return;
        if (plannedForVersion != NavGrid.Current.Version && !SetDestination(Destination))
            return;
        var before = NextPosition;
        Walk(Speed * PaceFacing() * Clock.Delta);
        Velocity = (NextPosition - before) / Clock.Delta;
        if (TurnsNode && Velocity != Vector3.Zero)
            Node.Rotation = Rotations.TurnTowards(Node.Rotation, Rotations.Look(Velocity), TurnSpeed * Clock.Delta);
        if (RemainingDistance <= StoppingDistance)
            path = null;
    }

    /// <summary>The share of its speed that the way its node faces allows.</summary>
    float PaceFacing()
    {
        var (way, facing) = ((SteeringTarget - NextPosition).WithY(0), Node.Forward.WithY(0));
        if (LeastPaceFacingAway >= 1 || way == Vector3.Zero || facing == Vector3.Zero)
            return 1;
        float along = Vector3.Dot(Vector3.Normalize(way), Vector3.Normalize(facing));
        return Math.Clamp(along, LeastPaceFacingAway, 1);
    }

    void Walk(float stride)
    {
        var at = NextPosition;
        while (path is not null && stride > 0)
        {
            var corner = path.Corners[nextCorner].WithY(at.Y);
            var gap = Vector3.Distance(at, corner);
            at = Maths.MoveTowards(at, corner, stride);
            stride -= gap;
            if (at == corner && ++nextCorner == path.Corners.Count)
                path = null;
        }
        NextPosition = at;
    }
}
