namespace Mewbury.Engine;

/// <summary>
/// Picks out the solid meshes of a camera's view that have stood unchanged for a while, so that a renderer can keep them
/// as a picture and draw only what moves. It says when that picture is out of date: when the view or the light has
/// changed, or when something in the picture has moved, changed or gone.
/// </summary>
public sealed class SettledSolids
{
    /// <summary>A mesh that has not changed for this many frames may join the picture.</summary>
    public const int FramesToSettle = 10;

    /// <summary>Each time a mesh changes in the picture, it must stand still twice as long to join it again, up to this.</summary>
    const int LongestSettling = 1200;

    /// <summary>
    /// The picture takes in meshes that have settled since at most this often, unless more of them wait than it holds:
    /// each frame draws those again, which soon costs more than drawing the picture anew.
    /// </summary>
    public const int FramesBetweenRefreshes = 60;

    /// <summary>The view must hold still this long before a picture is worth taking.</summary>
    const int FramesForAStillView = 2;

    readonly Dictionary<MeshVisual, Entry> entries = [];
    readonly List<MeshVisual> forgotten = [];
    View view;
    int frame;
    int viewSince;
    int takenIn = int.MinValue;
    int held;
    int waiting;
    bool isCurrent;

    public enum Plan
    {
        /// <summary>Draw every command as usual; there is no picture.</summary>
        DrawAll,

        /// <summary>Show the picture, then draw the commands that it does not hold.</summary>
        Reuse,

        /// <summary>Draw the held commands into a new picture first, then as for <see cref="Reuse"/>.</summary>
        Retake,
    }

    /// <summary>The meshes that the picture holds.</summary>
    public int HeldCount => held;

    /// <summary>Looks over one frame's commands of a camera.</summary>
    /// <param name="size">The picture's size in pixels.</param>
    /// <param name="groundVersion">Changes whenever the renderer draws the ground's light differently.</param>
    public Plan Consider(Camera camera, ReadOnlySpan<DrawCommand> commands, Vector2 size, int groundVersion)
    {
        frame++;
        var seen = View.Of(camera, size, groundVersion);
        if (seen != view)
            (view, viewSince, isCurrent) = (seen, frame, false);
        var (heldInView, canHold) = Follow(commands);
        if (heldInView != held)
            isCurrent = false;
        if (!canHold || frame - viewSince < FramesForAStillView)
        {
            isCurrent = false;
            return Plan.DrawAll;
        }
        if (isCurrent && !IsRefreshDue)
            return Plan.Reuse;
        Retake();
        return held == 0 ? Plan.DrawAll : Plan.Retake;
    }

    /// <summary>Whether the picture holds what this command draws.</summary>
    public bool Holds(in DrawCommand command) =>
        command.Kind == DrawKind.Mesh && entries.TryGetValue(command.Visual!, out var entry) && entry.IsHeld;

    /// <summary>Notes each mesh's look; returns how many held ones are still in view, and whether a picture can work.</summary>
    (int HeldInView, bool CanHold) Follow(ReadOnlySpan<DrawCommand> commands)
    {
        var (heldInView, canHold, seen) = (0, true, 0);
        waiting = 0;
        foreach (ref readonly var command in commands)
        {
            // Clearing the depth between meshes would let a later one hide what the picture shows in front.
            canHold &= command.Kind != DrawKind.ClearDepth;
            if (command.Kind != DrawKind.Mesh)
                continue;
            var visual = command.Visual!;
            var look = new Look(visual, command);
            if (!entries.TryGetValue(visual, out var entry))
                entries[visual] = entry = new Entry { Look = look, Since = frame };
            var changed = entry.Look != look;
            if (changed)
                (entry.Look, entry.Since) = (look, frame);
            if (changed && entry.IsHeld)
                entry.Settling = Math.Min(entry.Settling * 2, LongestSettling);
            entry.SeenIn = frame;
            seen++;
            if (entry.IsHeld)
                heldInView += changed ? 0 : 1;
            else if (IsSettled(entry))
                waiting++;
        }
        if (entries.Count > seen)
            Forget();
        return (heldInView, canHold);
    }

    /// <summary>Forgets what has left the view, which keeps nothing of a town that has gone.</summary>
    void Forget()
    {
        foreach (var (visual, entry) in entries)
            if (entry.SeenIn != frame)
                forgotten.Add(visual);
        foreach (var visual in forgotten)
            entries.Remove(visual);
        forgotten.Clear();
    }

    void Retake()
    {
        (held, takenIn, isCurrent, waiting) = (0, frame, true, 0);
        foreach (var entry in entries.Values)
        {
            entry.IsHeld = IsSettled(entry);
            held += entry.IsHeld ? 1 : 0;
        }
        // An empty picture would show nothing but the background.
        isCurrent = held > 0;
    }

    bool IsRefreshDue => waiting > 0 && (waiting > held || frame - takenIn >= FramesBetweenRefreshes);

    bool IsSettled(Entry entry) => entry.Look.CanBeHeld && frame - entry.Since >= entry.Settling;

    sealed class Entry
    {
        public Look Look;
        public int Since;
        public int Settling = FramesToSettle;
        public int SeenIn;
        public bool IsHeld;
    }

    /// <summary>Everything about a mesh's command that shows in its pixels.</summary>
    readonly record struct Look(
        Mesh? Mesh,
        int Pose,
        Color Tint,
        Color Highlight,
        Texture? Texture,
        int TextureVersion,
        Vector2 TextureOffset,
        float AmbientFactor,
        (bool Lit, bool TwoSided, bool Receives) Kind,
        bool CanBeHeld
    )
    {
        public Look(MeshVisual visual, in DrawCommand command)
            : this(
                visual.Mesh,
                visual.Node.PoseVersion,
                visual.Tint,
                visual.Highlight,
                visual.Texture,
                visual.Texture?.Version ?? 0,
                visual.TextureOffset,
                visual.AmbientFactor,
                (visual.IsLit, visual.IsTwoSided, visual.ReceivesShadow),
                visual.IsOpaque && command.Alpha >= 1 && command.Clip is null
            ) { }
    }

    /// <summary>What changes every pixel of the view when it changes.</summary>
    readonly record struct View(
        Matrix4x4 ViewProjection,
        Vector2 Size,
        Color? Background,
        Color Ambient,
        float LampPower,
        float SunPower,
        int GroundVersion
    )
    {
        public static View Of(Camera camera, Vector2 size, int groundVersion)
        {
            var light = Lighting.Current;
            return new(
                camera.ViewProjection,
                size,
                camera.Background,
                light.Ambient,
                light.LampPower,
                light.SunPower,
                groundVersion
            );
        }
    }
}
