namespace Mewbury.Widgets;

/// <summary>How a flow lines up its items.</summary>
public enum FlowKind
{
    Row,
    Column,
    Stack,
}

/// <summary>
/// Places the children that a layout gave its node. It does so when built; while it is enabled ("live") it does so
/// again whenever one of them is shown, hidden or resized, and then hidden ones take no room.
/// </summary>
public sealed class Flow : Element
{
    int arrangedFor;
    Vector2 arrangedSize;
    Pivot inherited = Pivot.Center;

    // A live flow arranges again in any frame in which an item changes, so the lists that it works with are kept.
    readonly List<Widget> gathered = [];
    readonly List<float> lengths = [];
    readonly List<float> weights = [];

    public FlowKind Kind { get; set; }
    public float Gap { get; set; }

    /// <summary>The room inside the left and bottom edges, and inside the right and top ones.</summary>
    public (Vector2 Low, Vector2 High) Padding { get; set; }

    /// <summary>Where the items gather when there is room to spare.</summary>
    public Pivot? Alignment { get; set; }

    /// <summary>Whether the widget is resized to its items each time, though never below <see cref="LeastSize"/>.</summary>
    public bool Hugs { get; set; }
    public Vector2 LeastSize { get; set; }

    Widget Holder => Node.Require<Widget>();
    Pivot Gathering => Alignment ?? inherited;
    Vector2 Along =>
        Kind == FlowKind.Row ? Vector2.UnitX
        : Kind == FlowKind.Column ? Vector2.UnitY
        : default;

    /// <summary>
    /// Places the items now, without waiting for the end of the frame; those laid over it too when it was resized
    /// since they were placed.
    /// </summary>
    public void Refresh()
    {
        foreach (var item in Items(floating: false))
            if (item.Node.Get<Flow>() is { Hugs: true } inner)
                inner.Refresh();
        if (Hugs)
            Holder.Size = Vector2.Max(LeastSize, Measure(reserving: false));
        Arrange(skipHidden: Enabled, floating: Holder.Size != arrangedSize);
    }

    /// <summary>Sizes the widget around its items, keeping room for texts to come.</summary>
    internal void Wrap()
    {
        Holder.Placement.Wanted = Holder.Size = Vector2.Max(LeastSize, Measure(reserving: true));
        Arrange(skipHidden: false);
    }

    internal void Arrange(bool skipHidden, bool floating = true)
    {
        var inside = new Area(Holder.Area.Min + Padding.Low, Holder.Area.Max - Padding.High);
        var items = Items(floating: false, skipHidden);
        if (Kind == FlowKind.Stack)
            foreach (var item in items)
                Place(
                    item,
                    inside.Size == default ? Area.Around(default, RoomFor(item, reserving: true)) : inside,
                    Gathering
                );
        else
            LineUp(items, inside);
        if (floating)
        {
            foreach (var item in Items(floating: true))
                Place(item, Holder.Area, Pivot.Center);
            arrangedSize = Holder.Size;
        }
        arrangedFor = 0;
    }

    protected override void OnLateUpdate()
    {
        if (Signature() == arrangedFor)
            return;
        Refresh();
        arrangedFor = Signature();
    }

    static Label? FreeLabel(Widget item) => item is Label { Overflow: Overflow.Free } label ? label : null;

    static Vector2 RoomFor(Widget item, bool reserving)
    {
        if (FreeLabel(item) is { } label)
        {
            label.MaxWidth = float.PositiveInfinity;
            return reserving ? Vector2.Max(label.Size, label.Placement.Wanted) : label.Size;
        }
        var adapts = item.Placement.Grow > 0 || item.Placement.Stretch != Stretch.Never;
        if (item is Label { Overflow: Overflow.GrowHeight })
            return item.Size;
        return adapts && item.Node.Get<Flow>() is not { Hugs: true } ? item.Placement.Wanted : item.Size;
    }

    /// <summary>The placed items, in the flow's own list: each call fills it anew.</summary>
    List<Widget> Items(bool floating, bool skipHidden = false)
    {
        gathered.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (
                Node.Children[i] is var child
                && (child.IsActive || !skipHidden)
                && child.Get<Widget>() is { Placement.Managed: true } item
                && item.Placement.Floats == floating
            )
                gathered.Add(item);
        return gathered;
    }

    Vector2 Measure(bool reserving)
    {
        var items = Items(floating: false, skipHidden: Enabled && !reserving);
        var (length, largest) = (Gap * Math.Max(0, items.Count - 1), new Vector2(float.NegativeInfinity));
        foreach (var item in items)
        {
            var size = RoomFor(item, reserving);
            length += Vector2.Dot(size, Along);
            largest = Vector2.Max(largest, size);
        }
        return Vector2.Max(Along * length, largest) + Padding.Low + Padding.High;
    }

    void LineUp(List<Widget> items, Area inside)
    {
        lengths.Clear();
        weights.Clear();
        foreach (var item in items)
        {
            lengths.Add(Vector2.Dot(RoomFor(item, reserving: !Enabled), Along));
            weights.Add(item.Placement.Grow);
        }
        var spare = Vector2.Dot(inside.Size, Along) - lengths.Sum() - Gap * (items.Count - 1);
        if (spare < 0 && Kind == FlowKind.Row && items.Any(item => FreeLabel(item) != null))
            for (var i = 0; i < items.Count; i++)
                weights[i] = FreeLabel(items[i]) == null ? 0 : lengths[i];
        var total = weights.Sum();
        var lead = Kind == FlowKind.Row ? Gathering.Share().X : 1 - Gathering.Share().Y;
        var gone = total > 0 ? 0 : spare * lead;
        for (var i = 0; i < items.Count; i++)
        {
            var length = Math.Max(0, lengths[i] + (total > 0 ? spare * weights[i] / total : 0));
            Place(items[i], Slot(inside, gone, length), Gathering);
            gone += length + Gap;
        }
    }

    Area Slot(Area inside, float start, float length) =>
        Kind == FlowKind.Row
            ? new Area(
                inside.Min with
                {
                    X = inside.Min.X + start,
                },
                inside.Max with
                {
                    X = inside.Min.X + start + length,
                }
            )
            : new Area(
                inside.Min with
                {
                    Y = inside.Max.Y - start - length,
                },
                inside.Max with
                {
                    Y = inside.Max.Y - start,
                }
            );

    void Place(Widget item, Area slot, Pivot usual)
    {
        var (placement, before) = (item.Placement, item.Size);
        var anchor = placement.Anchor ?? usual;
        var sideways = placement.Straddles ? Pivot.Center : Pivot.Left + (int)anchor % 3;
        if (FreeLabel(item) is { } free)
            FitLabel(free, slot, sideways);
        else
            item.Size = Vector2.Lerp(item.Size, slot.Size, TakenAxes(placement));
        if (item is Label label && sideways != Pivot.Center)
            label.Align = (Align)((int)anchor % 3);
        var gathering = item is Graphic || Kind == FlowKind.Row ? Pivot.Center : sideways;
        if (item.Node.Get<Flow>() is { } inner && (item.Size != before || inner.inherited != gathering))
        {
            inner.inherited = gathering;
            inner.Arrange(skipHidden: inner.Enabled);
        }
        var own = item.Area.PointAt(placement.Straddles ? Pivot.Center : anchor);
        var position = slot.PointAt(anchor) + placement.Offset - own;
        item.Node.LocalPosition = new Vector3(position, item.Node.LocalPosition.Z);
    }

    void FitLabel(Label label, Area slot, Pivot side)
    {
        if (!label.Placement.Floats && Holder.Size != default)
            label.MaxWidth = slot.Width;
        if (label.Pivot == Pivot.Center)
            label.Pivot = side;
    }

    /// <summary>1 on each axis on which an item is as large as its slot.</summary>
    Vector2 TakenAxes(Placement placement)
    {
        var along = placement.Floats ? default : Along;
        var across = placement.Stretch switch
        {
            Stretch.Always => Vector2.One,
            Stretch.Sideways => Vector2.UnitX,
            Stretch.InLine when along != default => Vector2.One,
            _ => default,
        };
        return across * (Vector2.One - along) + (placement.Grow > 0 ? along : default);
    }

    int Signature()
    {
        var hash = new HashCode();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { IsActive: true } child && child.Get<Widget>() is { Placement.Floats: false } item)
                hash.Add((i, item.Size));
        return hash.ToHashCode();
    }
}
