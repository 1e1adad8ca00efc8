namespace Mewbury.Client.UI;

/// <summary>
/// Keeps a balloon of the town from hiding under the main screen's icons and counters and the morning ticker, or, for
/// what only stays whole inside the window, from being cut by its edge or hidden under the counters at its top. A
/// building's popup, which the ticker steps aside for, may stand where the ticker runs.
/// </summary>
public sealed class HudClearance(bool keepsClearOfMain = true, bool keepsClearOfTicker = true)
{
    /// <summary>The balloon's drawing is measured again this often, as its icon and text can change.</summary>
    const int FramesPerMeasure = 30;

    readonly List<Graphic> drawn = [];
    Area reach = Area.Nowhere;
    int? measuredFrame;
    (int Controls, int Notice) keptClearOf;
    int keptApartFrom;
    bool hasPlaced;
    Vector3 asked,
        placed;

    /// <summary>
    /// Where the balloon goes instead of that point of the UI world; while the view, the main screen and the other
    /// balloons stand, where it went.
    /// </summary>
    public Vector3 Place(Node balloon, Vector3 point)
    {
        var around = (UIMain.OccupiedVersionNow, UIMain.QuestNoticeVersionNow);
        var apartFrom = keepsClearOfMain ? UIMain.StandingVersion(this) : 0;
        bool hasGrown = IsMeasureDue && Measure(balloon);
        bool isAskedAfresh = hasGrown || point != asked || around != keptClearOf || !hasPlaced;
        if (isAskedAfresh || apartFrom != keptApartFrom)
        {
            // Only the other balloons have moved: it stays where it stands while that stays clear of them.
            Vector2? standsAt = isAskedAfresh ? null : placed.XY();
            (asked, keptClearOf, keptApartFrom, hasPlaced) = (point, around, apartFrom, true);
            placed = keepsClearOfMain
                ? UIMain.KeepClear(point, reach, this, keepsClearOfTicker, standsAt)
                : new Vector3(UIMain.InsideWindowBelowCounters(point.XY(), reach, keepsClearOfTicker), point.Z);
        }
        if (keepsClearOfMain && !reach.IsEmpty)
            UIMain.Stands(this, reach.Moved(placed.XY()));
        return placed;
    }

    /// <summary>
    /// A balloon that drew nothing when it was last measured, as one out of view draws nothing, is measured each frame:
    /// once back in view it keeps clear from its first frames rather than from the next measure.
    /// </summary>
    bool IsMeasureDue =>
        measuredFrame is not { } frame || reach.IsEmpty || Clock.Frame - frame is >= FramesPerMeasure or < 0;

    /// <summary>What the balloon draws, around its own point; tells whether that changed by more than the slack.</summary>
    bool Measure(Node balloon)
    {
        measuredFrame = Clock.Frame;
        var area = DrawnArea(balloon, drawn);
        var measured = area.IsEmpty ? area : area.Moved(-balloon.Position.XY());
        if (measured.IsNear(reach, UIMain.ClearanceSlack))
            return false;
        reach = measured;
        return true;
    }

    /// <summary>
    /// Around what a node and the shown nodes below it draw, in the UI world; the list is for the search, and the
    /// measure, when given, tells where each of them draws instead of where it stands now.
    /// </summary>
    public static Area DrawnArea(Node node, List<Graphic> drawn, Func<Graphic, Area>? measure = null)
    {
        drawn.Clear();
        node.CollectInto(drawn);
        var area = Area.Nowhere;
        foreach (var graphic in drawn)
            if (graphic.Alpha > 0)
                area = area.Union(measure?.Invoke(graphic) ?? graphic.WorldArea);
        return area;
    }
}

/// <summary>A follower of the town's balloons, which keeps clear of the main screen.</summary>
public sealed class TownBalloonFollower : FollowTarget
{
    readonly HudClearance clearance = new();

    protected override Vector3 Placed(Vector3 point) => clearance.Place(Node, point);
}

/// <summary>
/// A follower of what the town's characters say and show over their heads: drawn whole inside the window and below
/// the counters at its top and the running ticker, but left under the main screen's other controls rather than moved
/// away from its speaker.
/// </summary>
public sealed class OverheadFollower : FollowTarget
{
    readonly HudClearance clearance = new(keepsClearOfMain: false);

    protected override Vector3 Placed(Vector3 point) => clearance.Place(Node, point);
}
