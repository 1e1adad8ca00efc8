namespace Mewbury.Client.UI;

/// <summary>A row of a <see cref="BasicInfinityScroll{TItem, TData}"/>, which shows one entry at a time.</summary>
public abstract class BasicInfinityScrollItem<TData> : Component
{
    public abstract void Set(TData data);
}

/// <summary>A recycling list over a list of entries. Its owner sets <see cref="gDatas"/> and asks for an update.</summary>
/// <remarks>
/// This toolkit's horizontal lists grow rightward, so their real indices count up from 0 where a vertical list's count
/// down; an entry is found by the index's size either way.
/// </remarks>
public class BasicInfinityScroll<TItem, TData> : WrapList
    where TItem : BasicInfinityScrollItem<TData>
{
    public List<TData> gDatas = [];
    public float gStartPosOffset = -6;

    /// <summary>How many entries fit into the view.</summary>
    public int gShownItemCount = 6;
    public Vector3 gOriginalClipOffset;
    public TItem[] gScrollItems = [];

    private Vector3? restingPosition;
    private float gLastScrollOffset;
    private Routine? gCoDelayedUpdate;
    private Routine? gCoDelayedAutoScroll;
    private bool gIsFinishStart;

    /// <summary>Where the scroll view rests; where the layout put it, unless the owner says otherwise.</summary>
    public Vector3 gOriginalLocalPos
    {
        get => restingPosition ??= View.Node.LocalPosition + new Vector3(Panel.ClipOffset, 0);
        set => restingPosition = value;
    }

    public ScrollView ScrollView => View;

    public Panel ScrollViewPanel => Panel;

    private Vector3 Forward => IsHorizontal ? Vector3.UnitX : -Vector3.UnitY;

    public void SetScrollItems()
    {
        if (gScrollItems.Length != Node.ChildCount)
            gScrollItems = [.. Node.Children.Select(child => child.Require<TItem>())];
    }

    /// <summary>Shows the entries from the first.</summary>
    public virtual void UpdateBasicWrapContent()
    {
        SetScrollItems();
        gCoDelayedUpdate?.Stop();
        gCoDelayedUpdate = Run(CoDelayedUpdate());
    }

    /// <summary>Brings an entry to the start of the view, or as near as the list's end allows.</summary>
    public void AutoScroll(int index)
    {
        gCoDelayedAutoScroll?.Stop();
        gCoDelayedAutoScroll = Run(CoDelayedAutoScroll(index));
    }

    public void SetLastOffset(float offset) => gLastScrollOffset = offset;

    public bool IsOutOfScroll(int index) => gDatas.Count < Math.Max(0, index) + gShownItemCount;

    public Vector3 GetScrollItemInitPos(int index) =>
        Vector3.Abs(Forward) * gStartPosOffset + Forward * index * ItemSize;

    /// <summary>How far the view moves from its start to reach an entry; the view's resting place is not added in.</summary>
    public Vector3 GetScrollViewDest(int index, float offset) => -Forward * (index * ItemSize - offset);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        gIsFinishStart = true;
    }

    protected virtual IEnumerator CoDelayedUpdate()
    {
        while (!gIsFinishStart)
            yield return null;
        // The toolkit reads equal bounds as an endless list, so one entry gets a second, hidden place.
        int last = Math.Max(1, gDatas.Count - 1);
        (MinIndex, MaxIndex) = IsHorizontal ? (0, last) : (-last, 0);
        Fill ??= OnInitItem;
        View.Node.LocalPosition = gOriginalLocalPos;
        Panel.ClipOffset = gOriginalClipOffset.XY();
        Rewind();
    }

    protected virtual void OnInitItem(Node item, int wrapIndex, int realIndex)
    {
        if (wrapIndex >= gScrollItems.Length)
            return;
        int entry = Math.Abs(realIndex);
        if (entry < gDatas.Count)
            gScrollItems[wrapIndex].Set(gDatas[entry]);
        gScrollItems[wrapIndex].SetActive(entry < gDatas.Count);
    }

    private IEnumerator CoDelayedAutoScroll(int index)
    {
        while (!gIsFinishStart)
            yield return null;
        Rewind();
        bool pastTheEnd = IsOutOfScroll(index);
        // A list that fits into the view stays at its start: the end's page would lie before the first entry.
        if (gDatas.Count > gShownItemCount)
            View.MoveRelative(
                pastTheEnd
                    ? GetScrollViewDest(gDatas.Count - gShownItemCount, gLastScrollOffset)
                    : GetScrollViewDest(index, 0)
            );
        WrapContent();
    }

    private void Rewind()
    {
        SortBasedOnScrollMovement();
        foreach (var (i, item) in gScrollItems.Index())
            item.Node.LocalPosition = GetScrollItemInitPos(i);
        View.ResetPosition();
        // It scrolls once more entries than fit are listed, even if the template has spare rows: those would
        // otherwise hold back the last entries.
        View.Enabled = gDatas.Count >= Math.Min(gScrollItems.Length, gShownItemCount + 1);
    }
}
