namespace Mewbury.Client.UI;

/// <summary>The direction in which the children of a list follow one another.</summary>
public enum e_Alignment
{
    LEFT_TO_RIGHT = 0,
    RIGHT_TO_LEFT = 1,
    TOP_TO_BOTTOM = 2,
    BOTTOM_TO_TOP = 3,
}

/// <summary>A child of a <see cref="UIVariableWrapContent"/>, which knows its size once it has been filled.</summary>
public abstract class VariableWrapObject : Component
{
    public abstract int GetWidth();

    public abstract int GetHeight();
}

/// <summary>An entry of a <see cref="UIVariableWrapContent"/>.</summary>
public abstract class c_VariableWrapData
{
    public abstract int ItemIndex { get; set; }
}

/// <summary>A recycling list whose children differ in size and lie edge to edge. A child's name is its real index.</summary>
public class UIVariableWrapContent : WrapList
{
    public e_Alignment alignment = e_Alignment.TOP_TO_BOTTOM;
    public int minSize = 100;
    public int maxSize = 200;
    public List<c_VariableWrapData> itemList = [];

    /// <summary>Whether children well outside the view are hidden.</summary>
    public bool cullContent;

    private Vector3 Direction => new(-StartEdge.Direction(), 0);

    private int IndexStep => IsHorizontal ? 1 : -1;

    private Pivot StartEdge =>
        alignment switch
        {
            e_Alignment.LEFT_TO_RIGHT => Pivot.Left,
            e_Alignment.RIGHT_TO_LEFT => Pivot.Right,
            e_Alignment.TOP_TO_BOTTOM => Pivot.Top,
            _ => Pivot.Bottom,
        };

    public void SetIndexInfo() =>
        (MinIndex, MaxIndex) = IsHorizontal ? (0, itemList.Count - 1) : (1 - itemList.Count, 0);

    public bool CacheScrollView()
    {
        if (Node.GetInParents<ScrollView>() is not { } view)
            return false;
        (view.Movement, view.ContentPivot) = (Direction.X != 0 ? Movement.Horizontal : Movement.Vertical, StartEdge);
        return true;
    }

    public override void SortBasedOnScrollMovement()
    {
        if (!CacheScrollView())
            return;
        SetIndexInfo();
        Items.Clear();
        foreach (var (k, child) in Node.Children.Index().Where(entry => entry.Item.IsActive || !SkipsHidden))
        {
            child.Name = (k * IndexStep).ToString();
            Items.Add(child);
        }
        ResetChildPositions();
    }

    public override void ResetChildPositions()
    {
        float edge = Along(ViewPoint(StartEdge));
        foreach (var (i, child) in Items.Index())
        {
            UpdateItem(child, i);
            child.LocalPosition = Direction * (edge + SizeOf(child) / 2f);
            edge += SizeOf(child);
        }
    }

    public override void WrapContent()
    {
        float half = Node.Children.Sum(SizeOf) / 2f;
        float centre = Along(ViewPoint(Pivot.Center));
        float showWithin = centre - Along(ViewPoint(StartEdge)) + ItemSize;
        bool allInRange = true;
        foreach (var (i, child) in Items.Index())
        {
            float distance = Along(child.LocalPosition) - centre;
            if (Math.Abs(distance) > half)
                allInRange &= MoveToOtherEnd(i, onward: distance < 0);
            else if (IsFirstTime)
                UpdateItem(child, i);
            // Shown within an item size beyond either edge of the view, measured from its centre in the list's own
            // space, so that neither the clip offset nor the list's position enters that distance.
            if (cullContent && UiInput.Current.Touch?.Pressed?.IsWithin(child) != true)
                child.SetActive(Math.Abs(Along(child.LocalPosition) - centre) < showWithin);
        }
        // The first and last entries can be of any size, so the view is held as soon as either has a child.
        View.Restricts = !allInRange || Items.Any(child => IndexOf(child) == MinIndex || IndexOf(child) == MaxIndex);
    }

    protected override void OnFirstFrame()
    {
        ItemSize = (minSize + maxSize) / 2;
        base.OnFirstFrame();
    }

    protected override void UpdateItem(Node item, int wrapIndex) => Fill?.Invoke(item, wrapIndex, IndexOf(item));

    private static int IndexOf(Node child) => int.Parse(child.Name);

    private float Along(Vector3 point) => Vector3.Dot(point, Direction);

    private Vector3 ViewPoint(Pivot pivot) => Node.PointToLocal(new(Panel.WorldClipArea.PointAt(pivot), 0));

    private int SizeOf(Node child) =>
        IsHorizontal ? child.Require<VariableWrapObject>().GetWidth() : child.Require<VariableWrapObject>().GetHeight();

    /// <summary>False when the list has no entry for that place. The children form a ring.</summary>
    private bool MoveToOtherEnd(int wrapIndex, bool onward)
    {
        int step = onward ? 1 : -1;
        var (child, neighbour) = (Items[wrapIndex], Items[(wrapIndex - step + Items.Count) % Items.Count]);
        int realIndex = IndexOf(neighbour) + step * IndexStep;
        if (MinIndex != MaxIndex && (realIndex < MinIndex || realIndex > MaxIndex))
            return false;
        child.Name = realIndex.ToString();
        UpdateItem(child, wrapIndex);
        child.LocalPosition = neighbour.LocalPosition + Direction * step * (SizeOf(neighbour) + SizeOf(child)) / 2f;
        return true;
    }
}
