/*
 * Places its children at even steps and, as the view moves, carries them round from one end to the
 * other. CacheScrollView must have succeeded before WrapContent runs, which either sort sees to.
 */
namespace Mewbury.Client.UI;

/// <summary>The simpler recycling list: it uses all its children, and is endless while its index bounds are equal.</summary>
public class VqWrapContent : RecyclingList
{
    public bool hideInactive;

    private IEnumerable<Node> Gathered => Node.Children.Where(child => child.IsActive || !hideInactive);

    public override void OnMove() => WrapContent();

    public virtual void SortBasedOnScrollMovement() =>
        PlaceInOrder(() => Gathered.OrderBy(child => mHorizontal ? child.LocalPosition.X : -child.LocalPosition.Y));

    public virtual void SortAlphabetically() =>
        PlaceInOrder(() => Gathered.OrderBy(child => child.Name, StringComparer.Ordinal));

    public virtual void ResetChildPositions()
    {
        foreach (var (i, child) in mChildren.Index())
        {
            child.LocalPosition = Axis * (mHorizontal ? i : -i) * itemSize;
            UpdateItem(child, i);
        }
    }

    public virtual void WrapContent()
    {
        // Gathered anew in each pass, since the distance a child jumps is itemSize times the
        // number of children.
        mChildren = [.. Gathered];
        Wrap(mChildren.Count);
    }

    protected override bool IsInRange(int realIndex) => minIndex == maxIndex || base.IsInRange(realIndex);

    /// <summary>
    /// Takes a function because the sort by position reads mHorizontal, which is known only after
    /// CacheScrollView.
    /// </summary>
    private void PlaceInOrder(Func<IEnumerable<Node>> ordered)
    {
        if (!CacheScrollView())
            return;
        mChildren = [.. ordered()];
        ResetChildPositions();
    }
}
