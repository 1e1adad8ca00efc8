using System.Runtime.InteropServices;

namespace Mewbury.Widgets;

/// <summary>A widget, model, hit area or scroll view that is on screen, with what it inherits from above.</summary>
public struct Shown : IComparable<Shown>
{
    public Component Subject;
    public Matrix4x4 ToWorld;

    /// <summary>In the world.</summary>
    public Area Clip;

    /// <summary>Of the panels and widgets above; a widget's own is not in it.</summary>
    public float Alpha;

    internal float Brightness;
    internal bool IgnoresPointer;
    internal int PanelDepth;
    internal int PanelOrder;
    internal int Depth;
    internal int Order;

    public readonly int CompareTo(Shown other) =>
        PanelDepth != other.PanelDepth ? PanelDepth.CompareTo(other.PanelDepth)
        : PanelOrder != other.PanelOrder ? PanelOrder.CompareTo(other.PanelOrder)
        : Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : Order.CompareTo(other.Order);
}

/// <summary>Lists what the roots show from back to front: by panel depth, then widget depth, then tree order.</summary>
public sealed class UiScene
{
    const float Invisible = 0.002f;

    /// <summary>How far shadows and outlines may reach beyond a widget, in the world.</summary>
    const float Bleed = 48 * UiRoot.WorldPerUnit;

    readonly List<Shown> shown = [];
    Area window;
    int panels;
    float now;

    /// <summary>The result is good until the next call.</summary>
    public ReadOnlySpan<Shown> Gather()
    {
        shown.Clear();
        (panels, now) = (0, UiTime.Now);
        window = UiRoot.WorldWindow;
        var top = new Shown
        {
            Clip = Area.Everywhere,
            Alpha = 1,
            Brightness = 1,
        };
        foreach (var root in UiRoot.All)
        {
            var highestPanel = 0;
            if (root.Node.IsActiveInTree)
                Visit(root.Node, top, null, ref highestPanel);
        }
        return Sorted();
    }

    /// <summary>Lets go of what was gathered last.</summary>
    public void Forget() => shown.Clear();

    ReadOnlySpan<Shown> Sorted()
    {
        var all = CollectionsMarshal.AsSpan(shown);
        for (var i = 1; i < all.Length; i++)
            if (all[i - 1].CompareTo(all[i]) > 0)
            {
                all.Sort();
                break;
            }
        return all;
    }

    /// <param name="swell">The feedback of a button above, which is applied on top of the nodes' own poses.</param>
    /// <param name="highestPanel">The greatest depth so far among the panels under the same parent panel.</param>
    void Visit(Node node, Shown state, Matrix3x2? swell, ref int highestPanel)
    {
        var (panel, widget) = (node.Get<Panel>(), node.Get<Widget>());
        if (panel is { Enabled: true })
            Enter(panel, ref state, ref highestPanel);
        if (widget is { Feedback.IsResting: false })
            swell = Swell(widget, ref state);
        if (widget is { Depth: not 0 })
            state.Depth = widget.Depth;
        var alpha = state.Alpha * (widget is { Enabled: true } ? widget.Alpha : 1);
        if (state.Alpha < Invisible || state.Clip.IsEmpty)
            return;
        state.ToWorld = swell is { } extra ? node.ToWorld * new Matrix4x4(extra) : node.ToWorld;
        AddComponents(node, ref state, visible: alpha >= Invisible);
        state.Alpha = alpha;
        var highestInside = state.PanelDepth;
        ref var highest = ref panel is { Enabled: true } ? ref highestInside : ref highestPanel;
        for (var i = 0; i < node.ChildCount && alpha >= Invisible; i++)
            if (node.Child(i) is { IsActive: true } child)
                Visit(child, state, swell, ref highest);
        if (panel is { Enabled: true, OwnDepth: null })
            highestPanel = Math.Max(highestPanel, highestInside);
    }

    void Enter(Panel panel, ref Shown state, ref int highestPanel)
    {
        (state.PanelDepth, state.PanelOrder, state.Depth) = (panel.OwnDepth ?? highestPanel, ++panels, 0);
        // A screen on top says nothing about the next one; a list inside a screen does, about a layer after it.
        if (!panel.IgnoresPointer && panel.Node.Parent?.Parent != null)
            highestPanel = Math.Max(highestPanel, state.PanelDepth);
        state.Alpha *= panel.Alpha;
        state.IgnoresPointer |= panel.IgnoresPointer;
        if (panel.IgnoresClips)
            state.Clip = Area.Everywhere;
        if (panel.Clips)
            state.Clip = state.Clip.Intersect(panel.WorldClipArea);
    }

    Matrix3x2 Swell(Widget widget, ref Shown state)
    {
        widget.Feedback.Step(now);
        state.Brightness *= widget.Feedback.Brightness;
        return Matrix3x2.CreateScale(widget.Feedback.Scale(widget.Size), widget.WorldArea.Center);
    }

    // A widget that is itself faded out still takes the pointer: that is how unseen tap areas are made.
    void AddComponents(Node node, ref Shown state, bool visible)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled)
                continue;
            if (component is ModelDepth model)
                state.Depth = model.Depth;
            else if (component is Widget { Draws: true } widget && visible && InView(widget.WorldArea, state.Clip))
                Add(widget, state);
            else if (
                component is HitArea
                || (component is Visual visual && InView(Flat(visual.WorldBounds), state.Clip))
            )
                Add(component, state);
            else if (component is ScrollView)
                Add(component, state with { Depth = int.MinValue });
        }
    }

    static Area Flat(Bounds bounds) => Area.Around(bounds.Centre.AsVector2(), bounds.Extents.AsVector2() * 2);

    bool InView(Area area, Area clip) => area.Grown(Bleed).Overlaps(clip.Intersect(window));

    void Add(Component subject, Shown state)
    {
        (state.Subject, state.Order) = (subject, shown.Count);
        shown.Add(state);
    }
}
