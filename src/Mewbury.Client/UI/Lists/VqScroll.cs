namespace Mewbury.Client.UI;

/// <summary>
/// The recycling list that most screens derive theirs from. It can also grow upward, or bend along a curve. In a
/// layout: <c>VqScroll.Replacing&lt;MyList&gt;(VerticalList(600, Row))</c>.
/// </summary>
public class VqScroll : RecyclingList
{
    private const float ShrinkPerSquaredUnit = 0.0003f;
    private const float BendPerSquaredUnit = 0.0015f;
    private const float LiftPerShrink = 3.5f;
    private const float UnscaledLift = 175;

    /// <summary>A spacing for each child, in place of the item size, when they are placed from the start.</summary>
    public List<int> itemSizeMulti = [];

    /// <summary>How many of the children are in use.</summary>
    public int baseCount;

    /// <summary>While this is shown, the view always springs back.</summary>
    public Node? springScrollTarget;

    private IEnumerable<Node> InUse => mChildren.Take(baseCount);

    /// <summary>The usual way to show new data: that many entries from the first, wrapping as the view moves.</summary>
    public void ShowEntries(int count)
    {
        if (!CacheScrollView())
            return;
        (minIndex, maxIndex) = mHorizontal ? (0, count - 1) : (1 - count, 0);
        mPanel.ClipMoved -= OnMove;
        mFirstTime = false;
        SortBasedOnScrollMovement();
        mScroll.ResetPosition();
        mPanel.ClipMoved += OnMove;
        OnMove();
    }

    /// <summary>Shows as many children as the index range needs, and places them from the start.</summary>
    public void SortBasedOnScrollMovement(bool vRevers = false)
    {
        if (!CacheScrollView())
            return;
        mChildren = [.. Node.Children];
        baseCount = Math.Clamp(mHorizontal || vRevers ? maxIndex + 1 : 1 - minIndex, 0, mChildren.Count);
        foreach (var (i, child) in mChildren.Index())
            child.SetActive(i < baseCount);
        ResetChildPositions(vRevers);
    }

    public void SortAlphabetically()
    {
        if (!CacheScrollView())
            return;
        mChildren = [.. Node.Children.Take(baseCount).OrderBy(child => child.Name, StringComparer.Ordinal)];
        ResetChildPositions();
    }

    public void ResetChildPositions(bool vRevers = false)
    {
        bool evenlySpaced = itemSizeMulti.Count == 0;
        int direction = mHorizontal || (vRevers && evenlySpaced) ? 1 : -1;
        foreach (var (i, child) in InUse.Index())
        {
            child.LocalPosition = Axis * direction * i * (evenlySpaced ? itemSize : itemSizeMulti[i]);
            UpdateItem(child, i);
            itemCustom(child, mHorizontal ? i : -i);
        }
    }

    public void WrapContent(bool curveVertical = false, bool curveLeft = false, bool curveScaleSet = true)
    {
        if (mScroll is null && !CacheScrollView())
            return;
        Wrap(baseCount);
        // Bent where it stands after the wrap: bent before it, a child that moved to the other end would keep the
        // bend of the end it left until the next pass.
        foreach (var child in curveVertical && !mHorizontal ? InUse : [])
            Curve(child, curveLeft, curveScaleSet);
    }

    public override void OnMove()
    {
        WrapContent();
        if (springScrollTarget.OrNull()?.IsActive == true)
            mScroll.Restricts = true;
    }

    /// <summary>Fills each child for the place it would have after a horizontal move.</summary>
    public void ChildItemsMove(float moveDistance)
    {
        foreach (var child in InUse)
            itemCustom(child, IndexAt(child.LocalPosition.X + moveDistance));
    }

    /// <summary>Moves the view of a list that grows upward, and gives the children the last of its entries.</summary>
    public void ChildItemsMoveChat(float moveDistance, int count)
    {
        mPanel.Node.LocalPosition = new(mPanel.Node.LocalPosition.X, moveDistance, Node.LocalPosition.Z);
        mPanel.ClipOffset = mPanel.ClipOffset with { Y = -moveDistance };
        foreach (var (i, child) in InUse.Index())
        {
            child.SetLocalY((count - 1 - i) * itemSize);
            itemCustom(child, count - 1 - i);
        }
    }

    /// <summary>Fills each child again where it stands.</summary>
    public void ResetChildItems()
    {
        foreach (var child in InUse)
            itemCustom(child, RealIndexOf(child));
    }

    /// <summary>Called for each child in every pass of the curved mode.</summary>
    protected virtual void CenterOnItemAni(Node child) { }

    /// <summary>Called with a child and its real index whenever it takes a new place.</summary>
    protected virtual void itemCustom(Node child, int index) { }

    protected sealed override void OnWrapped(Node child, int realIndex) => itemCustom(child, realIndex);

    /// <summary>The lift of a curved child's first child; only its y changes.</summary>
    private Vector3 itemPosY;

    private void Curve(Node child, bool toTheLeft, bool scales)
    {
        float distance = DistanceFromCentre(child);
        float shrinkPercent = scales ? ShrinkPerSquaredUnit * distance * distance : 0;
        child.LocalScale = new(1 - shrinkPercent / Percentage.Whole);
        CenterOnItemAni(child);
        child.SetLocalX(BendPerSquaredUnit * distance * (toTheLeft ? distance : -distance));
        float beyondNeighbour = Math.Max(Math.Abs(distance) / itemSize - 1, 0);
        float lift = (scales ? LiftPerShrink * shrinkPercent : UnscaledLift) * beyondNeighbour;
        itemPosY.Y = distance < 0 ? lift : -lift;
        child.Child(0).LocalPosition = itemPosY;
    }
}
