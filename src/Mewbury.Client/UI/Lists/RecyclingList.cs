namespace Mewbury.Client.UI;

/// <summary>
/// What the game's own recycling lists share. A child that scrolls out at one end comes back in at the other. Its real
/// index is its position over the item size, so a list that grows downward counts 0, -1, -2.
/// </summary>
public abstract class RecyclingList : Element
{
    public delegate void OnInitializeItem(Node child, int wrapIndex, int realIndex);

    public int itemSize = 100;
    public int minIndex;
    public int maxIndex;
    public OnInitializeItem? onInitializeItem;
    public Panel mPanel = null!;
    public ScrollView mScroll = null!;
    public bool mHorizontal;

    /// <summary>While set, every wrap pass also fills the children that stay where they are.</summary>
    public bool mFirstTime = true;
    public List<Node> mChildren = [];

    protected Vector3 Axis => mHorizontal ? Vector3.UnitX : Vector3.UnitY;

    /// <summary>For layouts: puts a list of this kind in place of the one that a <c>VerticalList</c> was made with.</summary>
    public static T Replacing<T>(WrapList made)
        where T : RecyclingList, new()
    {
        var list = made.Node.Add(new T { itemSize = made.ItemSize });
        made.DestroyNow();
        return list;
    }

    /// <summary>False unless the nearest panel scrolls along one axis.</summary>
    public virtual bool CacheScrollView()
    {
        if (Node.GetInParents<Panel>()?.Node.Get<ScrollView>() is not { Movement: not Movement.Both } view)
            return false;
        (mScroll, mPanel, mHorizontal) = (view, view.Panel, view.Movement == Movement.Horizontal);
        return true;
    }

    /// <summary>The owner connects the panel's <c>ClipMoved</c> to this.</summary>
    public abstract void OnMove();

    protected virtual void UpdateItem(Node child, int wrapIndex) =>
        onInitializeItem?.Invoke(child, wrapIndex, RealIndexOf(child));

    protected virtual bool IsInRange(int realIndex) => realIndex >= minIndex && realIndex <= maxIndex;

    protected virtual void OnWrapped(Node child, int realIndex) { }

    protected int RealIndexOf(Node child) => IndexAt(Vector3.Dot(child.LocalPosition, Axis));

    protected int IndexAt(float position) => (int)MathF.Round(position / itemSize, MidpointRounding.ToEven);

    protected float DistanceFromCentre(Node child) =>
        Vector3.Dot(child.LocalPosition - Node.PointToLocal(new(mPanel.WorldClipArea.Center, 0)), Axis);

    /// <summary>Wraps the first children. The view springs back only while one of them has met an end of the list.</summary>
    protected void Wrap(int count)
    {
        bool allInRange = true;
        for (int i = 0; i < count; i++)
            allInRange &= !mChildren[i].Exists() || WrapChild(mChildren[i], i, itemSize * count);
        mScroll.Restricts = !allInRange;
    }

    private bool WrapChild(Node child, int wrapIndex, float total)
    {
        var start = child.LocalPosition;
        bool inRange = true;
        // A turn of the wheel can carry the view more than one round in a frame.
        while (
            inRange && total > 0 && DistanceFromCentre(child) is var distance && Math.Abs(distance) > total / 2 + 0.01f
        )
        {
            var next = child.LocalPosition - Axis * Math.Sign(distance) * total;
            inRange = IsInRange(IndexAt(Vector3.Dot(next, Axis)));
            child.LocalPosition = inRange ? next : child.LocalPosition;
        }
        bool moved = child.LocalPosition != start;
        if (moved || (mFirstTime && inRange))
            UpdateItem(child, wrapIndex);
        if (moved)
            OnWrapped(child, RealIndexOf(child));
        return inRange;
    }
}
