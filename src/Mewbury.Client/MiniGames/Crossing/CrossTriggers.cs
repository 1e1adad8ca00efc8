namespace Mewbury.Client.MiniGames;

/// <summary>What a trigger zone of the lane-crossing game stands for, so that each listener watches only its kinds.</summary>
public enum CrossZoneKind
{
    Block,
    Board,
    Walker,
    Clover,
    Lane,
    Body,
    DeathZone,
    Sensor,
    Camera,
}

/// <summary>
/// A box of the lane-crossing game that other boxes can enter and leave. A listening zone hears every zone of the
/// kinds that it watches come in and go out; the game's <see cref="CrossTriggers"/> compares them once a frame.
/// </summary>
public sealed class CrossTriggerZone : Component
{
    readonly HashSet<CrossTriggerZone> inside = [];

    public CrossZoneKind Kind { get; set; }
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The kinds that this zone listens for; none for a zone that is only found.</summary>
    public CrossZoneKind[] Watches { get; set; } = [];

    public Action<CrossTriggerZone>? Entered { get; set; }
    public Action<CrossTriggerZone>? Left { get; set; }

    public Bounds WorldBounds => new Bounds(Centre, Size).Transformed(Node.ToWorld);

    public bool IsLive => IsRunning;

    internal void Check(IEnumerable<CrossTriggerZone> candidates)
    {
        var bounds = WorldBounds;
        foreach (var other in candidates)
        {
            if (other == this)
                continue;
            if (!other.IsLive)
            {
                // A zone that is hidden or gone leaves quietly, as a switched-off collider does.
                inside.Remove(other);
                continue;
            }
            bool overlaps = bounds.Overlaps(other.WorldBounds);
            if (overlaps && inside.Add(other))
                Entered?.Invoke(other);
            else if (!overlaps && inside.Remove(other))
                Left?.Invoke(other);
        }
    }

    /// <summary>Forgets what was inside, without telling anyone: the zone starts afresh where it is shown next.</summary>
    public void Forget() => inside.Clear();

    protected override void OnDisabled() => inside.Clear();
}

/// <summary>Compares the listening zones of the game with the zones they watch, once a frame.</summary>
public sealed class CrossTriggers : Component
{
    static readonly CrossZoneKind[] Kinds = Enum.GetValues<CrossZoneKind>();

    readonly Dictionary<CrossZoneKind, List<CrossTriggerZone>> byKind = Kinds.ToDictionary(
        kind => kind,
        _ => new List<CrossTriggerZone>()
    );
    readonly List<CrossTriggerZone> listeners = [];

    /// <summary>Adds a zone to a node of the game and registers it.</summary>
    public CrossTriggerZone Add(
        Node node,
        CrossZoneKind kind,
        Vector3 centre,
        Vector3 size,
        params CrossZoneKind[] watches
    )
    {
        var zone = node.Add(
            new CrossTriggerZone
            {
                Kind = kind,
                Centre = centre,
                Size = size,
                Watches = watches,
            }
        );
        byKind[kind].Add(zone);
        if (watches.Length > 0)
            listeners.Add(zone);
        return zone;
    }

    protected override void OnLateUpdate()
    {
        Prune();
        foreach (var listener in listeners.ToList())
            if (listener.IsLive)
                listener.Check(listener.Watches.SelectMany(kind => byKind[kind]).ToList());
    }

    void Prune()
    {
        listeners.RemoveAll(zone => !zone.Exists());
        foreach (var zones in byKind.Values)
            zones.RemoveAll(zone => !zone.Exists());
    }
}
