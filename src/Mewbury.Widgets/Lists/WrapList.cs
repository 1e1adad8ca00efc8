namespace Mewbury.Widgets;

/// <summary>
/// A list of any length made of a few children: one that scrolls out of one end comes back in at the other. A child's
/// wrap index is its place among the children; its real index is its position over the item size, so a vertical list
/// counts 0, -1, -2. The node is a child of the scroll view's.
/// </summary>
public class WrapList : Element
{
    public int ItemSize { get; set; } = 100;

    /// <summary>The range of real indices. While the two are equal the list is endless.</summary>
    public int MinIndex { get; set; }
    public int MaxIndex { get; set; }

    /// <summary>Whether hidden children are left out when the children are gathered.</summary>
    public bool SkipsHidden { get; set; }

    /// <summary>Called with the child, its wrap index and its real index whenever a child is placed.</summary>
    public Action<Node, int, int>? Fill { get; set; }

    /// <summary>The faint places of the well that a short list leaves free, if it outlines them.</summary>
    public FreePlaces? Places { get; set; }

    public ScrollView View => Node.GetInParents<ScrollView>()!;
    public Panel Panel => View.Panel;
    public bool IsHorizontal => View.Movement == Movement.Horizontal;

    /// <summary>True until the first frame's wrap step has run.</summary>
    protected bool IsFirstTime { get; set; } = true;

    /// <summary>The gathered children, by wrap index.</summary>
    protected List<Node> Items { get; private set; } = [];

    bool IsEndless => MinIndex == MaxIndex;
    Vector3 Axis => IsHorizontal ? Vector3.UnitX : Vector3.UnitY;

    /// <summary>Shows entries 0 to count - 1 from the start, and hides the children that have none.</summary>
    public void Show(int count, Action<Node, int> fill)
    {
        (MinIndex, MaxIndex) = IsHorizontal ? (0, Math.Max(1, count - 1)) : (Math.Min(-1, 1 - count), 0);
        Fill = (item, _, realIndex) =>
        {
            item.SetActive(Math.Abs(realIndex) < count);
            if (item.IsActive)
                fill(item, Math.Abs(realIndex));
        };
        SortBasedOnScrollMovement();
        View.ResetPosition();
        Places?.Show(count);
    }

    /// <summary>Fills every child again where it stands.</summary>
    public void Refill()
    {
        for (var i = 0; i < Items.Count; i++)
            UpdateItem(Items[i], i);
    }

    /// <summary>Gathers the children in their order and places them from the start.</summary>
    public virtual void SortBasedOnScrollMovement()
    {
        Items = [.. Node.Children.Where(child => child.IsActive || !SkipsHidden)];
        View.Recycler = this;
        ResetChildPositions();
    }

    /// <summary>Places the gathered children from the start, and fills each.</summary>
    public virtual void ResetChildPositions()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].LocalPosition = Axis * (IsHorizontal ? i : -i) * ItemSize;
            UpdateItem(Items[i], i);
        }
    }

    /// <summary>Moves the children that are far from the view to the other end.</summary>
    public virtual void WrapContent()
    {
        var middle = Along(new Vector3(Panel.ClipArea.Center, 0) - Node.LocalPosition);
        var allShown = true;
        for (var i = 0; i < Items.Count; i++)
        {
            if (Wrap(Items[i], middle))
                UpdateItem(Items[i], i);
            allShown &= Items[i].IsActive;
        }
        View.Restricts = !IsEndless || !allShown;
    }

    /// <summary>The bounds that the content would have if every entry had a child.</summary>
    internal Area FullBounds(Area shown)
    {
        var (lowest, highest) = (int.MaxValue, int.MinValue);
        foreach (var item in Items)
            (lowest, highest) = (Math.Min(lowest, RealIndexOf(item)), Math.Max(highest, RealIndexOf(item)));
        if (IsEndless || Items.Count == 0)
            return shown;
        var step = Axis.AsVector2() * ItemSize;
        return new Area(
            shown.Min - step * Math.Max(0, lowest - MinIndex),
            shown.Max + step * Math.Max(0, MaxIndex - highest)
        );
    }

    protected virtual void UpdateItem(Node item, int wrapIndex) => Fill?.Invoke(item, wrapIndex, RealIndexOf(item));

    protected override void OnFirstFrame()
    {
        SortBasedOnScrollMovement();
        WrapContent();
        Panel.ClipMoved += WrapContent;
        IsFirstTime = false;
    }

    protected int RealIndexOf(Node item) => IndexAt(Along(item.LocalPosition));

    int IndexAt(float position) => (int)MathF.Round(position / ItemSize, MidpointRounding.ToEven);

    float Along(Vector3 position) => Vector3.Dot(position, Axis);

    bool Wrap(Node item, float middle)
    {
        float extent = ItemSize * Items.Count;
        var start = Along(item.LocalPosition);
        var position = start;
        while (extent > 0 && Math.Abs(position - middle) > extent / 2)
        {
            var next = position - Math.Sign(position - middle) * extent;
            if (!IsEndless && (IndexAt(next) < MinIndex || IndexAt(next) > MaxIndex))
                break;
            position = next;
        }
        item.LocalPosition += Axis * (position - start);
        return position != start;
    }
}
