/*
 * Lays the holder's children out from the left edge when enabled, then shifts them all on each
 * late update and carries a label that has left the screen round to the other end. A wrapped label
 * is placed next to its neighbour in gChildrenTrfList, so the list must keep the order in which
 * the labels stand.
 */
namespace Mewbury.Client.Adventure;

/// <summary>Runs a holder's equally spaced labels across the screen in an endless band.</summary>
public sealed class DGBossStartLabelAni : Component
{
    public const float X_HALF_WIDTH = 1180;
    /// <summary>
    /// Half of the default childDistance, 190 / 2. A label wraps only this far beyond the edge: at
    /// 1180 + 95 = 1275 when Extra is 0.
    /// </summary>
    public const float CHILD_HALF_DISTANCE = 95;
    const int TowardsRight = 1;

    public int childCount;
    public int childDistance = 190;
    public float moveSpeed = 0.3f;
    /// <summary>
    /// Any value other than 1 runs the band to the left.
    /// </summary>
    public int moveType = TowardsRight;
    public bool checkMove;
    public List<Node> gChildrenTrfList = [];

    static float Extra => ResolutionManager.Instance.gResVec_x;

    protected override void OnEnabled()
    {
        checkMove = false;
        // Read afresh at each enabling, so children added since then join the band and all return
        // to the start.
        gChildrenTrfList = [.. Node.Children];
        childCount = gChildrenTrfList.Count;
        foreach (var (k, child) in gChildrenTrfList.Index())
            child.LocalPosition = new(-X_HALF_WIDTH - Extra + k * childDistance, 0, 0);
        checkMove = true;
    }

    protected override void OnLateUpdate()
    {
        if (!checkMove || gChildrenTrfList.Count == 0)
            return;
        var step = moveSpeed * Clock.Delta * (moveType == TowardsRight ? 1 : -1);
        // The step is in world space while the wrap tests local positions, so the holder's scale
        // changes the apparent speed.
        foreach (var child in gChildrenTrfList)
            child.Position += child.Right * step;
        if (moveType == TowardsRight)
            WrapRightmost();
        else
            WrapLeftmost();
    }

    /// <summary>The first child past the left edge goes behind the one before it.</summary>
    void WrapLeftmost()
    {
        var edge = -X_HALF_WIDTH - Extra - CHILD_HALF_DISTANCE;
        var k = gChildrenTrfList.FindIndex(child => child.LocalPosition.X < edge);
        if (k < 0)
            return;
        var before = gChildrenTrfList[k == 0 ? ^1 : k - 1];
        gChildrenTrfList[k].LocalPosition = before.LocalPosition + new Vector3(childDistance, 0, 0);
    }

    /// <summary>The last child past the right edge goes ahead of the one after it.</summary>
    void WrapRightmost()
    {
        var edge = Extra + X_HALF_WIDTH + CHILD_HALF_DISTANCE;
        var k = gChildrenTrfList.FindLastIndex(child => child.LocalPosition.X > edge);
        if (k < 0)
            return;
        // The list is a ring: with three labels, label 2 goes to the left of label 0, and later
        // label 1 to the left of label 2.
        var after = gChildrenTrfList[k == gChildrenTrfList.Count - 1 ? 0 : k + 1];
        gChildrenTrfList[k].LocalPosition = after.LocalPosition - new Vector3(childDistance, 0, 0);
    }
}
